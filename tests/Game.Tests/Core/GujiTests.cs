using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class GujiTests
{
    // The standard monster of level 0 far from the origin: HP 81.0956, attack 25.3847, defence 25,
    // technique, agility, gang qi and inner qi 38 each.
    public static TheoryData<double, double, float, float> Yingxiong => new()
    {
        // hero attack, hero defence, seconds per kill, damage per second taken
        // strong: kills within one attack interval, takes nothing
        { 1e6, 1000, 1.7f, 0f },
        // hopeless: cannot pass the defence, takes the monster's full expected hit every 1.5 s
        { 0, 0, 0f, 21.27965f },
    };

    [Theory]
    [MemberData(nameof(Yingxiong))]
    public void EstimateForAStrongAndAHopelessHero(double gongji, double fangyu, float miao, float shang)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Gongji = gongji;
        c.ShuJu.Fangyu = fangyu;

        float[] r = GongshiKu.SuanZhandouGuji(0f);

        Assert.Equal(7, r.Length);
        Assert.Equal(miao, r[0], 1e-4f);
        Assert.Equal(shang, r[1], shang * 1e-4f);
        Assert.All(r.Skip(2), x => Assert.Equal(miao, x, 1e-4f));
    }

    // A hero of attack 30 against the standard monster of level 0: raw damage c = 5 × 0.76667, plain-attack
    // share e2 × f = 0.72464 × 0.97809, crit factor 1.03333, 1.7 s per attack; the monster's expected hit
    // 25.3847 × 0.83333 × 1.02508 × 1.38 × 1.06667 every 1.5 s. Each case changes one thing.
    public static TheoryData<string, double[], double[][], float, float[]> Yingxiong30 => new()
    {
        // name; hero defence, technique, gang qi, inner qi, luck, drink; loadout (kind, chance, value, targets);
        // extra technique of the monster's template; seconds per kill, damage per second, the five slots
        { "plain", [0, 0, 0, 0, 0, 0], [], 0f, [49.10543f, 21.27964f, 49.10543f, 49.10543f, 49.10543f, 49.10543f, 49.10543f] },
        // defence 10 takes 10 off every hit: 15.3847 / 25.3847 of the damage
        { "defence", [10, 0, 0, 0, 0, 0], [], 0f, [49.10543f, 12.89677f, 49.10543f, 49.10543f, 49.10543f, 49.10543f, 49.10543f] },
        // an overt strike at half the time with factor 2: T = e2 × f × (0.5 × 2 + 0.5)
        { "overt", [0, 0, 0, 0, 0, 0], [[0, 0.5, 2, 0]], 0f, [32.73695f, 21.27964f, 32.73695f, 32.73695f, 32.73695f, 32.73695f, 32.73695f] },
        // technique 100: the strike × 1.5, crits 0.15439 instead of 0.06667, the monster crits 0.04561
        { "technique", [0, 100, 0, 0, 0, 0], [[0, 0.5, 2, 0]], 0f, [23.55301f, 20.40466f, 23.55301f, 23.55301f, 23.55301f, 23.55301f, 23.55301f] },
        // chances 0.8 + 0.8 are scaled to 0.5 each and leave no plain attacks: T = e2 × f × (1 + 1.5)
        { "chances over one", [0, 0, 0, 0, 0, 0], [[0, 0.8, 2, 0], [0, 0.8, 3, 0]], 0f, [19.64217f, 21.27964f, 19.64217f, 19.64217f, 19.64217f, 19.64217f, 19.64217f] },
        // a flash strike on 4 targets adds its e2 × f × 0.5 × 2 to slots 0 and 1
        { "flash strike", [0, 0, 0, 0, 0, 0], [[1, 0.5, 2, 4]], 0f, [32.73695f, 21.27964f, 19.64217f, 14.03012f, 14.03012f, 14.03012f, 14.03012f] },
        // 6 targets (slots 0..3) at 0.3 × 3 and 3 targets (slot 0) at 0.2 × 1
        { "two flash strikes", [0, 0, 0, 0, 0, 0], [[1, 0.3, 3, 6], [1, 0.2, 1, 3]], 0f, [30.69089f, 21.27964f, 18.18719f, 13.6404f, 10.91232f, 9.093597f, 9.093597f] },
        // covert force of level 50 with inner qi 538, 500 above the monster's gang qi: f = 1.29475 scales
        // both the strike 0.5 × (1 + 0.002 × 588) and the plain share
        { "covert force", [0, 0, 0, 538, 0, 0], [[3, 0.5, 50, 0]], 0f, [18.53445f, 21.27964f, 18.53445f, 18.53445f, 18.53445f, 18.53445f, 18.53445f] },
        // gang qi 138, 100 above the monster's inner qi: its hit × 1 / 1.066 and × 0.42017 / 0.72464
        { "gang qi", [0, 0, 138, 0, 0, 0], [], 0f, [49.10543f, 8.182244f, 49.10543f, 49.10543f, 49.10543f, 49.10543f, 49.10543f] },
        // the monster 200 total points ahead (technique 238): the hero's damage × 0.73684, its hit
        // × (1.02508 + 0.13158) / 1.02508, its crits 0.30877, the hero's crit chance 0
        { "total deficit", [0, 0, 0, 0, 0, 0], [], 200f, [68.86451f, 25.98569f, 68.86451f, 68.86451f, 68.86451f, 68.86451f, 68.86451f] },
        // luck 9 (chance 0.25, × 1.05) and a drink of 10 (crit chance + 0.1)
        { "luck and drink", [0, 0, 0, 0, 9, 10], [], 0f, [44.60859f, 21.27964f, 44.60859f, 44.60859f, 44.60859f, 44.60859f, 44.60859f] },
    };

    [Theory]
    [MemberData(nameof(Yingxiong30))]
    public void EstimateForAnEquippedHero(string name, double[] hero, double[][] jineng, float guaiJiqiao, float[] expected)
    {
        using var c = new GuizeChangjing();
        c.JiaGuai(new GuaiYangChu { Hao = GuizeChangjing.BiaoGuai, JishaShiBi = 1f, Gongsu = 1f, Jiqiao = guaiJiqiao });
        var s = c.ShuJu;
        s.Gongji = 30;
        (s.Fangyu, s.Jiqiao, s.Gangqi, s.Neiqi, s.Gailv, s.YinpinXiao) = (hero[0], hero[1], hero[2], hero[3], hero[4], hero[5]);
        float p = 0f;
        for (int i = 0; i < jineng.Length; i++)
        {
            int lei = (int)jineng[i][0];
            c.JiaWu(new WuYangChu { Hao = 22100 + lei, Lei = lei, MingHou = ["x"], TubiaoZhiLie = ["0"] });
            double zhi = jineng[i][2];
            s.JiLie[i + 2] = new Wu
            {
                TouPan = true, Hao = 22100 + lei, Gailv = jineng[i][1], Jingyan = jineng[i][3],
                Mingjin = lei == 0 ? zhi : 0, Shanji = lei == 1 ? zhi : 0, Dengji = lei == 3 ? zhi : 0,
            };
            s.JiShangLie[i + 4] = i + 2;
            p += (float)jineng[i][1];
        }

        c.JiKong.JiShangGailvLie[0] = p;

        float[] r = GongshiKu.SuanZhandouGuji(0f);

        for (int i = 0; i < 7; i++)
        {
            Assert.True(Math.Abs(expected[i] - r[i]) <= expected[i] * 2e-5f, $"{name}, element {i}: {r[i]}, expected {expected[i]}");
        }
    }

    [Fact]
    public void AHeroWhoBarelyHurtsTheMonsterNeedsManyIntervals()
    {
        using var c = new GuizeChangjing();
        c.ShuJu.Gongji = 26;

        float[] r = GongshiKu.SuanZhandouGuji(0f);

        // One point above the defence: 81.0956 / (0.7667 × 1 × 0.70876 × 1.0333) attacks of 1.7 s.
        Assert.Equal(81.0956f / (0.7666667f * 0.7087619f * 1.0333333f) * 1.7f, r[0], 0.05f);
    }

    [Theory]
    // hero technique, seconds per kill: a monster 760 or more attribute points ahead drives the
    // total-attribute factor to zero or below, and the hero is then rated as unable to kill it
    [InlineData(0d, 0f)]
    [InlineData(600d, 1.7f)]
    public void AFarStrongerMonsterIsNeverRatedAsKilledFaster(double jiqiao, float miao)
    {
        using var c = new GuizeChangjing();
        c.JiaGuai(new GuaiYangChu { Hao = GuizeChangjing.BiaoGuai, JishaShiBi = 1f, Gongsu = 1f, Jiqiao = 1000f });
        c.ShuJu.Gongji = 1e6;
        c.ShuJu.Jiqiao = jiqiao;

        float[] r = GongshiKu.SuanZhandouGuji(0f);

        Assert.Equal(miao, r[0], 1e-4f);
        Assert.All(r.Skip(2), x => Assert.Equal(miao, x, 1e-4f));
        Assert.All(r, x => Assert.True(float.IsFinite(x)));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(40)]
    public void AnArtNamingMoreTargetsThanSlotsFillsEverySlot(int mubiao)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(new WuYangChu { Hao = 24101, Lei = 1, MingHou = ["x"], TubiaoZhiLie = ["0"] });
        c.ShuJu.Gongji = 30;
        c.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = 24101, Gailv = 0.5, Shanji = 2, Jingyan = mubiao };
        c.ShuJu.JiShangLie[0] = 0;
        c.JiKong.JiShangGailvLie[0] = 0.5f;

        float[] r = GongshiKu.SuanZhandouGuji(0f);

        // Every slot adds the art's damage once more, so each slot kills faster than the one before.
        for (int i = 3; i < 7; i++)
        {
            Assert.True(r[i] < r[i - 1], $"slot {i - 2}");
        }

        using var c7 = new GuizeChangjing();
        c7.JiaWu(new WuYangChu { Hao = 24101, Lei = 1, MingHou = ["x"], TubiaoZhiLie = ["0"] });
        c7.ShuJu.Gongji = 30;
        c7.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = 24101, Gailv = 0.5, Shanji = 2, Jingyan = 7 };
        c7.ShuJu.JiShangLie[0] = 0;
        c7.JiKong.JiShangGailvLie[0] = 0.5f;
        Assert.Equal(GongshiKu.SuanZhandouGuji(0f), r);
    }

    private static float[] DaiJiGuji(int lei, double dengji, double shixue)
    {
        using var c = new GuizeChangjing();
        c.JiaWu(new WuYangChu { Hao = 22101, Lei = lei, MingHou = ["x"], TubiaoZhiLie = ["0"] });
        c.ShuJu.Gongji = 30;
        c.ShuJu.JiLie[3] = new Wu { TouPan = true, Hao = 22101, Gailv = 0.5, Dengji = dengji, Shixue = shixue };
        c.ShuJu.JiShangLie[0] = 3;
        c.JiKong.JiShangGailvLie[0] = 0.5f;
        return GongshiKu.SuanZhandouGuji(0f);
    }

    [Fact]
    public void BloodthirstAddsSixTenthsOfItsDamageToTheDamageTaken()
    {
        float[] ohne = DaiJiGuji(2, 0, 0);
        float[] mit = DaiJiGuji(2, 0, 2);

        // 0.6 × (0.7246 × 0.5 × 0.9781 × 2) per 1.7 s attack, over the monster's 1.5 s.
        Assert.Equal(0.250151f, mit[1] - ohne[1], 1e-4f);
        Assert.True(mit[0] < ohne[0]);
    }

    [Fact]
    public void CovertForceCountsItsLevelAsInnerQi()
    {
        float[] r = DaiJiGuji(3, 50, 0);

        // T = 0.5 × (1 + 0.002 × 50) + 0.7246 × 0.5 × 0.9781; c = 5 × 0.7667; crit factor 1.0333.
        Assert.Equal(81.09559f / (3.833333f * 0.904381f * 1.033333f) * 1.7f, r[0], 0.01f);
    }
}
