/*
 * Drives the pet page of a booted game and checks that what it draws agrees with the saved pet
 * data. Kaishi starts the game; a test then changes pets or food through ChongKong.Shili or the
 * data itself, opens the page where it needs one, and steps frames until the page or the feeding
 * loop has caught up. Clicks go to nodes in the scene, so a page must be active and its flip
 * finished before the next step.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Combat;

// The pet page of the booted game, driven by clicks.
public sealed class ChongJiemianTests
{
    // A new game past its start of play: its hero comes with one pet.
    private static KaiyouJiaju Kaishi()
    {
        var j = KaiyouJiaju.Xin();
        j.DaMing("张三");
        j.DianKaishi();
        j.DengKaishi();
        return j;
    }

    [Fact]
    public void ThePetPageShowsTheSlotsAndSendsTheShownPetIntoBattle()
    {
        using var j = Kaishi();
        var chong = ChongKong.Shili;
        var shu = j.Shu.ShuJu;
        // The second pet takes the kind of the starting one, so its number is one the game already
        // uses.
        int hao = (int)shu.ChongLie[0].Hao;
        Assert.True(shu.ChongLie[0].TouPan, "a new game starts with a pet");
        Assert.True(chong.JiaChong(new Chong { Hao = hao, Ming = "小白", Jieji = 230, Dengji = 2, Bianyi = 1 }, false));

        JianKong.Shili.GaiShezhiYe(YouxiJiemian.ChongYeHao);
        // Being active is not enough: the wait also needs the page-turn coroutine to have ended,
        // or the click below would land in the middle of the flip.
        Assert.True(j.Host.StepUntil(() => chong.WeiTuLie[1]!.Node.ActiveInHierarchy && !j.Shu.YeFanzhuan!.Xie!.IsRunning, 120), "the pet page did not show");
        // Two pets are held, so the pictures of slots 0 and 1 are on and the four empty slots have
        // theirs off.
        Assert.Equal([true, true, false, false, false, false], chong.WeiTuLie.Select(t => t!.Node.ActiveSelf));
        Assert.Equal("空", chong.WeiMingLie[5]!.Content);

        // A tap on the second slot turns the card over to that pet: grade 2, stage 3 (220 experience and on).
        j.Host.Click(chong.WeiTuLie[1]!.Node.Parent!.FindDeep("Dian")!);
        Assert.True(j.Host.StepUntil(() => !chong.ChongFanzhuan!.Xie!.IsRunning, 120), "the page flip did not end");
        Assert.Equal(1, chong.DangChongWei);
        Assert.Equal("小白·成长期", chong.MingWen!.Content);
        Assert.Equal("2品", chong.PinWen!.Content);
        Assert.True(chong.WeiXuanLie[1]!.ActiveSelf);
        Assert.False(chong.WeiXuanLie[0]!.ActiveSelf);

        // The battle button sends it into battle slot 0 and then reads "休息"; again, it withdraws it.
        j.Host.Click(j.Jiedian("Canzhan"));
        // The battle pair stores pet slot indices, with -1 for a free place: pet 1 is in battle
        // place 0, so the name is read from ShangMingLie[0] but the mark from WeiShangLie[1].
        Assert.Equal([1, -1], shu.ChongShangLie);
        Assert.Equal(ChongKong.XiuxiZi, chong.CanzhanWen!.Content);
        Assert.Equal("小白", chong.ShangMingLie[0]!.Content);
        Assert.True(chong.WeiShangLie[1]!.ActiveSelf);
        Assert.True(chong.ShangBiao!.ActiveSelf);
        j.Host.Click(j.Jiedian("Canzhan"));
        Assert.Equal([-1, -1], shu.ChongShangLie);
        Assert.Equal(ChongKong.CanzhanZi, chong.CanzhanWen.Content);
        Assert.Equal("空位", chong.ShangMingLie[0]!.Content);
        Assert.False(chong.ShangBiao.ActiveSelf);
    }

    [Fact]
    public void AFoodSlotOpensItsPopupWhoseButtonTakesTheFoodIntoTheBag()
    {
        using var j = Kaishi();
        var chong = ChongKong.Shili;
        var shu = j.Shu.ShuJu;
        var food = new Wu(j.Shu.WuYangKu[4001]) { TouPan = true };
        Assert.True(chong.WeiShiwu(food, 0));
        Assert.True(chong.ShiwuKouLie[0]!.ActiveSelf);
        // Counted beforehand because the test does not empty the new game's bag; only the
        // difference of one matters.
        int bao = shu.BaoWuLie.Count(w => w.TouPan);

        JianKong.Shili.GaiShezhiYe(YouxiJiemian.ChongYeHao);
        Assert.True(j.Host.StepUntil(() => chong.ShiwuKouLie[0]!.ActiveInHierarchy && !j.Shu.YeFanzhuan!.Xie!.IsRunning, 120), "the pet page did not show");
        j.Host.Click(chong.ShiwuKouLie[0]!);
        var xi = Assert.Single(XiKong.Shili.XiLie);
        // The popup carries its kind and the food slot it was opened from, which ties it to slot
        // 0.
        Assert.Equal((XiKong.ChongShiwuLei, 0), (xi.XiLei, xi.Wei));

        j.Host.StepFrames(25);
        xi.WuPinShiYong(3);
        Assert.False(shu.ChongLie[0].Shiwu[0].TouPan);
        Assert.False(chong.ShiwuKouLie[0]!.ActiveSelf);
        Assert.Equal(bao + 1, shu.BaoWuLie.Count(w => w.TouPan));
    }

    /// <summary>
    /// Food 0 runs out while food 1 lasts. The popup opened on slot 0 must close and the one on
    /// slot 1 must stay.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void FoodRunningOutClosesOnlyThePopupOfItsSlot(int kou, bool kai)
    {
        using var j = Kaishi();
        var chong = ChongKong.Shili;
        var shu = j.Shu.ShuJu;
        // Half a portion is gone in the first feeding, and the ticks left over are eaten from the
        // 1000 portions in slot 1.
        Assert.True(chong.WeiShiwu(ChongKongTests.Shiwu(4001, 0, 0.5), 0));
        Assert.True(chong.WeiShiwu(ChongKongTests.Shiwu(4001, 0, 1000), 0));
        JianKong.Shili.GaiShezhiYe(YouxiJiemian.ChongYeHao);
        Assert.True(j.Host.StepUntil(() => chong.ShiwuKouLie[1]!.ActiveInHierarchy && !j.Shu.YeFanzhuan!.Xie!.IsRunning, 120), "the pet page did not show");
        j.Host.Click(chong.ShiwuKouLie[kou]!);
        var xi = Assert.Single(XiKong.Shili.XiLie);
        j.Host.StepFrames(25);

        // Sixty seconds behind the game clock makes ten ticks due, which the direct call below
        // feeds at once.
        shu.ChongLie[0].Shi = shu.ShiYou - 60;
        chong.WeiChong(0);

        Assert.False(shu.ChongLie[0].Shiwu[0].TouPan);
        Assert.True(shu.ChongLie[0].Shiwu[1].Jingyan < 1000);
        // A popup counts as closed either when it has left the list or when it is still listed
        // with GuanPan set.
        Assert.Equal(kai, XiKong.Shili.XiLie.Contains(xi) && !xi.GuanPan);
    }

    [Fact]
    public void TheFeedingLoopFeedsByTheGameClock()
    {
        using var j = Kaishi();
        var shu = j.Shu.ShuJu;
        // Taken by ref so that the writes below reach the pet in the saved array.
        ref var c = ref shu.ChongLie[0];
        c.Shiwu[0] = ChongKongTests.Shiwu(4001, 0, 1000);
        c.Shi = shu.ShiYou - 60;
        double jieji = c.Jieji;

        // The loop visits pet 0 within six seconds; it then eats the ten ticks it is behind.
        Assert.True(j.Host.StepUntil(() => shu.ChongLie[0].Jieji > jieji, 600), "the pet was not fed");
        Assert.True(shu.ChongLie[0].Shiwu[0].Jingyan < 1000);
    }
}
