using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Walking: the single step with its block changes and window shifts, the walking routine that moves
// the content frame by frame, the three ways a walk starts, and the walk target markers.
public sealed partial class DiKong
{
    /// <summary>The farthest a walk goes from the origin on either axis.</summary>
    public const int ZuoJie = 200;

    /// <summary>The walking routine's per-step content move: 0.52731 × 160 across, 0.25951 × 160 up.</summary>
    public const float BuX = 0.52731f, BuY = 0.25951f;

    /// <summary>The walk target coordinate.</summary>
    public int[] MubiaoZuo = new int[2];

    /// <summary>Target minus hero, taken at every step.</summary>
    public int[] ShengyuZuo = new int[2];

    /// <summary>True while the hero stands (no walking routine runs).</summary>
    public bool DaodaPan = true;

    /// <summary>Walk target markers placed on the map.</summary>
    public List<Node> LujingBiaoLie = [];

    /// <summary>The marker copied onto a walk's target tile; null until the scene supplies it.</summary>
    public Node? LujingBiaoYang;

    /// <summary>The walking routine while it runs.</summary>
    public Routine? YidongXieHao;

    /// <summary>One step of −1..1 on each axis: the coordinate, block and tile, and the window when the hero left its middle.</summary>
    public void Yibu(int dx, int dy)
    {
        JueseZuo[0] += dx;
        JueseZuo[1] += dy;
        int l = GePianyi[0] + dx, m = GePianyi[1] + dy;
        int kx = (int)KuaiZuo[0], ky = (int)KuaiZuo[1], s = JueseKuaiWei;
        HuanKuai(ref l, ref m, ref kx, ref ky, ref s);
        KuaiZuo[0] = kx;
        KuaiZuo[1] = ky;
        JueseKuaiWei = s;
        GePianyi[0] = l;
        GePianyi[1] = m;
        GeWei = GeWeiZhi(l, m);

        int p = ChuangPianyi[0] + dx, q = ChuangPianyi[1] + dy;
        int he = p + q, cha = p - q;
        if (he > 16)
        {
            KuaiHangKuang.Insert(0, KuaiHangKuang[2]);
            KuaiHangKuang.RemoveAt(3);
            p -= 14;
            q -= 14;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, 0, 1);
            YiKuaiHangShang();
        }
        else if (he < -16)
        {
            KuaiHangKuang.Add(KuaiHangKuang[0]);
            KuaiHangKuang.RemoveAt(0);
            p += 14;
            q += 14;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, 0, -1);
            YiKuaiHangXia();
        }

        if (cha > 13)
        {
            p -= 7;
            q += 7;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, -1, 0);
            YiKuaiLieZuo();
        }
        else if (cha <= -13)
        {
            p += 7;
            q -= 7;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, 1, 0);
            YiKuaiLieYou();
        }

        ChuangPianyi[0] = p;
        ChuangPianyi[1] = q;
        XieZuoWen();
    }

    /// <summary>Walks by (dx, dy) from the hero, each coordinate of the target kept inside ±200.</summary>
    public void YidongBu(int dx, int dy)
    {
        HuaHuanJi();
        MubiaoZuo[0] = (int)Math.Clamp((long)JueseZuo[0] + dx, -ZuoJie, ZuoJie);
        MubiaoZuo[1] = (int)Math.Clamp((long)JueseZuo[1] + dy, -ZuoJie, ZuoJie);
        if (DaodaPan)
        {
            DiJian?.HuaDong(false);
            var xie = StartRoutine(YidongXie());

            // A walk with nowhere to go has already ended inside its first step.
            YidongXieHao = DaodaPan ? null : xie;
        }
    }

    /// <summary>Walks to a bookmark; nothing for an empty one or one of the hero's own coordinate.</summary>
    public void YidongDaoJilu(ZuoDangChu? b)
    {
        if (b is null)
        {
            return;
        }

        int dx = (int)Math.Clamp(b.X - (long)JueseZuo[0], int.MinValue, int.MaxValue);
        int dy = (int)Math.Clamp(b.Y - (long)JueseZuo[1], int.MinValue, int.MaxValue);
        if (dx != 0 || dy != 0)
        {
            YidongBu(dx, dy);
        }
    }

    /// <summary>
    /// The delta a direction code stands for: code = 100000 + 1000·a + 100 + b for a, b ≥ 0; a leading
    /// part below 100 or a trailing part below 100 gives the negative value.
    /// </summary>
    public static (int A, int B) JieFangxiang(int code)
    {
        int a = code < 100000 ? -(code / 1000) : (code / 1000) - 100;
        int b = code % 1000;
        b = b < 100 ? -b : b - 100;
        return (a, b);
    }

    /// <summary>The direction code of the delta (a, b), for the buttons: the inverse of <see cref="JieFangxiang"/>.</summary>
    public static int FangxiangMa(int a, int b) =>
        (a >= 0 ? 100000 + (1000 * a) : 1000 * -a) + (b >= 0 ? 100 + b : -b);

    /// <summary>Walks by a direction button's code and marks the target tile when one block change reaches it.</summary>
    public void YidongDaoZuo(int code)
    {
        var (a, b) = JieFangxiang(code);
        YidongBu(a, b);

        // A walk that had nowhere to go has ended already: a marker now would stay on the hero's tile.
        if (DaodaPan)
        {
            return;
        }

        int l = GePianyi[0] + a, m = GePianyi[1] + b;
        int kx = 0, ky = 0, s = JueseKuaiWei;
        HuanKuai(ref l, ref m, ref kx, ref ky, ref s);

        // One block change is all the marker rule does: a farther target has no tile in the window to
        // carry the marker, so it gets none while the walk still goes to the (clamped) target.
        if (l - m > 7 || l - m <= -7 || l + m > 15 || l + m < -12)
        {
            return;
        }

        if (LujingBiaoYang is { } yang && DiTuNei is { } nei)
        {
            var biao = Node.Instantiate(yang, nei);
            biao.Rect.AnchoredPosition = GeWeiZhiNei(s, GeWeiZhi(l, m));
            biao.SetActive(true);
            LujingBiaoLie.Add(biao);
        }
    }

    /// <summary>Removes the walk target markers.</summary>
    public void HuaHuanJi()
    {
        for (int i = 0; i < LujingBiaoLie.Count; i++)
        {
            LujingBiaoLie[i].Destroy();
        }

        LujingBiaoLie.Clear();
    }

    /// <summary>Frames per walking step at the hero's move speed: 32 at speed 0, 16 from speed 24 up.</summary>
    public static int BuZhenShu(float yisuXishu) => (int)(MathF.Max(0.2f - (0.1f * yisuXishu), 0.1f) * 160f);

    /// <summary>The walking routine: one step after another toward the target, moving the content every frame.</summary>
    public IEnumerator YidongXie()
    {
        DaodaPan = false;
        while (true)
        {
            ShengyuZuo[0] = MubiaoZuo[0] - (int)JueseZuo[0];
            ShengyuZuo[1] = MubiaoZuo[1] - (int)JueseZuo[1];
            if (ShengyuZuo[0] == 0 && ShengyuZuo[1] == 0)
            {
                HuaHuanJi();
                ShuaDidianTou();
                DaodaPan = true;
                YidongXieHao = null;
                DiJian?.HuaDong(true);
                yield break;
            }

            int n = BuZhenShu(GongshiKu.SuanYisuXishu());
            float y = n / 160f;
            int dx = Math.Sign(ShengyuZuo[0]), dy = Math.Sign(ShengyuZuo[1]);
            var (f0, f1) = BuYinzi(dx, dy);
            if (f1 != 0)
            {
                var yi = new Vector2(-BuX * f0 / y, BuY * f1 / y);
                for (int k = 0; k < n; k++)
                {
                    if (k == n / 2)
                    {
                        Yibu(dx, dy);
                    }

                    YiNei(yi);
                    yield return WaitFrame.Next;
                }
            }
            else
            {
                var yi = new Vector2(-BuX * (f0 / 2f) / y, 0f);
                for (int k = 0; k < 2 * n; k++)
                {
                    if (k == n)
                    {
                        Yibu(dx, dy);
                    }

                    YiNei(yi);
                    yield return WaitFrame.Next;
                }
            }
        }
    }

    /// <summary>The screen factor (f0, f1) of a step: the content moves by (−84.3696·f0, 41.5216·f1).</summary>
    public static (float F0, float F1) BuYinzi(int dx, int dy) => (dx, dy) switch
    {
        (0, 1) => (1f, -1f),
        (0, -1) => (-1f, 1f),
        (1, 0) => (-1f, -1f),
        (-1, 0) => (1f, 1f),
        (1, 1) => (0f, -2f),
        (-1, -1) => (0f, 2f),
        (1, -1) => (-2f, 0f),
        _ => (2f, 0f),
    };

    // One block change at most on each pair of sides, as a unit step can cross.
    private static void HuanKuai(ref int l, ref int m, ref int kx, ref int ky, ref int s)
    {
        if (l - m > 7)
        {
            kx--;
            l -= 7;
            m += 7;
            s = LinWei(s, -1, 0);
        }
        else if (l - m <= -7)
        {
            kx++;
            l += 7;
            m -= 7;
            s = LinWei(s, 1, 0);
        }

        if (l + m > 15)
        {
            ky++;
            l -= 14;
            m -= 14;
            s = LinWei(s, 0, 1);
        }
        else if (l + m < -12)
        {
            ky--;
            l += 14;
            m += 14;
            s = LinWei(s, 0, -1);
        }
    }

    private void YiNei(Vector2 yi)
    {
        GongshiKu.JiHuxi(0.001f);
        if (DiTuNei is { } nei)
        {
            nei.Rect.AnchoredPosition += yi;
        }
    }
}
