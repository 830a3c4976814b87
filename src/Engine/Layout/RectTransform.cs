using System.Numerics;

namespace Wanderer.Engine;

/// <summary>
/// The rectangle of a node inside its parent's rectangle. Anchors are fractions of the parent's
/// rectangle; the pivot is a fraction of this rectangle; the anchored position places the pivot
/// relative to the anchor reference point. Rotation about y squeezes horizontally by cos(angle)
/// (a mirror past 90 degrees), about x vertically, about z rotates in the plane; the squeezes act along
/// the parent's axes, after the plane rotation.
/// Setters only mark the cached layout dirty; matrices are computed when read.
/// </summary>
public sealed class RectTransform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;

    private bool _dirty = true;
    private RectF _rect;
    private Matrix3x2 _local;
    private Matrix3x2 _world;

    internal RectTransform(Node node)
    {
        Node = node;
    }

    /// <summary>The node this rectangle belongs to.</summary>
    public Node Node { get; }

    /// <summary>Where the lower-left corner is anchored in the parent, as fractions of its size.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    /// <summary>Where the upper-right corner is anchored in the parent, as fractions of its size.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point the node is placed, scaled and turned about, as fractions of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchor reference point, in parent units.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>Size minus the size the anchors give (equal to the size when both anchors are one point).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>Scale along x, y and z, applied about the pivot.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => Set(ref _localScale, value);
    }

    /// <summary>Local rotation in degrees about x, y and z.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => Set(ref _localEulerAngles, value);
    }

    /// <summary>The rectangle's size: the anchors' share of the parent plus <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;
        set => SizeDelta = value - (ParentSize() * (_anchorMax - _anchorMin));
    }

    /// <summary>Sets both anchors to one point.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Stretches the rectangle over the whole parent (anchors 0..1, no size delta, no offset).</summary>
    public void StretchToParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The rectangle in its own space: the pivot is the origin.</summary>
    public RectF LocalRect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    /// <summary>Own space to parent space.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            Refresh();
            return _local;
        }
    }

    /// <summary>Own space to canvas space (System.Numerics row-vector convention: canvas = local * World).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    /// <summary>The pivot's position on the canvas. Setting it moves the anchored position accordingly.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            Matrix3x2 parentWorld = ParentWorld();
            if (!Matrix3x2.Invert(parentWorld, out Matrix3x2 inverse))
            {
                return;
            }

            Vector2 inParent = Vector2.Transform(value, inverse);
            AnchoredPosition += inParent - PivotInParent();
        }
    }

    /// <summary>The four corners on the canvas: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] GetWorldCorners()
    {
        RectF r = LocalRect;
        Matrix3x2 m = WorldMatrix;
        return
        [
            Vector2.Transform(new Vector2(r.XMin, r.YMin), m),
            Vector2.Transform(new Vector2(r.XMin, r.YMax), m),
            Vector2.Transform(new Vector2(r.XMax, r.YMax), m),
            Vector2.Transform(new Vector2(r.XMax, r.YMin), m),
        ];
    }

    /// <summary>The axis-aligned canvas bounds of the four world corners.</summary>
    public RectF WorldBounds => CanvasBoundsOf(LocalRect);

    /// <summary>The axis-aligned canvas bounds of a rectangle <paramref name="r"/> in this rect's own space.</summary>
    public RectF CanvasBoundsOf(RectF r)
    {
        // Without the corner array: the tile layer and the masks ask for their bounds every drawn frame.
        Matrix3x2 m = WorldMatrix;
        Vector2 c0 = Vector2.Transform(new Vector2(r.XMin, r.YMin), m), c1 = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        Vector2 c2 = Vector2.Transform(new Vector2(r.XMax, r.YMax), m), c3 = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        Vector2 min = Vector2.Min(Vector2.Min(c0, c1), Vector2.Min(c2, c3));
        Vector2 max = Vector2.Max(Vector2.Max(c0, c1), Vector2.Max(c2, c3));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Canvas point to this rectangle's own space; false when the transform collapses (zero scale, 90 degrees).</summary>
    public bool TryCanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    /// <summary>True when the canvas point lies inside the (transformed) rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
        => TryCanvasToLocal(canvasPoint, out Vector2 local) && LocalRect.Contains(local);

    /// <summary>Marks this rectangle and everything below it for recomputation.</summary>
    internal void MarkDirty()
    {
        if (_dirty)
        {
            // A dirty rectangle's descendants are dirty already.
            return;
        }

        _dirty = true;
        foreach (Node child in Node.ChildList)
        {
            child.Rect.MarkDirty();
        }
    }

    internal bool IsDirty => _dirty;

    internal void CopyFrom(RectTransform other)
    {
        _anchorMin = other._anchorMin;
        _anchorMax = other._anchorMax;
        _pivot = other._pivot;
        _anchoredPosition = other._anchoredPosition;
        _sizeDelta = other._sizeDelta;
        _localScale = other._localScale;
        _localEulerAngles = other._localEulerAngles;
        _dirty = false;
        MarkDirty();
    }

    /// <summary>Computes the cached rectangle and matrices when dirty (parents first).</summary>
    internal void Refresh()
    {
        if (!_dirty)
        {
            return;
        }

        Matrix3x2 parentWorld = ParentWorld();
        Vector2 size = Size;
        _rect = new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        _local = ComposeLocal(_localScale, _localEulerAngles, PivotInParent());
        _world = _local * parentWorld;
        _dirty = false;
    }

    /// <summary>
    /// Scale, then the plane rotation, then the squeezes of the turns about y and x, then the move to the
    /// pivot. The squeezes come after the plane rotation because that is how a turned card is seen: a turn
    /// about y narrows it along the parent's horizontal, whatever its own tilt.
    /// </summary>
    internal static Matrix3x2 ComposeLocal(Vector3 scale, Vector3 euler, Vector2 translation)
    {
        Matrix3x2 m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (euler.Z != 0f)
        {
            m *= Matrix3x2.CreateRotation(DegToRad(euler.Z));
        }

        if (euler.X != 0f || euler.Y != 0f)
        {
            m *= Matrix3x2.CreateScale(Snap(MathF.Cos(DegToRad(euler.Y))), Snap(MathF.Cos(DegToRad(euler.X))));
        }

        m *= Matrix3x2.CreateTranslation(translation);
        return m;
    }

    // cos(90 degrees) in floats is about -4e-8, not 0: snap so a quarter turn really is edge-on.
    private static float Snap(float v) => MathF.Abs(v) < 1e-6f ? 0f : v;

    private static float DegToRad(float deg) => deg * (MathF.PI / 180f);

    private Vector2 PivotInParent()
    {
        RectF parent = ParentRect();
        Vector2 anchorRef = parent.Min + (parent.Size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));
        return anchorRef + _anchoredPosition;
    }

    private RectF ParentRect()
    {
        Node? parent = Node.Parent;
        if (parent is null)
        {
            // A root is laid out on the canvas itself.
            return Canvas.Bounds;
        }

        return parent.Rect.LocalRect;
    }

    private Vector2 ParentSize() => ParentRect().Size;

    private Matrix3x2 ParentWorld()
    {
        Node? parent = Node.Parent;
        return parent is null ? Matrix3x2.Identity : parent.Rect.WorldMatrix;
    }

    private void Set<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }

        field = value;
        Node.Scene?.MarkRedraw(Node, "rect");
        MarkDirty();
    }
}
