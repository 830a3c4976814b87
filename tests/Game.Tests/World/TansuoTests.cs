using Wanderer.Engine.Platform;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class TansuoTests
{
    // Every draw at its highest: a special place lives 345599 s less the tick's age.
    private const int ZuiChang = 345599;

    public static TheoryData<double, double, long, int[], double> JiedianLie => new()
    {
        // move speed, progress before, ticks, ages (in ticks) of the special places found, progress after
        { 0, 0, 1000, [751, 501, 251, 1], 1000 },
        { 24, 0, 500, [376, 251, 126, 1], 1000 },
        { 0, 249, 1, [1], 250 },
        { 0, 248, 1, [], 249 },
        { 0, 499, 2, [2], 501 },

        // The last tick may pass the full mark; a finished tile gains nothing more.
        { 0, 999.5, 1, [1], 1000.5 },
        { 0, 1000, 3, [], 1000 },
    };

    [Theory]
    [MemberData(nameof(JiedianLie))]
    public void EveryQuarterMarkFindsASpecialPlaceThatLivesWhatIsLeftAfterItsAge(double yisu, double qian, long n, int[] nianling, double hou)
    {
        using var t = new TansuoChangjing();
        t.Shu.Yisu = yisu;
        t.F.Jindu = qian;

        t.Tiao(n);

        Assert.Equal(hou, t.F.Jindu, 6);
        Assert.Equal(nianling.Select(b => t.C.T + ZuiChang - (15L * b)), t.Teshu.Select(d => (long)d.Shi));
        Assert.All(t.Teshu, d => Assert.Equal(99001, d.Lei));
    }

    public static TheoryData<bool, bool, double, int, int, int, double> FaxianLie => new()
    {
        // bar shown, training place, progress before, the tick's number, special places, monsters, progress after
        { true, true, 100, 2, 1, 1, 101 },
        { true, true, 100, 3, 0, 1, 101 },
        { true, true, 100, 25, 0, 1, 101 },
        { true, true, 100, 26, 0, 0, 101 },

        // Without the bar the tile does not move and finds nothing, but monsters still come; so they
        // do on a finished tile.
        { false, true, 100, 0, 0, 1, 100 },
        { true, true, 1000, 0, 0, 1, 1000 },

        // A settlement is never explored.
        { true, false, 100, 0, 0, 1, 100 },
    };

    [Theory]
    [MemberData(nameof(FaxianLie))]
    public void ThreeInFFindASpecialPlaceAndTwentySixInFAMonster(bool tiao, bool lilian, double qian, int r, int teshu, int guai, double hou)
    {
        using var t = new TansuoChangjing();
        t.Di.TansuoKaiPan = tiao;
        t.F.DidianXiLie[0].LilianPan = lilian;
        t.F.Jindu = qian;
        t.C.HuanSuiji(GuizeSuiji.Ding().Zheng(r));

        t.Tiao(1);

        Assert.Equal(hou, t.F.Jindu, 6);
        Assert.Equal(teshu, t.Teshu.Count);
        var lie = t.Di.QuDiGuaiXi(new ZuoDing()).GuaiDangXiLie;
        Assert.Equal(guai, lie.Count);

        // A monster of a live tick stays the longest lifetime less the tick's 15 s.
        Assert.All(lie, g => Assert.Equal(t.C.T + 7199 - 15, (long)g.Shi));
    }

    public static TheoryData<long, int, long?> GuaiNianlingLie => new()
    {
        // ticks caught up (the first, oldest, draws low), its monster lifetime, the monster's time left
        { 1, 1800, 1785 },
        { 479, 7199, 14 },

        // Two hours old or more: no monster, and no lifetime is drawn.
        { 480, 7199, null },
        { 600, 7199, null },

        // Its lifetime was over before now.
        { 470, 7050, null },
    };

    [Theory]
    [MemberData(nameof(GuaiNianlingLie))]
    public void ACaughtUpMonsterLivesWhatIsLeftAndTicksTwoHoursOldBringNone(long n, int l, long? sheng)
    {
        using var t = new TansuoChangjing();
        t.Di.TansuoKaiPan = false;
        var suiji = GuizeSuiji.Ding().Zheng(0, l);
        t.C.HuanSuiji(suiji);

        t.Tiao(n);

        var lie = t.Di.QuDiGuaiXi(new ZuoDing { DidianWei = 0 }).GuaiDangXiLie;
        Assert.Equal(sheng, lie.Select(g => (long?)((long)g.Shi - t.C.T)).SingleOrDefault());
        Assert.Equal(15 * n < 7200 ? 1 : 0, suiji.ZhengQingqiu.Count(q => q == (1800, 7200)));
    }

    public static TheoryData<long, int, long?> TeshuNianlingLie => new()
    {
        // ticks caught up (the first, oldest, draws low), the special place's lifetime, its time left
        { 1, 86400, 86385 },
        { 100, 1501, 1 },
        { 100, 1500, null },
        { 240, 3601, 1 },
        { 240, 3600, null },
    };

    [Theory]
    [MemberData(nameof(TeshuNianlingLie))]
    public void ASpecialPlaceFoundByAnOldTickLivesItsLifetimeLessTheAge(long n, int l, long? sheng)
    {
        using var t = new TansuoChangjing();
        t.C.HuanSuiji(GuizeSuiji.Ding().Zheng(0, l));

        t.Tiao(n);

        Assert.Equal(sheng, t.Teshu.Select(d => (long?)((long)d.Shi - t.C.T)).SingleOrDefault());
        Assert.Equal(n, t.F.Jindu, 6);
    }

    public static TheoryData<string, int[], int[], int[], int[]> JiluLie => new()
    {
        // case, bookmark slots, their coordinates (-1 the hero's own), finished coordinates,
        // ticks gained over 10 ticks by the hero's tile and by coordinates 0, 1, 2
        { "death place and revive point", [8, 9], [0, 1], [], [10, 0, 0, 0] },
        { "empty slot passes on", [1, 5], [0, 1], [], [10, 10, 0, 0] },
        { "finished tile passes on", [0, 1, 2], [1, 2, 0], [1], [10, 0, 0, 10] },
        { "first taker only", [0, 1, 7], [0, 1, 2], [], [10, 10, 0, 0] },
        { "the hero's own tile twice", [0, 1], [-1, 0], [], [20, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(JiluLie))]
    public void OneBookmarkOfTheFirstEightSlotsTakesEachTick(string an, int[] wei, int[] zuo, int[] wanjie, int[] zeng)
    {
        _ = an;
        using var t = new TansuoChangjing();
        var p = TansuoChangjing.JiluZuoLie;
        t.Jilu([.. wei.Select((w, i) => (w, zuo[i] < 0 ? TansuoChangjing.JueseZuo : p[zuo[i]]))]);
        foreach (int k in wanjie)
        {
            t.Ge(p[k]).Jindu = 1000;
        }

        t.Tiao(10);

        double[] qian = [0, .. p.Select((_, k) => wanjie.Contains(k) ? 1000.0 : 0.0)];
        double[] hou = [t.F.Jindu, .. p.Select(k => t.Ge(k).Jindu)];
        Assert.Equal(zeng.Select(x => (double)x), hou.Zip(qian, (h, q) => h - q));
    }

    [Fact]
    public void TwoDaysClosedApplyOneDayAndCountBoth()
    {
        using var t = new TansuoChangjing();
        t.Di.TansuoKaiPan = false;
        var suiji = GuizeSuiji.Ding();
        t.C.HuanSuiji(suiji);
        t.Jilu((0, TansuoChangjing.JiluZuoLie[0]));
        double kaishi = t.Shu.TansuoShi;
        t.Shu.ShiYou = kaishi + (2 * 86400) + 7;

        t.Di.TansuoYiCi();

        Assert.Equal(kaishi + (2 * 86400), t.Shu.TansuoShi);
        Assert.Equal(DiKong.TansuoZuiduoTiao, suiji.ZhengQingqiu.Count(q => q == (0, 1000)));
        Assert.Equal(1000, t.Ge(TansuoChangjing.JiluZuoLie[0]).Jindu, 6);

        // The 7 s left over wait for the next tick.
        t.Di.TansuoYiCi();
        Assert.Equal(kaishi + (2 * 86400), t.Shu.TansuoShi);
        Assert.Equal(DiKong.TansuoZuiduoTiao, suiji.ZhengQingqiu.Count(q => q == (0, 1000)));
    }

    [Fact]
    public void ACatchUpStoresEachFileOnceWithWhatMemoryHoldsAtTheEnd()
    {
        using var t = new TansuoChangjing();
        Suiji.Yuan = new SeededRandomSource(5);
        var p = TansuoChangjing.JiluZuoLie;
        t.Jilu((0, p[0]), (1, p[1]));
        var xie = new Dictionary<string, int>();
        t.C.Dang.Wenjian.XieRu = (liu, shuju) =>
        {
            string ming = ((FileStream)liu).Name;
            xie[ming] = xie.GetValueOrDefault(ming) + 1;
            liu.Write(shuju);
        };
        t.Shu.ShiYou = t.Shu.TansuoShi + 86400;

        t.Di.TansuoYiCi();

        // The finds stored the hero's tile at the end; the autosave then has nothing more to write.
        string ge = DiKong.QuGeJian(t.Z) + "/a2.tmp";
        t.C.Dang.XieSuiShu();

        Assert.Single(xie.Keys, k => k.EndsWith(ge, StringComparison.Ordinal));
        Assert.All(xie, kv => Assert.Equal(1, kv.Value));
        Assert.Equal(1000, t.F.Jindu, 6);
        Assert.True(t.Teshu.Count > 4);

        // Written again one by one now, every file comes out the same.
        var jiu = xie.Keys.ToDictionary(k => k, k => File.ReadAllBytes(k[..^DangWenjian.LinShiHouzhui.Length]));
        Assert.Contains(jiu.Keys, k => k.EndsWith("/a3.tmp", StringComparison.Ordinal));
        Assert.Contains(jiu.Keys, k => k.Contains(DiKong.QuGeJian(t.Di.ZhuanZuoDing(p[0])) + "/a2", StringComparison.Ordinal));
        t.C.Dang.CunDiFaxianXi(t.Z);
        t.C.Dang.CunDiFaxianXi(t.Di.ZhuanZuoDing(p[0]));
        for (int i = 0; i < t.F.DidianXiLie.Count; i++)
        {
            t.C.Dang.CunDiDidianGuaiXi(new ZuoDing(t.Z.ZuoX, t.Z.ZuoY, t.Z.KuaiX, t.Z.KuaiY, t.Z.GeWei, i, 0));
        }

        foreach (var (ming, shuju) in jiu)
        {
            Assert.Equal(shuju, File.ReadAllBytes(ming[..^DangWenjian.LinShiHouzhui.Length]));
        }
    }

    public static TheoryData<double, float> YisuLie => new()
    {
        // move speed, ticks that fill a tile
        { 0, 1000f },
        { 24, 500f },
        { 47, 20.8333f },
        { 47.5, 10.4167f },

        // Where the formula gives zero or less, the pace of move speed 47 holds.
        { 48, 20.8333f },
        { 1000, 20.8333f },
    };

    [Theory]
    [MemberData(nameof(YisuLie))]
    public void FastHeroesExploreAtThePaceOfTheFastestSpeedThatKeepsFPositive(double yisu, float tiaoShu)
    {
        using var t = new TansuoChangjing();
        t.Shu.Yisu = yisu;

        Assert.Equal(tiaoShu, DiKong.SuanTansuoTiaoShu(), 3);

        t.Tiao(1);
        Assert.Equal(1000 / tiaoShu, t.F.Jindu, 2);
    }
}
