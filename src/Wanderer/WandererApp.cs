/*
 * Turns the command line into one run of the game and an exit code. The public Run parses the
 * typed words alone and settles what needs no data folder: unknown options, missing values, help
 * and the picture sheet. It then claims the data folder, opens the log in it and hands over to the
 * private Run, which loads the settings file together with the typed words, reads window options
 * and fonts from them and goes on to the frame bench or the window. A bad typed value stops the
 * run, while a bad value from the settings file is reported, removed and replaced by its default.
 */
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
using Wanderer.Game.Ui;

namespace Wanderer;

/// <summary>
/// The executable: reads the command line and the settings file, opens the log, finds the fonts and
/// runs the game's scene in the desktop window.
/// </summary>
public static class WandererApp
{
    /// <summary>Exit code for a bad command line or a missing font.</summary>
    public const int SetupFailed = 2;

    /// <summary>
    /// Option names without their dashes. The public Run refuses a typed key that is not listed
    /// here, so a new option must be added before its reader can ever see it. Keys in the settings
    /// file are not checked against this list.
    /// </summary>
    private static readonly string[] Options = ["data-dir", "screenshot", "frames", "font", "width", "height", "art-sheet", "help", FrameBench.Option, GameScreen.StartOption, GameScreen.PageOption, GameScreen.ShowOption, ShuKong.ShijianWangzhiJian,
        YorunScript.YingyongHaoJian, YorunScript.YingyongMiJian, YorunScript.GuanggaoWeiHaoJian, YorunScript.RizhiXieyiJian, YorunScript.RizhiZhujiJian, YorunScript.RizhiXiangmuJian,
        NewBehaviourScript.TiaoshiJian, NewBehaviourScript.KehuJian, NewBehaviourScript.LipinmaJian, NewBehaviourScript.JueseJian, NewBehaviourScript.SuijiChuanJian, NewBehaviourScript.LipinZhujiJian];

    /// <summary>
    /// Goes to standard output for --help and to the error output after a bad command line. The
    /// defaults 540, 960 and 30 are set again in TryReadOptions, so both places have to change
    /// together.
    /// </summary>
    private const string Usage = """
        usage: Wanderer [options]
          --data-dir DIR      keep saves, log, settings and device id in DIR
          --font PATH         font with Chinese characters (.ttf, .otf or .ttc)
          --width N           window width in pixels (default 540; at most 16384, and no larger than the display)
          --height N          window height in pixels (default 960; at most 16384, and no larger than the display)
          --screenshot FILE   draw some frames, write the canvas (1080 x 1920) as PNG to FILE and exit
          --frames N          frames to draw before the screenshot (default 30)
          --art-sheet FILE    write every generated picture to one PNG sheet and exit
          --bench-frames N    play N frames of the game screen after the start of play, print frame times and exit
                              (with --page N and --show WHAT: of that page and sample)
          --start NAME        type NAME on the character screen and press start
          --page N            after --start, turn to main page N (5: settings)
          --show WHAT         after --start, open a sample: item, skill, skills, loadout, toast, explain, hint, monsters, bag, offer, explore, enter, leave, revive, zoom, fight, ground, death, walk or pets
          --time-server URL   take the game clock from this HTTP server's Date header (default: this machine's clock)
          --log-host HOST     send the daily-active ping to this log service (also --log-scheme, --log-project)
          --debug             show the debug overlay: reload from the save, and the gift-code request
          --gift-host HOST    the gift-code service (also --gift-client-id, --gift-code, --gift-character-id, --gift-nonce)
          --video-app-id ID   the video service's app identifier (also --video-app-key, --video-placement)
          --help              show this text (any word after it is ignored)
        """;

    /// <summary>Runs the game; returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        // The save records' resolvers are registered before anything can read or write a save.
        Startup.Initialize();
        var command = new Settings();
        command.ReadArgs(args);
        // An unknown key is reported ahead of a stray word, and a stray word that belongs to no
        // option is refused in the same way.
        string? bad = command.Values.Keys.FirstOrDefault(k => !Options.Contains(k)) ?? command.Positional.FirstOrDefault();
        if (bad is not null)
        {
            Console.Error.WriteLine($"unknown option: {bad}");
            Console.Error.WriteLine(Usage);
            return SetupFailed;
        }

        // Looks at the raw words, and only after the check for unknown options, so an unknown name
        // without a value is reported as unknown. It also comes before help: "--help --width" ends
        // here because --width has no value.
        string? missing = MissingValue(args);
        if (missing is not null)
        {
            Console.Error.WriteLine($"--{missing} needs a value");
            Console.Error.WriteLine(Usage);
            return SetupFailed;
        }

        // "--help extra" is still a request for help, not a start of the game.
        if (command.Has("help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        // Handled before the data folder is claimed, so this path needs no folder, lock or log.
        // The result of Write becomes the exit code.
        if (command.Get("art-sheet") is { } sheet)
        {
            return ArtSheet.Write(sheet);
        }

        string? dataDir = command.Get("data-dir");
        // Null means the option was left out and passes; only a name that was given but is blank
        // stops here. Otherwise a blank name would reach Claim with chosen false, as if no folder
        // had been asked for.
        if (dataDir is not null && string.IsNullOrWhiteSpace(dataDir))
        {
            Console.Error.WriteLine("--data-dir needs a folder name, not an empty one (leave the option out to use the default data folder)");
            return SetupFailed;
        }

        AppPaths paths = AppPaths.ForThisMachine(dataDir);
        DataRoot root;
        try
        {
            // A refusal goes to the console only, because the log belongs in the very folder that
            // could not be claimed.
            root = DataRoot.Claim(paths, chosen: !string.IsNullOrWhiteSpace(dataDir));
        }
        catch (DataRootException e)
        {
            Console.Error.WriteLine(e.Message);
            return SetupFailed;
        }

        // The claim is held until the game has ended. The log is declared inside this block, so it
        // is closed before the folder is given up.
        using (root)
        {
            using var log = new FileLog(paths.LogPath);
            if (root.WhyUnlocked is { } unlocked)
            {
                log.Warn($"the data folder is not locked against a second copy: {unlocked}");
            }

            return Run(args, command, paths, log);
        }
    }

    /// <summary>
    /// Here command still holds only the typed words, while settings also carries the values of the
    /// file.
    /// </summary>
    private static int Run(string[] args, Settings command, AppPaths paths, FileLog log)
    {
        Settings settings = Settings.Load(paths.SettingsPath, args, log);
        // For problems the game survives: the player sees them on the console and they stay in the
        // log.
        void Warn(string message)
        {
            log.Warn(message);
            Console.Error.WriteLine(message);
        }

        if (!TryReadOptions(settings, out DesktopOptions options, out string? problem, Warn))
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(Usage);
            return SetupFailed;
        }

        FontChoice fonts;
        try
        {
            fonts = FindFonts(settings, Warn);
        }
        catch (FontNotFoundException e)
        {
            log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            return SetupFailed;
        }

        log.Info($"data folder {paths.Root}; fonts {string.Join(", ", fonts.InLookupOrder)}");
        // Asks command, not settings, so a line in the settings file cannot turn a normal start
        // into a bench run. The page and sample may come from either.
        if (command.Get(FrameBench.Option) is { } benchFrames)
        {
            // "5" gives page 5; a page that is absent or not a whole number is passed on as null.
            int? benchPage = settings.Get(GameScreen.PageOption) is { } pg && int.TryParse(pg, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int pn) ? pn : null;
            return FrameBench.Run(benchFrames, options, fonts, log, settings.Get(GameScreen.ShowOption), benchPage);
        }

        return RunWindow(options, fonts, paths, settings, log);
    }

    /// <summary>The first option that takes a value but was given none (last word, or followed by another option).</summary>
    public static string? MissingValue(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // A word with "=" carries its own value, and the two exempted options are flags;
            // another flag would have to be exempted here too. For "--width --height 900" the
            // result is "width". An empty word or "-5" counts as a value and is left to the later
            // checks.
            if (a.StartsWith("--", StringComparison.Ordinal) && !a.Contains('=') && a != "--help" && a != "--" + NewBehaviourScript.TiaoshiJian
                && (i + 1 == args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)))
            {
                return a[2..];
            }
        }

        return null;
    }

    /// <summary>
    /// Window options from the settings; false with a message when a command-line value is unusable. An
    /// unusable value from the settings file is passed to <paramref name="warn"/>, naming the file, the
    /// line and the key, and the default for that key is used instead.
    /// </summary>
    public static bool TryReadOptions(Settings settings, out DesktopOptions options, out string? problem, Action<string>? warn = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        options = new DesktopOptions();
        problem = null;
        // These defaults survive when a key is absent or its value in the settings file was
        // rejected.
        int width = 540, height = 960, frames = 30;
        // Each call clears problem first, so the chain has to stop at the first failure for its
        // message to reach the caller.
        if (!TryPositive(settings, "width", ref width, out problem, warn, DesktopOptions.LargestSide)
            || !TryPositive(settings, "height", ref height, out problem, warn, DesktopOptions.LargestSide)
            || !TryPositive(settings, "frames", ref frames, out problem, warn, 100_000, "frames"))
        {
            return false;
        }

        string? screenshot = settings.Get("screenshot");
        // Empty text and the word "true" both count as no file name. Typed, they stop the run;
        // from the settings file they only cause a warning.
        if (screenshot is "" or "true")
        {
            if (!FromFile(settings, "screenshot", screenshot, "a file name", "no screenshot", warn))
            {
                problem = "--screenshot needs a file name";
                return false;
            }

            // FromFile removed the key from settings, but this local still holds the bad text.
            // Null is what RunWindow takes as playing without a screenshot.
            screenshot = null;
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

    /// <summary>
    /// The default goes in through value and is replaced only by a usable setting. True means the
    /// caller can go on, which includes a rejected file value: height=40000 in the file warns and
    /// leaves 960, while a typed --height 40000 returns false with a message.
    /// </summary>
    private static bool TryPositive(Settings settings, string key, ref int value, out string? problem, Action<string>? warn, int largest, string unit = "pixels")
    {
        problem = null;
        if (settings.Get(key) is not { } text)
        {
            return true;
        }

        // Zero, negative numbers, words and numbers too large for an int all end here. The
        // invariant culture keeps the reading the same on every machine.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) || v <= 0)
        {
            if (FromFile(settings, key, text, "a whole number above 0", value.ToString(CultureInfo.InvariantCulture), warn))
            {
                return true;
            }

            problem = $"--{key} needs a whole number above 0, not '{text}'";
            return false;
        }

        // The limit itself is allowed: with 16384 as largest, 16384 passes and 16385 does not.
        if (v > largest)
        {
            string most = largest.ToString(CultureInfo.InvariantCulture);
            if (FromFile(settings, key, text, $"at most {most} {unit}", value.ToString(CultureInfo.InvariantCulture), warn))
            {
                return true;
            }

            problem = $"--{key} {text} is more than the game can take: at most {most} {unit}";
            return false;
        }

        value = v;
        return true;
    }

    // A bad value from the settings file is the file's fault, not the command line's: say where it is
    // and go on with the default.
    private static bool FromFile(Settings settings, string key, string? text, string needed, string fallback, Action<string>? warn)
    {
        // No source means the value was not read from the settings file, so the caller must treat
        // it as a command-line error.
        if (settings.SourceOf(key) is not { } source)
        {
            return false;
        }

        warn?.Invoke($"{source}: {key} needs {needed}, not '{text}'; using the default ({fallback})");
        // The same Settings object is later handed to the game screen, which must not find the
        // rejected value again.
        settings.Remove(key);
        return true;
    }

    /// <summary>
    /// A typed font that cannot be found fails the filter below, and the exception ends the run in
    /// the private Run. One named in the settings file gets a second search without a name; if that
    /// fails too, its exception takes the same way out.
    /// </summary>
    private static FontChoice FindFonts(Settings settings, Action<string> warn)
    {
        try
        {
            return FontSearch.ForThisMachine().Find(settings.Get("font"));
        }
        catch (FontNotFoundException e) when (settings.SourceOf("font") is { } source)
        {
            warn($"{source}: font: {e.Message}; using the font this machine offers instead");
            settings.Remove("font");
            return FontSearch.ForThisMachine().Find(null);
        }
    }

    /// <summary>
    /// Returns 0 after a normal end and 1 when the window, a frame or the requested screenshot
    /// failed.
    /// </summary>
    private static int RunWindow(DesktopOptions options, FontChoice fonts, AppPaths paths, Settings settings, ILog log)
    {
        var runner = new SceneRunner([scene => GameScreen.Build(scene, options, paths, settings)], () => log);
        var client = new SceneClient(runner);
        try
        {
            // Created inside the try, so a window that cannot open is logged and reported like a
            // crash during play.
            using var window = new DesktopWindow(options, fonts, client, log.Warn);
            window.Run();
            if (options.ScreenshotPath is not null)
            {
                // The loop can end without an exception and still leave no picture, for instance
                // when the player closes the window early. That must not count as success.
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
