using FontStashSharp;
using Wanderer.Engine.Desktop.Rendering;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>Glyph measures from the loaded fonts, cached per character and size.</summary>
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

    /// <inheritdoc />
    public float Advance(int codepoint, float size, bool bold)
    {
        int px = DesktopFonts.PixelSize(size);
        if (!_advances.TryGetValue((codepoint, px), out float advance))
        {
            SpriteFontBase font = _fonts.At(px);
            List<Glyph> glyphs = font.GetGlyphs(char.ConvertFromUtf32(codepoint), XVector2.Zero);
            advance = glyphs.Count > 0 ? glyphs[0].XAdvance : font.FontSize * 0.5f;
            _advances[(codepoint, px)] = advance;
        }

        return advance + (bold ? DesktopFonts.BoldOffset(size) : 0f);
    }

    /// <inheritdoc />
    public float LineHeight(float size) => _fonts.At(size).LineHeight;

    /// <inheritdoc />
    public float Ascent(float size) => _fonts.At(size).LineHeight * _ascentFraction;
}
