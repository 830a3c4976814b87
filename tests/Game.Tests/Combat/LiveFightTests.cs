using Wanderer.Engine.Hosting;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// The fight run by its own routines, frame by frame: the hero at attack 110 against monsters of
/// defence 10 (A − D = 100), every random draw its lowest unless a row queues one. With the lowest
/// draws a blow is never dodged, never lucky, spreads by 0.8 and is critical (chance 0.1 &gt; 0):
/// a plain blow takes 100 × 0.8 × 1.5 = 120.
/// </summary>
public class LiveFightTests
{
    private const double F = HeadlessHost.FrameSeconds;

    public static TheoryData<int, int, string> YeBiao => new()
    {
        // The skill (overt force ×2, certain to fire) sits only on the page named; the target's slot
        // decides which page rolls: slot 6 (a single opponent) the second, slots 0..5 the first.
        // 100 × 2 × 0.8 × 1.5 = 240 when it fires.
        { ZhanKong.DanWei, 1, "<size=80><color=#FFFF00>刀法\n<size=90><color=#FF00BF>-240" },
        { ZhanKong.DanWei, 0, "<size=80><size=90><color=#FF00BF>-120" },
        { 0, 0, "<size=80><color=#FFFF00>刀法\n<size=90><color=#FF00BF>-240" },
        { 0, 1, "<size=80><size=90><color=#FF00BF>-120" },
    };

    [Theory]
    [MemberData(nameof(YeBiao))]
    public void The_running_hero_routine_rolls_the_page_of_the_targets_slot_and_a_plain_hit_heals_nothing(int wei, int ye, string wen)
    {
        using var c = new ZhanChangjing();
        c.Fang(wei, xue: 1000).Fangyu = 10;
        c.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = 11001, Ming = "刀法", Mingjin = 2, Gailv = 1 };
        Array.Fill(c.ShuJu.JiShangLie, -1);
        c.ShuJu.JiShangLie[JiKong.YeWeiLiang * ye] = 0;
        var ji = JiKong.Shili;
        ji.SuanJiShangGailv(0);
        ji.SuanJiShangGailv(1);

        // Below full HP: neither a skill of overt force nor a plain blow may heal.
        c.ShuJu.Xue = 500;
        KaiJuese(c);

        Assert.True(c.Host.StepUntil(() => c.Zhan.GuaiXueLie[wei] < 1000, 120), "no blow in two seconds");
        Assert.Equal(wei, c.Zhan.GongjiMu);
        Assert.Equal([wen], ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[wei]!));
        Assert.Equal(500, c.ShuJu.Xue);
    }

    public static TheoryData<float, double, double> JiangeBiao => new()
    {
        // Hero speed 2: J = 1.7 − 0.2 = 1.5. The first blow waits for the draw swing (21 poses of
        // 0.016 s = 0.336 s) and 0.1 J + 0.01 = 0.16 s: 0.496 s. Each later blow follows the one
        // before by the wait after a blow (0.16 s) and the pass's J + 0.1 = 1.6 s: 1.76 s.
        { 1f, 0.496, 1.76 },

        // Ten times the fight speed divides every one of those waits by ten.
        { 10f, 0.0496, 0.176 },
    };

    [Theory]
    [MemberData(nameof(JiangeBiao))]
    public void The_hero_waits_the_draw_swing_before_the_first_blow_and_J_plus_the_blow_wait_between_blows(float jiasu, double shou, double jiange)
    {
        using var c = new ZhanChangjing();
        c.Fang(0, xue: 1e9).Fangyu = 10;
        c.ShuJu.Gongsu = 2;
        c.Zhan.ZhanJiasu = jiasu;
        KaiJuese(c);
        var shi = DajiShi(c, 0, 6, 6 * 1.8 / jiasu);
        Assert.Equal(6, shi.Count);

        // Every wait ends on the frame that reaches it: at most one frame late per wait, two per gap.
        Assert.InRange(shi[0], shou - F, shou + (2 * F));
        for (int i = 1; i < shi.Count; i++)
        {
            Assert.InRange(shi[i] - shi[i - 1], jiange - F, jiange + (2 * F));
        }
    }

    [Fact]
    public void A_flash_strike_strikes_its_extra_target_one_blow_wait_after_the_first()
    {
        // J = 1.7 (speed 0): the blows of one strike lie 0.1 × 1.7 + 0.01 = 0.18 s apart.
        using var c = new ZhanChangjing();
        c.Fang(0, xue: 1e9).Fangyu = 10;
        c.Fang(2, xue: 1e9).Fangyu = 10;
        c.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = 21001, Ming = "快剑", Shanji = 1, Jingyan = 1, Gailv = 1 };
        Array.Fill(c.ShuJu.JiShangLie, -1);
        c.ShuJu.JiShangLie[0] = 0;
        JiKong.Shili.SuanJiShangGailv(0);
        c.Zhan.XuanGongjiMu(0);
        KaiJuese(c);

        Assert.Single(DajiShi(c, 0, 1, 2));
        var shi2 = DajiShi(c, 2, 1, 1);

        Assert.InRange(Assert.Single(shi2), 0.18 - F, 0.18 + F);
    }

    [Fact]
    public void The_hero_keeps_the_target_drawn_until_it_dies_then_draws_again()
    {
        // Two stand; the first draw picks the second of them (slot 3), later draws would pick slot 0.
        // 300 HP: 120, 120 and the last 60 of the third blow.
        using var c = new ZhanChangjing();
        c.Fang(0, xue: 300).Fangyu = 10;
        c.Fang(3, xue: 300).Fangyu = 10;
        c.HuanSuiji(GuizeSuiji.Di().Zheng(1));
        KaiJuese(c);

        Assert.True(c.Host.StepUntil(() => !c.Zhan.ChuchangLie[3]!.HuoPan, 600), "slot 3 was not killed in ten seconds");
        Assert.Equal(300, c.Zhan.GuaiXueLie[0]);

        Assert.True(c.Host.StepUntil(() => c.Zhan.GuaiXueLie[0] < 300, 300), "the other was not struck next");
        Assert.Equal(0, c.Zhan.GongjiMu);
    }

    public static TheoryData<string, double, double, double, double, double, string> GuaiShangBiao => new()
    {
        // Monster attack 400 at hero defence 100: 300 before the factors; the spread draw 1, no crit.
        // Inner qi 250 over the hero's gang qi 50: 1 + 0.00066 × 200 = 1.132; the monster's four (350)
        // exceed the hero's four + 152 (202) by 148: + 148 / 152 × 0.1. Gang qi (100 + 100) / (50 + 100).
        { "inner qi above", 250, 100, 50, 0, 300 * (1.132 + (148 / 152d * 0.1)) * 200 / 150, "<size=70>-492" },

        // Inner qi 0 below the hero's gang qi 50: 1 / 1.033; four 100 below 202: no total term.
        { "inner qi below", 0, 100, 50, 0, 300 / 1.033 * 200 / 150, "<size=70>-387" },

        // The hero's gang qi 100 above the monster's 0, inner qi 100 equal to it: 300 × 100 / 200.
        { "hero gang qi ahead", 100, 0, 100, 0, 150, "<size=70>-150" },

        // The hero's technique 200 is part of its four (402 ≥ 350): no total term; 1.132 × 4 / 3. The
        // monster's crit chance (0 − 200) / 1140 + 0.1 is below 0: no crit draw.
        { "hero technique", 250, 100, 50, 200, 300 * 1.132 * 200 / 150, "<size=70>-453" },
    };

    [Theory]
    [MemberData(nameof(GuaiShangBiao))]
    public void A_monster_blow_weighs_inner_qi_gang_qi_on_both_sides_and_the_attribute_totals(
        string an, double neiqi, double guaiGangqi, double gangqi, double jiqiao, double shang, string wen)
    {
        _ = an;
        using var c = new ZhanChangjing();
        c.ShuJu.Fangyu = 100;
        c.ShuJu.Gangqi = gangqi;
        c.ShuJu.Jiqiao = jiqiao;
        var g = new GuaiXi { Gongji = 400, Neiqi = neiqi, Gangqi = guaiGangqi };

        // Dodge 0.5 (hit chance 0.8), luck 0.9, spread 1, crit 0.9 (chance 0.1).
        c.HuanSuiji(GuizeSuiji.Di().Fu(0.5f, 0.9f, 1f, 0.9f));
        c.Zhan.GuaiYiJi(g);

        Assert.Equal([wen], ZhanChangjing.Wenzi(c.Zhan.JueseTexiaoWei!));
        Assert.Equal(1000 - shang, c.ShuJu.Xue, 2);
    }

    public static TheoryData<string, bool, double, double, float, bool> BaojiBiao => new()
    {
        // Hero technique 300 and a drink of 5: the hero's chance (300 − monster) / 1140 + 0.1 + 0.05.
        // Against technique 186: 0.25.
        { "hero, drink", false, 186, 5, 0.24f, true },
        { "hero, drink", false, 186, 5, 0.26f, false },
        { "hero, no drink", false, 186, 0, 0.24f, false },

        // Against technique 414: 0.05 (the monster's side would give 0.25).
        { "hero behind", false, 414, 5, 0.04f, true },
        { "hero behind", false, 414, 5, 0.06f, false },

        // The monster's chance (monster − 300) / 1140 + 0.1, no drink: 0.2 at 414 (0.25 with it).
        { "monster ahead", true, 414, 5, 0.19f, true },
        { "monster ahead", true, 414, 5, 0.21f, false },

        // At 186 its chance is 0 (the hero's side would give 0.2, the drink 0.05): never critical.
        { "monster behind", true, 186, 5, 0f, false },
    };

    [Theory]
    [MemberData(nameof(BaojiBiao))]
    public void Crit_rolls_read_the_attackers_technique_against_the_defenders_and_only_the_hero_adds_the_drink(
        string an, bool guaiGong, double guaiJiqiao, double yinpin, float fu, bool bao)
    {
        _ = an;
        using var c = new ZhanChangjing();
        var s = c.ShuJu;
        s.Jiqiao = 300;
        s.YinpinXiao = yinpin;
        s.Fangyu = 100;

        // Attack 400 at defence 100 on either side; the hero's technique factor 1 + 0.005 × 300 = 2.5.
        s.Gongji = 400;
        var g = c.Fang(0, xue: 1e6);
        g.Fangyu = 100;
        g.Gongji = 400;
        g.Jiqiao = guaiJiqiao;

        // Dodge 0.5, luck 0.9, spread 1, crit.
        c.HuanSuiji(GuizeSuiji.Di().Fu(0.5f, 0.9f, 1f, fu));
        double shang;
        if (guaiGong)
        {
            c.Zhan.GuaiYiJi(g);
            shang = 1000 - s.Xue;
            Assert.Equal(bao ? 450 : 300, shang, 3);
        }
        else
        {
            c.Zhan.YiJi(0, "", 0d, false, false);
            shang = 1e6 - c.Zhan.GuaiXueLie[0];
            Assert.Equal(bao ? 1125 : 750, shang, 3);
        }
    }

    [Theory]
    [InlineData(1f, 1.5)]
    [InlineData(10f, 0.15)]
    public void A_monster_strikes_again_its_interval_divided_by_the_fight_speed_after_each_blow(float jiasu, double jiange)
    {
        using var c = new ZhanChangjing();
        c.Zhan.ZhanJiasu = jiasu;
        c.KaiZhan(new DidianXi { Dengji = 1, Lei = 1 });
        var g = c.Fang(0, xue: 1e9);
        g.Gongji = 20;
        g.Gongsu = 1.5f;
        var shi = ShoushangShi(c, 4, 4 * 1.5 / jiasu + 0.5);

        Assert.Equal(4, shi.Count);
        for (int i = 1; i < shi.Count; i++)
        {
            // Polls come every frame at speed 10 and every 0.1 s at speed 1.
            Assert.InRange(shi[i] - shi[i - 1], jiange - F, jiange + (jiasu > 1f ? 2 * F : 0.1 + F));
        }
    }

    [Fact]
    public void Acceleration_started_during_a_fight_speeds_up_the_routines_already_running()
    {
        using var c = new ZhanChangjing();
        c.Zhan.ZhanDidian = new DidianXi { Dengji = 1, Lei = 1 };
        c.Zhan.KaiDidianZhan();
        c.Fang(0, xue: 1e9).Fangyu = 10;
        var g = c.Zhan.GuaiXiLie[0];
        g.Gongji = 10.5;
        g.Gongsu = 0;

        // A second at speed 1 spends the first tick: from then on speed 10.
        c.Shu.JiaShiJiasu(30);
        c.Host.AdvanceSeconds(1.1);
        Assert.Equal(10f, c.Zhan.ZhanJiasu);

        // Three seconds at ten times: the hero (J = 1.7: 0.18 + 1.8 s a blow, 0.198 s at ten times,
        // each of its two waits up to a frame late) strikes 13 to 15 times instead of once or twice;
        // the monster, due at every poll, strikes at each frame's poll (0.01 s apart at ten times)
        // instead of every 0.1 s (30 times).
        double xue = c.Zhan.GuaiXueLie[0];
        int guai = ShoushangShi(c, 1000, 3).Count;
        int juese = (int)Math.Round((xue - c.Zhan.GuaiXueLie[0]) / 120);

        Assert.InRange(juese, 13, 16);
        Assert.InRange(guai, 175, 181);
    }

    [Fact]
    public void A_monster_killed_or_a_free_slot_never_strikes_even_when_its_time_has_come()
    {
        using var c = new ZhanChangjing();
        c.KaiZhan(new DidianXi { Dengji = 1, Lei = 1 });
        var g = c.Fang(1, xue: 10);
        g.Gongji = 110;
        g.Gongsu = 0;

        // Slot 4 is free but still holds the record of a monster that left, due to strike.
        c.Zhan.GuaiXiLie[4] = new GuaiXi { Gongji = 110 };
        c.Zhan.XiaGongjiShi[4] = -1;
        c.Host.StepFrames(12);
        double xue = c.ShuJu.Xue;
        Assert.InRange(xue, 1, 999);

        // Killed by the hero: during its exit the slot is taken but not alive, and strikes no more.
        c.Zhan.YiJi(1, "", 0d, false, false);
        Assert.False(c.Zhan.ChuchangLie[1]!.HuoPan);
        c.Zhan.XiaGongjiShi[1] = -1;
        c.Host.StepFrames(60);

        Assert.Equal(xue, c.ShuJu.Xue);
    }

    private static void KaiJuese(ZhanChangjing c)
    {
        c.Zhan.ZhanMiaobiao.Start();
        c.Zhan.JueseGongjiXie = c.Zhan.StartRoutine(new Engine.Routine(c.Zhan.JueseGongji()) { TimeScale = c.Zhan.ZhanJiasu });
    }

    // The seconds since the call at which slot wei's HP fell, up to n of them within miao seconds.
    private static List<double> DajiShi(ZhanChangjing c, int wei, int n, double miao)
    {
        var shi = new List<double>();
        double xue = c.Zhan.GuaiXueLie[wei];
        int zhen = 0;
        while (shi.Count < n && zhen * F < miao)
        {
            c.Host.Step();
            zhen++;
            if (c.Zhan.GuaiXueLie[wei] < xue)
            {
                shi.Add(zhen * F);
                xue = c.Zhan.GuaiXueLie[wei];
            }
        }

        return shi;
    }

    // The seconds since the call at which the hero's HP fell, up to n of them within miao seconds.
    private static List<double> ShoushangShi(ZhanChangjing c, int n, double miao)
    {
        var shi = new List<double>();
        double xue = c.ShuJu.Xue;
        int zhen = 0;
        while (shi.Count < n && zhen * F < miao)
        {
            c.Host.Step();
            zhen++;
            if (c.ShuJu.Xue < xue)
            {
                shi.Add(zhen * F);
            }

            xue = c.ShuJu.Xue;
        }

        return shi;
    }
}
