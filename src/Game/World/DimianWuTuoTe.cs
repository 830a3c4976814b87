using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// One cell of the ground page. A click opens the item's popup, a second click within
/// <see cref="ShuangJiJiange"/> seconds picks it up into the bag; dragged, the item is dropped onto
/// another cell (swap), onto an area tab (put down afresh), onto the bag (picked up) or anywhere else
/// (destroyed).
/// </summary>
public sealed class DimianWuTuoTe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Tag of the ground page and of the bag panel, which decide what a drop does.</summary>
    public const string DimianBiao = "地面", BaoBiao = "背包";

    /// <summary>The grid's cells: <see cref="LieShu"/> columns of <see cref="GeKuan"/> by rows of <see cref="GeGao"/>, slot 0 at the top-left.</summary>
    public const int LieShu = 12;

    /// <summary>Layer the cell hangs under while dragged.</summary>
    public Node? TuoCeng;

    /// <summary>The cell's home container, its parent again after the drop.</summary>
    public Node? JiaCeng;

    /// <summary>Its ray blocking is off while dragging, so the drop sees what lies below.</summary>
    public Group? ShexianZu;

    /// <summary>Home anchored position, restored after the drop.</summary>
    public Vector2 JiaWei;

    public Image? Tubiao;
    public Text? Ming;
    public Text? Liang;
    public Image? PinKuang;
    public Node? DingPinBiao;

    /// <summary>Slot index 0..83 of this cell.</summary>
    public int DimianWei;

    /// <summary>Engine time of the last single click.</summary>
    public float DianShi;

    /// <summary>Seconds within which a second click counts as a double click.</summary>
    public float ShuangJiJiange = 0.3f;

    /// <summary>Scale before the drag, restored after it.</summary>
    public Vector2 YuanSuofang;

    /// <summary>Size of one grid cell in the home container's units.</summary>
    public const float GeKuan = 80f, GeGao = 70f;

    /// <summary>A click: the popup on the first, the pick-up on a second within the double-click time.</summary>
    public void Shuangji() => Shuangji((float)(Scene?.Time.Seconds ?? 0));

    /// <summary>A click at <paramref name="xian"/> seconds since start.</summary>
    public void Shuangji(float xian)
    {
        if (xian - DianShi <= ShuangJiJiange)
        {
            XiKong.ShiliHuoKong?.GuanQuanXi();
            BaoKong.Shili.QuDimianWu(DimianWei);
            DianShi = 0f;
            return;
        }

        XiKong.ShiliHuoKong?.KaiDimianWuXi(DimianWei);
        DianShi = xian;
    }

    /// <summary>
    /// The slot a cell let go with its top-left corner at anchored position (x, y) of the grid lands on:
    /// <see cref="LieShu"/> columns and as many rows as the 84 slots fill; -1 outside the grid.
    /// </summary>
    public static int LuoWei(float x, float y)
    {
        if (x < 0f || y > 0f)
        {
            return -1;
        }

        int lie = (int)(x / GeKuan), hang = (int)(-y / GeGao);
        if (lie >= LieShu)
        {
            return -1;
        }

        int wei = (hang * LieShu) + lie;
        return wei < DimianXi.WuShu ? wei : -1;
    }

    public void OnBeginDrag(PointerEventData e) => YuanSuofang = TuoDong.Qi(Node, ShexianZu);

    public void OnDrag(PointerEventData e) => TuoDong.Yi(Node, e, TuoCeng);

    public void OnEndDrag(PointerEventData e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var xia = e.HitNode;
        var wei = TuoDong.Luo(Node, JiaCeng, JiaWei, ShexianZu, YuanSuofang);
        LuoXia(xia, wei.X, wei.Y);
    }

    /// <summary>
    /// The drop of this cell's item on <paramref name="xia"/> (what lay under the pointer; nothing
    /// happens without it), the cell let go at anchored position (x, y) of its home container.
    /// </summary>
    public void LuoXia(Node? xia, float x, float y)
    {
        if (xia is null)
        {
            return;
        }

        var di = DiKong.Shili;
        switch (QuBiao(xia))
        {
            case DimianBiao:
                if (ShiJian(di, xia))
                {
                    var wu = di.ChaDimianWu(DimianWei, null);
                    if (wu.TouPan)
                    {
                        di.ShanDimianWu(DimianWei);
                        di.FangDimianWu(wu, null, true);
                    }
                }
                else if (LuoWei(x, y) is >= 0 and var c && c != DimianWei)
                {
                    di.HuanDimianWu(DimianWei, c);
                }

                break;
            case BaoBiao:
                BaoKong.Shili.QuDimianWu(DimianWei);
                break;
            default:
                di.ShanDimianWu(DimianWei);
                break;
        }
    }

    // The tag that decides a drop: the nearest tagged node from the one under the pointer up.
    private static string? QuBiao(Node xia)
    {
        for (var n = xia; n is not null; n = n.Parent)
        {
            if (n.Tag is DimianBiao or BaoBiao)
            {
                return n.Tag;
            }
        }

        return null;
    }

    // Whether the drop landed on one of the area tabs of the page drawn into.
    private static bool ShiJian(DiKong di, Node xia)
    {
        if (di.DimianYe is not { } ye)
        {
            return false;
        }

        foreach (var tu in ye.JianTuLie)
        {
            for (var n = xia; n is not null; n = n.Parent)
            {
                if (tu is not null && n == tu.Node)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
