namespace Wanderer.Game.Core;

// Cultivation and realm efficiencies, bonus accumulation, the breathing pulse and new-location encounter rolls.
public static partial class GongshiKu
{
    private const int XiulianWudaoWei = 7;

    /// <summary>Realm efficiency of a skill on track <paramref name="lei"/>, without the martial-way bonus.</summary>
    public static float SuanJingjieXiaolv(float lv, float pin, int lei) => MathF.Max(JingjieXiaolvZhi(lv, pin, lei), 0f);

    /// <summary>Cultivation efficiency of a skill on track <paramref name="lei"/>, with the martial-way bonus.</summary>
    public static float SuanXiulianXiaolv(float lv, float pin, int lei)
    {
        var y = Yingxiong;
        float b = 1f;
        if ((int)y.WudaoDengjiLie[XiulianWudaoWei] > (int)y.Dengji - 1)
        {
            b = 1f + (0.1f * (int)y.WudaoShuLie[XiulianWudaoWei]);
        }

        return MathF.Max(JingjieXiaolvZhi(lv, pin, lei) * b, 0f);
    }

    /// <summary>Realm efficiency against the mean realm of the four tracks.</summary>
    public static float SuanPingjunJingjieXiaolv(float lv, float pin)
    {
        var j = Yingxiong.JingjieJingyan;
        float he = ((float)j[0] + (float)j[1] + (float)j[2] + (float)j[3]) * 0.25f;
        float q = (int)(he / JingjieJingyanFen);
        return MathF.Max(((pin * 0.1f) + 1f) * (1f - ((q - lv) * 0.1f)), 0f);
    }

    /// <summary>Adds an item's fifteen attributes into the accumulator; an empty slot adds nothing.</summary>
    public static void JiaWuShuxing(JiachengHe he, Wu w)
    {
        ArgumentNullException.ThrowIfNull(he);
        if (!w.TouPan)
        {
            return;
        }

        he.Jia(w.QuShuxing());
    }

    /// <summary>Adds a pet's seven current fighting attributes into the accumulator.</summary>
    public static void JiaChongShuxing(JiachengHe he, Chong c)
    {
        ArgumentNullException.ThrowIfNull(he);
        he.JiaZhan(c.QuZhanShuxing());
    }

    /// <summary>Excites the breathing pulse: amplitude up to 2, interval down to 0.2.</summary>
    public static void JiHuxi(float n)
    {
        HuxiFudu = MathF.Min(HuxiFudu + n, 2f);
        HuxiJiange = MathF.Max(HuxiJiange - (0.8f * n), 0.2f);
    }

    /// <summary>Random encounter value and group size of a new location; kind 100 is the road.</summary>
    public static int[] SuiDidianShu(int kind, bool full)
    {
        if (!full)
        {
            return new[] { Suiji.Zheng(40, 110), 1 };
        }

        int b = Suiji.Zheng(0, 1000);
        if (kind == 100)
        {
            int zhi = Suiji.Zheng(40, 170);
            int liang = b > 400 ? 1 : b > 200 ? 2 : b > 80 ? 3 : b > 30 ? 4 : b > 10 ? 5 : 6;
            return new[] { zhi, liang };
        }
        else
        {
            int zhi = Suiji.Zheng(0, 170);
            int liang = b > 600 ? 1 : b > 300 ? 2 : b > 100 ? 3 : b > 50 ? 4 : b > 20 ? 5 : 6;
            return new[] { zhi, liang };
        }
    }

    /// <summary>Returns its argument unchanged.</summary>
    public static float[] FanhuiLie(float[] a) => a;

    private static float JingjieXiaolvZhi(float lv, float pin, int lei)
    {
        float jf = (float)Yingxiong.JingjieJingyan[lei] - 1f;
        float q = (float)(jf / JingjieJingyanFen);
        return ((pin * 0.1f) + 1f) * (1f - ((q - lv) * 0.1f));
    }
}

/// <summary>A random integer from a given source, or from a fresh default-seeded one.</summary>
public static class SuijiJu
{
    private const ulong MorenZhongzi = 1UL;

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/> − 1.</summary>
    public static int QuSuiji(int min, int max, Wanderer.Engine.Platform.IRandomSource? r)
    {
        r ??= new Wanderer.Engine.Platform.SeededRandomSource(MorenZhongzi);
        return r.Range(min, max);
    }
}
