using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// The map's start on a new game: the home block and its thirteen first tiles, the eight blocks around
/// it, all generated and stored, the hero's tile and the location page. Every call starts from a new
/// game of its own, so one call is one measurement.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class MapStartBenchmarks
{
    private BenchGame _new = null!;

    [IterationSetup(Target = nameof(KaiDi))]
    public void NewGame()
    {
        _new = BenchGame.Boot();
        DiKong.Shili.ChushihuaDi();
    }

    [IterationCleanup(Target = nameof(KaiDi))]
    public void EndNewGame() => _new.Dispose();

    [Benchmark(Description = "DiKong.KaiDi, new game (9 blocks generated and stored)")]
    public void KaiDi()
    {
        _new.MakeCurrent();
        DiKong.Shili.KaiDi();
    }

}

/// <summary>One stored block read back from its file and drawn into a block view.</summary>
[MemoryDiagnoser]
public class StoredBlockBenchmarks
{
    private BenchGame _stored = null!;
    private ZuoDing _z = null!;

    [GlobalSetup]
    public void StoredBlock()
    {
        _stored = BenchGame.Boot();
        var di = DiKong.Shili;
        di.ChushihuaDi();
        di.KaiDi();
        _z = new ZuoDing(0, 0, 1, 1, 108, 0, 0);
        di.QuDiXi(_z);
        if (!Wanderer.Game.Save.DangKong.Shili.DuDiXi(_z))
        {
            throw new InvalidOperationException("the block does not load back");
        }
    }

    [GlobalCleanup]
    public void EndStoredBlock() => _stored.Dispose();

    [Benchmark(Description = "stored block: load from its file and draw into a view")]
    public object? DuHuaKuai()
    {
        _stored.MakeCurrent();
        var di = DiKong.Shili;
        di.QuDiKuaiJi(_z).DiXi = null;
        di.HuaKuai(0, false, _z);
        return di.GeTuLie[0][108];
    }
}
