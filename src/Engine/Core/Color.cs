using System.Globalization;

namespace Wanderer.Engine;

/// <summary>A straight-alpha colour with float channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white.</summary>
    public static Color White => new(1f, 1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0f, 0f, 0f, 1f);

    /// <summary>Fully transparent.</summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>A colour from 0..255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>This colour with another alpha.</summary>
    public Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is required); false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
        {
            return false;
        }

        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
        {
            return false;
        }

        if (text.Length == 7)
        {
            v = (v << 8) | 0xFF;
        }

        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>"#RRGGBBAA".</summary>
    public string ToHex() => string.Create(CultureInfo.InvariantCulture, $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}");

    private static byte ToByte(float c) => (byte)Math.Clamp((int)MathF.Round(c * 255f), 0, 255);

    /// <summary>Component-wise product (a tint applied to a colour).</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
