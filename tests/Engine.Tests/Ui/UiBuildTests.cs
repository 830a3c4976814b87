/*
 * Checks the helpers that build interface nodes in code: boxes placed from the parent's top-left
 * corner, pivots moved to the centre, and framed buttons with a label. Each test builds into a new
 * scene and reads the resulting nodes back.
 */
using Wanderer.Engine.Assets;
using Wanderer.Engine.Tests.Core;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Ui;

public class UiBuildTests
{
    public static TheoryData<float, float, float, float, RectF> Boxes => new()
    {
        // Placed from the parent's top-left, y downwards: the canvas is 1920 high with y up.
        { 0f, 0f, 1080f, 1920f, new RectF(0f, 0f, 1080f, 1920f) },
        { 10f, 20f, 100f, 50f, new RectF(10f, 1850f, 100f, 50f) },
        { 240f, 1730f, 600f, 130f, new RectF(240f, 60f, 600f, 130f) },
    };

    /// <summary>
    /// The y axis is flipped on the way: a box 50 high placed at y 20 has its bottom edge at 1920 -
    /// 20 - 50 = 1850.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boxes))]
    public void ABoxSitsAtItsTopLeftCornerFromTheParentsTopLeft(float x, float y, float w, float h, RectF expected)
    {
        (Scene scene, _) = TestScenes.New();
        Node box = UiBuild.Box("b", scene.Root, x, y, w, h);
        Assert.Equal(expected, box.Rect.WorldBounds);
    }

    /// <summary>
    /// Moving the pivot alone would shift the box by half its size, here 50 and 25, so the position
    /// has to make up for it.
    /// </summary>
    [Fact]
    public void CentringThePivotLeavesTheBoxWhereItWas()
    {
        (Scene scene, _) = TestScenes.New();
        Node box = UiBuild.Box("b", scene.Root, 10f, 20f, 100f, 50f);
        UiBuild.CentrePivot(box);
        Assert.Equal(new RectF(10f, 1850f, 100f, 50f), box.Rect.WorldBounds);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), box.Rect.Pivot);
    }

    [Fact]
    public void AFramedButtonCallsItsHandlerAndCarriesItsLabel()
    {
        (Scene scene, _) = TestScenes.New();
        int clicks = 0;
        var frame = new Sprite("frame", 4, 4);
        Button b = UiBuild.FramedButton("ok", scene.Root, "好", 0f, 0f, 200f, 80f, frame, Color.White, () => clicks++, 30, true, "Wen");

        Text label = b.Node.FindDeep("Wen")!.GetComponent<Text>()!;
        // The label must not catch the pointer, so that the frame's Image behind it takes the hit.
        Assert.Equal(("好", 30, true, false), (label.Content, label.FontSize, label.Bold, label.RaycastTarget));
        Image image = b.Node.GetComponent<Image>()!;
        Assert.Same(frame, image.Sprite);
        Assert.True(image.RaycastTarget);
        b.OnClick.Invoke();
        Assert.Equal(1, clicks);
    }
}
