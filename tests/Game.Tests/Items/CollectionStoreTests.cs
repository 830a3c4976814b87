using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Ui;

namespace Wanderer.Game.Tests.Items;

/// <summary>
/// Moving a piece between the bag and its collection in the booted game, then closing the game at
/// once, before any autosave: the next run finds it in one place only, and the collection's bonus
/// follows.
/// </summary>
public class CollectionStoreTests
{
    private static KaiyouJiaju Kaishi()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("收藏侠");
        k.DianKaishi();
        k.DengKaishi();
        Array.Clear(k.Shu.ShuJu.BaoWuLie);
        return k;
    }

    private static Wu Jian(int hao, int tuWei)
    {
        var w = new Wu(ShuKong.Shili.WuYangKu[hao]) { TuWei = tuWei, Liang = 1, Dengji = 10, Pin = 6 };
        w.TouPan = true;
        return w;
    }

    // The bonus a collection feeds: divine weapons attack, treasure armour defence.
    private static double Jiacheng(bool shenbing) => shenbing ? ShuKong.Shili.ShuJu.ShenbingGongji : ShuKong.Shili.ShuJu.BaojiaFangyu;

    // At grade 5 the cap is 6 pieces; the full bonus is a fifth of the level-5 attack (50.6 × 5 + 50
    // = 303) or defence (25.3 × 5 + 25 = 151.5), each piece a sixth of it: 10.1 attack or 5.05 defence.
    [Theory]
    [InlineData(true, ZhuangKong.ShenbingMuHao, 10.1)]
    [InlineData(false, ZhuangKong.BaojiaNanMuHao, 5.05)]
    public void A_piece_taken_out_is_in_the_bag_only_when_the_game_is_closed_right_after(bool shenbing, int hao, double yiJian)
    {
        using var k = Kaishi();
        var s = k.Shu.ShuJu;
        s.Dengji = 5;

        // Two pieces collected from the bag's first two slots; the first is taken out again.
        s.BaoWuLie[0] = Jian(hao, 4);
        s.BaoWuLie[1] = Jian(hao, 7);
        var zhuang = ZhuangKong.Shili;
        Action<int> shou = shenbing ? zhuang.ShoucangShenbing : zhuang.ShoucangBaojia;
        shou(1);
        Assert.Equal(yiJian, Jiacheng(shenbing), 4);
        shou(0);
        Assert.Equal(2 * yiJian, Jiacheng(shenbing), 4);

        if (shenbing)
        {
            BaoKong.Shili.QuShenbing(4);
        }
        else
        {
            BaoKong.Shili.QuBaojia(4);
        }

        Assert.Equal(yiJian, Jiacheng(shenbing), 4);
        k.ChongQi();
        k.DianKaishi();
        k.DengKaishi();

        // The pieces themselves load when a page shows them.
        var shu = ShuKong.Shili;
        if (shenbing)
        {
            ZhuangKong.Shili.GaiShenbingYeWei(0, true);
        }
        else
        {
            ZhuangKong.Shili.GaiBaojiaYeWei(0, true);
        }

        var ku = shenbing ? shu.ShenbingKu : shu.BaojiaKu;
        var lie = shenbing ? shu.ShenbingShoucang : shu.BaojiaShoucang;
        Assert.Equal([7], ku.Keys);
        Assert.False(lie.Han(4));
        Assert.True(lie.Han(7));
        Assert.Equal(1, lie.Liang());
        var bao = shu.ShuJu.BaoWuLie.Select((w, i) => (w, i)).Where(p => p.w.TouPan).ToList();
        var (wu, wei) = Assert.Single(bao);
        Assert.Equal((hao, 4, 0), ((int)wu.Hao, wu.TuWei, wei));
    }

    [Fact]
    public void A_rare_pet_taken_out_is_in_the_pet_list_only_when_the_game_is_closed_right_after()
    {
        using var k = Kaishi();
        var shu = k.Shu;
        var s = shu.ShuJu;
        int qian = s.ChongLie.Count(c => c.TouPan);

        // A rare pet of the first area's first kind, collected and stored as collecting stores it.
        var chong = new Chong
        {
            TouPan = true,
            Hao = 10001,
            TuWei = 9,
            Ming = "珍狼",
            Pin = 4.5,
            Dengji = 3,
            Shiwu = new Wu[Chong.ShiwuLiang],
            NeidanZhiLie = [0, 0, 0, 0],
        };
        shu.ZhenchongKuLie[0][0].ChongKu[9] = chong;
        shu.ZhenchongShoucangLie[0][0].Jia(9);
        var dang = Wanderer.Game.Save.DangKong.Shili;
        dang.CunShu();
        dang.CunZhenchongWei();
        dang.CunZhenchongWu([0, 0], 9);
        ZhuangKong.Shili.GaiZhenchongZu(0, true, 0);

        Wanderer.Game.Combat.ChongKong.Shili.QuZhenchong(9);
        Assert.Single(s.ChongLie, c => c.TouPan && c.Ming == "珍狼");
        Assert.Equal(qian + 1, s.ChongLie.Count(c => c.TouPan));
        k.ChongQi();

        var xin = ShuKong.Shili;
        Assert.False(xin.ZhenchongShoucangLie[0][0].Han(9));
        Assert.Single(xin.ShuJu.ChongLie, c => c.TouPan && c.Ming == "珍狼");
        Assert.Equal(qian + 1, xin.ShuJu.ChongLie.Count(c => c.TouPan));
    }
}
