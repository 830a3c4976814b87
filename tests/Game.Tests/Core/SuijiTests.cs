/*
 * Checks that the random source, the wall clock and the run-wide flags behind Suiji and GongshiKu
 * belong to the current scene, although callers reach them through static members. The tests put
 * recognisable values in place, then load a scene again or switch ChangjingTu.Current, and look at
 * which values the statics now give. With no current scene, a source that was set is still
 * readable, but it does not carry over into a scene.
 */
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;
using ChangjingTu = Wanderer.Engine.Scene;

namespace Wanderer.Game.Tests.Core;

public class SuijiTests
{
    private static readonly DateTime Shi = new(2026, 12, 30, 6, 20, 0, DateTimeKind.Utc);

    [Fact]
    public void AReloadedSceneStartsWithAFreshRandomSourceClockAndRunWideFlags()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var yuan = new SeededRandomSource(5);
        var zhong = new ManualWallClock(Shi);
        Suiji.Yuan = yuan;
        Suiji.Zhong = zhong;
        GongshiKu.WangluoPan = true;
        GongshiKu.QidongPan = true;
        GongshiKu.JiHuxi(0.5f);
        Assert.Same(yuan, Suiji.Yuan);
        Assert.Equal(Shi, Suiji.Zhong.UtcNow);

        j.Qidong();

        // The old source is a SeededRandomSource too, so the type check below could not tell a
        // fresh one from a kept one; the identity check does.
        Assert.NotSame(yuan, Suiji.Yuan);
        Assert.IsType<SeededRandomSource>(Suiji.Yuan);
        Assert.IsType<SystemWallClock>(Suiji.Zhong);
        Assert.False(GongshiKu.WangluoPan);
        Assert.False(GongshiKu.QidongPan);
        Assert.Equal(1f, GongshiKu.HuxiFudu);
        Assert.Equal(2f, GongshiKu.HuxiJiange);
    }

    [Fact]
    public void TwoScenesKeepTheirOwnRandomSourceClockAndFlags()
    {
        var jiu = ChangjingTu.Current;
        try
        {
            var a = new ChangjingTu();
            var b = new ChangjingTu();
            ChangjingTu.Current = a;
            Suiji.Yuan = new SeededRandomSource(7);
            Suiji.Zhong = new ManualWallClock(Shi);
            GongshiKu.WangluoPan = true;

            ChangjingTu.Current = b;
            Assert.False(GongshiKu.WangluoPan);
            Assert.IsType<SystemWallClock>(Suiji.Zhong);
            Suiji.Yuan = new SeededRandomSource(7);

            // Both seeded alike: draws on one scene do not move the other's source.
            int[] bLie = [Suiji.Zheng(0, 1000), Suiji.Zheng(0, 1000), Suiji.Zheng(0, 1000)];
            // Scene b has already drawn three numbers. Were the source shared, a would go on with
            // the fourth to sixth number of the sequence and the lists would differ.
            ChangjingTu.Current = a;
            Assert.True(GongshiKu.WangluoPan);
            Assert.Equal(Shi, Suiji.Zhong.UtcNow);
            int[] aLie = [Suiji.Zheng(0, 1000), Suiji.Zheng(0, 1000), Suiji.Zheng(0, 1000)];
            Assert.Equal(bLie, aLie);
        }
        finally
        {
            // Current is static and outlives the test, so it is put back even when an assertion
            // fails.
            ChangjingTu.Current = jiu;
        }
    }

    [Fact]
    public void OutsideAnySceneTheRulesDrawFromTheThreadsOwnSource()
    {
        var jiu = ChangjingTu.Current;
        try
        {
            ChangjingTu.Current = null;
            var yuan = new SeededRandomSource(9);
            Suiji.Yuan = yuan;
            Assert.Same(yuan, Suiji.Yuan);

            var c = new ChangjingTu();
            ChangjingTu.Current = c;
            Assert.NotSame(yuan, Suiji.Yuan);
            Assert.Same(c.Random, Suiji.Yuan);
        }
        finally
        {
            ChangjingTu.Current = jiu;
        }
    }
}
