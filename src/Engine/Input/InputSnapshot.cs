using System.Numerics;

namespace Wanderer.Engine.Input;

/// <summary>Keys the engine and game react to.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,
    /// <summary>The Backspace key.</summary>
    Backspace,
    /// <summary>The Delete key.</summary>
    Delete,
    /// <summary>The Enter key.</summary>
    Enter,
    /// <summary>The Escape key.</summary>
    Escape,
    /// <summary>The Tab key.</summary>
    Tab,
    /// <summary>The Left arrow key.</summary>
    Left,
    /// <summary>The Right arrow key.</summary>
    Right,
    /// <summary>The Up arrow key.</summary>
    Up,
    /// <summary>The Down arrow key.</summary>
    Down,
    /// <summary>The Home key.</summary>
    Home,
    /// <summary>The End key.</summary>
    End,
    /// <summary>The Space key.</summary>
    Space,
    /// <summary>The F1 key.</summary>
    F1,
    /// <summary>The F2 key.</summary>
    F2,
    /// <summary>The F3 key.</summary>
    F3,
    /// <summary>The F4 key.</summary>
    F4,
    /// <summary>The F5 key.</summary>
    F5,
    /// <summary>The F6 key.</summary>
    F6,
    /// <summary>The F7 key.</summary>
    F7,
    /// <summary>The F8 key.</summary>
    F8,
    /// <summary>The F9 key.</summary>
    F9,
    /// <summary>The F10 key.</summary>
    F10,
    /// <summary>The F11 key.</summary>
    F11,
    /// <summary>The F12 key.</summary>
    F12,
}

/// <summary>One touch: its id, canvas position and movement since the previous frame.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position, Vector2 Delta);

/// <summary>What the primary button did.</summary>
public enum PointerAction
{
    /// <summary>The button went down.</summary>
    Down,

    /// <summary>The button went up.</summary>
    Up,
}

/// <summary>One press or release of the primary button, where it happened on the canvas.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position);

/// <summary>
/// What the input devices did during one frame, read once by the host and handed to the scene.
/// Positions are in canvas units (1080 x 1920, y up).
/// </summary>
public readonly record struct InputSnapshot
{
    private readonly IReadOnlyList<Key>? _keysPressed;
    private readonly string? _typedText;
    private readonly IReadOnlyList<TouchPoint>? _touches;
    private readonly IReadOnlyList<PointerInput>? _pointerEvents;

    /// <summary>Pointer position on the canvas.</summary>
    public Vector2 PointerPosition { get; init; }

    /// <summary>The primary button is held at the end of the frame.</summary>
    public bool PrimaryHeld { get; init; }

    /// <summary>The primary button went down during the frame.</summary>
    public bool PrimaryPressed { get; init; }

    /// <summary>The primary button went up during the frame.</summary>
    public bool PrimaryReleased { get; init; }

    /// <summary>
    /// Every press and release of the frame in the order they happened, each at its own position, so a
    /// press and release that both fall inside one frame still make a click. When empty, the
    /// <see cref="PrimaryPressed"/> and <see cref="PrimaryReleased"/> flags are read as a press, then a
    /// release, at <see cref="PointerPosition"/>.
    /// </summary>
    public IReadOnlyList<PointerInput> PointerEvents
    {
        get => _pointerEvents ?? [];
        init => _pointerEvents = value;
    }

    /// <summary>Wheel movement in notches (positive: away from the user).</summary>
    public float Wheel { get; init; }

    /// <summary>Keys that went down during the frame (repeats included).</summary>
    public IReadOnlyList<Key> KeysPressed
    {
        get => _keysPressed ?? [];
        init => _keysPressed = value;
    }

    /// <summary>Text typed during the frame (any script; no control characters).</summary>
    public string TypedText
    {
        get => _typedText ?? string.Empty;
        init => _typedText = value;
    }

    /// <summary>Current touches (empty with a mouse).</summary>
    public IReadOnlyList<TouchPoint> Touches
    {
        get => _touches ?? [];
        init => _touches = value;
    }

    /// <summary>Width in pixels of the window the canvas is shown in; 0 when the host does not say.</summary>
    public int ScreenWidth { get; init; }

    /// <summary>Height in pixels of the window the canvas is shown in; 0 when the host does not say.</summary>
    public int ScreenHeight { get; init; }

    /// <summary>Nothing happening, the pointer resting at <paramref name="position"/>.</summary>
    public static InputSnapshot Idle(Vector2 position) => new() { PointerPosition = position };

    /// <summary>True when <paramref name="key"/> went down this frame.</summary>
    public bool WasPressed(Key key)
    {
        IReadOnlyList<Key> keys = KeysPressed;
        for (int i = 0; i < keys.Count; i++)
        {
            if (keys[i] == key)
            {
                return true;
            }
        }

        return false;
    }
}
