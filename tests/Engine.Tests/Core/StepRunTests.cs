/*
 * Checks how StepRun walks a range of integers inside a routine, writing one step and then
 * waiting. Go builds a scene, starts a routine that records the frame of each step, and plays a
 * number of frames. The tests compare those records with expected frames and follow Ready through
 * completion, deactivation, abandonment and copying.
 */
using System.Collections;

namespace Wanderer.Engine.Tests.Core;

public class StepRunTests
{
    // (frame of the step, step index) for every step written, and the frame the run ended on.
    private static (List<(long Frame, int Step)> Steps, long Ended, StepRun Run, Routine Routine, Scene Scene) Go(int first, int last, Func<int, bool>? goOn = null, int frames = 40, double seconds = StepRun.DefaultSeconds)
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var run = new StepRun(seconds);
        var steps = new List<(long, int)>();
        long ended = -1;
        // Holds the last index written. The step callback sets it before goOn reads it, so the
        // check judges the step just made.
        int latest = int.MinValue;

        IEnumerator Body()
        {
            yield return run.Run(first, last, i => steps.Add((scene.Time.FrameCount, latest = i)), goOn is null ? null : () => goOn(latest));
            ended = scene.Time.FrameCount;
        }

        Routine r = p.StartRoutine(Body());
        scene.Frames(frames);
        // The list is shared with the running routine and keeps growing if a test plays more
        // frames, but ended is a copy and stays at -1 if the run was unfinished here.
        return (steps, ended, run, r, scene);
    }

    public static TheoryData<int, int, int[], long> Ranges => new()
    {
        // 0.0112 s is shorter than a 60 Hz frame, so a step a frame; the end comes after the last wait.
        { 0, 3, [0, 1, 2, 3], 4 },
        { 20, 17, [20, 19, 18, 17], 4 },
        { 5, 5, [5], 1 },
        { -2, 1, [-2, -1, 0, 1], 4 },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void EveryStepIsWrittenOncePerFrameFromTheFirstAtOnce(int first, int last, int[] expected, long ended)
    {
        var (steps, end, run, _, _) = Go(first, last);
        Assert.Equal(expected, steps.Select(s => s.Step));
        // Frames count from 0: the first step is written inside StartRoutine, before any frame has
        // been played.
        Assert.Equal(Enumerable.Range(0, expected.Length).Select(i => (long)i), steps.Select(s => s.Frame));
        Assert.Equal(ended, end);
        Assert.True(run.Ready);
    }

    [Fact]
    public void ALongerStepTimeSpreadsTheSteps()
    {
        // 0.02 s waits resume on the second frame after each step (0.0333 s is the first frame past 0.02).
        var (steps, end, _, _, _) = Go(0, 2, seconds: 0.02);
        Assert.Equal([(0L, 0), (2L, 1), (4L, 2)], steps);
        // Three steps with two frames of waiting after each one end the run on frame 6.
        Assert.Equal(6, end);
    }

    [Fact]
    public void AFalseCheckEndsTheRunRightAfterThatStepWithoutItsWait()
    {
        var (steps, end, run, _, _) = Go(0, 20, goOn: i => i < 2);
        Assert.Equal([0, 1, 2], steps.Select(s => s.Step));
        // Steps 0, 1 and 2 fall on frames 0, 1 and 2; a final wait would have moved the end to
        // frame 3.
        Assert.Equal(2, end);
        Assert.True(run.Ready);
    }

    [Fact]
    public void TheRunnerIsNotReadyWhileARunIsActive()
    {
        var (_, _, run, r, scene) = Go(0, 20, frames: 5);
        Assert.True(r.IsRunning);
        Assert.False(run.Ready);
        // The 21 steps end on frame 21, so 5 + 30 frames are enough.
        scene.Frames(30);
        Assert.True(run.Ready);
    }

    [Fact]
    public void ARunStoppedByDeactivationStaysUnreadyUntilAbandonedAndGoesOnWhereItStopped()
    {
        var (steps, _, run, r, scene) = Go(0, 20, frames: 5);
        Node n = r.Owner!.Node;
        n.SetActive(false);
        scene.Frames(10);
        Assert.Equal(RoutineState.Stopped, r.State);
        // Step 0 at the start plus one in each of the five frames makes six; the ten inactive
        // frames add none.
        Assert.Equal(6, steps.Count);
        Assert.False(run.Ready);

        run.Abandon();
        Assert.True(run.Ready);

        n.SetActive(true);
        // Starting the same Routine object again continues its enumerator, so the next step is 6
        // and no index is repeated.
        r.Owner.StartRoutine(r);
        scene.Frames(30);
        Assert.Equal(Enumerable.Range(0, 21), steps.Select(s => s.Step));
    }

    [Fact]
    public void ACopiedComponentGetsAReadyRunnerOfItsOwn()
    {
        (Scene scene, _) = TestScenes.New();
        Node n = scene.Root.CreateChild("n");
        var holder = n.AddComponent<Holder>();
        scene.Frames(1);
        // The source is put into a run first, so a runner shared with the copy would show up as
        // not ready.
        holder.StartRoutine(holder.Run.Run(0, 20, _ => { }));
        Assert.False(holder.Run.Ready);

        Holder copy = Node.Instantiate(n, scene.Root).GetComponent<Holder>()!;
        Assert.NotSame(holder.Run, copy.Run);
        Assert.True(copy.Run.Ready);
        Assert.Equal(0.05, copy.Run.Seconds);
    }

    private sealed class Holder : Component
    {
        public StepRun Run = new(0.05);
    }
}
