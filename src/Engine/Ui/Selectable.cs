namespace Wanderer.Engine.Ui;

/// <summary>How a control looks for where the pointer is.</summary>
public enum SelectableLook
{
    /// <summary>Nothing over it.</summary>
    Normal,

    /// <summary>The pointer rests over it.</summary>
    Highlighted,

    /// <summary>Pressed, with the pointer still over it.</summary>
    Pressed,
}

/// <summary>The tints a control's graphic takes for each look (multiplied with the graphic's own colour).</summary>
public readonly record struct SelectableTints(Color Normal, Color Highlighted, Color Pressed)
{
    /// <summary>Desktop controls: a little darker under the pointer, darker still while pressed.</summary>
    public static SelectableTints Default => new(Color.White, new Color(0.85f, 0.85f, 0.85f), new Color(0.68f, 0.68f, 0.68f));

    /// <summary>The tint for <paramref name="look"/>.</summary>
    public Color For(SelectableLook look) => look switch
    {
        SelectableLook.Highlighted => Highlighted,
        SelectableLook.Pressed => Pressed,
        _ => Normal,
    };
}

/// <summary>
/// A control the pointer can use, unless it or a group above it is not interactable. Under the pointer
/// and while pressed it tints the graphic that shows it (<see cref="TargetGraphic"/>, else the first
/// graphic on its own node); a control that is not interactable keeps its normal tint.
/// </summary>
public abstract class Selectable : Component
{
    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private SelectableTints _tints = SelectableTints.Default;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyLook();
        }
    }

    /// <summary>The graphic that shows the control; it takes the look's tint (null: the first graphic on the node).</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (ReferenceEquals(value, _targetGraphic))
            {
                return;
            }

            if (ShownGraphic() is { } old)
            {
                old.StateTint = Color.White;
            }

            _targetGraphic = value;
            ApplyLook();
        }
    }

    /// <summary>The tints of the looks.</summary>
    public SelectableTints Tints
    {
        get => _tints;
        set
        {
            _tints = value;
            ApplyLook();
        }
    }

    /// <summary>The look the pointer gives the control now.</summary>
    public SelectableLook Look { get; private set; }

    /// <summary>True when enabled, active, interactable, and no group above turns interaction off.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && Group.AllowsInteraction(Node);

    internal void SetLook(SelectableLook look)
    {
        Look = look;
        ApplyLook();
    }

    /// <summary>Puts the normal tint on the graphic from the start (a dropdown row's is clear).</summary>
    protected override void Awake() => ApplyLook();

    /// <summary>A control that is hidden or switched off comes back looking normal.</summary>
    protected override void OnDisable() => SetLook(SelectableLook.Normal);

    private void ApplyLook()
    {
        if (ShownGraphic() is not { } graphic)
        {
            return;
        }

        SelectableLook look = Look != SelectableLook.Normal && !IsInteractable() ? SelectableLook.Normal : Look;
        graphic.StateTint = _tints.For(look);
    }

    private Graphic? ShownGraphic()
    {
        if (_targetGraphic is not null)
        {
            return _targetGraphic;
        }

        if (!HasNode)
        {
            return null;
        }

        foreach (Component c in Node.ComponentList)
        {
            if (c is Graphic g)
            {
                return g;
            }
        }

        return null;
    }
}
