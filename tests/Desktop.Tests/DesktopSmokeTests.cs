/*
 * Starts the built game as a process and checks what a player would get from it. One test has it
 * write a screenshot and examines the pixels for a drawn screen and a four-character title; the
 * others give it bad or unusual command lines and check the exit code and messages. Each test case
 * has its own temporary folder for data and pictures, deleted when it ends.
 */
using StbImageSharp;

namespace Wanderer.Desktop.Tests;

/// <summary>The real executable, run as a player would run it.</summary>
public sealed class DesktopSmokeTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(180);

    private readonly string _dir = Path.Combine(Path.GetTempPath(), $"wanderer-smoke-{Guid.NewGuid():N}");

    public DesktopSmokeTests()
    {
        Directory.CreateDirectory(_dir);
    }

    public void Dispose()
    {
        Directory.Delete(_dir, recursive: true);
    }

    [WindowFact]
    public void TheWindowDrawsTheCharacterScreenWithItsTitleInChinese()
    {
        string shot = Path.Combine(_dir, "shot.png");
        string data = Path.Combine(_dir, "data root");

        // The game ends by itself once the screenshot is written, so the run needs no clicks or
        // kill.
        GameProcess.Result run = GameProcess.Run(["--data-dir", data, "--screenshot", shot, "--frames", "20"], window: true, Limit);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Output} {run.Errors}");
        Assert.True(File.Exists(Path.Combine(data, "wanderer.log")), "the log goes below --data-dir");

        ImageResult image;
        using (FileStream stream = File.OpenRead(shot))
        {
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        }

        // The picture has the size of the canvas, not of the 540 x 960 window.
        Assert.Equal((1080, 1920), (image.Width, image.Height));

        // A drawn screen, not one flat colour.
        var colours = new HashSet<(int, int, int)>();
        // Every 16th pixel both ways gives 120 rows of 68 samples, 8160 in all, enough to tell a
        // drawn screen from a flat one.
        for (int y = 0; y < 1920; y += 16)
        {
            for (int x = 0; x < 1080; x += 16)
            {
                colours.Add(Pixel(image, x, y));
            }
        }

        Assert.True(colours.Count > 200, $"only {colours.Count} colours on the screen");

        // The title near the top: gold ink spread over four distinct characters.
        var ink = new List<(int X, int Y)>();
        for (int y = 170; y < 390; y++)
        {
            for (int x = 0; x < 1080; x++)
            {
                (int pr, int pg, int pb) = Pixel(image, x, y);
                // Accepts red from 198 up, green 163 to 221 and blue 75 to 153, which leaves room
                // for shading in the gold.
                if (Math.Abs(pr - 0xE3) < 30 && Math.Abs(pg - 0xC0) < 30 && Math.Abs(pb - 0x72) < 40)
                {
                    ink.Add((x, y));
                }
            }
        }

        // Has to come before Min and Max, which throw on an empty list.
        Assert.True(ink.Count > 15_000, $"only {ink.Count} gold pixels where the title should be");
        int left = ink.Min(p => p.X), right = ink.Max(p => p.X);
        // The canvas is 1080 wide, so the ink must reach at least 240 pixels to either side of the
        // middle.
        Assert.True(left < 300 && right > 780, $"title spans x {left}..{right}");
        // The band searched is 220 rows high. A solid block would hold about 220 gold pixels per
        // column, well over the 160 allowed on average.
        Assert.True(ink.Count < (right - left) * 160, "the title is glyphs, not a filled block");

        // Four columns of ink, one per character, with different shapes (missing glyphs would all be the same box).
        int width = (right - left + 1) / 4;
        // Counts the ink in four equal slices. Integer division can leave up to three columns at
        // the right uncounted: a span of 683 gives slices of 170 and covers 680.
        int[] perCharacter = [.. Enumerable.Range(0, 4).Select(i => ink.Count(p => p.X >= left + (i * width) && p.X < left + ((i + 1) * width)))];
        Assert.All(perCharacter, n => Assert.True(n > 2000, $"ink per character: {string.Join(", ", perCharacter)}"));
        // Two characters may happen to have the same count, so three different values are enough.
        Assert.True(perCharacter.Distinct().Count() >= 3, $"ink per character: {string.Join(", ", perCharacter)}");
    }

    /// <summary>
    /// Arguments and a text the error output must contain. The rows cover unknown names, missing
    /// values, unusable numbers, a font that does not exist and values just above or far above a
    /// limit.
    /// </summary>
    public static TheoryData<string[], string> BadStarts => new()
    {
        { ["--no-such-option"], "unknown option" },
        { ["--frames", "0", "--screenshot", "x.png"], "--frames" },
        { ["--width", "wide"], "--width" },
        { ["--font", "/nonexistent/font.ttc"], "--font" },
        { ["--screenshot"], "--screenshot needs a value" },
        { ["--width", "40000"], "at most 16384 pixels" },
        { ["--height", "16385", "--width", "100"], "--height 16385 is more than the game can take" },
        { ["--frames", "100001"], "at most 100000 frames" },
    };

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void ABadStartSaysWhatIsWrongAndOpensNoWindow(string[] args, string expected)
    {
        // The data folder comes last, so a bare --screenshot is followed by another option and
        // must be reported as lacking a value.
        GameProcess.Result run = GameProcess.Run([.. args, "--data-dir", Path.Combine(_dir, "data")], window: false, Limit);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(expected, run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyDataFolderNameIsRefusedAndHelpWithAWordAfterItShowsTheHelp()
    {
        string home = Path.Combine(_dir, "home");
        Directory.CreateDirectory(home);

        GameProcess.Result empty = GameProcess.Run(["--data-dir", ""], window: false, Limit, home: home);
        Assert.Equal(2, empty.ExitCode);
        Assert.Contains("--data-dir needs a folder name", empty.Errors, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(home));

        // Help returns before the data folder is claimed, so the folder named here must not come
        // into being.
        GameProcess.Result help = GameProcess.Run(["--help", "extra", "--data-dir", Path.Combine(_dir, "data")], window: false, Limit);
        Assert.Equal(0, help.ExitCode);
        Assert.Contains("usage: Wanderer", help.Output, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Path.Combine(_dir, "data")), "help starts nothing");
    }

    private static (int r, int g, int b) Pixel(ImageResult image, int x, int y)
    {
        // Three bytes per pixel, row after row, which holds only for pictures decoded as
        // RedGreenBlue. In a picture 1080 wide, pixel (2, 1) starts at byte (1080 + 2) * 3 = 3246.
        int i = ((y * image.Width) + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }
}
