namespace Wanderer.Game.Core;

/// <summary>
/// The rules of the game: balance tables, a few run-wide flags and the pure formulas every fighting
/// value is derived from. Never instantiated; the tables are built once, in declared order.
/// </summary>
public static partial class GongshiKu
{
    private static GongshiQi Qi => GongshiQi.Dangqian;

    /// <summary>Set once the network clock has read a time; exploration waits for it.</summary>
    public static bool WangluoPan
    {
        get => Qi.WangluoPan;
        set => Qi.WangluoPan = value;
    }

    /// <summary>Breathing-pulse amplitude, raised by <see cref="JiHuxi"/> up to 2.</summary>
    public static float HuxiFudu
    {
        get => Qi.HuxiFudu;
        set => Qi.HuxiFudu = value;
    }

    /// <summary>Breathing-pulse interval in seconds, lowered by <see cref="JiHuxi"/> down to 0.2.</summary>
    public static float HuxiJiange
    {
        get => Qi.HuxiJiange;
        set => Qi.HuxiJiange = value;
    }

    public static readonly string[] QuyuMingLie = { "山林", "沼泽", "秘境", "废墟", "神兽" };

    /// <summary>Scale curve of the avatar, damage-number and weapon-swing animations: n × (83 − n) / 4.</summary>
    public static readonly float[] SuofangQuxian = ZuoSuofangQuxian();

    /// <summary>The shared 21-step ease curve of every window and panel animation.</summary>
    public static readonly int[] HuanDongLie =
    {
        0, 2, 4, 7, 12, 19, 28, 40, 55, 73, 95, 113, 128, 140, 149, 156, 161, 165, 168, 170, 171,
    };

    public static readonly float[] PinXishuLie =
    {
        0f, 0.5f, 1f, 1.5f, 2.1f, 2.7f, 3.4f, 4.2f, 5.1f, 6.1f, 7.3f, 8.9f, 12f,
    };

    public static readonly float[] ZengfuLie =
    {
        1f, 1.0133f, 1.0148f, 1.0163f, 1.0182f, 1.0205f, 1.0235f, 1.0276f, 1.0333f, 1.09f, 1.11f, 1.143f, 1.2f,
    };

    public static readonly float[] BaojiLie =
    {
        0.05f, 0.08f, 0.12f, 0.15f, 0.18f, 0.21f, 0.25f, 0.29f, 0.33f, 0.37f, 0.41f, 0.45f, 0.5f,
    };

    public static readonly float[] HuifuLie =
    {
        0.01f, 0.012f, 0.014f, 0.017f, 0.02f, 0.023f, 0.026f, 0.03f, 0.034f, 0.038f, 0.042f, 0.046f, 0.05f,
    };

    /// <summary>Cumulative percentages of an NPC's grade 0..12.</summary>
    public static readonly int[] NpcPinGailvLie = { 1, 6, 15, 27, 42, 67, 77, 85, 90, 94, 97, 99, 100 };

    /// <summary>Realm experience per realm grade.</summary>
    public static readonly double JingjieJingyanFen = 30000d;

    /// <summary>Experience lengths of pet stages 1 to 6.</summary>
    public static readonly int[] ChongJiejiJingyanLie = { 70, 150, 290, 370, 750, 1500 };

    /// <summary>Inner-core capacity of a pet at stage 6 or more.</summary>
    public static readonly int NeidanShangxian = 400;

    /// <summary>Drop grade tables: list 0 for kinds other than 1 and 2, list 1 for kind 1, list 2 for kind 2.</summary>
    public static readonly List<float[]>[] DiaoPinLie = { DiaoPinLie0(), DiaoPinLie1(), DiaoPinLie2() };

    /// <summary>Inner-core value per inner-core grade.</summary>
    public static readonly double NeidanPinFen = 100000000d;

    /// <summary>Seconds of one exploration tick.</summary>
    public static readonly int TansuoJiange = 15;

    /// <summary>Exploration progress of a fully explored location.</summary>
    public static readonly int TansuoJinduMan = 1000;

    /// <summary>The hero is dead and not yet revived.</summary>
    public static bool QidongPan
    {
        get => Qi.QidongPan;
        set => Qi.QidongPan = value;
    }

    public static readonly string[] ChongBianyiMingLie =
    {
        "", "<color=#00FF41>宝宝", "<color=#FF00B1>变异", "<color=#FF0000>变异宝宝",
    };

    public static readonly string[] XuqiuMingLie =
    {
        "", "年龄", "血量", "攻击", "防御", "技巧", "身法", "罡气", "内气", "臂力", "腿力", "强壮", "经脉",
    };

    public static readonly string[] ChongJiejiMingLie =
    {
        "宠物蛋", "宝宝期", "幼年期", "成长期", "成熟期", "完全体", "究极体", "",
    };

    /// <summary>Defence per level.</summary>
    public static readonly float FangyuXishu = 25.3f;

    /// <summary>HP per level.</summary>
    public static readonly float XueXishu = 82.5f;

    /// <summary>Attack per level.</summary>
    public static readonly float GongjiXishu = 50.6f;

    /// <summary>Secondary attribute (technique, gang qi, agility, inner qi) per level.</summary>
    public static readonly float FuShuxingXishu = 37.95f;

    private static float[] ZuoSuofangQuxian()
    {
        var q = new float[41];
        for (int n = 0; n < q.Length; n++)
        {
            q[n] = n * (83f - n) / 4f;
        }

        return q;
    }

    private static List<float[]> DiaoPinLie0() => new()
    {
        new[] { 0.94789f, 0.98239f, 0.99739f, 0.99789f, 0.99879f, 0.99949f, 0.99989f, 0.99993f, 0.99996f, 0.99999f, 1f, 1f, 1f },
        new[] { 0.93768f, 0.97908f, 0.99708f, 0.99768f, 0.998625f, 0.99936f, 0.99978f, 0.99989f, 0.99995f, 0.99998f, 1f, 1f, 1f },
        new[] { 0.91726f, 0.97246f, 0.99646f, 0.99726f, 0.998295f, 0.9991f, 0.99956f, 0.99978f, 0.9999f, 0.99996f, 1f, 1f, 1f },
        new[] { 0.88663f, 0.96253f, 0.99553f, 0.99663f, 0.9978f, 0.99871f, 0.99923f, 0.999615f, 0.999825f, 0.99993f, 1f, 1f, 1f },
        new[] { 0.84579f, 0.94929f, 0.99429f, 0.99579f, 0.99714f, 0.99819f, 0.99879f, 0.999395f, 0.999725f, 0.99989f, 1f, 1f, 1f },
        new[] { 0.79474f, 0.93274f, 0.99274f, 0.99474f, 0.996315f, 0.99754f, 0.99824f, 0.99912f, 0.9996f, 0.99984f, 1f, 1f, 1f },
        new[] { 0.73348f, 0.91288f, 0.99088f, 0.99348f, 0.995325f, 0.99676f, 0.99758f, 0.99879f, 0.99945f, 0.99978f, 1f, 1f, 1f },
        new[] { 0.66201f, 0.88971f, 0.98871f, 0.99201f, 0.99417f, 0.99585f, 0.99681f, 0.998405f, 0.999275f, 0.99971f, 1f, 1f, 1f },
        new[] { 0.58033f, 0.86323f, 0.98623f, 0.99033f, 0.99285f, 0.99481f, 0.99593f, 0.997965f, 0.999075f, 0.99963f, 1f, 1f, 1f },
        new[] { 0.48844f, 0.83344f, 0.98344f, 0.98844f, 0.991365f, 0.99364f, 0.99494f, 0.99747f, 0.99885f, 0.99954f, 1f, 1f, 1f },
        new[] { 0.38634f, 0.80034f, 0.98034f, 0.98634f, 0.989715f, 0.99234f, 0.99384f, 0.99692f, 0.9986f, 0.99944f, 1f, 1f, 1f },
        new[] { 0.27403f, 0.76393f, 0.97693f, 0.98403f, 0.9879f, 0.99091f, 0.99263f, 0.996315f, 0.998325f, 0.99933f, 1f, 1f, 1f },
        new[] { 0.15151f, 0.72421f, 0.97321f, 0.98151f, 0.98592f, 0.98935f, 0.99131f, 0.995655f, 0.998025f, 0.99921f, 1f, 1f, 1f },
    };

    private static List<float[]> DiaoPinLie1() => new()
    {
        new[] { 0.5695f, 0.7495f, 0.8895f, 0.9695f, 0.9805f, 0.9875f, 0.9895f, 0.9935f, 0.9965f, 0.9995f, 0.99985f, 1f, 1f },
        new[] { 0.5541f, 0.7386f, 0.8821f, 0.9641f, 0.97785f, 0.9866f, 0.9891f, 0.99322f, 0.99631f, 0.9994f, 0.99982f, 1f, 1f },
        new[] { 0.5233f, 0.7168f, 0.8673f, 0.9533f, 0.97255f, 0.9848f, 0.9883f, 0.99266f, 0.99593f, 0.9992f, 0.99976f, 1f, 1f },
        new[] { 0.4771f, 0.6841f, 0.8451f, 0.9371f, 0.9646f, 0.9821f, 0.9871f, 0.99182f, 0.99536f, 0.9989f, 0.99967f, 1f, 1f },
        new[] { 0.4155f, 0.6405f, 0.8155f, 0.9155f, 0.954f, 0.9785f, 0.9855f, 0.9907f, 0.9946f, 0.9985f, 0.99955f, 1f, 1f },
        new[] { 0.3385f, 0.586f, 0.7785f, 0.8885f, 0.94075f, 0.974f, 0.9835f, 0.9893f, 0.99365f, 0.998f, 0.9994f, 1f, 1f },
        new[] { 0.2461f, 0.5206f, 0.7341f, 0.8561f, 0.92485f, 0.9686f, 0.9811f, 0.98762f, 0.99251f, 0.9974f, 0.99922f, 1f, 1f },
        new[] { 0.1383f, 0.4443f, 0.6823f, 0.8183f, 0.9063f, 0.9623f, 0.9783f, 0.98566f, 0.99118f, 0.9967f, 0.99901f, 1f, 1f },
        new[] { 0.0151f, 0.3191f, 0.5851f, 0.7751f, 0.8851f, 0.9551f, 0.9751f, 0.98342f, 0.98966f, 0.9959f, 0.99877f, 1f, 1f },
        new[] { 0f, 0.2906f, 0.544875f, 0.7265f, 0.86125f, 0.947f, 0.9715f, 0.9809f, 0.98795f, 0.995f, 0.9985f, 1f, 1f },
        new[] { 0f, 0.235375f, 0.47075f, 0.6725f, 0.83475f, 0.938f, 0.9675f, 0.9781f, 0.98605f, 0.994f, 0.9982f, 1f, 1f },
        new[] { 0f, 0.214585f, 0.42917f, 0.6131f, 0.8056f, 0.9281f, 0.9631f, 0.97502f, 0.98396f, 0.9929f, 0.99787f, 1f, 1f },
        new[] { 0f, 0.082245f, 0.27415f, 0.5483f, 0.8148f, 0.9173f, 0.9583f, 0.97166f, 0.98168f, 0.9917f, 0.99751f, 1f, 1f },
    };

    private static List<float[]> DiaoPinLie2() => new()
    {
        new[] { 0.295f, 0.495f, 0.67f, 0.795f, 0.8175f, 0.87f, 0.945f, 0.965f, 0.98f, 0.995f, 0.9975f, 0.999f, 1f },
        new[] { 0.2335f, 0.4535f, 0.646f, 0.7835f, 0.8075f, 0.8635f, 0.9435f, 0.9639f, 0.9792f, 0.9945f, 0.99725f, 0.9989f, 1f },
        new[] { 0.1105f, 0.208f, 0.4355f, 0.7605f, 0.7875f, 0.8505f, 0.9405f, 0.9617f, 0.9776f, 0.9935f, 0.99675f, 0.9987f, 1f },
        new[] { 0f, 0.2541f, 0.5082f, 0.726f, 0.7575f, 0.831f, 0.936f, 0.9584f, 0.9752f, 0.992f, 0.996f, 0.9984f, 1f },
        new[] { 0f, 0.17f, 0.408f, 0.68f, 0.7175f, 0.805f, 0.93f, 0.954f, 0.972f, 0.99f, 0.995f, 0.998f, 1f },
        new[] { 0f, 0.155625f, 0.3735f, 0.6225f, 0.6675f, 0.7725f, 0.9225f, 0.9485f, 0.968f, 0.9875f, 0.99375f, 0.9975f, 1f },
        new[] { 0f, 0.083025f, 0.27675f, 0.5535f, 0.6075f, 0.7335f, 0.9135f, 0.9419f, 0.9632f, 0.9845f, 0.99225f, 0.9969f, 1f },
        new[] { 0f, 0.02365f, 0.1892f, 0.473f, 0.5375f, 0.688f, 0.903f, 0.9342f, 0.9576f, 0.981f, 0.9905f, 0.9962f, 1f },
        new[] { 0f, 0.01905f, 0.1524f, 0.381f, 0.4575f, 0.636f, 0.891f, 0.9254f, 0.9512f, 0.977f, 0.9885f, 0.9954f, 1f },
        new[] { 0f, 0.013875f, 0.111f, 0.2775f, 0.3675f, 0.5775f, 0.8775f, 0.9155f, 0.944f, 0.9725f, 0.98625f, 0.9945f, 1f },
        new[] { 0f, 0.008125f, 0.065f, 0.1625f, 0.2675f, 0.5125f, 0.8625f, 0.9045f, 0.936f, 0.9675f, 0.98375f, 0.9935f, 1f },
        new[] { 0f, 0.0018f, 0.0144f, 0.036f, 0.1575f, 0.441f, 0.846f, 0.8924f, 0.9272f, 0.962f, 0.981f, 0.9924f, 1f },
        new[] { 0f, -0.0051f, -0.0408f, -0.102f, 0.0375f, 0.363f, 0.828f, 0.8792f, 0.9176f, 0.956f, 0.978f, 0.9912f, 1f },
    };
}
