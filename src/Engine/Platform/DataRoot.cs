namespace Wanderer.Engine.Platform;

/// <summary>Why a data root cannot be used; the message names the folder and says what to do.</summary>
public sealed class DataRootException(string message) : Exception(message);

/// <summary>
/// The data root as this running copy holds it. The boot empties a folder below the root, so a root is
/// used only when the game made it: the default root, or a chosen one that is new, empty (but for a
/// settings file) or carries the marker file the game writes into every root it uses. One running copy
/// holds an operating-system lock on the lock file in the root for as long as it runs; the system drops
/// the lock when the process ends, also when it is killed, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataRoot : IDisposable
{
    /// <summary>The marker file that makes a folder the game's.</summary>
    public const string MarkerName = ".wanderer-data";

    /// <summary>The file the running copy holds locked.</summary>
    public const string LockName = "wanderer.lock";

    // A folder made for the game may hold its settings before the first start.
    private const string SettingsName = "settings.txt";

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
    /// Checks the root, creates it with its marker when it is new, and takes the lock. A
    /// <paramref name="chosen"/> root (given on the command line) must be new, empty or marked; the
    /// default root is the game's own. Never the file-system root or the home folder itself, never a
    /// regular file. Throws <see cref="DataRootException"/>, touching nothing, when the root is refused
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
            WriteMarker(paths.Root);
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

        if (!chosen || !Directory.Exists(full))
        {
            return null;
        }

        try
        {
            bool ours = File.Exists(Path.Combine(full, MarkerName))
                || Directory.EnumerateFileSystemEntries(full).All(e => Path.GetFileName(e) is LockName or MarkerName or SettingsName);
            return ours ? null
                : $"the folder {root} is not empty and is not a data folder of this game, and the game empties a folder inside its data folder at every start; "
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

    private static void WriteMarker(string root)
    {
        string marker = Path.Combine(root, MarkerName);
        try
        {
            if (!File.Exists(marker))
            {
                SafeFiles.WriteAllTextAtomic(marker, MarkerText);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder the marker cannot be written to cannot take a save either.
        }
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
