/*
 * Checks the text for the exploring time still needed by the hero's tile and the bookmarked tiles,
 * and its split into hours and minutes. Remaining ticks are summed, turned into seconds and
 * formatted.
 */
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class JiluShiTests
{
    [Theory]
    // hero tile 400 of 1000 explored: 600 ticks; bookmark 0 at 500: 500 ticks; 15 s a tick
    [InlineData(0, "4时35分")]
    // at move speed 24 a tick counts twice: 300 + 250 ticks
    [InlineData(24, "2时17分")]
    public void TheTimeTextCountsTheHerosTileAndOtherBookmarksButNotSlotNine(double yisu, string wen)
    {
        using var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [0, 0];
        c.Di.KaiDi();
        c.Shu.ShuJu.Yisu = yisu;
        c.Di.JiluShiWen = c.Cun.Host.Scene.Root.CreateChild("Shi").AddComponent<Engine.Ui.Text>();
        var lie = c.Shu.JiluZuo.ZuoLie!;
        // Slot 1 repeats the hero's tile and must not count twice. Slot 9 has nothing explored, so
        // counting it would add 1000 ticks.
        lie[0] = new ZuoDangChu { X = 5, Y = 0 };
        lie[1] = new ZuoDangChu { X = 0, Y = 0 };
        lie[9] = new ZuoDangChu { X = -5, Y = 0 };
        // The fraction is ignored: 1100 ticks make 16500 s, or 4:35, while 1099.3 ticks would show
        // 4:34.
        c.Di.QuFaxianXi().Jindu = 400.7;
        c.Di.QuFaxianXi(c.Di.ZhuanZuoDing(lie[0]!)).Jindu = 500;
        c.Di.QuFaxianXi(c.Di.ZhuanZuoDing(lie[9]!)).Jindu = 0;

        c.Di.ShuaJiluZuoJian(false);

        Assert.Equal(wen, c.Di.JiluShiWen.Content);
    }

    /// <summary>
    /// Leftover seconds are dropped and hours don't wrap at a day: 90061 = 25 · 3600 + 61.
    /// </summary>
    [Theory]
    [InlineData(0L, "0时0分")]
    [InlineData(3599L, "0时59分")]
    [InlineData(90061L, "25时1分")]
    public void HoursAndMinutesAreWholeDivisions(long miao, string wen) => Assert.Equal(wen, DiKong.JiluShiZi(miao));
}
