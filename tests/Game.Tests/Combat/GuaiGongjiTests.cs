using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// Monsters' blows at the hero of defence 10 and no secondary stats; float draws: dodge, luck (at most
/// 0.0625 is lucky), the spread (only when not lucky), crit (chance 0.1).
/// </summary>
public class GuaiGongjiTests
{
    public static TheoryData<double, float[], string, double> YiJiBiao => new()
    {
        { 110, [0.5f, 0.5f, 1f, 0.5f], "<size=70>-100", 900 },
        { 110, [0.5f, 0.0625f, 0.5f], "<color=#0000FF><size=80>-130", 870 },
        { 110, [0.5f, 0.9f, 1f, 0.05f], "<color=#FF00BF><size=90>-150", 850 },
        { 110, [0.5f, 0.01f, 0.05f], "<color=#FF0000><size=100>-195", 805 },
        { 110, [0.9f], "<color=#C9F6F4><size=70>闪避", 1000 },
        { 10, [0.5f], "<color=#BFAF93><size=70>抵挡", 1000 },

        // 0.05 of damage is no damage.
        { 10.05, [0.5f], "<color=#BFAF93><size=70>抵挡", 1000 },
    };

    [Theory]
    [MemberData(nameof(YiJiBiao))]
    public void A_monster_blow_rolls_dodge_block_luck_and_crit(double gongji, float[] fu, string wen, double xue)
    {
        using var c = new ZhanChangjing();
        var g = new GuaiXi { Gongji = gongji };
        c.HuanSuiji(GuizeSuiji.Di().Fu(fu));
        c.Zhan.GuaiYiJi(g);

        Assert.Equal([wen], ZhanChangjing.Wenzi(c.Zhan.JueseTexiaoWei!));
        Assert.Equal(xue, c.ShuJu.Xue, 6);
    }

    [Theory]
    [InlineData(1f, 19.5)]
    [InlineData(10f, 117)]
    public void A_monster_with_no_attack_interval_strikes_at_every_poll(float jiasu, double shixue)
    {
        // Every draw its lowest: each blow hits, is lucky and critical: 1 × 1.3 × 1.5.
        using var c = new ZhanChangjing();
        c.Zhan.ZhanJiasu = jiasu;
        c.KaiZhan(new DidianXi { Dengji = 1, Lei = 1 });
        var g = c.Fang(0, xue: 1e9);
        g.Gongji = 11;
        g.Gongsu = 0;
        double xue = c.ShuJu.Xue;
        c.Host.StepFrames(60);

        Assert.Equal(xue - shixue, c.ShuJu.Xue, 6);
    }

    [Theory]
    [InlineData(0d)]
    [InlineData(86_400d)]
    public void A_monster_strikes_on_the_polls_its_interval_gives_also_after_a_day_of_fighting(double pian)
    {
        // Every draw its lowest: each blow is lucky and critical, 1 x 1.3 x 1.5 = 1.95.
        using var c = new ZhanChangjing();
        double yi = 0;
        c.Zhan.ZhanMiaobiao = new Wanderer.Engine.EngineStopwatch(() => yi + c.Host.Scene.Time.Seconds);
        c.KaiZhan(new DidianXi { Dengji = 1, Lei = 1 });
        var g = c.Fang(0, xue: 1e9);
        g.Gongji = 11;

        // An interval 1 ms short of three polls: each blow falls three polls after the one before. A
        // clock that ran a day in single precision steps by 1/128 s, loses that millisecond and strikes
        // only every fourth poll.
        g.Gongsu = 0.299;
        yi = pian;
        c.Zhan.XiaGongjiShi[0] = -1;
        double xue = c.ShuJu.Xue;

        // 180 frames are 30 polls: blows at the 1st, 4th, ... 28th.
        c.Host.StepFrames(180);

        Assert.True(c.Zhan.ZhanShi >= pian + 3, $"fight clock {c.Zhan.ZhanShi}");
        Assert.Equal(xue - (10 * 1.95), c.ShuJu.Xue, 6);
    }

    [Fact]
    public void Monsters_due_in_the_same_poll_strike_in_slot_order()
    {
        using var c = new ZhanChangjing();
        foreach ((int w, double e) in new[] { (5, 17d), (0, 13d), (2, 15d) })
        {
            var g = c.Fang(w);
            g.Gongji = e;
            g.Gongsu = 2;
            c.Zhan.XiaGongjiShi[w] = -1;
        }

        c.HuanSuiji(GuizeSuiji.Di().Fu([.. Enumerable.Repeat(new[] { 0.5f, 0.9f, 1f, 0.5f }, 3).SelectMany(x => x)]));
        c.Zhan.GuaiGongji().MoveNext();

        Assert.Equal(["<size=70>-3", "<size=70>-5", "<size=70>-7"], ZhanChangjing.Wenzi(c.Zhan.JueseTexiaoWei!));
        Assert.Equal([2d, 0d, 2d, 0d, 0d, 2d, 0d], c.Zhan.XiaGongjiShi);
        Assert.Equal(985, c.ShuJu.Xue, 6);
    }

    [Fact]
    public void The_killing_blow_shows_its_number_and_no_later_blow_of_the_poll_strikes_the_dead_hero()
    {
        using var c = new ZhanChangjing();
        foreach (int w in new[] { 0, 1 })
        {
            c.Fang(w).Gongji = 110;
            c.Zhan.XiaGongjiShi[w] = -1;
        }

        int ting = 0;
        c.Zhan.TingZhanShi += () => ting++;
        c.ShuJu.Xue = 5;
        c.HuanSuiji(GuizeSuiji.Di().Fu(0.5f, 0.9f, 1f, 0.5f, 0.5f, 0.9f, 1f, 0.5f));
        var poll = c.Zhan.GuaiGongji();
        poll.MoveNext();

        Assert.Equal(["<size=70>-100"], ZhanChangjing.Wenzi(c.Zhan.JueseTexiaoWei!));
        Assert.Equal(-95, c.ShuJu.Xue, 6);
        Assert.True(GongshiKu.QidongPan);
        Assert.Equal(1, ting);
        Assert.True(c.Zhan.SiwangKou!.ActiveSelf);
        Assert.Equal(-1d, c.Zhan.XiaGongjiShi[1]);
        Assert.False(poll.MoveNext());
    }
}
