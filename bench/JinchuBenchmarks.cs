using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// Entering and leaving the hero's location on the full game screen after the start of play (headless
/// host): one round trip of the avatar's two zooms (60 frames each: the avatar shrinks, the location
/// view grows open with its contents shown half way, then the view closes and the avatar grows back),
/// and one location switch zoom (82 frames, the middle refresh included). Target: a zoom frame under
/// 30 % of the 16.7 ms frame on average (the report's 95th percentile), none over 50 %.
/// </summary>
[MemoryDiagnoser]
public class JinchuBenchmarks
{
    private BenchGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started("进出侠");
        _game.Host.StepFrames(60);
        RoundTrip();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.DisposeChecked();
    }

    [Benchmark(Description = "enter and leave (120 frames)")]
    public void RoundTrip()
    {
        var di = DiKong.Shili;
        di.KaiTansuo();
        _game.Host.StepFrames(60);
        di.GuanTansuo();
        _game.Host.StepFrames(60);
    }

    [Benchmark(Description = "location switch zoom (82 frames)")]
    public void SwitchZoom()
    {
        DiKong.Shili.DiJuese!.KaiYidong();
        _game.Host.StepFrames(82);
    }
}
