/*
 * Times GongshiKu.ZuoWu separately for each id band, as BenchmarkDotNet runs Setup again for every
 * string in Bands. Setup turns the band's leading number into an id range and keeps the lowest
 * template id in it, with a monster, so the search stays outside the timed call.
 */
using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Bench;

/// <summary>Making one new item with <see cref="GongshiKu.ZuoWu"/>, for the first shipped template of each id band.</summary>
[MemoryDiagnoser]
public class ZuoWuBenchmarks
{
    private BenchGame _game = null!;
    private GuaiXi _monster = null!;
    private int _hao;

    /// <summary>The item kinds by id band, named by their lowest id.</summary>
    public static IEnumerable<string> Bands =>
    [
        "1001 food", "2001 drink", "4001 pet-food", "4100 spirit-food", "5001 forge-aid",
        "7001 weapon-mat", "7100 cloth-mat", "7200 monster-mat", "10001 gear",
        "20001 skill-book", "24000 ultimate-art",
    ];

    [ParamsSource(nameof(Bands))]
    public string Band { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Boot();
        var shu = ShuKong.Shili;
        _monster = RealisticRecord.AnyMonster(shu);
        // "7100 cloth-mat" gives 7100; a band string without a space would make the slice throw.
        int lo = int.Parse(Band.AsSpan(0, Band.IndexOf(' ', StringComparison.Ordinal)), System.Globalization.CultureInfo.InvariantCulture);
        int hi = BandTop(lo);
        // Min makes the choice independent of key order, and the -1 default turns an empty band
        // into the exception below instead of a failing Min.
        _hao = shu.WuYangKu.Keys.Where(h => h >= lo && h <= hi).DefaultIfEmpty(-1).Min();
        if (_hao < 0)
        {
            throw new InvalidOperationException($"no shipped item template in the band {Band}");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(Description = "GongshiKu.ZuoWu")]
    public Wu ZuoWu()
    {
        _game.MakeCurrent();
        return GongshiKu.ZuoWu(new Wu { Hao = _hao, Dengji = RealisticRecord.Level, Pin = 4.5 }, _monster, -1);
    }

    /// <summary>
    /// Tops are inclusive and keyed by the numbers in Bands: 4001 ends at 4099, just before 4100. A
    /// band added without a case here is open-ended, as 24000 is.
    /// </summary>
    private static int BandTop(int lo) => lo switch
    {
        1001 => 1999,
        2001 => 2999,
        4001 => 4099,
        4100 => 4399,
        5001 => 6999,
        7001 => 7099,
        7100 => 7199,
        7200 => 7299,
        10001 => 19999,
        20001 => 23999,
        _ => int.MaxValue,
    };
}
