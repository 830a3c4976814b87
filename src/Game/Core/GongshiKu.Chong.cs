namespace Wanderer.Game.Core;

// Pet stats, the pet stage curve and the inner core.
public static partial class GongshiKu
{
    // Stage experience 7 marks the stage after the last named one: spawners write it for monsters of
    // that stage, so it is read as stage 7 rather than as 7 points into stage 1.
    private const int Jieji7Biaoji = 7;

    /// <summary>Recomputes a pet's stats on a copy and returns the copy; the reset flag refills a non-baby's inner-core spirit.</summary>
    public static Chong SuanChong(Chong c, bool chongzhi)
    {
        GuaiYangChu t = ShuKong.Shili.GuaiYangKu[(int)c.Hao];
        float[] st = QuChongJieji((int)c.Jieji);
        float b = (float)c.Bianyi;
        float lv = (float)c.Dengji;

        if (chongzhi && (b == 0f || b == 2f))
        {
            c.NeidanJingyan = SuanNeidanShangxian(st[0]);
        }

        float kn = QuPinXishu(QuNeidanPinZhi(c.NeidanPin));
        float f = (t.Neiqi + t.Gangqi + t.Shenfa + t.Jiqiao + (4f * FuShuxingXishu)) * 0.1f;
        c.Jiqiao = f * QuNeidanZhiBi(c.NeidanZhiLie[0]);
        c.Shenfa = f * QuNeidanZhiBi(c.NeidanZhiLie[1]);
        c.Gangqi = f * QuNeidanZhiBi(c.NeidanZhiLie[2]);
        c.Neiqi = f * QuNeidanZhiBi(c.NeidanZhiLie[3]);

        float w = QuPinXishu((float)c.Pin + (b / 1.5f));
        float i = ((kn + 1f) / 2.4f) + (w / 1.2f);
        float g0 = SuanGongji(lv, 0f, false);
        float f0 = SuanFangyu(lv, 0f, false);
        float x0 = SuanXue(lv, 0f, false);
        float gm = (0.1f * g0) + (GongjiXishu * i * 0.2f);
        float xm = (0.25f * x0) + (XueXishu * i * 0.5f);
        float fm = (0.1f * f0) + (FangyuXishu * i * 0.2f);

        if (st[1] > 0f)
        {
            // Growth past the end of the last stage, computed in double.
            double r = 1.66f / (3f - (w / 6f));
            double guo = st[1];
            gm = (float)(gm + ((double)GongjiXishu / r * 0.1d * guo));
            xm = (float)(xm + ((double)XueXishu / r * 0.25d * guo));
            fm = (float)(fm + ((double)FangyuXishu / r * 0.1d * guo));
        }

        c.ManGongji = gm;
        c.ManFangyu = fm;
        c.ManXue = xm;
        float k = st[0] / 6f;
        c.Gongji = gm * k;
        c.Fangyu = fm * k;
        c.Xue = xm * k;
        return c;
    }

    /// <summary>Pet stage from stage experience: {stage with fraction, rounds past the last stage, experience to the next step}.</summary>
    public static float[] QuChongJieji(int e)
    {
        if (e == Jieji7Biaoji)
        {
            return new[] { 7f, 0f, 0f };
        }

        var l = ChongJiejiJingyanLie;
        for (int i = 0; i < 5; i++)
        {
            if (e < l[i])
            {
                return new[] { ((float)e / l[i]) + i + 1, 0f, l[i] - e };
            }

            e -= l[i];
        }

        return new[] { 6f, e / 1500f, 1500 - (e % 1500) + 1 };
    }

    /// <summary>Stage experience of a stage value; the fraction is scaled by the length of the stage before.</summary>
    /// <remarks>
    /// Not the inverse of <see cref="QuChongJieji"/> for fractional stages. Saved monsters and pets hold
    /// the experience this wrote, and <see cref="QuChongJieji"/> is what reads it back, so both keep
    /// their curves: changing either would change the stage of what is already stored.
    /// </remarks>
    public static float QuChongJiejiJingyan(float s)
    {
        if (s == Jieji7Biaoji)
        {
            return Jieji7Biaoji;
        }

        int i = (int)s - 2;
        float frac = s % 1f;
        if (i < 0)
        {
            return (frac + 1f) * ChongJiejiJingyanLie[0];
        }

        float he = 0f;
        for (int j = 0; j <= i; j++)
        {
            he += ChongJiejiJingyanLie[j];
        }

        return he + (frac * ChongJiejiJingyanLie[i]);
    }

    /// <summary>Inner-core capacity of a stage: full from stage 6.</summary>
    public static float SuanNeidanShangxian(float stage) =>
        stage >= 6f ? NeidanShangxian : NeidanShangxian * stage / 6f;

    /// <summary>Inner-core grade of an inner-core value, at most 12.</summary>
    public static float QuNeidanPinZhi(double v) => (float)Math.Min(v / NeidanPinFen, 12d);

    /// <summary>An inner-core value in grades, without a cap.</summary>
    public static float QuNeidanZhiBi(double v) => (float)(v / NeidanPinFen);

    /// <summary>The inner-core grade shown: a core whose spirit capacity is below the full 400 shows proportionally higher.</summary>
    public static float QuNeidanPin(double v, float cap)
    {
        float a = QuNeidanPinZhi(v);
        float q = cap / NeidanShangxian;
        return q < 1f ? a / q : a;
    }
}
