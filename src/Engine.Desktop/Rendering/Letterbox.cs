using System.Numerics;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>
/// Fits the fixed canvas into the window at one uniform scale, centred, with bars on the two sides
/// that have room left (letterbox or pillarbox).
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float Scale)
{
    /// <summary>The canvas the game lays out in.</summary>
    public const int CanvasWidth = 1080;

    /// <inheritdoc cref="CanvasWidth"/>
    public const int CanvasHeight = 1920;

    /// <summary>The largest centred canvas rectangle that fits a window of the given size.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth);
        int h = Math.Max(1, windowHeight);
        float scale = MathF.Min(w / (float)CanvasWidth, h / (float)CanvasHeight);
        int width = Math.Clamp((int)MathF.Round(CanvasWidth * scale), 1, w);
        int height = Math.Clamp((int)MathF.Round(CanvasHeight * scale), 1, h);
        return new Letterbox((w - width) / 2, (h - height) / 2, width, height, scale);
    }

    /// <summary>
    /// A window pixel (origin top-left, y down) in canvas units (origin bottom-left, y up). Points on
    /// the bars map outside 0..1080 x 0..1920.
    /// </summary>
    public Vector2 WindowToCanvas(float windowX, float windowY)
    {
        float x = (windowX - X) * CanvasWidth / Width;
        float yDown = (windowY - Y) * CanvasHeight / Height;
        return new Vector2(x, CanvasHeight - yDown);
    }

    /// <summary>Whether a window pixel lies on the canvas rather than on a bar.</summary>
    public bool Contains(float windowX, float windowY) =>
        windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;
}
