/*
 * Runs the popup actions on bag slot 0 in a booted game, since code that takes index 0 for "no
 * slot" would fail only there. Each test fills the slot, opens the popup with KaiBaoWuXi(0),
 * presses a button through Dian and then looks at the item arrays, the lock mark or the toast.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Ui;

/// <summary>The popup actions of the bag's very first slot (index 0) in the booted game.</summary>
public sealed class FirstSlotPopupTests : IDisposable
{
    private readonly KaiyouJiaju _j = KaiyouJiaju.Xin();

    public void Dispose() => _j.Dispose();

    private static XiKong Xi => XiKong.Shili;

    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    private static Wu Wu(int hao)
    {
        var w = new Wu(ShuKong.Shili.WuYangKu[hao]) { Liang = 1 };
        w.TouPan = true;
        return w;
    }

    // Clicks button b of the open popup once it has grown.
    private void Dian(int b)
    {
        var xi = Assert.Single(Xi.XiLie);
        _j.Host.StepFrames(25);
        xi.WuPinShiYong(b);
        // Lets a closing popup disappear, because Assert.Single would fail on the next call if the
        // old one were still listed.
        _j.Host.StepFrames(25);
    }

    private static int Shu1(Wu[] lie) => lie.Count(w => w.TouPan);

    public static TheoryData<string, int, int, int, int, int, int> ZuoLie => new()
    {
        // what, item, button, then the items in the bag, worn, in the food slots and on the ground
        { "wear", 12001, 0, 0, 1, 0, 0 },
        { "eat", 1001, 0, 0, 0, 1, 0 },
        { "discard", 12001, 2, 0, 0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(ZuoLie))]
    public void Each_action_of_the_first_bag_slot_reaches_its_item(string an, int hao, int jian, int bao, int zhuang, int zhenxiu, int di)
    {
        // With these four arrays emptied and one item placed, the expected counts are absolute:
        // exactly one of the four numbers is 1 in each row.
        Array.Clear(Shu.BaoWuLie);
        Array.Clear(Shu.ZhuangLie);
        Array.Clear(Shu.ZhenxiuLie);
        Array.Clear(DiKong.Shili.QuDimianXi().WuLie);
        Shu.BaoWuLie[0] = Wu(hao);
        Xi.KaiBaoWuXi(0);

        Dian(jian);

        Assert.Equal((bao, zhuang, zhenxiu, di), (Shu1(Shu.BaoWuLie), Shu1(Shu.ZhuangLie), Shu1(Shu.ZhenxiuLie), Shu1(DiKong.Shili.QuDimianXi().WuLie)));
        // The value of an is just a label for the row and plays no part in the action.
        Assert.False(string.IsNullOrEmpty(an));
    }

    [Fact]
    public void The_first_slot_locks_and_a_locked_first_slot_is_not_discarded()
    {
        Array.Clear(Shu.BaoWuLie);
        Shu.BaoWuLie[0] = Wu(12001);
        var kou = BaoKong.Shili.BaoKouLie[0]!;
        Xi.KaiBaoWuXi(0);
        Dian(1);
        Assert.True(Shu.BaoWuLie[0].SuoPan);
        Assert.True(kou.Suo!.ActiveSelf);

        // The lock closed the first popup, so a new one is opened to try the discard.
        Xi.KaiBaoWuXi(0);
        Dian(2);
        Assert.True(Shu.BaoWuLie[0].TouPan);
        Assert.Equal(XiTe.XianJiesuo, Xi.XiaoxiWen!.Content);
    }
}
