using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.World;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Ui;

/// <summary>The hero's weapon: its idle swing, the equipment screen's float and turn, and the resets on entering.</summary>
public class WuqiDongHuaTests
{
    private static readonly Vector2 P = new(10f, 20f), S = new(2f, 3f);

    /// <summary>Switched on, steps of the wind-up and strike, frames turned over, largest x scale over S.x.</summary>
    public static TheoryData<bool, int, int, float> HuiwuLie => new()
    {
        // Turned over from the turning over to the end of the turning back: N + 30 frames of 0.02 s (two frames each).
        { true, 20, 100, 1.3f },
        { true, 0, 60, 1.1f },
        { false, 20, 0, 1f },
    };

    [Theory]
    [MemberData(nameof(HuiwuLie))]
    public void The_swing_comes_every_5_s_turns_the_weapon_over_in_front_and_ends_at_rest(bool kai, int n, int fan, float zuiX)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var (_, wuqi) = Wuqi(j, kai, n);

        // The first check waits 5 s: 300 frames.
        j.Host!.StepFrames(299);
        Assert.Equal(P, wuqi.Rect.AnchoredPosition);

        int fanZhen = 0;
        float xMax = S.X, huiMax = 0f, qianMax = 0f;
        bool qianMian = true;
        for (int f = 0; f < 2 * ((2 * n) + 60) + 2; f++)
        {
            j.Host.Step();
            var r = wuqi.Rect;
            if (r.LocalScale.Y < 0f)
            {
                fanZhen++;
                qianMian &= wuqi.GetSiblingIndex() == 4;
            }

            xMax = MathF.Max(xMax, r.LocalScale.X);
            float d = r.AnchoredPosition.X - P.X;
            huiMax = MathF.Max(huiMax, -d);
            qianMax = MathF.Max(qianMax, d);
            Assert.Equal(2.133f * d, r.AnchoredPosition.Y - P.Y, 3);
        }

        Assert.Equal(fan, fanZhen);
        Assert.True(qianMian);
        Assert.Equal(zuiX * S.X, xMax, 4);
        if (kai)
        {
            // Back by up to N + 9 steps of 1.5 units, forward by up to 19.
            Assert.Equal((n + 9) * 1.5f, huiMax, 3);
            Assert.Equal(19 * 1.5f, qianMax, 3);
        }

        Assert.Equal(P, wuqi.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(S.X, S.Y, 0f), wuqi.Rect.LocalScale);
        Assert.Equal(2, wuqi.GetSiblingIndex());
        Assert.Equal(0, j.Scene.RoutinesFaulted);
    }

    public enum Jinru
    {
        EnterRun,
        InstantEnter,
    }

    [Theory]
    [InlineData(Jinru.EnterRun)]
    [InlineData(Jinru.InstantEnter)]
    public void Entering_in_the_middle_of_a_swing_puts_the_weapon_back_and_the_swing_goes_on(Jinru lu)
    {
        using var c = new DiJueseChangjing(new DidianXi { LilianPan = true, Lei = 110, Dengji = 1 });
        c.Juese.JinDidian();
        Assert.True(c.Zhan.ZhanKuang!.ActiveInHierarchy);
        var wuqi = c.Juese.Wuqi!;
        var r = wuqi.WuqiKuang!;
        int f = 0;
        while (r.LocalScale.Y >= 0f && f++ < 600)
        {
            c.Host.Step();
        }

        var te = c.Zhan.GongjiTe!;
        te.TeKuang!.AnchoredPosition = new Vector2(-300f, -600f);
        te.TeKuang.LocalScale = Vector3.Zero;
        te.BujianLie[3]!.Node.SetActive(true);

        if (lu == Jinru.EnterRun)
        {
            // Turning back while the view closes: the avatar is already away, so the enter's middle comes at once.
            c.Juese.Xianshi(false);
            c.Host.Step();
            c.Juese.Xianshi(true);
        }
        else
        {
            c.Juese.JinDidian();
        }

        Assert.Equal(wuqi.Pianyi, r.AnchoredPosition);
        Assert.Equal(new Vector3(wuqi.YuanSuofang.X, wuqi.YuanSuofang.Y, 0f), r.LocalScale);

        // Only the enter run puts the fight's weapon effect back, all six parts hidden.
        bool fuwei = lu == Jinru.EnterRun;
        Assert.Equal(fuwei ? Vector2.Zero : new Vector2(-300f, -600f), te.TeKuang.AnchoredPosition);
        Assert.Equal(fuwei, te.BujianLie.All(b => !b!.Node.ActiveSelf));

        c.Host.StepFrames(2);
        Assert.True(r.LocalScale.Y < 0f);
    }

    [Fact]
    public void The_reset_of_the_fight_effect_hides_all_six_parts_also_those_already_hidden()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var te = j.Scene.Root.CreateChild("Te").AddComponent<WuqiGongjiTe>();
        te.TeKuang = te.Node.CreateChild("TeKuang").Rect;
        for (int i = 0; i < WuqiGongjiTe.BujianShu; i++)
        {
            var b = te.TeKuang.Node.CreateChild("Bujian" + i);
            b.SetActive(i % 2 == 0);
            te.BujianLie[i] = b.Rect;
        }

        te.TeKuang.AnchoredPosition = new Vector2(5f, 6f);
        te.TeKuang.LocalScale = new Vector3(2f, 2f, 1f);
        te.Huanyuan();

        Assert.All(te.BujianLie, b => Assert.False(b!.Node.ActiveSelf));
        Assert.Equal(Vector2.Zero, te.TeKuang.AnchoredPosition);
        Assert.Equal(new Vector3(1f, 1f, 0f), te.TeKuang.LocalScale);
    }

    [Fact]
    public void The_equipment_weapon_bobs_8_6_units_and_turns_past_the_edge_on_band_from_its_first_rest()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var fu = j.Scene.Root.CreateChild("Fu");
        var tu = fu.CreateChild("Tu");
        tu.Rect.AnchoredPosition = new Vector2(7f, 40f);
        fu.SetActive(false);
        var te = tu.AddComponent<ZhuangWuqiTe>();
        fu.SetActive(true);
        Assert.Same(tu.Rect, te.Mubiao);

        float gao = 0f, di = 0f;
        var jiao = new List<float>();
        for (int f = 0; f < 330; f++)
        {
            gao = MathF.Max(gao, tu.Rect.AnchoredPosition.Y - 40f);
            di = MathF.Min(di, tu.Rect.AnchoredPosition.Y - 40f);
            Assert.Equal(7f, tu.Rect.AnchoredPosition.X);
            jiao.Add(tu.Rect.LocalEulerAngles.Y);
            j.Host!.Step();
        }

        // 0.02 × 430 at the top and the bottom of the bob; the turn runs 0.4425 degrees a frame.
        Assert.Equal(8.6f, gao, 3);
        Assert.Equal(-8.6f, di, 3);
        Assert.Equal(0.4425f * 199, jiao[199], 3);
        Assert.Equal(92.5f, jiao[200], 3);
        Assert.DoesNotContain(jiao, a => a > 88.1f && a < 92.5f);

        // Hidden, moved and shown again: the rest position stays the one taken first.
        fu.SetActive(false);
        tu.Rect.AnchoredPosition = new Vector2(100f, 100f);
        fu.SetActive(true);
        j.Host!.StepFrames(3);
        Assert.Equal(7f, tu.Rect.AnchoredPosition.X);
        Assert.InRange(tu.Rect.AnchoredPosition.Y, 40f, 41f);
    }

    private static (WuqiTe Te, Node Wuqi) Wuqi(QidongJiaju j, bool kai, int n)
    {
        // A figure of five parts, the weapon third.
        var ren = j.Scene.Root.CreateChild("Ren");
        Node? wuqi = null;
        for (int i = 0; i < 5; i++)
        {
            var c = ren.CreateChild("Ceng" + i);
            if (i == 2)
            {
                wuqi = c;
            }
        }

        ren.SetActive(false);
        wuqi!.Rect.AnchoredPosition = P;
        wuqi.Rect.LocalScale = new Vector3(S.X, S.Y, 0f);
        var te = wuqi.AddComponent<WuqiTe>();
        te.WuqiKuang = wuqi.Rect;
        te.Pianyi = P;
        te.YuanSuofang = S;
        te.Danwei = 1.5f;
        te.DakaiPan = kai;
        te.BuShu = n;
        ren.SetActive(true);
        return (te, wuqi);
    }
}
