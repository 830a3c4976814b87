using System.Numerics;

namespace Wanderer.Engine;

public sealed partial class Node
{
    /// <summary>The parent node, or null for a root.</summary>
    public Node? Parent => _parent;

    /// <summary>Children in draw order (the last draws on top).</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>How many children the node has.</summary>
    public int ChildCount => _children.Count;

    internal List<Node> ChildList => _children;

    /// <summary>The child at <paramref name="index"/> in drawing order.</summary>
    public Node GetChild(int index) => _children[index];

    /// <summary>
    /// Moves this node under <paramref name="parent"/> (null detaches it), as its last child.
    /// By default the local rectangle values stay as they are; with <paramref name="keepWorldPosition"/>
    /// the anchored position is adjusted so the pivot stays where it is on the canvas.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsSceneRoot)
        {
            throw new InvalidOperationException("the scene root cannot be moved");
        }

        for (Node? p = parent; p is not null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("a node cannot become its own descendant");
            }
        }

        Vector2 worldPivot = keepWorldPosition ? Rect.Position : default;
        if (parent == _parent)
        {
            SetAsLastSibling();
        }
        else
        {
            Touch();
            _parent?._children.Remove(this);
            _parent = parent;
            parent?._children.Add(this);
            SetSceneRecursive(parent?._scene);
            Touch();
            Rect.MarkDirty();
            RefreshActive();
        }

        if (keepWorldPosition)
        {
            Rect.Position = worldPivot;
        }
    }

    /// <summary>Adds <paramref name="child"/> as the last child; returns the child.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes a new child node with the given name and returns it.</summary>
    public Node CreateChild(string name) => AddChild(new Node(name));

    /// <summary>Index among the parent's children (0 for a root).</summary>
    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves this node to <paramref name="index"/> among its siblings (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            return;
        }

        List<Node> list = _parent._children;
        int current = list.IndexOf(this);
        index = Math.Clamp(index, 0, list.Count - 1);
        if (current == index)
        {
            return;
        }

        list.RemoveAt(current);
        list.Insert(index, this);
        Touch();
    }

    /// <summary>Draws first (under its siblings).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Draws last (over its siblings).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// The descendant at a '/'-separated path of child names ("Panel/Title"), first match per step;
    /// null when there is none.
    /// </summary>
    public Node? Find(string path)
    {
        Node? current = this;
        foreach (string part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Node? next = null;
            foreach (Node child in current._children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>The first descendant with this name, depth first in child order; null when there is none.</summary>
    public Node? FindDeep(string name)
    {
        foreach (Node child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }

            Node? found = child.FindDeep(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True when <paramref name="ancestor"/> is this node or above it.</summary>
    public bool IsChildOf(Node ancestor)
    {
        for (Node? p = this; p is not null; p = p._parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The path of names from the root, for logs.</summary>
    public string GetPath() => _parent is null ? Name : _parent.GetPath() + "/" + Name;
}
