/*
 * Runs the built game as a separate process and judges it by exit code, error text and the files
 * it leaves. The tests cover folders that must be refused, the lock between two copies, and bad
 * values in the settings file. xUnit creates a new instance for each test case, so each one works
 * in its own temporary folder, which Dispose removes afterwards.
 */
namespace Wanderer.Desktop.Tests;

/// <summary>The executable and its data folder: folders it must refuse, one copy at a time, the settings file.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Longest time granted to one run of the game that is expected to end by itself.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(180);

    private readonly string _dir = Path.Combine(Path.GetTempPath(), $"wanderer-datafolder-{Guid.NewGuid():N}");

    public DataFolderTests()
    {
        Directory.CreateDirectory(_dir);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The test replaces {user} and {home} with real paths, while "." is passed as it stands and
    /// means the user's folder, where the game is started. The home folder holds files as well, so
    /// its row also expects the home message to win over the one about a folder that is not empty.
    /// </summary>
    public static TheoryData<string, string, string> Refused => new()
    {
        // what the user has, --data-dir as typed (run from the user's folder), what the message says
        { "a notes folder called data", ".", "is not empty and is not a data folder of this game" },
        { "a notes folder called data", "{user}", "is not empty and is not a data folder of this game" },
        { "the home folder", "{home}", "is your home folder" },
        { "a regular file", "{user}/notes.txt", "is a file, not a folder" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AFolderTheGameDidNotMakeIsRefusedWithItsNameAndNothingIsTouched(string what, string dataDir, string message)
    {
        string user = Path.Combine(_dir, "user"), home = Path.Combine(_dir, "home");
        // Each file contains its own relative path, so a changed or swapped text shows up in the
        // snapshot.
        foreach (string f in new[] { "user/notes.txt", "user/data/thesis.tex", "user/data/figures/plot.png", "home/.bashrc", "home/data/keep.txt" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_dir, f))!);
            File.WriteAllText(Path.Combine(_dir, f), f);
        }

        var before = Snapshot();
        string given = dataDir.Replace("{user}", user, StringComparison.Ordinal).Replace("{home}", home, StringComparison.Ordinal);

        GameProcess.Result run = GameProcess.Run(["--data-dir", given], window: false, Limit, workDir: user, home: home);

        // 2 is WandererApp.SetupFailed.
        Assert.True(run.ExitCode == 2, $"{what}: exit code {run.ExitCode}: {run.Output} {run.Errors}");
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
        Assert.Contains(given, run.Errors, StringComparison.Ordinal);
        // Compares paths and contents, so an added, lost or altered entry under the test folder
        // fails, including a log or lock file left by the refused run.
        Assert.Equal(before, Snapshot());
    }

    [WindowFact]
    public void ASecondCopyStopsWhileTheFirstRunsAndAKilledCopyLeavesTheFolderFree()
    {
        string data = Path.Combine(_dir, "data root");

        using (GameProcess.Running first = GameProcess.Start(["--data-dir", data], window: true))
        {
            // The first copy is up once its window has drawn the character screen's save-root line.
            string log = Path.Combine(data, "wanderer.log");
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(120);
            // Waiting for the log file alone would be too early, since the game writes its first
            // line there before it opens the window.
            while (!(File.Exists(log) && File.ReadAllText(log).Contains("data1", StringComparison.Ordinal)))
            {
                // Fails at once with the process's own output instead of waiting out the two
                // minutes.
                if (first.Process.HasExited)
                {
                    Assert.Fail($"the first copy ended: {first.Output.Result} {first.Errors.Result}");
                }

                Assert.True(DateTime.UtcNow < until, "the first copy did not come up");
                Thread.Sleep(100);
            }

            // Needs no window, because the second copy has to stop while claiming the folder.
            GameProcess.Result second = GameProcess.Run(["--data-dir", data], window: false, Limit);
            Assert.True(second.ExitCode == 2, $"exit code {second.ExitCode}: {second.Output} {second.Errors}");
            Assert.Contains("in use by another running copy", second.Errors, StringComparison.Ordinal);

            // A killed process runs no cleanup of its own, so the third start shows that the claim
            // does not outlive its process.
            first.Kill();
        }

        string shot = Path.Combine(_dir, "after-kill.png");
        GameProcess.Result third = GameProcess.Run(["--data-dir", data, "--screenshot", shot, "--frames", "5"], window: true, Limit);
        Assert.True(third.ExitCode == 0, $"exit code {third.ExitCode}: {third.Output} {third.Errors}");
        Assert.True(File.Exists(shot));
    }

    public static TheoryData<string, string> BadSettings => new()
    {
        // the settings file, what the warning says after "settings file F, line 2: "
        { "# my window\nwidth=abc\nheight=900\n", "width needs a whole number above 0, not 'abc'; using the default (540)" },
        { "# my window\nheight=40000\nwidth=500\n", "height needs at most 16384 pixels, not '40000'; using the default (960)" },
    };

    [WindowTheory]
    [MemberData(nameof(BadSettings))]
    public void ABadValueInTheSettingsFileNamesFileLineAndKeyAndTheGameStartsWithTheDefault(string text, string warning)
    {
        // Here the folder exists and already holds settings.txt, and the game must still accept
        // it, unlike the folders in Refused.
        string data = Path.Combine(_dir, "data root");
        Directory.CreateDirectory(data);
        string settings = Path.Combine(data, "settings.txt");
        File.WriteAllText(settings, text);
        string shot = Path.Combine(_dir, "shot.png");

        GameProcess.Result run = GameProcess.Run(["--data-dir", data, "--screenshot", shot, "--frames", "5"], window: true, Limit);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Output} {run.Errors}");
        Assert.Contains($"settings file {settings}, line 2: {warning}", run.Errors, StringComparison.Ordinal);
        // The usage text and the command-line messages spell the options with dashes, so their
        // absence shows the fault was put down to the file.
        Assert.DoesNotContain("--width", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("--height", run.Errors, StringComparison.Ordinal);
        Assert.True(File.Exists(shot));
    }

    /// <summary>
    /// Maps each path below the test folder to its text. Folders get a fixed marker, so even a new
    /// empty folder changes the result.
    /// </summary>
    private Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFileSystemEntries(_dir, "*", SearchOption.AllDirectories)
            .ToDictionary(f => f, f => File.Exists(f) ? File.ReadAllText(f) : "<folder>");
}
