using System.Collections;
using System.Numerics;
using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>
/// The idle swing of the hero's weapon in the location view: every 5 s, when switched on, the weapon
/// winds up, turns over, strikes, follows through and comes back, 2 × <see cref="BuShu"/> + 60 frames
/// of 0.02 s. It sits on the weapon's own node; the figure's drawing order puts that node at
/// sibling 2 at rest and at 4 while the weapon is turned over in front of the figure.
/// </summary>
public sealed class WuqiTe : Component
{
    /// <summary>Drawing place of the weapon among the figure's parts at rest and while turned over.</summary>
    public const int XiuWei = 2, ZhuanWei = 4;

    private static readonly WaitSeconds Zhen = new(0.02d), Jiange = new(5d), Tingdun = new(0.1d);

    /// <summary>The weapon picture.</summary>
    public RectTransform? WuqiKuang;

    /// <summary>Rest scale of the picture.</summary>
    public Vector2 YuanSuofang = Vector2.One;

    /// <summary>Rest anchored position of the picture.</summary>
    public Vector2 Pianyi;

    /// <summary>Travel per step: x by this, y by 2.133 times it.</summary>
    public float Danwei;

    /// <summary>The swing is switched on.</summary>
    public bool DakaiPan;

    /// <summary>Steps of the wind-up and of the strike.</summary>
    public int BuShu = 20;

    /// <summary>Puts the picture back to rest: drawing place, position and scale.</summary>
    public void Huanyuan()
    {
        Node.SetSiblingIndex(XiuWei);
        if (WuqiKuang is { } k)
        {
            k.AnchoredPosition = Pianyi;
            k.LocalScale = new Vector3(YuanSuofang.X, YuanSuofang.Y, 0f);
        }
    }

    protected override void OnEnable() => StartRoutine(HuiwuDongHua());

    private IEnumerator HuiwuDongHua()
    {
        var bili = new Vector2(Danwei, 2.133f * Danwei);
        while (true)
        {
            yield return Jiange;
            if (!DakaiPan)
            {
                continue;
            }

            int n = BuShu;
            var s = YuanSuofang;
            for (int ci = 0; ci < n; ci++)
            {
                Hua(-ci * bili, null);
                yield return Zhen;
            }

            for (int ci = n; ci <= n + 9; ci++)
            {
                float k = 1f + (0.01f * (ci - n));
                Hua(-ci * bili, new Vector2(k * s.X, k * s.Y * 0.1f * (n - ci + 10)));
                yield return Zhen;
            }

            Node.SetSiblingIndex(ZhuanWei);
            for (int ci = n + 9; ci >= n; ci--)
            {
                int m = n - ci + 10;
                float k = 1f + (0.01f * m);
                Hua(-ci * bili, new Vector2(k * s.X, -0.1f * m * k * s.Y));
                yield return Zhen;
            }

            for (int ci = n - 1; ci >= 0; ci--)
            {
                Hua(-ci * bili, new Vector2((1f + (0.01f * (n - ci + 10))) * s.X, -(1f + (0.01f * (n - ci + 9))) * s.Y));
                yield return Zhen;
            }

            for (int ci = 0; ci <= 9; ci++)
            {
                float k = 1f + (0.01f * (n - ci + 9));
                Hua(ci * bili, new Vector2(k * s.X, -k * s.Y));
                yield return Zhen;
            }

            for (int ci = 10; ci <= 19; ci++)
            {
                float k = 1f + (0.01f * (19 - ci));
                Hua(ci * bili, new Vector2(k * s.X, -0.1f * (20 - ci) * k * s.Y));
                yield return Zhen;
            }

            Node.SetSiblingIndex(XiuWei);
            for (int ci = 19; ci >= 10; ci--)
            {
                float k = 1f + (0.01f * (ci - 10));
                Hua(ci * bili, new Vector2(k * s.X, 0.1f * (20 - ci) * k * s.Y));
                yield return Zhen;
            }

            for (int ci = 9; ci >= 0; ci--)
            {
                Hua(ci * bili, null);
                yield return Zhen;
            }

            yield return Tingdun;
        }
    }

    // A position offset from the rest position, and a scale when the step changes it.
    private void Hua(Vector2 pian, Vector2? suofang)
    {
        if (WuqiKuang is not { } k)
        {
            return;
        }

        k.AnchoredPosition = Pianyi + pian;
        if (suofang is { } f)
        {
            k.LocalScale = new Vector3(f.X, f.Y, 0f);
        }
    }
}
