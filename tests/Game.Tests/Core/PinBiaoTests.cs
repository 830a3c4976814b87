/*
 * Pins the numeric tables and formulas in GongshiKu that turn grade, level, distance and a random
 * roll into factors and stats. The table and base stat tests call pure lookups with the distance
 * factor switched off. The distance and roll tests first build a GuizeChangjing, because those
 * formulas read the hero's position or the random source from it and not from arguments. The
 * shared collection keeps these tests from running in parallel with others that use it.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class PinBiaoTests
{
    private const float Cha = 1e-4f;

    [Theory]
    // grade, grade factor, crit factor, recovery factor, gain factor
    [InlineData(0f, 0f, 0.05f, 0.01f, 1f)]
    [InlineData(5.5f, 3.125f, 0.32f, 0.03125f, 1.0205f)]
    [InlineData(12f, 12f, 0.5f, 0.05f, 1.2f)]
    public void GradeTablesAtWholeHalfAndTopGrades(float pin, float xishu, float baoji, float huifu, float zengfu)
    {
        Assert.Equal(xishu, GongshiKu.QuPinXishu(pin), Cha);
        Assert.Equal(baoji, GongshiKu.QuBaojiXishu(pin), Cha);
        Assert.Equal(huifu, GongshiKu.QuHuifuXishu(pin), Cha);
        Assert.Equal(zengfu, GongshiKu.QuZengfuXishu(pin), Cha);
    }

    /// <summary>
    /// Grade 2 has factor 1 and 2.5 adds only 0.125. Above the top grade the fraction adds nothing,
    /// so 12.5 gives the same 12 as grade 12.
    /// </summary>
    [Theory]
    // The fractional step is half the fraction of (table step × whole grade), not a linear interpolation.
    [InlineData(0.5f, 0.125f)]
    [InlineData(1.7f, 0.925f)]
    [InlineData(2.5f, 1.125f)]
    [InlineData(6.3f, 3.42f)]
    [InlineData(11.5f, 9.225f)]
    [InlineData(2.005f, 1f)]
    [InlineData(12.5f, 12f)]
    public void GradeFactorFractionalStep(float pin, float expected) =>
        Assert.Equal(expected, GongshiKu.QuPinXishu(pin), 2e-3f);

    /// <summary>
    /// Thirteen entries make 12 the last index, matching the top grade tested above; the 41 entries
    /// of SuofangQuxian end at index 40.
    /// </summary>
    [Fact]
    public void TablesHoldTheirSizesAndCurves()
    {
        Assert.Equal(13, GongshiKu.PinXishuLie.Length);
        Assert.Equal(41, GongshiKu.SuofangQuxian.Length);
        Assert.Equal(20.5f, GongshiKu.SuofangQuxian[1]);
        Assert.Equal(430f, GongshiKu.SuofangQuxian[40]);
        Assert.Equal(171, GongshiKu.HuanDongLie[20]);
        Assert.All(GongshiKu.DiaoPinLie, lie => Assert.Equal(13, lie.Count));
        Assert.All(GongshiKu.DiaoPinLie.SelectMany(lie => lie), hang => Assert.Equal(13, hang.Length));
        Assert.Equal(-0.102f, GongshiKu.DiaoPinLie[2][12][3]);
    }

    /// <summary>
    /// The grade bonus is measured in level steps. HP rises by 825 over ten levels, 82.5 each, and
    /// grade 2 adds 82.5 once; attack rises 50.6 a level and gains 101.2.
    /// </summary>
    [Theory]
    // level, grade, HP, attack, defence, secondary attribute (no distance factor)
    [InlineData(0f, 0f, 82f, 50f, 25f, 38f)]
    [InlineData(10f, 0f, 907f, 556f, 278f, 417.5f)]
    // grade 2 (factor 1): HP counts it once, attack and defence twice, secondary once
    [InlineData(10f, 2f, 989.5f, 657.2f, 328.6f, 455.45f)]
    public void BaseStatsOfLevelAndGrade(float lv, float pin, float xue, float gongji, float fangyu, float fu)
    {
        Assert.Equal(xue, GongshiKu.SuanXue(lv, pin, false), 1e-2f);
        Assert.Equal(gongji, GongshiKu.SuanGongji(lv, pin, false), 1e-2f);
        Assert.Equal(fangyu, GongshiKu.SuanFangyu(lv, pin, false), 1e-2f);
        Assert.Equal(fu, GongshiKu.SuanFuShuxing(lv, pin, false), 1e-2f);
    }

    /// <summary>
    /// Distance is the larger of |x| and |y| divided by 14, so (13, -13) gives 13 / 14. The factor
    /// is that cut down to a tenth, 0.9 here, held between 0.05 and 1.
    /// </summary>
    [Theory]
    // hero X, Y, distance in blocks, factor
    [InlineData(0, 0, 0f, 0.05f)]
    [InlineData(1, 0, 0.0714f, 0.05f)]
    [InlineData(2, -1, 0.1429f, 0.1f)]
    [InlineData(7, 0, 0.5f, 0.5f)]
    [InlineData(13, -13, 0.9286f, 0.9f)]
    [InlineData(14, 0, 1f, 1f)]
    [InlineData(-300, 20, 21.4286f, 1f)]
    public void DistanceFactorStepsByTenths(int x, int y, float juli, float xishu)
    {
        using var c = new GuizeChangjing();
        c.Zuo(x, y);
        Assert.Equal(juli, GongshiKu.QuJuli(), 1e-3f);
        Assert.Equal(xishu, GongshiKu.SuanJuliXishu(), 1e-6f);
    }

    /// <summary>
    /// At the origin the factor is 0.05, so attack falls from 50 to 2.5. HP at full distance is
    /// 57.4 + 24.6 = 82, and only the 57.4 is scaled.
    /// </summary>
    [Fact]
    public void DistanceFactorAtTheOriginWeakensEverythingButTheHpConstant()
    {
        using var c = new GuizeChangjing();
        c.Zuo(0, 0);
        Assert.Equal((0.05f * 57.4f) + 24.6f, GongshiKu.SuanXue(0f, 0f, true), 1e-4f);
        Assert.Equal(2.5f, GongshiKu.SuanGongji(0f, 0f, true), 1e-4f);
        Assert.Equal(1.25f, GongshiKu.SuanFangyu(0f, 0f, true), 1e-4f);
        Assert.Equal(1.9f, GongshiKu.SuanFuShuxing(0f, 0f, true), 1e-4f);
    }

    /// <summary>
    /// Within a band the grade climbs by at most 0.8 of a step: for kind 1, 60000 lies halfway
    /// through the band that starts at 50000 and gives 1 + 0.5 × 0.8 = 1.4. The top band stays at a
    /// flat 10.
    /// </summary>
    [Theory]
    // kind, roll of R(0, 100000), grade
    [InlineData(0, 0, 0f)]
    [InlineData(0, 97999, 97999f / 98000f * 0.8f)]
    [InlineData(0, 98000, 1f)]
    [InlineData(0, 99998, 9f + (2f / 3f * 0.8f))]
    [InlineData(0, 99999, 10f)]
    [InlineData(-1, 98500, 1.4f)]
    [InlineData(1, 49999, 49999f / 50000f * 0.8f)]
    [InlineData(1, 50000, 1f)]
    [InlineData(1, 60000, 1.4f)]
    [InlineData(1, 99950, 10f)]
    [InlineData(2, 31000, 1f)]
    [InlineData(2, 60000, 2.45f)]
    [InlineData(2, 99499, 9f + (999f / 1000f * 0.8f))]
    [InlineData(3, 60000, 2.45f)]
    [InlineData(3, 99999, 10f)]
    public void RandomGradeAtBandEdges(int kind, int roll, float expected)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Di().Zheng(roll));
        Assert.Equal(expected, GongshiKu.SuiPin(kind), 1e-5f);
        // Single also fails on a second draw, which would shift every later roll taken from the
        // same source.
        Assert.Equal((0, 100000), c.Suiji0.ZhengQingqiu.Single());
    }
}
