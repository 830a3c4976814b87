/*
 * Checks how skill categories gain experience, cross realms of 30000 and rescale their efficiency,
 * and what the texts and bars then show. JiChangjing supplies the controller with its screen
 * parts; WuJi adds five equal skills to one category. A grant multiplies by the stored efficiency,
 * so SuanXiulianXiaolv must run after skills or experience are set by hand and before the grant.
 * Expected values are worked out by hand, hence the small tolerances.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so these tests never overlap with
/// JiChufaTests.
/// </summary>
[Collection("Suiji")]
public sealed class JiJingjieTests
{
    public static TheoryData<double, double, double, string> KuaJingjieLie => new()
    {
        // Five grade-0, level-0 skills in category 0 from experience 0: efficiency 1.0000033, then
        // 0.9000033, 0.8000033, ... after each realm. Worked by hand: 100000 x 1.0000033 crosses at
        // 30000 (rest 70000.1 x 0.9000033 = 63000.3) and at 60000 (rest 33000.3 / 0.9000033 x 0.8000033
        // = 29333.6), ending at 89333.6.
        // grant, experience after, realm level after, realm text
        { 20000d, 20000.07d, 0d, "" },
        { 100000d, 89333.63d, 2d, "2品" },
        { 200000d, 153155.22d, 5d, "5品" },
    };

    [Theory]
    [MemberData(nameof(KuaJingjieLie))]
    public void EachRealmCrossedTakesItsShareOffBeforeTheRestIsRescaled(double liang, double jingyan, double jingjie, string wen)
    {
        // The last row, rounded: 200000 less 30000 leaves 170000, × 0.9 = 153000. Less 30000 and ×
        // 0.8 / 0.9 gives 109333, then 69417 and 33786 in the same way. Less 30000 and × 0.5 / 0.6
        // leaves 3155, on top of five realms: 153155.
        using var j = WuJi(0);

        j.Ji.JiaJingjie(0, liang);

        Assert.Equal(jingyan, j.Shu.JingjieJingyan[0], 0.5);
        Assert.Equal(jingjie, j.Shu.JingjieLie[0]);
        Assert.Equal(wen, j.Ji.JingjieWenLie[0]!.Content);
    }

    [Fact]
    public void ExperienceEndingOnARealmBoundaryRunsNoUpdateUntilTheNextGrantCrossesAWholeRealm()
    {
        using var j = new JiChangjing();
        j.Shu.JingjieJingyan[1] = 15000;
        // The category has no skills to compute an efficiency from, so 1 is written directly and
        // the first grant counts in full: 15000 + 15000 = 30000.
        j.Shu.XiulianXiaolvLie[1] = 1;

        j.Ji.JiaJingjie(1, 15000);

        Assert.Equal(30000d, j.Shu.JingjieJingyan[1]);
        // Landing exactly on 30000 does not count as a crossing, so the level and its text stay
        // behind the experience until the next grant.
        Assert.Equal(0d, j.Shu.JingjieLie[1]);
        Assert.Equal("", j.Ji.JingjieWenLie[1]!.Content);

        // From r = 0 the whole realm is added before the update; the category has no skills, so its
        // efficiency after the update is 0 and the rest is lost.
        j.Ji.JiaJingjie(1, 40000);

        // The second grant fills 30000 to 60000, and the update then sets the efficiency to 0. The
        // 10000 left is multiplied by that and adds nothing.
        Assert.Equal(60000d, j.Shu.JingjieJingyan[1]);
        Assert.Equal(2d, j.Shu.JingjieLie[1]);
        Assert.Equal("2品", j.Ji.JingjieWenLie[1]!.Content);
        Assert.Equal(0d, j.Shu.XiulianXiaolvLie[1]);
    }

    [Fact]
    public void AKillAdvancesOnlyCategoriesWithSkillsAndSetsTheBars()
    {
        using var j = WuJi(2);

        j.Ji.JiaJingjieJingyan(5f, 0f, 0f);

        // 5 x (monster factor 1.0000033) x (category efficiency 1.0000033)
        Assert.Equal(5.0000333, j.Shu.JingjieJingyan[2], 1e-4);
        // After a kill the bar shows the experience plus 0.02 over 30000, which is why categories
        // with no experience still show 0.02 / 30000 below.
        Assert.Equal(5.0200333 / 30000, j.Ji.JingjieTiaoLie[2]!.FillAmount, 1e-7);
        foreach (int c in (int[])[0, 1, 3])
        {
            Assert.Equal(0d, j.Shu.JingjieJingyan[c]);
            Assert.Equal(0.02f / 30000f, j.Ji.JingjieTiaoLie[c]!.FillAmount, 1e-9f);
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.05f)]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void AGrantOfATenthOrLessIsIgnoredBarsIncluded(float g)
    {
        using var j = WuJi(0);
        // A bar preset to 0.3 would be overwritten by a redraw, so finding it unchanged proves
        // that the grant returned before drawing.
        j.Ji.JingjieTiaoLie[0]!.FillAmount = 0.3f;

        j.Ji.JiaJingjieJingyan(g, 0f, 0f);

        Assert.Equal(0d, j.Shu.JingjieJingyan[0]);
        Assert.Equal(0.3f, j.Ji.JingjieTiaoLie[0]!.FillAmount);
    }

    [Fact]
    public void ANegativeLevelGrantsTheGainItselfTimesTheCategoryEfficiency()
    {
        using var j = WuJi(3);
        // 90001 / 30000 puts the realm just past 3, so the five skills give 1 - 3 × 0.1 = 0.7. The
        // grant is 10 × 0.7 = 7, ending at 90008; the 9 passed last has no effect when the level
        // is negative.
        j.Shu.JingjieJingyan[3] = 90001;
        j.Ji.SuanXiulianXiaolv(3);

        j.Ji.JiaJingjieJingyan(10f, -1f, 9f);

        // Realm position 3 above the skills: efficiency 0.7.
        Assert.Equal(90008d, j.Shu.JingjieJingyan[3], 1e-3);
    }

    [Theory]
    // skill level, category efficiency with one such skill at realm position 10 (experience 300001)
    [InlineData(0d, 0d)]
    [InlineData(-4d, 0d)]
    [InlineData(1d, 0.02d)]
    [InlineData(5d, 0.1d)]
    [InlineData(10d, 0.2d)]
    public void ASkillTenRealmsBelowAddsNothing(double dengji, double xiaolv)
    {
        // The rows fit 0.2 × (1 - 0.1 × realm + 0.1 × level): level 5 at realm 10 gives 0.2 × 0.5
        // = 0.1. Level -4 would give -0.08, but a skill's share stops at 0 and never lowers the
        // category.
        using var j = new JiChangjing();
        j.Shu.JingjieJingyan[1] = 300001;
        j.Xue(5, hao: 21001);
        j.Shu.JiLie[5].Dengji = dengji;

        j.Ji.SuanXiulianXiaolv(1);

        Assert.Equal(xiaolv, j.Shu.XiulianXiaolvLie[1], 1e-5);
        if (xiaolv == 0d)
        {
            Assert.Equal("修炼效率：0%", j.Ji.XiulianXiaolvWenLie[1]!.Content);
        }
    }

    [Fact]
    public void TheStartOfPlayDrawsTheListBothPagesTheRealmsAndTheBars()
    {
        using var j = new JiChangjing();
        j.Xue(0, "甲", 0.2);
        // Slots go five to a category, as in WuJi, so slot 11 belongs to category 2. Slot 21 lies
        // past the four categories that have bars and counts towards the page total alone.
        j.Xue(11, "乙", 0.3, 22001);
        j.Xue(21, "丙", 0.05, 24001);
        Array.Fill(j.Shu.JiShangLie, -1);
        j.Shu.JiShangLie[0] = 0;
        j.Shu.JiShangLie[1] = 11;
        j.Shu.JiShangLie[15] = 21;
        j.Shu.JingjieJingyan[0] = 45000;
        j.Shu.JingjieJingyan[2] = 90000;
        j.Shu.JingjieJingyan[3] = 1;

        j.Ji.ChushihuaKaiju();

        Assert.Equal([true, false, true], (bool[])[j.TuXian(0), j.TuXian(1), j.TuXian(11)]);
        Assert.Equal("丙", j.Ji.JiMingLie[21]!.Content);
        Assert.Equal(0, j.Ji.JiShangYe);
        // Page 0 sums 0.2 + 0.3. Entry 15 lies on page 1, so its 0.05 is kept out of the total on
        // show.
        Assert.Equal(0.5f, j.Ji.JiShangGailvLie[0], 1e-6f);
        Assert.Equal(0.05f, j.Ji.JiShangGailvLie[1], 1e-6f);
        Assert.Equal("50%", j.Ji.JiShangGailvWen!.Content);
        Assert.Equal("乙", j.Ji.JiShangMingLie[1]!.Content);
        Assert.False(j.ShangTuXian(5));
        // The level keeps its fraction, 45000 / 30000 = 1.5, while the text shows whole realms
        // only.
        Assert.Equal(1.5d, j.Shu.JingjieLie[0]);
        Assert.Equal(3d, j.Shu.JingjieLie[2]);
        Assert.Equal("1品", j.Ji.JingjieWenLie[0]!.Content);
        Assert.Equal("3品", j.Ji.JingjieWenLie[2]!.Content);
        // Each bar shows the rest within the current realm: 45000 leaves 15000 of 30000, and 90000
        // leaves nothing. The start of play draws them without the 0.02 that a kill adds.
        Assert.Equal([0.5f, 0f, 0f, 1f / 30000f], j.Ji.JingjieTiaoLie.Select(t => t!.FillAmount));

        // One grade-0, level-0 skill at realm position 1.5: 0.2 x 0.85; one at position 3: 0.2 x 0.7.
        Assert.Equal(0.17d, j.Shu.XiulianXiaolvLie[0], 1e-5);
        Assert.Equal(0.14d, j.Shu.XiulianXiaolvLie[2], 1e-5);
        Assert.Equal("修炼效率：17%", j.Ji.XiulianXiaolvWenLie[0]!.Content);
    }

    // Five grade-0, level-0 skills in category c, its efficiency computed.
    private static JiChangjing WuJi(int c)
    {
        var j = new JiChangjing();
        for (int i = 5 * c; i < (5 * c) + 5; i++)
        {
            j.Xue(i, hao: 20001 + (1000 * c));
        }

        // Must follow the loop: the efficiency is computed from the skills present and stored, and
        // later grants use the stored value. The caller disposes the scene.
        j.Ji.SuanXiulianXiaolv(c);
        return j;
    }
}
