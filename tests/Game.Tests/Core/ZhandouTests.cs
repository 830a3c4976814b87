using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class ZhandouTests
{
    [Theory]
    // hero agility minus monster agility, hit chance
    [InlineData(0f, 0.8f)]
    [InlineData(228f, 1f)]
    [InlineData(500f, 1f)]
    [InlineData(-912f, 0f)]
    [InlineData(-114f, 0.7f)]
    public void HitChanceFromAgility(float cha, float expected)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Shenfa = 1000 + cha;
        Assert.Equal(expected, GongshiKu.SuanShenfaCha(1000f, false), 1e-5f);
    }

    [Fact]
    public void CritChanceAddsTheDrinkOnTheHerosAttacks()
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Jiqiao = 100;
        c.ShuJu.YinpinXiao = 5;
        Assert.Equal(0.15f, GongshiKu.SuanDengjiCha(100f, false, true), 1e-6f);
        Assert.Equal(0.1f, GongshiKu.SuanDengjiCha(100f, false, false), 1e-6f);
        Assert.Equal(0.1f, GongshiKu.SuanDengjiCha(100f, true, true), 1e-6f);
    }

    [Theory]
    // chance known to be 0 or 1 draws nothing
    [InlineData(-10000f, false, 0)]
    [InlineData(10000f, true, 0)]
    [InlineData(0f, false, 1)]
    public void CritTestDrawsOnlyForAnOpenChance(float jiqiao, bool expected, int draws)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        c.ShuJu.Jiqiao = jiqiao;
        Assert.Equal(expected, GongshiKu.SuiDengjiPan(0f, false, false));
        Assert.Equal(draws, c.Suiji0.FuCishu);
    }

    [Theory]
    // hero agility, the draw, miss?
    [InlineData(0f, 0.9f, true)]
    [InlineData(0f, 0.7f, false)]
    [InlineData(1000f, 0.99f, false)]
    [InlineData(-1000f, 0f, true)]
    public void DodgeTestMissesWhenTheDrawIsAboveTheHitChance(float shenfa, float r, bool miss)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Di().Fu(r));
        c.ShuJu.Shenfa = shenfa;
        Assert.Equal(miss, GongshiKu.SuiShenfaPan(0f, false));
    }

    [Theory]
    // luck value, chance 2 / (17 − x); from 16 up the luck counts as 16, since the formula divides by
    // zero at 17 and turns negative past it
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 0.125f)]
    [InlineData(9f, 0.25f)]
    [InlineData(14f, 2f / 3f)]
    [InlineData(15f, 1f)]
    [InlineData(16f, 2f)]
    [InlineData(16.5f, 2f)]
    [InlineData(17f, 2f)]
    [InlineData(40f, 2f)]
    public void LuckChanceFollowsItsCurveAndStaysFinite(float x, float expected)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        c.ShuJu.Gailv = x;
        Assert.Equal(expected, GongshiKu.QuYingGailv(-1f), 1e-6f);
        Assert.Equal(expected, GongshiKu.QuYingGailv(x), 1e-6f);
        // A top draw of exactly 1 still succeeds on a certain chance; the draw is always made.
        Assert.Equal(expected >= 1f, GongshiKu.SuiYingPan(-1f));
        Assert.Equal(1, c.Suiji0.FuCishu);
    }

    [Fact]
    public void MoreLuckNeverSlowsTheEstimatedKill()
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Gongji = 30;
        float qian = float.MaxValue;
        foreach (float x in new[] { 0f, 10f, 15f, 16f, 17f, 18f, 100f })
        {
            c.ShuJu.Gailv = x;
            float miao = GongshiKu.SuanZhandouGuji(0f)[0];
            Assert.True(float.IsFinite(miao) && miao > 0f && miao <= qian, $"luck {x}: {miao}");
            qian = miao;
        }
    }

    [Theory]
    // attack speed, base interval, sizing interval: the base interval is held at 0.1 s from 16 up;
    // the sizing term 0.3 / (16 − speed) stands as written below 16 and counts 15 from 16 up
    [InlineData(0f, 1.7f, 1.7f)]
    [InlineData(14f, 0.3f, 0.345f)]
    [InlineData(15f, 0.2f, 0.26f)]
    [InlineData(15.5f, 0.15f, 0.24f)]
    [InlineData(15.9f, 0.11f, 0.44f)]
    [InlineData(16f, 0.1f, 0.13f)]
    [InlineData(17f, 0.1f, 0.13f)]
    [InlineData(30f, 0.1f, 0.13f)]
    public void AttackIntervalsStayPositive(float gongsu, float jiange, float guaiJiange)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Gongsu = gongsu;
        Assert.Equal(jiange, GongshiKu.SuanGongsuJiange(), 1e-5f);
        Assert.Equal(guaiJiange, GongshiKu.QuGongjiJiange(), 1e-5f);

        var g = new GuaiXi { Hao = GuizeChangjing.BiaoGuai, Lei = 1, Pin = 0, Jieji = 220 };
        GongshiKu.SuanGuai(g);
        Assert.True(double.IsFinite(g.Xue) && g.Xue > 3d);
    }

    [Theory]
    // encounter value, group size, move speed, seconds; below 48 the formula stands as written, from
    // 48 up the speed counts as 47
    [InlineData(0, 1, 0f, 2f)]
    [InlineData(85, 1, 0f, 4f)]
    [InlineData(0, 3, 24f, 0.5f)]
    [InlineData(0, 1, 47f, 1f / 24f)]
    [InlineData(0, 1, 47.5f, 1f / 48f)]
    [InlineData(0, 1, 48f, 1f / 24f)]
    [InlineData(0, 1, 100f, 1f / 24f)]
    public void EncounterIntervalStaysPositive(double gailv, double liang, float yisu, float expected)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Yisu = yisu;
        var d = new DidianXi { GuaiKaiGailv = gailv, GuaiKaiLiang = liang };
        Assert.Equal(expected, GongshiKu.SuanGuaiKaiJiange(d), 1e-5f);
    }

    [Theory]
    // gang qi, damage share; a negative value is no gang qi, not the hero's
    [InlineData(0d, 1d)]
    [InlineData(100d, 0.5d)]
    [InlineData(-1d, 1d)]
    [InlineData(-100d, 1d)]
    [InlineData(-250d, 1d)]
    public void GangQiShareStaysWithinOne(double gangqi, double expected)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Gangqi = 300;
        Assert.Equal(expected, GongshiKu.SuanFangyuJianshang(gangqi), 1e-12);
    }

    [Fact]
    public void TheHerosOwnShareHasItsOwnEntry()
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Gangqi = 100;
        Assert.Equal(0.5d, GongshiKu.SuanYingxiongJianshang(), 1e-12);
    }

    [Theory]
    // monster total above the hero's total + 152, factor
    [InlineData(0f, 1f)]
    [InlineData(228f, 0.7f)]
    [InlineData(760f, 0f)]
    public void TotalAttributeFactorFallsWithTheMonstersLead(float lead, float expected)
    {
        using var c = new GuizeChangjing();
        var m = new GuaiXi { Jiqiao = 152 + lead };
        Assert.Equal(expected, GongshiKu.SuanZongShuxingBi(m), 1e-5f);
    }

    public static TheoryData<float[], float[], float> Zongshuxing => new()
    {
        // hero technique, agility, gang qi, inner qi; the monster's; factor
        // hero total 252 against 100: a hero ahead gets exactly 1, never more
        { [10, 20, 30, 40], [100, 0, 0, 0], 1f },
        // 292 against 291: ahead by one point only with every one of the hero's four counted
        { [20, 30, 40, 50], [100, 80, 60, 51], 1f },
        // 188 against 532: 344 points behind, 1 − 344 / 76 × 0.1
        { [5, 7, 11, 13], [76, 152, 38, 266], 0.5473684f },
        // a tie is no deficit
        { [0, 0, 0, 0], [0, 0, 0, 152], 1f },
    };

    [Theory]
    [MemberData(nameof(Zongshuxing))]
    public void TotalAttributeFactorCountsAllFourAttributesOnBothSides(float[] hero, float[] guai, float expected)
    {
        using var c = new GuizeChangjing();
        (c.ShuJu.Jiqiao, c.ShuJu.Shenfa, c.ShuJu.Gangqi, c.ShuJu.Neiqi) = (hero[0], hero[1], hero[2], hero[3]);
        var m = new GuaiXi { Jiqiao = guai[0], Shenfa = guai[1], Gangqi = guai[2], Neiqi = guai[3] };

        float f = GongshiKu.SuanZongShuxingBi(m);

        if (expected == 1f)
        {
            Assert.Equal(1f, f);
        }
        else
        {
            Assert.Equal(expected, f, 1e-5f);
        }
    }

    public static TheoryData<float[], float[], bool, bool, float> Shuxing => new()
    {
        // hero technique, gang qi, inner qi; monster technique, gang qi, inner qi; monster attacks?,
        // covert force?, factor. The hero's technique 1000 keeps the totals out of it unless it is 0.
        // the monster's inner qi 300 above the hero's gang qi: 1 + 0.00066 × 300
        { [1000, 200, 0], [0, 0, 500], true, false, 1.198f },
        // 300 below: 1 / 1.198
        { [1000, 500, 0], [0, 0, 200], true, false, 0.8347245f },
        // covert force is not weakened by a stronger gang qi
        { [1000, 500, 0], [0, 0, 200], true, true, 1f },
        // the hero's inner qi 500 above the monster's gang qi: 1 + 0.00066 × 500
        { [1000, 0, 700], [0, 200, 0], false, false, 1.33f },
        // the monster 304 points ahead in total (456 against 152): it hits 0.2 harder …
        { [0, 0, 0], [456, 0, 0], true, false, 1.2f },
        // … and takes 0.4 less
        { [0, 0, 0], [456, 0, 0], false, false, 0.6f },
        // both at once: 1.198 + (556 − 252) / 152 × 0.1
        { [0, 100, 0], [156, 0, 400], true, false, 1.398f },
    };

    [Theory]
    [MemberData(nameof(Shuxing))]
    public void InnerQiAgainstGangQiWithTheTotalAttributeTerm(float[] hero, float[] guai, bool guaiGong, bool anjin, float expected)
    {
        using var c = new GuizeChangjing();
        (c.ShuJu.Jiqiao, c.ShuJu.Gangqi, c.ShuJu.Neiqi) = (hero[0], hero[1], hero[2]);
        var m = new GuaiXi { Jiqiao = guai[0], Gangqi = guai[1], Neiqi = guai[2] };

        Assert.Equal(expected, GongshiKu.SuanShuxingBi(m, guaiGong, anjin), 1e-5f);
    }

    [Theory]
    // hero inner qi minus monster gang qi, factor
    [InlineData(0f, 1f)]
    [InlineData(1000f, 1.5895f)]
    [InlineData(-1000f, 1f / 1.5895f)]
    public void InnerQiAgainstGangQi(float cha, float expected)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Neiqi = 2000 + cha;
        Assert.Equal(expected, GongshiKu.SuanDengjiBi(new GuaiXi { Gangqi = 2000 }), 1e-5f);
    }

    [Fact]
    public void BreathingPulseIsHeldAtItsLimits()
    {
        using var c = new GuizeChangjing();
        GongshiKu.JiHuxi(0.1f);
        Assert.Equal(1.1f, GongshiKu.HuxiFudu, 1e-6f);
        Assert.Equal(1.92f, GongshiKu.HuxiJiange, 1e-6f);
        GongshiKu.JiHuxi(10f);
        Assert.Equal(2f, GongshiKu.HuxiFudu);
        Assert.Equal(0.2f, GongshiKu.HuxiJiange);
    }

    [Theory]
    // kind, full, draw b, group size
    [InlineData(100, true, 401, 1)]
    [InlineData(100, true, 400, 2)]
    [InlineData(100, true, 200, 3)]
    [InlineData(100, true, 80, 4)]
    [InlineData(100, true, 30, 5)]
    [InlineData(100, true, 10, 6)]
    [InlineData(110, true, 601, 1)]
    [InlineData(110, true, 300, 3)]
    [InlineData(110, true, 21, 5)]
    [InlineData(110, true, 20, 6)]
    public void NewLocationGroupSizeByRoll(int kind, bool full, int b, int liang)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Di().Zheng(b));
        var r = GongshiKu.SuiDidianShu(kind, full);
        Assert.Equal(liang, r[1]);
        Assert.Equal(kind == 100 ? (40, 170) : (0, 170), c.Suiji0.ZhengQingqiu[1]);
    }

    [Fact]
    public void AnUnrolledLocationGetsTheDefaultRange()
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        Assert.Equal([109, 1], GongshiKu.SuiDidianShu(110, false));
    }
}
