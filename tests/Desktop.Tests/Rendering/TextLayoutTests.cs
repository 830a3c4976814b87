/*
 * Checks how TextLayout.Build breaks styled runs into lines and places their pieces in a box. A
 * fixed glyph measure replaces real fonts, so each expected position can be worked out by hand.
 * The arguments after the runs are box width, box height, horizontal and vertical alignment as
 * fractions, the wrap switch and the measure. The cases cover breaking, alignment, mixed sizes,
 * empty text and building into a layout that already holds another text.
 */
using Wanderer.Engine;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    // Chinese characters are a full em wide, everything else half; lines are 1.25 em with the baseline at 1 em.
    private sealed class FixedMeasure : IGlyphMeasure
    {
        /// <summary>
        /// The full-width comma is above 0x2E80 too, so it takes a whole em like the characters
        /// beside it. At size 20 that is 20 units, against 10 for a Latin letter or a space.
        /// </summary>
        public float Advance(int codepoint, float size, bool bold) => codepoint >= 0x2E80 ? size : size / 2f;

        public float LineHeight(float size) => size * 1.25f;

        public float Ascent(float size) => size;
    }

    private static readonly IGlyphMeasure Measure = new FixedMeasure();

    private static StyledRun Run(string text, float size = 20f, bool bold = false) => new(text, Color.White, size, bold);

    /// <summary>
    /// An empty line has no piece and so no group here, which is why callers check LineCount
    /// separately and leave empty strings out of the comparison. TrimEnd removes the spaces a
    /// wrapped line may keep at its end.
    /// </summary>
    private static List<string> Lines(TextLayout layout)
    {
        // Pieces of one line share a line top in these single-size cases.
        return layout.Pieces.GroupBy(p => p.Top).Select(g => string.Concat(g.Select(p => p.Text)).TrimEnd()).ToList();
    }

    /// <summary>
    /// A comma may not start a line: in "时空行者时，空" five characters fill the 100 units, but the comma
    /// would come next, so the fifth character moves down with it. A word longer than the box is
    /// cut where it fills up, as with the ten letters of "abcdefghij".
    /// </summary>
    [Theory]
    // box width 100 at size 20: five Chinese characters or ten Latin ones a line
    [InlineData("时空行者时空行者", true, new[] { "时空行者时", "空行者" })]
    [InlineData("时空行者，时空", true, new[] { "时空行者，", "时空" })]
    [InlineData("时空行者时，空", true, new[] { "时空行者", "时，空" })]
    [InlineData("ab cd efgh ijk", true, new[] { "ab cd efgh", "ijk" })]
    [InlineData("abcdefghijklmn", true, new[] { "abcdefghij", "klmn" })]
    [InlineData("甲\n\n乙", true, new[] { "甲", "", "乙" })]
    [InlineData("时空行者时空行者", false, new[] { "时空行者时空行者" })]
    [InlineData("ab cd efgh ijk", false, new[] { "ab cd efgh ijk" })]
    public void BreaksLinesBetweenWordsAndChineseCharacters(string text, bool wrap, string[] expected)
    {
        TextLayout layout = TextLayout.Build([Run(text)], 100f, 200f, 0f, 0f, wrap, Measure);

        Assert.Equal(expected.Length, layout.LineCount);
        Assert.Equal(expected.Where(l => l.Length > 0), Lines(layout).Where(l => l.Length > 0));
        // Only a piece ending in a space may reach past the edge, because trailing spaces hang
        // there instead of forcing a break. Without wrapping the width is no limit at all.
        Assert.All(layout.Pieces, p => Assert.True(!wrap || p.X + p.Width <= 100.01f || p.Text.EndsWith(' '), $"'{p.Text}' passes the edge"));
    }

    [Fact]
    public void AWrappedLineDropsItsLeadingSpaceButABrokenLineKeepsItsIndent()
    {
        // Ten letters of 10 units fill the box exactly, so the break falls at the space, which
        // must not shift "klm" to the right. After an explicit newline the spaces belong to the
        // text and stay.
        TextLayout wrapped = TextLayout.Build([Run("abcdefghij klm")], 100f, 100f, 0f, 0f, true, Measure);
        TextLayout indented = TextLayout.Build([Run("ab\n  cd")], 100f, 100f, 0f, 0f, true, Measure);

        Assert.Equal(0f, wrapped.Pieces.Last().X);
        Assert.Equal("klm", wrapped.Pieces.Last().Text);
        Assert.Equal("  cd", indented.Pieces.Last().Text);
    }

    [Theory]
    // box 200 x 100, one line "时空" (40 wide, 25 high)
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 80f, 37.5f)]
    [InlineData(1f, 1f, 160f, 75f)]
    [InlineData(1f, 0f, 160f, 0f)]
    public void AlignsEachLineAndTheBlock(float alignX, float alignY, float x, float top)
    {
        // The free space is multiplied by the fraction: (200 - 40) x 0.5 = 80 across and (100 -
        // 25) x 0.5 = 37.5 down. Top grows downward, so alignY 1 puts the block at the bottom.
        TextLayout layout = TextLayout.Build([Run("时空")], 200f, 100f, alignX, alignY, true, Measure);

        PlacedPiece piece = Assert.Single(layout.Pieces);
        Assert.Equal(x, piece.X, 3);
        Assert.Equal(top, piece.Top, 3);
        Assert.Equal(40f, layout.Width, 3);
        Assert.Equal(25f, layout.Height, 3);
    }

    [Fact]
    public void TrailingSpacesDoNotPushCentredTextLeft()
    {
        // Only "ab" counts towards the centring: (100 - 20) / 2 = 40. Counting the two spaces as
        // well would give 30.
        TextLayout layout = TextLayout.Build([Run("ab  ")], 100f, 100f, 0.5f, 0f, true, Measure);

        Assert.Equal(40f, layout.Pieces[0].X, 3);
    }

    [Fact]
    public void RunsOfDifferentSizesShareTheirBaselineAndKeepTheirOrder()
    {
        // The largest run sets the line: its ascent of 60 puts the baseline at 60, so the small
        // runs start at 60 - 20 = 40, and the height is 60 x 1.25 = 75.
        StyledRun[] runs = [Run("小", 20f), Run("大", 60f, bold: true), Run("小", 20f)];

        TextLayout layout = TextLayout.Build(runs, 500f, 100f, 0f, 0f, true, Measure);

        // Run is the index of the source run in the input, which links a piece back to its style.
        Assert.Equal([0, 1, 2], layout.Pieces.Select(p => p.Run));
        Assert.Equal([0f, 20f, 80f], layout.Pieces.Select(p => p.X));
        // baseline = top + ascent: 40 + 20 = 0 + 60
        Assert.Equal(layout.Pieces[0].Top + 20f, layout.Pieces[1].Top + 60f, 3);
        Assert.Equal(75f, layout.Height, 3);
    }

    [Fact]
    public void EmptyTextHasOneEmptyLine()
    {
        TextLayout layout = TextLayout.Build([], 100f, 100f, 0.5f, 0.5f, true, Measure);

        Assert.Empty(layout.Pieces);
        Assert.Equal(1, layout.LineCount);
    }

    // A layout used again for a shorter or longer text keeps nothing of the text before.
    [Theory]
    [InlineData("时空行者时空行者时空\n甲乙", "-12")]
    [InlineData("-12", "ab cd efgh ijk\n时空")]
    [InlineData("甲\n\n乙", "")]
    public void ALayoutUsedAgainHoldsOnlyTheNewText(string before, string after)
    {
        // The first build has an extra run of another size, so leftover pieces, line counts or
        // heights would show up in the comparison.
        TextLayout reused = TextLayout.Build([Run(before), Run("尾", 30f)], 100f, 200f, 0.5f, 0.5f, true, Measure);

        // This overload refills the layout it is given and returns that same object, so whatever
        // the caller read from it before no longer holds. The expected values therefore come from
        // a separate, fresh layout.
        TextLayout again = TextLayout.Build(reused, [Run(after)], 100f, 200f, 0.5f, 0.5f, true, Measure);
        TextLayout fresh = TextLayout.Build([Run(after)], 100f, 200f, 0.5f, 0.5f, true, Measure);

        Assert.Same(reused, again);
        Assert.Equal(fresh.Pieces, again.Pieces);
        Assert.Equal((fresh.LineCount, fresh.Width, fresh.Height), (again.LineCount, again.Width, again.Height));
    }
}
