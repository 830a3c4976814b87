using Microsoft.Xna.Framework.Graphics;
using Wanderer.Engine.Assets;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>A picture's place: its texture and the part of it the picture covers (u, v from the top-left, 0..1).</summary>
public readonly record struct TextureRegion(Texture2D Texture, float U0, float V0, float U1, float V1);

/// <summary>
/// Turns sprite keys into textures, once per key: first from the registered picture sources, then as
/// a PNG file (an absolute path, or a path below the content root). Generated pictures are packed
/// into shared atlas pages, so a screen of many small pictures (the map) costs few draw calls; PNG
/// files and large pictures keep textures of their own. A key nothing can make is remembered as
/// missing and reported once, and its image draws as a plain rectangle of its colour.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly List<ISpriteSource> _sources = [];
    private readonly Dictionary<string, TextureRegion?> _byKey = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _owned = [];
    private readonly AtlasPacker _packer = new();
    private readonly string? _contentRoot;
    private readonly Action<string> _warn;

    /// <param name="device">The device textures are made on.</param>
    /// <param name="contentRoot">Folder relative PNG keys are read from, or null.</param>
    /// <param name="warn">Where a key that cannot be made is reported.</param>
    public TextureCache(GraphicsDevice device, string? contentRoot, Action<string> warn)
    {
        _device = device;
        _contentRoot = contentRoot;
        _warn = warn;
    }

    /// <summary>Pictures made so far (missing keys included).</summary>
    public int Count => _byKey.Count;

    /// <summary>Atlas pages begun so far.</summary>
    public int AtlasPages => _packer.Pages;

    /// <summary>Adds a picture source; sources are asked in the order they were added.</summary>
    public void AddSource(ISpriteSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!_sources.Contains(source))
        {
            _sources.Add(source);
        }
    }

    /// <summary>The texture and region for a key, or null when no source and no file gives one.</summary>
    public TextureRegion? Get(string key)
    {
        if (_byKey.TryGetValue(key, out TextureRegion? known))
        {
            return known;
        }

        TextureRegion? made = Make(key);
        _byKey[key] = made;
        if (made is null)
        {
            _warn($"no picture for sprite key '{key}'");
        }

        return made;
    }

    /// <summary>
    /// Starts painting the pictures of <paramref name="keys"/> on worker threads, so their first draw
    /// costs nothing; <see cref="PackPrepared"/> puts them on the atlas on the drawing thread. The
    /// sources' <see cref="ISpriteSource.Render"/> is called off this thread for these keys. A key asked
    /// for before its picture is ready is made at once as usual, and its prepared copy is dropped.
    /// </summary>
    public void PrepareAhead(IEnumerable<string> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        string[] wanted = [.. keys.Where(k => !_byKey.ContainsKey(k)).Distinct(StringComparer.Ordinal)];
        ISpriteSource[] sources = [.. _sources];
        var ready = new System.Collections.Concurrent.ConcurrentQueue<(string, PixelImage?)>();
        _ahead = ready;
        _aheadLeft = wanted.Length;
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        Task.Run(() => Parallel.ForEach(wanted, workers, key => ready.Enqueue((key, RenderAhead(sources, key)))));
    }

    /// <summary>Prepared pictures still to be packed (0 when none were asked for or all are in).</summary>
    public int PreparedLeft => _aheadLeft;

    /// <summary>
    /// Packs up to <paramref name="most"/> of the pictures painted since <see cref="PrepareAhead"/>;
    /// returns how many it packed. A key whose painting failed is made the usual way, with its warning.
    /// </summary>
    public int PackPrepared(int most = int.MaxValue)
    {
        int packed = 0;
        while (packed < most && _ahead is { } ready && ready.TryDequeue(out (string Key, PixelImage? Image) item))
        {
            packed++;
            if (--_aheadLeft == 0)
            {
                _ahead = null;
            }

            if (_byKey.ContainsKey(item.Key))
            {
                continue;
            }

            if (item.Image is { } image)
            {
                _byKey[item.Key] = Pack(image);
            }
            else
            {
                Get(item.Key);
            }
        }

        return packed;
    }

    // Off the drawing thread: nothing here may touch the device or report.
    private static PixelImage? RenderAhead(ISpriteSource[] sources, string key)
    {
        foreach (ISpriteSource source in sources)
        {
            try
            {
                if (source.Render(key) is { } image)
                {
                    return image;
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Made again on the drawing thread, which reports the failure.
                return null;
            }
        }

        return null;
    }

    /// <summary>A texture from straight-alpha pixels (premultiplied on upload, as every draw blends premultiplied).</summary>
    public static Texture2D FromPixels(GraphicsDevice device, PixelImage image)
    {
        byte[] rgba = Premultiplied(image.Rgba);
        var texture = new Texture2D(device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(rgba);
        return texture;
    }

    /// <summary>A copy of straight RGBA pixels with each colour channel multiplied by its alpha.</summary>
    public static byte[] Premultiplied(byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        var result = new byte[rgba.Length];
        Premultiply(rgba, result);
        return result;
    }

    /// <summary>Writes <paramref name="rgba"/> with each colour channel multiplied by its alpha into <paramref name="into"/> (which may be the same array).</summary>
    public static void Premultiply(ReadOnlySpan<byte> rgba, Span<byte> into)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            into[i] = (byte)((rgba[i] * a + 127) / 255);
            into[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            into[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            into[i + 3] = (byte)a;
        }
    }

    public void Dispose()
    {
        foreach (Texture2D texture in _owned)
        {
            texture.Dispose();
        }

        _owned.Clear();
        _byKey.Clear();
    }

    private TextureRegion Own(Texture2D texture)
    {
        _owned.Add(texture);
        return new TextureRegion(texture, 0f, 0f, 1f, 1f);
    }

    // A generated picture goes onto the current atlas page; one too large for a page stays alone.
    private TextureRegion Pack(PixelImage image)
    {
        if (_packer.Place(image.Width, image.Height) is not { } at)
        {
            return Own(FromPixels(_device, image));
        }

        while (_pages.Count <= at.Page)
        {
            var page = new Texture2D(_device, _packer.PageSize, _packer.PageSize, false, SurfaceFormat.Color);
            _owned.Add(page);
            _pages.Add(page);
        }

        Texture2D target = _pages[at.Page];
        int b = AtlasPacker.Border;
        // One upload buffer for every picture: the border and the premultiplying leave no garbage.
        int length = AtlasPacker.BorderedLength(image.Width, image.Height);
        if (_upload.Length < length)
        {
            _upload = new byte[AtlasPacker.BorderedLength(_packer.Largest, _packer.Largest)];
        }

        AtlasPacker.WithBorder(image, _upload);
        Premultiply(_upload.AsSpan(0, length), _upload);
        target.SetData(0, new Microsoft.Xna.Framework.Rectangle(at.X - b, at.Y - b, image.Width + (2 * b), image.Height + (2 * b)), _upload, 0, length);
        float size = _packer.PageSize;
        return new TextureRegion(target, at.X / size, at.Y / size, (at.X + image.Width) / size, (at.Y + image.Height) / size);
    }

    private readonly List<Texture2D> _pages = [];
    private byte[] _upload = [];
    private System.Collections.Concurrent.ConcurrentQueue<(string, PixelImage?)>? _ahead;
    private int _aheadLeft;

    private TextureRegion? Make(string key)
    {
        foreach (ISpriteSource source in _sources)
        {
            PixelImage? image;
            try
            {
                image = source.Render(key);
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or IndexOutOfRangeException or FormatException)
            {
                _warn($"picture source failed for '{key}': {e.Message}");
                continue;
            }

            if (image is not null)
            {
                return Pack(image);
            }
        }

        string? path = PngPath(key);
        if (path is null)
        {
            return null;
        }

        try
        {
            using FileStream stream = File.OpenRead(path);
            return Own(Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            _warn($"cannot read picture '{path}': {e.Message}");
            return null;
        }
    }

    private string? PngPath(string key) => ResolvePng(key, _contentRoot, File.Exists);

    /// <summary>
    /// The PNG file a key names: an absolute path, or a path below the content root that stays below
    /// it ("../" cannot climb out). Null when the key names no existing PNG file.
    /// </summary>
    internal static string? ResolvePng(string key, string? contentRoot, Func<string, bool> exists)
    {
        if (!key.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        if (Path.IsPathRooted(key))
        {
            return exists(key) ? key : null;
        }

        if (contentRoot is null)
        {
            return null;
        }

        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentRoot));
        string full = Path.GetFullPath(Path.Combine(root, key));
        bool inside = full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside && exists(full) ? full : null;
    }
}
