using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// One cell of the ground page. A click opens the item's popup, a second click within the double-click
/// time picks it up into the bag; dragged, the item is dropped onto another cell (swap), onto an area
/// tab (put down afresh), onto the bag (picked up) or anywhere else (destroyed).
/// </summary>
public sealed class DimianWuTuoTe : TuoTe
{
    /// <summary>The grid's cells: <see cref="LieShu"/> columns of <see cref="GeKuan"/> by rows of <see cref="GeGao"/>, slot 0 at the top-left.</summary>
    public const int LieShu = 12;

    public Image? Tubiao;
    public Text? Ming;
    public Text? Liang;
    public Image? PinKuang;
    public Node? DingPinBiao;

    /// <summary>Slot index 0..83 of this cell.</summary>
    public int DimianWei;

    /// <summary>Size of one grid cell in the home container's units.</summary>
    public const float GeKuan = 80f, GeGao = 70f;

    /// <summary>A ground cell counts its clicks from the start of the game: its last click is at 0.</summary>
    public DimianWuTuoTe()
    {
        ShangciDian = 0;
    }

    protected override bool YouWuPan => DiKong.Shili.ChaDimianWu(DimianWei, null).TouPan;

    // Between an area change and the flip's turn the cells still show the area before.
    protected override bool XianPan => DiKong.Shili.DimianYe is not { DengQie: true };

    protected override void ShuangJiZuo() => BaoKong.Shili.QuDimianWu(DimianWei);

    protected override void DanJiZuo() => XiKong.ShiliHuoKong?.KaiDimianWuXi(DimianWei);

    protected override void Luo(Node? xia, float x, float y) => LuoXia(xia, x, y);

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
        switch (TuoBiao.Zhao(xia))
        {
            case TuoBiao.Dimian:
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
            case TuoBiao.Bao:
                BaoKong.Shili.QuDimianWu(DimianWei);
                break;
            default:
                di.ShanDimianWu(DimianWei);
                break;
        }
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
