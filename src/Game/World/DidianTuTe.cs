using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>
/// A location picture card: it flips edge-on to take the new location's picture on a location switch,
/// and the three cards of the carousel swipe: the centre card shrinks a little, slides out to its side,
/// and the side card it calls in slides to the centre and grows back.
/// </summary>
public sealed partial class DidianTuTe : Component
{
    /// <summary>Slide steps, shrink steps.</summary>
    public const int HuaMo = 20, SuoMo = 10;

    /// <summary>Slide distance per ease unit, and where a side card waits.</summary>
    public const float HuaChang = 6.655f, BianX = 1138f;

    private readonly StepRun _fan = new(StepRun.DefaultSeconds);
    private Routine? _huaXie;
    private bool _dengPan;

    /// <summary>The card (the own node when not set).</summary>
    public Node? Mubiao;

    /// <summary>Slide step 0..20.</summary>
    public int Bu;

    /// <summary>Signed slide direction of this card (set in the scene).</summary>
    public int Bianfu;

    /// <summary>True: the card shrinks before and grows after a slide.</summary>
    public bool SuoPan;

    /// <summary>Shrink step 0..10.</summary>
    public int SuoBu;

    /// <summary>True for the centre card.</summary>
    public bool ZhongPan;

    /// <summary>Flip step 0..20; -1 at rest.</summary>
    public int FanBu = -1;

    /// <summary>The running flip.</summary>
    public Routine? Xie;

    /// <summary>Owner kind (set in the scene): only kind 0 enters the location at the turn of the flip.</summary>
    public int ZhuLei;

    private Node Ka => Mubiao ?? Node;

    /// <summary>The picture the card shows: the first image on the card.</summary>
    public Engine.Ui.Image? Tu => Ka.GetComponentInChildren<Engine.Ui.Image>(true);

    /// <summary>True while this card's swipe runs.</summary>
    public bool HuaZhongPan => _huaXie is { IsRunning: true };

    /// <summary>Stops the running flip and starts a new one from the current flip step.</summary>
    public void KaiFanzhuan()
    {
        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
        }

        _fan.Abandon();
        if (!Node.ActiveInHierarchy)
        {
            QieYe();
            return;
        }

        Xie = StartRoutine(FanzhuanXie());
    }

    /// <summary>At the turn of the flip: the owner of kind 0 shows the current location's picture and enters its fight.</summary>
    public void QieYe()
    {
        if (ZhuLei == 0)
        {
            DiKong.ShiliHuoKong?.JinDidianZhan();
        }
    }

    /// <summary>
    /// Swipes the carousel from this card. While a swipe of the carousel still runs the request waits
    /// for it: the next swipe starts from where that one leaves the cards, from the card then in the
    /// centre.
    /// </summary>
    public void HuaDong()
    {
        if (KaLie().Any(k => k.HuaZhongPan))
        {
            _dengPan = true;
            return;
        }

        QiHua();
    }

    /// <summary>The carousel: the map's three cards when this card is one of them, else this card alone.</summary>
    private List<DidianTuTe> KaLie()
    {
        var lie = DiKong.ShiliHuoKong?.DidianTuLie;
        return lie is not null && lie.Contains(this) ? lie : [this];
    }

    private void QiHua()
    {
        Node.SetActive(true);
        if (Node.ActiveInHierarchy)
        {
            _huaXie = StartRoutine(HuaXie());
        }
    }

    private void Suo(int k) => Ka.Rect.LocalScale = new Vector3(1f - (0.008f * k), 1f - (0.0065f * k), 0f);

    private IEnumerator HuaXie()
    {
        var deng = new WaitSeconds(StepRun.DefaultSeconds);
        if (SuoPan)
        {
            for (int k = Math.Max(SuoBu, 0); ; k++)
            {
                SuoBu = k;
                Suo(k);
                if (k >= SuoMo)
                {
                    break;
                }

                yield return deng;
            }

            Ka.Rect.LocalScale = new Vector3(0.92f, 0.935f, 0f);
        }

        SuoBu = SuoMo;
        var lie = KaLie();
        if (ZhongPan && lie.Count >= 3)
        {
            int jin = Bianfu < 1 ? 1 : 2;
            var lai = lie[jin];
            DiKong.ShiliHuoKong?.ShuaLaiTu(this, lai);
            lai.QiHua();
            lie[0] = lai;
            lie[jin] = this;

            lai.ZhongPan = true;
            lai.SuoPan = true;
            ZhongPan = false;
            SuoPan = false;
            if (DiKong.ShiliHuoKong is { } di && di.DidianTu == this)
            {
                di.DidianTu = lai;
            }
        }

        var p = Ka.Rect.AnchoredPosition;
        for (int n = Math.Max(Bu, 0); n < HuaMo; n++)
        {
            Bu = n;
            Ka.Rect.AnchoredPosition = new Vector2(p.X + (GongshiKu.HuanDongLie[n] * HuaChang * Bianfu), p.Y);
            yield return deng;
        }

        Bu = 0;
        if (ZhongPan)
        {
            Ka.Rect.AnchoredPosition = Vector2.Zero;
            int bian = Bianfu < 1 ? 1 : 2;
            if (lie.Count > bian)
            {
                lie[bian].Ka.Rect.AnchoredPosition = new Vector2(Bianfu < 1 ? BianX : -BianX, 0f);
            }
        }

        if (!SuoPan)
        {
            // The outgoing card waits out of sight until a swipe calls it in again.
            SuoBu = 0;
            _huaXie = null;
            XuHua(lie);
            Node.SetActive(false);
            yield break;
        }
        else
        {
            for (int k = Math.Min(SuoBu, SuoMo); k > 0; k--)
            {
                SuoBu = k;
                Suo(k);
                yield return deng;
            }

            if (lie.Count > 0)
            {
                lie[0].Ka.Rect.LocalScale = new Vector3(1f, 1f, 0f);
            }

            SuoBu = 0;
        }

        _huaXie = null;
        XuHua(lie);
    }

    // The last card of a swipe to finish starts a swipe asked for meanwhile, from the centre card.
    private static void XuHua(List<DidianTuTe> lie)
    {
        if (lie.Any(k => k.HuaZhongPan) || !lie.Any(k => k._dengPan))
        {
            return;
        }

        foreach (var k in lie)
        {
            k._dengPan = false;
        }

        lie[0].QiHua();
    }

    private IEnumerator FanzhuanXie()
    {
        var ka = Ka;
        if (FanBu < 0)
        {
            FanBu = 0;
        }

        if (FanBu <= HuaMo)
        {
            yield return _fan.Run(FanBu, HuaMo, b => DidianYeTe.XieFan(ka, FanBu = b, 0.001f, 1f));
        }

        QieYe();
        yield return _fan.Run(HuaMo, 0, b => DidianYeTe.XieFan(ka, FanBu = b, 0.001f, -1f));
        FanBu = -1;
    }
}
