/*
 * Checks how a window size becomes a centred 1080 by 1920 canvas area with y counted from the
 * bottom, and how a headless host's scene reports a resize.
 */
using System.Numerics;
using Wanderer.Engine.Hosting;

namespace Wanderer.Engine.Tests.Layout;

public class ScreenSizeTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    // Wider than portrait: bars left and right; taller: above and below.
    [InlineData(1280, 1024, 352, 0, 576, 1024)]
    [InlineData(1080, 2920, 0, 500, 1080, 1920)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void PlacesTheCanvasAsTheWindowShowsIt(int w, int h, int x, int y, int cw, int ch)
    {
        // The smaller side ratio sets the scale: 1280 by 1024 gives 1024 / 1920 = 0.533, so the
        // canvas is 576 wide and 704 / 2 = 352 pixels stay free on each side.
        var screen = new ScreenSize(w, h);

        Assert.Equal((x, y, cw, ch), (screen.CanvasPixelX, screen.CanvasPixelY, screen.CanvasPixelWidth, screen.CanvasPixelHeight));
    }

    [Theory]
    [InlineData(352f, 0f, 0f, 1920f)]
    [InlineData(640f, 512f, 540f, 960f)]
    [InlineData(100f, 500f, -472.5f, 982.5f)]
    public void MapsScreenPixelsToCanvasPoints(float px, float py, float cx, float cy)
    {
        // Points in the bars are not clamped: (100 - 352) / 0.5333 = -472.5, and y flips to (1024
        // - 500) / 0.5333 = 982.5.
        Vector2 p = new ScreenSize(1280, 1024).ToCanvas(px, py);

        Assert.Equal(cx, p.X, 1);
        Assert.Equal(cy, p.Y, 1);
        Assert.Equal(37.5f, new ScreenSize(1280, 1024).ToCanvasLength(20f), 3);
    }

    [Fact]
    public void TheSceneTellsOfANewWindowSizeOnceOnTheFrameThatReportsIt()
    {
        var host = new HeadlessHost();
        var seen = new List<ScreenSize>();
        host.Scene.ScreenResized += seen.Add;
        host.Step();
        Assert.Empty(seen);
        Assert.Equal(ScreenSize.Default, host.Scene.Screen);

        host.Screen = new ScreenSize(800, 600);
        // Three frames, yet one event: an unchanged size must not be reported again.
        host.StepFrames(3);

        Assert.Equal([new ScreenSize(800, 600)], seen);
        Assert.Equal(new ScreenSize(800, 600), host.Scene.Screen);
    }
}
