/*
 * Checks the state of the map when play starts: the hero's block and tile, the home village, the
 * nine stored blocks and the location view. The first test goes through the whole new-game flow
 * from the name to the opened view, while the others call KaiDi on a prepared scene. What is set
 * or stored before that call decides what the start shows.
 */
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class KaiDiTests
{
    [Fact]
    public void NewGameKeepsItsHomeVillageWhenTheOfflineSettlementReachedTheMapFirst()
    {
        using var j = KaiyouJiaju.Xin();

        // A network time that arrives before the start of play settles the time away on the hero's tile.
        j.Shu.YongWangluoShi((long)j.Shu.ShuJu.ShiYou + 7200);
        j.DaMing("李四");
        j.DianKaishi();
        j.DengKaishi();

        var di = DiKong.Shili;
        var z = DiChangjing.Ding(0, 0, 108);
        Assert.Equal(10, di.QuDiXi(z).TuLeiLie[108]);
        // Besides the village on tile 108, the home layout fixes the kinds of these five tiles, so
        // a block generated without it would be noticed here.
        Assert.Equal([110.0, 110, 110, 120, 120], new[] { 164, 137, 191, 10, 4 }.Select(i => di.QuDiXi(z).TuLeiLie[i]));
        var cun = di.QuFaxianXi(z).DidianXiLie;
        Assert.Equal([10.0, 11, 12], cun.Select(d => d.Lei));
        Assert.EndsWith("村", di.TouMingWen!.Content);
        Assert.Equal(cun[0].Ming, di.DidianMing!.MingZi!.Content);
        Assert.Equal("100%", di.TouJinduWen!.Content);
        Assert.Empty(di.YeJianLie);

        // The list of the village's three places comes with entering it.
        di.KaiTansuo();
        Assert.True(j.Host.StepUntil(() => di.DiJuese!.Bu[1] == DiJueseTe.MoBu, 120), "the location view did not open");
        Assert.Equal(3, di.YeJianLie.Count);
        Assert.Equal(0, j.Host.Scene.RoutinesFaulted);
        // The hero's block is (0, 0), so the stored blocks run from -1 to 1 both ways.
        for (int h = -1; h <= 1; h++)
        {
            for (int e = -1; e <= 1; e++)
            {
                Assert.True(File.Exists($"{j.Qidong.CunGen}/{h}/{e}/a1"), $"block ({h}, {e}) is stored");
            }
        }
    }

    [Fact]
    public void StartPutsTheHeroOnItsCoordinateAndDrawsTheNineBlocksAroundIt()
    {
        using var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [8, 8];

        c.Di.KaiDi();

        // (8,8) is block (0, 1) with offsets (-6, -6), since 14 · 1 - 6 = 8, and those offsets
        // have tile index 192.
        Assert.Equal([0.0, 1], c.Di.KuaiZuo);
        Assert.Equal((192.0, "(8,8)"), (c.Di.GeWei, c.Di.ZuoWen!.Content));
        Assert.Equal([-6, -6], c.Di.GePianyi);

        // The block the hero stands in gets the home layout when it has none yet.
        var z = DiChangjing.Ding(0, 1, 108);
        Assert.Equal(10, c.Di.QuDiXi(z).TuLeiLie[108]);
        // Entry 4 is the middle of the three by three blocks, the one the hero stands in.
        Assert.StartsWith("tile/10/", c.Di.GeTuLie[4][108]!.Key);
        Assert.All(c.Di.GeTuLie, v => Assert.All(v, t => Assert.NotNull(t)));
        for (int h = -1; h <= 1; h++)
        {
            for (int e = 0; e <= 2; e++)
            {
                Assert.True(File.Exists(c.Cun.Lujing($"{h}/{e}/a1")), $"block ({h}, {e}) is stored");
            }
        }

        Assert.Equal((0, false, false), (c.Di.DidianYeWei, c.Di.FaxianYe!.KaiPan, c.Di.DidianYe!.KaiPan));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void StartReopensTheLocationViewWhenTheHeroWasExploring(bool kai, int jian)
    {
        using var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [0, 0];
        var z = DiChangjing.Ding(0, 0, 108);
        c.Di.QuFaxianXi(z).KaiPan = kai;
        // The exploring flag is stored before the start, so the start also finds it in the save.
        c.Dang.CunDiFaxianXi(z);
        // Both widgets are lowered first, so that finding them raised afterwards can only come
        // from the start.
        c.Di.DidianJian!.ShengJiang(false);
        c.Di.DidianMing!.ShengJiang(false);

        c.Di.KaiDi();

        Assert.Equal(jian, c.Di.YeJianLie.Count);
        Assert.Equal((kai, kai), (c.Di.DidianJian.ShengPan, c.Di.DidianMing.ShengPan));
    }
}
