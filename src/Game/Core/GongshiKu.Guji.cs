using Wanderer.Game.Combat;

namespace Wanderer.Game.Core;

// The combat estimate against a standard monster, used by the location statistics and the offline settlement.
public static partial class GongshiKu
{
    private const int BiaoGuaiHao = 10001;
    private const int DuoMubiaoCaoLiang = 5;
    private const int JiShangYeLiang = 10;

    /// <summary>
    /// Estimate against a standard monster of level <paramref name="lv"/>: {seconds per kill (0 when the
    /// hero cannot hurt it), damage per second taken, seconds per kill with multi-target slots 0..i added}.
    /// </summary>
    public static float[] SuanZhandouGuji(float lv)
    {
        var y = Yingxiong;
        var m = new GuaiXi
        {
            Hao = BiaoGuaiHao,
            Dengji = lv,
            Gongsu = 1.5d,
            Pin = 0d,
            Jieji = QuChongJiejiJingyan(3f),
        };
        SuanGuai(m);

        double c = ((double)(float)y.Gongji - m.Fangyu) * SuanShenfaCha((float)m.Shenfa, false);
        var x = new float[DuoMubiaoCaoLiang];
        double t = 0d;
        double s = 0d;
        float jiange = SuanGongsuJiange();
        float e0 = 0f;

        // A monster whose attributes are far enough ahead drives the total-attribute factor to zero or
        // below; the hero then does no harm at all, the same as an attack that cannot pass the defence.
        float e = c > 0d ? SuanZongShuxingBi(m) : 0f;
        if (c > 0d && e > 0f)
        {
            double e2 = SuanFangyuJianshang(m.Gangqi);
            float f = SuanDengjiBi(m);
            float p = JiKong.Shili.JiShangGailvLie[0];
            float sb = p > 1f ? 1f / p : 1f;
            float p1 = MathF.Min(p, 1f);
            float jx = SuanJiqiaoXishu();

            for (int i = 0; i < JiShangYeLiang; i++)
            {
                int wei = y.JiShangLie[i];
                if (wei < 0)
                {
                    continue;
                }

                Wu w = y.JiLie[wei];
                if (!w.TouPan)
                {
                    continue;
                }

                float g = sb * (float)w.Gailv;
                if (g <= 0f)
                {
                    continue;
                }

                int k = ShuKong.Shili.WuYangKu[(int)w.Hao].Lei;
                if (k == 3)
                {
                    // Covert force: its level counts as extra inner qi and no gang-qi share applies.
                    float yj = g * SuanNeiqiXishu((float)w.Dengji);
                    t += f > 1f ? f * yj : yj;
                    continue;
                }

                double yd = e2 * g * f * jx;
                switch (k)
                {
                    case 2:
                        yd *= w.Shixue;
                        s += yd * 0.6d;
                        break;
                    case 1:
                        yd *= w.Shanji;
                        // An art may name more targets than there are slots; the extra ones share the last.
                        int mo = Math.Min((int)w.Jingyan - 3, DuoMubiaoCaoLiang - 1);
                        for (int j = 0; j <= mo; j++)
                        {
                            x[j] += (float)yd;
                        }

                        break;
                    case 0:
                        yd *= w.Mingjin;
                        break;
                }

                t += yd;
            }

            if (p1 < 1f)
            {
                t += e2 * (1f - p1) * f;
            }

            float cr = SuanDengjiCha((float)m.Jiqiao, false, true);
            float lk = QuYingGailv(-1f);
            float r = ((cr * 0.5f) + 1f) * ((lk * 0.2f) + 1f);
            e0 = (float)(Math.Max(m.Xue / (c * e * t * r), 1d) * jiange);
            for (int i = 0; i < DuoMubiaoCaoLiang; i++)
            {
                t += x[i];
                x[i] = (float)(Math.Max(m.Xue / (c * e * t * r), 1d) * jiange);
            }
        }

        double gs = 0d;
        float heroFangyu = (float)y.Fangyu;
        if (m.Gongji - heroFangyu >= 0d)
        {
            gs = (m.Gongji - heroFangyu)
                * SuanShenfaCha((float)m.Shenfa, true)
                * SuanShuxingBi(m, true, false)
                * (SuanYingxiongJianshang() / SuanFangyuJianshang(m.Gangqi))
                * ((SuanDengjiCha((float)m.Jiqiao, true, false) * 0.5f) + 1f);
            if (s > 0d)
            {
                gs += 1.5f / jiange * s;
            }

            gs = Math.Max(gs, 0d);
        }

        return new[] { e0, (float)(gs / 1.5d), x[0], x[1], x[2], x[3], x[4] };
    }
}
