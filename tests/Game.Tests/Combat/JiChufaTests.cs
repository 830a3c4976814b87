using Wanderer.Engine.Platform;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Combat;

[Collection("Suiji")]
public sealed class JiChufaTests
{
    public static TheoryData<double[], int[], float[], int, int> ChufaLie => new()
    {
        // chances of learned slots 0.., page 0 entries, draws, slot fired (-1 none), draws made
        { [0.2, 0.5], [0, 1], [0.3f, 0.4f], 1, 2 },
        { [0.2, 0.5], [0, 1], [0.1f], 0, 1 },
        { [0.2, 0.5], [0, 1], [0.9f, 0.6f], -1, 2 },
        { [0.2, 0.5], [1, 0], [0.45f], 1, 1 },
        { [0.2, 0.5], [-1, 0, -1, -1, 1], [0.5f, 0.5f], -1, 2 },  // a draw equal to the chance misses
        { [0.2, 0.5], [-1, 0, -1, -1, 1], [0.2f, 0.49f], 1, 2 },
        { [1.0, 0.5], [0, 1], [1f], 0, 1 },   // a chance of 1 fires even on a draw of exactly 1
        { [1.5, 0.5], [0, 1], [1f], 0, 1 },
        { [0.2, 0.5], [], [], -1, 0 },        // an empty page: total 0, no draw
    };

    [Theory]
    [MemberData(nameof(ChufaLie))]
    public void EachEntryDrawsInOrderUntilOneFires(double[] gailv, int[] shang, float[] fu, int chu, int ci)
    {
        var suiji = GuizeSuiji.Ding().Fu(fu);
        using var j = new JiChangjing(suiji);
        for (int i = 0; i < gailv.Length; i++)
        {
            j.Xue(i, gailv: gailv[i]);
        }

        j.Shang(shang);

        Assert.Equal(chu, j.Ji.ChufaJi(0));
        Assert.Equal(ci, suiji.FuCishu);
    }

    [Fact]
    public void APageWithATotalButNoEntriesDrawsNothing()
    {
        var suiji = GuizeSuiji.Di();
        using var j = new JiChangjing(suiji);
        j.Ji.JiShangGailvLie[1] = 0.4f;

        Assert.Equal(-1, j.Ji.ChufaJi(1));
        Assert.Equal(0, suiji.FuCishu);
    }

    [Fact]
    public void EachPageRollsOnlyItsOwnEntries()
    {
        var suiji = GuizeSuiji.Di();
        using var j = new JiChangjing(suiji);
        j.Xue(3, gailv: 0.5);
        j.Xue(4, gailv: 0.5);
        j.Shang(3, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 4);

        Assert.Equal(4, j.Ji.ChufaJi(1));
        Assert.Equal(3, j.Ji.ChufaJi(0));
    }

    [Fact]
    public void OverManyAttacksTheFirstHitWinsInEntryOrder()
    {
        // With 0.25 then 0.5: the first fires a quarter of the time, the second 0.75 x 0.5, none the rest.
        using var j = new JiChangjing();
        j.C.Scene.Random = new SeededRandomSource(20261230UL);
        j.Xue(0, gailv: 0.25);
        j.Xue(1, gailv: 0.5);
        j.Shang(0, 1);
        const int N = 40000;
        int[] ci = new int[3];
        for (int i = 0; i < N; i++)
        {
            ci[j.Ji.ChufaJi(0) + 1]++;
        }

        Assert.Equal(0.375, ci[0] / (double)N, 0.01);
        Assert.Equal(0.25, ci[1] / (double)N, 0.01);
        Assert.Equal(0.375, ci[2] / (double)N, 0.01);
    }
}
