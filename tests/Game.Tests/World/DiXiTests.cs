/*
 * Checks how a block of 196 tiles gets its terrain kinds and pictures, and how blocks and first
 * tiles are kept on disk. Layouts come from ZuoDiXi, which can lay the fixed home block, or from
 * QuDiXi, which draws a random one; a replaceable random source makes the draws predictable. A
 * block is stored as a1 in its own folder and a tile as a2 one folder deeper. Several tests clear
 * the DiKuaiKu cache between storing and reading, so that the second read has to come from the
 * file.
 */
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class DiXiTests
{
    /// <summary>
    /// Tile indexes in the home block that get a stored record at once; the first five are also the
    /// ones with a level above zero or a terrain other than plain.
    /// </summary>
    private static readonly int[] JiaGe = [164, 137, 191, 10, 4, 107, 109, 94, 101, 100, 114, 115, 122];

    [Fact]
    public void HomeLayoutHasItsVillageWoodsAndSwampAndThirteenFirstTiles()
    {
        using var c = new DiChangjing();
        c.Shu.ShuJu.ShiYou = 1_700_000_123;
        var z = DiChangjing.Ding(0, 0, 108);
        c.Di.ZuoDiXi(z, true);

        var xi = c.Di.QuDiKuaiJi(z).DiXi!;
        // The six tiles that are not plain: the village under the hero, three of kind 110 and two
        // of kind 120. The other 190 must be kind 100.
        var guding = new Dictionary<int, int> { [108] = 10, [164] = 110, [137] = 110, [191] = 110, [10] = 120, [4] = 120 };
        for (int i = 0; i < 196; i++)
        {
            Assert.Equal(guding.GetValueOrDefault(i, 100), xi.TuLeiLie[i]);
        }

        Assert.All(xi.ShiYouLie, s => Assert.Equal(1_700_000_123, s));

        // Every draw is its lowest: the plain tiles take the pool's pictures in tile order, none twice.
        Assert.Equal([0, 1, 2, 3, 4, 9, 189], new[] { 0, 1, 2, 3, 5, 11, 195 }.Select(i => (int)xi.TuWeiLie[i]));
        var pingdi = Enumerable.Range(0, 196).Where(i => xi.TuLeiLie[i] == 100).Select(i => xi.TuWeiLie[i]).ToList();
        Assert.Equal(190, pingdi.Distinct().Count());

        Assert.True(File.Exists(c.Cun.Lujing("0/0/a1")));
        var dengji = new Dictionary<int, double> { [164] = 0.3, [137] = 0.2, [191] = 0.4, [10] = 0.5, [4] = 0.6 };
        foreach (int ge in JiaGe)
        {
            var f = c.Di.QuGeJi(DiChangjing.Ding(0, 0, ge)).FaxianXi!;
            // Both sides are cut to single precision, so that 0.3 held as a float and 0.3 held as
            // a double count as equal.
            Assert.Equal((float)dengji.GetValueOrDefault(ge, 0), (float)f.DidianXiLie.Single().Dengji);
            Assert.True(File.Exists(c.Cun.Lujing($"0/0/{ge}/a2")));
        }

        // The hero's own tile is made later, on demand, at the level of its distance.
        Assert.Null(c.Di.QuGeJi(z).FaxianXi);
        Assert.False(File.Exists(c.Cun.Lujing("0/0/108/a2")));
        Assert.Equal("幽暗林", c.Di.QuGeJi(DiChangjing.Ding(0, 0, 164)).FaxianXi!.DidianXiLie[0].Ming);
        Assert.Equal("道路", c.Di.QuGeJi(DiChangjing.Ding(0, 0, 107)).FaxianXi!.DidianXiLie[0].Ming);
    }

    [Fact]
    public void HomeLayoutLeavesAStoredBlockAsItIs()
    {
        // Two fixtures in turn work on this folder, so it has to outlive the first one, and the
        // test deletes it itself. The random name keeps parallel runs apart.
        string gen = Path.Combine(Path.GetTempPath(), "wanderer-home-" + Guid.NewGuid().ToString("N"));
        byte[] cun;
        double[] lei;
        using (var c = new DiChangjing(gen: gen))
        {
            // With the highest draws the random block differs from the home layout, so a home
            // layout laid over it would show in the comparison.
            c.HuanSuiji(GuizeSuiji.Ding());
            c.Di.ZuoDiXi(DiChangjing.Ding(0, 0, 108), false);
            lei = c.Di.QuDiKuaiJi(DiChangjing.Ding(0, 0, 108)).DiXi!.TuLeiLie;
            cun = File.ReadAllBytes(c.Cun.Lujing("0/0/a1"));
        }

        try
        {
            using var x = new DiChangjing(gen: gen);
            var z = DiChangjing.Ding(0, 0, 108);
            x.Di.ZuoDiXi(z, true);
            Assert.Equal(lei, x.Di.QuDiKuaiJi(z).DiXi!.TuLeiLie);
            Assert.Equal(cun, File.ReadAllBytes(x.Cun.Lujing("0/0/a1")));
            // Finding a stored block also skips the thirteen first tiles, not just the terrain.
            Assert.All(JiaGe, ge => Assert.False(File.Exists(x.Cun.Lujing($"0/0/{ge}/a2"))));
        }
        finally
        {
            Directory.Delete(gen, true);
        }
    }

    [Fact]
    public void HomeLayoutKeepsFirstTilesThatWereStoredBefore()
    {
        using var c = new DiChangjing();
        var ge = DiChangjing.Ding(0, 0, 164);
        c.Di.FangFaxianXi(ge, new FaxianXi { Jindu = 321, DidianXiLie = [new DidianXi { Ming = "旧林", Lei = 110 }] });
        c.Dang.CunDiFaxianXi(ge);
        byte[] cun = File.ReadAllBytes(c.Cun.Lujing("0/0/164/a2"));
        // Without this the record would still be in memory, and the test would not show that the
        // stored file is respected.
        c.Di.DiKuaiKu.Clear();

        c.Di.ZuoDiXi(DiChangjing.Ding(0, 0, 108), true);

        var f = c.Di.QuGeJi(ge).FaxianXi!;
        Assert.Equal((321.0, "旧林"), (f.Jindu, f.DidianXiLie.Single().Ming));
        Assert.Equal(cun, File.ReadAllBytes(c.Cun.Lujing("0/0/164/a2")));
        // The check is made tile by tile: 164 keeps its old record while 137, which had none,
        // still gets its home location.
        Assert.Equal("幽暗林", c.Di.QuGeJi(DiChangjing.Ding(0, 0, 137)).FaxianXi!.DidianXiLie[0].Ming);
    }

    /// <summary>
    /// A coin of 0 gives no settlement; with 1, r picks its kind. In block (0, 3) an r of 99 gives
    /// kind 20 and 100 gives 10; in (3, 3) 9 gives 30 and 10 gives 20. Kinds 130 and 140 appear in
    /// (0, 2) but not in (2, 0), so the two block coordinates do not count alike.
    /// </summary>
    public static TheoryData<int, int, int[], int[]> SuijiBujuLie => new()
    {
        // Block, queued answers (the settlement coin, then r), kinds expected beside the plain tiles.
        { 0, 0, [0], [110, 110, 110, 110, 110, 120, 120, 120, 120] },
        { 0, 0, [1, 0], [10, 110, 110, 110, 110, 110, 120, 120, 120, 120] },
        { 0, 2, [1, 99], [10, 110, 110, 110, 110, 110, 120, 120, 120, 120, 130, 130, 130, 140, 140] },
        { 0, 3, [1, 99], [20, 110, 110, 110, 110, 110, 120, 120, 120, 120, 130, 130, 130, 140, 140] },
        { 0, 3, [1, 100], [10, 110, 110, 110, 110, 110, 120, 120, 120, 120, 130, 130, 130, 140, 140] },
        { 3, 3, [1, 9], [30, 110, 110, 110, 110, 110, 120, 120, 120, 120, 130, 130, 130, 140, 140] },
        { 3, 3, [1, 10], [20, 110, 110, 110, 110, 110, 120, 120, 120, 120, 130, 130, 130, 140, 140] },
        { 2, 0, [1, 0], [10, 110, 110, 110, 110, 110, 120, 120, 120, 120] },
    };

    [Theory]
    [MemberData(nameof(SuijiBujuLie))]
    public void RandomLayoutGrowsRicherWithDistance(int h, int e, int[] dui, int[] lei)
    {
        using var c = new DiChangjing();
        c.Di.DiKaiPan = true;

        // Beyond the queued answers every draw is its highest: the most tiles of every wild kind.
        c.HuanSuiji(GuizeSuiji.Ding().Zheng(dui));
        var z = DiChangjing.Ding(h, e, 108);
        var xi = c.Di.QuDiXi(z);

        // Sorted, because only the number of tiles of each kind is fixed here, not where they lie.
        Assert.Equal(lei, xi.TuLeiLie.Where(k => k != 100).Select(k => (int)k).Order());
        foreach (int k in new[] { 100, 110, 120, 130, 140 })
        {
            var tu = Enumerable.Range(0, 196).Where(i => xi.TuLeiLie[i] == k).Select(i => xi.TuWeiLie[i]).ToList();
            // No picture repeats within one kind. Settlement kinds are left out, since a block
            // holds at most one such tile.
            Assert.Equal(tu.Count, tu.Distinct().Count());
        }

        Assert.True(File.Exists(c.Cun.Lujing(DiKong.QuDiJian(z) + "/a1")));
    }

    /// <summary>
    /// An index that is too high or negative gives picture 0 of the same kind; a kind without
    /// pictures, such as 55, gives null.
    /// </summary>
    [Theory]
    [InlineData(100, 5, "tile/100/5")]
    [InlineData(100, 500, "tile/100/0")]
    [InlineData(110, -3, "tile/110/0")]
    [InlineData(30, 2, "tile/30/2")]
    [InlineData(55, 0, null)]
    public void PictureOutsideItsTerrainsPicturesFallsBackToTheFirst(int lei, int tuWei, string? jian) =>
        Assert.Equal(jian, new DiChangjing().Use(c => c.Di.QuDixingTu(lei, tuWei)?.Key));

    [Fact]
    public void StoredBlockWithAForeignPictureIndexDrawsTheFallback()
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(0, 0, 108);
        var xi = new DiXi();
        Array.Fill(xi.TuLeiLie, 100);
        xi.TuLeiLie[7] = 110;
        // Tile 5 is past the end and tile 7 below zero, while tile 8 holds a valid 4 and shows
        // that good indexes pass unchanged.
        xi.TuWeiLie[5] = 9999;
        xi.TuWeiLie[7] = -1;
        xi.TuWeiLie[8] = 4;
        c.Di.FangDiXi(z, xi);
        c.Dang.CunDiXi(z);
        c.Di.DiKuaiKu.Clear();

        c.Di.HuiKuaiZuo = [0, 0];
        c.Di.HuaKuai(4, true, null);

        Assert.Equal(["tile/100/0", "tile/110/0", "tile/100/4"], new[] { 5, 7, 8 }.Select(i => c.Di.GeTuLie[4][i]!.Key));
        // A bad picture index is drawn around and not reported as a file error.
        Assert.Equal("", c.Cun.CuowuWen);
    }

    /// <summary>
    /// Asking for one tile reads both its block's file and its own, so the same call meets the
    /// damage in either row.
    /// </summary>
    [Theory]
    [InlineData("0/0/a1")]
    [InlineData("0/0/30/a2")]
    public void UnreadableMapFileIsMovedAsideAndToldBeforeANewOneIsWritten(string wenjian)
    {
        using var c = new DiChangjing();
        string lujing = c.Cun.Lujing(wenjian);
        Directory.CreateDirectory(Path.GetDirectoryName(lujing)!);
        byte[] huai = [0xC1, 0x00, 0xFF, 0x13];
        File.WriteAllBytes(lujing, huai);

        c.Di.QuFaxianXi(DiChangjing.Ding(0, 0, 30));

        // Exactly one set-aside copy may exist, named after the file with the marker and a further
        // ending; it must keep the damaged bytes unchanged.
        string yiKai = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(lujing)!, Path.GetFileName(lujing) + DangWenjian.YiKaiZhong + "*"));
        Assert.Equal(huai, File.ReadAllBytes(yiKai));
        // This also proves that a new file stands at the old path, as reading a missing one would
        // throw.
        Assert.NotEqual(huai, File.ReadAllBytes(lujing));
        Assert.Contains(lujing, c.Cun.CuowuWen);
        Assert.Contains(yiKai, c.Cun.CuowuWen);
    }
}

internal static class DiChangjingYong
{
    /// <summary>Runs <paramref name="f"/> on a fixture that is disposed afterwards.</summary>
    public static T Use<T>(this DiChangjing c, Func<DiChangjing, T> f)
    {
        // The fixture is gone once f returns, or throws, so f should hand back a plain value such
        // as a key and not an object that still needs it.
        using (c)
        {
            return f(c);
        }
    }
}
