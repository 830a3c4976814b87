/*
 * Exercises the loot rules in GongshiKu: which items the filters keep (PanWuKai), which grade a
 * drop gets (SuiDiaoPin) and how repeated passes roll items into the bag (SuiDiao). Each test
 * first builds a GuizeChangjing, which installs the scripted random source and the controllers the
 * static rules read, so it must exist before the call even where c looks idle. SuiDiao returns
 * true once an item finds no room, and rolls no further.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// The random source and current scene are static, so both test classes here join one xUnit
/// collection, whose tests do not run in parallel with each other.
/// </summary>
[Collection("Suiji")]
public sealed class DiaoTests
{
    /// <summary>
    /// Belongs to no category: refused by both lists, even where they demand grade 0.
    /// </summary>
    private const int Jushou = -1;
    /// <summary>
    /// Kept without a grade test, even where the whole list demands 13.
    /// </summary>
    private const int Jieshou = -2;

    /// <summary>
    /// The second value is an index into the 17-entry filter lists, where each entry is a minimum
    /// grade. Id 1999 still reads entry 14, while 2000 reads entry 15.
    /// </summary>
    [Theory]
    [InlineData(1001, 14)]
    [InlineData(1999, 14)]
    [InlineData(2000, 15)]
    [InlineData(3500, Jushou)]
    [InlineData(4000, 16)]
    [InlineData(4150, 13)]
    [InlineData(4300, Jushou)]
    [InlineData(5500, Jieshou)]
    [InlineData(7000, 10)]
    [InlineData(7150, 11)]
    [InlineData(7299, 12)]
    [InlineData(7500, Jushou)]
    [InlineData(10001, 1)]
    [InlineData(11500, 0)]
    [InlineData(12000, 2)]
    [InlineData(14999, 4)]
    [InlineData(15000, 3)]
    [InlineData(17999, 5)]
    [InlineData(18500, Jushou)]
    [InlineData(20001, 6)]
    [InlineData(21999, 7)]
    [InlineData(22000, 8)]
    [InlineData(23500, 9)]
    [InlineData(24500, Jieshou)]
    [InlineData(25000, Jushou)]
    public void LootFilterCategoryByIdBand(int hao, int lei)
    {
        using var c = new GuizeChangjing();
        // Every category demands grade 13 except the one under test, which demands 3.
        var lie = Enumerable.Repeat(13, 17).ToList();
        if (lei >= 0)
        {
            lie[lei] = 3;
        }

        c.ShuKong.ZaixianGuolvLie = lie;
        c.ShuKong.LixianGuolvLie = Enumerable.Repeat(0, 17).ToList();

        // Grades 3.2 and 2.9 straddle the demand of 3. Reading a wrong entry would meet 13 and
        // refuse the 3.2 item too.
        bool gao = GongshiKu.PanWuKai(new Wu { Hao = hao, Pin = 3.2 }, true);
        bool di = GongshiKu.PanWuKai(new Wu { Hao = hao, Pin = 2.9 }, true);

        Assert.Equal(lei != Jushou, gao);
        Assert.Equal(lei == Jieshou, di);
        // The offline list lets everything of a tested category through.
        Assert.Equal(lei != Jushou, GongshiKu.PanWuKai(new Wu { Hao = hao, Pin = 0 }, false));
    }

    /// <summary>
    /// With 16 entries of 13, id 4000 reads category 16, one past the end, and passes at grade 0;
    /// id 2001 reads entry 15, the last, and is refused.
    /// </summary>
    public static TheoryData<int[], int, double, bool, bool> DuanGuolv => new()
    {
        // filter list, item id, grade, online?, kept? An older save's list stops before the later
        // categories; a category past its end demands nothing.
        { [], 2001, 0, true, true },
        { [], 11500, 0, false, true },
        { [5], 11500, 4.9, true, false },
        { [5], 11500, 5, true, true },
        { [5], 10001, 0, true, true },
        { [13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13], 4000, 0, false, true },
        { [13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13], 2001, 0, false, false },
    };

    [Theory]
    [MemberData(nameof(DuanGuolv))]
    public void AShortFilterListAcceptsTheCategoriesItLacks(int[] lie, int hao, double pin, bool online, bool kai)
    {
        using var c = new GuizeChangjing();
        c.ShuKong.ZaixianGuolvLie = online ? [.. lie] : Enumerable.Repeat(13, 17).ToList();
        c.ShuKong.LixianGuolvLie = online ? Enumerable.Repeat(13, 17).ToList() : [.. lie];

        Assert.Equal(kai, GongshiKu.PanWuKai(new Wu { Hao = hao, Pin = pin }, online));
    }

    /// <summary>
    /// The share of the band already covered is added to the band's base grade: roll 0.97 lies
    /// 0.02211 into a band 0.0345 wide, giving about 1.641.
    /// </summary>
    [Theory]
    // monster kind, monster grade, roll, item grade
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(0, 0, 0.5f, 0.5f / 0.94789f)]
    [InlineData(0, 0, 0.97f, 1f + ((0.97f - 0.94789f) / (0.98239f - 0.94789f)))]
    [InlineData(1, 9, 0.1f, 1f + (0.1f / 0.2906f))]
    [InlineData(2, 12, 0.01f, 4f + ((0.01f + 0.102f) / 0.1395f))]
    [InlineData(3, 0, 0.5f, 0.5f / 0.94789f)]
    [InlineData(2, 0, 1f, 12f)]
    [InlineData(1, 5, 1f, 12f)]
    public void DropGradeFallsIntoItsBand(int lei, int pin, float r, float expected)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Di().Fu(r));
        Assert.Equal(expected, GongshiKu.SuiDiaoPin(new GuaiXi { Lei = lei, Pin = pin }), 1e-4f);
    }

    [Fact]
    public void NoPassesDrawNothing()
    {
        using var c = new GuizeChangjing();
        Assert.False(GongshiKu.SuiDiao(0, 1, 5f, c.ShuKong.GuaiYangKu[GuizeChangjing.BiaoGuai], 1, new GuaiXi()));
        Assert.Empty(c.Suiji0.ZhengQingqiu);
        Assert.Equal(0, c.Suiji0.FuCishu);
    }

    [Fact]
    public void EightDistinctValuesBelowTen()
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        // The source answers the highest value each time, so eight draws over the full range would
        // all be 9; the falling result shows that taken numbers are not offered again.
        int[] shu = GongshiKu.SuiQuShu(10, 8);
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2], shu);
    }
}

[Collection("Suiji")]
public sealed class SuiDiaoTests
{
    /// <summary>
    /// Its only item has a 1 in 1 chance and the offline filter demands grade 0, so each pass
    /// yields a drop while the bag has room.
    /// </summary>
    private static GuaiYangChu Muban(GuizeChangjing c)
    {
        var wu = c.JiaWu(2001);
        var t = new GuaiYangChu { Hao = 30001, JishaShiBi = 1f, Gongsu = 1f, WuBaolvLie = [1] };
        t.WuYangLie = [wu];
        c.JiaGuai(t);
        c.ShuKong.LixianGuolvLie = Enumerable.Repeat(0, 17).ToList();
        return t;
    }

    [Fact]
    public void EachPassDropsIntoTheBagAtTheGivenLevel()
    {
        using var c = new GuizeChangjing();
        var t = Muban(c);

        Assert.False(GongshiKu.SuiDiao(2, 1, 7f, t, 1, new GuaiXi { Lei = 1 }));

        var dai = c.ShuJu.BaoWuLie.Where(w => w.TouPan).ToList();
        Assert.NotEmpty(dai);
        Assert.All(dai, w => Assert.Equal(2001d, w.Hao));
        Assert.All(dai, w => Assert.Equal(7d, w.Dengji));
        Assert.Equal(2d, dai.Sum(w => w.Liang));
    }

    [Fact]
    public void AFullBagStopsTheRolls()
    {
        using var c = new GuizeChangjing();
        var t = Muban(c);
        Array.Fill(c.ShuJu.BaoWuLie, new Wu { TouPan = true, Hao = 900, Liang = 1 });

        Assert.True(GongshiKu.SuiDiao(5, 1, 7f, t, 1, new GuaiXi()));
        Assert.All(c.ShuJu.BaoWuLie, w => Assert.Equal(900d, w.Hao));
    }

    public static TheoryData<int, int, bool, int> JiangMan => new()
    {
        // free slots, kills, bag full?, rolls made
        // two slots for five drops: the third roll finds no room, the last two are never made
        { 2, 5, true, 3 },
        { 5, 5, false, 5 },
        { 7, 5, false, 5 },
    };

    [Theory]
    [MemberData(nameof(JiangMan))]
    public void ABagThatFillsUpStopsTheRollsAndKeepsWhatWasPlaced(int kong, int passes, bool man, int rolls)
    {
        using var c = new GuizeChangjing();
        var t = Muban(c);
        // A rate of 7 makes the chance roll ask for the range (0, 7), unlike the other draws, so
        // counting that pair counts the rolls.
        t.WuBaolvLie = [7];
        var bao = c.ShuJu.BaoWuLie;
        Array.Fill(bao, new Wu { TouPan = true, Hao = 900, Liang = 1 });
        int[] kongWei = Enumerable.Range(0, kong).Select(i => (i * 31) + 5).ToArray();
        foreach (int i in kongWei)
        {
            bao[i] = new Wu();
        }

        Assert.Equal(man, GongshiKu.SuiDiao(passes, 1, 7f, t, 1, new GuaiXi()));

        Assert.Equal(rolls, c.Suiji0.ZhengQingqiu.Count(q => q == (0, 7)));
        int fang = Math.Min(kong, passes);
        Assert.Equal(fang, bao.Count(w => w.Hao == 2001d));
        // Gaps fill in ascending order: with 7 gaps and 5 passes, slots 5, 36, 67, 98 and 129 take
        // items, while 160 and 191 stay empty.
        Assert.All(kongWei.Take(fang), i => Assert.Equal((2001d, 7d), (bao[i].Hao, bao[i].Dengji)));
        Assert.Equal(bao.Length - kong + fang, bao.Count(w => w.TouPan));
    }

    [Fact]
    public void TheOfflineFilterDropsRejectedItemsBeforeTheyAreMade()
    {
        using var c = new GuizeChangjing();
        var t = Muban(c);
        // Entry 15 is the category of id 2001. The low source rolls grade 0, below the demand of
        // 5; the result is still false because the bag has room.
        c.ShuKong.LixianGuolvLie[15] = 5;

        Assert.False(GongshiKu.SuiDiao(3, 1, 7f, t, 1, new GuaiXi()));
        Assert.DoesNotContain(c.ShuJu.BaoWuLie, w => w.TouPan);
    }
}
