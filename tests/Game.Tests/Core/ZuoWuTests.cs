using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class ZuoWuTests
{
    private static Wu Xin(int hao, double dengji, double pin) => new() { Hao = hao, Dengji = dengji, Pin = pin };

    [Theory]
    // top draws pick the last name parts, bottom draws the first
    [InlineData(false, "前中后")]
    [InlineData(true, "前二中二后二")]
    public void NameIsOnePartOfEachListDrawnInOrder(bool ding, string ming)
    {
        using var c = new GuizeChangjing(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());
        c.JiaWu(900);

        var w = GongshiKu.ZuoWu(Xin(900, 0, 0), null, -1);

        Assert.True(w.TouPan);
        Assert.Equal(ming, w.Ming);
        Assert.Equal([(0, 2), (0, 2), (0, 2)], c.Suiji0.ZhengQingqiu);
    }

    [Theory]
    // top draw?, level, grade, portions, picture (3 pictures: level 5 clamps to 2)
    [InlineData(false, 5, 0, 5, 2)]
    [InlineData(true, 5, 0, 14, 2)]
    [InlineData(false, 1, 1, 10, 1)]
    public void FoodRollsPortionsAndRecovery(bool ding, double dengji, double pin, double fen, int tu)
    {
        using var c = new GuizeChangjing(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());
        c.JiaWu(new WuYangChu { Hao = 1001, Jingyan = 10, MingQian = ["a"], MingZhong = ["b"], MingHou = ["c"], TubiaoZhiLie = ["0", "1", "2"] });

        var w = GongshiKu.ZuoWu(Xin(1001, dengji, pin), null, -1);

        Assert.Equal(fen, w.Jingyan);
        Assert.Equal(fen, w.JingyanShangxian);
        Assert.Equal(tu, w.TuWei);
        float huifu = GongshiKu.SuanXue((float)dengji, 0f, false) * GongshiKu.QuHuifuXishu((float)pin);
        Assert.Equal(Math.Max(huifu, 1f), w.Mingjin, 1e-5);
    }

    [Fact]
    public void FoodOfLevelFiveRecoversItsHpShare()
    {
        using var c = new GuizeChangjing();
        c.JiaWu(new WuYangChu { Hao = 1001, Jingyan = 10, MingQian = ["a"], MingZhong = ["b"], MingHou = ["c"], TubiaoZhiLie = ["0"] });

        Assert.Equal(4.945, GongshiKu.ZuoWu(Xin(1001, 5, 0), null, -1).Mingjin, 1e-5);
    }

    [Theory]
    // grade, critical value, picture (the grade, held below the 3 pictures)
    [InlineData(0, 5d, 0)]
    [InlineData(12, 50d, 2)]
    public void DrinkGetsItsCriticalValue(double pin, double mingjin, int tu)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(2001);
        var w = GongshiKu.ZuoWu(Xin(2001, 0, pin), null, -1);
        Assert.Equal(mingjin, w.Mingjin, 1e-5);
        Assert.Equal(tu, w.TuWei);
    }

    [Theory]
    // monster kind (-1: no monster), top draw?, weight
    [InlineData(2, false, 800)]
    [InlineData(2, true, 876)]
    [InlineData(-1, false, 400)]
    [InlineData(0, false, 400)]
    public void PetFoodWeighsByGradeAndMonsterKind(int lei, bool ding, double zhong)
    {
        using var c = new GuizeChangjing(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());
        c.JiaWu(4050, tu: 10);
        GuaiXi? guai = lei < 0 ? null : new GuaiXi { Lei = lei };

        var w = GongshiKu.ZuoWu(Xin(4050, 3.7, 1), guai, -1);

        Assert.Equal(zhong, w.Jingyan);
        Assert.Equal(zhong, w.JingyanShangxian);
        Assert.Equal(3d, w.Dengji);
        Assert.Equal(3, w.TuWei);
        Assert.Equal(0d, w.Jiqiao + w.Shenfa + w.Gangqi + w.Neiqi);
    }

    [Theory]
    // four share draws, technique, agility, gang qi, inner qi
    [InlineData(50, 30, 20, 0, 0.5, 0.3, 0.2, 0.0)]
    [InlineData(1, 99, 99, 99, 0.0, 0.33, 0.33, 0.34)]
    // four zero draws share evenly instead of dividing by zero
    [InlineData(0, 0, 0, 0, 0.25, 0.25, 0.25, 0.25)]
    public void SpiritFoodSplitsItsShares(int r0, int r1, int r2, int r3, double jiqiao, double shenfa, double gangqi, double neiqi)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(4150);
        c.HuanSuiji(GuizeSuiji.Di().Zheng(0, 0, 0, r0, r1, r2, r3, 40));

        var w = GongshiKu.ZuoWu(Xin(4150, 0, 2), null, -1);

        Assert.Equal(jiqiao, w.Jiqiao, 1e-6);
        Assert.Equal(shenfa, w.Shenfa, 1e-6);
        Assert.Equal(gangqi, w.Gangqi, 1e-6);
        Assert.Equal(neiqi, w.Neiqi, 1e-6);
        Assert.Equal(80d, w.Jingyan, 1e-5);
        Assert.False(double.IsNaN(w.Jiqiao + w.Neiqi));
    }

    [Theory]
    // caller's picture, expected picture: a forging aid always rolls its own
    [InlineData(-1, 0)]
    [InlineData(2, 0)]
    public void ForgingAidRollsItsPictureAndBonus(int tu, int expected)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(5001, tu: 4);

        var w = GongshiKu.ZuoWu(Xin(5001, 0, 6), null, tu);

        Assert.Equal(expected, w.TuWei);
        Assert.Equal(25d, w.Gailv, 1e-5);
        Assert.Contains((0, 4), c.Suiji0.ZhengQingqiu);
    }

    [Fact]
    public void APictureGivenByTheCallerOverridesTheRolledOne()
    {
        using var c = new GuizeChangjing();
        c.JiaWu(2001);
        Assert.Equal(7, GongshiKu.ZuoWu(Xin(2001, 0, 0), null, 7).TuWei);
    }

    [Theory]
    // draw of R(0, 100), level after
    [InlineData(0, 8)]
    [InlineData(46, 8)]
    [InlineData(47, 9)]
    [InlineData(79, 9)]
    [InlineData(80, 10)]
    public void ForgingMaterialRollsItsLevel(int r, double dengji)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(7001, tu: 20);
        c.HuanSuiji(GuizeSuiji.Di().Zheng(0, 0, 0, r));

        var w = GongshiKu.ZuoWu(Xin(7001, 10, 0), null, -1);

        Assert.Equal(dengji, w.Dengji);
        Assert.Equal((int)dengji, w.TuWei);
        Assert.Equal(GongshiKu.SuanGongji((float)dengji, 0f, false) * 0.22f, w.Gongji, 1e-4);
    }

    [Theory]
    // monster id (-1: none), which attribute gets the heavy weight
    [InlineData(-1, "Gangqi")]
    [InlineData(10001, "Gangqi")]
    [InlineData(25000, "Shenfa")]
    [InlineData(35000, "Jiqiao")]
    [InlineData(45000, "Neiqi")]
    [InlineData(50000, "")]
    public void MonsterBoundMaterialFavoursTheMonsterFamily(int hao, string zhong)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        c.JiaWu(7250, tu: 20);
        GuaiXi? guai = hao < 0 ? null : new GuaiXi { Hao = hao };

        var w = GongshiKu.ZuoWu(Xin(7250, 4, 0), guai, -1);

        var shuxing = new Dictionary<string, double> { ["Jiqiao"] = w.Jiqiao, ["Shenfa"] = w.Shenfa, ["Gangqi"] = w.Gangqi, ["Neiqi"] = w.Neiqi };
        if (zhong.Length == 0)
        {
            Assert.All(shuxing.Values, v => Assert.Equal(0d, v));
            return;
        }

        // Top draws: 19 for the favoured weight, 9 for the others; M is the top of its range.
        float top = 0.24f * GongshiKu.FuShuxingXishu;
        Assert.Equal(19f / 46f * top, shuxing[zhong], 1e-4);
        Assert.All(shuxing.Where(kv => kv.Key != zhong), kv => Assert.Equal(9f / 46f * top, kv.Value, 1e-4));
        Assert.Equal(4d, w.Dengji);
    }

    [Theory]
    // female hero?, id after
    [InlineData(false, 10001)]
    [InlineData(true, 10501)]
    public void FirstWeaponOfAFemaleHeroIsHerVersionNamedFromTheFirst(bool nv, double hao)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(10001, lei: 1, qian: "男");
        c.JiaWu(10501, lei: 1, qian: "女");
        c.ShuJu.XingbiePan = nv;

        var w = GongshiKu.ZuoWu(Xin(10001, 10, 0), null, -1);

        Assert.Equal(hao, w.Hao);
        Assert.Equal("男中后", w.Ming);
    }

    [Theory]
    // draw of R(0, 100), draw of R(0, 1000), level, requirement level
    [InlineData(0, 0, 8, 8f)]
    [InlineData(50, 799, 9, 9f)]
    [InlineData(80, 980, 10, 9.4f)]
    [InlineData(80, 981, 10, 9.39f)]
    [InlineData(80, 850, 10, 9.9f)]
    public void EquipmentRollsLevelAndRequirement(int r, int b, double dengji, float xu)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(11001, tu: 20, lei: 0);
        // name, level, requirement, then four weights of 0 (no grade, so no extra attribute)
        c.HuanSuiji(GuizeSuiji.Di().Zheng(0, 0, 0, r, b));

        var w = GongshiKu.ZuoWu(Xin(11001, 10, 0), null, -1);

        Assert.Equal(dengji, w.Dengji);
        Assert.Equal(7d, w.XuWei);
        Assert.Equal(xu * GongshiKu.FuShuxingXishu, w.XuShu, 1e-3);
        Assert.Equal(GongshiKu.SuanFangyu((float)dengji, 0f, false) * 0.22f, w.Fangyu, 1e-4);
        Assert.Equal(0d, w.Jiqiao + w.Shenfa + w.Gangqi + w.Neiqi);
    }

    [Theory]
    // wearing slot, requirement kind, extra attribute rolled at grade 5 with top draws
    [InlineData(0, 7, "Gailv", 4)]
    [InlineData(1, 6, "Gongsu", 4)]
    [InlineData(2, 8, "Gongsu", 5)]
    [InlineData(3, 5, "Yisu", 3)]
    [InlineData(5, 5, "Yisu", 3)]
    [InlineData(7, 6, "Gailv", 5)]
    public void EquipmentSlotPicksRequirementAndExtraAttribute(int lei, double xuwei, string ewai, double zhi)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        c.JiaWu(12001, tu: 20, lei: lei);

        var w = GongshiKu.ZuoWu(Xin(12001, 10, 5), null, -1);

        Assert.Equal(xuwei, w.XuWei);
        var shuxing = new Dictionary<string, double> { ["Gailv"] = w.Gailv, ["Gongsu"] = w.Gongsu, ["Yisu"] = w.Yisu };
        Assert.Equal(zhi, shuxing[ewai]);
        Assert.All(shuxing.Where(kv => kv.Key != ewai), kv => Assert.Equal(0d, kv.Value));
        Assert.True(w.Jiqiao > 0d && w.Neiqi > 0d);
    }

    [Theory]
    // id, level, draw of R(0, 100), level after, requirement kind
    [InlineData(20001, 35, 80, 30, 9)]
    [InlineData(20001, 35, 79, 24, 9)]
    [InlineData(21001, 5, 99, 0, 10)]
    [InlineData(22001, 12, 99, 12, 11)]
    [InlineData(23001, 12, 0, 6, 12)]
    public void SkillBookRollsItsTier(int hao, double dengji, int r, double lv, double xuwei)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(hao, tu: 10);
        c.HuanSuiji(GuizeSuiji.Di().Zheng(0, 0, 0, r));

        var w = GongshiKu.ZuoWu(Xin(hao, dengji, 0), null, -1);

        Assert.Equal(lv, w.Dengji);
        Assert.Equal(lv, w.XuShu);
        Assert.Equal((int)(lv / 6), w.TuWei);
        Assert.Equal(xuwei, w.XuWei);
        Assert.InRange(w.Gailv, 0.009, 0.21);
    }

    [Theory]
    // grade, top draw?, targets of a flash-strike book
    [InlineData(0, false, 2)]
    [InlineData(0, true, 4)]
    [InlineData(4, true, 5)]
    [InlineData(12, false, 4)]
    [InlineData(12, true, 6)]
    public void FlashStrikeBookRollsItsTargets(double pin, bool ding, double mubiao)
    {
        using var c = new GuizeChangjing(ding ? GuizeSuiji.Ding() : GuizeSuiji.Di());
        c.JiaWu(21001, tu: 10);
        Assert.Equal(mubiao, GongshiKu.ZuoWu(Xin(21001, 12, pin), null, -1).Jingyan);
    }

    [Fact]
    public void UltimateArtTakesItsFixedValues()
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        c.JiaWu(new WuYangChu
        {
            Hao = 24001, Lei = 1, Jingyan = 9, Dengji = 20, Shanji = 50f, Shenfa = 30f, ZhuangheWei = 6, Gailv = 0.3f,
            MingQian = ["a"], MingZhong = ["b"], MingHou = ["c"], TubiaoZhiLie = ["0"],
        });

        var w = GongshiKu.ZuoWu(Xin(24001, 3, 0), null, -1);

        Assert.Equal(9d, w.Pin);
        Assert.Equal(0, w.TuWei);
        Assert.Equal(6d, w.Jingyan);
        Assert.Equal(30d, w.Shenfa);
        Assert.Equal(GongshiKu.SuanShanjiXishu(20f, 9f, false) + 0.5f, w.Shanji, 1e-4);
        Assert.Equal(0.3f, (float)w.Gailv);
        Assert.Equal(3d, w.Dengji);
        Assert.Equal(3, c.Suiji0.ZhengQingqiu.Count);
    }
}
