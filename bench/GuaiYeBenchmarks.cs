using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// The monster page and the statistics card on the full game screen after the start of play: the
/// monster tab rebuilt over 30 monsters of the hero's location (budget: under 2 ms), and the statistics
/// refresh that follows every change of the hero's totals.
/// </summary>
[MemoryDiagnoser]
public class GuaiYeBenchmarks
{
    private BenchGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();
        var di = DiKong.Shili;
        GongshiKu.WangluoPan = true;

        // Thirty monsters of the hero's location, staying a day; held in the cache only, never stored.
        var lie = di.QuDiGuaiXi(null).GuaiDangXiLie;
        double shi = ShuKong.Shili.ShuJu.ShiYou + 86400;
        for (int i = 0; i < 30; i++)
        {
            lie.Add(new GuaiXi { Hao = DiKong.WuGuanHao, Ming = "青石坳强盗" + i, Shi = shi, Bianyi = i % 4, Dengji = 3 });
        }

        if (di.QuDidianXi() is { } d)
        {
            d.LilianPan = true;
        }

        di.XianDidianYe(1);
        di.QieDidianYe(1, false);
        _game.Host.StepFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.DisposeChecked();
    }

    /// <summary>The old buttons are destroyed and 30 new ones made, labelled and bound.</summary>
    [Benchmark(Description = "monster page rebuilt with 30 monsters")]
    public int RebuildMonsterPage()
    {
        DiKong.Shili.ShuaGuaiJian(null);
        return DiKong.Shili.YeJianLie.Count;
    }

    [Benchmark(Description = "statistics refresh of a training place")]
    public void RefreshStatistics() => DiKong.Shili.ShuaDidianShu(null);

    [Benchmark(Description = "all totals recomputed, with the statistics refresh")]
    public void RecomputeTotals() => ShuKong.Shili.ShuaQuanShu();
}
