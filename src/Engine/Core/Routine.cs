using System.Collections;

namespace Wanderer.Engine;

/// <summary>Where a routine stands.</summary>
public enum RoutineState
{
    /// <summary>Made but never started.</summary>
    NotStarted,

    /// <summary>Started and waiting for its next step.</summary>
    Running,

    /// <summary>Stopped (by code or because its node left the active hierarchy); can be started again.</summary>
    Stopped,

    /// <summary>Ran to its end.</summary>
    Finished,

    /// <summary>Ended by an exception in one of its steps.</summary>
    Faulted,
}

/// <summary>
/// A resumable routine: a C# iterator that yields waits (<see cref="WaitSeconds"/>, <see cref="WaitFrame"/>,
/// <see cref="WaitUntilTask"/>, <see cref="WaitUntil"/>, null for the next frame, or a nested
/// <see cref="IEnumerator"/> that runs to its end first). Owned by the component that started it.
/// </summary>
public sealed class Routine
{
    // Engine time is a running sum of frame lengths, and sixtieths do not add up exactly in doubles: without
    // this allowance a 1 s wait would last 60 or 61 frames depending on the frame it began on.
    private const double DueTolerance = 1e-6;

    private readonly Stack<IEnumerator> _stack = new();
    private long _resumeFrame;
    private double _resumeTime = double.NegativeInfinity;
    private Task? _task;
    private Func<bool>? _until;
    private double _timeScale = 1.0;

    /// <summary>A routine over <paramref name="body"/>, not yet started (start it with <see cref="Component.StartRoutine(Routine)"/>).</summary>
    public Routine(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        _stack.Push(body);
    }

    /// <summary>Where the routine stands.</summary>
    public RoutineState State { get; private set; } = RoutineState.NotStarted;

    /// <summary>The component that runs this routine.</summary>
    public Component? Owner { get; internal set; }

    /// <summary>True while started and not yet at its end.</summary>
    public bool IsRunning => State == RoutineState.Running;

    /// <summary>
    /// How fast this routine's time runs: a wait of d seconds set from now on lasts d / scale (still
    /// resuming on the first frame past it). 1 by default; a wait already set keeps its length.
    /// </summary>
    public double TimeScale
    {
        get => _timeScale;
        set
        {
            if (!(value > 0) || double.IsPositiveInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "a time scale is a positive finite number");
            }

            _timeScale = value;
        }
    }

    /// <summary>The exception that ended the routine, when it faulted.</summary>
    public Exception? Fault { get; private set; }

    internal void Begin(Scene? scene)
    {
        State = RoutineState.Running;
        ClearWait();
        Advance(scene);
    }

    internal void Stop()
    {
        if (State == RoutineState.Running)
        {
            State = RoutineState.Stopped;
        }
    }

    internal void StepIfDue(Scene scene)
    {
        EngineTime time = scene.Time;
        if (time.FrameCount < _resumeFrame || time.Seconds + DueTolerance < _resumeTime)
        {
            return;
        }

        if (_task is { IsCompleted: false })
        {
            return;
        }

        if (_until is not null && !Check(scene, _until))
        {
            return;
        }

        Advance(scene);
    }

    private bool Check(Scene scene, Func<bool> until)
    {
        try
        {
            return until();
        }
        catch (Exception ex)
        {
            Faulted(scene, ex);
            return false;
        }
    }

    private void Advance(Scene? scene)
    {
        ClearWait();
        while (State == RoutineState.Running)
        {
            IEnumerator top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception ex)
            {
                Faulted(scene, ex);
                return;
            }

            if (!more)
            {
                _stack.Pop();
                if (_stack.Count == 0)
                {
                    State = RoutineState.Finished;
                    return;
                }

                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            SetWait(scene, top.Current);
            return;
        }
    }

    private void SetWait(Scene? scene, object? wait)
    {
        long frame = scene?.Time.FrameCount ?? 0;
        double now = scene?.Time.Seconds ?? 0;

        // Whatever the wait, the next step is on a later frame.
        _resumeFrame = frame + 1;
        switch (wait)
        {
            case WaitSeconds ws when ws.Seconds > 0:
                _resumeTime = now + (ws.Seconds / _timeScale);
                break;
            case WaitUntilTask wt:
                _task = wt.Task;
                break;
            case WaitUntil wu:
                _until = wu.Condition;
                break;
            case Routine other:
                _until = Finished(other);
                break;
        }
    }

    // Kept out of SetWait: a lambda there would allocate its closure on every wait, not just this one.
    private static Func<bool> Finished(Routine other) => () => !other.IsRunning;

    private void ClearWait()
    {
        _resumeTime = double.NegativeInfinity;
        _task = null;
        _until = null;
    }

    private void Faulted(Scene? scene, Exception ex)
    {
        State = RoutineState.Faulted;
        Fault = ex;
        scene ??= Scene.Current;
        (scene?.Log ?? NullLog.Instance).Error($"routine of {Owner?.GetType().Name} on {Owner?.Node.GetPath()} ended by an exception: {ex}");
        scene?.ReportRoutineFault(this, ex);
    }
}
