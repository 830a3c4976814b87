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

    /// <summary>The toast of a first press of the discard-page button.</summary>
    public const string ShanBaoQueren = "<color=#FF0000>再按一次丢弃本页\n加锁物品不会丢弃";

    /// <summary>Seconds within which a second press of the discard-page button discards the page.</summary>
    public const double ShanBaoJiange = 3d;

    // When the discard-page button asked for its second press; none outstanding at start.
    private double _shanBaoWenShi = double.NegativeInfinity;

    /// <summary>
    /// Discards the page's unlocked items, but only on a second press within <see cref="ShanBaoJiange"/>
    /// seconds: one stray click would otherwise destroy a whole page, with nothing put on the ground.
    /// </summary>
    public void ShanBao() => ShanBao(Scene?.Time.Seconds ?? 0d);

    /// <summary>A press of the discard-page button at <paramref name="xian"/> seconds since start.</summary>
    public void ShanBao(double xian)
    {
        if (!BaoYeXianPan)
        {
            return;
        }

        if (xian - _shanBaoWenShi > ShanBaoJiange)
        {
            _shanBaoWenShi = xian;
            XiKong.ShiliHuoKong?.XianXiaoxi(ShanBaoQueren, 0, 0.5f);
            return;
        }

        _shanBaoWenShi = double.NegativeInfinity;
        BaoKong.Shili.ShanBaoYe();
    }

    public void GaiBaoWei(int wei) => BaoKong.Shili.GaiBaoYe(wei);

    public void PiliangCunShiwu() => BaoKong.Shili.CunShiwu();

    public void PiliangCunChongShiwu() => BaoKong.Shili.PiliangWeiChong(-1);

    public void PiliangCunChongShiwuDan() => BaoKong.Shili.PiliangWeiDangChong();

    public void QuDimian() => BaoKong.Shili.QuDimianQuan();
}
