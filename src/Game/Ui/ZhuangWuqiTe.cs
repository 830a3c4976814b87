using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// The weapon picture of the equipment screen: it bobs 8.6 units up and down (161 steps of 0.02 s)
/// and turns about its vertical axis to its back and again (801 steps of 0.0112 s), skipping the few
/// degrees where it would stand edge-on. The two routines write different values of one rectangle.
/// </summary>
public sealed class ZhuangWuqiTe : Component
{
    /// <summary>Degrees per step of the turn, and the jump over the edge-on band.</summary>
    public const float ZhuanBu = 0.4425f, TiaoGuo = 92.5f;

    /// <summary>Bob units per unit of the scale curve.</summary>
    public const float FuBu = 0.02f;

    /// <summary>The picture's rectangle, taken from the own node at the first activation.</summary>
    public RectTransform? Mubiao;

    /// <summary>Rest anchored position, taken with <see cref="Mubiao"/>.</summary>
    public Vector2 Pianyi;

    private readonly WaitSeconds _fuDeng = new(0.02d), _zhuanDeng = new(StepRun.DefaultSeconds);

    protected override void OnEnable()
    {
        if (Mubiao is null)
        {
            Mubiao = Rect;
            Pianyi = Rect.AnchoredPosition;
        }

        StartRoutine(XuanzhuanDongHua());
        StartRoutine(FuchenDongHua());
    }

    private IEnumerator FuchenDongHua()
    {
        var f = GongshiKu.SuofangQuxian;
        while (true)
        {
            for (int i = 0; i < 40; i++)
            {
                Fu(FuBu * f[i]);
                yield return _fuDeng;
            }

            for (int i = 40; i >= 1; i--)
            {
                Fu(FuBu * f[i]);
                yield return _fuDeng;
            }

            for (int i = 0; i < 40; i++)
            {
                Fu(-FuBu * f[i]);
                yield return _fuDeng;
            }

            for (int i = 40; i >= 1; i--)
            {
                Fu(-FuBu * f[i]);
                yield return _fuDeng;
            }

            yield return _fuDeng;
        }
    }

    private IEnumerator XuanzhuanDongHua()
    {
        while (true)
        {
            for (int i = 0; i < 200; i++)
            {
                Zhuan(ZhuanBu * i);
                yield return _zhuanDeng;
            }

            for (int i = 0; i < 200; i++)
            {
                Zhuan((ZhuanBu * i) + TiaoGuo);
                yield return _zhuanDeng;
            }

            for (int i = 200; i >= 1; i--)
            {
                Zhuan((ZhuanBu * i) + TiaoGuo);
                yield return _zhuanDeng;
            }

            for (int i = 200; i >= 1; i--)
            {
                Zhuan(ZhuanBu * i);
                yield return _zhuanDeng;
            }

            yield return _zhuanDeng;
        }
    }

    private void Fu(float dy) => Mubiao?.AnchoredPosition = new Vector2(Pianyi.X, Pianyi.Y + dy);

    private void Zhuan(float a) => Mubiao?.LocalEulerAngles = new Vector3(0f, a, 0f);
}
