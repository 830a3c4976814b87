namespace Wanderer.Engine;

/// <summary>
/// A node of the scene tree: a name, a tag, an active flag, ordered children (later children draw
/// on top), a rectangle (<see cref="Rect"/>) and components. A node belongs to a scene while it is
/// below that scene's <see cref="Scene.Root"/>.
/// </summary>
public sealed partial class Node
{
    /// <summary>The tag every node starts with.</summary>
    public const string DefaultTag = "Untagged";

    private readonly List<Node> _children = [];
    private Node? _parent;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private Scene? _scene;

    /// <summary>A new free-standing node (no parent, no scene) that is active.</summary>
    public Node(string name = "Node")
    {
        Name = name;
        Rect = new RectTransform(this);
    }

    /// <summary>The node's name, used by lookups and in log paths.</summary>
    public string Name { get; set; }

    /// <summary>A label the game tests in drop handlers ("Untagged" by default).</summary>
    public string Tag { get; set; } = DefaultTag;

    /// <summary>The hit-test layer; see <see cref="Scene.SetLayerRaycast"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The node's rectangle and transform.</summary>
    public RectTransform Rect { get; }

    /// <summary>The scene whose tree holds this node, or null.</summary>
    public Scene? Scene => _scene;

    /// <summary>True once the node has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this node and every ancestor are active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    internal bool IsSceneRoot { get; private set; }

    internal bool DestroyQueued { get; set; }

    /// <summary>Sets the own active flag; components below hear OnEnable/OnDisable when their active-in-hierarchy changes.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        Touch();
        RefreshActive();
    }

    /// <summary>The name.</summary>
    public override string ToString() => Name;

    /// <summary>Tells the scene that which components run, or their order, may have changed.</summary>
    internal void Touch() => _scene?.BumpStructure();

    internal void MakeSceneRoot(Scene scene)
    {
        IsSceneRoot = true;
        SetSceneRecursive(scene);
    }

    private void SetSceneRecursive(Scene? scene)
    {
        if (_scene == scene)
        {
            return;
        }

        _scene = scene;
        foreach (Node child in _children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    /// <summary>Recomputes active-in-hierarchy below here and fires the enable/disable hooks that changed.</summary>
    private void RefreshActive()
    {
        bool now = _activeSelf && (_parent?._activeInHierarchy ?? true);
        if (now == _activeInHierarchy)
        {
            return;
        }

        _activeInHierarchy = now;
        if (!now)
        {
            // Routines stop with their node; enable hooks run parents first, as do disable hooks.
            foreach (Component c in _components.ToArray())
            {
                c.HandleHierarchyDeactivated();
            }
        }
        else
        {
            foreach (Component c in _components.ToArray())
            {
                c.HandleHierarchyActivated();
            }
        }

        foreach (Node child in _children.ToArray())
        {
            child.RefreshActive();
        }
    }

}
