/*
 * Exercises the opening and closing of panels, windows and a tab one frame at a time, and a window
 * drag, checking step counters, scales, positions and flags against exact values. Each test builds
 * its own Jiaju, which holds a headless host, the popup controller, a parent node and, under it,
 * the node that is animated. Tests that cover several animations get one from Zuo, with its
 * request method and the step it rests on once open. A request only starts a run on an active
 * panel; the host must then be stepped to advance it, and both KeDongPan flags read true again
 * once the run has ended or been stopped.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>The window and panel animations stepped frame by frame on the headless host (a 0.0112 s step is one 60 Hz frame).</summary>
public class ChuangDongHuaTests
{
    // 171 x 0.00585 and 195 x 0.00513 in single precision: the full sizes of the panels and windows.
    private const float ManFangda = 1.00035f, ManKuang = 1.00035f;

    /// <summary>
    /// Fu sits between the scene root and Mian so that a test can deactivate the parent while Mian
    /// keeps its own active flag. The tests of stopped runs and of closing at once depend on that
    /// difference.
    /// </summary>
    private sealed class Jiaju
    {
        public Jiaju()
        {
            Host = new HeadlessHost();
            // The current scene is per thread, so it is pointed at this host before any component
            // is created; otherwise a scene left by an earlier test on the thread would still be
            // current.
            Engine.Scene.Current = Host.Scene;
            Xi = Host.Scene.Root.CreateChild("XiKong").AddComponent<XiKong>();
            Fu = Host.Scene.Root.CreateChild("Fu");
            Fu.Rect.StretchToParent();
            Mian = Fu.CreateChild("Mian");
        }

        public HeadlessHost Host { get; }

        public XiKong Xi { get; }

        public Node Fu { get; }

        public Node Mian { get; }

        public T Jia<T>()
            where T : Component, new() => Mian.AddComponent<T>();

        /// <summary>A bare popup in the controller's list, opening.</summary>
        public XiTe Tan()
        {
            var xi = Host.Scene.Root.CreateChild("Xi").AddComponent<XiTe>();
            // An open request on a panel is expected to empty this list, so the popup has to be
            // entered in it first.
            Xi.XiLie.Add(xi);
            xi.Yunxing(true);
            return xi;
        }

        /// <summary>The value of <paramref name="du"/> after each of <paramref name="zhen"/> frames.</summary>
        public List<int> Zhen(int zhen, Func<int> du)
        {
            var lie = new List<int>();
            for (int i = 0; i < zhen; i++)
            {
                // The value is read after the step, so the first entry is the state one frame
                // after the request, not the state at the request.
                Host.Step();
                lie.Add(du());
            }

            return lie;
        }
    }

    /// <summary>
    /// Whole numbers from a to b with both ends included, counting down when a is the larger:
    /// Cong(9, 5) reverses Range(5, 5) and gives 9, 8, 7, 6, 5.
    /// </summary>
    private static int[] Cong(int a, int b) => a <= b ? [.. Enumerable.Range(a, b - a + 1)] : [.. Enumerable.Range(b, a - b + 1).Reverse()];

    [Fact]
    public void APanelOpensClosesHalfWayReopensAndClosesToItsExactRestSizes()
    {
        var j = new Jiaju();
        var te = j.Jia<FangdaSuoxiaoTe>();
        j.Mian.SetActive(false);

        te.Yunxing(true);
        Assert.True(j.Mian.ActiveSelf);
        Assert.Equal(0, te.Bu);
        Assert.Equal(Cong(1, 10), j.Zhen(10, () => te.Bu));
        // Step 10 stands at 95 of the 171 units of full size: 95 x 0.00585 = 0.55575.
        Assert.Equal(0.55575f, j.Mian.Rect.LocalScale.X, 5);

        // Closed half way: it shrinks from the step it reached, one step a frame.
        te.Yunxing(false);
        // A close request in mid-run leaves the counter where it is, and the next frame reads 9.
        // From the open rest step 21, as further down, the request itself sets it to 20.
        Assert.Equal(10, te.Bu);
        Assert.Equal(Cong(9, 5), j.Zhen(5, () => te.Bu));

        // Reopened half way through closing: it grows again from there, to full size.
        te.Yunxing(true);
        Assert.Equal([.. Cong(6, 20), 21], j.Zhen(16, () => te.Bu));
        Assert.Equal(new Vector3(ManFangda, ManFangda, 0f), j.Mian.Rect.LocalScale);
        Assert.Equal([true, true], te.KeDongPan);

        te.Yunxing(false);
        Assert.Equal(20, te.Bu);
        // Twenty frames count 19 down to 0 and one more ends the run at -1, which is when the
        // panel must be hidden with a scale of exactly zero.
        Assert.Equal([.. Cong(19, 0), -1], j.Zhen(21, () => te.Bu));
        Assert.Equal(new Vector3(0f, 0f, 0f), j.Mian.Rect.LocalScale);
        Assert.False(j.Mian.ActiveSelf);
        Assert.False(te.DakaiPan);
        Assert.Equal([true, true], te.KeDongPan);
    }

    /// <summary>
    /// A slide panel counts the other way from a zooming one: it opens downwards to -1 and closes
    /// upwards to 21. Juli is its closed offset, here on Y, and the X of 40 must survive every run.
    /// </summary>
    [Fact]
    public void ASlidePanelSlidesInAndOutToItsExactRestPositions()
    {
        var j = new Jiaju();
        var te = j.Jia<DongFangxiangTe>();
        te.Juli = -600f;
        j.Mian.Rect.AnchoredPosition = new Vector2(40f, -600f);
        j.Mian.SetActive(false);

        te.Yunxing(true);
        Assert.Equal(-600f, j.Mian.Rect.AnchoredPosition.Y);
        Assert.Equal([.. Cong(19, 0), -1], j.Zhen(21, () => te.Bu));
        Assert.Equal(new Vector2(40f, 0f), j.Mian.Rect.AnchoredPosition);

        // Without an argument the request toggles: the open panel starts to close, and the second
        // call, half way, turns it back from step 10.
        te.Yunxing();
        Assert.Equal([.. Cong(1, 10)], j.Zhen(10, () => te.Bu));
        te.Yunxing();
        Assert.Equal([.. Cong(9, 0), -1], j.Zhen(11, () => te.Bu));
        Assert.Equal(new Vector2(40f, 0f), j.Mian.Rect.AnchoredPosition);

        te.Yunxing(false);
        Assert.Equal([.. Cong(1, 20), 21], j.Zhen(21, () => te.Bu));
        Assert.Equal(new Vector2(40f, -600f), j.Mian.Rect.AnchoredPosition);
        Assert.False(j.Mian.ActiveSelf);
    }

    /// <summary>
    /// No frame passes between the three requests, so they all meet on the same step. The second 21
    /// at the end shows that the counter stays put once the run is over.
    /// </summary>
    [Fact]
    public void OpenCloseOpenWithinOneStepRunsOneOpeningAtOneStepAFrame()
    {
        var j = new Jiaju();
        var te = j.Jia<FangdaSuoxiaoTe>();
        j.Mian.SetActive(false);

        te.Yunxing(true);
        te.Yunxing(false);
        te.Yunxing(true);

        // Two openings on one step counter would climb two steps a frame and end after 11 frames.
        Assert.Equal([.. Cong(1, 20), 21, 21], j.Zhen(22, () => te.Bu));
        Assert.Equal([true, true], te.KeDongPan);
    }

    public static TheoryData<string> Leixing => new() { "fangda", "kuangkou", "koutuo", "dongfangxiang" };

    /// <summary>
    /// Mo is the step the animation rests on when fully open, which differs by type. The request
    /// method is returned as a delegate because its name differs too (YunXing on the window,
    /// Yunxing on the others).
    /// </summary>
    private static (KaiGuanDongHua Te, Action<bool> Yunxing, int Mo) Zuo(Jiaju j, string lei)
    {
        switch (lei)
        {
            case "fangda":
                var f = j.Jia<FangdaSuoxiaoTe>();
                return (f, f.Yunxing, 21);
            case "kuangkou":
                var k = j.Jia<KuangKouDongHua>();
                k.Kuang = j.Mian;
                return (k, k.YunXing, 20);
            case "koutuo":
                var t = j.Jia<KouTuoTe>();
                t.Mubiao = j.Mian;
                return (t, t.Yunxing, 20);
            // "dongfangxiang" has no case of its own, so a mistyped key would also land here and
            // test the slide panel.
            default:
                var d = j.Jia<DongFangxiangTe>();
                d.Juli = 500f;
                return (d, d.Yunxing, -1);
        }
    }

    [Theory]
    [MemberData(nameof(Leixing))]
    public void ARunStoppedByDeactivationLeavesTheNextRequestFreeToRun(string lei)
    {
        var j = new Jiaju();
        var (te, yunxing, mo) = Zuo(j, lei);

        yunxing(true);
        j.Host.StepFrames(5);
        Assert.False(te.KeDongPan[0]);
        // Deactivating the parent stops the run five frames in. The flags must be up again
        // afterwards, or the next request would find the panel still marked as moving.
        j.Fu.SetActive(false);
        j.Fu.SetActive(true);
        Assert.Equal([true, true], te.KeDongPan);

        yunxing(true);
        // 25 frames are enough for any of the four, the longest opening taking 21.
        j.Host.StepFrames(25);
        Assert.Equal(mo, te.Bu);
        Assert.Equal([true, true], te.KeDongPan);
    }

    public static TheoryData<string, int> YiKai => new() { { "fangda", 21 }, { "dongfangxiang", -1 } };

    [Theory]
    [MemberData(nameof(YiKai))]
    public void AnOpenRequestOnAnOpenPanelClosesThePopupsAndChangesNothingElse(string lei, int mo)
    {
        var j = new Jiaju();
        var (te, yunxing, _) = Zuo(j, lei);
        yunxing(true);
        j.Host.StepFrames(25);
        Assert.Equal(mo, te.Bu);
        var r = j.Mian.Rect;
        (Vector3 suofang, Vector2 wei) = (r.LocalScale, r.AnchoredPosition);
        // The popup is made only after the panel has opened, so that it is the second request that
        // closes it.
        var xi = j.Tan();

        yunxing(true);
        Assert.True(xi.GuanPan);
        Assert.Empty(j.Xi.XiLie);
        j.Host.StepFrames(3);
        Assert.Equal(mo, te.Bu);
        Assert.Equal((suofang, wei), (r.LocalScale, r.AnchoredPosition));
        Assert.Equal([true, true], te.KeDongPan);
    }

    /// <summary>
    /// Nothing is stepped after the requests, so the closed state must be set within the call. It
    /// leaves the counters at 0 and 20, one short of the -1 and 21 that a stepped close ends on.
    /// HengPan makes the second panel slide along X.
    /// </summary>
    [Fact]
    public void ACloseRequestUnderAnInactiveParentHidesAtOnce()
    {
        var j = new Jiaju();
        var fangda = j.Jia<FangdaSuoxiaoTe>();
        var hua = j.Fu.CreateChild("Hua").AddComponent<DongFangxiangTe>();
        hua.Juli = 250f;
        hua.HengPan = true;
        fangda.Yunxing(true);
        hua.Yunxing(true);
        j.Host.StepFrames(25);

        j.Fu.SetActive(false);
        fangda.Yunxing(false);
        hua.Yunxing(false);

        Assert.False(j.Mian.ActiveSelf);
        Assert.Equal((false, 0, Vector3.Zero), (fangda.DakaiPan, fangda.Bu, j.Mian.Rect.LocalScale));
        Assert.False(hua.Node.ActiveSelf);
        Assert.Equal((false, 20, 250f), (hua.DakaiPan, hua.Bu, hua.Node.Rect.AnchoredPosition.X));
    }

    /// <summary>
    /// Here the panel's own node is off, not its parent, and ZhiGuan must leave it recorded as open
    /// at step 21 and full size.
    /// </summary>
    [Fact]
    public void HidingAtOnceAPanelThatIsItselfInactiveChangesNothing()
    {
        var j = new Jiaju();
        var te = j.Jia<FangdaSuoxiaoTe>();
        te.Yunxing(true);
        j.Host.StepFrames(25);
        j.Mian.SetActive(false);

        te.ZhiGuan();
        Assert.Equal((true, 21), (te.DakaiPan, te.Bu));
        Assert.Equal(new Vector3(ManFangda, ManFangda, 0f), j.Mian.Rect.LocalScale);
    }

    /// <summary>
    /// Columns: the animation, the frames run before a close may be requested, and whether the
    /// opening is left to finish. An opening takes 20 frames, so 30 completes it and 10 interrupts
    /// it.
    /// </summary>
    public static TheoryData<string, int, bool> Xian => new()
    {
        { "kuangkou", 30, true },
        { "kuangkou", 10, false },
        { "koutuo", 30, true },
        { "koutuo", 10, false },
    };

    [Theory]
    [MemberData(nameof(Xian))]
    public void AWindowIsPulledInsideItsBoundsOnlyWhenAnOpeningReachesFullSize(string lei, int zhen, bool xian)
    {
        var j = new Jiaju();
        var chuang = j.Fu.CreateChild("Chuang");
        chuang.Rect.Position = new Vector2(2000f, -500f);
        var zuoshang = j.Fu.CreateChild("ZuoShang");
        zuoshang.Rect.Position = new Vector2(100f, 1800f);
        var youxia = j.Fu.CreateChild("YouXia");
        youxia.Rect.Position = new Vector2(980f, 120f);
        var (te, yunxing, _) = Zuo(j, lei);
        // Zuo returns the common base type, so the window and its two corner nodes are set through
        // the concrete type.
        switch (te)
        {
            case KuangKouDongHua k:
                (k.Chuangkou, k.Bianjie) = (chuang, [zuoshang, youxia]);
                break;
            case KouTuoTe t:
                (t.Chuangkou, t.Bianjie) = (chuang, [zuoshang, youxia]);
                break;
        }

        yunxing(true);
        j.Host.StepFrames(zhen);
        if (!xian)
        {
            yunxing(false);
        }

        j.Host.StepFrames(30);
        // The window starts too far right and too low for the corners (100, 1800) and (980, 120),
        // so pulling it in gives X 980 and Y 120. After an interrupted opening it must stay
        // outside.
        Assert.Equal(xian ? new Vector2(980f, 120f) : new Vector2(2000f, -500f), chuang.Rect.Position);
        Assert.Equal(xian, j.Mian.ActiveSelf);
        if (xian)
        {
            Assert.Equal(new Vector3(lei == "kuangkou" ? ManKuang : ManFangda, lei == "kuangkou" ? ManKuang : ManFangda, 0f), j.Mian.Rect.LocalScale);
        }
    }

    [Fact]
    public void TheTabLooksPressedOnEveryOpenRequestAndKeepsItsLookOnASecondClose()
    {
        var j = new Jiaju();
        var te = j.Jia<KouTuoTe>();
        te.Mubiao = j.Mian;
        var jian = j.Fu.CreateChild("Jian");
        var tu = jian.AddComponent<Image>();
        te.JianKuang = jian;
        te.JianZi = j.Fu.CreateChild("Zi").AddComponent<Text>();
        // Red is none of the tab's own text colours, so it shows whether a request writes the
        // colour: a repeated open overwrites it, a repeated close leaves it.
        var hong = new Color(1f, 0f, 0f, 1f);

        te.Yunxing(true);
        Assert.Equal((new Vector3(0.97f, 0.97f, 0f), new Color(0.75f, 0.75f, 0.75f, 1f)), (jian.Rect.LocalScale, tu.Color));
        te.JianZi.Color = hong;
        te.Yunxing(true);
        Assert.Equal(new Color(0.54f, 0.48f, 0.43f, 1f), te.JianZi.Color);

        j.Host.StepFrames(25);
        te.Yunxing(false);
        Assert.Equal((new Vector3(1f, 1f, 0f), new Color(1f, 1f, 1f, 1f), new Color(0.83f, 0.76f, 0.69f, 1f)), (jian.Rect.LocalScale, tu.Color, te.JianZi.Color));
        te.JianZi.Color = hong;
        te.Yunxing(false);
        Assert.Equal(hong, te.JianZi.Color);
    }

    [Fact]
    public void TheFirstRequestToASlidePanelWorksOutItsStepLengthAndTheImmediateFormsDoNot()
    {
        var j = new Jiaju();
        var te = j.Jia<DongFangxiangTe>();
        te.Juli = 342f;
        te.ZhiKai();
        Assert.Equal((0, true, 0f), (te.Bu, te.DakaiPan, j.Mian.Rect.AnchoredPosition.Y));
        te.ZhiGuan();
        Assert.Equal((20, false, 342f), (te.Bu, te.DakaiPan, j.Mian.Rect.AnchoredPosition.Y));
        // -1 means the step length has not been worked out yet; opening and closing at once place
        // the panel without it.
        Assert.Equal(-1f, te.BuChang);

        te.Yunxing(true);
        // The distance is divided by the 171 units of the full run: 342 / 171 = 2. Ten frames on,
        // 95 units are still to go, hence the offset of 190.
        Assert.Equal(2f, te.BuChang);
        j.Host.StepFrames(10);
        Assert.Equal(95 * 2f, j.Mian.Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void AWindowDroppedBeyondTheRightAndBottomEdgesEndsAtTheBottomRightCorner()
    {
        var j = new Jiaju();
        var jia = j.Fu.CreateChild("JiaDongCeng");
        jia.Rect.StretchToParent();
        var tuo = j.Fu.CreateChild("TuoDongCeng");
        tuo.Rect.StretchToParent();
        // Further children after the layer keep it from being last in Fu already, so the check
        // below proves that the drag brought it to the front.
        j.Fu.CreateChild("Qita");
        var chuang = jia.CreateChild("Chuang");
        chuang.Rect.SizeDelta = new Vector2(300f, 200f);
        chuang.Rect.Position = new Vector2(540f, 960f);
        var shou = chuang.AddComponent<Image>();
        var te = chuang.AddComponent<ChuangKouTuoDong>();
        var zuoshang = j.Fu.CreateChild("ZuoShang");
        zuoshang.Rect.Position = new Vector2(150f, 1820f);
        var youxia = j.Fu.CreateChild("YouXia");
        youxia.Rect.Position = new Vector2(930f, 100f);
        (te.Chuangkou, te.Bianjie, te.TuoDongCeng, te.JiaDongCeng) = (chuang, [zuoshang, youxia], tuo, jia);
        var xi = j.Tan();

        // The press lands on the window's own position, and the release at (1075, 5) lies beyond
        // both edges, so X is held at 930 and Y at 100.
        j.Host.Drag(new Vector2(540f, 960f), new Vector2(1075f, 5f));

        Assert.True(xi.GuanPan);
        Assert.Equal(new Vector2(930f, 100f), chuang.Rect.Position);
        Assert.Same(jia, chuang.Parent);
        Assert.Same(jia, j.Fu.GetChild(j.Fu.ChildCount - 1));
        // The image has to take raycasts once the drag is over, or the window could not be grabbed
        // again.
        Assert.True(shou.RaycastTarget);
    }
}
