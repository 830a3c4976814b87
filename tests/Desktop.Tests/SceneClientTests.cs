/*
 * Checks the conversions around SceneClient: a frame of desktop input into the engine's
 * InputSnapshot, a Text component into styled runs, and a TextAlignment into layout fractions. The
 * input tests build a DesktopInput through the Frame helper and pass it to
 * InputMapping.ToSnapshot. The other tests call static SceneClient methods directly, so no window
 * or painter is needed.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Desktop;
using Wanderer.Engine.Desktop.Input;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;

namespace Wanderer.Desktop.Tests;

public class SceneClientTests
{
    private static DesktopInput Frame(int backspaces = 0, bool submitted = false, string typed = "", params string[] keys)
    {
        var input = new DesktopInput
        {
            Pointer = new Vector2(10f, 20f),
            PointerOnCanvas = true,
            Backspaces = backspaces,
            Submitted = submitted,
            Typed = typed,
        };
        foreach (string k in keys)
        {
            // A key goes into both sets, as in the frame where it first goes down.
            input._keysPressed.Add(k);
            input._keysHeld.Add(k);
        }

        return input;
    }

    /// <summary>
    /// Backspace and Enter can arrive both as text and as a key, and must not be counted twice:
    /// three backspaces with "Back" pressed give three, not four, while either source alone still
    /// gives one. "A" has no place in the expected keys.
    /// </summary>
    public static TheoryData<DesktopInput, Key[]> KeyFrames => new()
    {
        { Frame(), [] },
        // The text stream repeats a held backspace; the key state only sees the first press.
        { Frame(3, false, "", "Back"), [Key.Backspace, Key.Backspace, Key.Backspace] },
        { Frame(0, false, "", "Back"), [Key.Backspace] },
        { Frame(1), [Key.Backspace] },
        { Frame(0, true, "", "Enter"), [Key.Enter] },
        { Frame(0, true), [Key.Enter] },
        { Frame(0, false, "", "Escape", "F5", "A"), [Key.Escape, Key.F5] },
    };

    [Theory]
    [MemberData(nameof(KeyFrames))]
    public void KeysReachTheSnapshotOnceEach(DesktopInput input, Key[] expected)
    {
        InputSnapshot snapshot = InputMapping.ToSnapshot(input);

        // Both sides are sorted, so the order of keys does not matter but repeats still count.
        Assert.Equal(expected.Order(), snapshot.KeysPressed.Order());
    }

    [Fact]
    public void PointerButtonsWheelAndTextAreCarriedOver()
    {
        DesktopInput input = Frame(typed: "名字");
        input._pressed.Add(MouseButton.Left);
        input._held.Add(MouseButton.Left);
        // The right button is released while the left is held, so PrimaryReleased must stay false.
        input._released.Add(MouseButton.Right);
        input.Wheel = -2f;

        InputSnapshot snapshot = InputMapping.ToSnapshot(input);

        Assert.Equal(new Vector2(10f, 20f), snapshot.PointerPosition);
        Assert.True(snapshot.PrimaryPressed && snapshot.PrimaryHeld);
        Assert.False(snapshot.PrimaryReleased);
        Assert.Equal(-2f, snapshot.Wheel);
        Assert.Equal("名字", snapshot.TypedText);
    }

    [Fact]
    public void RunsTakeTheComponentsStyleWhereNoTagSetsOneAndItsAlphaFadesThemAll()
    {
        Text text = new Node().AddComponent<Text>();
        text.Content = "<color=#FF000080>红</color><size=70>大</size><b>粗</b>";
        text.Color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        text.FontSize = 30;

        var runs = SceneClient.Styled(text);

        Assert.Equal(["红", "大", "粗"], runs.Select(r => r.Text));
        // The tag's alpha 0x80 is 128 / 255, multiplied by the component's 0.5 to about 0.25. The
        // untagged runs use the component's colour as it is, so its alpha is applied once and not
        // squared.
        Assert.Equal(new Color(1f, 0f, 0f, (128 / 255f) * 0.5f), runs[0].Color);
        Assert.Equal(text.Color, runs[1].Color);
        Assert.Equal([30f, 70f, 30f], runs.Select(r => r.Size));
        Assert.Equal([false, false, true], runs.Select(r => r.Bold));

        text.Bold = true;
        Assert.All(SceneClient.Styled(text), r => Assert.True(r.Bold));
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 0f)]
    [InlineData(TextAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAlignment.LowerRight, 1f, 1f)]
    [InlineData(TextAlignment.UpperRight, 1f, 0f)]
    [InlineData(TextAlignment.LowerLeft, 0f, 1f)]
    public void AlignmentsBecomeFractionsOfTheBox(TextAlignment alignment, float x, float y)
    {
        // The y fraction counts from the top, 0 for upper and 1 for lower, which is the direction
        // TextLayout.Build uses, although the canvas itself has y up.
        Assert.Equal((x, y), SceneClient.AlignmentOf(alignment));
    }
}
