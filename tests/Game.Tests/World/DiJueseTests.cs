/*
 * Plays the map avatar's runs on a headless host and compares steps, scales and fight state with
 * exact frame counts. Bu holds two steps: the avatar's, which falls from 40 to 0 by two a frame,
 * and the location view's, which then rises to 40 by one; leaving runs the view first and the
 * avatar after it. What an entry or a leave does to the fight, the hero and the revive point
 * happens at fixed points of these runs, so the tests stop at chosen frames. The switch zoom has a
 * step of its own, QiehuanBu. The fixture puts the hero on (3, 5) and the revive point on (-40,
 * 17), so a recorded point shows.
 */
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>The map avatar: entering and leaving a location, the revive, and the location switch zoom, frame by frame.</summary>
public class DiJueseTests
{
    /// <summary>Location, whether a training fight already runs, then whether entering starts one and whether it records the revive point.</summary>
    public static TheoryData<string, DidianXi, bool, bool, bool> JinruLie => new()
    {
        { "training place", new DidianXi { LilianPan = true, Lei = 110, Dengji = 1 }, false, true, false },
        { "training place, fight running", new DidianXi { LilianPan = true, Lei = 110, Dengji = 1 }, true, false, true },
        { "wild place with monsters", new DidianXi { Lei = 110, Dengji = 1, GuaiLiang = 3 }, false, false, true },
        { "village", new DidianXi { Lei = 10, Dengji = 1 }, false, false, true },
        { "special place with monsters", new DidianXi { Lei = 99003, Dengji = 1, GuaiLiang = 3 }, false, false, false },
        { "special training place", new DidianXi { LilianPan = true, Lei = 99001, Dengji = 1 }, true, false, false },
    };

    /// <summary>
    /// The rows show the rule: an entry that starts the training fight leaves the revive point
    /// alone, an entry that starts none records it, and the special places, kinds 99001 and 99003,
    /// do neither.
    /// </summary>
    [Theory]
    [MemberData(nameof(JinruLie))]
    public void EnteringStartsTheTrainingFightOrRecordsTheRevivePoint(string ming, DidianXi d, bool zhanZhong, bool kaiZhan, bool jiFuhuo)
    {
        using var c = new DiJueseChangjing(d);
        c.Zhan.ZhanDidian = d;
        if (zhanZhong)
        {
            c.Zhan.KaiDidianZhan();
        }

        // Keeps the fight's routine from before the entry; a different object afterwards means
        // that the entry started a fight of its own rather than leaving the running one.
        var jiuXie = c.Zhan.ChuGuaiXie;
        c.Di.KaiTansuo();

        // The avatar needs 40 / 2 = 20 frames and the view 40 more.
        Assert.Equal(60, c.DengTing());
        Assert.True(c.Juese.Bu is [0, DiJueseTe.MoBu], ming);
        Assert.Equal(kaiZhan || zhanZhong, c.Zhan.LilianPan);
        Assert.Equal(kaiZhan, !ReferenceEquals(jiuXie, c.Zhan.ChuGuaiXie));
        Assert.Equal(jiFuhuo ? DiJueseChangjing.JueseZuo : [-40, 17], c.ShuJu.FuhuoZuo.Select(v => (int)v));
        Assert.False(c.Juese.DiTuCeng!.ActiveSelf);
        Assert.Null(c.Di.SuofangXieHao);
        Assert.Equal(kaiZhan || zhanZhong, c.Zhan.ZhanKuang!.ActiveInHierarchy);
    }

    /// <summary>
    /// The ways into a location: the timed run, the instant entry, and the switch zoom without or
    /// with the picture card.
    /// </summary>
    public enum Jinlu
    {
        EnterRun,
        InstantEnter,
        SwitchMiddle,
        SwitchCardTurn,
    }

    [Theory]
    [InlineData(Jinlu.EnterRun, false)]
    [InlineData(Jinlu.InstantEnter, true)]
    [InlineData(Jinlu.SwitchMiddle, true)]
    [InlineData(Jinlu.SwitchCardTurn, true)]
    public void APlaceWithMonstersIsFoughtInOnlyWhenEnteredAtOnceOrSwitchedTo(Jinlu lu, bool kaiZhan)
    {
        // The picture card is kept only for the card case; without it the zoom's middle enters the
        // location directly.
        using var c = new DiJueseChangjing(new DidianXi { Lei = 110, Dengji = 1, GuaiLiang = 3 }, lu == Jinlu.SwitchCardTurn);
        c.Zhan.ZhanDidian = c.Didian;
        switch (lu)
        {
            case Jinlu.EnterRun:
                c.Di.KaiTansuo();
                c.DengTing();
                break;
            case Jinlu.InstantEnter:
                c.Juese.JinDidian();
                break;
            case Jinlu.SwitchMiddle:
                c.Juese.KaiYidong();
                // The zoom falls by one a frame from 40, so frame 20 brings it to step 20, its
                // middle, where the location is entered.
                c.Host.StepFrames(20);
                break;
            case Jinlu.SwitchCardTurn:
                // The zoom's middle turns the picture card; the fight starts when the card is edge-on.
                c.Juese.JinDidian();
                // Ends the fight that the instant entry has just started, so that a fight seen
                // later can only come from the turn of the card.
                c.Zhan.GuanZhan();
                c.Juese.KaiYidong();
                c.Host.StepFrames(20);
                Assert.False(c.Zhan.LilianPan);
                Assert.True(c.Di.DidianTu!.Xie!.IsRunning);
                c.Host.StepFrames(22);
                break;
        }

        Assert.Equal(kaiZhan, c.Zhan.LilianPan);
    }

    [Fact]
    public void TheInstantEnterOpensTheViewWithoutARun()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 10, Dengji = 1 });
        c.Juese.JinDidian();

        Assert.True(c.Juese.DakaiPan);
        Assert.True(c.Juese.Bu is [0, DiJueseTe.MoBu]);
        Assert.True(c.Juese.KeDongPan is [true, true]);
        Assert.True(c.Di.DidianYeKuang!.ActiveSelf);
        Assert.False(c.Juese.DiTuCeng!.ActiveSelf);
        Assert.Null(c.Di.SuofangXieHao);
        // The avatar is shrunk to nothing, as at the end of the run, but the two frames get a
        // scale of exactly 1, where the run ends at 1.0019 and 1.0036.
        Assert.Equal(0f, c.Juese.Mubiao!.LocalScale.X);
        Assert.Equal(1f, c.Di.DidianYeKuang.Rect.LocalScale.X);
        Assert.Equal(1f, c.Di.DiTuKuang!.Rect.LocalScale.X);
    }

    [Fact]
    public void TheEnterRunShrinksTheAvatarByTwoThenOpensTheViewOneStepAFrame()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 10, Dengji = 1 });
        c.Di.KaiTansuo();
        var bu = new List<(int, int)> { (c.Juese.Bu[0], c.Juese.Bu[1]) };
        bool banner = false;
        var ceKa = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            c.Host.Step();
            bu.Add((c.Juese.Bu[0], c.Juese.Bu[1]));
            // View step 20 is reached on frame 40, after 20 frames of avatar and 20 of view.
            if (c.Juese.Bu[1] == 20)
            {
                banner = c.Di.DidianMing!.DakaiPan;
            }

            // From the 21st frame on the view is opening, which gives 40 samples, one for each of
            // its steps.
            if (i >= 20)
            {
                ceKa.Add(CeKa(c));
            }
        }

        // The first pair is read before any frame, so there are 61: (40, 0) down to (0, 0), then
        // (0, 1) up to (0, 40).
        Assert.Equal(Enumerable.Range(0, 21).Select(k => (40 - (2 * k), 0)).Concat(Enumerable.Range(1, 40).Select(t => (0, t))), bu);
        Assert.True(banner, "the banner is raised half way");

        // The side cards of the carousel stand outside the frame: hidden until the view is fully open.
        Assert.Equal(Enumerable.Repeat(0f, 39).Append(1f), ceKa);
        Assert.True(c.Juese.KeDongPan is [true, true]);
        Assert.Equal(DiJueseTe.JueseSuofang(40), c.Di.DidianYeKuang!.Rect.LocalScale.X);
        Assert.Equal(DiJueseTe.KuangSuofang(40), c.Di.DiTuKuang!.Rect.LocalScale.X);
        Assert.Equal(1.0019f, DiJueseTe.JueseSuofang(40), 4);
        Assert.Equal(1.0036f, DiJueseTe.KuangSuofang(40), 4);
        Assert.Equal(0.35f, DiJueseTe.KuangSuofang(0), 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingEndsTheFightAndRevivesADeadHeroBeforeTheAvatarGrows(bool si)
    {
        // Entering a training place starts its fight and so leaves the revive point at (-40, 17).
        // A place that recorded it would make the revive land on the hero's own tile and prove
        // nothing.
        using var c = new DiJueseChangjing(new DidianXi { LilianPan = true, Lei = 110, Dengji = 1 });
        c.Di.KaiTansuo();
        c.DengTing();
        c.ShuJu.Xue = 300;
        if (si)
        {
            // Life falls from 300 by 400, which kills the hero; the death itself starts the leave,
            // so GuanTansuo is not called here.
            c.C.Shu.GaiXue(-400);
            Assert.True(GongshiKu.QidongPan);
        }
        else
        {
            c.Di.GuanTansuo();
        }

        int fuhuo = 0;
        c.Juese.FuhuoShi += () => fuhuo++;
        // Stops on the frame that closes the view. The avatar's step is still 0 there, so the
        // revive, the move and the end of the fight are all checked before it grows.
        Assert.True(c.Host.StepUntil(() => !c.Di.DidianYeKuang!.ActiveSelf, 60), "the view did not close");

        Assert.Equal(0, c.Juese.Bu[0]);
        Assert.Equal(si ? [-40, 17] : DiJueseChangjing.JueseZuo, c.Zuo);
        Assert.Equal(si ? 1000 : 300, c.ShuJu.Xue);
        Assert.False(GongshiKu.QidongPan);
        Assert.Equal(si ? 1 : 0, fuhuo);
        Assert.False(c.Zhan.LilianPan);
        Assert.False(c.Zhan.SiwangKou!.ActiveSelf);

        c.DengTing();
        Assert.True(c.Juese.Bu is [DiJueseTe.MoBu, 0]);
        Assert.True(c.DiTuXian);
    }

    /// <summary>Frames into an enter (or, from inside, into a leave) before it is turned back.</summary>
    public static TheoryData<bool, int> FanhuiLie => new()
    {
        { true, 0 }, { true, 1 }, { true, 7 }, { true, 19 }, { true, 20 }, { true, 33 },
        { false, 0 }, { false, 1 }, { false, 25 }, { false, 40 }, { false, 41 }, { false, 55 },
    };

    [Theory]
    [MemberData(nameof(FanhuiLie))]
    public void ATurnedBackRunIsReversedFromTheStepsItReachedAndEndsSound(bool jin, int zhen)
    {
        using var c = new DiJueseChangjing(new DidianXi { LilianPan = true, Lei = 110, Dengji = 1 });
        c.Zhan.ZhanDidian = c.Didian;
        if (!jin)
        {
            c.Juese.JinDidian();
            // Puts the revive point back after the instant entry, so that a change seen at the end
            // comes from the second entry.
            c.ShuJu.FuhuoZuo = [-40, 17];
        }

        c.Juese.Xianshi(jin);
        c.Host.StepFrames(zhen);
        // Takes a copy of the steps, because the turn below is compared with the values from
        // before it.
        int[] dao = [.. c.Juese.Bu];
        c.Juese.Xianshi(!jin);

        // The turn goes on from the steps reached, never a step the other way first.
        List<int[]> bu = [[.. c.Juese.Bu]];
        while (!(c.Juese.KeDongPan[0] && c.Juese.KeDongPan[1]))
        {
            c.Host.Step();
            bu.Add([.. c.Juese.Bu]);
        }

        // The sign lets one check serve both directions: turning back an enter, the avatar's step
        // may only rise and the view's only fall; turning back a leave, the reverse. An enter
        // stopped after 33 frames stands at (0, 13), so the view closes before the avatar grows.
        int s = jin ? 1 : -1;
        Assert.All(bu.Zip(bu.Skip(1)), p => Assert.True(s * (p.Second[0] - p.First[0]) >= 0 && s * (p.Second[1] - p.First[1]) <= 0, $"{string.Join(",", p.First)} then {string.Join(",", p.Second)}"));
        // Compares the steps right after the turn with those before it, which the pairs above do
        // not cover.
        Assert.True(s * (bu[0][0] - dao[0]) >= 0 && s * (bu[0][1] - dao[1]) <= 0);

        if (jin)
        {
            Assert.True(c.Juese.Bu is [DiJueseTe.MoBu, 0]);
            Assert.True(c.DiTuXian, "the map is shown with its zoom running");
            Assert.False(c.Zhan.LilianPan);
            Assert.False(c.Zhan.ZhanKuang!.ActiveSelf);
        }
        else
        {
            Assert.True(c.Juese.Bu is [0, DiJueseTe.MoBu]);
            Assert.True(c.Di.DidianYeKuang!.ActiveSelf);
            Assert.False(c.Juese.DiTuCeng!.ActiveSelf);
            Assert.Null(c.Di.SuofangXieHao);
            Assert.True(c.Zhan.LilianPan);
        }

        // An enter turned back before its middle never recorded the revive point. Entering again
        // records it while the training fight still runs, that is until the leave's middle ended it.
        bool jiFuhuo = !jin && zhen < DiJueseTe.MoBu;
        // A leave stopped after 25 frames still has its fight, so the new entry records the point;
        // from frame 40 on the fight has ended, and the entry starts another instead.
        Assert.Equal(jiFuhuo ? DiJueseChangjing.JueseZuo : [-40, 17], c.ShuJu.FuhuoZuo.Select(v => (int)v));
    }

    /// <summary>Frames into a switch zoom before it is started again, the step it starts again from, whether that start refreshes at once, and the frames it then takes.</summary>
    [Theory]
    [InlineData(5, 35, false, 77)]
    [InlineData(20, 20, true, 62)]
    [InlineData(25, 15, true, 57)]
    [InlineData(50, 9, true, 51)]
    [InlineData(82, 40, false, 82)]
    public void ASwitchZoomStartedAgainGoesOnFromItsStep(int zhen, int bu, bool jike, int gong)
    {
        // The frames left are the step plus 42: the way down, one more frame at 0, 40 up and one
        // to end. From step 35 that is 77, and from step 9 it is 51. A zoom that has ended starts
        // again from 40.
        using var c = new DiJueseChangjing(new DidianXi { LilianPan = true, Lei = 110, Dengji = 1 });
        c.Zhan.ZhanDidian = c.Didian;
        c.Juese.JinDidian();
        c.Juese.KaiYidong();
        c.Host.StepFrames(zhen);
        var jiu = c.Zhan.ChuGuaiXie;
        c.Juese.KaiYidong();

        // A restart from step 20 or lower is already past the middle on the way down, so it enters
        // the location within the call; from 35 or 40 the middle is still to come.
        Assert.Equal(jike, !ReferenceEquals(jiu, c.Zhan.ChuGuaiXie));
        Assert.Equal(bu, c.Juese.QiehuanBu);
        // Stopping one frame short and then stepping once pins the length exactly.
        c.Host.StepFrames(gong - 1);
        Assert.True(c.Juese.QiehuanXie!.IsRunning);
        c.Host.Step();
        Assert.False(c.Juese.QiehuanXie.IsRunning);
        Assert.Equal(41, c.Juese.QiehuanBu);
        Assert.Equal(DiJueseTe.QiehuanSuofang(40), c.Di.DiTuKuang!.Rect.LocalScale.X);
    }

    [Fact]
    public void TheSwitchZoomShrinksTheFrameToNothingAndBackIn82Frames()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 10, Dengji = 1 });
        c.Juese.JinDidian();
        c.Juese.KaiYidong();
        var bu = new List<int> { c.Juese.QiehuanBu };
        for (int i = 0; i < 82; i++)
        {
            c.Host.Step();
            bu.Add(c.Juese.QiehuanBu);
            // The side cards stay hidden for 80 frames and return on frame 81, when the step
            // reaches 40 again.
            Assert.Equal(i < 80 ? 0f : 1f, CeKa(c));
        }

        Assert.Equal(1f, CeKa(c));

        // Down to 0, 0 drawn twice, up to 40, and 41 once the run has ended.
        Assert.Equal(Enumerable.Range(0, 41).Select(k => 40 - k).Append(0).Concat(Enumerable.Range(1, 40)).Append(41), bu);
        Assert.False(c.Juese.QiehuanXie!.IsRunning);
        Assert.Equal(0f, DiJueseTe.QiehuanSuofang(0));
        Assert.Equal(1.00018f, DiJueseTe.QiehuanSuofang(40), 5);
    }

    [Fact]
    public void TheBlackFadeRisesOverThirtyFramesFallsOverThirtyAndPutsItselfAway()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 10, Dengji = 1 });
        var fade = c.Host.Scene.Root.FindDeep("Fuhuo")!.GetComponent<FuhuoTe>()!;
        fade.Node.SetActive(true);
        var alpha = new List<float> { fade.Tubiao!.Color.A };
        for (int i = 0; i < 60; i++)
        {
            c.Host.Step();
            alpha.Add(fade.Tubiao.Color.A);
        }

        // The alpha climbs from 0 to 1 and falls to 1/30. The 60th frame hides the node without
        // writing 0, so the last value repeats.
        Assert.Equal(Enumerable.Range(0, 31).Concat(Enumerable.Range(1, 29).Reverse()).Select(i => i / 30f).Append(1 / 30f), alpha);
        Assert.False(fade.Node.ActiveSelf);
    }

    // The alpha of the carousel's side cards (both alike).
    private static float CeKa(DiJueseChangjing c)
    {
        // Distinct followed by Single also asserts that the side cards have the same alpha.
        var lie = c.Di.DidianTuLie.Skip(1).Select(k => Engine.Ui.Group.EffectiveAlpha(k.Node)).Distinct().ToList();
        return Assert.Single(lie);
    }
    [Fact]
    public void Leaving_slides_the_monster_hp_bar_away_with_the_other_contents()
    {
        using var c = new DiJueseChangjing(new DidianXi { LilianPan = true, Lei = 110, Dengji = 1 });
        c.Juese.JinDidian();
        var xue = c.Zhan.GuaiXueTe!;
        xue.Xianshi(true);
        // Gives the bar time to slide in before the leave sends it back.
        c.Host.StepFrames(30);
        Assert.True(xue.DongPan);

        c.Juese.Xianshi(false);
        Assert.False(xue.DongPan);
        c.Host.StepFrames(10);
        // The bar goes back during the view's own closing, so 10 frames into the leave its step
        // must already be at 15 or less.
        Assert.InRange(xue.Bu, 0, 15);
    }
}
