using Wanderer.Engine.Assets;

namespace Wanderer.Game.Art;

/// <summary>
/// A small grid of logical pixels that painters colour; <see cref="ToImage"/> blows every logical pixel
/// up to a square of screen pixels, the one pixel scale shared by all generated pictures.
/// </summary>
public sealed class Canvas
{
    /// <summary>The outline ink every picture is edged with (mixed with the colour it borders).</summary>
    public static readonly Rgba Ink = Rgba.Hex(0x1A1420);

    private readonly Rgba[] _px;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new Rgba[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Mask NewMask() => new(Width, Height);

    public Rgba Get(int x, int y) => Inside(x, y) ? _px[(y * Width) + x] : Rgba.Clear;

    public void Set(int x, int y, Rgba c)
    {
        if (Inside(x, y))
        {
            _px[(y * Width) + x] = c;
        }
    }

    /// <summary>Puts <paramref name="c"/> over the pixel by its alpha.</summary>
    public void Blend(int x, int y, Rgba c)
    {
        if (!Inside(x, y) || c.A == 0)
        {
            return;
        }

        Rgba under = Get(x, y);
        if (under.A == 0 || c.A == 255)
        {
            Set(x, y, c);
            return;
        }

        Set(x, y, under.Mix(c.WithAlpha(255), c.A / 255f).WithAlpha(Math.Max(under.A, c.A)));
    }

    public void Flat(Mask m, Rgba c)
    {
        ForEach(m, (x, y) => Set(x, y, c));
    }

    /// <summary>
    /// The common pixel-art shading: the base shade inside, the light shade along edges that face the
    /// light (up and left), the shadow shade along edges that face away.
    /// </summary>
    public void Bevel(Mask m, Ramp r)
    {
        ForEach(m, (x, y) =>
        {
            Rgba c;
            if (!m[x, y - 1] || !m[x - 1, y])
            {
                c = r.Light;
            }
            else if (!m[x, y + 1] || !m[x + 1, y])
            {
                c = r.Shadow;
            }
            else if (!m[x + 1, y + 1])
            {
                c = r.Shadow;
            }
            else
            {
                c = r.Base;
            }

            Set(x, y, c);
        });
    }

    /// <summary>Round shading, lit from the upper left, for bodies, heads, fruit and pills.</summary>
    public void Round(Mask m, Ramp r, float cx, float cy, float rx, float ry)
    {
        ForEach(m, (x, y) =>
        {
            float nx = (x + 0.5f - cx) / MathF.Max(rx, 0.5f), ny = (y + 0.5f - cy) / MathF.Max(ry, 0.5f);
            float d = (-0.6f * nx) + (-0.75f * ny);
            int shade = d > 0.55f ? 3 : d > -0.2f ? 2 : d > -0.75f ? 1 : 0;
            Set(x, y, r[shade]);
        });
    }

    /// <summary>Vertical shading from light at the top to shadow at the bottom of the shape's rows.</summary>
    public void Gradient(Mask m, Ramp r, int top, int bottom)
    {
        ForEach(m, (x, y) =>
        {
            float t = bottom <= top ? 0f : (y - top) / (float)(bottom - top);
            int shade = t < 0.2f ? 3 : t < 0.62f ? 2 : t < 0.9f ? 1 : 0;
            Set(x, y, r[shade]);
        });
    }

    /// <summary>
    /// Edges every drawn shape with one pixel of ink: each empty pixel next to a drawn one (above, below,
    /// left or right) takes the ink, tinted by the colour it borders. Run once, after all shapes.
    /// </summary>
    public void Outline()
    {
        var edge = new Rgba[_px.Length];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (!Get(x, y).IsClear)
                {
                    continue;
                }

                Rgba n = FirstSolid(x, y - 1, x - 1, y, x + 1, y, x, y + 1);
                if (!n.IsClear)
                {
                    edge[(y * Width) + x] = n.WithAlpha(255).Mix(Ink, 0.8f).WithAlpha(255);
                }
            }
        }

        for (int i = 0; i < _px.Length; i++)
        {
            if (!edge[i].IsClear)
            {
                _px[i] = edge[i];
            }
        }
    }

    /// <summary>Copies another canvas on top of this one with its top-left at (ox, oy).</summary>
    public void Stamp(Canvas other, int ox, int oy)
    {
        for (int y = 0; y < other.Height; y++)
        {
            for (int x = 0; x < other.Width; x++)
            {
                Blend(ox + x, oy + y, other.Get(x, y));
            }
        }
    }

    /// <summary>The picture with every logical pixel drawn as a <paramref name="scale"/> × <paramref name="scale"/> square.</summary>
    public PixelImage ToImage(int scale)
    {
        int w = Width * scale, h = Height * scale;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int row = (y / scale) * Width;
            for (int x = 0; x < w; x++)
            {
                Rgba c = _px[row + (x / scale)];
                int o = ((y * w) + x) * 4;
                rgba[o] = c.R;
                rgba[o + 1] = c.G;
                rgba[o + 2] = c.B;
                rgba[o + 3] = c.A;
            }
        }

        return new PixelImage(w, h, rgba);
    }

    private bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    private Rgba FirstSolid(int x0, int y0, int x1, int y1, int x2, int y2, int x3, int y3)
    {
        Rgba c = Get(x0, y0);
        if (c.A > 128)
        {
            return c;
        }

        c = Get(x1, y1);
        if (c.A > 128)
        {
            return c;
        }

        c = Get(x2, y2);
        if (c.A > 128)
        {
            return c;
        }

        c = Get(x3, y3);
        return c.A > 128 ? c : Rgba.Clear;
    }

    private static void ForEach(Mask m, Action<int, int> act)
    {
        for (int y = 0; y < m.Height; y++)
        {
            for (int x = 0; x < m.Width; x++)
            {
                if (m[x, y])
                {
                    act(x, y);
                }
            }
        }
    }
}
