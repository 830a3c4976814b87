using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

/// <summary>
/// Combat controller: the automatic fight of the location view. Slots 0 to 5 hold the location's
/// monsters, slot 6 a single opponent; the hero strikes one target at a time, every monster strikes
/// back on its own timer.
/// </summary>
public sealed partial class ZhanKong : DanliJu<ZhanKong>
{
    /// <summary>Slots 0..5 for the location's monsters and slot 6 for a single opponent.</summary>
    public const int WeiShu = 7, DanWei = 6;

    /// <summary>Attack modes.</summary>
    public const int GongjiMoshi = 0, ZhuaMoshi = 1, ShouMoshi = 2;

    /// <summary>Live record of the location being fought at.</summary>
    public DidianXi? ZhanDidian;

    /// <summary>The fight view's parts, handed over by the view.</summary>
    public ZhandouJiemianYin JiemianYin = new();

    /// <summary>The fight view, shown while a fight runs.</summary>
    public Node? ZhanKuang => JiemianYin.ZhanKuang;

    /// <summary>The death panel, shown by the hero's death sequence.</summary>
    public Node? SiwangKou
    {
        get => JiemianYin.SiwangKou;
        set => JiemianYin.SiwangKou = value;
    }

    /// <summary>The slot objects.</summary>
    public Node?[] GuaiWeiLie => JiemianYin.GuaiWeiLie;

    /// <summary>Slot components: their free and alive flags are the slot state.</summary>
    public GuaiChuchangTe?[] ChuchangLie => JiemianYin.ChuchangLie;

    /// <summary>Hit flash per slot.</summary>
    public GuaiShoushangTe?[] ShoushangLie => JiemianYin.ShoushangLie;

    /// <summary>Monster picture per slot.</summary>
    public Image?[] GuaiTuLie => JiemianYin.GuaiTuLie;

    /// <summary>Current HP per slot.</summary>
    public double[] GuaiXueLie = new double[WeiShu];

    /// <summary>Monster record per slot.</summary>
    public GuaiXi[] GuaiXiLie = NewGuaiLie();

    /// <summary>
    /// Fight-clock second at which each slot's monster strikes next. Doubles: the fight clock never
    /// resets, and in single precision its seconds lose their fractions after a few days of play.
    /// </summary>
    public double[] XiaGongjiShi = new double[WeiShu];

    /// <summary>Mutation label per slot.</summary>
    public Text?[] BianyiWenLie => JiemianYin.BianyiWenLie;

    /// <summary>Spark of the hero's hits.</summary>
    public PugongTe? PugongMoban => JiemianYin.PugongMoban;

    /// <summary>Spark of the monsters' hits.</summary>
    public PugongTe? GuaiPugongMoban => JiemianYin.GuaiPugongMoban;

    /// <summary>The floating damage number.</summary>
    public DiaoxueTe? DiaoxueMoban => JiemianYin.DiaoxueMoban;

    /// <summary>The target marker, with its three mode icons as children 0..2 of its "Tubiao" node.</summary>
    public Node? BiaojiMoban => JiemianYin.BiaojiMoban;

    /// <summary>Live target markers.</summary>
    public List<Node> BiaojiLie = [];

    /// <summary>The three mode icons of the newest marker.</summary>
    public Node?[] BiaojiTubiaoLie = new Node?[3];

    /// <summary>HP bar of the current target.</summary>
    public ZhanGuaiXueTe? GuaiXueTe => JiemianYin.GuaiXueTe;

    /// <summary>Attack mode: 0 attack, 1 capture, 2 hold.</summary>
    public int GongjiNeng;

    /// <summary>Target slot, -1 none.</summary>
    public int GongjiMu = -1;

    /// <summary>Parent of sparks and numbers over each slot.</summary>
    public Node?[] GuaiTexiaoWeiLie => JiemianYin.GuaiTexiaoWeiLie;

    /// <summary>Parent of sparks and numbers over the hero.</summary>
    public Node? JueseTexiaoWei => JiemianYin.JueseTexiaoWei;

    /// <summary>The swinging weapon effect.</summary>
    public Ui.WuqiGongjiTe? GongjiTe => JiemianYin.GongjiTe;

    /// <summary>The effect rectangle of the swinging weapon.</summary>
    public RectTransform? GongjiTeKuang => GongjiTe?.TeKuang;

    /// <summary>Routine handles: hero attack, location spawn, monster attack, single-opponent placement.</summary>
    public Routine? JueseGongjiXie, ChuGuaiXie, GuaiGongjiXie, DanGuaiXie;

    /// <summary>Engine time of the last special-spawn roll.</summary>
    public double TeshuShi;

    /// <summary>Seconds between special-spawn rolls.</summary>
    public int TeshuJiange = 5;

    /// <summary>The player has just chosen the target: the hero routine skips one marker refresh.</summary>
    public bool MubiaoXuanPan;

    /// <summary>The bar title and the marker are renewed at the next hero step.</summary>
    public bool XueTiaoShuaPan = true;

    /// <summary>Fight clock: runs during fights, paused between them, never reset.</summary>
    public EngineStopwatch ZhanMiaobiao = new();

    /// <summary>The fight clock in seconds.</summary>
    public double ZhanShi => ZhanMiaobiao.ElapsedMilliseconds / 1000d;

    private static GuaiXi[] NewGuaiLie()
    {
        var lie = new GuaiXi[WeiShu];
        for (int i = 0; i < WeiShu; i++)
        {
            lie[i] = new GuaiXi();
        }

        return lie;
    }
}
