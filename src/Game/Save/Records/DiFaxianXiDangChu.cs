/*
 * Captures a tile's discovery state together with its locations. The copying constructor takes the
 * tile key from the given position and wraps each live location in a DiDidianXiDangChu.
 */
using MessagePack;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one tile's discovery record with its locations.</summary>
[MessagePackObject]
public sealed class DiFaxianXiDangChu
{
    [Key(0)] public bool KaiPan;
    [Key(1)] public int DidianWei;
    [Key(2)] public string? Zuo;
    [Key(3)] public List<DiDidianXiDangChu?>? DidianXiLie;
    [Key(4)] public float Jindu;
    [Key(5)] public string? ShebeiHao;

    [SerializationConstructor]
    public DiFaxianXiDangChu()
    {
        // An array too short to hold key 3 leaves this empty list in place, whereas a stored nil
        // replaces it with null.
        DidianXiLie = [];
    }

    public DiFaxianXiDangChu(FaxianXi faxianXi, ZuoDing zuoDing)
    {
        ArgumentNullException.ThrowIfNull(faxianXi);
        KaiPan = faxianXi.KaiPan;
        DidianWei = (int)faxianXi.DidianWei;
        Zuo = DiKong.QuGeJian(zuoDing);
        DidianXiLie = new List<DiDidianXiDangChu?>(faxianXi.DidianXiLie.Count);
        foreach (var d in faxianXi.DidianXiLie)
        {
            DidianXiLie.Add(new DiDidianXiDangChu(d));
        }

        Jindu = (float)faxianXi.Jindu;
        ShebeiHao = Shebei.Hao();
    }
}
