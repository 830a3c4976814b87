using Wanderer.Engine.Input;

namespace Wanderer.Engine.Ui;

/// <summary>An on/off control: a click flips <see cref="IsOn"/> and tells the listeners.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Shown while on, hidden while off (optional).</summary>
    public Node? Checkmark { get; set; }

    /// <summary>Raised with the new state when the player flips the toggle.</summary>
    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The state; setting a different value tells the listeners.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (SetQuietly(value))
            {
                OnValueChanged.Invoke(value);
            }
        }
    }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => SetQuietly(value);

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    /// <summary>Shows the check mark as the state stands.</summary>
    protected override void OnEnable() => Checkmark?.SetActive(_isOn);

    private bool SetQuietly(bool value)
    {
        if (value == _isOn)
        {
            return false;
        }

        _isOn = value;
        Checkmark?.SetActive(value);
        return true;
    }
}
