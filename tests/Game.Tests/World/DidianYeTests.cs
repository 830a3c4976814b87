/*
 * Checks the location view of the world page: its list of locations, its tabs and pages, the fight
 * panel, arena challengers and the header. Many tests start from Cunzhuang, a village with three
 * locations whose discovery page is already open, then call the view directly or click through the
 * headless host. The current location lives in the view's DidianWei, in the tile's record and in
 * that tile's a2 file, and a valid choice has to change all three. Page turns and zooms run over
 * frames, so tests step the host before they read what those fill in.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class DidianYeTests
{
    /// <summary>
    /// Text put before the name of the current location; a button without it is not the current
    /// one.
    /// </summary>
    private const string Qian = "<b><color=#FFC000>";

    [Fact]
    public void ListShowsEveryLocationMarksTheCurrentOneAndThoseWithMonsters()
    {
        using var c = Cunzhuang(out var z);
        c.Di.DidianWei = 1;
        // The fourth argument is the location's index, so the monster stands in the third location
        // and only that button shows the marker.
        c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 2)).GuaiDangXiLie.Add(new GuaiXi { Hao = 51001, Shi = c.T + 600 });

        var k = DiChangjing.Ding(2, 1, 50, 0);
        c.Di.ShuaDidianJian(k);

        Assert.Equal(["青石村", Qian + "集市", "演武场"], c.JianWen());
        Assert.Equal([false, false, true], c.Di.YeJianLie.Select(n => n.GetComponent<FaxianJianTe>()!.Biaoji!.ActiveSelf));
        // The key handed in is changed by the call: it went in at 0 and comes back at 2, the last
        // location's index. A caller must not count on it staying as it was.
        Assert.Equal(2, k.DidianWei);

        // A rebuild replaces the buttons instead of adding to them.
        c.Di.ShuaDidianJian(null);
        Assert.Equal(3, c.Di.YeJianLie.Count);
        // The list is new at once, but the replaced nodes are only counted as gone after a frame
        // has passed.
        c.Cun.Host.Step();
        Assert.Equal(3, c.Di.YeJianKuang!.ChildCount);
    }

    [Fact]
    public void ChoosingALocationMovesTheMarkAndStoresTheTile()
    {
        using var c = Cunzhuang(out var z);
        c.Di.ShuaDidianJian(null);
        // Holds on to the label of the button that is current now, to show below that this same
        // label loses its bold instead of being replaced.
        var jiu = c.Di.YeJianLie[0].GetComponent<FaxianJianTe>()!.Zi!;
        jiu.Bold = true;

        c.Host().Click(c.Di.YeJianLie[1]);

        Assert.Equal(["青石村", Qian + "集市", "演武场"], c.JianWen());
        Assert.False(jiu.Bold);
        Assert.Equal(1, c.Di.DidianWei);
        Assert.Equal(1, c.Di.QuFaxianXi(z).DidianWei);
        Assert.Equal(1, Bianma.Du<DiFaxianXiDangChu>(File.ReadAllBytes(c.Cun.Lujing("2/1/50/a2"))).DidianWei);

        // The banner takes the new name in the middle of the switch zoom.
        Assert.True(c.Host().StepUntil(() => c.Di.DiJuese!.QiehuanBu > DiJueseTe.MoBu, 120), "the switch zoom did not end");
        Assert.Equal("集市", c.Di.DidianMing!.MingZi!.Content);
    }

    /// <summary>
    /// With three locations the valid indexes are 0 to 2, and 0 is already the current one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(3)]
    public void ChoosingTheCurrentOrAMissingLocationChangesAndStoresNothing(int n)
    {
        using var c = Cunzhuang(out _);
        c.Di.ShuaDidianJian(null);
        // With the file removed, any store would bring it back, so its absence afterwards proves
        // that nothing was written.
        File.Delete(c.Cun.Lujing("2/1/50/a2"));

        c.Di.HuanDidianWei(n);

        Assert.Equal([Qian + "青石村", "集市", "演武场"], c.JianWen());
        Assert.Equal(0, c.Di.DidianWei);
        Assert.False(File.Exists(c.Cun.Lujing("2/1/50/a2")));
    }

    [Fact]
    public void ChoosingWhileAnotherTabShowsLeavesItsButtonsAlone()
    {
        using var c = Cunzhuang(out _);
        c.Di.ShuaDidianJian(null);
        // False switches the tab without refilling the page, so the three location buttons are
        // still in the list and can be checked.
        c.Di.QieDidianYe(1, false);

        c.Di.HuanDidianWei(1);

        Assert.Equal([Qian + "青石村", "集市", "演武场"], c.JianWen());
        Assert.Equal(1, c.Di.DidianWei);
    }

    /// <summary>
    /// Columns are the location chosen, the one current before, whether the panel ends open, and
    /// the seconds the gang has left. The tile's own first location is index 0, so the three added
    /// ones are 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, 0)]
    [InlineData(1, 0, true, 100)]
    [InlineData(2, 0, false, 0)]
    [InlineData(3, 0, false, 0)]
    public void FightPanelOpensForTrainingGroundsAndGuardedPlacesStillStanding(int n, int cong, bool kai, long shiHou)
    {
        using var c = new DiChangjing(ye: true);
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 100);
        var lie = c.Di.QuFaxianXi(z).DidianXiLie;
        lie.Add(new DidianXi { Ming = "青石帮", Lei = 99005, GuaiLiang = 3, Shi = c.T + 100 });
        // An expiry equal to the clock already counts as run out, so this gang is cleared and its
        // panel stays shut.
        lie.Add(new DidianXi { Ming = "黑水帮", Lei = 99005, GuaiLiang = 3, Shi = c.T });
        lie.Add(new DidianXi { Ming = "市场", Lei = 21 });
        // The starting location must differ from the chosen one, because choosing the current
        // location does nothing.
        z.DidianWei = cong;
        c.FangJuese(z);
        // Starts the panel in the opposite state, so the result can only come from the choice.
        c.Di.ZhandouKou!.Yunxing(!kai);

        c.Di.HuanDidianWei(n);

        Assert.Equal(kai, c.Di.ZhandouKou.DakaiPan);
        if (n is 1 or 2)
        {
            // A gang whose time has run out is cleared when chosen.
            Assert.Equal(shiHou == 0 ? 0 : c.T + shiHou, lie[n].Shi);
        }
    }

    /// <summary>
    /// Each full 7,200 seconds since the last roll gives one slot, dated back to its own time. One
    /// slot leaves 86,400 − 7,200 = 79,200 seconds; 10,800 seconds still make one slot. A day makes
    /// twelve, but the twelfth has 0 seconds left and is dropped, which leaves eleven.
    /// </summary>
    public static TheoryData<int, long, bool, long[]> YanwuLie => new()
    {
        // arena kind, age of its last roll, whether it rolls, expiry of each challenger after the clock
        { 12, 5400, false, [] },
        { 12, 7199, false, [] },
        { 12, 7200, true, [79200] },
        { 12, 10800, true, [79200] },
        { 22, 10800, true, [79200] },
        { 32, 86400, true, [7200, 14400, 21600, 28800, 36000, 43200, 50400, 57600, 64800, 72000, 79200] },
        { 12, 30 * 86400, true, [7200, 14400, 21600, 28800, 36000, 43200, 50400, 57600, 64800, 72000, 79200] },
    };

    [Theory]
    [MemberData(nameof(YanwuLie))]
    public void ArenaRollsOneChanceOfAChallengerPerTwoHoursSinceItsLastRoll(int lei, long ling, bool gun, long[] shi)
    {
        using var c = new DiChangjing(ye: true);
        var z = DiChangjing.Ding(2, 1, 50);
        // Arena kinds 12, 22 and 32 are the third location of settlement kinds 10, 20 and 30,
        // hence the minus two.
        c.GaiDixing(z, lei - 2);
        var yan = c.Di.QuFaxianXi(z).DidianXiLie[2];
        yan.Shi = c.T - ling;
        c.FangJuese(z);

        // Every draw is its lowest: every slot rolls a challenger who stays its shortest time, a day.
        c.Di.HuanDidianWei(2);

        // A roll sets the time to now, so the odd 3,600 seconds of a 10,800 wait are lost. Without
        // a roll the old time stays, and the wait goes on growing.
        Assert.Equal(gun ? c.T : c.T - ling, yan.Shi);
        var guai = c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 2)).GuaiDangXiLie;
        Assert.Equal(shi, guai.Select(g => (long)g.Shi - c.T).Order());
        Assert.All(guai, g => Assert.Equal((3.0, 52002.0), (g.Lei, g.Hao)));
        Assert.All(guai, g => Assert.False(string.IsNullOrEmpty(g.Ming)));

        // One lifetime is drawn for each slot younger than two days: at most 23.
        Assert.Equal(Math.Min(ling / 7200, 23), c.Suiji0.ZhengQingqiu.Count(q => q == (86400, 172800)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TabSelectionSinksTheChosenTabAndRaisesTheOthers(int n)
    {
        using var c = Cunzhuang(out _);
        c.Di.QieDidianYe(n, false);

        for (int i = 0; i < 4; i++)
        {
            var tu = c.Di.YeQianLie[i]!;
            var wen = c.Di.YeQianWenLie[i]!;
            bool xuan = i == n;
            Assert.Equal(xuan ? new Vector3(0.97f, 0.97f, 0f) : new Vector3(1f, 1f, 0f), tu.Node.Rect.LocalScale);
            Assert.Equal(xuan ? new Color(0.75f, 0.75f, 0.75f, 1f) : Color.White, tu.Color);
            Assert.Equal(xuan ? new Color(0.54f, 0.48f, 0.43f, 1f) : new Color(0.83f, 0.76f, 0.69f, 1f), wen.Color);
            // Only the labels of tabs that are not chosen take part in hit testing.
            Assert.Equal(!xuan, wen.RaycastTarget);
        }

        // The view and the discovery page each keep the tab index, and the two must agree.
        Assert.Equal((n, n), (c.Di.DidianYeWei, c.Di.FaxianYe!.YeLei));
    }

    [Fact]
    public void TabClicksRefillTheDiscoveryPage()
    {
        using var c = Cunzhuang(out _);
        var host = c.Host();

        // The open page turns edge-on and is refilled there.
        host.Click(c.Di.YeQianLie[0]!.Node);
        // One MoBu of frames turns the page edge-on and another turns it back; the rest is slack.
        host.StepFrames((2 * DidianYeTe.MoBu) + 3);
        Assert.Equal([Qian + "青石村", "集市", "演武场"], c.JianWen());
        host.Click(c.Di.YeQianLie[1]!.Node);
        host.StepFrames((2 * DidianYeTe.MoBu) + 3);
        // Tab 1 lists monsters, and this test adds none.
        Assert.Empty(c.Di.YeJianLie);
        Assert.Equal(1, c.Di.DidianYeWei);
    }

    /// <summary>
    /// While the flag is off the page stays empty and PanDing keeps its values, 7 and the default
    /// −1. Once it is on, each listed monster gets its list index there. Bianyi 1 adds the green
    /// ending, 3 the red one, and an unset value adds none.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "甲", "乙·<color=#00FF41>宝宝", "丙·<color=#FF0000>变异宝宝" })]
    public void MonsterPageListsTheLocationsMonstersOnceTheClockIsSet(bool wangluo, string[] ming)
    {
        using var c = Cunzhuang(out _);
        var lie = c.Di.QuDiGuaiXi(DiChangjing.Ding(2, 1, 50, 0)).GuaiDangXiLie;
        lie.Add(new GuaiXi { Hao = 51001, Shi = c.T + 600, Ming = "甲", PanDing = 7 });
        lie.Add(new GuaiXi { Hao = 51001, Shi = c.T + 600, Ming = "乙", Bianyi = 1 });
        lie.Add(new GuaiXi { Hao = 51001, Shi = c.T + 600, Ming = "丙", Bianyi = 3 });
        // The flag is static and shared with other tests, so its old value is put back even when
        // an assertion fails.
        bool jiu = Wanderer.Game.Core.GongshiKu.WangluoPan;
        Wanderer.Game.Core.GongshiKu.WangluoPan = wangluo;
        try
        {
            c.Di.ShuaDidianJian(null);
            c.Di.QieDidianYe(1, true);
            c.Host().StepFrames(DidianYeTe.MoBu + 2);

            Assert.Equal(ming, c.JianWen());
            Assert.Equal(wangluo ? [0.0, 1, 2] : [7.0, -1, -1], lie.Select(g => g.PanDing));
        }
        finally
        {
            Wanderer.Game.Core.GongshiKu.WangluoPan = jiu;
        }
    }

    /// <summary>
    /// Columns are discovery and ground page open before, the argument, then both afterwards. −1
    /// closes both; 0 toggles the ground page and closes the other; 1 toggles the discovery page
    /// and closes the ground page; 5 leaves an open discovery page open.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1, false, false)]
    [InlineData(true, true, -1, false, false)]
    [InlineData(false, false, 1, true, false)]
    [InlineData(true, false, 1, false, false)]
    [InlineData(false, true, 1, true, false)]
    [InlineData(false, false, 0, false, true)]
    [InlineData(false, true, 0, false, false)]
    [InlineData(true, false, 0, false, true)]
    [InlineData(true, false, 5, true, false)]
    public void PagesOpenAndCloseEachOther(bool faxian, bool dimian, int n, bool faxianHou, bool dimianHou)
    {
        using var c = Cunzhuang(out _);
        c.Di.FaxianYe!.HuaDong(faxian);
        c.Di.DidianYe!.HuaDong(dimian);

        c.Di.XianDidianYe(n);
        c.Host().StepFrames((2 * DidianYeTe.MoBu) + 2);

        Assert.Equal((faxianHou, dimianHou), (c.Di.FaxianYe.KaiPan, c.Di.DidianYe.KaiPan));
        // A closed page must also be inactive, which is read only after enough frames for one page
        // to close and the other to open.
        Assert.Equal((faxianHou, dimianHou), (c.Di.FaxianYe.Node.ActiveSelf, c.Di.DidianYe.Node.ActiveSelf));
    }

    /// <summary>
    /// The first column is the stored location index; 7 is out of range and falls back to 0.
    /// Progress runs to 1,000 and is rounded, so 254 shows 25% and 256 shows 26%.
    /// </summary>
    [Theory]
    [InlineData(2, 250, "演武场", "25%", 2)]
    [InlineData(7, 254, "青石村", "25%", 0)]
    [InlineData(1, 256, "集市", "26%", 1)]
    [InlineData(0, 1000, "青石村", "100%", 0)]
    public void HeaderShowsTheTilesPlaceItsProgressAndTheCurrentLocation(int cun, double jindu, string dangqian, string bai, int wei)
    {
        using var c = Cunzhuang(out var z);
        var f = c.Di.QuFaxianXi(z);
        f.DidianWei = cun;
        f.Jindu = jindu;
        f.DidianXiLie[2].TuWei = 99;

        c.Di.ShuaDidianTou();

        Assert.Equal(wei, c.Di.DidianWei);
        // The title keeps the first location's name even when another location is current.
        Assert.Equal("青石村", c.Di.TouMingWen!.Content);
        Assert.Equal(bai, c.Di.TouJinduWen!.Content);
        Assert.Equal(dangqian, c.Di.DidianMing!.MingZi!.Content);

        // A picture index past the kind's pictures shows the kind's first picture.
        Assert.Equal(wei == 2 ? "place/12/0" : $"place/{10 + wei}/0", c.Di.TouTu!.Sprite!.Key);
    }

    [Fact]
    public void LookupFallsBackToTheFirstLocationAndAnswersNothingOnAnEmptyTile()
    {
        using var c = Cunzhuang(out _);
        var k = DiChangjing.Ding(2, 1, 50, 9);
        Assert.Equal("青石村", c.Di.QuDidianXi(k)!.Ming);
        // The lookup writes the corrected index back into the key, turning 9 into 0; on a tile
        // without locations it also resets the key, and returns null.
        Assert.Equal(0, k.DidianWei);

        var kong = DiChangjing.Ding(2, 1, 51, 1);
        c.GaiDixing(kong, 7);
        Assert.Null(c.Di.QuDidianXi(kong));
        Assert.Equal(0, kong.DidianWei);
    }

    // A village on tile 50 of block (2, 1), the hero standing on it; every draw its lowest.
    private static DiChangjing Cunzhuang(out ZuoDing z)
    {
        var c = new DiChangjing(ye: true);
        z = DiChangjing.Ding(2, 1, 50);
        // The terrain has to be set before QuFaxianXi, which makes the tile's locations to suit
        // it.
        c.GaiDixing(z, 10);
        c.Di.QuFaxianXi(z);
        c.FangJuese(z);

        // The discovery page open, the ground page closed, as the page buttons leave them.
        c.Di.XianDidianYe(-1);
        c.Di.XianDidianYe(1);
        c.Host().StepFrames(DidianYeTe.MoBu + 1);
        return c;
    }
}

/// <summary>
/// Clicks and steps go to the save fixture's own host, so c.Host() and c.Cun.Host move the same
/// frames forward.
/// </summary>
internal static class DiChangjingZhuji
{
    public static Engine.Hosting.HeadlessHost Host(this DiChangjing c) => c.Cun.Host;
}
