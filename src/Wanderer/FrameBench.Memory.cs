using System.Diagnostics;
using System.Globalization;

namespace Wanderer;

public static partial class FrameBench
{
    /// <summary>Frames between two memory samples: one a minute at 60 frames per second.</summary>
    public const int MemorySampleFrames = 3600;

    /// <summary>
    /// What the process costs while the frames are measured: CPU time against wall time (a game left on
    /// a static screen should cost little), and the managed heap and resident size sampled once a
    /// minute, so a long run shows whether memory levels off. The live heap is taken after a full
    /// collection at the start and at the end; the collections of the run are counted before that last one.
    /// </summary>
    private sealed class ResourceSampler
    {
        private readonly List<(int Frame, long Heap, long Resident)> _samples = [];
        private TimeSpan _cpuStart;
        private long _wallStart;
        private long _liveStart;
        private double _cpuShare;
        private double _wallSeconds;
        private long _liveEnd;

        /// <summary>Called once, as the measured frames begin.</summary>
        public void Begin()
        {
            _liveStart = LiveHeap();
            Sample(0);
            _cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
            _wallStart = Stopwatch.GetTimestamp();
        }

        /// <summary>Called after each measured frame with the number of frames measured so far.</summary>
        public void AfterFrame(int frame)
        {
            if (frame % MemorySampleFrames == 0)
            {
                Sample(frame);
            }
        }

        /// <summary>Called once after the last measured frame, after the collections have been counted.</summary>
        public void End(int frames)
        {
            _wallSeconds = Stopwatch.GetElapsedTime(_wallStart).TotalSeconds;
            TimeSpan cpu = Process.GetCurrentProcess().TotalProcessorTime - _cpuStart;
            _cpuShare = _wallSeconds <= 0 ? 0 : cpu.TotalSeconds / _wallSeconds;
            Sample(frames);

            _liveEnd = LiveHeap();
        }

        public IEnumerable<string> Lines()
        {
            yield return string.Create(CultureInfo.InvariantCulture,
                $"CPU use: {_cpuShare * 100:0.0} % of one core (process CPU time over {_wallSeconds:0.0} s of wall time)");
            yield return string.Create(CultureInfo.InvariantCulture,
                $"live managed heap after a full collection: {Mib(_liveStart)} at the start, {Mib(_liveEnd)} at the end ({Signed(_liveEnd - _liveStart)})");
            yield return "memory by minute (managed heap with its garbage, resident size):";
            foreach ((int frame, long heap, long resident) in _samples)
            {
                yield return string.Create(CultureInfo.InvariantCulture,
                    $"  frame {frame,7}  heap {Mib(heap),10}  resident {Mib(resident),10}");
            }

            // Growth after the first minutes: over the second half of the run.
            if (_samples.Count >= 2)
            {
                int from = Math.Min(_samples.Count / 2, _samples.Count - 2);
                (int f0, long h0, long r0) = _samples[from];
                (int f1, long h1, long r1) = _samples[^1];
                double minutes = (f1 - f0) / (60.0 * 60.0);
                if (minutes > 0)
                {
                    yield return string.Create(CultureInfo.InvariantCulture,
                        $"growth from frame {f0} to frame {f1}: heap {Signed(h1 - h0)} ({(h1 - h0) / 1024.0 / minutes:+0.0;-0.0} KiB a minute), resident {Signed(r1 - r0)} ({(r1 - r0) / 1024.0 / minutes:+0.0;-0.0} KiB a minute)");
                }
            }
        }

        private void Sample(int frame) => _samples.Add((frame, GC.GetTotalMemory(forceFullCollection: false), Environment.WorkingSet));

        // No wait for finalizers: a graphics object's finalizer waits for the main thread, which is this one.
        private static long LiveHeap()
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            return GC.GetTotalMemory(forceFullCollection: false);
        }

        private static string Mib(long bytes) => string.Create(CultureInfo.InvariantCulture, $"{bytes / (1024.0 * 1024.0):0.00} MiB");

        private static string Signed(long bytes) => string.Create(CultureInfo.InvariantCulture, $"{bytes / 1024.0:+0.0;-0.0} KiB");
    }
}
