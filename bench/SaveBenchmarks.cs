/*
 * Measures DangKong storing and loading the player record and three kinds of map data. Both
 * classes boot a game in their global setup, fill it from the Realistic fixtures, store the data
 * once and load it back, so a load benchmark has something to read even when it runs alone. The
 * benchmarks then repeat single calls on that game, and the cleanup disposes it together with its
 * temporary folder.
 */
using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Bench;

/// <summary>Saving and loading the player record of a long game (full bag, skills, pets).</summary>
[MemoryDiagnoser]
public class PlayerRecordBenchmarks
{
    private BenchGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Boot();
        RealisticRecord.Fill(ShuKong.Shili);
        DangKong.Shili.CunShu();
        // A failed load shows as false, so setup throws here rather than let the run time loads
        // that fail.
        if (!DangKong.Shili.DuShu())
        {
            throw new InvalidOperationException("the player record does not load back");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(Description = "DangKong.CunShu")]
    public void CunShu()
    {
        // Sets Scene.Current on the thread running the benchmark; this assignment is part of the
        // measured time.
        _game.MakeCurrent();
        DangKong.Shili.CunShu();
    }

    [Benchmark(Description = "DangKong.DuShu")]
    public bool DuShu()
    {
        _game.MakeCurrent();
        return DangKong.Shili.DuShu();
    }
}

/// <summary>Saving and loading map data: a block, a tile and a location's monster list.</summary>
[MemoryDiagnoser]
public class MapRecordBenchmarks
{
    private BenchGame _game = null!;
    private Wanderer.Game.World.ZuoDing _z = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Boot();
        RealisticRecord.Fill(ShuKong.Shili);
        // The map's times are offsets from the record's ShiYou; the monsters' Shi, for example,
        // lies 1e6 past it.
        RealisticMap.Fill(Wanderer.Game.World.DiKong.Shili, ShuKong.Shili, ShuKong.Shili.ShuJu.ShiYou);
        _z = RealisticMap.Position();
        var dang = DangKong.Shili;
        dang.CunDiXi(_z);
        dang.CunDiFaxianXi(_z);
        dang.CunDiDidianGuaiXi(_z);
        // All three stores come first, at the same position the benchmarks use later; the first
        // load that returns false ends the check.
        if (!dang.DuDiXi(_z) || !dang.DuDiFaxianXi(_z) || !dang.DuDiDidianGuaiXi(_z))
        {
            throw new InvalidOperationException("the map records do not load back");
        }

        // A true from the load would not reveal a shortened list, so the count is compared with
        // the 30 monsters that Fill added.
        if (Wanderer.Game.World.DiKong.Shili.QuDiGuaiXi(_z).GuaiDangXiLie.Count != RealisticMap.Monsters)
        {
            throw new InvalidOperationException("the monster list lost monsters on the way");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(Description = "DangKong.CunDiXi (block)")]
    public void CunDiXi()
    {
        _game.MakeCurrent();
        DangKong.Shili.CunDiXi(_z);
    }

    [Benchmark(Description = "DangKong.DuDiXi (block)")]
    public bool DuDiXi()
    {
        _game.MakeCurrent();
        return DangKong.Shili.DuDiXi(_z);
    }

    [Benchmark(Description = "DangKong.CunDiFaxianXi (tile)")]
    public void CunDiFaxianXi()
    {
        _game.MakeCurrent();
        DangKong.Shili.CunDiFaxianXi(_z);
    }

    [Benchmark(Description = "DangKong.DuDiFaxianXi (tile)")]
    public bool DuDiFaxianXi()
    {
        _game.MakeCurrent();
        return DangKong.Shili.DuDiFaxianXi(_z);
    }

    [Benchmark(Description = "DangKong.CunDiDidianGuaiXi (monsters)")]
    public void CunDiDidianGuaiXi()
    {
        _game.MakeCurrent();
        DangKong.Shili.CunDiDidianGuaiXi(_z);
    }

    [Benchmark(Description = "DangKong.DuDiDidianGuaiXi (monsters)")]
    public bool DuDiDidianGuaiXi()
    {
        _game.MakeCurrent();
        return DangKong.Shili.DuDiDidianGuaiXi(_z);
    }
}
