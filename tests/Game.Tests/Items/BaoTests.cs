/*
 * Checks how the bag takes items in and gives them up. The tests write slots straight into
 * BaoWuLie, the array that BaoKong.Shili works on, and then call it. A search for room starts at
 * the first slot of the page in BaoYe, at 40 slots to a page, so that page is set before the call.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Items;

public class BaoTests
{
    private static Wu Dui(double hao, double liang) => new() { TouPan = true, DiePan = true, Hao = hao, Liang = liang, Ming = "药" };

    [Fact]
    public void AStackableItemJoinsTheFirstStackInScanOrderFromTheCurrentPage()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        var lie = j.Shu.ShuJu.BaoWuLie;
        lie[5] = Dui(1002, 2);
        lie[130] = Dui(1002, 3);
        bao.BaoYe = 3;

        // Page 3 starts at slot 120, so the stack at 130 is met before the one at 5 and grows to 3
        // + 4 = 7.
        Assert.True(bao.FangBaoWu(Dui(1002, 4), -1, true));

        Assert.Equal(7, lie[130].Liang);
        Assert.Equal(2, lie[5].Liang);
    }

    [Fact]
    public void WithoutAStackAnItemTakesTheFirstEmptySlotInScanOrder()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var bao = BaoKong.Shili;
        var lie = j.Shu.ShuJu.BaoWuLie;
        bao.BaoYe = 1;
        lie[40] = Dui(1003, 1);

        Assert.True(bao.FangBaoWu(Dui(1002, 4), -1, false));

        Assert.Equal(1002, lie[41].Hao);
        Assert.Equal(4, lie[41].Liang);
        Assert.False(lie[1].TouPan);
    }

    [Fact]
    public void AFullBagRefusesAndChangesNothing()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var lie = j.Shu.ShuJu.BaoWuLie;
        for (int i = 0; i < lie.Length; i++)
        {
            lie[i] = new Wu { TouPan = true, Hao = 10001, Liang = 1 };
        }

        // Wu is a value type, so this copy keeps the old contents and a slot changed in place
        // would show.
        var before = lie.ToArray();

        Assert.False(BaoKong.Shili.FangBaoWu(Dui(1002, 1), -1, true));
        Assert.Equal(-1, BaoKong.Shili.ZhaoKongWei(Dui(1002, 1), -1));
        Assert.Equal(before, lie);
    }

    /// <summary>
    /// Taking all 5 clears TouPan but leaves Liang at 5, so only TouPan tells whether a slot is
    /// held. Asking for 6 is refused whole, not cut down to 5.
    /// </summary>
    [Theory]
    [InlineData(2, true, true, 3)]
    [InlineData(5, true, false, 5)]
    [InlineData(6, false, true, 5)]
    public void TakingFromAStack(int liang, bool expected, bool stillThere, double left)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var lie = j.Shu.ShuJu.BaoWuLie;
        lie[7] = Dui(1, 5);

        Assert.Equal(expected, BaoKong.Shili.JianBaoWuLiang(7, liang));

        Assert.Equal(stillThere, lie[7].TouPan);
        Assert.Equal(left, lie[7].Liang);
    }
}
