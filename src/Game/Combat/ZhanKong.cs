using Wanderer.Engine;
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

    /// <summary>The slot objects.</summary>
    public Node?[] GuaiWeiLie => JiemianYin.GuaiWeiLie;

    /// <summary>Slot components: their free and alive flags are the slot state.</summary>
    public GuaiChuchangTe?[] ChuchangLie => JiemianYin.ChuchangLie;

    /// <summary>Hit flash per slot.</summary>
    public GuaiShoushangTe?[] ShoushangLie => JiemianYin.ShoushangLie;

    /// <summary>Current HP per slot.</summary>
    public double[] GuaiXueLie = new double[WeiShu];

    /// <summary>Monster record per slot.</summary>
    public GuaiXi[] GuaiXiLie = NewGuaiLie();

    /// <summary>Spark of the hero's hits.</summary>
    public PugongTe? PugongMoban => JiemianYin.PugongMoban;

    /// <summary>Spark of the monsters' hits.</summary>
    public PugongTe? GuaiPugongMoban => JiemianYin.GuaiPugongMoban;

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
