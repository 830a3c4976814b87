using System.Numerics;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Input;
using Wanderer.Engine.Platform;

namespace Wanderer.Engine;

/// <summary>The steps of one frame, in the order <see cref="Scene.RunFrame"/> runs them.</summary>
public enum FramePhase
{
    /// <summary>Start hooks of components that have not had their first frame yet.</summary>
    Start,

    /// <summary>Pointer, key and text input goes to handlers.</summary>
    Input,

    /// <summary>Due routine steps.</summary>
    Routines,

    /// <summary>Component Update hooks.</summary>
    Update,

    /// <summary>Destroys requested during the frame.</summary>
    Destroy,

    /// <summary>Dirty rectangles are recomputed.</summary>
    Layout,
}

/// <summary>
/// A running screen: the root of the node tree (a node stretched over the 1080 x 1920 canvas), its
/// clock, singleton registry, log, input dispatch and sprite registry. A host makes one, runs
/// <see cref="RunFrame"/> once per frame and then draws the tree.
/// </summary>
public sealed partial class Scene
{
    [ThreadStatic]
    private static Scene? _current;

    private readonly List<Node> _destroyNodes = [];
    private readonly List<Component> _destroyComponents = [];
    private readonly HashSet<int> _layersOff = [];
    private readonly List<Component> _frameComponents = [];
    private Component[] _walk = new Component[64];
    private int _structureVersion;
    private int _builtVersion = -1;
    private readonly Dictionary<Type, object> _states = [];
    private IRandomSource _random = SeededRandomSource.FromClock();
    private IWallClock _clock = new SystemWallClock();
    private bool _redraw = true;

    /// <summary>An empty scene writing to <paramref name="log"/> (none: a log that drops everything).</summary>
    public Scene(ILog? log = null)
    {
        Log = log ?? NullLog.Instance;
        Root = new Node("Canvas");
        Root.Rect.AnchorMin = Vector2.Zero;
        Root.Rect.AnchorMax = Vector2.One;
        Root.Rect.SizeDelta = Vector2.Zero;
        Root.Rect.Pivot = Vector2.Zero;
        Root.MakeSceneRoot(this);
        Events = new PointerDispatcher(this);
    }

    /// <summary>The scene the host is running on this thread (game statics reach the registry, the random source and the clock through it).</summary>
    public static Scene? Current
    {
        get => _current;
        set => _current = value;
    }

    /// <summary>The root node, covering the canvas: bottom-left (0, 0), top-right (1080, 1920).</summary>
    public Node Root { get; }

    /// <summary>The scene's clock, advanced by each frame.</summary>
    public EngineTime Time { get; } = new();

    /// <summary>The one-instance-per-type controllers of this scene.</summary>
    public SingletonRegistry Singletons { get; } = new();

    /// <summary>
    /// The random source every rule of this scene draws from. A new scene (a reload included) starts
    /// with a fresh one, seeded from the clock; tests and replays set a seeded one.
    /// </summary>
    public IRandomSource Random
    {
        get => _random;
        set => _random = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The calendar clock of this scene: the machine's own unless a test or a time server sets another.</summary>
    public IWallClock Clock
    {
        get => _clock;
        set => _clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// This scene's instance of the plain state <typeparamref name="T"/>, made on first use: run-wide flags
    /// kept here instead of in statics start clean with every scene.
    /// </summary>
    public T State<T>()
        where T : class, new()
    {
        if (!_states.TryGetValue(typeof(T), out object? state))
        {
            state = new T();
            _states.Add(typeof(T), state);
        }

        return (T)state;
    }

    /// <summary>The application log as this scene's code writes to it.</summary>
    public ILog Log { get; set; }

    /// <summary>Where sprite keys are turned into pixels.</summary>
    public SpriteRegistry Sprites { get; } = new();

    /// <summary>The game's resource folders, when the host has given them.</summary>
    public IResourceStore? Resources { get; set; }

    /// <summary>Pointer, key and text input of the frames.</summary>
    public PointerDispatcher Events { get; }

    /// <summary>The input of the current (or last) frame.</summary>
    public InputSnapshot Input => Events.LastInput;

    /// <summary>Routines ended by an exception so far.</summary>
    public int RoutinesFaulted { get; private set; }

    /// <summary>Lifecycle hooks (Awake, Update, ...), input handlers and UI listeners that threw so far.</summary>
    public int HookFaults { get; private set; }

    /// <summary>Raised when a routine is ended by an exception.</summary>
    public event Action<Routine, Exception>? RoutineFaulted;

    /// <summary>Raised at the start of each step of a frame.</summary>
    public event Action<FramePhase>? PhaseStarted;

    /// <summary>The size of the window the canvas is shown in, as the host last reported it.</summary>
    public ScreenSize Screen { get; private set; } = ScreenSize.Default;

    /// <summary>Raised at the start of the first frame whose input reports a new window size.</summary>
    public event Action<ScreenSize>? ScreenResized;

    /// <summary>Scene index asked for by <see cref="RequestLoadScene"/>, handled by the host after the frame.</summary>
    public int? PendingSceneLoad { get; private set; }

    /// <summary>True after <see cref="Unload"/>.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>Asks the host to replace this scene by the scene with this index after the frame.</summary>
    public void RequestLoadScene(int index) => PendingSceneLoad = index;

    internal void ClearPendingLoad() => PendingSceneLoad = null;

    /// <summary>Turns hit testing of every node on <paramref name="layer"/> on or off.</summary>
    public void SetLayerRaycast(int layer, bool enabled)
    {
        if (enabled)
        {
            _layersOff.Remove(layer);
        }
        else
        {
            _layersOff.Add(layer);
        }
    }

    /// <summary>False when hit testing of <paramref name="layer"/> has been switched off.</summary>
    public bool IsLayerRaycastEnabled(int layer) => !_layersOff.Contains(layer);

    /// <summary>
    /// Runs one frame: Start hooks, input dispatch, routines, Update hooks, deferred destroys, layout.
    /// The host draws afterwards.
    /// </summary>
    public void RunFrame(double deltaSeconds, InputSnapshot? input = null)
    {
        Current = this;
        Time.Advance(deltaSeconds);
        if (input is { ScreenWidth: > 0, ScreenHeight: > 0 } given
            && (given.ScreenWidth != Screen.Width || given.ScreenHeight != Screen.Height))
        {
            Screen = new ScreenSize(given.ScreenWidth, given.ScreenHeight);
            ScreenResized?.Invoke(Screen);
        }

        Phase(FramePhase.Start);
        foreach (Component c in FrameComponents())
        {
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.RunStart();
            }
        }

        Phase(FramePhase.Input);
        Events.Process(input ?? InputSnapshot.Idle(Events.LastInput.PointerPosition));

        Phase(FramePhase.Routines);
        foreach (Component c in FrameComponents())
        {
            if (c.RoutineList.Count > 0 && !c.IsDestroyed && c.Node.ActiveInHierarchy)
            {
                c.StepRoutines(this);
            }
        }

        Phase(FramePhase.Update);
        foreach (Component c in FrameComponents())
        {
            if (c.IsActiveAndEnabled)
            {
                if (!c.Started)
                {
                    c.RunStart();
                }

                if (c.IsActiveAndEnabled)
                {
                    c.RunUpdate();
                }
            }
        }

        Phase(FramePhase.Destroy);
        FlushDestroys();

        Phase(FramePhase.Layout);
        RefreshLayout(Root);
    }

    /// <summary>Destroys every node (disable and destroy hooks run) and leaves the scene empty.</summary>
    public void Unload()
    {
        foreach (Node child in Root.Children.ToArray())
        {
            DestroyNow(child);
        }

        foreach (Component c in Root.Components.ToArray())
        {
            DestroyNow(c);
        }

        IsUnloaded = true;
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>The topmost raycast target under a canvas point, or null.</summary>
    public Node? Raycast(Vector2 canvasPoint) => Raycaster.Topmost(this, canvasPoint);

    /// <summary>Every raycast target under a canvas point, topmost first.</summary>
    public List<Node> RaycastAll(Vector2 canvasPoint) => Raycaster.All(this, canvasPoint);

    internal void BumpStructure()
    {
        _structureVersion++;
        Ask(null, "the tree");
    }

    /// <summary>
    /// True when something drawn may have changed since the host last drew the scene (a node shown,
    /// hidden, moved or resized, a component added or removed, a picture, colour, text or group alpha
    /// set). A host may skip drawing a frame in which this stayed false.
    /// </summary>
    public bool NeedsRedraw => _redraw;

    /// <summary>
    /// Window pixels per canvas unit where the host shows the scene (0.5 for a 540 x 960 window), or 0
    /// when it is not shown in pixels (the headless host): what moves less than a pixel need not be redrawn.
    /// </summary>
    public float WindowPixelsPerUnit { get; set; }

    /// <summary>Asks the host to draw the next frame (for a change the engine cannot see by itself).</summary>
    public void MarkRedraw() => Ask(null, "the scene");

    /// <summary>Asks for the next frame on behalf of <paramref name="node"/>, whose <paramref name="what"/> changed.</summary>
    public void MarkRedraw(Node? node, string what) => Ask(node, what);

    /// <summary>The node of the first change since the last draw (null when the scene or its tree asked), for the frame report.</summary>
    public Node? RedrawAskedBy { get; private set; }

    /// <summary>What of it changed first since the last draw ("position", "text", ...), or null while no redraw is due.</summary>
    public string? RedrawAskedFor { get; private set; }

    /// <summary>Called by the host once it has drawn the scene.</summary>
    public void ClearRedraw()
    {
        _redraw = false;
        RedrawAskedBy = null;
        RedrawAskedFor = null;
    }

    private void Ask(Node? node, string what)
    {
        if (!_redraw || RedrawAskedFor is null)
        {
            RedrawAskedBy = node;
            RedrawAskedFor = what;
        }

        _redraw = true;
    }

    internal void CountHookFault() => HookFaults++;

    internal void ReportRoutineFault(Routine routine, Exception ex)
    {
        RoutinesFaulted++;
        RoutineFaulted?.Invoke(routine, ex);
    }

    internal void QueueDestroy(Node node)
    {
        if (!node.DestroyQueued)
        {
            node.DestroyQueued = true;
            _destroyNodes.Add(node);
        }
    }

    internal void QueueDestroy(Component component)
    {
        if (!component.DestroyQueued)
        {
            component.DestroyQueued = true;
            _destroyComponents.Add(component);
        }
    }

    internal void FlushDestroys()
    {
        // Destroy hooks may ask for more destroys: run until none are left.
        while (_destroyNodes.Count > 0 || _destroyComponents.Count > 0)
        {
            Component[] comps = [.. _destroyComponents];
            _destroyComponents.Clear();
            foreach (Component c in comps)
            {
                DestroyNow(c);
            }

            Node[] nodes = [.. _destroyNodes];
            _destroyNodes.Clear();
            foreach (Node n in nodes)
            {
                DestroyNow(n);
            }
        }
    }

    internal static void DestroyNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        component.RunDestroy();
        if (component.Node is { } node)
        {
            node.RemoveComponent(component);
        }
    }

    internal static void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        RunDestroyHooks(node);
        node.DetachDestroyed();
    }

    private static void RunDestroyHooks(Node node)
    {
        foreach (Component c in node.Components.ToArray())
        {
            c.RunDestroy();
        }

        foreach (Node child in node.Children.ToArray())
        {
            RunDestroyHooks(child);
        }
    }

    private static void RefreshLayout(Node node)
    {
        // Inactive subtrees are computed when someone reads them.
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        node.Rect.Refresh();
        foreach (Node child in node.ChildList)
        {
            RefreshLayout(child);
        }
    }

    /// <summary>The active components in tree order, copied into a reused buffer (handlers may change the tree while we walk).</summary>
    private ReadOnlySpan<Component> FrameComponents()
    {
        if (_builtVersion != _structureVersion)
        {
            _frameComponents.Clear();
            Collect(Root, _frameComponents);
            _builtVersion = _structureVersion;
        }

        if (_walk.Length < _frameComponents.Count)
        {
            _walk = new Component[Math.Max(_frameComponents.Count, _walk.Length * 2)];
        }

        _frameComponents.CopyTo(_walk);
        return _walk.AsSpan(0, _frameComponents.Count);
    }

    private static void Collect(Node node, List<Component> into)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        into.AddRange(node.ComponentList);
        foreach (Node child in node.ChildList)
        {
            Collect(child, into);
        }
    }

    private void Phase(FramePhase phase) => PhaseStarted?.Invoke(phase);
}
