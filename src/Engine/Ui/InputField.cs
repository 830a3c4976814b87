using System.Globalization;
using Wanderer.Engine.Input;

namespace Wanderer.Engine.Ui;

/// <summary>
/// A single-line text field. A press on it takes the focus; typed text (any script) is appended up to
/// <see cref="CharacterLimit"/>, Backspace removes the last character (a whole surrogate pair or
/// combined character), Enter or a press elsewhere ends the edit. The shown label never parses tags.
/// </summary>
public sealed class InputField : Selectable, ITextInputHandler
{
    private string _text = string.Empty;

    /// <summary>The label that shows the text (its rich text is switched off).</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty (optional).</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Most characters the field holds; 0 = no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Called with the new text after each change by typing.</summary>
    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Called with the text when an edit ends (Enter or the focus moving away).</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>Seconds the caret is shown, then hidden, while the field has the focus.</summary>
    public const double CaretBlinkSeconds = 0.5;

    private double _caretSince;

    /// <summary>True while the field has the keyboard.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>The text; setting a different one tells the change listeners.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (SetQuietly(value))
            {
                OnValueChanged.Invoke(_text);
            }
        }
    }

    /// <summary>Sets the text without telling the listeners (still cut to the limit).</summary>
    public void SetTextWithoutNotify(string value) => SetQuietly(value);

    /// <summary>Takes the focus from code.</summary>
    public void Focus() => Scene?.Events.SetFocus(this);

    /// <summary>Ends the edit from code.</summary>
    public void Blur()
    {
        if (IsFocused)
        {
            Scene?.Events.SetFocus(null);
        }
    }

    void ITextInputHandler.OnTypedText(string text)
    {
        if (!IsInteractable())
        {
            return;
        }

        string clean = RemoveControls(text);
        if (clean.Length > 0)
        {
            Text = _text + clean;
            RestartCaret();
        }
    }

    void ITextInputHandler.OnKeyPressed(Key key)
    {
        if (!IsInteractable())
        {
            return;
        }

        switch (key)
        {
            case Key.Backspace when _text.Length > 0:
                int[] starts = StringInfo.ParseCombiningCharacters(_text);
                Text = _text[..starts[^1]];
                RestartCaret();
                break;
            case Key.Enter:
                Blur();
                break;
        }
    }

    void ITextInputHandler.OnFocusGained()
    {
        IsFocused = true;
        RestartCaret();
    }

    void ITextInputHandler.OnFocusLost()
    {
        IsFocused = false;
        ShowCaret(false);
        OnEndEdit.Invoke(_text);
    }

    /// <summary>Blinks the caret at the insertion point (the end: typing appends) while the field has the focus.</summary>
    protected override void Update()
    {
        if (!IsFocused)
        {
            return;
        }

        double since = (Scene?.Time.Seconds ?? 0) - _caretSince;
        ShowCaret(IsInteractable() && (long)Math.Floor(since / CaretBlinkSeconds) % 2 == 0);
    }

    // Typing shows the caret at once and starts its blink again, as desktop fields do.
    private void RestartCaret()
    {
        _caretSince = Scene?.Time.Seconds ?? 0;
        ShowCaret(IsFocused && IsInteractable());
    }

    private void ShowCaret(bool shown)
    {
        if (TextComponent is not null)
        {
            TextComponent.CaretShown = shown;
        }
    }

    /// <summary>Shows the current text again.</summary>
    protected override void OnEnable() => Refresh();

    /// <summary>Gives the keyboard up.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private bool SetQuietly(string? value)
    {
        value = Limit(RemoveControls(value ?? string.Empty));
        if (value == _text)
        {
            return false;
        }

        _text = value;
        Refresh();
        return true;
    }

    private string Limit(string value)
    {
        if (CharacterLimit <= 0 || value.Length <= CharacterLimit)
        {
            return value;
        }

        // Never cut a surrogate pair in half.
        int cut = CharacterLimit;
        if (char.IsHighSurrogate(value[cut - 1]))
        {
            cut--;
        }

        return value[..cut];
    }

    private static string RemoveControls(string text)
    {
        foreach (char c in text)
        {
            if (char.IsControl(c))
            {
                return string.Concat(text.Where(ch => !char.IsControl(ch)));
            }
        }

        return text;
    }

    private void Refresh()
    {
        if (TextComponent is not null)
        {
            TextComponent.RichText = false;
            TextComponent.Content = _text;
        }

        Placeholder?.SetActive(_text.Length == 0);
    }
}
