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
        using Process xvfb = StartXvfb(out int display);
        try
        {
            string dotnet = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
            using Process game = Start(dotnet, [GameProcess.GameDll(), "--data-dir", Path.Combine(_dir, "data"), "--screenshot", shot, "--frames", "600"], $":{display}");
            try
            {
                // The window of this process, once it is shown; then one click on the 女 toggle
                // (window pixel 394, 491 of the 540 x 960 window: canvas 788, 982).
                string window = Run("xdotool", ["search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)], display).Split('\n')[0].Trim();
                Thread.Sleep(2000);
                Run("xdotool", ["mousemove", "--window", window, "394", "491", "click", "1"], display);
                Run("xdotool", ["mousemove", "--window", window, "60", "60"], display);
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

    // Xvfb picks a free display itself and prints its number once it accepts clients, so the test
    // never lands on a display another server (the one xvfb-run made for the suite, say) already holds.
    private static Process StartXvfb(out int display)
    {
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in (string[])["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
        {
            start.ArgumentList.Add(a);
        }

        Process process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(30)) || !int.TryParse(line.Result, System.Globalization.CultureInfo.InvariantCulture, out display))
        {
            process.Kill();
            throw new InvalidOperationException("Xvfb did not report its display");
        }

        return process;
    }

    private static Process Start(string file, IEnumerable<string> args, string? display)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        Process process = Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static string Run(string file, IEnumerable<string> args, int display)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["DISPLAY"] = $":{display}";
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), $"{file} hung");
        Assert.True(process.ExitCode == 0, $"{file} {string.Join(' ', args)}: exit code {process.ExitCode} {process.StandardError.ReadToEnd()}");
        return output;
    }
}

/// <summary>A test that needs Xvfb and xdotool (./test installs both); skipped without them.</summary>
public sealed class ClickFactAttribute : FactAttribute
{
    public ClickFactAttribute()
    {
        static bool OnPath(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, name)));
        if (!OnPath("Xvfb") || !OnPath("xdotool"))
        {
            Skip = "needs Xvfb and xdotool (./test installs them)";
        }
    }
}
