namespace Wanderer.Engine.Desktop;

/// <summary>How the desktop window starts.</summary>
public sealed record DesktopOptions
{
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
}
