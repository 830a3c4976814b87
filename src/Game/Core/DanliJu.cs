using Wanderer.Engine;

namespace Wanderer.Game.Core;

/// <summary>
/// Base of every controller: the first instance of each type in a scene is the one every other
/// controller reaches through <see cref="Shili"/>; a later one logs "单例出错了" and destroys its node.
/// The instance lives in the scene's registry, so a reloaded scene starts without one.
/// </summary>
public abstract class DanliJu<T> : SingletonComponent<T>
    where T : DanliJu<T>
{
    /// <summary>The live instance of the current scene. Throws when the scene has none.</summary>
    public static T Shili => Instance
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not in the current scene");

    /// <summary>The live instance of the current scene, or null before one was created.</summary>
    public static T? ShiliHuoKong => Instance;
}
