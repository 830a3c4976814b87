using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Items;

/// <summary>
/// The bag panel's views and measures: the strip of page tabs over a grid of 8 x 5 slot views. Icon
/// drops compute their target slot and page from the same measures the panel is built with.
/// </summary>
public sealed class BaoJiemianYin
{
    /// <summary>Grid: 8 columns of <see cref="GeKuan"/> and 5 rows of <see cref="GeGao"/>.</summary>
    public const int LieShu = 8, HangShu = 5;

    public const float GeKuan = 112.5f, GeGao = 112f;

    /// <summary>The tab strip: height, first tab's left edge and tab width.</summary>
    public const float QianGao = 88f, QianX = 124.3f, QianKuan = 117.56f;

    /// <summary>A drop on the strip counts between this bottom edge and <see cref="QianGao"/>, left of <see cref="QianYou"/>.</summary>
    public const float QianDi = 6f, QianYou = 830f;

    /// <summary>Width and height of the whole panel (strip, grid, button row).</summary>
    public const float Kuan = LieShu * GeKuan, Gao = QianGao + (HangShu * GeGao) + 96f;

    /// <summary>The panel itself.</summary>
    public Node? Mian;

    /// <summary>The 40 views of the page on screen.</summary>
    public BaoWuTuoTe?[] KouLie = new BaoWuTuoTe?[BaoKong.YeLiang];

    /// <summary>Redraws the 40 views when the page changes.</summary>
    public Ui.FanzhuanTe? Fanzhuan;

    /// <summary>The page count label.</summary>
    public Text? YeWen;
}
