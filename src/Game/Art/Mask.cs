/*
 * Builds a set of switched-on pixels from simple shapes and combines such sets. The shape methods
 * work out which pixels they cover and pass them to Set, which drops coordinates outside the grid;
 * Bar hands its work to Polygon or, at zero length, to Ellipse. Subtract, Intersect and Or merge
 * another mask straight into the flat array. All of these change the mask they are called on and
 * return it, so a chain of calls accumulates in one object.
 */
namespace Wanderer.Game.Art;

/// <summary>
/// A set of logical pixels: the shape a painter builds before it is coloured. Shapes are added
/// with pixel centres at (x + 0.5, y + 0.5); anything outside the grid is ignored.
/// </summary>
public sealed class Mask
{
    /// <summary>
    /// Stored row by row: in a mask 64 wide, pixel (3, 2) is index 2 * 64 + 3 = 131.
    /// </summary>
    private readonly bool[] _on;

    public Mask(int width, int height)
    {
        Width = width;
        Height = height;
        _on = new bool[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public bool this[int x, int y] => x >= 0 && y >= 0 && x < Width && y < Height && _on[(y * Width) + x];

    public Mask Set(int x, int y, bool on = true)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height)
        {
            _on[(y * Width) + x] = on;
        }

        return this;
    }

    public Mask Rect(int x, int y, int w, int h)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                Set(i, j);
            }
        }

        return this;
    }

    public Mask Ellipse(float cx, float cy, float rx, float ry)
    {
        if (rx <= 0f || ry <= 0f)
        {
            return this;
        }

        for (int y = (int)MathF.Floor(cy - ry); y <= (int)MathF.Ceiling(cy + ry); y++)
        {
            for (int x = (int)MathF.Floor(cx - rx); x <= (int)MathF.Ceiling(cx + rx); x++)
            {
                // Distance from the pixel centre in units of the radii, so the rim lies at 1. A
                // tiny ellipse can miss every centre: at (3, 3) with radii 0.5 the nearest centres
                // give 1 + 1 = 2 and nothing is set.
                float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
                if ((dx * dx) + (dy * dy) <= 1f)
                {
                    Set(x, y);
                }
            }
        }

        return this;
    }

    /// <summary>An even-odd filled polygon given as x0, y0, x1, y1, ...</summary>
    public Mask Polygon(params float[] xy)
    {
        int n = xy.Length / 2;
        if (n < 3)
        {
            return this;
        }

        float minY = float.MaxValue, maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            minY = MathF.Min(minY, xy[(2 * i) + 1]);
            maxY = MathF.Max(maxY, xy[(2 * i) + 1]);
        }

        var xs = new List<float>();
        for (int y = Math.Max(0, (int)MathF.Floor(minY)); y <= Math.Min(Height - 1, (int)MathF.Ceiling(maxY)); y++)
        {
            float sy = y + 0.5f;
            xs.Clear();
            for (int i = 0; i < n; i++)
            {
                float x0 = xy[2 * i], y0 = xy[(2 * i) + 1];
                float x1 = xy[(2 * ((i + 1) % n))], y1 = xy[(2 * ((i + 1) % n)) + 1];
                // An edge owns its smaller y but not its larger one, so a vertex where the outline
                // passes through the scan line counts once. Horizontal edges fail both tests,
                // which also keeps the division below from dividing by zero.
                if ((y0 <= sy && y1 > sy) || (y1 <= sy && y0 > sy))
                {
                    xs.Add(x0 + ((sy - y0) / (y1 - y0) * (x1 - x0)));
                }
            }

            xs.Sort();
            for (int k = 0; k + 1 < xs.Count; k += 2)
            {
                // Crossings at 2.2 and 5.6 fill x from Ceiling(1.7) = 2 to Floor(5.1) = 5, the
                // pixels whose centres lie between them.
                for (int x = (int)MathF.Ceiling(xs[k] - 0.5f); x <= (int)MathF.Floor(xs[k + 1] - 0.5f); x++)
                {
                    Set(x, y);
                }
            }
        }

        return this;
    }

    /// <summary>A straight bar from (x0, y0) to (x1, y1) with the given half width.</summary>
    public Mask Bar(float x0, float y0, float x1, float y1, float halfWidth)
    {
        float dx = x1 - x0, dy = y1 - y0;
        float len = MathF.Sqrt((dx * dx) + (dy * dy));
        if (len <= 0f)
        {
            return Ellipse(x0, y0, halfWidth, halfWidth);
        }

        // The bar's normal, scaled to the half width. From (0, 0) to (10, 0) with half width 2 the
        // corners are (0, 2), (10, 2), (10, -2) and (0, -2).
        float nx = -dy / len * halfWidth, ny = dx / len * halfWidth;
        return Polygon(x0 + nx, y0 + ny, x1 + nx, y1 + ny, x1 - nx, y1 - ny, x0 - nx, y0 - ny);
    }

    /// <summary>A one-pixel line (Bresenham), for seams, strings and cracks.</summary>
    public Mask Line(int x0, int y0, int x1, int y1)
    {
        int dx = Math.Abs(x1 - x0), sx = x0 < x1 ? 1 : -1;
        int dy = -Math.Abs(y1 - y0), sy = y0 < y1 ? 1 : -1;
        int err = dx + dy;
        while (true)
        {
            Set(x0, y0);
            if (x0 == x1 && y0 == y1)
            {
                break;
            }

            // Both tests need this saved value, because the first one changes err; when both pass,
            // the step is diagonal. From (0, 0) to (3, 1) the pixels are (0, 0), (1, 0), (2, 1)
            // and (3, 1).
            int e2 = 2 * err;
            if (e2 >= dy)
            {
                err += dy;
                x0 += sx;
            }

            if (e2 <= dx)
            {
                err += dx;
                y0 += sy;
            }
        }

        return this;
    }

    public Mask Subtract(Mask other)
    {
        // Cells are paired by flat index, so both masks must have the same width and height; with
        // another width, unrelated pixels would be matched.
        for (int i = 0; i < _on.Length; i++)
        {
            if (other._on[i])
            {
                _on[i] = false;
            }
        }

        return this;
    }

    public Mask Intersect(Mask other)
    {
        for (int i = 0; i < _on.Length; i++)
        {
            _on[i] &= other._on[i];
        }

        return this;
    }

    public Mask Or(Mask other)
    {
        for (int i = 0; i < _on.Length; i++)
        {
            _on[i] |= other._on[i];
        }

        return this;
    }
}
