using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Items;

/// <summary>
/// A worn, food or drink slot on the equipment screen: its popup on a click, taken off or put back on
/// a double click. Dragged off the equipment screen the item goes back into the bag; a food or drink
/// let go on another cell of its cellar changes places with it.
/// </summary>
public sealed class ZhuangKouTe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Kinds of slot.</summary>
    public const int ZhuangLei = 0, ZhenxiuLei = 1, JianiangLei = 2;

    /// <summary>Tag of the equipment screen.</summary>
    public const string ZhuangBiao = "装备";

    /// <summary>A cellar: <see cref="YinLie"/> columns by <see cref="YinHang"/> rows of cells <see cref="YinBu"/> apart, the first row <see cref="YinDing"/> below its top.</summary>
    public const int YinLie = 6, YinHang = 2;

    public const float YinBu = 82f, YinDing = 52f, YinGe = 78f;

    /// <summary>The slot's kind.</summary>
    public int Lei;

    /// <summary>The slot within its kind.</summary>
    public int Wei;

    /// <summary>Layer the slot hangs under while dragged; none leaves it where it is.</summary>
    public Node? TuoCeng;

    /// <summary>The slot's home container, its parent again after the drop.</summary>
    public Node? JiaCeng;

    /// <summary>Its ray blocking is off while dragging, so the drop sees what lies below.</summary>
    public Group? ShexianZu;

    /// <summary>Home anchored position, restored after the drop.</summary>
    public Vector2 JiaWei;

    /// <summary>Scale before the drag, restored after it.</summary>
    public Vector2 YuanSuofang;

    private double _shangciDian = double.NegativeInfinity;

    // Clothing and weapon are shown on the figure: carried, their icon shows instead.
    private bool ShenShangPan => Lei == ZhuangLei && Wei < 2;

    public void Dian()
    {
        var xi = XiKong.ShiliHuoKong;
        double xian = Scene?.Time.Seconds ?? 0;
        if (xian - _shangciDian <= BaoWuTuoTe.ShuangjiJiange)
        {
            _shangciDian = double.NegativeInfinity;
            xi?.GuanQuanXi();
            QuXia();
            return;
        }

        _shangciDian = xian;
        switch (Lei)
        {
            case ZhuangLei: xi?.KaiZhuangWuXi(Wei); break;
            case ZhenxiuLei: xi?.KaiZhenxiuXi(Wei); break;
            default: xi?.KaiJianiangXi(Wei); break;
        }
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (ShenShangPan)
        {
            ZhuangKong.Shili.GaiTexie(Wei, false);
            if (Node.ChildCount > 0)
            {
                Node.GetChild(0).SetActive(true);
            }
        }

        TuoCeng?.SetAsLastSibling();
        YuanSuofang = TuoDong.Qi(Node, ShexianZu);
    }

    public void OnDrag(PointerEventData e) => TuoDong.Yi(Node, e, TuoCeng);

    public void OnEndDrag(PointerEventData e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var xia = e.HitNode;
        var wei = TuoDong.Luo(Node, JiaCeng, JiaWei, ShexianZu, YuanSuofang);
        if (ShenShangPan && Node.ChildCount > 0)
        {
            Node.GetChild(0).SetActive(false);
        }

        LuoXia(xia, wei.X, wei.Y);
    }

    /// <summary>
    /// The drop of this slot's item on <paramref name="xia"/> (nothing happens without it), let go at
    /// anchored position (x, y) of its home container (y negative downwards).
    /// </summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        if (xia is null)
        {
            if (ShenShangPan)
            {
                ZhuangKong.Shili.GaiTexie(Wei, true);
            }

            return;
        }

        var zhuang = ZhuangKong.Shili;
        if (TuoDong.ZhaoBiao(xia, ZhuangBiao) is null)
        {
            QuXia();
            return;
        }

        if (ShenShangPan)
        {
            zhuang.GaiTexie(Wei, true);
        }
        else if (Lei != ZhuangLei && YinWei(x, y) is >= 0 and var mu && mu != Wei)
        {
            if (Lei == ZhenxiuLei)
            {
                zhuang.HuanZhenxiuWei(Wei, mu);
            }
            else
            {
                zhuang.HuanJianiangWei(Wei, mu);
            }
        }
    }

    /// <summary>The cellar cell a cell let go with its top-left corner at (x, y) of its cellar lands on (by its centre); -1 outside the grid.</summary>
    public static int YinWei(float x, float y)
    {
        float cx = x + (YinGe / 2f), cy = -y - YinDing + (YinGe / 2f);
        if (cx < 0f || cy < 0f)
        {
            return -1;
        }

        int lie = (int)(cx / YinBu), hang = (int)(cy / YinBu);
        return lie < YinLie && hang < YinHang ? (hang * YinLie) + lie : -1;
    }

    // Takes the item off, or out of its cellar, back into the bag.
    private void QuXia()
    {
        var zhuang = ZhuangKong.Shili;
        switch (Lei)
        {
            case ZhuangLei: zhuang.XieZhuang(Wei); break;
            case ZhenxiuLei: zhuang.QuZhenxiu(Wei); break;
            default: zhuang.QuJianiang(Wei); break;
        }
    }
}
