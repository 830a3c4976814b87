using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>A panel that opens by growing from nothing to full size and closes by shrinking back.</summary>
public sealed class FangdaSuoxiaoTe : KaiGuanDongHua
{
    /// <summary>Scale per unit of the ease table: its full value 171 comes to about 1.</summary>
    public const float Yinzi = 0.00585f;

    /// <summary>The rectangle that is scaled (the own node when not set).</summary>
    public Node? Mubiao;

    /// <summary>Requests open (true) or closed (false).</summary>
    public void Yunxing(bool p)
    {
        DakaiPan = p;
        ZhixingYunxing(ZhiGuan);
    }

    /// <summary>Requests the opposite of the wanted state.</summary>
    public void PankaiYunxing() => Yunxing(!DakaiPan);

    /// <summary>Hides at once, without animation; nothing when the own object is inactive itself.</summary>
    public void ZhiGuan()
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        TingQuan();
        DakaiPan = false;
        Bu = 0;
        (Mubiao ?? Node).Rect.LocalScale = Vector3.Zero;
        Node.SetActive(false);
    }

    /// <summary>The scale written at step <paramref name="bu"/>.</summary>
    public static float Suofang(int bu) => GongshiKu.HuanDongLie[bu] * Yinzi;

    protected override IEnumerator KaiDongHua(StepRun bu)
    {
        GuanXi();
        if (Bu < 0)
        {
            Bu = 0;
        }
        else if (Bu > MoBu)
        {
            yield break;
        }

        bool wan = true;
        yield return bu.Run(Bu, MoBu, Xie, () => wan = DakaiPan);
        if (wan)
        {
            Bu = MoBu + 1;
        }
    }

    protected override IEnumerator GuanDongHua(StepRun bu)
    {
        GuanXi();
        if (Bu > MoBu)
        {
            Bu = MoBu;
        }
        else if (Bu < 0)
        {
            Node.SetActive(false);
            yield break;
        }

        bool wan = true;
        yield return bu.Run(Bu, 0, Xie, () => wan = !DakaiPan);
        if (wan)
        {
            Bu = -1;
            Node.SetActive(false);
        }
    }

    private void Xie(int bu)
    {
        Bu = bu;
        float s = Suofang(bu);
        (Mubiao ?? Node).Rect.LocalScale = new Vector3(s, s, 0f);
    }
}
