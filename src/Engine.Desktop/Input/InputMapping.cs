using Wanderer.Engine.Input;

namespace Wanderer.Engine.Desktop.Input;

/// <summary>Turns what the window read into the engine's per-frame input snapshot.</summary>
public static class InputMapping
{
    private static readonly Dictionary<string, Key> Keys = new(StringComparer.Ordinal)
    {
        ["Delete"] = Key.Delete,
        ["Escape"] = Key.Escape,
        ["Tab"] = Key.Tab,
        ["Left"] = Key.Left,
        ["Right"] = Key.Right,
        ["Up"] = Key.Up,
        ["Down"] = Key.Down,
        ["Home"] = Key.Home,
        ["End"] = Key.End,
        ["Space"] = Key.Space,
        ["F1"] = Key.F1,
        ["F2"] = Key.F2,
        ["F3"] = Key.F3,
        ["F4"] = Key.F4,
        ["F5"] = Key.F5,
        ["F6"] = Key.F6,
        ["F7"] = Key.F7,
        ["F8"] = Key.F8,
        ["F9"] = Key.F9,
        ["F10"] = Key.F10,
        ["F11"] = Key.F11,
        ["F12"] = Key.F12,
    };

    /// <summary>
    /// The snapshot of one frame. Backspace and Enter come from the typed-text stream, which repeats
    /// while the key is held; a press the stream missed still counts once.
    /// </summary>
    public static InputSnapshot ToSnapshot(DesktopInput input)
    {
        List<Key>? keys = null;
        int backspaces = Math.Max(input.Backspaces, input.KeysPressed.Contains("Back") ? 1 : 0);
        for (int i = 0; i < backspaces; i++)
        {
            (keys ??= []).Add(Key.Backspace);
        }

        if (input.Submitted || input.KeysPressed.Contains("Enter"))
        {
            (keys ??= []).Add(Key.Enter);
        }

        if (input.KeysPressed.Count > 0)
        {
            foreach (string name in input.KeysPressed)
            {
                if (Keys.TryGetValue(name, out Key key))
                {
                    (keys ??= []).Add(key);
                }
            }
        }

        List<PointerInput>? pointer = null;
        foreach (ButtonEvent e in input.ButtonEvents)
        {
            if (e.Button == MouseButton.Left)
            {
                (pointer ??= []).Add(new PointerInput(e.Down ? PointerAction.Down : PointerAction.Up, e.Position));
            }
        }

        return new InputSnapshot
        {
            PointerEvents = pointer is null ? Array.Empty<PointerInput>() : pointer,
            PointerPosition = input.Pointer,
            PrimaryHeld = input.Held.Contains(MouseButton.Left),
            PrimaryPressed = input.Pressed.Contains(MouseButton.Left),
            PrimaryReleased = input.Released.Contains(MouseButton.Left),
            Wheel = input.Wheel,
            // Not "keys is null ? [] : keys": typed as a list, that empty literal is a new list every frame.
            KeysPressed = keys is null ? Array.Empty<Key>() : keys,
            TypedText = input.Typed,
            ScreenWidth = input.WindowWidth,
            ScreenHeight = input.WindowHeight,
        };
    }
}
