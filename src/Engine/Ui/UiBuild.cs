using System.Numerics;
using Wanderer.Engine.Assets;

namespace Wanderer.Engine.Ui;

/// <summary>
/// Helpers that build screens in code. Positions are given from the parent's top-left corner, x to
/// the right and y downwards, in canvas units, which is how layouts are drawn up.
/// </summary>
public static class UiBuild
{
    /// <summary>A new node under <paramref name="parent"/> with the default rectangle.</summary>
    public static Node Child(string name, Node parent)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    /// <summary>A node of <paramref name="w"/> x <paramref name="h"/> whose top-left corner sits at (x, y) from the parent's top-left.</summary>
    public static Node Box(string name, Node parent, float x, float y, float w, float h)
    {
        var node = Child(name, parent);
        var r = node.Rect;
        r.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        r.Pivot = new Vector2(0f, 1f);
        r.SizeDelta = new Vector2(w, h);
        r.AnchoredPosition = new Vector2(x, -y);
        return node;
    }

    /// <summary>A node over the whole parent, its pivot in the middle (so it scales and turns about its centre).</summary>
    public static Node Fill(string name, Node parent)
    {
        var node = Child(name, parent);
        node.Rect.StretchToParent();
        node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return node;
    }

    /// <summary>Moves a node's pivot to its centre without moving the node.</summary>
    public static void CentrePivot(Node node)
    {
        var r = node.Rect;
        var size = r.SizeDelta;
        var pos = r.AnchoredPosition;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = pos + new Vector2(size.X / 2f, -size.Y / 2f);
    }

    /// <summary>A flat colour over the node; it takes the pointer only when <paramref name="raycast"/> is set.</summary>
    public static Image Solid(Node node, Color color, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A picture (a frame drawn at the node's size) over the node.</summary>
    public static Image Framed(Node node, Sprite frame, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = frame;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A panel: a box with a frame that takes the pointer, so clicks do not fall through it.</summary>
    public static Node Panel(string name, Node parent, float x, float y, float w, float h, Sprite frame)
    {
        var node = Box(name, parent, x, y, w, h);
        Framed(node, frame, true);
        return node;
    }

    /// <summary>A one-line label in a box. Rich text stays on unless <paramref name="rich"/> is false.</summary>
    public static Text Label(string name, Node parent, string text, float x, float y, float w, float h, int fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleLeft, bool rich = true)
    {
        var label = Line(Box(name, parent, x, y, w, h), text, fontSize, color, alignment);
        label.RichText = rich;
        return label;
    }

    /// <summary>A one-line label over the whole parent.</summary>
    public static Text FillLabel(string name, Node parent, string text, int fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var node = Child(name, parent);
        node.Rect.StretchToParent();
        return Line(node, text, fontSize, color, alignment);
    }

    /// <summary>A framed button with a centred label (the child <paramref name="labelName"/>) that calls <paramref name="click"/>.</summary>
    public static Button FramedButton(string name, Node parent, string text, float x, float y, float w, float h, Sprite frame, Color textColor, Action click, int fontSize = 44, bool bold = false, string labelName = "Label")
    {
        var node = Box(name, parent, x, y, w, h);
        var image = Framed(node, frame, true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        FillLabel(labelName, node, text, fontSize, textColor).Bold = bold;
        button.OnClick.AddListener(click);
        return button;
    }

    /// <summary>A thin horizontal rule, 2 units high.</summary>
    public static void Rule(string name, Node parent, float x, float y, float w, Color color) => Solid(Box(name, parent, x, y, w, 2f), color);

    // A label that never wraps and lets the pointer through to what is under it.
    private static Text Line(Node node, string text, int fontSize, Color color, TextAlignment alignment)
    {
        var label = node.AddComponent<Text>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.Wrap = false;
        label.RaycastTarget = false;
        return label;
    }
}
