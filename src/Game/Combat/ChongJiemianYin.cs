using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// The pet page's views and measures: the battle display on top, the row of six pet slots and the
/// detail card of the shown pet with its bars, stats, food slots and buttons.
/// </summary>
public sealed class ChongJiemianYin
{
    /// <summary>Where the battle pair, the slot row and the detail card sit.</summary>
    public const float ShangY = 88f, ShangGao = 190f, LieY = 290f, LieGao = 200f, XiY = 502f;

    /// <summary>Gap between two pet slots of the row, and the food slots' size and pitch.</summary>
    public const float LieJian = 8f, ShiwuGe = 100f, ShiwuJu = 112f;

    /// <summary>The pet page; its food runs out under open popups only while it is shown.</summary>
    public Node? Ye;

    /// <summary>The battle display: the two battle pets' pictures and their entrance and exit.</summary>
    public ChongShangTe? ShangXian;

    /// <summary>Per battle slot: the name of the pet in it.</summary>
    public Text?[] ShangMingLie = new Text?[2];

    /// <summary>Per pet slot: picture, name line, in-battle mark and the frame of the shown slot.</summary>
    public Image?[] WeiTuLie = new Image?[ShuJu.ChongLiang];
    public Text?[] WeiMingLie = new Text?[ShuJu.ChongLiang];
    public Node?[] WeiShangLie = new Node?[ShuJu.ChongLiang];
    public Node?[] WeiXuanLie = new Node?[ShuJu.ChongLiang];

    /// <summary>The page flip of the pet pages.</summary>
    public FanzhuanTe? Fanzhuan;

    /// <summary>The detail area, hidden while the shown slot is empty.</summary>
    public Node? XiMian;

    /// <summary>The detail card's picture, dragged onto the pet row to move the pet.</summary>
    public ChongWuTuoTe? Ka;

    public Image? ChongTu;

    /// <summary>The in-battle mark of the detail card.</summary>
    public Node? ShangBiao;

    public Text? MingWen;
    public Text? PinWen;
    public Text? BianyiWen;
    public Text? XishuWen;

    /// <summary>The stage bar's fill.</summary>
    public Image? JiejiTiao;

    /// <summary>The inner-core bar's fill.</summary>
    public Image? NeidanTu;

    /// <summary>The inner-core bar's five sprites by grade band: below 1, 4, 7, 10, and from 10 on.</summary>
    public Sprite?[] NeidanTuLie = new Sprite?[5];

    /// <summary>Mark of a full core of grade 12.</summary>
    public Node? NeidanManTu;

    public Text? XueWen;
    public Text? GongjiWen;
    public Text? FangyuWen;
    public Text? JiqiaoWen;
    public Text? ShenfaWen;
    public Text? GangqiWen;
    public Text? NeiqiWen;

    public Image?[] ShiwuTuLie = new Image?[Chong.ShiwuLiang];
    public Node?[] ShiwuKouLie = new Node?[Chong.ShiwuLiang];

    public Text? CanzhanWen;

    /// <summary>The button to the rare-pet collection.</summary>
    public Node? ShoucangJian;
}
