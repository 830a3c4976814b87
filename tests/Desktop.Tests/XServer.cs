using System.Diagnostics;

namespace Wanderer.Desktop.Tests;

/// <summary>A virtual X server of the test's own, and the X tools run against it.</summary>
internal static class XServer
{
    internal static bool OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, name)));

    // Xvfb picks a free display itself and prints its number once it accepts clients, so the test
    // never lands on a display another server (the one xvfb-run made for the suite, say) already holds.
    internal static Process StartXvfb(out int display)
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

    internal static Process Start(string file, IEnumerable<string> args, string? display)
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

    /// <summary>
    /// The first shown window of process <paramref name="pid"/>. A search that walks the windows while
    /// the game's window is being made can meet one that is already gone (an X BadWindow error), so a
    /// failed search is tried again.
    /// </summary>
    internal static string FindWindow(int pid, int display)
    {
        string[] args = ["search", "--sync", "--onlyvisible", "--pid", pid.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        for (int attempt = 1; ; attempt++)
        {
            var (code, output, error) = TryRun("xdotool", args, display);
            string window = output.Split('\n')[0].Trim();
            if (code == 0 && window.Length > 0)
            {
                return window;
            }

            Assert.True(attempt < 10, $"xdotool found no window of process {pid}: exit code {code} {error}");
            Thread.Sleep(500);
        }
    }

    internal static string Run(string file, IEnumerable<string> args, int display)
    {
        var (code, output, error) = TryRun(file, args, display);
        Assert.True(code == 0, $"{file} {string.Join(' ', args)}: exit code {code} {error}");
        return output;
    }

    private static (int Code, string Output, string Error) TryRun(string file, IEnumerable<string> args, int display)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["DISPLAY"] = $":{display}";
        using Process process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), $"{file} hung");
        return (process.ExitCode, output, error.Result);
    }
}
