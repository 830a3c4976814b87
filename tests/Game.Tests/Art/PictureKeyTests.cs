/*
 * Pins the text form of a picture key, category/kind/variant. A well-formed key must parse into
 * its three parts and print back to the same text, and a malformed one must make TryParse return
 * false instead of throwing.
 */
using Wanderer.Game.Art;

namespace Wanderer.Game.Tests.Art;

public class PictureKeyTests
{
    [Theory]
    [InlineData("item/sword/3", "item", "sword", 3)]
    [InlineData("monster/beast/120", "monster", "beast", 120)]
    [InlineData("tile/100/0", "tile", "100", 0)]
    [InlineData("worn/male-clothes/7", "worn", "male-clothes", 7)]
    public void ParsesWellFormedKeys(string key, string category, string kind, int variant)
    {
        Assert.True(PictureKey.TryParse(key, out var k));
        Assert.Equal(new PictureKey(category, kind, variant), k);
        Assert.Equal(key, k.ToString());
    }

    /// <summary>
    /// A lenient integer parse would take "+1" and " 1", and 99999999999 is beyond the int range.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("item/sword")]
    [InlineData("item/sword/3/4")]
    [InlineData("item//3")]
    [InlineData("/sword/3")]
    [InlineData("item/sword/-1")]
    [InlineData("item/sword/+1")]
    [InlineData("item/sword/ 1")]
    [InlineData("item/sword/x")]
    [InlineData("item/sword/99999999999")]
    public void RefusesMalformedKeys(string? key)
    {
        Assert.False(PictureKey.TryParse(key, out _));
    }
}
