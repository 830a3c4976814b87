/*
 * Passes each pet-page button straight to a controller's shared instance and keeps no state here;
 * QuChongZhenchong goes to ZhuangKong, the others to ChongKong.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

// The pet page's buttons.
public sealed partial class JianKong
{
    public void QuChongZhenchong() => ZhuangKong.Shili.ShoucangZhenchong();

    public void GaiChongWei(int wei) => ChongKong.Shili.GaiChongYe(wei, false);

    public void ShanChong() => ChongKong.Shili.ShanChongWei(-1);

    public void ShanChongShang() => ChongKong.Shili.XiaChongShang(-1, -1);

    public void CunChongShang() => ChongKong.Shili.QiehuanChongShang(-1, -1);
}
