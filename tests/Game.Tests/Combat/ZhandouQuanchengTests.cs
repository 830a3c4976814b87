using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>A fight at the hero's first location of the booted game, frame by frame with a fixed random source.</summary>
public class ZhandouQuanchengTests
{
    [Fact]
    public void A_strong_hero_kills_at_a_real_location_and_the_count_falls()
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("测试侠");
        k.DianKaishi();
        k.DengKaishi();
        var zhan = ZhanKong.Shili;
        var d = DiKong.Shili.QuDidianXi()!;
        d.GuaiLiang = 3;
        var s = k.Shu.ShuJu;
        s.Gongji = 1e6;
        s.Shenfa = 1e6;
        Suiji.Yuan = GuizeSuiji.Di();
        JinDidian(k);
        zhan.ZhanDidian = d;
        zhan.KaiDidianZhan();

        Assert.True(k.Host.StepUntil(() => d.GuaiLiang < 3, 600), "no kill in ten seconds");
        Assert.Equal(2, d.GuaiLiang);
        Assert.False(GongshiKu.QidongPan);
        Assert.True(zhan.ZhanKuang!.ActiveInHierarchy);
        zhan.GuanZhan();
        Assert.False(zhan.ZhanKuang.ActiveSelf);
    }

    [Fact]
    public void A_weak_hero_dies_and_the_death_panel_shows()
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("测试侠");
        k.DianKaishi();
        k.DengKaishi();
        var zhan = ZhanKong.Shili;
        var d = DiKong.Shili.QuDidianXi()!;
        d.GuaiLiang = 3;
        Suiji.Yuan = GuizeSuiji.Di();
        JinDidian(k);
        zhan.ZhanDidian = d;
        zhan.KaiDidianZhan();

        Assert.True(k.Host.StepUntil(() => GongshiKu.QidongPan, 3600), "the hero did not die in a minute");
        Assert.True(zhan.SiwangKou!.ActiveInHierarchy);
        Assert.False(zhan.GuaiGongjiXie!.IsRunning);
        k.Host.StepFrames(60);
        Assert.Equal(0, zhan.ChuchangLie.Count(c => c is { KongPan: false }));
    }

    // The fight shows inside the location view: the hero enters the location first.
    private static void JinDidian(KaiyouJiaju k)
    {
        var di = DiKong.Shili;
        di.KaiTansuo();
        Assert.True(k.Host.StepUntil(() => di.DiJuese!.Bu[1] == DiJueseTe.MoBu, 120), "the location view did not open");
    }
}
