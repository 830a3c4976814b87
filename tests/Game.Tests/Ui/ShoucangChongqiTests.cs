/*
 * Follows what a hero collects, from the gain in the totals to the same totals after a restart.
 * Two arts are learned and one rare pet is handed over, the gains are compared with worked
 * numbers, and then all seven totals are kept. After the second boot the start sequence has to end
 * before the totals are read again and compared with the kept ones.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>Ultimate arts and rare pets collected in play reach the hero's totals, and the totals are the same after a restart.</summary>
public class ShoucangChongqiTests
{
    [Fact]
    public void TheHerosTotalsWithArtsAndRarePetsReadBackAfterARestart()
    {
        using var j = KaiyouJiaju.Xin();
        j.DaMing("甲乙");
        j.DianKaishi();
        j.DengKaishi();
        var shu = j.Shu;
        var s = shu.ShuJu;
        Assert.True(s.Dengji < 4, "the expected bonuses below are for grades 0 to 3");
        // Taken before anything is collected, so the checks below measure the gains alone,
        // whatever a new hero starts with.
        var (jiqiao, shenfa, gongji) = (s.Jiqiao, s.Shenfa, s.Gongji);

        // 24001 teaches 20 technique, 24002 28 agility.
        Assert.True(JiKong.Shili.XuexiJuexue(GongshiKu.ZuoJi(new Wu { TouPan = true, Hao = 24001 })));
        Assert.True(JiKong.Shili.XuexiJuexue(GongshiKu.ZuoJi(new Wu { TouPan = true, Hao = 24002 })));
        // The pet is put straight into slot 1, with its number taken from the list for area 2 to
        // agree with TuWei. QuChongZhenchong takes no slot, so ShuaChongXi is called for slot 1
        // before it.
        s.ChongLie[1] = new Chong { TouPan = true, Hao = shu.ZhenchongKuLie[2][0].Hao, TuWei = 2, Ming = "蛟", Bianyi = 2, Shi = s.ShiYou };
        ChongKong.Shili.ShuaChongXi(1, true, false);
        JianKong.Shili.QuChongZhenchong();

        // One rare pet of eight in area 2 at level 3: a tenth of 50.6*3+50 = 201.8 in attack and of 151.85 in technique, over 8.
        Assert.Equal(jiqiao + 20 + 1.898125, s.Jiqiao, 3);
        Assert.Equal(shenfa + 28, s.Shenfa, 3);
        Assert.Equal(gongji + 2.5225, s.Gongji, 3);
        var qian = (s.Jiqiao, s.Shenfa, s.Gangqi, s.Neiqi, s.Gongji, s.Fangyu, s.XueShangxian);

        j.ChongQi();
        j.DianKaishi();
        j.DengKaishi();

        // The restart has built a new record. With the old reference the totals would be compared
        // with themselves.
        s = j.Shu.ShuJu;
        Assert.Equal([24001, 24002], j.Shu.JuexueShoucang.XuLie);
        ZhuangKong.Shili.GaiZhenchongZu(2, false, 0);
        Assert.Equal("蛟", Assert.Single(ZhuangKong.Shili.ZhenchongYin.TiaoLie).MingWen!.Content);
        Assert.Equal(qian.Jiqiao, s.Jiqiao, 3);
        Assert.Equal(qian.Shenfa, s.Shenfa, 3);
        Assert.Equal(qian.Gangqi, s.Gangqi, 3);
        Assert.Equal(qian.Neiqi, s.Neiqi, 3);
        Assert.Equal(qian.Gongji, s.Gongji, 3);
        Assert.Equal(qian.Fangyu, s.Fangyu, 3);
        Assert.Equal(qian.XueShangxian, s.XueShangxian, 3);
        Assert.Equal("2种", j.Shu.JuexueShuWen!.Content);
        Assert.Equal("1只", j.Shu.ZhenchongShuWen!.Content);
    }
}
