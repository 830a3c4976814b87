namespace Wanderer.Engine.Platform;

/// <summary>
/// The install's device id: a random GUID made on first use and kept in a file under the data root
/// (never derived from the hardware). A missing or unreadable file gets a new id;
/// one that cannot be stored serves this run only.
/// </summary>
public static class DeviceId
{
    /// <summary>The stored id, or a new one that is stored first.</summary>
    public static string GetOrCreate(AppPaths paths)
    {
        string? stored = null;
        try
        {
            stored = SafeFiles.ReadAllText(paths.DeviceIdPath)?.Trim();
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        if (stored is not null && Guid.TryParseExact(stored, "D", out Guid existing))
        {
            return existing.ToString("D");
        }

        string id = Guid.NewGuid().ToString("D");
        try
        {
            SafeFiles.WriteAllTextAtomic(paths.DeviceIdPath, id);
        }
        catch (IOException)
        {
            // A full disk or a read-only folder must not stop the game: the id then lasts this run.
        }
        catch (UnauthorizedAccessException)
        {
        }

        return id;
    }
}
