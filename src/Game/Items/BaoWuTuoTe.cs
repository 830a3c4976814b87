using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>
/// One view of the bag page. A click opens the item's popup; a second click within
/// <see cref="ShuangjiJiange"/> seconds uses the item instead.
/// </summary>
public sealed class BaoWuTuoTe : Component
{
    /// <summary>Seconds of engine time within which a second click counts as a double click.</summary>
    public const double ShuangjiJiange = 0.3;

    /// <summary>View index 0..39 on the page.</summary>
    public int KouWei;

    /// <summary>The node that is shown or hidden with the slot.</summary>
    public Node? Ti;

    public Image? Tubiao;
    public Text? MingWen;
    public Text? LiangWen;
    public Node? Suo;
    public Image? PinKuang;
    public Node? Texiao;

    private double _shangciDian = double.NegativeInfinity;

    /// <summary>The click of this view: popup on the first, use on the second within the double-click time.</summary>
    public void Dian()
    {
        var bao = BaoKong.Shili;
        int wei = (bao.BaoYe * BaoKong.YeLiang) + KouWei;
        double xian = Scene?.Time.Seconds ?? 0;
        if (xian - _shangciDian <= ShuangjiJiange)
        {
            _shangciDian = double.NegativeInfinity;
            XiKong.ShiliHuoKong?.GuanQuanXi();
            bao.ShiYongWu(wei);
            return;
        }

        _shangciDian = xian;
        XiKong.ShiliHuoKong?.KaiBaoWuXi(wei);
    }
}
