using System.Collections;
using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

// Capture mode: energy spent on the target, one roll of the odds every tenth tick, refills between attempts.
public sealed partial class ZhanKong
{
    /// <summary>Full capture energy; an attempt needs more than <see cref="ZhuaZuishao"/>.</summary>
    public const int ZhuaNengMan = 60, ZhuaZuishao = 10;

    /// <summary>Seconds per capture tick.</summary>
    public const double ZhuaJiange = 0.06;

    /// <summary>Ticks between two rolls of the odds.</summary>
    public const int ZhuaLunShu = 10;

    /// <summary>Where the capture toasts appear.</summary>
    public const int ZhuaXiaoxiWei = 5;

    public const string WuFaQiyueWen = "<color=#FF0000>无法与人契约";
    public const string GuoQiangWen = "<color=#FF0000>对方过于强大\n无法契约";
    public const string ShibaiWen = "<color=#FF0000>捕捉失败\n<color=#00FF80>概率：";
    public const string ChenggongWen = "<color=#03FF57>捕捉成功";
    public const string ManWen = "<color=#FF0000>位置已满\n无法抓捕";

    /// <summary>Capture energy, 0..60; kept between fights, not saved.</summary>
    public double ZhuaNeng = ZhuaNengMan;

    /// <summary>The energy fill: energy / 60.</summary>
    public Image? ZhuaNengTiao => JiemianYin.ZhuaNengTiao;

    /// <summary>The capture routine is idle.</summary>
    public bool ZhuaKongPan = true;

    /// <summary>Capture was asked for again while the routine ran.</summary>
    public bool ZhuaZaiPan;

    /// <summary>The attempt is over: success, a refusal, another mode or the end of the fight.</summary>
    public bool ZhuaJieshuPan;

    /// <summary>The running capture routine.</summary>
    public Routine? ZhuaXie;

    private bool _zhuaTingGua;

    /// <summary>Starts the capture routine when idle; while it runs, asks it to attempt again.</summary>
    public void KaiZhua()
    {
        if (!_zhuaTingGua)
        {
            // Stopping the fight ends an attempt, so the routine comes to rest instead of waiting for a target forever.
            TingZhanShi += () => ZhuaJieshuPan = true;
            _zhuaTingGua = true;
        }

        if (ZhuaKongPan)
        {
            ZhuaXie = StartRoutine(ZhuaGuai());
        }
        else
        {
            ZhuaZaiPan = true;
        }
    }

    /// <summary>The capture routine: attempts while energy lasts, refills between them, idle once an attempt ends for good.</summary>
    public IEnumerator ZhuaGuai()
    {
        int i = (int)ZhuaNeng;
        ZhuaKongPan = false;
        while (true)
        {
            if (!ZhuaJieshuPan && i > ZhuaZuishao)
            {
                // A capture that could not keep its pet would lose the monster for nothing.
                if (ChongKong.Shili.ZhaoKongWei() < 0)
                {
                    Xiaoxi(ManWen);
                    ZhuaJieshuPan = true;
                }
                else
                {
                    var ci = new ZhuaChangci { Neng = i };
                    yield return ZhuaYiCi(ci);
                    i = ci.Neng;
                }

                ZhuaNeng = i;
            }

            if (ZhuaJieshuPan && GongjiNeng == ZhuaMoshi)
            {
                XuanGongjiNeng(ShouMoshi);
            }

            while (i < ZhuaNengMan)
            {
                TianZhua(i);
                yield return new WaitSeconds(HuiNengMiao());
                if (ZhuaZaiPan)
                {
                    ZhuaZaiPan = false;
                    if (i > ZhuaZuishao)
                    {
                        break;
                    }
                }

                i++;
            }

            ZhuaNeng = i;
            TianZhua(i);
            if (ZhuaJieshuPan)
            {
                ZhuaKongPan = true;
                yield break;
            }
        }
    }

    /// <summary>
    /// The capture odds against a monster with <paramref name="xue"/> HP left: n for a chance of 1/n, and
    /// that chance in percent with two decimals. Null when the hero cannot hurt it enough or the chance
    /// is below 0.01 %. Worked in doubles so that no count overflows.
    /// </summary>
    public static (int N, double P)? SuanZhuaGailv(GuaiXi guai, double xue)
    {
        ArgumentNullException.ThrowIfNull(guai);
        var y = ShuKong.Shili.ShuJu;
        double a = y.Gongji, d = guai.Fangyu;
        if (a - d <= 1)
        {
            return null;
        }

        double s = y.Jiqiao + y.Shenfa + y.Gangqi + y.Neiqi;
        double m = guai.Jiqiao + guai.Shenfa + guai.Gangqi + guai.Neiqi;
        double u = Math.Pow(Math.Max(guai.Dengji - (s / 64) + 1, 1) * 1.5, 1.1);
        double v = Math.Pow((guai.Pin + 1) * 1.5, 1.1);
        float jie = GongshiKu.QuChongJieji((int)guai.Jieji)[0];
        double w = Math.Pow(jie < 1 ? 1.5 : 1.5 * jie, 1.1);
        double g = GongshiKu.SuanNeiqiXishu((float)u);
        double x = u * v * w * ((xue / (a - d) / g) + 0.1);
        double n = Math.Floor((Math.Floor(x) + 1) / ((s + 1) / m));
        if (double.IsNaN(n) || n < 1)
        {
            return null;
        }

        double p = Math.Floor(1 / n * 10000) / 100;
        if (p < 0.01)
        {
            return null;
        }

        return ((int)n, p);
    }

    // One attempt: ticks on the target until the energy runs out, a roll succeeds or the attempt ends.
    private IEnumerator ZhuaYiCi(ZhuaChangci ci)
    {
        int zhuaPan = 0;
        while (true)
        {
            zhuaPan++;
            int t = GongjiMu;
            if (t >= 0 && t < WeiShu && (ChuchangLie[t]?.HuoPan ?? false) && GuaiXueLie[t] > 0)
            {
                var guai = GuaiXiLie[t];
                if (guai.Hao >= 50000)
                {
                    Xiaoxi(WuFaQiyueWen);
                    ZhuaJieshuPan = true;
                    yield break;
                }

                if (ZhuaJieshuPan)
                {
                    yield break;
                }

                TianZhua(ci.Neng);
                if (zhuaPan < ZhuaLunShu)
                {
                    yield return new WaitSeconds(ZhuaJiange);
                    if (--ci.Neng < 0)
                    {
                        yield break;
                    }

                    continue;
                }

                zhuaPan = 0;
                if (SuanZhuaGailv(guai, GuaiXueLie[t]) is not { } gailv)
                {
                    Xiaoxi(GuoQiangWen);
                    ZhuaJieshuPan = true;
                    yield break;
                }

                if (Suiji.Zheng(0, gailv.N) != 0)
                {
                    Xiaoxi(ShibaiWen + gailv.P.ToString(CultureInfo.InvariantCulture) + "%");
                    yield return new WaitSeconds(ZhuaJiange);
                    if (--ci.Neng < 0)
                    {
                        yield break;
                    }

                    continue;
                }

                var chong = GongshiKu.SuanChong(new Chong(guai), true);
                Xiaoxi(ChongKong.Shili.JiaChong(chong, false) ? ChenggongWen : ManWen);
                ZhuaJieshuPan = true;
                ShanGuaiWei(t, true);
                XuanGongjiNeng(GongjiMoshi);
                yield break;
            }

            // No live target: the energy holds until one comes, unless the attempt has been ended meanwhile.
            if (ZhuaJieshuPan)
            {
                yield break;
            }

            if (ci.Neng < ZhuaNengMan)
            {
                ci.Neng++;
                yield return new WaitSeconds(HuiNengMiao());
            }

            yield return new WaitSeconds(ZhuaJiange);
            ci.Neng--;
        }
    }

    private static double HuiNengMiao() => (GongshiKu.SuanYisuXishu() * 0.5) + 0.3;

    private void TianZhua(int i)
    {
        if (ZhuaNengTiao is { } tiao)
        {
            tiao.FillAmount = i / (float)ZhuaNengMan;
        }
    }

    private static void Xiaoxi(string wen) => XiKong.ShiliHuoKong?.XianXiaoxi(wen, ZhuaXiaoxiWei, 0.5f);

    // The energy counter an attempt hands back to the routine.
    private sealed class ZhuaChangci
    {
        public int Neng;
    }
}
