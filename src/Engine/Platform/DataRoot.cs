namespace Wanderer.Engine.Platform;

/// <summary>Why a data root cannot be used; the message names the folder and says what to do.</summary>
public sealed class DataRootException(string message) : Exception(message);

/// <summary>
/// The data root as this running copy holds it. The boot empties a folder below the root, so a root is
/// used only when the game made it: the default root and a chosen one alike must be new, hold nothing
/// but the game's own files (a settings file made before the first start, an empty data folder), hold
/// the game's player record, or carry the marker file the game writes into every root it uses. One running copy
/// holds an operating-system lock on the lock file in the root for as long as it runs; the system drops
/// the lock when the process ends, also when it is killed, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataRoot : IDisposable
{
    /// <summary>The marker file that makes a folder the game's.</summary>
    public const string MarkerName = ".wanderer-data";

    /// <summary>The file the running copy holds locked.</summary>
    public const string LockName = "wanderer.lock";

    /// <summary>The player record below the save root: a folder holding one is the game's, marker or not.</summary>
    public const string PlayerRecord = "0/a";

    // Infix of a save root the game moved aside whole (see the save controller).
    private const string MovedAsideInfix = ".huai-";

    private const string MarkerText = "This folder holds the data of Wanderer (时空行者). The game empties its data/ subfolder at every start.\n";

    private static readonly StringComparison PathComparison =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    private readonly FileStream? _lock;

    private DataRoot(AppPaths paths, FileStream? held, string? unlocked)
    {
        Paths = paths;
        _lock = held;
        WhyUnlocked = unlocked;
    }

    /// <summary>The folders below the root.</summary>
    public AppPaths Paths { get; }

    /// <summary>Why no lock is held (the folder cannot be written, so neither copy could save), or null.</summary>
    public string? WhyUnlocked { get; }

    /// <summary>
    /// Checks the root, creates it with its marker when it is new, and takes the lock. A root, whether
    /// <paramref name="chosen"/> on the command line or the default one, must be new, hold only the
    /// game's own names, hold its player record or be marked. Never the file-system root or the home
    /// folder itself, never a regular file. Throws <see cref="DataRootException"/>, touching nothing, when the root is refused
    /// or another running copy holds it.
    /// </summary>
    public static DataRoot Claim(AppPaths paths, bool chosen, string? home = null)
    {
        ArgumentNullException.ThrowIfNull(paths);
        home ??= Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (WhyRefused(paths.Root, chosen, home) is { } refused)
        {
            throw new DataRootException(refused);
        }

        try
        {
            Directory.CreateDirectory(paths.Root);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataRootException($"the data folder {paths.Root} cannot be made: {e.Message}");
        }

        (FileStream? held, string? unlocked) = TakeLock(paths.Root);
        if (held is not null)
        {
            EnsureMarker(paths.Root);
        }

        return new DataRoot(paths, held, unlocked);
    }

    /// <summary>Why the folder cannot be the data root, or null when it can; nothing is touched.</summary>
    public static string? WhyRefused(string root, bool chosen, string? home)
    {
        ArgumentNullException.ThrowIfNull(root);
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        string real = Resolved(full);
        foreach (string p in new[] { full, real })
        {
            if (Path.GetPathRoot(p) is { } fsRoot && string.Equals(Path.TrimEndingDirectorySeparator(fsRoot), p, PathComparison))
            {
                return $"the data folder {root} is the root of the file system; give the game a folder of its own with --data-dir";
            }

            if (!string.IsNullOrEmpty(home) && (string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(home)), p, PathComparison)
                || string.Equals(Resolved(Path.TrimEndingDirectorySeparator(Path.GetFullPath(home))), p, PathComparison)))
            {
                return $"the data folder {root} is your home folder; give the game a folder of its own with --data-dir, e.g. --data-dir {Path.Combine(full, "wanderer")}";
            }
        }

        if (File.Exists(full))
        {
            return $"the data folder {root} is a file, not a folder; give the game a new or empty folder with --data-dir";
        }

        if (!Directory.Exists(full))
        {
            return null;
        }

        // The default root is checked like a chosen one: another program's folder of the same name
        // would otherwise lose its data/ folder at the first start.
        string which = chosen ? "the folder" : "the default data folder";
        try
        {
            var paths = new AppPaths(full);
            bool ours = File.Exists(Path.Combine(full, MarkerName))
                || File.Exists(Path.Combine(paths.SaveRoot, PlayerRecord))
                || Directory.EnumerateFileSystemEntries(full).All(e => IsOwnEntry(e, paths));
            return ours ? null
                : $"{which} {root} is not empty and is not a data folder of this game, and the game empties a folder inside its data folder at every start; "
                  + $"give the game a new or empty folder with --data-dir (if it is a data folder of this game from before, create an empty file named {MarkerName} in it)";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder {root} cannot be read: {e.Message}";
        }
    }

    /// <summary>Lets the next copy have the folder.</summary>
    public void Dispose() => _lock?.Dispose();

    private static (FileStream? Held, string? Unlocked) TakeLock(string root)
    {
        string path = Path.Combine(root, LockName);
        try
        {
            return (new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (Exception first) when (first is IOException or UnauthorizedAccessException)
        {
            if (!File.Exists(path))
            {
                // A folder the lock file cannot even be made in cannot take a save either.
                return (null, $"the lock file {path} cannot be made ({first.Message})");
            }

            try
            {
                // A read-only folder still lets the existing lock file be held.
                return (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None), null);
            }
            catch (IOException)
            {
                throw new DataRootException($"the data folder {root} is in use by another running copy of the game; close that one first");
            }
            catch (UnauthorizedAccessException e)
            {
                return (null, $"the lock file {path} cannot be opened ({e.Message})");
            }
        }
    }

    /// <summary>
    /// Writes the marker into <paramref name="root"/> unless it is there; true when it is there now. A
    /// write that fails (a full disk at the first start) is tried again after the next save that
    /// works, so a folder that has taken a hero is never refused at the next start.
    /// </summary>
    public static bool EnsureMarker(string root)
    {
        ArgumentNullException.ThrowIfNull(root);
        string marker = Path.Combine(root, MarkerName);
        try
        {
            if (!File.Exists(marker))
            {
                SafeFiles.WriteAllTextAtomic(marker, MarkerText);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // The names the game itself puts into a root: what a root it made holds before any marker. The
    // data folders count only while they hold no file (a start on a full disk leaves only empty
    // folders there), since the boot empties one of them.
    private static bool IsOwnEntry(string entry, AppPaths paths)
    {
        string name = Path.GetFileName(entry);
        if (name is LockName or MarkerName)
        {
            return true;
        }

        if (name == Path.GetFileName(paths.SettingsPath)
            || name == Path.GetFileName(paths.LogPath) || name == Path.GetFileName(paths.DeviceIdPath))
        {
            return File.Exists(entry);
        }

        string saveRoot = Path.GetFileName(paths.SaveRoot);
        if (name == Path.GetFileName(paths.PersistentDataPath) || name == saveRoot)
        {
            return Directory.Exists(entry) && !Directory.EnumerateFiles(entry, "*", SearchOption.AllDirectories).Any();
        }

        return name.StartsWith(saveRoot + MovedAsideInfix, StringComparison.Ordinal) && Directory.Exists(entry);
    }

    // The folder with a link in its last step followed, so "--data-dir link-to-home" is the home too.
    private static string Resolved(string full)
    {
        try
        {
            return Directory.ResolveLinkTarget(full, returnFinalTarget: true) is { } target
                ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(target.FullName))
                : full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return full;
        }
    }
}
