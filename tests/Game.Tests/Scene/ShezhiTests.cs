/*
 * Tests the settings page, the page flip, the toast and the stored revive point on a booted game.
 * Each test boots its own KaiyouJiaju, disposed at its end; those that need play running call
 * DianKaishi and then DengKaishi before they touch a page. The storage tests go round in one way:
 * put a list on j.Shu, store it through DangKong.Shili or let a player's choice store it, empty
 * the list in memory, then load it again. The emptying matters, since without it the checks would
 * pass on values that had never left memory.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Scene;

public class ShezhiTests
{
    /// <summary>
    /// First the list as stored, then the list DuGuolv must leave in memory. The last case wraps
    /// its values with i % 13, so entries 13 to 18 come out as 0 to 5.
    /// </summary>
    public static TheoryData<int[], int[]> GuolvCases => new()
    {
        // Shorter than the 17 dropdowns: padded with 0 before the dropdowns are set.
        { [2, 3, 4], [2, 3, 4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { [], Enumerable.Repeat(0, 17).ToArray() },
        // Longer: the extra entries are kept.
        { Enumerable.Range(0, 19).Select(i => i % 13).ToArray(), Enumerable.Range(0, 19).Select(i => i % 13).ToArray() },
    };

    [Theory]
    [MemberData(nameof(GuolvCases))]
    public void SavedFilterListsArePaddedWithZeroAndSetTheDropdownsWithoutSaving(int[] cun, int[] dai)
    {
        using var j = KaiyouJiaju.Xin();
        var shu = j.Shu;
        Assert.Equal(17, shu.ZaixianGuolvXuanLie.Length);
        Assert.Equal(17, shu.LixianGuolvXuanLie.Length);
        shu.ZaixianGuolvLie = [.. cun];
        DangKong.Shili.CunZaixianGuolv();
        // Stored in reverse so that the two lists differ: for [2, 3, 4] the offline one is [4, 3,
        // 2], and a load that mixed up the two would show.
        shu.LixianGuolvLie = [.. cun.Reverse()];
        DangKong.Shili.CunLixianGuolv();
        // With both lists empty, whatever DuGuolv leaves in them was loaded or padded, not left
        // over.
        shu.ZaixianGuolvLie = [];
        shu.LixianGuolvLie = [];

        shu.DuGuolv();

        Assert.Equal(dai, shu.ZaixianGuolvLie);
        Assert.Equal(dai.Length, shu.LixianGuolvLie.Count);
        // Runs to 17 and not to dai.Length: in the case of 19 entries the last two have no
        // dropdown.
        for (int k = 0; k < 17; k++)
        {
            Assert.Equal(dai[k], shu.ZaixianGuolvXuanLie[k]!.Value);
            Assert.Equal(shu.LixianGuolvLie[k], shu.LixianGuolvXuanLie[k]!.Value);
        }

        // Setting the dropdowns from code is not the player's choice: the saved list is as it was.
        Assert.True(DangKong.Shili.DuZaixianGuoLv());
        // Padding made the list in memory 17 long, so a save set off by the dropdowns would come
        // back as 17 entries where 3 were stored. In the empty case the load still returns true: a
        // stored empty list counts as found.
        Assert.Equal(cun, shu.ZaixianGuolvLie);
    }

    /// <summary>
    /// Nothing is stored before DuGuolv runs here, so both filter lists must stand at 17 zeros and
    /// the switches must be on.
    /// </summary>
    [Fact]
    public void MissingSettingsFilesLeaveTheScenesListsAndControls()
    {
        using var j = KaiyouJiaju.Xin();
        var shu = j.Shu;
        shu.DuGuolv();
        Assert.Equal(Enumerable.Repeat(0, 17), shu.ZaixianGuolvLie);
        Assert.Equal(Enumerable.Repeat(0, 17), shu.LixianGuolvLie);
        Assert.All(shu.GongnengKaiLie, Assert.True);
        Assert.All(shu.GongnengKaiXuanLie, t => Assert.True(t!.IsOn));
        Assert.True(shu.GongnengXianWu!.ActiveSelf);
    }

    /// <summary>
    /// Stored switches, then the three expected. With [false] the first switch is off and the two
    /// missing ones become true; with an empty list switch 0 is itself padded, so its object shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { false }, new[] { false, true, true })]
    [InlineData(new[] { true, false }, new[] { true, false, true })]
    [InlineData(new bool[0], new[] { true, true, true })]
    public void ASavedSwitchListIsPaddedWithTrueAndSwitchZeroShowsItsObject(bool[] cun, bool[] dai)
    {
        using var j = KaiyouJiaju.Xin();
        var shu = j.Shu;
        shu.GongnengKaiLie = [.. cun];
        DangKong.Shili.CunGongnengKai();

        shu.DuGuolv();

        Assert.Equal(dai, shu.GongnengKaiLie);
        Assert.Equal(dai, shu.GongnengKaiXuanLie.Select(t => t!.IsOn));
        Assert.Equal(dai[0], shu.GongnengXianWu!.ActiveSelf);
    }

    [Fact]
    public void ThePlayersChoicesAreTakenAndSavedAtOnce()
    {
        using var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        var shu = j.Shu;
        shu.HuanYe(ShuKong.ShezhiYe);
        // Gives the page flip time to end, so the click below meets a page at rest.
        j.Host.AdvanceSeconds(1);

        // Switch 0 off by a click: its object hides and the list is saved.
        j.Host.Click(shu.GongnengKaiXuanLie[0]!.Node);
        Assert.False(shu.GongnengKaiLie[0]);
        Assert.False(shu.GongnengXianWu!.ActiveSelf);
        shu.GongnengKaiLie = [];
        Assert.True(DangKong.Shili.DuGongnengKai());
        Assert.Equal([false, true, true], shu.GongnengKaiLie);

        // Online filter 3 and offline filter 16, chosen on the page.
        shu.ZaixianGuolvXuanLie[3]!.Value = 5;
        // The same Value setter that saves nothing during DuGuolv does save here, as a choice made
        // on the page. Index 16 is the last of the 17, and the two values differ so that neither
        // list can pass for the other.
        shu.LixianGuolvXuanLie[16]!.Value = 13;
        Assert.Equal(5, shu.ZaixianGuolvLie[3]);
        Assert.Equal(13, shu.LixianGuolvLie[16]);
        shu.ZaixianGuolvLie = [];
        shu.LixianGuolvLie = [];
        Assert.True(DangKong.Shili.DuZaixianGuoLv());
        Assert.True(DangKong.Shili.DuLixianGuoLv());
        Assert.Equal(5, shu.ZaixianGuolvLie[3]);
        Assert.Equal(13, shu.LixianGuolvLie[16]);
    }

    [Fact]
    public void ADropdownOpenedNearThePageBottomOpensUpwardsAndPickingAnOptionSaves()
    {
        using var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        var shu = j.Shu;
        shu.HuanYe(ShuKong.ShezhiYe);
        j.Host.AdvanceSeconds(1);

        var xuan = shu.LixianGuolvXuanLie[16]!;
        j.Host.Click(xuan.Node);
        Assert.True(xuan.IsOpen);
        // Looked up after the click, as a child of the dropdown's own node.
        var lie = xuan.Node.Find("Dropdown List")!;
        j.Host.Step();
        // Y is the lower edge, since the axis points up, so the bottom of the open list may not go
        // under 150.
        Assert.True(lie.Rect.WorldBounds.Y >= 150f, "the open list stays above the page bar");

        // The list's children follow the options from 0, so child 2 must give the value 2.
        j.Host.Click(lie.GetChild(2));
        Assert.False(xuan.IsOpen);
        Assert.Equal(2, shu.LixianGuolvLie[16]);
        shu.LixianGuolvLie = [];
        Assert.True(DangKong.Shili.DuLixianGuoLv());
        Assert.Equal(2, shu.LixianGuolvLie[16]);
    }

    [Fact]
    public void PageFiveTwiceSetsUpTheVideoOnceAndTheFlipShowsOnlyThatPage()
    {
        using var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        var shu = j.Shu;
        var fan = shu.YeFanzhuan!;

        // Goes to page 5, back to page 0 and to page 5 again, the last time by HuanYe instead of a
        // click. The log must hold a single line on the video after both visits.
        j.Host.Click(j.Jiedian("YeLan").GetChild(5));
        j.Host.AdvanceSeconds(1);
        j.Host.Click(j.Jiedian("YeLan").GetChild(0));
        j.Host.AdvanceSeconds(1);
        shu.HuanYe(5);
        j.Host.AdvanceSeconds(1);

        Assert.Equal(1, j.Qidong.Log.Lines.Count(l => l.Message.Contains("rewarded video", StringComparison.Ordinal)));
        Assert.False(shu.GuanggaoWeiKaiPan);
        Assert.Equal(5, shu.DangqianYe);
        Assert.Equal([false, false, false, false, false, true], fan.YeLie.Select(y => y.ActiveSelf));
        // Bu is -1 once no flip is running. Scale and angles are compared exactly, so a flip has
        // to end on its resting values and not merely near them.
        Assert.Equal(-1, fan.Bu);
        Assert.Equal(new Vector3(1f, 1f, 0f), fan.Mubiao!.Rect.LocalScale);
        Assert.Equal(Vector3.Zero, fan.Mubiao.Rect.LocalEulerAngles);
    }

    [Fact]
    public void TheFlipSwitchesThePageWhileItStandsEdgeOn()
    {
        using var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        var fan = j.Shu.YeFanzhuan!;
        var jiao = new List<float>();
        int qieZhen = -1;
        j.Shu.HuanYe(2);
        for (int zhen = 0; zhen < 50; zhen++)
        {
            // The angle and the page's state are read at the same moment, before the step, so
            // jiao[qieZhen] is the angle at which page 2 was first seen active.
            jiao.Add(fan.Mubiao!.Rect.LocalEulerAngles.Y);
            if (qieZhen < 0 && fan.YeLie[2].ActiveSelf)
            {
                qieZhen = zhen;
            }

            j.Host.Step();
        }

        // At 90 degrees the page has no visible width, so the swap can't be seen. If page 2 never
        // showed, qieZhen would still be -1 and the index would throw.
        Assert.InRange(jiao[qieZhen], 90f, 90.1f);
        Assert.Equal(0f, jiao[^1]);
        Assert.False(fan.YeLie[0].ActiveSelf);
    }

    [Fact]
    public void AskingForAVideoShowsAToastThatRisesAndGoes()
    {
        using var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        var ceng = XiKong.Shili.XiCeng!;
        // Counted relative to what the layer already holds; the toast is then taken as its last
        // child.
        int qian = ceng.ChildCount;

        j.Host.Click(j.Jiedian("Shipin"));
        Assert.Equal(qian + 1, ceng.ChildCount);
        var xiaoxi = ceng.GetChild(ceng.ChildCount - 1);
        Assert.Equal(YorunScript.JiazaiShibai, xiaoxi.GetComponentInChildren<Text>()!.Content);
        Vector2 di = XiKong.QuXiaoxiWei(0);
        j.Host.AdvanceSeconds(0.5);
        Assert.True(xiaoxi.Rect.AnchoredPosition.Y > di.Y);

        j.Host.AdvanceSeconds(2);
        Assert.True(xiaoxi.IsDestroyed);
        Assert.Equal(qian, ceng.ChildCount);
    }

    [Fact]
    public void TheRevivePointIsTheHerosPosition()
    {
        using var j = KaiyouJiaju.Xin();
        // A fraction and a negative number, so rounding or a lost sign would show in the stored
        // point.
        Wanderer.Game.World.DiKong.Shili.JueseZuo = [12.5, -3];
        j.Shu.CunFuhuoZuo();
        Assert.Equal([12.5, -3], j.Shu.ShuJu.FuhuoZuo);
    }
}
