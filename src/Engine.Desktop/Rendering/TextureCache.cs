using Microsoft.Xna.Framework.Graphics;
using Wanderer.Engine.Assets;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>
/// Turns sprite keys into textures, once per key: first from the registered picture sources, then as
/// a PNG file (an absolute path, or a path below the content root). A key nothing can make is
/// remembered as missing and reported once, and its image draws as a plain rectangle of its colour.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly List<ISpriteSource> _sources = [];
    private readonly Dictionary<string, Texture2D?> _byKey = new(StringComparer.Ordinal);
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

    /// <summary>Textures made so far (missing keys included).</summary>
    public int Count => _byKey.Count;

    /// <summary>Adds a picture source; sources are asked in the order they were added.</summary>
    public void AddSource(ISpriteSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!_sources.Contains(source))
        {
            _sources.Add(source);
        }
    }

    /// <summary>The texture for a key, or null when no source and no file gives one.</summary>
    public Texture2D? Get(string key)
    {
        if (_byKey.TryGetValue(key, out Texture2D? known))
        {
            return known;
        }

        Texture2D? made = Make(key);
        _byKey[key] = made;
        if (made is null)
        {
            _warn($"no picture for sprite key '{key}'");
        }

        return made;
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
        var result = new byte[rgba.Length];
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            result[i] = (byte)((rgba[i] * a + 127) / 255);
            result[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            result[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            result[i + 3] = (byte)a;
        }

        return result;
    }

    public void Dispose()
    {
        foreach (Texture2D? texture in _byKey.Values)
        {
            texture?.Dispose();
        }

        _byKey.Clear();
    }

    private Texture2D? Make(string key)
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
                return FromPixels(_device, image);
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
            return Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha);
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
