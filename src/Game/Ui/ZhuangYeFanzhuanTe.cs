using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

/// <summary>The page flip of the equipment screen's sub-pages: at the turn only sub-page <see cref="MuYe"/> stays active.</summary>
public sealed class ZhuangYeFanzhuanTe : Component
{
    private readonly StepRun _bu = new(HuanYeFanzhuanTe.BuJiange);

    /// <summary>The rectangle that turns.</summary>
    public Node? Mubiao;

    /// <summary>The sub-page to show; the equipment controller writes it before the flip.</summary>
    public int MuYe;

    /// <summary>Step into the ease table; -1 or 0 at rest.</summary>
    public int Bu;

    /// <summary>The running flip.</summary>
    public Routine? Xie;

    /// <summary>Starts a flip to <see cref="MuYe"/>; a running one is stopped and the new one goes on from its step.</summary>
    public void KaiDongHua()
    {
        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
        }

        Xie = StartRoutine(FanzhuanXie());
    }

    /// <summary>Shows only sub-page <see cref="MuYe"/>.</summary>
    public void QieYe()
    {
        if (ZhuangKong.ShiliHuoKong is not { } zhuang)
        {
            return;
        }

        for (int i = 0; i < zhuang.ZhuangYeLie.Length; i++)
        {
            zhuang.ZhuangYeLie[i]?.SetActive(i == MuYe);
        }
    }

    private IEnumerator FanzhuanXie()
    {
        XiKong.ShiliHuoKong?.GuanQuanXi();
        yield return HuanYeFanzhuanTe.Fan(_bu, Mubiao, () => Bu, b => Bu = b, QieYe);
    }
}
