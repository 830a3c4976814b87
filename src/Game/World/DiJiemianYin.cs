using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// The world page's views and the layout figures the map controller reads, filled by the page's builder
/// and handed to <see cref="DiKong"/> in one piece.
/// </summary>
public sealed class DiJiemianYin
{
    /// <summary>The location page (ground) and the discovery page.</summary>
    public DidianYeTe? DidianYe;
    public DidianYeTe? FaxianYe;

    /// <summary>The four tab buttons of the discovery page and their labels.</summary>
    public Image?[] YeQianLie = new Image?[4];
    public Text?[] YeQianWenLie = new Text?[4];

    /// <summary>Parent and template of the list buttons.</summary>
    public Node? YeJianKuang;
    public FaxianJianTe? YeJianYang;

    /// <summary>Tile header: picture, name of the tile's own place, exploration percent.</summary>
    public Image? TouTu;
    public Text? TouMingWen;
    public Text? TouJinduWen;

    /// <summary>The panel of a location that can be fought in, and the popup closed with it.</summary>
    public DongFangxiangTe? ZhandouKou;

    /// <summary>Location button bar and name banner of the location view.</summary>
    public DidianJianTe? DidianJian;
    public DidianMingTe? DidianMing;

    /// <summary>Columns of the list buttons, and the gap between them.</summary>
    public int YeJianLieShu = 3;
    public float YeJianJianju = 12f;

    /// <summary>The training panel of the location view.</summary>
    public DidianLilianTe? DidianLilian;

    /// <summary>The statistics panel, shown while the location can be fought in.</summary>
    public DongFangxiangTe? TongjiKou;

    /// <summary>Name and grade ("N品") of the location.</summary>
    public Text? TongjiMingWen;
    public Text? TongjiPinWen;

    /// <summary>Monsters arriving per minute.</summary>
    public Text? YudiLvWen;

    /// <summary>Monsters defeated per minute, in two places.</summary>
    public Text? JishaLvWen;
    public Text? JishaLvWen2;

    /// <summary>Monsters left (its parent shown only when some are), and the defeat rate shown instead when none are.</summary>
    public Text? YuGuaiWen;
    public Text? KongGuaiWen;

    /// <summary>Realm efficiency "N%", in two places.</summary>
    public Text? XiaolvWen;
    public Text? XiaolvWen2;

    /// <summary>The danger word.</summary>
    public Text? WeixianWen;

    /// <summary>The ground page being drawn into.</summary>
    public DimianYeTe? DimianYe;

    /// <summary>The two spare ground pages: entry 0 parked on the left, entry 1 on the right.</summary>
    public DimianYeTe?[] DimianYeLie = new DimianYeTe?[2];

    /// <summary>How far beside the current ground page the spare pages wait.</summary>
    public float DimianYeBian = 545f;

    /// <summary>The weapon and the clothing forge window.</summary>
    public DongFangxiangTe? WuqiDuanzaoKou;
    public DongFangxiangTe? YifuDuanzaoKou;

    /// <summary>Slot pictures of each forge; picture 0 also shows the preview of the result.</summary>
    public Image?[] WuqiDuanzaoTuLie = new Image?[3];
    public Image?[] YifuDuanzaoTuLie = new Image?[3];

    /// <summary>Rate displays of each forge: 0 forging value, 1 realm item grade, 2 extra item.</summary>
    public Text?[] WuqiDuanzaoWenLie = new Text?[3];
    public Text?[] YifuDuanzaoWenLie = new Text?[3];
    public Image?[] WuqiDuanzaoTiaoLie = new Image?[3];
    public Image?[] YifuDuanzaoTiaoLie = new Image?[3];

    /// <summary>The bookmark slots' panel; its being shown decides which slots a refresh redraws.</summary>
    public Node? JiluZuoKou;

    /// <summary>The exploration time text of the bookmark panel.</summary>
    public Text? JiluShiWen;

    /// <summary>The hero's avatar on the map, which plays the enter, leave and switch zooms.</summary>
    public DiJueseTe? DiJuese;

    /// <summary>The location view's frame: active from the start of an enter to the middle of a leave.</summary>
    public Node? DidianYeKuang;

    /// <summary>The frame inside the view that zooms with it, and alone during a location switch.</summary>
    public Node? DiTuKuang;

    /// <summary>The current location's picture in the location view.</summary>
    public Image? ChangjingTu;

    /// <summary>The map-side button panel.</summary>
    public DiJianTe? DiJian;

    /// <summary>The picture card flipped on a location switch.</summary>
    public DidianTuTe? DidianTu;

    /// <summary>The three cards of the picture carousel: index 0 the centre card, 1 and 2 the side cards.</summary>
    public List<DidianTuTe> DidianTuLie = [];

    /// <summary>The coordinate text of the map.</summary>
    public Engine.Ui.Text? ZuoWen;

    /// <summary>The button that starts exploring, hidden while the location view is open.</summary>
    public Node? KaiTansuoJian;

    /// <summary>The ten bookmark slot widgets, slot k bound to bookmark k.</summary>
    public JiluZuoTuoTe?[] JiluZuoLie = new JiluZuoTuoTe?[JiluZuoDangChu.ZuoShu];

    /// <summary>The exploration bar: its fill, its percent text and the node that holds both.</summary>
    public Image? TansuoTiao;
    public Text? TansuoWen;
    public Node? TansuoTiaoKuang;

    /// <summary>The marker copied onto a walk's target tile; null until the scene supplies it.</summary>
    public Node? LujingBiaoYang;

    /// <summary>The map content that moves under the hero; null until the scene supplies it.</summary>
    public Node? DiTuNei;

    /// <summary>The frame the zoom scales; its pivot is the hero's screen point.</summary>
    public Node? SuofangKuang;

    /// <summary>Where the wheel zooms: the map's visible frame (null: anywhere).</summary>
    public Node? GunlunKuang;
}
