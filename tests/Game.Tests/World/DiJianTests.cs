using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class DiJianTests
{
    private const int Mo = KaiGuanDongHua.MoBu;

    // The world page built, the map-side panel back at its grip and the start button hidden.
    private static DiChangjing Hui(out DiJianTe jian)
    {
        var c = new DiChangjing(ye: true);
        jian = c.Di.DiJian!;
        jian.ZhiKai();
        c.Di.KaiTansuoJian!.SetActive(false);
        return c;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(10, false)]
    [InlineData(Mo - 1, false)]
    [InlineData(Mo, true)]
    public void CallingThePanelBackDuringTheSlideOutLeavesTheStartButtonHidden(int zhen, bool xian)
    {
        using var c = Hui(out var jian);

        jian.HuaDong(true);
        c.Host().StepFrames(zhen);
        jian.HuaDong(false);
        c.Host().StepFrames(2 * Mo);

        Assert.Equal(xian, c.Di.KaiTansuoJian!.ActiveSelf);
        Assert.Equal((0, DiJianTe.HuiX), (jian.Bu, jian.Node.Rect.AnchoredPosition.X));
        Assert.Equal([true, true], jian.KeDongPan);
        Assert.False(jian.Nei!.ActiveSelf, "back, only the grip shows");
    }

    [Fact]
    public void TheSlideOutShowsTheStartButtonOnceFullyOut()
    {
        using var c = Hui(out var jian);

        jian.HuaDong(true);
        c.Host().StepFrames(Mo - 1);
        Assert.False(c.Di.KaiTansuoJian!.ActiveSelf);
        c.Host().Step();

        Assert.True(c.Di.KaiTansuoJian.ActiveSelf);
        Assert.True(jian.Nei!.ActiveInHierarchy);
        Assert.Equal(-548.86f, jian.Node.Rect.AnchoredPosition.X, 3);
    }

    // Calling the panel back while it already goes back must not start a second run on the same step:
    // the step falls by exactly one a frame from wherever the first run had got to, and sending the
    // panel out again turns that one run around, so the step climbs back by one a frame.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void CallingThePanelBackWhileItGoesBackKeepsOneRun(int zhen)
    {
        using var c = Hui(out var jian);
        jian.HuaDong(true);
        c.Host().StepFrames(Mo);
        Assert.Equal(Mo, jian.Bu);

        jian.HuaDong(false);
        c.Host().StepFrames(zhen);
        jian.HuiWei();
        jian.HuiWei();
        var xia = new List<int> { jian.Bu };
        for (int i = 0; i < 2; i++)
        {
            c.Host().Step();
            xia.Add(jian.Bu);
        }

        jian.HuaDong(true);
        var shang = new List<int> { jian.Bu };
        while (shang.Count <= 2 * Mo && !jian.KeDongPan.All(k => k))
        {
            c.Host().Step();
            shang.Add(jian.Bu);
        }

        int di = Mo - zhen - 2;
        Assert.Equal([di + 2, di + 1, di], xia);
        Assert.Equal(Enumerable.Range(di, Mo - di + 1), shang);
        Assert.True(c.Di.KaiTansuoJian!.ActiveSelf);
    }

    [Fact]
    public void CallingThePanelBackDuringTheSlideOutTurnsItAroundWhereItStands()
    {
        using var c = Hui(out var jian);
        jian.HuaDong(true);
        c.Host().StepFrames(5);

        jian.HuiWei();
        var buLie = new List<int> { jian.Bu };
        while (buLie.Count <= 2 * Mo && !jian.KeDongPan.All(k => k))
        {
            c.Host().Step();
            buLie.Add(jian.Bu);
        }

        Assert.Equal([5, 4, 3, 2, 1, 0], buLie);
        Assert.False(c.Di.KaiTansuoJian!.ActiveSelf);
    }
}
