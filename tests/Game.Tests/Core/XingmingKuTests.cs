/*
 * Checks the name tables of XingmingKu and the draws QuXingming makes from them. A name is a
 * surname plus one given-name character. When no gender is passed, an extra draw between the two
 * picks the list. Scripted sources from XuanzeSuiji fix or record the draws, and a seeded source
 * checks many names at once. Each test puts its source into the static Suiji.Yuan before asking
 * for a name.
 */
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

// The random source is process-wide: tests that swap it run alone.
[Collection(ShizhongJihe.Mingzi)]
public sealed class XingmingKuTests : IDisposable
{
    /// <summary>
    /// Captured when the test instance is created, before the test swaps the source, so that
    /// Dispose can put it back even after a failed assertion.
    /// </summary>
    private readonly IRandomSource _yuan = Suiji.Yuan;

    public void Dispose() => Suiji.Yuan = _yuan;

    [Fact]
    public void TablesHaveTheirSizesDuplicatesAndSharedCharacters()
    {
        Assert.Equal(186, XingmingKu.XingLie.Length);
        Assert.Equal(156, XingmingKu.NanMingLie.Length);
        Assert.Equal(164, XingmingKu.NvMingLie.Length);

        // Index 153 splits the table: 153 one-character surnames come first, then 33 of two
        // characters. The tests below rely on this split.
        Assert.All(XingmingKu.XingLie[..153], x => Assert.Equal(1, x.Length));
        Assert.All(XingmingKu.XingLie[153..], x => Assert.Equal(2, x.Length));
        Assert.Equal(186, XingmingKu.XingLie.Distinct().Count());
        Assert.Equal(156, XingmingKu.NanMingLie.Distinct().Count());

        // Three entries of the female list occur more than once, so a draw by index gives them a
        // larger share. The first and last positions are pinned below because moving an entry
        // changes which name a given draw yields.
        var twice = XingmingKu.NvMingLie.GroupBy(x => x).Where(g => g.Count() > 1)
            .ToDictionary(g => g.Key, g => g.Select(x => Array.IndexOf(XingmingKu.NvMingLie, x)).ToArray());
        Assert.Equal(3, twice.Count);
        Assert.Equal(26, Array.IndexOf(XingmingKu.NvMingLie, "雪"));
        Assert.Equal(133, Array.LastIndexOf(XingmingKu.NvMingLie, "雪"));
        Assert.Equal([34, 89], [Array.IndexOf(XingmingKu.NvMingLie, "嫣"), Array.LastIndexOf(XingmingKu.NvMingLie, "嫣")]);
        Assert.Equal([36, 75], [Array.IndexOf(XingmingKu.NvMingLie, "蕊"), Array.LastIndexOf(XingmingKu.NvMingLie, "蕊")]);

        // Both sides are sorted, so only the membership of the shared set counts and not its
        // order.
        Assert.Equal(
            new[] { "如", "晓", "玉", "琦", "瑾", "盈", "英" }.Order(),
            XingmingKu.NanMingLie.Intersect(XingmingKu.NvMingLie).Order());
    }

    /// <summary>
    /// The upper bound of a range is exclusive, so the highest surname draw is 185. With a known
    /// gender the 0-6 draw is absent and two draws remain.
    /// </summary>
    public static TheoryData<string, string, string, string> Ends => new()
    {
        // draws, call, expected name, the ranges asked for
        { "lowest", "any", "赵昂", "0-186 0-6 0-156" },
        { "lowest", "female", "赵蓉", "0-186 0-164" },
        { "lowest", "male", "赵昂", "0-186 0-156" },
        { "highest", "any", "南宫婷", "0-186 0-6 0-164" },
        { "highest", "male", "南宫波", "0-186 0-156" },
        { "highest", "female", "南宫婷", "0-186 0-164" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void DrawsSurnameThenListThenCharacter(string draws, string call, string expected, string ranges)
    {
        var yuan = draws == "lowest" ? XuanzeSuiji.Zuixiao() : XuanzeSuiji.Zuida();
        Suiji.Yuan = yuan;

        string name = call switch
        {
            "male" => XingmingKu.QuXingming(true),
            "female" => XingmingKu.QuXingming(false),
            _ => XingmingKu.QuXingming(),
        };

        Assert.Equal(expected, name);
        Assert.Equal(ranges, string.Join(' ', yuan.Qingqiu.Select(q => $"{q.Min}-{q.Max}")));
    }

    [Theory]
    [InlineData(153, 1, 0, "司马蓉")] // first two-character surname; any g but 0 takes the female list
    [InlineData(152, 5, 26, "关雪")]
    [InlineData(0, 0, 155, "赵波")]
    public void AnyGenderPicksTheFemaleListUnlessTheSixSidedDrawIsZero(int i, int g, int j, string expected)
    {
        // The values answer the surname, list and character draws in that order. A fourth draw
        // would run past the array and throw.
        Suiji.Yuan = XuanzeSuiji.Yici(i, g, j);
        Assert.Equal(expected, XingmingKu.QuXingming());
    }

    [Fact]
    public void SeededNamesStayWithinTheirGender()
    {
        // The fixed seed makes the 2000 rounds repeat exactly, so a failure can be reproduced.
        Suiji.Yuan = new SeededRandomSource(7);
        // Characters found in both lists say nothing about gender, so they are removed from both
        // sets before the check.
        var nanOnly = XingmingKu.NanMingLie.Except(XingmingKu.NvMingLie).ToHashSet();
        var nvOnly = XingmingKu.NvMingLie.Except(XingmingKu.NanMingLie).ToHashSet();
        var twoCharacter = XingmingKu.XingLie[153..].ToHashSet();

        for (int k = 0; k < 2000; k++)
        {
            string nan = XingmingKu.QuXingming(true);
            string nv = XingmingKu.QuXingming(false);
            string any = XingmingKu.QuXingming();
            Assert.DoesNotContain(nan[^1..], nvOnly);
            Assert.DoesNotContain(nv[^1..], nanOnly);
            foreach (string name in new[] { nan, nv, any })
            {
                Assert.InRange(name.Length, 2, 3);
                // A name has three characters exactly when it starts with a two-character surname.
                // For a two-character name the slice is the whole name, which must not be such a
                // surname.
                Assert.Equal(name.Length == 3, twoCharacter.Contains(name[..2]));
            }
        }
    }
}
