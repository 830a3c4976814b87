/*
 * Checks how marked-up text is split into runs of one colour, size and weight. RichText.Parse is
 * compared directly with expected runs, and the Text component is checked for caching its runs and
 * for switching the parsing off.
 */
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Ui;

public class RichTextTests
{
    /// <summary>
    /// Built from the same bytes as the #C9F6F4 tags, so the parsed colour can be compared exactly.
    /// </summary>
    private static readonly Color Cyan = Color.FromBytes(0xC9, 0xF6, 0xF4);

    public static TheoryData<string, TextRun[]> Cases => new()
    {
        { "plain", [new("plain", null, null, false)] },
        {
            "<size=60>闪<size=70><color=#C9F6F4>闪避",
            [new("闪", null, 60, false), new("闪避", Cyan, 70, false)]
        },
        {
            "<color=#C9F6F4><size=70>闪避",
            [new("闪避", Cyan, 70, false)]
        },
        {
            "a<color=#FF000080>b<b>c</b>d</color>e",
            [new("a", null, null, false), new("b", new Color(1, 0, 0, 128 / 255f), null, false), new("c", new Color(1, 0, 0, 128 / 255f), null, true), new("d", new Color(1, 0, 0, 128 / 255f), null, false), new("e", null, null, false)]
        },
        {
            "<size=80>x<size=40>y</size>z</size>w",
            [new("x", null, 80, false), new("y", null, 40, false), new("z", null, 80, false), new("w", null, null, false)]
        },
        { "<i>x</i>", [new("<i>x</i>", null, null, false)] },
        { "<color=red>x", [new("<color=red>x", null, null, false)] },
        { "<color=#12345>x</color>", [new("<color=#12345>x</color>", null, null, false)] },
        { "<size=abc>x", [new("<size=abc>x", null, null, false)] },
        { "a < b > c", [new("a < b > c", null, null, false)] },
        { "1<2", [new("1<2", null, null, false)] },
        {
            "<color=#FF0000>能力\n不足",
            [new("能力", Color.FromBytes(255, 0, 0), null, false), new("\n", Color.FromBytes(255, 0, 0), null, false), new("不足", Color.FromBytes(255, 0, 0), null, false)]
        },
    };

    /// <summary>
    /// A closing tag returns to the enclosing value: after
    /// "&lt;size=80&gt;x&lt;size=40&gt;y&lt;/size&gt;" the size is 80 again. Unclosed tags last to
    /// the end, malformed ones stay as text, and a line break becomes a run of its own that keeps
    /// the current style.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Parse_applies_nested_and_unclosed_tags_and_shows_anything_else_as_written(string text, TextRun[] expected)
    {
        Assert.Equal(expected, RichText.Parse(text));
    }

    /// <summary>
    /// Setting RichText or Content must drop the cached runs, or the later reads would return the
    /// old ones.
    /// </summary>
    [Fact]
    public void A_text_can_show_its_string_without_any_parsing_and_caches_runs_until_changed()
    {
        var t = new Node("t").AddComponent<Text>();
        t.Content = "<color=#FF0000>名";
        IReadOnlyList<TextRun> runs = t.Runs;
        Assert.Same(runs, t.Runs);
        Assert.Equal("名", Assert.Single(runs).Text);

        t.RichText = false;
        Assert.Equal("<color=#FF0000>名", Assert.Single(t.Runs).Text);

        t.Content = "a\nb";
        Assert.Equal(["a", "\n", "b"], t.Runs.Select(r => r.Text));
    }
}
