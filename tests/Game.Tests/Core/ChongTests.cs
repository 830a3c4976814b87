/*
 * Pins down how a Chong is laid out, copied and built from nothing, a monster (GuaiXi), a saved
 * record (ChongDangChu) or an item (Wu). Assigning a Chong copies its numbers but shares its
 * arrays, so a write to a local copy reaches the pet list only through an array. Tests that need
 * player data start a game through QidongJiaju and read it as j.Shu.ShuJu, where new pets also get
 * their feeding clock.
 */
using System.Reflection;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Core;

public class ChongTests
{
    private static readonly string[] ZiduanXu =
    [
        "TouPan", "TuWei", "Hao", "Pin", "Bianyi", "Jieji", "Dengji", "Ming", "Xue", "ManXue", "NeidanZhiLie", "NeidanPin",
        "NeidanJingyan", "Gongji", "ManGongji", "Fangyu", "ManFangyu", "Jiqiao", "Gangqi", "Shenfa", "Neiqi", "Shiwu", "Shi",
    ];

    [Fact]
    public void HoldsTwentyThreeFieldsInRecordOrder()
    {
        // The comparison covers order as well as names, so moving, renaming, adding or removing a
        // public field fails here.
        Assert.Equal(ZiduanXu, typeof(Chong).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name));
    }

    [Fact]
    public void ACopySharesItsFoodAndInnerCoreButNotItsGrade()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var lie = j.Shu.ShuJu.ChongLie;
        var copy = lie[0];

        // The food and inner-core arrays are shared references, so these element writes show up in
        // lie[0]; Pin and Jieji change only in the copy.
        copy.Shiwu[2] = new Wu { TouPan = true, Hao = 4001, Liang = 1 };
        copy.NeidanZhiLie[1] = 7;
        copy.Pin = 9;
        copy.Jieji = 1;

        Assert.True(lie[0].Shiwu[2].TouPan);
        Assert.Equal(4001, lie[0].Shiwu[2].Hao);
        Assert.Equal(7, lie[0].NeidanZhiLie[1]);
        Assert.Equal(0, lie[0].Pin);
        Assert.NotEqual(1, lie[0].Jieji);
    }

    [Fact]
    public void NewPetsTakeTheirFeedingClockFromThePlayer()
    {
        using var j = QidongJiaju.Xin().Qidong();
        j.Shu.ShuJu.ShiYou = 1_234_567;
        // Shi, Xue and Gongji are set to show that they are ignored: the clock must come out as
        // 1,234,567, not 99, and both stats as 0.
        var g = new GuaiXi { Hao = 10001, TuWei = 2, Pin = 3, Dengji = 4, Jieji = 70, Ming = "小狼", Bianyi = 1, Shi = 99, Xue = 50, Gongji = 9 };

        var kong = new Chong();
        var buhuo = new Chong(g);

        Assert.False(kong.TouPan);
        Assert.Equal("", kong.Ming);
        Assert.Equal(1_234_567, kong.Shi);
        Assert.Equal(Chong.ShiwuLiang, kong.Shiwu.Length);
        Assert.All(kong.Shiwu, w => Assert.Equal(default, w));
        Assert.Equal(new double[4], kong.NeidanZhiLie);

        Assert.True(buhuo.TouPan);
        Assert.Equal((2, 10001.0, 3.0, 4.0, 70.0, "小狼", 1.0), (buhuo.TuWei, buhuo.Hao, buhuo.Pin, buhuo.Dengji, buhuo.Jieji, buhuo.Ming, buhuo.Bianyi));
        Assert.Equal(1_234_567, buhuo.Shi);
        Assert.Equal(0, buhuo.Xue);
        Assert.Equal(0, buhuo.Gongji);
        Assert.All(buhuo.Shiwu, w => Assert.Equal(default, w));
    }

    [Fact]
    public void APetFromItsRecordHasNoStatsUntilTheyAreComputed()
    {
        using var j = QidongJiaju.Xin().Qidong();
        // Both lists are one longer than a pet holds: the first four of five inner-core values and
        // the first five of six food slots are kept.
        var r = new ChongDangChu
        {
            TouPan = true, Hao = 10001, Pin = 2, Dengji = 5, Ming = "阿黄", Jieji = 70, Shi = 500, NeidanZhiLie = [1, 2, 3, 4, 5],
            NeidanJingyan = 6, NeidanPin = 7, Bianyi = 1, TuWei = 3,
            Shiwu = [.. Enumerable.Range(0, 6).Select(i => new WuDangChu(new Wu { TouPan = i == 1, Hao = 4001, Liang = 2, Ming = "肉" }))],
        };

        var c = new Chong(r);

        Assert.Equal((true, 10001.0, 2.0, 5.0, "阿黄", 70.0, 500.0, 1.0, 3), (c.TouPan, c.Hao, c.Pin, c.Dengji, c.Ming, c.Jieji, c.Shi, c.Bianyi, c.TuWei));
        Assert.Equal([1.0, 2, 3, 4], c.NeidanZhiLie);
        Assert.Equal((6.0, 7.0), (c.NeidanJingyan, c.NeidanPin));
        Assert.Equal(5, c.Shiwu.Length);
        Assert.True(c.Shiwu[1].TouPan);
        // Slot 0 was made from an item with id 4001 and amount 2, but without TouPan it ends up as
        // an empty default slot.
        Assert.Equal(default, c.Shiwu[0]);
        Assert.Equal((0.0, 0.0, 0.0, 0.0, 0.0), (c.Xue, c.ManXue, c.Gongji, c.Fangyu, c.Jiqiao));
    }

    /// <summary>
    /// Each case spoils one list and leaves the other long enough, so a missing refusal points to
    /// that list. The string only labels the failure.
    /// </summary>
    public static TheoryData<string, ChongDangChu> DuanJilu => new()
    {
        { "four food slots", new ChongDangChu { Shiwu = new WuDangChu[4], NeidanZhiLie = new double[4] } },
        { "a missing food slot", new ChongDangChu { Shiwu = [new WuDangChu(), new WuDangChu(), null, new WuDangChu(), new WuDangChu()], NeidanZhiLie = new double[4] } },
        { "no food slots", new ChongDangChu { NeidanZhiLie = new double[4] } },
        { "three inner-core values", new ChongDangChu { Shiwu = [.. Enumerable.Range(0, 5).Select(_ => new WuDangChu())], NeidanZhiLie = new double[3] } },
    };

    [Theory]
    [MemberData(nameof(DuanJilu))]
    public void ARecordWithShortListsIsRefused(string what, ChongDangChu r)
    {
        var cuo = Record.Exception(() => new Chong(r));

        Assert.True(cuo is InvalidDataException, what);
    }

    [Fact]
    public void APetTurnedIntoAnItemAndBackIsNotThePetAgain()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var pet = j.Shu.ShuJu.ChongLie[0];
        pet.TuWei = 2;
        pet.Bianyi = 3;
        pet.Pin = 4;
        pet.NeidanJingyan = 8;

        // The item carries Jieji in Mingjin and NeidanJingyan in Shixue. Turning it back restores
        // the name and Pin 4, while Hao, TuWei, Jieji and Bianyi become 0.
        var wu = new Wu(pet);
        var back = new Chong(wu);

        Assert.True(wu.TouPan);
        Assert.Equal(pet.Hao, wu.Hao);
        Assert.Equal(0, wu.HaoPan);
        Assert.Equal(pet.Jieji, wu.Mingjin);
        Assert.Equal(8, wu.Shixue);
        Assert.Equal(2, wu.TuWei);
        Assert.False(wu.DiePan);
        Assert.Equal(1, wu.Liang);

        Assert.True(back.TouPan);
        Assert.Equal(0, back.Hao);
        Assert.Equal((0, 0.0, 0.0), (back.TuWei, back.Jieji, back.Bianyi));
        Assert.Equal(4, back.Pin);
        Assert.Equal(pet.Ming, back.Ming);
        Assert.NotSame(pet.Shiwu, back.Shiwu);
    }
}
