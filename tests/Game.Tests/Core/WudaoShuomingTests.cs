/*
 * Checks the short texts and colours GongshiKu builds for the hero: martial-way lines, grade
 * texts, damage numbers, grade colours and colour tags. Tests that depend on the hero write to the
 * scene's ShuJu first and then call the static formulas, which read it from there. The other tests
 * depend on their arguments alone.
 */
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection(ShizhongJihe.Mingzi)]
public sealed class WudaoShuomingTests : IDisposable
{
    private readonly ShuomingChangjing _cj = new();

    public void Dispose() => _cj.Dispose();

    /// <summary>
    /// Position 7 and the out-of-range -1 both give the efficiency line, the one with a percent
    /// sign. Negative values are written as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 120, "血量：120【5品】\n")]
    [InlineData(2, 0, 0, "防御：0【0品】\n")]
    [InlineData(4, 3, 7, "身法：7【3品】\n")]
    [InlineData(5, 3, 7, "罡气：7【3品】\n")]
    [InlineData(6, 12, -4, "内气：-4【12品】\n")]
    [InlineData(7, 2, 15, "修炼效率：15%【2品】\n")]
    [InlineData(-1, 1, 2, "修炼效率：2%【1品】\n")]
    public void OfferedLineNamesTheSlotValueAndGrade(int wei, int dengji, int zhi, string expected) =>
        Assert.Equal(expected, GongshiKu.XieWudao(wei, dengji, zhi));

    [Fact]
    public void HeroLinesKeepOnlyTheSlotsStillValidAtTheHeroGrade()
    {
        ShuJu shu = _cj.ShuJu;
        shu.Dengji = 3.9; // lines apply while their grade is above 3 - 1
        // Grade 3.9 is cut to 3, so a slot needs a grade above 2. Slots 1, 3, 6 and 7 pass, while
        // slot 0 with grade 2 does not.
        shu.WudaoDengjiLie = [2, 3, 0, 5, 0, 0, 4, 3];
        shu.WudaoShuLie = [10, 20.7, 30, 40, 50, 60, 70, 15];

        Assert.Equal("攻击：20【3品】\n技巧：40【5品】\n内气：70【4品】\n修炼效率：15%【3品】", GongshiKu.XieWudao());
        Assert.Equal("攻击：20【3品】\n", GongshiKu.XieWudao(1));
        // Asking for a single slot skips the grade test: slot 0 is written although the joined
        // text leaves it out. Position 9 falls through to the efficiency entry.
        Assert.Equal("血量：10【2品】\n", GongshiKu.XieWudao(0));
        Assert.Equal("修炼效率：15%【3品】\n", GongshiKu.XieWudao(9));

        // Grade 2 is no longer above 2, so the efficiency line goes. It was the one line without a
        // line break, so the text now ends in one.
        shu.WudaoDengjiLie[7] = 2;
        Assert.Equal("攻击：20【3品】\n技巧：40【5品】\n内气：70【4品】\n", GongshiKu.XieWudao());
    }

    /// <summary>
    /// The realm text is the mean of the four realms, cut, plus n, and not below 0. For example, 8
    /// / 4 - 1 = 1 and 9 / 4 cut to 2, + 2 = 4, while 0 - 1 is written as 0.
    /// </summary>
    [Theory]
    [InlineData(3.9, -1, new double[] { 3, 2, 2, 1 }, "3品", "1品")]
    [InlineData(0, -1, new double[] { 0, 0, 0, 0 }, "0品", "0品")]
    [InlineData(7, 2, new double[] { 3.5, 2.5, 2, 1 }, "7品", "4品")] // 9 / 4 cut to 2
    [InlineData(1, 0, new double[] { 1.9, 1.9, 0, 0 }, "1品", "0品")] // the float sum 3.8 is cut before dividing
    public void GradeTextsCutTowardZero(double dengji, int n, double[] jingjie, string hero, string realm)
    {
        _cj.ShuJu.Dengji = dengji;
        _cj.ShuJu.JingjieLie = jingjie;

        Assert.Equal(hero, GongshiKu.XieDengji());
        Assert.Equal(realm, GongshiKu.XieDengji(n));
    }

    /// <summary>
    /// Halves round away from zero, so 0.25 gives 0.3. 0.96 rounds to 1.0 and is written without a
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData(0.5, "-0.5")]
    [InlineData(0.25, "-0.3")]
    [InlineData(0.96, "-1")]
    [InlineData(0.04, "0")] // rounds to nothing: no "-0"
    [InlineData(0, "0")]
    [InlineData(1, "-1")]
    [InlineData(123.5, "-124")]
    [InlineData(1234567.4, "-1234567")]
    public void DamageIsWrittenNegativeWithOneDecimalOnlyBelowOne(double x, string expected) =>
        Assert.Equal(expected, GongshiKu.XieShu(x));

    /// <summary>
    /// Pairs such as 1.99 and 2 sit on both sides of a band edge and show that the grade is not
    /// rounded up. Values below 0 take the lowest band, and 12 keeps the colour of 11.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.45f, 0.45f, 0.43f)]
    [InlineData(1.99f, 0.45f, 0.45f, 0.43f)]
    [InlineData(2f, 0.75f, 0.74f, 0.72f)]
    [InlineData(3.5f, 0.13f, 0.84f, 0.84f)]
    [InlineData(4f, 0f, 0.5f, 1f)]
    [InlineData(5.2f, 0.15f, 0f, 1f)]
    [InlineData(6f, 0.4f, 0f, 1f)]
    [InlineData(7.99f, 1f, 0f, 1f)]
    [InlineData(8f, 0f, 1f, 0f)]
    [InlineData(9f, 1f, 1f, 0f)]
    [InlineData(10.99f, 1f, 0.5f, 0f)]
    [InlineData(11f, 1f, 0f, 0f)]
    [InlineData(12f, 1f, 0f, 0f)]
    public void GradeColourBands(float pin, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b, 1f), GongshiKu.QuPinYanse(pin));

    [Fact]
    public void WrappersCloseTheirColourTag()
    {
        Assert.Equal("<color=#FF0000>死</color>", GongshiKu.RanHong("死"));
        Assert.Equal("<color=#00FF00>离线结算完成</color>", GongshiKu.RanLv("离线结算完成"));
        Assert.Equal("<color=#FFA500></color>", GongshiKu.RanCheng(""));
    }
}
