using Wanderer.Engine.Input;

namespace Wanderer.Engine.Hosting;

/// <summary>
/// What every host shares: the current scene, the builders of the scenes by index, and the frame call.
/// A host calls <see cref="RunFrame"/> once per frame with its delta and input, then draws
/// <see cref="Scene"/> (for example through <see cref="Engine.Scene.VisitDrawables"/>).
/// A scene load asked for during a frame happens after that frame: the old scene is unloaded and a new
/// one, with a fresh registry and clock, is built by the builder of that index.
/// </summary>
public sealed class SceneRunner
{
    private readonly IReadOnlyList<Action<Scene>> _builders;
    private readonly Func<ILog> _log;

    /// <summary>A runner that builds scene 0 at once.</summary>
    public SceneRunner(IReadOnlyList<Action<Scene>> builders, Func<ILog>? log = null)
    {
        if (builders.Count == 0)
        {
            throw new ArgumentException("at least one scene builder is needed", nameof(builders));
        }

        _builders = builders;
        _log = log ?? (() => NullLog.Instance);
        Scene = Load(0);
    }

    /// <summary>The scene being run.</summary>
    public Scene Scene { get; private set; }

    /// <summary>Index of the scene being run.</summary>
    public int SceneIndex { get; private set; }

    /// <summary>Raised after a new scene has been built.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>One frame of the current scene, then any scene load it asked for.</summary>
    public void RunFrame(double deltaSeconds, InputSnapshot input)
    {
        Scene.RunFrame(deltaSeconds, input);
        if (Scene.PendingSceneLoad is int index)
        {
            Scene.ClearPendingLoad();
            LoadNow(index);
        }
    }

    /// <summary>Unloads the current scene and builds the one with <paramref name="index"/> now.</summary>
    public void LoadNow(int index)
    {
        if (index < 0 || index >= _builders.Count)
        {
            Scene.Log.Error($"no scene with index {index}");
            return;
        }

        Scene.Unload();
        Scene = Load(index);
    }

    private Scene Load(int index)
    {
        var scene = new Scene(_log());
        Scene.Current = scene;
        SceneIndex = index;
        _builders[index](scene);

        // Work queued while building (a duplicate singleton removing itself) is done before the first frame.
        scene.FlushDestroys();
        SceneLoaded?.Invoke(scene);
        return scene;
    }
}
