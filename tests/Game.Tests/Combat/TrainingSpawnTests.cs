using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// Spawning at a training location whose count is used up, on lowland (terrain 100): the pace, the
/// count and chance the location sets, the special monsters, and the stage a placed monster keeps or
/// rolls. The hero holds and dodges; every draw is its highest unless a row queues one.
/// </summary>
public class TrainingSpawnTests
{
    private static DidianXi Lilian(double kaiLiang = 1, double kaiGailv = 0) =>
        new() { GuaiLiang = 0, LilianPan = true, GuaiKaiLiang = kaiLiang, GuaiKaiGailv = kaiGailv, Dengji = 4, Lei = 110 };

    private static ZhanChangjing Kai(GuizeSuiji suiji, DidianXi d, double yisu = 0, float jiasu = 1f, double xian = 0)
    {
        var c = new ZhanChangjing(suiji);
        c.GaiDixing(100);
        c.BiKai();
        c.ShuJu.Yisu = yisu;

        // The special roll waits until the game has run longer than its five-second interval.
        c.Host.AdvanceSeconds(xian);
        c.Zhan.ZhanJiasu = jiasu;
        c.KaiZhan(d);
        return c;
    }

    public static TheoryData<double, float, double, int> BuBiao => new()
    {
        // move speed, fight speed, seconds, monsters standing: one spawn per pass, a pass every
        // (2 − speed / 24) / fight speed seconds, the first at once.
        { 0, 1f, 3.5, 2 },
        { 24, 1f, 3.5, 4 },
        { 12, 1f, 3.5, 3 },
        { 0, 10f, 0.95, 5 },
    };

    [Theory]
    [MemberData(nameof(BuBiao))]
    public void A_cleared_training_location_spawns_one_a_pass_at_the_pace_of_move_and_fight_speed(double yisu, float jiasu, double miao, int zhanli)
    {
        using var c = Kai(GuizeSuiji.Ding(), Lilian(), yisu, jiasu);

        c.Host.AdvanceSeconds(miao);

        Assert.Equal(zhanli, c.Zhanli());
        Assert.All(c.Zhan.GuaiXiLie.Where((_, i) => !c.Zhan.ChuchangLie[i]!.KongPan), g => Assert.Equal(4, g.Dengji));
    }

    public static TheoryData<double, int, bool> GailvBiao => new()
    {
        // the location's spawn chance, the draw 0..169, whether the pass spawns (the chance below the draw)
        { 100, 100, false },
        { 100, 101, true },
        { 0, 0, false },
        { 0, 1, true },
        { 169, 169, false },
    };

    [Theory]
    [MemberData(nameof(GailvBiao))]
    public void The_location_sets_the_chance_of_each_spawn(double gailv, int chou, bool chu)
    {
        // The count draw (1), then the chance draw.
        var suiji = GuizeSuiji.Ding().Zheng(1, chou);
        using var c = Kai(suiji, Lilian(kaiGailv: gailv));
        c.Host.Step();

        Assert.Equal(chu ? 1 : 0, c.Zhanli());
    }

    [Fact]
    public void The_location_sets_how_many_a_pass_may_spawn()
    {
        // A count of 3 draws the pass's number from 1 to 3; the highest draw, 3, all spawn.
        var suiji = GuizeSuiji.Ding();
        using var c = Kai(suiji, Lilian(kaiLiang: 3));
        c.Host.Step();

        Assert.Contains((1, 4), suiji.ZhengQingqiu);
        Assert.Equal(3, c.Zhanli());
    }

    public static TheoryData<bool, int, int> TeshuBiao => new()
    {
        // training, the special draw 0..2099, special monsters placed: d / 2 + 1 below 10, 1 up to 34
        { true, 0, 1 },
        { true, 4, 3 },
        { true, 9, 5 },
        { true, 10, 1 },
        { true, 34, 1 },
        { true, 35, 0 },
        { false, 4, 0 },
    };

    [Theory]
    [MemberData(nameof(TeshuBiao))]
    public void A_cleared_training_location_rolls_special_monsters_every_five_seconds(bool lilian, int chou, int teshu)
    {
        // The regular spawns are refused: a chance of 169 is never below a draw.
        var d = Lilian(kaiGailv: 169);
        d.LilianPan = lilian;
        using var c = Kai(GuizeSuiji.Ding().Zheng(chou), d, xian: 5.5);
        c.Host.Step();

        var zhan = c.Zhan;
        var li = Enumerable.Range(0, ZhanKong.DanWei).Where(i => !zhan.ChuchangLie[i]!.KongPan).ToList();
        Assert.Equal(teshu, li.Count);
        Assert.All(li, i => Assert.Equal((ZhanKong.TeshuHao1, 4d, 0d), (zhan.GuaiXiLie[i].Hao, zhan.GuaiXiLie[i].Dengji, zhan.GuaiXiLie[i].Lei)));
    }

    public static TheoryData<double, double, double, int, double, double, double> JiejiBiao => new()
    {
        // kind, grade, stage experience before, stage draw, stage experience after, grade after,
        // mutation added. A listed monster or boss that has its stage keeps it and its grade.
        { 1, 2.5, 510, 0, 510, 2.5, 0 },
        { 2, 6, 1630, 0, 1630, 6, 0 },

        // Without a stage, other kinds roll in their own bands: 3 below 200, 4 below 500, 5 below
        // 750, 6 below 990, else stage 1 and a mutation.
        { 1, 2.5, 0, 0, 220, 2.5, 0 },
        { 1, 2.5, 0, 200, 510, 2.5, 0 },
        { 1, 2.5, 0, 500, 880, 2.5, 0 },
        { 2, 2.5, 0, 750, 1630, 2.5, 0 },
        { 1, 2.5, 0, 990, 70, 2.5, 1 },
    };

    [Theory]
    [MemberData(nameof(JiejiBiao))]
    public void A_placed_monster_keeps_its_stage_and_grade_or_rolls_its_kinds_bands(double lei, double pin, double jieji, int chou, double jiejiHou, double pinHou, double bianyi)
    {
        using var c = new ZhanChangjing();
        var g = new GuaiXi(c.Shu.GuaiYangKu[ZhanChangjing.PuHao]) { Lei = lei, Pin = pin, Jieji = jieji, Dengji = 3 };

        // The slot position draw first, then the stage draw.
        c.HuanSuiji(GuizeSuiji.Di().Zheng(0, chou));

        c.Zhan.FangGuaiWei(g, 1);

        Assert.Equal(jiejiHou, g.Jieji, 3);
        Assert.Equal(pinHou, g.Pin);
        Assert.Equal(bianyi, g.Bianyi);

        // Kinds other than 0 keep the HP of their stats (the templates' floor of 3).
        Assert.Equal(3, c.Zhan.GuaiXueLie[1], 3);
    }
}
