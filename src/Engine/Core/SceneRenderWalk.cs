using System.Numerics;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine;

/// <summary>
/// One node as the renderer sees it: its canvas transform (canvas = local * World), its local rectangle
/// (pivot at the origin, y up), the alpha of the groups above it, and the graphics to draw: an image,
/// a text, and a tile layer drawn after them. <see cref="Clip"/>, when set, is the canvas rectangle the
/// masks above the node leave to draw in; nothing of the item may show outside it.
/// </summary>
public readonly record struct DrawItem(Node Node, Matrix3x2 World, RectF LocalRect, float Alpha, Image? Image, Text? Text, TileLayer? Tiles = null, RectF? Clip = null);

public sealed partial class Scene
{
    /// <summary>
    /// Visits the active nodes in draw order (a parent before its children, children first to last)
    /// that carry an enabled <see cref="Image"/>, <see cref="Text"/> or <see cref="TileLayer"/>, with effective group alpha.
    /// Subtrees whose group alpha is 0 are skipped, and so are subtrees a <see cref="RectMask"/> leaves
    /// no room to draw in. Draw each item's image, then its text, inside the item's clip.
    /// </summary>
    public void VisitDrawables(Action<DrawItem> visit)
    {
        ArgumentNullException.ThrowIfNull(visit);
        Walk(Root, 1f, null, visit);
    }

    private static void Walk(Node node, float alpha, RectF? clip, Action<DrawItem> visit)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        Image? image = null;
        Text? text = null;
        TileLayer? tiles = null;
        RectMask? mask = null;
        foreach (Component c in node.ComponentList)
        {
            switch (c)
            {
                case RectMask { Enabled: true } m when mask is null:
                    mask = m;
                    break;
                case Group { Enabled: true } g:
                    alpha *= g.Alpha;
                    break;
                case Image { Enabled: true } i when image is null:
                    image = i;
                    break;
                case Text { Enabled: true } t when text is null:
                    text = t;
                    break;
                case TileLayer { Enabled: true } l when tiles is null:
                    tiles = l;
                    break;
            }
        }

        if (alpha <= 0f)
        {
            return;
        }

        if (image is not null || text is not null || tiles is not null)
        {
            visit(new DrawItem(node, node.Rect.WorldMatrix, node.Rect.LocalRect, alpha, image, text, tiles, clip));
        }

        // A mask cuts what lies below its node (the node's own frame stays whole).
        if (mask is not null)
        {
            RectF inside = mask.ClipWithin(clip);
            if (inside.Width <= 0f || inside.Height <= 0f)
            {
                return;
            }

            clip = inside;
        }

        foreach (Node child in node.ChildList)
        {
            Walk(child, alpha, clip, visit);
        }
    }
}
