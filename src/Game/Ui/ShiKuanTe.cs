using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>
/// Keeps a one-line label inside its width: when the text would run past the rectangle, the font
/// shrinks until it fits (a twelve-character name fits any name slot). The width of the text is
/// estimated: a Chinese character (or any full-width one) is one font size wide, anything else six
/// tenths of it.
/// </summary>
public sealed class ShiKuanTe : Component
{
    /// <summary>The label kept in bounds (its own node's when not set).</summary>
    public Text? Wen;

    /// <summary>The font size used while the text fits.</summary>
    public int ZuidaZihao = 40;

    /// <summary>The smallest font size it shrinks to.</summary>
    public int ZuixiaoZihao = 18;

    private string? _jiu;

    private float _kuan = -1f;

    /// <summary>The estimated width of <paramref name="wen"/> in units of the font size.</summary>
    public static float GuKuan(string wen)
    {
        float kuan = 0f;
        var e = StringInfo.GetTextElementEnumerator(wen ?? "");
        while (e.MoveNext())
        {
            int c = char.ConvertToUtf32(e.GetTextElement(), 0);
            kuan += c >= 0x2E80 ? 1f : 0.6f;
        }

        return kuan;
    }

    /// <summary>The font size at which <paramref name="wen"/> fits <paramref name="kuan"/> units: <paramref name="zuida"/> when it fits as it is, never below <paramref name="zuixiao"/>.</summary>
    public static int QuZihao(string wen, float kuan, int zuida, int zuixiao)
    {
        float ge = GuKuan(wen);
        if (ge <= 0f || ge * zuida <= kuan)
        {
            return zuida;
        }

        return Math.Clamp((int)MathF.Floor(kuan / ge), zuixiao, zuida);
    }

    protected override void Awake() => Wen ??= Node.GetComponent<Text>();

    protected override void Update() => Shua();

    /// <summary>Sets the font size for the current text; nothing when neither the text nor the width changed.</summary>
    public void Shua()
    {
        if (Wen is null)
        {
            return;
        }

        float kuan = Wen.Node.Rect.Size.X;
        if (Wen.Content == _jiu && kuan == _kuan)
        {
            return;
        }

        _jiu = Wen.Content;
        _kuan = kuan;
        Wen.FontSize = QuZihao(_jiu, kuan, ZuidaZihao, ZuixiaoZihao);
    }
}
