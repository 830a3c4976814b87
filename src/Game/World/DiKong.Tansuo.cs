using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

// Switching exploring on and off at the hero's tile, the exploration bar, the bookmark slots and the
// location header.
public sealed partial class DiKong
{
    /// <summary>The ten bookmark slot widgets, slot k bound to bookmark k.</summary>
    public JiluZuoTuoTe?[] JiluZuoLie = new JiluZuoTuoTe?[JiluZuoDangChu.ZuoShu];

    /// <summary>True while the exploration bar shows: only then the hero's tile gains progress.</summary>
    public bool TansuoKaiPan;

    /// <summary>The exploration bar: its fill, its percent text and the node that holds both.</summary>
    public Image? TansuoTiao;

    public Text? TansuoWen;

    public Node? TansuoTiaoKuang;

    // The percent the text shows, so a tick that leaves it unchanged writes no new string.
    private int _tansuoBai = -1;

    /// <summary>
    /// Starts exploring the hero's tile: its open flag goes on and is stored, the fight points at the
    /// current location, the location view opens and the bar shows the tile's progress.
    /// </summary>
    public void KaiTansuo()
    {
        var z = new ZuoDing();
        var f = QuFaxianXi(z);
        f.KaiPan = true;
        DangKong.ShiliHuoKong?.CunDiFaxianXi(z);
        if (QuDidianXi(new ZuoDing()) is { } d)
        {
            Combat.ZhanKong.ShiliHuoKong?.ZhanDidian = d;
        }

        XiKong.ShiliHuoKong?.GuanQuanXi();
        KaiTansuoJian?.SetActive(false);
        DiJuese?.Xianshi(true);
        DiJian?.HuiWei();
        GaiTansuoTiao(f);
    }

    /// <summary>
    /// Stops exploring the hero's tile: the bar goes, the open flag goes off and is stored, and an
    /// open location view closes its pages and leaves.
    /// </summary>
    public void GuanTansuo()
    {
        TansuoKaiPan = false;
        TansuoTiaoKuang?.SetActive(false);
        var z = new ZuoDing();
        var faxian = QuFaxianXi(z);
        faxian.KaiPan = false;
        DangKong.ShiliHuoKong?.CunDiFaxianXi(z);
        XiKong.ShiliHuoKong?.GuanQuanXi();

        // Without the avatar's frame to ask, the view counts as open: closing closed pages does nothing.
        if (DidianYeKuang?.ActiveSelf ?? true)
        {
            XianDidianYe(-1);
            DiJuese?.Xianshi(false);
        }
    }

    /// <summary>Shows the progress of <paramref name="f"/> (null: the hero's tile) on the bar and marks the bar as shown.</summary>
    public void GaiTansuoTiao(FaxianXi? f)
    {
        f ??= QuFaxianXi();

        // Shown anew, the bar writes its percent whatever it showed last: the header may have changed since.
        _tansuoBai = -1;
        GaiTansuoJindu((float)(f.Jindu / GongshiKu.TansuoJinduMan));
        TansuoKaiPan = true;
        TansuoTiaoKuang?.SetActive(true);
    }

    /// <summary>
    /// Draws the bar at <paramref name="v"/> (0..1, more is drawn full): the fill and the whole percent.
    /// The tile header above shows the same tile's progress and follows the bar while it moves.
    /// </summary>
    public void GaiTansuoJindu(float v)
    {
        v = Math.Min(v, 1f);
        if (TansuoTiao is { } tiao)
        {
            tiao.FillAmount = v;
        }

        int bai = (int)(v * 100f);
        if (bai != _tansuoBai)
        {
            _tansuoBai = bai;
            string wen = bai.ToString(CultureInfo.InvariantCulture) + "%";
            TansuoWen?.Content = wen;
            TouJinduWen?.Content = wen;
        }
    }
}
