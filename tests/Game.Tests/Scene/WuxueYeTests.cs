/*
 * Drives the skill page of a booted game through its two independent flips: the learned list
 * against the arts, and page one of the loadout against page two. Both belong to JiFanzhuan, where
 * index 0 of Xie is the first flip and index 1 the second. The tests step the host until the
 * routine in question stops running before they check which nodes are active, because pages change
 * over many frames. Skills are put into the hero's data before play starts.
 */
using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Scene;

// The skill page of the booted game, driven by clicks.
public sealed class WuxueYeTests
{
    [Fact]
    public void TheSkillPageShowsTheBarOverTheLearnedListFlipsToTheArtsAndOpensPopups()
    {
        using var j = KaiyouJiaju.Xin();
        var shu = j.Shu.ShuJu;
        shu.JiLie[0] = Ji(j, 20001, "青锋剑法", 0.2);
        shu.JiLie[6] = Ji(j, 21001, "踏雪无痕", 0.15);
        shu.JiLie[22] = Ji(j, 24001, "九天绝学", 0.05);
        // JiShangLie holds indexes into JiLie, not skill numbers: the first bar entry names slot 6
        // and the second slot 0. Entry 13 belongs to page two of the loadout, where it is drawn by
        // icon 3.
        shu.JiShangLie[0] = 6;
        shu.JiShangLie[1] = 0;
        shu.JiShangLie[13] = 22;
        j.DaMing("张三");
        j.DianKaishi();
        j.DengKaishi();
        var ji = JiKong.Shili;

        JianKong.Shili.GaiShezhiYe(YouxiJiemian.WuxueYeHao);
        Assert.True(j.Host.StepUntil(() => ji.JiTuLie[0]!.Node.ActiveInHierarchy && !j.Shu.YeFanzhuan!.Xie!.IsRunning, 120), "the skill page did not show");

        Assert.Equal([true, false, true], (bool[])[ji.JiTuLie[0]!.Node.ActiveSelf, ji.JiTuLie[1]!.Node.ActiveSelf, ji.JiTuLie[22]!.Node.ActiveSelf]);
        Assert.Equal("踏雪无痕", ji.JiMingLie[6]!.Content);
        // The total of the shown loadout page only: 0.15 + 0.2 gives 35%, and the 0.05 of entry 13
        // is left out.
        Assert.Equal("35%", ji.JiShangGailvWen!.Content);
        var lie = ji.JiFanzhuan!.Mubiao[0]!;
        var juexue = ji.JiFanzhuan.Mubiao[2]!;
        Assert.False(juexue.ActiveSelf);

        // The bar of the shown loadout page stands over the list.
        Assert.True(ji.JiShangTuLie[0]!.Node.ActiveInHierarchy);
        Assert.Equal("踏雪无痕", ji.JiShangMingLie[0]!.Content);
        Assert.Equal("青锋剑法", ji.JiShangMingLie[1]!.Content);

        // A learned icon opens the skill's popup with the list's buttons.
        j.Host.Click(ji.JiTuLie[6]!.Node);
        var xi = Assert.Single(XiKong.Shili.XiLie);
        Assert.Equal((XiKong.JiLei, 6), (xi.XiLei, xi.Wei));
        // Closed so that the later Assert.Single can only find the popup opened from the bar.
        XiKong.Shili.GuanQuanXi();
        j.Host.StepFrames(30);

        // The arts tab flips the list away and the arts in, under the same bar.
        j.Host.Click(j.Jiedian("JuexueQian"));
        Assert.True(j.Host.StepUntil(() => !ji.JiFanzhuan.Xie[0]!.IsRunning, 100));
        Assert.False(lie.ActiveSelf);
        Assert.True(juexue.ActiveSelf);
        Assert.True(ji.JiTuLie[22]!.Node.ActiveInHierarchy);
        Assert.Equal("九天绝学", ji.JiMingLie[22]!.Content);
        Assert.True(ji.JiShangTuLie[1]!.Node.ActiveInHierarchy);

        // Page two of the loadout: its own entries and total, redrawn at the turn.
        j.Host.Click(j.Jiedian("JiShangYe1"));
        Assert.True(j.Host.StepUntil(() => !ji.JiFanzhuan.Xie[1]!.IsRunning, 100));
        Assert.Equal(1, ji.JiShangYe);
        Assert.Equal("5%", ji.JiShangGailvWen.Content);
        Assert.Equal([false, true], (bool[])[ji.JiShangTuLie[0]!.Node.ActiveSelf, ji.JiShangTuLie[3]!.Node.ActiveSelf]);
        // Turning the loadout must leave the other flip alone: the arts stay in view.
        Assert.True(lie.ActiveSelf == false && juexue.ActiveSelf);

        // A bar icon opens the popup of the skill it names, with the bar's button.
        j.Host.Click(ji.JiShangTuLie[3]!.Node);
        xi = Assert.Single(XiKong.Shili.XiLie);
        // The popup carries 22, the skill's slot in JiLie, and not the bar entry 13 or the icon 3
        // that was clicked.
        Assert.Equal((XiKong.JiLei, 22), (xi.XiLei, xi.Wei));
        Assert.True(xi.JianTuLie[3]!.ActiveSelf);
        Assert.Equal(0, j.Host.Scene.RoutinesFaulted);
    }

    [Fact]
    public void TheListTabAfterTheLoadoutBringsTheListBackAndASecondPressDoesNothing()
    {
        using var j = KaiyouJiaju.Xin();
        j.DaMing("李四");
        j.DianKaishi();
        j.DengKaishi();
        var ji = JiKong.Shili;
        var f = ji.JiFanzhuan!;

        // The argument is the page to turn away from: 0 leaves the list for the arts, 2 leaves the
        // arts for the list.
        ji.GaiJiYe(0);
        Assert.True(j.Host.StepUntil(() => !f.Xie[0]!.IsRunning, 100));
        ji.GaiJiYe(2);
        int zhen = 0;
        while (f.Xie[0]!.IsRunning && zhen < 100)
        {
            j.Host.Step();
            zhen++;
        }

        // Pins the length of the flip in frames. A flip that never ended would stop at the cap and
        // fail here with 100.
        Assert.Equal(42, zhen);
        Assert.True(f.Mubiao[0]!.ActiveSelf);
        Assert.False(f.Mubiao[2]!.ActiveSelf);
        Assert.Equal(-1, f.Bu[0]);

        // A new flip would put another routine in Xie[0], so finding the same object shows that
        // the second press started nothing.
        var xie = f.Xie[0];
        ji.GaiJiYe(2);
        Assert.Same(xie, f.Xie[0]);
    }

    /// <summary>
    /// Builds a learned skill from the template numbered hao, overriding its name and chance so
    /// that the expected texts don't depend on the template's own.
    /// </summary>
    private static Wu Ji(KaiyouJiaju j, int hao, string ming, double gailv) =>
        new(j.Shu.WuYangKu[hao]) { TouPan = true, Ming = ming, Gailv = gailv };
}
