using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// A location fight on the full game screen (headless host) at fight speed 10 with all seven slots
/// standing: six of the location's monsters and a single opponent, put back before each ten seconds
/// when it fell. The hero kills and is struck back but cannot die, so every routine of the fight keeps running: spawns, the hero's
/// swings, the monsters' polls, sparks and numbers, kills with their drops and stores. One operation
/// is one frame; the mean is the average frame over ten seconds of fighting.
/// </summary>
[MemoryDiagnoser]
public class ZhanBenchmarks
{
    private const int ShiMiao = 600;

    private BenchGame _game = null!;
    private GuaiYangChu _yang = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();
        var s = ShuKong.Shili.ShuJu;
        s.Gongji = 5000;
        s.Fangyu = 50;
        s.Xue = s.XueShangxian = s.JiXue0 = 1e15;

        var zhan = ZhanKong.Shili;
        var d = DiKong.Shili.QuDidianXi(null) ?? throw new InvalidOperationException("the hero stands at no location");
        d.Lei = 1;
        d.GuaiLiang = 1_000_000;
        zhan.ZhanDidian = d;
        zhan.KaiDidianZhan();
        zhan.ZhanJiasu = 10f;
        if (!_game.Host.StepUntil(() => zhan.ChuchangLie.Take(ZhanKong.DanWei).All(c => c is { KongPan: false }), 6000))
        {
            throw new InvalidOperationException("the location's six slots did not fill");
        }

        _yang = ShuKong.Shili.GuaiYangKu[(int)zhan.GuaiXiLie[0].Hao];
        FillSingle();

        // A minute of fighting first: the bag fills, drops start going to the ground, the areas load.
        double liang = d.GuaiLiang;
        _game.Host.StepFrames(3600);
        Console.WriteLine($"// kills in the first minute: {liang - d.GuaiLiang}");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        DangKong.Shili.DengHoutai();
        if (GongshiKu.QidongPan)
        {
            throw new InvalidOperationException("the hero died: the fight stopped while it was measured");
        }

        _game.DisposeChecked();
    }

    /// <summary>Slot 6 gets a monster again when the last one fell.</summary>
    [IterationSetup]
    public void FillSingle()
    {
        var zhan = ZhanKong.Shili;
        if (zhan.ChuchangLie[ZhanKong.DanWei] is { KongPan: true })
        {
            zhan.FangGuaiWei(new GuaiXi(_yang) { Dengji = 1, Jieji = 220 }, ZhanKong.DanWei);
        }
    }

    [Benchmark(Description = "fight frame, seven slots at speed 10 (headless host)", OperationsPerInvoke = ShiMiao)]
    public void FightFrames() => _game.Host.StepFrames(ShiMiao);
}
