using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>
/// The equipment screen's views and measures: sub-page tabs over the sub-pages, the worn slots and
/// the hero figure they dress, and the food and drink cellars.
/// </summary>
public sealed class ZhuangbeiJiemianYin
{
    public const float Kuan = 1040f, Gao = 272f;

    /// <summary>Height of the tab strip, and of the sub-pages under it.</summary>
    public const float QianGao = 52f, YeGao = Gao - QianGao - 4f;

    /// <summary>Scale of a cellar's cells, whose drop zone is laid out in cellar units; the grid fills the sub-page's height.</summary>
    public const float YinSuofang = 0.39f;

    /// <summary>The screen's root.</summary>
    public Node? Mian;

    /// <summary>Turns from one sub-page to another.</summary>
    public ZhuangYeFanzhuanTe? Fanzhuan;

    /// <summary>The sub-pages; only one is active.</summary>
    public Node?[] YeLie = new Node?[ZhuangKong.ZhuangYeShu];

    /// <summary>The slot views; a view's own image is the icon, child 0 the grade frame, child 1 the top-grade mark.</summary>
    public Node?[] KouLie = new Node?[ZhuangKong.ZhuangShu];

    /// <summary>Figure layers: 0..2 clothing, 3..5 weapon; a group always shows one picture.</summary>
    public Image?[] TexieTuLie = new Image?[2 * ZhuangKong.TexieCeng];

    /// <summary>Defaults of the figure: 0 the male body, 1 the female body, 2 no weapon.</summary>
    public Sprite?[] MorenTuLie = new Sprite?[3];

    /// <summary>The icons of the food cellar's cells.</summary>
    public Image?[] ZhenxiuTuLie = new Image?[ZhuangKong.YinshiShu];

    /// <summary>The icons of the drink cellar's cells.</summary>
    public Image?[] JianiangTuLie = new Image?[ZhuangKong.YinshiShu];
}
