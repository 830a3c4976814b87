namespace Wanderer.Engine.Ui;

/// <summary>
/// Listeners added and removed at run time (a button's click, a toggle's change). Listeners run in the
/// order added; one that throws is logged and the others still run. An instantiated copy of the owning
/// component starts with no listeners: bind the copy's own.
/// </summary>
public sealed class UiEvent : ICopyOnInstantiate
{
    private readonly List<Action> _listeners = [];

    /// <summary>How many listeners are added.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Adds a listener, called after the ones already there.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes one registration of <paramref name="listener"/> (the same delegate).</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener.</summary>
    public void Invoke()
    {
        foreach (Action a in _listeners.ToArray())
        {
            try
            {
                a();
            }
            catch (Exception ex)
            {
                (Scene.Current?.Log ?? NullLog.Instance).Error($"UI listener failed: {ex}");
                Scene.Current?.CountHookFault();
            }
        }
    }

    object ICopyOnInstantiate.CopyForInstantiate() => new UiEvent();
}

/// <summary>Listeners of a value change (see <see cref="UiEvent"/>).</summary>
public sealed class UiEvent<T> : ICopyOnInstantiate
{
    private readonly List<Action<T>> _listeners = [];

    /// <summary>How many listeners are added.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Adds a listener, called after the ones already there.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes one listener; an unknown one is ignored.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener with <paramref name="value"/>; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        foreach (Action<T> a in _listeners.ToArray())
        {
            try
            {
                a(value);
            }
            catch (Exception ex)
            {
                (Scene.Current?.Log ?? NullLog.Instance).Error($"UI listener failed: {ex}");
                Scene.Current?.CountHookFault();
            }
        }
    }

    object ICopyOnInstantiate.CopyForInstantiate() => new UiEvent<T>();
}
