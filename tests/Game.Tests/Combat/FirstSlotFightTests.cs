/*
 * Checks that index 0 works as a real entry in lists where -1 means none, by playing the booted
 * game through a kill, a trip to battle and a capture. Each test boots its own game with Kaishi,
 * overwrites the few values that decide the outcome, runs the real controllers and reads back the
 * shared ShuJu data. The first test also decodes the saved file.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// The first entry of each list in the booted game: the first listed monster, pet 0 in battle slot 0,
/// and the monster standing in fight slot 0.
/// </summary>
public class FirstSlotFightTests
{
    /// <summary>
    /// Returns a started game that the caller must dispose, hence the using in each test.
    /// </summary>
    private static KaiyouJiaju Kaishi()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("首位侠");
        k.DianKaishi();
        k.DengKaishi();
        return k;
    }

    [Fact]
    public void The_first_listed_monster_killed_as_a_single_opponent_leaves_its_list_and_its_file()
    {
        using var k = Kaishi();
        var s = k.Shu.ShuJu;
        // Attack and Shenfa are set far above what a level 3 monster needs, so the fight ends well
        // within the 600 frames allowed.
        s.Shenfa = s.Gongji = 1e6;
        var di = DiKong.Shili;
        var d = di.QuDidianXi()!;
        d.GuaiLiang = 0;
        d.LilianPan = false;
        var lie = di.QuDiGuaiXi(null).GuaiDangXiLie;
        lie.Clear();
        GuaiXi jia = new() { Hao = 10001, Ming = "甲", Dengji = 3, Pin = 2, Lei = 1, Shi = double.MaxValue, PanDing = 0 };
        // Both monsters share every value but the name and PanDing, so removing the wrong one
        // would show.
        GuaiXi yi = new() { Hao = 10001, Ming = "乙", Dengji = 3, Pin = 2, Lei = 1, Shi = double.MaxValue, PanDing = 1 };
        lie.AddRange([jia, yi]);
        // Saves the list with both monsters before the fight, so a file that later holds only 乙
        // must have been written again after the kill.
        DangKong.Shili.CunDiDidianGuaiXi(new ZuoDing());
        Suiji.Yuan = GuizeSuiji.Di();

        di.KaiDanGuai(jia);
        var zhan = ZhanKong.Shili;
        // Waits for the single-opponent slot to empty and for the list to lose its first entry,
        // since the file is read straight after.
        Assert.True(k.Host.StepUntil(() => zhan.ChuchangLie[ZhanKong.DanWei]!.KongPan && !ReferenceEquals(lie.FirstOrDefault(), jia), 600), "the first monster was not killed");

        Assert.Equal(["乙"], lie.Select(g => g.Ming));
        string lujing = k.Shu.CunLujing + "/" + DiKong.QuDidianJian(new ZuoDing()) + "/a3";
        var jilu = DangBianma.JieMa<DiGuaiXiDangChu>(File.ReadAllBytes(lujing), DangKong.ZuoDangShe());
        Assert.Equal(["乙"], jilu.GuaiDangXiLie!.Select(g => g!.Ming));
    }

    [Fact]
    public void Pet_0_sent_to_battle_takes_battle_slot_0_and_its_attack_joins_the_hero()
    {
        using var k = Kaishi();
        var s = k.Shu.ShuJu;
        var kong = ChongKong.Shili;
        s.ChongLie[0] = new Chong { TouPan = true, Hao = 10001, Ming = "狼", Dengji = 2, Pin = 2, Jieji = 300, Shi = s.ShiYou, Shiwu = new Wu[Chong.ShiwuLiang], NeidanZhiLie = [0, 0, 0, 0] };
        s.ChongShangLie[0] = s.ChongShangLie[1] = -1;
        // Another pet is on show, so a 0 taken for "none given" would send pet 1 and fail.
        kong.DangChongWei = 1;
        kong.SuanShuxing(0, false);
        k.Shu.SuanChongJiacheng();
        // The totals are computed with no pet in battle, which makes the attack read next a clean
        // base for the sum and for the return to it.
        k.Shu.ShuaQuanShu();
        double gongji = s.Gongji, chong = s.ChongLie[0].Gongji;
        Assert.True(chong > 0);

        kong.QiehuanChongShang(0, -1);

        Assert.Equal([0, -1], s.ChongShangLie);
        Assert.Equal(gongji + chong, s.Gongji, 6);

        // Here the pet is left as -1 and battle slot 0 names who leaves; the hero's attack must
        // fall back to the base.
        kong.XiaChongShang(-1, 0);
        Assert.Equal([-1, -1], s.ChongShangLie);
        Assert.Equal(gongji, s.Gongji, 6);
    }

    [Fact]
    public void The_monster_in_fight_slot_0_can_be_captured()
    {
        // Attack 101 against defence 0, one HP left, level, grade and stage 0 and one attribute point:
        // the odds are 1 in 1, met at the tenth tick.
        using var k = Kaishi();
        var s = k.Shu.ShuJu;
        s.Gongji = 101;
        s.Jiqiao = s.Shenfa = s.Gangqi = s.Neiqi = 0;
        s.Yisu = 0;
        var zhan = ZhanKong.Shili;
        zhan.ZhanDidian = DiKong.Shili.QuDidianXi(null)!;
        zhan.ZhanDidian.GuaiLiang = 0;
        zhan.GuaiXiLie[0] = new GuaiXi { Hao = 10001, Jiqiao = 1, Pin = 0, Ming = "狼", Shi = double.MaxValue };
        zhan.GuaiXueLie[0] = 1;
        // Marks slot 0 as holding a living monster by hand, since no fight has been opened to
        // place one.
        zhan.ChuchangLie[0]!.HuoPan = true;
        zhan.ChuchangLie[0]!.KongPan = false;
        zhan.GongjiMu = 0;
        int chong = s.ChongLie.Count(c => c.TouPan);

        zhan.XuanGongjiNeng(ZhanKong.ZhuaMoshi);
        k.Host.AdvanceSeconds(0.6);

        Assert.Equal(chong + 1, s.ChongLie.Count(c => c.TouPan));
        Assert.Contains(s.ChongLie, c => c.TouPan && c.Ming == "狼");
        Assert.False(zhan.ChuchangLie[0]!.HuoPan);
        // A capture empties the fight slot and also drops the mode back from capturing to
        // attacking.
        Assert.Equal(ZhanKong.GongjiMoshi, zhan.GongjiNeng);
    }
}
