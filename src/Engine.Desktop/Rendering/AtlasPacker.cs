using Wanderer.Engine.Assets;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>
/// Places pictures on square atlas pages row by row (shelves). Each picture gets a one-pixel border
/// that repeats its edge pixels, so a scaled picture never samples its neighbour on the page.
/// </summary>
public sealed class AtlasPacker
{
    /// <summary>Border around every picture on a page, in pixels.</summary>
    public const int Border = 1;

    private int _x, _y, _shelf;

    /// <param name="pageSize">Width and height of a page in pixels.</param>
    /// <param name="largest">Pictures wider or taller than this get a texture of their own.</param>
    public AtlasPacker(int pageSize = 2048, int largest = 512)
    {
        PageSize = pageSize;
        Largest = largest;
    }

    /// <summary>Width and height of a page.</summary>
    public int PageSize { get; }

    /// <summary>The largest side a picture on a page may have.</summary>
    public int Largest { get; }

    /// <summary>Pages begun so far (the current one included).</summary>
    public int Pages { get; private set; }

    /// <summary>
    /// Where a picture of <paramref name="width"/> x <paramref name="height"/> goes: its page (0 first) and the
    /// top-left pixel of the picture itself (inside its border); null when it is too large for a page.
    /// </summary>
    public (int Page, int X, int Y)? Place(int width, int height)
    {
        if (width > Largest || height > Largest || width <= 0 || height <= 0)
        {
            return null;
        }

        int w = width + (2 * Border), h = height + (2 * Border);
        if (Pages == 0)
        {
            Pages = 1;
        }

        if (_x + w > PageSize)
        {
            _x = 0;
            _y += _shelf;
            _shelf = 0;
        }

        if (_y + h > PageSize)
        {
            Pages++;
            _x = 0;
            _y = 0;
            _shelf = 0;
        }

        var at = (Pages - 1, _x + Border, _y + Border);
        _x += w;
        _shelf = Math.Max(_shelf, h);
        return at;
    }

    /// <summary>Bytes of a <paramref name="width"/> x <paramref name="height"/> picture with its border, as RGBA.</summary>
    public static int BorderedLength(int width, int height) => (width + (2 * Border)) * (height + (2 * Border)) * 4;

    /// <summary>The picture with its border: (width + 2) x (height + 2) straight RGBA pixels, edges repeated outwards.</summary>
    public static byte[] WithBorder(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var result = new byte[BorderedLength(image.Width, image.Height)];
        WithBorder(image, result);
        return result;
    }

    /// <summary>Writes the picture with its border (see <see cref="WithBorder(PixelImage)"/>) to the start of <paramref name="into"/>.</summary>
    public static void WithBorder(PixelImage image, Span<byte> into)
    {
        ArgumentNullException.ThrowIfNull(image);
        WithBorder(image, 0, image.Height + (2 * Border), into);
    }

    /// <summary>
    /// Writes <paramref name="rows"/> rows of the bordered picture from row <paramref name="firstRow"/>
    /// on (row 0 is the top border) to the start of <paramref name="into"/>, so a large picture can be
    /// uploaded a band at a time through a small buffer.
    /// </summary>
    public static void WithBorder(PixelImage image, int firstRow, int rows, Span<byte> into)
    {
        ArgumentNullException.ThrowIfNull(image);
        int w = image.Width, h = image.Height, bw = w + (2 * Border), bh = h + (2 * Border);
        if (firstRow < 0 || rows < 0 || firstRow + rows > bh || into.Length < bw * rows * 4)
        {
            throw new ArgumentException($"{into.Length} bytes cannot hold rows {firstRow} to {firstRow + rows} of a bordered {w} x {h} picture", nameof(into));
        }

        ReadOnlySpan<byte> source = image.Rgba;
        for (int y = firstRow; y < firstRow + rows; y++)
        {
            int sy = Math.Clamp(y - Border, 0, h - 1);
            Span<byte> row = into.Slice((y - firstRow) * bw * 4, bw * 4);
            ReadOnlySpan<byte> from = source.Slice(sy * w * 4, w * 4);
            from.CopyTo(row[(Border * 4)..]);
            for (int x = 0; x < Border; x++)
            {
                from[..4].CopyTo(row[(x * 4)..]);
                from[^4..].CopyTo(row[((Border + w + x) * 4)..]);
            }
        }
    }
}
