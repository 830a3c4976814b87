/*
 * Checks that the scene raises NeedsRedraw for changes that alter the picture and leaves it down
 * for the rest. Each row of Changes names a change, performs it on a fresh Fixture and says
 * whether a redraw is expected. The fixture settles a small scene and clears the flag first, so
 * only the row's own change can raise it.
 */
using System.Numerics;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Core;

public class RedrawTests
{
    public sealed class Fixture
    {
        public Fixture()
        {
            Host = new HeadlessHost();
            Node root = Host.Scene.Root;
            Panel = root.CreateChild("panel");
            Group = Panel.AddComponent<Group>();
            Picture = Panel.CreateChild("picture").AddComponent<Image>();
            Label = Panel.CreateChild("label").AddComponent<Text>();
            Label.Content = "名字";
            Button = root.CreateChild("button").AddComponent<Button>();
            Button.Node.Rect.SizeDelta = new(200, 200);
            Button.Node.AddComponent<Image>();
            // Two frames carry the set-up through before the flag is cleared; otherwise redraws
            // asked for by building the scene would fail the rows that expect false.
            Host.StepFrames(2);
            Host.Scene.ClearRedraw();
        }

        public HeadlessHost Host { get; }

        public Node Panel { get; }

        public Group Group { get; }

        public Image Picture { get; }

        public Text Label { get; }

        public Button Button { get; }
    }

    /// <summary>
    /// The "again" rows assign the value the fixture already has, so assigning alone must not raise
    /// the flag. Most rows run no frame, so their change must show in NeedsRedraw at once.
    /// </summary>
    public static TheoryData<string, Action<Fixture>, bool> Changes => new()
    {
        { "idle frames", f => f.Host.StepFrames(30), false },
        { "image colour", f => f.Picture.Color = Color.Black, true },
        { "the same colour again", f => f.Picture.Color = Color.White, false },
        { "fill amount", f => f.Picture.FillAmount = 0.5f, true },
        { "text", f => f.Label.Content = "行者", true },
        { "the same text again", f => f.Label.Content = "名字", false },
        { "font size", f => f.Label.FontSize = 60, true },
        { "caret", f => f.Label.CaretShown = true, true },
        { "position", f => f.Panel.Rect.AnchoredPosition = new Vector2(5, 0), true },
        { "the same position again", f => f.Panel.Rect.AnchoredPosition = Vector2.Zero, false },
        { "hidden", f => f.Label.Node.SetActive(false), true },
        { "group alpha", f => f.Group.Alpha = 0.5f, true },
        { "component switched off", f => f.Picture.Enabled = false, true },
        { "new node", f => f.Panel.CreateChild("more"), true },
        { "sibling order", f => f.Label.Node.SetAsFirstSibling(), true },
        { "hit testing only", f => f.Picture.RaycastTarget = false, false },
        {
            "pointer over a button",
            f =>
            {
                f.Host.MovePointer(540, 960);
                f.Host.Step();
            },
            true
        },
        {
            "pointer moving over nothing",
            f =>
            {
                // This point is 540 units along the second axis from the one that hits the 200 by
                // 200 button, so no button is entered or left.
                f.Host.MovePointer(700, 1500);
                f.Host.StepFrames(3);
            },
            false
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_asks_for_a_redraw_only_when_something_drawn_changed(string change, Action<Fixture> make, bool redraw)
    {
        var f = new Fixture();

        make(f);

        Assert.True(redraw == f.Host.Scene.NeedsRedraw, change);
    }
}
