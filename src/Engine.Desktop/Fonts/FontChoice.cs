namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>
/// The fonts text is drawn with: a Latin font first (when one was found) and a font with Chinese
/// characters as the fallback for every glyph the first lacks.
/// </summary>
/// <param name="LatinPath">A Latin font, or null to draw everything with the Chinese font.</param>
/// <param name="ChinesePath">A font (or font collection) that has Chinese characters.</param>
public sealed record FontChoice(string? LatinPath, string ChinesePath)
{
    /// <summary>The font files in the order glyphs are looked up.</summary>
    public IReadOnlyList<string> InLookupOrder => LatinPath is null ? [ChinesePath] : [LatinPath, ChinesePath];
}
