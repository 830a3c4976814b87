/*
 * Loads the real content folder through the validator and checks the ids, pictures and pools that
 * saved games, forging and spawning depend on. Ji holds the one loaded set, and Shipped hands the
 * same objects to other test classes, so no test may change a template. Most checks walk all items
 * or monsters and name the offending id, which tells an author of content what to correct.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Wanderer.Engine.Assets;
using Wanderer.Game.Art;
using Wanderer.Game.Content;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Content;

public partial class ShippedContentTests
{
    /// <summary>
    /// Loading waits for the first use. Lazy also keeps an exception from its factory, so invalid
    /// content fails every test that reads it with the same error.
    /// </summary>
    private static readonly Lazy<MubanJi> Ji = new(() => ContentValidator.Validate(Store()));

    /// <summary>The shipped content, loaded and checked once for every test that reads it.</summary>
    internal static MubanJi Shipped => Ji.Value;

    /// <summary>
    /// The words allowed in the middle of an item key, such as "sword" in item/sword/0. A new kind
    /// must be added here and be known to PictureGenerator.
    /// </summary>
    private static readonly string[] ItemKinds =
        ["sword", "sabre", "spear", "staff", "bow", "robe", "armour", "helmet", "belt", "boots", "ring", "amulet",
         "dish", "wine", "tea", "pill", "petfood", "herb", "ore", "hide", "manual", "scroll", "charm"];

    private static readonly string[] MonsterKinds = ["beast", "bird", "serpent", "insect", "person", "ghost", "divine"];

    /// <summary>
    /// Ids that must stay in the content whatever else changes; 10251, 10751 and 11501 are also
    /// looked up directly below.
    /// </summary>
    public static TheoryData<int> RequiredItems => new()
    {
        1, 2, 1001, 2001, 4001, 4101, 4110, 5001, 6001, 7001, 7101, 7201,
        10001, 10501, 10251, 10751, 11001, 11501, 12001, 13001, 15001, 17001,
        20001, 21001, 22001, 23001, 24001,
    };

    public static TheoryData<int> RequiredMonsters => new()
    {
        10001, 11001, 20001, 30001, 40001, 50001, 50002, 51001, 51002, 52001, 52002,
    };

    [Fact]
    public void ShippedContentPassesValidation()
    {
        Assert.NotEmpty(Ji.Value.WuYangKu);
        Assert.All(Ji.Value.QuyuLie, area => Assert.True(area.Count >= 2, "every rare-pet area has several bosses"));
    }

    [Theory]
    [MemberData(nameof(RequiredItems))]
    public void NamedItemTemplatesExist(int hao) => Assert.True(Ji.Value.WuYangKu.ContainsKey(hao), $"item {hao}");

    [Theory]
    [MemberData(nameof(RequiredMonsters))]
    public void NamedMonsterTemplatesExist(int hao) => Assert.True(Ji.Value.GuaiYangKu.ContainsKey(hao), $"monster {hao}");

    // A boss's position in its area folder addresses saved rare pets: bosses are only ever appended.
    [Fact]
    public void RarePetAreasKeepTheirOrder()
    {
        // The row is the area and the column the position inside it.
        int[][] shipped =
        [
            [18001, 18002, 18003],
            [28001, 28002, 28003],
            [38001, 38002, 38003],
            [48001, 48002, 48003],
            [45001, 45002, 45003],
        ];

        for (int area = 0; area < shipped.Length; area++)
        {
            // Only the first three are compared, so a fourth boss at the end passes, while one
            // inserted in front or a swapped pair fails.
            Assert.Equal(shipped[area], Ji.Value.QuyuLie[area].Take(shipped[area].Length).Select(g => g.Hao));
        }
    }

    // Ids where the generator bands and the loot-filter or description bands disagree stay unused.
    [Fact]
    public void ItemIdsAvoidTheDisputedBands()
    {
        // The gaps between the ranges are the usable ids: 1 and 2 pass but 3 does not, and 4101 to
        // 4119 pass between 4100 and 4120. Since 24000 and everything from 25000 are barred,
        // ultimate arts have 24001 to 24999.
        var disputed = Ji.Value.WuYangKu.Keys.Where(h =>
            h is (>= 3 and <= 1000) or 2000 or (>= 3000 and <= 4000) or 4100 or (>= 4120 and <= 4399) or (>= 4400 and <= 5000)
                or 7000 or (>= 7300 and <= 10000) or (>= 18000 and <= 20000) or 24000 or >= 25000
                || h <= 0);

        Assert.Empty(disputed);
    }

    [Fact]
    public void EquipmentSlotMatchesItsIdBand()
    {
        foreach (var t in Ji.Value.WuYangKu.Values.Where(t => t.Hao is >= 10001 and <= 17999))
        {
            // Integer division gives the band: 13001 / 1000 = 13, so slot 3. The filter stops at
            // 17999, so the last arm serves band 17 only.
            int expected = (t.Hao / 1000) switch
            {
                10 => 0,
                11 => 1,
                12 => 2,
                13 or 14 => 3,
                15 or 16 => 5,
                _ => 7,
            };
            Assert.True(t.Lei == expected, $"item {t.Hao} has slot {t.Lei}, its band wants {expected}");
        }
    }

    // Monster 52002 of level v first drops art 24001 + v; arts run without a gap from 24001.
    [Fact]
    public void UltimateArtsRunWithoutGaps()
    {
        var arts = Ji.Value.WuYangKu.Keys.Where(h => h >= 24001).Order().ToList();

        Assert.True(arts.Count >= 60, $"only {arts.Count} ultimate arts");
        // With 60 arts the ids must be exactly 24001 to 24060; a skipped id would move the rest
        // out of step.
        Assert.Equal(Enumerable.Range(24001, arts.Count), arts);
        Assert.All(arts, h => Assert.InRange(Ji.Value.WuYangKu[h].Lei, 0, 3));
    }

    [Fact]
    public void PictureKeysFollowTheAgreedGrammar()
    {
        foreach (var t in Ji.Value.WuYangKu.Values)
        {
            Assert.All(t.TubiaoZhiLie, k => AssertKey(k, "item", ItemKinds, t.Hao));
            // Only items 10001 to 11999 may use worn pictures. For the others the list is empty,
            // so a worn key is checked as an item key and fails on its category.
            string[] worn = t.Hao is >= 10001 and <= 11999 ? ["male-clothes", "female-clothes", "weapon"] : [];
            Assert.All(t.TutexieZhiLie, k =>
            {
                if (!k.StartsWith("worn/", StringComparison.Ordinal) || worn.Length == 0)
                {
                    AssertKey(k, "item", ItemKinds, t.Hao);
                }
                else
                {
                    AssertKey(k, "worn", worn, t.Hao);
                }
            });
        }

        foreach (var g in Ji.Value.GuaiYangKu.Values)
        {
            Assert.All(g.YangTuZhiLie, k => AssertKey(k, "monster", MonsterKinds, g.Hao));
        }
    }

    // Variants of one kind are different pictures, so two monsters never share one.
    [Fact]
    public void MonstersDoNotSharePictures()
    {
        // Distinct works within one monster first, so a key repeated in its own list is no clash;
        // a group above one means two monsters.
        var shared = Ji.Value.GuaiYangKu.Values
            .SelectMany(g => g.YangTuZhiLie.Distinct().Select(k => (k, g.Hao)))
            .GroupBy(p => p.k)
            .Where(grp => grp.Count() > 1)
            .Select(grp => grp.Key);

        Assert.Empty(shared);
    }

    // A forging aid's picture index becomes the key of the divine weapon or treasure armour forged from it, which need a picture for each.
    [Fact]
    public void DivinePiecesCoverEveryForgingAidPicture()
    {
        var ku = Ji.Value.WuYangKu;
        // Takes the longest icon list of the band. If a forging aid had 12 pictures, its index
        // could reach 11, so the forged piece would need at least 12 icons and 12 large pictures.
        int weapons = ku.Values.Where(t => t.Hao is >= 5001 and <= 5999).Max(t => t.TubiaoZhiLie.Length);
        int armour = ku.Values.Where(t => t.Hao is >= 6001 and <= 6999).Max(t => t.TubiaoZhiLie.Length);

        Assert.True(ku[11501].TubiaoZhiLie.Length >= weapons && ku[11501].TutexieZhiLie.Length >= weapons);
        foreach (int hao in new[] { 10251, 10751 })
        {
            Assert.True(ku[hao].TubiaoZhiLie.Length >= armour && ku[hao].TutexieZhiLie.Length >= armour, $"item {hao}");
        }

        // 6001's icons are replaced by either armour's at the start of play.
        Assert.Equal(ku[10251].TubiaoZhiLie.Length, ku[10751].TubiaoZhiLie.Length);
    }

    [Fact]
    public void WildMonstersCanGrowAndBossesCarryRarePets()
    {
        var chi = Ji.Value.DiGuaiYangKu;
        // Kind 100 is left out, so its pools may hold ids above 49999.
        var wild = new[] { 110, 120, 130, 140 }
            .SelectMany(k => chi.DidianGuaiYangKu[k].Concat(chi.PuGuaiYangKu[k]).Concat(chi.ShoulingYangKu[k]));

        Assert.All(wild, g => Assert.True(g.Hao <= 49999, $"monster {g.Hao} is above 49999"));
        foreach (int k in new[] { 130, 140 })
        {
            // Only the first boss of kinds 130 and 140 needs the 40 pictures.
            Assert.True(chi.ShoulingYangKu[k][0].YangTuZhiLie.Length >= 40, $"boss of kind {k}");
        }
    }

    [Fact]
    public void EveryRarePetBossCanBeMet()
    {
        var chi = Ji.Value.DiGuaiYangKu;
        // In kinds 110 and 120 every boss of the pool can be met, but in 130 and 140 only the
        // first. A rare-pet boss placed second in pool 130 and nowhere else would therefore fail.
        var met = new HashSet<int>(new[] { 110, 120 }.SelectMany(k => chi.ShoulingYangKu[k]).Select(g => g.Hao));
        met.UnionWith(new[] { 130, 140 }.Select(k => chi.ShoulingYangKu[k][0].Hao));

        Assert.All(Ji.Value.QuyuLie.SelectMany(a => a), g => Assert.Contains(g.Hao, met));
    }

    private static void AssertKey(string key, string category, string[] kinds, int hao)
    {
        // Group 1 is the category and group 2 the kind. The shape alone is not enough: the
        // generator must also know the whole key.
        var m = KeyPattern().Match(key);
        Assert.True(m.Success && m.Groups[1].Value == category && kinds.Contains(m.Groups[2].Value)
            && PictureGenerator.IsKnown(key), $"template {hao}: picture key {key}");
    }

    /// <summary>
    /// The compiler fills in the path of this source file, whose folder is the second starting
    /// point of the search when no content lies beside the test executable.
    /// </summary>
    private static DirectoryResourceStore Store([CallerFilePath] string here = "") =>
        new(ContentPaths.FindContentRoot(AppContext.BaseDirectory, Path.GetDirectoryName(here)!));

    /// <summary>
    /// The number has no leading zeros, so item/sword/10 matches and item/sword/010 does not; one
    /// picture thus has one spelling. The hyphen is there for kinds such as male-clothes.
    /// </summary>
    [GeneratedRegex("^([a-z]+)/([a-z-]+)/(0|[1-9][0-9]*)$")]
    private static partial Regex KeyPattern();
}
