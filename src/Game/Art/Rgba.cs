/*
 * Holds one pixel's colour as four bytes and converts it to and from packed hex, 0..1 floats and
 * hue, saturation and value. Operations return a new colour and leave the old one untouched. ToHsv
 * drops alpha, so a caller who goes to HSV and back must hand the alpha to FromHsv, which
 * otherwise makes the result opaque.
 */
namespace Wanderer.Game.Art;

/// <summary>A straight (not premultiplied) colour of the picture generator; alpha 0 is an empty pixel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Looks at alpha alone: (10, 20, 30, 0) is clear too, though it does not equal Clear.
    /// </summary>
    public bool IsClear => A == 0;

    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour from 0..1 channels, as the grade colour table gives them.</summary>
    public static Rgba FromUnit(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public Rgba WithAlpha(byte a) => new(R, G, B, a);

    /// <summary>Straight mix of two colours, t = 0 gives this one.</summary>
    public Rgba Mix(Rgba other, float t)
    {
        // t must stay within 0..1, as the sums go straight to bytes; the added 0.5 turns
        // truncation into rounding.
        float s = 1f - t;
        return new Rgba(
            (byte)((R * s) + (other.R * t) + 0.5f),
            (byte)((G * s) + (other.G * t) + 0.5f),
            (byte)((B * s) + (other.B * t) + 0.5f),
            (byte)((A * s) + (other.A * t) + 0.5f));
    }

    /// <summary>Hue (degrees), saturation and value, each of the last two in 0..1.</summary>
    public (float H, float S, float V) ToHsv()
    {
        float r = R / 255f, g = G / 255f, b = B / 255f;
        float max = MathF.Max(r, MathF.Max(g, b));
        float min = MathF.Min(r, MathF.Min(g, b));
        float d = max - min;
        float h = 0f;
        if (d > 0f)
        {
            if (max == r)
            {
                // Where b exceeds g this is negative: (255, 0, 128) gives about -30, which the
                // wrap below turns into 330.
                h = 60f * (((g - b) / d) % 6f);
            }
            else if (max == g)
            {
                h = 60f * (((b - r) / d) + 2f);
            }
            else
            {
                h = 60f * (((r - g) / d) + 4f);
            }
        }

        if (h < 0f)
        {
            h += 360f;
        }

        return (h, max <= 0f ? 0f : d / max, max);
    }

    public static Rgba FromHsv(float h, float s, float v, byte a = 255)
    {
        // The second % is needed because the first keeps the sign: -30 becomes 330, and 390
        // becomes 30.
        h = ((h % 360f) + 360f) % 360f;
        s = Math.Clamp(s, 0f, 1f);
        v = Math.Clamp(v, 0f, 1f);
        float c = v * s;
        float x = c * (1f - MathF.Abs(((h / 60f) % 2f) - 1f));
        float m = v - c;
        (float r, float g, float b) = h switch
        {
            < 60f => (c, x, 0f),
            < 120f => (x, c, 0f),
            < 180f => (0f, c, x),
            < 240f => (0f, x, c),
            < 300f => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Rgba(ToByte(r + m), ToByte(g + m), ToByte(b + m), a);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)((v * 255f) + 0.5f), 0, 255);
}
