/*
 * Steps the page-flip component HuanYeFanzhuanTe on a headless scene without booting the game. Ye
 * builds a frame node with its pages, the first one active; a test then sets MubiaoYe, calls
 * KaiDongHua and steps the host while the routine in Xie runs.
 */
using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

public class FanzhuanTests
{
    private static (HeadlessHost Host, HuanYeFanzhuanTe Fan) Ye(int liang)
    {
        var host = new HeadlessHost();
        Wanderer.Engine.Scene.Current = host.Scene;
        var kuang = host.Scene.Root.CreateChild("YeKuang");
        var fan = kuang.AddComponent<HuanYeFanzhuanTe>();
        fan.Mubiao = kuang;
        for (int i = 0; i < liang; i++)
        {
            var ye = kuang.CreateChild("Ye" + i);
            ye.SetActive(i == 0);
            fan.YeLie.Add(ye);
        }

        return (host, fan);
    }

    /// <summary>
    /// Targets 7 and -1 match none of the three pages: the flip still takes its full 42 steps and
    /// ends with no page active.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, false, true })]
    [InlineData(0, new[] { true, false, false })]
    [InlineData(7, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    public void AFlipFromRestTakesFortyTwoStepsAndShowsOnlyTheTargetPage(int mubiao, bool[] xian)
    {
        var (host, fan) = Ye(3);
        fan.MubiaoYe = mubiao;
        fan.KaiDongHua();
        int zhen = 0;
        // The limit of 100 turns an endless flip into a wrong count instead of a hang.
        while (fan.Xie!.IsRunning && zhen < 100)
        {
            host.Step();
            zhen++;
        }

        Assert.Equal(42, zhen);
        Assert.Equal(xian, fan.YeLie.Select(y => y.ActiveSelf));
        Assert.Equal(-1, fan.Bu);
    }

    [Fact]
    public void AFlipAskedForOnTheWayBackTurnsOutAgainAndSwitchesToTheNewestPage()
    {
        var (host, fan) = Ye(3);
        fan.MubiaoYe = 1;
        fan.KaiDongHua();
        // After 26 of the 42 steps page 1 is already switched on and the frame is turning back.
        host.StepFrames(26);
        Assert.True(fan.YeLie[1].ActiveSelf);
        int bu = fan.Bu;
        Assert.InRange(bu, 10, 19);

        fan.MubiaoYe = 2;
        fan.KaiDongHua();
        // A new request must continue from the present step; a restart would make the page jump.
        Assert.Equal(bu, fan.Bu);
        Assert.True(fan.YeLie[1].ActiveSelf, "the new page waits until the page stands edge-on again");
        host.StepUntil(() => !fan.Xie!.IsRunning, 100);
        Assert.Equal([false, false, true], fan.YeLie.Select(y => y.ActiveSelf));
        Assert.Equal(System.Numerics.Vector3.Zero, fan.Mubiao!.Rect.LocalEulerAngles);
    }
}
