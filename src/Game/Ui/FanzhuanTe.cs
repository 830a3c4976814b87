using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

/// <summary>
/// The page flip of the bag page (owner kind 0) and the pet page (owner kind 1): it turns edge-on as the
/// main pages do and redraws its owner's page while it stands edge-on.
/// </summary>
public sealed class FanzhuanTe : Component
{
    private readonly StepRun _bu = new(HuanYeFanzhuanTe.BuJiange);

    /// <summary>The rectangle that turns.</summary>
    public Node? Mubiao;

    /// <summary>Owner kind: 0 the bag page, 1 the pet page; any other kind flips without redrawing.</summary>
    public int ZhuLei;

    /// <summary>The pet page to show; the pet screen writes it before the flip.</summary>
    public int DangYe;

    /// <summary>Step into the ease table; -1 or 0 at rest.</summary>
    public int Bu;

    /// <summary>The running flip.</summary>
    public Routine? Xie;

    /// <summary>True from a flip's start to its turn: the page still shows what it showed before, so it takes no input.</summary>
    public bool DengQie { get; private set; }

    /// <summary>Starts a flip; a running one is stopped and the new one goes on from its step.</summary>
    public void KaiDongHua()
    {
        // Off screen there is nothing to turn: the page switches at once.
        if (!IsActiveAndEnabled)
        {
            Qie();
            return;
        }

        DengQie = true;
        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
        }

        Xie = StartRoutine(FanzhuanXie());
    }

    /// <summary>Redraws the owner's page.</summary>
    public void QieYe()
    {
        if (ZhuLei == 0)
        {
            BaoKong.ShiliHuoKong?.ShuaBaoYe();
        }
        else if (ZhuLei == 1)
        {
            ChongKong.ShiliHuoKong?.ShuaChongXi(DangYe, true, false);
        }
    }

    private IEnumerator FanzhuanXie()
    {
        XiKong.ShiliHuoKong?.GuanQuanXi();
        yield return HuanYeFanzhuanTe.Fan(_bu, Mubiao, () => Bu, b => Bu = b, Qie);
    }

    // A flip cut short (its page left the screen) still switches, so the page never stays behind.
    protected override void OnDisable()
    {
        if (DengQie)
        {
            Qie();
        }
    }

    private void Qie()
    {
        DengQie = false;
        QieYe();
    }
}
