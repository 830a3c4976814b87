using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Items;

/// <summary>
/// One view of the bag page. A click opens the item's popup; a second click within
/// <see cref="ShuangjiJiange"/> seconds uses the item instead. Dragged, the item goes to another
/// slot or page of the bag, onto the equipment, pet or skill screen (used there), into the forge, or
/// anywhere else onto the ground.
/// </summary>
public sealed class BaoWuTuoTe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Tags of the drop targets a bag item knows.</summary>
    public const string BaoBiao = "背包", ZhuangBiao = "装备", ChongBiao = "宠物", WuBiao = "武功", DuanBiao = "锻造";

    /// <summary>Layer the view hangs under while dragged.</summary>
    public Node? TuoCeng;

    /// <summary>The view's home container (the grid), its parent again after the drop.</summary>
    public Node? JiaCeng;

    /// <summary>Its ray blocking is off while dragging, so the drop sees what lies below.</summary>
    public Group? ShexianZu;

    /// <summary>Home anchored position, restored after the drop.</summary>
    public Vector2 JiaWei;

    /// <summary>Scale before the drag, restored after it.</summary>
    public Vector2 YuanSuofang;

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

    public void OnBeginDrag(PointerEventData e)
    {
        TuoCeng?.SetAsLastSibling();
        YuanSuofang = TuoDong.Qi(Node, ShexianZu);
    }

    public void OnDrag(PointerEventData e) => TuoDong.Yi(Node, e, TuoCeng);

    public void OnEndDrag(PointerEventData e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var xia = e.HitNode;
        var wei = TuoDong.Luo(Node, JiaCeng, JiaWei, ShexianZu, YuanSuofang);
        LuoXia(xia, wei.X, wei.Y);
    }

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
        int s = KouWei + (bao.BaoYe * BaoKong.YeLiang);
        switch (TuoDong.ZhaoBiao(xia, BaoBiao, ZhuangBiao, ChongBiao, WuBiao, DuanBiao))
        {
            case BaoBiao:
                if (y > -560f && y < 0f && x > 0f && x < 900f)
                {
                    int mu = ((int)(y / -112f) * 8) + (int)(x / 112.5f) + (bao.BaoYe * BaoKong.YeLiang);
                    bao.HuanBaoWei(mu, s);
                }
                else if (y > 6f && y < 88f && x > 124.3f && x < 830f)
                {
                    int ye = (int)((x - 124.3f) / 117.56f);
                    var wu = ShuKong.Shili.ShuJu.BaoWuLie[s];
                    if (wu.TouPan)
                    {
                        bao.ShanBaoWu(s);
                        int d = bao.ZhaoKongWei(wu, ye);
                        bao.FangBaoWu(wu, d, true);
                    }
                }

                break;
            case ZhuangBiao:
                ZhuangKong.Shili.ShiyongBaoWu(s);
                break;
            case ChongBiao:
                ChongKong.ShiliHuoKong?.ShiYongBaoWu(s);
                break;
            case WuBiao:
                JiKong.Shili.ShiYongBaoWu(s);
                break;
            case DuanBiao:
                Log.Info("forge material from bag slot " + s.ToString(System.Globalization.CultureInfo.InvariantCulture));
                DiKong.Shili.FangDuanzaoCailiao(s);
                break;
            default:
                DiKong.Shili.DiuWu(s, null);
                break;
        }
    }
}
