using System.Numerics;

namespace Wanderer.Engine.Input;

/// <summary>One pointer event as handlers see it.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position on the canvas now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost raycast target under the pointer at this event, or null.</summary>
    public Node? HitNode { get; internal set; }

    /// <summary>The tag of <see cref="HitNode"/>, or null when nothing is hit.</summary>
    public string? HitTag => HitNode?.Tag;

    /// <summary>The raycast target hit when the button went down.</summary>
    public Node? PressNode { get; internal set; }

    /// <summary>The node receiving the drag events of this press (null when nothing can be dragged).</summary>
    public Node? DragNode { get; internal set; }

    /// <summary>True between begin drag and end drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Wheel movement, for scroll events.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>A copy that later events do not change (for handlers that keep it).</summary>
    public PointerEventData Snapshot() => (PointerEventData)MemberwiseClone();
}

/// <summary>The button went down on this node (or a child that has no handler of its own).</summary>
public interface IPointerDownHandler
{
    /// <summary>The primary button went down over the node.</summary>
    void OnPointerDown(PointerEventData e);
}

/// <summary>The button went up after going down on this node.</summary>
public interface IPointerUpHandler
{
    /// <summary>The primary button came up after going down over the node.</summary>
    void OnPointerUp(PointerEventData e);
}

/// <summary>Down and up on this node without a drag in between.</summary>
public interface IPointerClickHandler
{
    /// <summary>The button went down and came up over the node.</summary>
    void OnPointerClick(PointerEventData e);
}

/// <summary>The pointer moved past the drag threshold after going down on this node.</summary>
public interface IBeginDragHandler
{
    /// <summary>The pointer started a drag from the node.</summary>
    void OnBeginDrag(PointerEventData e);
}

/// <summary>The pointer moved during a drag that began on this node.</summary>
public interface IDragHandler
{
    /// <summary>The pointer moved while dragging.</summary>
    void OnDrag(PointerEventData e);
}

/// <summary>The button went up ending a drag that began on this node; <see cref="PointerEventData.HitNode"/> is what lies under the pointer.</summary>
public interface IEndDragHandler
{
    /// <summary>The drag ended.</summary>
    void OnEndDrag(PointerEventData e);
}

/// <summary>The wheel turned over this node.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel turned over the node.</summary>
    void OnScroll(PointerEventData e);
}
