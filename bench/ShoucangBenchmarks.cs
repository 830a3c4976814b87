using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;

namespace Wanderer.Bench;

/// <summary>
/// The collection screens of ninety entries: the ultimate-art page over the hundred shipped arts, which
/// also rebuilds the art bonus from all of them and stores the id list, and a rare-pet page whose ninety
/// pets are read from their files (the first showing after a start).
/// </summary>
[MemoryDiagnoser]
public class ShoucangBenchmarks
{
    private BenchGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();
        var shu = ShuKong.Shili;
        shu.JuexueShoucang = new Shoucang(shu.WuYangKu.Keys.Where(h => h >= 24001 && h <= 24999).Order());

        var zu = shu.ZhenchongKuLie[0][0];
        for (int t = 0; t < ZhuangKong.JuexueYeLiang; t++)
        {
            zu.ChongKu[t] = new Chong { TouPan = true, Hao = zu.Hao, TuWei = t, Ming = "珍" + t, Bianyi = 2 + (t % 4) };
            shu.ZhenchongShoucangLie[0][0].Jia(t);
            DangKong.Shili.CunZhenchongWu([0, 0], t);
        }

        DangKong.Shili.DengHoutai();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>The pets are in memory only after a page has read them: every showing here reads all ninety.</summary>
    [IterationSetup(Target = nameof(ZhenchongYe))]
    public void Wangji() => ShuKong.Shili.ZhenchongKuLie[0][0].ChongKu.Clear();

    [Benchmark(Description = "the art page of 100 arts: 90 entries, the bonus of all, the id list stored")]
    public void JuexueYe() => ZhuangKong.Shili.GaiJuexueYeWei(0, true);

    [Benchmark(Description = "a rare-pet page of 90 pets read from their files")]
    public void ZhenchongYe() => ZhuangKong.Shili.GaiZhenchongYe(0, true);
}
