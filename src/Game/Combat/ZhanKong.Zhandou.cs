using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// Starting, pausing and ending fights.
public sealed partial class ZhanKong
{
    /// <summary>The fight view, shown while a fight runs.</summary>
    public Node? ZhanKuang => JiemianYin.ZhanKuang;

    /// <summary>The death panel, shown by the hero's death sequence.</summary>
    public Node? SiwangKou
    {
        get => JiemianYin.SiwangKou;
        set => JiemianYin.SiwangKou = value;
    }

    private const string LanzhuWen = "当前敌人拦住了你";

    /// <summary>Raised by <see cref="TingZhan"/>, after the routines have stopped.</summary>
    public event Action? TingZhanShi;

    /// <summary>Fresh fight state at the start of play.</summary>
    public void Chushihua()
    {
        ZhuaNeng = 60d;
        ZhanJiasu = 1f;
        GongjiMu = -1;
        for (int i = 0; i < WeiShu; i++)
        {
            GuaiXiLie[i] = new GuaiXi();
            GuaiXueLie[i] = 0d;
            ChuchangLie[i]?.KongPan = true;
        }
    }

    /// <summary>Starts a location fight at <see cref="ZhanDidian"/>.</summary>
    public void KaiDidianZhan()
    {
        LilianPan = true;
        ZhanKuang?.SetActive(true);
        DiKong.ShiliHuoKong?.DidianLilian?.HuaDong(true);
        KaiXueTiao();
        Kai(ref ChuGuaiXie, ChuGuai(), true);
        Kai(ref JueseGongjiXie, JueseGongji(), true);
        Kai(ref GuaiGongjiXie, GuaiGongji(), true);
        ZhanMiaobiao.Start();
    }

    /// <summary>
    /// Fights one monster of the location's list in slot 6. Refused with a toast while the location
    /// still counts monsters.
    /// </summary>
    public void KaiDanGuaiZhan(GuaiXi guai)
    {
        ArgumentNullException.ThrowIfNull(guai);
        if (DiKong.ShiliHuoKong?.QuDidianXi() is { } d)
        {
            ZhanDidian = d;
        }

        if (ZhanDidian is { GuaiLiang: > 0 })
        {
            XiKong.ShiliHuoKong?.XianXiaoxi(GongshiKu.RanHong(LanzhuWen), 6, 0.5f);
            return;
        }

        ZhanKuang?.SetActive(true);
        Kai(ref JueseGongjiXie, JueseGongji(), true);
        Kai(ref GuaiGongjiXie, GuaiGongji(), true);
        if (LilianPan)
        {
            for (int i = 0; i < WeiShu; i++)
            {
                if (ChuchangLie[i] is { KongPan: false } c)
                {
                    c.TuiChang();
                }
            }
        }
        else
        {
            if (ChuchangLie[DanWei] is { KongPan: false } c)
            {
                c.TuiChang();
            }

            DiKong.ShiliHuoKong?.DidianLilian?.HuaDong(true);
            KaiXueTiao();
            ZhanMiaobiao.Start();
        }

        Kai(ref DanGuaiXie, ChuGuai(guai), false);
    }

    /// <summary>Ends the fight: leaving a location. Outside any fight it only leaves capture mode.</summary>
    public void GuanZhan()
    {
        if (GongjiNeng == 1)
        {
            XuanGongjiNeng(0);
        }

        if (!LilianPan && (ChuchangLie[DanWei]?.KongPan ?? true))
        {
            return;
        }

        GongjiMu = -1;
        TingZhan();
        ZhuaJieshuPan = true;
        GuanMubiaoLie();
        for (int i = 0; i < WeiShu; i++)
        {
            GuaiWeiLie[i]?.SetActive(false);
            ChuchangLie[i]?.KongPan = true;
            ChuchangLie[i]?.HuoPan = false;
        }

        LilianPan = false;
        XueTiaoShuaPan = true;
        ZhanMiaobiao.Pause();
        SiwangKou?.SetActive(false);
        ZhanKuang?.SetActive(false);
    }

    /// <summary>Stops the spawn and both attack routines and lets every occupied slot play its exit.</summary>
    public void TingZhan()
    {
        GuanMubiaoLie();
        StopRoutine(ChuGuaiXie);
        StopRoutine(JueseGongjiXie);
        StopRoutine(GuaiGongjiXie);
        for (int i = 0; i < WeiShu; i++)
        {
            if (ChuchangLie[i] is { KongPan: false } c)
            {
                c.HuoPan = false;
                c.TuiChang();
            }
        }

        TingZhanShi?.Invoke();
    }

    // Every start stops the previous instance; the fight's own routines carry the fight speed.
    private void Kai(ref Routine? xie, IEnumerator body, bool jiasu)
    {
        StopRoutine(xie);
        var r = new Routine(body);
        if (jiasu)
        {
            r.TimeScale = ZhanJiasu;
        }

        xie = StartRoutine(r);
    }

    private void KaiXueTiao()
    {
        GuaiXueTe?.Qingkong();
        GuaiXueTe?.Xianshi(true);
    }
}
