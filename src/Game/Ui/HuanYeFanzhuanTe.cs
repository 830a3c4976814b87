using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// The page flip of the main pages: the page turns edge-on about its vertical axis, the shown page is
/// switched while it stands edge-on, and it turns back flat.
/// </summary>
public sealed partial class HuanYeFanzhuanTe : Component
{
    /// <summary>Seconds per step.</summary>
    public const double BuJiange = StepRun.DefaultSeconds;

    private readonly StepRun _bu = new(BuJiange);

    /// <summary>The rectangle that turns.</summary>
    public Node? Mubiao;

    /// <summary>The pages that replace each other.</summary>
    public List<Node> YeLie = [];

    /// <summary>Index into <see cref="YeLie"/> of the page to show; the owner writes it before the flip.</summary>
    public int MubiaoYe;

    /// <summary>Step into the ease table; -1 or 0 at rest.</summary>
    public int Bu;

    /// <summary>The running flip.</summary>
    public Routine? Xie;

    /// <summary>Starts a flip to <see cref="MubiaoYe"/>; a running one is stopped and the new one goes on from its step.</summary>
    public void KaiDongHua()
    {
        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
        }

        Xie = StartRoutine(FanzhuanXie());
    }

    /// <summary>Writes the frame of step <paramref name="bu"/> with tilt sign <paramref name="d"/> (+1 out, -1 back).</summary>
    public static void XieZhen(Node? mubiao, int bu, float d)
    {
        if (mubiao is null)
        {
            return;
        }

        float t = GongshiKu.HuanDongLie[bu];
        float s = 1f - (0.0005f * t);
        mubiao.Rect.LocalScale = new Vector3(s, s, 0f);
        mubiao.Rect.LocalEulerAngles = new Vector3(0f, 0.5265f * t, d * 0.01f * t);
    }

    /// <summary>Shows only page <see cref="MubiaoYe"/>; an index outside the list hides every page.</summary>
    public void QieYe()
    {
        for (int i = 0; i < YeLie.Count; i++)
        {
            YeLie[i].SetActive(i == MubiaoYe);
        }
    }

    /// <summary>
    /// The flip run: out from the step <paramref name="du"/> gives (raised to 0) up to edge-on, the
    /// switch <paramref name="qieYe"/>, and back flat; every step is written through <paramref name="xie"/>,
    /// which ends at -1.
    /// </summary>
    public static IEnumerator Fan(StepRun bu, Node? mubiao, Func<int> du, Action<int> xie, Action qieYe)
    {
        if (du() < 0)
        {
            xie(0);
        }

        // Out from the current step, so a flip asked for on the way back turns out again from where it is.
        if (du() <= 20)
        {
            yield return bu.Run(du(), 20, b =>
            {
                xie(b);
                XieZhen(mubiao, b, 1f);
            });
        }

        qieYe();
        yield return bu.Run(20, 0, b =>
        {
            xie(b);
            XieZhen(mubiao, b, -1f);
        });
        xie(-1);
    }

    private IEnumerator FanzhuanXie()
    {
        XiKong.ShiliHuoKong?.GuanQuanXi();
        yield return Fan(_bu, Mubiao, () => Bu, b => Bu = b, QieYe);
    }
}
