using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>One world coordinate.</summary>
[MessagePackObject]
public sealed class ZuoDangChu
{
    [Key(0)] public int X;
    [Key(1)] public int Y;

    [SerializationConstructor]
    public ZuoDangChu()
    {
    }

    /// <summary>From a two-number coordinate, each truncated toward zero.</summary>
    public ZuoDangChu(double[] zuo)
    {
        ArgumentNullException.ThrowIfNull(zuo);
        X = (int)zuo[0];
        Y = (int)zuo[1];
    }
}
