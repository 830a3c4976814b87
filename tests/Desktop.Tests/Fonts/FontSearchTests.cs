using Wanderer.Engine.Desktop.Fonts;

namespace Wanderer.Desktop.Tests.Fonts;

public class FontSearchTests
{
    private const string Noto = "/fonts/NotoSansCJK-Regular.ttc";
    private const string Droid = "/fonts/DroidSansFallbackFull.ttf";
    private const string DejaVu = "/fonts/DejaVuSans.ttf";
    private const string Mine = "/home/me/my-font.ttf";

    // A fake machine: which files exist and which of them hold Chinese glyphs.
    private static FontSearch Machine(string[] files, string[] chinese, string? fontconfig) =>
        new(
            p => files.Contains(p),
            p => chinese.Contains(p),
            () => fontconfig,
            [Noto, Droid],
            [DejaVu]);

    public static TheoryData<string[], string[], string?, string?, string, string?> Choices => new()
    {
        // files, with Chinese, fontconfig answer, --font, expected Chinese font, expected Latin font
        { [Noto, Droid, DejaVu], [Noto, Droid], null, null, Noto, DejaVu },
        { [Noto, Droid, DejaVu, Mine], [Noto, Droid, Mine], Noto, Mine, Mine, DejaVu },
        { [Droid, DejaVu], [Droid], Droid, null, Droid, DejaVu },
        // fontconfig always answers; without a CJK font it names a Latin one, which must be passed over.
        { [Droid, DejaVu], [Droid], DejaVu, null, Droid, DejaVu },
        { [Noto], [Noto], null, null, Noto, null },
        // fontconfig's choice comes before the well-known paths.
        { [Noto, Droid, DejaVu], [Noto, Droid], Droid, null, Droid, DejaVu },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void PicksTheFirstUsableChineseFontAndALatinFontBeforeIt(string[] files, string[] chinese, string? fontconfig, string? configured, string expectedChinese, string? expectedLatin)
    {
        FontChoice choice = Machine(files, chinese, fontconfig).Find(configured);

        Assert.Equal(expectedChinese, choice.ChinesePath);
        Assert.Equal(expectedLatin, choice.LatinPath);
        Assert.Equal(expectedChinese, choice.InLookupOrder[0]);
    }

    [Theory]
    [InlineData(null, "fonts-noto-cjk")]
    [InlineData("/nowhere/font.ttf", "does not exist")]
    [InlineData(DejaVu, "no Chinese characters")]
    public void NoChineseFontStopsWithAMessageSayingWhatToDo(string? configured, string expected)
    {
        // Only a Latin font here, and fontconfig names it.
        FontSearch search = Machine([DejaVu], [], DejaVu);

        var e = Assert.Throws<FontNotFoundException>(() => search.Find(configured));

        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void NoFallbackWhenTheGivenFontIsUnusable()
    {
        // A bad --font is reported even though a good font is installed: the player asked for that one.
        FontSearch search = Machine([Noto, DejaVu], [Noto], Noto);

        Assert.Throws<FontNotFoundException>(() => search.Find("/nowhere/font.ttf"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a font at all, just text")]
    public void FileHasChineseIsFalseForFilesThatAreNoFonts(string content)
    {
        string path = Path.Combine(Path.GetTempPath(), $"wanderer-notafont-{Guid.NewGuid():N}.ttf");
        File.WriteAllText(path, content);
        try
        {
            Assert.False(FontSearch.FileHasChinese(path));
            Assert.False(FontSearch.FileHasChinese(path + ".missing"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
