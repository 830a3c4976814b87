namespace Wanderer.Game.Art;

/// <summary>
/// Four shades of one material, darkest first: deep shadow, shadow, base, light. Every ramp is derived
/// from its base colour by the same rule (shadows lean toward blue-violet, lights toward warm yellow),
/// which is what keeps all pictures in one palette family.
/// </summary>
public sealed class Ramp
{
    private readonly Rgba[] _shades;

    private Ramp(Rgba[] shades)
    {
        _shades = shades;
    }

    public Rgba Deep => _shades[0];

    public Rgba Shadow => _shades[1];

    public Rgba Base => _shades[2];

    public Rgba Light => _shades[3];

    /// <summary>Shade 0 (deep) to 3 (light); out-of-range indexes clamp.</summary>
    public Rgba this[int i] => _shades[Math.Clamp(i, 0, 3)];

    public static Ramp From(uint rgb) => From(Rgba.Hex(rgb));

    public static Ramp From(Rgba baseColour)
    {
        (float h, float s, float v) = baseColour.ToHsv();
        return new Ramp(
        [
            Rgba.FromHsv(TowardHue(h, 250f, 28f), MathF.Min(1f, s + 0.12f), v * 0.42f),
            Rgba.FromHsv(TowardHue(h, 250f, 14f), MathF.Min(1f, s + 0.06f), v * 0.70f),
            baseColour,
            Rgba.FromHsv(TowardHue(h, 55f, 14f), s * 0.72f, MathF.Min(1f, (v * 1.18f) + 0.08f)),
        ]);
    }

    /// <summary>The same material shifted in hue and brightness: how variants recolour a template.</summary>
    public Ramp Shift(float hueDegrees, float valueFactor = 1f, float saturationFactor = 1f)
    {
        (float h, float s, float v) = Base.ToHsv();
        return From(Rgba.FromHsv(h + hueDegrees, s * saturationFactor, v * valueFactor));
    }

    // Moves hue h toward target by at most step degrees along the shorter way round.
    private static float TowardHue(float h, float target, float step)
    {
        float d = ((target - h + 540f) % 360f) - 180f;
        return h + Math.Clamp(d, -step, step);
    }
}
