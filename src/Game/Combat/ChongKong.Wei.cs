using System.Collections;
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

// Feeding: five food slots per pet, eaten over game time, one tick per six seconds of the game clock.
public sealed partial class ChongKong
{
    /// <summary>Game-clock seconds per feeding tick.</summary>
    public const int WeiJiange = 6;

    /// <summary>Rounds after which one eating call gives up.</summary>
    public const int ChiLunShangxian = 1001;

    /// <summary>The feeding loop, once started.</summary>
    public Routine? WeiXie { get; private set; }

    /// <summary>Start of play: settles the time spent away for every pet, then draws the battle pair and the shown pet.</summary>
    public void ChushihuaKaiju()
    {
        for (int i = 0; i < ShuJu.ChongLiang; i++)
        {
            WeiChong(i);
        }

        ShuaChongShang();
        ShuaChongXi(DangChongWei, true, false);
    }

    /// <summary>Starts the feeding loop once: a pet a second, in turn, for as long as the game runs.</summary>
    public void KaiXunhuanXie()
    {
        if (WeiXie is { IsRunning: true })
        {
            return;
        }

        WeiXie = StartRoutine(WeiXunhuan());
    }

    private IEnumerator WeiXunhuan()
    {
        var deng = new WaitSeconds(1d);
        int n = 0;
        while (true)
        {
            yield return deng;
            WeiChong(n);
            n = (n + 1) % ShuJu.ChongLiang;
        }
    }

    /// <summary>Feeds pet <paramref name="n"/> every tick its feeding clock is behind the game clock, food slot after food slot.</summary>
    public void WeiChong(int n)
    {
        var shu = ShuKong.Shili.ShuJu;
        ref var c = ref shu.ChongLie[n];
        if (!c.TouPan)
        {
            return;
        }

        int ticks = (int)((shu.ShiYou - c.Shi) / WeiJiange);
        if (ticks <= 0)
        {
            return;
        }

        c.Shi += WeiJiange * ticks;
        int left = ticks;
        for (int s = 0; s < Chong.ShiwuLiang && left > 0; s++)
        {
            if (c.Shiwu[s].TouPan)
            {
                left -= ChiShiwu(n, left, s);
            }
        }

        if (left != ticks && n == DangChongWei)
        {
            ShuaChongXi(n, false, ZaiShang(n));
        }
    }

    /// <summary>
    /// Pet <paramref name="n"/> eats the food of slot <paramref name="s"/> for up to <paramref name="a"/>
    /// ticks; returns the ticks used, which can be one more than were given.
    /// </summary>
    public int ChiShiwu(int n, int a, int s)
    {
        if (a < 1)
        {
            return 0;
        }

        int a0 = a;
        ref var c = ref ShuKong.Shili.ShuJu.ChongLie[n];
        ref var w = ref c.Shiwu[s];
        double jieji0 = c.Jieji, dengji = c.Dengji;
        int hao = (int)w.Hao;
        double wDengji = w.Dengji, pin = w.Pin;
        double jiqiao = w.Jiqiao, shenfa = w.Shenfa, gangqi = w.Gangqi, neiqi = w.Neiqi;
        float[] st = GongshiKu.QuChongJieji((int)jieji0);
        int e = (int)(dengji + st[1]);
        double f = wDengji < e ? Math.Pow(2d, e - wDengji + 1d) : 1d;

        bool zaiLai;
        int lun = 0;
        do
        {
            zaiLai = false;
            if (++lun > ChiLunShangxian)
            {
                Log.Warn("强行结束");
                break;
            }

            double g = w.Jingyan / f;
            if (HaoDuan.NeidanShiwu(hao))
            {
                double kong = GongshiKu.SuanNeidanShangxian(st[0]) - c.NeidanJingyan;
                if (kong <= 0d)
                {
                    break;
                }

                double l = Math.Min(kong, a);
                if (g <= l)
                {
                    w.TouPan = false;
                    l = g;
                    GuanXi(n);
                }
                else
                {
                    w.Jingyan -= f * l;
                }

                double m = (GongshiKu.NeidanPinFen * l / GongshiKu.NeidanShangxian) + 0.001d;
                c.NeidanPin += pin * m;
                m *= 1d + GongshiKu.QuPinXishu((float)pin);
                c.NeidanZhiLie[0] += m * jiqiao;
                c.NeidanZhiLie[1] += m * shenfa;
                c.NeidanZhiLie[2] += m * gangqi;
                c.NeidanZhiLie[3] += m * neiqi;
                c.NeidanJingyan += l;
                a -= (int)l + 1;
                break;
            }

            int li = Math.Min(a, (int)st[2]);
            if (g <= li)
            {
                w.TouPan = false;
                li = (int)g;
                if (st[0] < 6f)
                {
                    GuanXi(n);
                }
            }
            else
            {
                w.Jingyan -= f * li;
                zaiLai = true;
            }

            c.Jieji += li;
            a -= li + 1;
        }
        while (zaiLai && a > 0);

        return a0 - a;
    }

    // Food of the shown pet ran out while the pet page is open: the popup of that slot would point at
    // nothing. Any other popup stays under the player's pointer.
    private void GuanXi(int n)
    {
        if (n == DangChongWei && ChongKou is { ActiveInHierarchy: true })
        {
            XiKong.ShiliHuoKong?.GuanShiquXi();
        }
    }

    /// <summary>
    /// Puts food into the lowest empty food slot of pet <paramref name="p"/>, or with -1 of the first pet
    /// with room from the shown pet on; false when no pet takes it.
    /// </summary>
    public bool WeiShiwu(Wu shiwu, int p)
    {
        var lie = ShuKong.Shili.ShuJu.ChongLie;
        if (p >= 0)
        {
            return p < lie.Length && FangShiwu(p, shiwu);
        }

        for (int k = 0; k < lie.Length; k++)
        {
            if (FangShiwu((DangChongWei + k) % lie.Length, shiwu))
            {
                return true;
            }
        }

        return false;
    }

    private bool FangShiwu(int p, Wu shiwu)
    {
        var c = ShuKong.Shili.ShuJu.ChongLie[p];
        if (!c.TouPan)
        {
            return false;
        }

        for (int s = 0; s < Chong.ShiwuLiang; s++)
        {
            if (!c.Shiwu[s].TouPan)
            {
                shiwu.TouPan = true;
                c.Shiwu[s] = shiwu;
                if (p == DangChongWei)
                {
                    ShuaShiwuKou(s);
                }

                return true;
            }
        }

        return false;
    }

    /// <summary>Feeds bag item <paramref name="b"/> to the pets when it is pet food and some pet has room.</summary>
    public void ShiYongBaoWu(int b)
    {
        var wu = ShuKong.Shili.ShuJu.BaoWuLie[b];
        if (wu.TouPan && HaoDuan.Chongshi((int)wu.Hao) && WeiShiwu(wu, -1))
        {
            BaoKong.Shili.ShanBaoWu(b);
        }
    }

    /// <summary>Empties food slot <paramref name="s"/> of pet <paramref name="n"/>.</summary>
    public void ShanShiwu(int n, int s)
    {
        ShuKong.Shili.ShuJu.ChongLie[n].Shiwu[s].TouPan = false;
        if (n == DangChongWei)
        {
            ShuaShiwuKou(s);
        }
    }

    /// <summary>Puts food <paramref name="s"/> of the shown pet into the bag; a full bag leaves it in its slot.</summary>
    public void QuShiwu(int s)
    {
        var c = ShuKong.Shili.ShuJu.ChongLie[DangChongWei];
        if (c.Shiwu[s].TouPan && BaoKong.Shili.FangBaoWu(c.Shiwu[s], -1, true))
        {
            ShanShiwu(DangChongWei, s);
        }
    }

    /// <summary>Gives food <paramref name="s"/> of the shown pet to pet <paramref name="n"/>, when that pet has room.</summary>
    public void YiShiwu(int n, int s)
    {
        if (n == DangChongWei)
        {
            return;
        }

        var c = ShuKong.Shili.ShuJu.ChongLie[DangChongWei];
        if (c.Shiwu[s].TouPan && WeiShiwu(c.Shiwu[s], n))
        {
            c.Shiwu[s].TouPan = false;
        }

        ShuaShiwuKou(s);
    }

    /// <summary>Exchanges food slots <paramref name="a"/> and <paramref name="b"/> of the shown pet.</summary>
    public void HuanShiwuWei(int a, int b)
    {
        var shiwu = ShuKong.Shili.ShuJu.ChongLie[DangChongWei].Shiwu;
        (shiwu[a], shiwu[b]) = (shiwu[b], shiwu[a]);
        ShuaShiwuKou(a);
        ShuaShiwuKou(b);
    }
}
