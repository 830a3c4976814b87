/*
 * Turns a location's live monsters into an encodable record, nesting one GuaiDangChu per monster,
 * each of which holds its own item records.
 */
using MessagePack;
using Wanderer.Game.Combat;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>Stored form of a location's monsters. Key 2 is never set and always written as nil.</summary>
[MessagePackObject]
public sealed class DiGuaiXiDangChu
{
    [Key(0)] public string? Zuo;
    [Key(1)] public List<GuaiDangChu?>? GuaiDangXiLie;
    [Key(2)] public List<List<WuDangChu?>?>? WuDangXiLie;
    [Key(3)] public double Shi;
    [Key(4)] public string? ShebeiHao;

    [SerializationConstructor]
    public DiGuaiXiDangChu()
    {
    }

    public DiGuaiXiDangChu(DiGuaiXi xi, ZuoDing zuoDing)
    {
        ArgumentNullException.ThrowIfNull(xi);
        // The key comes from the position passed in, not from xi, so the caller must pass the
        // position these monsters belong to.
        Zuo = DiKong.QuDidianJian(zuoDing);
        GuaiDangXiLie = new List<GuaiDangChu?>(xi.GuaiDangXiLie.Count);
        foreach (var guai in xi.GuaiDangXiLie)
        {
            GuaiDangXiLie.Add(new GuaiDangChu(guai));
        }

        Shi = xi.Shi;
        ShebeiHao = Shebei.Hao();
    }
}
