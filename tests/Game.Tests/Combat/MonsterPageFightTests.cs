using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// A single opponent fought from the monster page of the booted game, and the fight's routines
/// started over: what the player sees and what the fight does, frame by frame.
/// </summary>
public class MonsterPageFightTests
{
    private const int CeGuai = 10001;

    // A new hero inside the first location, which holds no count of its own: only the listed
    // monster is there to fight. The hero dodges everything.
    private static KaiyouJiaju Kaishi(out DidianXi d, out List<GuaiXi> lie)
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("测试侠");
        k.DianKaishi();
        k.DengKaishi();
        k.Shu.ShuJu.Shenfa = 1e6;
        d = DiKong.Shili.QuDidianXi()!;
        d.GuaiLiang = 0;
        d.LilianPan = false;
        lie = DiKong.Shili.QuDiGuaiXi(null).GuaiDangXiLie;
        lie.Clear();
        var di = DiKong.Shili;
        di.KaiTansuo();
        Assert.True(k.Host.StepUntil(() => di.DiJuese!.Bu[1] == DiJueseTe.MoBu, 120), "the location view did not open");
        return k;
    }

    // A monster of the list, level 3 and grade 2, its stage still to roll.
    private static GuaiXi Guai(string ming) => new() { Hao = CeGuai, Ming = ming, Dengji = 3, Pin = 2, Lei = 1, Shi = double.MaxValue };

    [Fact]
    public void The_first_button_of_the_monster_page_starts_a_fight_that_shows_and_hits_and_leaving_ends_it()
    {
        using var k = Kaishi(out _, out var lie);
        var zhan = ZhanKong.Shili;
        var di = DiKong.Shili;
        GuaiXi jia = Guai("甲"), yi = Guai("乙");
        lie.AddRange([jia, yi]);
        bool wangluo = GongshiKu.WangluoPan;
        GongshiKu.WangluoPan = true;
        try
        {
            // The discovery page opens on its monster tab, as its button opens it.
            di.XianDidianYe(1);
            di.QieDidianYe(1, false);
            di.ShuaGuaiJian(null);
            Assert.True(k.Host.StepUntil(() => di.YeJianLie[0].ActiveInHierarchy, 120), "the monster page did not show");
            k.Host.Click(di.YeJianLie[0]);
        }
        finally
        {
            GongshiKu.WangluoPan = wangluo;
        }

        Assert.True(k.Host.StepUntil(() => zhan.ChuchangLie[ZhanKong.DanWei]!.HuoPan, 300), "the opponent never stood");
        Assert.Same(jia, zhan.GuaiXiLie[ZhanKong.DanWei]);
        Assert.True(zhan.ZhanKuang!.ActiveInHierarchy);
        Assert.True(zhan.ZhanMiaobiao.IsRunning);

        // The stage was rolled into the listed record itself, which keeps its grade.
        Assert.True(jia.Jieji >= 1);
        Assert.Equal(2, jia.Pin);

        // Blows just above its defence: it is struck, and it lives on.
        k.Shu.ShuJu.Gongji = jia.Fangyu + 1;
        double xue = zhan.GuaiXueLie[ZhanKong.DanWei];
        Assert.True(k.Host.StepUntil(() => zhan.GuaiXueLie[ZhanKong.DanWei] < xue, 300), "the opponent was never struck");
        Assert.True(zhan.ChuchangLie[ZhanKong.DanWei]!.HuoPan);

        // Leaving the location ends the fight: the slot empties and nothing strikes any more.
        di.DiJuese!.Xianshi(false);
        Assert.True(k.Host.StepUntil(() => !zhan.ZhanKuang.ActiveSelf, 300), "the fight view stayed");
        Assert.True(zhan.ChuchangLie[ZhanKong.DanWei]!.KongPan);
        Assert.False(zhan.JueseGongjiXie!.IsRunning);
        Assert.False(zhan.GuaiGongjiXie!.IsRunning);
        xue = zhan.GuaiXueLie[ZhanKong.DanWei];
        k.Host.AdvanceSeconds(3);
        Assert.Equal(xue, zhan.GuaiXueLie[ZhanKong.DanWei]);
        Assert.Equal([jia, yi], lie);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Starting_a_fight_again_replaces_its_routines_and_the_hero_strikes_no_faster(int kai)
    {
        // J = 1.7: the first blow after 0.336 + 0.18 s, then one every 0.18 + 1.8 = 1.98 s: in eight
        // seconds blows at about 0.52, 2.5, 4.5 and 6.5 s, four of them, however often it was started.
        using var c = new ZhanChangjing();
        c.Zhan.ZhanDidian = new DidianXi { Dengji = 1, Lei = 1 };
        c.Fang(0, xue: 1e9).Fangyu = 10;
        for (int i = 0; i < kai; i++)
        {
            c.Zhan.KaiDidianZhan();
        }

        c.Host.AdvanceSeconds(8);

        Assert.Equal(4 * 120, 1e9 - c.Zhan.GuaiXueLie[0], 3);
    }

    [Fact]
    public void A_flash_strike_that_kills_two_takes_each_off_the_count_once()
    {
        // Both monsters fall to one blow (120 over 100 HP); the count of five falls by two, once each,
        // however long the killed ones take to leave.
        using var c = new ZhanChangjing();
        c.Zhan.ZhanDidian = new DidianXi { Dengji = 1, Lei = 1, GuaiLiang = 5 };
        c.Fang(0, xue: 100).Fangyu = 10;
        c.Fang(4, xue: 100).Fangyu = 10;
        c.ShuJu.JiLie[0] = new Wu { TouPan = true, Hao = 21001, Ming = "快剑", Shanji = 1, Jingyan = 1, Gailv = 1 };
        Array.Fill(c.ShuJu.JiShangLie, -1);
        c.ShuJu.JiShangLie[0] = 0;
        JiKong.Shili.SuanJiShangGailv(0);
        c.Zhan.ZhanMiaobiao.Start();
        c.Zhan.JueseGongjiXie = c.Zhan.StartRoutine(c.Zhan.JueseGongji());
        c.Zhan.GuaiGongjiXie = c.Zhan.StartRoutine(c.Zhan.GuaiGongji());

        Assert.True(c.Host.StepUntil(() => c.Zhan.ChuchangLie[0]!.KongPan && c.Zhan.ChuchangLie[4]!.KongPan, 300), "the two were not killed");
        c.Host.AdvanceSeconds(4);

        Assert.Equal(3, c.Zhan.ZhanDidian.GuaiLiang);
        Assert.Equal(-1, c.Zhan.GongjiMu);
    }
}
