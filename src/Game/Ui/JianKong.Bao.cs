using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

// The bag page's buttons.
public sealed partial class JianKong
{
    public void ZhengliBao() => BaoKong.Shili.ZhengliBaoYe();

    public void ShanBao() => BaoKong.Shili.ShanBaoYe();

    public void GaiBaoWei(int wei) => BaoKong.Shili.GaiBaoYe(wei);

    public void PiliangCunShiwu() => BaoKong.Shili.CunShiwu();

    public void PiliangCunChongShiwu() => BaoKong.Shili.PiliangWeiChong(-1);

    public void PiliangCunChongShiwuDan() => BaoKong.Shili.PiliangWeiDangChong();

    public void QuDimian() => BaoKong.Shili.QuDimianQuan();
}
