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

    // Equipment from a template with attack shift 2, defence shift 3 and technique, agility, gang qi and
    // inner qi 4, 8, 12, 16; weights drawn 1, 2, 3, 4 and the four values at the top of their ranges, so
    // each is w / 10 × (l + c × template value) × 1.25 with l = c × 37.95 × the slot's scale.
    public static TheoryData<int, double, int[], double[]> Zhuangbei => new()
    {
        // slot, grade; level, level draw, requirement draw, range of the extra draw (−1: a fixed value);
        // level after, main value, extra attribute, requirement, technique, agility, gang qi, inner qi
        // grade 2.9 (factor 1.225): still band 1; requirement 10 − 0.2
        { 0, 2.9, [10, 80, 900, 0, 4], [10, 71.07760, 3, 371.9100, 2.00716, 5.23933, 9.69649, 15.37865] },
        // grade 12: the top band; requirement 10 − 0.79
        { 0, 12, [10, 80, 999, 4, 7], [10, 158.31200, 6, 349.5195, 19.66200, 51.32400, 94.98600, 150.64800] },
        // grade 3 opens band 2; requirement 10 − 0.396
        { 1, 3, [10, 80, 949, 1, 5], [10, 146.60800, 4, 364.4718, 2.45775, 6.41550, 11.87325, 18.83100] },
        // level draw 50: level 9; requirement 9 − 0.4
        { 1, 12, [10, 50, 950, 4, 7], [9, 305.49200, 6, 326.3700, 19.66200, 51.32400, 94.98600, 150.64800] },
        // grade 6 opens band 3; requirement 10 − 0.1
        { 2, 6, [10, 80, 850, 2, 6], [10, 120.15360, 5, 375.7050, 4.28060, 11.96120, 23.04180, 37.52240] },
        // the top band is a fixed 6, no draw; requirement 10 − 0.61
        { 2, 12, [10, 80, 981, -1, -1], [10, 224.59200, 6, 356.3505, 15.10800, 42.21600, 81.32400, 132.43200] },
        // grade 9 opens band 4; level draw 79: level 9; requirement 9 − 0.6
        { 3, 9, [10, 79, 980, 3, 6], [9, 97.91360, 5, 318.7800, 5.94369, 17.98738, 36.13106, 60.37475] },
        // fixed 6; no requirement cut below 800
        { 3, 12, [10, 80, 799, -1, -1], [10, 149.72800, 6, 379.5000, 11.69250, 35.38500, 71.07750, 118.77000] },
        // boots: defence from the attack shift; band 2; requirement 10 − 0.3
        { 5, 5.5, [10, 80, 925, 1, 4], [10, 38.93800, 3, 368.1150, 3.04492, 9.21484, 18.50977, 30.92969] },
        // level 1 − 2 is held at 0, and so is the requirement
        { 5, 12, [1, 0, 999, -1, -1], [0, 54.62400, 6, 0.0000, 11.69250, 35.38500, 71.07750, 118.77000] },
        // grade 11.5 (factor 9.225): band 4; requirement 10 − 0.5
        { 7, 11.5, [10, 80, 965, 3, 7], [10, 98.48220, 6, 360.5250, 11.61428, 32.45355, 62.51783, 101.80710] },
        // fixed 6; draw 0: no cut
        { 7, 12, [10, 80, 0, -1, -1], [10, 115.33200, 6, 379.5000, 15.10800, 42.21600, 81.32400, 132.43200] },
    };

    [Theory]
    [MemberData(nameof(Zhuangbei))]
    public void GradedEquipmentOfEverySlotGetsItsExactValues(int lei, double pin, int[] chou, double[] expected)
    {
        (int dengji, int r, int b, int exMin, int exMax) = (chou[0], chou[1], chou[2], chou[3], chou[4]);
        var zheng = new List<int> { 0, 0, 0, r };
        if (exMax > 0)
        {
            zheng.Add(exMax - 1);
        }

        zheng.AddRange([b, 1, 2, 3, 4]);
        using var c = new GuizeChangjing(GuizeSuiji.Ding().Zheng([.. zheng]));
        c.JiaWu(new WuYangChu
        {
            Hao = 12001, Lei = lei, Gongji = 2f, Fangyu = 3f, Jiqiao = 4f, Shenfa = 8f, Gangqi = 12f, Neiqi = 16f,
            MingQian = ["a", "b"], MingZhong = ["c", "d"], MingHou = ["e", "f"],
            TubiaoZhiLie = Enumerable.Range(0, 20).Select(i => "tu/" + i).ToArray(),
        });

        var w = GongshiKu.ZuoWu(Xin(12001, dengji, pin), null, -1);

        string name = $"slot {lei}, grade {pin}";
        Assert.Equal(expected[0], w.Dengji);
        bool fang = lei is 0 or 5 or 7;
        Assert.True(Math.Abs(expected[1] - (fang ? w.Fangyu : w.Gongji)) < 1e-3, $"{name}: main {(fang ? w.Fangyu : w.Gongji)}");
        Assert.Equal(0d, fang ? w.Gongji : w.Fangyu);
        double ewai = lei is 0 or 7 ? w.Gailv : lei is 1 or 2 ? w.Gongsu : w.Yisu;
        Assert.Equal(expected[2], ewai);
        Assert.Equal(expected[2], w.Gailv + w.Gongsu + w.Yisu);
        Assert.Equal(exMax > 0, c.Suiji0.ZhengQingqiu.Contains((exMin, exMax)));
        Assert.Equal(exMax > 0 ? 10 : 9, c.Suiji0.ZhengQingqiu.Count);
        Assert.True(Math.Abs(expected[3] - w.XuShu) < 1e-3, $"{name}: requirement {w.XuShu}");
        double[] fu = [w.Jiqiao, w.Shenfa, w.Gangqi, w.Neiqi];
        for (int i = 0; i < 4; i++)
        {
            Assert.True(Math.Abs(expected[4 + i] - fu[i]) < expected[4 + i] * 1e-5, $"{name}: attribute {i} {fu[i]}");
        }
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

    // Skill books from templates with technique 4, agility 8, gang qi 12, inner qi 16 and overt force 0.5.
    public static TheoryData<int, double, double, int[], double[]> Jishu => new()
    {
        // id, level, grade; tier draw, target draw (−1: none), chance draw, its range; level after,
        // the family's attribute, its factor, targets, chance
        // level 12 → tier 2, level 12; grade 5 (2.7): 37.95 × 12 + 37.95 × 2.7 + 38 = 595.865, × 0.125
        // + 4; overt force 2.19173 × 593.4 / 100 / 3.467 + 0.5
        { 20001, 12, 5, [99, -1, 13, 1, 21], [12, 78.48313, 4.25129, 0, 0.13] },
        // level 35, draw 79 → tier 4, level 24; grade 0: 948.8 × 0.125 + 4; 2.8976 × 10.488 / 5.744 + 0.5
        { 20001, 35, 0, [79, -1, 20, 1, 21], [24, 122.6, 5.79074, 0, 0.2] },
        // flash strike: agility + 8, 0.8 of the overt factor, targets R(2, 6) above grade 3
        { 21001, 12, 5, [99, 5, 9, 5, 16], [12, 82.48313, 3.00103, 5, 0.09] },
        // grade 12: targets R(4, 7); level 30
        { 21001, 30, 12, [90, 6, 15, 5, 16], [30, 211.9875, 6.32647, 6, 0.15] },
        // bloodthirst: gang qi + 12, 0.6 of the overt factor
        { 22001, 12, 5, [99, -1, 7, 1, 11], [12, 86.48313, 2.25077, 0, 0.07] },
        // covert force: inner qi without the template's 16, covert factor 1
        { 23001, 12, 5, [99, -1, 10, 1, 11], [12, 74.48313, 1, 0, 0.1] },
        // level 5: tier 0; grade 9.5 (6.3): (37.95 × 6.3 + 38) × 0.125
        { 23001, 5, 9.5, [99, -1, 1, 1, 11], [0, 34.63563, 1, 0, 0.01] },
    };

    [Theory]
    [MemberData(nameof(Jishu))]
    public void EachSkillBookFamilyGetsItsExactValues(int hao, double dengji, double pin, int[] chou, double[] expected)
    {
        var zheng = new List<int> { 0, 0, 0, chou[0] };
        if (chou[1] >= 0)
        {
            zheng.Add(chou[1]);
        }

        zheng.Add(chou[2]);
        using var c = new GuizeChangjing(GuizeSuiji.Di().Zheng([.. zheng]));
        c.JiaWu(new WuYangChu
        {
            Hao = hao, Jiqiao = 4f, Shenfa = 8f, Gangqi = 12f, Neiqi = 16f, Mingjin = 0.5f,
            MingQian = ["a", "b"], MingZhong = ["c", "d"], MingHou = ["e", "f"],
            TubiaoZhiLie = Enumerable.Range(0, 10).Select(i => "tu/" + i).ToArray(),
        });

        var w = GongshiKu.ZuoWu(Xin(hao, dengji, pin), null, -1);

        Assert.Equal(expected[0], w.Dengji);
        (double shuxing, double xishu) = (hao / 1000) switch
        {
            20 => (w.Jiqiao, w.Mingjin),
            21 => (w.Shenfa, w.Shanji),
            22 => (w.Gangqi, w.Shixue),
            _ => (w.Neiqi, w.Anjin),
        };
        Assert.Equal(expected[1], shuxing, 1e-3);
        Assert.Equal(expected[2], xishu, 1e-5);
        // The other families' values stay empty.
        Assert.Equal(shuxing + xishu, w.Jiqiao + w.Shenfa + w.Gangqi + w.Neiqi + w.Mingjin + w.Shanji + w.Shixue + w.Anjin, 1e-3);
        Assert.Equal(expected[3], w.Jingyan);
        Assert.Equal(expected[4], w.Gailv, 1e-6);
        Assert.Equal((chou[3], chou[4]), c.Suiji0.ZhengQingqiu[^1]);
    }

    public static TheoryData<int, double, double, int, double[]> ShippedJia => new()
    {
        // id, level, grade, level draw; level after, defence
        // 7102 shifts the level by 1: (11 × 25.3 + 25) × 0.22 + 2.7 × 0.32 × 25.3
        { 7102, 10, 5, 80, [10, 88.5852] },
        { 7101, 10, 0, 46, [8, 50.028] },
        { 7101, 10, 2.5, 47, [9, 64.702] },
        // level 1 − 2 is held at 0: 25 × 0.22 + 12 × 0.32 × 25.3
        { 7101, 1, 12, 0, [0, 102.652] },
        { 7102, 10, 12, 79, [9, 158.312] },
    };

    [Theory]
    [MemberData(nameof(ShippedJia))]
    public void ShippedClothingMaterialsGetTheirDefence(int hao, double dengji, double pin, int r, double[] expected)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Di().Zheng(0, 0, 0, r));
        c.JiaWu(Wanderer.Game.Tests.Content.ShippedContentTests.Shipped.WuYangKu[hao]);

        var w = GongshiKu.ZuoWu(Xin(hao, dengji, pin), null, -1);

        Assert.Equal(expected[0], w.Dengji);
        Assert.Equal((int)expected[0], w.TuWei);
        Assert.Equal(expected[1], w.Fangyu, 1e-3);
        Assert.Equal(0d, w.Gongji);
    }

    public static TheoryData<int, double, int, int[], double[]> ShippedGuai => new()
    {
        // id, grade, monster id, weight draws; technique, agility, gang qi, inner qi.
        // k = (grade factor + 1) × 0.24, M at the top of [k × 37.95 / 3, k × 37.95], each value
        // w / sum × (M + k × the template's value)
        // 7202 (12 each), grade 5: k 0.888, M 33.6996; a 30000s monster favours technique
        { 7202, 5, 35000, [15, 3, 6, 1], [26.61336, 5.32267, 10.64534, 1.77422] },
        // 7201 (5 each), grade 0: k 0.24, M 9.108; below 20000 gang qi
        { 7201, 0, 10001, [1, 3, 12, 4], [0.5154, 1.5462, 6.1848, 2.0616] },
        // grade 12: k 3.12, M 118.404; the 40000s inner qi
        { 7202, 12, 45000, [2, 1, 3, 14], [15.5844, 7.7922, 23.3766, 109.0908] },
        // grade 3: k 0.6, M 22.77; the 20000s agility
        { 7201, 3, 25000, [4, 11, 2, 3], [5.154, 14.1735, 2.577, 3.8655] },
    };

    [Theory]
    [MemberData(nameof(ShippedGuai))]
    public void ShippedMonsterBoundMaterialsGetTheirFourAttributes(int hao, double pin, int guaiHao, int[] quan, double[] expected)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding().Zheng([0, 0, 0, .. quan]));
        c.JiaWu(Wanderer.Game.Tests.Content.ShippedContentTests.Shipped.WuYangKu[hao]);

        var w = GongshiKu.ZuoWu(Xin(hao, 4.6, pin), new GuaiXi { Hao = guaiHao }, -1);

        int zhong = guaiHao < 20000 ? 2 : guaiHao < 30000 ? 1 : guaiHao < 40000 ? 0 : 3;
        Assert.Equal(
            Enumerable.Range(0, 4).Select(i => i == zhong ? (5, 20) : (0, 10)).ToArray(),
            c.Suiji0.ZhengQingqiu.Skip(3).ToArray());
        double[] fu = [w.Jiqiao, w.Shenfa, w.Gangqi, w.Neiqi];
        for (int i = 0; i < 4; i++)
        {
            Assert.True(Math.Abs(expected[i] - fu[i]) < expected[i] * 1e-5, $"{hao}: attribute {i} {fu[i]}");
        }

        Assert.Equal(4.6, w.Dengji);
        Assert.Equal(4, w.TuWei);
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
