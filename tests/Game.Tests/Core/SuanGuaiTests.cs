using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class SuanGuaiTests
{
    // Template 10001 of the scene: level shift 0, attack and defence shifts 0, sizing unit 1, attack
    // interval 1, no attribute bonuses. Hero attack speed 0 (sizing interval 1.7). Stage 3 (220).
    public static TheoryData<int, int, float, float, float, float, float> Guaiwu => new()
    {
        // kind, hero X, HP, attack, defence, attack speed, technique
        { 1, 140, 973.1471f, 26.06904f, 25f, 1f, 38f },
        { 2, 140, 973.1471f, 26.06904f, 25f, 1f, 38f },
        { 3, 140, 973.1471f, 26.06904f, 25f, 1f, 38f },
        { 1, 0, 45.39243f, 1.790713f, 1.25f, 1f, 1.9f },
        { 2, 0, 45.39243f, 1.790713f, 1.25f, 1f, 1.9f },
        { 3, 0, 45.39243f, 1.790713f, 1.25f, 1f, 1.9f },
        // made by the fight itself: sized for a twelfth of the fight, no HP share in its attack
        { 0, 140, 81.09559f, 25.25644f, 25f, 1f, 38f },
    };

    [Theory]
    [MemberData(nameof(Guaiwu))]
    public void StatsOfAGradedMonsterNearAndFar(int lei, int x, float xue, float gongji, float fangyu, float gongsu, float jiqiao)
    {
        using var c = new GuizeChangjing();
        c.Zuo(x, 0);
        var g = new GuaiXi { Hao = GuizeChangjing.BiaoGuai, Lei = lei, Pin = 0, Jieji = 220, Gongsu = 0 };

        Assert.Same(g, GongshiKu.SuanGuai(g));

        Assert.Equal(0d, g.Pin);
        Assert.Equal(xue, g.Xue, xue * 1e-5);
        Assert.Equal(gongji, g.Gongji, gongji * 1e-5);
        Assert.Equal(fangyu, g.Fangyu, 1e-5);
        Assert.Equal(gongsu, g.Gongsu, 1e-6);
        Assert.Equal(jiqiao, g.Jiqiao, 1e-4);
        Assert.Equal(jiqiao, g.Neiqi, 1e-4);
        Assert.Empty(c.Suiji0.ZhengQingqiu);
    }

    [Theory]
    // kind, roll, rolled grade
    [InlineData(1, 60000, 1.4)]
    [InlineData(2, 60000, 2.45)]
    [InlineData(3, 60000, 2.45)]
    [InlineData(0, 60000, 0.4897959)]
    public void AMonsterWithoutGradeRollsOneForItsKind(int lei, int roll, double pin)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Di().Zheng(roll));
        var g = new GuaiXi { Hao = GuizeChangjing.BiaoGuai, Lei = lei, Jieji = 220 };

        GongshiKu.SuanGuai(g);

        Assert.Equal(pin, g.Pin, 1e-5);
    }

    [Fact]
    public void AMonsterKeepsItsGradeAndAttackSpeed()
    {
        using var c = new GuizeChangjing();
        var g = new GuaiXi { Hao = GuizeChangjing.BiaoGuai, Lei = 1, Pin = 4.5, Jieji = 220, Gongsu = 2.5 };

        GongshiKu.SuanGuai(g);

        Assert.Equal(4.5d, g.Pin);
        Assert.Equal(2.5d, g.Gongsu);
        Assert.Empty(c.Suiji0.ZhengQingqiu);
    }

    [Fact]
    public void FloorsHoldForAMonsterWhoseDefenceExceedsItsAttack()
    {
        using var c = new GuizeChangjing();
        c.JiaGuai(new GuaiYangChu { Hao = 20001, Gongji = -1000f, Fangyu = 24.99f, JishaShiBi = 1f, Gongsu = 1f });
        var g = new GuaiXi { Hao = 20001, Lei = 1, Pin = 0, Jieji = 220 };

        GongshiKu.SuanGuai(g);

        Assert.Equal(3d, g.Xue);
        Assert.True(g.Gongji >= 1d);
        Assert.True(g.Fangyu >= 0d);
    }

    // A template that adds technique 10, gang qi 20, agility 30 and inner qi 40. Each attribute is the
    // standard one of the fighting level and a fifth of the grade, plus the template's value, plus a
    // quarter of it times the grade factor of that fifth.
    public static TheoryData<int, int, double, double, double, double, double, double> Fushuxing => new()
    {
        // kind, template level, monster level, grade, technique, gang qi, agility, inner qi
        // level 0, stage 3 (lowered to 0), grade 5 → a fifth of 1, factor 0.5: 37.95 × 0.5 + 38 = 56.975
        { 1, 0, 0, 5, 68.225, 79.475, 90.725, 101.975 },
        // level 2 + 10, stage 3 lowers it to 11.88; grade 7.5 → 1.5, factor 0.875:
        // 37.95 × 11.88 + 37.95 × 0.875 + 38 = 522.0523
        { 1, 2, 10, 7.5, 534.2398, 546.4273, 558.6148, 570.8023 },
        // made by the fight itself: no lowering by stage, level 12: 526.6063
        { 0, 2, 10, 7.5, 538.7938, 550.9813, 563.1688, 575.3563 },
    };

    [Theory]
    [MemberData(nameof(Fushuxing))]
    public void TheFourSecondaryAttributesAddTheTemplateAndItsGradeTerm(
        int lei, int muban, double dengji, double pin, double jiqiao, double gangqi, double shenfa, double neiqi)
    {
        using var c = new GuizeChangjing();
        c.JiaGuai(new GuaiYangChu { Hao = 20004, Dengji = muban, JishaShiBi = 1f, Gongsu = 1f, Jiqiao = 10f, Gangqi = 20f, Shenfa = 30f, Neiqi = 40f });

        var g = new GuaiXi { Hao = 20004, Lei = lei, Dengji = dengji, Pin = pin, Jieji = 220 };

        GongshiKu.SuanGuai(g);

        Assert.Equal(jiqiao, g.Jiqiao, 1e-3);
        Assert.Equal(gangqi, g.Gangqi, 1e-3);
        Assert.Equal(shenfa, g.Shenfa, 1e-3);
        Assert.Equal(neiqi, g.Neiqi, 1e-3);
    }

    [Fact]
    public void AGradedMutantBossOfAShiftedTemplate()
    {
        using var c = new GuizeChangjing();
        c.JiaGuai(new GuaiYangChu { Hao = 20003, Dengji = 2, Gongji = 1f, Fangyu = 5f, JishaShiBi = 2f, Gongsu = 1.2f, Jiqiao = 10f });
        c.ShuJu.Gongsu = 4;
        var g = new GuaiXi { Hao = 20003, Lei = 2, Pin = 5, Bianyi = 2, Dengji = 10, Jieji = 880 };

        GongshiKu.SuanGuai(g);

        Assert.Equal(3930.296, g.Xue, 0.4);
        Assert.Equal(370.9395, g.Gongji, 0.04);
        Assert.Equal(768.4227, g.Fangyu, 0.08);
        Assert.Equal(1.028333, g.Gongsu, 1e-5);
        Assert.Equal(534.9162, g.Jiqiao, 0.05);
        Assert.Equal(g.Jiqiao - 10 - (GongshiKu.QuPinXishu((5f + (2f / 1.5f)) / 5f) * 2.5f), g.Gangqi, 1e-3);
    }
}
