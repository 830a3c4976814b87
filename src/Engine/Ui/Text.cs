namespace Wanderer.Engine.Ui;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlignment
{
    /// <summary>Top, left.</summary>
    UpperLeft,
    /// <summary>Top, centred.</summary>
    UpperCenter,
    /// <summary>Top, right.</summary>
    UpperRight,
    /// <summary>Middle, left.</summary>
    MiddleLeft,
    /// <summary>Middle, centred.</summary>
    MiddleCenter,
    /// <summary>Middle, right.</summary>
    MiddleRight,
    /// <summary>Bottom, left.</summary>
    LowerLeft,
    /// <summary>Bottom, centred.</summary>
    LowerCenter,
    /// <summary>Bottom, right.</summary>
    LowerRight,
}

/// <summary>A label: a string with rich-text tags (or shown as written), drawn in its node's rectangle.</summary>
public sealed class Text : Graphic
{
    private string _content = string.Empty;
    private bool _richText = true;
    private List<TextRun>? _runs;
    private int _fontSize = 40;
    private TextAlignment _alignment = TextAlignment.UpperLeft;
    private bool _wrap = true;
    private bool _bold;
    private float _lineSpacing = 1f;
    private bool _caretShown;

    /// <summary>The string shown, tags and all.</summary>
    public string Content
    {
        get => _content;
        set
        {
            value ??= string.Empty;
            if (value != _content)
            {
                _content = value;
                _runs = null;
                Scene?.MarkRedraw(Node, "text");
            }
        }
    }

    /// <summary>
    /// When off, the string is shown exactly as written with no tag parsing: use this for anything a
    /// player typed, so a name can never turn into tags.
    /// </summary>
    public bool RichText
    {
        get => _richText;
        set
        {
            if (value != _richText)
            {
                _richText = value;
                _runs = null;
                Scene?.MarkRedraw(Node, "text");
            }
        }
    }

    /// <summary>Font size in canvas units (a &lt;size&gt; tag overrides it for its run).</summary>
    public int FontSize
    {
        get => _fontSize;
        set => Redraw(ref _fontSize, value);
    }

    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAlignment Alignment
    {
        get => _alignment;
        set => Redraw(ref _alignment, value);
    }

    /// <summary>Break lines at the rectangle's width; when off, lines run past it.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => Redraw(ref _wrap, value);
    }

    /// <summary>Draws the whole text bold (as a <c>&lt;b&gt;</c> tag around it).</summary>
    public bool Bold
    {
        get => _bold;
        set => Redraw(ref _bold, value);
    }

    /// <summary>Line height as a factor of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Redraw(ref _lineSpacing, value);
    }

    /// <summary>When set, a caret is drawn at the end of the text (an input field blinks it while it has the focus).</summary>
    public bool CaretShown
    {
        get => _caretShown;
        set => Redraw(ref _caretShown, value);
    }

    /// <summary>The styled runs, parsed once per change of <see cref="Content"/> or <see cref="RichText"/>.</summary>
    public IReadOnlyList<TextRun> Runs => _runs ??= _richText ? Ui.RichText.Parse(_content) : Ui.RichText.Plain(_content);

    /// <summary>A copy lays its runs out again.</summary>
    protected override void OnCopied(Component original)
    {
        // The run cache is shared by the shallow copy; let the copy parse its own.
        _runs = null;
    }
}
