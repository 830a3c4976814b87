using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// The forge on the full game screen: opening a forge window, putting a material in from the bag, and
/// a forging at the dwelling's smith, which places the piece in the bag and stores both the tile and
/// the player record (each iteration starts with the forge filled and the smith fresh again).
/// </summary>
[MemoryDiagnoser]
public class DuanzaoBenchmarks
{
    private BenchGame _game = null!;
    private DidianXi _ju = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();
        _ju = DiKong.Shili.QuDidianXi(null) ?? throw new InvalidOperationException("the hero's tile has no place");
        _ju.Lei = DiKong.JuLei;
        _ju.Dengji = 20;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>Materials in the three weapon slots, a bag material beside them, an empty bag otherwise, the smith fresh.</summary>
    [IterationSetup]
    public void Fill()
    {
        DangKong.Shili.DengHoutai();
        _game.ClearToasts();
        var shu = ShuKong.Shili.ShuJu;
        Array.Clear(shu.BaoWuLie);
        var lie = shu.DuanzaoWuqiWuLie;
        lie[0] = Cai(5001, 1, 20);
        lie[1] = Cai(7001, 12, 0);
        lie[2] = Cai(7201, 8, 0);
        shu.BaoWuLie[5] = Cai(7002, 10, 0);
        _ju.WuqiDuanzaoZhi = 40;
        DiKong.Shili.GuanDuanzaoKou();
    }

    [Benchmark(Description = "open the weapon forge window over three materials")]
    public void Kai() => DiKong.Shili.KaiWuqiDuanzaoKou();

    [Benchmark(Description = "a bag material into an occupied forge slot")]
    public void Fang()
    {
        DiKong.Shili.KaiWuqiDuanzaoKou();
        DiKong.Shili.FangDuanzaoCailiao(5);
    }

    [Benchmark(Description = "a forging at the dwelling, tile and player record stored")]
    public void Duanzao()
    {
        DiKong.Shili.KaiWuqiDuanzaoKou();
        DiKong.Shili.DuanzaoWuqi();
    }

    private static Wu Cai(int hao, int dengji, double gailv) => new(ShuKong.Shili.WuYangKu[hao])
    {
        Dengji = dengji, Pin = 7, Gailv = gailv, Jiqiao = 9, Shenfa = 9, Gangqi = 9, Neiqi = 9,
    };
}
