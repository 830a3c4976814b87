/*
 * Checks the bag page, where 40 views (BaoKouLie) show one page of the slot array BaoWuLie. Slot
 * and view are tied by slot = BaoYe × 40 + view, so most tests set the page, fill slots directly,
 * call BaoKong.Shili and then read both the array and the views. Writing a slot does not redraw
 * its view; that takes a call such as ShuaBaoKou or ShuaBaoYe. One test boots the whole game
 * instead, because the page flip needs the bag on screen and frames to run.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;

namespace Wanderer.Game.Tests.Items;

/// <summary>The bag page: drawing the views, sorting, discarding, swapping, paging and explicit slots.</summary>
public class BaoYeTests
{
    private static Wu Dui(double hao, double liang) => new() { TouPan = true, DiePan = true, Hao = hao, Liang = liang, Ming = "沙漏" };

    /// <summary>
    /// The level goes into the name, so a view's text tells which of several items with one id it
    /// shows. DiePan stays unset, which makes the item unstackable.
    /// </summary>
    private static Wu Zhuang(double hao, double dengji, double pin = 0) => new() { TouPan = true, Hao = hao, Dengji = dengji, Pin = pin, Liang = 1, Ming = "戒" + dengji };

    /// <summary>
    /// Grades count by their whole part: 12.4 gets frame and effect, 11.9 counts as 11 and gets the
    /// frame only, and 0.8 counts as 0 and gets neither.
    /// </summary>
    public static TheoryData<string, Wu, bool, string, bool, bool> KouLie => new()
    {
        { "a stack of one", Dui(1, 1), false, "", false, false },
        { "a stack of 10001", Dui(1, 10001), true, "1.00万", false, false },
        { "grade 12", Zhuang(11001, 1, 12.4), false, "", true, true },
        { "grade 11", Zhuang(11001, 1, 11.9), false, "", true, false },
        { "grade 0", Zhuang(11001, 1, 0.8), false, "", false, false },
    };

    [Theory]
    [MemberData(nameof(KouLie))]
    public void AViewShowsCountFrameAndEffectByKind(string an, Wu wu, bool liang, string liangWen, bool kuang, bool texiao)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        bao.BaoYe = 2;
        // Slot 83 is page 2 × 40 + 3, so it belongs to view 3, the index that ShuaBaoKou takes.
        j.Shu.ShuJu.BaoWuLie[83] = wu;

        bao.ShuaBaoKou(3);

        var kou = bao.BaoKouLie[3]!;
        Assert.True(kou.Ti!.ActiveSelf, an);
        Assert.Equal(wu.Ming, kou.MingWen!.Content);
        Assert.Equal(liang, kou.LiangWen!.Node.ActiveSelf);
        if (liang)
        {
            Assert.Equal(liangWen, kou.LiangWen.Content);
        }

        Assert.Equal(kuang, kou.PinKuang!.Node.ActiveSelf);
        Assert.Equal(texiao, kou.Texiao!.ActiveSelf);
    }

    [Fact]
    public void AnEmptySlotHidesItsViewAndTheLockMarkFollowsTheItem()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        var lie = j.Shu.ShuJu.BaoWuLie;
        lie[0] = Zhuang(13001, 3) with { SuoPan = true };
        lie[1] = Zhuang(13001, 3);
        bao.ShuaBaoYe();

        Assert.True(bao.BaoKouLie[0]!.Suo!.ActiveSelf);
        Assert.False(bao.BaoKouLie[1]!.Suo!.ActiveSelf);
        Assert.False(bao.BaoKouLie[2]!.Ti!.ActiveSelf);

        // Discarding hides the view but leaves the id in the slot, so an id other than zero does
        // not mean that the slot is held.
        bao.ShanBaoWu(0);
        Assert.False(bao.BaoKouLie[0]!.Ti!.ActiveSelf);
        Assert.Equal(13001, lie[0].Hao);
    }

    [Fact]
    public void SortingOrdersIdsAscendingAndLevelsDescendingFromThePagesFirstSlot()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        var lie = j.Shu.ShuJu.BaoWuLie;
        bao.BaoYe = 1;
        lie[45] = Zhuang(13001, 3);
        lie[52] = Zhuang(12001, 5);
        lie[60] = Zhuang(13001, 7);
        lie[3] = Zhuang(11001, 1);

        // Sorting packs page 1 from slot 40: id 12001 comes first, then the two of id 13001 with
        // level 7 before level 3. Slot 3 lies on page 0 and must stay put.
        bao.ZhengliBaoYe();

        Assert.Equal((12001d, 5d), (lie[40].Hao, lie[40].Dengji));
        Assert.Equal((13001d, 7d), (lie[41].Hao, lie[41].Dengji));
        Assert.Equal((13001d, 3d), (lie[42].Hao, lie[42].Dengji));
        // Slots 43 to 79 are the rest of page 1; the old places 45, 52 and 60 must be empty, or
        // items would be doubled.
        Assert.All(Enumerable.Range(43, 37), i => Assert.False(lie[i].TouPan));
        Assert.Equal(11001, lie[3].Hao);
        Assert.Equal("戒7", bao.BaoKouLie[1]!.MingWen!.Content);
    }

    [Fact]
    public void SortingMergesAStackableGroupIntoAStackOnAnotherPageElseWritesItBack()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        var lie = j.Shu.ShuJu.BaoWuLie;
        // The test rests on the shipped item table, so this fails with a clear message if ids 1 or
        // 2 stop being stackable.
        Assert.True(j.Shu.WuYangKu[1].DiePan && j.Shu.WuYangKu[2].DiePan, "the acceleration items stack");
        Array.Clear(lie);
        lie[200] = Dui(1, 5);
        lie[10] = Dui(1, 2);
        lie[12] = Dui(1, 3);
        lie[20] = Dui(2, 4);
        lie[30] = Dui(2, 6);

        // Id 1 has a stack on page 5, so 2 + 3 join its 5 to make 10 and leave page 0. Id 2 has
        // none elsewhere, so its stacks of 4 and 6 go back to the front of the page, still
        // separate.
        bao.ZhengliBaoYe();

        Assert.Equal(10, lie[200].Liang);
        Assert.Equal((2d, 4d), (lie[0].Hao, lie[0].Liang));
        Assert.Equal((2d, 6d), (lie[1].Hao, lie[1].Liang));
        Assert.False(lie[2].TouPan);
    }

    [Fact]
    public void DiscardingAPageKeepsLockedItemsAndOtherPages()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        var lie = j.Shu.ShuJu.BaoWuLie;
        lie[0] = Zhuang(13001, 1);
        lie[7] = Zhuang(13001, 2) with { SuoPan = true };
        lie[39] = Dui(1, 9);
        lie[40] = Zhuang(13001, 4);
        bao.ShuaBaoYe();

        // Slots 39 and 40 are the two sides of the page border: the last slot of page 0 is
        // emptied, the first of page 1 is kept.
        bao.ShanBaoYe();

        Assert.False(lie[0].TouPan);
        Assert.False(lie[39].TouPan);
        Assert.True(lie[7].TouPan);
        Assert.True(lie[40].TouPan);
        Assert.True(bao.BaoKouLie[7]!.Ti!.ActiveSelf);
        Assert.False(bao.BaoKouLie[0]!.Ti!.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 9, true)]
    [InlineData(5, 5, false)]
    public void SwappingExchangesSlotsAsTheyAreEvenOneStackableId(int mu, int yuan, bool huan)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var lie = j.Shu.ShuJu.BaoWuLie;
        lie[5] = Dui(1, 3);
        lie[9] = Dui(1, 8);

        // Both slots hold id 1, yet the counts 3 and 8 change places and are not added up.
        // Swapping a slot with itself must leave it as it was.
        BaoKong.Shili.HuanBaoWei(mu, yuan);

        Assert.Equal(huan ? 8 : 3, lie[5].Liang);
        Assert.Equal(huan ? 3 : 8, lie[9].Liang);
    }

    [Fact]
    public void ChangingPageWhileTheBagIsOffScreenRedrawsAtOnce()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        j.Shu.ShuJu.BaoWuLie[201] = Zhuang(12001, 2);

        // Slot 201 is view 1 of page 5. No frames are stepped here, so the redraw has to happen
        // inside the call.
        bao.GaiBaoYe(5);

        Assert.Equal("戒2", bao.BaoKouLie[1]!.MingWen!.Content);
        Assert.True(bao.BaoKouLie[1]!.Ti!.ActiveSelf);
    }

    [Fact]
    public void SwappingWithAnEmptySlotMovesTheItem()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var lie = j.Shu.ShuJu.BaoWuLie;
        lie[5] = Zhuang(13001, 2);

        BaoKong.Shili.HuanBaoWei(100, 5);

        Assert.True(lie[100].TouPan);
        Assert.False(lie[5].TouPan);
    }

    [Fact]
    public void ChangingPageFlipsAndRedrawsHalfWayButTheShownPageDoesNothing()
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        k.Shu.HuanYe(Wanderer.Game.Scene.YouxiJiemian.BaoYe);
        // The page must be open before GaiBaoYe is called, since off screen it redraws at once and
        // there would be no flip to watch.
        k.Host.StepFrames(60);
        var bao = BaoKong.Shili;
        var lie = k.Shu.ShuJu.BaoWuLie;
        lie[0] = Zhuang(13001, 1);
        lie[81] = Zhuang(12001, 2);
        bao.ShuaBaoYe();

        bao.GaiBaoYe(0);
        Assert.Null(bao.BaoFanzhuan!.Xie);

        bao.GaiBaoYe(2);
        Assert.Equal(2, bao.BaoYe);
        // BaoYe is already 2, but view 0 still shows slot 0 until the flip gets to its redraw.
        // After that it shows slot 80, which is empty, and hides.
        Assert.True(bao.BaoKouLie[0]!.Ti!.ActiveSelf);
        Assert.True(k.Host.StepUntil(() => bao.BaoFanzhuan.Bu == -1, 120));
        Assert.False(bao.BaoKouLie[0]!.Ti!.ActiveSelf);
        Assert.Equal("戒2", bao.BaoKouLie[1]!.MingWen!.Content);
        // The label counts pages from one, so page 2 reads 3.
        Assert.Equal("3/6", bao.YeWen!.Content);
    }

    /// <summary>
    /// The columns are the case, the item, the slot asked for, the slot it ends up in and the count
    /// there. Slot 10 already holds 2 of id 1, so 4 more make 6, while other items are sent to slot
    /// 0, the first free one.
    /// </summary>
    public static TheoryData<string, Wu, int, int, double> MingquLie => new()
    {
        { "the same id joins the stack", Dui(1, 4), 10, 10, 6 },
        { "another stackable id finds its own room", Dui(2, 4), 10, 0, 4 },
        { "an unstackable item finds its own room", Zhuang(13001, 2), 10, 0, 1 },
        { "an empty slot takes the item", Dui(2, 4), 11, 11, 4 },
    };

    [Theory]
    [MemberData(nameof(MingquLie))]
    public void AnExplicitSlotMergesOnlyTheSameId(string an, Wu wu, int wei, int dao, double liang)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var lie = j.Shu.ShuJu.BaoWuLie;
        Array.Clear(lie);
        lie[10] = Dui(1, 2);

        Assert.True(BaoKong.Shili.FangBaoWu(wu, wei, true), an);

        Assert.Equal((wu.Hao, liang), (lie[dao].Hao, lie[dao].Liang));
        // An item sent elsewhere must leave the stack in the slot asked for untouched.
        if (dao != 10)
        {
            Assert.Equal((1d, 2d), (lie[10].Hao, lie[10].Liang));
        }
    }

    [Fact]
    public void AnExplicitStackOfAnotherIdWithTheBagFullRefuses()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var lie = j.Shu.ShuJu.BaoWuLie;
        Array.Fill(lie, Zhuang(13001, 1));
        // The slot asked for holds another id and the other slots hold unstackable items, so there
        // is neither a stack to join nor room to fall back on.
        lie[10] = Dui(1, 2);

        Assert.False(BaoKong.Shili.FangBaoWu(Dui(2, 4), 10, true));
        Assert.Equal((1d, 2d), (lie[10].Hao, lie[10].Liang));
    }

    /// <summary>
    /// Counts up to 10000 are written in full, and each larger unit starts just above its limit, so
    /// 100000000 is still 10000万. The division drops the fraction before the zeros are added: 99999
    /// gives 9.00万, not 9.99万 or 10.0万.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(10000, "10000")]
    [InlineData(10001, "1.00万")]
    [InlineData(99999, "9.00万")]
    [InlineData(100000, "10.0万")]
    [InlineData(999999, "99.0万")]
    [InlineData(1000000, "100万")]
    [InlineData(100000000, "10000万")]
    [InlineData(100000001, "1.00亿")]
    [InlineData(5000000000, "50.0亿")]
    [InlineData(20000000000, "200亿")]
    public void TheShortCountForm(double v, string wen) => Assert.Equal(wen, GongshiKu.XieJianShu(v));
}
