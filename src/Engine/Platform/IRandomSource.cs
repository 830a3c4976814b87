namespace Wanderer.Engine.Platform;

/// <summary>
/// The one random source the game draws from. Tests swap it for a fixed one, so every rule that
/// draws must go through it, and in the order its rules write the draws.
/// </summary>
public interface IRandomSource
{
    /// <summary>An integer in [min, max): never max; min when max is not above min.</summary>
    int Range(int min, int max);

    /// <summary>A float in [min, max]: either end may come back.</summary>
    float Range(float min, float max);
}

/// <summary>The default source: a seeded xorshift generator, so a run can be replayed from its seed.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private ulong _state;

    /// <summary>A generator that starts from <paramref name="seed"/> (0 is replaced by a fixed non-zero seed).</summary>
    public SeededRandomSource(ulong seed)
    {
        _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;
    }

    /// <summary>A generator seeded from the high-resolution timer and the process id.</summary>
    public static SeededRandomSource FromClock() => new((ulong)System.Diagnostics.Stopwatch.GetTimestamp() ^ (ulong)Environment.ProcessId << 32);

    /// <inheritdoc/>
    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)(Next() % span));
    }

    /// <inheritdoc/>
    public float Range(float min, float max)
    {
        if (!(max > min))
        {
            return min;
        }

        // 24 random bits over [0, 1] inclusive, so both ends can come back.
        float t = (Next() >> 40) / (float)((1 << 24) - 1);
        float v = min + ((max - min) * t);
        return v > max ? max : v;
    }

    private ulong Next()
    {
        // xorshift64*
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 2685821657736338717UL;
    }
}
