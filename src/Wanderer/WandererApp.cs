using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Desktop;
using Wanderer.Engine.Desktop.Fonts;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;
using Wanderer.Game;
using Wanderer.Game.Art;
using Wanderer.Game.Core;

namespace Wanderer;

/// <summary>
/// The executable: reads the command line and the settings file, opens the log, finds the fonts and
/// runs the game's scene in the desktop window.
/// </summary>
public static class WandererApp
{
    /// <summary>Exit code for a bad command line or a missing font.</summary>
    public const int SetupFailed = 2;

    private static readonly string[] Options = ["data-dir", "screenshot", "frames", "font", "width", "height", "art-sheet", "help", FrameBench.Option, GameScreen.StartOption, GameScreen.PageOption, ShuKong.ShijianWangzhiJian];

    private const string Usage = """
        usage: Wanderer [options]
          --data-dir DIR      keep saves, log, settings and device id in DIR
          --font PATH         font with Chinese characters (.ttf, .otf or .ttc)
          --width N           window width in pixels (default 540)
          --height N          window height in pixels (default 960)
          --screenshot FILE   draw some frames, write the canvas (1080 x 1920) as PNG to FILE and exit
          --frames N          frames to draw before the screenshot (default 30)
          --art-sheet FILE    write every generated picture to one PNG sheet and exit
          --bench-frames N    play N frames of the game screen after the start of play, print frame times and exit
          --start NAME        type NAME on the character screen and press start
          --page N            after --start, turn to main page N (5: settings)
          --time-server URL   take the game clock from this HTTP server's Date header (default: this machine's clock)
          --help              show this text
        """;

    /// <summary>Runs the game; returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        var command = new Settings();
        command.ReadArgs(args);
        string? bad = command.Values.Keys.FirstOrDefault(k => !Options.Contains(k)) ?? command.Positional.FirstOrDefault();
        if (bad is not null)
        {
            Console.Error.WriteLine($"unknown option: {bad}");
            Console.Error.WriteLine(Usage);
            return SetupFailed;
        }

        string? missing = MissingValue(args);
        if (missing is not null)
        {
            Console.Error.WriteLine($"--{missing} needs a value");
            Console.Error.WriteLine(Usage);
            return SetupFailed;
        }

        if (command.GetBool("help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        if (command.Get("art-sheet") is { } sheet)
        {
            return ArtSheet.Write(sheet);
        }

        AppPaths paths = AppPaths.ForThisMachine(command.Get("data-dir"));
        Directory.CreateDirectory(paths.Root);
        using var log = new FileLog(paths.LogPath);
        Settings settings = Settings.Load(paths.SettingsPath, args, log);

        if (!TryReadOptions(settings, out DesktopOptions options, out string? problem))
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(Usage);
            return SetupFailed;
        }

        FontChoice fonts;
        try
        {
            fonts = FontSearch.ForThisMachine().Find(settings.Get("font"));
        }
        catch (FontNotFoundException e)
        {
            log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            return SetupFailed;
        }

        log.Info($"data folder {paths.Root}; fonts {string.Join(", ", fonts.InLookupOrder)}");
        if (command.Get(FrameBench.Option) is { } benchFrames)
        {
            return FrameBench.Run(benchFrames, options, fonts, log);
        }

        return RunWindow(options, fonts, paths, settings, log);
    }

    /// <summary>The first option that takes a value but was given none (last word, or followed by another option).</summary>
    public static string? MissingValue(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            if (a.StartsWith("--", StringComparison.Ordinal) && !a.Contains('=') && a != "--help"
                && (i + 1 == args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)))
            {
                return a[2..];
            }
        }

        return null;
    }

    /// <summary>Window options from the settings; false with a message when a value is unusable.</summary>
    public static bool TryReadOptions(Settings settings, out DesktopOptions options, out string? problem)
    {
        options = new DesktopOptions();
        problem = null;
        int width = 540, height = 960, frames = 30;
        if (!TryPositive(settings, "width", ref width, out problem)
            || !TryPositive(settings, "height", ref height, out problem)
            || !TryPositive(settings, "frames", ref frames, out problem))
        {
            return false;
        }

        string? screenshot = settings.Get("screenshot");
        if (screenshot is "" or "true")
        {
            problem = "--screenshot needs a file name";
            return false;
        }

        options = new DesktopOptions
        {
            Title = GameInfo.Title,
            WindowWidth = width,
            WindowHeight = height,
            ScreenshotPath = screenshot,
            ScreenshotFrames = frames,
            ContentRoot = Path.Combine(AppContext.BaseDirectory, "content"),
        };
        return true;
    }

    private static bool TryPositive(Settings settings, string key, ref int value, out string? problem)
    {
        problem = null;
        if (settings.Get(key) is not { } text)
        {
            return true;
        }

        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) || v <= 0 || v > 100_000)
        {
            problem = $"--{key} needs a whole number above 0, not '{text}'";
            return false;
        }

        value = v;
        return true;
    }

    private static int RunWindow(DesktopOptions options, FontChoice fonts, AppPaths paths, Settings settings, ILog log)
    {
        var runner = new SceneRunner([scene => GameScreen.Build(scene, options, paths, settings)], () => log);
        var client = new SceneClient(runner);
        try
        {
            using var window = new DesktopWindow(options, fonts, client, log.Warn);
            window.Run();
            if (options.ScreenshotPath is not null)
            {
                if (!window.ScreenshotWritten)
                {
                    string why = window.ScreenshotError ?? "the window closed before the screenshot frame";
                    log.Error(why);
                    Console.Error.WriteLine(why);
                    return 1;
                }

                log.Info($"screenshot written to {Path.GetFullPath(options.ScreenshotPath)} after {window.FramesDrawn} frames");
            }

            return 0;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // No window (no display, no OpenGL) or a crash in a frame: say so plainly, keep the details in the log.
            log.Error($"the game stopped: {e}");
            Console.Error.WriteLine($"the game stopped: {e.Message} (details in {paths.LogPath})");
            return 1;
        }
    }
}
