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
            }
        }
    }

    /// <summary>Font size in canvas units (a &lt;size&gt; tag overrides it for its run).</summary>
    public int FontSize { get; set; } = 40;

    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>Break lines at the rectangle's width; when off, lines run past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Draws the whole text bold (as a <c>&lt;b&gt;</c> tag around it).</summary>
    public bool Bold { get; set; }

    /// <summary>Line height as a factor of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The styled runs, parsed once per change of <see cref="Content"/> or <see cref="RichText"/>.</summary>
    public IReadOnlyList<TextRun> Runs => _runs ??= _richText ? Ui.RichText.Parse(_content) : Ui.RichText.Plain(_content);

    /// <summary>A copy lays its runs out again.</summary>
    protected override void OnCopied(Component original)
    {
        // The run cache is shared by the shallow copy; let the copy parse its own.
        _runs = null;
    }
}
