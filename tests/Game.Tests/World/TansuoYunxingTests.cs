using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>The tick routine run frame by frame on the world page, the game clock moved by hand.</summary>
public class TansuoYunxingTests
{
    // The routine's waits run this many times faster than the engine clock: 15 s of wait in 15 frames.
    private const double Beishu = 60;

    [Fact]
    public void AnHourOfExploringWaitsForTheNetworkClockThenMovesTheTileAndStoresIt()
    {
        using var t = new TansuoChangjing(ye: true);
        t.Di.TansuoKaiPan = false;
        t.Shu.Yisu = 24; // two ticks' worth a tick: a quarter of the tile in 125 ticks
        var host = t.C.Cun.Host;
        double kaishi = t.Shu.TansuoShi;

        t.Di.KaiTansuo();
        Assert.True(t.Di.TansuoKaiPan);
        Assert.True(t.Di.TansuoTiaoKuang!.ActiveSelf);
        Assert.False(t.Di.KaiTansuoJian!.ActiveSelf);
        t.C.Dang.KaiXunCunShu();
        var xie = t.Di.StartRoutine(t.Di.TansuoXie());
        xie.TimeScale = Beishu;

        // Ten minutes without the network time: nothing is applied.
        for (int i = 0; i < 40; i++)
        {
            t.Shu.ShiYou += 15;
            host.StepFrames(15);
        }

        Assert.Equal((kaishi, 0.0), (t.Shu.TansuoShi, t.F.Jindu));

        // Then the first tick catches those ten minutes up, and the rest of the hour runs live, one
        // tick a wait.
        GongshiKu.WangluoPan = true;
        Assert.True(host.StepUntil(() => t.Shu.TansuoShi == t.Shu.ShiYou, 30));
        for (int i = 40; i < 240; i++)
        {
            t.Shu.ShiYou += 15;
            Assert.True(host.StepUntil(() => t.Shu.TansuoShi == t.Shu.ShiYou, 30));
        }

        Assert.Equal(kaishi + 3600, t.Shu.TansuoShi);
        Assert.Equal(480, t.F.Jindu, 6);
        Assert.Equal((0.48f, "48%"), (t.Di.TansuoTiao!.FillAmount, t.Di.TansuoWen!.Content));

        // The quarter mark found one special place, live, so it lives its whole drawn lifetime less one tick.
        var teshu = Assert.Single(t.Teshu);
        Assert.Equal(kaishi + (125 * 15) + 345599 - 15, teshu.Shi);

        // What the files hold after the next autosave is what the game shows, beside the last tick.
        host.AdvanceSeconds(DangKong.XunCunJiange);
        Assert.True(t.C.Dang.DuDiFaxianXi(t.Z));
        var du = t.Di.QuFaxianXi(t.Z);
        Assert.NotSame(t.F, du);
        Assert.Equal((true, 480.0, 2), (du.KaiPan, du.Jindu, du.DidianXiLie.Count));
        // A location's time is kept in single precision in its file.
        Assert.Equal((float)teshu.Shi, du.DidianXiLie[1].Shi);

        t.Di.GuanTansuo();
        Assert.False(t.Di.TansuoKaiPan);
        Assert.False(t.Di.TansuoTiaoKuang.ActiveSelf);
        Assert.False(t.Di.KaiTansuoJian.ActiveSelf);
        Assert.True(host.StepUntil(() => t.Di.KaiTansuoJian.ActiveSelf, 41 + 21), "the start button did not come back");
        Assert.Equal(KaiGuanDongHua.MoBu, t.Di.DiJian!.Bu);
        t.C.Dang.DuDiFaxianXi(t.Z);
        Assert.False(t.Di.QuFaxianXi(t.Z).KaiPan);

        // With the bar gone the tile stands still.
        for (int i = 0; i < 8; i++)
        {
            t.Shu.ShiYou += 15;
            host.StepFrames(15);
        }

        Assert.Equal(480, t.Di.QuFaxianXi(t.Z).Jindu, 6);
    }

    [Fact]
    public void TheStartButtonAndTheLeaveButtonOnTheMapSwitchExploringAndStoreIt()
    {
        using var t = new TansuoChangjing(ye: true);
        t.Di.TansuoKaiPan = false;
        var host = t.C.Cun.Host;
        t.F.Jindu = 375;
        host.Step();

        host.Click(t.Di.KaiTansuoJian!);
        host.Step();

        Assert.True(t.Di.TansuoKaiPan);
        Assert.False(t.Di.KaiTansuoJian!.ActiveSelf);
        Assert.Equal((0.375f, "37%"), (t.Di.TansuoTiao!.FillAmount, t.Di.TansuoWen!.Content));
        t.Di.FangFaxianXi(t.Z, new FaxianXi());
        Assert.True(t.C.Dang.DuDiFaxianXi(t.Z));
        Assert.True(t.Di.QuFaxianXi(t.Z).KaiPan);

        host.Click(t.Di.TansuoTiaoKuang!.Find("Likai")!);
        host.Step();

        Assert.False(t.Di.TansuoKaiPan);
        Assert.False(t.Di.TansuoTiaoKuang.ActiveSelf);
        Assert.True(host.StepUntil(() => t.Di.KaiTansuoJian.ActiveSelf, 41 + 21), "the start button did not come back");
        Assert.Equal(KaiGuanDongHua.MoBu, t.Di.DiJian!.Bu);
        t.Di.FangFaxianXi(t.Z, new FaxianXi());
        Assert.True(t.C.Dang.DuDiFaxianXi(t.Z));
        Assert.False(t.Di.QuFaxianXi(t.Z).KaiPan);
    }
}
