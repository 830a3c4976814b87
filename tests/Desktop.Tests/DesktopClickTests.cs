using System.Diagnostics;
using StbImageSharp;

namespace Wanderer.Desktop.Tests;

/// <summary>
/// The real window under its own virtual X server, clicked by xdotool: a click whose press and
/// release both fall between two frames (as xdotool sends them, as a quick touchpad tap arrives)
/// still reaches the game.
/// </summary>
public sealed class DesktopClickTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), $"wanderer-click-{Guid.NewGuid():N}");

    public DesktopClickTests()
    {
        Directory.CreateDirectory(_dir);
    }

    public void Dispose()
    {
        Directory.Delete(_dir, recursive: true);
    }

    [ClickFact]
    public void AQuickClickOnTheFemaleToggleSelectsIt()
    {
        string shot = Path.Combine(_dir, "shot.png");
        using Process xvfb = XServer.StartXvfb(out int display);
        try
        {
            string dotnet = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
            using Process game = XServer.Start(dotnet, [GameProcess.GameDll(), "--data-dir", Path.Combine(_dir, "data"), "--screenshot", shot, "--frames", "600"], $":{display}");
            try
            {
                // The window of this process, once it is shown; then one click on the 女 toggle
                // (window pixel 394, 491 of the 540 x 960 window: canvas 788, 982).
                string window = XServer.FindWindow(game.Id, display);
                Thread.Sleep(2000);
                XServer.Run("xdotool", ["mousemove", "--window", window, "394", "491", "click", "1"], display);
                XServer.Run("xdotool", ["mousemove", "--window", window, "60", "60"], display);
                Assert.True(game.WaitForExit(TimeSpan.FromSeconds(120)), "the game did not finish its screenshot");
                Assert.Equal(0, game.ExitCode);
            }
            finally
            {
                if (!game.HasExited)
                {
                    game.Kill(entireProcessTree: true);
                }
            }
        }
        finally
        {
            xvfb.Kill();
            xvfb.WaitForExit();
        }

        ImageResult image;
        using (FileStream stream = File.OpenRead(shot))
        {
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        }

        // Inside each toggle, clear of its label: the chosen one is filled gold (about 128, 95, 45),
        // the other dark violet (about 63, 53, 75).
        (int r, int _, int b) nv = Pixel(image, 660, 960);
        (int r, int _, int b) nan = Pixel(image, 310, 960);
        Assert.True(nv.r - nv.b > 40, $"女 is not chosen: {nv}");
        Assert.True(nan.b > nan.r, $"男 is still chosen: {nan}");
    }

    private static (int R, int G, int B) Pixel(ImageResult image, int x, int y)
    {
        int i = ((y * image.Width) + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }
}

/// <summary>A test that needs Xvfb and xdotool (./test installs both); skipped without them.</summary>
public sealed class ClickFactAttribute : FactAttribute
{
    public ClickFactAttribute()
    {
        if (!XServer.OnPath("Xvfb") || !XServer.OnPath("xdotool"))
        {
            Skip = "needs Xvfb and xdotool (./test installs them)";
        }
    }
}
