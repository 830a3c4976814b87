using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

/// <summary>
/// One food slot of the shown pet. A click opens the food's popup, a second within the double-click
/// time takes the food back into the bag. Dragged, the food goes to another pet of the pet row, changes
/// places with another food slot, or, let go anywhere off the pet page's targets, back into the bag.
/// </summary>
public sealed class ChongShiwuTuoTe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Node? TuoCeng;
    public Node? YuanFu;
    public Vector2 YuanZuo;
    public Group? ShexianZu;

    /// <summary>The food slot 0..4.</summary>
    public int KouWei;

    public double DianShi = double.NegativeInfinity;
    public double ShuangjiJiange = BaoWuTuoTe.ShuangjiJiange;

    /// <summary>Scale before the drag, restored after it.</summary>
    public Vector2 YuanSuofang;

    /// <summary>The pet row and the food row in the home container's coordinates.</summary>
    public ChongLuoQu ChongLie;
    public ChongLuoQu ShiwuLie;

    public void ShuangJi()
    {
        double xian = Scene?.Time.Seconds ?? 0;
        if (ShuangjiJiange >= xian - DianShi)
        {
            XiKong.ShiliHuoKong?.GuanQuanXi();
            ChongKong.Shili.QuShiwu(KouWei);
            DianShi = 0;
            return;
        }

        XiKong.ShiliHuoKong?.KaiChongShiwuXi(KouWei);
        DianShi = xian;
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
        var wei = TuoDong.Luo(Node, YuanFu, YuanZuo, ShexianZu, YuanSuofang);
        LuoXia(e.HitNode, wei.X, wei.Y);
    }

    /// <summary>The drop on <paramref name="xia"/> at (x, y) of the home container.</summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        var chong = ChongKong.Shili;
        if (TuoDong.ZhaoBiao(xia, BaoWuTuoTe.ChongBiao) is null)
        {
            chong.QuShiwu(KouWei);
        }
        else if (ChongLie.Wei(x, y) is var p and >= 0)
        {
            chong.YiShiwu(p, KouWei);
        }
        else if (ShiwuLie.Wei(x, y) is var s and >= 0)
        {
            chong.HuanShiwuWei(s, KouWei);
        }
    }
}
