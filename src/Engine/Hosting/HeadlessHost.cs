using System.Numerics;
using Wanderer.Engine.Input;

namespace Wanderer.Engine.Hosting;

/// <summary>
/// Runs scenes without a window at exactly 60 frames per second, with simulated pointer, key and text
/// input at canvas positions. Tests and benchmarks drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The fixed frame length.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly SceneRunner _runner;
    private Vector2 _pointer = new(-1f, -1f);
    private bool _held;
    private bool _pressed;
    private bool _released;
    private float _wheel;
    private readonly List<Key> _keys = [];
    private readonly List<PointerInput> _pointerEvents = [];
    private string _typed = string.Empty;
    private IReadOnlyList<TouchPoint> _touches = [];

    /// <summary>A host over one scene built by <paramref name="build"/> (none: an empty scene).</summary>
    public HeadlessHost(Action<Scene>? build = null, ILog? log = null)
        : this([build ?? (_ => { })], log)
    {
    }

    /// <summary>A host over scenes by index; scene 0 is built at once.</summary>
    public HeadlessHost(IReadOnlyList<Action<Scene>> builders, ILog? log = null)
    {
        Log = log ?? new MemoryLog();
        _runner = new SceneRunner(builders, () => Log);
    }

    /// <summary>The log every scene of this host writes to (a <see cref="MemoryLog"/> unless one was given).</summary>
    public ILog Log { get; }

    /// <summary>The scene being run.</summary>
    public Scene Scene => _runner.Scene;

    /// <summary>The runner that builds and replaces the scenes.</summary>
    public SceneRunner Runner => _runner;

    /// <summary>Where the simulated pointer is.</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>The window size in pixels every frame reports (the default window unless a test resizes it).</summary>
    public ScreenSize Screen { get; set; } = ScreenSize.Default;

    /// <summary>Runs one frame of 1/60 s with the input queued since the last frame.</summary>
    public void Step()
    {
        var input = new InputSnapshot
        {
            PointerPosition = _pointer,
            PrimaryHeld = _held,
            PrimaryPressed = _pressed,
            PrimaryReleased = _released,
            Wheel = _wheel,
            KeysPressed = _keys.Count == 0 ? [] : _keys.ToArray(),
            TypedText = _typed,
            Touches = _touches,
            PointerEvents = _pointerEvents.Count == 0 ? [] : _pointerEvents.ToArray(),
            ScreenWidth = Screen.Width,
            ScreenHeight = Screen.Height,
        };
        _pressed = _released = false;
        _pointerEvents.Clear();
        _wheel = 0f;
        _keys.Clear();
        _typed = string.Empty;
        Scene.Current = _runner.Scene;
        _runner.RunFrame(FrameSeconds, input);
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Runs as many whole frames as <paramref name="seconds"/> takes (rounded up).</summary>
    public void AdvanceSeconds(double seconds) => StepFrames((int)Math.Ceiling((seconds / FrameSeconds) - 1e-9));

    /// <summary>Steps until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/>; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Moves the pointer (takes effect on the next frame).</summary>
    public void MovePointer(float x, float y) => _pointer = new Vector2(x, y);

    /// <summary>Presses the primary button at a canvas position on the next frame.</summary>
    public void PointerDown(float x, float y)
    {
        _pointer = new Vector2(x, y);
        _pressed = true;
        _held = true;
        _pointerEvents.Add(new PointerInput(PointerAction.Down, _pointer));
    }

    /// <summary>Releases the primary button at a canvas position on the next frame.</summary>
    public void PointerUp(float x, float y)
    {
        _pointer = new Vector2(x, y);
        _released = true;
        _held = false;
        _pointerEvents.Add(new PointerInput(PointerAction.Up, _pointer));
    }

    /// <summary>A click: press on one frame, release on the next.</summary>
    public void Click(float x, float y)
    {
        PointerDown(x, y);
        Step();
        PointerUp(x, y);
        Step();
    }

    /// <summary>A tap: press and release both inside the next frame, as a quick touchpad tap arrives; then runs that frame.</summary>
    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        PointerUp(x, y);
        Step();
    }

    /// <summary>A click at the centre of <paramref name="node"/>'s rectangle on the canvas.</summary>
    public void Click(Node node)
    {
        Vector2 c = CenterOf(node);
        Click(c.X, c.Y);
    }

    /// <summary>The centre of a node's rectangle on the canvas.</summary>
    public static Vector2 CenterOf(Node node)
    {
        RectF r = node.Rect.LocalRect;
        return Vector2.Transform(r.Center, node.Rect.WorldMatrix);
    }

    /// <summary>
    /// A drag: press at <paramref name="from"/> (one frame), <paramref name="steps"/> frames of movement in
    /// equal steps to <paramref name="to"/>, release there (one frame).
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        steps = Math.Max(1, steps);
        PointerDown(from.X, from.Y);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Vector2 p = Vector2.Lerp(from, to, i / (float)steps);
            MovePointer(p.X, p.Y);
            Step();
        }

        PointerUp(to.X, to.Y);
        Step();
    }

    /// <summary>The touches every following frame reports (empty: none), for pinch gestures.</summary>
    public void SetTouches(params TouchPoint[] touches) => _touches = touches;

    /// <summary>Turns the wheel over the pointer on the next frame.</summary>
    public void Scroll(float notches) => _wheel += notches;

    /// <summary>Types text on the next frame, then runs that frame.</summary>
    public void Type(string text)
    {
        _typed += text;
        Step();
    }

    /// <summary>Presses a key on the next frame, then runs that frame.</summary>
    public void PressKey(Key key)
    {
        _keys.Add(key);
        Step();
    }
}
