using Wanderer.Game.World;

namespace Wanderer.Game.Core;

// Base stats of a level and a grade, the grade lookups and the distance factor.
public static partial class GongshiKu
{
    private const float JuliZhengjie = 0.05f;

    // The lower bounds of the tenths the distance factor steps through, highest first.
    private static readonly float[] JuliShifenLie = { 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f };

    /// <summary>HP of level <paramref name="lv"/> and grade <paramref name="pin"/>; 24.6 stands outside the distance factor.</summary>
    public static float SuanXue(float lv, float pin, bool juli)
    {
        float k = QuPinXishu(pin);
        float a = juli ? SuanJuliXishu() : 1f;
        return (a * ((((k + lv) * XueXishu) + 57.4f))) + 24.6f;
    }

    /// <summary>Attack; a positive grade counts its factor twice.</summary>
    public static float SuanGongji(float lv, float pin, bool juli)
    {
        float k = QuPinXishu(pin);
        float a = juli ? SuanJuliXishu() : 1f;
        float e = pin > 0f ? GongjiXishu * k : 0f;
        return a * (((k + lv) * GongjiXishu) + e + 50f);
    }

    /// <summary>Defence; a positive grade counts its factor twice.</summary>
    public static float SuanFangyu(float lv, float pin, bool juli)
    {
        float k = QuPinXishu(pin);
        float a = juli ? SuanJuliXishu() : 1f;
        float e = pin > 0f ? FangyuXishu * k : 0f;
        return a * (((k + lv) * FangyuXishu) + e + 25f);
    }

    /// <summary>One secondary attribute (technique, gang qi, agility or inner qi).</summary>
    public static float SuanFuShuxing(float lv, float pin, bool juli)
    {
        float k = QuPinXishu(pin);
        float a = juli ? SuanJuliXishu() : 1f;
        float e = pin > 0f ? FuShuxingXishu * k : 0f;
        return a * ((FuShuxingXishu * lv) + e + 38f);
    }

    /// <summary>The inner-qi factor of a standard fighter.</summary>
    public static float SuanBiaoNeiqiXishu(float lv, float pin, bool juli) => 1f + (0.002f * SuanFuShuxing(lv, pin, juli));

    /// <summary>The gang-qi damage share of a standard fighter.</summary>
    public static float SuanBiaoJianshang(float lv, float pin, bool juli) => 100f / (SuanFuShuxing(lv, pin, juli) + 100f);

    public static float SuanMingjinXishu(float lv, float pin, bool juli) =>
        SuanBiaoNeiqiXishu(lv, pin, juli) / SuanBiaoJianshang(lv, 0f, juli) / (1f + (0.005f * SuanFuShuxing(lv, 0f, juli)));

    public static float SuanShanjiXishu(float lv, float pin, bool juli) => 0.8f * SuanMingjinXishu(lv, pin, juli);

    public static float SuanShixueXishu(float lv, float pin, bool juli) => 0.6f * SuanMingjinXishu(lv, pin, juli);

    /// <summary>Grade factor, with the half step of a fractional grade.</summary>
    public static float QuPinXishu(float pin) => QuPinBuzhi(PinXishuLie, pin);

    public static float QuBaojiXishu(float pin) => QuPinBuzhi(BaojiLie, pin);

    public static float QuHuifuXishu(float pin) => QuPinBuzhi(HuifuLie, pin);

    /// <summary>The gain factor of the whole grade, no fractional step.</summary>
    public static float QuZengfuXishu(float pin) => ZengfuLie[PinSuoyin(pin)];

    /// <summary>Distance of the hero from the origin in blocks.</summary>
    public static float QuJuli()
    {
        var zuo = DiKong.Shili.JueseZuo;
        return JuliZhi((float)zuo[0], (float)zuo[1]);
    }

    /// <summary>Distance from the origin in blocks of the hero coordinate stored in a position key.</summary>
    public static float QuJuli(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return JuliZhi(z.ZuoX, z.ZuoY);
    }

    /// <summary>Distance factor of the hero's position, 0.05 to 1: the lower bound of the distance's tenth.</summary>
    public static float SuanJuliXishu()
    {
        float x = QuJuli();
        if (x >= 1f)
        {
            return 1f;
        }

        foreach (float shifen in JuliShifenLie)
        {
            if (x >= shifen)
            {
                return shifen;
            }
        }

        return JuliZhengjie;
    }

    /// <summary>The sum of all elements, added from the first to the last.</summary>
    public static float SuanZongHe(float[] a)
    {
        ArgumentNullException.ThrowIfNull(a);
        float he = 0f;
        foreach (float x in a)
        {
            he += x;
        }

        return he;
    }

    // The tables cover grades 0 up to below 13; a grade outside reads the nearest end row.
    private static int PinSuoyin(float pin) => Math.Clamp((int)pin, 0, PinXishuLie.Length - 1);

    private static float QuPinBuzhi(float[] t, float pin)
    {
        int i = PinSuoyin(pin);
        float r = t[i];
        float f = pin % 1f;
        if (pin < 12f && f > 0.01f)
        {
            // Half the fractional part of the table step times the whole grade; not a linear interpolation.
            r += ((t[i + 1] - r) * pin) % 1f * 0.5f;
        }

        return r;
    }

    private static float JuliZhi(float x, float y) => MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 14f;
}
