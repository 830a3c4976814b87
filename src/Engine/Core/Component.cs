namespace Wanderer.Engine;

/// <summary>
/// Base of every behaviour on a node. Lifetime: <see cref="Awake"/> when added, <see cref="OnEnable"/> and
/// <see cref="OnDisable"/> whenever the component's node enters or leaves the active hierarchy (also through
/// a parent) or <see cref="Enabled"/> changes, <see cref="Start"/> before its first frame, <see cref="Update"/>
/// every frame while enabled and active, <see cref="OnDestroy"/> when destroyed (at the end of the frame).
/// </summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _enableHookCalled;

    /// <summary>The node this component sits on.</summary>
    public Node Node => _node ?? throw new InvalidOperationException("component is not on a node");

    /// <summary>The scene of the node, or null while the node is outside every scene.</summary>
    public Scene? Scene => _node?.Scene;

    /// <summary>Shortcut for the node's rectangle.</summary>
    public RectTransform Rect => Node.Rect;

    /// <summary>Turns the component's Update and enable hooks on and off (routines keep running, as they follow the node).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            _node?.Touch();
            if (_node is null || !_node.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                CallEnable();
            }
            else
            {
                CallDisable();
            }
        }
    }

    /// <summary>True when enabled and the node is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _node is { ActiveInHierarchy: true } && !IsDestroyed;

    /// <summary>True once the component has been destroyed; it then runs no hooks or routines.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    internal bool DestroyQueued { get; set; }

    /// <summary>The log of this component's scene (or of the current scene).</summary>
    protected ILog Log => Scene?.Log ?? Scene.Current?.Log ?? NullLog.Instance;

    /// <summary>Runs once, when the component is added (or copied by instantiation).</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs whenever the component becomes enabled and active in the hierarchy.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once before the component's first frame.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs every frame while enabled and active; the game uses it only for presentation.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Runs whenever the component stops being enabled and active.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once when the component (or its node) is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Destroys a node at the end of the frame (at once when it is outside every scene).</summary>
    public static void Destroy(Node node) => Node.Destroy(node);

    /// <summary>Destroys a component at the end of the frame (at once when it is outside every scene).</summary>
    public static void Destroy(Component component) => Node.Destroy(component);

    /// <summary>Copies <paramref name="original"/> with its subtree and components under <paramref name="parent"/>.</summary>
    public static Node Instantiate(Node original, Node? parent) => Node.Instantiate(original, parent);

    /// <summary>Copies the node holding <paramref name="original"/> and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Node? parent)
        where T : Component => Node.Instantiate(original, parent);

    internal void Bind(Node node) => _node = node;

    internal bool HasNode => _node is not null;

    /// <summary>
    /// The copy an instantiation starts from: by default a shallow copy of every field; the engine then
    /// points references into the copied subtree at their copies (see <see cref="Node.Instantiate(Node, Node)"/>).
    /// Override to copy state that needs more than that.
    /// </summary>
    protected virtual Component CreateCopy() => (Component)MemberwiseClone();

    /// <summary>Runs on the copy after its references have been remapped, before its Awake.</summary>
    protected virtual void OnCopied(Component original)
    {
    }

    internal Component CopyForInstantiate()
    {
        Component copy = CreateCopy();
        copy._node = null;
        copy._enableHookCalled = false;
        copy.IsDestroyed = false;
        copy.Started = false;
        copy.DestroyQueued = false;
        copy._routines = [];
        return copy;
    }

    internal void RunOnCopied(Component original)
    {
        try
        {
            OnCopied(original);
        }
        catch (Exception ex)
        {
            Report(nameof(OnCopied), ex);
        }
    }

    internal void RunAwake() => Guard(Hook.Awake);

    internal void RunStart()
    {
        Started = true;
        Guard(Hook.Start);
    }

    internal void RunUpdate() => Guard(Hook.Update);

    internal void HandleHierarchyActivated()
    {
        if (_enabled)
        {
            CallEnable();
        }
    }

    internal void HandleHierarchyDeactivated()
    {
        StopRoutinesForDeactivation();
        if (_enabled)
        {
            CallDisable();
        }
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        StopRoutinesForDeactivation();
        if (_enableHookCalled)
        {
            CallDisable();
        }

        IsDestroyed = true;
        Guard(Hook.OnDestroy);
        Scene?.Singletons.Forget(this);
    }

    private void CallEnable()
    {
        if (_enableHookCalled || IsDestroyed)
        {
            return;
        }

        _enableHookCalled = true;
        Guard(Hook.OnEnable);
    }

    private void CallDisable()
    {
        if (!_enableHookCalled)
        {
            return;
        }

        _enableHookCalled = false;
        Guard(Hook.OnDisable);
    }

    private enum Hook
    {
        Awake,
        OnEnable,
        Start,
        Update,
        OnDisable,
        OnDestroy,
    }

    // A fault in one behaviour's hook is logged and must not stop the frame for everyone else.
    // (A switch rather than a delegate: Update runs for every component every frame and must not allocate.)
    private void Guard(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake:
                    Awake();
                    break;
                case Hook.OnEnable:
                    OnEnable();
                    break;
                case Hook.Start:
                    Start();
                    break;
                case Hook.Update:
                    Update();
                    break;
                case Hook.OnDisable:
                    OnDisable();
                    break;
                default:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception ex)
        {
            Report(hook.ToString(), ex);
        }
    }

    private void Report(string what, Exception ex)
    {
        Log.Error($"{GetType().Name}.{what} on {_node?.GetPath()} failed: {ex}");
        (Scene ?? Scene.Current)?.CountHookFault();
    }
}
