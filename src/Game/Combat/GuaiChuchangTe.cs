using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>
/// One monster slot: its entrance, its two exits and its attack lunge. <see cref="KongPan"/> (free)
/// and <see cref="HuoPan"/> (alive and targetable) are the slot state the fight reads.
/// </summary>
public sealed class GuaiChuchangTe : ZhanTeJi
{
    /// <summary>C[i] = i (i + 1) (i² + i + 238) / 4800 for i = 0..200.</summary>
    public static readonly float[] ChuchangQuxian = ZuoQuxian();

    /// <summary>The slot, moved and scaled by the entrance.</summary>
    public RectTransform? Mubiao;

    /// <summary>The monster picture, squashed by the exits.</summary>
    public RectTransform? TuKuang;

    /// <summary>Pulsed by the attack lunge.</summary>
    public RectTransform? DongKuang;

    /// <summary>The slot is free.</summary>
    public bool KongPan = true;

    /// <summary>The monster is alive and may be targeted.</summary>
    public bool HuoPan;

    /// <summary>A lunge may start.</summary>
    public bool GongjiNeng = true;

    /// <summary>Lunge step 0..19.</summary>
    public int GongjiBu;

    /// <summary>True while the monster plays its exit: the slot is not free yet, but nobody may pick it.</summary>
    public bool TuichangPan;

    private Routine? _chuXie;
    private Routine? _dongXie;

    /// <summary>Shows the slot, marks it taken but not targetable, and slides the monster in.</summary>
    public void KaiChuchang()
    {
        Node.SetActive(true);
        KongPan = false;
        HuoPan = false;
        TuichangPan = false;
        Kai(ref _chuXie, Chuchang());
    }

    /// <summary>Exit after a kill: the picture narrows away, then the slot is free. At once when the slot is hidden.</summary>
    public void TuiChang()
    {
        // An exiting monster is gone for the fight: no routine may target or kill it again.
        HuoPan = false;
        if (ZiYinPan)
        {
            Ting(ref _chuXie);
            KongPan = true;
            Node.SetActive(false);
            return;
        }

        TuichangPan = true;
        Kai(ref _chuXie, Likai(false));
    }

    /// <summary>Exit of a contracted monster: the picture shrinks away, then the slot is free.</summary>
    public void Xiaoshi()
    {
        HuoPan = false;
        TuichangPan = true;
        Kai(ref _chuXie, Likai(true));
    }

    /// <summary>The attack lunge; ignored while one runs.</summary>
    public void GongjiDong()
    {
        if (!GongjiNeng)
        {
            return;
        }

        GongjiBu = 0;
        GongjiNeng = false;
        Kai(ref _dongXie, Chong());
    }

    /// <summary>Hiding the slot's own node frees it and puts the lunge back.</summary>
    protected override void OnDisable()
    {
        if (!ZiYinPan)
        {
            return;
        }

        Ting(ref _chuXie);
        KongPan = true;
        HuoPan = false;
        TuichangPan = false;
        DongKuang?.LocalScale = Vector3.One;
        GongjiNeng = true;
    }

    private static float[] ZuoQuxian()
    {
        var c = new float[201];
        for (int i = 0; i <= 200; i++)
        {
            double d = i;
            c[i] = (float)(d * (d + 1d) * ((d * d) + d + 238d) / 4800d);
        }

        return c;
    }

    private IEnumerator Chuchang()
    {
        TuKuang?.LocalScale = Vector3.One;
        Vector2 u = (Mubiao?.AnchoredPosition ?? Vector2.Zero) / ChuchangQuxian[200];
        double t0 = Xianzai;
        int shang = int.MinValue;
        bool huo = false;
        while (true)
        {
            int i = 200 - (int)((Xianzai - t0) / (0.00917d / BuChushu()));
            if (i != shang)
            {
                shang = i;
                float c = ChuchangQuxian[Math.Max(i, 0)];
                if (Mubiao is not null)
                {
                    float s = 1f - (0.000002952742f * c);
                    Mubiao.LocalScale = new Vector3(s, s, 1f);
                    Mubiao.AnchoredPosition = u * c;
                }

                if (!huo && i < 80)
                {
                    huo = true;
                    HuoPan = true;
                }
            }

            yield return null;
            if (i <= 0)
            {
                yield break;
            }
        }
    }

    private IEnumerator Likai(bool suo)
    {
        double t0 = Xianzai;
        int shang = int.MinValue;
        while (true)
        {
            int i = 20 - (int)((Xianzai - t0) / (0.01d / BuChushu()));
            if (i < 0)
            {
                yield return null;
                KongPan = true;
                TuichangPan = false;
                Node.SetActive(false);
                yield break;
            }

            if (i != shang && TuKuang is not null)
            {
                shang = i;
                float e = GongshiKu.HuanDongLie[i];
                float x = 0.005848f * e;
                TuKuang.LocalScale = suo ? new Vector3(x, x, 1f) : new Vector3(x, 1.171f - (0.001f * e), 1f);
            }

            yield return null;
        }
    }

    private IEnumerator Chong()
    {
        bool shang = true;
        while (true)
        {
            float s = 1f + (0.0006f * GongshiKu.HuanDongLie[GongjiBu]);
            DongKuang?.LocalScale = new Vector3(s, s, 1f);
            if (GongjiNeng)
            {
                // A deactivation in between allowed a new lunge; this one holds a step and takes it back.
                GongjiNeng = false;
                yield return null;
                continue;
            }

            if (!shang && GongjiBu <= 1)
            {
                yield return null;
                DongKuang?.LocalScale = Vector3.One;
                GongjiNeng = true;
                yield break;
            }

            if (shang && GongjiBu >= 19)
            {
                shang = false;
            }

            GongjiBu += shang ? 1 : -1;
            yield return null;
        }
    }
}
