namespace Wanderer.Engine.Platform;

/// <summary>Whole-file reads and writes, atomic writes, and the guarded recursive delete.</summary>
public static class SafeFiles
{
    private static readonly StringComparison PathComparison =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>The whole file, or null when it does not exist.</summary>
    public static byte[]? ReadAllBytes(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>The whole file as UTF-8 text, or null when it does not exist.</summary>
    public static string? ReadAllText(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Writes the whole file so that a crash never leaves half of it: the bytes go to a temporary file in
    /// the same folder, are flushed to disk, and the temporary file is then moved over the target.
    /// The folder is created when missing.
    /// </summary>
    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes) => WriteAllBytesAtomic(path, bytes, createFolder: true);

    /// <summary>
    /// As <see cref="WriteAllBytesAtomic(string, ReadOnlySpan{byte})"/>; without <paramref name="createFolder"/>
    /// a missing folder is an error (<see cref="DirectoryNotFoundException"/>), as with a plain write.
    /// </summary>
    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes, bool createFolder)
    {
        string full = Path.GetFullPath(path);
        string dir = Path.GetDirectoryName(full) ?? throw new ArgumentException("a file path is needed", nameof(path));
        if (createFolder)
        {
            Directory.CreateDirectory(dir);
        }

        string temp = Path.Combine(dir, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Writes UTF-8 text (no byte-order mark) atomically.</summary>
    public static void WriteAllTextAtomic(string path, string text)
        => WriteAllBytesAtomic(path, new System.Text.UTF8Encoding(false).GetBytes(text));

    /// <summary>
    /// Why a recursive delete of <paramref name="path"/> is refused, or null when it is allowed: the path
    /// must not be empty, a file system root, the user's home or a folder holding it, must lie strictly
    /// inside the data root, and must not be the save root or anything under it. The checks are made on
    /// the path as written and again with the links among its parent folders followed.
    /// </summary>
    public static string? WhyDeleteRefused(string? path, AppPaths paths, string? home = null) =>
        WhyDeleteRefused(path, paths, home, saveRootAllowed: false);

    private static string? WhyDeleteRefused(string? path, AppPaths paths, string? home, bool saveRootAllowed)
    {
        home ??= Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? refused = WhyRefusedLexically(path, paths.Root, paths.SaveRoot, home, saveRootAllowed);
        if (refused is not null)
        {
            return refused;
        }

        // Deleting walks through linked parent folders: "<root>/link/x" with link -> ~ deletes ~/x.
        // The last step is not followed (a link itself is removed, never its target's contents).
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path!));
        string? realParent = ResolveFolder(Path.GetDirectoryName(full));
        if (realParent is null)
        {
            return "an unresolvable link";
        }

        string real = Path.Combine(realParent, Path.GetFileName(full));
        string? realRoot = ResolveFolder(paths.Root);
        string? realHome = string.IsNullOrEmpty(home) ? home : ResolveFolder(Path.GetFullPath(home));
        if (realRoot is null)
        {
            return "an unresolvable link";
        }

        return WhyRefusedLexically(real, realRoot, Path.Combine(realRoot, Path.GetFileName(paths.SaveRoot)), realHome, saveRootAllowed);
    }

    private static string? WhyRefusedLexically(string? path, string root, string saveRootPath, string? home, bool saveRootAllowed)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return "empty path";
        }

        string full;
        try
        {
            full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "invalid path";
        }

        string? fsRoot = Path.GetPathRoot(full);
        if (string.IsNullOrEmpty(fsRoot) || string.Equals(Path.TrimEndingDirectorySeparator(fsRoot), full, PathComparison) || full.Length <= fsRoot.Length)
        {
            return "a file system root";
        }

        string? fullHome = string.IsNullOrEmpty(home) ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(home));
        if (fullHome is not null && string.Equals(fullHome, full, PathComparison))
        {
            return "the home folder";
        }

        if (!IsStrictlyInside(full, root))
        {
            return "outside the data root";
        }

        // A data root above the home folder (--data-dir) must not let a delete take the home with it.
        if (fullHome is not null && IsStrictlyInside(fullHome, full))
        {
            return "the home folder";
        }

        string saveRoot = Path.TrimEndingDirectorySeparator(saveRootPath);
        bool isSaveRoot = string.Equals(full, saveRoot, PathComparison);
        if (saveRootAllowed && !isSaveRoot)
        {
            return "not the save root";
        }

        if (!saveRootAllowed && (isSaveRoot || IsStrictlyInside(full, saveRoot)))
        {
            return "the save root";
        }

        return null;
    }

    /// <summary>
    /// Deletes a folder and everything in it when <see cref="WhyDeleteRefused(string?, AppPaths, string?)"/> allows it; true when the
    /// folder is gone afterwards. A refusal is logged and nothing is touched; a delete the disk refuses
    /// (a read-only folder) is logged and answers false.
    /// </summary>
    public static bool DeleteDirectoryGuarded(string? path, AppPaths paths, ILog? log = null, string? home = null) =>
        DeleteGuarded(path, paths, log, home, saveRootAllowed: false);

    /// <summary>
    /// Deletes the save root with every save in it (a new character starts with none), under the same
    /// checks as <see cref="DeleteDirectoryGuarded"/> but for the save-root rule; true when it is gone.
    /// </summary>
    public static bool DeleteSaveRoot(AppPaths paths, ILog? log = null, string? home = null) =>
        DeleteGuarded(paths.SaveRoot, paths, log, home, saveRootAllowed: true);

    private static bool DeleteGuarded(string? path, AppPaths paths, ILog? log, string? home, bool saveRootAllowed)
    {
        string? refused = WhyDeleteRefused(path, paths, home, saveRootAllowed);
        if (refused is not null)
        {
            log?.Error($"refused to delete '{path}': {refused}");
            return false;
        }

        string full = Path.GetFullPath(path!);
        try
        {
            if (Directory.Exists(full))
            {
                Directory.Delete(full, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only or failing disk: the boot goes on with what is left there.
            log?.Error($"could not delete '{path}': {e.Message}");
        }

        return !Directory.Exists(full);
    }

    /// <summary>True when <paramref name="path"/> lies below <paramref name="folder"/> (not equal to it).</summary>
    public static bool IsStrictlyInside(string path, string folder)
    {
        string f = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string p = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        return p.Length > f.Length + 1
            && p.StartsWith(f, PathComparison)
            && (p[f.Length] == Path.DirectorySeparatorChar || p[f.Length] == Path.AltDirectorySeparatorChar);
    }

    /// <summary>The folder with every link along it followed, or null when a link cannot be followed.</summary>
    private static string? ResolveFolder(string? folder, int depth = 0)
    {
        if (string.IsNullOrEmpty(folder))
        {
            return folder;
        }

        // A link that leads back below itself would never end.
        if (depth > 40)
        {
            return null;
        }

        string full = Path.GetFullPath(folder);
        string? root = Path.GetPathRoot(full);
        if (string.IsNullOrEmpty(root))
        {
            return full;
        }

        string current = root;
        string[] parts = full[root.Length..].Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length; i++)
        {
            current = Path.Combine(current, parts[i]);
            try
            {
                if (new DirectoryInfo(current).LinkTarget is not null)
                {
                    FileSystemInfo? target = Directory.ResolveLinkTarget(current, returnFinalTarget: true);
                    if (target is null)
                    {
                        return null;
                    }

                    // A target may itself lie below links: resolve it afresh.
                    string? resolved = ResolveFolder(Path.GetFullPath(target.FullName), depth + 1);
                    if (resolved is null)
                    {
                        return null;
                    }

                    current = resolved;
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        return Path.TrimEndingDirectorySeparator(current);
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
