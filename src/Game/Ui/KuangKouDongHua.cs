using System.Collections;
using System.Numerics;
using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>
/// A window that opens by growing with its own table, comes to the front, and is pulled back inside
/// its bounds once fully open.
/// </summary>
public sealed class KuangKouDongHua : KaiGuanDongHua
{
    /// <summary>Scale per unit of the window table: its full value 195 comes to about 1.</summary>
    public const float Yinzi = 0.00513f;

    private static readonly int[] Quxian = [0, 5, 24, 42, 59, 75, 90, 104, 117, 129, 140, 150, 159, 167, 174, 180, 185, 189, 192, 194, 195];

    /// <summary>[0] top-left, [1] bottom-right corner of the allowed area.</summary>
    public Node?[] Bianjie = new Node?[2];

    /// <summary>The window kept inside <see cref="Bianjie"/>.</summary>
    public Node? Chuangkou;

    /// <summary>The rectangle that is scaled.</summary>
    public Node? Kuang;

    /// <summary>The scale written at step <paramref name="bu"/>.</summary>
    public static float Suofang(int bu) => Quxian[bu] * Yinzi;

    /// <summary>Requests open (true) or closed (false).</summary>
    public void YunXing(bool p)
    {
        DakaiPan = p;
        if (p)
        {
            Kuang?.SetAsLastSibling();
            Node.SetActive(true);
            QiKai();
        }
        else
        {
            QiGuan();
        }
    }

    protected override IEnumerator KaiDongHua(StepRun bu) => ChuangKai.Kai(this, bu, Xie, () => BianjieXian.Xian(Chuangkou, Bianjie));

    protected override IEnumerator GuanDongHua(StepRun bu) => ChuangKai.Guan(this, bu, Xie);

    private void Xie(int bu)
    {
        Bu = bu;
        float s = Suofang(bu);
        (Kuang ?? Node).Rect.LocalScale = new Vector3(s, s, 0f);
    }
}

/// <summary>The runs of the windows that end at the last step without a wait and clamp when fully open.</summary>
internal static class ChuangKai
{
    public static IEnumerator Kai(KaiGuanDongHua te, StepRun bu, Action<int> xie, Action xian)
    {
        XiKong.ShiliHuoKong?.GuanQuanXi();
        if (te.Bu < 0)
        {
            te.Bu = 0;
        }
        else if (te.Bu > KaiGuanDongHua.MoBu)
        {
            yield break;
        }

        yield return bu.Run(te.Bu, KaiGuanDongHua.MoBu, xie, () => te.DakaiPan && te.Bu != KaiGuanDongHua.MoBu);

        // Only a run that reached the last step still wanted open pulls the window in; an interrupted one does not.
        if (te.DakaiPan && te.Bu == KaiGuanDongHua.MoBu)
        {
            xian();
        }
    }

    public static IEnumerator Guan(KaiGuanDongHua te, StepRun bu, Action<int> xie)
    {
        XiKong.ShiliHuoKong?.GuanQuanXi();
        if (te.Bu > KaiGuanDongHua.MoBu)
        {
            te.Bu = KaiGuanDongHua.MoBu;
        }
        else if (te.Bu < 0)
        {
            te.Node.SetActive(false);
            yield break;
        }

        yield return bu.Run(te.Bu, 0, xie, () => !te.DakaiPan && te.Bu != 0);
        if (!te.DakaiPan && te.Bu == 0)
        {
            te.Node.SetActive(false);
        }
    }
}
