using Wanderer.Engine.Desktop;

namespace Wanderer.Desktop.Tests;

/// <summary>The window size the desktop window opens with, for the display it finds.</summary>
public sealed class DesktopOptionsTests
{
    public static TheoryData<int, int, int, int, (int, int)?> Sizes => new()
    {
        // asked width and height, display width and height, opened size (null: as asked)
        { 540, 960, 1280, 1024, null },
        { 1280, 1024, 1280, 1024, null },
        { 540, 2000, 1280, 1024, (540, 1024) },
        { 65536, 100, 1280, 1024, (1280, 100) },
        { 16384, 16384, 0, 0, null },
        { 20000, 540, 0, 0, (16384, 540) },
        { 20000, 40000, 32768, 32768, (16384, 16384) },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AWindowLargerThanTheDisplayOrTheRendererOpensAsLargeAsTheyTake(int width, int height, int displayWidth, int displayHeight, (int, int)? opened)
    {
        var options = new DesktopOptions { WindowWidth = width, WindowHeight = height };

        Assert.Equal(opened, options.FitTo(displayWidth, displayHeight));
    }
}
