using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Exploring the hero's tile, the bookmark slots and the location header.
public sealed partial class DiKong
{
    /// <summary>The ten bookmark slot widgets, slot k bound to bookmark k.</summary>
    public JiluZuoTuoTe?[] JiluZuoLie = new JiluZuoTuoTe?[JiluZuoDangChu.ZuoShu];

    /// <summary>True while the hero explores the current tile.</summary>
    public bool TansuoKaiPan;

    /// <summary>Stops exploring the hero's tile: the open flag goes off and the tile is stored.</summary>
    public void GuanTansuo()
    {
        TansuoKaiPan = false;
        var z = new ZuoDing();
        var faxian = QuFaxianXi(z);
        faxian.KaiPan = false;
        DangKong.ShiliHuoKong?.CunDiFaxianXi(z);
    }

    /// <summary>Redraws the statistics header of a location (null: the hero's).</summary>
    public void ShuaDidianShu(ZuoDing? z) => HuaDidianShu(z);

    // The location page draws the header; it arrives with the map work.
    partial void HuaDidianShu(ZuoDing? z);
}
