using System.Diagnostics;

namespace Wanderer.Desktop.Tests;

/// <summary>Starts the built game executable and waits for it, with a hard time limit.</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The game's entry assembly in the build folder next to this test's own.</summary>
    public static string GameDll()
    {
        if (Environment.GetEnvironmentVariable("WANDERER_DLL") is { Length: > 0 } given)
        {
            return given;
        }

        // <artifacts>/bin/Desktop.Tests/<config>/ -> <artifacts>/bin/Wanderer/<config>/Wanderer.dll
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string config = here.Name;
        string bin = here.Parent!.Parent!.FullName;
        return Path.Combine(bin, "Wanderer", config, "Wanderer.dll");
    }

    /// <summary>Whether a window can be opened: a display is set, or xvfb-run can make one.</summary>
    public static bool DisplayAvailable => HasDisplay || XvfbRun is not null;

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static string? XvfbRun =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, "xvfb-run"))
            .FirstOrDefault(File.Exists);

    /// <summary>Runs the game with <paramref name="args"/>; with <paramref name="window"/> under a display (a virtual one when none is set).</summary>
    public static Result Run(IEnumerable<string> args, bool window, TimeSpan limit, string? workDir = null, string? home = null)
    {
        using Running running = Start(args, window, workDir, home);
        if (!running.Process.WaitForExit(limit))
        {
            running.Kill();
            throw new TimeoutException($"the game ran longer than {limit.TotalSeconds} s; output: {running.Output.Result} {running.Errors.Result}");
        }

        running.Process.WaitForExit();
        return new Result(running.Process.ExitCode, running.Output.Result, running.Errors.Result);
    }

    /// <summary>A game process that runs until it ends or is killed.</summary>
    public sealed class Running(Process process) : IDisposable
    {
        public Process Process { get; } = process;

        public Task<string> Output { get; } = process.StandardOutput.ReadToEndAsync();

        public Task<string> Errors { get; } = process.StandardError.ReadToEndAsync();

        /// <summary>Kills the game and the virtual display around it outright, as a crash or kill -9 would.</summary>
        public void Kill()
        {
            if (!Process.HasExited)
            {
                Process.Kill(entireProcessTree: true);
            }

            Process.WaitForExit();
        }

        public void Dispose()
        {
            Kill();
            Process.Dispose();
        }
    }

    /// <summary>Starts the game as <see cref="Run"/> does and returns at once.</summary>
    public static Running Start(IEnumerable<string> args, bool window, string? workDir = null, string? home = null)
    {
        string dotnet = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (window && !HasDisplay && XvfbRun is { } xvfb)
        {
            start.FileName = xvfb;
            foreach (string a in new[] { "-a", "-s", "-screen 0 1280x1024x24", dotnet })
            {
                start.ArgumentList.Add(a);
            }
        }
        else
        {
            start.FileName = dotnet;
        }

        start.ArgumentList.Add(GameDll());
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        if (workDir is not null)
        {
            start.WorkingDirectory = workDir;
        }

        if (home is not null)
        {
            start.Environment["HOME"] = home;
        }

        return new Running(Process.Start(start) ?? throw new InvalidOperationException("the game did not start"));
    }
}

/// <summary>A test that opens the real game window; skipped only when no display can be had at all.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!GameProcess.DisplayAvailable)
        {
            Skip = "no X display: DISPLAY is not set and xvfb-run is not installed (./test installs xvfb)";
        }
    }
}

/// <summary>A table of cases that need a window; skipped, with the reason, where none can be opened.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!GameProcess.DisplayAvailable)
        {
            Skip = "no X display: DISPLAY is not set and xvfb-run is not installed (./test installs xvfb)";
        }
    }
}
