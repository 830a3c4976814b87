/*
 * Runs four small UI effects through a headless host and compares what they write to their
 * rectangles with expected numbers. Each test starts its own fixture, hangs plain nodes under the
 * scene root, adds the effect and then steps frames, so the frame count is the clock at 60 a
 * second. The pulse takes its strength and pace from static members of GongshiKu, so a test sets
 * both before Huxi activates the component, whose first pulse begins at once. Biaoji copies a
 * marker from a hidden template, and its markers share one parent.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>The breathing pulse, the scale pop, the swinging turn and the pop-in marker, frame by frame.</summary>
public class XiaoTexiaoTests
{
    /// <summary>
    /// A calming step takes 0.02 off the strength and adds 0.016 to the pace, so fifty steps cover
    /// both distances: 50 × 0.02 = 1 and 50 × 0.016 = 0.8.
    /// </summary>
    [Fact]
    public void An_excited_pulse_calms_one_step_a_pulse_and_settles_near_1()
    {
        using var j = QidongJiaju.Xin().Qidong();
        GongshiKu.HuxiFudu = 2f;
        GongshiKu.HuxiJiange = 0.2f;
        var (te, _) = Huxi(j);

        // The first pulse starts at once, with one calming step.
        Assert.Equal(1.98f, GongshiKu.HuxiFudu, 4);
        Assert.Equal(0.216f, GongshiKu.HuxiJiange, 4);

        // 50 pulses bring each value to 1; a pulse lasts 4.49 × the pace in seconds, more with the frames rounded up.
        int zhen = 0;
        // Pulses 1 to 49 have paces from 0.216 to 0.984, on average 0.6, so this takes about 49 ×
        // 0.6 × 4.49 = 132 s before frame rounding. Hitting the cap of 600 s leaves a count
        // outside the range asserted below, so the test fails instead of hanging.
        while ((GongshiKu.HuxiFudu > 1f || GongshiKu.HuxiJiange < 1f) && zhen++ < 60 * 600)
        {
            j.Host!.Step();
        }

        // Float rounding may leave a value just short of 1 after fifty steps; one more step then
        // carries it to about 0.98 or 1.016, which the ranges allow.
        Assert.InRange(GongshiKu.HuxiFudu, 0.979f, 1.0001f);
        Assert.InRange(GongshiKu.HuxiJiange, 1f, 1.0161f);
        Assert.InRange(zhen, 60 * 60, 60 * 400);

        // Settled: the next pulses change nothing.
        float fudu = GongshiKu.HuxiFudu, jiange = GongshiKu.HuxiJiange;
        j.Host!.StepFrames(60 * 20);
        Assert.Equal(fudu, GongshiKu.HuxiFudu);
        Assert.Equal(jiange, GongshiKu.HuxiJiange);
        Assert.True(te.IsActiveAndEnabled);
        Assert.Equal(0, j.Scene.RoutinesFaulted);
    }

    [Fact]
    public void A_calm_pulse_swells_the_third_rectangle_by_less_than_a_percent_and_ebbs_back()
    {
        using var j = QidongJiaju.Xin().Qidong();
        GongshiKu.HuxiFudu = 1f;
        GongshiKu.HuxiJiange = 1f;
        var (_, kuang) = Huxi(j);

        // One pulse: 21 waits of 0.09 s, 21 of 0.1 s and a rest of 0.5 s.
        var zui = new float[3];
        float zuiX = 0f;
        // Waits of 0.09 s and 0.1 s both take about 6 frames, so swell and ebb end near frame 252
        // and frame 260 falls in the rest, where the scale is back at 1.
        for (int f = 0; f < 260; f++)
        {
            for (int k = 0; k < 3; k++)
            {
                zui[k] = MathF.Max(zui[k], kuang[k].LocalScale.Y);
            }

            zuiX = MathF.Max(zuiX, kuang[2].LocalScale.X);
            j.Host!.Step();
        }

        // f = 0.000013 × 645 = 0.008385 at the top.
        Assert.Equal(1f + (0.5f * 0.008385f), zui[0], 5);
        Assert.Equal(1f + (0.75f * 0.008385f), zui[1], 5);
        Assert.Equal(1.008385f, zui[2], 5);
        // The third rectangle widens by half of what it gains in height.
        Assert.Equal(1f + (0.5f * 0.008385f), zuiX, 5);
        Assert.Equal(new Vector3(1f, 1f, 0f), kuang[2].LocalScale);
    }

    [Fact]
    public void A_half_grown_marker_shrinks_from_the_size_it_reached_and_is_destroyed_after_step_0()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var (ling, node) = Biaoji(j);

        // Step 0 at once, then one step a frame (0.0112 s waits end on the next frame).
        j.Host!.StepFrames(10);
        Assert.Equal(10, ling.Bu);
        Assert.Equal(DiDongLingTe.Zhi(10), node.Rect.LocalScale.X, 5);

        ling.Guan();
        var chi = new List<float> { node.Rect.LocalScale.X };
        // The cap ends the loop if the marker never goes; the destroyed check then fails.
        while (!node.IsDestroyed && chi.Count < 40)
        {
            j.Host.Step();
            chi.Add(node.Rect.LocalScale.X);
        }

        Assert.True(node.IsDestroyed);

        // Steps 10 down to 0, each written once, and no frame after step 0.
        var qiwang = Enumerable.Range(0, 11).Select(i => DiDongLingTe.Zhi(10 - i)).ToList();
        // The lists are compared whole, so a step written twice, skipped or grown first would
        // fail.
        Assert.Equal(qiwang, chi);
        Assert.Equal(0, j.Scene.RoutinesFaulted);
    }

    [Fact]
    public void A_grown_marker_stops_at_full_size_and_a_hidden_one_goes_unless_it_is_kept()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var (ling, node) = Biaoji(j);
        j.Host!.StepFrames(40);
        Assert.Equal(DiDongLingTe.MoBu, ling.Bu);
        Assert.Equal(171 * 0.00585f, node.Rect.LocalScale.X, 5);

        var (liu, liuNode) = Biaoji(j);
        liu.LiuPan = true;
        // Both markers hang under this one parent, so hiding it hides both, and LiuPan has to be
        // set before.
        node.Parent!.SetActive(false);
        j.Host.Step();
        Assert.True(node.IsDestroyed);
        Assert.False(liuNode.IsDestroyed);

        // A kept marker removed while hidden goes at once: nothing could shrink it.
        liu.Guan();
        j.Host.Step();
        Assert.True(liuNode.IsDestroyed);
    }

    [Fact]
    public void The_turn_swings_out_to_88_degrees_and_back_and_resumes_where_it_stopped()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var fu = new Node("Fu");
        fu.SetParent(j.Scene.Root);
        var kuang = new Node("Kuang");
        kuang.SetParent(fu);
        kuang.Rect.LocalEulerAngles = new Vector3(10f, 0f, -30f);
        var zhuan = kuang.AddComponent<ZiZhuan>();
        zhuan.Kuang = kuang.Rect;

        var jiao = new List<float>();
        for (int f = 0; f < 360; f++)
        {
            jiao.Add(kuang.Rect.LocalEulerAngles.Y);
            j.Host!.Step();
        }

        // One step every 0.02 s (two frames); x and z keep the rectangle's own angles.
        var bu = jiao.Where((_, i) => i % 2 == 0).ToList();
        // The way out shows 0 to 86 and then 88, so 87 appears only on the way back.
        Assert.Equal(Enumerable.Range(0, 87).Select(i => (float)i), bu.Take(87));
        Assert.Equal([88f, 87f, 86f], bu.Skip(87).Take(3));
        Assert.Equal(1f, bu[174]);
        Assert.Equal(0f, bu[175]);
        Assert.Equal(10f, kuang.Rect.LocalEulerAngles.X);
        Assert.Equal(-30f, kuang.Rect.LocalEulerAngles.Z);

        float dang = kuang.Rect.LocalEulerAngles.Y;
        fu.SetActive(false);
        j.Host!.StepFrames(30);
        fu.SetActive(true);
        float hou = kuang.Rect.LocalEulerAngles.Y;
        // Turning on while hidden would have added 15 steps in 30 frames; one degree leaves room
        // for a single step on waking.
        Assert.InRange(MathF.Abs(hou - dang), 0f, 1f);
        Assert.Equal(0, j.Scene.RoutinesFaulted);
    }

    [Fact]
    public void A_show_during_a_hide_run_does_not_stop_it_so_the_pop_ends_hidden()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var fu = new Node("Fu");
        fu.SetParent(j.Scene.Root);
        var mu = new Node("Mu");
        mu.SetParent(fu);
        var dan = fu.AddComponent<SuoFangDanTe>();
        // The effect sits on the parent and hides only its target, so its run goes on after the
        // target is hidden.
        dan.Mubiao = mu.Rect;

        dan.Yunxing(false);
        j.Host!.StepFrames(5);
        dan.Yunxing(true);
        Assert.True(mu.ActiveSelf);
        j.Host.StepFrames(40);
        Assert.False(mu.ActiveSelf);

        dan.Yunxing(true);
        // With no run active, a show writes its first size within the call, before a frame passes.
        Assert.Equal(SuoFangDanTe.Zhi(20), mu.Rect.LocalScale.X, 5);
        j.Host.StepFrames(40);
        Assert.True(mu.ActiveSelf);
        Assert.Equal(new Vector3(1f, 1f, 0f), mu.Rect.LocalScale);
    }

    private static (HuxiTe Te, RectTransform[] Kuang) Huxi(QidongJiaju j)
    {
        var ren = new Node("Ren");
        ren.SetParent(j.Scene.Root);
        var kuang = new RectTransform[3];
        for (int k = 0; k < 3; k++)
        {
            var c = new Node("Ceng" + k);
            c.SetParent(ren);
            kuang[k] = c.Rect;
        }

        // The component is added under a hidden node so that it has its rectangles before
        // activation starts the first pulse.
        ren.SetActive(false);
        var te = ren.AddComponent<HuxiTe>();
        te.KuangLie = [.. kuang];
        ren.SetActive(true);
        return (te, kuang);
    }

    private static (DiDongLingTe Ling, Node Node) Biaoji(QidongJiaju j)
    {
        var fu = j.Scene.Root.Find("BiaojiFu") ?? j.Scene.Root.CreateChild("BiaojiFu");
        var moban = new Node("Moban");
        moban.SetParent(fu);
        // Hidden before the component is added, the template itself does not start growing; the
        // copy starts when it is activated.
        moban.SetActive(false);
        moban.AddComponent<DiDongLingTe>();
        var biao = Node.Instantiate(moban, fu);
        Node.Destroy(moban);
        biao.SetActive(true);
        return (biao.GetComponent<DiDongLingTe>()!, biao);
    }
}
