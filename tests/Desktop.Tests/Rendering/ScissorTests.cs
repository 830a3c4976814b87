/*
 * Checks how QuadBatch.ScissorFor turns a clip in canvas units, y up, into a pixel rectangle of
 * the target, rows counted from the top, scaled to the frame and cut to it.
 */
using Microsoft.Xna.Framework;
using Wanderer.Engine;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Desktop.Tests.Rendering;

public class ScissorTests
{
    // The canvas drawn at its own size (a screenshot), and letterboxed into a 1280 x 1024 window (576 x 1024 at x 352).
    private static readonly Rectangle Whole = new(0, 0, 1080, 1920);
    private static readonly Rectangle Boxed = new(352, 0, 576, 1024);

    /// <summary>
    /// Edges are rounded, not sizes: the low edge goes down and the high edge up. For clip (100,
    /// 200, 300, 400) in Boxed, x runs from 352 + 53.33 to 352 + 213.33, so 405 to 566, 161 wide; y
    /// runs from (1920 - 600) x 0.5333 = 704 to 917.33, so 704 to 918, 214 high.
    /// </summary>
    public static TheoryData<string, RectF, Rectangle, Rectangle> Cases => new()
    {
        { "the whole canvas", new RectF(0, 0, 1080, 1920), Whole, Whole },
        { "y up turns to rows from the top", new RectF(100, 200, 300, 400), Whole, new Rectangle(100, 1320, 300, 400) },
        { "fractions round outward", new RectF(10.5f, 20.25f, 1f, 1f), Whole, new Rectangle(10, 1898, 2, 2) },
        { "past the bottom-left corner: cut to the target", new RectF(-50, -50, 100, 100), Whole, new Rectangle(0, 1870, 50, 50) },
        { "wholly off: nothing", new RectF(1200, 0, 100, 100), Whole, Rectangle.Empty },
        { "the whole canvas in the letterbox", new RectF(0, 0, 1080, 1920), Boxed, Boxed },
        { "letterboxed: scaled and moved to the box", new RectF(100, 200, 300, 400), Boxed, new Rectangle(405, 704, 161, 214) },
        { "letterboxed: never onto the bars", new RectF(-100, 1800, 300, 300), Boxed, new Rectangle(352, 0, 107, 64) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ACanvasClipBecomesTheTargetsPixelsItCovers(string what, RectF clip, Rectangle frame, Rectangle want)
    {
        Rectangle got = QuadBatch.ScissorFor(clip, frame);

        Assert.True(want == got, $"{what}: {got}, expected {want}");
    }
}
