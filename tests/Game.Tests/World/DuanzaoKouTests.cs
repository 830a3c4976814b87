/*
 * Exercises the weapon and clothing forge windows of a started game, with most tests written once
 * and run for either window through a wuqi flag. Kai builds the scene, empties both forges and
 * opens one window; tests then put materials in the bag, move them into the slots and compare
 * slots, bag, pictures and rate texts. Slot 0 takes the base piece, slot 1 the realm item and slot
 * 2 the extra item, and the text and picture arrays use the same indices. An empty base slot still
 * carries a placeholder id, so TouPan, not Hao, tells whether a slot is filled.
 */
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Game.Tests.World.DuanzaoChangjing;

namespace Wanderer.Game.Tests.World;

/// <summary>The two forge windows: opening, materials from the bag and back, clicks on the slots, pictures and rates.</summary>
public class DuanzaoKouTests
{
    /// <summary>
    /// Both forges are emptied before the window opens, because opening writes the placeholder id
    /// into the empty base slot; clearing afterwards would wipe it. The 40 frames let the opening
    /// finish.
    /// </summary>
    private static DuanzaoChangjing Kai(bool wuqi, int lei = 11, double wuqiZhi = 50, double yifuZhi = 50)
    {
        var c = new DuanzaoChangjing(lei: lei, wuqiZhi: wuqiZhi, yifuZhi: yifuZhi);
        Array.Clear(Lie(true));
        Array.Clear(Lie(false));
        if (wuqi)
        {
            Di.KaiWuqiDuanzaoKou();
        }
        else
        {
            Di.KaiYifuDuanzaoKou();
        }

        c.K.Host.StepFrames(40);
        return c;
    }

    /// <summary>
    /// Text 0 is the forging value, text 1 the realm item's share and text 2 the extra item's
    /// share.
    /// </summary>
    private static string Wen(bool wuqi, int n) => (wuqi ? Di.WuqiDuanzaoWenLie : Di.YifuDuanzaoWenLie)[n]!.Content;

    private static Image Tu(bool wuqi, int n) => (wuqi ? Di.WuqiDuanzaoTuLie : Di.YifuDuanzaoTuLie)[n]!;

    public static TheoryData<int, string, string> Dian => new()
    {
        { 11, "打铁铺", "裁缝铺" },
        { 21, "兵器店", "服装店" },
        { 31, "神兵阁", "金甲楼" },
    };

    /// <summary>
    /// The place's kind changes only the button labels; each pair opens the same two windows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dian))]
    public void AShopsForgeButtonsOpenOneWindowAtATime(int lei, string wuqiJian, string yifuJian)
    {
        using var c = new DuanzaoChangjing(lei: lei);
        Array.Clear(Lie(true));
        Array.Clear(Lie(false));
        Di.XianDidianYe(1);
        Di.QieDidianYe(2, false);
        Di.ShuaYe(2);
        c.K.Host.StepFrames(60);
        Assert.Equal([wuqiJian, yifuJian], c.JianWen().Take(2));

        c.DianJian(0);
        c.K.Host.StepFrames(40);
        Assert.True(Di.WuqiDuanzaoKou!.Node.ActiveSelf);
        Assert.Equal(11001, Lie(true)[0].Hao);
        // The base slot holds id 11001 but is not filled, so its picture stays hidden, and the
        // rate is the place's own 50 with nothing added.
        Assert.False(Tu(true, 0).Node.ActiveSelf);
        Assert.Equal("50%", Wen(true, 0));

        c.DianJian(1);
        c.K.Host.StepFrames(40);
        Assert.True(Di.YifuDuanzaoKou!.Node.ActiveSelf);
        // Opening the clothing window must close the weapon window, as no other call here does so.
        Assert.False(Di.WuqiDuanzaoKou.Node.ActiveSelf);
        Assert.Equal(YifuMuban, Lie(false)[0].Hao);
    }

    /// <summary>The open window ("" none), the bag item's id, and the forge slot it goes to (-1: it stays in the bag).</summary>
    public static TheoryData<string, int, int> Dao => new()
    {
        { "wuqi", 5001, 0 },
        { "wuqi", 5999, 0 },
        { "wuqi", 7001, 1 },
        { "wuqi", 7050, 1 },
        { "wuqi", 7099, 1 },
        { "wuqi", 7201, 2 },
        { "wuqi", 7999, 2 },
        { "wuqi", 5000, -1 },
        { "wuqi", 6001, -1 },
        { "wuqi", 7000, -1 },
        { "wuqi", 7101, -1 },
        { "wuqi", 7200, -1 },
        { "wuqi", 11001, -1 },
        { "yifu", 6001, 0 },
        { "yifu", 6999, 0 },
        { "yifu", 7101, 1 },
        { "yifu", 7199, 1 },
        { "yifu", 7201, 2 },
        { "yifu", 7050, -1 },
        { "yifu", 5001, -1 },
        { "yifu", 6000, -1 },
        { "yifu", 7100, -1 },
        { "", 7001, -1 },
    };

    /// <summary>
    /// The cases probe the edges of the id bands. The weapon window takes 5001 to 5999, 7001 to
    /// 7099 and from 7201; the clothing window takes 6001 to 6999, 7101 to 7199 and also from 7201.
    /// Round ids such as 7000, 7100 and 7200 belong to no band.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dao))]
    public void ABagItemGoesToTheSlotOfItsBandInTheOpenWindow(string kou, int hao, int k)
    {
        // With no window named, the clothing window is opened and closed again, and the weapon
        // slots are the ones inspected; the last check covers the clothing slots, so both forges
        // must stay empty.
        using var c = Kai(kou == "wuqi");
        if (kou == "")
        {
            Di.GuanDuanzaoKou();
        }

        bool wuqi = kou != "yifu";
        Shu.BaoWuLie[9] = Cai(hao, 2);

        Di.FangDuanzaoCailiao(9);

        for (int n = 0; n < 3; n++)
        {
            Assert.Equal(n == k, Lie(wuqi)[n].TouPan);
            if (kou != "")
            {
                // A realm item over the empty base shows the preview of the plain piece in picture 0.
                Assert.Equal(n == k || (n == 0 && k == 1), Tu(wuqi, n).Node.ActiveSelf);
            }
        }

        // The item is either moved or refused: it is never in both places, nor lost.
        Assert.Equal(k < 0, Shu.BaoWuLie[9].TouPan);
        Assert.DoesNotContain(Lie(!wuqi), w => w.TouPan);
    }

    [Fact]
    public void AMaterialIntoAnOccupiedSlotSendsTheOldOneToItsBagSlot()
    {
        using var c = Kai(true);
        Shu.BaoWuLie[4] = Cai(7001, 2) with { Ming = "旧" };
        Shu.BaoWuLie[17] = Cai(7002, 3) with { Ming = "新" };
        Di.FangDuanzaoCailiao(4);

        Di.FangDuanzaoCailiao(17);

        Assert.Equal("新", Lie(true)[1].Ming);
        // The old material goes to slot 17, which the new one has just left, and not back to slot
        // 4 where it came from.
        Assert.Equal("旧", Shu.BaoWuLie[17].Ming);
        Assert.False(Shu.BaoWuLie[4].TouPan);
        Assert.Single(Bao);
    }

    [Fact]
    public void AStackGivesOnePieceAndOneForgingUsesOnlyThat()
    {
        using var c = Kai(true);
        Shu.BaoWuLie[3] = Cai(7201, 2, x: 5) with { DiePan = true, Liang = 3 };
        Shu.BaoWuLie[5] = Cai(7202, 2, x: 5) with { DiePan = true, Liang = 2 };
        Shu.BaoWuLie[6] = Cai(7001, 2);
        Di.FangDuanzaoCailiao(3);
        Di.FangDuanzaoCailiao(6);
        // Only one piece of the stack of three moves, leaving two in the bag.
        Assert.Equal(1, Lie(true)[2].Liang);
        Assert.Equal(2, Shu.BaoWuLie[3].Liang);

        // The stack keeps its slot: the piece it displaces finds a slot of its own.
        Di.FangDuanzaoCailiao(5);
        Assert.Equal(7202, Lie(true)[2].Hao);
        Assert.Equal(1, Shu.BaoWuLie[5].Liang);
        // The displaced 7201 joins the stack it came from, 2 + 1 = 3, while the 7202 stack drops
        // from 2 to 1.
        Assert.Equal(3, Shu.BaoWuLie[3].Liang);

        Di.DuanzaoWuqi();

        // Forging consumes the pieces in the slots and leaves the bag stacks alone. With no base
        // piece the result is the plain weapon, 11001.
        Assert.Equal(3, Shu.BaoWuLie[3].Liang);
        Assert.Equal(1, Shu.BaoWuLie[5].Liang);
        Assert.Single(Bao, w => w.Hao == 11001);
    }

    [Fact]
    public void ALockedItemIsRefusedWithTheLockToast()
    {
        using var c = Kai(false);
        Shu.BaoWuLie[2] = Cai(6001, 2) with { SuoPan = true };
        // Emptying the toast first ensures that the text read below comes from this call.
        XiKong.Shili.XiaoxiWen!.Content = "";

        Di.FangDuanzaoCailiao(2);

        Assert.Equal("<color=#FF0000>请先解锁物品", Xiaoxi);
        Assert.True(Shu.BaoWuLie[2].TouPan);
        Assert.False(Lie(false)[0].TouPan);
    }

    [Fact]
    public void TheBagPopupsForgeButtonAndADropOnTheWindowPutTheMaterialIn()
    {
        using var c = Kai(true);
        Shu.BaoWuLie[0] = Cai(7001, 2);
        Shu.BaoWuLie[1] = Cai(7201, 2);
        // Showing bag page 0 makes cell 1 stand for bag slot 1, which the drop below and the log
        // line rely on.
        BaoKong.Shili.BaoYe = 0;
        BaoKong.Shili.ShuaBaoYe();

        XiKong.Shili.KaiBaoWuXi(0);
        var xi = XiKong.Shili.XiLie[0];
        Assert.Equal(0, xi.DongzuoLie[0]);
        // The popup's first button carries action 0, checked just above, and pressing it sends the
        // item to the forge slot of its band.
        xi.WuPinShiYong(0);
        Assert.Equal(7001, Lie(true)[1].Hao);

        var kou = BaoKong.Shili.BaoKouLie[1]!;
        kou.LuoXia(Di.WuqiDuanzaoTuLie[2]!.Node, 0f, 0f);
        Assert.Equal(7201, Lie(true)[2].Hao);
        Assert.Empty(Bao);
        Assert.Contains(c.K.Qidong.Log.Lines, l => l.Message == "forge material from bag slot 1");
    }

    /// <summary>The first click's window, the second's, the seconds between, and whether the second takes the item out.</summary>
    public static TheoryData<bool, bool, double, bool> Shuangji => new()
    {
        { true, true, 0.1, true },
        { true, true, 0.3, false },
        { false, false, 0.1, true },
        { true, false, 0.1, true },
        { false, true, 0.3, false },
    };

    /// <summary>
    /// Both windows share one time of last click: a click in the weapon window followed 0.1 s later
    /// by one in the clothing window takes the clothing item out. A gap of 0.3 s is too long in
    /// either case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shuangji))]
    public void ASecondClickWithinAFifthOfASecondTakesTheItemOut(bool yi, bool er, double jiange, bool qu)
    {
        using var c = Kai(er);
        Lie(true)[1] = Cai(7001, 2);
        Lie(false)[1] = Cai(7101, 2);
        // The items were written straight into the slots, so both must be drawn by hand before
        // their pictures can be checked.
        Di.HuaWuqiDuanzaoWei(1);
        Di.HuaYifuDuanzaoWei(1);
        var jian = JianKong.Shili;
        void DianYi(bool wuqi)
        {
            if (wuqi)
            {
                jian.ShuangjiWuqiDuanzaoWu(1);
            }
            else
            {
                jian.ShuangjiYifuDuanzaoWu(1);
            }
        }

        DianYi(yi);
        Assert.Single(XiKong.Shili.XiLie);
        c.K.Host.AdvanceSeconds(jiange);
        DianYi(er);

        Assert.Equal(!qu, Lie(er)[1].TouPan);
        Assert.Equal(qu ? 1 : 0, Bao.Count);
        // A single click opens the item's popup. Taking the item out closes it, while a second
        // click that comes too late leaves exactly one open.
        Assert.Equal(qu ? 0 : 1, XiKong.Shili.XiLie.Count);
        if (qu)
        {
            // An emptied realm slot loses its id altogether, unlike the base slot, which returns
            // to its placeholder. The preview in picture 0 goes too, since it depended on the
            // realm item.
            Assert.Equal(0, Lie(er)[1].Hao);
            Assert.False(Tu(er, 1).Node.ActiveSelf);
            Assert.False(Tu(er, 0).Node.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSlotPopupsTakeOutButtonEmptiesTheSlotUnlessTheBagIsFull(bool wuqi)
    {
        using var c = Kai(wuqi);
        var lie = Lie(wuqi);
        lie[0] = Cai(wuqi ? 5001 : 6001, 2);
        lie[1] = Cai(wuqi ? 7001 : 7101, 2);
        // Filling the bag with an unrelated id means that any change to it would show.
        Array.Fill(Shu.BaoWuLie, Cai(1001, 1));

        Qu();
        Assert.True(lie[0].TouPan);
        Assert.All(Shu.BaoWuLie, w => Assert.Equal(1001, w.Hao));

        // Clearing TouPan alone frees the slot although its old id remains, and it is the only
        // place the item can go.
        Shu.BaoWuLie[100].TouPan = false;
        Qu();
        Assert.False(lie[0].TouPan);
        Assert.Equal(wuqi ? 11001 : YifuMuban, lie[0].Hao);
        Assert.Equal(wuqi ? 5001 : 6001, Shu.BaoWuLie[100].Hao);

        // With the realm item still in, picture 0 goes back to the preview of the plain piece.
        Assert.True(Tu(wuqi, 0).Node.ActiveSelf);
        var muban = ShuKong.Shili.WuYangKu[wuqi ? 11001 : YifuMuban];
        // The preview uses the plain piece's picture at index 2, the level of the realm item still
        // in slot 1.
        Assert.Equal(PictureGenerator.SpriteFor(muban.TutexieZhiLie[2]), Tu(wuqi, 0).Sprite);

        void Qu()
        {
            // Half a second separates the two calls, so the second click cannot count as a double
            // click and take the item out by that route.
            c.K.Host.AdvanceSeconds(0.5);
            if (wuqi)
            {
                Di.DianWuqiDuanzaoWu(0);
            }
            else
            {
                Di.DianYifuDuanzaoWu(0);
            }

            // Button 3 of the popup is the one that takes the item out.
            XiKong.Shili.XiLie[0].WuPinShiYong(3);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PictureZeroShowsTheDivineFigureOrThePlainPreview(bool shen)
    {
        using var c = Kai(true);
        Shu.BaoWuLie[0] = Cai(7001, 6);
        Shu.BaoWuLie[1] = Cai(5001, 1) with { TuWei = 11 };
        if (shen)
        {
            Di.FangDuanzaoCailiao(1);
        }

        Di.FangDuanzaoCailiao(0);

        var t = ShuKong.Shili.WuYangKu[shen ? 11501 : 11001];
        Assert.True(Tu(true, 0).Node.ActiveSelf);
        // With a base piece the divine figure 11501 is shown at the base's own TuWei, 11; without
        // one the plain 11001 is shown at the realm item's level, 6.
        Assert.Equal(PictureGenerator.SpriteFor(t.TutexieZhiLie[shen ? 11 : 6]), Tu(true, 0).Sprite);
        // Picture 1 is the material's icon at its TuWei, which Cai sets to 3.
        Assert.Equal(PictureGenerator.SpriteFor(ShuKong.Shili.WuYangKu[7001].TubiaoZhiLie[3]), Tu(true, 1).Sprite);
    }

    /// <summary>
    /// Window, place value, base value (0: none), realm item grade and level (0: none), extra item grade
    /// and level (0: none), and the three rates shown.
    /// </summary>
    public static TheoryData<bool, double, double, int, int, int, int, string[]> Gailv => new()
    {
        { true, 100, 30, 0, 0, 0, 0, ["100%", "0%", "0%"] },
        { false, 100, 30, 0, 0, 0, 0, ["130%", "0%", "0%"] },
        { true, 1.95875, 25, 8, 1, 6, 1, ["26.9%", "66.6%", "50%"] },
        { true, 50, 0, 6, 10, 6, 5, ["50%", "50%", "25%"] },
        { false, 50, 0, 6, 10, 6, 5, ["50%", "50%", "50%"] },
        { true, 50, 0, 0, 0, 6, 5, ["50%", "0%", "50%"] },
        { true, 50, 0, 12, 3, 9, 8, ["50%", "100%", "75%"] },
    };

    /// <summary>
    /// A share is grade / 12. In the weapon window the extra item's share is also multiplied by its
    /// level over the realm item's, at most 1: 6 / 12 x 5 / 10 = 25%, but 9 / 12 with level 8 over
    /// 3 stays 75%. The clothing window shows 50% for the first pair. Digits past the first decimal
    /// are cut, not rounded: 1.95875 + 25 gives 26.9%.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gailv))]
    public void TheRatesShowTheForgingValueAndTheGradeShares(bool wuqi, double zhi, double gailv, int pin1, int l1, int pin2, int l2, string[] wen)
    {
        using var c = Kai(wuqi, wuqiZhi: zhi, yifuZhi: zhi);
        if (gailv > 0)
        {
            Shu.BaoWuLie[0] = Cai(wuqi ? 5001 : 6001, 1, gailv: gailv);
            Di.FangDuanzaoCailiao(0);
        }

        if (pin2 > 0)
        {
            Shu.BaoWuLie[2] = Cai(7201, l2, pin: pin2);
            Di.FangDuanzaoCailiao(2);
        }

        // The realm item after the extra one: its own refresh must redo the extra item's share.
        if (pin1 > 0)
        {
            Shu.BaoWuLie[1] = Cai(wuqi ? 7001 : 7101, l1, pin: pin1);
            Di.FangDuanzaoCailiao(1);
        }

        Assert.Equal<string[]>(wen, [Wen(wuqi, 0), Wen(wuqi, 1), Wen(wuqi, 2)]);
        var tiao = wuqi ? Di.WuqiDuanzaoTiaoLie : Di.YifuDuanzaoTiaoLie;
        // The bar stops at full in both windows, even where the clothing text reads 130%. The
        // tolerance absorbs the cut decimals, such as 0.269 against 0.2695875.
        Assert.Equal(Math.Min((zhi + gailv) / 100, 1), tiao[0]!.FillAmount, 0.002);
    }

    [Fact]
    public void ChangingTabOrLeavingThePlaceClosesTheWindowsAtOnce()
    {
        using var c = Kai(true);
        Assert.True(Di.WuqiDuanzaoKou!.Node.ActiveSelf);
        Di.FaxianYe!.QieYe();
        // No frame runs between the tab change and this check, so the window must close without an
        // animation.
        Assert.False(Di.WuqiDuanzaoKou.Node.ActiveSelf);
        Assert.False(Di.YifuDuanzaoKou!.Node.ActiveSelf);

        Di.KaiTansuo();
        Assert.True(c.K.Host.StepUntil(() => Di.DiJuese!.Bu[1] == DiJueseTe.MoBu, 240), "the location view did not open");
        Di.KaiYifuDuanzaoKou();
        c.K.Host.StepFrames(40);
        Assert.True(Di.YifuDuanzaoKou.Node.ActiveSelf);
        Di.GuanTansuo();
        // Leaving the location view takes time, so here the closing is waited for.
        Assert.True(c.K.Host.StepUntil(() => !Di.YifuDuanzaoKou.Node.ActiveSelf, 240), "leaving kept the forge open");
    }

    [Fact]
    public void AForgingAtAMarketSurvivesARestart()
    {
        using var c = new DuanzaoChangjing(lei: 11, dengji: 4, wuqiZhi: 30, yifuZhi: 10);
        // The scene set the place's kind and values in memory only; storing them now is what lets
        // the last two checks find them after the restart.
        Wanderer.Game.Save.DangKong.Shili.CunDiFaxianXi(new ZuoDing());
        Array.Clear(Lie(true));
        Shu.BaoWuLie[0] = Cai(5001, 1, gailv: 25) with { TuWei = 8 };
        Shu.BaoWuLie[1] = Cai(7002, 4, pin: 9) with { Gongji = 120 };
        Shu.BaoWuLie[2] = Cai(7201, 2, pin: 5, x: 8);
        Di.XianDidianYe(1);
        Di.QieDidianYe(2, false);
        Di.ShuaYe(2);
        c.K.Host.StepFrames(60);
        c.DianJian(0);
        c.K.Host.StepFrames(40);
        for (int b = 0; b < 3; b++)
        {
            // Bag slots 0, 1 and 2 hold ids of the three bands, so they fill the base, realm and
            // extra slots in turn.
            Di.FangDuanzaoCailiao(b);
        }

        // The rates are 30 + 25 = 55, 9 / 12 = 75% and 5 / 12 x 2 / 4 = 20.83, cut to 20.8%.
        Assert.Equal<string[]>(["55%", "75%", "20.8%"], [Wen(true, 0), Wen(true, 1), Wen(true, 2)]);
        c.K.Host.Click(Di.WuqiDuanzaoKou!.Node.FindDeep("Duanzao")!);
        Assert.Equal("<color=#00FF00>锻造成功</color>", Xiaoxi);

        // The autosave writes the player record; then the game is started again.
        c.K.Host.AdvanceSeconds(6);
        c.K.ChongQi();

        // f = 30 + 25 = 55: quality drawn from [2, 9), the lowest 2; o = 2 / 4; each stat the lowest of
        // [0.55 x 0.5 x 8, 1.5 x 0.5 x 8] = 2.2; the requirement (4 - 0.55) x 37.95, stored as a whole number.
        var w = Assert.Single(Bao);
        // A base piece was used, so the result is the divine weapon 11501 and not the plain 11001.
        Assert.Equal(11501, w.Hao);
        Assert.Equal("<color=#FF0000>神兵", w.Ming);
        // The look comes from the base piece, while level 4, grade 9 and attack 120 come from the
        // realm item.
        Assert.Equal(8, w.TuWei);
        Assert.Equal(4, w.Dengji);
        Assert.Equal(9, w.Pin);
        Assert.Equal(120, w.Gongji);
        Assert.Equal(2, w.Gongsu);
        Assert.True(w.SuoPan);
        Assert.Equal(2.2, w.Jiqiao, 4);
        Assert.Equal(2.2, w.Neiqi, 4);
        // 3.45 x 37.95 is 130.93, and the fraction is dropped.
        Assert.Equal(130, w.XuShu);
        Assert.Equal(7, w.XuWei);
        // The base piece's 25 counted towards this forging only and is not passed on to the new
        // weapon.
        Assert.Equal(0, w.Gailv);
        Assert.All(Lie(true).Take(3), s => Assert.False(s.TouPan));
        Assert.Equal(11, Di.QuDidianXi()!.Lei);
        // The place keeps its own 30; the base piece's bonus was never added to the stored value.
        Assert.Equal(30, Di.QuDidianXi()!.WuqiDuanzaoZhi, 4);
    }
}
