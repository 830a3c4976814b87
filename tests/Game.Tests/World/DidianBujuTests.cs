using Wanderer.Engine;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// Where the location view's pieces stand on the world page while the hero enters, fights and leaves:
/// what the exploration bar may cover, what hides behind the map window, and what the tile header shows.
/// </summary>
public class DidianBujuTests
{
    private static Node DiTuKuang(DiChangjing c) => c.Ye!.Find("DiTuKuang")!;

    private static bool Nei(RectF a, RectF b) =>
        a.XMin >= b.XMin - 0.01f && a.XMax <= b.XMax + 0.01f && a.YMin >= b.YMin - 0.01f && a.YMax <= b.YMax + 0.01f;

    private static bool Jiao(RectF a, RectF b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    // Hidden behind the map window: the window is shown, drawn later than the node and holds it whole.
    private static bool Zhu(DiChangjing c, Node n)
    {
        var kuang = DiTuKuang(c);
        var zu = n;
        while (zu.Parent != kuang.Parent)
        {
            zu = zu.Parent!;
        }

        return kuang.ActiveInHierarchy && kuang.GetSiblingIndex() > zu.GetSiblingIndex()
            && Nei(n.Rect.WorldBounds, kuang.Rect.WorldBounds);
    }

    [Fact]
    public void TheExplorationBarCoversNeitherTheFightsButtonsNorTheMapsPanel()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 110, Dengji = 1, LilianPan = true });
        var di = c.Di;
        Wanderer.Game.Scene.JianghuYe.ZuoDidianShang(c.C.Ye!, 34f, 400f, di.JiemianYin);
        var tiao = di.TansuoTiaoKuang!;
        var mian = di.DiJian!.Node;

        // On the map, with the panel out: the bar stands in the window's strip beside nothing.
        di.GaiTansuoTiao(null);
        Assert.True(tiao.ActiveInHierarchy);
        Assert.True(Nei(tiao.Rect.WorldBounds, DiTuKuang(c.C).Rect.WorldBounds), "the bar leaves the map window");
        Assert.False(Jiao(tiao.Rect.WorldBounds, mian.Rect.WorldBounds), "the bar covers the map's panel");
        Assert.False(Jiao(tiao.Rect.WorldBounds, di.GunlunKuang!.Rect.WorldBounds), "the bar covers the map");

        // Inside, the fight running: its mode buttons and capture energy stay clear of the bar.
        di.KaiTansuo();
        c.DengTing();
        Assert.True(c.Zhan.ZhanKuang!.ActiveInHierarchy);
        var zhan = c.Zhan.ZhanKuang;
        string[] jianLie = ["Neng0", "Neng1", "Neng2", "ZhuaBiao", "ZhuaCao"];
        Assert.All(jianLie, m => Assert.False(Jiao(tiao.Rect.WorldBounds, zhan.Find(m)!.Rect.WorldBounds), m + " lies under the bar"));
        Assert.False(Jiao(tiao.Rect.WorldBounds, zhan.Rect.WorldBounds), "the bar covers the fight");

        // The location view's own picture button keeps to the room the fight's row leaves it.
        var huan = c.C.Ye!.FindDeep("HuanTu")!;
        Assert.True(huan.ActiveInHierarchy);
        Assert.All(jianLie, m => Assert.False(Jiao(huan.Rect.WorldBounds, zhan.Find(m)!.Rect.WorldBounds), m + " lies under the picture button"));
        Assert.False(Jiao(tiao.Rect.WorldBounds, huan.Rect.WorldBounds), "the bar covers the picture button");
        Assert.False(Jiao(tiao.Rect.WorldBounds, di.DidianYeKuang!.Rect.WorldBounds), "the bar covers the location view");
        Assert.True(Nei(tiao.Rect.WorldBounds, DiTuKuang(c.C).Rect.WorldBounds), "the bar leaves the map window");
    }

    // Frames after the start of exploring, then after leaving (-1: not left), at which the name banner
    // and the location's button bar are hidden behind the map window (lowered) or raised.
    public static TheoryData<string, int, int, bool> ZhuLie => new()
    {
        { "the map before any location", -1, -1, true },
        { "the avatar shrinking", 10, -1, true },
        { "the view opening, before its middle", 30, -1, true },
        { "the view at its middle", 40, -1, true },
        { "the view open", 70, -1, false },
        { "left, the view closing", 70, 25, true },
        { "left, back on the map", 70, 70, true },
    };

    [Theory]
    [MemberData(nameof(ZhuLie))]
    public void TheNameBannerAndTheButtonBarShowOnlyOnceTheViewIsHalfOpen(string ming, int jin, int li, bool zhu)
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 100, Dengji = 0 });
        var di = c.Di;
        var host = c.Host;
        host.Step();
        if (jin >= 0)
        {
            di.KaiTansuo();
            host.StepFrames(jin);
        }

        if (li >= 0)
        {
            di.GuanTansuo();
            host.StepFrames(li);
        }

        Assert.Equal((ming, zhu), (ming, Zhu(c.C, di.DidianMing!.Node)));
        Assert.Equal((ming, zhu), (ming, Zhu(c.C, di.DidianJian!.Node)));
        int bu = zhu ? 0 : KaiGuanDongHua.MoBu;
        Assert.Equal((ming, bu, bu), (ming, di.DidianMing.Bu, di.DidianJian.Bu));
    }

    [Fact]
    public void LeavingShowsTheStartButtonOnlyOnceTheMapsPanelIsFullyOut()
    {
        using var c = new DiJueseChangjing(new DidianXi { Lei = 100, Dengji = 0 });
        var di = c.Di;
        var jian = di.KaiTansuoJian!;
        di.KaiTansuo();
        c.DengTing();
        Assert.False(jian.ActiveSelf);

        di.GuanTansuo();
        var zhen = new List<(int Bu, bool Xian)>();
        for (int i = 0; i < 40 + 20 + 5; i++)
        {
            c.Host.Step();
            zhen.Add((di.DiJian!.Bu, jian.ActiveSelf));
        }

        Assert.All(zhen, z => Assert.Equal(z.Bu == KaiGuanDongHua.MoBu, z.Xian));
        Assert.True(zhen[^1].Xian, "the start button did not come back");
    }

    // The tile's progress before exploring starts, the ticks applied, and the percent both show.
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(375, 0, "37%")]
    [InlineData(0, 30, "6%")]
    [InlineData(372, 3, "37%")]
    [InlineData(998, 10, "100%")]
    public void TheTileHeaderShowsTheBarsPercentWhileExploring(double jindu, int n, string bai)
    {
        using var t = new TansuoChangjing(ye: true);
        t.Shu.Yisu = 24;
        t.F.Jindu = jindu;
        t.Di.ShuaDidianTou();
        t.Di.KaiTansuo();
        if (n > 0)
        {
            t.Di.TansuoJindu(n, t.F, t.Z);
        }

        Assert.Equal((bai, bai), (t.Di.TansuoWen!.Content, t.Di.TouJinduWen!.Content));
    }
}
