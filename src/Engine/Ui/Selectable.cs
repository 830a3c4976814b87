namespace Wanderer.Engine.Ui;

/// <summary>A control the pointer can use, unless it or a group above it is not interactable.</summary>
public abstract class Selectable : Component
{
    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the control, for the game's own looks (the engine leaves it as it is).</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>True when enabled, active, interactable, and no group above turns interaction off.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && Group.AllowsInteraction(Node);
}
