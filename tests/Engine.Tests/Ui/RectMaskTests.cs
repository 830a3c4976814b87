/*
 * Checks that rectangular masks limit both what is drawn and what the pointer can hit. Chain turns
 * a list of Step records into nested nodes ending in a leaf with an Image. The drawing tests
 * collect the items of Scene.VisitDrawables and compare their clips, while the pointer test asks
 * Scene.Raycast for the node at a point. Expected clips are in canvas units, on a canvas 1080 wide
 * and 1920 high with y up.
 */
using System.Numerics;
using Wanderer.Engine.Tests.Core;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Ui;

public class RectMaskTests
{
    /// <summary>One node of a chain from the root down: its rect from the parent's bottom-left corner, its scale, its mask.</summary>
    public sealed record Step(float X, float Y, float W, float H, float Scale = 1f, bool Mask = true, float Padding = 0f, bool Enabled = true)
    {
        /// <summary>
        /// Makes the steps readable wherever a case is printed: M(100, 200, 300, 400, 10) gives
        /// "(100, 200, 300 x 400) x1 mask pad 10".
        /// </summary>
        public override string ToString() => $"({X}, {Y}, {W} x {H}) x{Scale}{(Mask ? $" mask{(Enabled ? "" : " off")} pad {Padding}" : "")}";
    }

    /// <summary>
    /// Each step becomes the child of the one before, so positions and scales add up down the
    /// chain. The leaf is returned, and callers reach the last step through its Parent.
    /// </summary>
    private static Node Chain(Node parent, Step[] steps)
    {
        Node n = parent;
        for (int i = 0; i < steps.Length; i++)
        {
            Step s = steps[i];
            n = n.CreateChild("step" + i);
            // Anchors and pivot at zero make the step's X and Y count from the parent's
            // bottom-left corner, and make scaling keep that corner in place.
            n.Rect.AnchorMin = n.Rect.AnchorMax = Vector2.Zero;
            n.Rect.Pivot = Vector2.Zero;
            n.Rect.AnchoredPosition = new(s.X, s.Y);
            n.Rect.SizeDelta = new(s.W, s.H);
            n.Rect.LocalScale = new Vector3(s.Scale, s.Scale, 1f);
            if (s.Mask)
            {
                RectMask mask = n.AddComponent<RectMask>();
                mask.Padding = s.Padding;
                mask.Enabled = s.Enabled;
            }
        }

        Node leaf = n.CreateChild("leaf");
        leaf.AddComponent<Image>();
        return leaf;
    }

    /// <summary>
    /// Short form for an enabled mask at scale 1; steps that need another scale or no mask use the
    /// constructor.
    /// </summary>
    private static Step M(float x, float y, float w, float h, float padding = 0f) => new(x, y, w, h, Padding: padding);

    // The clip the draw walk hands the leaf below the chain; "skipped" when the leaf is not visited at all.
    public static TheoryData<string, Step[], RectF?, bool> ClipCases => new()
    {
        { "no mask", [new(100, 100, 400, 400, Mask: false)], null, true },
        { "a switched-off mask", [new(100, 100, 400, 400, Enabled: false)], null, true },
        { "one mask", [M(100, 200, 300, 400)], new RectF(100, 200, 300, 400), true },
        { "padding on every side", [M(100, 200, 300, 400, 10)], new RectF(110, 210, 280, 380), true },
        { "nested masks overlapping", [M(100, 100, 400, 400), M(200, 200, 400, 400)], new RectF(300, 300, 200, 200), true },
        { "nested mask wholly inside", [M(100, 100, 400, 400), M(50, 50, 100, 100)], new RectF(150, 150, 100, 100), true },
        { "a plain node between masks", [M(100, 100, 400, 400), new(0, 0, 400, 400, Mask: false), M(300, 300, 200, 200)], new RectF(400, 400, 100, 100), true },
        { "a scaled parent scales the mask and its padding", [new(0, 0, 1000, 1000, 0.5f, Mask: false), M(200, 200, 400, 400, 20)], new RectF(110, 110, 180, 180), true },
        { "a mask scaled up past the canvas", [new(500, 900, 100, 100, 20f)], new RectF(500, 900, 580, 1020), true },
        { "partly off the canvas", [M(-100, 1800, 400, 400)], new RectF(0, 1800, 300, 120), true },
        { "wholly off the canvas", [M(2000, 0, 100, 100)], null, false },
        { "scaled to nothing (a closed view)", [new(100, 100, 400, 400, 0f)], null, false },
        { "nested masks that miss each other", [M(0, 0, 100, 100), M(200, 200, 100, 100)], null, false },
        { "padding that eats the mask", [M(100, 100, 40, 400, 20)], null, false },
    };

    /// <summary>
    /// The clip is the overlap of the canvas and all enabled masks above the leaf, each shrunk by
    /// its padding. For two nested 400-unit masks, the outer spans 100..500 and the inner, offset
    /// by 200, spans 300..700, which leaves 300..500. Under a parent scaled by 0.5, a mask at 200
    /// with size 400 and padding 20 becomes 100..300 with padding 10, so 110 and 180 wide. An empty
    /// overlap means that the leaf is not visited.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClipCases))]
    public void The_draw_walk_hands_each_item_the_clip_of_the_masks_above_it(string what, Step[] steps, RectF? clip, bool visited)
    {
        (Scene scene, _) = TestScenes.New();
        Node leaf = Chain(scene.Root, steps);

        var items = new List<DrawItem>();
        scene.VisitDrawables(items.Add);

        // The cast to a nullable makes a missing leaf come back as null instead of a default
        // DrawItem, and SingleOrDefault throws if the leaf is visited twice.
        DrawItem? item = items.Where(i => i.Node == leaf).Select(i => (DrawItem?)i).SingleOrDefault();
        Assert.True(visited == item.HasValue, $"{what}: leaf visited {item.HasValue}");
        if (item is { } drawn)
        {
            Assert.Equal(clip.HasValue, drawn.Clip.HasValue);
            if (clip is { } want)
            {
                RectF got = drawn.Clip!.Value;
                // Compares with a tolerance, as scaled clips come out of float arithmetic.
                Assert.True(
                    MathF.Abs(got.X - want.X) < 0.01f && MathF.Abs(got.Y - want.Y) < 0.01f && MathF.Abs(got.Width - want.Width) < 0.01f && MathF.Abs(got.Height - want.Height) < 0.01f,
                    $"{what}: clip {got}, expected {want}");
            }
        }
    }

    /// <summary>
    /// A parent is drawn before its children, so the frame's own item comes first and carries no
    /// clip although the mask sits on the same node. The leaf below gets 100 + 12 and 400 - 24, and
    /// the sibling chain is free of the clip again.
    /// </summary>
    [Fact]
    public void A_mask_cuts_what_lies_below_it_but_neither_its_own_frame_nor_what_follows_it()
    {
        (Scene scene, _) = TestScenes.New();
        Node frame = Chain(scene.Root, [M(100, 100, 400, 400, 12)]).Parent!;
        frame.AddComponent<Image>();
        Node after = Chain(scene.Root, [new(0, 0, 50, 50, Mask: false)]);

        var items = new List<DrawItem>();
        scene.VisitDrawables(items.Add);

        // The second chain also has a "step0", but without an Image it yields no item.
        Assert.Equal(["step0", "leaf", "leaf"], items.Select(i => i.Node.Name));
        Assert.Null(items[0].Clip);
        Assert.Equal(new RectF(112, 112, 376, 376), items[1].Clip);
        Assert.Same(after, items[2].Node);
        Assert.Null(items[2].Clip);
    }

    // A frame at (100, 100) 200 x 200 masking with padding 10, and a slot in it reaching past it to (450, 450).
    public static TheoryData<string, float, float, string?> HitCases => new()
    {
        { "the slot inside the clip", 260, 260, "slot" },
        { "the slot over the padding: the frame", 295, 295, "frame" },
        { "the slot past the frame: nothing", 350, 350, null },
        { "the frame beside the slot", 150, 150, "frame" },
        { "past the frame and the slot", 600, 600, null },
    };

    /// <summary>
    /// The frame spans 100..300, its clip 110..290 and the slot 250..450. At 295 the slot is cut
    /// away by the padding but the frame is still there, since a mask does not clip its own node;
    /// at 350 the slot's rect contains the point, yet nothing is hit.
    /// </summary>
    [Theory]
    [MemberData(nameof(HitCases))]
    public void The_pointer_hits_only_what_a_mask_leaves_shown(string what, float x, float y, string? hit)
    {
        (Scene scene, _) = TestScenes.New();
        Node frame = Chain(scene.Root, [M(100, 100, 200, 200, 10)]).Parent!;
        frame.Name = "frame";
        frame.AddComponent<Image>();
        Node slot = frame.Find("leaf")!;
        slot.Name = "slot";
        // Pushes the slot 150 units on, so that it crosses both the padding and the frame's edge.
        slot.Rect.AnchoredPosition = new(150, 150);
        slot.Rect.SizeDelta = new(200, 200);

        Assert.True(hit == scene.Raycast(new(x, y))?.Name, $"{what}: hit {scene.Raycast(new(x, y))?.Name ?? "nothing"}");
    }
}
