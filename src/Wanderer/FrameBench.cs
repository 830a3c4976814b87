/*
 * Takes the real window through four stages: start of play, settling, measured frames and forced
 * draws. Run checks the frame count and owns the temporary folder; RunIn builds the scene and puts
 * a Probe between the window and the scene's client. Each window frame reaches the probe as Frame,
 * then Draw if one is due, then Record through FrameTimed. Frame and Draw leave flags and times in
 * fields that Record reads for the same frame, so this order matters. Record alone moves the run
 * between stages and tells the window when to exit; Report turns the figures into text after the
 * window has closed.
 */
using System.Diagnostics;
using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Desktop;
using Wanderer.Engine.Desktop.Fonts;
using Wanderer.Engine.Desktop.Input;
using Wanderer.Engine.Desktop.Rendering;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer;

/// <summary>
/// The frame-time report (<c>--bench-frames N</c>): a new hero in a throw-away data folder, the start
/// of play as the start button runs it, a short settling time, then N frames of the game screen in the
/// real window (with <c>--show WHAT</c>, of that sample opened as play has started: <c>walk</c>,
/// <c>fight</c> or <c>zoom</c>). Prints the mean, 95th percentile and worst update and draw times as shares of the
/// 16.7 ms frame, where the update time goes by frame step, and the garbage collections of the run.
/// </summary>
public static partial class FrameBench
{
    /// <summary>The command-line key.</summary>
    public const string Option = "bench-frames";

    /// <summary>One frame at 60 per second, in milliseconds.</summary>
    public const double FrameMs = 1000.0 / 60.0;

    /// <summary>Frames run after the start of play before measuring (first textures, first JIT).</summary>
    public const int SettleFrames = 60;

    /// <summary>The name typed on the character screen.</summary>
    public const string HeroName = "测速侠";

    /// <summary>Frames drawn whether or not anything changed, after the measured frames, for the cost of a draw.</summary>
    public const int ForcedDrawFrames = 600;

    /// <summary>Frames the start of play may take before the run gives up.</summary>
    public const int StartLimitFrames = 1200;

    /// <summary>Runs the report; returns the process exit code.</summary>
    public static int Run(string value, DesktopOptions options, FontChoice fonts, ILog log, string? show = null, int? page = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(log);
        // The probe sizes several lists from this number up front, so the upper limit also bounds
        // that memory. Zero, a negative number, text or more than 1,000,000 ends here, before any
        // folder exists.
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames <= 0 || frames > 1_000_000)
        {
            Console.Error.WriteLine($"--{Option} needs a whole number of frames above 0, not '{value}'");
            return WandererApp.SetupFailed;
        }

        // The GUID gives each run a folder of its own, so two runs at once cannot share or delete
        // each other's data.
        string root = Path.Combine(Path.GetTempPath(), "wanderer-bench-frames-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        try
        {
            return RunIn(root, frames, options, fonts, log, show, page);
        }
        finally
        {
            // Runs on success and on failure, once RunIn has disposed of the window. An
            // IOException, for instance from a file still held open, leaves the folder behind but
            // does not replace the exit code.
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static int RunIn(string root, int frames, DesktopOptions options, FontChoice fonts, ILog log, string? show, int? page)
    {
        var paths = new AppPaths(root);
        // Written by the scene builder lambda below through capture, and read only after
        // window.Run has returned.
        double buildMs = 0;
        var runner = new SceneRunner(
            [scene =>
            {
                long t = Stopwatch.GetTimestamp();
                GameScreen.Build(scene, options, paths, new Settings());
                buildMs = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            }],
            () => log);
        // Declared outside the try so that it outlives the window and Report can still read its
        // totals. It counts nothing until Record turns it on.
        using var sampler = new AllocationSampler();
        var probe = new Probe(new SceneClient(runner), runner, frames, sampler, show, page);
        try
        {
            // The screenshot and frame-limit options are cleared because the probe decides how
            // long the window lives; a limit left in could end the run before its last stage.
            using var window = new DesktopWindow(options with { ScreenshotPath = null, ExitAfterFrames = null }, fonts, probe, log.Warn);
            window.FrameTimed += timing =>
            {
                // Record has to see each timed frame, since it also counts the start and settling
                // frames. Its true result is what closes the window.
                if (probe.Record(timing))
                {
                    window.Exit();
                }
            };
            window.Run();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Error($"the frame report stopped: {e}");
            Console.Error.WriteLine($"the frame report stopped: {e.Message}");
            return 1;
        }

        // A problem found by the probe closes the window in the normal way, without an exception,
        // so it is looked for here. The report is then not printed and the exit code is 1.
        if (probe.Problem is { } problem)
        {
            Console.Error.WriteLine(problem);
            log.Error(problem);
            return 1;
        }

        Console.WriteLine(probe.Report(buildMs));
        log.Info($"frame report of {frames} frames printed");
        return 0;
    }

    /// <summary>The share of a 60-per-second frame, as a percentage with the milliseconds beside it.</summary>
    public static string Share(double ms) =>
        string.Create(CultureInfo.InvariantCulture, $"{ms / FrameMs * 100,6:0.00} % ({ms:0.000} ms)");

    /// <summary>The value below which <paramref name="p"/> of the sorted values lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double p)
    {
        // The list must already be in ascending order; nothing here checks or sorts it.
        ArgumentNullException.ThrowIfNull(sorted);
        if (sorted.Count == 0)
        {
            return 0;
        }

        // Rounds up to a 1-based rank, then steps back to an index: for 50 values and p = 0.95,
        // 47.5 becomes rank 48, index 47. The clamp covers p = 0, whose rank 0 would give index
        // -1.
        int rank = (int)Math.Ceiling(p * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    /// <summary>Runs the scene, starts play, then keeps the figures of the measured frames.</summary>
    private sealed class Probe(SceneClient client, SceneRunner runner, int frames, AllocationSampler sampler, string? show, int? page) : IDesktopClient
    {
        /// <summary>
        /// Positions in this array index the phase arrays, while Mark indexes them by the enum's
        /// numeric value. The two agree only while FramePhase counts up from 0 without gaps.
        /// </summary>
        private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();
        /// <summary>
        /// This list and _whole get one entry for each measured frame, so equal indexes mean the
        /// same frame. The draw, present and CPU lists grow only on drawn frames and do not line up
        /// with them.
        /// </summary>
        private readonly List<double> _update = new(frames);
        private readonly List<double> _drawOfMeasured = new(frames);
        private readonly List<double> _whole = new(frames);
        private readonly List<double> _shifts = [];
        private readonly List<string> _shiftFrames = [];
        /// <summary>
        /// Set anew by each Frame call and read by the Record call that follows it.
        /// </summary>
        private bool _shifted;
        private readonly List<double> _autosaves = [];
        private bool _autosaved;
        private readonly List<double> _presentOfMeasured = new(frames);
        private readonly List<double> _cpuOfMeasured = new(frames);
        private readonly List<double> _forcedDraw = new(ForcedDrawFrames);
        private readonly List<double> _forcedPresent = new(ForcedDrawFrames);
        private readonly List<double> _forcedCpu = new(ForcedDrawFrames);
        private readonly List<double> _forcedWalk = new(ForcedDrawFrames);
        private readonly List<DrawStats> _forcedStats = new(ForcedDrawFrames);
        private readonly Dictionary<(Node?, string), int> _askers = [];
        private int _drawnOfMeasured;
        /// <summary>
        /// Stays -1 until the measured frames are done, then is 0 or more and counts forced draws.
        /// NeedsDraw, Draw and Record all test it to know that the last stage is on.
        /// </summary>
        private int _forced = -1;
        /// <summary>
        /// Counts measured and forced draws together, as _drawBytes does, so their quotient is a
        /// mean over both stages.
        /// </summary>
        private int _drawsCounted;
        private readonly double[] _phaseMs = new double[Phases.Length];
        /// <summary>
        /// Timestamp at which each step began in the current frame; 0 means that it has not begun.
        /// </summary>
        private readonly long[] _phaseMark = new long[Phases.Length];
        private KaiyouTe? _kaiyou;
        private int _startFrames;
        private int _settled;
        private bool _measuring;
        private bool _hooked;
        /// <summary>
        /// Time spent inside client.Draw alone, kept for Record, which files it next to the
        /// window's own draw time.
        /// </summary>
        private double _walkMs;
        private long _updateBytes;
        private long _drawBytes;
        private int[] _gcStart = [];
        private long _allocatedStart;
        private int[] _gcEnd = [0, 0, 0];
        private long _allocatedEnd;
        private double _firstFrameMs = -1;
        private readonly ResourceSampler _resources = new();

        /// <summary>
        /// Once set, the next Record call ends the run.
        /// </summary>
        public string? Problem { get; private set; }

        public void Start(CanvasPainter painter) => client.Start(painter);

        /// <summary>
        /// During the last stage this is true even when the scene has nothing new to show, which is
        /// what makes unchanged frames cost a full draw.
        /// </summary>
        public bool NeedsDraw => _forced >= 0 || client.NeedsDraw;

        public void Frame(double deltaSeconds, DesktopInput input)
        {
            // Runs on the first frame only: afterwards either _kaiyou is set or Problem is, and
            // both stop a second start of play.
            if (_kaiyou is null && Problem is null)
            {
                // A name typed and start pressed, as a player starts.
                Scene.Current = runner.Scene;
                var shu = ShuKong.Shili;
                shu.MingShuru?.SetTextWithoutNotify(HeroName);
                JianKong.Shili.KaiYou();
                _kaiyou = shu.Kaiyou;
                if (_kaiyou is null)
                {
                    Problem = "the game scene has no start of play (KaiyouTe) to run";
                }
            }

            // Subscribes once, on the first measured frame and before client.Frame, so that this
            // frame's steps are already timed.
            if (_measuring && !_hooked)
            {
                runner.Scene.PhaseStarted += Mark;
                _hooked = true;
            }

            // Marks of the previous frame must go, or a step that does not run in this one would
            // be timed from its old mark.
            Array.Clear(_phaseMark);
            // The block position and the save counter are read before and after client.Frame; a
            // difference tells Record that this update moved the map window or saved. A missing
            // controller reads as -1 or 0 on either side.
            int middle = Game.World.DiKong.ShiliHuoKong?.ZhongKuaiWei ?? -1;
            int saves = Game.Save.DangKong.ShiliHuoKong?.XunCunCishu ?? 0;
            // This counter covers the calling thread only, so work done on other threads shows in
            // the report's overall total but not in the update share.
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            client.Frame(deltaSeconds, input);
            _shifted = middle != (Game.World.DiKong.ShiliHuoKong?.ZhongKuaiWei ?? -1);
            _autosaved = saves != (Game.Save.DangKong.ShiliHuoKong?.XunCunCishu ?? 0);
            if (_measuring)
            {
                AddPhases(Stopwatch.GetTimestamp());
                _updateBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
        }

        public void Draw(CanvasPainter painter)
        {
            if (_measuring)
            {
                // What asked for this frame: the first change since the last draw, or the window itself.
                (Node?, string) asker = client.NeedsDraw ? (runner.Scene.RedrawAskedBy, runner.Scene.RedrawAskedFor ?? "the scene") : (null, "the window");
                _askers[asker] = _askers.GetValueOrDefault(asker) + 1;
            }

            long t = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            client.Draw(painter);
            _walkMs = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            if (_measuring || _forced >= 0)
            {
                _drawBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                _drawsCounted++;
            }
        }

        /// <summary>Takes the figures of one drawn frame; true when the run is complete.</summary>
        public bool Record(FrameTiming timing)
        {
            // Taken on the first call of all, whatever the stage. The negative start value marks
            // it as not yet taken.
            if (_firstFrameMs < 0)
            {
                _firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            }

            if (Problem is not null)
            {
                return true;
            }

            if (_forced >= 0)
            {
                // After the measured frames: every frame drawn, for what one draw costs on this screen.
                if (timing.Drawn && _forced++ > 0)
                {
                    _forcedDraw.Add(timing.DrawMs);
                    _forcedPresent.Add(timing.DrawMs + timing.PresentMs);
                    _forcedCpu.Add(timing.CpuMs);
                    _forcedWalk.Add(_walkMs);
                    _forcedStats.Add(timing.Stats);
                }

                return _forcedDraw.Count >= ForcedDrawFrames;
            }

            if (!_measuring)
            {
                if (!(_kaiyou?.WanchengPan ?? false))
                {
                    // Frame 1200 may still be waiting; the 1201st call that finds play unstarted
                    // gives up.
                    if (++_startFrames > StartLimitFrames)
                    {
                        Problem = $"the start of play did not finish within {StartLimitFrames} frames";
                        return true;
                    }

                    return false;
                }

                // _settled is 0 only on the first call after play has started, so the page turn
                // and the sample below happen once, in that order, and their first cost falls into
                // the settling frames.
                if (_settled == 0 && page is { } turnTo)
                {
                    JianKong.Shili.GaiShezhiYe(turnTo);
                }

                if (_settled == 0 && show is not null)
                {
                    GameScreen.RunShow(runner.Scene, show);
                }

                // The first 59 calls return here. The 60th starts measuring but is not measured
                // itself; the next frame is the first to be recorded.
                if (++_settled < SettleFrames)
                {
                    return false;
                }

                _measuring = true;
                // Must come before the counters below are read: it forces a full collection, which
                // would otherwise count as garbage of the run.
                _resources.Begin();
                sampler.On = true;
                _gcStart = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
                _allocatedStart = GC.GetTotalAllocatedBytes(precise: false);
                return false;
            }

            _update.Add(timing.UpdateMs);
            _whole.Add(timing.UpdateMs + timing.DrawMs + timing.PresentMs);
            // The frame number is the list's count after the add above, so it starts at 1, as in
            // SlowestUpdate.
            if (_shifted)
            {
                _shifts.Add(timing.UpdateMs + timing.DrawMs + timing.PresentMs);
                _shiftFrames.Add(string.Create(CultureInfo.InvariantCulture, $"    frame {_update.Count,6}: update {timing.UpdateMs:0.000} ms, draw {timing.DrawMs:0.000} ms, present {timing.PresentMs:0.000} ms"));
            }

            if (_autosaved)
            {
                _autosaves.Add(timing.UpdateMs + timing.DrawMs + timing.PresentMs);
            }

            if (timing.Drawn)
            {
                _drawnOfMeasured++;
                _drawOfMeasured.Add(timing.DrawMs);
                _presentOfMeasured.Add(timing.DrawMs + timing.PresentMs);
                _cpuOfMeasured.Add(timing.CpuMs);
            }

            // The run does not stop on this frame: the next Record call sees Problem and closes
            // the window.
            if (runner.Scene.RoutinesFaulted > 0 && Problem is null)
            {
                Problem = $"{runner.Scene.RoutinesFaulted} routine(s) ended by an exception during the run";
            }

            // The last measured frame skips AfterFrame because End samples it. With 3600 frames,
            // frame 3600 would otherwise appear twice in the memory table.
            if (_update.Count < frames)
            {
                _resources.AfterFrame(_update.Count);
                return false;
            }

            // The sampler and counters are closed before _resources.End, whose forced collection
            // must stay out of the figures.
            sampler.On = false;
            _gcEnd = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
            _allocatedEnd = GC.GetTotalAllocatedBytes(precise: false);
            _resources.End(_update.Count);
            _measuring = false;
            // Turns on the forced draws; from here on Record takes its earlier branch and the
            // measured lists no longer grow.
            _forced = 0;
            return false;
        }

        public string Report(double buildMs)
        {
            long allocated = _allocatedEnd - _allocatedStart;
            int n = _update.Count;
            var lines = new List<string>
            {
                string.Create(CultureInfo.InvariantCulture, $"bench-frames: {n} frames of the game screen after the start of play{(page is null ? "" : $", page {page}")}{(show is null ? "" : $", showing {show}")}; shares of the {FrameMs:0.0} ms frame"),
                Line("update", _update),
                string.Create(CultureInfo.InvariantCulture, $"frames drawn: {_drawnOfMeasured} of {n} (a frame in which nothing visible changed is not drawn)"),
                Line("draw of those", _drawOfMeasured),
                Line("draw + present of those", _presentOfMeasured),
                Line("CPU of those (all threads)", _cpuOfMeasured),
                Line("update + draw + present", _whole),
                SlowestUpdate(),
                string.Create(CultureInfo.InvariantCulture, $"window shifts (the map's middle block changed): {_shifts.Count}"),
                Line("  update + draw + present of their frames", _shifts),
                string.Create(CultureInfo.InvariantCulture, $"autosaves: {_autosaves.Count}"),
                Line("  update + draw + present of their frames", _autosaves),
                string.Create(CultureInfo.InvariantCulture, $"then {_forcedDraw.Count} frames drawn whether changed or not:"),
                Line("draw", _forcedDraw),
                Line("  of which scene walk and batching", _forcedWalk),
                Line("draw + present", _forcedPresent),
                Line("CPU per drawn frame (all threads)", _forcedCpu),
                StatsLine(_forcedStats),
            };
            // Both inserts look for the line starting with "then ", so the second set lands below
            // the first and still above the forced-draw figures. Rewording that line would make
            // FindIndex answer -1 and the insert throw.
            lines.InsertRange(lines.FindIndex(l => l.StartsWith("then ", StringComparison.Ordinal)), AskerLines());
            lines.InsertRange(lines.FindIndex(l => l.StartsWith("then ", StringComparison.Ordinal)), _shiftFrames.Take(16));
            lines.Add("update by frame step (mean):");
            for (int i = 0; i < Phases.Length; i++)
            {
                // Divides by all measured frames, including those in which the step never ran.
                lines.Add($"  {Phases[i],-10} {Share(n == 0 ? 0 : _phaseMs[i] / n)}");
            }

            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"garbage collections during the run: gen0 {_gcEnd[0] - _gcStart[0]}, gen1 {_gcEnd[1] - _gcStart[1]}, gen2 {_gcEnd[2] - _gcStart[2]}; allocated {allocated / 1024.0:0.0} KiB in all ({PerFrame(allocated, n)} bytes per frame), by the scene update {PerFrame(_updateBytes, n)} bytes per frame and the scene walk {PerFrame(_drawBytes, _drawsCounted)} bytes per drawn frame"));
            lines.Add("allocations during the run by type (sampled about every 100 KB):");
            lines.Add(sampler.Top(8));
            lines.AddRange(_resources.Lines());
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"boot: game scene built in {buildMs:0.0} ms; first frame drawn {_firstFrameMs:0} ms after the process started"));
            return string.Join(Environment.NewLine, lines);
        }

        // The frame of the slowest update (the autosave's, on a quiet screen) with what its draw added.
        private string SlowestUpdate()
        {
            if (_update.Count == 0)
            {
                return "slowest update: no frames";
            }

            int at = 0;
            for (int i = 1; i < _update.Count; i++)
            {
                // The strict comparison keeps the earliest frame when several are equally slow.
                at = _update[i] > _update[at] ? i : at;
            }

            return $"slowest update, frame {at + 1}: update {Share(_update[at])}, with its draw and present {Share(_whole[at])}";
        }

        private static string StatsLine(List<DrawStats> stats)
        {
            if (stats.Count == 0)
            {
                return "quads: no frames";
            }

            return string.Create(CultureInfo.InvariantCulture,
                $"per frame (mean / most): quads {stats.Average(s => s.Quads):0} / {stats.Max(s => s.Quads)}, canvases shaded {stats.Average(s => s.Area):0.00} / {stats.Max(s => s.Area):0.00}, draw calls {stats.Average(s => s.DrawCalls):0.0} / {stats.Max(s => s.DrawCalls)}, texture switches {stats.Average(s => s.TextureSwitches):0.0} / {stats.Max(s => s.TextureSwitches)}");
        }

        // Who asked for the drawn frames, most first: the node of the first change and what changed.
        private IEnumerable<string> AskerLines()
        {
            yield return "what asked for the drawn frames:";
            foreach (((Node? node, string what), int count) in _askers.OrderByDescending(a => a.Value).Take(10))
            {
                yield return string.Create(CultureInfo.InvariantCulture, $"  {count,6}  {what} of {(node is null ? "-" : PathOf(node))}");
            }
        }

        private static string PathOf(Node node)
        {
            var names = new List<string>();
            // Walks from the node upwards and keeps at most four names, so they are reversed
            // afterwards.
            for (Node? n = node; n is not null && names.Count < 4; n = n.Parent)
            {
                names.Add(n.Name);
            }

            names.Reverse();
            // A fourth ancestor means that names were cut off: node e in a/b/c/d/e gives
            // ".../b/c/d/e", while node d gives "a/b/c/d".
            return (node.Parent?.Parent?.Parent?.Parent is null ? "" : ".../") + string.Join('/', names);
        }

        private static string PerFrame(long bytes, int n) => (n == 0 ? 0 : bytes / (double)n).ToString("0", CultureInfo.InvariantCulture);

        private static string Line(string what, List<double> values)
        {
            if (values.Count == 0)
            {
                return $"{what}: no frames";
            }

            // Sorts a copy, since the frame order of the list itself is needed by SlowestUpdate.
            // Ascending order puts the worst value last.
            var sorted = values.Order().ToList();
            return $"{what,-34} mean {Share(values.Average())}   p95 {Share(Percentile(sorted, 0.95))}   worst {Share(sorted[^1])}";
        }

        /// <summary>
        /// A step that starts more than once in a frame keeps only its latest start.
        /// </summary>
        private void Mark(FramePhase phase) => _phaseMark[(int)phase] = Stopwatch.GetTimestamp();

        // Each step lasts from its own mark to the next step's mark; the last one to the frame's end.
        private void AddPhases(long frameEnd)
        {
            for (int i = 0; i < Phases.Length; i++)
            {
                long from = _phaseMark[i];
                if (from == 0)
                {
                    continue;
                }

                // With marks at 100 and 250 and the frame's end at 400, the first step gets 150
                // ticks and the second, having no later mark, gets 150 as well. Time before the
                // first mark belongs to no step.
                long to = i + 1 < Phases.Length && _phaseMark[i + 1] != 0 ? _phaseMark[i + 1] : frameEnd;
                _phaseMs[i] += Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
            }
        }
    }
}
