using System.Numerics;

namespace Wanderer.Engine.Input;

/// <summary>
/// Turns each frame's <see cref="InputSnapshot"/> into pointer events on the nodes under the pointer:
/// down, up, click; begin drag, drag, end drag (a drag starts once the pointer has moved
/// <see cref="DragThreshold"/> canvas units from the press, and a drag cancels the click); scroll.
/// An event goes to the handlers on the first node, from the hit node up through its parents, that has
/// a handler for it; drag events go to the node that got the begin. Typed text and keys go to the
/// focused <see cref="ITextInputHandler"/>.
/// </summary>
public sealed class PointerDispatcher
{
    private readonly Scene _scene;
    private readonly PointerEventData _event = new();
    private bool _pressed;
    private Node? _downTarget;
    private Node? _clickTarget;
    private Node? _dragTarget;
    private Vector2 _lastPosition;

    // Where the previous event of this press was sent: movement below the drag threshold sends nothing.
    private Vector2 _eventPosition;
    private Component[] _sendBuffer = new Component[8];
    private bool _sending;
    private Ui.Selectable? _pressSelectable;
    private Ui.Selectable? _hoverShown;
    private Ui.Selectable? _pressShown;

    internal PointerDispatcher(Scene scene)
    {
        _scene = scene;
    }

    /// <summary>Distance in canvas units the pointer must move from the press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The input of the latest frame.</summary>
    public InputSnapshot LastInput { get; private set; }

    /// <summary>True while a drag is going on.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The node that receives the current drag's events.</summary>
    public Node? DragNode => IsDragging ? _dragTarget : null;

    /// <summary>The component that receives typed text, or null.</summary>
    public ITextInputHandler? Focused { get; private set; }

    /// <summary>Moves the text focus (null clears it).</summary>
    public void SetFocus(ITextInputHandler? target)
    {
        if (ReferenceEquals(Focused, target))
        {
            return;
        }

        ITextInputHandler? old = Focused;
        Focused = target;
        old?.OnFocusLost();
        target?.OnFocusGained();
    }

    /// <summary>Dispatches one frame of input (the scene calls this in its input step).</summary>
    public void Process(InputSnapshot input)
    {
        LastInput = input;
        Vector2 pos = input.PointerPosition;

        IReadOnlyList<PointerInput> events = input.PointerEvents;
        if (events.Count > 0)
        {
            // In the order they happened: the pointer moves to each event's place, then the button acts there.
            for (int i = 0; i < events.Count; i++)
            {
                PointerInput e = events[i];
                if (_pressed && e.Position != _lastPosition)
                {
                    Move(e.Position);
                    _lastPosition = e.Position;
                }

                if (e.Action == PointerAction.Down)
                {
                    Down(e.Position);
                }
                else if (_pressed)
                {
                    Up(e.Position);
                }

                _lastPosition = e.Position;
            }

            if (_pressed && pos != _lastPosition)
            {
                Move(pos);
            }
        }
        else
        {
            if (input.PrimaryPressed)
            {
                Down(pos);
            }

            if (_pressed && pos != _lastPosition)
            {
                Move(pos);
            }

            if (input.PrimaryReleased && _pressed)
            {
                Up(pos);
            }
        }

        if (input.Wheel != 0f)
        {
            Node? hit = _scene.Raycast(pos);
            Prepare(pos, hit);
            _event.ScrollDelta = input.Wheel;
            Send<IScrollHandler>(FindHandler<IScrollHandler>(hit), static (h, e) => h.OnScroll(e));
            _event.ScrollDelta = 0f;
        }

        if (Focused is Component { IsActiveAndEnabled: false })
        {
            SetFocus(null);
        }

        if (Focused is { } focused)
        {
            if (input.TypedText.Length > 0)
            {
                focused.OnTypedText(input.TypedText);
            }

            IReadOnlyList<Key> keys = input.KeysPressed;
            for (int i = 0; i < keys.Count && ReferenceEquals(Focused, focused); i++)
            {
                focused.OnKeyPressed(keys[i]);
            }
        }

        _lastPosition = pos;
        UpdateLooks(pos);
    }

    /// <summary>The control the pointer rests over (whether or not it is interactable), or null.</summary>
    public Ui.Selectable? Hovered { get; private set; }

    // Desktop controls: the one under the pointer is highlighted; while a press lasts only the pressed
    // control changes, pressed while the pointer is over it and normal when it has moved off.
    private void UpdateLooks(Vector2 pos)
    {
        Ui.Selectable? hover = null;
        if (pos.X >= 0f && pos.Y >= 0f && pos.X <= Canvas.Width && pos.Y <= Canvas.Height)
        {
            Node? hit = _scene.Raycast(pos);
            Node? owner = FindHandler<Ui.Selectable>(hit);
            hover = owner is null ? null : FirstHandler<Ui.Selectable>(owner);
        }

        Ui.Selectable? pressed = _pressed ? _pressSelectable : null;
        Ui.Selectable? shownHover = pressed is null ? hover : null;
        if (_hoverShown is { } oldHover && !ReferenceEquals(oldHover, shownHover) && !ReferenceEquals(oldHover, pressed))
        {
            oldHover.SetLook(Ui.SelectableLook.Normal);
        }

        if (_pressShown is { } oldPress && !ReferenceEquals(oldPress, pressed) && !ReferenceEquals(oldPress, shownHover))
        {
            oldPress.SetLook(Ui.SelectableLook.Normal);
        }

        // Setting the look that is already shown changes nothing (and asks for no redraw).
        shownHover?.SetLook(Ui.SelectableLook.Highlighted);
        pressed?.SetLook(ReferenceEquals(hover, pressed) ? Ui.SelectableLook.Pressed : Ui.SelectableLook.Normal);
        Hovered = hover;
        _hoverShown = shownHover;
        _pressShown = pressed;
    }

    private void Down(Vector2 pos)
    {
        Node? hit = _scene.Raycast(pos);
        _pressed = true;
        IsDragging = false;
        _lastPosition = pos;
        _eventPosition = pos;
        _event.PressPosition = pos;
        _event.PressNode = hit;
        _downTarget = FindHandler<IPointerDownHandler>(hit);
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        _dragTarget = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        Node? selectableNode = FindHandler<Ui.Selectable>(hit);
        _pressSelectable = selectableNode is null ? null : FirstHandler<Ui.Selectable>(selectableNode);
        _event.DragNode = _dragTarget;
        _event.Dragging = false;

        // A press anywhere else takes the focus away from a text field.
        Node? textNode = FindHandler<ITextInputHandler>(hit);
        ITextInputHandler? text = textNode is null ? null : FirstHandler<ITextInputHandler>(textNode);
        if (!ReferenceEquals(text, Focused))
        {
            SetFocus(text is Ui.Selectable { } s && !s.IsInteractable() ? null : text);
        }

        Prepare(pos, hit);
        Send<IPointerDownHandler>(_downTarget, static (h, e) => h.OnPointerDown(e));
    }

    private void Move(Vector2 pos)
    {
        if (_dragTarget is null)
        {
            return;
        }

        if (!IsDragging && Vector2.Distance(pos, _event.PressPosition) < DragThreshold)
        {
            return;
        }

        // Begin and the first drag are one event: both carry the whole movement since the press.
        Prepare(pos, _scene.Raycast(pos));
        if (!IsDragging)
        {
            IsDragging = true;
            _event.Dragging = true;
            Send<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e));
        }

        Send<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
    }

    private void Up(Vector2 pos)
    {
        Node? hit = _scene.Raycast(pos);
        Prepare(pos, hit);
        _pressed = false;
        Send<IPointerUpHandler>(_downTarget, static (h, e) => h.OnPointerUp(e));

        if (!IsDragging && _clickTarget is not null && FindHandler<IPointerClickHandler>(hit) == _clickTarget)
        {
            Send<IPointerClickHandler>(_clickTarget, static (h, e) => h.OnPointerClick(e));
        }

        if (IsDragging)
        {
            Send<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));
        }

        IsDragging = false;
        _event.Dragging = false;
        _downTarget = _clickTarget = _dragTarget = null;
        _event.DragNode = null;
    }

    private void Prepare(Vector2 pos, Node? hit)
    {
        _event.Delta = pos - _eventPosition;
        _event.Position = pos;
        _event.HitNode = hit;
        _eventPosition = pos;
    }

    /// <summary>The first node from <paramref name="start"/> up whose active components include a <typeparamref name="T"/>.</summary>
    internal static Node? FindHandler<T>(Node? start)
        where T : class
    {
        for (Node? n = start; n is not null; n = n.Parent)
        {
            if (FirstHandler<T>(n) is not null)
            {
                return n;
            }
        }

        return null;
    }

    private static T? FirstHandler<T>(Node node)
        where T : class
    {
        foreach (Component c in node.ComponentList)
        {
            if (c is T t && c.IsActiveAndEnabled)
            {
                return t;
            }
        }

        return null;
    }

    // Called for every drag move: the handlers are static lambdas (no closure) and the components are
    // copied into a reused buffer (a handler may add or remove components while we walk them).
    private void Send<T>(Node? target, Action<T, PointerEventData> call)
        where T : class
    {
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return;
        }

        List<Component> components = target.ComponentList;
        int count = components.Count;
        bool outer = !_sending;
        Component[] buffer = outer ? Buffer(count) : new Component[count];
        components.CopyTo(buffer);
        _sending = true;
        try
        {
            for (int i = 0; i < count; i++)
            {
                Component c = buffer[i];
                if (c is T handler && c.IsActiveAndEnabled)
                {
                    try
                    {
                        call(handler, _event);
                    }
                    catch (Exception ex)
                    {
                        _scene.Log.Error($"{typeof(T).Name} of {c.GetType().Name} on {target.GetPath()} failed: {ex}");
                        _scene.CountHookFault();
                    }
                }
            }
        }
        finally
        {
            if (outer)
            {
                _sending = false;
                Array.Clear(buffer, 0, count);
            }
        }
    }

    private Component[] Buffer(int count)
    {
        if (_sendBuffer.Length < count)
        {
            _sendBuffer = new Component[Math.Max(count, _sendBuffer.Length * 2)];
        }

        return _sendBuffer;
    }
}
