using System.Numerics;
using Wanderer.Engine.Assets;

namespace Wanderer.Engine.Ui;

/// <summary>Receives the cells of a tile layer that reach the screen, in canvas units (y up).</summary>
public interface ITileSink
{
    /// <summary>One cell: the part <paramref name="uv"/> of the sprite (u, v from its bottom-left, 0..1) over <paramref name="area"/>.</summary>
    void Cell(Sprite sprite, RectF area, RectF uv, Color tint);
}

/// <summary>
/// A large grid drawn as one graphic: it hands the renderer one quad per cell that reaches the
/// visible frame, cut to the frame, instead of keeping a node per cell. Cells are given in the node's
/// own space; the node may be moved and scaled but not turned.
/// </summary>
public abstract class TileLayer : Graphic
{
    private readonly CellVisitor _visitor = new();

    /// <summary>When set, cells are cut to this node's canvas bounds (a map shown inside a frame).</summary>
    public Node? Clip { get; set; }

    /// <summary>Cells handed on by the last <see cref="Emit"/> (the ones that reached the frame).</summary>
    public int EmittedCells { get; private set; }

    /// <summary>
    /// Hands every cell that reaches <paramref name="canvas"/> (and the clip node) to <paramref name="sink"/>
    /// in draw order, cut to the frame. <paramref name="world"/> is the node's own space to canvas.
    /// Returns the number of cells handed on.
    /// </summary>
    public int Emit(Matrix3x2 world, RectF canvas, ITileSink sink, float alpha = 1f)
    {
        ArgumentNullException.ThrowIfNull(sink);
        RectF frame = canvas;
        if (Clip is { } clip)
        {
            frame = RectMask.Intersect(frame, clip.Rect.WorldBounds);
        }

        EmittedCells = 0;
        if (frame.Width <= 0f || frame.Height <= 0f || world.M11 == 0f || world.M22 == 0f || Color.A * alpha <= 0f)
        {
            return 0;
        }

        // The frame in the layer's own space, so the grid can skip whole rows and columns.
        var a = new Vector2((frame.XMin - world.M31) / world.M11, (frame.YMin - world.M32) / world.M22);
        var b = new Vector2((frame.XMax - world.M31) / world.M11, (frame.YMax - world.M32) / world.M22);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        _visitor.Begin(world, frame, sink, Color.WithAlpha(Color.A * alpha));
        VisitCells(_visitor, new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y));
        EmittedCells = _visitor.Emitted;
        _visitor.End();
        return EmittedCells;
    }

    /// <summary>
    /// Calls <see cref="CellVisitor.Cell"/> once per cell in draw order. Cells wholly outside
    /// <paramref name="visible"/> (own space) may be left out; the visitor drops them anyway.
    /// </summary>
    protected abstract void VisitCells(CellVisitor visitor, RectF visible);

    /// <summary>Takes a layer's cells in its own space and hands on the visible part of each.</summary>
    public sealed class CellVisitor
    {
        private Matrix3x2 _world;
        private RectF _frame;
        private ITileSink? _sink;
        private Color _tint;

        internal int Emitted { get; private set; }

        /// <summary>One cell: <paramref name="sprite"/> over <paramref name="local"/> (own space). A null sprite draws nothing.</summary>
        public void Cell(Sprite? sprite, RectF local)
        {
            if (sprite is null || _sink is null || local.Width <= 0f || local.Height <= 0f)
            {
                return;
            }

            float x0 = (local.XMin * _world.M11) + _world.M31, x1 = (local.XMax * _world.M11) + _world.M31;
            float y0 = (local.YMin * _world.M22) + _world.M32, y1 = (local.YMax * _world.M22) + _world.M32;
            if (x1 < x0)
            {
                (x0, x1) = (x1, x0);
            }

            if (y1 < y0)
            {
                (y0, y1) = (y1, y0);
            }

            float cx0 = MathF.Max(x0, _frame.XMin), cx1 = MathF.Min(x1, _frame.XMax);
            float cy0 = MathF.Max(y0, _frame.YMin), cy1 = MathF.Min(y1, _frame.YMax);
            if (cx1 <= cx0 || cy1 <= cy0)
            {
                return;
            }

            float w = x1 - x0, h = y1 - y0;
            var uv = new RectF((cx0 - x0) / w, (cy0 - y0) / h, (cx1 - cx0) / w, (cy1 - cy0) / h);
            _sink.Cell(sprite, new RectF(cx0, cy0, cx1 - cx0, cy1 - cy0), uv, _tint);
            Emitted++;
        }

        internal void Begin(Matrix3x2 world, RectF frame, ITileSink sink, Color tint)
        {
            _world = world;
            _frame = frame;
            _sink = sink;
            _tint = tint;
            Emitted = 0;
        }

        internal void End() => _sink = null;
    }
}
