using MessagePack;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one ground area: all 84 slots, empty ones included; the replacement slot is not kept.</summary>
[MessagePackObject]
public sealed class DimianXiDangChu
{
    [Key(0)] public string? Zuo;
    [Key(1)] public WuDangChu?[]? WuLie;
    [Key(2)] public string? ShebeiHao;

    [SerializationConstructor]
    public DimianXiDangChu()
    {
    }

    public DimianXiDangChu(DimianXi xi, ZuoDing zuoDing)
        : this(DiKong.QuDimianJian(zuoDing), (xi ?? throw new ArgumentNullException(nameof(xi))).WuLie, Shebei.Hao())
    {
    }

    /// <summary>From the slots, the ground key and the device id alone; reads no controller.</summary>
    public DimianXiDangChu(string zuo, Wu[] wuLie, string? shebeiHao)
    {
        ArgumentNullException.ThrowIfNull(wuLie);
        Zuo = zuo;
        WuLie = new WuDangChu?[wuLie.Length];
        for (int i = 0; i < wuLie.Length; i++)
        {
            WuLie[i] = new WuDangChu(wuLie[i]);
        }

        ShebeiHao = shebeiHao;
    }
}
