using System.Globalization;
using System.Text;

namespace Wanderer.Engine.Ui;

/// <summary>
/// A stretch of text in one style. A line break is a run of its own whose text is "\n".
/// Null colour or size means the text component's own.
/// </summary>
public readonly record struct TextRun(string Text, Color? Color, int? Size, bool Bold)
{
    /// <summary>True for the run that stands for a line break.</summary>
    public bool IsLineBreak => Text == "\n";
}

/// <summary>
/// The rich-text tags of the game's texts: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;, &lt;/color&gt;,
/// &lt;size=N&gt;, &lt;/size&gt;, &lt;b&gt;, &lt;/b&gt;. Tags nest; a tag left open runs to the end; a closing tag
/// closes the latest open one of its kind. Anything else that looks like a tag (unknown, malformed, or a
/// closing tag with nothing open) is shown as written.
/// </summary>
public static class RichText
{
    /// <summary>Runs of <paramref name="text"/> with the tags applied.</summary>
    public static List<TextRun> Parse(string? text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text))
        {
            return runs;
        }

        var colors = new List<Color>();
        var sizes = new List<int>();
        int bold = 0;
        var sb = new StringBuilder();

        void Flush()
        {
            if (sb.Length == 0)
            {
                return;
            }

            runs.Add(new TextRun(sb.ToString(), colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null, bold > 0));
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '\n')
            {
                Flush();
                runs.Add(new TextRun("\n", colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null, bold > 0));
                i++;
                continue;
            }

            if (ch == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    ReadOnlySpan<char> tag = text.AsSpan(i + 1, close - i - 1);
                    if (TryApply(tag, colors, sizes, ref bold, Flush))
                    {
                        i = close + 1;
                        continue;
                    }
                }
            }

            sb.Append(ch);
            i++;
        }

        Flush();
        return runs;
    }

    /// <summary>The text without its recognised tags (what the player reads).</summary>
    public static string StripTags(string? text)
    {
        var sb = new StringBuilder();
        foreach (TextRun r in Parse(text))
        {
            sb.Append(r.Text);
        }

        return sb.ToString();
    }

    /// <summary>Runs of a text shown without any tag parsing (a single style, line breaks kept).</summary>
    public static List<TextRun> Plain(string? text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text))
        {
            return runs;
        }

        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (i > 0)
            {
                runs.Add(new TextRun("\n", null, null, false));
            }

            if (lines[i].Length > 0)
            {
                runs.Add(new TextRun(lines[i], null, null, false));
            }
        }

        return runs;
    }

    private static bool TryApply(ReadOnlySpan<char> tag, List<Color> colors, List<int> sizes, ref int bold, Action flush)
    {
        if (tag.StartsWith("color=", StringComparison.Ordinal))
        {
            if (!Color.TryParseHex(tag["color=".Length..], out Color c))
            {
                return false;
            }

            flush();
            colors.Add(c);
            return true;
        }

        if (tag.StartsWith("size=", StringComparison.Ordinal))
        {
            if (!int.TryParse(tag["size=".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int size) || size <= 0)
            {
                return false;
            }

            flush();
            sizes.Add(size);
            return true;
        }

        switch (tag)
        {
            case "b":
                flush();
                bold++;
                return true;
            case "/b" when bold > 0:
                flush();
                bold--;
                return true;
            case "/color" when colors.Count > 0:
                flush();
                colors.RemoveAt(colors.Count - 1);
                return true;
            case "/size" when sizes.Count > 0:
                flush();
                sizes.RemoveAt(sizes.Count - 1);
                return true;
            default:
                return false;
        }
    }
}
