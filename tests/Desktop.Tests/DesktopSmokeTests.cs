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
    public void TheWindowDrawsTheTitleInChinese()
    {
        string shot = Path.Combine(_dir, "shot.png");
        string data = Path.Combine(_dir, "data root");

        GameProcess.Result run = GameProcess.Run(["--data-dir", data, "--screenshot", shot, "--frames", "20"], window: true, Limit);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Output} {run.Errors}");
        Assert.True(File.Exists(Path.Combine(data, "wanderer.log")), "the log goes below --data-dir");

        ImageResult image;
        using (FileStream stream = File.OpenRead(shot))
        {
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        }

        Assert.Equal((1080, 1920), (image.Width, image.Height));

        // Dark background away from the title.
        (int r, int g, int b) corner = Pixel(image, 20, 20);
        Assert.True(corner.r + corner.g + corner.b < 120, $"background {corner}");

        // The title: light ink in the middle band, spread over four distinct characters.
        var ink = new List<(int X, int Y)>();
        for (int y = 700; y < 1220; y++)
        {
            for (int x = 0; x < 1080; x++)
            {
                (int pr, int pg, int pb) = Pixel(image, x, y);
                if (pr + pg + pb > 480)
                {
                    ink.Add((x, y));
                }
            }
        }

        Assert.True(ink.Count > 20_000, $"only {ink.Count} light pixels where the title should be");
        int left = ink.Min(p => p.X), right = ink.Max(p => p.X);
        Assert.True(left < 300 && right > 780, $"title spans x {left}..{right}");
        Assert.True(ink.Count < (right - left) * 200, "the title is glyphs, not a filled block");

        // Four columns of ink, one per character, with different shapes (missing glyphs would all be the same box).
        int width = (right - left + 1) / 4;
        int[] perCharacter = [.. Enumerable.Range(0, 4).Select(i => ink.Count(p => p.X >= left + (i * width) && p.X < left + ((i + 1) * width)))];
        Assert.All(perCharacter, n => Assert.True(n > 2000, $"ink per character: {string.Join(", ", perCharacter)}"));
        Assert.True(perCharacter.Distinct().Count() >= 3, $"ink per character: {string.Join(", ", perCharacter)}");

        // Nothing else on the screen: the top and bottom thirds are plain background.
        Assert.DoesNotContain(Enumerable.Range(0, 1080), x => Pixel(image, x, 300).r > 60 || Pixel(image, x, 1600).r > 60);
    }

    public static TheoryData<string[], string> BadStarts => new()
    {
        { ["--no-such-option"], "unknown option" },
        { ["--frames", "0", "--screenshot", "x.png"], "--frames" },
        { ["--width", "wide"], "--width" },
        { ["--font", "/nonexistent/font.ttc"], "--font" },
        { ["--screenshot"], "--screenshot needs a value" },
    };

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void ABadStartSaysWhatIsWrongAndOpensNoWindow(string[] args, string expected)
    {
        GameProcess.Result run = GameProcess.Run([.. args, "--data-dir", Path.Combine(_dir, "data")], window: false, Limit);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(expected, run.Errors, StringComparison.Ordinal);
    }

    private static (int r, int g, int b) Pixel(ImageResult image, int x, int y)
    {
        int i = ((y * image.Width) + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }
}
