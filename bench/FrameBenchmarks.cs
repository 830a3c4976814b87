using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Bench;

/// <summary>
/// Headless frames of the full game screen after the start of play: a new hero, every loop running
/// (autosave every 300 frames, clocks, eating, pet feeding), no input. The walk is the part of a drawn
/// frame that does not depend on the renderer: visiting every drawable node in draw order.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private BenchGame _game = null!;
    private int _visited;
    private Action<DrawItem> _visit = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();

        _game.Host.StepFrames(60);
        _visit = _ => _visited++;
        _game.Scene.VisitDrawables(_visit);
        Console.WriteLine($"// game screen: {_visited} drawables");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.DisposeChecked();
    }

    [Benchmark(Description = "idle frame (headless host)")]
    public void IdleFrame() => _game.Host.Step();

    /// <summary>A minute of idle play at 60 frames a second: Gen0 per 1000 operations is collections per 1000 minutes.</summary>
    [Benchmark(Description = "idle minute (3600 frames)")]
    public void IdleMinute() => _game.Host.StepFrames(3600);

    [Benchmark(Description = "idle frame + draw walk")]
    public int IdleFrameAndWalk()
    {
        _game.Host.Step();
        _visited = 0;
        _game.Scene.VisitDrawables(_visit);
        return _visited;
    }
}

/// <summary>Boot to the first screen: the game scene built and booted over the shipped content (templates, defaults, save root).</summary>
[MemoryDiagnoser]
public class BootBenchmarks
{
    [Benchmark(Description = "boot the game scene")]
    public int Boot()
    {
        using BenchGame game = BenchGame.Boot();
        return game.Scene.Root.ChildCount;
    }
}
