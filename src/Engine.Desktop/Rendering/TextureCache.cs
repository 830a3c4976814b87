using Microsoft.Xna.Framework.Graphics;
using Wanderer.Engine.Assets;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>
/// A picture's place: its texture and the part of it the picture covers (u, v from the top-left, 0..1).
/// <paramref name="Opaque"/> says the picture hides what lies under it inside its opaque middle:
/// the picture less <paramref name="InsetX"/> of its width on the left and right and
/// <paramref name="InsetY"/> of its height at the top and bottom (0 when every pixel is opaque).
/// </summary>
/// <paramref name="Diamond"/>, when set, is the box (u, v from the picture's top-left, 0..1) in whose
/// inscribed diamond every pixel that shows lies (an isometric tile), give or take
/// <see cref="TextureCache.DiamondSlack"/> texels.
public readonly record struct TextureRegion(Texture2D Texture, float U0, float V0, float U1, float V1, bool Opaque = false, float InsetX = 0f, float InsetY = 0f, RectF? Diamond = null);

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
    private readonly SharedAtlas _atlas;
    private readonly SharedAtlas _large;
    private readonly string? _contentRoot;
    private readonly Action<string> _warn;

    /// <param name="device">The device textures are made on.</param>
    /// <param name="contentRoot">Folder relative PNG keys are read from, or null.</param>
    /// <param name="warn">Where a key that cannot be made is reported.</param>
    /// <param name="atlas">The pages generated pictures go on (shared with the glyphs), or null for pages of its own.</param>
    public TextureCache(GraphicsDevice device, string? contentRoot, Action<string> warn, SharedAtlas? atlas = null)
    {
        _device = device;
        _contentRoot = contentRoot;
        _warn = warn;
        _atlas = atlas ?? new SharedAtlas(device, null, null, _packer.PageSize);
        _large = _atlas.Sibling(LargePageSize);
    }

    // The upload buffer: a bordered 512 x 512 picture at once, a large one in bands.
    private static readonly int UploadBytes = AtlasPacker.BorderedLength(512, 512);

    /// <summary>Side of the pages for pictures too large for the shared ones (panel frames); larger ones keep a texture of their own.</summary>
    public const int LargePageSize = 2048;

    /// <summary>Pictures made so far (missing keys included).</summary>
    public int Count => _byKey.Count;

    /// <summary>Atlas pages begun so far (the glyphs' included when they share them).</summary>
    public int AtlasPages => _atlas.Pages + _large.Pages;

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
        _atlas.Dispose();
        _large.Dispose();
    }

    private TextureRegion Own(Texture2D texture)
    {
        _owned.Add(texture);
        return new TextureRegion(texture, 0f, 0f, 1f, 1f);
    }

    // Texels kept between the opaque middle and the edge of what it hides: a filtered sample at the
    // edge of the middle may reach the translucent texels beyond it.
    private const int FilterMargin = 2;

    private static TextureRegion WithMiddle(TextureRegion region, PixelImage image)
    {
        if (DiamondBox(image) is { } box)
        {
            region = region with { Diamond = new RectF(box.X / (float)image.Width, box.Y / (float)image.Height, box.Width / (float)image.Width, box.Height / (float)image.Height) };
        }
        int inset = OpaqueInset(image);
        if (inset < 0)
        {
            return region;
        }

        int margin = inset == 0 ? 0 : inset + FilterMargin;
        return region with { Opaque = true, InsetX = margin / (float)image.Width, InsetY = margin / (float)image.Height };
    }

    /// <summary>Texels a diamond picture's pixels may reach sideways past its diamond (pixel art steps its edges).</summary>
    public const float DiamondSlack = 6f;

    /// <summary>
    /// The box (in pixels, y down) of the pixels of the picture that are not fully transparent, when
    /// every one of them lies within <see cref="DiamondSlack"/> texels sideways of the diamond inscribed in
    /// that box; null when some pixel lies outside it (or the picture is too small to gain anything).
    /// </summary>
    public static RectF? DiamondBox(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        int w = image.Width, h = image.Height;
        ReadOnlySpan<byte> rgba = image.Rgba;
        int x0 = w, x1 = -1, y0 = h, y1 = -1;
        for (int y = 0; y < h; y++)
        {
            int row = y * w * 4;
            for (int x = 0; x < w; x++)
            {
                if (rgba[row + (x * 4) + 3] != 0)
                {
                    x0 = Math.Min(x0, x);
                    x1 = Math.Max(x1, x);
                    y0 = Math.Min(y0, y);
                    y1 = Math.Max(y1, y);
                }
            }
        }

        int bw = x1 - x0 + 1, bh = y1 - y0 + 1;
        if (x1 < 0 || bw < 16 || bh < 16)
        {
            return null;
        }

        float hw = bw / 2f, hh = bh / 2f, cx = x0 + hw, cy = y0 + hh, limit = 1f + (DiamondSlack / hw);
        for (int y = y0; y <= y1; y++)
        {
            // Along a row the test grows with the distance from the middle: check from the ends inwards.
            float dy = MathF.Abs(y + 0.5f - cy) / hh;
            int row = y * w * 4;
            for (int x = x0; x <= x1; x++)
            {
                if ((MathF.Abs(x + 0.5f - cx) / hw) + dy <= limit)
                {
                    break;
                }

                if (rgba[row + (x * 4) + 3] != 0 || rgba[row + ((x1 - (x - x0)) * 4) + 3] != 0)
                {
                    return null;
                }
            }
        }

        return new RectF(x0, y0, bw, bh);
    }

    /// <summary>
    /// The smallest inset from every edge (in pixels) inside which each pixel of the picture is fully
    /// opaque: 0 for a wholly opaque picture, a frame's border width for a frame with a solid middle,
    /// -1 when no such middle takes up a useful part of the picture (more than a quarter of the
    /// shorter side would be cut off).
    /// </summary>
    public static int OpaqueInset(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        int w = image.Width, h = image.Height;
        if (w <= 0 || h <= 0)
        {
            return -1;
        }

        ReadOnlySpan<byte> rgba = image.Rgba;
        int most = Math.Min(w, h) / 4;

        // The inset each row needs: from its middle out to its nearest see-through pixel on either side.
        var need = new int[h];
        for (int y = 0; y < h; y++)
        {
            int row = y * w * 4, left = 0, right = 0;
            for (int x = (w / 2) - 1; x >= 0; x--)
            {
                if (rgba[row + (x * 4) + 3] != 255)
                {
                    left = x + 1;
                    break;
                }
            }

            for (int x = w / 2; x < w; x++)
            {
                if (rgba[row + (x * 4) + 3] != 255)
                {
                    right = w - x;
                    break;
                }
            }

            need[y] = Math.Max(left, right);
        }

        for (int d = 0; d <= most; d++)
        {
            bool fits = true;
            for (int y = d; y < h - d && fits; y++)
            {
                fits = need[y] <= d;
            }

            if (fits)
            {
                return d;
            }
        }

        return -1;
    }



    // A generated picture goes onto the current atlas page; one too large for a page stays alone.
    private TextureRegion Pack(PixelImage image)
    {
        int b = AtlasPacker.Border;
        bool large = image.Width > _packer.Largest || image.Height > _packer.Largest;
        if (image.Width <= 0 || image.Height <= 0 || image.Width + (2 * b) > LargePageSize || image.Height + (2 * b) > LargePageSize)
        {
            return WithMiddle(Own(FromPixels(_device, image)), image);
        }

        // Large pictures go on pages of their own kind, so they never crowd the small ones off theirs.
        (Texture2D target, int x, int y) = (large ? _large : _atlas).Place(image.Width + (2 * b), image.Height + (2 * b), out int pageSize);

        // One upload buffer for every picture, a band of rows at a time: the border and the
        // premultiplying leave no garbage, and a large picture needs no buffer of its size.
        int bw = image.Width + (2 * b), bh = image.Height + (2 * b);
        int band = Math.Min(bh, UploadBytes / (bw * 4));
        if (_upload.Length < bw * band * 4)
        {
            _upload = new byte[Math.Max(UploadBytes, bw * band * 4)];
        }

        for (int row = 0; row < bh; row += band)
        {
            int rows = Math.Min(band, bh - row);
            int length = bw * rows * 4;
            AtlasPacker.WithBorder(image, row, rows, _upload);
            Premultiply(_upload.AsSpan(0, length), _upload);
            target.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y + row, bw, rows), _upload, 0, length);
        }

        float size = pageSize;
        x += b;
        y += b;
        return WithMiddle(new TextureRegion(target, x / size, y / size, (x + image.Width) / size, (y + image.Height) / size), image);
    }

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
