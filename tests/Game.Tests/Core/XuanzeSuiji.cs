using Wanderer.Engine.Platform;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// A random source that answers every draw with a chosen value and records the ranges asked for,
/// so a test sees which draws a rule makes and in what order.
/// </summary>
internal sealed class XuanzeSuiji(Func<int, int, int> zheng) : IRandomSource
{
    public List<(int Min, int Max)> Qingqiu { get; } = [];

    /// <summary>Every draw answers its lower bound.</summary>
    public static XuanzeSuiji Zuixiao() => new((a, _) => a);

    /// <summary>Every draw answers the highest value it allows.</summary>
    public static XuanzeSuiji Zuida() => new((a, b) => b > a ? b - 1 : a);

    /// <summary>Draws answer the given values in turn.</summary>
    public static XuanzeSuiji Yici(params int[] zhi)
    {
        int i = 0;
        return new((_, _) => zhi[i++]);
    }

    public int Range(int min, int max)
    {
        Qingqiu.Add((min, max));
        return zheng(min, max);
    }

    public float Range(float min, float max) => min;
}
