/*
 * Runs the interface through the KaiyouJiaju harness: a test changes state or sends input, lets
 * the host step or advance, and then reads the nodes. The step in between is needed, because the
 * scene shows a change only once a frame has run. The sizing helpers CuowuLanTe, ShiKuanTe and
 * XiaoxiChicunTe are checked directly with tables, and also serve as the measure for what the full
 * scene displays. One last test looks at the pixels of a rendered frame picture.
 */
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Save;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Scene;

public class JiemianTests
{
    [Fact]
    public void TheErrorStripShowsShortNoticesInOneLineClearOfTheButtonsAndNeverTheRawMessages()
    {
        using var j = KaiyouJiaju.Xin();
        j.Host.Step();
        var lan = j.Jiedian("CuowuLan");
        var xian = lan.FindDeep("Wen")!.GetComponent<Text>()!;

        // The boot's save-root line stays in the error text; the strip has nothing to say.
        Assert.Contains(j.Shu.CunLujing, j.Shu.CuowuWen!.Content, StringComparison.Ordinal);
        Assert.False(lan.ActiveSelf);

        // Raw failure lines, however many and however long, never reach the screen.
        for (int i = 1; i <= 3; i++)
        {
            DiKong.Shili.JiaCuowu("/home/someone/.local/share/wanderer/data1/0/a: Unexpected msgpack code 103 (positive fixint) encountered. " + i);
        }

        j.Host.Step();
        Assert.False(lan.ActiveSelf);

        // A damaged file kept aside: a short line in a one-line band along the bottom edge, for a while.
        DiKong.Shili.XianTishi(DangKong.HuaiWenjianTishi);
        j.Host.Step();
        Assert.True(lan.ActiveSelf);
        Assert.Equal(DangKong.HuaiWenjianTishi, xian.Content);
        // With rich text off, angle brackets in a notice are drawn as they stand and not read as
        // tags.
        Assert.False(xian.RichText);
        var dai = lan.Rect.WorldBounds;
        Assert.Equal(0f, dai.YMin, 0.01f);
        // One row of text with a margin above and below it.
        Assert.Equal(CuowuLanTe.HangGao + (2f * CuowuLanTe.BianJu), dai.Height, 0.01f);
        // World y grows upwards from the bottom edge, so the top of the band has to stay at or
        // below the bottom of the button.
        Assert.True(dai.YMax <= j.Jiedian("KaiYou").Rect.WorldBounds.YMin, "the band reaches the start button");
        j.Host.AdvanceSeconds(DiKong.TishiMiao + 0.1);
        Assert.False(lan.ActiveSelf);

        j.DaMing("张三");
        j.DianKaishi();
        j.DengKaishi();

        // In play the band sits under the page bar, not over it, also for a line too long for one row.
        DiKong.Shili.XianTishi(string.Concat(Enumerable.Repeat("存档损坏", 20)));
        j.Host.Step();
        Assert.True(lan.ActiveSelf);
        Assert.Equal(CuowuLanTe.HangGao + (2f * CuowuLanTe.BianJu), lan.Rect.WorldBounds.Height, 0.01f);
        Assert.True(lan.Rect.WorldBounds.YMax <= j.Jiedian("YeLan").Rect.WorldBounds.YMin + 0.01f, "the band covers the page bar");
        // The notice is 80 characters long. HangShu measures the content the strip really shows,
        // at its own font size and width, and must find a single row.
        Assert.Equal(1, CuowuLanTe.HangShu(xian.Content, xian.FontSize, xian.Node.Rect.Size.X));
    }

    [Fact]
    public void TheNoticeThatProgressCannotBeSavedStaysUntilItIsTakenDownAndTakesNoRawLinesWithIt()
    {
        using var j = KaiyouJiaju.Xin();
        j.Host.Step();
        var lan = j.Jiedian("CuowuLan");
        var xian = lan.FindDeep("Wen")!.GetComponent<Text>()!;

        // Tongzhi has no time limit, unlike a notice from XianTishi: it holds until it is set to
        // the empty string.
        DiKong.Shili.Tongzhi = "存档失败";
        j.Host.Step();
        Assert.True(lan.ActiveSelf);
        Assert.Equal("存档失败", xian.Content);

        // It outlasts any passing notice and any raw line.
        DiKong.Shili.XianTishi("有一份存档损坏");
        for (int i = 1; i <= 5; i++)
        {
            DiKong.Shili.JiaCuowu("No space left on device : '/tmp/x/data1/2/1/a2.tmp' " + i);
        }

        // Waits well past the life of the passing notice, so that it cannot reappear once Tongzhi
        // is cleared.
        j.Host.AdvanceSeconds(DiKong.TishiMiao + 30);
        Assert.Equal("存档失败", xian.Content);

        // Once saves work again the strip is clear: the failures' own lines are not shown after it.
        DiKong.Shili.Tongzhi = "";
        j.Host.Step();
        Assert.False(lan.ActiveSelf);
    }

    /// <summary>
    /// Empty pieces do not count: the newline at the end of the third log adds no line, so a limit
    /// of 3 gives b, c and d.
    /// </summary>
    [Theory]
    [InlineData("", 3, "")]
    [InlineData("a\n", 3, "a")]
    [InlineData("a\nb\nc\nd\n", 3, "b\nc\nd")]
    [InlineData("a\n\nb", 1, "b")]
    public void TheStripKeepsTheLastNonEmptyLines(string log, int zuiduo, string xian) =>
        Assert.Equal(xian, CuowuLanTe.ZuiXinHang(log, zuiduo));

    /// <summary>
    /// A full-width character is as wide as the font size, so the last row needs 50 * 22 = 1100
    /// against a width of 1032 and runs into a second row.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("/tmp/a/data1", 1)]
    [InlineData("甲\n乙", 2)]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十", 2)]
    public void TheBandCountsTheRowsOfLongLinesToo(string wen, int hang) =>
        Assert.Equal(hang, CuowuLanTe.HangShu(wen, 22, 1032f));

    /// <summary>
    /// Twelve full-width characters in 280 give 280 / 12 = 23.3, cut to 23. In 60 they would get 5,
    /// so the minimum of 18 holds, and two characters in 280 stay at the maximum of 44. Latin
    /// letters count as narrower, which is why twelve of them still get 41 in 300.
    /// </summary>
    [Theory]
    [InlineData("甲乙", 280f, 44, 44)]
    [InlineData("一二三四五六七八九十壹贰", 280f, 44, 23)]
    [InlineData("abcdefghijkl", 300f, 44, 41)]
    [InlineData("一二三四五六七八九十壹贰", 60f, 44, 18)]
    [InlineData("", 10f, 44, 44)]
    public void ANameTooWideForItsSlotGetsASmallerFont(string wen, float kuan, int zuida, int zihao) =>
        Assert.Equal(zihao, ShiKuanTe.QuZihao(wen, kuan, zuida, 18));

    [Fact]
    public void ATwelveCharacterNameStaysInsideTheHeroCardAndTheHeroPanel()
    {
        const string ming = "一二三四五六七八九十壹贰";
        using var j = KaiyouJiaju.Xin();
        j.DaMing(ming);
        j.DianKaishi();
        j.DengKaishi();
        j.Host.Step();
        NeiKuan(j.Shu.MingZi!);
        // Gives the autosave time to run; without a stored hero the card after the restart would
        // have no name to show.
        j.Host.AdvanceSeconds(10);

        // The next run, after the autosave, shows the saved hero on the card.
        j.ChongQi();
        j.Host.Step();
        var ka = j.Shu.JueseWenLie[0]!;
        Assert.Equal(ming, ka.Content);
        NeiKuan(ka);
    }

    [Fact]
    public void TheNameInputsFrameLightsWhileItHasTheKeyboard()
    {
        using var j = KaiyouJiaju.Xin();
        var kuang = j.Shu.MingShuru!.Node.GetComponent<Image>()!;
        // The unlit frame is remembered before the input gets the keyboard; its size also picks
        // the lit frame to compare with.
        var an = kuang.Sprite!;

        j.DaMing("李白");
        j.Host.Step();
        Assert.True(j.Shu.MingShuru.IsFocused);
        Assert.Equal(KuangTuYuan.Tu(KuangYang.ShuruJiaodian, an.Width, an.Height), kuang.Sprite);

        // Clicking another control takes the keyboard away from the input, and the first frame
        // must return.
        j.Host.Click(j.Jiedian("Nv"));
        j.Host.Step();
        Assert.False(j.Shu.MingShuru.IsFocused);
        Assert.Equal(an, kuang.Sprite);
    }

    [Theory]
    [InlineData("加载失败", 1)]
    [InlineData("对方过于强大\n无法契约", 2)]
    [InlineData("一二三四五六七八九十一二三四五六七八九十", 1)]
    public void AToastsBoxHoldsItsMessage(string wen, int hang)
    {
        var chicun = XiaoxiChicunTe.QuChicun(wen, 34);
        Assert.InRange(chicun.X, XiaoxiChicunTe.ZuizhaiKuan, XiaoxiChicunTe.ZuikuanKuan);
        Assert.Equal((hang * XiaoxiChicunTe.HangGao) + XiaoxiChicunTe.BianGao, chicun.Y);
        float zuichang = wen.Split('\n').Max(ShiKuanTe.GuKuan) * 34;
        // GuKuan measures in units of the font size, hence the factor 34. A line may be wider than
        // its box only when the box already has its greatest width.
        Assert.True(zuichang <= chicun.X || chicun.X == XiaoxiChicunTe.ZuikuanKuan, $"{zuichang} wide in a {chicun.X} box");
    }

    [Fact]
    public void AToastIsSizedToItsMessageAndStaysOnScreen()
    {
        using var j = KaiyouJiaju.Xin();
        var xi = Game.Ui.XiKong.Shili;
        xi.XianXiaoxi("<color=#FF0000>对方过于强大\n无法契约", 0, 0.5f);
        j.Host.StepFrames(20);
        var ceng = xi.XiCeng!;
        // Single fails both when no toast is active and when more than one is.
        var xiaoxi = Enumerable.Range(0, ceng.ChildCount).Select(ceng.GetChild)
            .Single(c => c.ActiveSelf && c.GetComponent<Game.Ui.XiaoxiTe>() is not null);
        // The expected size is worked out without the colour tag, so markup must not add to the
        // width.
        Assert.Equal(XiaoxiChicunTe.QuChicun("对方过于强大\n无法契约", 34), xiaoxi.Rect.SizeDelta);
        var b = xiaoxi.Rect.WorldBounds;
        Assert.True(b.XMin >= 0f && b.XMax <= Canvas.Width, $"toast spans x {b.XMin}..{b.XMax}");
    }

    [Fact]
    public void ATallFramesEdgeHasNoStepHalfwayDown()
    {
        const int w = 200, h = 1000;
        var tu = KuangTuYuan.Shared.Render(KuangTuYuan.Tu(KuangYang.Mianban, w, h).Key)!;
        // A column just inside the border, away from the rounded corners.
        int x = 4;
        // Compares each pixel with the one above it, four bytes to a pixel: at y = 40 the offsets
        // are 32016 and 31216. The first and last 40 rows are left out, and so is alpha.
        for (int y = 40; y < h - 40; y++)
        {
            for (int c = 0; c < 3; c++)
            {
                int shang = tu.Rgba[((((y - 1) * w) + x) * 4) + c];
                int xia = tu.Rgba[(((y * w) + x) * 4) + c];
                Assert.True(Math.Abs(shang - xia) <= 2, $"a jump of {Math.Abs(shang - xia)} at row {y}");
            }
        }
    }

    /// <summary>
    /// The width in units of the font size times that size must fit the node: twelve full-width
    /// characters at 23 take 276.
    /// </summary>
    private static void NeiKuan(Text t) =>
        Assert.True(ShiKuanTe.GuKuan(t.Content) * t.FontSize <= t.Node.Rect.Size.X, $"{t.Content} at {t.FontSize} runs past {t.Node.Rect.Size.X}");
}
