/*
 * Checks the static helpers of TextureCache that need no graphics device: resolving a picture key
 * to a PNG path, premultiplying pixels by their alpha, and finding the opaque part of a picture.
 * The path tests pass their own file-exists function, so the disk is not touched. The shape tests
 * draw small pictures from a rule that says which pixels are see-through, then compare the inset
 * or diamond box found with one worked out by hand.
 */
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Desktop.Tests.Rendering;

public class TextureCacheTests
{
    [Theory]
    [InlineData("icons/sword.png", "/game/content/icons/sword.png")]
    [InlineData("./icons/../icons/sword.png", "/game/content/icons/sword.png")]
    [InlineData("/pictures/shot.png", "/pictures/shot.png")]
    [InlineData("../secret.png", null)]
    [InlineData("icons/../../content-other/x.png", null)]
    [InlineData("icons/missing.png", null)]
    [InlineData("icons/sword", null)]
    [InlineData("item/sword/3", null)]
    public void PngKeysResolveOnlyToExistingFilesBelowTheContentRoot(string key, string? expected)
    {
        // The files outside the root are listed as existing, so a null for them comes from the
        // root check and not from a missing file. "/game/content-other" also begins with
        // "/game/content", so comparing prefixes without the closing slash would let it through.
        string[] files = ["/game/content/icons/sword.png", "/game/secret.png", "/game/content-other/x.png", "/pictures/shot.png"];

        Assert.Equal(expected, TextureCache.ResolvePng(key, "/game/content/", files.Contains));
    }

    [Fact]
    public void WithoutAContentRootOnlyAbsolutePathsLoad()
    {
        // Every file exists here, so the null can only come from the missing root.
        Assert.Null(TextureCache.ResolvePng("icons/sword.png", null, _ => true));
        Assert.Equal("/a/b.png", TextureCache.ResolvePng("/a/b.png", null, _ => true));
    }

    [Fact]
    public void PixelsArePremultipliedOnUpload()
    {
        byte[] straight = [255, 128, 0, 255, 255, 128, 0, 128, 200, 200, 200, 0];

        // Each colour becomes colour x alpha / 255: 128 x 128 / 255 = 64.25, stored as 64. Alpha
        // itself is kept, and a pixel of alpha 0 loses its colour altogether.
        Assert.Equal([255, 128, 0, 255, 128, 64, 0, 128, 0, 0, 0, 0], TextureCache.Premultiplied(straight));
    }

    [Fact]
    public void PixelsPremultipliedInPlaceMatchTheCopy()
    {
        byte[] straight = [255, 128, 0, 255, 255, 128, 0, 128, 200, 200, 200, 0, 9, 90, 250, 1];
        // The copy has to be made first, because the next call overwrites the array it reads from.
        byte[] copy = TextureCache.Premultiplied(straight);

        TextureCache.Premultiply(straight, straight);

        Assert.Equal(copy, straight);
    }

    // A w x h picture, opaque but for the pixels the rule makes see-through.
    private static PixelImage Picture(int w, int h, Func<int, int, bool> seeThrough)
    {
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Only the alpha byte is written, as 0 or 255 and nothing between; the colours
                // stay black.
                rgba[(((y * w) + x) * 4) + 3] = seeThrough(x, y) ? (byte)0 : (byte)255;
            }
        }

        return new PixelImage(w, h, rgba);
    }

    /// <summary>
    /// The number is how far to step in from all four sides until the remaining rectangle is wholly
    /// opaque, or -1 if there is none within a quarter of the short side. With corners cut 3 deep,
    /// pixel (1, 1) has sum 2 and is see-through, while (2, 2) has sum 4 and is opaque, so the
    /// inset is 2. In the 80 x 20 case the limit is 5 and the edge is 6.
    /// </summary>
    public static TheoryData<string, PixelImage, int> Middles => new()
    {
        { "wholly opaque", Picture(40, 20, (_, _) => false), 0 },
        { "one see-through corner pixel", Picture(40, 20, (x, y) => x == 0 && y == 0), 1 },
        { "corners cut 3 deep", Picture(40, 40, (x, y) => Math.Min(x, 39 - x) + Math.Min(y, 39 - y) < 3), 2 },
        { "a half-transparent edge 5 wide", Picture(40, 40, (x, y) => Math.Min(Math.Min(x, 39 - x), Math.Min(y, 39 - y)) < 5), 5 },
        { "a hole in the middle", Picture(40, 40, (x, y) => x == 20 && y == 20), -1 },
        { "an edge deeper than a quarter of the short side", Picture(80, 20, (_, y) => y < 6), -1 },
        { "see-through everywhere", Picture(8, 8, (_, _) => true), -1 },
    };

    [Theory]
    [MemberData(nameof(Middles))]
    public void APicturesOpaqueMiddleIsFoundFromItsEdges(string what, PixelImage picture, int inset)
    {
        Assert.True(inset == TextureCache.OpaqueInset(picture), $"{what}: {TextureCache.OpaqueInset(picture)}, expected {inset}");
    }

    // A 2:1 diamond in the box x 0..39, y from top to top + 19, drawn as pixel art steps it.
    private static bool InDiamond(int x, int y, int top) =>
        y >= top && y < top + 20 && Math.Abs(x + 0.5f - 20f) / 20f + Math.Abs(y + 0.5f - (top + 10f)) / 10f <= 1.05f;

    /// <summary>
    /// Picture takes the see-through rule, so the cases negate InDiamond. Its limit of 1.05 makes
    /// the top row 4 pixels wide (x 18 to 21) and the next one 8, two more on each side per row.
    /// Opaque pixels outside the diamond, or a fully filled box, must give null.
    /// </summary>
    public static TheoryData<string, PixelImage, RectF?> Diamonds => new()
    {
        { "a tile filling its picture", Picture(40, 20, (x, y) => !InDiamond(x, y, 0)), new RectF(0, 0, 40, 20) },
        { "a tile in the lower part, room above it", Picture(40, 30, (x, y) => !InDiamond(x, y, 10)), new RectF(0, 10, 40, 20) },
        { "a tree reaching out of the tile's corner", Picture(40, 20, (x, y) => !(InDiamond(x, y, 0) || (x < 3 && y < 3))), null },
        { "a solid rectangle", Picture(40, 20, (_, _) => false), null },
    };

    [Theory]
    [MemberData(nameof(Diamonds))]
    public void AnIsometricTileIsFoundByItsDiamond(string what, PixelImage picture, RectF? box)
    {
        Assert.True(box == TextureCache.DiamondBox(picture), $"{what}: {TextureCache.DiamondBox(picture)}, expected {box}");
    }
}
