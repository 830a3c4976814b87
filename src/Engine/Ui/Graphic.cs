namespace Wanderer.Engine.Ui;

/// <summary>Something drawn in its node's rectangle: a tint and whether the pointer can hit it.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tint and alpha (multiplied by the groups above).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the pointer's hit test can stop at this node.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Shortcut: only the alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
