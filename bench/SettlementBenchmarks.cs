using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Bench;

/// <summary>
/// A day of offline settlement on a road tile, set up so the day weighs exactly 123456 kills: part of
/// the day fed, the rest hungry, an empty bag to drop into. Each call first puts the food, the bag and
/// the realm experience back as they were (measured alone as well).
/// </summary>
[MemoryDiagnoser]
public class SettlementBenchmarks
{
    /// <summary>The weighted kill count of the settled day.</summary>
    public const float Kills = 123456f;

    private BenchGame _game = null!;
    private FaxianXi _tile = null!;
    private Wu[] _food = null!;
    private Wu[] _drink = null!;
    private Wu[] _bag = null!;
    private double[] _realm = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Boot();
        ShuKong shu = ShuKong.Shili;
        ShuJu s = shu.ShuJu;
        s.Gongji = 1e6; // one blow kills the standard monster: kills come as fast as monsters arrive
        s.XueShangxian = 1e6; // natural recovery outlasts its damage: hungry time counts half
        s.Gongsu = 12; // a blow every 0.5 s

        var road = new DidianXi { Ming = "官道", Lei = 100, Dengji = 1, LilianPan = true, GuaiKaiGailv = 0, GuaiKaiLiang = 1 };
        _tile = new FaxianXi { KaiPan = true };
        _tile.DidianXiLie.Add(road);
        DiKong.Shili.FangFaxianXi(new ZuoDing(), _tile);

        // One more monster a wave shortens the interval; stop once a kill takes 0.35 to 0.7 s, where
        // some part of the day fed and the rest hungry adds up to the wanted count.
        float[] e = GongshiKu.SuanZhandouGuji((float)road.Dengji);
        float t = GongshiKu.SuanGuaiKaiJiange(road);
        while (t > 0.7f)
        {
            road.GuaiKaiLiang++;
            t = GongshiKu.SuanGuaiKaiJiange(road);
        }

        if (!(e[0] > 0 && e[0] < t && t >= 0.35f))
        {
            throw new InvalidOperationException($"no fitting kill time: estimate {e[0]} s, interval {t} s");
        }

        // fed / t + (86400 - fed) / (2 t) = Kills
        float fed = (2f * Kills * t) - ShuKong.LixianZuiduo;
        s.ZhenxiuLie[0] = new Wu { TouPan = true, Hao = 1001, Jingyan = fed, JingyanShangxian = fed, Mingjin = Math.Max(e[1], 1f) * 2f };
        for (int i = 1; i < s.ZhenxiuLie.Length; i++)
        {
            s.ZhenxiuLie[i] = default;
        }

        for (int i = 0; i < s.JianiangLie.Length; i++)
        {
            s.JianiangLie[i] = default;
        }

        s.XiulianXiaolvLie[0] = 1;
        _food = (Wu[])s.ZhenxiuLie.Clone();
        _drink = (Wu[])s.JianiangLie.Clone();
        _bag = (Wu[])s.BaoWuLie.Clone();
        _realm = (double[])s.JingjieJingyan.Clone();

        float k = shu.LixianSha(ShuKong.LixianZuiduo, e, t);
        var split = ShuKong.LixianFenpei(k).ToDictionary(x => x.Pin, x => x.Sha);
        if (split[10] != 1 || split[3] != 345 || split[0] != 120986)
        {
            throw new InvalidOperationException($"the day weighs {k} kills, not {Kills}");
        }

        Reset();
        shu.LixianJiesuan(ShuKong.LixianZuiduo, _tile);
        Console.WriteLine($"// settlement: {s.BaoWuLie.Count(w => w.TouPan)} of {s.BaoWuLie.Length} bag slots taken, realm experience {s.JingjieJingyan[0]:0.##}");
        Reset();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(Description = "put food, bag, realm back")]
    public void Reset()
    {
        _game.MakeCurrent();
        ShuJu s = ShuKong.Shili.ShuJu;
        _food.CopyTo(s.ZhenxiuLie, 0);
        _drink.CopyTo(s.JianiangLie, 0);
        _bag.CopyTo(s.BaoWuLie, 0);
        _realm.CopyTo(s.JingjieJingyan, 0);
        _game.ClearToasts();
    }

    [Benchmark(Description = "ShuKong.LixianJiesuan (1 day, K = 123456)")]
    public void LixianJiesuan()
    {
        Reset();
        ShuKong.Shili.LixianJiesuan(ShuKong.LixianZuiduo, _tile);
    }
}
