/*
 * Walks the hero over the tile map frame by frame and checks the path, the frame counts, the
 * direction codes and the 3×3 window of block views that follows the hero. Kai opens a world page
 * at a chosen coordinate, and Zou starts a walk there, steps the host until DaodaPan is set and
 * returns what it saw. ChuangRuXin then compares the walked window with the one GaiZuo draws for
 * the same coordinate. It redraws the window while doing so, so checks on the walked state have to
 * come before it.
 */
using System.Numerics;
using Wanderer.Engine.Input;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class YidongTests
{
    // Frames per step at move speed 0.
    private const int N = 32;

    [Fact]
    public void WalkingToTenThreeTakesThreeDiagonalStepsThenSevenAlongX()
    {
        using var c = Kai(0, 0);
        var lu = Zou(c, () => c.Di.YidongBu(10, 3));

        Assert.Equal(
            [(1, 1), (2, 2), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3), (8, 3), (9, 3), (10, 3)],
            lu.Zuo);
        // Both deltas shrink together until the smaller one is used up, so (10, 3) takes max(10,
        // 3) = 10 steps, here 10 × 32 = 320 frames.
        Assert.Equal(10 * N, lu.Zhen);
        Assert.Equal("(10,3)", c.Di.ZuoWen!.Content);
    }

    /// <summary>
    /// The content moves against the hero, and a diagonal is the sum of its two axis moves: (1, 1)
    /// gives 84.3696 − 84.3696 = 0 across and 2 × −41.5216 = −83.0432 down. Deltas of opposite sign
    /// add up across instead, to 168.7392, and that longer step takes twice the frames.
    /// </summary>
    public static TheoryData<int, int, int, float, float> BuLie => new()
    {
        // step, frames, content move (−84.3696·f0, 41.5216·f1)
        { 0, 1, N, -84.3696f, -41.5216f },
        { 0, -1, N, 84.3696f, 41.5216f },
        { 1, 0, N, 84.3696f, -41.5216f },
        { -1, 0, N, -84.3696f, 41.5216f },
        { 1, 1, N, 0f, -83.0432f },
        { -1, -1, N, 0f, 83.0432f },
        { 1, -1, 2 * N, 168.7392f, 0f },
        { -1, 1, 2 * N, -168.7392f, 0f },
    };

    [Theory]
    [MemberData(nameof(BuLie))]
    public void EachStepKindTakesItsFramesAndMovesTheContentOneTile(int dx, int dy, int zhen, float x, float y)
    {
        using var c = Kai(0, 0);
        var qian = c.Di.DiTuNei!.Rect.AnchoredPosition;

        var lu = Zou(c, () => c.Di.YidongBu(dx, dy));

        Assert.Equal(zhen, lu.Zhen);
        var yi = c.Di.DiTuNei.Rect.AnchoredPosition - qian;
        Assert.Equal(x, yi.X, 0.01f);
        Assert.Equal(y, yi.Y, 0.01f);
        Assert.Equal([dx, dy], c.Di.JueseZuo.Select(v => (int)v));
    }

    [Theory]
    [InlineData(0, 1, N / 2)]
    [InlineData(1, -1, N)]
    public void TheCoordinateChangesHalfWayThroughTheStep(int dx, int dy, int zhen)
    {
        using var c = Kai(0, 0);
        c.Di.YidongBu(dx, dy);

        // One frame short of the middle the old coordinate must still stand, and the single Step
        // after it must change it. For (0, 1) that is frame 16 of 32, for (1, −1) frame 32 of 64.
        c.Cun.Host.StepFrames(zhen - 1);
        Assert.Equal([0.0, 0], c.Di.JueseZuo);
        c.Cun.Host.Step();
        Assert.Equal([(double)dx, dy], c.Di.JueseZuo);
    }

    [Fact]
    public void TheMoveSpeedShortensTheStepToSixteenFrames()
    {
        using var c = Kai(0, 0);
        c.Shu.ShuJu.Yisu = 30;

        Assert.Equal(16, Zou(c, () => c.Di.YidongBu(1, 0)).Zhen);
        Assert.Equal((32, 16, 24), (DiKong.BuZhenShu(0f), DiKong.BuZhenShu(1f), DiKong.BuZhenShu(0.5f)));
    }

    /// <summary>
    /// The target is cut to −200..200 on each axis by itself: 190 + 60 becomes 200 while 5 − 5
    /// stays 0. The int.MaxValue and int.MinValue row shows that the extreme deltas end at the edge
    /// too.
    /// </summary>
    [Theory]
    [InlineData(190, 5, 60, -5, 200, 0)]
    [InlineData(-195, -190, -20, -30, -200, -200)]
    [InlineData(0, 0, int.MaxValue, int.MinValue, 200, -200)]
    public void AWalkBeyondTheEdgeStopsThereWithAWindowAsAFreshStartWouldDrawIt(int x, int y, int dx, int dy, int ex, int ey)
    {
        using var c = Kai(x, y);

        // The default limit of 5000 frames is too short here: from (0, 0) to (200, −200) is 200
        // steps of 64 frames, 12800 in all.
        Zou(c, () => c.Di.YidongBu(dx, dy), 30000);

        Assert.Equal([(double)ex, ey], c.Di.JueseZuo);
        Assert.Equal([ex, ey], c.Di.MubiaoZuo);
        ChuangRuXin(c);
    }

    [Fact]
    public void TheBlockChangesOnTheLastStepToEightEightAndTheWindowFollowsOneStepLater()
    {
        using var c = Kai(0, 0);
        var lu = Zou(c, () => c.Di.YidongBu(8, 8));

        Assert.Equal(8, lu.Zuo.Count);
        // The hero already stands in block (0, 1), seen in view 1, while the window is still
        // centred on view 4. The two differ for one step, so code that needs the hero's block must
        // not take it from the centre view.
        Assert.Equal([0.0, 1], c.Di.KuaiZuo);
        Assert.Equal(192.0, c.Di.GeWei);
        Assert.Equal([-6, -6], c.Di.GePianyi);
        Assert.Equal([8, 8], c.Di.ChuangPianyi);
        Assert.Equal((1, 4), (c.Di.JueseKuaiWei, c.Di.ZhongKuaiWei));
        Assert.Equal([0, 1, 2], c.Di.KuaiHangKuang);
        Assert.Equal((0, 1), c.Di.ShiKuaiLie[1]);

        // (7, 7) was tile 10 of block (0, 0).
        c.Di.GaiZuo([7, 7]);
        Assert.Equal((10.0, 0.0, 0.0), (c.Di.GeWei, c.Di.KuaiZuo[0], c.Di.KuaiZuo[1]));
        c.Di.GaiZuo([8, 8]);
        c.Di.GaiZuo([0, 0]);
        Zou(c, () => c.Di.YidongBu(8, 8));

        // The ninth step, to (9, 9), brings the centre to the hero's view 1. The views are reused,
        // not shifted: the bottom row, 6 to 8, now stands above the others, hence the row order 2,
        // 0, 1.
        Zou(c, () => c.Di.YidongBu(1, 1));
        Assert.Equal((1, 1), (c.Di.JueseKuaiWei, c.Di.ZhongKuaiWei));
        Assert.Equal([-5, -5], c.Di.ChuangPianyi);
        Assert.Equal([2, 0, 1], c.Di.KuaiHangKuang);

        // The old bottom row of views now shows the row above: blocks (−1..1, 2).
        Assert.Equal([(-1, 2), (0, 2), (1, 2)], new[] { 6, 7, 8 }.Select(s => c.Di.ShiKuaiLie[s]));
        ChuangRuXin(c);
    }

    public static TheoryData<int, int> LuLie => new()
    {
        { 100, 0 },
        { -37, 63 },
        { 60, -40 },
        { -100, -100 },
    };

    [Theory]
    [MemberData(nameof(LuLie))]
    public void AHundredTileWalkAcrossBlockSidesLeavesTheWindowAFreshStartWouldDraw(int x, int y)
    {
        using var c = Kai(0, 0);

        Zou(c, () => c.Di.YidongBu(x, y), 20000);

        Assert.Equal([(double)x, y], c.Di.JueseZuo);
        ChuangRuXin(c);
    }

    /// <summary>
    /// In these cases a code splits into two halves of three digits, one for each axis: a leading 1
    /// marks a delta of zero or more, a leading 0 a negative one, and the last two digits give the
    /// size. So 110010 is 110 and 010, which is (10, −10).
    /// </summary>
    public static TheoryData<int, int, int> MaLie => new()
    {
        { 101100, 1, 0 },
        { 100101, 0, 1 },
        { 1000, -1, 0 },
        { 1100, -1, 0 },
        { 1, 0, -1 },
        { 101101, 1, 1 },
        { 1001, -1, -1 },
        { 100100, 0, 0 },
        { 110010, 10, -10 },
        { 10110, -10, 10 },
    };

    [Theory]
    [MemberData(nameof(MaLie))]
    public void DirectionCodesStandForTheirDeltas(int ma, int a, int b)
    {
        Assert.Equal((a, b), DiKong.JieFangxiang(ma));
        // 1000 and 1 are the short forms of (−1, 0) and (0, −1); the buttons use the long ones.
        if (ma is not (1000 or 1))
        {
            Assert.Equal(ma, DiKong.FangxiangMa(a, b));
        }
    }

    [Fact]
    public void CodeOneHundredThousandOneHundredEndsAtOnceAndRefreshesTheHeader()
    {
        using var c = Kai(0, 0);
        // Emptied first, so that the name found below can only come from the call. No frame is
        // stepped, so the arrival has to be set inside YidongDaoZuo itself.
        c.Di.TouMingWen!.Content = "";

        c.Di.YidongDaoZuo(100100);

        Assert.True(c.Di.DaodaPan);
        Assert.Null(c.Di.YidongXieHao);
        Assert.EndsWith("村", c.Di.TouMingWen.Content);
        Assert.Empty(c.Di.LujingBiaoLie);
    }

    [Theory]
    [InlineData(101100, -84.333f, 41.52f)]
    [InlineData(108108, 0f, 664.26f)]
    public void ADirectionCodeMarksItsTargetTileUntilTheWalkEnds(int ma, float x, float y)
    {
        using var c = Kai(0, 0);

        c.Di.YidongDaoZuo(ma);

        var biao = Assert.Single(c.Di.LujingBiaoLie);
        Assert.Same(c.Di.DiTuNei, biao.Parent);
        Assert.True(biao.ActiveSelf);
        Assert.Equal(x, biao.Rect.AnchoredPosition.X, 0.01f);
        Assert.Equal(y, biao.Rect.AnchoredPosition.Y, 0.01f);
        Assert.True(c.Cun.Host.StepUntil(() => c.Di.DaodaPan, 2000));
        Assert.Empty(c.Di.LujingBiaoLie);
    }

    [Fact]
    public void ATargetBeyondOneBlockChangeGetsNoMarkerButTheWalkStillGoesThere()
    {
        using var c = Kai(0, 0);

        c.Di.YidongDaoZuo(DiKong.FangxiangMa(30, 0));

        Assert.Empty(c.Di.LujingBiaoLie);
        Assert.Equal([30, 0], c.Di.MubiaoZuo);
        Assert.True(c.Cun.Host.StepUntil(() => c.Di.DaodaPan, 2000));
        Assert.Equal([30.0, 0], c.Di.JueseZuo);
    }

    [Fact]
    public void ANewTargetDuringAWalkTakesOverAtTheNextStep()
    {
        using var c = Kai(0, 0);
        c.Di.YidongBu(5, 0);
        // 33 frames are one whole step and one frame more, short of frame 48 where the second tile
        // would count. The hero is thus at (1, 0), and the new delta (0, 2) is added to that, not
        // to the old target (5, 0).
        c.Cun.Host.StepFrames(N + 1);

        c.Di.YidongBu(0, 2);

        Assert.Equal([1, 2], c.Di.MubiaoZuo);
        Assert.True(c.Cun.Host.StepUntil(() => c.Di.DaodaPan, 2000));
        Assert.Equal([1.0, 2], c.Di.JueseZuo);
    }

    [Fact]
    public void TheDirectionButtonsWalkFromTheWorldPage()
    {
        using var c = Kai(0, 0);
        // Each button is found by its direction code, here Fang101101, so the button names have to
        // keep to what FangxiangMa returns.
        var jian = c.Ye!.FindDeep("DiJian")!.Children.Single(n => n.Name == "Fang" + DiKong.FangxiangMa(1, 1));

        c.Cun.Host.Click(jian);

        Assert.True(c.Cun.Host.StepUntil(() => c.Di.DaodaPan, 200));
        Assert.Equal([1.0, 1], c.Di.JueseZuo);
    }

    /// <summary>
    /// The stored coordinate has to be set before KaiDi, which opens the map there. The caller
    /// disposes the result.
    /// </summary>
    private static DiChangjing Kai(int x, int y)
    {
        var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [x, y];
        c.Di.KaiDi();
        return c;
    }

    // Runs a walk to its end: the coordinates it passed and the frames it took.
    private static (List<(int, int)> Zuo, int Zhen) Zou(DiChangjing c, Action kai, int zuiduo = 5000)
    {
        var zuo = new List<(int, int)>();
        kai();
        int zhen = 0;
        // Read after the start action, so the list holds only changes made by stepped frames, each
        // noted once, in the frame where the coordinate changes.
        var qian = ((int)c.Di.JueseZuo[0], (int)c.Di.JueseZuo[1]);
        while (!c.Di.DaodaPan && zhen < zuiduo)
        {
            c.Cun.Host.Step();
            zhen++;
            var xian = ((int)c.Di.JueseZuo[0], (int)c.Di.JueseZuo[1]);
            if (xian != qian)
            {
                zuo.Add(xian);
                qian = xian;
            }
        }

        // A walk that runs into the frame limit fails here instead of returning a partial path.
        // The next check catches a routine that faulted even though the arrival was set.
        Assert.True(c.Di.DaodaPan, "the walk ended");
        Assert.Equal(0, c.Cun.Host.Scene.RoutinesFaulted);
        return (zuo, zhen);
    }

    // The walked window against itself and against the one setting the position afresh draws: every
    // view shows the block at its torus offset from the centre, its rows lie a whole view from the
    // centre's, the hero's tile is under the hero (up to the walking steps' drift of under 0.08 a
    // tile), and every block the fresh window also shows has the same pictures and row layout there.
    private static void ChuangRuXin(DiChangjing c)
    {
        var di = c.Di;
        int zhong = di.ZhongKuaiWei, juese = di.JueseKuaiWei;
        // The centre block is worked out from the hero's block and the distance between the two
        // views. View rows count downwards while block y grows upwards, hence the minus: hero in
        // view 1 on block (0, 1) with centre 4 gives (0, 1 − 1) = (0, 0).
        var zhongKuai = ((int)di.KuaiZuo[0] + Zhe((zhong % 3) - (juese % 3)), (int)di.KuaiZuo[1] - Zhe((zhong / 3) - (juese / 3)));
        var kuai = new Dictionary<(int, int), (string?[] Tu, Vector2[] Hang)>();
        for (int s = 0; s < DiKong.KuaiShiShu; s++)
        {
            // With centre 1 on block (0, 1), slot 6 gives ex = Zhe(−1) = −1 and ey = −Zhe(2) = 1,
            // so it must show block (−1, 2).
            int ex = Zhe((s % 3) - (zhong % 3)), ey = -Zhe((s / 3) - (zhong / 3));
            var k = (zhongKuai.Item1 + ex, zhongKuai.Item2 + ey);
            Assert.True(di.ShiKuaiLie[s] == k, $"slot {s} shows {di.ShiKuaiLie[s]}, not {k}; centre {zhong}, hero view {juese}");
            for (int r = 0; r < DiKong.KuaiHangShu; r++)
            {
                var cha = di.KuaiHangLie[s][r] - di.KuaiHangLie[zhong][r];
                Assert.True(Vector2.Distance(cha, new Vector2(ex * DiKong.KuaiKuan, ey * DiKong.KuaiGao)) < 0.01f, $"row {r} of slot {s}");
            }

            // Copied before GaiZuo redraws the views, and keyed by block because the same block
            // may then sit in another slot. Row places are taken from the hero view's first row,
            // so they compare across both windows.
            kuai[k] = ([.. di.GeTuLie[s].Select(t => t?.Key)], [.. di.KuaiHangLie[s].Select(h => h - di.KuaiHangLie[juese][0])]);
        }

        var ge = di.GeWeiZhiNei(juese, (int)di.GeWei) + di.DiTuNei!.Rect.AnchoredPosition;
        // A step moves the content 84.3696 across, but the next tile lies 84.333 away, so about
        // 0.037 is left over each time. At (100, 0) with (0, 0) stored, the allowance is 0.08 ×
        // 101 = 8.08.
        float piao = 0.08f * (Math.Abs((int)di.JueseZuo[0] - (int)c.Shu.ShuJu.Zuo[0]) + Math.Abs((int)di.JueseZuo[1] - (int)c.Shu.ShuJu.Zuo[1]) + 1);
        Assert.True(ge.Length() < piao, $"the hero's tile lies at {ge}");

        var hao = ((int)di.GeWei, di.KuaiZuo[0], di.KuaiZuo[1]);
        // Draws the window afresh with the hero in the middle view, 4, which is why the checks
        // below use that index in place of the walked view.
        di.GaiZuo([.. di.JueseZuo.Select(v => (int)v)]);

        Assert.Equal(hao, ((int)di.GeWei, di.KuaiZuo[0], di.KuaiZuo[1]));
        Assert.True((di.GeWeiZhiNei(4, (int)di.GeWei) + di.DiTuNei.Rect.AnchoredPosition).Length() < 0.01f);
        int tong = 0;
        for (int s = 0; s < DiKong.KuaiShiShu; s++)
        {
            if (!kuai.TryGetValue(di.ShiKuaiLie[s], out var zou))
            {
                continue;
            }

            tong++;
            Assert.Equal(zou.Tu, di.GeTuLie[s].Select(t => t?.Key));
            for (int r = 0; r < DiKong.KuaiHangShu; r++)
            {
                Assert.True(Vector2.Distance(zou.Hang[r], di.KuaiHangLie[s][r] - di.KuaiHangLie[4][0]) < 0.01f, $"row {r} of block {di.ShiKuaiLie[s]}");
            }
        }

        // The hero's own view and its neighbours in the window are always among them.
        Assert.True(tong >= 4, $"{tong} blocks shared");
    }

    /// <summary>
    /// Folds a difference of view rows or columns into −1..1, as the three wrap around: 2 becomes
    /// −1 and −2 becomes 1. The added 3 is needed because % keeps the sign of a negative number.
    /// </summary>
    private static int Zhe(int d) => (((d + 1) % 3) + 3) % 3 - 1;
}
