using Wanderer.Game.Combat;

namespace Wanderer.Game.Core;

// The factors combat turns attributes into hits, crits, luck and damage with.
public static partial class GongshiKu
{
    // The highest luck the chance formula 2 / (17 − luck) is read at.
    private const float YingGailvShangxian = 16f;

    /// <summary>Hero move speed / 24.</summary>
    public static float SuanYisuXishu() => (float)Yingxiong.Yisu / 24f;

    /// <summary>Inner-qi damage factor with <paramref name="n"/> extra inner qi.</summary>
    public static float SuanNeiqiXishu(float n) => 1f + (0.002f * ((float)Yingxiong.Neiqi + n));

    /// <summary>Technique damage factor.</summary>
    public static float SuanJiqiaoXishu() => 1f + (0.005f * (float)Yingxiong.Jiqiao);

    /// <summary>The hero's inner qi against the monster's gang qi.</summary>
    public static float SuanDengjiBi(GuaiXi m)
    {
        ArgumentNullException.ThrowIfNull(m);
        float a = (float)Yingxiong.Neiqi;
        float b = (float)m.Gangqi;
        if (a > b)
        {
            return (float)(1d + (0.0005895d * (a - b)));
        }

        if (a < b)
        {
            return (float)(1d / (1d + (0.0005895d * (b - a))));
        }

        return 1f;
    }

    /// <summary>Total-attribute factor of the hero against the monster: falls by 0.1 per 76 points the monster is ahead.</summary>
    public static float SuanZongShuxingBi(GuaiXi m)
    {
        ArgumentNullException.ThrowIfNull(m);
        float h = YingxiongZongShuxing();
        float mz = GuaiZongShuxing(m);
        return h < mz ? ((mz - h) / -76f * 0.1f) + 1f : 1f;
    }

    /// <summary>Inner qi against gang qi with the total-attribute term; <paramref name="guaiGong"/> when the monster attacks.</summary>
    public static float SuanShuxingBi(GuaiXi m, bool guaiGong, bool anjin)
    {
        ArgumentNullException.ThrowIfNull(m);
        var y = Yingxiong;
        float a = guaiGong ? (float)m.Neiqi : (float)y.Neiqi;
        float b = guaiGong ? (float)y.Gangqi : (float)m.Gangqi;
        double c = 1d;
        if (a > b)
        {
            c = 1d + (0.00066d * (a - b));
        }
        else if (a < b && !anjin)
        {
            c = 1d / (1d + (0.00066d * (b - a)));
        }

        float h = YingxiongZongShuxing();
        float mz = GuaiZongShuxing(m);
        if (h < mz)
        {
            return (float)(c + ((mz - h) / (guaiGong ? 152f : -76f) * 0.1f));
        }

        return (float)c;
    }

    /// <summary>Crit chance from technique, within [0, 1].</summary>
    public static float SuanDengjiCha(float v, bool guaiGong, bool yinpin)
    {
        var y = Yingxiong;
        float a = (float)y.Jiqiao;
        float x;
        if (guaiGong)
        {
            x = ((v - a) / 1140f) + 0.1f;
        }
        else
        {
            x = ((a - v) / 1140f) + 0.1f;
            if (yinpin)
            {
                x += (float)y.YinpinXiao / 100f;
            }
        }

        return Math.Clamp(x, 0f, 1f);
    }

    /// <summary>Hit chance from agility, within [0, 1].</summary>
    public static float SuanShenfaCha(float v, bool guaiGong)
    {
        float a = (float)Yingxiong.Shenfa;
        float x = ((guaiGong ? v - a : a - v) / 1140f) + 0.8f;
        return Math.Clamp(x, 0f, 1f);
    }

    /// <summary>The crit test; draws only when the chance lies strictly between 0 and 1.</summary>
    public static bool SuiDengjiPan(float v, bool guaiGong, bool yinpin)
    {
        float x = SuanDengjiCha(v, guaiGong, yinpin);
        return x > 0f && (x >= 1f || Suiji.Fu(0f, 1f) < x);
    }

    /// <summary>The dodge test: true when the attack misses; draws only when the chance lies strictly between 0 and 1.</summary>
    public static bool SuiShenfaPan(float v, bool guaiGong)
    {
        float x = SuanShenfaCha(v, guaiGong);
        return x < 1f && (x <= 0f || x < Suiji.Fu(0f, 1f));
    }

    /// <summary>
    /// Luck chance 2 / (17 − x), x below 0 meaning the hero's own; 0 below 1. The formula divides by
    /// zero at 17 and turns negative past it, so luck above 16 counts as 16 (a chance of 2, certain).
    /// </summary>
    public static float QuYingGailv(float x)
    {
        if (x < 0f)
        {
            x = (float)Yingxiong.Gailv;
        }

        if (x < 1f)
        {
            return 0f;
        }

        return 2f / (17f - MathF.Min(x, YingGailvShangxian));
    }

    /// <summary>The luck test; the random number is always drawn, and a chance of 1 or more always succeeds.</summary>
    public static bool SuiYingPan(float x)
    {
        float r = Suiji.Fu(0f, 1f);
        float p = QuYingGailv(x);
        return p >= 1f || r < p;
    }

    // The encounter divisor at move speed 47, one point below where it vanishes.
    private const float YisuChushuBaochi = 1f / 24f;

    /// <summary>
    /// Seconds between monster encounters at a location. Move speed shortens it, but never to zero:
    /// at 48 and above the formula's divisor (2 − speed / 24) would vanish or turn negative, so it is
    /// held at the value one point of speed below that. Below 48 the formula stands as written.
    /// </summary>
    public static float SuanGuaiKaiJiange(World.DidianXi d)
    {
        ArgumentNullException.ThrowIfNull(d);
        float yisu = 2f - SuanYisuXishu();
        if (!(yisu > 0f))
        {
            yisu = YisuChushuBaochi;
        }

        return 1f / (((170f - (float)d.GuaiKaiGailv) / 170f) * (((float)d.GuaiKaiLiang + 1f) * 0.5f) / yisu);
    }

    private static float YingxiongZongShuxing()
    {
        var y = Yingxiong;
        return (float)y.Jiqiao + 152f + (float)y.Shenfa + (float)y.Gangqi + (float)y.Neiqi;
    }

    private static float GuaiZongShuxing(GuaiXi m) =>
        (float)m.Jiqiao + (float)m.Shenfa + (float)m.Gangqi + (float)m.Neiqi;
}
