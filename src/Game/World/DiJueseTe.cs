using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// The hero's avatar on the map and the passage between the map and the location view: entering
/// shrinks the avatar away and grows the view open, leaving closes the view and grows the avatar back.
/// Entering starts the training fight or records the revive point; leaving ends the fight and revives
/// a dead hero. It also plays the zoom that covers a switch between two locations of one tile.
/// </summary>
public sealed partial class DiJueseTe : Component
{
    /// <summary>The last step of the avatar, the view and the switch zoom.</summary>
    public const int MoBu = 40;

    /// <summary>Scale per curve unit of the avatar and the view frame.</summary>
    public const float JueseXishu = 0.00233f;

    /// <summary>Scale per curve unit of the inner frame, and its scale at step 0, while entering and leaving.</summary>
    public const float KuangXishu = 0.00152f, KuangJi = 0.35f;

    /// <summary>Scale per curve unit of the inner frame during a location switch.</summary>
    public const float QiehuanXishu = 0.002326f;

    /// <summary>What every step raises the breathing pulse by.</summary>
    public const float HuxiBu = 0.002f;

    // One frame at 60 per second: every step of these runs waits this long.
    private static readonly WaitSeconds Deng = new(StepRun.DefaultSeconds);

    /// <summary>The avatar; its scale is animated.</summary>
    public RectTransform? Mubiao;

    /// <summary>The map layer: shown on the map, hidden while the location view is open.</summary>
    public Node? DiTuCeng;

    /// <summary>The hero's weapon in the location view, put back to rest on entering.</summary>
    public WuqiTe? Wuqi;

    /// <summary>Wanted state: true while the location view is wanted open.</summary>
    public bool DakaiPan;

    /// <summary>[0] avatar step 0..40 (40 full size), [1] location view step 0..40 (40 fully open).</summary>
    public int[] Bu = [MoBu, 0];

    /// <summary>[0] an enter run may start, [1] a leave run may start.</summary>
    public bool[] KeDongPan = [true, true];

    /// <summary>The running location switch zoom.</summary>
    public Routine? QiehuanXie;

    /// <summary>Step of the location switch zoom; 41 once a zoom has ended.</summary>
    public int QiehuanBu = MoBu;

    private Routine? _jinXie, _liXie;

    /// <summary>Raised by a leave that revived the dead hero, after the hero stands on the revive point.</summary>
    public event Action? FuhuoShi;

    /// <summary>Opens (true) or closes (false) the location view with the enter or the leave run.</summary>
    public void Xianshi(bool kai)
    {
        DakaiPan = kai;
        if (kai)
        {
            DiKong.ShiliHuoKong?.DidianYeKuang?.SetActive(true);
            if (KeDongPan[0])
            {
                Ting(_liXie);
                _jinXie = StartRoutine(JinXie());
            }
        }
        else if (KeDongPan[1])
        {
            Ting(_jinXie);
            _liXie = StartRoutine(LiXie());
        }
    }

    /// <summary>Opens the location view at once, without animation (start-up inside a location).</summary>
    public void JinDidian()
    {
        DakaiPan = true;
        Bu[0] = 0;
        Bu[1] = MoBu;
        var di = DiKong.ShiliHuoKong;
        di?.DidianYeKuang?.SetActive(true);
        DiTuCeng?.SetActive(false);
        HuaJuese(0);
        Wuqi?.Huanyuan();

        var zhan = ZhanKong.ShiliHuoKong;
        if (di?.QuDidianXi() is { } d && zhan is not null)
        {
            zhan.ZhanDidian = d;
            if (d.LilianPan || d.GuaiLiang > 0)
            {
                zhan.KaiDidianZhan();
            }
        }

        // The pinch zoom rests while the view is open, also when the game starts inside a location.
        di?.TingSuofang();
        di?.ShuaChangjingTu();
        Suofang(di?.DidianYeKuang, 1f);
        Suofang(di?.DiTuKuang, 1f);
        CeKaXian(di, QiehuanBu >= MoBu);
    }

    /// <summary>Starts the location switch zoom again, stopping the running one.</summary>
    public void KaiYidong()
    {
        if (QiehuanXie is { IsRunning: true })
        {
            StopRoutine(QiehuanXie);
        }

        QiehuanXie = StartRoutine(QiehuanXieTi());
    }

    /// <summary>The refresh at the middle of the switch zoom: panels, HP bar, banner, ground and picture flip.</summary>
    public void GuanDidianYe()
    {
        DiKong.ShiliHuoKong?.DidianLilian?.HuaDong(false);
        ZhanKong.ShiliHuoKong?.GuaiXueTe?.Xianshi(false);
        DiKong.ShiliHuoKong?.DidianMing?.HuanMing();
        DiKong.ShiliHuoKong?.ChongShuaDimian();
        KaiFanzhuan();
    }

    /// <summary>The avatar's scale at step <paramref name="k"/>.</summary>
    public static float JueseSuofang(int k) => GongshiKu.SuofangQuxian[k] * JueseXishu;

    /// <summary>The inner frame's scale at step <paramref name="k"/> of an enter or a leave.</summary>
    public static float KuangSuofang(int k) => (GongshiKu.SuofangQuxian[k] * KuangXishu) + KuangJi;

    /// <summary>The inner frame's scale at step <paramref name="k"/> of the switch zoom.</summary>
    public static float QiehuanSuofang(int k) => GongshiKu.SuofangQuxian[k] * QiehuanXishu;

    // Only one of the two runs is active at a time: the run a turn of the wanted state starts stops the
    // other where it stands and reverses it from the steps reached. A run stopped before its middle
    // never performs it, so the middle of one direction never follows the middle of the other that
    // has already undone it (the map hidden, the zoom stopped or a fight started with the view closed).
    private IEnumerator JinXie()
    {
        KeDongPan[0] = false;
        KeDongPan[1] = true;
        int s = Math.Min(Bu[0], MoBu);
        while (s >= 0)
        {
            HuaJuese(s);
            if (!DakaiPan || s == 0)
            {
                break;
            }

            yield return Deng;
            GongshiKu.JiHuxi(HuxiBu);
            s -= 2;
        }

        var di = DiKong.ShiliHuoKong;
        var zhan = ZhanKong.ShiliHuoKong;
        DiTuCeng?.SetActive(false);
        Wuqi?.Huanyuan();
        zhan?.GongjiTe?.Huanyuan();

        if (zhan is { LilianPan: false, ZhanDidian.LilianPan: true })
        {
            zhan.KaiDidianZhan();
        }
        else if (zhan?.ZhanDidian is { Lei: < DiKong.FuhuoLeiShangxian })
        {
            ShuKong.Shili.CunFuhuoZuo();
        }

        di?.TingSuofang();
        di?.ShuaChangjingTu();
        int t = Math.Max(Bu[1], 0);
        while (t <= MoBu)
        {
            HuaKuang(t);
            if (!DakaiPan || t == MoBu)
            {
                break;
            }

            if (t == MoBu / 2)
            {
                di?.XianDidian();
            }

            yield return Deng;
            GongshiKu.JiHuxi(HuxiBu);
            t++;
        }

        KeDongPan[0] = true;
    }

    private IEnumerator LiXie()
    {
        var di = DiKong.ShiliHuoKong;
        di?.YinDidian();
        KeDongPan[0] = true;
        KeDongPan[1] = false;
        int t = Math.Min(Bu[1], MoBu);
        while (t >= 0)
        {
            HuaKuang(t);
            if (DakaiPan || t == 0)
            {
                break;
            }

            yield return Deng;
            GongshiKu.JiHuxi(HuxiBu);
            t--;
        }

        ZhanKong.ShiliHuoKong?.GuanZhan();
        di?.DidianYeKuang?.SetActive(false);
        di?.DiJian?.HuaDong(true);
        di?.GuanDuanzaoKou();
        DiTuCeng?.SetActive(true);
        di?.KaiSuofang();
        if (ShuKong.Shili.Fuhuo())
        {
            FuhuoShi?.Invoke();
        }

        int s = Math.Max(Bu[0], 0);
        while (s <= MoBu)
        {
            HuaJuese(s);
            if (DakaiPan || s == MoBu)
            {
                break;
            }

            yield return Deng;
            GongshiKu.JiHuxi(HuxiBu);
            s += 2;
        }

        KeDongPan[1] = true;
    }

    private IEnumerator QiehuanXieTi()
    {
        var di = DiKong.ShiliHuoKong;
        int c = Math.Min(QiehuanBu, MoBu);
        QiehuanBu = c;
        while (c > MoBu / 2)
        {
            HuaQiehuan(di, c);
            yield return Deng;
            GongshiKu.JiHuxi(HuxiBu);
            QiehuanBu = --c;
        }

        GuanDidianYe();
        c = Math.Min(c, MoBu / 2);
        QiehuanBu = c;
        while (c >= 0)
        {
            HuaQiehuan(di, c);
            yield return Deng;
            GongshiKu.JiHuxi(HuxiBu);
            QiehuanBu = --c;
        }

        c = 0;
        QiehuanBu = c;
        while (c <= MoBu)
        {
            HuaQiehuan(di, c);
            yield return Deng;
            GongshiKu.JiHuxi(HuxiBu);
            QiehuanBu = ++c;
        }
    }

    private void Ting(Routine? xie)
    {
        if (xie is { IsRunning: true })
        {
            StopRoutine(xie);
        }
    }

    private void HuaJuese(int s)
    {
        Bu[0] = s;
        if (Mubiao is { } m)
        {
            float k = JueseSuofang(s);
            m.LocalScale = new Vector3(k, k, 0f);
        }
    }

    private void HuaKuang(int t)
    {
        Bu[1] = t;
        var di = DiKong.ShiliHuoKong;
        Suofang(di?.DidianYeKuang, JueseSuofang(t));
        Suofang(di?.DiTuKuang, KuangSuofang(t));
        CeKaXian(di, t == MoBu && QiehuanBu >= MoBu);
    }

    private void HuaQiehuan(DiKong? di, int c)
    {
        Suofang(di?.DiTuKuang, QiehuanSuofang(c));
        CeKaXian(di, c == MoBu && Bu[1] == MoBu);
    }

    // The side cards of the picture carousel wait beside the view, outside its frame: they show only
    // while the view stands open at full size, not while a zoom draws the frame smaller.
    private static void CeKaXian(DiKong? di, bool xian)
    {
        if (di is null)
        {
            return;
        }

        for (int i = 1; i < di.DidianTuLie.Count; i++)
        {
            var ka = di.DidianTuLie[i].Node;
            (ka.GetComponent<Engine.Ui.Group>() ?? ka.AddComponent<Engine.Ui.Group>()).Alpha = xian ? 1f : 0f;
        }
    }

    // The picture card turns to the new location; at its turn the location is entered and its fight
    // started when it can be fought in. A view without the card enters at once.
    private static void KaiFanzhuan()
    {
        if (DiKong.ShiliHuoKong is not { } di)
        {
            return;
        }

        if (di.DidianTu is { } ka)
        {
            ka.KaiFanzhuan();
        }
        else
        {
            di.ShuaChangjingTu();
            di.JinDidianZhan();
        }
    }

    private static void Suofang(Node? n, float k)
    {
        if (n is not null)
        {
            n.Rect.LocalScale = new Vector3(k, k, 0f);
        }
    }
}
