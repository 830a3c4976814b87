using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>
/// A bag view on a page other than the first: its click, its double click and its drop onto the
/// equipment, pet and skill screens all act on the slot the view shows, and on no other.
/// </summary>
public class BagViewActionTests
{
    private static KaiyouJiaju Kai()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("视图侠");
        k.DianKaishi();
        k.DengKaishi();
        k.Shu.HuanYe(Wanderer.Game.Scene.YouxiJiemian.BaoYe);
        k.Host.StepFrames(60);
        return k;
    }

    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    private static Wu Wu(int hao)
    {
        var w = new Wu(ShuKong.Shili.WuYangKu[hao]) { Liang = 1 };
        w.TouPan = true;
        return w;
    }

    // View 4 of page 3 shows slot 84; slots 4 and 44 (view 4 of pages 1 and 2) hold other items.
    private const int Ye = 2, Kou = 4, Wei = (Ye * BaoKong.YeLiang) + Kou;

    private static void Fang(int hao)
    {
        Array.Clear(Shu.BaoWuLie);
        Shu.BaoWuLie[Kou] = Wu(13001);
        Shu.BaoWuLie[BaoKong.YeLiang + Kou] = Wu(13001);
        Shu.BaoWuLie[Wei] = Wu(hao);
        var bao = BaoKong.Shili;
        bao.BaoYe = Ye;
        bao.ShuaBaoYe();
    }

    private static void Qita() => Assert.True(Shu.BaoWuLie[Kou].TouPan && Shu.BaoWuLie[BaoKong.YeLiang + Kou].TouPan, "another page's slot changed");

    [Fact]
    public void A_click_opens_the_popup_of_the_slot_shown_and_a_second_click_uses_it()
    {
        using var k = Kai();
        Fang(12001);
        var kou = BaoKong.Shili.BaoKouLie[Kou]!;

        kou.ShuangJi();
        var xi = Assert.Single(XiKong.Shili.XiLie);
        Assert.Equal(Wei, xi.Wei);

        // Within the double-click time: the ring is worn from slot 84.
        k.Host.StepFrames(6);
        kou.ShuangJi();
        k.Host.StepFrames(30);

        Assert.False(Shu.BaoWuLie[Wei].TouPan);
        Assert.Contains(Shu.ZhuangLie, w => w.TouPan && (int)w.Hao == 12001);
        Qita();
    }

    public static TheoryData<string, int> LuoLie => new()
    {
        // the screen's tag, the item dropped
        { TuoBiao.Zhuang, 12001 },
        { TuoBiao.Chong, 4001 },
        { TuoBiao.Wu, 21001 },
    };

    [Theory]
    [MemberData(nameof(LuoLie))]
    public void A_drop_onto_a_screen_hands_that_screen_the_slot_shown(string biao, int hao)
    {
        using var k = Kai();
        Fang(hao);
        var ping = k.Host.Scene.Root.CreateChild("Ping");
        ping.Tag = biao;
        int zhuang = Shu.ZhuangLie.Count(w => w.TouPan);
        int ji = Shu.JiLie.Count(w => w.TouPan);
        int shiwu = Shu.ChongLie.Sum(c => c.TouPan && c.Shiwu is not null ? c.Shiwu.Count(w => w.TouPan) : 0);

        BaoKong.Shili.BaoKouLie[Kou]!.LuoXia(ping, 0f, 0f);

        Assert.False(Shu.BaoWuLie[Wei].TouPan);
        Qita();
        Assert.Equal(biao == TuoBiao.Zhuang ? zhuang + 1 : zhuang, Shu.ZhuangLie.Count(w => w.TouPan));
        Assert.Equal(biao == TuoBiao.Wu ? ji + 1 : ji, Shu.JiLie.Count(w => w.TouPan));
        Assert.Equal(biao == TuoBiao.Chong ? shiwu + 1 : shiwu, Shu.ChongLie.Sum(c => c.TouPan && c.Shiwu is not null ? c.Shiwu.Count(w => w.TouPan) : 0));
    }
}
