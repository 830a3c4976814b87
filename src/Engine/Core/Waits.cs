namespace Wanderer.Engine;

/// <summary>
/// Yield from a routine to resume on the first frame whose engine time has reached the moment of the
/// yield plus <see cref="Seconds"/> (no catch-up of missed frames); 0 or less resumes on the next frame.
/// </summary>
public sealed class WaitSeconds(double seconds)
{
    /// <summary>How long to wait, in engine seconds.</summary>
    public double Seconds { get; } = seconds;
}

/// <summary>Yield from a routine to resume on the next frame (the same as yielding null).</summary>
public sealed class WaitFrame
{
    /// <summary>One shared instance: the wait carries no state.</summary>
    public static readonly WaitFrame Next = new();
}

/// <summary>Yield from a routine to resume on the first frame after <see cref="Task"/> has completed (in any way).</summary>
public sealed class WaitUntilTask(Task task)
{
    /// <summary>The task to wait for.</summary>
    public Task Task { get; } = task ?? throw new ArgumentNullException(nameof(task));
}

/// <summary>Yield from a routine to resume on the first later frame on which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>Checked once a frame; the routine goes on once it returns true.</summary>
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}
