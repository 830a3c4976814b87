using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// The moves every dragged widget of the map makes: it grows by half and lets the pointer through
/// while it is carried under its drag layer, and goes home to its container, place and size when let go.
/// </summary>
public static class TuoDong
{
    /// <summary>Drag start: closes the popups, lets rays through <paramref name="zu"/> and grows the node; answers its scale before.</summary>
    public static Vector2 Qi(Node node, Group? zu)
    {
        ArgumentNullException.ThrowIfNull(node);
        XiKong.ShiliHuoKong?.GuanQuanXi();
        if (zu is not null)
        {
            zu.BlocksRaycasts = false;
        }

        var s = node.Rect.LocalScale;
        node.Rect.LocalScale = new Vector3(s.X * 1.5f, s.Y * 1.5f, 0f);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Drag move: the node at the pointer, under <paramref name="ceng"/>.</summary>
    public static void Yi(Node node, PointerEventData e, Node? ceng)
    {
        ArgumentNullException.ThrowIfNull(node);
        ArgumentNullException.ThrowIfNull(e);
        node.Rect.Position = e.Position;
        if (ceng is not null && node.Parent != ceng)
        {
            node.SetParent(ceng, keepWorldPosition: true);
        }
    }

    /// <summary>Drop: back under <paramref name="jia"/> at <paramref name="jiaWei"/> with its old scale; answers where it was let go in <paramref name="jia"/>.</summary>
    public static Vector2 Luo(Node node, Node? jia, Vector2 jiaWei, Group? zu, Vector2 suofang)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (jia is not null && node.Parent != jia)
        {
            node.SetParent(jia, keepWorldPosition: true);
        }

        var wei = node.Rect.AnchoredPosition;
        node.Rect.AnchoredPosition = jiaWei;
        if (zu is not null)
        {
            zu.BlocksRaycasts = true;
        }

        node.Rect.LocalScale = new Vector3(suofang.X, suofang.Y, 0f);
        return wei;
    }

    /// <summary>The first of <paramref name="biaoLie"/> tagging <paramref name="xia"/> or one of its ancestors; null when none does.</summary>
    public static string? ZhaoBiao(Node? xia, params string[] biaoLie)
    {
        for (var n = xia; n is not null; n = n.Parent)
        {
            if (Array.IndexOf(biaoLie, n.Tag) >= 0)
            {
                return n.Tag;
            }
        }

        return null;
    }
}
