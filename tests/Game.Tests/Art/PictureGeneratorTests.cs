/*
 * Checks the pictures painted from keys of the form category/kind/index. The keys come from the
 * content folder's JSON files, the scene tables and the generator's own catalogue, and each is
 * painted and inspected by its size and raw RGBA bytes. Check gathers the rules for one key, while
 * Opaque and Seen read the alpha channel for the tests. The tests that use real content need the
 * repository's content folder, which is located from the path of this source file at compile time.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Wanderer.Engine.Assets;
using Wanderer.Game.Art;

namespace Wanderer.Game.Tests.Art;

public partial class PictureGeneratorTests
{
    // Screen-pixel sizes the screens are laid out for; a change here moves every layout that draws them.
    private static readonly Dictionary<string, (int W, int H)> CategorySizes = new()
    {
        ["item"] = (96, 96),
        ["worn"] = (192, 288),
        ["hero"] = (192, 288),
        ["monster"] = (192, 192),
        ["tile"] = (144, 96),
        ["place"] = (240, 168),
    };

    /// <summary>
    /// Takes the kinds from the catalogue, so a kind added to one of these categories is tested
    /// without a change here. The hero category is not covered, and of the ui marks just the ones
    /// listed.
    /// </summary>
    public static TheoryData<string, string> VaryingKinds()
    {
        var data = new TheoryData<string, string>();
        foreach (string category in new[] { "item", "worn", "monster", "tile", "place" })
        {
            foreach (string kind in PictureGenerator.KindsOf(category))
            {
                data.Add(category, kind);
            }
        }

        // Animation frames must differ from one frame to the next.
        foreach (string mark in new[] { "top-grade", "target-mode", "spark", "aura" })
        {
            data.Add("ui", mark);
        }

        return data;
    }

    [Fact]
    public void EveryKeyInUseIsKnownSizedAndStable()
    {
        // Every key the content and the scene tables name, checked in one pass so that a failure lists
        // all the bad keys at once.
        var content = ContentKeys();
        // ContentKeys returns an empty list when the folder is missing, and this keeps the test
        // from passing on the scene tables alone.
        Assert.NotEmpty(content);
        var failures = new List<string>();
        foreach (string key in content.Concat(ChangjingTuKu.QuanJian()).Distinct())
        {
            string? problem = Check(key);
            if (problem is not null)
            {
                failures.Add($"{key}: {problem}");
            }
        }

        Assert.Empty(failures);
    }

    /// <summary>
    /// Compares indices 0 and 1 only. The opacity check is needed as well, because two pictures can
    /// differ in colour bytes while one of them is fully transparent.
    /// </summary>
    [Theory]
    [MemberData(nameof(VaryingKinds))]
    public void VariantsOfOneTemplateDiffer(string category, string kind)
    {
        var a = PictureGenerator.Paint($"{category}/{kind}/0");
        var b = PictureGenerator.Paint($"{category}/{kind}/1");
        Assert.NotEqual(a.Rgba, b.Rgba);
        Assert.True(Opaque(a) > 0, "variant 0 is blank");
    }

    /// <summary>
    /// Paints the worn picture at each icon's index and works out the weapon's shape from a few
    /// probed pixels. The two lists of an entry run in parallel, so the worn list must be at least
    /// as long as the icon list.
    /// </summary>
    [Fact]
    public void EveryWeaponIsHeldInTheShapeOfItsIcon()
    {
        // Icon and figure picture of one index belong together: a bow's string stands above the fist,
        // a pole reaches down to the feet, a blade does neither.
        string file = Path.Combine(ContentRoot(), "Wu", "1100-wuqi.json");
        var failures = new List<string>();
        foreach (var t in System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!.AsArray())
        {
            var icons = t!["TubiaoZhiLie"]!.AsArray();
            var worn = t["TutexieZhiLie"]!.AsArray();
            for (int i = 0; i < icons.Count; i++)
            {
                string kind = PictureKey.TryParse((string)icons[i]!, out var k) ? k.Kind : "";
                // Kinds other than bow, spear and staff count as blades, and so does a key that
                // does not parse.
                string shape = kind switch { "bow" => "bow", "spear" or "staff" => "pole", _ => "blade" };
                var img = PictureGenerator.Paint((string)worn[i]!);
                // The string is looked for at (19, 30), and a pole at x 14 to 20 in row 80. The
                // bow is decided first, so a bow that also reaches the lower row is not taken for
                // a pole.
                bool str = Seen(img, 19, 30), pole = !str && Enumerable.Range(14, 7).Any(x => Seen(img, x, 80));
                string got = str ? "bow" : pole ? "pole" : "blade";
                if (got != shape)
                {
                    failures.Add($"{t["Hao"]} {icons[i]} held as a {got}");
                }
            }
        }

        Assert.Empty(failures);
    }

    /// <summary>
    /// Takes x and y in unscaled picture pixels, each painted as a square of PixelScale screen
    /// pixels. It reads the screen pixel one step in from that square's corner, at (x * s + 1, y *
    /// s + 1); byte 3 of its four is the alpha.
    /// </summary>
    private static bool Seen(PixelImage img, int x, int y)
    {
        int s = PictureGenerator.PixelScale;
        return img.Rgba[((((y * s) + 1) * img.Width) + (x * s) + 1) * 4 + 3] != 0;
    }

    [Fact]
    public void ManyPlainTilesAreAllDifferent()
    {
        // A block draws its plain tiles from a pool without repeats; repeats in the pictures would show.
        var seen = new HashSet<string>();
        foreach (string key in ChangjingTuKu.DixingTuKu[100])
        {
            // Base64 turns the bytes into a string that the set compares by content; byte arrays
            // would be compared by reference and never match.
            Assert.True(seen.Add(Convert.ToBase64String(PictureGenerator.Paint(key).Rgba)), key);
        }
    }

    /// <summary>
    /// The fallback is opaque in each pixel, so it cannot be overlooked. It takes the category's
    /// size if the category exists, so "monster/robot/4" gives 192 x 192, while an unknown category
    /// or unreadable key gives 96 x 96.
    /// </summary>
    [Theory]
    [InlineData(null, 96, 96)]
    [InlineData("", 96, 96)]
    [InlineData("nothing", 96, 96)]
    [InlineData("item/laser/0", 96, 96)]
    [InlineData("monster/robot/4", 192, 192)]
    [InlineData("sound/bell/1", 96, 96)]
    [InlineData("item/sword/-3", 96, 96)]
    public void UnknownKeysGiveAVisibleFallback(string? key, int w, int h)
    {
        Assert.False(PictureGenerator.IsKnown(key));
        var img = PictureGenerator.Paint(key);
        Assert.Equal((w, h), (img.Width, img.Height));
        Assert.Equal(img.Width * img.Height, Opaque(img));
    }

    /// <summary>
    /// Render draws any key of the right form, even "sound/bell/1" with its unknown category, and
    /// returns null for the rest. This differs from Paint, which gives a fallback picture for
    /// "item/sword/-3" too.
    /// </summary>
    [Theory]
    [InlineData("item/laser/0", true)]
    [InlineData("sound/bell/1", true)]
    [InlineData("item/sword/2", true)]
    [InlineData("Wu/sword.png", false)]
    [InlineData("nothing", false)]
    [InlineData("item/sword/-3", false)]
    public void TheSpriteSourceLeavesOtherKeysToOtherLoaders(string key, bool drawn)
    {
        Assert.Equal(drawn, PictureGenerator.Shared.Render(key) is not null);
    }

    [Fact]
    public void RenderingThroughTheSpriteSourceMatchesPaint()
    {
        ISpriteSource source = PictureGenerator.Shared;
        Assert.Equal(PictureGenerator.Paint("item/ring/5").Rgba, source.Render("item/ring/5")!.Rgba);
    }

    /// <summary>
    /// The lists are compared whole, so a category, or a new item, monster or worn kind, must be
    /// entered here as well. An unknown category gives an empty list, not an exception.
    /// </summary>
    [Fact]
    public void EveryCategoryAndKindIsInTheCatalogue()
    {
        Assert.Equal(["item", "worn", "hero", "monster", "tile", "place", "ui"], PictureGenerator.Categories);
        Assert.Equal(
            ["sword", "sabre", "spear", "staff", "bow", "robe", "armour", "helmet", "belt", "boots", "ring", "amulet",
             "dish", "wine", "tea", "pill", "petfood", "herb", "ore", "hide", "manual", "scroll", "charm"],
            PictureGenerator.KindsOf("item"));
        Assert.Equal(["beast", "bird", "serpent", "insect", "person", "ghost", "divine"], PictureGenerator.KindsOf("monster"));
        Assert.Equal(["male-clothes", "female-clothes", "weapon"], PictureGenerator.KindsOf("worn"));
        Assert.Empty(PictureGenerator.KindsOf("sound"));
    }

    /// <summary>
    /// Returns the first problem found, or null when the key is fine. The key is painted twice to
    /// show that the same key gives the same bytes.
    /// </summary>
    private static string? Check(string key)
    {
        if (!PictureGenerator.IsKnown(key) || !PictureKey.TryParse(key, out var k))
        {
            return "unknown";
        }

        var first = PictureGenerator.Paint(key);
        var second = PictureGenerator.Paint(key);
        var sprite = PictureGenerator.SpriteFor(key);
        if (PictureGenerator.SizeOf(key) != (first.Width, first.Height) || (sprite.Width, sprite.Height) != (first.Width, first.Height))
        {
            return "size differs from its sprite";
        }

        // Categories without an entry, such as ui, have no fixed size and skip this check.
        if (CategorySizes.TryGetValue(k.Category, out var size) && size != (first.Width, first.Height))
        {
            return $"size {first.Width}x{first.Height}";
        }

        if (!first.Rgba.AsSpan().SequenceEqual(second.Rgba))
        {
            return "not the same twice";
        }

        // A hero picture may be fully transparent; in other categories that is an error.
        return Opaque(first) == 0 && k.Category != "hero" ? "blank" : null;
    }

    /// <summary>
    /// Counts pixels with any alpha above zero, so half-transparent ones are included. The alpha is
    /// the fourth byte of each pixel, hence the start at 3 and the step of 4.
    /// </summary>
    internal static int Opaque(PixelImage img)
    {
        int n = 0;
        for (int i = 3; i < img.Rgba.Length; i += 4)
        {
            if (img.Rgba[i] != 0)
            {
                n++;
            }
        }

        return n;
    }

    // tests/Game.Tests/Art/<this file> -> the repository's content folder.
    private static string ContentRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "content"));

    private static List<string> ContentKeys()
    {
        string content = ContentRoot();
        // The ordinal set drops keys that several files share and gives the same order on every
        // machine, so failure lists stay comparable.
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        if (Directory.Exists(content))
        {
            foreach (string file in Directory.EnumerateFiles(content, "*.json", SearchOption.AllDirectories))
            {
                foreach (Match m in ContentKey().Matches(File.ReadAllText(file)))
                {
                    keys.Add(m.Groups[1].Value);
                }
            }
        }

        return [.. keys];
    }

    /// <summary>
    /// Matches a whole quoted string and captures it without the quotes. What follows the category
    /// is left open, so a misspelt kind such as "item/laser/0" is still collected and then reported
    /// by Check.
    /// </summary>
    [GeneratedRegex("\"((?:item|worn|monster)/[^\"]*)\"")]
    private static partial Regex ContentKey();
}
