using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Bench;

/// <summary>
/// The skills on the game screen after the start of play: the trigger roll of an attack on a full
/// loadout page, and a realm grant large enough to cross five realms.
/// </summary>
[MemoryDiagnoser]
public class JiBenchmarks
{
    private BenchGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Started();

        // Ten skills of small chances: most rolls draw for every entry, the slowest case.
        var s = ShuKong.Shili.ShuJu;
        var ku = ShuKong.Shili.WuYangKu;
        int[] hao = [20001, 20002, 20003, 20004, 20001, 22001, 22002, 22003, 22001, 22002];
        for (int i = 0; i < 10; i++)
        {
            int wei = i < 5 ? i : i + 5;
            s.JiLie[wei] = new Wu(ku[hao[i]]) { Gailv = 0.01 };
            s.JiShangLie[i] = wei;
        }

        JiKong.Shili.ChushihuaKaiju();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(Description = "trigger roll, full page")]
    public int ChufaJi() => JiKong.Shili.ChufaJi(0);

    /// <summary>From a fresh category of five skills: five realm updates, each rescaling the rest.</summary>
    [Benchmark(Description = "realm grant crossing five realms")]
    public double JiaJingjieWuJing()
    {
        var s = ShuKong.Shili.ShuJu;
        s.JingjieJingyan[0] = 0;
        s.JingjieLie[0] = 0;
        JiKong.Shili.SuanXiulianXiaolv(0);
        JiKong.Shili.JiaJingjie(0, 200000);
        return s.JingjieJingyan[0];
    }
}
