using Wanderer.Game.Combat;

namespace Wanderer.Game.Core;

// Monster stats from a template, the random grade of a new monster and the hero's attack interval.
public static partial class GongshiKu
{
    // Attack speed counted by the base interval: 1.7 − 0.1 × speed reaches zero at 17, so from 16 up a
    // faster hero attacks as at 16, every 0.1 s.
    private const float GongsuJiangeShangxian = 16f;

    // The sizing term 0.3 / (16 − speed) is written for speeds below 16: at 16 it divides by zero and
    // beyond it turns negative. From 16 up the speed counts as 15, as one point below the break.
    private const float GongsuXishuPo = 16f, GongsuXishuBaochi = 15f;

    // Band starts of SuiPin by kind (≤ 0, 1, ≥ 2), grades 0..10; the last band is exactly grade 10.
    private static readonly int[][] SuiPinQidianLie =
    {
        new[] { 0, 98000, 99000, 99600, 99880, 99930, 99960, 99980, 99991, 99996, 99999 },
        new[] { 0, 50000, 70000, 85000, 92000, 96000, 98000, 99000, 99500, 99800, 99950 },
        new[] { 0, 31000, 51000, 67000, 79000, 87000, 92000, 95000, 97000, 98500, 99500 },
    };

    private static ShuJu Yingxiong => ShuKong.Shili.ShuJu;

    /// <summary>The hero's base attack interval: 1.7 − 0.1 × attack speed, at least 0.1 s.</summary>
    public static float SuanGongsuJiange() => 1.7f - (0.1f * MathF.Min((float)Yingxiong.Gongsu, GongsuJiangeShangxian));

    /// <summary>The hero's attack interval monsters are sized against.</summary>
    public static float QuGongjiJiange()
    {
        float g = SuanGongsuJiange();
        float s = (float)Yingxiong.Gongsu;
        if (!(s < GongsuXishuPo))
        {
            s = GongsuXishuBaochi;
        }

        return s >= 1f ? g * (1f + (0.3f / (16f - s))) : g;
    }

    /// <summary>Damage share 100 / (d + 100) of a gang-qi value; a negative value counts as none.</summary>
    public static double SuanFangyuJianshang(double d) => 100d / (Math.Max(d, 0d) + 100d);

    /// <summary>The damage share the hero's own gang qi leaves of a hit.</summary>
    public static double SuanYingxiongJianshang() => SuanFangyuJianshang((float)Yingxiong.Gangqi);

    /// <summary>A random grade 0..10 with a fraction below 0.8, weighted by monster kind.</summary>
    public static float SuiPin(int kind)
    {
        int a = Suiji.Zheng(0, 100000);
        int[] qidian = SuiPinQidianLie[kind <= 0 ? 0 : kind == 1 ? 1 : 2];
        int g = qidian.Length - 1;
        while (a < qidian[g])
        {
            g--;
        }

        if (g == qidian.Length - 1)
        {
            return g;
        }

        float kuan = qidian[g + 1] - qidian[g];
        return g + ((a - qidian[g]) / kuan * 0.8f);
    }

    /// <summary>
    /// Fills a monster's fighting stats from its template, level, stage, grade and variant, rolling a
    /// grade first when it has none. Returns the same record.
    /// </summary>
    public static GuaiXi SuanGuai(GuaiXi g)
    {
        ArgumentNullException.ThrowIfNull(g);
        if (g.Pin < 0d)
        {
            g.Pin = SuiPin((int)g.Lei);
        }

        GuaiYangChu t = ShuKong.Shili.GuaiYangKu[(int)g.Hao];
        float lv = (float)g.Dengji + t.Dengji;
        float p = (float)g.Pin + ((float)g.Bianyi / 1.5f);
        float x = SuanXue(lv, p, true);

        float s = (float)g.Gongsu;
        if (s < 0.1f)
        {
            s = t.Gongsu * ((QuPinXishu(p) / -24f) + 0.5f + 0.5f);
        }

        float[] st = QuChongJieji((int)g.Jieji);
        float lv2;
        float f;
        float d;
        if (g.Lei >= 1d && st[0] <= 6f)
        {
            lv2 = MathF.Max(lv - (0.04f * (6f - st[0])), 0f);
            f = 60f;
            d = x;
        }
        else
        {
            lv2 = lv;
            f = 5f;
            d = 0f;
        }

        float q = p / 5f;
        float h = t.JishaShiBi * f;
        float gongji = SuanGongji(MathF.Max(lv2 + t.Gongji, 0f), q, true);
        float fangyu = gongji - ((25f - t.Fangyu) * SuanJuliXishu());
        float o = SuanBiaoNeiqiXishu(lv2, q, true);
        float r = QuBaojiXishu(q);
        float z = QuZengfuXishu(q);
        float k = z * ((o * (gongji - fangyu)) * (1f + (0.5f * r)));
        float u = QuGongjiJiange();
        float xue = MathF.Max((h / u) * k, 3f);
        float m = (g.Lei < 1d ? 0.5f : 0.25f) * ((o * (h / u)) * 0.6f);
        float w = QuHuifuXishu(q);
        double jianshang = SuanFangyuJianshang(SuanFuShuxing(lv2, 0f, true));
        float b = SuanFangyu(lv2, q, true);
        double guaiGongji = Math.Max((jianshang * ((d + m + (x * w)) / (h / s))) + b, 1d);

        g.Gongji = guaiGongji;
        g.Xue = xue;
        g.Fangyu = MathF.Max(fangyu, 0f);
        g.Gongsu = s;

        float e = QuPinXishu(q);
        g.Jiqiao = SuanFuShuxing(lv2, q, true) + t.Jiqiao + (e * t.Jiqiao * 0.25f);
        g.Gangqi = SuanFuShuxing(lv2, q, true) + t.Gangqi + (e * t.Gangqi * 0.25f);
        g.Shenfa = SuanFuShuxing(lv2, q, true) + t.Shenfa + (e * t.Shenfa * 0.25f);
        g.Neiqi = SuanFuShuxing(lv2, q, true) + t.Neiqi + (e * t.Neiqi * 0.25f);
        return g;
    }

    /// <summary>A random monster name: one front, middle and end part, drawn in that order.</summary>
    public static string QuGuaiMing(GuaiYangChu t)
    {
        ArgumentNullException.ThrowIfNull(t);
        return QuMing(t.MingQian, t.MingZhong, t.MingHou);
    }

    private static string QuMing(string[] qian, string[] zhong, string[] hou)
    {
        string a = qian[Suiji.Zheng(0, qian.Length)];
        string b = zhong[Suiji.Zheng(0, zhong.Length)];
        string c = hou[Suiji.Zheng(0, hou.Length)];
        return a + b + c;
    }
}
