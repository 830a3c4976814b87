using System.Collections;

namespace Wanderer.Engine.Tests.Core;

/// <summary>A component that writes its lifecycle hooks into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "p";

    public Action? OnUpdate { get; set; }

    protected override void Awake() => Journal.Add(Label + ".Awake");

    protected override void OnEnable() => Journal.Add(Label + ".OnEnable");

    protected override void Start() => Journal.Add(Label + ".Start");

    protected override void Update()
    {
        Journal.Add(Label + ".Update");
        OnUpdate?.Invoke();
    }

    protected override void OnDisable() => Journal.Add(Label + ".OnDisable");

    protected override void OnDestroy() => Journal.Add(Label + ".OnDestroy");
}

internal static class TestScenes
{
    /// <summary>A scene made current, with a memory log.</summary>
    public static (Scene Scene, MemoryLog Log) New()
    {
        var log = new MemoryLog();
        var scene = new Scene(log);
        Scene.Current = scene;
        return (scene, log);
    }

    /// <summary>Runs frames of exactly 1/60 s.</summary>
    public static void Frames(this Scene scene, int n)
    {
        for (int i = 0; i < n; i++)
        {
            scene.RunFrame(1.0 / 60.0);
        }
    }

    /// <summary>A routine that notes the frame of each step.</summary>
    public static IEnumerator Noting(Scene scene, List<long> frames, params object?[] waits)
    {
        frames.Add(scene.Time.FrameCount);
        foreach (object? w in waits)
        {
            yield return w;
            frames.Add(scene.Time.FrameCount);
        }
    }
}
