using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class ZuoGuaiTests
{
    public static TheoryData<int, int, int[], int, double, double> GuaiLie => new()
    {
        // tile kind, location, queued draws, template, kind, stage experience
        { 10, 2, [6], 51001, 3, 7 },
        { 10, 2, [10], 51001, 3, 7 },
        { 10, 2, [3], 52001, 3, 7 },
        { 10, 2, [0], 52002, 3, 7 },
        { 100, 0, [0], 52001, 2, 7 },
        { 100, 0, [1, 1], 51001, 1, 0 },

        // A wanderer of the roads rolls its stage: the lowest roll is stage 3, 70 + 150 experience.
        { 100, 0, [1, 0], 11001, 1, 220 },
    };

    [Theory]
    [MemberData(nameof(GuaiLie))]
    public void MonsterFollowsItsLocationAndTheTilesFirstPlace(int k, int didian, int[] dui, int hao, double lei, double jieji)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50, didian);
        c.GaiDixing(z, k);
        c.Di.ZuoFaxianXi(z, 4.25f);
        var lie = c.Di.QuFaxianXi(z).DidianXiLie;
        if (didian == 2)
        {
            lie[2].Dengji = 6.5;
        }
        z.DidianWei = didian;
        c.HuanSuiji(GuizeSuiji.Di().Zheng(dui));

        c.Di.ZuoGuai(z, 1_800_000_000);

        var g = Assert.Single(c.Di.QuDiGuaiXi(z).GuaiDangXiLie);
        Assert.Equal((hao, lei, jieji), ((int)g.Hao, g.Lei, g.Jieji));

        // The level is the location's own, whichever place of the tile chose the template.
        Assert.Equal(didian == 2 ? 6.5 : 4.25f, g.Dengji);
        Assert.Equal((1_800_000_000.0, 0.0, didian), (g.Shi, g.PanDing, z.DidianWei));
        Assert.True(g.Xue >= 3);
        Assert.True(File.Exists(c.Cun.Lujing($"2/1/50/{didian}/a3")));
    }
}
