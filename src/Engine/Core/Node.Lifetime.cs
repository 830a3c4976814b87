namespace Wanderer.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Destroys <paramref name="node"/> and its subtree at the end of the frame (at once when it is outside
    /// every scene). Disable hooks, then destroy hooks run; the node leaves its parent.
    /// </summary>
    public static void Destroy(Node? node)
    {
        if (node is null || node.IsDestroyed)
        {
            return;
        }

        if (node.IsSceneRoot)
        {
            throw new InvalidOperationException("the scene root cannot be destroyed");
        }

        if (node._scene is { } scene)
        {
            scene.QueueDestroy(node);
        }
        else
        {
            Scene.DestroyNow(node);
        }
    }

    /// <summary>Destroys one component at the end of the frame (at once when its node is outside every scene).</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        if (component.Scene is { } scene)
        {
            scene.QueueDestroy(component);
        }
        else
        {
            Scene.DestroyNow(component);
        }
    }

    /// <summary>Destroys this node (see <see cref="Destroy(Node)"/>).</summary>
    public void Destroy() => Destroy(this);

    internal void DetachDestroyed()
    {
        Touch();
        _parent?._children.Remove(this);
        _parent = null;
        MarkDestroyedRecursive();
    }

    private void MarkDestroyedRecursive()
    {
        IsDestroyed = true;
        _scene = null;
        foreach (Node child in _children)
        {
            child.MarkDestroyedRecursive();
        }
    }
}
