namespace Wanderer.Engine;

/// <summary>The scene's clock: advanced once per frame by the host.</summary>
public sealed class EngineTime
{
    private double _carry;

    /// <summary>Engine seconds since the scene started (the start of the current frame).</summary>
    public double Seconds { get; private set; }

    /// <summary>Seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Frames run so far; the current frame's number while a frame runs.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The frame rate the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>When set, the host asks the desktop not to blank the screen or sleep.</summary>
    public bool ScreenNeverSleeps { get; set; }

    internal void Advance(double deltaSeconds)
    {
        if (deltaSeconds < 0 || !double.IsFinite(deltaSeconds))
        {
            deltaSeconds = 0;
        }

        // A compensated sum: sixtieths added one by one would drift (360 frames would read 5.999999999999984
        // seconds), and a rule that waits for 6 s would see its moment a frame late.
        double y = deltaSeconds - _carry;
        double t = Seconds + y;
        _carry = (t - Seconds) - y;
        Seconds = t;
        DeltaTime = (float)deltaSeconds;
        FrameCount++;
    }
}

/// <summary>
/// A millisecond stopwatch on engine time (so it runs with the frames, also on the headless host).
/// Start resumes, Pause holds the reading, Reset puts it back to zero and stops it.
/// </summary>
public sealed class EngineStopwatch
{
    private readonly Func<double> _seconds;
    private double _accumulated;
    private double _startedAt;

    /// <summary>
    /// A stopwatch on the engine time of <see cref="Scene.Current"/>: the scene current when it is made,
    /// or, when none is, the one current at its first start.
    /// </summary>
    public EngineStopwatch()
    {
        EngineTime? time = Scene.Current?.Time;
        _seconds = () => (time ??= Scene.Current?.Time)?.Seconds ?? 0;
    }

    /// <summary>A stopwatch on any clock of seconds (tests use a hand-moved one).</summary>
    public EngineStopwatch(Func<double> seconds)
    {
        _seconds = seconds ?? throw new ArgumentNullException(nameof(seconds));
    }

    /// <summary>True between a start and the next pause.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Seconds counted while running.</summary>
    public double ElapsedSeconds => _accumulated + (IsRunning ? _seconds() - _startedAt : 0);

    /// <summary>Whole milliseconds counted while running (truncated, as a stopwatch reads).</summary>
    // The tiny allowance keeps sums of frame lengths such as 30 x 1/60 from reading 499 instead of 500.
    public long ElapsedMilliseconds => (long)Math.Floor((ElapsedSeconds * 1000.0) + 1e-6);

    /// <summary>Starts or resumes; nothing when already running.</summary>
    public void Start()
    {
        if (IsRunning)
        {
            return;
        }

        _startedAt = _seconds();
        IsRunning = true;
    }

    /// <summary>Stops counting and keeps the reading.</summary>
    public void Pause()
    {
        if (!IsRunning)
        {
            return;
        }

        _accumulated += _seconds() - _startedAt;
        IsRunning = false;
    }

    /// <summary>Back to zero, stopped.</summary>
    public void Reset()
    {
        _accumulated = 0;
        IsRunning = false;
    }
}
