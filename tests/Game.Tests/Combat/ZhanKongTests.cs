/*
 * Checks the fight controller on the headless host: how it fills the six regular slots, rolls
 * stage and HP at placement, marks the chosen target, switches attack modes, and opens and ends
 * fights. Each test builds a ZhanChangjing of its own, which replaces the static random source and
 * puts the old one back on disposal, hence the using. Monsters come in through KaiZhan, which
 * starts the location's spawn loop, or through Fang, which places one and steps until its entrance
 * makes it targetable. Exits and marker animations then advance as the test steps frames.
 */
using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// Slots 0 to 5 take the regular spawns and slot 6, ZhanKong.DanWei, the single opponent. KongPan
/// says that a slot is free and HuoPan that its monster can be targeted; during an entrance or an
/// exit both are false.
/// </summary>
public class ZhanKongTests
{
    /// <summary>
    /// Columns: monsters left, training flag, monsters standing. The last is the smaller of the
    /// count and the six regular slots, so 9 left gives 6.
    /// </summary>
    public static TheoryData<double, bool, int> ZhanliBiao => new()
    {
        // Not a training location and nothing left: the count is drawn, every spawn refused.
        { 0, false, 0 },

        // Two left: two stand, however many passes come (they used to fill all six slots).
        { 2, false, 2 },

        // Nine left: never more than six at once.
        { 9, false, 6 },
    };

    [Theory]
    [MemberData(nameof(ZhanliBiao))]
    public void Spawning_never_stands_more_monsters_than_the_location_has_left(double guaiLiang, bool lilian, int zhanli)
    {
        using var c = new ZhanChangjing();
        c.GaiDixing(100);
        // The run lasts ten seconds and the templates' monsters have infinite attack, so the hero
        // has to dodge for the fight to go on.
        c.BiKai();
        c.KaiZhan(new DidianXi { GuaiLiang = guaiLiang, LilianPan = lilian, GuaiKaiLiang = 6, Dengji = 1, Lei = 1 });
        int zuiduo = 0;
        for (int f = 0; f < 600; f++)
        {
            c.Host.Step();
            // The peak is taken on every frame, because a short overshoot would not show in the
            // count at the end.
            zuiduo = Math.Max(zuiduo, c.Zhanli());
        }

        Assert.Equal(zhanli, c.Zhanli());
        Assert.Equal(zhanli, zuiduo);
        // A spawn takes nothing off the location's count: with two left and two standing it still
        // reads 2. The spawn limit therefore has to weigh the monsters already standing against
        // it.
        Assert.Equal(guaiLiang, c.Zhan.ZhanDidian!.GuaiLiang);
    }

    /// <summary>
    /// Columns: template id, kind, stage draw, stage experience, HP, mutation, title. HP is the
    /// templates' floor of 3 times the stage's factor, so 3 × 0.9 = 2.7 and 3 × 0.7 = 2.1.
    /// </summary>
    public static TheoryData<int, int, int, double, double, double, string> JiejiBiao => new()
    {
        // r 0: stage 3 stored as stage experience 70 + 150, HP × 0.9; for other kinds HP × 1.
        { ZhanChangjing.PuHao, 0, 0, 220, 2.7, 0, "成长期·青山客" },
        { ZhanChangjing.PuHao, 1, 0, 220, 3, 0, "成长期·青山客" },

        // r 990: stage 6 (70 + 150 + 290 + 370 + 750), HP × 3.
        { ZhanChangjing.PuHao, 0, 990, 1630, 9, 0, "究极体·青山客" },

        // r 996: stage 1, a mutation, HP × 0.7.
        { ZhanChangjing.PuHao, 0, 996, 70, 2.1, 1, "幼年期·青山客" },

        // Template ids from 50000: stage 7, HP × a random 0.7..1.5 (here its lowest); the title is the name alone.
        { ZhanKong.TeshuHao1, 0, 0, 7, 2.1, 0, "青山客" },
    };

    [Theory]
    [MemberData(nameof(JiejiBiao))]
    public void Placement_rolls_the_stage_as_stage_experience_and_multiplies_the_hp(int hao, int lei, int r, double jieji, double xue, double bianyi, string biaoti)
    {
        using var c = new ZhanChangjing();
        var g = new GuaiXi(c.Shu.GuaiYangKu[hao]) { Lei = lei, Dengji = 1 };
        // The source is changed only after the scene and the monster exist, so that placement
        // takes both queued numbers: 0 for the slot position, then r for the stage.
        c.HuanSuiji(GuizeSuiji.Di().Zheng(0, r));
        c.Zhan.FangGuaiWei(g, 2);

        Assert.Same(g, c.Zhan.GuaiXiLie[2]);
        Assert.Equal(jieji, g.Jieji, 3);
        // The slot's current HP and the monster's own HP must both carry the multiplied value, or
        // the bar would not start full.
        Assert.Equal(xue, c.Zhan.GuaiXueLie[2], 3);
        Assert.Equal(xue, g.Xue, 3);
        Assert.Equal(bianyi, g.Bianyi);
        Assert.Equal(biaoti, ZhanKong.QuGuaiBiaoti(g));
        Assert.False(c.Zhan.ChuchangLie[2]!.KongPan);
    }

    /// <summary>
    /// Columns: terrain, expected template id, expected picture index. Each template has four
    /// pictures, so 3 is the highest valid index.
    /// </summary>
    public static TheoryData<int, int, int> TuBiao => new()
    {
        // Lowland: the special monster, a random picture of its own.
        { 100, ZhanKong.TeshuHao1, 3 },

        // The pool's picture index 9 lies beyond the template's four pictures: clamped.
        { 120, ZhanChangjing.PuHao, 3 },
        { 135, ZhanChangjing.PuHao, 3 },

        // From 150 the pool has no row of its own: the highest pool, picture 0.
        { 155, ZhanChangjing.PuHao, 0 },
    };

    [Theory]
    [MemberData(nameof(TuBiao))]
    public void A_regular_spawn_takes_its_template_by_terrain_and_a_picture_the_template_has(int dixing, int hao, int tuWei)
    {
        // With the highest draws the special monster's random picture is 3, the last of its four.
        using var c = new ZhanChangjing(GuizeSuiji.Ding());
        c.GaiDixing(dixing);
        c.BiKai();
        c.KaiZhan(new DidianXi { GuaiLiang = 1, GuaiKaiLiang = 6, Dengji = 1, Lei = 1, GuaiTuWeiLie = [.. Enumerable.Repeat(9, 20)] });

        // No frame is stepped: KaiZhan makes its first spawn pass at once. The highest draw puts
        // the monster into the last regular slot, 5.
        Assert.Equal(1, c.Zhanli());
        var g = c.Zhan.GuaiXiLie[5];
        Assert.Equal(hao, g.Hao);
        Assert.Equal(tuWei, g.TuWei);
        // The monster's kind is 0 although the location's own Lei is 1; the two are separate
        // values.
        Assert.Equal(0, g.Lei);
    }

    [Fact]
    public void Choosing_a_free_slot_or_the_current_target_changes_nothing()
    {
        using var c = new ZhanChangjing();
        c.Fang(1);
        // Slot 4 is empty, so the target stays at −1, meaning none, and no marker is made.
        c.Zhan.XuanGongjiMu(4);
        Assert.Equal(-1, c.Zhan.GongjiMu);
        Assert.Empty(c.Zhan.BiaojiLie);

        c.Zhan.XuanGongjiMu(1);
        Assert.Equal(1, c.Zhan.GongjiMu);
        Assert.Single(c.Zhan.BiaojiLie);
        Assert.True(c.Zhan.MubiaoXuanPan);
        var biao = c.Zhan.BiaojiLie[0];
        c.Zhan.XuanGongjiMu(1);
        // The same marker object shows that choosing the target again neither closes nor rebuilds
        // it.
        Assert.Same(biao, Assert.Single(c.Zhan.BiaojiLie));
        // Fang places at stage experience 220, which the title shows as 成长期, and sets current and
        // full HP to the same 3, so the bar is full.
        Assert.Equal("成长期·青山客", c.Zhan.GuaiXueTe!.MingWen!.Content);
        Assert.Equal(1f, c.Zhan.GuaiXueTe.XueTiao!.FillAmount);
    }

    /// <summary>
    /// False plays the ordinary exit, TuiChang; true plays Xiaoshi, the exit of a contracted
    /// monster.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_monster_playing_its_exit_cannot_be_chosen_until_a_new_one_enters_its_slot(bool qiyue)
    {
        using var c = new ZhanChangjing();
        c.Fang(1);
        c.Fang(2);
        c.Zhan.XuanGongjiMu(1);
        var chu = c.Zhan.ChuchangLie[2]!;
        if (qiyue)
        {
            chu.Xiaoshi();
        }
        else
        {
            chu.TuiChang();
        }

        c.Host.Step();
        // The slot still counts as taken here, so a check of KongPan alone would let the leaving
        // monster be chosen.
        Assert.False(chu.KongPan);
        c.Zhan.XuanGongjiMu(2);
        Assert.Equal(1, c.Zhan.GongjiMu);
        Assert.Single(c.Zhan.BiaojiLie);

        // Thirty frames are 0.5 s, more than the exit needs. The slot is then free, and a new
        // monster in it can be chosen again.
        c.Host.StepFrames(30);
        Assert.True(chu.KongPan);
        c.Fang(2);
        c.Zhan.XuanGongjiMu(2);
        Assert.Equal(2, c.Zhan.GongjiMu);
    }

    [Fact]
    public void A_monster_under_the_pointer_darkens_as_a_button_does_and_darker_while_pressed()
    {
        using var c = new ZhanChangjing();
        // No fight is opened in this test, so the fight frame is shown by hand for the pointer to
        // reach the slot.
        c.Zhan.ZhanKuang!.SetActive(true);
        c.Fang(0);
        var tu = c.Zhan.GuaiTuLie[0]!;
        var dian = c.Zhan.GuaiWeiLie[0]!.Rect.Position;

        c.Host.MovePointer(dian.X, dian.Y);
        c.Host.Step();
        Assert.Equal(Engine.Ui.SelectableTints.Default.Highlighted, tu.StateTint);
        c.Host.PointerDown(dian.X, dian.Y);
        c.Host.Step();
        Assert.Equal(Engine.Ui.SelectableTints.Default.Pressed, tu.StateTint);
        c.Host.PointerUp(dian.X, dian.Y);
        c.Host.MovePointer(0f, 0f);
        c.Host.Step();
        Assert.Equal(Color.White, tu.StateTint);
        // Press and release over the same slot make a click, which also chose the monster as
        // target.
        Assert.Equal(0, c.Zhan.GongjiMu);
    }

    [Fact]
    public void A_closed_target_marker_shrinks_away_before_it_goes()
    {
        using var c = new ZhanChangjing();
        c.Zhan.ZhanKuang!.SetActive(true);
        c.Fang(0);
        c.Fang(1);
        c.Zhan.XuanGongjiMu(0);
        // The marker gets half a second to settle, so that quan is its resting scale and not one
        // from its opening.
        c.Host.StepFrames(30);
        var jiu = Assert.Single(c.Zhan.BiaojiLie);
        float quan = jiu.Rect.LocalScale.X;

        c.Zhan.XuanGongjiMu(1);
        c.Host.StepFrames(10);
        Assert.False(jiu.IsDestroyed);
        // Ten frames after the change the old marker is partly shrunk, and at 25 it is destroyed.
        // It has to outlive its place in BiaojiLie, which holds just the new marker.
        Assert.InRange(jiu.Rect.LocalScale.X, 0.01f, quan - 0.01f);
        c.Host.StepFrames(15);
        Assert.True(jiu.IsDestroyed);
        Assert.False(Assert.Single(c.Zhan.BiaojiLie).IsDestroyed);
    }

    /// <summary>
    /// Columns: the number asked for, the mode and icon that result, and ZhuaJieshuPan. Asking for
    /// 7 gives mode 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 2, true)]
    [InlineData(7, 2, true)]
    public void A_mode_shows_its_marker_icon(int neng, int tubiao, bool jieshu)
    {
        using var c = new ZhanChangjing();
        c.Fang(0);
        c.Zhan.XuanGongjiMu(0);
        c.Zhan.XuanGongjiNeng(neng);
        Assert.Equal(tubiao, c.Zhan.GongjiNeng);
        Assert.Equal(jieshu, c.Zhan.ZhuaJieshuPan);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(i == tubiao, c.Zhan.BiaojiTubiaoLie[i]!.ActiveSelf);
        }
    }

    [Fact]
    public void Ending_a_fight_outside_any_fight_only_leaves_capture_mode()
    {
        using var c = new ZhanChangjing();
        c.Zhan.XuanGongjiNeng(1);
        // The target is set directly, with slot 3 empty, to show that GuanZhan leaves it alone
        // when no fight runs; only capture mode, 1, goes back to 0.
        c.Zhan.GongjiMu = 3;
        c.Zhan.GuanZhan();
        Assert.Equal(0, c.Zhan.GongjiNeng);
        Assert.Equal(3, c.Zhan.GongjiMu);
        Assert.False(c.Zhan.ZhanMiaobiao.IsRunning);
    }

    [Fact]
    public void Ending_a_location_fight_frees_every_slot_and_pauses_the_clock()
    {
        using var c = new ZhanChangjing();
        c.GaiDixing(100);
        c.BiKai();
        c.KaiZhan(new DidianXi { GuaiLiang = 3, GuaiKaiLiang = 6, Dengji = 1, Lei = 1 });
        c.Host.AdvanceSeconds(2);
        Assert.Equal(3, c.Zhanli());
        c.Zhan.GuanZhan();
        // The clock is read right after the end and again three seconds later. That wait also lets
        // the exits finish and would reveal a spawn loop still running.
        long shi = c.Zhan.ZhanMiaobiao.ElapsedMilliseconds;
        c.Host.AdvanceSeconds(3);

        Assert.Equal(0, c.Zhanli());
        Assert.False(c.Zhan.LilianPan);
        Assert.False(c.Zhan.ZhanKuang!.ActiveSelf);
        Assert.Equal(shi, c.Zhan.ZhanMiaobiao.ElapsedMilliseconds);
        Assert.False(c.Zhan.ChuGuaiXie!.IsRunning);
    }

    [Fact]
    public void A_single_opponent_is_refused_while_the_location_counts_monsters()
    {
        using var c = new ZhanChangjing();
        var d = c.Di.QuDidianXi()!;
        // The count is written to the location object the map controller handed out, and two
        // monsters left are enough to refuse the duel.
        d.GuaiLiang = 2;
        var g = new GuaiXi(c.Shu.GuaiYangKu[ZhanChangjing.PuHao]);
        c.Zhan.KaiDanGuaiZhan(g);
        c.Host.AdvanceSeconds(3);
        // After three seconds slot 6 is still free and no hero attack routine exists, so the
        // request was dropped and not merely delayed.
        Assert.True(c.Zhan.ChuchangLie[ZhanKong.DanWei]!.KongPan);
        Assert.Null(c.Zhan.JueseGongjiXie);
        Assert.Same(d, c.Zhan.ZhanDidian);
    }

    [Fact]
    public void A_single_opponent_waits_for_slot_6_to_finish_its_exit()
    {
        using var c = new ZhanChangjing();
        // The location must have no monsters left, or the single opponent would be refused.
        c.Di.QuDidianXi()!.GuaiLiang = 0;
        c.BiKai();
        c.Zhan.XuanGongjiNeng(2);
        var jiu = c.Fang(ZhanKong.DanWei);
        var g = new GuaiXi(c.Shu.GuaiYangKu[ZhanChangjing.PuHao]) { Jieji = 220 };
        c.Zhan.KaiDanGuaiZhan(g);

        // The exit of 21 steps of 0.01 s is still playing: the old monster keeps the slot.
        Assert.Same(jiu, c.Zhan.GuaiXiLie[ZhanKong.DanWei]);
        Assert.False(c.Zhan.ChuchangLie[ZhanKong.DanWei]!.HuoPan);
        // The exit takes about 0.21 s, some 13 frames, so the limit of 60 leaves ample room. Only
        // then may the new monster replace the old one and the fight clock run.
        c.Host.StepUntil(() => c.Zhan.GuaiXiLie[ZhanKong.DanWei] == g, 60);
        Assert.Same(g, c.Zhan.GuaiXiLie[ZhanKong.DanWei]);
        Assert.True(c.Zhan.XueTiaoShuaPan);
        Assert.True(c.Zhan.ZhanMiaobiao.IsRunning);
    }
}
