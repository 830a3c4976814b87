using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// The fight view's parts: the view and its death panel, the seven monster slots with their parts,
/// the target's HP bar, the templates of sparks, numbers and markers, the hero's weapon effect and
/// the capture energy fill.
/// </summary>
public sealed class ZhandouJiemianYin
{
    /// <summary>The fight view, shown while a fight runs.</summary>
    public Node? ZhanKuang;

    /// <summary>The death panel, shown by the hero's death sequence.</summary>
    public Node? SiwangKou;

    /// <summary>The slot objects.</summary>
    public Node?[] GuaiWeiLie = new Node?[ZhanKong.WeiShu];

    /// <summary>Slot components: their free and alive flags are the slot state.</summary>
    public GuaiChuchangTe?[] ChuchangLie = new GuaiChuchangTe?[ZhanKong.WeiShu];

    /// <summary>Hit flash per slot.</summary>
    public GuaiShoushangTe?[] ShoushangLie = new GuaiShoushangTe?[ZhanKong.WeiShu];

    /// <summary>Monster picture per slot.</summary>
    public Image?[] GuaiTuLie = new Image?[ZhanKong.WeiShu];

    /// <summary>Mutation label per slot.</summary>
    public Text?[] BianyiWenLie = new Text?[ZhanKong.WeiShu];

    /// <summary>Parent of sparks and numbers over each slot.</summary>
    public Node?[] GuaiTexiaoWeiLie = new Node?[ZhanKong.WeiShu];

    /// <summary>Spark of the hero's hits and of the monsters' hits.</summary>
    public PugongTe? PugongMoban, GuaiPugongMoban;

    /// <summary>The floating damage number.</summary>
    public DiaoxueTe? DiaoxueMoban;

    /// <summary>The target marker, with its three mode icons as children 0..2 of its "Tubiao" node.</summary>
    public Node? BiaojiMoban;

    /// <summary>HP bar of the current target.</summary>
    public ZhanGuaiXueTe? GuaiXueTe;

    /// <summary>Parent of sparks and numbers over the hero.</summary>
    public Node? JueseTexiaoWei;

    /// <summary>The swinging weapon effect.</summary>
    public WuqiGongjiTe? GongjiTe;

    /// <summary>The capture energy fill.</summary>
    public Image? ZhuaNengTiao;
}
