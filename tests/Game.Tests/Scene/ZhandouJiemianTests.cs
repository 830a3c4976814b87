/*
 * Checks that what the fight and the location view draw stays inside their frames. One test works
 * out from the anchors alone whether the widest result text fits; the other plays 480 frames and
 * looks at the clip of each item drawn under either frame. Both compare canvas rectangles, so a
 * frame's border, given in the node's own units, is first scaled by NeiKuang.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.World;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Scene;

public class ZhandouJiemianTests
{
    /// <summary>
    /// True if a lies within b, touching edges included; the 0.01 absorbs float rounding.
    /// </summary>
    private static bool Nei(RectF a, RectF b) =>
        a.XMin >= b.XMin - 0.01f && a.XMax <= b.XMax + 0.01f && a.YMin >= b.YMin - 0.01f && a.YMax <= b.YMax + 0.01f;

    /// <summary>
    /// The walk starts at the parent, so a node isn't under itself and a frame's own picture isn't
    /// held to its inside.
    /// </summary>
    private static bool Xia(Node n, Node zu)
    {
        for (Node? f = n.Parent; f is not null; f = f.Parent)
        {
            if (f == zu)
            {
                return true;
            }
        }

        return false;
    }

    // The node's canvas bounds less a border of bian of its own units.
    private static RectF NeiKuang(Node n, float bian)
    {
        RectF b = n.Rect.WorldBounds;
        // M11 is the horizontal scale, used for both axes; Abs keeps the border positive if the
        // node is mirrored. A border of 10 at scale 0.5 takes 5 off each side.
        float p = bian * MathF.Abs(n.Rect.WorldMatrix.M11);
        return new RectF(b.X + p, b.Y + p, b.Width - (2f * p), b.Height - (2f * p));
    }

    private static RectF Bounds(DrawItem item)
    {
        RectF r = item.LocalRect;
        Vector2 a = Vector2.Transform(r.Min, item.World), b = Vector2.Transform(r.Max, item.World);
        // A mirrored World swaps the corners, which would give a negative width or height without
        // this reordering.
        Vector2 min = Vector2.Min(a, b), max = Vector2.Max(a, b);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    [Fact]
    public void A_two_character_result_over_any_figure_fits_inside_the_frame_wherever_it_lands()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 110, Dengji = 1, LilianPan = true });
        c.Juese.JinDidian();
        var nei = NeiKuang(c.Zhan.ZhanKuang!, ZhandouJiemian.Bian);
        float k = MathF.Abs(c.Zhan.ZhanKuang!.Rect.WorldMatrix.M11);
        // At a scale near zero the offsets below would shrink to nothing and the check would pass
        // without meaning.
        Assert.True(k > 0.1f);
        var weiLie = c.Zhan.GuaiTexiaoWeiLie.Append(c.Zhan.JueseTexiaoWei);
        foreach (var wei in weiLie)
        {
            // A result lands up to 70 units left or 69 right of its anchor; "闪避" at size 70 and scale 1.2 is 168 wide.
            float x = wei!.Rect.Position.X;
            // 84 is half of the 168 wide text, so the reach is 154 units to the left and 153 to
            // the right, times the canvas scale.
            Assert.True(x - ((70f + 84f) * k) >= nei.XMin - 0.01f, $"{wei.GetPath()} leaves the frame on the left");
            Assert.True(x + ((69f + 84f) * k) <= nei.XMax + 0.01f, $"{wei.GetPath()} leaves the frame on the right");
        }
    }

    [Fact]
    public void WhatTheFightAndTheLocationViewDrawStaysInsideTheirFrames()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 110, Dengji = 1, LilianPan = true }, ka: true);
        c.Di.KaiTansuo();
        var kuang = c.Zhan.ZhanKuang!;
        var changjing = c.C.Ye!.FindDeep(JianghuYe.ZhandouFuMing)!;

        // Through the view's opening and the first entrances, frame by frame.
        int zhanZhen = 0, guoKuang = 0, guoChangjing = 0;
        var items = new List<DrawItem>();
        for (int zhen = 0; zhen < 480; zhen++)
        {
            c.Host.Step();
            // Until the view is active there is nothing to measure, so these frames count towards
            // the 480 only.
            if (!changjing.ActiveInHierarchy)
            {
                continue;
            }

            items.Clear();
            c.Host.Scene.VisitDrawables(items.Add);
            // Measured anew on each frame, because the frames change size on the canvas while the
            // view opens.
            RectF zhanNei = NeiKuang(kuang, ZhandouJiemian.Bian), changjingNei = NeiKuang(changjing, JianghuYe.ChangjingBian);
            zhanZhen += kuang.ActiveInHierarchy ? 1 : 0;
            foreach (var item in items)
            {
                // Asked first, so an item under both nodes is held to the fight's frame.
                if (Xia(item.Node, kuang))
                {
                    // The clip has to fit, not the picture: an item with no clip fails, while one
                    // whose bounds reach past the frame is only counted.
                    Assert.True(item.Clip is { } clip && Nei(clip, zhanNei), $"{item.Node.Name} at frame {zhen}: clip {item.Clip}, the fight's inside {zhanNei}");
                    guoKuang += Nei(Bounds(item), zhanNei) ? 0 : 1;
                }
                else if (Xia(item.Node, changjing))
                {
                    Assert.True(item.Clip is { } clip && Nei(clip, changjingNei), $"{item.Node.Name} at frame {zhen}: clip {item.Clip}, the view's inside {changjingNei}");
                    guoChangjing += Nei(Bounds(item), changjingNei) ? 0 : 1;
                }
            }
        }

        // The fight ran, and pictures did reach past the frames (the drop of an entrance, the HP bar at rest).
        Assert.True(zhanZhen > 60, $"fight shown {zhanZhen} frames");
        // Without a picture that reaches past the frame, the clip checks above would not show that
        // clipping was needed.
        Assert.True(guoKuang > 0, "nothing of the fight reached past its frame");
        Assert.True(guoChangjing > 0, "nothing of the location view reached past it");
    }
}
