using Wanderer.Engine.Platform;

namespace Wanderer.Game.Core;

/// <summary>
/// Where every rule of the game draws its random numbers and reads the calendar clock.
/// The boot sets both; tests replace them with fixed ones.
/// </summary>
public static class Suiji
{
    public static IRandomSource Yuan { get; set; } = SeededRandomSource.FromClock();

    public static IWallClock Zhong { get; set; } = new SystemWallClock();

    /// <summary>An integer in [a, b): never b, a when b is not above a.</summary>
    public static int Zheng(int a, int b) => Yuan.Range(a, b);

    /// <summary>A float in [a, b]: either end may come back.</summary>
    public static float Fu(float a, float b) => Yuan.Range(a, b);
}
