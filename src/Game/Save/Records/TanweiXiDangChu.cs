using MessagePack;
using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

/// <summary>The goods of one stall; the writer sets the key after construction. No device field.</summary>
[MessagePackObject]
public sealed class TanweiXiDangChu
{
    [Key(0)] public WuDangChu?[]? TanweiWuLie;
    [Key(1)] public string? Zuo;

    [SerializationConstructor]
    public TanweiXiDangChu()
    {
    }

    public TanweiXiDangChu(Wu[] tanweiWuLie)
    {
        ArgumentNullException.ThrowIfNull(tanweiWuLie);
        TanweiWuLie = new WuDangChu?[tanweiWuLie.Length];
        for (int i = 0; i < tanweiWuLie.Length; i++)
        {
            TanweiWuLie[i] = new WuDangChu(tanweiWuLie[i]);
        }
    }
}
