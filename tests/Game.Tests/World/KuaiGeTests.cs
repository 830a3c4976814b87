/*
 * Pins down the arithmetic that turns a map coordinate into a block, offsets from the block's
 * centre and a tile index from 0 to 195. Blocks lie diagonally: x = 14e - 7h + l and y = 14e + 7h
 * + m for block (h, e) and offsets (l, m). Fixed examples are backed by sweeps over whole areas,
 * which show that tiles neither overlap nor leave gaps. Stored tiles are found by keys built from
 * these numbers, so a change here would make old saves point to other tiles.
 */
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class KuaiGeTests
{
    /// <summary>
    /// The data gives the tile index before the offsets, while the KuaiGe constructor takes it
    /// last. Example: (-200, 200) is block (29, 0) with offsets (3, -3), as -203 + 3 = -200 and 203
    /// - 3 = 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 108, 0, 0)]
    [InlineData(7, 7, 0, 0, 10, 7, 7)]
    [InlineData(-6, -6, 0, 0, 192, -6, -6)]
    [InlineData(8, 8, 0, 1, 192, -6, -6)]
    [InlineData(-7, -6, 0, -1, 2, 7, 8)]
    [InlineData(7, -7, -1, 0, 108, 0, 0)]
    [InlineData(-7, 7, 1, 0, 108, 0, 0)]
    [InlineData(14, 14, 0, 1, 108, 0, 0)]
    [InlineData(3, -4, 0, 0, 118, 3, -4)]
    [InlineData(9, 6, 0, 0, 4, 9, 6)]
    [InlineData(-200, 200, 29, 0, 111, 3, -3)]
    [InlineData(200, 200, 0, 14, 52, 4, 4)]
    public void CoordinateGivesItsBlockOffsetsAndTile(int x, int y, int h, int e, int geWei, int l, int m) =>
        Assert.Equal(new KuaiGe(h, e, l, m, geWei), DiKong.SuanKuaiGe(x, y));

    [Fact]
    public void EveryTileWithin210LiesInExactlyOneBlockAtOneIndex()
    {
        var kuaiGe = new Dictionary<(int, int), HashSet<int>>();
        for (int x = -210; x <= 210; x++)
        {
            for (int y = -210; y <= 210; y++)
            {
                var k = DiKong.SuanKuaiGe(x, y);

                // The tile is where the block and offsets say, inside the block's borders.
                Assert.Equal(x, (14 * k.KuaiY) - (7 * k.KuaiX) + k.L);
                Assert.Equal(y, (14 * k.KuaiY) + (7 * k.KuaiX) + k.M);
                // These two ranges hold 14 and 28 values. The difference and the sum of two whole
                // numbers are both even or both odd, so half of the 392 pairs exist: 196 tiles.
                Assert.InRange(k.L - k.M, -6, 7);
                Assert.InRange(k.L + k.M, -12, 15);
                Assert.InRange(k.GeWei, 0, 195);
                if (!kuaiGe.TryGetValue((k.KuaiX, k.KuaiY), out var ge))
                {
                    kuaiGe[(k.KuaiX, k.KuaiY)] = ge = [];
                }

                // Add returns false for an index already in the block's set, so two coordinates
                // sharing a tile fail here.
                Assert.True(ge.Add(k.GeWei), $"({x}, {y}) shares its tile index {k.GeWei}");
            }
        }

        // A block whose every tile lies inside the window holds 196 tiles with the indexes 0..195.
        Assert.Equal(Enumerable.Range(0, 196), kuaiGe[(0, 0)].Order());
        // Only blocks well inside the window are complete; those cut by its edge hold fewer tiles.
        Assert.Equal(Enumerable.Range(0, 196), kuaiGe[(-5, 3)].Order());
    }

    [Fact]
    public void WalkingRangeKeepsBlocksWithinTheirRanges()
    {
        int minX = 0, maxX = 0, minY = 0, maxY = 0;
        for (int x = -200; x <= 200; x++)
        {
            for (int y = -200; y <= 200; y++)
            {
                var k = DiKong.SuanKuaiGe(x, y);
                (minX, maxX) = (Math.Min(minX, k.KuaiX), Math.Max(maxX, k.KuaiX));
                (minY, maxY) = (Math.Min(minY, k.KuaiY), Math.Max(maxY, k.KuaiY));
            }
        }

        Assert.Equal((-29, 29, -14, 14), (minX, maxX, minY, maxY));
    }

    /// <summary>
    /// Indexes run in rows of seven. In row r the offsets add up to 15 - r, and l - m starts at -5
    /// in even rows or -6 in odd ones and grows by 2. Index 137 is row 19, position 4: sum -4,
    /// difference 2, so (-1, -3).
    /// </summary>
    [Theory]
    [InlineData(108, 0, 0)]
    [InlineData(164, -4, -4)]
    [InlineData(137, -1, -3)]
    [InlineData(191, -7, -5)]
    [InlineData(10, 7, 7)]
    [InlineData(4, 9, 6)]
    [InlineData(107, -1, 1)]
    [InlineData(109, 1, -1)]
    [InlineData(94, 1, 1)]
    [InlineData(101, 1, 0)]
    [InlineData(100, 0, 1)]
    [InlineData(114, -1, 0)]
    [InlineData(115, 0, -1)]
    [InlineData(122, -1, -1)]
    [InlineData(0, 5, 10)]
    [InlineData(195, -3, -9)]
    public void TileIndexAndOffsetsMatchBothWays(int geWei, int l, int m)
    {
        Assert.Equal(geWei, DiKong.GeWeiZhi(l, m));
        Assert.Equal((l, m), DiKong.GePianyiZhi(geWei));
    }

    /// <summary>
    /// The centre of block (1, 1) is (7, 21), and 21 / 14 = 1.5. Signs don't matter: (-3, 3) has
    /// its centre at (63, 21), which gives 4.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(1, 0, 0.5f)]
    [InlineData(-1, 0, 0.5f)]
    [InlineData(0, 1, 1f)]
    [InlineData(2, 0, 1f)]
    [InlineData(1, 1, 1.5f)]
    [InlineData(0, 2, 2f)]
    [InlineData(0, -2, 2f)]
    [InlineData(3, 3, 4.5f)]
    [InlineData(-3, 3, 4.5f)]
    public void BlockDistanceIsTheLargerCoordinateOfItsCentreOver14(int h, int e, float juli) =>
        Assert.Equal(juli, DiKong.KuaiJuliZhi(h, e));

    [Theory]
    [InlineData(7, -7, "-1/0", "-1/0/108")]
    [InlineData(-7, -6, "0/-1", "0/-1/2")]
    [InlineData(3, -4, "0/0", "0/0/118")]
    public void BookmarkCoordinateBecomesAKeyWithTheHerosLocation(int x, int y, string kuaiJian, string geJian)
    {
        using var c = new DiChangjing();
        // A bookmark holds only X and Y, so the other two values of the key come from the current
        // state. They show up in z but not in the block or tile key.
        c.Di.DidianWei = 2;
        c.Di.DimianWei = 1;
        var z = c.Di.ZhuanZuoDing(new ZuoDangChu { X = x, Y = y });
        Assert.Equal((x, y, 2, 1), (z.ZuoX, z.ZuoY, z.DidianWei, z.DimianWei));
        Assert.Equal(kuaiJian, DiKong.QuDiJian(z));
        Assert.Equal(geJian, DiKong.QuGeJian(z));
    }
}
