namespace Wanderer.Engine.Tests.Core;

public class StopwatchTests
{
    // Each step: the clock's new reading, then an action (S start, P pause, R reset, - nothing), then the
    // expected reading in milliseconds.
    public static TheoryData<string, (double Clock, char Act, long Ms)[]> Scripts => new()
    {
        // started late: counts from its own start, not from clock zero
        { "late start", [(7.25, 'S', 0), (7.5, '-', 250), (9.25, '-', 2000)] },
        // a second start while running keeps the first start point
        { "start twice", [(3, 'S', 0), (4, 'S', 1000), (5, '-', 2000)] },
        // a second pause neither adds the paused stretch nor loses the reading
        { "pause twice", [(2, 'S', 0), (2.5, 'P', 500), (6, 'P', 500), (10, '-', 500)] },
        // resumed after a pause: the paused stretch is left out
        { "resume", [(1, 'S', 0), (1.1, 'P', 100), (4, 'S', 100), (4.2, '-', 300), (4.3, 'P', 400), (9, '-', 400)] },
        // reset while running stops it at zero; a start afterwards counts afresh
        { "reset", [(5, 'S', 0), (6, 'R', 0), (8, '-', 0), (8, 'S', 0), (8.04, '-', 40)] },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Reading_follows_start_pause_and_reset(string name, (double Clock, char Act, long Ms)[] steps)
    {
        double clock = 0;
        var watch = new EngineStopwatch(() => clock);
        for (int i = 0; i < steps.Length; i++)
        {
            (double at, char act, long ms) = steps[i];
            clock = at;
            switch (act)
            {
                case 'S':
                    watch.Start();
                    break;
                case 'P':
                    watch.Pause();
                    break;
                case 'R':
                    watch.Reset();
                    break;
            }

            Assert.True(ms == watch.ElapsedMilliseconds, $"{name}, step {i}: {watch.ElapsedMilliseconds} ms, expected {ms}");
        }
    }

    [Fact]
    public void A_stopwatch_on_the_scene_clock_counts_from_its_start_late_in_the_run()
    {
        (Scene scene, _) = TestScenes.New();
        scene.Frames(90);
        var watch = new EngineStopwatch();
        scene.Frames(12);
        Assert.Equal(0, watch.ElapsedMilliseconds);

        watch.Start();
        scene.Frames(30);
        watch.Start();
        scene.Frames(15);

        Assert.Equal(750, watch.ElapsedMilliseconds);
    }

    [Fact]
    public void Running_flag_follows_start_and_pause()
    {
        double clock = 3;
        var watch = new EngineStopwatch(() => clock);
        Assert.False(watch.IsRunning);
        watch.Start();
        watch.Start();
        Assert.True(watch.IsRunning);
        watch.Pause();
        watch.Pause();
        Assert.False(watch.IsRunning);
    }
}
