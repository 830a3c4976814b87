/*
 * Checks where rectangles land on a canvas 1080 wide and 1920 high, with y pointing up. A table
 * sets anchors, pivot, offset, size, scale and rotation on a child of the root and compares two
 * opposite corners. A second test moves, scales and turns a parent to see that its child's
 * position and hit area follow, and that a canvas position can be assigned back through the
 * parent.
 */
using System.Numerics;
using Wanderer.Engine.Tests.Core;

namespace Wanderer.Engine.Tests.Layout;

public class RectTransformTests
{
    /// <summary>
    /// The two expected points are the rectangle's own corners, not the lowest and highest on the
    /// canvas. Under mirroring they change sides: with x scale -1 the bottom-left corner lies at x
    /// 640 and the top-right at 440.
    /// </summary>
    public sealed record Case(string Name, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta, Vector3 Scale, Vector3 Euler, Vector2 BottomLeft, Vector2 TopRight)
    {
        public override string ToString() => Name;
    }

    private static readonly Vector2 Mid = new(0.5f, 0.5f);

    /// <summary>
    /// The canvas centre is (540, 960). "centred" puts the pivot at 550, 980, so a 200 by 100 box
    /// starts at 450, 930. Stretched anchors add the size delta to the parent's size: 1080 - 100 =
    /// 980, from 50 to 1030. A tilt shortens by its cosine: 60 degrees about x turns a half height
    /// of 50 into 25. The z turn applies before the squeeze: the corner (-100, -50) becomes (50,
    /// -100), and 60 degrees about y halves x to 25, giving 565, 860.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new Case("centred", Mid, Mid, Mid, new(10, 20), new(200, 100), Vector3.One, Vector3.Zero, new(450, 930), new(650, 1030)),
        new Case("top-left anchor and pivot", new(0, 1), new(0, 1), new(0, 1), new(100, -50), new(200, 100), Vector3.One, Vector3.Zero, new(100, 1770), new(300, 1870)),
        new Case("stretched with margins", Vector2.Zero, Vector2.One, Mid, Vector2.Zero, new(-100, -200), Vector3.One, Vector3.Zero, new(50, 100), new(1030, 1820)),
        new Case("bottom pivot scaled", Mid, Mid, new(0.5f, 0), Vector2.Zero, new(100, 100), new(2, 3, 1), Vector3.Zero, new(440, 960), new(640, 1260)),
        new Case("negative x scale mirrors", Mid, Mid, Mid, Vector2.Zero, new(200, 100), new(-1, 1, 1), Vector3.Zero, new(640, 910), new(440, 1010)),
        new Case("y rotation 0", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(0, 0, 0), new(440, 910), new(640, 1010)),
        new Case("y rotation 45 squeezes", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(0, 45, 0), new(540 - 70.71068f, 910), new(540 + 70.71068f, 1010)),
        new Case("y rotation 90 is edge-on", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(0, 90, 0), new(540, 910), new(540, 1010)),
        new Case("y rotation 180 mirrors", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(0, 180, 0), new(640, 910), new(440, 1010)),
        new Case("x rotation 60 squeezes vertically", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(60, 0, 0), new(440, 935), new(640, 985)),
        new Case("z rotation 90 turns", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(0, 0, 90), new(590, 860), new(490, 1060)),
        new Case("y squeeze after a z turn is horizontal on the canvas", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(0, 60, 90), new(565, 860), new(515, 1060)),
        new Case("x squeeze after a z turn is vertical on the canvas", Mid, Mid, Mid, Vector2.Zero, new(200, 100), Vector3.One, new(60, 0, 90), new(590, 910), new(490, 1010)),
        new Case("scaled then turned then squeezed", Mid, Mid, Mid, Vector2.Zero, new(100, 100), new(2, 1, 1), new(0, 60, 90), new(565, 860), new(515, 1060)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Corners_on_the_canvas(Case c)
    {
        (Scene scene, _) = TestScenes.New();
        RectTransform r = scene.Root.CreateChild("n").Rect;
        r.AnchorMin = c.AnchorMin;
        r.AnchorMax = c.AnchorMax;
        r.Pivot = c.Pivot;
        r.AnchoredPosition = c.Position;
        r.SizeDelta = c.SizeDelta;
        r.LocalScale = c.Scale;
        r.LocalEulerAngles = c.Euler;

        Vector2[] corners = r.GetWorldCorners();
        // Index 0 is the bottom-left corner and index 2 the one diagonally opposite, which is
        // enough to show offset, size and mirroring.
        AssertNear(c.BottomLeft, corners[0]);
        AssertNear(c.TopRight, corners[2]);
    }

    [Fact]
    public void Children_follow_parent_changes_and_hit_tests_respect_the_transform()
    {
        (Scene scene, _) = TestScenes.New();
        Node parent = scene.Root.CreateChild("parent");
        parent.Rect.SizeDelta = new(400, 400);
        Node child = parent.CreateChild("child");
        child.Rect.AnchorMin = child.Rect.AnchorMax = new(1, 1);
        child.Rect.SizeDelta = new(100, 100);
        // The child hangs on the parent's top-right corner, 200 from the centre each way: 540 +
        // 200 and 960 + 200.
        AssertNear(new(740, 1160), child.Rect.Position);
        Assert.True(child.Rect.ContainsCanvasPoint(new(780, 1200)));

        parent.Rect.LocalScale = new(2, 2, 1);
        parent.Rect.AnchoredPosition = new(-100, 0);
        // The parent's centre is now (440, 960) and its half size 400, so the corner is at 840,
        // 1360. The child covers 740 to 940 and 1260 to 1460, which leaves the earlier test point
        // below it.
        AssertNear(new(840, 1360), child.Rect.Position);
        Assert.False(child.Rect.ContainsCanvasPoint(new(780, 1200)));

        parent.Rect.LocalEulerAngles = new(0, 90, 0);
        // Turned edge-on the child has no width on the canvas, so even its own position is not a
        // hit.
        Assert.False(child.Rect.ContainsCanvasPoint(child.Rect.Position));

        // Placing by canvas position works through the parent's transform.
        parent.Rect.LocalEulerAngles = Vector3.Zero;
        child.Rect.Position = new(500, 900);
        AssertNear(new(500, 900), child.Rect.Position);
        child.SetParent(scene.Root, keepWorldPosition: true);
        AssertNear(new(500, 900), child.Rect.Position);
        // Size excludes scale: it is still 100 by 100 although the former parent had doubled the
        // child on the canvas.
        Assert.Equal(new Vector2(100, 100), child.Rect.Size);
    }

    /// <summary>
    /// Compares by distance, because the sines and cosines of a rotation leave small rounding
    /// remainders that an exact comparison would reject.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
