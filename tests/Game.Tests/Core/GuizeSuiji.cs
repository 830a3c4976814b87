using Wanderer.Engine.Platform;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// A fixed random source: queued answers first (integers and floats separately), then every draw
/// answers its lowest or its highest allowed value. Records the integer ranges asked for and the
/// order of all draws.
/// </summary>
internal sealed class GuizeSuiji : IRandomSource
{
    private readonly bool _ding;
    private readonly Queue<int> _zheng = new();
    private readonly Queue<float> _fu = new();

    private GuizeSuiji(bool ding)
    {
        _ding = ding;
    }

    public List<(int Min, int Max)> ZhengQingqiu { get; } = [];

    public int FuCishu { get; private set; }

    /// <summary>Every draw in order: "Z min,max" for an integer draw, "F" for a float draw.</summary>
    public List<string> Xulie { get; } = [];

    /// <summary>Every draw answers its lower bound.</summary>
    public static GuizeSuiji Di() => new(false);

    /// <summary>Every draw answers the highest value it allows (b − 1 for integers, b for floats).</summary>
    public static GuizeSuiji Ding() => new(true);

    public GuizeSuiji Zheng(params int[] zhi)
    {
        foreach (int z in zhi)
        {
            _zheng.Enqueue(z);
        }

        return this;
    }

    public GuizeSuiji Fu(params float[] zhi)
    {
        foreach (float f in zhi)
        {
            _fu.Enqueue(f);
        }

        return this;
    }

    public int Range(int min, int max)
    {
        ZhengQingqiu.Add((min, max));
        Xulie.Add("Z" + min.ToString(System.Globalization.CultureInfo.InvariantCulture) + ","
            + max.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (_zheng.Count > 0)
        {
            return _zheng.Dequeue();
        }

        if (max <= min)
        {
            return min;
        }

        return _ding ? max - 1 : min;
    }

    public float Range(float min, float max)
    {
        FuCishu++;
        Xulie.Add("F");
        if (_fu.Count > 0)
        {
            return _fu.Dequeue();
        }

        return _ding ? max : min;
    }
}
