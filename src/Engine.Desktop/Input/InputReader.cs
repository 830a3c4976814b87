using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Engine.Desktop.Input;

/// <summary>
/// Reads MonoGame's mouse, keyboard and text-input events once per frame into a <see cref="DesktopInput"/>.
/// Text comes from the window's text-input event, so characters composed by an input method arrive
/// as typed; backspace and enter come through it too, with key repeat.
/// </summary>
public sealed class InputReader
{
    private const float WheelNotch = 120f;

    private readonly StringBuilder _typed = new();
    private readonly DesktopInput _input = new();
    private int _backspaces;
    private bool _submitted;
    private int _lastWheel;
    private bool _firstRead = true;
    private readonly HashSet<string> _previousKeys = new(StringComparer.Ordinal);
    private readonly Dictionary<Keys, string> _keyNames = [];
    private Keys[] _keyBuffer = new Keys[16];

    /// <summary>Starts listening to the window's typed text.</summary>
    public InputReader(GameWindow window)
    {
        window.TextInput += (_, e) => OnCharacter(e.Character);
    }

    /// <summary>A reader tied to no window (tests feed it characters).</summary>
    internal InputReader()
    {
    }

    /// <summary>Set while the window's event stream feeds <see cref="OnButton"/>; otherwise the mouse state is polled.</summary>
    internal bool EventsLive { get; set; }

    /// <summary>A button went down or up at a window pixel (from the window's event stream).</summary>
    internal void OnButton(MouseButton button, bool down, int windowX, int windowY)
    {
        lock (_queueGate)
        {
            _queue.Add((button, down, windowX, windowY));
        }
    }

    /// <summary>The pointer moved to a window pixel (from the window's event stream).</summary>
    internal void OnMotion(int windowX, int windowY)
    {
        lock (_queueGate)
        {
            _motion = (windowX, windowY);
        }
    }

    // In order: a press that starts on the canvas belongs to the game and is followed to its release.
    private void TakeButtonEvents(DesktopInput input, Letterbox box)
    {
        lock (_queueGate)
        {
            foreach ((MouseButton b, bool down, int x, int y) in _queue)
            {
                var at = box.WindowToCanvas(x, y);
                if (down)
                {
                    if (box.Contains(x, y) && input._held.Add(b))
                    {
                        input._pressed.Add(b);
                        input._buttonEvents.Add(new ButtonEvent(b, true, at));
                    }
                }
                else if (input._held.Remove(b))
                {
                    input._released.Add(b);
                    input._buttonEvents.Add(new ButtonEvent(b, false, at));
                }
            }

            _queue.Clear();
        }
    }

    internal void OnCharacter(char c)
    {
        switch (c)
        {
            case '\b':
                if (_typed.Length > 0)
                {
                    bool pair = _typed.Length > 1 && char.IsLowSurrogate(_typed[^1]) && char.IsHighSurrogate(_typed[^2]);
                    _typed.Length -= pair ? 2 : 1;
                }
                else
                {
                    _backspaces++;
                }

                break;
            case '\r' or '\n':
                _submitted = true;
                break;
            default:
                if (!char.IsControl(c))
                {
                    _typed.Append(c);
                }

                break;
        }
    }

    /// <summary>Ends the frame's reading: the snapshot stays valid until the next call.</summary>
    public DesktopInput Read(MouseState mouse, KeyboardState keyboard, Letterbox box, bool windowActive)
    {
        DesktopInput input = _input;
        (int mx, int my) = (mouse.X, mouse.Y);
        if (EventsLive)
        {
            lock (_queueGate)
            {
                (mx, my) = _motion ?? (mx, my);
            }
        }

        input.Pointer = box.WindowToCanvas(mx, my);
        input.PixelsPerUnit = box.Scale;
        input.PointerOnCanvas = windowActive && box.Contains(mx, my);

        input._pressed.Clear();
        input._released.Clear();
        input._buttonEvents.Clear();
        if (EventsLive)
        {
            TakeButtonEvents(input, box);
        }

        foreach (MouseButton b in Buttons)
        {
            bool down = windowActive && IsDown(mouse, b);
            if (EventsLive)
            {
                // The events tell presses and releases; the polled state only ends a press whose
                // release never came (the window lost the pointer).
                if (!down && windowActive && input._held.Remove(b))
                {
                    input._released.Add(b);
                    input._buttonEvents.Add(new ButtonEvent(b, false, input.Pointer));
                }

                continue;
            }

            bool wasDown = _rawHeld.Contains(b);
            if (down && !wasDown && input.PointerOnCanvas)
            {
                // Only a press that starts on the canvas belongs to the game; it is followed to its release.
                input._held.Add(b);
                input._pressed.Add(b);
                input._buttonEvents.Add(new ButtonEvent(b, true, input.Pointer));
            }
            else if (!down && input._held.Remove(b))
            {
                input._released.Add(b);
                input._buttonEvents.Add(new ButtonEvent(b, false, input.Pointer));
            }

            if (down)
            {
                _rawHeld.Add(b);
            }
            else
            {
                _rawHeld.Remove(b);
            }
        }

        int wheel = mouse.ScrollWheelValue;
        input.Wheel = _firstRead ? 0f : (wheel - _lastWheel) / WheelNotch;
        _lastWheel = wheel;
        _firstRead = false;

        input._keysHeld.Clear();
        input._keysPressed.Clear();
        if (windowActive)
        {
            int count = keyboard.GetPressedKeyCount();
            if (_keyBuffer.Length < count)
            {
                _keyBuffer = new Keys[Math.Max(count, _keyBuffer.Length * 2)];
            }

            // The buffer is reused: reading keys allocates nothing in a frame.
            keyboard.GetPressedKeys(_keyBuffer);
            for (int k = 0; k < count; k++)
            {
                string name = NameOf(_keyBuffer[k]);
                input._keysHeld.Add(name);
                if (!_previousKeys.Contains(name))
                {
                    input._keysPressed.Add(name);
                }
            }
        }

        _previousKeys.Clear();
        _previousKeys.UnionWith(input._keysHeld);

        input.Typed = _typed.ToString();
        input.Backspaces = _backspaces;
        input.Submitted = _submitted;
        _typed.Clear();
        _backspaces = 0;
        _submitted = false;
        return input;
    }

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly HashSet<MouseButton> _rawHeld = [];
    private readonly List<(MouseButton Button, bool Down, int X, int Y)> _queue = [];
    private readonly Lock _queueGate = new();
    private (int X, int Y)? _motion;

    private static bool IsDown(MouseState mouse, MouseButton button) => button switch
    {
        MouseButton.Left => mouse.LeftButton == ButtonState.Pressed,
        MouseButton.Right => mouse.RightButton == ButtonState.Pressed,
        _ => mouse.MiddleButton == ButtonState.Pressed,
    };

    private string NameOf(Keys key)
    {
        if (!_keyNames.TryGetValue(key, out string? name))
        {
            name = key.ToString();
            _keyNames[key] = name;
        }

        return name;
    }
}
