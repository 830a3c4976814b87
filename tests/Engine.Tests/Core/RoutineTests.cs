/*
 * Checks when a routine's steps run, counted in frames of 1/60 s. The tests start iterators on a
 * Probe, which runs them to the first yield at once, then advance the scene and compare the steps
 * or frame numbers noted. What is yielded decides the resume: null or WaitFrame.Next means the
 * next frame, WaitSeconds the first frame at or past its deadline, WaitUntilTask the task's
 * completion, and a nested iterator its own end. The rest covers stopping, faults and TimeScale,
 * which shortens or lengthens waits.
 */
using System.Collections;

namespace Wanderer.Engine.Tests.Core;

public class RoutineTests
{
    [Fact]
    public void First_step_runs_synchronously_at_start()
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var steps = new List<string>();

        IEnumerator Body()
        {
            steps.Add("first");
            yield return null;
            steps.Add("second");
        }

        Routine r = p.StartRoutine(Body());
        Assert.Equal(["first"], steps);
        Assert.True(r.IsRunning);
        scene.Frames(1);
        Assert.Equal(["first", "second"], steps);
        Assert.Equal(RoutineState.Finished, r.State);
    }

    /// <summary>
    /// The frame count is the seconds times 60, rounded up and at least 1: 0.0112 s is 0.67 of a
    /// frame, so 1; 0.02 s is 1.2, so 2. A wait of exactly 1/60 s must not slip to 2 through
    /// rounding. Zero, negative and null waits still cost a frame.
    /// </summary>
    public static TheoryData<object?, int> WaitCases => new()
    {
        { new WaitSeconds(0.0112), 1 },
        { new WaitSeconds(0.016), 1 },
        { new WaitSeconds(1.0 / 60.0), 1 },
        { new WaitSeconds(0.02), 2 },
        { new WaitSeconds(0.5), 30 },
        { new WaitSeconds(0), 1 },
        { new WaitSeconds(-3), 1 },
        { null, 1 },
        { WaitFrame.Next, 1 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void Waits_resume_on_the_first_frame_past_their_time(object? wait, int frames)
    {
        (Scene scene, _) = TestScenes.New();
        // Starting on frame 3 rather than 0 shows that the wait is measured from where it began,
        // not from time zero.
        scene.Frames(3);
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var seen = new List<long>();
        p.StartRoutine(TestScenes.Noting(scene, seen, wait));
        long started = scene.Time.FrameCount;
        scene.Frames(frames + 3);
        Assert.Equal([started, started + frames], seen);
    }

    [Theory]
    [InlineData(0.02, 2)]
    [InlineData(0.5, 30)]
    [InlineData(1.0, 60)]
    [InlineData(2.0, 120)]
    [InlineData(5.0, 300)]
    public void A_repeated_wait_lasts_the_same_number_of_frames_whatever_frame_it_began_on(double seconds, int frames)
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var seen = new List<long>();

        IEnumerator Loop()
        {
            // One wait object is yielded again and again, so it must carry no deadline over from
            // an earlier use.
            var wait = new WaitSeconds(seconds);
            while (true)
            {
                seen.Add(scene.Time.FrameCount);
                yield return wait;
            }
        }

        p.StartRoutine(Loop());
        scene.Frames(6000);

        // Takes the differences between neighbouring resumes and keeps the distinct ones: a single
        // wait made one frame longer or shorter by floating-point error would add a second value.
        long[] gaps = seen.Zip(seen.Skip(1), (a, b) => b - a).Distinct().ToArray();
        Assert.Equal([(long)frames], gaps);
    }

    /// <summary>
    /// The second wait begins at 1.0 s, so it is due at 1.02 s: frame 2 (about 1.017 s) is too
    /// early and frame 3 (about 1.033 s) resumes it. Counted from the first deadline, it would have
    /// ended on frame 2.
    /// </summary>
    [Fact]
    public void A_wait_started_inside_a_frame_counts_from_that_frame_without_catch_up()
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var seen = new List<long>();
        p.StartRoutine(TestScenes.Noting(scene, seen, new WaitSeconds(0.02), new WaitSeconds(0.02)));

        // A long frame passes both deadlines at once; the second wait still starts from the resume.
        scene.RunFrame(1.0);
        scene.Frames(3);
        Assert.Equal([0L, 1L, 3L], seen);
    }

    [Fact]
    public void Wait_until_task_resumes_after_completion_and_nested_routines_run_in_line()
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var tcs = new TaskCompletionSource<int>();
        var steps = new List<string>();

        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return null;
            steps.Add("inner done");
        }

        IEnumerator Outer()
        {
            yield return new WaitUntilTask(tcs.Task);
            steps.Add("task " + tcs.Task.Result);
            // A bare iterator runs as part of this routine: its first step falls in the same frame
            // as "task 7", and when it ends the outer body goes on within that frame.
            yield return Inner();
            steps.Add("outer done");
        }

        p.StartRoutine(Outer());
        scene.Frames(3);
        Assert.Empty(steps);
        tcs.SetResult(7);
        scene.Frames(1);
        Assert.Equal(["task 7", "inner"], steps);
        scene.Frames(1);
        Assert.Equal(["task 7", "inner", "inner done", "outer done"], steps);
    }

    [Fact]
    public void Deactivating_the_node_stops_after_the_running_step_and_a_restart_goes_on()
    {
        (Scene scene, _) = TestScenes.New();
        Node parent = scene.Root.CreateChild("parent");
        Node n = parent.CreateChild("n");
        Probe p = n.AddComponent<Probe>();
        var steps = new List<int>();

        IEnumerator Body()
        {
            steps.Add(1);
            yield return null;
            // Switching the parent off makes the owner inactive in the middle of a step. The step
            // still runs to its next yield, so 2 is added, and the routine goes no further.
            parent.SetActive(false);
            steps.Add(2);
            yield return null;
            steps.Add(3);
            yield return null;
            steps.Add(4);
        }

        Routine r = p.StartRoutine(Body());
        scene.Frames(4);
        Assert.Equal([1, 2], steps);
        Assert.Equal(RoutineState.Stopped, r.State);

        parent.SetActive(true);
        scene.Frames(2);
        Assert.Equal([1, 2], steps);

        // The stopped routine keeps its place, so starting it again runs step 3 at once instead of
        // beginning from 1.
        p.StartRoutine(r);
        Assert.Equal([1, 2, 3], steps);
        scene.Frames(1);
        Assert.Equal([1, 2, 3, 4], steps);
        Assert.Equal(RoutineState.Finished, r.State);
    }

    [Fact]
    public void StopRoutine_and_destroy_stop_routines_and_inactive_nodes_refuse_new_ones()
    {
        (Scene scene, MemoryLog log) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        int ticks = 0;

        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        Routine a = p.StartRoutine(Forever());
        scene.Frames(2);
        p.StopRoutine(a);
        scene.Frames(2);
        // One tick at the start and one for each of the two frames before the stop.
        Assert.Equal(3, ticks);

        p.StartRoutine(Forever());
        Node.Destroy(p.Node);

        // The destroy waits for the end of the next frame, whose routines still run once.
        scene.Frames(3);
        // Three ticks from the first routine, one from the second's start and one from the frame
        // that ends with the destroy.
        Assert.Equal(5, ticks);
        Assert.True(p.IsDestroyed);

        Node off = scene.Root.CreateChild("off");
        off.SetActive(false);
        // A refused routine still comes back as an object, but not even its first step runs, so
        // ticks stays at 5.
        Routine refused = off.AddComponent<Probe>().StartRoutine(Forever());
        Assert.Equal(RoutineState.NotStarted, refused.State);
        Assert.Equal(5, ticks);
        Assert.True(log.Count(LogLevel.Warn) > 0);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_is_counted()
    {
        (Scene scene, MemoryLog log) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        int good = 0;
        Routine? faulted = null;
        scene.RoutineFaulted += (r, _) => faulted = r;

        IEnumerator Good()
        {
            while (true)
            {
                good++;
                yield return null;
            }
        }

        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }

        p.StartRoutine(Good());
        Routine bad = p.StartRoutine(Bad());
        scene.Frames(3);

        // One step at the start and three frames; Bad throws on the first of them without costing
        // Good a step.
        Assert.Equal(4, good);
        Assert.Equal(RoutineState.Faulted, bad.State);
        Assert.Same(bad, faulted);
        Assert.Equal(1, scene.RoutinesFaulted);
        Assert.True(log.Contains("boom"));
    }

    /// <summary>
    /// At scale 3, a wait of 1 s lasts a third of a second, which binary cannot hold exactly, yet
    /// it must take 20 frames and not 21.
    /// </summary>
    public static TheoryData<double, double, int> ScaledWaits => new()
    {
        // (scale, wait, frames): the scaled length, rounded up to whole 60 Hz frames.
        { 1.0, 0.5, 30 },
        { 1.0, 0.0112, 1 },
        { 10.0, 1.0, 6 },
        { 3.0, 1.0, 20 },
        { 2.0, 0.02, 1 },
        { 0.5, 0.5, 60 },
        { 10.0, 0.0112, 1 },
        { 10.0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(ScaledWaits))]
    public void A_time_scale_divides_every_wait_of_its_routine(double scale, double seconds, int frames)
    {
        (Scene scene, _) = TestScenes.New();
        scene.Frames(3);
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var seen = new List<long>();
        var wait = new WaitSeconds(seconds);
        // TimeScale is set before the start because StartRoutine runs to the first yield and fixes
        // the first wait there; a later change would miss it.
        p.StartRoutine(new Routine(TestScenes.Noting(scene, seen, wait, wait)) { TimeScale = scale });
        long started = scene.Time.FrameCount;
        scene.Frames((2 * frames) + 3);
        Assert.Equal([started, started + frames, started + (2 * frames)], seen);
    }

    [Fact]
    public void A_new_time_scale_applies_from_the_next_wait_on()
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var seen = new List<long>();
        var wait = new WaitSeconds(1.0);
        Routine r = p.StartRoutine(TestScenes.Noting(scene, seen, wait, wait));
        scene.Frames(10);
        // Changed at frame 10, in the middle of the first wait, whose deadline must not move.
        r.TimeScale = 4.0;
        scene.Frames(100);

        // The first wait was set at scale 1 (60 frames); the second at scale 4 (15 frames).
        Assert.Equal([0L, 60L, 75L], seen);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void A_time_scale_must_be_positive_and_finite(double scale)
    {
        var r = new Routine(TestScenes.Noting(new Scene(), []));
        Assert.Throws<ArgumentOutOfRangeException>(() => r.TimeScale = scale);
        // A refused value must leave the scale as it was.
        Assert.Equal(1.0, r.TimeScale);
    }
}
