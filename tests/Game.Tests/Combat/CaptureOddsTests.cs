using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// Capture odds for a hero and a monster with all their attributes: attack 500, technique 40,
/// agility 30, gang qi 20, inner qi 10 (S = 100) against a level-5, grade-2 monster at stage 3
/// (stage experience 220) with defence 100 and the four attributes 30, 20, 25, 25 (M = 100).
/// </summary>
public class CaptureOddsTests
{
    // u = ((5 − 100 / 64 + 1) × 1.5)^1.1 = 8.04549, v = (3 × 1.5)^1.1 = 5.23039, w = (1.5 × 3)^1.1
    // = 5.23039, G = 1 + 0.002 × (10 + u) = 1.03609; x = u v w (HP / 400 / G + 0.1);
    // n = (int x + 1) / (101 / 100), whole part; P = int(10000 / n) / 100.
    public static TheoryData<double, int, double> GailvLie => new()
    {
        // HP left, n, chance in percent
        { 800, 442, 0.22 },
        { 30, 37, 2.7 },
    };

    private static KaiyouJiaju Kaishi()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("捕捉侠");
        k.DianKaishi();
        k.DengKaishi();
        var s = k.Shu.ShuJu;
        (s.Gongji, s.Jiqiao, s.Shenfa, s.Gangqi, s.Neiqi, s.Yisu) = (500, 40, 30, 20, 10, 0);
        return k;
    }

    private static GuaiXi Guai() => new()
    {
        Hao = 10001, Ming = "狼", Dengji = 5, Pin = 2, Jieji = 220, Fangyu = 100,
        Jiqiao = 30, Shenfa = 20, Gangqi = 25, Neiqi = 25, Shi = double.MaxValue,
    };

    [Theory]
    [MemberData(nameof(GailvLie))]
    public void The_odds_weigh_level_grade_stage_defence_and_all_four_attributes(double xue, int n, double p)
    {
        using var k = Kaishi();

        var gailv = ZhanKong.SuanZhuaGailv(Guai(), xue);

        Assert.Equal(n, gailv?.N);
        Assert.Equal(p, gailv!.Value.P, 6);
    }

    [Fact]
    public void A_failed_roll_says_its_chance_and_the_monster_stays()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        zhan.ZhanDidian = DiKong.Shili.QuDidianXi(null)!;
        zhan.ZhanDidian.GuaiLiang = 0;
        zhan.GuaiXiLie[3] = Guai();
        zhan.GuaiXueLie[3] = 30;
        zhan.ChuchangLie[3]!.HuoPan = true;
        zhan.ChuchangLie[3]!.KongPan = false;
        zhan.GongjiMu = 3;
        int chong = k.Shu.ShuJu.ChongLie.Count(c => c.TouPan);

        // The roll answers its highest, 36 of 0..36: not 0, a failure.
        Suiji.Yuan = GuizeSuiji.Ding();
        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);
        k.Host.AdvanceSeconds(0.6);

        Assert.Equal("<color=#FF0000>捕捉失败\n<color=#00FF80>概率：2.7%", XiKong.Shili.XiaoxiWen!.Content);
        Assert.True(zhan.ChuchangLie[3]!.HuoPan);
        Assert.Equal(chong, k.Shu.ShuJu.ChongLie.Count(c => c.TouPan));
        Assert.Equal(ZhanKong.ZhuaMoshi, zhan.GongjiNeng);
    }
}
