/*
 * Checks that Letterbox.Fit centres the 1080 x 1920 canvas in a window at one scale, and that the
 * resulting box turns window pixels into canvas units and tells the canvas from the bars.
 */
using System.Numerics;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Desktop.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// The smaller window-to-canvas ratio sets the scale: 1280 x 1024 gives min(1280 / 1080, 1024 /
    /// 1920) = 0.5333, hence 576 x 1024 with (1280 - 576) / 2 = 352 on each side. A 0 x 0 window
    /// still gets a 1 x 1 box, with scale 1 / 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960, 0.5f)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920, 1f)]
    // Wider than portrait: bars left and right.
    [InlineData(1280, 1024, 352, 0, 576, 1024, 0.53333336f)]
    // Taller: bars above and below.
    [InlineData(1080, 2920, 0, 500, 1080, 1920, 1f)]
    [InlineData(0, 0, 0, 0, 1, 1, 0.00052083336f)]
    public void FitsTheCanvasCentredAtOneScale(int windowW, int windowH, int x, int y, int w, int h, float scale)
    {
        Letterbox box = Letterbox.Fit(windowW, windowH);

        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(scale, box.Scale, 5);
    }

    [Theory]
    // window point -> canvas point (y up), on a 1280 x 1024 window (canvas 576 wide at x 352)
    [InlineData(352f, 0f, 0f, 1920f, true)]
    [InlineData(640f, 512f, 540f, 960f, true)]
    [InlineData(927.99f, 1023.99f, 1079.98f, 0.02f, true)]
    [InlineData(100f, 500f, -472.5f, 982.5f, false)]
    [InlineData(1000f, 10f, 1215f, 1901.25f, false)]
    public void MapsWindowPixelsThroughTheBarsToCanvasUnits(float wx, float wy, float cx, float cy, bool onCanvas)
    {
        Letterbox box = Letterbox.Fit(1280, 1024);

        // For (640, 512), x is (640 - 352) / 0.5333 = 540 and y is 1920 - 512 / 0.5333 = 960. A
        // point on a bar is not clamped, so only Contains tells it apart.
        Vector2 p = box.WindowToCanvas(wx, wy);

        Assert.Equal(cx, p.X, 1);
        Assert.Equal(cy, p.Y, 1);
        Assert.Equal(onCanvas, box.Contains(wx, wy));
    }
}
