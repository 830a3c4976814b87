/*
 * Draws short labels from a built-in table of bit rows, one character at a time from left to
 * right. Each set bit becomes a square of scale × scale canvas pixels, and clear bits leave the
 * canvas as it was.
 */
namespace Wanderer.Game.Art;

/// <summary>A 3 × 5 pixel font (capitals, digits and a little punctuation) for labels on the review sheet.</summary>
public static class PixelFont
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    // Each glyph is five rows of three bits, the high bit on the left.
    private static readonly Dictionary<char, int[]> Glyphs = new()
    {
        ['A'] = [2, 5, 7, 5, 5], ['B'] = [6, 5, 6, 5, 6], ['C'] = [3, 4, 4, 4, 3], ['D'] = [6, 5, 5, 5, 6],
        ['E'] = [7, 4, 6, 4, 7], ['F'] = [7, 4, 6, 4, 4], ['G'] = [3, 4, 5, 5, 3], ['H'] = [5, 5, 7, 5, 5],
        ['I'] = [7, 2, 2, 2, 7], ['J'] = [1, 1, 1, 5, 2], ['K'] = [5, 5, 6, 5, 5], ['L'] = [4, 4, 4, 4, 7],
        ['M'] = [5, 7, 7, 5, 5], ['N'] = [6, 5, 5, 5, 5], ['O'] = [2, 5, 5, 5, 2], ['P'] = [6, 5, 6, 4, 4],
        ['Q'] = [2, 5, 5, 6, 3], ['R'] = [6, 5, 6, 5, 5], ['S'] = [3, 4, 2, 1, 6], ['T'] = [7, 2, 2, 2, 2],
        ['U'] = [5, 5, 5, 5, 7], ['V'] = [5, 5, 5, 5, 2], ['W'] = [5, 5, 7, 7, 5], ['X'] = [5, 5, 2, 5, 5],
        ['Y'] = [5, 5, 2, 2, 2], ['Z'] = [7, 1, 2, 4, 7],
        ['0'] = [7, 5, 5, 5, 7], ['1'] = [2, 6, 2, 2, 7], ['2'] = [6, 1, 2, 4, 7], ['3'] = [6, 1, 2, 1, 6],
        ['4'] = [5, 5, 7, 1, 1], ['5'] = [7, 4, 6, 1, 6], ['6'] = [3, 4, 7, 5, 7], ['7'] = [7, 1, 2, 2, 2],
        ['8'] = [7, 5, 7, 5, 7], ['9'] = [7, 5, 7, 1, 6],
        ['-'] = [0, 0, 7, 0, 0], ['/'] = [1, 1, 2, 4, 4], ['?'] = [6, 1, 2, 0, 2], [':'] = [0, 2, 0, 2, 0],
        ['.'] = [0, 0, 0, 0, 2], [' '] = [0, 0, 0, 0, 0],
    };

    /// <summary>Draws upper-cased <paramref name="text"/> with its top-left at (x, y); unknown characters draw as blanks.</summary>
    public static void Draw(Canvas canvas, string text, int x, int y, Rgba colour, int scale)
    {
        // The text stays on one line, without wrapping: at scale 1, ten characters take 10 × 4 - 1
        // = 39 pixels from the first glyph to the last.
        foreach (char raw in text)
        {
            if (Glyphs.TryGetValue(char.ToUpperInvariant(raw), out int[]? rows))
            {
                for (int r = 0; r < GlyphHeight; r++)
                {
                    for (int col = 0; col < GlyphWidth; col++)
                    {
                        // 4 >> col gives 4, 2, 1 for columns 0 to 2, so the high bit is tested
                        // first. Row value 6 (binary 110) fills the left and middle columns.
                        if ((rows[r] & (4 >> col)) != 0)
                        {
                            for (int sy = 0; sy < scale; sy++)
                            {
                                for (int sx = 0; sx < scale; sx++)
                                {
                                    canvas.Set(x + (col * scale) + sx, y + (r * scale) + sy, colour);
                                }
                            }
                        }
                    }
                }
            }

            // The step lies outside the lookup, so an unknown character still takes its cell. The
            // extra 1 is the gap between glyphs: 4 pixels a character at scale 1, 8 at scale 2.
            x += (GlyphWidth + 1) * scale;
        }
    }
}
