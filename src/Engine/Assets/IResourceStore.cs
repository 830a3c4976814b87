namespace Wanderer.Engine.Assets;

/// <summary>
/// Resource folders: named folders of assets (e.g. "Wu", "Guai/Boss/1山林") whose listing order is
/// stable, ordinal by asset name, on every machine.
/// </summary>
public interface IResourceStore
{
    /// <summary>Asset names directly inside <paramref name="folder"/>, ordinal by name; empty when the folder is missing.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>The whole asset. Throws <see cref="FileNotFoundException"/> when it is not there.</summary>
    byte[] Read(string folder, string name);
}

/// <summary>Resource folders as plain folders below one root directory.</summary>
public sealed class DirectoryResourceStore : IResourceStore
{
    private readonly string _root;

    /// <summary>A store over the folders below <paramref name="root"/>.</summary>
    public DirectoryResourceStore(string root)
    {
        _root = Path.GetFullPath(root);
    }

    /// <summary>The full path of the root directory.</summary>
    public string Root => _root;

    /// <inheritdoc/>
    public IReadOnlyList<string> List(string folder)
    {
        string dir = Resolve(folder);
        if (!Directory.Exists(dir))
        {
            return [];
        }

        var names = Directory.GetFiles(dir).Select(Path.GetFileName).OfType<string>().ToList();
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <inheritdoc/>
    public byte[] Read(string folder, string name)
    {
        if (name.Contains('/') || name.Contains('\\') || name is "." or "..")
        {
            throw new ArgumentException("an asset name is a plain file name", nameof(name));
        }

        return File.ReadAllBytes(Path.Combine(Resolve(folder), name));
    }

    // Folder names come from the game's own tables, but keep them inside the root all the same.
    private string Resolve(string folder)
    {
        string full = Path.GetFullPath(Path.Combine(_root, folder.Replace('\\', '/')));
        string rootWithSep = _root.EndsWith(Path.DirectorySeparatorChar) ? _root : _root + Path.DirectorySeparatorChar;
        if (full != _root && !full.StartsWith(rootWithSep, StringComparison.Ordinal))
        {
            throw new ArgumentException($"resource folder outside the content root: {folder}", nameof(folder));
        }

        return full;
    }
}
