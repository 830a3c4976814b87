using System.Numerics;
using Wanderer.Engine.Input;

namespace Wanderer.Engine.Ui;

/// <summary>
/// A choice among strings. A click opens a plain list of the options below the control (one button per
/// option); picking one sets <see cref="Value"/> and closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int _value;
    private Node? _list;

    /// <summary>The options, in order.</summary>
    public List<string> Options { get; private set; } = [];

    /// <summary>Shows the chosen option (optional).</summary>
    public Text? CaptionText { get; set; }

    /// <summary>An option row is clear until the pointer is over it, then a light band, brighter while pressed.</summary>
    public static SelectableTints RowTints => new(Color.Clear, new Color(1f, 1f, 1f, 0.16f), new Color(1f, 1f, 1f, 0.3f));

    /// <summary>Height of one row of the open list, in canvas units.</summary>
    public float RowHeight { get; set; } = 80f;

    /// <summary>Raised with the new index when the player picks an option.</summary>
    public UiEvent<int> OnValueChanged { get; private set; } = new();

    /// <summary>The chosen index (clamped to the options); setting a different one tells the listeners.</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (SetQuietly(value))
            {
                OnValueChanged.Invoke(_value);
            }
        }
    }

    /// <summary>True while the option list is shown.</summary>
    public bool IsOpen => _list is { IsDestroyed: false };

    /// <summary>Sets the chosen index without telling the listeners.</summary>
    public void SetValueWithoutNotify(int value) => SetQuietly(value);

    /// <summary>Redraws the caption after the options changed.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is not null)
        {
            CaptionText.Content = _value >= 0 && _value < Options.Count ? Options[_value] : string.Empty;
        }
    }

    /// <summary>Opens the option list.</summary>
    public void Show()
    {
        if (IsOpen)
        {
            return;
        }

        Node list = Node.CreateChild("Dropdown List");
        list.Rect.AnchorMin = new Vector2(0f, 0f);
        list.Rect.AnchorMax = new Vector2(1f, 0f);
        list.Rect.Pivot = new Vector2(0.5f, 1f);
        list.Rect.SizeDelta = new Vector2(0f, RowHeight * Options.Count);
        list.AddComponent<Image>().Color = new Color(0.15f, 0.15f, 0.15f, 0.95f);
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            Node row = list.CreateChild("Item " + Options[i]);
            row.Rect.AnchorMin = new Vector2(0f, 1f);
            row.Rect.AnchorMax = new Vector2(1f, 1f);
            row.Rect.Pivot = new Vector2(0.5f, 1f);
            row.Rect.SizeDelta = new Vector2(0f, RowHeight);
            row.Rect.AnchoredPosition = new Vector2(0f, -RowHeight * i);
            row.AddComponent<Image>().Color = Color.White;
            Text label = row.CreateChild("Label").AddComponent<Text>();
            label.Node.Rect.StretchToParent();
            label.Content = Options[i];
            label.RichText = false;
            label.Alignment = TextAlignment.MiddleLeft;
            var pick = row.AddComponent<Button>();
            pick.Tints = RowTints;
            pick.OnClick.AddListener(() =>
            {
                Hide();
                Value = index;
            });
        }

        _list = list;
    }

    /// <summary>Closes the option list.</summary>
    public void Hide()
    {
        if (_list is not null)
        {
            Node.Destroy(_list);
            _list = null;
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable())
        {
            return;
        }

        // Clicks on a row reach the row's button first and bubble no further.
        if (IsOpen)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Closes the open list.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    /// <summary>A copy makes its own list when opened.</summary>
    protected override void OnCopied(Component original) => _list = null;

    private bool SetQuietly(int value)
    {
        value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        bool changed = value != _value;
        _value = value;
        RefreshShownValue();
        return changed;
    }
}
