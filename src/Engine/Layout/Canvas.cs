namespace Wanderer.Engine;

/// <summary>
/// The reference canvas every screen is laid out on: portrait 1080 x 1920 units, y pointing up,
/// origin at the bottom-left corner. The host scales it uniformly to the window and letterboxes.
/// </summary>
public static class Canvas
{
    /// <summary>Width of the reference canvas in canvas units.</summary>
    public const float Width = 1080f;

    /// <summary>Height of the reference canvas in canvas units.</summary>
    public const float Height = 1920f;

    /// <summary>The whole canvas as a rectangle.</summary>
    public static RectF Bounds => new(0f, 0f, Width, Height);
}
