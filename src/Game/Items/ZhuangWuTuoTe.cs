using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>
/// A worn, food or drink slot on the equipment screen: its popup on a click, taken off or put back on
/// a double click. Dragged off the equipment screen the item goes back into the bag; a food or drink
/// let go on another cell of its cellar changes places with it.
/// </summary>
public sealed class ZhuangWuTuoTe : TuoTe
{
    /// <summary>Kinds of slot.</summary>
    public const int ZhuangLei = 0, ZhenxiuLei = 1, JianiangLei = 2;

    /// <summary>A cellar: <see cref="YinLie"/> columns of <see cref="YinKuan"/> by <see cref="YinHang"/> rows of <see cref="YinGao"/>, its top-left corner at (<see cref="YinZuo"/>, <see cref="YinDing"/>) of the cells' home.</summary>
    public const int YinLie = 3, YinHang = 4;

    public const float YinKuan = 141.26f, YinGao = 136f, YinZuo = -10.4f, YinDing = 6f;

    /// <summary>Right and bottom edges of the drop zone (the right one a little past the third column).</summary>
    public const float YinYou = 413.4f, YinDi = -538f;

    /// <summary>The slot's kind.</summary>
    public int WuLei;

    /// <summary>The slot within its kind.</summary>
    public int KouWei;

    // Clothing and weapon are shown on the figure: carried, their icon shows instead.
    private bool ShenShangPan => WuLei == ZhuangLei && KouWei < 2;

    private Wu[] Lie
    {
        get
        {
            var shu = ShuKong.Shili.ShuJu;
            return WuLei switch { ZhuangLei => shu.ZhuangLie, ZhenxiuLei => shu.ZhenxiuLie, _ => shu.JianiangLie };
        }
    }

    protected override bool YouWuPan => KouWei >= 0 && KouWei < Lie.Length && Lie[KouWei].TouPan;

    protected override void ShuangJiZuo() => QuXia();

    protected override void DanJiZuo()
    {
        var xi = XiKong.ShiliHuoKong;
        switch (WuLei)
        {
            case ZhuangLei: xi?.KaiZhuangWuXi(KouWei); break;
            case ZhenxiuLei: xi?.KaiZhenxiuXi(KouWei); break;
            default: xi?.KaiJianiangXi(KouWei); break;
        }
    }

    protected override void QiTuo()
    {
        if (ShenShangPan)
        {
            ZhuangKong.Shili.GaiTexie(KouWei, false);
            if (Node.ChildCount > 0)
            {
                Node.GetChild(0).SetActive(true);
            }
        }
    }

    protected override void Luo(Node? xia, float x, float y)
    {
        if (ShenShangPan && Node.ChildCount > 0)
        {
            Node.GetChild(0).SetActive(false);
        }

        LuoXia(xia, x, y);
    }

    /// <summary>
    /// The drop of this slot's item on <paramref name="xia"/> (nothing happens without it), let go at
    /// anchored position (x, y) of its home (y negative downwards).
    /// </summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        var zhuang = ZhuangKong.Shili;
        if (xia is not null && TuoBiao.Zhao(xia) != TuoBiao.Zhuang)
        {
            QuXia();
        }
        else if (xia is not null && WuLei != ZhuangLei && YinWei(x, y) is >= 0 and var mu)
        {
            if (WuLei == ZhenxiuLei)
            {
                zhuang.HuanZhenxiuWei(KouWei, mu);
            }
            else
            {
                zhuang.HuanJianiangWei(KouWei, mu);
            }
        }

        // Whatever happened, a piece still worn is shown on the figure again: a full bag refuses the take-off.
        if (ShenShangPan && Lie[KouWei].TouPan)
        {
            zhuang.GaiTexie(KouWei, true);
        }
    }

    /// <summary>The cellar cell an icon let go at (x, y) of the cellar lands on; -1 outside the grid.</summary>
    public static int YinWei(float x, float y)
    {
        if (!(x > YinZuo && x < YinYou && y > YinDi && y < YinDing))
        {
            return -1;
        }

        // Single precision rounds a point a hair inside the right edge onto a fourth column.
        int lie = Math.Clamp((int)((x - YinZuo) / YinKuan), 0, YinLie - 1);
        int hang = (int)((y - YinDing) / -YinGao);
        return lie + (hang * YinLie);
    }

    // Takes the item off, or out of its cellar, back into the bag.
    private void QuXia()
    {
        var zhuang = ZhuangKong.Shili;
        switch (WuLei)
        {
            case ZhuangLei: zhuang.XieZhuang(KouWei); break;
            case ZhenxiuLei: zhuang.QuZhenxiu(KouWei); break;
            default: zhuang.QuJianiang(KouWei); break;
        }
    }
}
