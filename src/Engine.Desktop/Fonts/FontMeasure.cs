using FontStashSharp;
using Wanderer.Engine.Desktop.Rendering;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>
/// Glyph measures from the loaded fonts, cached per character and size. Glyphs are made at the size
/// they appear in the window (<see cref="Scale"/> window pixels per canvas unit), and text is laid
/// out with the advances of those glyphs, so what is measured is what is drawn.
/// </summary>
public sealed class FontMeasure : IGlyphMeasure
{
    private readonly DesktopFonts _fonts;
    private readonly Dictionary<(int Codepoint, int Size), float> _advances = [];
    private readonly float _ascentFraction;

    /// <summary>Measures with <paramref name="fonts"/>.</summary>
    public FontMeasure(DesktopFonts fonts)
    {
        _fonts = fonts;
        _ascentFraction = fonts.AscentFraction;
    }

    /// <summary>Window pixels per canvas unit the glyphs are made for (1: the canvas's own size).</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The whole pixel size glyphs of a canvas size are made at in the window.</summary>
    public int PixelSize(float size) => DesktopFonts.PixelSize(size * Scale);

    /// <summary>The bold pass's shift in canvas units: a whole window pixel at least.</summary>
    public float BoldOffset(float size) => DesktopFonts.BoldOffset(size * Scale) / Scale;

    /// <inheritdoc />
    public float Advance(int codepoint, float size, bool bold)
    {
        int px = PixelSize(size);
        if (!_advances.TryGetValue((codepoint, px), out float advance))
        {
            SpriteFontBase font = _fonts.At(px);
            List<Glyph> glyphs = font.GetGlyphs(char.ConvertFromUtf32(codepoint), XVector2.Zero);
            advance = glyphs.Count > 0 ? glyphs[0].XAdvance : font.FontSize * 0.5f;
            _advances[(codepoint, px)] = advance;
        }

        return (advance / Scale) + (bold ? BoldOffset(size) : 0f);
    }

    /// <inheritdoc />
    public float LineHeight(float size) => _fonts.At(PixelSize(size)).LineHeight / Scale;

    /// <inheritdoc />
    public float Ascent(float size) => _fonts.At(PixelSize(size)).LineHeight * _ascentFraction / Scale;
}
