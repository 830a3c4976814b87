/*
 * Checks how equipment moves between the bag and the eight worn slots, and what follows from it:
 * totals, slot frames and the layers of the hero figure. Tests place items straight into BaoWuLie
 * or ZhuangLie, then call ShiyongBaoWu to wear or XieZhuang to take off. Items put directly into
 * ZhuangLie are not drawn or counted until ShuaZhuangLie and the totals are run. A second class
 * clicks the slots themselves, where the first click opens a popup and the second takes the item
 * off.
 */
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Items;

/// <summary>Wearing, taking off and swapping equipment, the grade display and the hero figure.</summary>
public class ZhuangKongTests
{
    /// <summary>
    /// Template numbers, whose thousands decide the slot: 10 goes to slot 0, 11 to 1, 12 to 2, 13
    /// to the pair 3 and 4, 15 to the pair 5 and 6. The 17001 used further down goes to slot 7.
    /// </summary>
    private const int Jie = 13001, Xie = 15001, Guan = 12001, Jian = 11001, Yi = 10001;

    /// <summary>
    /// Builds a worn or carried item from its template, which must exist in WuYangKu. Picture index
    /// 3 is what later assertions look up in the template's picture lists.
    /// </summary>
    private static Wu Zhuang(int hao, string ming, double gongji = 0, double pin = 0) =>
        new(ShuKong.Shili.WuYangKu[hao]) { TouPan = true, Ming = ming, Gongji = gongji, Pin = pin, TuWei = 3 };

    /// <summary>
    /// Each row gives a label, the items already worn, the items used in order, the names expected
    /// in the eight slots, and the names expected in the bag from slot 20. With four rings, C
    /// pushes A out of slot 3 into C's bag slot 22, and D pushes B out of slot 4 into 23.
    /// </summary>
    public static TheoryData<string, (int Cao, int Hao, string Ming)[], (int Hao, string Ming)[], string[], string[]> Chuan => new()
    {
        // Four rings onto an empty pair: left, right, then the left and the right replaced in turn.
        { "four rings", [], [(Jie, "A"), (Jie, "B"), (Jie, "C"), (Jie, "D")], ["", "", "", "C", "D", "", "", ""], ["", "", "A", "B"] },
        { "ring beside a right one", [(4, Jie, "X")], [(Jie, "A")], ["", "", "", "A", "X", "", "", ""], [""] },
        { "ring onto a full pair", [(3, Jie, "X"), (4, Jie, "Y")], [(Jie, "A")], ["", "", "", "A", "Y", "", "", ""], ["X"] },
        { "boots onto an empty pair", [], [(Xie, "A"), (Xie, "B")], ["", "", "", "", "", "A", "B", ""], ["", ""] },
        { "single slot swapped", [(2, Guan, "X")], [(Guan, "A")], ["", "", "A", "", "", "", "", ""], ["X"] },
        { "weapon swapped", [(1, Jian, "X")], [(Jian, "A"), (Jian, "B")], ["", "B", "", "", "", "", "", ""], ["X", "A"] },
        { "clothing onto nothing", [], [(Yi, "A")], ["A", "", "", "", "", "", "", ""], [""] },
    };

    [Theory]
    [MemberData(nameof(Chuan))]
    public void WornItemsGoToTheirSlotAndTheTakenOffOneTakesTheBagSlotOfTheNew(
        string an, (int Cao, int Hao, string Ming)[] yiyou, (int Hao, string Ming)[] chuan, string[] zhuang, string[] bao)
    {
        // The label only names the row in the test results.
        _ = an;
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        foreach (var (cao, hao, ming) in yiyou)
        {
            s.ZhuangLie[cao] = Zhuang(hao, ming);
        }

        for (int i = 0; i < chuan.Length; i++)
        {
            // Each item gets its own bag slot, so the piece it replaces can be traced to exactly
            // that slot.
            s.BaoWuLie[20 + i] = Zhuang(chuan[i].Hao, chuan[i].Ming);
            BaoKong.Shili.ShiYongWu(20 + i);
        }

        Assert.Equal(zhuang, s.ZhuangLie.Select(w => w.TouPan ? w.Ming : ""));
        Assert.Equal(bao, s.BaoWuLie.Skip(20).Take(bao.Length).Select(w => w.TouPan ? w.Ming : ""));
    }

    /// <summary>
    /// With both slots full, JiaotiPan decides the side: false replaces the left one and turns it
    /// true, true replaces the right one and turns it back.
    /// </summary>
    [Fact]
    public void TheNextReplacementOfAFullPairAlternatesAndClearsThePopupsSideFlag()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        s.ZhuangLie[5] = Zhuang(Xie, "X");
        s.ZhuangLie[6] = Zhuang(Xie, "Y");
        // Set beforehand so that the assertion proves wearing clears it.
        Wanderer.Game.Ui.XiKong.Shili.PeiduiXianPan = true;

        s.BaoWuLie[0] = Zhuang(Xie, "A");
        zk.ShiyongBaoWu(0);

        Assert.True(zk.JiaotiPan);
        Assert.False(Wanderer.Game.Ui.XiKong.Shili.PeiduiXianPan);
        s.BaoWuLie[1] = Zhuang(Xie, "B");
        zk.ShiyongBaoWu(1);
        Assert.False(zk.JiaotiPan);
        Assert.Equal(("A", "B"), (s.ZhuangLie[5].Ming, s.ZhuangLie[6].Ming));
        Assert.Equal(("X", "Y"), (s.BaoWuLie[0].Ming, s.BaoWuLie[1].Ming));
    }

    /// <summary>
    /// Elsewhere here 1001 is food, 2001 drink and 10001 clothing, so 1000 and 10000 sit just below
    /// numbers that do work.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(1000)]
    [InlineData(3000)]
    [InlineData(10000)]
    [InlineData(19999)]
    [InlineData(20001)]
    public void AnItemOutsideTheBandsOrWithoutATemplateStaysInTheBag(int hao)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        // Built without a template, because looking one up is part of what may fail for these
        // numbers.
        s.BaoWuLie[4] = new Wu { TouPan = true, Hao = hao, Ming = "物" };

        ZhuangKong.Shili.ShiyongBaoWu(4);

        Assert.True(s.BaoWuLie[4].TouPan);
        Assert.All(s.ZhuangLie, w => Assert.False(w.TouPan));
        Assert.All(s.ZhenxiuLie, w => Assert.False(w.TouPan));
        Assert.All(s.JianiangLie, w => Assert.False(w.TouPan));
    }

    /// <summary>
    /// One number each for equipment, food and drink, so the requirement is checked on all three
    /// routes out of the bag.
    /// </summary>
    [Theory]
    [InlineData(Jie)]
    [InlineData(1001)]
    [InlineData(2001)]
    public void AnItemWhoseRequirementFailsStays(int hao)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        // XuWei and XuShu set a requirement of a thousand million, far beyond a newly booted hero.
        s.BaoWuLie[4] = new Wu(ShuKong.Shili.WuYangKu[hao]) { TouPan = true, Ming = "物", XuWei = 3, XuShu = 1e9 };

        ZhuangKong.Shili.ShiyongBaoWu(4);

        Assert.True(s.BaoWuLie[4].TouPan);
        Assert.All(s.ZhuangLie, w => Assert.False(w.TouPan));
        Assert.All(s.ZhenxiuLie, w => Assert.False(w.TouPan));
        Assert.All(s.JianiangLie, w => Assert.False(w.TouPan));
    }

    [Fact]
    public void WearingAndTakingOffRecomputeTheTotals()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        // Sums the equipment first and then refreshes the totals, so that the baseline is already
        // settled before anything is worn.
        j.Shu.SuanZhuangJiacheng();
        j.Shu.ShuaQuanShu();
        double before = s.Gongji;
        s.BaoWuLie[0] = Zhuang(Guan, "A", gongji: 40);

        ZhuangKong.Shili.ShiyongBaoWu(0);
        Assert.True(s.Gongji > before);

        ZhuangKong.Shili.XieZhuang(2);
        Assert.False(s.ZhuangLie[2].TouPan);
        // Compared without tolerance: nothing of the item's 40 may remain in the total.
        Assert.Equal(before, s.Gongji);
        Assert.Contains(s.BaoWuLie, w => w.TouPan && w.Ming == "A");
        Assert.False(ZhuangKong.Shili.ZhuangKouLie[2]!.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void TakingOffIntoAFullBagChangesNothing(int cao)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        // The template has to suit the slot under test.
        int hao = cao switch { 0 => Yi, 1 => Jian, 2 => Guan, _ => 17001 };
        s.ZhuangLie[cao] = Zhuang(hao, "A", gongji: 40);
        zk.ShuaZhuangLie();
        j.Shu.SuanZhuangJiacheng();
        j.Shu.ShuaQuanShu();
        // No bag slot is left free, so the piece has nowhere to go.
        for (int i = 0; i < s.BaoWuLie.Length; i++)
        {
            s.BaoWuLie[i] = new Wu { TouPan = true, Hao = Guan, Ming = "满" };
        }

        double gongji = s.Gongji;
        // ToArray takes the pictures now. A lazy query would run only at the assertion and compare
        // the later pictures with themselves.
        var tu = zk.TexieTuLie.Select(t => t?.Sprite).ToArray();

        zk.XieZhuang(cao);

        Assert.True(s.ZhuangLie[cao].TouPan);
        Assert.Equal(gongji, s.Gongji);
        Assert.Equal(tu, zk.TexieTuLie.Select(t => t?.Sprite));
        Assert.True(zk.ZhuangKouLie[cao]!.ActiveSelf);
    }

    /// <summary>
    /// Grade 0 has no frame, 5 and 11 have the frame alone, and 12 adds the mark. The frame is the
    /// slot's first child and the mark its second.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(5, true, false)]
    [InlineData(11, true, false)]
    [InlineData(12, true, true)]
    public void AWornPieceShowsItsGradeFrameAndTheTopGradeMark(int pin, bool kuang, bool biao)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        s.BaoWuLie[0] = Zhuang(17001, "A", pin: pin);

        ZhuangKong.Shili.ShiyongBaoWu(0);

        var kou = ZhuangKong.Shili.ZhuangKouLie[7]!;
        Assert.True(kou.ActiveSelf);
        Assert.Equal(kuang, kou.GetChild(0).ActiveSelf);
        Assert.Equal(biao, kou.GetChild(1).ActiveSelf);
        var yang = ShuKong.Shili.WuYangKu[17001];
        Assert.Equal(yang.TubiaoZhiLie[3], kou.GetComponent<Image>()!.Sprite?.Key);
    }

    /// <summary>
    /// The last value indexes MorenTuLie: the body uses 0 or 1 depending on XingbiePan, and the
    /// weapon hand uses 2 either way.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 2)]
    [InlineData(1, true, 2)]
    public void TheFigureWearsThePictureOfTheWornPieceAndTheDefaultWhenItIsTakenOff(int cao, bool nv, int moren)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        s.XingbiePan = nv;
        int hao = cao == 0 ? Yi : Jian;
        s.BaoWuLie[0] = Zhuang(hao, "A");
        zk.ShiyongBaoWu(0);

        // The layers of one slot lie side by side, so slot 1 starts at TexieCeng and ends before
        // twice that.
        int qi = cao * ZhuangKong.TexieCeng;
        var ceng = zk.TexieTuLie[qi..(qi + ZhuangKong.TexieCeng)];
        Assert.All(ceng, t => Assert.Equal(ShuKong.Shili.WuYangKu[hao].TutexieZhiLie[3], t!.Sprite?.Key));
        Assert.All(ceng, t => Assert.True(t!.Node.ActiveSelf));

        zk.XieZhuang(cao);

        Assert.All(ceng, t => Assert.Equal(zk.MorenTuLie[moren], t!.Sprite));

        // The bare body stays; an empty hand's layer is put away, so nothing floats or swings on it.
        Assert.All(ceng, t => Assert.Equal(cao == 0, t!.Node.ActiveSelf));
        Assert.Equal(ZhuangKong.MorenJianLie[moren], zk.MorenTuLie[moren]!.Key);
    }

    [Fact]
    public void CarryingAWornWeaponTakesItsPictureOffTheFigureAndPutsItBack()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        s.ZhuangLie[1] = Zhuang(Jian, "A");
        // The weapon was put into ZhuangLie directly, so the figure has to be drawn before a layer
        // can be read.
        zk.ShuaZhuangLie();
        var ceng = zk.TexieTuLie[ZhuangKong.TexieCeng];

        // Only the figure changes: the weapon stays in ZhuangLie[1], from which the second call
        // restores its picture.
        zk.GaiTexie(1, false);
        Assert.Equal(zk.MorenTuLie[2], ceng!.Sprite);

        zk.GaiTexie(1, true);
        Assert.Equal(ShuKong.Shili.WuYangKu[Jian].TutexieZhiLie[3], ceng.Sprite?.Key);
    }
}

/// <summary>Clicks on the slots of the equipment screen.</summary>
public class ZhuangWuTuoTeTests
{
    /// <summary>
    /// Pairs of slot kind and slot index; 11 is the last drink slot.
    /// </summary>
    public static TheoryData<int, int> Kou => new()
    {
        { ZhuangWuTuoTe.ZhuangLei, 2 },
        { ZhuangWuTuoTe.ZhuangLei, 0 },
        { ZhuangWuTuoTe.ZhenxiuLei, 5 },
        { ZhuangWuTuoTe.JianiangLei, 11 },
    };

    [Theory]
    [MemberData(nameof(Kou))]
    public void AClickOpensTheSlotsPopupAndASecondOneSendsItToTheBag(int lei, int wei)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        var lie = lei switch { ZhuangWuTuoTe.ZhuangLei => s.ZhuangLie, ZhuangWuTuoTe.ZhenxiuLei => s.ZhenxiuLie, _ => s.JianiangLie };
        // Picks a template whose number fits the slot.
        int hao = lei switch { ZhuangWuTuoTe.ZhuangLei => wei == 0 ? 10001 : 12001, ZhuangWuTuoTe.ZhenxiuLei => 1001, _ => 2001 };
        lie[wei] = new Wu(ShuKong.Shili.WuYangKu[hao]) { TouPan = true, Ming = "甲", Jingyan = 1, JingyanShangxian = 1 };
        zk.ShuaZhuangLie();
        zk.ShuaYinshiLie();
        // The true also searches inactive nodes, and Single demands exactly one slot for this kind
        // and index.
        var kou = j.Host!.Scene.Root.GetComponentsInChildren<ZhuangWuTuoTe>(true).Single(k => k.WuLei == lei && k.KouWei == wei);

        kou.ShuangJi();
        Assert.True(lie[wei].TouPan);
        Assert.NotEmpty(Wanderer.Game.Ui.XiKong.Shili.XiLie);

        // The popup opened by the first call is still there, which makes this one take the item
        // off.
        kou.ShuangJi();
        Assert.False(lie[wei].TouPan);
        Assert.Contains(s.BaoWuLie, w => w.TouPan && w.Ming == "甲");
    }
}
