using System.Globalization;

namespace Wanderer.Game.Core;

// Number formats of the description texts. Every one writes with the invariant culture: a decimal
// point and no group separators, whatever the machine's language.
public static partial class GongshiKu
{
    /// <summary>
    /// The general float text: the value as a 32-bit float to seven significant digits, no trailing
    /// zeros, no point for a whole number, exponent notation from ten million up.
    /// </summary>
    internal static string XieFu(double x)
    {
        // Adding +0 turns a negative zero into a plain zero, so a cut-off -0.5 never shows as "-0".
        float f = (float)x + 0f;
        return f.ToString("G7", CultureInfo.InvariantCulture);
    }

    /// <summary>An integer in plain decimal.</summary>
    internal static string XieZheng(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The whole part of x, cut toward zero, in plain decimal.</summary>
    internal static string XieZhengBu(double x) => XieZheng((long)x);

    /// <summary>x rounded half away from zero to at most one decimal ("0.#").</summary>
    internal static string XieYiwei(double x) => ZhengLing(x.ToString("0.#", CultureInfo.InvariantCulture));

    /// <summary>x rounded half away from zero to a whole number ("0").</summary>
    internal static string XieQuanwei(double x) => ZhengLing(x.ToString("0", CultureInfo.InvariantCulture));

    // A small negative value rounds to zero; the runtime then writes "-0", which is no number a
    // player should see.
    private static string ZhengLing(string s) => s == "-0" ? "0" : s;
}
