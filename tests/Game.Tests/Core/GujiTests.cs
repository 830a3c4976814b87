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
