namespace Wanderer.Engine.Ui;

/// <summary>Something drawn in its node's rectangle: a tint and whether the pointer can hit it.</summary>
public abstract class Graphic : Component
{
    private Color _color = Color.White;
    private Color _stateTint = Color.White;

    /// <summary>Tint and alpha (multiplied by the groups above).</summary>
    public Color Color
    {
        get => _color;
        set => Redraw(ref _color, value);
    }

    /// <summary>The tint of the control state (hover, press) a <see cref="Selectable"/> puts on the graphic it shows.</summary>
    public Color StateTint
    {
        get => _stateTint;
        internal set => Redraw(ref _stateTint, value);
    }

    /// <summary>The colour drawn: <see cref="Color"/> times <see cref="StateTint"/>.</summary>
    public Color ShownColor => _color * _stateTint;

    /// <summary>When set, the pointer's hit test can stop at this node.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Shortcut: only the alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Sets a field that changes what is drawn, asking for a redraw when the value differs.</summary>
    protected void Redraw<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Scene?.MarkRedraw(Node, "graphic");
    }
}
