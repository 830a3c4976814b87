/*
 * Exercises DataRoot.Claim against real folders under a temporary directory. Table rows describe
 * what a folder holds beforehand; Prepare builds it, and the claim must either succeed with the
 * earlier entries still present or throw with the disk unchanged, which Snapshot makes comparable.
 * Further tests cover the file system root and the home folder, a marker that cannot be written at
 * first, and the exclusive hold that lasts until the claim is disposed.
 */
using Wanderer.Engine.Platform;

namespace Wanderer.Engine.Tests;

/// <summary>Which folders the game takes as its data root, and the lock one running copy holds on it.</summary>
public sealed class DataRootTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each table row gets its own
    /// directory and no row sees another's files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "wanderer-dataroot-tests-" + Guid.NewGuid().ToString("N"));

    public DataRootTests()
    {
        Directory.CreateDirectory(_dir);
    }

    public void Dispose() => Directory.Delete(_dir, true);

    public static TheoryData<string, string[], bool, string?> Folders => new()
    {
        // folder as prepared (files in it), chosen with --data-dir, refusal (null: taken)
        { "new", [], true, null },
        { "empty", ["/"], true, null },
        { "marked", [".wanderer-data", "data/scratch", "data1/0/a"], true, null },
        { "only the lock of a start that stopped early", ["wanderer.lock"], true, null },
        { "made for the game, with its settings", ["settings.txt"], true, null },
        { "settings and something else", ["settings.txt", "data/thesis.tex"], true, "is not empty" },
        { "a user's folder with a data folder", ["notes.txt", "data/thesis.tex"], true, "is not empty and is not a data folder of this game" },
        { "a user's folder with one file", ["todo.md"], true, "is not empty" },
        { "the default root, from before the marker", ["data1/0/a", "wanderer.log"], false, null },
        { "the default root of another program", ["data/other.db"], false, "the default data folder" },
        { "the default root with a stranger beside the game's own files", ["wanderer.log", "device-id", "data/", "data1/", "notes.txt"], false, "is not a data folder of this game" },
        { "the default root with only the game's own files", ["wanderer.log", "device-id", "wanderer.lock", "data/", "data1/"], false, null },
        { "left by a first start on a full disk", ["wanderer.log", "wanderer.lock", "data1/0/0/108/", "data1/1/-1/"], true, null },
        { "an empty-looking save folder holding a stranger's file", ["wanderer.log", "data1/0/0/notes.txt"], true, "is not a data folder of this game" },
        { "the game's own files with a full data folder", ["wanderer.log", "data/other.db"], true, "is not a data folder of this game" },
        { "a hero's folder whose marker was never written", ["wanderer.log", "device-id", "data/scratch", "data1/0/a", "data1/0/c3"], true, null },
        { "a save root moved aside beside the game's files", ["wanderer.log", "data1.huai-20261230T101010Z/0/a.huai-20261230T101010Z"], true, null },
        { "a regular file", ["!file"], true, "is a file, not a folder" },
        { "a regular file as the default root", ["!file"], false, "is a file, not a folder" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void AFolderIsTakenOnlyWhenTheGameMadeItAndARefusalTouchesNothing(string what, string[] files, bool chosen, string? refusal)
    {
        string root = Path.Combine(_dir, "root");
        // An empty list prepares nothing, so in the "new" row the root does not exist when it is
        // claimed.
        Prepare(root, files);
        // This file lies next to the root, not in it, so the snapshot also notices a claim that
        // touches the parent directory.
        string sentinel = Path.Combine(_dir, "beside.txt");
        File.WriteAllText(sentinel, "the user's");
        var before = Snapshot();

        var paths = new AppPaths(root);
        if (refusal is null)
        {
            using DataRoot held = DataRoot.Claim(paths, chosen, home: Path.Combine(_dir, "home"));
            Assert.True(File.Exists(Path.Combine(root, DataRoot.MarkerName)), what);
            Assert.Null(held.WhyUnlocked);
            // A successful claim may add entries such as the marker, so only the survival of the
            // earlier ones is checked, not equality. Files and folders both count.
            Assert.All(before.Keys, f => Assert.True(File.Exists(f) || Directory.Exists(f), $"{what}: {f} is gone"));
            return;
        }

        var e = Assert.Throws<DataRootException>(() => DataRoot.Claim(paths, chosen, home: Path.Combine(_dir, "home")));
        Assert.Contains(refusal, e.Message, StringComparison.Ordinal);
        Assert.Contains(root, e.Message, StringComparison.Ordinal);
        // Equality covers paths and file contents, so a marker or lock left behind by a refused
        // claim fails here, as does a changed or missing file.
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// The braces are placeholders, because the home path is only known once the test has its
    /// directory. The rows spell the same folder in several ways: with a trailing slash, through a
    /// parent step and through a symbolic link. Comparing the given text with the home path would
    /// miss these.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "/", "the root of the file system" },
        { "{home}", "your home folder" },
        { "{home}/", "your home folder" },
        { "{home}/../home", "your home folder" },
        { "{link to home}", "your home folder" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void TheFileSystemRootAndTheHomeFolderAreNeverTheDataRoot(string root, string refusal)
    {
        string home = Path.Combine(_dir, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, "diary.txt"), "mine");
        Directory.CreateSymbolicLink(Path.Combine(_dir, "link"), home);
        string given = root.Replace("{home}", home, StringComparison.Ordinal).Replace("{link to home}", Path.Combine(_dir, "link"), StringComparison.Ordinal);

        // The refusal must not depend on whether the user chose the folder or it is the default,
        // so both are tried.
        foreach (bool chosen in new[] { true, false })
        {
            var e = Assert.Throws<DataRootException>(() => DataRoot.Claim(new AppPaths(given), chosen, home));
            Assert.Contains(refusal, e.Message, StringComparison.Ordinal);
        }

        // The full listing is compared, so a marker or lock file written before the refusal would
        // be noticed.
        Assert.Equal(["diary.txt"], Directory.GetFileSystemEntries(home).Select(Path.GetFileName));
    }

    [Fact]
    public void AMarkerThatCouldNotBeWrittenIsWrittenByALaterCall()
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        string marker = Path.Combine(paths.Root, DataRoot.MarkerName);

        // Something in the marker's place makes its write fail, as a full disk does at the first start.
        Directory.CreateDirectory(marker);
        // The claim itself must succeed although its marker cannot be written; only EnsureMarker
        // reports the failure, by returning false.
        using (DataRoot.Claim(paths, chosen: true))
        {
            // File.Exists is false for a directory, so the blocking folder does not pass for a
            // marker.
            Assert.False(File.Exists(marker));
            Assert.False(DataRoot.EnsureMarker(paths.Root));
        }

        // This overload deletes only an empty directory, so it would throw if anything had been
        // put inside the blocking folder.
        Directory.Delete(marker);
        Assert.True(DataRoot.EnsureMarker(paths.Root));
        Assert.True(File.Exists(marker));
        string text = File.ReadAllText(marker);
        Assert.True(DataRoot.EnsureMarker(paths.Root));
        // A call that finds the marker present returns true and leaves its text as it was.
        Assert.Equal(text, File.ReadAllText(marker));
    }

    [Fact]
    public void OneCopyHoldsTheRootUntilItLetsGo()
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        // Leaving this block disposes the first claim, and only then can the claim after it
        // succeed.
        using (DataRoot first = DataRoot.Claim(paths, chosen: true))
        {
            var e = Assert.Throws<DataRootException>(() => DataRoot.Claim(paths, chosen: true));
            Assert.Contains("in use by another running copy", e.Message, StringComparison.Ordinal);
            Assert.Contains(paths.Root, e.Message, StringComparison.Ordinal);

            // The refusal left the holder's lock alone.
            Assert.Throws<DataRootException>(() => DataRoot.Claim(paths, chosen: true));
        }

        using DataRoot again = DataRoot.Claim(paths, chosen: true);
        Assert.Null(again.WhyUnlocked);
    }

    /// <summary>
    /// Builds a root from short entries: "!file" makes the root itself a regular file, "/" an empty
    /// root, a trailing slash an empty folder, and other names a file that contains its own entry
    /// text. For example "data1/0/a" also creates the folders data1 and data1/0.
    /// </summary>
    private static void Prepare(string root, string[] files)
    {
        foreach (string f in files)
        {
            if (f == "!file")
            {
                File.WriteAllText(root, "a regular file");
            }
            else if (f == "/")
            {
                Directory.CreateDirectory(root);
            }
            else if (f.EndsWith('/'))
            {
                Directory.CreateDirectory(Path.Combine(root, f));
            }
            else
            {
                string path = Path.Combine(root, f);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, f);
            }
        }
    }

    /// <summary>
    /// Maps each path below the test directory to its text, with a fixed word for folders, so that
    /// an added or removed empty folder shows up as a difference too.
    /// </summary>
    private Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFileSystemEntries(_dir, "*", SearchOption.AllDirectories)
            .ToDictionary(f => f, f => File.Exists(f) ? File.ReadAllText(f) : "<folder>");
}
