using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

/// <summary>
/// A row of equal drop cells in a home container's anchored coordinates (y up, so cells below the
/// container's top edge have negative y): <see cref="Shu"/> cells of width <see cref="Ge"/> from
/// <see cref="X"/>, between heights <see cref="Di"/> and <see cref="Ding"/>.
/// </summary>
public readonly record struct ChongLuoQu(float X, float Ding, float Di, float Ge, int Shu)
{
    /// <summary>The cell under (x, y), or -1 outside the row.</summary>
    public int Wei(float x, float y) =>
        y > Di && y < Ding && x > X && x < X + (Ge * Shu) ? Math.Min((int)((x - X) / Ge), Shu - 1) : -1;
}

/// <summary>
/// The detail card's pet picture. Dragged onto a cell of the pet row, the shown pet moves to that
/// slot (changing places with the pet there); a double click sends it into battle or withdraws it.
/// </summary>
public sealed class ChongWuTuoTe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Layer the picture hangs under while dragged.</summary>
    public Node? TuoCeng;

    /// <summary>Its home container, its parent again after the drop.</summary>
    public Node? YuanFu;

    /// <summary>Home anchored position.</summary>
    public Vector2 YuanZuo;

    /// <summary>Its ray blocking is off while dragging, so the drop sees what lies below.</summary>
    public Group? ShexianZu;

    /// <summary>Engine time of the last single click.</summary>
    public double DianShi = double.NegativeInfinity;

    /// <summary>Seconds within which a second click counts as a double click.</summary>
    public double ShuangjiJiange = BaoWuTuoTe.ShuangjiJiange;

    /// <summary>The pet row's cells in the home container's coordinates.</summary>
    public ChongLuoQu ChongLie;

    /// <summary>A click: the second within the double-click time toggles the shown pet's battle place.</summary>
    public void ShuangJi()
    {
        double xian = Scene?.Time.Seconds ?? 0;
        if (ShuangjiJiange >= xian - DianShi)
        {
            ChongKong.Shili.QiehuanChongShang(-1, -1);
            DianShi = 0;
            return;
        }

        DianShi = xian;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        TuoCeng?.SetAsLastSibling();
        ShexianZu?.BlocksRaycasts = false;
    }

    public void OnDrag(PointerEventData e) => TuoDong.Yi(Node, e, TuoCeng);

    public void OnEndDrag(PointerEventData e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var wei = TuoDong.Luo(Node, YuanFu, YuanZuo, ShexianZu, new Vector2(Node.Rect.LocalScale.X, Node.Rect.LocalScale.Y));
        LuoXia(e.HitNode, wei.X, wei.Y);
    }

    /// <summary>The drop on <paramref name="xia"/> at (x, y) of the home container: only a pet-row cell that carries the pet tag moves the pet.</summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        int wei = ChongLie.Wei(x, y);
        if (wei >= 0 && TuoDong.ZhaoBiao(xia, BaoWuTuoTe.ChongBiao) is not null)
        {
            var chong = ChongKong.Shili;
            chong.HuanChongWei(chong.DangChongWei, wei);
        }
    }
}
