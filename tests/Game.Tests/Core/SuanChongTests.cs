using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class SuanChongTests
{
    // Template 10001 has no attribute bonuses; the pet is level 0, grade 0, without inner core.
    public static TheoryData<int, int, double, double, double, double> Jieduan => new()
    {
        // stage experience, variant, attack, max attack, max HP, max defence
        { 0, 0, 9.216667 / 6, 9.216667, 37.6875, 4.608333 },
        { 69, 0, 9.216667 * (69.0 / 70.0 + 1) / 6, 9.216667, 37.6875, 4.608333 },
        { 70, 0, 9.216667 * 2 / 6, 9.216667, 37.6875, 4.608333 },
        { 220, 0, 9.216667 / 2, 9.216667, 37.6875, 4.608333 },
        { 510, 0, 9.216667 * 4 / 6, 9.216667, 37.6875, 4.608333 },
        { 880, 0, 9.216667 * 5 / 6, 9.216667, 37.6875, 4.608333 },
        { 1630, 0, 9.216667, 9.216667, 37.6875, 4.608333 },
        // a full round past the last stage adds growth
        { 3130, 0, 18.36124, 18.36124, 74.96160, 9.180622 },
        // the stage-7 marker
        { 7, 0, 9.216667 * 7 / 6, 9.216667, 37.6875, 4.608333 },
        { 220, 1, 10.62222 / 2, 10.62222, 43.41667, 5.311111 },
        { 220, 2, 16.24444 / 2, 16.24444, 66.33333, 8.122222 },
        { 220, 3, 17.65 / 2, 17.65, 72.0625, 8.825 },
    };

    [Theory]
    [MemberData(nameof(Jieduan))]
    public void PetStatsByStageAndVariant(int jieji, int bianyi, double gongji, double manGongji, double manXue, double manFangyu)
    {
        using var c = new GuizeChangjing();
        var chong = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Jieji = jieji, Bianyi = bianyi };

        var r = GongshiKu.SuanChong(chong, false);

        Assert.Equal(manGongji, r.ManGongji, 1e-4);
        Assert.Equal(manXue, r.ManXue, 1e-4);
        Assert.Equal(manFangyu, r.ManFangyu, 1e-4);
        Assert.Equal(gongji, r.Gongji, 1e-4);
        Assert.Equal(0d, chong.Gongji);
    }

    [Theory]
    // variant, reset flag, inner-core spirit after (stage 3 capacity is 200)
    [InlineData(0, true, 200d)]
    [InlineData(2, true, 200d)]
    [InlineData(1, true, 55d)]
    [InlineData(3, true, 55d)]
    [InlineData(0, false, 55d)]
    public void ResetRefillsTheSpiritOfNonBabiesOnly(int bianyi, bool chongzhi, double jingyan)
    {
        using var c = new GuizeChangjing();
        var chong = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Jieji = 220, Bianyi = bianyi, NeidanJingyan = 55 };

        Assert.Equal(jingyan, GongshiKu.SuanChong(chong, chongzhi).NeidanJingyan);
    }

    [Fact]
    public void InnerCoreValuesGiveTheFourAttributes()
    {
        using var c = new GuizeChangjing();
        var chong = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Jieji = 220 };
        chong.NeidanZhiLie[0] = 2e8;
        chong.NeidanZhiLie[3] = 5e7;

        var r = GongshiKu.SuanChong(chong, false);

        Assert.Equal(30.36, r.Jiqiao, 1e-4);
        Assert.Equal(0d, r.Shenfa);
        Assert.Equal(7.59, r.Neiqi, 1e-4);
    }

    [Fact]
    public void TheTemplatesFourAttributesFeedEachInnerCoreAttribute()
    {
        using var c = new GuizeChangjing();
        c.JiaGuai(new GuaiYangChu { Hao = 20002, JishaShiBi = 1f, Gongsu = 1f, Jiqiao = 10f, Gangqi = 20f, Shenfa = 30f, Neiqi = 40f });
        var chong = new Chong { TouPan = true, Hao = 20002, Jieji = 220 };
        chong.NeidanZhiLie[0] = 1e8;
        chong.NeidanZhiLie[1] = 2e8;
        chong.NeidanZhiLie[2] = 3e8;
        chong.NeidanZhiLie[3] = 4e8;

        var r = GongshiKu.SuanChong(chong, false);

        // (10 + 20 + 30 + 40 + 4 × 37.95) × 0.1 = 25.18 per whole inner-core grade.
        Assert.Equal(
            [25.18, 50.36, 75.54, 100.72],
            new[] { r.Jiqiao, r.Shenfa, r.Gangqi, r.Neiqi }.Select(x => Math.Round(x, 3)).ToArray());
    }

    // A level-2 pet of grade 3 (grade factor 1.5): max attack 0.1 × 151.2 + 50.6 × (1 / 2.4 + 1.5 / 1.2)
    // × 0.2 = 31.98667, max HP 0.25 × 247 + 82.5 × 1.66667 × 0.5 = 130.5, max defence 0.1 × 75.6 +
    // 25.3 × 1.66667 × 0.2 = 15.99333.
    public static TheoryData<int, double, double, double, double, double, double> Pin3 => new()
    {
        // stage experience, attack, defence, HP, max attack, max defence, max HP
        // half-way through stage 3: 3.5 / 6 of the maxima
        { 365, 18.65889, 9.329444, 76.125, 31.98667, 15.99333, 130.5 },
        // the last point of stage 5
        { 1629, 31.97956, 15.98978, 130.471, 31.98667, 15.99333, 130.5 },
        // one and a half rounds past the last stage: R = 1.66 / (3 − 1.5 / 6) = 0.603636, so the maxima
        // grow by 50.6 / R × 0.1, 25.3 / R × 0.1 and 82.5 / R × 0.25 per round, at the full stage-6 share
        { 3880, 44.56046, 22.28023, 181.7519, 44.56046, 22.28023, 181.7519 },
    };

    [Theory]
    [MemberData(nameof(Pin3))]
    public void AGradedPetScalesEveryStatByStageAndGrowsPastTheLast(
        int jieji, double gongji, double fangyu, double xue, double manGongji, double manFangyu, double manXue)
    {
        using var c = new GuizeChangjing();
        var chong = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Jieji = jieji, Dengji = 2, Pin = 3 };

        var r = GongshiKu.SuanChong(chong, false);

        Assert.Equal(manGongji, r.ManGongji, 1e-3);
        Assert.Equal(manFangyu, r.ManFangyu, 1e-3);
        Assert.Equal(manXue, r.ManXue, 1e-3);
        Assert.Equal(gongji, r.Gongji, 1e-3);
        Assert.Equal(fangyu, r.Fangyu, 1e-3);
        Assert.Equal(xue, r.Xue, 1e-3);
    }

    [Theory]
    // stage experience, stage, rounds past the last stage, to the next step
    [InlineData(0, 1f, 0f, 70f)]
    [InlineData(69, 1.985714f, 0f, 1f)]
    [InlineData(70, 2f, 0f, 150f)]
    [InlineData(7, 7f, 0f, 0f)]
    [InlineData(1629, 5f + (749f / 750f), 0f, 1f)]
    [InlineData(1630, 6f, 0f, 1501f)]
    [InlineData(3130, 6f, 1f, 1501f)]
    [InlineData(3880, 6f, 1.5f, 751f)]
    public void StageFromExperience(int e, float jieduan, float guo, float xia)
    {
        var st = GongshiKu.QuChongJieji(e);
        Assert.Equal(jieduan, st[0], 1e-5f);
        Assert.Equal(guo, st[1], 1e-6f);
        Assert.Equal(xia, st[2]);
    }

    [Theory]
    [InlineData(1f, 70f)]
    [InlineData(1.5f, 105f)]
    [InlineData(2f, 70f)]
    [InlineData(3f, 220f)]
    [InlineData(3.5f, 295f)]
    [InlineData(6f, 1630f)]
    [InlineData(7f, 7f)]
    public void ExperienceOfAStage(float s, float e) => Assert.Equal(e, GongshiKu.QuChongJiejiJingyan(s), 1e-3f);

    [Theory]
    // value, capacity, grade shown
    [InlineData(3e8, 400f, 3f)]
    [InlineData(3e8, 200f, 6f)]
    [InlineData(2e9, 400f, 12f)]
    public void InnerCoreGrade(double v, float cap, float pin)
    {
        Assert.Equal(pin, GongshiKu.QuNeidanPin(v, cap), 1e-5f);
        Assert.Equal(200f, GongshiKu.SuanNeidanShangxian(3f), 1e-4f);
        Assert.Equal(400f, GongshiKu.SuanNeidanShangxian(6.5f));
    }
}
