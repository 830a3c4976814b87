using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>
/// The texture pages pictures and glyphs share, so a screen of pictures and text binds few textures.
/// Each page has one skyline allocator (the font system's own atlas type), which both the font
/// system and the picture cache place into, and a small white block, so solid fills draw with
/// whatever page the quads around them use. When glyphs fill a page the font system starts the next
/// one itself; pictures follow it there, and it gets its white block too.
/// </summary>
public sealed class SharedAtlas : IDisposable
{
    /// <summary>Side of the white block (the middle texel is sampled, so filtering never reaches past it).</summary>
    public const int WhiteSide = 3;

    private readonly GraphicsDevice _device;
    private readonly FontSystem? _fonts;
    private readonly QuadBatch? _batch;
    private readonly List<Texture2D> _owned = [];
    private readonly HashSet<FontAtlas> _whitened = new(ReferenceEqualityComparer.Instance);
    private FontAtlas? _current;

    /// <param name="device">The device pages are made on.</param>
    /// <param name="fonts">The font system whose glyphs share the pages, or null for pictures alone.</param>
    /// <param name="batch">Told where each page's white block is, or null.</param>
    /// <param name="pageSize">Width and height of a page.</param>
    /// <param name="firstPageSize">Width and height of the first page (the page size when 0).</param>
    public SharedAtlas(GraphicsDevice device, FontSystem? fonts, QuadBatch? batch, int pageSize = 2048, int firstPageSize = 0)
    {
        _device = device;
        _fonts = fonts;
        _batch = batch;
        PageSize = pageSize;
        FirstPageSize = firstPageSize > 0 ? firstPageSize : pageSize;
    }

    /// <summary>Width and height of a page after the first.</summary>
    public int PageSize { get; }

    /// <summary>Width and height of the first page.</summary>
    public int FirstPageSize { get; }

    /// <summary>Pages of another size for other pictures, with the same device and batch but no glyphs.</summary>
    public SharedAtlas Sibling(int pageSize) => new(_device, null, _batch, pageSize);

    /// <summary>Pages begun so far, by either side.</summary>
    public int Pages => _whitened.Count;

    /// <summary>
    /// Room for a <paramref name="width"/> x <paramref name="height"/> block: the page and its top-left
    /// pixel; the caller uploads the block's pixels.
    /// </summary>
    public (Texture2D Page, int X, int Y) Place(int width, int height) => Place(width, height, out _);

    /// <inheritdoc cref="Place(int, int)"/>
    /// <param name="pageSize">The side of the page it went on.</param>
    public (Texture2D Page, int X, int Y) Place(int width, int height, out int pageSize)
    {
        FontAtlas atlas = Current();
        int x = 0, y = 0;
        if (!atlas.AddRect(width, height, ref x, ref y))
        {
            atlas = NewPage();
            if (!atlas.AddRect(width, height, ref x, ref y))
            {
                throw new ArgumentException($"a {width} x {height} block does not fit a {PageSize} page");
            }
        }

        pageSize = atlas.Width;
        return (atlas.Texture, x, y);
    }

    public void Dispose()
    {
        foreach (Texture2D page in _owned)
        {
            page.Dispose();
        }

        _owned.Clear();
    }

    // The page glyphs go to now: one the font system started after filling ours is taken up as it is.
    private FontAtlas Current()
    {
        if (_fonts?.CurrentAtlas is { Texture: not null } theirs && !ReferenceEquals(theirs, _current))
        {
            _current = theirs;
            Whiten(theirs);
        }

        return _current ?? NewPage();
    }

    private FontAtlas NewPage()
    {
        int side = _whitened.Count == 0 ? FirstPageSize : PageSize;
        var page = new Texture2D(_device, side, side, false, SurfaceFormat.Color);
        _owned.Add(page);
        var atlas = new FontAtlas(side, side, 256, page);
        Whiten(atlas);
        _fonts?.SetFontAtlas(atlas);
        _current = atlas;
        return atlas;
    }

    private void Whiten(FontAtlas atlas)
    {
        if (!_whitened.Add(atlas))
        {
            return;
        }

        int x = 0, y = 0;
        if (!atlas.AddRect(WhiteSide, WhiteSide, ref x, ref y))
        {
            return;
        }

        var white = new XColor[WhiteSide * WhiteSide];
        Array.Fill(white, XColor.White);
        atlas.Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, WhiteSide, WhiteSide), white, 0, white.Length);
        float size = atlas.Width;
        _batch?.AddWhite(atlas.Texture, new NVector2((x + (WhiteSide / 2) + 0.5f) / size, (y + (WhiteSide / 2) + 0.5f) / size));
    }
}
