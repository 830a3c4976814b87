namespace Wanderer.Engine.Platform;

/// <summary>The machine's calendar clock. Game code reads it only through this, so tests can set it.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}

/// <summary>The real clock of the machine.</summary>
public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock tests move by hand.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    public DateTime UtcNow { get; set; } = start;

    public void Advance(TimeSpan by) => UtcNow += by;
}
