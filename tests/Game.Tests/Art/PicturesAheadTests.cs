using Wanderer.Engine.Assets;
using Wanderer.Game.Art;

namespace Wanderer.Game.Tests.Art;

/// <summary>The map's pictures the generator names for painting ahead, on worker threads at start.</summary>
public class PicturesAheadTests
{
    [Fact]
    public void EveryTerrainTileAndLocationPictureIsNamedOnce()
    {
        string[] ahead = [.. ((ISpriteSource)PictureGenerator.Shared).KeysAhead];
        string[] map = [.. ChangjingTuKu.DixingTuKu.Values.Concat(ChangjingTuKu.DidianTuLeiKu.Values).SelectMany(k => k)];

        Assert.Equal(map.Order(StringComparer.Ordinal), ahead.Order(StringComparer.Ordinal));
        Assert.Equal(ahead.Length, ahead.Distinct(StringComparer.Ordinal).Count());
        Assert.All(ahead, k => Assert.True(PictureGenerator.IsKnown(k), k));
    }

    [Fact]
    public void PaintedOnManyThreadsAtOnceThePicturesMatchThoseOfOneThread()
    {
        // Painting shares nothing between keys: the workers' pictures are the ones a single thread makes.
        string[] keys = [.. PictureGenerator.Shared.KeysAhead.Where((_, i) => i % 3 == 0)];
        var parallel = new byte[keys.Length][];
        Parallel.For(0, keys.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => parallel[i] = PictureGenerator.Paint(keys[i]).Rgba);

        string[] differ = [.. keys.Where((k, i) => !PictureGenerator.Paint(k).Rgba.AsSpan().SequenceEqual(parallel[i]))];
        Assert.Empty(differ);
    }
}
