using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Items;

/// <summary>
/// One view of the bag page. A click opens the item's popup; a second click within the double-click
/// time uses the item instead. Dragged, the item goes to another slot or page of the bag, onto the
/// equipment, pet or skill screen (used there), or anywhere else onto the ground.
/// </summary>
public sealed class BaoWuTuoTe : TuoTe
{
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

    private static int Wei(int kou) => (BaoKong.Shili.BaoYe * BaoKong.YeLiang) + kou;

    protected override bool YouWuPan => ShuKong.Shili.ShuJu.BaoWuLie[Wei(KouWei)].TouPan;

    // Between a page change and the flip's turn the views still show the page before.
    protected override bool XianPan => BaoKong.Shili.BaoFanzhuan is not { DengQie: true };

    protected override void ShuangJiZuo() => BaoKong.Shili.ShiYongWu(Wei(KouWei));

    protected override void DanJiZuo() => XiKong.ShiliHuoKong?.KaiBaoWuXi(Wei(KouWei));

    protected override void Luo(Node? xia, float x, float y) => LuoXia(xia, x, y);

    /// <summary>
    /// The drop of this view's item on <paramref name="xia"/> (what lay under the pointer; nothing
    /// happens without it), the view let go at anchored position (x, y) of the grid: y runs negative
    /// down the grid from its top edge, the page tabs lie above it.
    /// </summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        if (xia is null)
        {
            return;
        }

        var bao = BaoKong.Shili;
        int s = Wei(KouWei);
        switch (TuoBiao.Zhao(xia))
        {
            case TuoBiao.Bao:
                if (y > -BaoJiemianYin.HangShu * BaoJiemianYin.GeGao && y < 0f && x > 0f && x < BaoJiemianYin.Kuan)
                {
                    int mu = ((int)(y / -BaoJiemianYin.GeGao) * BaoJiemianYin.LieShu) + (int)(x / BaoJiemianYin.GeKuan) + (bao.BaoYe * BaoKong.YeLiang);
                    bao.HuanBaoWei(mu, s);
                }
                else if (y > BaoJiemianYin.QianDi && y < BaoJiemianYin.QianGao && x > BaoJiemianYin.QianX && x < BaoJiemianYin.QianYou)
                {
                    int ye = (int)((x - BaoJiemianYin.QianX) / BaoJiemianYin.QianKuan);
                    var wu = ShuKong.Shili.ShuJu.BaoWuLie[s];
                    if (wu.TouPan)
                    {
                        bao.ShanBaoWu(s);
                        int d = bao.ZhaoKongWei(wu, ye);
                        bao.FangBaoWu(wu, d, true);
                    }
                }

                break;
            case TuoBiao.Zhuang:
                ZhuangKong.Shili.ShiyongBaoWu(s);
                break;
            case TuoBiao.Chong:
                ChongKong.ShiliHuoKong?.ShiYongBaoWu(s);
                break;
            case TuoBiao.Wu:
                JiKong.Shili.ShiYongBaoWu(s);
                break;
            case TuoBiao.Duanzao:
                Log.Info("forge material from bag slot " + s.ToString(System.Globalization.CultureInfo.InvariantCulture));
                DiKong.Shili.FangDuanzaoCailiao(s);
                break;
            default:
                DiKong.Shili.DiuWu(s, null);
                break;
        }
    }
}
