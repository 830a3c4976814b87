using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// The hero's blows against a monster of defence 10 and no secondary stats, the hero at attack 110:
/// A − D = 100 and every factor 1 unless a row changes it. Float draws: dodge, luck, the damage
/// spread (only when not lucky), crit.
/// </summary>
public class JueseGongjiTests
{
    private const string Pu = "<size=60><size=70><color=#F5E1BD>";

    public static TheoryData<string, double, double, float[], string, double> YiJiBiao => new()
    {
        { "plain", 110, 0, [0.5f, 0.9f, 1f, 0.5f], Pu + "-100", 900 },
        { "spread", 110, 0, [0.5f, 0.9f, 1.2f, 0.5f], Pu + "-120", 880 },
        { "dodged", 110, 0, [0.9f], "<size=60><size=70><color=#C9F6F4>闪避", 1000 },
        { "attack not above defence", 10, 0, [0.5f], "<size=60><size=70><color=#BFAF93>抵挡", 1000 },

        // Luck below 1 is never lucky, even on a draw of 0; luck 15 always is (2 / (17 − 15)).
        { "luck below 1", 110, 0.5, [0.5f, 0f, 1f, 0.5f], Pu + "-100", 900 },
        { "luck 15", 110, 15, [0.5f, 0.99f, 0.5f], "<size=70><size=80><color=#0000FF>-130", 870 },
        { "crit", 110, 0, [0.5f, 0.9f, 1f, 0.05f], "<size=80><size=90><color=#FF00BF>-150", 850 },
        { "lucky crit", 110, 15, [0.5f, 0.5f, 0.05f], "<size=90><size=100><color=#FF0000>-195", 805 },
    };

    [Theory]
    [MemberData(nameof(YiJiBiao))]
    public void A_blow_rolls_dodge_block_luck_and_crit(string an, double gongji, double gailv, float[] fu, string wen, double xue)
    {
        _ = an;
        using var c = XinChang(out _);
        c.ShuJu.Gongji = gongji;
        c.ShuJu.Gailv = gailv;
        c.HuanSuiji(GuizeSuiji.Di().Fu(fu));
        c.Zhan.YiJi(0, "", 0d, false, false);

        Assert.Equal([wen], ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[0]!));
        Assert.Equal(xue, c.Zhan.GuaiXueLie[0], 4);
        Assert.Equal(xue < 1000, c.Zhan.ShoushangLie[0]!.DongPan);
    }

    public static TheoryData<int, string, double, string, double> JiBiao => new()
    {
        // Overt force multiplies the plain blow below by the skill's value and names it in yellow.
        { 11001, "刀法", 2, "<size=60><color=#FFFF00>刀法\n<size=70><color=#F5E1BD>-141", 1000 - (100 / 1.066 * 1.5) },

        // Covert force: 1 + 0.002 × (inner qi 0 + skill level 10); no technique factor, no gang-qi
        // reduction, and no penalty for the hero's inner qi below the monster's gang qi of 100.
        { 23001, "暗劲", 10, "<size=60><color=#8000FF>暗劲\n<size=70><color=#F5E1BD>-102", 898 },

        // Plain against the same monster: 100 / 1.066 (gang-qi penalty) × 1.5 (technique 100) × 100 / 200.
        { -1, "", 0, Pu + "-70", 1000 - (100 / 1.066 * 0.75) },

        // Ids from 24000 fire plain: no name, no factor.
        { 24001, "绝学", 9, Pu + "-70", 1000 - (100 / 1.066 * 0.75) },
    };

    [Theory]
    [MemberData(nameof(JiBiao))]
    public void A_skill_sets_its_name_and_factor(int hao, string ming, double zhi, string wen, double xue)
    {
        using var c = XinChang(out var g);
        g.Gangqi = 100;
        c.ShuJu.Jiqiao = 100;
        int d = -1;
        if (hao > 0)
        {
            d = 0;
            c.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = hao, Ming = ming, Mingjin = zhi, Dengji = zhi };
        }

        c.HuanSuiji(GuizeSuiji.Di().Fu(0.5f, 0.9f, 1f, 0.9f));
        PaoWan(c.Zhan.Daji(1f, d));

        Assert.Equal([wen], ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[0]!));
        Assert.Equal(xue, c.Zhan.GuaiXueLie[0], 3);
    }

    [Fact]
    public void A_killing_blow_shows_its_full_damage_and_lifesteal_heals_only_what_remained()
    {
        using var c = XinChang(out _);
        c.Zhan.GuaiXueLie[0] = 30;
        c.ShuJu.Xue = 500;
        c.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = 22001, Ming = "噬血", Shixue = 1.5 };
        c.HuanSuiji(GuizeSuiji.Di().Fu(0.5f, 0.9f, 1f, 0.5f));
        PaoWan(c.Zhan.Daji(1f, 0));

        Assert.Equal(["<size=60><color=#FF0000>噬血\n<size=70><color=#F5E1BD>-150"], ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[0]!));
        Assert.Equal(-1, c.Zhan.GuaiXueLie[0]);
        Assert.Equal(530, c.ShuJu.Xue, 6);

        // Killed: no longer a target, and its exit frees the slot.
        Assert.False(c.Zhan.ChuchangLie[0]!.HuoPan);
        Assert.Equal(-1, c.Zhan.GongjiMu);
        c.Host.StepFrames(20);
        Assert.True(c.Zhan.ChuchangLie[0]!.KongPan);
    }

    public static TheoryData<double, int[], int[]> ShanjiBiao => new()
    {
        // No extra targets: the target alone.
        { 0, [1, 3], [1, 0, 0, 0] },

        // More extra targets than alive monsters: every alive one, each once.
        { 5, [1, 3], [1, 1, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(ShanjiBiao))]
    public void A_flash_strike_hits_extra_monsters_each_once(double jingyan, int[] qita, int[] shu)
    {
        using var c = XinChang(out _);
        foreach (int w in qita)
        {
            c.Fang(w, xue: 1000).Fangyu = 10;
        }

        c.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = 21001, Ming = "快剑", Shanji = 1, Jingyan = jingyan };
        c.HuanSuiji(GuizeSuiji.Di().Fu([.. Enumerable.Repeat(new[] { 0.5f, 0.9f, 1f, 0.5f }, 4).SelectMany(x => x)]));
        PaoWan(c.Zhan.Daji(1f, 0));

        for (int w = 0; w < shu.Length; w++)
        {
            Assert.Equal(shu[w], ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[w]!).Count);
        }
    }

    [Fact]
    public void A_target_that_dies_during_the_draw_swing_is_not_struck_and_the_next_pass_takes_another()
    {
        using var c = XinChang(out _);
        c.Fang(1, xue: 1000).Fangyu = 10;
        c.Zhan.XuanGongjiMu(0);
        c.Zhan.ZhanMiaobiao.Start();
        c.Zhan.StartRoutine(c.Zhan.JueseGongji());
        c.Host.StepFrames(5);
        c.Zhan.ShanGuaiWei(0, false);
        c.Host.AdvanceSeconds(0.5);
        Assert.Empty(ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[0]!));
        Assert.Empty(ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[1]!));

        // The pass waits J + 0.1 = 1.8 s before it looks for a new target.
        c.Host.AdvanceSeconds(2);
        Assert.Equal(1, c.Zhan.GongjiMu);
        Assert.NotEmpty(ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[1]!));
    }

    [Theory]
    [InlineData(0d)]
    [InlineData(86_400d)]
    [InlineData(86_400.002)]
    [InlineData(86_400.004)]
    [InlineData(86_400.006)]
    public void The_draw_swing_takes_one_step_per_16_ms_of_fight_time_also_after_a_day_of_fighting(double pian)
    {
        using var c = XinChang(out _);
        double yi = 0;
        c.Zhan.ZhanMiaobiao = new Wanderer.Engine.EngineStopwatch(() => yi + c.Host.Scene.Time.Seconds);
        c.Zhan.ZhanMiaobiao.Start();
        yi = pian;
        var jian = c.Host.Scene.Root.CreateChild("Jian").Rect;
        c.Zhan.GongjiTe!.TeKuang = jian;
        c.Zhan.StartRoutine(c.Zhan.JueseGongji());

        // Frame k is floor(k x 16.67) ms into the swing: step k for k up to 20, while a clock of single
        // precision after a day would read 1/128 s steps and skip or repeat some. The starts a few
        // milliseconds apart round such a clock both ways.
        var bu = new List<float>();
        for (int k = 0; k <= 20; k++)
        {
            bu.Add(-jian.AnchoredPosition.X / ZhanKong.BaBili.X);
            c.Host.Step();
        }

        Assert.Equal(Enumerable.Range(0, 21).Select(k => (float)GongshiKu.HuanDongLie[k]), bu, (x, y) => Math.Abs(x - y) < 1e-3f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Capture_mode_breathes_and_hold_mode_does_not(int neng, bool huxi)
    {
        using var c = XinChang(out _);
        c.Zhan.XuanGongjiNeng(neng);
        c.Zhan.ZhanMiaobiao.Start();
        float fudu = GongshiKu.HuxiFudu;
        c.Zhan.StartRoutine(c.Zhan.JueseGongji());
        c.Host.StepFrames(2);

        Assert.Equal(huxi, GongshiKu.HuxiFudu != fudu);
        Assert.Empty(ZhanChangjing.Wenzi(c.Zhan.GuaiTexiaoWeiLie[0]!));
        Assert.Equal(0, c.Zhan.GongjiMu);
    }

    private static ZhanChangjing XinChang(out GuaiXi g)
    {
        var c = new ZhanChangjing();
        g = c.Fang(0, xue: 1000);
        g.Fangyu = 10;
        c.Zhan.GongjiMu = 0;
        return c;
    }

    private static void PaoWan(System.Collections.IEnumerator e)
    {
        while (e.MoveNext())
        {
        }
    }
}
