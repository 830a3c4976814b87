namespace Wanderer.Engine;

/// <summary>The scene's one-instance-per-type registry of controllers. A new scene starts empty.</summary>
public sealed class SingletonRegistry
{
    private readonly Dictionary<Type, Component> _byType = [];

    /// <summary>Registers <paramref name="component"/> as the instance of <paramref name="type"/>; false when another live one holds the slot.</summary>
    public bool Register(Type type, Component component)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(component);
        if (_byType.TryGetValue(type, out Component? held) && !held.IsDestroyed)
        {
            return held == component;
        }

        _byType[type] = component;
        return true;
    }

    /// <summary>The registered instance of <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>()
        where T : class => Get(typeof(T)) as T;

    /// <summary>The registered instance of <paramref name="type"/>, or null.</summary>
    public Component? Get(Type type) => _byType.TryGetValue(type, out Component? c) && !c.IsDestroyed ? c : null;

    /// <summary>True when a live instance of <typeparamref name="T"/> is registered.</summary>
    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>How many slots are held (destroyed holders included until they are forgotten).</summary>
    public int Count => _byType.Count;

    /// <summary>Frees every slot held by this destroyed component.</summary>
    internal void Forget(Component component)
    {
        foreach (KeyValuePair<Type, Component> pair in _byType.Where(p => p.Value == component).ToList())
        {
            _byType.Remove(pair.Key);
        }
    }
}

/// <summary>
/// A controller with one instance per scene. The first instance registers itself when it wakes; a second
/// one logs "单例出错了" and destroys its own node, and the first keeps working.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    /// <summary>The message a duplicate logs before it removes itself.</summary>
    public const string DuplicateMessage = "单例出错了";

    /// <summary>The instance registered in <see cref="Scene.Current"/>, or null.</summary>
    public static T? Instance => Scene.Current?.Singletons.Get<T>();

    /// <summary>False for a duplicate that is removing itself.</summary>
    protected bool IsRegistered { get; private set; }

    /// <summary>Registers the instance, or removes a duplicate; then runs <see cref="AwakeSingleton"/>.</summary>
    protected sealed override void Awake()
    {
        Scene? scene = Scene ?? Scene.Current;
        if (scene is null)
        {
            throw new InvalidOperationException($"{typeof(T).Name} woke outside any scene");
        }

        if (!scene.Singletons.Register(typeof(T), this))
        {
            scene.Log.Warn(DuplicateMessage);
            Node.Destroy(Node);
            return;
        }

        IsRegistered = true;
        AwakeSingleton();
    }

    /// <summary>Wake-up work of the registered instance (a duplicate never runs it).</summary>
    protected virtual void AwakeSingleton()
    {
    }
}
