namespace Wanderer.Engine.Platform;

/// <summary>The machine's calendar clock. Game code reads it only through this, so tests can set it.</summary>
public interface IWallClock
{
    /// <summary>The current time in UTC.</summary>
    DateTime UtcNow { get; }
}

/// <summary>The real clock of the machine.</summary>
public sealed class SystemWallClock : IWallClock
{
    /// <inheritdoc/>
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock tests move by hand.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    /// <summary>The time the clock shows; tests set it.</summary>
    public DateTime UtcNow { get; set; } = start;

    /// <summary>Moves the clock on by <paramref name="by"/>.</summary>
    public void Advance(TimeSpan by) => UtcNow += by;
}
