/*
 * Checks how pointer input finds its target and which handlers then receive it. Box lays out
 * square images at known canvas positions; a headless host queues presses, moves and scrolls and
 * delivers them when it steps. Recorder writes each event it receives to a journal, so a test can
 * compare the order, the receiving node and the node under the pointer in one list. The remaining
 * tests count button clicks, add up drag deltas or query the scene's raycasts directly.
 */
using System.Numerics;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Input;
using Wanderer.Engine.Tests.Core;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Input;

public class PointerTests
{
    /// <summary>
    /// Implements the whole set of handlers used here, so a node carrying it can be clicked,
    /// dragged and scrolled, and an unexpected event shows up as an extra journal entry.
    /// </summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        /// <summary>
        /// Replaceable, so that two recorders can write to one list and show the order of events
        /// between nodes.
        /// </summary>
        public List<string> Journal = [];

        public void OnPointerDown(PointerEventData e) => Add("down", e);

        public void OnPointerUp(PointerEventData e) => Add("up", e);

        public void OnPointerClick(PointerEventData e) => Add("click", e);

        public void OnBeginDrag(PointerEventData e) => Add("begin", e);

        public void OnDrag(PointerEventData e) => Add("drag", e);

        public void OnEndDrag(PointerEventData e) => Add("end", e);

        public void OnScroll(PointerEventData e) => Add("scroll", e);

        /// <summary>
        /// An entry names the receiving node first and the node under the pointer after "&gt;".
        /// They differ when an event bubbles or a drag passes over something else:
        /// "icon:drag@600,600&gt;bag/背包" was received by icon while over bag.
        /// </summary>
        private void Add(string what, PointerEventData e)
            => Journal.Add($"{Node.Name}:{what}@{e.Position.X},{e.Position.Y}>{e.HitNode?.Name}/{e.HitTag}");
    }

    /// <summary>
    /// With anchors and pivot at zero, x and y place the box's bottom-left corner relative to its
    /// parent's. A box at 100, 100 of size 100 under the root thus covers 100 to 200 on both axes.
    /// The Image is what raycasts hit.
    /// </summary>
    private static Node Box(Node parent, string name, float x, float y, float size, string tag = Node.DefaultTag)
    {
        Node n = parent.CreateChild(name);
        n.Tag = tag;
        n.Rect.AnchorMin = n.Rect.AnchorMax = Vector2.Zero;
        n.Rect.Pivot = Vector2.Zero;
        n.Rect.AnchoredPosition = new(x, y);
        n.Rect.SizeDelta = new(size, size);
        n.AddComponent<Image>();
        return n;
    }

    [Fact]
    public void Raycast_reports_the_topmost_target_and_sees_through_groups_that_block_nothing_and_switched_off_layers()
    {
        (Scene scene, _) = TestScenes.New();
        Node bag = Box(scene.Root, "bag", 0, 0, 500, "背包");
        Node icon = Box(scene.Root, "icon", 100, 100, 100);
        // Covers its parent exactly, so a ray at 150, 150 meets frame, then icon, then bag.
        Box(icon, "frame", 0, 0, 100);
        Node label = Box(scene.Root, "label", 300, 300, 100);
        // The label covers 300 to 400 above bag, yet a ray at 350, 350 must reach bag once the
        // label's image is no target.
        label.GetComponent<Image>()!.RaycastTarget = false;

        Assert.Equal("frame", scene.Raycast(new(150, 150))?.Name);
        Assert.Equal(["frame", "icon", "bag"], scene.RaycastAll(new(150, 150)).Select(n => n.Name));
        Assert.Equal("bag", scene.Raycast(new(350, 350))?.Name);
        Assert.Null(scene.Raycast(new(600, 600)));

        // The group sits on icon but applies to its child as well, otherwise frame would still be
        // hit.
        Group g = icon.AddComponent<Group>();
        g.BlocksRaycasts = false;
        Node? hit = scene.Raycast(new(150, 150));
        Assert.Equal("背包", hit?.Tag);

        // Blocking is restored first, so that the layer switch alone hides the two nodes.
        g.BlocksRaycasts = true;
        icon.Layer = 5;
        icon.Find("frame")!.Layer = 5;
        scene.SetLayerRaycast(5, false);
        Assert.Same(bag, scene.Raycast(new(150, 150)));
        scene.SetLayerRaycast(5, true);
        // Deactivating icon takes its child frame out of the raycast too.
        icon.SetActive(false);
        Assert.Same(bag, scene.Raycast(new(150, 150)));
    }

    [Fact]
    public void Drag_carries_begin_move_end_to_the_node_that_began_and_end_sees_what_lies_under()
    {
        var host = new HeadlessHost();
        Scene scene = host.Scene;
        // Lies under everything, so points outside the icon and the bag still hit a node.
        Box(scene.Root, "ground", 0, 0, 1080);
        Node bag = Box(scene.Root, "bag", 500, 500, 300, "背包");
        Node icon = Box(scene.Root, "icon", 100, 100, 100);
        // Covers 110 to 160, so the press at 120, 120 hits picture. It has no handler, and the
        // events go to its parent icon.
        Box(icon, "picture", 10, 10, 50).GetComponent<Image>()!.RaycastTarget = true;
        var rec = icon.AddComponent<Recorder>();
        Group group = icon.AddComponent<Group>();

        // While dragging, the icon lets the pointer see what lies under it.
        rec.Journal.Add("-");
        host.PointerDown(120, 120);
        host.Step();
        group.BlocksRaycasts = false;
        // A move of 5 leaves no journal entry; begin and the first drag both arrive with the next
        // move, to 300, 300.
        host.MovePointer(125, 120);
        host.Step();
        host.MovePointer(300, 300);
        host.Step();
        host.MovePointer(600, 600);
        host.Step();
        // The release produces up and then end, both on icon although bag lies underneath, and no
        // click.
        host.PointerUp(600, 600);
        host.Step();

        Assert.Equal(
            [
                "-",
                "icon:down@120,120>picture/Untagged",
                "icon:begin@300,300>ground/Untagged",
                "icon:drag@300,300>ground/Untagged",
                "icon:drag@600,600>bag/背包",
                "icon:up@600,600>bag/背包",
                "icon:end@600,600>bag/背包",
            ],
            rec.Journal);
        _ = bag;
    }

    private sealed class DeltaRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public Vector2 Begin;
        public Vector2 Moved;
        public int Drags;

        /// <summary>
        /// Kept apart from Moved: the first OnDrag already includes the stretch travelled before
        /// the drag began, so adding this delta would count it twice.
        /// </summary>
        public void OnBeginDrag(PointerEventData e) => Begin = e.Delta;

        public void OnDrag(PointerEventData e)
        {
            Moved += e.Delta;
            Drags++;
        }

        public void OnEndDrag(PointerEventData e)
        {
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    public void Drag_deltas_add_up_to_the_whole_movement_from_the_press(int steps)
    {
        var host = new HeadlessHost();
        Node icon = Box(host.Scene.Root, "icon", 0, 0, 300);
        var rec = icon.AddComponent<DeltaRecorder>();

        // The movement is (60, 30), about 67 long. The step counts range from one large jump to
        // many small moves, and the sum must not lose what was travelled before the threshold was
        // reached.
        host.Drag(new(100, 100), new(160, 130), steps);

        Assert.True(rec.Drags > 0);
        Assert.True(Vector2.Distance(new Vector2(60, 30), rec.Moved) < 0.01f, $"moved {rec.Moved}");
        // The begin delta is measured from the press, so it is at least as long as the threshold.
        Assert.True(rec.Begin.Length() >= host.Scene.Events.DragThreshold, $"begin {rec.Begin}");
    }

    [Fact]
    public void A_click_needs_down_and_up_on_the_same_handler_and_a_drag_cancels_it()
    {
        var host = new HeadlessHost();
        Node a = Box(host.Scene.Root, "a", 0, 0, 200);
        Node b = Box(host.Scene.Root, "b", 300, 0, 200);
        Button button = a.AddComponent<Button>();
        int clicks = 0;
        Action count = () => clicks++;
        button.OnClick.AddListener(count);
        b.AddComponent<Button>();

        // Movement only turns into a drag (and cancels the click) where something can be dragged.
        a.AddComponent<Recorder>();

        host.Click(100, 100);
        Assert.Equal(1, clicks);

        // Both ends lie inside a, so it is the drag and not the place of release that prevents the
        // click.
        host.Drag(new(100, 100), new(150, 100), 3);
        Assert.Equal(1, clicks);

        host.PointerDown(100, 100);
        host.Step();
        // Released over b, which has a button of its own; the test counts clicks on a alone.
        host.PointerUp(400, 100);
        host.Step();
        Assert.Equal(1, clicks);

        host.Click(105, 95);
        Assert.Equal(2, clicks);

        // The two ways of disabling are tried one at a time: first the button's own flag, then,
        // with that flag restored, a group on the same node.
        button.Interactable = false;
        host.Click(100, 100);
        button.Interactable = true;
        a.AddComponent<Group>().Interactable = false;
        host.Click(100, 100);
        Assert.Equal(2, clicks);

        button.OnClick.RemoveListener(count);
        // The group is enabled again, so the removed listener is the only reason left for the
        // count to stay at 2.
        a.GetComponent<Group>()!.Interactable = true;
        host.Click(100, 100);
        Assert.Equal(2, clicks);
    }

    // Each script is frames separated by "|"; in a frame, D and U press and release at a point, in order.
    public static TheoryData<string, string[]> InFrameScripts => new()
    {
        {
            "D100,100 U100,100",
            ["a:down@100,100>a/Untagged", "a:up@100,100>a/Untagged", "a:click@100,100>a/Untagged"]
        },
        {
            // A release and the next press in one frame: the held press ends first, on its own button.
            "D100,100 | U100,100 D400,100",
            ["a:down@100,100>a/Untagged", "a:up@100,100>a/Untagged", "a:click@100,100>a/Untagged", "b:down@400,100>b/Untagged"]
        },
        {
            "D100,100 U100,100 D120,130 U120,130",
            [
                "a:down@100,100>a/Untagged", "a:up@100,100>a/Untagged", "a:click@100,100>a/Untagged",
                "a:down@120,130>a/Untagged", "a:up@120,130>a/Untagged", "a:click@120,130>a/Untagged",
            ]
        },
        {
            // Released over another node inside the same frame: a drag to there, no click.
            "D100,100 U400,100",
            ["a:down@100,100>a/Untagged", "a:begin@400,100>b/Untagged", "a:drag@400,100>b/Untagged", "a:up@400,100>b/Untagged", "a:end@400,100>b/Untagged"]
        },
    };

    [Theory]
    [MemberData(nameof(InFrameScripts))]
    public void Presses_and_releases_inside_one_frame_reach_the_handlers_in_the_order_they_happened(string script, string[] expected)
    {
        var host = new HeadlessHost();
        var a = Box(host.Scene.Root, "a", 0, 0, 200).AddComponent<Recorder>();
        var b = Box(host.Scene.Root, "b", 300, 0, 200).AddComponent<Recorder>();
        // Both recorders write to a's list, so entries from the two nodes appear in the order they
        // were delivered.
        b.Journal = a.Journal;

        foreach (string frame in script.Split('|'))
        {
            // Empty pieces are dropped because splitting at "|" leaves spaces around each frame.
            // "D100,100 | U100,100 D400,100" becomes one press, a step, then a release and a press
            // before the second step.
            foreach (string step in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Cuts off the action letter and parses the rest, so "D400,100" gives 400 and 100.
                float[] xy = [.. step[1..].Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture))];
                if (step[0] == 'D')
                {
                    host.PointerDown(xy[0], xy[1]);
                }
                else
                {
                    host.PointerUp(xy[0], xy[1]);
                }
            }

            host.Step();
        }

        Assert.Equal(expected, a.Journal);
    }

    [Fact]
    public void A_tap_inside_one_frame_clicks_a_button_once()
    {
        var host = new HeadlessHost();
        int clicks = 0;
        Box(host.Scene.Root, "start", 0, 0, 200).AddComponent<Button>().OnClick.AddListener(() => clicks++);

        host.Tap(50, 50);
        // Two more frames follow the tap, so a click repeated on a later frame would show in the
        // count.
        host.StepFrames(2);
        host.Tap(250, 50);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Events_bubble_to_the_first_parent_with_a_handler_and_scroll_reaches_it()
    {
        var host = new HeadlessHost();
        Node panel = Box(host.Scene.Root, "panel", 0, 0, 500, "装备");
        Box(panel, "inner", 0, 0, 100);
        var rec = panel.AddComponent<Recorder>();

        host.Click(50, 50);
        // Moves away from the clicked point, so the scroll entry shows the pointer's current
        // position rather than that of the press.
        host.MovePointer(60, 60);
        host.Scroll(2);
        host.Step();

        Assert.Equal(
            [
                "panel:down@50,50>inner/Untagged",
                "panel:up@50,50>inner/Untagged",
                "panel:click@50,50>inner/Untagged",
                "panel:scroll@60,60>inner/Untagged",
            ],
            rec.Journal);
    }
}
