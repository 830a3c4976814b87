using Wanderer.Engine.Hosting;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Items;

/// <summary>
/// Two clicks on a bag slot, given as the player gives them (pointer down and up at the same spot):
/// the first opens the popup right under the pointer, so the second must still reach the slot.
/// </summary>
public sealed class BaoShuangjiTests
{
    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    public static TheoryData<string, int, bool> Jiange => new()
    {
        // what, frames between the two clicks, used (else the popup shows)
        { "a quick second click", 4, true },
        { "just inside the double-click time", 14, true },
        { "a slow second click", 30, false },
    };

    [Theory]
    [MemberData(nameof(Jiange))]
    public void ASecondClickWithinTheDoubleClickTimeUsesTheItemUnderThePopup(string what, int zhen, bool yong)
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        k.Shu.HuanYe(Wanderer.Game.Scene.YouxiJiemian.BaoYe);
        k.Host.StepFrames(60);
        Array.Clear(Shu.BaoWuLie);
        Array.Clear(Shu.ZhenxiuLie);
        Shu.BaoWuLie[0] = new Wu(ShuKong.Shili.WuYangKu[1001]);
        BaoKong.Shili.ShuaBaoYe();

        var c = HeadlessHost.CenterOf(BaoKong.Shili.BaoKouLie[0]!.Node);
        k.Host.Click(c.X, c.Y);
        Assert.Single(XiKong.Shili.XiLie);
        k.Host.StepFrames(zhen - 2);
        k.Host.Click(c.X, c.Y);
        k.Host.StepFrames(30);

        Assert.True(Shu.BaoWuLie[0].TouPan != yong, what);
        Assert.Equal(yong, Shu.ZhenxiuLie.Any(w => w.TouPan));
        Assert.Equal(yong ? 0 : 1, XiKong.Shili.XiLie.Count(x => !x.GuanPan));
    }
}
