using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// One feeding tick (6 s of game clock) at a time: what a single tick eats, what food below the pet's
/// level costs, the inner-core food's four shares, and a fed battle pet's growth reaching the hero.
/// </summary>
public sealed class PetFeedTickTests : IDisposable
{
    private const int ShiwuJieji = 4001, ShiwuNeidan = 4101;

    private readonly GuizeChangjing _c = new();

    public PetFeedTickTests()
    {
        Kong = _c.Scene.Root.CreateChild("ChongKong").AddComponent<ChongKong>();
        _c.ShuJu.ShiYou = 100000;
    }

    private ChongKong Kong { get; }

    private ShuJu Shu => _c.ShuJu;

    public void Dispose() => _c.Dispose();

    private static Wu Shiwu(int hao, double dengji, double fen, double pin = 0) =>
        new() { TouPan = true, Hao = hao, Dengji = dengji, Jingyan = fen, JingyanShangxian = fen, Pin = pin, Jiqiao = 2, Shenfa = 3, Gangqi = 4, Neiqi = 5 };

    public static TheoryData<string, double, double, Wu, double, double, double> YiTiaoLie => new()
    {
        // pet stage experience and grade, the food, then after one tick: stage experience, inner-core
        // fill, portions left
        { "stage food of the pet's level", 0, 0, Shiwu(ShiwuJieji, 0, 1000), 1, 0, 999 },

        // Grade 3 against level 1: 2^(3 − 1 + 1) = 8 portions for the one growth.
        { "stage food two levels below", 0, 3, Shiwu(ShiwuJieji, 1, 100), 1, 0, 92 },

        // At the last stage, 3000 over its start (1630) counts 2 more grades: grade 1 + 2 = 3 against
        // level 1 costs 8 as well.
        { "the last stage's grades count", 4630, 1, Shiwu(ShiwuJieji, 1, 100), 4631, 0, 92 },

        // Inner-core food fills by one for f portions the same way.
        { "inner-core food two levels below", 0, 3, Shiwu(ShiwuNeidan, 1, 100, pin: 3), 0, 1, 92 },
    };

    [Theory]
    [MemberData(nameof(YiTiaoLie))]
    public void A_single_tick_eats_one_growth_at_the_cost_of_the_pets_level(string an, double jieji, double dengji, Wu shiwu, double jiejiHou, double neidanHou, double fenHou)
    {
        Shu.ChongLie[0] = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Jieji = jieji, Dengji = dengji, Ming = "狼", Shi = Shu.ShiYou };
        Shu.ChongLie[0].Shiwu[2] = shiwu;
        Shu.ShiYou += 6;

        Kong.WeiChong(0);

        var c = Shu.ChongLie[0];
        Assert.True(jiejiHou == c.Jieji, $"{an}: stage experience {c.Jieji}");
        Assert.True(neidanHou == c.NeidanJingyan, $"{an}: inner core {c.NeidanJingyan}");
        Assert.Equal(fenHou, c.Shiwu[2].Jingyan);
    }

    [Fact]
    public void One_tick_of_inner_core_food_adds_its_grade_and_all_four_shares()
    {
        // m = 1e8 × 1 / 400 + 0.001; the grade gains Pin × m; each share gains m × (1 + 1.5, the
        // factor of grade 3) times the food's technique 2, agility 3, gang qi 4 and inner qi 5.
        Shu.ChongLie[0] = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Ming = "狼", Shi = Shu.ShiYou };
        Shu.ChongLie[0].Shiwu[0] = Shiwu(ShiwuNeidan, 0, 100, pin: 3);
        Shu.ShiYou += 6;

        Kong.WeiChong(0);

        double m = 250000.001;
        var c = Shu.ChongLie[0];
        Assert.Equal(3 * m, c.NeidanPin, 3);
        double[] fen = [2, 3, 4, 5];
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(fen[i] * 2.5 * m, c.NeidanZhiLie[i], 1);
        }
    }

    [Fact]
    public void The_feeding_loop_feeds_a_pet_whose_clock_is_one_tick_behind()
    {
        Shu.ChongLie[0] = new Chong { TouPan = true, Hao = GuizeChangjing.BiaoGuai, Ming = "狼", Shi = Shu.ShiYou - 6 };
        Shu.ChongLie[0].Shiwu[0] = Shiwu(ShiwuJieji, 0, 1000);
        Kong.KaiXunhuanXie();

        // The loop visits pet 0 after its first second.
        for (int f = 0; f < 66; f++)
        {
            _c.Scene.RunFrame(1d / 60);
        }

        Assert.Equal(1, Shu.ChongLie[0].Jieji);
        Assert.Equal(999, Shu.ChongLie[0].Shiwu[0].Jingyan);
        Assert.Equal(Shu.ShiYou, Shu.ChongLie[0].Shi);
    }
}

/// <summary>The booted game's first pet, sent to battle and fed: its growth shows in the hero's totals.</summary>
public class BattlePetGrowthTests
{
    [Fact]
    public void A_fed_battle_pet_on_show_passes_its_growth_to_the_hero()
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("宠物侠");
        k.DianKaishi();
        k.DengKaishi();
        var shu = k.Shu;
        var s = shu.ShuJu;
        var kong = ChongKong.Shili;
        int n = kong.DangChongWei;
        s.ChongLie[n] = new Chong { TouPan = true, Hao = 10001, Ming = "狼", Dengji = 2, Pin = 2, Shi = s.ShiYou, Shiwu = new Wu[Chong.ShiwuLiang], NeidanZhiLie = [0, 0, 0, 0] };
        kong.QiehuanChongShang(n, 0);
        kong.SuanShuxing(n, true);
        double gongji = s.Gongji, xue = s.XueShangxian, chongGongji = s.ChongLie[n].Gongji;

        // Two hundred ticks of stage food: stage 1 (70) to stage 2 and on.
        s.ChongLie[n].Shiwu[0] = new Wu { TouPan = true, Hao = 4001, Dengji = 2, Jingyan = 1000, JingyanShangxian = 1000 };
        s.ShiYou += 1200;
        kong.WeiChong(n);

        double zeng = s.ChongLie[n].Gongji - chongGongji;
        Assert.True(zeng > 0, "the pet did not grow");
        Assert.Equal(gongji + zeng, s.Gongji, 6);
        Assert.True(s.XueShangxian > xue, "the pet's HP growth did not reach the hero");
    }
}
