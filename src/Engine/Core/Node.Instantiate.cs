using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Wanderer.Engine;

/// <summary>Something held by a component field that makes its own copy when the component is instantiated.</summary>
public interface ICopyOnInstantiate
{
    /// <summary>The value the copied component gets instead of this one.</summary>
    object CopyForInstantiate();
}

public sealed partial class Node
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RemapFields = new();

    /// <summary>
    /// Copies <paramref name="original"/> with its subtree and components under <paramref name="parent"/>
    /// (null: a free-standing copy). Each component is copied field by field; fields that refer to nodes,
    /// components or rectangles inside the copied subtree (also inside arrays and lists) are pointed at the
    /// copies; arrays and lists are copied, not shared; routine handles start empty; values that implement
    /// <see cref="ICopyOnInstantiate"/> (such as UI events) make their own copy; delegates and other objects
    /// stay shared. Awake and OnEnable of the copies run once the whole copy is in place. The copy keeps the
    /// original's names and local rectangle.
    /// </summary>
    public static Node Instantiate(Node original, Node? parent)
    {
        ArgumentNullException.ThrowIfNull(original);
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Original, Component Copy)>();
        Node copy = CopyTree(original, map, pairs);

        foreach ((Component _, Component c) in pairs)
        {
            Remap(c, map);
        }

        foreach ((Component o, Component c) in pairs)
        {
            c.RunOnCopied(o);
        }

        if (parent is not null)
        {
            copy._parent = parent;
            parent._children.Add(copy);
            copy.SetSceneRecursive(parent._scene);
        }

        copy.SetActiveQuietly(parent?._activeInHierarchy ?? true);
        copy.Touch();

        foreach ((Component _, Component c) in pairs)
        {
            if (c.IsDestroyed || c.Node.IsDestroyed)
            {
                continue;
            }

            c.RunAwake();
            if (c.Node.ActiveInHierarchy && !c.IsDestroyed)
            {
                c.HandleHierarchyActivated();
            }
        }

        return copy;
    }

    /// <summary>Copies the node holding <paramref name="original"/> and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Node? parent)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        Node source = original.Node;
        int index = source._components.IndexOf(original);
        Node copy = Instantiate(source, parent);
        return (T)copy._components[index];
    }

    private static Node CopyTree(Node original, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            _activeSelf = original._activeSelf,
        };
        copy.Rect.CopyFrom(original.Rect);
        map[original] = copy;
        map[original.Rect] = copy.Rect;

        foreach (Component c in original._components)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            Component cc = c.CopyForInstantiate();
            cc.Bind(copy);
            copy._components.Add(cc);
            map[c] = cc;
            pairs.Add((c, cc));
        }

        foreach (Node child in original._children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            Node childCopy = CopyTree(child, map, pairs);
            childCopy._parent = copy;
            copy._children.Add(childCopy);
        }

        return copy;
    }

    private void SetActiveQuietly(bool parentActive)
    {
        _activeInHierarchy = _activeSelf && parentActive;
        foreach (Node child in _children)
        {
            child.SetActiveQuietly(_activeInHierarchy);
        }
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (FieldInfo f in FieldsOf(copy.GetType()))
        {
            object? value = f.GetValue(copy);
            if (value is null)
            {
                continue;
            }

            object? replaced = RemapValue(value, map);
            if (!ReferenceEquals(replaced, value))
            {
                f.SetValue(copy, replaced);
            }
        }
    }

    private static object? RemapValue(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case Node or Component or RectTransform:
                return map.TryGetValue(value, out object? mapped) ? mapped : value;
            case Routine:
                return null;
            case ICopyOnInstantiate own:
                return own.CopyForInstantiate();
            case Array array:
                var arrayCopy = (Array)array.Clone();
                if (array.Rank == 1 && !array.GetType().GetElementType()!.IsValueType)
                {
                    for (int i = 0; i < arrayCopy.Length; i++)
                    {
                        if (arrayCopy.GetValue(i) is { } e && IsTreeReference(e))
                        {
                            arrayCopy.SetValue(map.TryGetValue(e, out object? m) ? m : e, i);
                        }
                    }
                }

                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (object? e in list)
                {
                    listCopy.Add(e is not null && IsTreeReference(e) && map.TryGetValue(e, out object? m) ? m : e);
                }

                return listCopy;
            default:
                return value;
        }
    }

    private static bool IsTreeReference(object o) => o is Node or Component or RectTransform;

    private static FieldInfo[] FieldsOf(Type type) => RemapFields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (Type? k = t; k is not null && k != typeof(Component); k = k.BaseType)
        {
            foreach (FieldInfo f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Value types cannot hold tree references worth remapping; delegates stay shared.
                if (!f.FieldType.IsValueType && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    fields.Add(f);
                }
            }
        }

        return [.. fields];
    });
}
