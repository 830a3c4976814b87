/*
 * Boots the game, places a strong or weak hero at the first location and runs the fight frame by
 * frame until a condition holds. Each test begins with Kaishi, then sets the monster count and,
 * where needed, the hero's attributes, installs the fixed random source and assigns ZhanDidian
 * before calling KaiDidianZhan. Two tests also open the location view through JinDidian, because
 * they ask whether fight objects are active in the hierarchy. All state lives in singletons such
 * as ZhanKong.Shili and in Suiji.Yuan, so Kaishi must come first.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Combat;

/// <summary>A fight at the hero's first location of the booted game, frame by frame with a fixed random source.</summary>
public class ZhandouQuanchengTests
{
    /// <summary>A new hero, named, through the start of play.</summary>
    private static KaiyouJiaju Kaishi()
    {
        // The caller owns the returned game and disposes it, which is why each test holds it in a
        // using.
        var k = KaiyouJiaju.Xin();
        k.DaMing("测试侠");
        k.DianKaishi();
        k.DengKaishi();
        return k;
    }

    [Fact]
    public void A_strong_hero_kills_at_a_real_location_and_the_count_falls()
    {
        using var k = Kaishi();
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
        // StepUntil stops at the first frame that meets the condition, so exactly one kill is
        // expected: 3 - 1 = 2. Two kills in one frame would leave 1 and fail.
        Assert.Equal(2, d.GuaiLiang);
        Assert.False(GongshiKu.QidongPan);
        Assert.True(zhan.ZhanKuang!.ActiveInHierarchy);
        zhan.GuanZhan();
        // ActiveSelf is false only when the object itself is switched off; a hidden parent would
        // not be enough.
        Assert.False(zhan.ZhanKuang.ActiveSelf);
    }

    [Fact]
    public void A_weak_hero_dies_and_the_death_panel_shows()
    {
        using var k = Kaishi();
        var zhan = ZhanKong.Shili;
        var d = DiKong.Shili.QuDidianXi()!;
        d.GuaiLiang = 3;
        Suiji.Yuan = GuizeSuiji.Di();
        JinDidian(k);
        zhan.ZhanDidian = d;
        zhan.KaiDidianZhan();

        // The limit of 3600 frames is a minute at 60 frames a second.
        Assert.True(k.Host.StepUntil(() => GongshiKu.QidongPan, 3600), "the hero did not die in a minute");
        Assert.True(zhan.SiwangKou!.ActiveInHierarchy);
        Assert.False(zhan.GuaiGongjiXie!.IsRunning);
        k.Host.StepFrames(60);
        // Empty slots are null and do not match the pattern, so only entries whose KongPan is
        // still false are counted.
        Assert.Equal(0, zhan.ChuchangLie.Count(c => c is { KongPan: false }));
    }

    private const int DiaoHao = 13001;

    /// <summary>
    /// The index is taken before the filter, so Wei is the slot in the whole list and not the rank
    /// among the rings.
    /// </summary>
    private static List<(int Wei, string? Ming, double Pin, double Dengji)> Diao(IEnumerable<Wu> lie) =>
        [.. lie.Select((w, i) => (w, i)).Where(p => p.w.TouPan && p.w.Hao == DiaoHao).Select(p => (p.i, p.w.Ming, p.w.Pin, p.w.Dengji))];

    [Fact]
    public void Kills_drop_into_the_bag_then_onto_the_ground_and_both_survive_a_restart()
    {
        using var k = Kaishi();
        var shu = k.Shu;
        var s = shu.ShuJu;
        s.Gongji = 1e6;
        s.Shenfa = 1e6;

        // Every monster drops the ring on every pass; the bag has room for two items only.
        foreach (var yang in shu.GuaiYangKu.Values)
        {
            // Templates and rates are paired by index, so both arrays get one entry.
            typeof(GuaiYangChu).GetProperty(nameof(GuaiYangChu.WuYangLie))!.SetValue(yang, new[] { shu.WuYangKu[DiaoHao] });
            typeof(GuaiYangChu).GetProperty(nameof(GuaiYangChu.WuBaolvLie))!.SetValue(yang, new[] { 1 });
        }

        // The filler has another id than the ring, so Diao passes over it when it lists the drops.
        var tian = new Wu(shu.WuYangKu[12001]);
        Array.Fill(s.BaoWuLie, tian);
        s.BaoWuLie[17] = s.BaoWuLie[203] = default;
        Suiji.Yuan = GuizeSuiji.Di();
        var zhan = ZhanKong.Shili;
        var d = DiKong.Shili.QuDidianXi()!;
        d.Lei = 1;
        // Going from five monsters to two takes three kills: two rings fill slots 17 and 203, and
        // a further one must land on the ground.
        d.GuaiLiang = 5;
        zhan.ZhanDidian = d;
        zhan.KaiDidianZhan();

        Assert.True(k.Host.StepUntil(() => d.GuaiLiang <= 2 && JiangliTests.Dimian().Count > 0, 3600), "three kills did not fill the bag in a minute");
        zhan.GuanZhan();

        // The autosave stores the player record; the kills stored the ground and the count themselves.
        k.Host.AdvanceSeconds(6);
        var bao = Diao(s.BaoWuLie);
        // Positions are dropped and the rest is sorted, so a reload may list the ground in another
        // order.
        var di = Diao(JiangliTests.Dimian()).Select(w => (w.Ming, w.Pin, w.Dengji)).Order().ToList();
        double liang = d.GuaiLiang;
        Assert.Equal([17, 203], bao.Select(w => w.Wei));
        Assert.NotEmpty(di);

        k.ChongQi();

        // The values are read through the singletons again, so the comparison is with what the
        // restarted game loaded and not with the earlier s and d.
        Assert.Equal(bao, Diao(ShuKong.Shili.ShuJu.BaoWuLie));
        Assert.Equal(di, Diao(JiangliTests.Dimian()).Select(w => (w.Ming, w.Pin, w.Dengji)).Order().ToList());
        Assert.Equal(liang, DiKong.Shili.QuDidianXi()!.GuaiLiang);
        // A result of -1 means no free place, and -1 + 1 = 0: the bag is still full.
        Assert.Equal(0, BaoKong.Shili.ZhaoKongWei(tian, -1) + 1);
    }

    // The fight shows inside the location view: the hero enters the location first.
    private static void JinDidian(KaiyouJiaju k)
    {
        var di = DiKong.Shili;
        di.KaiTansuo();
        // KaiTansuo only begins the opening, so frames run until Bu[1] reaches MoBu, at most 120
        // of them or two seconds.
        Assert.True(k.Host.StepUntil(() => di.DiJuese!.Bu[1] == DiJueseTe.MoBu, 120), "the location view did not open");
    }
}
