/*
 * Fills one scene with recognisable values, stores each part through its own call, and reads the
 * files into a second scene whose only link to the first is the save root c.Gen. Player data,
 * collections, filters and record places come back through explicit Du calls, while map state is
 * asked for through the Qu getters with a fresh key. Most values must return unchanged, but a few,
 * such as the currency, are expected to come back as 0. The error text of both scenes must stay
 * empty.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>A game saved, then a new scene over the same save root reads every kind of state back.</summary>
public class RestartTests
{
    [Fact]
    public void EveryKindOfStateSurvivesARestart()
    {
        var z = Yi.Ding();
        using var c = new CunDangChang();
        var s = c.Shu.ShuJu;
        s.BaoWuLie[3] = Yi.Wu(1001) with { Liang = 12, DiePan = true };
        s.ZhuangLie[0] = Yi.Wu(11001);
        s.JiLie[5] = Yi.Wu(21001);
        // Larger than an int can hold (2,147,483,647), so a field narrowed to 32 bits would show.
        s.Huobi[2] = 123456789012;
        s.JiShangLie[0] = 5;
        s.FuhuoZuo = [7, -9];
        s.JingjieJingyan[1] = 4.5;
        s.WudaoShuLie[7] = 33;
        s.ShiJiasu = 12;
        // Set on the world side, yet checked after the restart in the player data, as ShuJu.Zuo.
        c.Di.JueseZuo = [-40, 170];
        // Runs before the pet lists are indexed with [1][0] below, and again on the second scene
        // before its loads.
        Yi.Wangge(c.Shu);
        c.Shu.JuexueShoucang = new Shoucang([24001, 24003]);
        c.Shu.ShenbingShoucang = new Shoucang([7]);
        c.Shu.ShenbingKu[7] = Yi.Wu(11007);
        c.Shu.BaojiaShoucang = new Shoucang([2]);
        c.Shu.BaojiaKu[2] = Yi.Wu(12002);
        c.Shu.ZhenchongShoucangLie[1][0].Jia(9);
        c.Shu.ZhenchongKuLie[1][0].ChongKu[9] = Yi.Chong(9);
        c.Shu.ZaixianGuolvLie = [0, 2, 1];
        c.Shu.LixianGuolvLie = [3];
        c.Shu.GongnengKaiLie = [true, false];
        c.Shu.JiluZuo = JiluZuoDangChu.Xin();
        // Only slot 8 is filled here; slot 0 is checked later to come back as null, so empty
        // places must survive too.
        c.Shu.JiluZuo.ZuoLie![8] = new ZuoDangChu { X = -40, Y = 170 };

        var kuai = c.Di.QuDiXi(z);
        kuai.TuLeiLie[108] = 10;
        kuai.TuWeiLie[108] = 3;
        var ge = c.Di.QuFaxianXi(z);
        ge.KaiPan = true;
        ge.Jindu = 250.5;

        // The tile's generated place gives way to one whose every field is known.
        ge.DidianXiLie.Clear();
        ge.DidianXiLie.Add(new DidianXi { Ming = "道路", Lei = 100, Dengji = 2, GuaiLiang = 4, WuqiYangLie = [10001, 10002], GuaiTuWeiLie = [1, 2] });
        // Making a new tile record sets the key's location slot back to 0, so it is put to 2 again
        // before the monsters and the ground, which are stored under that slot, are fetched.
        z.DidianWei = 2;
        var guai = c.Di.QuDiGuaiXi(z);
        guai.GuaiDangXiLie.Add(Yi.Guai(1_800_000_000));
        var dimian = c.Di.QuDimianXi(z);
        dimian.WuLie[3] = Yi.Wu(5001);
        dimian.FugaiWei = 17;

        c.Dang.CunShu();
        c.Dang.CunJuexue();
        // A collection's index and its entries are separate files: the Wei call stores the list of
        // keys, the Wu call the single entry, and both are needed to get the item back.
        c.Dang.CunShenbingWei();
        c.Dang.CunShenbingWu(7);
        c.Dang.CunBaojiaWei();
        c.Dang.CunBaojiaWu(2);
        c.Dang.CunZhenchongWei();
        c.Dang.CunZhenchongWu([1, 0], 9);
        c.Dang.CunZaixianGuolv();
        c.Dang.CunLixianGuolv();
        c.Dang.CunGongnengKai();
        c.Dang.CunJiluZuo();
        c.Dang.CunDiXi(z);
        c.Dang.CunDiFaxianXi(z);
        c.Dang.CunDiDidianGuaiXi(z);
        c.Dang.CunDiDidianDimianXi(z);
        // Checked before the second scene opens, so that a failed write is reported here and not
        // as a missing value further down.
        Assert.Equal("", c.CuowuWen);

        // The first scene is still undisposed here. Using declarations are disposed in reverse
        // order, so x goes before c.
        using var x = new CunDangChang(c.Gen);
        Yi.Wangge(x.Shu);
        Assert.True(x.Dang.DuShu());
        x.Dang.DuJiluZuo();
        x.Dang.DuBaojiaWei();
        x.Dang.DuJuexue();
        x.Dang.DuShenbingWei();
        x.Dang.DuZhenchongWei();
        Assert.True(x.Dang.DuShenbingWu(7));
        Assert.True(x.Dang.DuBaojiaWu(2));
        Assert.True(x.Dang.DuZhenchongWu([1, 0], 9));
        Assert.True(x.Dang.DuZaixianGuoLv());
        Assert.True(x.Dang.DuLixianGuoLv());
        Assert.True(x.Dang.DuGongnengKai());

        var t = x.Shu.ShuJu;
        Assert.Equal("测试侠", t.Ming);
        Assert.Equal(1_700_000_000, t.ShiYou);
        Assert.Equal(12, t.BaoWuLie[3].Liang);
        Assert.True(t.BaoWuLie[3].DiePan);
        Assert.Equal(11001, t.ZhuangLie[0].Hao);
        // 12.25 has an exact binary form, as have 4.5 and 250.5, so these comparisons need no
        // tolerance.
        Assert.Equal(12.25, t.ZhuangLie[0].Gongji);
        Assert.Equal(21001, t.JiLie[5].Hao);
        // The currency is stored but, as ever, not read back.
        Assert.Equal(123456789012, Bianma.Du<ShuDangChu>(File.ReadAllBytes(x.Lujing("0/a"))).Huobi![2]);
        Assert.Equal(0, t.Huobi[2]);
        Assert.Equal(5, t.JiShangLie[0]);
        Assert.Equal([-40, 170], t.Zuo);
        Assert.Equal([7.0, -9.0], t.FuhuoZuo);
        Assert.Equal(4.5, t.JingjieJingyan[1]);
        Assert.Equal(33, t.WudaoShuLie[7]);
        Assert.Equal(12, t.ShiJiasu);
        Assert.Equal([24001, 24003], x.Shu.JuexueShoucang.XuLie);
        Assert.Equal([7], x.Shu.ShenbingShoucang.XuLie);
        Assert.Equal(11007, x.Shu.ShenbingKu[7].Hao);
        Assert.Equal(12002, x.Shu.BaojiaKu[2].Hao);
        Assert.Equal([9], x.Shu.ZhenchongShoucangLie[1][0].XuLie);
        Assert.Equal("小狼", x.Shu.ZhenchongKuLie[1][0].ChongKu[9].Ming);
        Assert.Equal([1.0, 2, 3, 4], x.Shu.ZhenchongKuLie[1][0].ChongKu[9].NeidanZhiLie);
        Assert.Equal([0, 2, 1], x.Shu.ZaixianGuolvLie);
        Assert.Equal([3], x.Shu.LixianGuolvLie);
        Assert.Equal([true, false], x.Shu.GongnengKaiLie);
        Assert.Equal(170, x.Shu.JiluZuo.ZuoLie![8]!.Y);
        Assert.Null(x.Shu.JiluZuo.ZuoLie[0]);

        // A fresh key, because the first one had its location slot changed along the way.
        var z2 = Yi.Ding();
        Assert.Equal(10, x.Di.QuDiXi(z2).TuLeiLie[108]);
        Assert.Equal(3, x.Di.QuDiXi(z2).TuWeiLie[108]);
        var ge2 = x.Di.QuFaxianXi(z2);
        Assert.True(ge2.KaiPan);
        Assert.Equal(250.5, ge2.Jindu);
        Assert.Equal("道路", ge2.DidianXiLie.Single().Ming);
        Assert.Equal([10001, 10002], ge2.DidianXiLie[0].WuqiYangLie);
        // Fetching a tile that has a stored record leaves the slot at 2, unlike the making of a
        // new one.
        Assert.Equal(2, z2.DidianWei);
        var guai2 = x.Di.QuDiGuaiXi(z2).GuaiDangXiLie.Single();
        Assert.Equal("山贼", guai2.Ming);
        Assert.Equal(3, guai2.Dengji);
        Assert.Equal(0, guai2.TuWei);
        Assert.Equal(5001, guai2.WuDangXiLie.Single().Hao);
        var dimian2 = x.Di.QuDimianXi(z2);
        Assert.Equal(5001, dimian2.WuLie[3].Hao);
        // It was 17 when the ground was stored; the load leaves it at 0.
        Assert.Equal(0, dimian2.FugaiWei);
        // Slot 3 was filled and slot 2 was not, so an empty neighbour must still read as empty.
        Assert.False(dimian2.WuLie[2].TouPan);
        Assert.Equal("", x.CuowuWen);
    }
}
