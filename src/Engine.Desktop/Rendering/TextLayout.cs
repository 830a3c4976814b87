namespace Wanderer.Engine.Desktop.Rendering;

/// <summary>One stretch of text in one style.</summary>
/// <param name="Text">The characters (may hold line breaks).</param>
/// <param name="Color">Straight-alpha colour.</param>
/// <param name="Size">Font size in canvas units.</param>
/// <param name="Bold">Drawn bold.</param>
public readonly record struct StyledRun(string Text, Color Color, float Size, bool Bold);

/// <summary>Glyph measures the layout needs, in canvas units.</summary>
public interface IGlyphMeasure
{
    /// <summary>How far the pen moves after the character.</summary>
    float Advance(int codepoint, float size, bool bold);

    /// <summary>Distance from one line's top to the next's at this size.</summary>
    float LineHeight(float size);

    /// <summary>Distance from a line's top to its baseline at this size.</summary>
    float Ascent(float size);
}

/// <summary>A piece of one run placed on a line.</summary>
/// <param name="Run">Index of the run it comes from.</param>
/// <param name="Text">The characters of the piece.</param>
/// <param name="X">Left edge, from the layout's left edge.</param>
/// <param name="Top">Top of the piece's own line box, from the layout's top (baselines of a line agree).</param>
/// <param name="Width">Advance width of the piece.</param>
public readonly record struct PlacedPiece(int Run, string Text, float X, float Top, float Width);

/// <summary>
/// Lays styled runs out in a rectangle: explicit line breaks, optional wrapping at the rectangle's
/// width (between words, and between any two Chinese characters; closing punctuation stays with the
/// character before it), then horizontal and vertical alignment. Text that does not fit overflows
/// rather than being cut. Coordinates are y down from the rectangle's top-left.
/// </summary>
public sealed class TextLayout
{
    // One builder per thread, its lines and pieces kept between layouts: laying out a text that
    // changes every frame (a damage number) allocates nothing but the strings of split pieces.
    [ThreadStatic]
    private static LineBuilder? s_builder;

    private readonly List<PlacedPiece> _pieces = [];

    private TextLayout()
    {
    }

    /// <summary>The placed pieces in reading order.</summary>
    public IReadOnlyList<PlacedPiece> Pieces => _pieces;

    public int LineCount { get; private set; }

    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Height of all lines together.</summary>
    public float Height { get; private set; }

    /// <summary>
    /// Lays <paramref name="runs"/> out in a box of <paramref name="boxWidth"/> x <paramref name="boxHeight"/>.
    /// <paramref name="alignX"/> is 0 left, 0.5 centre, 1 right; <paramref name="alignY"/> 0 top, 0.5 middle, 1 bottom;
    /// <paramref name="lineSpacing"/> scales the line height.
    /// </summary>
    public static TextLayout Build(IReadOnlyList<StyledRun> runs, float boxWidth, float boxHeight, float alignX, float alignY, bool wrap, IGlyphMeasure measure, float lineSpacing = 1f) =>
        Build(null, runs, boxWidth, boxHeight, alignX, alignY, wrap, measure, lineSpacing);

    /// <summary>
    /// As <see cref="Build(IReadOnlyList{StyledRun}, float, float, float, float, bool, IGlyphMeasure, float)"/>,
    /// into <paramref name="reuse"/> when given (its pieces are replaced), so a text laid out anew keeps its lists.
    /// </summary>
    public static TextLayout Build(TextLayout? reuse, IReadOnlyList<StyledRun> runs, float boxWidth, float boxHeight, float alignX, float alignY, bool wrap, IGlyphMeasure measure, float lineSpacing = 1f)
    {
        ArgumentNullException.ThrowIfNull(runs);
        ArgumentNullException.ThrowIfNull(measure);
        float spacing = float.IsFinite(lineSpacing) && lineSpacing > 0f ? lineSpacing : 1f;
        LineBuilder builder = s_builder ??= new LineBuilder();
        List<Line> lines = builder.Build(runs, measure, wrap ? Math.Max(boxWidth, 0f) : float.PositiveInfinity, spacing);

        float total = 0f;
        float widest = 0f;
        for (int l = 0; l < lines.Count; l++)
        {
            total += lines[l].Height;
            widest = Math.Max(widest, lines[l].Width);
        }

        TextLayout layout = reuse ?? new TextLayout();
        layout._pieces.Clear();
        float top = (boxHeight - total) * alignY;
        for (int l = 0; l < lines.Count; l++)
        {
            Line line = lines[l];
            float left = (boxWidth - line.Width) * alignX;
            for (int p = 0; p < line.Pieces.Count; p++)
            {
                Glyphs g = line.Pieces[p];
                float size = runs[g.Run].Size;
                float ownTop = top + (line.Ascent - measure.Ascent(size));
                string text = runs[g.Run].Text;
                string shown = g.Start == 0 && g.Length == text.Length ? text : text.Substring(g.Start, g.Length);
                layout._pieces.Add(new PlacedPiece(g.Run, shown, left + g.X, ownTop, g.Width));
            }

            top += line.Height;
        }

        layout.LineCount = lines.Count;
        layout.Width = widest;
        layout.Height = total;
        return layout;
    }

    // The characters of one piece: a stretch of its run's text.
    private sealed class Glyphs
    {
        public int Run { get; set; }

        public float X { get; set; }

        public int Start { get; set; }

        public int Length { get; set; }

        public float Width { get; set; }
    }

    private sealed class Line
    {
        public List<Glyphs> Pieces { get; } = [];

        /// <summary>Width without trailing spaces (what alignment uses).</summary>
        public float Width { get; set; }

        public float Height { get; set; }

        public float Ascent { get; set; }
    }

    // One unbreakable unit: a word, one Chinese character (with the punctuation after it) or one space.
    private readonly record struct Unit(int Run, int Start, int Length, float Width, bool IsSpace, bool IsBreak);

    private sealed class LineBuilder
    {
        private readonly List<Line> _lines = [];
        private readonly List<Line> _linePool = [];
        private readonly List<Glyphs> _glyphPool = [];
        private readonly List<Unit> _units = [];
        private int _glyphsUsed;
        private IReadOnlyList<StyledRun> runs = [];
        private IGlyphMeasure measure = null!;
        private float maxWidth;
        private float spacing;
        private Line _line = null!;
        private float _pen;
        private bool _wrapped;

        public List<Line> Build(IReadOnlyList<StyledRun> runsToLay, IGlyphMeasure measureWith, float widest, float lineSpacing)
        {
            runs = runsToLay;
            measure = measureWith;
            maxWidth = widest;
            spacing = lineSpacing;
            _lines.Clear();
            _glyphsUsed = 0;
            _pen = 0f;
            _wrapped = false;
            _line = NewLine();
            Units();
            for (int u = 0; u < _units.Count; u++)
            {
                Unit unit = _units[u];
                if (unit.IsBreak)
                {
                    EndLine(unit.Run);
                    _wrapped = false;
                    continue;
                }

                if (unit.IsSpace)
                {
                    // A space may hang past the edge; it never starts a wrapped line.
                    if (_pen > 0f || !_wrapped)
                    {
                        Append(unit, countsForWidth: false);
                    }

                    continue;
                }

                if (_pen + unit.Width > maxWidth && _line.Width > 0f)
                {
                    Wrap(unit.Run);
                }

                if (unit.Width > maxWidth && unit.Length > 1)
                {
                    AppendByCharacters(unit);
                }
                else
                {
                    Append(unit, countsForWidth: true);
                }
            }

            if (_line.Pieces.Count > 0 || _lines.Count == 0)
            {
                Close(_line, runs.Count > 0 ? runs.Count - 1 : -1);
                _lines.Add(_line);
            }

            return _lines;
        }

        // A line from the pool: line i of this layout reuses line i of the last one.
        private Line NewLine()
        {
            int i = _lines.Count;
            if (i == _linePool.Count)
            {
                _linePool.Add(new Line());
            }

            Line line = _linePool[i];
            line.Pieces.Clear();
            line.Width = 0f;
            line.Height = 0f;
            line.Ascent = 0f;
            return line;
        }

        private Glyphs NewGlyphs(int run, float x, int start)
        {
            if (_glyphsUsed == _glyphPool.Count)
            {
                _glyphPool.Add(new Glyphs());
            }

            Glyphs g = _glyphPool[_glyphsUsed++];
            g.Run = run;
            g.X = x;
            g.Start = start;
            g.Length = 0;
            g.Width = 0f;
            return g;
        }

        private void Wrap(int run)
        {
            EndLine(run);
            _wrapped = true;
        }

        private void AppendByCharacters(Unit unit)
        {
            string text = runs[unit.Run].Text;
            StyledRun run = runs[unit.Run];
            int i = unit.Start;
            int end = unit.Start + unit.Length;
            while (i < end)
            {
                int step = char.IsSurrogatePair(text, i) ? 2 : 1;
                float w = measure.Advance(char.ConvertToUtf32(text, i), run.Size, run.Bold);
                if (_pen + w > maxWidth && _line.Width > 0f)
                {
                    Wrap(unit.Run);
                }

                Append(new Unit(unit.Run, i, step, w, false, false), countsForWidth: true);
                i += step;
            }
        }

        private void Append(Unit unit, bool countsForWidth)
        {
            Glyphs? last = _line.Pieces.Count > 0 ? _line.Pieces[^1] : null;
            if (last is null || last.Run != unit.Run)
            {
                last = NewGlyphs(unit.Run, _pen, unit.Start);
                _line.Pieces.Add(last);
            }

            // A piece is one stretch of its run: units of a run on a line follow each other.
            last.Length = unit.Start + unit.Length - last.Start;
            last.Width += unit.Width;
            _pen += unit.Width;
            if (countsForWidth)
            {
                _line.Width = _pen;
            }

            StyledRun run = runs[unit.Run];
            _line.Height = Math.Max(_line.Height, measure.LineHeight(run.Size) * spacing);
            _line.Ascent = Math.Max(_line.Ascent, measure.Ascent(run.Size));
        }

        private void EndLine(int run)
        {
            Close(_line, run);
            _lines.Add(_line);
            _line = NewLine();
            _pen = 0f;
        }

        // An empty line still takes the height of the text around it.
        private void Close(Line line, int run)
        {
            if (line.Height <= 0f && run >= 0)
            {
                line.Height = measure.LineHeight(runs[run].Size) * spacing;
                line.Ascent = measure.Ascent(runs[run].Size);
            }
        }

        private void Units()
        {
            _units.Clear();
            for (int r = 0; r < runs.Count; r++)
            {
                StyledRun run = runs[r];
                string text = run.Text;
                int i = 0;
                while (i < text.Length)
                {
                    char c = text[i];
                    if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                    {
                        i++;
                        continue;
                    }

                    if (c is '\n' or '\r')
                    {
                        _units.Add(new Unit(r, i, 1, 0f, false, true));
                        i++;
                        continue;
                    }

                    if (c == ' ' || c == '\t' || c == '\u3000')
                    {
                        _units.Add(new Unit(r, i, 1, measure.Advance(c == '\t' ? ' ' : c, run.Size, run.Bold), true, false));
                        i++;
                        continue;
                    }

                    int start = i;
                    float width = 0f;
                    if (IsIdeograph(char.ConvertToUtf32(text, i)))
                    {
                        width += Take(text, ref i, run);
                    }
                    else
                    {
                        while (i < text.Length && !IsSpaceOrBreak(text[i]) && !IsIdeograph(char.ConvertToUtf32(text, i)))
                        {
                            width += Take(text, ref i, run);
                        }
                    }

                    // Closing punctuation never starts a line: keep it with what it closes.
                    while (i < text.Length && IsClosing(text[i]))
                    {
                        width += Take(text, ref i, run);
                    }

                    _units.Add(new Unit(r, start, i - start, width, false, false));
                }
            }
        }

        private float Take(string text, ref int i, StyledRun run)
        {
            int cp = char.ConvertToUtf32(text, i);
            i += char.IsSurrogatePair(text, i) ? 2 : 1;
            return measure.Advance(cp, run.Size, run.Bold);
        }
    }

    private static bool IsSpaceOrBreak(char c) => c is ' ' or '\t' or '\n' or '\r' or '\u3000';

    /// <summary>Characters a line may break before and after: CJK ideographs, kana, hangul, full-width forms.</summary>
    internal static bool IsIdeograph(int cp) =>
        cp is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsClosing(char c) => "，。、！？；：）」』”’》〉】．,.!?;:)]}%".Contains(c);
}
