/*
 * Checks how controls show their state: the look and tint of buttons, toggles and dropdown rows
 * under the pointer, and the blinking caret of an input field. Each test builds a small scene in
 * its own HeadlessHost, feeds it pointer or typing input, usually steps a frame, and then reads
 * back the look, colour or caret flag. Box makes the sized node with an Image that the controls
 * sit on, and Field links an input field to the label that shows its caret.
 */
using System.Numerics;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Ui;

public class LookTests
{
    /// <summary>
    /// Tints multiply the graphic's own colour: a red channel of 0.5 shows as 0.425 while hovered
    /// and as 0.34 while pressed.
    /// </summary>
    private static readonly Color Hover = new(0.85f, 0.85f, 0.85f);
    private static readonly Color Press = new(0.68f, 0.68f, 0.68f);

    /// <summary>
    /// With anchors and pivot at zero, x and y place the box's bottom-left corner relative to the
    /// parent's, and SizeDelta is the plain size because coinciding anchors add no stretch. Button
    /// b at x 300 with width 200 therefore covers 300..500.
    /// </summary>
    private static Node Box(Node parent, string name, float x, float y, float w, float h)
    {
        Node n = parent.CreateChild(name);
        n.Rect.AnchorMin = n.Rect.AnchorMax = Vector2.Zero;
        n.Rect.Pivot = Vector2.Zero;
        n.Rect.AnchoredPosition = new(x, y);
        n.Rect.SizeDelta = new(w, h);
        n.AddComponent<Image>();
        return n;
    }

    // One pointer step per row, and the looks of buttons a (0..200) and b (300..500) after it.
    public static TheoryData<string, SelectableLook, SelectableLook> PointerSteps => new()
    {
        { "move 100", SelectableLook.Highlighted, SelectableLook.Normal },
        { "move 400", SelectableLook.Normal, SelectableLook.Highlighted },
        { "down 100", SelectableLook.Pressed, SelectableLook.Normal },
        // Held and moved off: the pressed control turns normal and the one under the pointer stays normal.
        { "move 400", SelectableLook.Normal, SelectableLook.Normal },
        { "move 150", SelectableLook.Pressed, SelectableLook.Normal },
        { "up 150", SelectableLook.Highlighted, SelectableLook.Normal },
        { "move 700", SelectableLook.Normal, SelectableLook.Normal },
        { "down 400", SelectableLook.Normal, SelectableLook.Pressed },
        { "up 100", SelectableLook.Highlighted, SelectableLook.Normal },
    };

    /// <summary>
    /// Plays the rows in order on one host, because a look depends on the steps before it: "move
    /// 400" highlights b the first time, but leaves it normal once the button is held down on a.
    /// Rows run as separate theory cases would lose that held press.
    /// </summary>
    [Fact]
    public void Buttons_look_highlighted_under_the_pointer_and_pressed_while_held_over_them()
    {
        var host = new HeadlessHost();
        Button a = Box(host.Scene.Root, "a", 0, 0, 200, 200).AddComponent<Button>();
        Button b = Box(host.Scene.Root, "b", 300, 0, 200, 200).AddComponent<Button>();
        var seen = new List<(string, SelectableLook, SelectableLook)>();
        var expected = new List<(string, SelectableLook, SelectableLook)>();

        foreach (object[] row in PointerSteps)
        {
            string step = (string)row[0];
            // Takes 150 out of "move 150"; the invariant culture keeps the parsing independent of
            // the machine's locale. The y passed below stays 100, the middle of both 200-high
            // buttons.
            float x = float.Parse(step.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            switch (step.Split(' ')[0])
            {
                case "move":
                    host.MovePointer(x, 100);
                    break;
                case "down":
                    host.PointerDown(x, 100);
                    break;
                default:
                    host.PointerUp(x, 100);
                    break;
            }

            host.Step();
            // The step's text goes into both lists, so a mismatch names the action that led to it.
            seen.Add((step, a.Look, b.Look));
            expected.Add((step, (SelectableLook)row[1], (SelectableLook)row[2]));
        }

        Assert.Equal(expected, seen);
    }

    public static TheoryData<string, Color, Color, Color> Controls => new()
    {
        { "button", Color.White, Hover, Press },
        { "toggle", Color.White, Hover, Press },
        // A list row is clear until the pointer is over it.
        { "dropdown row", Color.Clear, new Color(1f, 1f, 1f, 0.16f), new Color(1f, 1f, 1f, 0.3f) },
    };

    /// <summary>
    /// Reads the shown colour at rest, hovered and held, and expects the graphic's own colour times
    /// the matching tint. The switch must leave shown on the graphic that the control tints and at
    /// on a point that hits the control.
    /// </summary>
    [Theory]
    [MemberData(nameof(Controls))]
    public void Each_control_tints_the_graphic_that_shows_it(string kind, Color normal, Color hover, Color press)
    {
        var host = new HeadlessHost();
        Node node = Box(host.Scene.Root, "c", 0, 1000, 400, 80);
        Image shown = node.GetComponent<Image>()!;
        // A base colour other than white tells multiplying from replacing: a hover tint that
        // overwrote it would give red 0.85 instead of 0.425.
        shown.Color = new Color(0.5f, 1f, 1f, 1f);
        Vector2 at = new(200, 1040);
        switch (kind)
        {
            case "button":
                // No TargetGraphic is set here, so the button has to tint the Image on its own
                // node.
                node.AddComponent<Button>();
                break;
            case "toggle":
                // The toggle's hit area is clear; the box beside it shows its state.
                Image box = Box(node, "box", 0, 0, 80, 80).GetComponent<Image>()!;
                // With the box ignoring the pointer, the hit must land on the clear Image of the
                // toggle's node while the tint goes to the box.
                box.RaycastTarget = false;
                // Has to come before shown is pointed at the box, or the box would be the one made
                // clear.
                shown.Color = Color.Clear;
                node.AddComponent<Toggle>().TargetGraphic = box;
                shown = box;
                box.Color = new Color(0.5f, 1f, 1f, 1f);
                break;
            default:
                Dropdown d = node.AddComponent<Dropdown>();
                d.Options.AddRange(["甲", "乙"]);
                // Opens the list. The options must be in place by now, and the row can be looked
                // up only afterwards.
                host.Click(at.X, at.Y);
                Node row = node.Find("Dropdown List")!.Find("Item 乙")!;
                shown = row.GetComponent<Image>()!;
                // The list hangs from the control's bottom edge at y 1000 in rows 80 high, so the
                // second one, 乙, spans 840..920 and has its middle at 880.
                at = new(200, 1000 - 80 - 40);
                break;
        }

        // Takes the pointer off the canvas first, since the click that opened the dropdown left it
        // over the control.
        host.MovePointer(-1, -1);
        host.Step();
        Color rest = shown.ShownColor;
        host.MovePointer(at.X, at.Y);
        host.Step();
        Color over = shown.ShownColor;
        host.PointerDown(at.X, at.Y);
        host.Step();
        Color held = shown.ShownColor;

        Assert.Equal(shown.Color * normal, rest);
        Assert.Equal(shown.Color * hover, over);
        Assert.Equal(shown.Color * press, held);
    }

    /// <summary>
    /// The tint is read straight after Interactable is set, with no frame in between, so the setter
    /// itself must refresh it. The same holds for SetActive(false): the pointer still rests over
    /// the button, yet the tint must be white again at once.
    /// </summary>
    [Fact]
    public void A_control_that_is_not_interactable_keeps_its_normal_tint_under_the_pointer()
    {
        var host = new HeadlessHost();
        Button button = Box(host.Scene.Root, "a", 0, 0, 200, 200).AddComponent<Button>();
        Image image = button.Node.GetComponent<Image>()!;
        button.Interactable = false;

        host.PointerDown(100, 100);
        host.Step();
        Assert.Equal(Color.White, image.StateTint);

        // Switched back on while still held over it: the pressed tint shows at once.
        button.Interactable = true;
        Assert.Equal(Press, image.StateTint);
        host.PointerUp(100, 100);
        host.Step();
        button.Node.SetActive(false);
        Assert.Equal(Color.White, image.StateTint);
    }

    // Frames after the focus (the press that gives it is frame 0) and whether the caret shows.
    [Theory]
    [InlineData(0, true)]
    [InlineData(29, true)]
    [InlineData(31, false)]
    [InlineData(59, false)]
    [InlineData(61, true)]
    [InlineData(91, false)]
    public void The_focused_field_blinks_its_caret_every_half_second(int frames, bool shown)
    {
        (HeadlessHost host, InputField field, Text label) = Field();

        // The caret changes about every 30 frames: shown up to 29, hidden from 31 to 59, shown
        // again at 61. The cases do not pin the exact frames 30, 60 and 90.
        host.PointerDown(100, 100);
        host.Step();
        host.StepFrames(frames);

        Assert.True(field.IsFocused);
        Assert.Equal(shown, label.CaretShown);
    }

    /// <summary>
    /// After 34 frames the caret is in the hidden half of its blink, so seeing it right after Type
    /// is the work of the typing. The click at (900, 1500) falls outside the 600 x 200 field and
    /// takes the focus away.
    /// </summary>
    [Fact]
    public void Typing_shows_the_caret_at_once_and_losing_the_focus_hides_it()
    {
        (HeadlessHost host, InputField field, Text label) = Field();
        host.Click(100, 100);
        host.StepFrames(34);
        Assert.False(label.CaretShown);

        host.Type("行");
        Assert.True(label.CaretShown);
        host.StepFrames(28);
        Assert.True(label.CaretShown);

        host.Click(900, 1500);
        Assert.False(field.IsFocused);
        host.StepFrames(40);
        Assert.False(label.CaretShown);
    }

    /// <summary>
    /// The tests read CaretShown from the label, so it must be linked as TextComponent. The field
    /// covers 0..600 by 0..200, which is why (100, 100) hits it.
    /// </summary>
    private static (HeadlessHost Host, InputField Field, Text Label) Field()
    {
        var host = new HeadlessHost();
        Node n = Box(host.Scene.Root, "field", 0, 0, 600, 200);
        InputField field = n.AddComponent<InputField>();
        Text label = n.CreateChild("text").AddComponent<Text>();
        field.TextComponent = label;
        return (host, field, label);
    }
}
