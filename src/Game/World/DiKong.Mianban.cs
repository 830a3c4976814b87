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

    /// <summary>
    /// The card a swipe calls in shows the picture after the centre card's in the pictures of the
    /// current location's kind (the same one when the kind has only one).
    /// </summary>
    public void ShuaLaiTu(DidianTuTe zhong, DidianTuTe lai)
    {
        ArgumentNullException.ThrowIfNull(zhong);
        ArgumentNullException.ThrowIfNull(lai);
        if (lai.Tu is not { } t || QuDidianXi() is not { } d || !DidianTuLeiKu.TryGetValue((int)d.Lei, out var tuLie) || tuLie.Length == 0)
        {
            return;
        }

        int wei = Array.IndexOf(tuLie, zhong.Tu?.Sprite);
        if (wei < 0)
        {
            wei = Math.Max(d.TuWei, 0);
        }

        t.Sprite = tuLie[(wei + 1) % tuLie.Length];
    }

    // The location picture card shows the entered location's picture.
    private void XianDidianTu(Sprite? tu)
    {
        if (DidianTu?.Tu is { } t)
        {
            t.Sprite = tu;
        }
    }
}
