using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// Every generator asks the one shared random source for its numbers in a fixed order and range,
/// integer and float draws interleaved; a draw moved or widened changes everything rolled after it.
/// </summary>
[Collection("Suiji")]
public sealed class ChouShunxuTests
{
    // The three name-part draws of a test template (two parts per list).
    private const string Ming = "Z0,2 Z0,2 Z0,2";

    public static TheoryData<int, int, double, double, int, string> Shengcheng => new()
    {
        // id, template slot (Lei), level, grade, monster id (-1: none), draws with top answers
        // food: portions from half to one and a half of (grade + 1) × 10
        { 1001, 0, 5, 0, -1, Ming + " Z5,15" },
        { 2001, 0, 0, 1, -1, Ming + " Z10,30" },
        { 4001, 0, 3, 0, -1, Ming + " Z200,220" },
        { 4100, 0, 3, 0, -1, Ming + " Z0,100 Z0,100 Z0,100 Z0,100 Z30,50" },
        { 5001, 0, 3, 0, -1, Ming + " Z0,3" },
        { 7001, 0, 3, 0, -1, Ming + " Z0,100" },
        // monster-bound material: the spread M first, then the four weights of the monster's family
        { 7200, 0, 3, 0, 25000, Ming + " F Z0,10 Z5,20 Z0,10 Z0,10" },
        { 7200, 0, 3, 0, 60000, Ming + " F" },
        // equipment: level, the grade band's extra attribute, requirement, four weights, four spreads
        { 10002, 0, 3, 5, -1, Ming + " Z0,100 Z1,5 Z0,1000 Z0,10 Z0,10 Z0,10 Z0,10 F F F F" },
        { 10002, 2, 3, 12, -1, Ming + " Z0,100 Z0,1000 Z0,10 Z0,10 Z0,10 Z0,10 F F F F" },
        { 10002, 4, 3, 0, -1, Ming + " Z0,100 Z0,1000 Z0,10 Z0,10 Z0,10 Z0,10 F F F F" },
        // skill books: tier, then the target count of a flash-strike book, then the release chance
        { 20001, 0, 12, 0, -1, Ming + " Z0,100 Z1,21" },
        { 21001, 0, 12, 12, -1, Ming + " Z0,100 Z4,7 Z5,16" },
        { 22001, 0, 12, 0, -1, Ming + " Z0,100 Z1,11" },
        { 23001, 0, 12, 0, -1, Ming + " Z0,100 Z1,11" },
        { 24001, 0, 12, 0, -1, Ming },
    };

    [Theory]
    [MemberData(nameof(Shengcheng))]
    public void ItemGeneratorsDrawInOrder(int hao, int lei, double dengji, double pin, int guai, string xulie)
    {
        using var c = new GuizeChangjing(GuizeSuiji.Ding());
        var t = c.JiaWu(hao, 3, lei);
        t.Jingyan = 10;
        GuaiXi? g = guai < 0 ? null : new GuaiXi { Hao = guai };

        GongshiKu.ZuoWu(new Wu { Hao = hao, Dengji = dengji, Pin = pin }, g, -1);

        Assert.Equal(xulie, string.Join(" ", c.Suiji0.Xulie));
    }

    [Fact]
    public void ADropRollsItsChanceThenItsGradeThenTheItem()
    {
        using var c = new GuizeChangjing(GuizeSuiji.Di());
        c.ShuKong.LixianGuolvLie.AddRange(Enumerable.Repeat(0, 17));
        var wu = c.JiaWu(2001);
        var t = new GuaiYangChu { Hao = 20001, WuYangLie = [wu], WuBaolvLie = [30] };

        Assert.False(GongshiKu.SuiDiao(2, 1, 4f, t, 10, new GuaiXi { Hao = 20001, Lei = 1 }));

        // Per pass: 1 in 30 / 10, the drop grade, the name, the portions (grade 0 of a 0-portion template).
        const string Guo = "Z0,3 F Z0,2 Z0,2 Z0,2 Z0,0";
        Assert.Equal(Guo + " " + Guo, string.Join(" ", c.Suiji0.Xulie));
    }
}
