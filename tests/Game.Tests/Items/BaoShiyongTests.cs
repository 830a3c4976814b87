/*
 * Uses bag items and moves them between the bag, the cellars, the ground and the divine weapon
 * collection of a started game. Each test puts items straight into the arrays of ShuJu or onto the
 * ground through DiKong, runs an operation through a static Shili instance, and reads the slots
 * back. The ground tests start from Kaishi, the others from QidongJiaju. Since the instances are
 * static, the game has to be started before they are used and is disposed only when the test ends.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Items;

/// <summary>Using bag items by id band, the cellars, the ground and the collections.</summary>
public class BaoShiyongTests
{
    /// <summary>
    /// Shares its name with the type it returns: Wu(...) calls this helper, while new Wu { ... }
    /// still builds the struct directly.
    /// </summary>
    private static Wu Wu(double hao, double liang = 1, bool die = false) => new() { TouPan = true, DiePan = die, Hao = hao, Liang = liang, Ming = "物" };

    /// <summary>
    /// Names the hero before starting and waits for the start to finish, so the state is ready on
    /// return. The caller owns the result and must dispose it.
    /// </summary>
    private static KaiyouJiaju Kaishi()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        return k;
    }

    /// <summary>
    /// The expected slots fit five per thousand ids counted from 20000: 21500 gives (21 − 20) × 5 =
    /// 5 and 24001 gives 20. The last three digits do not pick the slot, as 21500 still lands on
    /// the first of its band.
    /// </summary>
    [Theory]
    [InlineData(20003, 0)]
    [InlineData(21500, 5)]
    [InlineData(24001, 20)]
    public void ASkillBookUsedFromTheBagIsLearnedAndLeavesTheBag(int hao, int learned)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu.ShuJu;
        shu.BaoWuLie[7] = new Wu { TouPan = true, Hao = hao, Ming = "书", Gailv = 0.1 };

        BaoKong.Shili.ShiYongWu(7);

        Assert.False(shu.BaoWuLie[7].TouPan);
        Assert.True(shu.JiLie[learned].TouPan);
        Assert.Equal("书", shu.JiLie[learned].Ming);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 6)]
    public void AnAccelerationItemBanksItsTicksAndLeavesTheStack(int hao, int ticks)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu.ShuJu;
        // Starts from zero so that the final value is exactly what one item banked.
        shu.ShiJiasu = 0;
        shu.BaoWuLie[7] = Wu(hao, 3, true);
        j.Shu.JiasuXianPan = false;

        BaoKong.Shili.ShiYongWu(7);

        Assert.Equal(ticks, shu.ShiJiasu);
        Assert.Equal(2, shu.BaoWuLie[7].Liang);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8500)]
    [InlineData(30000)]
    [InlineData(4000)]
    [InlineData(5000)]
    public void IdsWithoutABuiltOwnerStayInTheBag(int hao)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu.ShuJu;
        shu.BaoWuLie[7] = Wu(hao, 1);
        // Wu is a value type, so this copy keeps the old contents, and the comparison below covers
        // every slot, not just slot 7.
        var before = shu.BaoWuLie.ToArray();

        BaoKong.Shili.ShiYongWu(7);

        Assert.Equal(before, shu.BaoWuLie);
    }

    [Theory]
    [InlineData(1002, true)]
    [InlineData(2002, false)]
    public void FoodAndDrinkMoveWholeIntoTheFirstFreeCellarSlot(int hao, bool shiwu)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu.ShuJu;
        var cellar = shiwu ? shu.ZhenxiuLie : shu.JianiangLie;
        Array.Clear(cellar);
        // Occupies slot 0 with the same id: the stack of 4 must go to slot 1 undivided instead of
        // merging here.
        cellar[0] = Wu(hao);
        shu.BaoWuLie[9] = Wu(hao, 4);

        BaoKong.Shili.ShiYongWu(9);

        Assert.False(shu.BaoWuLie[9].TouPan);
        Assert.Equal((hao, 4d), (cellar[1].Hao, cellar[1].Liang));
    }

    [Fact]
    public void AFullCellarLeavesTheFoodInTheBag()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu.ShuJu;
        Array.Fill(shu.ZhenxiuLie, Wu(1001));
        shu.BaoWuLie[9] = Wu(1002);

        BaoKong.Shili.ShiYongWu(9);

        Assert.True(shu.BaoWuLie[9].TouPan);
    }

    [Fact]
    public void TheTutorialsFourthStepEatsTheNewHerosFood()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu.ShuJu;
        Array.Clear(shu.ZhenxiuLie);
        int hao = (int)shu.BaoWuLie[0].Hao;
        // Guards the precondition that the new hero's first bag slot holds food; otherwise the
        // step below would prove nothing.
        Assert.InRange(hao, 1001, 2000);

        j.Shu.XinshouBao(4);

        Assert.False(shu.BaoWuLie[0].TouPan);
        Assert.Equal(hao, shu.ZhenxiuLie[0].Hao);
    }

    /// <summary>
    /// The scan begins on the page on show. With BaoYe 1 (slots 40 to 79), the food in slot 50
    /// takes the only free cellar slot, 11, and the food in slot 3 finds none. The full food cellar
    /// does not keep the drink in slot 60 from its own cellar, and 11001 is neither, so it stays.
    /// </summary>
    [Fact]
    public void StoringFoodAndDrinkFillsTheCellarsInScanOrderAndLeavesTheRest()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu.ShuJu;
        var bao = BaoKong.Shili;
        Array.Clear(shu.BaoWuLie);
        Array.Fill(shu.ZhenxiuLie, Wu(1001));
        shu.ZhenxiuLie[11] = default;
        Array.Clear(shu.JianiangLie);
        bao.BaoYe = 1;
        shu.BaoWuLie[3] = Wu(1003);
        shu.BaoWuLie[50] = Wu(1004);
        shu.BaoWuLie[60] = Wu(2001);
        shu.BaoWuLie[70] = Wu(11001);

        bao.CunShiwu();

        Assert.Equal(1004, shu.ZhenxiuLie[11].Hao);
        Assert.True(shu.BaoWuLie[3].TouPan);
        Assert.False(shu.BaoWuLie[50].TouPan);
        Assert.Equal(2001, shu.JianiangLie[0].Hao);
        Assert.False(shu.BaoWuLie[60].TouPan);
        Assert.True(shu.BaoWuLie[70].TouPan);
    }

    [Fact]
    public void AGroundItemComesIntoTheBagAndLeavesTheGroundStored()
    {
        using var k = Kaishi();
        var shu = k.Shu.ShuJu;
        var di = DiKong.Shili;
        Array.Clear(shu.BaoWuLie);
        di.FangDimianWu(Wu(13001), null, true);
        di.FangDimianWu(Wu(12001), null, true);

        Assert.True(BaoKong.Shili.QuDimianWu(0));

        Assert.Equal(13001, shu.BaoWuLie[0].Hao);
        Assert.False(di.ChaDimianWu(0, null).TouPan);
        // Taking slot 0 does not move the later items up; the second one keeps index 1, also after
        // the restart.
        Assert.True(di.ChaDimianWu(1, null).TouPan);

        k.ChongQi();
        // Fetches the instance again, because di was obtained before the restart.
        Assert.False(DiKong.Shili.ChaDimianWu(0, null).TouPan);
        Assert.Equal(12001, DiKong.Shili.ChaDimianWu(1, null).Hao);
    }

    [Fact]
    public void TakingTheWholeGroundStopsAtTheFirstItemThatDoesNotFit()
    {
        using var k = Kaishi();
        var lie = k.Shu.ShuJu.BaoWuLie;
        var di = DiKong.Shili;
        Array.Fill(lie, Wu(13001));
        // Leaves room for two of the four items, so the third is the first refused and it and the
        // fourth keep their ground slots.
        lie[238] = default;
        lie[239] = default;
        for (int i = 0; i < 4; i++)
        {
            di.FangDimianWu(Wu(12001 + i), null, false);
        }

        BaoKong.Shili.QuDimianQuan();

        Assert.Equal([12001d, 12002d], new[] { lie[238].Hao, lie[239].Hao });
        Assert.False(di.ChaDimianWu(1, null).TouPan);
        Assert.Equal(12003, di.ChaDimianWu(2, null).Hao);
        Assert.Equal(12004, di.ChaDimianWu(3, null).Hao);
    }

    [Fact]
    public void AGroundItemExpiresADayAfterItWasPutDownAndItsSlotIsReused()
    {
        using var k = Kaishi();
        var di = DiKong.Shili;
        var shu = k.Shu.ShuJu;
        double xian = shu.ShiYou;
        di.FangDimianWu(Wu(13001), null, false);
        Assert.Equal((int)xian + 86400, di.ChaDimianWu(0, null).ShiYou);

        // Sets the clock exactly to the expiry time, which already counts as expired: the new item
        // takes slot 0 rather than slot 1.
        shu.ShiYou = (int)xian + 86400;
        di.FangDimianWu(Wu(12001), null, false);

        Assert.Equal(12001, di.ChaDimianWu(0, null).Hao);
        Assert.False(di.ChaDimianWu(1, null).TouPan);
    }

    [Fact]
    public void AFullGroundIsOverwrittenAreaByArea()
    {
        using var k = Kaishi();
        var di = DiKong.Shili;
        // Fills five areas of 84 slots, 420 in all, so each further item has to replace one.
        for (int i = 0; i < 5 * 84; i++)
        {
            di.FangDimianWu(Wu(13001), null, false);
        }

        var z = new ZuoDing();
        // One more than an area holds: items 0 to 83 replace area 0, and item 84 goes to slot 0 of
        // area 1, whose slot 1 keeps its old item.
        for (int n = 0; n < 85; n++)
        {
            di.FangDimianWu(Wu(20000 + n), null, false);
        }

        z.DimianWei = 0;
        Assert.Equal(20000, di.ChaDimianWu(0, z).Hao);
        Assert.Equal(20083, di.ChaDimianWu(83, z).Hao);
        z.DimianWei = 1;
        Assert.Equal(20084, di.ChaDimianWu(0, z).Hao);
        Assert.Equal(13001, di.ChaDimianWu(1, z).Hao);
    }

    [Fact]
    public void TakingADivineWeaponOutWithAFullBagLeavesTheCollection()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        Array.Fill(shu.ShuJu.BaoWuLie, Wu(13001));
        // A collected piece is recorded twice under the same number, in ShenbingKu and in
        // ShenbingShoucang; a refused removal must leave both.
        shu.ShenbingKu[4] = Wu(11501) with { TuWei = 4 };
        shu.ShenbingShoucang.Jia(4);

        BaoKong.Shili.QuShenbing(4);

        Assert.True(shu.ShenbingShoucang.Han(4));
        Assert.True(shu.ShenbingKu.ContainsKey(4));
    }

    [Fact]
    public void TakingADivineWeaponOutMovesItIntoTheBagWithoutASaveError()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        Array.Clear(shu.ShuJu.BaoWuLie);
        shu.ShenbingKu[4] = Wu(11501) with { TuWei = 4 };
        shu.ShenbingShoucang.Jia(4);

        BaoKong.Shili.QuShenbing(4);

        Assert.Equal(11501, shu.ShuJu.BaoWuLie[0].Hao);
        Assert.False(shu.ShenbingShoucang.Han(4));
        Assert.False(shu.ShenbingKu.ContainsKey(4));
        // An error line of any kind fails this, not only one about saving.
        Assert.DoesNotContain(j.Log.Lines, l => l.Level == Engine.LogLevel.Error);
    }
}
