/*
 * Checks the twelve food and twelve drink slots by setting ZhenxiuLie and JianiangLie directly and
 * stepping the consumption by hand. YinshiXiaohao is one tick: for each kind that is switched on
 * it uses the first filled slot and writes that item's value to ShiwuXiao or YinpinXiao.
 * YinshiXunhuan repeats the tick as a coroutine and heals by the food value. Because slots are
 * filled behind the screen's back, ShuaYinshiLie has to draw them before pictures are compared.
 * The remaining tests cover moving items between slots and bag, the sub-pages and the start of
 * play.
 */
using System.Collections;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;

namespace Wanderer.Game.Tests.Items;

/// <summary>The food and drink slots: eating and drinking once a second, putting back, swapping, the sub-pages.</summary>
public class ZhuangYinshiTests
{
    /// <summary>
    /// Jingyan is the portions left and JingyanShangxian, fixed at 4, the full amount, so 2
    /// portions draw at scale 0.5. Mingjin is the value each tick gives.
    /// </summary>
    private static Wu Shi(double hao, double jingyan, double mingjin, string ming = "食") =>
        new() { TouPan = true, Hao = hao, Jingyan = jingyan, JingyanShangxian = 4, Mingjin = mingjin, Ming = ming };

    // Per tick: the food value after it, the portions left in slot 0 (-1 once emptied).
    public static TheoryData<string, double, double[], double[]> Chi => new()
    {
        { "none left: emptied, still counts", 0, [7, 0], [-1, -1] },
        { "two left: three ticks", 2, [7, 7, 7, 0], [1, 0, -1, -1] },
    };

    /// <summary>
    /// A slot is emptied by the tick that finds no portion left, and that tick still gives its
    /// value. Two portions go 1, 0, emptied, which makes three ticks of 7 before the value falls to
    /// 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chi))]
    public void ASlotWithNPortionsServesNPlusOneTicks(string an, double jingyan, double[] zhi, double[] sheng)
    {
        _ = an;
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        zk.ZhenxiuKaiPan = true;
        s.ZhenxiuLie[3] = Shi(1001, jingyan, 7);
        zk.ShuaYinshiLie();

        for (int t = 0; t < zhi.Length; t++)
        {
            zk.YinshiXiaohao();

            Assert.Equal(zhi[t], s.ShiwuXiao);
            Assert.Equal(sheng[t], s.ZhenxiuLie[3].TouPan ? s.ZhenxiuLie[3].Jingyan : -1);
            // A slot at 0 portions still has its node active; only emptying it hides the node.
            Assert.Equal(sheng[t] >= 0, zk.ZhenxiuTuLie[3]!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void OnlyTheFirstFilledSlotOfEachKindIsUsedPerTick()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        (zk.ZhenxiuKaiPan, zk.JianiangKaiPan) = (true, true);
        s.ZhenxiuLie[2] = Shi(1001, 3, 5);
        // A different value, so 9 in ShiwuXiao would show that the later slot was used.
        s.ZhenxiuLie[5] = Shi(1002, 3, 9);
        s.JianiangLie[11] = Shi(2001, 1, 0.25);

        zk.YinshiXiaohao();

        Assert.Equal((2, 3), (s.ZhenxiuLie[2].Jingyan, s.ZhenxiuLie[5].Jingyan));
        Assert.Equal(0, s.JianiangLie[11].Jingyan);
        Assert.Equal(5, s.ShiwuXiao);
        Assert.Equal(0.25, s.YinpinXiao);
        Assert.Equal(0.5f, zk.ZhenxiuTuLie[2]!.Node.Rect.LocalScale.X);
        // The single portion is gone, so the picture shrinks to 0/4 while the drink's value still
        // counts for this tick.
        Assert.Equal(0f, zk.JianiangTuLie[11]!.Node.Rect.LocalScale.X);
    }

    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 5, 0)]
    [InlineData(false, true, 0, 2)]
    [InlineData(true, true, 5, 2)]
    public void AToggleThatIsOffLeavesItsSlotsAndGivesZero(bool shi, bool yin, double shiwu, double yinpin)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        (zk.ZhenxiuKaiPan, zk.JianiangKaiPan) = (shi, yin);
        // Left-over values, so the zeros expected below must be written and cannot merely be the
        // starting state.
        s.ShiwuXiao = 3;
        s.YinpinXiao = 3;
        s.ZhenxiuLie[0] = Shi(1001, 3, 5);
        s.JianiangLie[0] = Shi(2001, 3, 2);

        zk.YinshiXiaohao();

        Assert.Equal((shiwu, yinpin), (s.ShiwuXiao, s.YinpinXiao));
        Assert.Equal((shi ? 2 : 3, yin ? 2 : 3), (s.ZhenxiuLie[0].Jingyan, s.JianiangLie[0].Jingyan));
    }

    [Fact]
    public void TheLoopEatsAtOnceThenHealsByTheFoodValueUntilEatingIsTurnedOff()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        zk.ZhenxiuKaiPan = true;
        // The limit is far above the HP, so healing is not cut off and each step shows as exactly
        // 6.
        s.XueShangxian = 1000;
        s.Xue = 100;
        s.ZhenxiuLie[0] = Shi(1001, 10, 6);
        IEnumerator xun = zk.YinshiXunhuan();

        // The coroutine is stepped by hand, one MoveNext per round, so no clock is involved. The
        // first step already eats and heals, 100 to 106.
        Assert.True(xun.MoveNext());
        Assert.Equal(106, s.Xue);
        Assert.True(xun.MoveNext());
        Assert.Equal(112, s.Xue);

        zk.ZhenxiuKaiPan = false;
        // The round after switching off sets the food value to 0, so further rounds heal nothing.
        Assert.True(xun.MoveNext());
        Assert.Equal(0, s.ShiwuXiao);
        Assert.True(xun.MoveNext());
        Assert.Equal(112, s.Xue);
        // Two rounds of eating took two of the ten portions.
        Assert.Equal(8, s.ZhenxiuLie[0].Jingyan);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 7, true)]
    [InlineData(11, 4, true)]
    public void SwappingTwoSlotsExchangesThemAndASlotWithItselfStays(int a, int b, bool huan)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        s.ZhenxiuLie[a] = Shi(1001, 4, 1, "甲");
        // With equal indices a second write would replace the item whose staying is being tested.
        if (a != b)
        {
            s.ZhenxiuLie[b] = Shi(1002, 2, 1, "乙");
        }

        // The drink has no partner in slot b, so this also covers a swap with an empty slot: the
        // filled one moves and its old slot goes dark.
        s.JianiangLie[a] = Shi(2001, 4, 1, "丙");
        zk.ShuaYinshiLie();
        zk.HuanZhenxiuWei(a, b);
        zk.HuanJianiangWei(a, b);

        Assert.Equal(huan ? "乙" : "甲", s.ZhenxiuLie[a].Ming);
        Assert.Equal("甲", s.ZhenxiuLie[b].Ming);
        Assert.Equal("丙", s.JianiangLie[b].Ming);
        // After a real swap slot a holds the food with 2 of 4 portions, otherwise still the full
        // one.
        Assert.Equal(huan ? 0.5f : 1f, zk.ZhenxiuTuLie[a]!.Node.Rect.LocalScale.X);
        Assert.True(zk.JianiangTuLie[b]!.Node.ActiveSelf);
        Assert.Equal(!huan, zk.JianiangTuLie[a]!.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void PuttingBackNeedsAFreeBagSlot(bool man, bool hui)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        if (man)
        {
            // Occupies the whole bag, so neither item can be put back and both must stay where
            // they are.
            for (int i = 0; i < s.BaoWuLie.Length; i++)
            {
                s.BaoWuLie[i] = new Wu { TouPan = true, Hao = 12001, Ming = "满" };
            }
        }

        s.ZhenxiuLie[6] = Shi(1001, 4, 1, "甲");
        s.JianiangLie[2] = Shi(2001, 4, 1, "乙");
        zk.ShuaYinshiLie();

        zk.QuZhenxiu(6);
        zk.QuJianiang(2);

        Assert.Equal(!hui, s.ZhenxiuLie[6].TouPan);
        Assert.Equal(!hui, s.JianiangLie[2].TouPan);
        Assert.Equal(!hui, zk.ZhenxiuTuLie[6]!.Node.ActiveSelf);
        Assert.Equal(hui, s.BaoWuLie.Any(w => w.TouPan && w.Ming == "甲"));
        Assert.Equal(hui, s.BaoWuLie.Any(w => w.TouPan && w.Ming == "乙"));
    }

    [Fact]
    public void FoodAndDrinkFromTheBagFillTheFirstFreeSlotAndAFullCellarLeavesThemInTheBag()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var zk = ZhuangKong.Shili;
        for (int i = 0; i < 12; i++)
        {
            s.ZhenxiuLie[i] = Shi(1001, 1, 1);
        }

        // Clearing TouPan alone frees the slot, although the old item's other fields are still
        // there.
        s.ZhenxiuLie[9].TouPan = false;
        s.BaoWuLie[0] = Shi(1002, 3, 1, "甲");
        s.BaoWuLie[1] = Shi(1002, 3, 1, "乙");
        // Numbers in the 2000s are drinks, so this one lands in the first drink slot whatever the
        // state of the food slots.
        s.BaoWuLie[2] = Shi(2500, 3, 1, "丙");

        zk.ShiyongBaoWu(0);
        zk.ShiyongBaoWu(1);
        zk.ShiyongBaoWu(2);

        Assert.Equal("甲", s.ZhenxiuLie[9].Ming);
        Assert.Equal(0.75f, zk.ZhenxiuTuLie[9]!.Node.Rect.LocalScale.X);
        // The first food took the only free slot, 9, so the second finds none and stays in the
        // bag.
        Assert.Equal((false, true, false), (s.BaoWuLie[0].TouPan, s.BaoWuLie[1].TouPan, s.BaoWuLie[2].TouPan));
        Assert.Equal("丙", s.JianiangLie[0].Ming);
    }

    [Fact]
    public void FlippingToTheSubPageShownStartsNoFlipAndAnotherShowsOnlyThatSubPage()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var zk = ZhuangKong.Shili;
        var fan = zk.ZhuangYeFanzhuan!;
        // Activates the node and its ancestors, since a node under an inactive parent does not
        // count as active in the scene.
        for (var n = zk.ZhuangYeKuang; n is not null; n = n.Parent)
        {
            n.SetActive(true);
        }

        zk.GaiZhuangYe(0);
        Assert.Null(fan.Xie);

        zk.GaiZhuangYe(1);
        // The new page index and the flip's target are set at once, before the animation has run.
        Assert.Equal((1, 1), (zk.ZhuangYeWei, fan.MuYe));
        // Waits for the flip to end, at most 200 steps, because the sub-pages are compared in
        // their final state.
        Assert.True(j.Host!.StepUntil(() => fan.Xie is { IsRunning: false }, 200));
        Assert.Equal([false, true, false, false, false, false], zk.ZhuangYeLie.Select(y => y!.ActiveSelf));
    }

    [Fact]
    public void TheStartOfPlayDrawsTheScreenAndStartsTheEatingLoop()
    {
        using var k = KaiyouJiaju.Xin();
        // Worn before play starts and never drawn by the test, so the slot and figure asserted
        // below must come from the start itself.
        k.Shu.ShuJu.ZhuangLie[1] = new Wu(ShuKong.Shili.WuYangKu[11001]) { TouPan = true, Ming = "剑", TuWei = 2 };
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();

        var zk = ZhuangKong.Shili;
        Assert.True(zk.YinshiXie is { IsRunning: true });
        Assert.True(zk.ZhuangKouLie[1]!.ActiveSelf);
        Assert.Equal(ShuKong.Shili.WuYangKu[11001].TutexieZhiLie[2], zk.TexieTuLie[ZhuangKong.TexieCeng]!.Sprite?.Key);
    }
}
