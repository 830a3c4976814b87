using Wanderer.Engine.Desktop.Input;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Engine.Desktop;

/// <summary>What the desktop window runs: it steps it once per frame and lets it draw on the canvas.</summary>
public interface IDesktopClient
{
    /// <summary>Called once the graphics device and fonts are ready, before the first frame.</summary>
    void Start(CanvasPainter painter);

    /// <summary>One frame of logic with the frame's input.</summary>
    void Frame(double deltaSeconds, DesktopInput input);

    /// <summary>Whether anything drawn changed since the last <see cref="Draw"/>; when not, the window keeps the picture it shows.</summary>
    bool NeedsDraw { get; }

    /// <summary>Draws the frame on the canvas (1080 x 1920, cleared to black).</summary>
    void Draw(CanvasPainter painter);
}
