/*
 * Checks the four strings GongshiKu.XieChongShuoming returns for a pet: name, coloured attribute
 * text, requirement and an empty last one. The helper C fixes the stats while Jieji and
 * NeidanJingyan vary; one test sets Xue to 0 to reach the path that recomputes them. xUnit makes a
 * new instance per test, so each gets its own ShuomingChangjing, released by Dispose.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection(ShizhongJihe.Mingzi)]
public sealed class ChongShuomingTests : IDisposable
{
    private readonly ShuomingChangjing _cj = new();

    public void Dispose() => _cj.Dispose();

    private static Chong C(double jieji, double neidan)
    {
        var c = new Chong
        {
            TouPan = true,
            Ming = "小白",
            Hao = 10001,
            Xue = 100,
            Gongji = 20.5,
            Jiqiao = 5,
            Neiqi = 2,
            Jieji = jieji,
            NeidanJingyan = neidan,
        };
        return c;
    }

    [Theory]
    [InlineData(3130, 200, "究极体1级\n内丹能量50%")] // top stage with overflow; capacity 400
    [InlineData(1630, 400, "究极体\n内丹能量100%")]
    [InlineData(1630, 0, "究极体\n内丹能量0%")]
    public void StageLevelAndInnerCoreFollowTheAttributes(double jieji, double neidan, string wei)
    {
        string[] s = GongshiKu.XieChongShuoming(C(jieji, neidan));

        Assert.Equal(["小白", "100血量\n20.5攻击\n<color=#FFFF80>5技巧\n2内气\n<color=#FF0000>" + wei, "无要求", ""], s);
    }

    [Fact]
    public void StageNameComesFromTheStageTable()
    {
        // Grade 70 falls on index 2 of the stage table; taking the expected name from that table
        // keeps the test independent of its wording.
        string s = GongshiKu.XieChongShuoming(C(70, 0))[1];

        Assert.Contains("<color=#FF0000>" + GongshiKu.ChongJiejiMingLie[2] + "\n内丹能量", s);
    }

    [Fact]
    public void PetWithoutHpIsDescribedFromRecomputedStatsLeavingTheCallersValueAlone()
    {
        _cj.ShuKong.GuaiYangKu[10001] = new GuaiYangChu { Hao = 10001, Gongji = 5, Jiqiao = 3, Gongsu = 1.5f, MingHou = ["狼"] };
        Chong c = C(1630, 0);
        c.Xue = 0;

        string b1 = GongshiKu.XieChongShuoming(c)[1];

        Chong js = GongshiKu.SuanChong(c, false);
        Assert.True(js.Xue >= 1);
        Assert.StartsWith(GongshiKu.XieFu(js.Xue) + "血量\n", b1);
        Assert.Equal(0, c.Xue);
    }
}
