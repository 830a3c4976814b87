using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Engine.Desktop;

/// <summary>
/// Decides when the window must draw although the scene asks for nothing, and which letterbox the
/// pointer maps through. Every change of the window's drawable (its first show, a resize, an
/// uncovering, or a back buffer whose size differs from the last drawn frame's) is drawn
/// <see cref="DrawsPerChange"/> times: the GL driver can hand the first frame after a change the
/// drawable at its old size (the window is made at a default size and resized before it is shown),
/// and that frame would stand on screen cut and shifted until something else changed. The pointer
/// maps through the letterbox of the frame on screen, so a click lands on what the player sees.
/// </summary>
public sealed class DrawableWatch
{
    /// <summary>Frames drawn after each change of the drawable.</summary>
    public const int DrawsPerChange = 3;

    private int _drawsDue = DrawsPerChange;
    private Letterbox? _shown;

    /// <summary>The letterbox of the last drawn frame, or null before the first.</summary>
    public Letterbox? Shown => _shown;

    /// <summary>The window reported a change of its drawable (shown, resized, uncovered).</summary>
    public void Changed() => _drawsDue = DrawsPerChange;

    /// <summary>Whether this frame must be drawn for the window's sake, the back buffer fitting <paramref name="now"/>.</summary>
    public bool MustDraw(Letterbox now)
    {
        if (_shown is { } shown && shown != now)
        {
            _drawsDue = DrawsPerChange;
        }

        return _drawsDue > 0;
    }

    /// <summary>A frame was drawn through <paramref name="box"/>.</summary>
    public void Drawn(Letterbox box)
    {
        if (_shown is { } shown && shown != box)
        {
            _drawsDue = DrawsPerChange;
        }

        _shown = box;
        _drawsDue = Math.Max(0, _drawsDue - 1);
    }

    /// <summary>The letterbox input maps through: the shown frame's, or <paramref name="now"/> before any was drawn.</summary>
    public Letterbox InputBox(Letterbox now) => _shown ?? now;
}
