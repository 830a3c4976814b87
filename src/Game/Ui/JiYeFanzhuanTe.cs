using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

/// <summary>
/// The page flip of the skill windows, two independent slots. Slot 0 turns the shown one of windows 0
/// and 2 away and brings in the other, redrawing the learned list; slot 1 turns window 1 out and back,
/// redrawing the loadout page at the turn.
/// </summary>
public sealed class JiYeFanzhuanTe : Component
{
    private const int ZuiBu = 20;

    private readonly StepRun[] _bu = [new(StepRun.DefaultSeconds), new(StepRun.DefaultSeconds)];

    /// <summary>The skill windows 0, 1 and 2.</summary>
    public Node?[] Mubiao = new Node?[3];

    /// <summary>Step per slot; -1 or 0 at rest.</summary>
    public int[] Bu = [0, 0];

    /// <summary>The running flip of each slot.</summary>
    public Routine?[] Xie = new Routine?[2];

    /// <summary>The window each slot turns away; the list page buttons write entry 0.</summary>
    public int[] KouHao = [2, 1];

    /// <summary>Per slot, true from a flip's start to its turn: the window still shows what it showed before, so it takes no input.</summary>
    public bool[] DengQie = [false, false];

    /// <summary>Starts the flip of slot <paramref name="wei"/>; a running one of that slot is replaced and goes on from its step.</summary>
    public void KaiDongHua(int wei)
    {
        // Off screen there is nothing to turn: the windows switch at once.
        if (!IsActiveAndEnabled)
        {
            Zhuan(wei);
            return;
        }

        DengQie[wei] = true;
        if (Xie[wei] is { IsRunning: true } x)
        {
            StopRoutine(x);
        }

        Xie[wei] = StartRoutine(FanzhuanKouDongHua(wei));
    }

    /// <summary>What changes at the turn: the learned list (slot 0) or the loadout page (slot 1) redraws.</summary>
    public void QieYe(int wei)
    {
        var ji = JiKong.ShiliHuoKong;
        if (wei == 1)
        {
            ji?.ShuaJiShangLie();
        }
        else if (wei == 0)
        {
            ji?.ShuaJiLie();
        }
    }

    // A flip cut short (the page left the screen) still makes its turn and lies flat again.
    protected override void OnDisable()
    {
        for (int wei = 0; wei < DengQie.Length; wei++)
        {
            if (DengQie[wei])
            {
                HuanYeFanzhuanTe.XieZhen(Zhuan(wei) ?? Mubiao[KouHao[wei]], 0, 1f);
                Bu[wei] = -1;
            }
        }
    }

    // The turn of slot wei: the windows change (slot 0) and the shown list redraws; answers the window now shown, if it changed.
    private Node? Zhuan(int wei)
    {
        Node? kou = null;
        switch (KouHao[wei])
        {
            case 2:
                Mubiao[0]?.SetActive(true);
                Mubiao[2]?.SetActive(false);
                kou = Mubiao[0];
                break;
            case 0:
                Mubiao[0]?.SetActive(false);
                Mubiao[2]?.SetActive(true);
                kou = Mubiao[2];
                break;
        }

        if (Bu[wei] > ZuiBu)
        {
            Bu[wei] = ZuiBu;
        }

        DengQie[wei] = false;
        QieYe(wei);
        return kou;
    }

    private IEnumerator FanzhuanKouDongHua(int wei)
    {
        XiKong.ShiliHuoKong?.GuanQuanXi();
        if (Bu[wei] < 0)
        {
            Bu[wei] = 0;
        }

        Node? kou = Mubiao[KouHao[wei]];

        // A window already hidden is not turned out: the new one comes in at once.
        if (kou is not null && kou.ActiveSelf && Bu[wei] <= ZuiBu)
        {
            yield return _bu[wei].Run(Bu[wei], ZuiBu, b => HuanYeFanzhuanTe.XieZhen(kou, Bu[wei] = b, 1f));
        }

        kou = Zhuan(wei) ?? kou;
        yield return _bu[wei].Run(Bu[wei], 0, b => HuanYeFanzhuanTe.XieZhen(kou, Bu[wei] = b, -1f));
        Bu[wei] = -1;
    }
}
