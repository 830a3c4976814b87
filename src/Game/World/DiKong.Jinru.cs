using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;

namespace Wanderer.Game.World;

// Entering and leaving: the passage between the map and the location view, the avatar and the two
// frames it zooms, the panels it moves and what entering hands to the fight.
public sealed partial class DiKong
{
    /// <summary>Kinds from here on are the special places, which never become the revive point (this kind and above).</summary>
    public const double FuhuoLeiShangxian = 10500;

    /// <summary>The hero's avatar on the map, which plays the enter, leave and switch zooms.</summary>
    public DiJueseTe? DiJuese => JiemianYin.DiJuese;

    /// <summary>The location view's frame: active from the start of an enter to the middle of a leave.</summary>
    public Node? DidianYeKuang => JiemianYin.DidianYeKuang;

    /// <summary>The frame inside the view that zooms with it, and alone during a location switch.</summary>
    public Node? DiTuKuang => JiemianYin.DiTuKuang;

    /// <summary>The current location's picture in the location view.</summary>
    public Image? ChangjingTu => JiemianYin.ChangjingTu;

    /// <summary>Shows the current location's picture in the location view (on its picture cards when it has them).</summary>
    public void ShuaChangjingTu()
    {
        if (QuDidianXi() is not { } d)
        {
            return;
        }

        var tu = QuDidianTu((int)d.Lei, d.TuWei);
        if (DidianTu is not null)
        {
            XianDidianTu(tu);
        }
        else if (ChangjingTu is not null)
        {
            ChangjingTu.Sprite = tu;
        }
    }

    /// <summary>Ground area 0 of the current location, drawn again (the middle of a location switch).</summary>
    public void ChongShuaDimian()
    {
        ChongDimianWei();
        ShuaDimian(null, null);
    }

    // What the location page hands to the fight: the location fought at.

    /// <summary>
    /// Enters the hero's current location: its name on the banner and its picture on the card, the
    /// running fight ended, the location made the fight's, and its fight started when it is a training
    /// place or still has monsters to meet; then the statistics follow.
    /// </summary>
    public void JinDidianZhan()
    {
        if (QuDidianXi() is not { } d)
        {
            return;
        }

        if (DidianMing?.MingZi is { } ming)
        {
            ming.Content = d.Ming;
        }

        XianDidianTu(QuDidianTu((int)d.Lei, d.TuWei));
        var zhan = ZhanKong.ShiliHuoKong;
        zhan?.GuanZhan();
        zhan?.ZhanDidian = d;
        if (zhan is not null && (d.LilianPan || d.GuaiLiang > 0))
        {
            zhan.KaiDidianZhan();
        }

        ShuaDidianShu(null);
    }

    // The panels of the map and location view that the map controller moves.

    /// <summary>The map-side button panel.</summary>
    public DiJianTe? DiJian => JiemianYin.DiJian;

    /// <summary>The picture card flipped on a location switch.</summary>
    public DidianTuTe? DidianTu { get => JiemianYin.DidianTu; set => JiemianYin.DidianTu = value; }

    /// <summary>The three cards of the picture carousel: index 0 the centre card, 1 and 2 the side cards.</summary>
    public List<DidianTuTe> DidianTuLie { get => JiemianYin.DidianTuLie; set => JiemianYin.DidianTuLie = value; }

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
