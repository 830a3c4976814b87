using Wanderer.Game.Art;

namespace Wanderer.Game.Tests.Art;

public class ChangjingTuKuTests
{
    [Theory]
    // Block generation takes plain tiles from a pool without repeats (up to 193 in one block) and the
    // wild kinds from pools of their own (up to 5, 4, 3 and 2 tiles); settlements take any picture.
    [InlineData(100, 193)]
    [InlineData(110, 5)]
    [InlineData(120, 4)]
    [InlineData(130, 3)]
    [InlineData(140, 2)]
    [InlineData(10, 1)]
    [InlineData(20, 1)]
    [InlineData(30, 1)]
    public void TerrainTablesHoldEnoughPictures(int kind, int atLeast)
    {
        var keys = ChangjingTuKu.DixingTuKu[kind];
        Assert.True(keys.Count >= atLeast, $"kind {kind}: {keys.Count}");
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.All(keys, k => Assert.StartsWith($"tile/{kind}/", k, StringComparison.Ordinal));
    }

    [Fact]
    public void EveryLocationKindHasPictures()
    {
        int[] kinds = [10, 11, 12, 20, 21, 22, 30, 31, 32, 100, 110, 120, 130, 140, 99000, 99001, 99002, 99003, 99004, 99005, 99006];
        Assert.Equal(kinds, ChangjingTuKu.DidianTuLeiKu.Keys.Order());
        Assert.All(kinds, k => Assert.NotEmpty(ChangjingTuKu.DidianTuLeiKu[k]));
        Assert.Equal([10, 20, 30, 100, 110, 120, 130, 140], ChangjingTuKu.DixingTuKu.Keys.Order());
    }

    [Fact]
    public void FigureDefaultsLineUpWithTheWornPictures()
    {
        var worn = PictureGenerator.Paint("worn/male-clothes/0");
        var pictures = ChangjingTuKu.MorenTuLie.Select(PictureGenerator.Paint).ToList();
        Assert.Equal(3, pictures.Count);
        Assert.All(pictures, p => Assert.Equal((worn.Width, worn.Height), (p.Width, p.Height)));
        Assert.True(PictureGeneratorTests.Opaque(pictures[0]) > 0);
        Assert.True(PictureGeneratorTests.Opaque(pictures[1]) > 0);
        Assert.NotEqual(pictures[0].Rgba, pictures[1].Rgba);
        Assert.Equal(0, PictureGeneratorTests.Opaque(pictures[2]));
    }

    [Fact]
    public void TheGradeFrameIsPaleEnoughToTint()
    {
        // The screens colour the frame by multiplying with the grade colour: a dark or coloured frame
        // would turn every grade muddy.
        var frame = PictureGenerator.Paint(ChangjingTuKu.PinKuang);
        int pale = 0, drawn = 0;
        for (int i = 0; i < frame.Rgba.Length; i += 4)
        {
            if (frame.Rgba[i + 3] == 0)
            {
                continue;
            }

            drawn++;
            byte r = frame.Rgba[i], g = frame.Rgba[i + 1], b = frame.Rgba[i + 2];
            if (Math.Min(r, Math.Min(g, b)) >= 150 && Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) <= 40)
            {
                pale++;
            }
        }

        Assert.True(drawn > 0);
        Assert.True(pale * 2 > drawn, $"{pale} of {drawn} pixels pale");
        Assert.Equal(0, frame.Rgba[((48 * frame.Width) + 48) * 4 + 3]);
    }

    [Fact]
    public void LaidOutTilesLeaveNoGaps()
    {
        // The map lays tiles in rows half a tile high, odd rows shifted by half a tile. Lay three rows
        // around one tile and check that the middle tile's diamond area is covered without holes.
        var diamond = TilePainter.Diamond();
        int w = TilePainter.Width, stepY = 12, shift = w / 2;
        var covered = new bool[w * 4, 64];
        for (int row = 0; row < 4; row++)
        {
            for (int col = -1; col < 3; col++)
            {
                int ox = (col * w) + (row % 2 * shift), oy = row * stepY;
                for (int y = 0; y < TilePainter.Height; y++)
                {
                    for (int x = 0; x < w; x++)
                    {
                        int cx = ox + x, cy = oy + y;
                        if (diamond[x, y] && cx >= 0 && cx < w * 4 && cy < 64)
                        {
                            covered[cx, cy] = true;
                        }
                    }
                }
            }
        }

        for (int y = 20; y < 44; y++)
        {
            for (int x = 0; x < w * 2; x++)
            {
                Assert.True(covered[x, y], $"gap at {x},{y}");
            }
        }
    }
}
