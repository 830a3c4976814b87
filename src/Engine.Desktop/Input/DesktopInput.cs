using System.Numerics;

namespace Wanderer.Engine.Desktop.Input;

/// <summary>Mouse buttons the desktop reads.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>A button went down or up at a place on the canvas.</summary>
public readonly record struct ButtonEvent(MouseButton Button, bool Down, Vector2 Position);

/// <summary>
/// What the window saw during one frame, in canvas units (y up): the pointer, button changes, wheel,
/// keys and typed text. Read once per frame and handed to the scene as its input snapshot. The reader
/// reuses one object, so a frame's input is valid until the next frame is read.
/// </summary>
public sealed class DesktopInput
{
    /// <summary>Pointer position on the canvas (off-canvas on the bars).</summary>
    public Vector2 Pointer { get; internal set; }

    /// <summary>Window pixels per canvas unit (the letterbox's scale).</summary>
    public float PixelsPerUnit { get; internal set; } = 1f;

    /// <summary>Whether the pointer is over the canvas rather than a bar or outside the window.</summary>
    public bool PointerOnCanvas { get; internal set; }

    /// <summary>Buttons held at the end of the frame.</summary>
    public IReadOnlySet<MouseButton> Held => _held;

    /// <summary>Buttons that went down during the frame.</summary>
    public IReadOnlySet<MouseButton> Pressed => _pressed;

    /// <summary>Buttons that went up during the frame.</summary>
    public IReadOnlySet<MouseButton> Released => _released;

    /// <summary>The presses and releases of the game's buttons in the order they happened (those in <see cref="Pressed"/> and <see cref="Released"/>).</summary>
    public IReadOnlyList<ButtonEvent> ButtonEvents => _buttonEvents;

    /// <summary>Wheel movement in notches (positive away from the user).</summary>
    public float Wheel { get; internal set; }

    /// <summary>Key names held at the end of the frame (MonoGame key names, e.g. "A", "Enter", "Escape").</summary>
    public IReadOnlySet<string> KeysHeld => _keysHeld;

    /// <summary>Key names that went down during the frame.</summary>
    public IReadOnlySet<string> KeysPressed => _keysPressed;

    /// <summary>Text typed during the frame (input methods included), without control characters.</summary>
    public string Typed { get; internal set; } = "";

    /// <summary>Backspaces typed during the frame (key repeat included).</summary>
    public int Backspaces { get; internal set; }

    /// <summary>The window's size in pixels.</summary>
    public int WindowWidth { get; internal set; }

    /// <inheritdoc cref="WindowWidth"/>
    public int WindowHeight { get; internal set; }

    /// <summary>Whether Enter was typed during the frame.</summary>
    public bool Submitted { get; internal set; }

    internal readonly HashSet<MouseButton> _held = [];
    internal readonly HashSet<MouseButton> _pressed = [];
    internal readonly HashSet<MouseButton> _released = [];
    internal readonly List<ButtonEvent> _buttonEvents = [];
    internal readonly HashSet<string> _keysHeld = new(StringComparer.Ordinal);
    internal readonly HashSet<string> _keysPressed = new(StringComparer.Ordinal);
}
