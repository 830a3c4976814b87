using System.Numerics;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Input;

/// <summary>
/// The pointer's hit test: active nodes carrying an enabled graphic with <see cref="Graphic.RaycastTarget"/>
/// whose rectangle contains the point, skipping subtrees under a group that blocks no raycasts, what lies
/// below a <see cref="RectMask"/> the point is outside of, and nodes on a layer whose hit testing is off.
/// Topmost means drawn last.
/// </summary>
internal static class Raycaster
{
    /// <summary>The topmost target under the point, or null.</summary>
    public static Node? Topmost(Scene scene, Vector2 point) => Visit(scene, scene.Root, point, null);

    /// <summary>Every target under the point, topmost first.</summary>
    public static List<Node> All(Scene scene, Vector2 point)
    {
        var hits = new List<Node>();
        Visit(scene, scene.Root, point, hits);
        return hits;
    }

    // Children are drawn after (over) their parent, later children over earlier ones: search in reverse.
    private static Node? Visit(Scene scene, Node node, Vector2 point, List<Node>? all)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed || BlocksNothing(node))
        {
            return null;
        }

        // Below a mask only what shows inside it can be hit.
        IReadOnlyList<Node> children = RectMask.On(node) is { } mask && !mask.CanvasBounds.Contains(point) ? [] : node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            Node? hit = Visit(scene, children[i], point, all);
            if (hit is not null && all is null)
            {
                return hit;
            }
        }

        if (IsTarget(scene, node) && node.Rect.ContainsCanvasPoint(point))
        {
            all?.Add(node);
            return node;
        }

        return null;
    }

    private static bool BlocksNothing(Node node)
    {
        foreach (Component c in node.ComponentList)
        {
            if (c is Group { Enabled: true, BlocksRaycasts: false })
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsTarget(Scene scene, Node node)
    {
        if (!scene.IsLayerRaycastEnabled(node.Layer))
        {
            return false;
        }

        foreach (Component c in node.ComponentList)
        {
            if (c is Graphic { RaycastTarget: true, Enabled: true })
            {
                return true;
            }
        }

        return false;
    }
}
