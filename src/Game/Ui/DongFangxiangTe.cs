using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>A panel that slides along x or y between a hidden offset (step 20) and its shown position (step 0).</summary>
public sealed class DongFangxiangTe : KaiGuanDongHua
{
    /// <summary>The rectangle that is moved (the own node when not set).</summary>
    public Node? Mubiao;

    /// <summary>True: slides along x; false: along y.</summary>
    public bool HengPan;

    /// <summary>The hidden offset on the sliding axis.</summary>
    public float Juli;

    /// <summary>Distance per unit of the ease table; computed on the first request.</summary>
    public float BuChang = -1f;

    public DongFangxiangTe()
    {
        Bu = MoBu;
    }

    /// <summary>Requests shown (true) or hidden (false).</summary>
    public void Yunxing(bool kaiPan)
    {
        DakaiPan = kaiPan;
        Qingqiu();
    }

    /// <summary>Requests the opposite of the wanted state.</summary>
    public void Yunxing()
    {
        DakaiPan = !DakaiPan;
        Qingqiu();
    }

    /// <summary>Shown at once.</summary>
    public void ZhiKai()
    {
        TingQuan();
        Node.SetActive(true);
        Bu = 0;
        DakaiPan = true;
        Zuo(0f);
    }

    /// <summary>Hidden at once.</summary>
    public void ZhiGuan()
    {
        TingQuan();
        Node.SetActive(false);
        Bu = MoBu;
        DakaiPan = false;
        Zuo(Juli);
    }

    protected override IEnumerator KaiDongHua(StepRun bu)
    {
        GuanXi();
        if (Bu > MoBu)
        {
            Bu = MoBu;
        }

        if (Bu < 0 || !DakaiPan)
        {
            yield break;
        }

        bool wan = true;
        yield return bu.Run(Bu, 0, Xie, () => wan = DakaiPan);
        if (wan)
        {
            Bu = -1;
        }
    }

    protected override IEnumerator GuanDongHua(StepRun bu)
    {
        GuanXi();
        if (Bu < 0)
        {
            Bu = 0;
        }

        if (Bu > MoBu)
        {
            Node.SetActive(false);
            yield break;
        }

        if (DakaiPan)
        {
            yield break;
        }

        bool wan = true;
        yield return bu.Run(Bu, MoBu, Xie, () => wan = !DakaiPan);
        if (wan)
        {
            Bu = MoBu + 1;
            Node.SetActive(false);
        }
    }

    private void Qingqiu()
    {
        if (BuChang < 0f)
        {
            BuChang = Juli / GongshiKu.HuanDongLie[MoBu];
        }

        ZhixingYunxing(ZhiGuan);
    }

    private void Xie(int bu)
    {
        Bu = bu;
        Zuo(BuChang * GongshiKu.HuanDongLie[bu]);
    }

    private void Zuo(float zhi)
    {
        var r = (Mubiao ?? Node).Rect;
        var p = r.AnchoredPosition;
        r.AnchoredPosition = HengPan ? new Vector2(zhi, p.Y) : new Vector2(p.X, zhi);
    }
}
