using Wanderer.Engine.Assets;

namespace Wanderer.Game.World;

// The panels of the map and location view that the map controller moves.
public sealed partial class DiKong
{
    /// <summary>The map-side button panel.</summary>
    public DiJianTe? DiJian;

    /// <summary>The picture card flipped on a location switch.</summary>
    public DidianTuTe? DidianTu;

    /// <summary>The three cards of the picture carousel: index 0 the centre card, 1 and 2 the side cards.</summary>
    public List<DidianTuTe> DidianTuLie = [];

    partial void DiJianHuaDong(bool chu) => DiJian?.HuaDong(chu);

    partial void HuiWeiDiJian() => DiJian?.HuiWei();

    /// <summary>The side cards of the carousel show the next pictures of the current location's kind.</summary>
    public void ShuaCeTu()
    {
        if (QuDidianXi() is not { } d || !DidianTuLeiKu.TryGetValue((int)d.Lei, out var tuLie) || tuLie.Length == 0)
        {
            return;
        }

        for (int i = 1; i < DidianTuLie.Count; i++)
        {
            if (DidianTuLie[i].Tu is { } t)
            {
                t.Sprite = tuLie[(Math.Max(d.TuWei, 0) + i) % tuLie.Length];
            }
        }
    }

    partial void XianDidianTu(Sprite? tu)
    {
        if (DidianTu?.Tu is { } t)
        {
            t.Sprite = tu;
        }

        ShuaCeTu();
    }
}
