using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Input;
using Wanderer.Engine.Platform;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Soak;

/// <summary>
/// The real game scene over the shipped content, run by the scene runner with a fixed frame length
/// that may be longer than 1/60 s, so a long stretch of game time runs in little wall time. The
/// calendar clock follows the engine clock (the network clock's local source reads it), the random
/// source is seeded, and both are put back afterwards.
/// </summary>
internal sealed class SoakGame : IDisposable
{
    /// <summary>2026-12-30 00:00:00 UTC, the calendar time at engine second 0.</summary>
    public static readonly DateTime Start = new(2026, 12, 30, 0, 0, 0, DateTimeKind.Utc);

    private readonly IRandomSource _yuan = Suiji.Yuan;
    private readonly IWallClock _zhong = Suiji.Zhong;
    private readonly InputSnapshot _idle = InputSnapshot.Idle(new Vector2(-1f, -1f));

    public SoakGame(double frameSeconds, ulong seed = 20261230)
    {
        FrameSeconds = frameSeconds;
        Root = Path.Combine(Path.GetTempPath(), "wanderer-soak-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);

        var store = QidongJiaju.NeirongKu();
        var paths = new AppPaths(Root);
        Runner = new SceneRunner(
            [s =>
            {
                // Every scene, a reload included, starts from the same seed and runs on the soak's own clock.
                s.Random = new SeededRandomSource(seed);
                s.Clock = new EngineWallClock(this);
                s.Resources = store;
                s.Sprites.Add(PictureGenerator.Shared);
                GameSceneBuilder.Build(s, paths, "soak-device");
            }],
            () => Log);
    }

    public double FrameSeconds { get; }

    public string Root { get; }

    public SoakLog Log { get; } = new();

    public SceneRunner Runner { get; }

    public Wanderer.Engine.Scene Scene => Runner.Scene;

    /// <summary>Engine seconds run by all scenes of this game, a restart included.</summary>
    public double Seconds { get; private set; }

    public long Frames { get; private set; }

    public void Step()
    {
        Wanderer.Engine.Scene.Current = Runner.Scene;
        Runner.RunFrame(FrameSeconds, _idle);
        Seconds += FrameSeconds;
        Frames++;
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, long maxFrames)
    {
        for (long i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void Dispose()
    {
        Runner.Scene.Unload();
        Suiji.Yuan = _yuan;
        Suiji.Zhong = _zhong;
        GongshiKu.WangluoPan = false;
        Wanderer.Engine.Scene.Current = null;
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private sealed class EngineWallClock(SoakGame game) : IWallClock
    {
        public DateTime UtcNow => Start.AddSeconds(game.Seconds);
    }
}
