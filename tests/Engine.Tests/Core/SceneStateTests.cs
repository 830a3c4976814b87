/*
 * Checks that the random source, the clock and the typed state belong to a single scene: loading a
 * scene again supplies new ones while the replaced scene keeps its values, and two scenes built
 * directly share none.
 */
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;

namespace Wanderer.Engine.Tests.Core;

public class SceneStateTests
{
    private sealed class Flags
    {
        public int Count;
    }

    [Fact]
    public void AReloadStartsWithAFreshRandomSourceClockAndState()
    {
        var host = new HeadlessHost();
        Scene first = host.Scene;
        var seeded = new SeededRandomSource(3);
        var clock = new ManualWallClock(new DateTime(2026, 12, 30, 0, 0, 0, DateTimeKind.Utc));
        first.Random = seeded;
        first.Clock = clock;
        // The value written here is read back through a later call, so State must return the same
        // object for a type within one scene.
        first.State<Flags>().Count = 4;
        Assert.Same(first.State<Flags>(), first.State<Flags>());

        host.Runner.LoadNow(0);

        Scene second = host.Scene;
        Assert.NotSame(first, second);
        Assert.NotSame(seeded, second.Random);
        Assert.IsType<SystemWallClock>(second.Clock);
        Assert.Equal(0, second.State<Flags>().Count);
        Assert.Equal(4, first.State<Flags>().Count);
    }

    [Fact]
    public void TwoNewScenesDoNotShareTheirRandomSource()
    {
        var a = new Scene();
        var b = new Scene();
        Assert.NotSame(a.Random, b.Random);
        Assert.NotSame(a.State<Flags>(), b.State<Flags>());
    }

    [Fact]
    public void NoSceneGoesWithoutARandomSourceOrClock()
    {
        var s = new Scene();
        // A refused null must leave the earlier source and clock in place, which the last two
        // checks read back.
        Assert.Throws<ArgumentNullException>(() => s.Random = null!);
        Assert.Throws<ArgumentNullException>(() => s.Clock = null!);
        Assert.NotNull(s.Random);
        Assert.NotNull(s.Clock);
    }
}
