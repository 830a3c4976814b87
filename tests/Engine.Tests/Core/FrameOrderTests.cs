/*
 * Pins the order of work inside one engine frame and the exactness of the engine's clock. The
 * order tests record events into a list, one through component hooks and a routine, the other
 * through PhaseStarted alone, and compare the whole list. The clock tests run frames of 1/60 s and
 * read Time back, or read a stopwatch fed from it.
 */
using System.Collections;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class Clicky : Component, IPointerDownHandler
    {
        public List<string> Journal = [];

        public void OnPointerDown(PointerEventData e) => Journal.Add("input");

        protected override void Update() => Journal.Add("update");

        protected override void OnDestroy() => Journal.Add("destroy");
    }

    [Fact]
    public void One_frame_runs_input_routines_update_destroy_then_layout()
    {
        var host = new HeadlessHost();
        Scene scene = host.Scene;
        Node n = scene.Root.CreateChild("n");
        n.Rect.SizeDelta = new(200, 200);
        n.Rect.AnchoredPosition = new(0, 0);
        n.AddComponent<Image>();
        Clicky c = n.AddComponent<Clicky>();
        // A first full step gets the set-up work over, so that the journal, once cleared, holds
        // only the second step.
        host.Step();
        c.Journal.Clear();

        IEnumerator Body()
        {
            yield return null;
            c.Journal.Add("routine");
        }

        // Starting runs the body to its first yield, so "routine" is logged on the next frame. The
        // destroy is deferred as well, which lets c still take input and update in that frame.
        c.StartRoutine(Body());
        Node.Destroy(c);
        scene.PhaseStarted += phase =>
        {
            if (phase == FramePhase.Layout)
            {
                c.Journal.Add("layout");
            }
        };
        host.PointerDown(540, 960);
        host.Step();

        Assert.Equal(["input", "routine", "update", "destroy", "layout"], c.Journal);
    }

    [Fact]
    public void Phases_are_announced_in_order()
    {
        (Scene scene, _) = TestScenes.New();
        var phases = new List<FramePhase>();
        scene.PhaseStarted += phases.Add;
        scene.RunFrame(1.0 / 60.0);
        // Enum.GetValues sorts by numeric value, so the phases must run in the order of their
        // numbers, each once.
        Assert.Equal(Enum.GetValues<FramePhase>(), phases);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(360)]
    [InlineData(3600)]
    [InlineData(216000)]
    public void Engine_time_reads_whole_seconds_exactly_after_whole_seconds_of_frames(int frames)
    {
        (Scene scene, _) = TestScenes.New();
        scene.Frames(frames);
        // Compared without tolerance: 216000 frames must read exactly 3600.0, which summing a
        // rounded 1/60 would not guarantee.
        Assert.Equal(frames / 60.0, scene.Time.Seconds);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(-1.0)]
    [InlineData(double.PositiveInfinity)]
    public void A_broken_frame_length_counts_as_no_time_and_the_clock_goes_on(double delta)
    {
        (Scene scene, _) = TestScenes.New();
        scene.Frames(60);
        scene.RunFrame(delta);
        Assert.Equal(1.0, scene.Time.Seconds);
        Assert.Equal(0f, scene.Time.DeltaTime);
        scene.Frames(60);
        Assert.Equal(2.0, scene.Time.Seconds);
        // 60 + 1 + 60: the broken frame adds no time but is still counted.
        Assert.Equal(121, scene.Time.FrameCount);
    }

    [Fact]
    public void Host_steps_exact_sixtieths_and_the_stopwatch_follows_engine_time()
    {
        var host = new HeadlessHost();
        var watch = new EngineStopwatch(() => host.Scene.Time.Seconds);
        watch.Start();
        host.AdvanceSeconds(0.5);
        watch.Pause();
        host.StepFrames(30);
        Assert.Equal(60, host.Scene.Time.FrameCount);
        Assert.Equal(1.0, host.Scene.Time.Seconds, 9);
        Assert.Equal(1f / 60f, host.Scene.Time.DeltaTime);
        Assert.Equal(500, watch.ElapsedMilliseconds);
        watch.Start();
        host.StepFrames(1);
        // One frame on top of the kept 500 ms gives 516.67, cut to 516; six frames make 600. The
        // 30 frames run while paused are left out.
        Assert.Equal(516, watch.ElapsedMilliseconds);
        host.StepFrames(5);
        Assert.Equal(600, watch.ElapsedMilliseconds);
        Assert.Equal(0.6, watch.ElapsedSeconds, 9);
        watch.Reset();
        Assert.Equal(0, watch.ElapsedMilliseconds);
    }
}
