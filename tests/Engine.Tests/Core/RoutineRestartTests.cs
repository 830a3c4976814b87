/*
 * Counts steps to show that a routine has one owner and advances at most once per frame. The
 * iterators add a number or a frame count to a list at each step; the tests start them on a Probe,
 * run frames of 1/60 s and compare the list with the steps expected. StartRoutine runs the first
 * step itself, so a routine that yields null and has steps left has made n + 1 of them after n
 * frames. State, Owner and RoutinesFaulted then confirm how it stands.
 */
using System.Collections;

namespace Wanderer.Engine.Tests.Core;

// Starting a routine object again, routines begun mid-frame, failing conditions and routines that wait
// for one another.
public class RoutineRestartTests
{
    /// <summary>
    /// Adds 1 on starting and one number per frame after that. Ending takes a further resume past
    /// the last yield: with n = 2, step 2 falls on frame 1 and the state turns Finished on frame 2.
    /// </summary>
    private static IEnumerator Counting(List<int> steps, int n)
    {
        for (int i = 1; i <= n; i++)
        {
            steps.Add(i);
            yield return null;
        }
    }

    /// <summary>
    /// The throw comes on the first frame after the start, not inside StartRoutine.
    /// </summary>
    private static IEnumerator Throwing(List<int> steps)
    {
        steps.Add(1);
        yield return null;
        throw new InvalidOperationException("step two");
    }

    /// <summary>
    /// The array is the whole step list after the second start and one more frame. For "running"
    /// that is 1 at the start, 2 on the first frame and 3 on the last, with nothing added by the
    /// second start.
    /// </summary>
    public static TheoryData<string, RoutineState, int[]> Restarts => new()
    {
        // running: a second start neither runs an extra step nor starts it over
        { "running", RoutineState.Running, [1, 2, 3] },
        // finished or faulted: the start is a no-op, nothing runs again and the state stays
        { "finished", RoutineState.Finished, [1, 2] },
        { "faulted", RoutineState.Faulted, [1] },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void Starting_a_routine_that_is_not_stopped_again_changes_nothing(string kind, RoutineState state, int[] after)
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var steps = new List<int>();
        Routine r = kind switch
        {
            "running" => p.StartRoutine(Counting(steps, 5)),
            "finished" => p.StartRoutine(Counting(steps, 2)),
            _ => p.StartRoutine(Throwing(steps)),
        };
        // Three frames let the two-step counter finish and the thrower fault; one frame leaves the
        // five-step counter running.
        scene.Frames(kind == "running" ? 1 : 3);
        Assert.Equal(state, r.State);
        int before = steps.Count;

        Assert.Same(r, p.StartRoutine(r));
        Assert.Equal(before, steps.Count);
        Assert.Equal(state, r.State);
        scene.Frames(1);

        Assert.Equal(after, steps);
        Assert.Equal(state, r.State);
        Assert.Equal(kind == "faulted" ? 1 : 0, scene.RoutinesFaulted);
    }

    [Fact]
    public void Starting_a_running_routine_on_a_second_component_leaves_it_with_its_owner()
    {
        (Scene scene, _) = TestScenes.New();
        Probe a = scene.Root.CreateChild("a").AddComponent<Probe>();
        Probe b = scene.Root.CreateChild("b").AddComponent<Probe>();
        var steps = new List<int>();
        Routine r = a.StartRoutine(Counting(steps, 5));

        // b must neither take the routine over nor schedule it twice; a double schedule would show
        // as two numbers per frame.
        b.StartRoutine(r);
        scene.Frames(2);

        // One step per frame, still owned by the first component, so stopping it there works.
        Assert.Equal([1, 2, 3], steps);
        Assert.Same(a, r.Owner);
        a.StopRoutine(r);
        scene.Frames(2);
        Assert.Equal([1, 2, 3], steps);
    }

    public static TheoryData<string> MidFrameStarts => new() { "routine", "update" };

    [Theory]
    [MemberData(nameof(MidFrameStarts))]
    public void A_routine_started_inside_a_frame_runs_its_first_step_at_once_and_the_next_on_the_next_frame(string from)
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var seen = new List<long>();
        bool started = false;

        void Begin()
        {
            // OnUpdate fires on every frame, so the flag keeps the update case to one start.
            if (!started)
            {
                started = true;
                p.StartRoutine(TestScenes.Noting(scene, seen, null, null));
            }
        }

        IEnumerator Starter()
        {
            // Waiting once moves Begin out of the synchronous first step and into frame 1.
            yield return null;
            Begin();
        }

        if (from == "routine")
        {
            p.StartRoutine(Starter());
        }
        else
        {
            p.OnUpdate = Begin;
        }

        scene.Frames(4);

        // Begun on frame 1, whether by another routine's step or by an update hook: the later steps
        // come one per frame, never a second step within the frame that began it.
        Assert.Equal([1L, 2L, 3L], seen);
    }

    [Fact]
    public void A_wait_until_whose_condition_throws_ends_only_that_routine()
    {
        (Scene scene, MemoryLog log) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var steps = new List<int>();
        int asked = 0;
        Routine? faulted = null;
        scene.RoutineFaulted += (r, _) => faulted = r;

        IEnumerator Waiting()
        {
            steps.Add(1);
            yield return new WaitUntil(() =>
            {
                // The first poll answers false and the second throws. The count staying at 2 over
                // four frames shows that a faulted routine is polled no more.
                asked++;
                return asked >= 2 ? throw new InvalidOperationException("condition failed") : false;
            });
            steps.Add(2);
        }

        Routine w = p.StartRoutine(Waiting());
        var alive = new List<int>();
        // Runs beside the faulting routine: one step at the start and four frames give 1 to 5.
        Routine good = p.StartRoutine(Counting(alive, 10));
        scene.Frames(4);

        Assert.Equal([1], steps);
        Assert.Equal(2, asked);
        Assert.Equal(RoutineState.Faulted, w.State);
        Assert.IsType<InvalidOperationException>(w.Fault);
        Assert.Same(w, faulted);
        Assert.Equal(1, scene.RoutinesFaulted);
        Assert.True(log.Contains("condition failed"));
        Assert.Equal([1, 2, 3, 4, 5], alive);
        Assert.True(good.IsRunning);
    }

    public static TheoryData<string> WaitedEnds => new() { "finishes", "faults", "is stopped" };

    [Theory]
    [MemberData(nameof(WaitedEnds))]
    public void A_routine_that_waits_for_another_goes_on_when_the_other_ends(string end)
    {
        (Scene scene, _) = TestScenes.New();
        Probe p = scene.Root.CreateChild("n").AddComponent<Probe>();
        var journal = new List<string>();
        int frames = 3;

        IEnumerator Inner()
        {
            // The loop has no bound of its own: at i = 3, which is frame 3, it throws or leaves,
            // and in the stopped case the test halts it before that.
            for (int i = 0; ; i++)
            {
                journal.Add("inner " + scene.Time.FrameCount);
                if (i == frames)
                {
                    if (end == "faults")
                    {
                        throw new InvalidOperationException("inner failed");
                    }

                    if (end == "finishes")
                    {
                        yield break;
                    }
                }

                yield return null;
            }
        }

        Routine inner = p.StartRoutine(Inner());

        IEnumerator Outer()
        {
            journal.Add("outer " + scene.Time.FrameCount);
            // Yielding a Routine that is already running waits for its end, whatever kind that is,
            // without giving it extra steps.
            yield return inner;
            journal.Add("outer again " + scene.Time.FrameCount);
        }

        Routine outer = p.StartRoutine(Outer());
        scene.Frames(2);
        Assert.True(outer.IsRunning);
        if (end == "is stopped")
        {
            // Stopped between frames 2 and 3, so "inner 3" is missing, yet the outer routine
            // resumes on frame 3 as in the other cases.
            p.StopRoutine(inner);
        }

        scene.Frames(4);

        string[] expected = end == "is stopped"
            ? ["inner 0", "outer 0", "inner 1", "inner 2", "outer again 3"]
            : ["inner 0", "outer 0", "inner 1", "inner 2", "inner 3", "outer again 3"];
        Assert.Equal(expected, journal);
        Assert.Equal(RoutineState.Finished, outer.State);
    }

    [Fact]
    public void Stopping_a_null_or_a_foreign_routine_is_ignored()
    {
        (Scene scene, _) = TestScenes.New();
        Probe a = scene.Root.CreateChild("a").AddComponent<Probe>();
        Probe b = scene.Root.CreateChild("b").AddComponent<Probe>();
        var steps = new List<int>();
        Routine r = a.StartRoutine(Counting(steps, 4));

        a.StopRoutine(null);
        // b does not own r, so the call has no effect: steps 2 and 3 follow, and the fourth is
        // still to come when the state is read.
        b.StopRoutine(r);
        scene.Frames(2);

        Assert.Equal([1, 2, 3], steps);
        Assert.True(r.IsRunning);
    }
}
