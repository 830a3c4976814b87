namespace Wanderer.Engine.Platform;

/// <summary>
/// The install's device id: a random GUID made on first use and kept in a file under the data root
/// (never derived from the hardware). A missing or unreadable file gets a new id.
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
        SafeFiles.WriteAllTextAtomic(paths.DeviceIdPath, id);
        return id;
    }
}
