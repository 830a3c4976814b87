using FontStashSharp;

namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>The loaded fonts: one FontStashSharp font system with the Chinese font first and the Latin font as fallback.</summary>
public sealed class DesktopFonts : IDisposable
{
    private readonly Dictionary<int, SpriteFontBase> _bySize = [];

    private DesktopFonts(FontSystem system, FontChoice choice, float ascentFraction)
    {
        System = system;
        Choice = choice;
        AscentFraction = ascentFraction;
    }

    /// <summary>Share of a line's height above the baseline, from the first font's metrics.</summary>
    public float AscentFraction { get; }

    /// <summary>The files in use.</summary>
    public FontChoice Choice { get; }

    /// <summary>The glyph atlas and font stack.</summary>
    public FontSystem System { get; }

    /// <summary>Loads the chosen fonts. Collections (.ttc) load through <see cref="CollectionFontLoader"/>.</summary>
    public static DesktopFonts Load(FontChoice choice)
    {
        var settings = new FontSystemSettings
        {
            FontLoader = CollectionFontLoader.Instance,
            TextureWidth = 2048,
            TextureHeight = 2048,
        };
        var system = new FontSystem(settings);
        float ascentFraction = 0.8f;
        foreach (string path in choice.InLookupOrder)
        {
            byte[] data = File.ReadAllBytes(path);
            if (path == choice.InLookupOrder[0])
            {
                using FontFace face = FontFace.Load(data);
                float line = face.Ascent - face.Descent + face.LineGap;
                ascentFraction = line > 0f ? face.Ascent / line : ascentFraction;
            }

            system.AddFont(data);
        }

        return new DesktopFonts(system, choice, ascentFraction);
    }

    /// <summary>The font at a whole pixel size (sizes are rounded so the atlas holds few of them).</summary>
    public SpriteFontBase At(float size)
    {
        int key = PixelSize(size);
        if (!_bySize.TryGetValue(key, out SpriteFontBase? font))
        {
            font = System.GetFont(key);
            _bySize[key] = font;
        }

        return font;
    }

    /// <summary>The whole pixel size a font size draws at.</summary>
    public static int PixelSize(float size) => float.IsFinite(size) ? Math.Clamp((int)MathF.Round(size), 1, 1000) : 1;

    /// <summary>How far the second pass of fake bold is shifted to the right.</summary>
    public static float BoldOffset(float size) => MathF.Max(1f, PixelSize(size) / 24f);

    public void Dispose() => System.Dispose();
}
