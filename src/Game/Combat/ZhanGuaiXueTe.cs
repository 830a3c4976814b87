using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>The HP bar of the current target: slides in and out, a reversal going on from the current step.</summary>
public sealed class ZhanGuaiXueTe : ZhanTeJi
{
    private static readonly WaitSeconds BuDeng = new(StepRun.DefaultSeconds);

    /// <summary>The title.</summary>
    public Text? MingWen;

    /// <summary>The slot shown, -1 none.</summary>
    public int XianshiHao = -1;

    /// <summary>The HP fill.</summary>
    public Image? XueTiao;

    /// <summary>The panel rectangle that slides.</summary>
    public RectTransform? Mubiao;

    /// <summary>Step 0..20.</summary>
    public int Bu;

    /// <summary>Wanted state: shown.</summary>
    public bool DongPan;

    /// <summary>Slide distance per ease unit.</summary>
    public float HuaJuli = 1f;

    /// <summary>[0] a show run may start, [1] a hide run may start.</summary>
    public bool[] KeHuaPan = [true, true];

    private Routine? _xianXie;
    private Routine? _yinXie;

    /// <summary>Slides the bar in (true) or out (false).</summary>
    public void Xianshi(bool xian)
    {
        DongPan = xian;
        if (xian && KeHuaPan[0])
        {
            Kai(ref _xianXie, Xian());
        }
        else if (!xian && KeHuaPan[1])
        {
            Kai(ref _yinXie, Yin());
        }
    }

    /// <summary>Fill 0 and an empty title.</summary>
    public void Qingkong()
    {
        XueTiao?.FillAmount = 0f;
        MingWen?.Content = "";
    }

    private void Fang() => Mubiao?.AnchoredPosition = new Vector2(0f, HuaJuli * GongshiKu.HuanDongLie[Bu]);

    private IEnumerator Xian()
    {
        KeHuaPan[0] = false;
        KeHuaPan[1] = true;
        Bu = Math.Max(Bu, 0);
        while (true)
        {
            Fang();
            if (!DongPan || Bu >= 20)
            {
                break;
            }

            Bu++;
            yield return BuDeng;
        }

        KeHuaPan[0] = true;
    }

    private IEnumerator Yin()
    {
        KeHuaPan[0] = true;
        KeHuaPan[1] = false;
        Bu = Math.Min(Bu, 20);
        while (true)
        {
            Fang();
            if (DongPan || Bu <= 0)
            {
                break;
            }

            Bu--;
            yield return BuDeng;
        }

        KeHuaPan[1] = true;
    }
}
