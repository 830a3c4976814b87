namespace Wanderer.Engine.Ui;

/// <summary>
/// Clips everything below the node to the node's rectangle (less <see cref="Padding"/>); the node's
/// own graphics are not cut, so a frame can mask its content. Nothing below draws outside the clip, and the pointer does not hit what lies outside it. Masks
/// nest: a masked subtree inside another one is cut to both. The clip is the axis-aligned canvas bounds
/// of the rectangle, so it follows the node's moves and scales (a turned node clips to its bounding box).
/// </summary>
public sealed class RectMask : Component
{
    private float _padding;

    /// <summary>How far inside the node's rectangle the clip runs, on every side, in the node's own units.</summary>
    public float Padding
    {
        get => _padding;
        set
        {
            float padding = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            if (padding != _padding)
            {
                _padding = padding;
                Scene?.MarkRedraw(Node, "mask");
            }
        }
    }

    /// <summary>The canvas rectangle the mask leaves to draw in, before the masks above it cut it.</summary>
    public RectF CanvasBounds
    {
        get
        {
            RectF r = Node.Rect.LocalRect;
            float px = Math.Min(_padding, r.Width / 2f), py = Math.Min(_padding, r.Height / 2f);
            return Node.Rect.CanvasBoundsOf(new RectF(r.X + px, r.Y + py, r.Width - (2f * px), r.Height - (2f * py)));
        }
    }

    /// <summary>
    /// The clip inside this mask: its <see cref="CanvasBounds"/> cut to <paramref name="outer"/> (the clip
    /// of the masks above it, or the whole canvas when there is none). Width and height are 0 when
    /// nothing is left.
    /// </summary>
    public RectF ClipWithin(RectF? outer) => Intersect(outer ?? Canvas.Bounds, CanvasBounds);

    /// <summary>The overlap of two rectangles; empty (0 wide or high) when they miss.</summary>
    public static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.XMin, b.XMin), y0 = MathF.Max(a.YMin, b.YMin);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return new RectF(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>The enabled mask on <paramref name="node"/>, or null.</summary>
    public static RectMask? On(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        foreach (Component c in node.ComponentList)
        {
            if (c is RectMask { Enabled: true } mask)
            {
                return mask;
            }
        }

        return null;
    }

    /// <inheritdoc />
    protected override void OnEnable() => Scene?.MarkRedraw(Node, "mask");

    /// <inheritdoc />
    protected override void OnDisable() => Scene?.MarkRedraw(Node, "mask");
}
