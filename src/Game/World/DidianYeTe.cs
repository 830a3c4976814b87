using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// One of the two pages of the location view (the ground page and the discovery page): slides open and
/// closed, and the discovery page turns edge-on to be refilled when another tab is chosen.
/// </summary>
public sealed partial class DidianYeTe : DidianHuaTe
{
    private readonly StepRun _fan = new(StepRun.DefaultSeconds);

    /// <summary>Distance per unit of the ease table of the slide.</summary>
    public float Bianfu;

    /// <summary>The page body the flip turns (the own node when not set).</summary>
    public Node? NeiYe;

    /// <summary>The running flip.</summary>
    public Routine? Xie;

    /// <summary>The tab the page shows (discovery page: 0 locations, 1 monsters, 2 functions, 3 people).</summary>
    public int YeLei;

    /// <summary>Flip step 0..20; -1 at rest.</summary>
    public int FanzhuanBu = -1;

    /// <summary>Wanted state: true open.</summary>
    public bool KaiPan
    {
        get => DakaiPan;
        set => DakaiPan = value;
    }

    /// <summary>Opens (true) or closes (false) the page. Closing runs only while the page is active.</summary>
    public void HuaDong(bool kai)
    {
        DakaiPan = kai;
        if (kai)
        {
            Node.SetActive(true);
        }
        else if (!Node.ActiveSelf)
        {
            return;
        }

        Qingqiu();
    }

    /// <summary>A closed page is refilled at once; an open one turns and is refilled edge-on.</summary>
    public void FanzhuanShua()
    {
        if (!DakaiPan || !Node.ActiveInHierarchy)
        {
            QieYe();
            return;
        }

        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
        }

        _fan.Abandon();
        Xie = StartRoutine(FanzhuanXie());
    }

    /// <summary>Closes the forge windows and fills the page with the list of its tab.</summary>
    public void QieYe()
    {
        GuanDuanzao();
        DiKong.ShiliHuoKong?.ShuaYe(YeLei);
    }

    /// <summary>The frame of flip step <paramref name="bu"/>: shrunk by <paramref name="suo"/> per ease unit, turned, tilted by <paramref name="d"/>.</summary>
    public static void XieFan(Node? mubiao, int bu, float suo, float d)
    {
        if (mubiao is null)
        {
            return;
        }

        float t = GongshiKu.HuanDongLie[bu];
        float s = 1f - (suo * t);
        mubiao.Rect.LocalScale = new Vector3(s, s, 0f);
        mubiao.Rect.LocalEulerAngles = new Vector3(0f, 0.5265f * t, d * 0.01f * t);
    }

    protected override void Hua(int bu)
    {
        var r = MubiaoJie.Rect;
        r.AnchoredPosition = new Vector2(Bianfu * GongshiKu.HuanDongLie[bu], r.AnchoredPosition.Y);
    }

    protected override void QiQian() => GuanXi();

    // A flip cut short by the closing is laid flat, so the page opens again square.
    protected override void GuanWan()
    {
        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
            _fan.Abandon();
            XieFan(NeiYe ?? Node, 0, 0.0005f, 1f);
            FanzhuanBu = -1;
        }

        Node.SetActive(false);
    }

    private IEnumerator FanzhuanXie()
    {
        GuanXi();
        var ye = NeiYe ?? Node;
        if (FanzhuanBu < 0)
        {
            FanzhuanBu = 0;
        }

        if (FanzhuanBu <= MoBu)
        {
            yield return _fan.Run(FanzhuanBu, MoBu, b => XieFan(ye, FanzhuanBu = b, 0.0005f, 1f));
        }

        QieYe();
        yield return _fan.Run(MoBu, 0, b => XieFan(ye, FanzhuanBu = b, 0.0005f, -1f));
        FanzhuanBu = -1;
    }

    private static void GuanDuanzao() => DiKong.ShiliHuoKong?.GuanDuanzaoKou();
}
