using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.World;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Ui;

public class DidianMianbanTests
{
    private const int Mo = KaiGuanDongHua.MoBu;

    private static (HeadlessHost Host, T Te) Mian<T>(bool huo = true)
        where T : Component, new()
    {
        var host = new HeadlessHost();
        Wanderer.Engine.Scene.Current = host.Scene;
        var node = host.Scene.Root.CreateChild(typeof(T).Name);
        node.SetActive(huo);
        return (host, node.AddComponent<T>());
    }

    private static float E(int bu) => GongshiKu.HuanDongLie[bu];

    // Steps until both ready flags are up again, recording the step after every frame.
    private static List<int> Zou(HeadlessHost host, KaiGuanDongHua te)
    {
        var lie = new List<int> { te.Bu };
        while (lie.Count <= 3 * Mo && !te.KeDongPan.All(k => k))
        {
            host.Step();
            lie.Add(te.Bu);
        }

        return lie;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(Mo - 1)]
    [InlineData(Mo)]
    public void RaisingTheBannerWhileItIsLoweredClimbsBackFromWhereItGot(int zhen)
    {
        var (host, ming) = Mian<DidianMingTe>();
        ming.Zuo = [3f, 1f];
        ming.JiaWei = new Vector2(10f, -100f);
        ming.ZhiKai();

        ming.ShengJiang(false);
        host.StepFrames(zhen);
        int dao = ming.Bu;
        ming.ShengJiang(true);
        var lie = Zou(host, ming);

        Assert.Equal(Mo - zhen, dao);
        Assert.Equal(Enumerable.Range(dao, Mo - dao + 1), lie);
        Assert.Equal(new Vector2(13f, -100f + E(Mo)), ming.Node.Rect.AnchoredPosition);
        Assert.True(ming.DakaiPan);
    }

    [Theory]
    [InlineData(Mo, (2 * Mo) + 1)]
    [InlineData(5, Mo + 6)]
    public void ANameChangeSinksTheBannerRenamesItAndStopsOneStepShortOfTheTop(int bu, int zhen)
    {
        var (host, ming) = Mian<DidianMingTe>();
        ming.Zuo = [0f, 1f];
        ming.MingZi = ming.Node.CreateChild("MingZi").AddComponent<Engine.Ui.Text>();
        ming.MingZi.Content = "旧";
        ming.ZhiKai();
        ming.Bu = bu;

        ming.HuanMing();
        int n = 0;
        while (ming.Xie!.IsRunning && n < 100)
        {
            host.Step();
            n++;
        }

        Assert.Equal(zhen, n);
        Assert.Equal(Mo, ming.Bu);
        Assert.Equal(E(Mo - 1), ming.Node.Rect.AnchoredPosition.Y);
        Assert.Equal("", ming.MingZi.Content);
        Assert.Equal([true, true], ming.KeDongPan);
    }

    public static TheoryData<bool, bool, bool, float, bool, float> ShenSuoLie => new()
    {
        // active, extended before, extend; bar at once, extended after the runs, bar after
        { false, false, true, 171f, false, 171f },
        { false, true, false, 0f, true, 0f },
        { true, false, true, 0f, true, 171f },
        { true, true, true, 171f, true, 171f },
        { true, true, false, 171f, false, 0f },
        { true, false, false, 0f, false, 0f },
    };

    [Theory]
    [MemberData(nameof(ShenSuoLie))]
    public void TheAccelerationBarRunsOnlyOnAnActivePanelAndIsPutInPlaceOtherwise(bool huo, bool shen, bool shenSuo, float liji, bool shenHou, float hou)
    {
        var (host, ban) = Mian<DidianLilianTe>(huo);
        ban.Bianfu = 1f;
        ban.Tiao = ban.Node.CreateChild("Tiao");
        ban.ShenPan = shen;
        ban.TiaoBu = shen ? Mo + 1 : -1;

        ban.ShenSuo(shenSuo);
        float y = ban.Tiao.Rect.AnchoredPosition.Y;
        host.StepFrames(Mo + 2);

        Assert.Equal(liji, y);
        Assert.Equal(shenHou, ban.ShenPan);
        Assert.Equal(hou, ban.Tiao.Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void TheTrainingPanelRunsOneWaitPastEachEnd()
    {
        var (host, ban) = Mian<DidianLilianTe>();
        ban.Bianfu = 2f;

        ban.HuaDong(true);
        var kai = Zou(host, ban);
        ban.HuaDong(true);
        int kaiHou = ban.Bu;
        ban.HuaDong(false);
        var guan = Zou(host, ban);

        Assert.Equal([.. Enumerable.Range(0, Mo + 1), Mo + 1], kai);
        Assert.Equal(Mo + 1, kaiHou);
        Assert.Equal([.. Enumerable.Range(0, Mo + 1).Reverse(), -1], guan);
        Assert.Equal(Vector2.Zero, ban.Node.Rect.AnchoredPosition);
    }

    // A village with three locations, the hero on it, its location list drawn on the discovery page.
    private static DiChangjing Cun()
    {
        var c = new DiChangjing(ye: true);
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 10);
        c.Di.QuFaxianXi(z);
        c.FangJuese(z);
        c.Di.ShuaDidianJian(null);
        return c;
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Mo + 1)]
    public void ATabSwitchRefillsAClosedPageAtOnceAndAnOpenOneEdgeOn(bool kai, int zhen)
    {
        using var c = Cun();
        var host = c.Cun.Host;
        var ye = c.Di.FaxianYe!;
        if (kai)
        {
            c.Di.XianDidianYe(1);
            host.StepFrames(Mo + 1);
        }

        Assert.Equal(3, c.Di.YeJianLie.Count);
        c.Di.QieDidianYe(1, true);
        var geshu = new List<int> { c.Di.YeJianLie.Count };
        for (int i = 0; i < Mo + 1; i++)
        {
            host.Step();
            geshu.Add(c.Di.YeJianLie.Count);
        }

        Assert.Equal(zhen, geshu.IndexOf(0));
        Assert.Equal(kai, ye.Node.ActiveSelf);
        if (!kai)
        {
            Assert.Equal(-1, ye.FanzhuanBu);
        }
    }

    // Three cards: the centre card with direction b, a card on the right that comes in leftwards and a
    // card on the left that comes in rightwards.
    private static List<DidianTuTe> Ka(DiChangjing c, int b)
    {
        var lie = new List<DidianTuTe>();
        foreach (var (ming, x, fang) in new[] { ("Zhong", 0f, b), ("You", DidianTuTe.BianX, -1), ("Zuo", -DidianTuTe.BianX, 1) })
        {
            var node = c.Cun.Host.Scene.Root.CreateChild(ming);
            node.Rect.AnchoredPosition = new Vector2(x, 0f);
            var ka = node.AddComponent<DidianTuTe>();
            ka.Bianfu = fang;
            lie.Add(ka);
        }

        lie[0].ZhongPan = true;
        lie[0].SuoPan = true;
        c.Di.DidianTuLie = lie;
        return lie;
    }

    private static int HuaWan(DiChangjing c, List<DidianTuTe> ka)
    {
        int n = 0;
        do
        {
            c.Cun.Host.Step();
            n++;
        }
        while (ka.Any(k => k.HuaZhongPan) && n < 400);
        return n;
    }

    [Theory]
    [InlineData(-1, 1, DidianTuTe.BianX)]
    [InlineData(0, 1, DidianTuTe.BianX)]
    [InlineData(1, 2, -DidianTuTe.BianX)]
    [InlineData(2, 2, -DidianTuTe.BianX)]
    public void ASwipeBringsInTheSideCardTheCentreCardsDirectionChooses(int b, int jin, float chuX)
    {
        using var c = new DiChangjing();
        var ka = Ka(c, b);
        var (zhong, lai) = (ka[0], ka[jin]);

        zhong.HuaDong();
        HuaWan(c, ka);

        var lie = c.Di.DidianTuLie;
        Assert.Same(lai, lie[0]);
        Assert.Same(zhong, lie[jin]);
        Assert.Equal((true, true, false, false), (lai.ZhongPan, lai.SuoPan, zhong.ZhongPan, zhong.SuoPan));
        Assert.Equal((Vector2.Zero, new Vector3(1f, 1f, 0f)), (lai.Node.Rect.AnchoredPosition, lai.Node.Rect.LocalScale));
        Assert.Equal(new Vector2(chuX, 0f), zhong.Node.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(0.92f, 0.935f, 0f), zhong.Node.Rect.LocalScale);
        Assert.Equal((0, 0, 0, 0), (lai.Bu, lai.SuoBu, zhong.Bu, zhong.SuoBu));
    }

    // A second swipe asked for at any point of the first waits for it and then swipes from where the
    // first left the cards: the first card comes back to the centre, the second goes out to the right.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(28)]
    public void ASwipeDuringASwipeStartsFromWhereTheFirstLeavesTheCards(int zhen)
    {
        using var c = new DiChangjing();
        var ka = Ka(c, -1);
        var (a, b, zuo) = (ka[0], ka[1], ka[2]);
        a.HuaDong();
        c.Cun.Host.StepFrames(zhen);
        c.Di.DidianTuLie[0].HuaDong();
        int n = HuaWan(c, c.Di.DidianTuLie);

        Assert.Equal([a, b, zuo], c.Di.DidianTuLie);
        Assert.Equal((Vector2.Zero, new Vector3(1f, 1f, 0f)), (a.Node.Rect.AnchoredPosition, a.Node.Rect.LocalScale));
        Assert.Equal(new Vector2(DidianTuTe.BianX, 0f), b.Node.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(-DidianTuTe.BianX, 0f), zuo.Node.Rect.AnchoredPosition);
        Assert.Equal((true, false, false), (a.ZhongPan, b.ZhongPan, zuo.ZhongPan));
        Assert.Equal(2 * HuaYi(), zhen + n);
    }

    // Frames of one swipe from rest: shrink, slide, grow.
    private static int HuaYi()
    {
        using var c = new DiChangjing();
        var ka = Ka(c, -1);
        ka[0].HuaDong();
        return HuaWan(c, ka);
    }

    public static TheoryData<int, int, int, float, int> PiaoLie => new()
    {
        // start phase of x, frames, phase then, x moved, draws of the start phases
        { 1, 1208, 3, -109.8f, 2 },
        { 4, 1208, 6, 109.8f, 2 },
        { 2, 8, 2, -1.8f, 2 },
        { 6, 598, 6, 54.18f, 2 },
    };

    // Each drift step waits 0.03 s, two frames: after f frames f / 2 + 1 steps are drawn.
    [Theory]
    [MemberData(nameof(PiaoLie))]
    public void TheDriftStartsEachAxisAtARandomPhaseAndEasesThroughThemInOrder(int jieduan, int zhen, int jieduanHou, float dx, int chou)
    {
        var (host, piao) = Mian<DidianTuDongTe>(false);
        var suiji = GuizeSuiji.Di().Zheng(jieduan, 5);
        Suiji.Yuan = suiji;
        {
            piao.Zuo = new Vector2(10f, 20f);
            piao.Node.SetActive(true);
            Assert.Equal((jieduan, 5), (piao.XJieduan, piao.YJieduan));

            host.StepFrames(zhen);

            Assert.Equal(jieduanHou, piao.XJieduan);
            Assert.Equal(10f + dx, piao.Node.Rect.AnchoredPosition.X, 2);
            Assert.Equal(piao.DangqianWei, piao.Node.Rect.AnchoredPosition);
            Assert.Equal(chou, suiji.ZhengQingqiu.Count);
        }
    }

    public static TheoryData<float, int, float, float, bool> PiaoXiangsuLie => new()
    {
        // window pixels per canvas unit, frames, picture x and y then, redraw asked in the last two frames
        { 0.5f, 8, 10f, 20f, false },        // five steps: 1.8 units, under the 2 of a pixel
        { 0.5f, 10, 7.84f, 18.875f, true },  // x's sixth step makes 2.16: the picture jumps to the drift (y still at its fifth step)
        { 1f, 4, 8.92f, 19.55f, true },      // a 1080 window: x's third step passes 1 unit
        { 0f, 2, 9.28f, 19.55f, true },      // not shown in pixels: every step moves the picture
    };

    // x starts in its flat phase (0.36 a step) and y in its flat phase 5 (0.225 a step); in a frame x
    // steps first, so a jump x makes shows y as its step before left it.
    [Theory]
    [MemberData(nameof(PiaoXiangsuLie))]
    public void TheDriftMovesThePictureOnlyOnceItHasMovedByAWindowPixel(float xiangsu, int zhen, float x, float y, bool qing)
    {
        var (host, piao) = Mian<DidianTuDongTe>(false);
        host.Scene.WindowPixelsPerUnit = xiangsu;
        Suiji.Yuan = GuizeSuiji.Di().Zheng(2, 5);
        piao.Zuo = new Vector2(10f, 20f);
        piao.Node.SetActive(true);

        host.StepFrames(zhen - 2);
        host.Scene.ClearRedraw();
        host.StepFrames(2);

        int bu = (zhen / 2) + 1;
        Assert.Equal(10f - (0.36f * bu), piao.DangqianWei.X, 4);
        Assert.Equal(20f - (0.225f * bu), piao.DangqianWei.Y, 4);
        Assert.Equal(x, piao.Node.Rect.AnchoredPosition.X, 4);
        Assert.Equal(y, piao.Node.Rect.AnchoredPosition.Y, 4);
        Assert.Equal(qing, host.Scene.NeedsRedraw);
    }

    [Fact]
    public void ALaterActivationPutsThePictureHomeAndResumesEachAxisInItsPhase()
    {
        var (host, piao) = Mian<DidianTuDongTe>(false);
        var suiji = GuizeSuiji.Di().Zheng(2, 4);
        Suiji.Yuan = suiji;
        {
            piao.Zuo = new Vector2(-5f, 7f);
            piao.Node.SetActive(true);
            host.StepFrames(4);
            Assert.Equal(-5f - (3 * 0.36f), piao.Node.Rect.AnchoredPosition.X, 3);
            var (x, y) = (piao.PiaoX, piao.PiaoY);

            piao.Node.SetActive(false);
            host.StepFrames(10);
            piao.Node.SetActive(true);

            // Home again, and each run goes on at once with its next step: x with the fourth step of
            // its flat phase, y with the fourth of its eased one.
            Assert.Equal(-5f - 0.36f, piao.Node.Rect.AnchoredPosition.X, 4);
            Assert.Equal(7f - (3 * DidianTuDongTe.YDanwei), piao.Node.Rect.AnchoredPosition.Y, 5);
            Assert.Equal((2, 4), (piao.XJieduan, piao.YJieduan));
            Assert.Same(x, piao.PiaoX);
            Assert.Same(y, piao.PiaoY);
            host.StepFrames(6);
            Assert.Equal(3, piao.XJieduan);
            Assert.Equal(4, piao.YJieduan);
            Assert.Equal(2, suiji.ZhengQingqiu.Count);
        }
    }

    // Leaving a location takes the training panel away with the rest of the view's contents; the
    // acceleration bar under it stays as the acceleration run left it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HidingTheLocationViewSlidesTheTrainingPanelAway(bool shen)
    {
        using var c = new DiChangjing(ye: true);
        var ban = Wanderer.Game.Scene.JianghuYe.ZuoDidianShang(c.Ye!, 34f, 400f, c.Di.JiemianYin);
        c.Di.DidianYeKuang!.SetActive(true);
        ban.HuaDong(true);
        c.Cun.Host.StepFrames(Mo + 2);
        Assert.True(ban.Mubiao!.ActiveSelf);
        ban.ShenPan = shen;

        c.Di.YinDidian();
        c.Cun.Host.StepFrames(Mo + 2);

        Assert.Equal((false, -1), (ban.KaiPan, ban.Bu));
        Assert.False(ban.Mubiao.ActiveSelf);
        Assert.Equal(shen, ban.ShenPan);
    }
}
