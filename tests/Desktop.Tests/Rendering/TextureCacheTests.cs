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
        string[] files = ["/game/content/icons/sword.png", "/game/secret.png", "/game/content-other/x.png", "/pictures/shot.png"];

        Assert.Equal(expected, TextureCache.ResolvePng(key, "/game/content/", files.Contains));
    }

    [Fact]
    public void WithoutAContentRootOnlyAbsolutePathsLoad()
    {
        Assert.Null(TextureCache.ResolvePng("icons/sword.png", null, _ => true));
        Assert.Equal("/a/b.png", TextureCache.ResolvePng("/a/b.png", null, _ => true));
    }

    [Fact]
    public void PixelsArePremultipliedOnUpload()
    {
        byte[] straight = [255, 128, 0, 255, 255, 128, 0, 128, 200, 200, 200, 0];

        Assert.Equal([255, 128, 0, 255, 128, 64, 0, 128, 0, 0, 0, 0], TextureCache.Premultiplied(straight));
    }

    [Fact]
    public void PixelsPremultipliedInPlaceMatchTheCopy()
    {
        byte[] straight = [255, 128, 0, 255, 255, 128, 0, 128, 200, 200, 200, 0, 9, 90, 250, 1];
        byte[] copy = TextureCache.Premultiplied(straight);

        TextureCache.Premultiply(straight, straight);

        Assert.Equal(copy, straight);
    }
}
