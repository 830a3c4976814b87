using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// Exploration on the full game screen after the start of play: a day's catch-up (5760 ticks) on an
/// unexplored wild tile with three unexplored bookmarked tiles, its stores included, and one live tick
/// of a tile being explored, alone and with the write of the hero's tile that the next autosave of
/// the player record does for it. Each catch-up first puts the four tiles back (measured alone as well).
/// </summary>
[MemoryDiagnoser]
public class TansuoBenchmarks
{
    private static readonly ZuoDangChu[] Jilu = [new() { X = 9, Y = 2 }, new() { X = 3, Y = 9 }, new() { X = -6, Y = 4 }];

    private BenchGame _game = null!;
    private ZuoDing[] _ge = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = WalkBenchmarks.StartedGame();
        var di = DiKong.Shili;
        var lie = ShuKong.Shili.JiluZuo.ZuoLie ??= new ZuoDangChu?[JiluZuoDangChu.ZuoShu];
        _ge = [new ZuoDing(), .. Jilu.Select(di.ZhuanZuoDing)];
        for (int i = 0; i < Jilu.Length; i++)
        {
            lie[i] = Jilu[i];
        }

        foreach (var z in _ge)
        {
            var f = new FaxianXi();
            f.DidianXiLie.Add(new DidianXi { Ming = "青山林", Lei = 110, Dengji = 1, LilianPan = true, GuaiKaiLiang = 1, GuaiKaiGailv = 60 });
            di.FangFaxianXi(z, f);
        }

        di.TansuoKaiPan = true;
        CatchUpDay();
        int teshu = di.QuFaxianXi(_ge[0]).DidianXiLie.Count - 1;
        Console.WriteLine($"// catch-up: {teshu} special places on the hero's tile, {di.QuDiGuaiXi(new ZuoDing { DidianWei = 0 }).GuaiDangXiLie.Count} monsters at its first location");
        Reset();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(Description = "put the four tiles back")]
    public void Reset()
    {
        _game.MakeCurrent();
        var di = DiKong.Shili;
        foreach (var z in _ge)
        {
            var f = di.QuFaxianXi(z);
            for (int i = 0; i < f.DidianXiLie.Count; i++)
            {
                z.DidianWei = i;
                di.QuDiGuaiXi(z).GuaiDangXiLie.Clear();
            }

            z.DidianWei = 0;
            f.DidianXiLie.RemoveRange(1, f.DidianXiLie.Count - 1);
            f.Jindu = 0;
        }

        _game.ClearToasts();
    }

    [Benchmark(Description = "DiKong.TansuoYiCi, a day caught up (5760 ticks, 3 bookmarks), stores included")]
    public void CatchUpDay()
    {
        Reset();
        var s = ShuKong.Shili.ShuJu;
        s.TansuoShi = s.ShiYou - 86400;
        DiKong.Shili.TansuoYiCi();
    }

    [Benchmark(Description = "DiKong.TansuoYiCi, one live tick while exploring (the stores of its finds included)")]
    public void LiveTick()
    {
        var di = DiKong.Shili;
        var f = di.QuFaxianXi(_ge[0]);

        // Kept in the middle of its course: no tile finishes, no list outgrows a few entries.
        if (f.Jindu >= 900 || f.DidianXiLie.Count > 4 || di.QuDiGuaiXi(_ge[0]).GuaiDangXiLie.Count > 20)
        {
            Reset();
        }

        var s = ShuKong.Shili.ShuJu;
        s.TansuoShi = s.ShiYou - 15;
        di.TansuoYiCi();
    }

    [Benchmark(Description = "the autosave's share: a live tick, then the hero's tile written")]
    public void LiveTickAndAutosaveWrite()
    {
        LiveTick();
        DangKong.Shili.XieSuiShu();
    }
}
