using Wanderer.Game.Core;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// Putting a kill's items down together leaves the ground exactly as putting them down one by one
/// does: the same slots, the same overwrite position, the same areas changed.
/// </summary>
public class DimianLieTests
{
    private const double Xian = 1_700_000_000;

    // Twin locations of one tile: one gets the items one by one, the other as a list.
    private static ZuoDing Didian(int didian) => new(-40, 170, -3, 12, 108, didian, 0);

    private static Wu Wu(int hao, double shiYou) => Yi.Wu(hao) with { ShiYou = shiYou };

    public static TheoryData<string, Action<DiKong, ZuoDing>, int> Dimian() => new()
    {
        { "empty ground", (_, _) => { }, 5 },
        { "gaps and an expired item in area 0", (di, z) => Tian(di, z, 120, kong: [5, 9, 40], guoqi: [20]), 10 },
        { "an item expiring exactly now", (di, z) => Tian(di, z, 84, kong: [], guoqi: [], dengyu: [3]), 2 },
        { "a ground that fills up during the list", (di, z) => Tian(di, z, 417, kong: [], guoqi: []), 8 },
        { "a full ground overwritten into the next area", (di, z) => Tian(di, z, 420, kong: [], guoqi: []), 90 },
        { "a full ground whose cycle runs past the last area", (di, z) => { Tian(di, z, 420, kong: [], guoqi: []); Fugai(di, z, [84, 84, 84, 84, 80]); }, 12 },
        { "a full ground with an expired item in area 3", (di, z) => Tian(di, z, 420, kong: [], guoqi: [3 * 84 + 7]), 3 },
        { "no items", (di, z) => Tian(di, z, 30, kong: [], guoqi: []), 0 },
    };

    // Fills the first n slots of the location's ground with items lying for another hour; kong leaves
    // slots empty, guoqi makes them expired, dengyu expiring at this very second.
    private static void Tian(DiKong di, ZuoDing z, int n, int[] kong, int[] guoqi, int[]? dengyu = null)
    {
        for (int k = 0; k < n; k++)
        {
            z.DimianWei = k / DimianXi.WuShu;
            double shi = guoqi.Contains(k) ? Xian - 1 : dengyu?.Contains(k) == true ? Xian : Xian + 3600;
            di.QuDimianXi(z).WuLie[k % DimianXi.WuShu] = kong.Contains(k) ? default : Wu(10000 + k, shi);
        }
    }

    private static void Fugai(DiKong di, ZuoDing z, int[] wei)
    {
        for (int i = 0; i < wei.Length; i++)
        {
            z.DimianWei = i;
            di.QuDimianXi(z).FugaiWei = wei[i];
        }
    }

    [Theory]
    [MemberData(nameof(Dimian))]
    public void AListLandsWhereItsItemsWouldOneByOne(string ming, Action<DiKong, ZuoDing> zhunbei, int liang)
    {
        using var c = new CunDangChang();
        c.Shu.ShuJu.ShiYou = Xian;
        var yi = Didian(1);
        var lie = Didian(2);
        zhunbei(c.Di, yi);
        zhunbei(c.Di, lie);
        var wuLie = Enumerable.Range(0, liang).Select(k => Wu(30000 + k, 0)).ToList();

        var yiGai = new bool[DiKong.DimianQuLiang];
        foreach (var wu in wuLie)
        {
            c.Di.FangDimianWu(wu, yi, false);
            yiGai[yi.DimianWei] = true;
        }

        var lieGai = new bool[DiKong.DimianQuLiang];
        c.Di.FangDimianWuLie(wuLie, lie, lieGai);

        Assert.True(yiGai.SequenceEqual(lieGai), ming + ": areas changed");
        for (int i = 0; i < DiKong.DimianQuLiang; i++)
        {
            yi.DimianWei = lie.DimianWei = i;
            var a = c.Di.QuDimianXi(yi);
            var b = c.Di.QuDimianXi(lie);
            Assert.Equal(a.FugaiWei, b.FugaiWei);
            Assert.Equal(
                a.WuLie.Select(w => (w.TouPan, w.Hao, w.ShiYou)),
                b.WuLie.Select(w => (w.TouPan, w.Hao, w.ShiYou)));
        }

        Assert.Equal("", c.CuowuWen);
    }
}
