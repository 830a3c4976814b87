/*
 * Checks the timing of the fight's visual components by stepping a known number of frames and
 * reading their state on both sides of each change. Most tests build the full ZhanChangjing scene
 * and take the component from the controller's slot lists; the monster loop is built by hand on a
 * bare node. Step lengths are given in seconds, so a change shows on the first frame at or after
 * its time: 1.1096 s × 60 = 66.6, hence frame 67.
 */
using System.Numerics;
using Wanderer.Game.Combat;

namespace Wanderer.Game.Tests.Combat;

/// <summary>The slot, flash, HP bar and number components, frame by frame at 60 frames per second.</summary>
public class ZhanTeTests
{
    /// <summary>
    /// Columns: fight speed, move speed, the frame that makes the monster targetable, the frame
    /// that ends the entrance. The whole entrance is 200 × 0.00917 = 1.834 s, or 110.04 frames, so
    /// it ends on frame 111.
    /// </summary>
    public static TheoryData<float, double, int, int> ChuchangBiao => new()
    {
        // 121 steps of 0.00917 s (1.1096 s) make the monster targetable: frame 67; 200 steps end it.
        { 1f, 0, 67, 111 },

        // A tenth at speed 10: 0.11096 s and 0.1834 s.
        { 10f, 0, 7, 12 },

        // Move speed 24 halves the steps: 0.5548 s and 0.917 s.
        { 1f, 24, 34, 56 },
    };

    [Theory]
    [MemberData(nameof(ChuchangBiao))]
    public void The_entrance_makes_the_monster_targetable_after_120_of_its_200_steps(float jiasu, double yisu, int huo, int wan)
    {
        using var c = new ZhanChangjing();
        c.Zhan.ZhanJiasu = jiasu;
        c.ShuJu.Yisu = yisu;
        var chu = c.Zhan.ChuchangLie[0]!;
        // The target node starts away from its place, so that its arrival at zero can be seen.
        chu.Mubiao!.AnchoredPosition = new Vector2(1030f, 800f);
        chu.KaiChuchang();
        Assert.Equal(0f, chu.Mubiao.LocalScale.X, 4);
        Assert.False(chu.KongPan);
        int f = 0;
        while (!chu.HuoPan)
        {
            c.Host.Step();
            f++;
        }

        Assert.Equal(huo, f);
        // This stops one frame before the end; in the first row 67 + 43 = 110. The position must
        // still be off zero there and exactly zero one frame later.
        c.Host.StepFrames(wan - huo - 1);
        Assert.NotEqual(Vector2.Zero, chu.Mubiao.AnchoredPosition);
        c.Host.Step();
        Assert.Equal(Vector2.Zero, chu.Mubiao.AnchoredPosition);
        Assert.Equal(1f, chu.Mubiao.LocalScale.X, 4);
    }

    [Fact]
    public void An_exit_on_a_hidden_slot_frees_it_at_once_and_a_contracted_monster_always_shrinks_away()
    {
        using var c = new ZhanChangjing();
        var yin = c.Zhan.ChuchangLie[0]!;
        // The slot is marked as taken by hand while its node stays hidden. No animation can play
        // there, so TuiChang has to free it within the call.
        yin.KongPan = false;
        yin.TuiChang();
        Assert.True(yin.KongPan);

        c.Fang(1);
        var chu = c.Zhan.ChuchangLie[1]!;
        chu.Xiaoshi();
        // Targeting ends with the call itself, before the first frame of shrinking.
        Assert.False(chu.HuoPan);

        // 21 steps of 0.01 s, then one frame more.
        c.Host.StepFrames(13);
        Assert.False(chu.KongPan);
        Assert.InRange(chu.TuKuang!.LocalScale.X, 0f, 0.02f);
        c.Host.Step();
        Assert.True(chu.KongPan);
        Assert.False(chu.Node.ActiveSelf);
    }

    [Fact]
    public void A_lunge_asked_for_while_one_runs_is_ignored()
    {
        using var c = new ZhanChangjing();
        c.Fang(0);
        var chu = c.Zhan.ChuchangLie[0]!;
        chu.GongjiDong();
        c.Host.StepFrames(19);
        Assert.Equal(1.102f, chu.DongKuang!.LocalScale.X, 3);
        chu.GongjiDong();
        // The step index is 18 after 19 frames, and the second request leaves it there. A restart
        // would set it back and push the end past frame 38.
        Assert.Equal(19, chu.GongjiBu + 1);
        c.Host.StepFrames(18);
        Assert.False(chu.GongjiNeng);
        c.Host.Step();
        // GongjiNeng turns true when the lunge is over, at frame 19 + 18 + 1 = 38, with the scale
        // back at exactly 1.
        Assert.True(chu.GongjiNeng);
        Assert.Equal(1f, chu.DongKuang.LocalScale.X);
    }

    /// <summary>
    /// Eleven steps take 22 frames, two for each step. A second hit before frame 5 adds one step,
    /// 24 in all; starting afresh would give 4 + 22 = 26.
    /// </summary>
    [Theory]
    [InlineData(false, 22)]
    [InlineData(true, 24)]
    public void A_hit_flash_lasts_eleven_steps_and_a_hit_during_it_prolongs_it(bool yanchang, int wan)
    {
        using var c = new ZhanChangjing();
        c.Fang(0);
        var shan = c.Zhan.ShoushangLie[0]!;
        shan.Shoushang();
        float zuishen = 1f;
        for (int f = 1; f <= wan; f++)
        {
            if (yanchang && f == 5)
            {
                shan.Shoushang();
            }

            c.Host.Step();
            // The lowest green value seen is the deepest point of the flash. It is the same in
            // both rows, so a second hit lengthens the flash without deepening it.
            zuishen = Math.Min(zuishen, shan.GuaiTu!.Color.G);
            Assert.Equal(f < wan, shan.DongPan);
        }

        Assert.Equal(0.0082f, zuishen, 4);
        Assert.Equal(1f, shan.GuaiTu!.Color.G);
    }

    [Fact]
    public void A_flash_on_a_hidden_slot_does_nothing()
    {
        using var c = new ZhanChangjing();
        // No monster was placed in slot 3, so its node is hidden and the flash must not start.
        var shan = c.Zhan.ShoushangLie[3]!;
        shan.Shoushang();
        Assert.False(shan.DongPan);
    }

    [Fact]
    public void Showing_the_hp_bar_during_its_hide_run_goes_on_from_the_current_step()
    {
        using var c = new ZhanChangjing();
        var tiao = c.Zhan.GuaiXueTe!;
        tiao.Xianshi(true);
        c.Host.StepFrames(30);
        // Step 20 is the bar fully shown; 30 frames are more than it needs.
        Assert.Equal(20, tiao.Bu);
        tiao.Xianshi(false);
        c.Host.StepFrames(5);
        int bu = tiao.Bu;
        Assert.InRange(bu, 10, 19);
        tiao.Xianshi(true);
        // No frame passes between the two readings: Xianshi takes its first step within the call,
        // from where the hide run stood. A run begun afresh would jump from bu to the start.
        Assert.Equal(bu + 1, tiao.Bu);
        c.Host.StepFrames(30);
        Assert.Equal(20, tiao.Bu);
        Assert.Equal([true, true], tiao.KeHuaPan);
    }

    [Fact]
    public void Numbers_and_sparks_go_back_to_their_pools_and_are_reused()
    {
        using var c = new ZhanChangjing();
        // The huge HP keeps the monster alive through all five hits, so the same slot can show
        // each number.
        var g = c.Fang(0, xue: 1e9);
        g.Fangyu = 10;
        for (int n = 0; n < 5; n++)
        {
            c.Zhan.YiJi(0, "", 0d, false, false);
            // Seventy frames let the number and the spark finish and return before the next hit;
            // overlapping hits would need further objects.
            c.Host.StepFrames(70);
        }

        // One number and one spark, made once and shown five times.
        Assert.Equal(2, c.Zhan.TexiaoZuoShu);
        Assert.Empty(ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[0]!));
    }
    [Fact]
    public void The_scene_started_monster_loop_shows_frame_0_first_and_hides_the_still_images()
    {
        using var c = new ZhanChangjing();
        var fu = c.Host.Scene.Root.CreateChild("Guai");
        var te = fu.AddComponent<GuaiWuDongHuaUI>();
        for (int i = 0; i < 3; i++)
        {
            te.Tu[i] = fu.CreateChild("Tu" + i).AddComponent<Engine.Ui.Image>();
        }

        te.GuaiZhenLie = [.. Enumerable.Range(0, 3).Select(i => new Engine.Assets.Sprite("ui/aura/" + i, 8, 8))];

        // A cycle of 0.3 s: a frame every 0.1 s, checked every 0.05 s.
        te.KaiXun(0.3d);
        // No frame has been stepped yet, so KaiXun itself must show frame 0 in the third image and
        // hide the other two.
        Assert.Equal("ui/aura/0", te.Tu[2]!.Sprite!.Key);
        Assert.False(te.Tu[0]!.Node.ActiveSelf);
        Assert.False(te.Tu[1]!.Node.ActiveSelf);
        var zhen = new List<string>();
        for (int f = 0; f < 30; f++)
        {
            c.Host.Step();
            string k = te.Tu[2]!.Sprite!.Key;
            // Only changes of the picture are recorded, so each key stands once however many
            // frames it lasts.
            if (zhen.Count == 0 || zhen[^1] != k)
            {
                zhen.Add(k);
            }
        }

        // Thirty frames are 0.5 s, enough for the 0.3 s cycle to wrap round to frame 0; later
        // changes are ignored.
        Assert.Equal(["ui/aura/0", "ui/aura/1", "ui/aura/2", "ui/aura/0"], zhen.Take(4));
    }

    [Fact]
    public void The_fight_view_loops_the_hero_aura_and_the_single_opponent_aura_only_while_shown()
    {
        using var c = new ZhanChangjing();
        var kuang = c.Zhan.ZhanKuang!;
        var guang = kuang.FindDeep("JueseGuang")!.GetComponent<ZhenDongHuaUI>()!;
        var dan = c.Zhan.GuaiWeiLie[ZhanKong.DanWei]!.FindDeep("Guang")!.GetComponent<GuaiWuZhenDongHuaUI>()!;
        string qian = guang.Tu!.Sprite!.Key;
        c.Host.StepFrames(30);
        // While the fight frame is hidden the aura must keep its first picture for the whole half
        // second.
        Assert.Equal(qian, guang.Tu.Sprite!.Key);

        kuang.SetActive(true);
        // The single opponent's aura sits under slot 6, which is empty here, so that node is shown
        // by hand as well.
        c.Zhan.GuaiWeiLie[ZhanKong.DanWei]!.SetActive(true);
        var kan = new HashSet<string>();
        for (int f = 0; f < 60; f++)
        {
            c.Host.Step();
            kan.Add(guang.Tu.Sprite!.Key);
            kan.Add(dan.Tu!.Sprite!.Key);
        }

        // Both auras add to one set, so the count shows that pictures changed, not how many each
        // aura went through.
        Assert.True(kan.Count >= 4, string.Join(",", kan));
        Assert.Equal(0, c.Host.Scene.RoutinesFaulted);
    }
}
