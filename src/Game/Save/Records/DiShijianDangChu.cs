using MessagePack;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>
/// Stored form of a location's events and NPC visits. It is stamped with the ground key of the
/// position it was saved from and lives in the location's folder.
/// </summary>
[MessagePackObject]
public sealed class DiShijianDangChu
{
    [Key(0)] public string? Zuo;
    [Key(1)] public List<ShijianDangChu?>? ShijianLie;
    [Key(2)] public List<int>? NpcHaoLie;
    [Key(3)] public double Shi;
    [Key(4)] public string? ShebeiHao;

    [SerializationConstructor]
    public DiShijianDangChu()
    {
    }

    public DiShijianDangChu(DiShijian xi, ZuoDing zuoDing)
    {
        ArgumentNullException.ThrowIfNull(xi);
        Zuo = DiKong.QuDimianJian(zuoDing);
        ShijianLie = new List<ShijianDangChu?>(xi.ShijianLie.Count);
        foreach (var shijian in xi.ShijianLie)
        {
            ShijianLie.Add(new ShijianDangChu(shijian));
        }

        NpcHaoLie = xi.NpcHaoLie;
        Shi = xi.Shi;
        ShebeiHao = Shebei.Hao();
    }
}
