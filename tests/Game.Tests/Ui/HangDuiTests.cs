/*
 * Checks the line count that HangDuiTe.GuHang gives for a text at a font size and width: empty
 * text makes no lines, a closing break adds none, and an empty line between two others counts.
 */
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

public class HangDuiTests
{
    [Theory]
    [InlineData("", 26, 340f, 0)]
    [InlineData("\n", 26, 340f, 0)]
    [InlineData("36技巧\n5罡气\n", 26, 340f, 2)]
    // Twenty characters of 26 units are 520 units: two lines in 340, one in 600.
    [InlineData("一二三四五六七八九十一二三四五六七八九十", 26, 340f, 2)]
    [InlineData("一二三四五六七八九十一二三四五六七八九十", 26, 600f, 1)]
    [InlineData("甲\n\n乙", 30, 340f, 3)]
    public void ATextTakesAsManyLinesAsItsBreaksAndWrapsMake(string wen, int zihao, float kuan, int hang)
    {
        Assert.Equal(hang, HangDuiTe.GuHang(wen, zihao, kuan));
    }
}
