namespace Wanderer.Engine.Desktop;

/// <summary>How the desktop window starts.</summary>
public sealed record DesktopOptions
{
    /// <summary>
    /// The largest window side the game opens: the back buffer of a larger window is more than the GL
    /// drivers take (a 40000-pixel side ended in a crash without a word, 65536 in an X error).
    /// </summary>
    public const int LargestSide = 16384;

    /// <summary>Window title.</summary>
    public string Title { get; init; } = "";

    /// <summary>Initial client width in pixels (portrait by default).</summary>
    public int WindowWidth { get; init; } = 540;

    /// <summary>Initial client height in pixels.</summary>
    public int WindowHeight { get; init; } = 960;

    /// <summary>When set, the window draws <see cref="ScreenshotFrames"/> frames, writes the canvas there as PNG and closes.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to draw before the screenshot.</summary>
    public int ScreenshotFrames { get; init; } = 30;

    /// <summary>When set (and no screenshot is asked for), the window closes after running this many frames.</summary>
    public int? ExitAfterFrames { get; init; }

    /// <summary>Folder relative PNG sprite keys are read from.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>
    /// The window size that fits a display of <paramref name="displayWidth"/> x <paramref name="displayHeight"/>
    /// pixels (0 or less: unknown, not limited) and <see cref="LargestSide"/>; null when the asked size fits.
    /// </summary>
    public (int Width, int Height)? FitTo(int displayWidth, int displayHeight)
    {
        int w = Math.Clamp(WindowWidth, 1, displayWidth > 0 ? Math.Min(displayWidth, LargestSide) : LargestSide);
        int h = Math.Clamp(WindowHeight, 1, displayHeight > 0 ? Math.Min(displayHeight, LargestSide) : LargestSide);
        return (w, h) == (WindowWidth, WindowHeight) ? null : (w, h);
    }
}
