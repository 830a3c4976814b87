using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>Making monsters: special places, arenas, boss pictures on low tiles, stage rolls and their labels.</summary>
public class GuaiZuoTests
{
    private const int Shi = 1_900_000_000;

    [Theory]
    [InlineData(99000)]
    [InlineData(99001)]
    [InlineData(99002)]
    [InlineData(99003)]
    [InlineData(99004)]
    public void EveryMonsterOfASpecialPlaceIsABossOfTheTilesWildKind(int lei)
    {
        // Every draw its highest: an ordinary place would never roll a boss (19 of [0, 20)).
        using var c = YeDi(110, 8.5f, GuizeSuiji.Ding());
        var z = DiChangjing.Ding(2, 1, 50, 1);
        c.Di.QuFaxianXi(z).DidianXiLie.Add(new DidianXi { Ming = "山神庙", Lei = lei, Dengji = 5 });

        c.Di.ZuoGuai(z, Shi);
        c.Di.ZuoGuai(DiChangjing.Ding(2, 1, 50, 0), Shi);

        var g = Assert.Single(c.Di.QuDiGuaiXi(z).GuaiDangXiLie);
        Assert.Equal((2.0, 18001.0, 5.0), (g.Lei, g.Hao, g.Dengji));
        Assert.Equal(1.0, Assert.Single(c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 0)).GuaiDangXiLie).Lei);
    }

    [Fact]
    public void ArenaDrawsGiveFiveInElevenWanderersFiveGangLeadersAndOneSectLeaderAllPeople()
    {
        var hao = new List<int>();
        for (int r = 0; r < 11; r++)
        {
            using var c = new DiChangjing();
            var z = DiChangjing.Ding(2, 1, 50, 2);
            c.GaiDixing(z, 20);
            c.Di.QuFaxianXi(z);
            z.DidianWei = 2;
            c.HuanSuiji(GuizeSuiji.Di().Zheng(r));

            c.Di.ZuoGuai(z, Shi);

            var g = Assert.Single(c.Di.QuDiGuaiXi(z).GuaiDangXiLie);
            Assert.Equal((3.0, GongshiKu.QuChongJiejiJingyan(7f), 0.0), (g.Lei, g.Jieji, g.Bianyi));
            Assert.False(string.IsNullOrEmpty(g.Ming));
            Assert.NotEqual("青山客", g.Ming);
            hao.Add((int)g.Hao);
        }

        Assert.Equal([(51001, 5), (52001, 5), (52002, 1)], hao.GroupBy(h => h).OrderBy(z => z.Key).Select(z => (z.Key, z.Count())));
        Assert.Equal(52002, hao[0]);
    }

    public static TheoryData<int, float, int[], int> ShoulingTu => new()
    {
        // tile kind, level of its first place, queued draws after the boss roll, picture
        // kinds 110 and 120 below level 4: m = 0, so the window [0, 0) gives picture 0 whatever is drawn
        { 110, 3.9f, [0, 0, 5], 0 },
        { 110, 0f, [0, 1], 0 },
        // kinds 130 and 140 below level 4: m = 8, a window of eight
        { 130, 3.9f, [0, 7], 7 },
        { 130, 0f, [0, 0], 0 },
        // level 12 on kind 110: m = 3, window [2, 3); the eighth chance picks an uncollected lower picture
        { 110, 12f, [0, 0, 2], 2 },
        { 110, 12f, [0, 1, 1], 1 },
    };

    [Theory]
    [MemberData(nameof(ShoulingTu))]
    public void BossPicturesFollowTheTilesLevelInTheirWindow(int k, float dengji, int[] dui, int tu)
    {
        using var c = YeDi(k, dengji, GuizeSuiji.Di().Zheng([0, .. dui, 100]));
        var z = DiChangjing.Ding(2, 1, 50, 0);

        c.Di.ZuoGuai(z, Shi);

        var g = Assert.Single(c.Di.QuDiGuaiXi(z).GuaiDangXiLie);
        Assert.Equal((2.0, tu, 2.0), (g.Lei, g.TuWei, g.Bianyi));
        Assert.Equal(GongshiKu.QuChongJiejiJingyan(3.5f), g.Jieji);
    }

    public static TheoryData<bool, int, float, double, string> JiejiLie => new()
    {
        // boss, stage roll, stage value, variant, label suffix
        { false, 0, 3f, 0, "" },
        { false, 949, 6f, 0, "" },
        { false, 950, 1f, 1, "·<color=#00FF41>宝宝" },
        { false, 999, 1.98f, 1, "·<color=#00FF41>宝宝" },
        { true, 899, 6f, 2, "·<color=#FF00B1>变异" },
        { true, 900, 1f, 3, "·<color=#FF0000>变异宝宝" },
        { true, 999, 1.99f, 3, "·<color=#FF0000>变异宝宝" },
    };

    [Theory]
    [MemberData(nameof(JiejiLie))]
    public void StageRollsOfTheTopFiftyMakeBabiesAndThePageSaysSo(bool shouling, int jieji, float s, double bianyi, string houzhui)
    {
        // An ordinary monster: no boss, no wanderer, the first template and picture of the place.
        int[] dui = shouling ? [0, 0, 0, 0, jieji] : [1, 1, 0, jieji];
        using var c = YeDi(110, 12f, GuizeSuiji.Di().Zheng(dui));
        var z = DiChangjing.Ding(2, 1, 50, 0);
        c.FangJuese(z);

        c.Di.ZuoGuai(z, Shi);

        var g = Assert.Single(c.Di.QuDiGuaiXi(z).GuaiDangXiLie);
        Assert.Equal((shouling ? 2.0 : 1.0, bianyi), (g.Lei, g.Bianyi));
        Assert.Equal(GongshiKu.QuChongJiejiJingyan(s), g.Jieji, 3);
        GuaiYeTests.YouWangluo(c, () =>
        {
            c.Di.QieDidianYe(1, false);
            c.Di.ShuaGuaiJian(null);
            Assert.Equal(["青山客" + houzhui], c.JianWen());
        });
    }

    [Fact]
    public void AMonsterForALaterPlaceOfAWildTileTakesItsTemplateFromTheFirstPlaceAndItsOwnLevel()
    {
        // No boss, no ghost, template 1 of the tile's pool with the first place's picture 1.
        using var c = YeDi(110, 2f, GuizeSuiji.Di().Zheng(1, 1, 1, 0));
        var z = DiChangjing.Ding(2, 1, 50, 0);
        var f = c.Di.QuFaxianXi(z);
        f.DidianXiLie.Add(new DidianXi { Ming = "集市", Lei = 21, Dengji = 9.5 });
        z.DidianWei = 1;

        c.Di.ZuoGuai(z, Shi);

        var g = Assert.Single(c.Di.QuDiGuaiXi(z).GuaiDangXiLie);
        Assert.Equal((18001.0, 1.0, 9.5), (g.Hao, g.Lei, g.Dengji));
        Assert.Equal(f.DidianXiLie[0].GuaiTuWeiLie[1], g.TuWei);
        Assert.Equal(1, z.DidianWei);
        Assert.Empty(c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 0)).GuaiDangXiLie);
    }

    public static TheoryData<int, int, int, int> KongFanwei => new()
    {
        // a, b, what the source answers, the draw
        { 0, 0, 5, 0 },
        { 3, 3, -2, 3 },
        { 7, 2, 1, 7 },
        { 0, 4, 3, 3 },
    };

    [Theory]
    [MemberData(nameof(KongFanwei))]
    public void AnEmptyRangeGivesItsLowerEndWhateverTheSourceAnswers(int a, int b, int da, int zhi)
    {
        using var c = new DiChangjing();
        c.HuanSuiji(GuizeSuiji.Di().Zheng(da));

        Assert.Equal(zhi, Suiji.Zheng(a, b));

        // The draw is still asked for, so every rule keeps its order of draws.
        Assert.Equal((a, b), Assert.Single(c.Suiji0.ZhengQingqiu));
    }

    // A wild tile of kind k on tile 50 of block (2, 1), its one place at the given level with the
    // picture list the generator gives it (2 entries for 110, 20 for 130).
    private static DiChangjing YeDi(int k, float dengji, GuizeSuiji suiji)
    {
        var c = new DiChangjing(ye: true);
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, k);
        var d = new DidianXi { Ming = "野地", Lei = k, Dengji = dengji };
        d.GuaiTuWeiLie.AddRange(Enumerable.Range(0, k >= 130 ? 20 : 2).Select(i => 10 + i));
        c.Di.FangFaxianXi(z, new FaxianXi { DidianXiLie = [d] });
        c.HuanSuiji(suiji);
        return c;
    }
}
