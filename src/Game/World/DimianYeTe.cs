using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>
/// One ground page: 84 item cells under five area tabs. It turns edge-on to be redrawn when another
/// area is chosen, and a sideways swipe trades it for one of the two spare pages beside it.
/// </summary>
public sealed class DimianYeTe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Swipe distance per ease unit for spare pages parked 545 units away: 170 units come to 541.79.</summary>
    public const float HuaBu545 = 3.187f;

    /// <summary>Sideways movement that makes a drag over the page a swipe.</summary>
    public const float HuaYuzhi = 80f;

    private readonly StepRun _fan = new(StepRun.DefaultSeconds);
    private readonly StepRun _hua = new(StepRun.DefaultSeconds);

    /// <summary>The cells, in slot order 0..83.</summary>
    public DimianWuTuoTe?[] GeLie = new DimianWuTuoTe?[DimianXi.WuShu];

    /// <summary>Area tab images.</summary>
    public Image?[] JianTuLie = new Image?[DiKong.DimianQuLiang];

    /// <summary>Area tab labels.</summary>
    public Text?[] JianZiLie = new Text?[DiKong.DimianQuLiang];

    /// <summary>The page: moved by the swipe, turned by the flip (the own node when not set).</summary>
    public Node? Mubiao;

    /// <summary>Swipe step 0..20.</summary>
    public int Bu;

    /// <summary>Swipe distance per unit of the ease table.</summary>
    public float HuaBu = HuaBu545;

    /// <summary>Signed direction this page slides in a swipe.</summary>
    public int Fangxiang = -1;

    /// <summary>This page is the current ground page.</summary>
    public bool DangYePan;

    /// <summary>The running flip.</summary>
    public Routine? Xie;

    /// <summary>Owner kind; the redraw half way through the flip runs only for 0.</summary>
    public int ZhuLei;

    /// <summary>Flip step 0..20; -1 at rest.</summary>
    public int FanzhuanBu = -1;

    /// <summary>True from a flip's start to its turn: the cells still show the area before, so they take no input.</summary>
    public bool DengQie { get; private set; }

    private Node Ye => Mubiao ?? Node;

    /// <summary>Stops the running flip and starts a new one from the step it had reached.</summary>
    public void FanzhuanShua()
    {
        if (!Node.ActiveInHierarchy)
        {
            QieYe();
            return;
        }

        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
        }

        _fan.Abandon();
        DengQie = true;
        Xie = StartRoutine(FanzhuanXie());
    }

    // A flip cut short (its page left the screen) still redraws, so the cells never stay behind.
    protected override void OnDisable()
    {
        if (DengQie)
        {
            DengQie = false;
            QieYe();
        }
    }

    /// <summary>Redraws the ground page of the current location and area.</summary>
    public void QieYe()
    {
        if (ZhuLei == 0)
        {
            DiKong.ShiliHuoKong?.ShuaDimian(null, null);
        }
    }

    /// <summary>Starts this page's swipe: the current page brings in the spare page on the side it slides away from.</summary>
    public void HuaDong()
    {
        if (Node.ActiveInHierarchy)
        {
            StartRoutine(HuaXie());
        }
    }

    public void OnBeginDrag(PointerEventData e)
    {
    }

    public void OnDrag(PointerEventData e)
    {
    }

    /// <summary>A sideways drag over the current page swipes it the way the pointer went.</summary>
    public void OnEndDrag(PointerEventData e)
    {
        ArgumentNullException.ThrowIfNull(e);
        float dx = e.Position.X - e.PressPosition.X;
        if (!DangYePan || Math.Abs(dx) < HuaYuzhi || Math.Abs(dx) < Math.Abs(e.Position.Y - e.PressPosition.Y) || !_hua.Ready)
        {
            return;
        }

        Fangxiang = dx < 0 ? -1 : 1;
        HuaDong();
    }

    private IEnumerator HuaXie()
    {
        var p = Ye.Rect.AnchoredPosition;
        if (Bu < 0)
        {
            Bu = 0;
        }

        var di = DiKong.ShiliHuoKong;
        if (DangYePan && di is not null)
        {
            int i = Fangxiang < 1 ? 1 : 0;
            if (di.DimianYeLie[i] is { } lai)
            {
                lai.HuaDong();
                lai.DangYePan = true;
                di.DimianYe = lai;
                di.DimianYeLie[i] = this;
                DangYePan = false;

                // The page coming in last showed the area as it was when it left: draw it as it is now.
                di.ShuaDimian(null, null);
            }
        }

        yield return new WaitSeconds(StepRun.DefaultSeconds);
        yield return _hua.Run(Bu, KaiGuanMo - 1, b =>
        {
            Bu = b;
            Ye.Rect.AnchoredPosition = new Vector2(p.X + (GongshiKu.HuanDongLie[b] * HuaBu * Fangxiang), p.Y);
        });

        Bu = 0;
        if (DangYePan && di is not null)
        {
            Ye.Rect.AnchoredPosition = Vector2.Zero;
            int i = Fangxiang < 1 ? 1 : 0;
            if (di.DimianYeLie[i] is { } qu)
            {
                qu.Ye.Rect.AnchoredPosition = new Vector2(i == 1 ? di.DimianYeBian : -di.DimianYeBian, 0f);
            }
        }
    }

    private const int KaiGuanMo = 20;

    private IEnumerator FanzhuanXie()
    {
        var ye = Ye;
        if (FanzhuanBu < 0)
        {
            FanzhuanBu = 0;
        }

        if (FanzhuanBu <= KaiGuanMo)
        {
            yield return _fan.Run(FanzhuanBu, KaiGuanMo, b => DidianYeTe.XieFan(ye, FanzhuanBu = b, 0.0005f, 1f));
        }

        DengQie = false;
        QieYe();
        yield return _fan.Run(KaiGuanMo, 0, b => DidianYeTe.XieFan(ye, FanzhuanBu = b, 0.0005f, -1f));
        FanzhuanBu = -1;
    }
}
