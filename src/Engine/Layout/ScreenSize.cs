using System.Numerics;

namespace Wanderer.Engine;

/// <summary>
/// The size in pixels of what the canvas is shown in (the window), and where the canvas sits in it:
/// scaled uniformly to fit, centred, with bars on the sides that have room left. Pixels count from the
/// top-left corner downwards; canvas units from the bottom-left upwards.
/// </summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    /// <summary>The size a new scene assumes until its host reports one: the default window.</summary>
    public static readonly ScreenSize Default = new(540, 960);

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Math.Max(1, Width) / Canvas.Width, Math.Max(1, Height) / Canvas.Height);

    /// <summary>Width of the canvas on screen, in whole pixels.</summary>
    public int CanvasPixelWidth => Math.Clamp((int)MathF.Round(Canvas.Width * Scale), 1, Math.Max(1, Width));

    /// <summary>Height of the canvas on screen, in whole pixels.</summary>
    public int CanvasPixelHeight => Math.Clamp((int)MathF.Round(Canvas.Height * Scale), 1, Math.Max(1, Height));

    /// <summary>The left edge of the canvas on screen, in pixels.</summary>
    public int CanvasPixelX => (Math.Max(1, Width) - CanvasPixelWidth) / 2;

    /// <summary>The top edge of the canvas on screen, in pixels.</summary>
    public int CanvasPixelY => (Math.Max(1, Height) - CanvasPixelHeight) / 2;

    /// <summary>A screen pixel (from the top-left, y down) as a canvas point (y up); bars map outside the canvas.</summary>
    public Vector2 ToCanvas(float x, float y) => new(
        (x - CanvasPixelX) * Canvas.Width / CanvasPixelWidth,
        Canvas.Height - ((y - CanvasPixelY) * Canvas.Height / CanvasPixelHeight));

    /// <summary>A length of <paramref name="pixels"/> screen pixels in canvas units.</summary>
    public float ToCanvasLength(float pixels) => pixels * Canvas.Width / CanvasPixelWidth;
}
