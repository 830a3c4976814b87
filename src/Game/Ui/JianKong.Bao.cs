using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

// The bag page's buttons.
public sealed partial class JianKong
{
    // Until a page flip's turn the page shown is not yet the page these buttons work on.
    private static bool BaoYeXianPan => BaoKong.Shili.BaoFanzhuan is not { DengQie: true };

    public void ZhengliBao()
    {
        if (BaoYeXianPan)
        {
            BaoKong.Shili.ZhengliBaoYe();
        }
    }

    public void ShanBao()
    {
        if (BaoYeXianPan)
        {
            BaoKong.Shili.ShanBaoYe();
        }
    }

    public void GaiBaoWei(int wei) => BaoKong.Shili.GaiBaoYe(wei);

    public void PiliangCunShiwu() => BaoKong.Shili.CunShiwu();

    public void PiliangCunChongShiwu() => BaoKong.Shili.PiliangWeiChong(-1);

    public void PiliangCunChongShiwuDan() => BaoKong.Shili.PiliangWeiDangChong();

    public void QuDimian() => BaoKong.Shili.QuDimianQuan();
}
