/*
 * Exercises the engine's file-system side on real files: guarded deletes, whole-file writes, the
 * device id, logs, the data root and settings. Each test case works below its own temporary
 * folder, which Dispose removes. The delete tests come in two kinds: some compare the reason a
 * path is refused, with null for allowed, and others really delete and then look at what is left
 * on disk. Two tests end early without a check where the system lacks what they need to provoke a
 * failure.
 */
using System.Runtime.InteropServices;
using Wanderer.Engine.Platform;

namespace Wanderer.Engine.Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the fresh GUID keeps cases apart. This
    /// only builds the path; a test that needs the folder has to make it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "wanderer-engine-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Not every test creates the folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    /// <summary>
    /// The placeholders are filled in by the test, because this data is static while the folder
    /// belongs to the instance. A null refusal means the delete is allowed. The twin case catches a
    /// plain prefix comparison, since its path starts with the root's text yet lies beside it. The
    /// cases with .. need the path normalised first: data/../data1 is the save root although it
    /// starts in the data folder.
    /// </summary>
    public static TheoryData<string, string?> DeleteCases => new()
    {
        { "", "empty path" },
        { "   ", "empty path" },
        { "/", "a file system root" },
        { "{home}", "the home folder" },
        { "{root}", "outside the data root" },
        { "{root}/../elsewhere", "outside the data root" },
        { "{root}-twin/data", "outside the data root" },
        { "/tmp", "outside the data root" },
        { "{root}/data1", "the save root" },
        { "{root}/data1/0", "the save root" },
        { "{root}/data/../data1", "the save root" },
        { "{root}/data", null },
        { "{root}/data/cache", null },
    };

    [Theory]
    [MemberData(nameof(DeleteCases))]
    public void Recursive_delete_is_refused_outside_the_data_root_and_for_the_save_root(string path, string? refusal)
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        string home = Path.Combine(_dir, "home");
        string resolved = path.Replace("{root}", paths.Root).Replace("{home}", home);
        // The order of the checks shows in the answer: the home folder here also lies outside the
        // data root, yet the reason given must be the home folder.
        Assert.Equal(refusal, SafeFiles.WhyDeleteRefused(resolved, paths, home));
    }

    /// <summary>
    /// The verdict must rest on where the path leads, not on its text. With link pointing to data1,
    /// link/0 is data1/0 and so belongs to the save root; with link pointing to data, link/cache is
    /// data/cache and is allowed. The home cases turn it round: the path itself is fine, but the
    /// home lies inside it and would go too. DATA and data are one folder where names ignore case,
    /// hence the different answer on Linux. A link to link/b can never be resolved and is refused.
    /// </summary>
    public static TheoryData<string, string, string?, string?> LinkedDeleteCases => new()
    {
        // path, home, a folder link made first (from), its target, and the expected refusal.
        { "{root}/link/sub", "{dir}/home", "{dir}/home", "outside the data root" },
        { "{root}/link/0", "{dir}/home", "{root}/data1", "the save root" },
        { "{root}/link/cache", "{dir}/home", "{root}/data", null },
        { "{root}/data", "{root}/data/me", null, "the home folder" },
        { "{root}/data/", "{root}/DATA/me", null, OperatingSystem.IsLinux() ? null : "the home folder" },
        { "{root}/link/sub", "{dir}/home", "{root}/link/b", "an unresolvable link" },
    };

    [Theory]
    [MemberData(nameof(LinkedDeleteCases))]
    public void Recursive_delete_follows_linked_parent_folders_and_never_takes_the_home_along(string path, string home, string? linkTarget, string? refusal)
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        // The root has to exist before a link can be placed in it.
        paths.EnsureCreated();
        string Resolve(string p) => p.Replace("{root}", paths.Root).Replace("{dir}", _dir);
        string link = Path.Combine(paths.Root, "link");
        if (linkTarget is not null)
        {
            // A target below the link itself is a loop, and there is nothing to make for it.
            if (!Resolve(linkTarget).StartsWith(link + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                Directory.CreateDirectory(Resolve(linkTarget));
            }

            // Only the parent is a link; the last part of the path, such as sub or cache, is never
            // created, so the check has to cope with a tail that does not exist.
            Directory.CreateSymbolicLink(link, Resolve(linkTarget));
        }

        Assert.Equal(refusal, SafeFiles.WhyDeleteRefused(Resolve(path), paths, Resolve(home)));
    }

    [Fact]
    public void Guarded_delete_removes_only_what_it_allows()
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        paths.EnsureCreated();
        File.WriteAllText(Path.Combine(paths.PersistentDataPath, "x"), "x");
        File.WriteAllText(Path.Combine(paths.SaveRoot, "save"), "s");
        var log = new MemoryLog();

        // The refused delete runs first, while both folders are full, so the later checks can tell
        // that it left the save alone and that the allowed one took only the data folder.
        Assert.False(SafeFiles.DeleteDirectoryGuarded(paths.SaveRoot, paths, log));
        Assert.True(SafeFiles.DeleteDirectoryGuarded(paths.PersistentDataPath, paths, log));
        Assert.False(Directory.Exists(paths.PersistentDataPath));
        Assert.True(File.Exists(Path.Combine(paths.SaveRoot, "save")));
        // A refusal must leave its reason in the log, since the caller only gets false.
        Assert.True(log.Contains("the save root"));

        // Only the explicit save-root delete (a new character) takes the saves, and nothing beside them.
        Assert.True(SafeFiles.DeleteSaveRoot(paths, log));
        Assert.False(Directory.Exists(paths.SaveRoot));
        Assert.True(Directory.Exists(paths.Root));
    }

    [Fact]
    public void A_delete_the_disk_refuses_is_logged_and_answers_false_instead_of_throwing()
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        paths.EnsureCreated();
        string stuck = Path.Combine(paths.PersistentDataPath, "stuck");
        File.WriteAllText(stuck, "x");

        // An immutable file stands for a read-only disk (chmod stops no one who runs as root).
        if (!Chattr("+i", stuck))
        {
            // Setting the flag needs the tool, the privilege and a file system that supports it.
            // Without them the failure cannot be provoked, so the test ends here.
            return;
        }

        try
        {
            var log = new MemoryLog();
            Assert.False(SafeFiles.DeleteDirectoryGuarded(paths.PersistentDataPath, paths, log));
            Assert.True(log.Contains("could not delete"));
            Assert.True(File.Exists(stuck));
        }
        finally
        {
            // Has to run even when an assert fails, or Dispose could not remove the folder.
            Chattr("-i", stuck);
        }
    }

    /// <summary>
    /// Answers true only when chattr ran and exited with 0. Process.Start throws Win32Exception
    /// when the program cannot be started, for example where it is not installed, and that counts
    /// as false too.
    /// </summary>
    private static bool Chattr(string flag, string file)
    {
        try
        {
            using var p = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("chattr", [flag, file]) { RedirectStandardError = true, RedirectStandardOutput = true });
            p!.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    [Fact]
    public void Save_root_delete_keeps_the_guards_of_every_other_delete()
    {
        // A data root above the home folder: the save root may be deleted, the home never.
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        Directory.CreateDirectory(paths.Root);
        string outside = Path.Combine(_dir, "precious");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "keep"), "k");
        Directory.CreateSymbolicLink(paths.SaveRoot, outside);

        // The return value is left open here; what counts is that the file behind the link
        // survives.
        SafeFiles.DeleteSaveRoot(paths);
        Assert.True(File.Exists(Path.Combine(outside, "keep")), "a linked save root loses the link, never its target");

        var aboveHome = new AppPaths(_dir);
        // With _dir as the root, the save root is passed as the home as well. The permission to
        // delete saves must not outweigh the home check.
        Assert.False(SafeFiles.DeleteSaveRoot(aboveHome, home: aboveHome.SaveRoot));
    }

    [Fact]
    public void Deleting_a_data_folder_that_links_elsewhere_never_touches_the_link_target()
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        Directory.CreateDirectory(paths.Root);
        string outside = Path.Combine(_dir, "precious");
        Directory.CreateDirectory(Path.Combine(outside, "sub"));
        // The file sits one level down, so a delete that recursed through the link would be
        // noticed.
        File.WriteAllText(Path.Combine(outside, "sub", "keep"), "k");
        Directory.CreateSymbolicLink(paths.PersistentDataPath, outside);

        SafeFiles.DeleteDirectoryGuarded(paths.PersistentDataPath, paths);

        Assert.True(File.Exists(Path.Combine(outside, "sub", "keep")));
    }

    [Fact]
    public void Atomic_write_replaces_the_whole_file_and_leaves_no_temporary_behind()
    {
        string file = Path.Combine(_dir, "a", "b", "save.bin");
        // Neither a nor b exists yet, so the write has to make the parent folders itself.
        SafeFiles.WriteAllBytesAtomic(file, [1, 2, 3, 4]);
        // The second content is shorter on purpose: writing over the old file without cutting it
        // would leave 9, 2, 3, 4.
        SafeFiles.WriteAllBytesAtomic(file, [9]);
        Assert.Equal([9], SafeFiles.ReadAllBytes(file));
        Assert.Equal(["save.bin"], Directory.GetFiles(Path.GetDirectoryName(file)!).Select(Path.GetFileName));
        // A missing file reads as null, not as an exception.
        Assert.Null(SafeFiles.ReadAllBytes(Path.Combine(_dir, "missing")));
    }

    [Fact]
    public void A_picture_is_written_whole_through_a_temporary_file_and_never_into_a_missing_folder()
    {
        var image = new Assets.PixelImage(3, 2);
        image.Rgba[0] = 255;
        string file = Path.Combine(_dir, "shots", "a.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        const string older = "an older picture";
        File.WriteAllText(file, older);

        // A reader of the old picture keeps reading the old picture: the new one is a new file moved into
        // place, never the old file cut short and written over.
        using (var reader = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            // The reader opened the file with FileShare.Delete, without which Windows would not
            // let the file be replaced while it is open.
            Assets.PngEncoder.Write(file, image);
            // Read only after the write: the open handle must still lead to the old content.
            Assert.Equal(older, new StreamReader(reader).ReadToEnd());
        }

        Assert.Equal(Assets.PngEncoder.Encode(image), File.ReadAllBytes(file));
        Assert.Equal(["a.png"], Directory.GetFiles(Path.GetDirectoryName(file)!).Select(Path.GetFileName));

        string missing = Path.Combine(_dir, "nowhere", "b.png");
        // Unlike the atomic write, the encoder makes no folders: it throws and leaves the disk as
        // it was.
        Assert.Throws<DirectoryNotFoundException>(() => Assets.PngEncoder.Write(missing, image));
        Assert.False(Directory.Exists(Path.GetDirectoryName(missing)));
    }

    [Fact]
    public void Device_id_is_made_once_and_kept_and_a_damaged_file_gets_a_new_one()
    {
        var paths = new AppPaths(Path.Combine(_dir, "root"));
        string first = DeviceId.GetOrCreate(paths);
        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, DeviceId.GetOrCreate(paths));
        // Text that does not parse as a GUID counts as damage. The new id must also be stored,
        // which the last assert shows by reading it once more.
        File.WriteAllText(paths.DeviceIdPath, "not an id");
        string second = DeviceId.GetOrCreate(paths);
        Assert.NotEqual(first, second);
        Assert.Equal(second, DeviceId.GetOrCreate(paths));
    }

    [Fact]
    public void File_log_appends_levelled_lines_and_ignores_writes_after_disposal()
    {
        string path = Path.Combine(_dir, "logs", "w.log");
        using (var log = new FileLog(path, console: false))
        {
            log.Info("一");
            log.Error("two");
            // The using block disposes the log a second time, so Dispose must bear being called
            // twice, and the warning below must neither throw nor reach the file.
            log.Dispose();
            log.Warn("after");
        }

        // Opening the same path again must append: two lines from the first log and one from this
        // one make three.
        using (var again = new FileLog(path, console: false))
        {
            again.Warn("three");
        }

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        // Only the end is compared because other text stands before the level.
        Assert.EndsWith("[INFO] 一", lines[0]);
        Assert.EndsWith("[ERROR] two", lines[1]);
        Assert.EndsWith("[WARN] three", lines[2]);
    }

    public static TheoryData<string, int> BrokenLogFiles => new()
    {
        // how the file fails, lines that reach the file before it does
        { "its folder cannot be made", 0 },
        { "the disk fills up after the first line", 1 },
        { "the device is full", 0 },
    };

    [Theory]
    [MemberData(nameof(BrokenLogFiles))]
    public void A_log_file_that_fails_stops_once_and_the_console_keeps_every_line(string how, int inFile)
    {
        Directory.CreateDirectory(_dir);
        // A plain file where a folder is needed makes creating the logs folder below it fail.
        string blocker = Path.Combine(_dir, "a file");
        File.WriteAllText(blocker, "");
        // The 60 bytes must hold the first line but not the first two. Its message takes 20 bytes
        // in UTF-8, three Chinese characters of 3 bytes plus 11, which leaves 40 for the prefix
        // and line end; a longer prefix means raising the number.
        var full = new FullDisk(60);
        // Kept as a delegate so that the log is built only after the console is captured, and a
        // message from its constructor is caught as well.
        Func<FileLog> open = how switch
        {
            "its folder cannot be made" => () => new FileLog(Path.Combine(blocker, "logs", "w.log")),
            "the disk fills up after the first line" => () => new FileLog(() => full, "w.log"),
            _ => () => new FileLog("/dev/full"),
        };
        if (how == "the device is full" && !File.Exists("/dev/full"))
        {
            return;
        }

        TextWriter console = Console.Out;
        var captured = new StringWriter();
        Console.SetOut(captured);
        try
        {
            using (FileLog log = open())
            {
                log.Info("第一行 of the log");
                log.Warn("second");
                log.Error("third");
                Assert.NotNull(log.FileProblem);
            }
        }
        finally
        {
            // Console output is shared by the whole process, so it is put back even when an assert
            // fails.
            Console.SetOut(console);
        }

        string[] lines = captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The loss of the file is announced once, not again for each later line.
        Assert.Single(lines, l => l.Contains("console only", StringComparison.Ordinal));
        // Drops that notice, then cuts each line after its first "] " to leave the bare message;
        // TrimEnd takes the carriage return that Windows line ends leave behind.
        Assert.Equal(["第一行 of the log", "second", "third"], lines.Where(l => !l.Contains("console only", StringComparison.Ordinal)).Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..].TrimEnd('\r')));
        // Only the full-disk case writes to this stream; in the others it stays empty and the
        // count is 0.
        Assert.Equal(inFile, full.Lines);
    }

    /// <summary>A disk with room for <c>room</c> bytes: later writes fail as a full disk does.</summary>
    private sealed class FullDisk(int room) : MemoryStream
    {
        /// <summary>
        /// MemoryStream.ToArray still works on a closed stream, so the lines can be counted after
        /// the log is disposed.
        /// </summary>
        public int Lines => System.Text.Encoding.UTF8.GetString(ToArray()).Count(c => c == '\n');

        /// <summary>
        /// Both Write overloads carry the limit, because a writer may call either one.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            // All or nothing: at 50 bytes, a write of 20 would pass 60, so it throws and the
            // length stays 50.
            if (Length + count > room)
            {
                throw new IOException("No space left on device");
            }

            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Length + buffer.Length > room)
            {
                throw new IOException("No space left on device");
            }

            base.Write(buffer);
        }
    }

    /// <summary>
    /// XDG_DATA_HOME counts only when it is an absolute path; unset or relative, it gives way to
    /// .local/share below the home folder.
    /// </summary>
    public static TheoryData<string, string?, string> RootCases => new()
    {
        { "linux", "/xdg", "/xdg/wanderer" },
        { "linux", null, "/home/u/.local/share/wanderer" },
        { "linux", "relative", "/home/u/.local/share/wanderer" },
        { "osx", null, "/home/u/Library/Application Support/Wanderer" },
    };

    [Theory]
    [MemberData(nameof(RootCases))]
    public void Default_data_root_per_platform(string os, string? xdg, string expected)
    {
        OSPlatform platform = os == "osx" ? OSPlatform.OSX : OSPlatform.Linux;
        // The variable lookup and the home folder are passed in, so the result does not depend on
        // the machine that runs the test.
        string root = AppPaths.DefaultRoot(platform, k => k == "XDG_DATA_HOME" ? xdg : null, "/home/u");
        Assert.Equal(expected, root);
        var paths = new AppPaths(root);
        Assert.Equal(Path.Combine(root, "data"), paths.PersistentDataPath);
        Assert.Equal(Path.Combine(root, "data1"), paths.SaveRoot);
    }

    [Fact]
    public void Command_line_wins_over_the_settings_file()
    {
        Directory.CreateDirectory(_dir);
        string file = Path.Combine(_dir, "settings.txt");
        // Lines that start with # are skipped and blanks around the equals sign do not count.
        File.WriteAllText(file, "# comment\nfps = 30\nname=文件\nfullscreen=false\nscale=1.5\n");
        // An option takes the next argument as its value unless that is an option too: --fps gets
        // 60, while --fullscreen, followed by --data-dir, becomes true. A value given with an
        // equals sign is complete, so extra is left over as positional.
        Settings s = Settings.Load(file, ["--fps", "60", "--fullscreen", "--data-dir=/tmp/x", "extra", "--verbose"]);

        Assert.Equal(60, s.GetInt("fps"));
        Assert.Equal("文件", s.Get("name"));
        Assert.True(s.GetBool("fullscreen"));
        Assert.True(s.GetBool("verbose"));
        Assert.Equal("/tmp/x", s.Get("data-dir"));
        Assert.Equal(1.5f, s.GetFloat("scale"));
        Assert.Equal(["extra"], s.Positional);
        Assert.Equal(7, s.GetInt("missing", 7));

        string json = Path.Combine(_dir, "settings.json");
        File.WriteAllText(json, "{\"fps\": 45, \"font\": \"/f.ttf\"}");
        Settings j = Settings.Load(json, ["--font", "/g.ttf"]);
        Assert.Equal(45, j.GetInt("fps"));
        Assert.Equal("/g.ttf", j.Get("font"));
    }

    [Fact]
    public void A_value_from_the_settings_file_knows_its_line_and_the_command_line_takes_it_over()
    {
        Directory.CreateDirectory(_dir);
        string file = Path.Combine(_dir, "settings.txt");
        // Lines are counted from 1 with comments and blank lines included, which puts width on 2
        // and font on 5.
        File.WriteAllText(file, "# window\nwidth=abc\n\nheight = 7\nfont=/f.ttf\n");
        Settings s = Settings.Load(file, ["--height", "9"]);

        Assert.Equal($"settings file {file}, line 2", s.SourceOf("width"));
        Assert.Equal($"settings file {file}, line 5", s.SourceOf("font"));
        // Null stands both for a value the command line has taken over and for a name that is not
        // set.
        Assert.Null(s.SourceOf("height"));
        Assert.Null(s.SourceOf("missing"));

        // Removing a setting must drop its source along with its value.
        s.Remove("width");
        Assert.Null(s.Get("width"));
        Assert.Null(s.SourceOf("width"));

        string json = Path.Combine(_dir, "settings.json");
        File.WriteAllText(json, "{\"width\": \"abc\"}");
        // For a JSON file the source names the file alone, without a line.
        Assert.Equal($"settings file {json}", Settings.Load(json, []).SourceOf("width"));
    }
}
