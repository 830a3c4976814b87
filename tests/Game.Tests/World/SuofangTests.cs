/*
 * Checks that pinches and the mouse wheel drive one zoom rule on the map frame. Kai builds the map
 * and starts the zoom; Niu then plays a whole two-finger gesture in three host steps: land, spread
 * and lift. The scale is kept on the frame between gestures, so every expected value is the
 * previous scale plus 0.0006 for each unit of spread, held between 0.9 and 2.5.
 */
using System.Numerics;
using Wanderer.Engine.Input;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class SuofangTests
{
    [Fact]
    public void TheMapStartsAtItsScaleAndAPinchOfAHundredAddsSixHundredths()
    {
        using var c = Kai();
        Assert.Equal(1.280281f, c.Di.SuofangKuang!.Rect.LocalScale.X);

        Niu(c, 300f, 400f);

        Assert.Equal(1.340281f, c.Di.SuofangKuang.Rect.LocalScale.X, 0.0001f);
        Assert.Equal(c.Di.SuofangKuang.Rect.LocalScale.X, c.Di.SuofangKuang.Rect.LocalScale.Y);
    }

    /// <summary>
    /// Spreading by 8900 would add 5.34 and closing by 1490 would take off 0.894, so both pass a
    /// limit at once. The second pinch shows that the scale then stays there.
    /// </summary>
    [Theory]
    [InlineData(100f, 9000f, 2.5f)]
    [InlineData(1500f, 10f, 0.9f)]
    public void APinchNeverLeavesTheLimits(float from, float to, float scale)
    {
        using var c = Kai();

        Niu(c, from, to);
        Niu(c, from, to);

        Assert.Equal(scale, c.Di.SuofangKuang!.Rect.LocalScale.X);
    }

    [Fact]
    public void LiftingAFingerAndTouchingAgainStartsAFreshGestureWithoutAJump()
    {
        using var c = Kai();
        Niu(c, 300f, 400f);
        // One finger alone must not zoom or leave a distance behind. The next pinch then adds only
        // its own 50 units, 0.03.
        c.Cun.Host.SetTouches(Chu(0, 540f, 500f));
        c.Cun.Host.Step();

        // The second contact lands far from where the first gesture ended.
        Niu(c, 900f, 950f);

        Assert.Equal(1.370281f, c.Di.SuofangKuang!.Rect.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void ARestartedZoomGoesOnFromTheFramesScale()
    {
        using var c = Kai();
        Niu(c, 100f, 1100f);
        Assert.Equal(1.880281f, c.Di.SuofangKuang!.Rect.LocalScale.X, 0.0001f);

        c.Di.TingSuofang();
        // While the zoom is stopped, a spread of 500 has no effect, and it is not made up for
        // after the restart.
        Niu(c, 100f, 600f);
        Assert.Equal(1.880281f, c.Di.SuofangKuang.Rect.LocalScale.X, 0.0001f);

        c.Di.KaiSuofang();
        Niu(c, 500f, 600f);
        Assert.Equal(1.940281f, c.Di.SuofangKuang.Rect.LocalScale.X, 0.0001f);
    }

    /// <summary>
    /// One notch counts as much as a spread of 100, so three notches back take off 0.18. A pointer
    /// outside the map area leaves the scale alone.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 1.340281f)]
    [InlineData(-3f, true, 1.100281f)]
    [InlineData(-30f, true, 0.9f)]
    [InlineData(2f, false, 1.280281f)]
    public void TheWheelOverTheMapDrivesTheSameRule(float notches, bool onMap, float scale)
    {
        using var c = Kai();
        var zhong = Engine.Hosting.HeadlessHost.CenterOf(c.Di.GunlunKuang!);
        c.Cun.Host.MovePointer(onMap ? zhong.X : 540f, onMap ? zhong.Y : 1900f);

        c.Cun.Host.Scroll(notches);
        c.Cun.Host.Step();

        Assert.Equal(scale, c.Di.SuofangKuang!.Rect.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void TheZoomKeepsTheHerosScreenPointInPlace()
    {
        using var c = Kai();
        var qian = c.Di.SuofangKuang!.Rect.Position;

        // This spread adds 0.54 to the scale, enough for a drift of the frame to show.
        Niu(c, 100f, 1000f);

        Assert.Equal(qian, c.Di.SuofangKuang.Rect.Position);
    }

    private static DiChangjing Kai()
    {
        var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [0, 0];
        c.Di.KaiDi();

        // The page was built after the start-up's zoom began: start it again over the built frame.
        c.Di.KaiSuofang();
        return c;
    }

    private static TouchPoint Chu(int id, float x, float y, float dx = 0f) => new(id, new Vector2(x, y), new Vector2(dx, 0f));

    // Two fingers land <paramref name="from"/> apart, spread to <paramref name="to"/> in one move, and lift.
    private static void Niu(DiChangjing c, float from, float to)
    {
        var host = c.Cun.Host;
        host.SetTouches(Chu(0, 100f, 900f), Chu(1, 100f + from, 900f));
        host.Step();
        // The second finger's movement must match its new position. The first finger rests, so
        // this movement is the whole change in distance.
        host.SetTouches(Chu(0, 100f, 900f), Chu(1, 100f + to, 900f, to - from));
        host.Step();
        host.SetTouches();
        host.Step();
    }
}
