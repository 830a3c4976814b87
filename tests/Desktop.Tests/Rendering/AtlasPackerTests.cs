/*
 * Checks how pictures are placed on atlas pages and how their one-pixel border is written. Place
 * answers with page, x and y of the picture itself, inside its border, or null when it can't be
 * placed. The border tests compare the version that returns a new array with the one that fills a
 * given buffer.
 */
using Wanderer.Engine.Assets;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Desktop.Tests.Rendering;

public class AtlasPackerTests
{
    [Fact]
    public void PicturesFillAShelfThenTheNextThenANewPage()
    {
        var p = new AtlasPacker(pageSize: 100, largest: 60);

        // 48 x 32 pictures take 50 x 34 with their border: one shelf holds two, a page two shelves.
        Assert.Equal((0, 1, 1), p.Place(48, 32));
        // The next picture starts at 50 + 1 = 51, and the second shelf at 34 + 1 = 35. A third
        // shelf would end at 3 * 34 = 102, past 100, so page 1 begins.
        Assert.Equal((0, 51, 1), p.Place(48, 32));
        Assert.Equal((0, 1, 35), p.Place(48, 32));
        Assert.Equal((0, 51, 35), p.Place(48, 32));
        Assert.Equal((1, 1, 1), p.Place(48, 32));
        Assert.Equal(2, p.Pages);
    }

    /// <summary>
    /// The limit is the largest side, 60, not the page: 61 is refused although it would fit in 100.
    /// An empty side gets no place either.
    /// </summary>
    [Theory]
    [InlineData(61, 10)]
    [InlineData(10, 61)]
    [InlineData(0, 10)]
    public void APictureTooLargeForAPageGetsNoPlace(int w, int h) => Assert.Null(new AtlasPacker(100, 60).Place(w, h));

    [Fact]
    public void TheBorderRepeatsTheEdgePixels()
    {
        // A 2 x 1 picture: red, then blue.
        var image = new PixelImage(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);

        byte[] b = AtlasPacker.WithBorder(image);

        byte[] red = [255, 0, 0, 255], blue = [0, 0, 255, 255];
        byte[][] row = [red, red, blue, blue];
        Assert.Equal([.. row, .. row, .. row], Enumerable.Range(0, 12).Select(i => b[(i * 4)..((i * 4) + 4)]));
    }

    public static TheoryData<int, int> BorderedSizes => new() { { 1, 1 }, { 2, 1 }, { 3, 2 }, { 5, 4 } };

    [Theory]
    [MemberData(nameof(BorderedSizes))]
    public void TheBorderWrittenIntoALargerBufferMatchesTheCopyAndLeavesTheRestAlone(int w, int h)
    {
        // Up to 251 bytes the pattern never repeats a value, so a pixel copied to the wrong place
        // shows.
        var image = new PixelImage(w, h, [.. Enumerable.Range(0, w * h * 4).Select(i => (byte)(i * 7 % 251))]);
        int length = AtlasPacker.BorderedLength(w, h);
        // Nine extra bytes of 0xEE show any write past the end.
        byte[] buffer = [.. Enumerable.Repeat((byte)0xEE, length + 9)];

        AtlasPacker.WithBorder(image, buffer);

        Assert.Equal((w + 2) * (h + 2) * 4, length);
        Assert.Equal(AtlasPacker.WithBorder(image), buffer[..length]);
        Assert.All(buffer[length..], b => Assert.Equal(0xEE, b));
    }

    [Fact]
    public void ABufferTooSmallForTheBorderIsRefused() =>
        Assert.Throws<ArgumentException>(() => AtlasPacker.WithBorder(new PixelImage(3, 2), new byte[AtlasPacker.BorderedLength(3, 2) - 1]));
}
