using Wanderer.Engine.Input;

namespace Wanderer.Engine.Ui;

/// <summary>A clickable control: a click (down and up on it, no drag) calls the <see cref="OnClick"/> listeners.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Listeners added and removed at run time.</summary>
    public UiEvent OnClick { get; private set; } = new();

    /// <summary>Clicks the button from code, as the pointer would (nothing when not interactable).</summary>
    public void Click()
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e) => Click();
}
