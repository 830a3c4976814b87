/*
 * Pins down Wu as a value: its field order, its two empty states, how it is built from a WuYangChu
 * template, and its round trip through the WuDangChu record. The tests build their own values and
 * touch no scene, so they need no collection or clean-up.
 */
using System.Reflection;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Core;

public class WuTests
{
    /// <summary>
    /// Names and order must both match the public instance fields of Wu, so adding, renaming or
    /// moving a field means updating this list.
    /// </summary>
    private static readonly string[] ZiduanXu =
    [
        "TouPan", "DiePan", "Dengji", "ShiYou", "Hao", "HaoPan", "Ming", "TuWei", "Jingyan", "JingyanShangxian",
        "Liang", "SuoPan", "Pin", "Xue", "Gongji", "Fangyu", "BaogeLiang", "Jiqiao", "Gangqi", "Shenfa", "Neiqi",
        "Mingjin", "Anjin", "Shixue", "Shanji", "Gailv", "Yisu", "Gongsu", "XuWei", "XuShu", "JiheWei", "ZhuangheWei",
    ];

    [Fact]
    public void HoldsThirtyTwoFieldsInRecordOrder()
    {
        Assert.Equal(ZiduanXu, typeof(Wu).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name));
        Assert.Equal(typeof(int), typeof(Wu).GetField("TuWei")!.FieldType);
    }

    /// <summary>
    /// An array element skips the parameterless constructor and is all zero bits, with Liang 0 and
    /// Ming null. Calling new Wu() runs the constructor, which sets 1 and an empty string.
    /// </summary>
    [Fact]
    public void TheZeroStateAndTheEmptyItemDifferOnlyInCountAndName()
    {
        var lie = new Wu[1];
        Wu ling = lie[0];
        var kong = new Wu();

        Assert.False(ling.TouPan);
        Assert.False(kong.TouPan);
        Assert.Equal(0, ling.Liang);
        Assert.Null(ling.Ming);
        Assert.Equal(1, kong.Liang);
        Assert.Equal("", kong.Ming);

        // With these two fields put back to zero, comparing the whole values shows that nothing
        // else differs.
        kong.Liang = 0;
        kong.Ming = null;
        Assert.Equal(ling, kong);
    }

    [Fact]
    public void FromATemplateTakesTheBaseValuesWithoutRolls()
    {
        var t = new WuYangChu
        {
            Hao = 10001,
            DiePan = true,
            MingHou = ["铁剑", "钢剑"],
            Jingyan = 7,
            Xue = 1.5f,
            Gongji = 0.1f,
            Gongsu = 2f,
            Gailv = 0.3f,
            XuWei = 2,
            XuShu = 40,
            JiheWei = 3,
            ZhuangheWei = 4,
        };

        var w = new Wu(t);

        Assert.True(w.TouPan);
        Assert.True(w.DiePan);
        Assert.Equal(10001, w.Hao);
        Assert.Equal("铁剑", w.Ming);
        Assert.Equal(0, w.Pin);
        Assert.Equal(0, w.Dengji);
        Assert.Equal(0, w.TuWei);
        Assert.Equal(7, w.Jingyan);
        Assert.Equal(7, w.JingyanShangxian);
        Assert.Equal(1, w.Liang);
        Assert.Equal(1.5, w.Xue);
        // The template holds floats and the item doubles. Widening 0.1f does not give the double
        // 0.1, so the expected value is widened in the same way.
        Assert.Equal((double)0.1f, w.Gongji);
        Assert.Equal((double)0.3f, w.Gailv);
        Assert.Equal(2, w.Gongsu);
        Assert.Equal((2, 40, 3, 4), (w.XuWei, w.XuShu, w.JiheWei, w.ZhuangheWei));
    }

    [Fact]
    public void FromATemplateWithoutEndNamePartsFails()
    {
        // ThrowsAny also accepts exceptions derived from InvalidOperationException.
        Assert.ThrowsAny<InvalidOperationException>(() => new Wu(new WuYangChu { Hao = 1001, MingHou = [] }));
    }

    [Fact]
    public void AnEmptySlotComesBackFromItsRecordInTheZeroState()
    {
        // Clearing TouPan leaves the other fields filled, so the test shows that the record drops
        // such leftovers.
        var leftover = new Wu { TouPan = true, Hao = 1001, Ming = "烧饼", Liang = 3, Pin = 2 };
        leftover.TouPan = false;

        var loaded = new Wu(new WuDangChu(leftover));

        // Here default is the all-zero Wu, not the result of new Wu(), so Liang must be 0 and not
        // 1.
        Assert.Equal(default, loaded);
        Assert.Equal(0, loaded.Liang);
        Assert.Null(loaded.Ming);
    }

    [Fact]
    public void AnOccupiedItemComesBackFromItsRecord()
    {
        var w = new Wu
        {
            TouPan = true, DiePan = true, Hao = 1001, Ming = "烧饼", TuWei = 2, Liang = 3, Pin = 2.5, SuoPan = true,
            Jingyan = 4, JingyanShangxian = 5, Mingjin = 0.25, XuShu = 9,
        };

        var loaded = new Wu(new WuDangChu(w));

        Assert.Equal(w, loaded);
    }
}
