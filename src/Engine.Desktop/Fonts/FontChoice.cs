namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>
/// The fonts text is drawn with: the font with Chinese characters first (its Latin letters and digits
/// then share one baseline with the Chinese text), and a Latin font (when one was found) as the fallback
/// for every glyph the first lacks.
/// </summary>
/// <param name="LatinPath">A Latin fallback font, or null to draw everything with the Chinese font.</param>
/// <param name="ChinesePath">A font (or font collection) that has Chinese characters.</param>
public sealed record FontChoice(string? LatinPath, string ChinesePath)
{
    /// <summary>The font files in the order glyphs are looked up.</summary>
    public IReadOnlyList<string> InLookupOrder => LatinPath is null ? [ChinesePath] : [ChinesePath, LatinPath];
}
