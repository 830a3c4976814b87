using MessagePack;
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
    {
        ArgumentNullException.ThrowIfNull(xi);
        Zuo = DiKong.QuDimianJian(zuoDing);
        WuLie = new WuDangChu?[xi.WuLie.Length];
        for (int i = 0; i < xi.WuLie.Length; i++)
        {
            WuLie[i] = new WuDangChu(xi.WuLie[i]);
        }

        ShebeiHao = Shebei.Hao();
    }
}
