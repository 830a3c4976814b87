using System.Diagnostics;
using System.Globalization;
using StbImageSharp;

namespace Wanderer.Desktop.Tests;

/// <summary>
/// The game started as a player starts it, with no screenshot option, in a real window under a
/// virtual X server of its own; what the window shows is read back from the X server, so what is
/// checked is what the player sees, not the off-screen canvas.
/// </summary>
public sealed class DesktopWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string _dir = Path.Combine(Path.GetTempPath(), $"wanderer-window-{Guid.NewGuid():N}");

    public DesktopWindowTests()
    {
        Directory.CreateDirectory(_dir);
    }

    public void Dispose()
    {
        Directory.Delete(_dir, recursive: true);
    }

    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 400, 700 } };

    [WindowShotTheory]
    [MemberData(nameof(Sizes))]
    public void TheWholeWindowShowsTheCharacterScreenFromTheStart(int width, int height)
    {
        using var window = new PlayedWindow(_dir, Path.Combine(_dir, "data"), width, height);

        Shot? last = window.WaitFor(shot => CharacterScreenProblem(shot) is null, Patience);

        Assert.True(last is { } s && CharacterScreenProblem(s) is null, $"the window does not show the whole character screen: {(last is { } l ? CharacterScreenProblem(l) : "nothing read back")}");
    }

    public static TheoryData<bool> Saves => new() { false, true };

    [WindowShotTheory]
    [MemberData(nameof(Saves))]
    public void ClickingTheStartButtonWhereItIsShownOpensTheGameScreen(bool saved)
    {
        string data = Path.Combine(_dir, "data");
        if (saved)
        {
            // A first start that creates a character and leaves its save behind.
            GameProcess.Result first = GameProcess.Run(["--data-dir", data, "--start", "旧行者", "--screenshot", Path.Combine(_dir, "first.png"), "--frames", "60"], window: true, TimeSpan.FromSeconds(180));
            Assert.True(first.ExitCode == 0, $"the first start failed: {first.Output} {first.Errors}");
        }

        using var window = new PlayedWindow(_dir, data, 540, 960);

        // The button where the window shows it, once two read-backs a second apart agree on it.
        (int X, int Y)? button = null;
        (int X, int Y)? seen = null;
        window.WaitFor(
            shot =>
            {
                (int X, int Y)? now = StartButton(shot);
                bool settled = now is not null && now == seen;
                seen = now;
                button = settled ? now : null;
                return settled;
            },
            Patience,
            TimeSpan.FromSeconds(1));
        Assert.True(button is not null, "no start button shown in the window");

        window.Click(button.Value.X, button.Value.Y);
        Shot? after = window.WaitFor(ShowsGameScreen, Patience);

        Assert.True(after is { } a && ShowsGameScreen(a), $"clicking the start button shown at {button} did not open the game screen");
    }

    // The character screen fills the window: no row of the canvas's place in the window is left
    // black (the screen's darkest colour is about 13, 11, 16), and its gold title stands in the rows
    // the canvas gives it (170 to 390 of 1920).
    private static string? CharacterScreenProblem(Shot shot)
    {
        (int left, int top, int width, int height, float scale) = Fit(shot.Width, shot.Height);
        for (int y = top; y < top + height; y++)
        {
            bool lit = false;
            for (int x = left; x < left + width && !lit; x += 3)
            {
                (int r, int g, int b) = shot.Pixel(x, y);
                lit = r + g + b > 0;
            }

            if (!lit)
            {
                return $"row {y} of {shot.Height} is black";
            }
        }

        int ink = 0;
        for (int y = top + (int)(170 * scale); y < top + (int)(390 * scale); y++)
        {
            for (int x = left; x < left + width; x++)
            {
                (int r, int g, int b) = shot.Pixel(x, y);
                if (Math.Abs(r - 0xE3) < 30 && Math.Abs(g - 0xC0) < 30 && Math.Abs(b - 0x72) < 40)
                {
                    ink++;
                }
            }
        }

        // The off-screen canvas holds over 15,000 such pixels there at full size.
        int needed = (int)(12_000 * scale * scale);
        return ink < needed ? $"{ink} gold title pixels, {needed} wanted" : null;
    }

    // The start button is the tallest gold bar wider than two fifths of the canvas (outlines are a
    // row or two): the middle of the tallest run of rows that hold such a bar. Its label breaks the
    // rows through it, so that run may be the part above the label; its middle is still on the button.
    private static (int X, int Y)? StartButton(Shot shot)
    {
        (int _, int _, int width, int _, float _) = Fit(shot.Width, shot.Height);
        (int Top, int Bottom, int Left, int Right)? best = null;
        (int Top, int Bottom, int Left, int Right)? band = null;
        for (int y = 0; y <= shot.Height; y++)
        {
            (int from, int to) = y < shot.Height ? LongestRun(shot, y, (r, g, b) => r > 150 && g > 100 && r - b > 70) : (0, 0);
            if (to - from > width * 2 / 5)
            {
                band = band is { } open ? open with { Bottom = y } : (y, y, from, to);
            }
            else if (band is { } closed)
            {
                if (best is not { } b || closed.Bottom - closed.Top > b.Bottom - b.Top)
                {
                    best = closed;
                }

                band = null;
            }
        }

        return best is { } button ? ((button.Left + button.Right) / 2, (button.Top + button.Bottom) / 2) : null;
    }

    // The game screen's red health bar runs across more than half the canvas in its top fifth; the
    // character screen has no red that wide.
    private static bool ShowsGameScreen(Shot shot)
    {
        (int _, int top, int width, int height, float _) = Fit(shot.Width, shot.Height);
        for (int y = top; y < top + (height / 5); y++)
        {
            (int from, int to) = LongestRun(shot, y, (r, g, b) => r > 150 && g < 90 && b < 90);
            if (to - from > width / 2)
            {
                return true;
            }
        }

        return false;
    }

    private static (int From, int To) LongestRun(Shot shot, int y, Func<int, int, int, bool> matches)
    {
        (int from, int to) best = (0, 0);
        int start = -1;
        for (int x = 0; x <= shot.Width; x++)
        {
            bool hit = false;
            if (x < shot.Width)
            {
                (int r, int g, int b) = shot.Pixel(x, y);
                hit = matches(r, g, b);
            }

            if (hit && start < 0)
            {
                start = x;
            }
            else if (!hit && start >= 0)
            {
                if (x - start > best.to - best.from)
                {
                    best = (start, x);
                }

                start = -1;
            }
        }

        return best;
    }

    // Where the 1080 x 1920 canvas sits in a window of this size: the largest centred rectangle at
    // one scale.
    private static (int Left, int Top, int Width, int Height, float Scale) Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / 1080f, windowHeight / 1920f);
        int width = (int)Math.Round(1080 * scale);
        int height = (int)Math.Round(1920 * scale);
        return ((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, scale);
    }

    /// <summary>The window's pixels as the X server holds them.</summary>
    private sealed record Shot(int Width, int Height, byte[] Data)
    {
        public (int R, int G, int B) Pixel(int x, int y)
        {
            int i = ((y * Width) + x) * 3;
            return (Data[i], Data[i + 1], Data[i + 2]);
        }
    }

    /// <summary>The game in a window of its own virtual X server, as <c>./play</c> starts it.</summary>
    private sealed class PlayedWindow : IDisposable
    {
        private readonly string _dir;
        private readonly Process _xvfb;
        private readonly Process _game;
        private readonly int _display;
        private readonly string _window;
        private int _shots;

        public PlayedWindow(string dir, string data, int width, int height)
        {
            _dir = dir;
            _xvfb = XServer.StartXvfb(out _display);
            string dotnet = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
            string[] size = width == 540 && height == 960 ? [] : ["--width", width.ToString(CultureInfo.InvariantCulture), "--height", height.ToString(CultureInfo.InvariantCulture)];
            _game = XServer.Start(dotnet, [GameProcess.GameDll(), "--data-dir", data, .. size], $":{_display}");
            try
            {
                _window = XServer.FindWindow(_game.Id, _display);
            }
            catch
            {
                Dispose();
                throw;
            }
        }

        /// <summary>
        /// Reads the window back every <paramref name="every"/> (half a second unless given) until
        /// <paramref name="done"/> holds or <paramref name="limit"/> passes; the last read-back.
        /// </summary>
        public Shot? WaitFor(Func<Shot, bool> done, TimeSpan limit, TimeSpan? every = null)
        {
            var clock = Stopwatch.StartNew();
            Shot? last = null;
            while (clock.Elapsed < limit)
            {
                Assert.False(_game.HasExited, $"the game ended with exit code {(_game.HasExited ? _game.ExitCode : 0)}");
                last = Read();
                if (done(last))
                {
                    return last;
                }

                Thread.Sleep(every ?? TimeSpan.FromMilliseconds(500));
            }

            return last;
        }

        public void Click(int x, int y)
        {
            string sx = x.ToString(CultureInfo.InvariantCulture), sy = y.ToString(CultureInfo.InvariantCulture);
            XServer.Run("xdotool", ["mousemove", "--window", _window, sx, sy, "click", "1"], _display);
        }

        private Shot Read()
        {
            string file = Path.Combine(_dir, $"window-{_shots++}.png");
            XServer.Run("import", ["-window", _window, file], _display);
            ImageResult image;
            using (FileStream stream = File.OpenRead(file))
            {
                image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
            }

            File.Delete(file);
            return new Shot(image.Width, image.Height, image.Data);
        }

        public void Dispose()
        {
            if (!_game.HasExited)
            {
                _game.Kill(entireProcessTree: true);
            }

            _game.WaitForExit();
            _game.Dispose();
            _xvfb.Kill();
            _xvfb.WaitForExit();
            _xvfb.Dispose();
        }
    }
}

/// <summary>A test that reads the window back: needs Xvfb, xdotool and ImageMagick's import (./test installs them).</summary>
public sealed class WindowShotTheoryAttribute : TheoryAttribute
{
    public WindowShotTheoryAttribute()
    {
        if (!XServer.OnPath("Xvfb") || !XServer.OnPath("xdotool") || !XServer.OnPath("import"))
        {
            Skip = "needs Xvfb, xdotool and import (./test installs them)";
        }
    }
}
