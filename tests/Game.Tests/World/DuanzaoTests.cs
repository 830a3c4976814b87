using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;
using static Wanderer.Game.Tests.World.DuanzaoChangjing;

namespace Wanderer.Game.Tests.World;

/// <summary>Forging a weapon or clothing from the forge's slots at the hero's place.</summary>
public class DuanzaoTests
{
    private const string Chenggong = "<color=#00FF00>锻造成功</color>";

    /// <summary>Forge, place kind, realm item level at a place of level 5, whether it is forged.</summary>
    public static TheoryData<bool, int, int, bool> Dengji => new()
    {
        { true, 11, 5, true },
        { true, 11, 6, false },
        { false, 11, 6, true },
        { false, 11, 7, false },
        { true, DiKong.JuLei, 15, true },
        { true, DiKong.JuLei, 16, false },
        { false, DiKong.JuLei, 15, true },
        { false, DiKong.JuLei, 16, false },
    };

    [Theory]
    [MemberData(nameof(Dengji))]
    public void TheRealmItemMayNotPassThePlacesLevel(bool wuqi, int lei, int e, bool duan)
    {
        using var c = new DuanzaoChangjing(lei: lei, dengji: 5);
        Kong(wuqi);
        Lie(wuqi)[1] = Cai(wuqi ? 7001 : 7101, e);

        Duanzao(wuqi);

        if (duan)
        {
            Assert.Equal(Chenggong, Xiaoxi);
            Assert.Equal(e, Assert.Single(Bao).Dengji);
            Assert.False(Lie(wuqi)[1].TouPan);
        }
        else
        {
            Assert.Equal("<color=#FF0000>材料过强\n另寻高明</color>", Xiaoxi);
            Assert.Empty(Bao);
            Assert.True(Lie(wuqi)[1].TouPan);
        }
    }

    [Theory]
    [InlineData(true, "<color=#FF0000>请放入\n锻造材料</color>")]
    [InlineData(false, "请放入锻造材料")]
    public void AForgeWithoutARealmItemIsNotReady(bool wuqi, string wen)
    {
        using var c = new DuanzaoChangjing();
        Kong(wuqi);
        Lie(wuqi)[2] = Cai(7201, 1, x: 10);

        Duanzao(wuqi);

        Assert.Equal(wen, Xiaoxi);
        Assert.Empty(Bao);
        Assert.True(Lie(wuqi)[2].TouPan);
    }

    [Fact]
    public void AFullBagRefusesTheForgingAndKeepsTheSlots()
    {
        using var c = new DuanzaoChangjing();
        Array.Fill(Shu.BaoWuLie, Cai(1001, 1));
        Kong(true);
        Lie(true)[0] = Cai(5001, 1, gailv: 10);
        Lie(true)[1] = Cai(7001, 3);

        Duanzao(true);

        Assert.Equal("<color=#FF0000>锻造失败\n背包已满</color>", Xiaoxi);
        Assert.True(Lie(true)[0].TouPan);
        Assert.True(Lie(true)[1].TouPan);
        Assert.All(Shu.BaoWuLie, w => Assert.Equal(1001, w.Hao));
    }

    /// <summary>
    /// Forge, divine base or not, forging value f, the quality range drawn (none: fixed), and the quality
    /// written with a source that answers the top of every range.
    /// </summary>
    public static TheoryData<bool, bool, double, int[], int> Pin => new()
    {
        { true, true, 100, [], 9 },
        { true, true, 99.9, [8, 10], 9 },
        { true, false, 100, [], 6 },
        { true, false, 99.9, [5, 7], 6 },
        { false, true, 85, [7, 10], 9 },
        { false, true, 84.9, [6, 10], 9 },
        { false, false, 85, [4, 7], 6 },
        { false, false, 55, [3, 5], 4 },
        { true, false, 9.9, [0, 3], 2 },
        { true, true, 0, [0, 5], 4 },
        { false, true, 250, [], 9 },
    };

    [Theory]
    [MemberData(nameof(Pin))]
    public void TheQualityFollowsTheForgingValue(bool wuqi, bool shen, double f, int[] fanwei, int q)
    {
        using var c = new DuanzaoChangjing(wuqiZhi: f, yifuZhi: f);
        Kong(wuqi);
        if (shen)
        {
            // The base adds its own forging value: here nothing, so f is the place's alone.
            Lie(wuqi)[0] = Cai(wuqi ? 5001 : 6001, 1);
        }

        Lie(wuqi)[1] = Cai(wuqi ? 7001 : 7101, 2);
        c.HuanSuiji(GuizeSuiji.Ding());

        Duanzao(wuqi);

        var w = Assert.Single(Bao);
        Assert.Equal(fanwei.Length == 0 ? [] : [(fanwei[0], fanwei[1])], c.Suiji0.ZhengQingqiu);
        Assert.Equal(q, wuqi ? w.Gongsu : w.Gailv);
        Assert.Equal(shen ? (wuqi ? 11501 : Baojia) : (wuqi ? 11001 : YifuMuban), w.Hao);
        Assert.Equal(shen, w.SuoPan);
        if (shen)
        {
            Assert.Equal(wuqi ? "<color=#FF0000>神兵" : "<color=#FF0000>宝甲", w.Ming);
        }
    }

    /// <summary>Forge, realm item level e, place value, base value, the requirement's amount.</summary>
    public static TheoryData<bool, int, double, double, double> Xu => new()
    {
        { true, 2, 200, 0, 0 },
        { false, 2, 200, 0, 0 },
        { true, 2, 150, 50, 0 },
        { true, 2, 50, 0, 1.5 * 37.95 },
        { false, 3, 40, 20, 2.4 * 37.95 },
    };

    [Theory]
    [MemberData(nameof(Xu))]
    public void TheRequirementFallsWithTheForgingValue(bool wuqi, int e, double zhi, double gailv, double xuShu)
    {
        using var c = new DuanzaoChangjing(wuqiZhi: zhi, yifuZhi: zhi);
        Kong(wuqi);
        if (gailv > 0)
        {
            Lie(wuqi)[0] = Cai(wuqi ? 5001 : 6001, 1, gailv: gailv);
        }

        Lie(wuqi)[1] = Cai(wuqi ? 7001 : 7101, e, pin: 8) with { Gongji = 77, Fangyu = 66 };

        Duanzao(wuqi);

        var w = Assert.Single(Bao);
        Assert.Equal(xuShu, w.XuShu, 3);
        Assert.Equal(wuqi ? 7 : 6, w.XuWei);
        Assert.Equal(e, w.Dengji);
        Assert.Equal(8, w.Pin);
        Assert.Equal(wuqi ? 77 : 66, wuqi ? w.Gongji : w.Fangyu);
    }

    /// <summary>
    /// Forge, divine base, place value f, extra item level (0: none) for a realm item of level 10, a
    /// source answering the top of every range, and the forged piece's 技巧 and 身法 from an extra item
    /// whose four stats are 10 (without one: the base record's 3 and 4).
    /// </summary>
    public static TheoryData<bool, bool, double, int, bool, double, double> Fujia => new()
    {
        { true, false, 50, 0, false, 3, 4 },
        { false, true, 50, 0, true, 3, 4 },
        { true, false, 50, 20, false, 5, 5 },
        { true, false, 50, 5, false, 2.5, 2.5 },
        { true, false, 50, 5, true, 6, 6 },
        { true, true, 50, 5, true, 7.5, 7.5 },
        { false, false, 50, 20, false, 5, 1.25 * 5 },
        { false, false, 50, 20, true, 12.5, 1.25 * 10 },
        { false, false, 50, 5, false, 2.5, 1.25 * 2.5 },
        // Above 1.5 times the base the lower end passes the upper one; the draw takes the ends in order.
        { true, false, 200, 20, false, 12, 12 },
        { true, false, 200, 20, true, 20, 20 },
        { false, false, 200, 20, false, 12.5, 12.5 },
    };

    [Theory]
    [MemberData(nameof(Fujia))]
    public void TheExtraItemGivesTheSecondaryStats(bool wuqi, bool shen, double f, int l2, bool ding, double jiqiao, double shenfa)
    {
        using var c = new DuanzaoChangjing(wuqiZhi: f, yifuZhi: f, dengji: 10);
        Kong(wuqi);
        Lie(wuqi)[0] = shen ? Cai(wuqi ? 5001 : 6001, 1) : Lie(wuqi)[0];
        Lie(wuqi)[0].Jiqiao = 3;
        Lie(wuqi)[0].Shenfa = 4;
        Lie(wuqi)[1] = Cai(wuqi ? 7001 : 7101, 10);
        if (l2 > 0)
        {
            Lie(wuqi)[2] = Cai(7201, l2, x: 10);
        }

        if (ding)
        {
            c.HuanSuiji(GuizeSuiji.Ding());
        }

        Duanzao(wuqi);

        var w = Assert.Single(Bao);
        Assert.Equal(jiqiao, w.Jiqiao, 4);
        Assert.Equal(shenfa, w.Shenfa, 4);
        Assert.Equal(l2 > 0 ? jiqiao : 0, w.Gangqi, 4);
        Assert.Equal(l2 > 0 ? jiqiao : 0, w.Neiqi, 4);
        Assert.False(Lie(wuqi)[2].TouPan);
    }

    /// <summary>Forge, what the base slot holds ("kong": never filled, "muban": the placeholder over an old record), realm level, and the piece made.</summary>
    public static TheoryData<bool, string, int, string, int> Pu => new()
    {
        { true, "muban", 5, "剑", 5 },
        { true, "muban", 99, "剑", 39 },
        { true, "kong", 5, "", 0 },
        { false, "kong", 7, "衣", 7 },
        { false, "muban", 0, "衣", 0 },
    };

    [Theory]
    [MemberData(nameof(Pu))]
    public void APlainPieceIsItsTemplatesOwnByNameAndPicture(bool wuqi, string ji, int e, string ming, int tuWei)
    {
        using var c = new DuanzaoChangjing(lei: DiKong.JuLei, dengji: 100);
        var lie = Lie(wuqi);
        Array.Clear(lie);
        if (ji == "muban")
        {
            // What an emptied slot keeps of the base material it held.
            lie[0] = Cai(wuqi ? 5001 : 6001, 1) with { TouPan = false, TuWei = 17, Ming = "上古铸兵图", Hao = wuqi ? 11001 : YifuMuban };
        }

        lie[1] = Cai(wuqi ? 7001 : 7101, e);

        Duanzao(wuqi);

        if (wuqi && ji == "kong")
        {
            // The weapon forge wants its base slot set up by the window first.
            Assert.Empty(Bao);
            return;
        }

        var w = Assert.Single(Bao);
        string mingShi = ming == "衣" && Shu.XingbiePan ? "裙" : ming;
        Assert.Equal(wuqi ? 11001 : YifuMuban, w.Hao);
        Assert.Equal(mingShi, w.Ming);
        Assert.Equal(tuWei, w.TuWei);
        Assert.False(w.SuoPan);
        Assert.Equal(wuqi ? 11001 : YifuMuban, lie[0].Hao);
    }

    [Fact]
    public void TheDwellingsSmithForgesOncePerKindAndTheBagIsStoredWithTheSpentSmith()
    {
        var c = new DuanzaoChangjing(lei: DiKong.JuLei, dengji: 3, wuqiZhi: 30, yifuZhi: 20);
        try
        {
            Di.XianDidianYe(1);
            Di.QieDidianYe(2, false);
            Di.ShuaYe(2);
            Assert.Equal(["神秘锻造师"], c.JianWen());
            Kong(true);
            Lie(true)[1] = Cai(7001, 2);

            Duanzao(true);

            Assert.Equal(Chenggong, Xiaoxi);
            Assert.Equal(0, c.Didian.WuqiDuanzaoZhi);

            // The tab is rebuilt: its one button now opens the clothing forge.
            Assert.Equal(["神秘锻造师"], c.JianWen());
            c.DianJian(0);
            Assert.True(Di.YifuDuanzaoKou!.DakaiPan);
            Assert.False(Di.WuqiDuanzaoKou!.DakaiPan);

            // A second run of the game, with no autosave in between, still has both the spent smith and the piece.
            c.K.ChongQi();
            Assert.Equal(11001, Assert.Single(Bao).Hao);
            Assert.Equal(0, Di.QuDidianXi()!.WuqiDuanzaoZhi);
            Assert.Equal(20, Di.QuDidianXi()!.YifuDuanzaoZhi);
        }
        finally
        {
            c.Dispose();
        }
    }

    [Fact]
    public void BothSmithsSpentLeaveTheDwellingWithoutAForgeButton()
    {
        using var c = new DuanzaoChangjing(lei: DiKong.JuLei, dengji: 3, wuqiZhi: 0, yifuZhi: 20);
        Di.XianDidianYe(1);
        Di.QieDidianYe(2, false);
        Di.ShuaYe(2);
        Kong(false);
        Lie(false)[1] = Cai(7101, 2);

        Duanzao(false);

        Assert.Equal(0, c.Didian.YifuDuanzaoZhi);
        Assert.Empty(c.JianWen());
    }
}
