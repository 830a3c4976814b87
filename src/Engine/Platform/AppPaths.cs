using System.Runtime.InteropServices;

namespace Wanderer.Engine.Platform;

/// <summary>
/// Where the game keeps its files. The data root is $XDG_DATA_HOME/wanderer (else ~/.local/share/wanderer)
/// on Linux, %APPDATA%\Wanderer on Windows, ~/Library/Application Support/Wanderer on macOS, unless
/// --data-dir gives another. Below it: the persistent data folder "data", the save root "data1", the
/// log, the settings file and the device id.
/// </summary>
public sealed class AppPaths
{
    /// <summary>Paths below an explicit data root.</summary>
    public AppPaths(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    /// <summary>The data root.</summary>
    public string Root { get; }

    /// <summary>The persistent data folder, the only folder ever deleted at boot.</summary>
    public string PersistentDataPath => Path.Combine(Root, "data");

    /// <summary>The save root: the persistent data path with "1" appended.</summary>
    public string SaveRoot => PersistentDataPath + "1";

    /// <summary>The log file.</summary>
    public string LogPath => Path.Combine(Root, "wanderer.log");

    /// <summary>The optional settings file.</summary>
    public string SettingsPath => Path.Combine(Root, "settings.txt");

    /// <summary>The file holding the install's random id.</summary>
    public string DeviceIdPath => Path.Combine(Root, "device-id");

    /// <summary>The paths for this machine: <paramref name="dataDirOverride"/> when given, else the platform's default root.</summary>
    public static AppPaths ForThisMachine(string? dataDirOverride = null)
    {
        if (!string.IsNullOrWhiteSpace(dataDirOverride))
        {
            return new AppPaths(dataDirOverride);
        }

        OSPlatform os = RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? OSPlatform.Windows
            : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? OSPlatform.OSX
            : OSPlatform.Linux;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new AppPaths(DefaultRoot(os, Environment.GetEnvironmentVariable, home));
    }

    /// <summary>The default data root for an operating system, given its environment and home folder.</summary>
    public static string DefaultRoot(OSPlatform os, Func<string, string?> environment, string home)
    {
        if (os == OSPlatform.Windows)
        {
            string? appData = environment("APPDATA");
            return Path.Combine(string.IsNullOrWhiteSpace(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, "Wanderer");
        }

        if (os == OSPlatform.OSX)
        {
            return Path.Combine(home, "Library", "Application Support", "Wanderer");
        }

        // The XDG rules ignore a relative XDG_DATA_HOME.
        string? xdg = environment("XDG_DATA_HOME");
        return !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? Path.Combine(xdg, "wanderer")
            : Path.Combine(home, ".local", "share", "wanderer");
    }

    /// <summary>Creates the root, the persistent data folder and the save root when missing.</summary>
    public void EnsureCreated()
    {
        Directory.CreateDirectory(Root);
        Directory.CreateDirectory(PersistentDataPath);
        Directory.CreateDirectory(SaveRoot);
    }
}
