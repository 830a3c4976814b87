using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Wanderer.Engine.Desktop.Fonts;
using Matrix3x2 = System.Numerics.Matrix3x2;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>
/// Draws on the canvas render target in canvas units. Callers pass each node's world matrix (node
/// rect space to canvas, y up) and its local rect; the painter turns y up into the target's y down,
/// so rotations, squeezes and mirrors of the matrix carry through to images and text alike.
/// </summary>
public sealed class CanvasPainter
{
    // Canvas (y up) to render-target pixels (y down).
    private static readonly Matrix3x2 ToTarget = new(1f, 0f, 0f, -1f, 0f, Letterbox.CanvasHeight);

    private readonly QuadBatch _batch;
    private readonly DesktopFonts _fonts;
    private readonly FontMeasure _measure;
    private readonly TextureCache _textures;
    private readonly ConditionalWeakTable<object, CachedLayout> _layouts = [];

    /// <summary>A painter drawing into <paramref name="batch"/> with the given fonts and textures.</summary>
    public CanvasPainter(QuadBatch batch, DesktopFonts fonts, TextureCache textures)
    {
        _batch = batch;
        _fonts = fonts;
        _textures = textures;
        _measure = new FontMeasure(fonts);
    }

    /// <summary>Picture textures by sprite key.</summary>
    public TextureCache Textures => _textures;

    /// <summary>The glyph measures text is laid out with.</summary>
    public IGlyphMeasure Measure => _measure;

    /// <summary>
    /// Window pixels per canvas unit of the frame drawn next (the letterbox's scale; 1 for the canvas
    /// at its own size): text is rasterised at that size.
    /// </summary>
    public float Scale
    {
        get => _measure.Scale;
        set => _measure.Scale = float.IsFinite(value) && value > 0.01f ? value : 1f;
    }

    /// <summary>Cuts what is drawn next to <paramref name="canvasClip"/> (canvas units), or nothing when null.</summary>
    public void SetClip(RectF? canvasClip) => _batch.SetClip(canvasClip);

    /// <summary>
    /// An image: the part <paramref name="uv"/> of the sprite's picture (u, v from its bottom-left, 0..1)
    /// stretched over <paramref name="area"/>, or a solid rectangle of the colour when there is no sprite
    /// (or its picture cannot be made).
    /// </summary>
    public void DrawImage(Matrix3x2 world, RectF area, RectF uv, string? spriteKey, Color tint, float alpha)
    {
        if (tint.A * alpha <= 0f || area.Width == 0f || area.Height == 0f)
        {
            return;
        }

        TextureRegion region = RegionFor(spriteKey);
        Matrix3x2 m = world * ToTarget;
        if (region.Diamond is { } diamond && IsWhole(uv))
        {
            DrawDiamond(region, diamond, m, area, Premultiplied(tint, alpha));
            return;
        }

        // Texture rows run top to bottom.
        var uv0 = OnPage(region, new NVector2(uv.XMin, 1f - uv.YMax));
        var uv1 = OnPage(region, new NVector2(uv.XMax, 1f - uv.YMin));
        _batch.Draw(
            region.Texture,
            NVector2.Transform(new NVector2(area.XMin, area.YMax), m),
            NVector2.Transform(new NVector2(area.XMax, area.YMax), m),
            NVector2.Transform(new NVector2(area.XMin, area.YMin), m),
            NVector2.Transform(new NVector2(area.XMax, area.YMin), m),
            Premultiplied(tint, alpha),
            uv0,
            uv1);
    }

    // The whole picture, give or take the rounding of a cell cut to nothing.
    private static bool IsWhole(RectF uv) =>
        MathF.Abs(uv.XMin) < 1e-4f && MathF.Abs(uv.YMin) < 1e-4f && MathF.Abs(uv.XMax - 1f) < 1e-4f && MathF.Abs(uv.YMax - 1f) < 1e-4f;

    // An isometric tile drawn as the octagon where its pixels lie (its diamond, widened by a few
    // texels for the filter and cut to the diamond's box), in three quads: half the pixels of its rectangle.
    private void DrawDiamond(TextureRegion region, RectF box, Matrix3x2 m, RectF area, XColor color)
    {
        Texture2D texture = region.Texture;
        float tw = (region.U1 - region.U0) * texture.Width, th = (region.V1 - region.V0) * texture.Height;
        if (tw <= 0f || th <= 0f)
        {
            return;
        }

        // Widened by the slack and two texels more for the filter, in shares of the box's half width
        // (which widens it by as large a share of its half height).
        float s = Math.Clamp((TextureCache.DiamondSlack + 2f) / (box.Width * tw * 0.5f), 0f, 1f);
        float l = box.XMin, r = box.XMax, t = box.YMin, b = box.YMax, cx = (l + r) * 0.5f, cy = (t + b) * 0.5f;
        float a = box.Width * 0.5f * s, d = box.Height * 0.5f * s;

        // Corners in the picture's own coordinates (u right, v down), mapped onto the area and the page.
        NVector2 At(float u, float v) => NVector2.Transform(new NVector2(area.XMin + (u * area.Width), area.YMax - (v * area.Height)), m);
        NVector2 Uv(float u, float v) => OnPage(region, new NVector2(u, v));
        _batch.Draw(texture, At(cx - a, t), At(cx + a, t), At(l, cy - d), At(r, cy - d), color, Uv(cx - a, t), Uv(cx + a, t), Uv(l, cy - d), Uv(r, cy - d));
        _batch.Draw(texture, At(l, cy - d), At(r, cy - d), At(l, cy + d), At(r, cy + d), color, Uv(l, cy - d), Uv(r, cy - d), Uv(l, cy + d), Uv(r, cy + d));
        _batch.Draw(texture, At(l, cy + d), At(r, cy + d), At(cx - a, b), At(cx + a, b), color, Uv(l, cy + d), Uv(r, cy + d), Uv(cx - a, b), Uv(cx + a, b));
    }

    /// <summary>
    /// A pie cut of an image: the share <paramref name="amount"/> of a full turn, clockwise from the top
    /// of <paramref name="rect"/> around its centre.
    /// </summary>
    public void DrawRadial(Matrix3x2 world, RectF rect, string? spriteKey, Color tint, float alpha, float amount)
    {
        float f = Math.Clamp(float.IsFinite(amount) ? amount : 0f, 0f, 1f);
        if (f >= 1f)
        {
            DrawImage(world, rect, new RectF(0f, 0f, 1f, 1f), spriteKey, tint, alpha);
            return;
        }

        if (f <= 0f || tint.A * alpha <= 0f || rect.Width == 0f || rect.Height == 0f)
        {
            return;
        }

        TextureRegion region = RegionFor(spriteKey);
        Matrix3x2 m = world * ToTarget;
        XColor color = Premultiplied(tint, alpha);
        NVector2 centre = rect.Center;

        // Eight slices of 45 degrees, each a triangle from the centre to the rect's edge.
        float sweep = f * MathF.Tau;
        const float Slice = MathF.Tau / 8f;
        for (float a0 = 0f; a0 < sweep; a0 += Slice)
        {
            float a1 = MathF.Min(a0 + Slice, sweep);
            NVector2 p0 = EdgePoint(rect, a0);
            NVector2 p1 = EdgePoint(rect, a1);
            NVector2 c = NVector2.Transform(centre, m);
            _batch.Draw(
                region.Texture,
                c,
                NVector2.Transform(p0, m),
                c,
                NVector2.Transform(p1, m),
                color,
                OnPage(region, Uv(rect, centre)),
                OnPage(region, Uv(rect, p0)),
                OnPage(region, Uv(rect, centre)),
                OnPage(region, Uv(rect, p1)));
        }
    }

    /// <summary>
    /// Rich text laid out in <paramref name="rect"/>. <paramref name="cacheOwner"/> (the text
    /// component) keeps its layout between frames; it is redone when <paramref name="source"/>, the
    /// box or the alignment changes.
    /// </summary>
    public void DrawText(object cacheOwner, Matrix3x2 world, RectF rect, string source, IReadOnlyList<StyledRun> runs, float alignX, float alignY, bool wrap, float alpha, float lineSpacing = 1f)
    {
        if (alpha <= 0f || runs.Count == 0)
        {
            return;
        }

        TextLayout layout = LayoutFor(cacheOwner, rect, source, runs, alignX, alignY, wrap, lineSpacing);

        // Text space: window pixels, x right and y down from the rect's top-left corner. Glyphs are
        // made at their size in the window; where the text is neither scaled nor turned, its origin
        // sits on a whole pixel, so each glyph lands on the pixel grid as it was rasterised.
        float s = _measure.Scale;
        var textToLocal = new Matrix3x2(1f / s, 0f, 0f, -1f / s, rect.XMin, rect.YMax);
        Matrix3x2 m = textToLocal * world * ToTarget;
        bool onGrid = MathF.Abs((m.M11 * s) - 1f) < 1e-4f && MathF.Abs((m.M22 * s) - 1f) < 1e-4f && m.M12 == 0f && m.M21 == 0f;
        if (onGrid)
        {
            m.M31 = MathF.Round(m.M31 * s) / s;
            m.M32 = MathF.Round(m.M32 * s) / s;
        }

        _batch.GlyphTransform = m;
        // Index loops: a foreach over the list interfaces would box an enumerator for every text every frame.
        IReadOnlyList<PlacedPiece> pieces = layout.Pieces;
        for (int p = 0; p < pieces.Count; p++)
        {
            PlacedPiece piece = pieces[p];
            StyledRun run = runs[piece.Run];
            if (run.Color.A * alpha <= 0f || string.IsNullOrWhiteSpace(piece.Text))
            {
                continue;
            }

            SpriteFontBase font = _fonts.At(_measure.PixelSize(run.Size));
            XColor color = Premultiplied(run.Color, alpha);
            var at = new XVector2(piece.X * s, piece.Top * s);
            if (onGrid)
            {
                at = new XVector2(MathF.Round(at.X), MathF.Round(at.Y));
            }

            font.DrawText(_batch, piece.Text, at, color);
            if (run.Bold)
            {
                font.DrawText(_batch, piece.Text, at + new XVector2(_measure.BoldOffset(run.Size) * s, 0f), color);
            }
        }

        _batch.GlyphTransform = Matrix3x2.Identity;
    }

    /// <summary>
    /// A caret after the last character of the laid-out text (at the aligned start of an empty line when
    /// there is no text), as tall as the line and in the text's colour.
    /// </summary>
    public void DrawCaret(object cacheOwner, Matrix3x2 world, RectF rect, string source, IReadOnlyList<StyledRun> runs, float alignX, float alignY, bool wrap, float alpha, float lineSpacing, float fontSize, Color color)
    {
        if (alpha <= 0f)
        {
            return;
        }

        float x, top, size = fontSize;
        IReadOnlyList<PlacedPiece> pieces = runs.Count == 0 ? [] : LayoutFor(cacheOwner, rect, source, runs, alignX, alignY, wrap, lineSpacing).Pieces;
        if (pieces.Count > 0)
        {
            PlacedPiece last = pieces[^1];
            size = runs[last.Run].Size;
            x = last.X + last.Width;
            top = last.Top;
        }
        else
        {
            x = rect.Width * alignX;
            top = (rect.Height - (fontSize * lineSpacing)) * alignY;
        }

        // Text space has y down from the rect's top; the caret's local rectangle has y up.
        float width = MathF.Max(3f, size * 0.07f);
        float height = size * 1.2f;
        var area = new RectF(rect.XMin + x + (width * 0.5f), rect.YMax - top - height + (size * 0.05f), width, height);
        DrawImage(world, area, new RectF(0f, 0f, 1f, 1f), null, color, alpha);
    }


    // A solid fill has no texture of its own: the batch gives it a white texel of whatever page it joins.
    private TextureRegion RegionFor(string? spriteKey) =>
        (spriteKey is null ? null : _textures.Get(spriteKey)) ?? new TextureRegion(null!, 0f, 0f, 1f, 1f, true);

    /// <summary>
    /// The canvas rectangle (y down) an image hides wholly, or false when it hides nothing for sure: the
    /// image must be upright and fully opaque (its tint, and its picture inside the picture's opaque
    /// middle; <paramref name="uv"/> is the part of the picture drawn over <paramref name="area"/>).
    /// </summary>
    public bool CoverOf(Matrix3x2 world, RectF area, RectF uv, string? spriteKey, Color tint, float alpha, RectF? clip, out RectF cover)
    {
        cover = default;
        if (tint.A * alpha < 1f || area.Width <= 0f || area.Height <= 0f || uv.Width <= 0f || uv.Height <= 0f || world.M12 != 0f || world.M21 != 0f)
        {
            return false;
        }

        TextureRegion region = RegionFor(spriteKey);
        if (!region.Opaque)
        {
            return false;
        }

        // The opaque middle in the picture's own coordinates, cut to the part drawn, then onto the area.
        float u0 = MathF.Max(uv.XMin, region.InsetX), u1 = MathF.Min(uv.XMax, 1f - region.InsetX);
        float v0 = MathF.Max(uv.YMin, region.InsetY), v1 = MathF.Min(uv.YMax, 1f - region.InsetY);
        if (u1 <= u0 || v1 <= v0)
        {
            return false;
        }

        var inner = new RectF(
            area.XMin + ((u0 - uv.XMin) / uv.Width * area.Width),
            area.YMin + ((v0 - uv.YMin) / uv.Height * area.Height),
            (u1 - u0) / uv.Width * area.Width,
            (v1 - v0) / uv.Height * area.Height);
        Matrix3x2 m = world * ToTarget;
        NVector2 a = NVector2.Transform(new NVector2(inner.XMin, inner.YMax), m), b = NVector2.Transform(new NVector2(inner.XMax, inner.YMin), m);
        float x0 = MathF.Min(a.X, b.X), x1 = MathF.Max(a.X, b.X), y0 = MathF.Min(a.Y, b.Y), y1 = MathF.Max(a.Y, b.Y);
        if (clip is { } c)
        {
            x0 = MathF.Max(x0, c.XMin);
            x1 = MathF.Min(x1, c.XMax);
            y0 = MathF.Max(y0, Letterbox.CanvasHeight - c.YMax);
            y1 = MathF.Min(y1, Letterbox.CanvasHeight - c.YMin);
        }

        if (x1 <= x0 || y1 <= y0)
        {
            return false;
        }

        cover = new RectF(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    /// <summary>The opaque rectangles of the frame in draw order (see <see cref="QuadBatch.SetCovers"/>).</summary>
    public void SetCovers(IReadOnlyList<RectF> covers) => _batch.SetCovers(covers);

    /// <summary>The first cover that lies above what is drawn next.</summary>
    public int CoversFrom
    {
        get => _batch.CoversFrom;
        set => _batch.CoversFrom = value;
    }

    // A picture's own texture coordinate (0..1, rows top to bottom) on the page that holds it.
    private static NVector2 OnPage(TextureRegion r, NVector2 uv) =>
        new(r.U0 + (uv.X * (r.U1 - r.U0)), r.V0 + (uv.Y * (r.V1 - r.V0)));

    // The point where a ray from the centre, at an angle clockwise from straight up, leaves the rect.
    private static NVector2 EdgePoint(RectF rect, float angle)
    {
        var dir = new NVector2(MathF.Sin(angle), MathF.Cos(angle));
        float hw = rect.Width * 0.5f, hh = rect.Height * 0.5f;
        float tx = MathF.Abs(dir.X) > 1e-6f ? hw / MathF.Abs(dir.X) : float.PositiveInfinity;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? hh / MathF.Abs(dir.Y) : float.PositiveInfinity;
        return rect.Center + (dir * MathF.Min(tx, ty));
    }

    private static NVector2 Uv(RectF rect, NVector2 p) =>
        new((p.X - rect.XMin) / rect.Width, 1f - ((p.Y - rect.YMin) / rect.Height));

    /// <summary>A straight colour times an alpha, premultiplied for the blend every draw uses.</summary>
    public static XColor Premultiplied(Color color, float alpha)
    {
        float a = Math.Clamp(color.A * alpha, 0f, 1f);
        return new XColor(Math.Clamp(color.R, 0f, 1f) * a, Math.Clamp(color.G, 0f, 1f) * a, Math.Clamp(color.B, 0f, 1f) * a, a);
    }

    private TextLayout LayoutFor(object owner, RectF rect, string source, IReadOnlyList<StyledRun> runs, float alignX, float alignY, bool wrap, float lineSpacing)
    {
        var key = new LayoutKey(source, ShapeOf(runs), rect.Width, rect.Height, alignX, alignY, wrap, lineSpacing, _measure.Scale);
        if (_layouts.TryGetValue(owner, out CachedLayout? cached))
        {
            // A text that changes is laid out again into its own layout: no garbage per change.
            if (cached.Key != key)
            {
                cached.Layout = TextLayout.Build(cached.Layout, runs, rect.Width, rect.Height, alignX, alignY, wrap, _measure, lineSpacing);
                cached.Key = key;
            }

            return cached.Layout;
        }

        TextLayout layout = TextLayout.Build(runs, rect.Width, rect.Height, alignX, alignY, wrap, _measure, lineSpacing);
        _layouts.Add(owner, new CachedLayout { Key = key, Layout = layout });
        return layout;
    }

    // What of the runs moves glyphs: colours do not, sizes, weights and lengths do.
    private static int ShapeOf(IReadOnlyList<StyledRun> runs)
    {
        var hash = default(HashCode);
        for (int i = 0; i < runs.Count; i++)
        {
            StyledRun run = runs[i];
            hash.Add(run.Size);
            hash.Add(run.Bold);
            hash.Add(run.Text.Length);
        }

        return hash.ToHashCode();
    }

    private readonly record struct LayoutKey(string Source, int Shape, float Width, float Height, float AlignX, float AlignY, bool Wrap, float LineSpacing, float Scale);

    private sealed class CachedLayout
    {
        public LayoutKey Key { get; set; }

        public TextLayout Layout { get; set; } = null!;
    }
}
