/*
 * Runs the hero's side of a fight as one endless routine. Each turn JueseGongji drops a target
 * whose slot has emptied, picks a random live one if none is set, plays the weapon's draw or
 * return to suit the attack mode, and hands the strike to Daji. Daji turns the skill index into a
 * hit list and a damage factor; YiJi works out each blow and lowers the HP in GuaiXueLie.
 * ShuaGuaiXue then removes the dead or updates the target's bar. GongjiMu may change during a
 * wait, through a kill or XuanGongjiMu, so liveness is tested again before a blow lands.
 */
using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// The hero's attack: target upkeep, the weapon's swings, the skill trigger and the blows.
public sealed partial class ZhanKong
{
    /// <summary>Offsets of the weapon per ease unit in the draw and the return swing.</summary>
    public static readonly Vector2 BaBili = new(2.75f, 5.86575f), ShouBili = new(6.1f, 13.011299f);

    private const string ShanbiWen = "<size=70><color=#C9F6F4>闪避", DidangWen = "<size=70><color=#BFAF93>抵挡";

    /// <summary>
    /// Scratch list that LieHuo refills, both for picking a target and for a skill's extra slots;
    /// read it before the next yield.
    /// </summary>
    private readonly List<int> _huoWeiLie = new(WeiShu);
    /// <summary>
    /// Hit list of the strike in progress. It must survive Daji's waits, so two strikes cannot run
    /// at once.
    /// </summary>
    private readonly List<int> _gongjiMuLie = new(WeiShu);
    private WaitSeconds? _jianDeng;

    /// <summary>The hero attack routine; it runs from the start of a fight until the fight stops.</summary>
    public IEnumerator JueseGongji()
    {
        // Remembers across turns that the weapon is out, so the draw plays once and not before
        // each strike.
        bool gongjiTePan = false;
        while (true)
        {
            float j = GongshiKu.SuanGongsuJiange();
            if (GongjiMu >= 0 && (ChuchangLie[GongjiMu]?.KongPan ?? true))
            {
                GongjiMu = -1;
            }

            if (GongjiMu == -1)
            {
                LieHuo(_huoWeiLie, -1);
                if (_huoWeiLie.Count > 0)
                {
                    // Refreshing the bar at once also removes a monster already at 0 HP, which
                    // sets GongjiMu back to -1; the next test covers that.
                    GongjiMu = _huoWeiLie[Suiji.Zheng(0, _huoWeiLie.Count)];
                    ShuaGuaiXue(GongjiMu);
                }
            }

            if (GongjiMu >= 0 && Huo(GongjiMu))
            {
                ShuaBiaoti();
                if (GongjiNeng != 0)
                {
                    if (gongjiTePan)
                    {
                        yield return ShouJian();
                        gongjiTePan = false;
                    }
                }
                else
                {
                    if (!gongjiTePan)
                    {
                        yield return BaJian();
                        yield return new WaitSeconds((0.1f * j) + 0.01f);
                        gongjiTePan = true;
                    }

                    // The draw and its pause took time, so the target may have died or changed
                    // since the last test.
                    if (GongjiMu >= 0 && Huo(GongjiMu))
                    {
                        int d = JiKong.ShiliHuoKong?.ChufaJi(GongjiMu == DanWei ? 1 : 0) ?? -1;
                        yield return Daji(j, d);
                    }
                }

                if (GongjiNeng != 2)
                {
                    // Dividing by the fight speed offsets the faster turns: with j = 1 the amount
                    // is 0.05 at speed 1 and 0.025 at speed 2.
                    GongshiKu.JiHuxi(((0.04f * j) + 0.01f) / ZhanJiasu);
                }
            }
            else if (gongjiTePan)
            {
                yield return ShouJian();
                gongjiTePan = false;
            }

            // Reached on every turn, so the loop cannot spin without yielding. With the weapon
            // out, j = 1 and one blow, a turn waits 0.11 + 1.1 = 1.21 s before time scaling.
            yield return new WaitSeconds(j + 0.1f);
        }
    }

    /// <summary>After damage to a slot: a monster at 0 HP is removed as killed, else the target's bar follows.</summary>
    public void ShuaGuaiXue(int wei)
    {
        if (GuaiXueLie[wei] <= 0d)
        {
            ShanGuaiWei(wei, false);
        }
        else if (wei == GongjiMu)
        {
            GaiXueTiao(wei);
        }
    }

    private bool Huo(int wei) => ChuchangLie[wei] is { HuoPan: true, KongPan: false };

    // The alive slots in ascending order, without the one left out.
    private void LieHuo(List<int> lie, int chuWai)
    {
        lie.Clear();
        for (int i = 0; i < WeiShu; i++)
        {
            if (i != chuWai && Huo(i))
            {
                lie.Add(i);
            }
        }
    }

    private void ShuaBiaoti()
    {
        var tiao = GuaiXueTe;
        int xian = tiao?.XianshiHao ?? -1;
        // Nothing to do while the same slot is shown, unless XueTiaoShuaPan, set when a fight
        // ends, forces a refresh.
        if (GongjiMu == xian && !XueTiaoShuaPan)
        {
            return;
        }

        if (tiao is not null)
        {
            tiao.XianshiHao = GongjiMu;
            tiao.MingWen?.Content = QuGuaiBiaoti(GuaiXiLie[GongjiMu]);
        }

        XueTiaoShuaPan = false;
        // XuanGongjiMu has already placed the marker for a chosen target, so only the flag is
        // cleared.
        if (MubiaoXuanPan)
        {
            MubiaoXuanPan = false;
        }
        else
        {
            GuanMubiaoLie();
            KaiMubiao();
        }
    }

    // The swing is polled every 0.0112 s of engine time whatever the fight speed, which the routine's
    // time scale would otherwise apply to this wait too.
    private WaitSeconds JianDeng()
    {
        double d = StepRun.DefaultSeconds * ZhanJiasu;
        if (_jianDeng is null || _jianDeng.Seconds != d)
        {
            _jianDeng = new WaitSeconds(d);
        }

        return _jianDeng;
    }

    /// <summary>
    /// Animation step since kai, one per 16 ms divided by the fight speed: 0.1 s gives step 6 at
    /// speed 1 and step 12 at speed 2.
    /// </summary>
    private int ZishiBu(double kai) => (int)((ZhanShi - kai) * 1000d / (16d / ZhanJiasu));

    private IEnumerator BaJian()
    {
        double kai = ZhanShi;
        int shang = int.MinValue;
        while (true)
        {
            int f = ZishiBu(kai);
            if (f != shang && GongjiTeKuang is { } r)
            {
                shang = f;
                // A late poll can jump past the table's last index, 20, hence the cap; from step
                // 21 the scale is 0 and the weapon is hidden.
                float e = GongshiKu.HuanDongLie[Math.Min(f, 20)];
                r.AnchoredPosition = -BaBili * e;
                float s = f >= 21 ? 0f : 1f - (0.002f * e);
                r.LocalScale = new Vector3(s, s, 1f);
            }

            if (f >= 21)
            {
                yield break;
            }

            yield return JianDeng();
        }
    }

    private IEnumerator ShouJian()
    {
        double kai = ZhanShi;
        int shang = int.MinValue;
        while (true)
        {
            // Walks the easing table backwards, from 20 at step 0 to 0 at step 20; step 21 gives
            // -1, which sets the exact rest pose even if polls skipped the last entries.
            int g = 20 - ZishiBu(kai);
            if (g < 0)
            {
                GongjiTeKuang?.AnchoredPosition = Vector2.Zero;
                GongjiTeKuang?.LocalScale = Vector3.One;
                yield break;
            }

            if (g != shang && GongjiTeKuang is { } r)
            {
                shang = g;
                float e = GongshiKu.HuanDongLie[g];
                r.AnchoredPosition = ShouBili * e;
                float s = 1f + (0.01f * e);
                r.LocalScale = new Vector3(s, s, 1f);
            }

            yield return JianDeng();
        }
    }

    /// <summary>One strike at the target with the skill of index <paramref name="d"/> in the learned list (-1: none).</summary>
    internal IEnumerator Daji(float j, int d)
    {
        var mu = _gongjiMuLie;
        mu.Clear();
        mu.Add(GongjiMu);
        string jiMing = "";
        double xishu = 0d;
        bool anjin = false, shixue = false;
        var s = ShuKong.Shili.ShuJu;
        // An index out of range, or a skill without TouPan, leaves a plain blow: no name and
        // factor 0.
        if (d >= 0 && d < s.JiLie.Length && s.JiLie[d] is { TouPan: true } ji)
        {
            int dai = HaoDuan.JiDai((int)ji.Hao);
            if (dai == 0)
            {
                jiMing = "<color=#FFFF00>" + ji.Ming + "\n";
                xishu = ji.Mingjin;
            }
            else if (dai == 1)
            {
                jiMing = "<color=#00FFFF>" + ji.Ming + "\n";
                xishu = ji.Shanji;
                LieHuo(_huoWeiLie, GongjiMu);
                // Extra slots are drawn without repeats, as each pick leaves the list. A Jingyan
                // of 3 with two other monsters alive adds two, so three blows in all.
                int c = (int)Math.Min(ji.Jingyan, _huoWeiLie.Count);
                for (int k = 0; k < c; k++)
                {
                    int n = Suiji.Zheng(0, _huoWeiLie.Count);
                    mu.Add(_huoWeiLie[n]);
                    _huoWeiLie.RemoveAt(n);
                }
            }
            else if (dai == 2)
            {
                jiMing = "<color=#FF0000>" + ji.Ming + "\n";
                xishu = ji.Shixue;
                shixue = true;
            }
            else if (dai == 3)
            {
                jiMing = "<color=#8000FF>" + ji.Ming + "\n";
                xishu = GongshiKu.SuanNeiqiXishu((float)ji.Dengji);
                anjin = true;
            }
        }

        for (int k = 0; k < mu.Count; k++)
        {
            int wei = mu[k];
            // A slot can empty during the waits between blows; it is skipped without a pause.
            if (!Huo(wei))
            {
                continue;
            }

            YiJi(wei, jiMing, xishu, anjin, shixue);
            yield return new WaitSeconds((0.1f * j) + 0.01f);
        }
    }

    // One blow of the hero at one slot: dodge, block, damage with luck, crit, the number and the HP.
    internal void YiJi(int wei, string jiMing, double xishu, bool anjin, bool shixue)
    {
        var s = ShuKong.Shili.ShuJu;
        var g = GuaiXiLie[wei];
        var p = new Vector2(Suiji.Zheng(-70, 70), Suiji.Zheng(-50, 50));
        var fu = GuaiTexiaoWeiLie[wei];
        var hao = XinDiaoxue(fu, p, 1.2f);
        if (GongshiKu.SuiShenfaPan((float)g.Shenfa, false))
        {
            XinPugong(false, fu, p, null, 1f);
            hao?.XianShuzhi("<size=60>" + jiMing + ShanbiWen);
            return;
        }

        double a = s.Gongji, dd = g.Fangyu;
        double zhi = 0d;
        bool ying = false;
        // Attack no higher than defence leaves the damage at 0, which ends as a block below.
        if (a - dd > 0d)
        {
            double v = GongshiKu.SuanShuxingBi(g, false, anjin);
            ying = GongshiKu.SuiYingPan(-1f);
            zhi = (a - dd) * v;
            // Factor 0 means no skill factor; multiplying by it would wipe out the blow.
            if (xishu > 0d)
            {
                zhi *= xishu;
            }

            // Luck replaces the random spread with a fixed 1.3; a critical hit later multiplies on
            // top, 1.3 * 1.5 = 1.95.
            zhi *= ying ? 1.3d : Suiji.Fu(0.8f, 1.2f);
            if (!anjin)
            {
                zhi *= GongshiKu.SuanJiqiaoXishu() * GongshiKu.SuanFangyuJianshang(g.Gangqi);
            }
        }

        if (zhi <= 0.1f)
        {
            XinPugong(false, fu, p, null, 1f);
            hao?.XianShuzhi("<size=60>" + jiMing + DidangWen);
            return;
        }

        ShoushangLie[wei]?.Shoushang();
        bool bao = GongshiKu.SuiDengjiPan((float)g.Jiqiao, false, true);
        string wen;
        if (bao)
        {
            zhi *= 1.5d;
            XinPugong(false, fu, p, ying ? YingBaojiSe : BaojiSe, ying ? 5f : 4f);
            wen = ying
                ? "<size=90>" + jiMing + "<size=100><color=#FF0000>" + GongshiKu.XieShu(zhi)
                : "<size=80>" + jiMing + "<size=90><color=#FF00BF>" + GongshiKu.XieShu(zhi);
        }
        else if (ying)
        {
            XinPugong(false, fu, p, YingSe, 3.5f);
            wen = "<size=70>" + jiMing + "<size=80><color=#0000FF>" + GongshiKu.XieShu(zhi);
        }
        else
        {
            XinPugong(false, fu, p, null, 1f);
            wen = "<size=60>" + jiMing + "<size=70><color=#F5E1BD>" + GongshiKu.XieShu(zhi);
        }

        hao?.XianShuzhi(wen);
        // The number shown is the full blow, but zhi is cut to the HP that was left, so a draining
        // skill passes on only what was taken. With 30 HP left, a blow of 50 shows 50, drains 30
        // and stores -1.
        if (zhi > GuaiXueLie[wei])
        {
            zhi = GuaiXueLie[wei];
            GuaiXueLie[wei] = -1d;
        }
        else
        {
            GuaiXueLie[wei] -= zhi;
        }

        if (shixue)
        {
            ShuKong.Shili.GaiXue(zhi);
        }

        // Comes last because it may remove the monster and clear GongjiMu.
        ShuaGuaiXue(wei);
    }
}
