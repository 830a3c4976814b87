using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

// The passage between the map and the location view: the avatar and the two frames it zooms.
public sealed partial class DiKong
{
    /// <summary>Kinds from here on are the special places, which never become the revive point (this kind and above).</summary>
    public const double FuhuoLeiShangxian = 10500;

    /// <summary>The hero's avatar on the map, which plays the enter, leave and switch zooms.</summary>
    public DiJueseTe? DiJuese;

    /// <summary>The location view's frame: active from the start of an enter to the middle of a leave.</summary>
    public Node? DidianYeKuang;

    /// <summary>The frame inside the view that zooms with it, and alone during a location switch.</summary>
    public Node? DiTuKuang;

    /// <summary>The current location's picture in the location view.</summary>
    public Image? ChangjingTu;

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
}
