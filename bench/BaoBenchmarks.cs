using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// The bag on the full game screen: sorting a full page of mixed items, and a kill whose whole drop
/// list lands on the ground because the bag is full, its ground stores included (their files are
/// written off the frame; each iteration starts with the writes of the one before finished).
/// </summary>
[MemoryDiagnoser]
public class BaoBenchmarks
{
    private BenchGame _game = null!;
    private Wu[] _quan = [];
    private GuaiXi _guai = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();

        var shu = ShuKong.Shili;
        int[] hao = [11003, 1001, 13001, 2, 7001, 11001, 20003, 1002, 12001, 2001];
        _quan = new Wu[ShuJu.BaoWuLiang];
        for (int i = 0; i < _quan.Length; i++)
        {
            _quan[i] = new Wu(shu.WuYangKu[hao[i % hao.Length]]) { Dengji = i % 9, Pin = i % 13 };
        }

        // The richest drop list of the shipped monsters, every entry certain.
        var yang = shu.GuaiYangKu.Values.OrderByDescending(g => g.WuYangLie.Length).First();
        typeof(GuaiYangChu).GetProperty(nameof(GuaiYangChu.WuBaolvLie))!.SetValue(yang, Enumerable.Repeat(1, yang.WuYangLie.Length).ToArray());
        _guai = new GuaiXi { Hao = yang.Hao, Lei = 2, Dengji = 10, Pin = 5, Ming = "怪" };
        var zhan = ZhanKong.Shili;
        zhan.ZhanDidian = DiKong.Shili.QuDidianXi(null);
        if (zhan.ZhanDidian is not null)
        {
            zhan.ZhanDidian.Lei = 1;
            zhan.ZhanDidian.GuaiLiang = 1_000_000;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>A full bag again, and the writes of the kill before finished, as they are between two kills in play.</summary>
    [IterationSetup]
    public void Fill()
    {
        DangKong.Shili.DengHoutai();
        Array.Copy(_quan, ShuKong.Shili.ShuJu.BaoWuLie, _quan.Length);
    }

    [Benchmark(Description = "sort a full bag page")]
    public void Sort() => BaoKong.Shili.ZhengliBaoYe();

    [Benchmark(Description = "a kill with every drop certain and the bag full")]
    public void KillFullBag() => ZhanKong.Shili.DiaoluoWu(_guai);

    /// <summary>The whole removal: the slot's exit, the drops as above, the count falling and the tile stored.</summary>
    [Benchmark(Description = "a killed monster leaving its slot, the same drops, the count stored")]
    public void KillFromSlot()
    {
        var zhan = ZhanKong.Shili;
        zhan.GuaiXiLie[0] = _guai;
        zhan.ChuchangLie[0]?.KongPan = false;
        zhan.ShanGuaiWei(0, false);
    }
}
