/*
 * Drives the input reader with made-up mouse and keyboard states, one Read per frame, and checks
 * what the game is told. The reader keeps state between reads (the button being followed, the last
 * wheel value, the keys held), so each test makes its own reader and the order of its calls is
 * part of the case. Buttons and characters that arrive as events are handed over before the Read
 * that should report them. Positions go in as window pixels and come out in canvas units through
 * the shared letterbox.
 */
using Microsoft.Xna.Framework.Input;
using Wanderer.Engine.Desktop.Input;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Desktop.Tests.Input;

public class InputReaderTests
{
    // A 1280 x 1024 window: the canvas spans x 352..928, bars on both sides.
    private static readonly Letterbox Box = Letterbox.Fit(1280, 1024);

    /// <summary>
    /// The wheel value is a running total, as MonoGame reports it, not the movement of one frame.
    /// </summary>
    private static MouseState Mouse(int x, int y, bool left = false, int wheel = 0) =>
        new(x, y, wheel, left ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);

    private static readonly KeyboardState NoKeys = new();

    [Fact]
    public void APressOnTheCanvasIsFollowedToItsReleaseEvenOffTheCanvas()
    {
        var reader = new InputReader();

        DesktopInput down = reader.Read(Mouse(640, 512, left: true), NoKeys, Box, true);
        Assert.Contains(MouseButton.Left, down.Pressed);
        Assert.Contains(MouseButton.Left, down.Held);
        // The canvas is 576 window pixels wide and shows 1080 units, a factor of 1.875: (640 -
        // 352) * 1.875 = 540, and 512 * 1.875 = 960.
        Assert.Equal(540f, down.Pointer.X, 1);
        Assert.Equal(960f, down.Pointer.Y, 1);

        DesktopInput dragOut = reader.Read(Mouse(100, 512, left: true), NoKeys, Box, true);
        Assert.Empty(dragOut.Pressed);
        // x 100 lies left of the canvas edge at 352, yet the button stays held because its press
        // began on the canvas. Without this a drag over the edge would lose its release.
        Assert.Contains(MouseButton.Left, dragOut.Held);
        Assert.False(dragOut.PointerOnCanvas);

        DesktopInput up = reader.Read(Mouse(100, 512), NoKeys, Box, true);
        Assert.Contains(MouseButton.Left, up.Released);
        Assert.Empty(up.Held);
    }

    [Fact]
    public void APressAndReleaseFromTheEventStreamInsideOneFrameAreBothSeenInOrder()
    {
        var reader = new InputReader { EventsLive = true };

        // The polled state shows nothing: both happened between two frames.
        reader.OnButton(MouseButton.Left, down: true, 640, 512);
        reader.OnButton(MouseButton.Left, down: false, 641, 512);
        // This press lands on the bar, so it must add nothing to the frame checked below.
        reader.OnButton(MouseButton.Right, down: true, 100, 512);
        DesktopInput frame = reader.Read(Mouse(641, 512), NoKeys, Box, true);

        Assert.Equal([MouseButton.Left], frame.Pressed);
        Assert.Equal([MouseButton.Left], frame.Released);
        Assert.Empty(frame.Held);
        // Pressed and Released alone can't tell which came first; the event list keeps the order,
        // and the snapshot turns it into Down, then Up.
        Assert.Equal([true, false], frame.ButtonEvents.Select(e => e.Down));
        Assert.Equal(540f, frame.ButtonEvents[0].Position.X, 1);
        Assert.Equal(960f, frame.ButtonEvents[0].Position.Y, 1);

        var snapshot = Wanderer.Engine.Desktop.Input.InputMapping.ToSnapshot(frame);
        Assert.Equal(
            [Wanderer.Engine.Input.PointerAction.Down, Wanderer.Engine.Input.PointerAction.Up],
            snapshot.PointerEvents.Select(e => e.Action));

        DesktopInput next = reader.Read(Mouse(641, 512), NoKeys, Box, true);
        Assert.Empty(next.ButtonEvents);
        Assert.Empty(next.Pressed);
    }

    [Fact]
    public void AnEventPressHeldAcrossFramesEndsWhenThePolledStateLosesIt()
    {
        var reader = new InputReader { EventsLive = true };

        // One object per frame, overwritten by the next read: look at each frame as it comes.
        reader.OnButton(MouseButton.Left, down: true, 640, 512);
        DesktopInput frame = reader.Read(Mouse(640, 512, left: true), NoKeys, Box, true);
        Assert.Equal([MouseButton.Left], frame.Pressed);

        frame = reader.Read(Mouse(650, 512, left: true), NoKeys, Box, true);
        Assert.True(frame.Pressed.Count == 0 && frame.Held.Contains(MouseButton.Left));

        // No release event was sent. The polled state showing the button up is enough to end the
        // press, so a lost event can't leave it held for good.
        frame = reader.Read(Mouse(660, 512), NoKeys, Box, true);
        Assert.Equal([MouseButton.Left], frame.Released);
        Assert.Empty(frame.Held);
    }

    /// <summary>
    /// Where the button goes down decides the whole gesture: pressed at x 100 on the bar and let go
    /// at 640 on the canvas, it gives no release either.
    /// </summary>
    [Fact]
    public void APressOnABarIsNoPressOfTheGame()
    {
        var reader = new InputReader();

        DesktopInput down = reader.Read(Mouse(100, 512, left: true), NoKeys, Box, true);
        DesktopInput moveIn = reader.Read(Mouse(640, 512, left: true), NoKeys, Box, true);
        DesktopInput up = reader.Read(Mouse(640, 512), NoKeys, Box, true);

        Assert.Empty(down.Pressed);
        Assert.Empty(moveIn.Pressed);
        Assert.Empty(moveIn.Held);
        Assert.Empty(up.Released);
    }

    /// <summary>
    /// A backspace first removes text typed in the same frame, so "ab\bc" gives "ac" and a count of
    /// 0. Only those with nothing left to remove are counted, for the caller to take from earlier
    /// text. The emoji arrives as two chars, and one backspace must remove both halves. Other
    /// control characters are dropped.
    /// </summary>
    [Theory]
    [InlineData("时空行者", "时空行者", 0, false)]
    [InlineData("ab\bc", "ac", 0, false)]
    [InlineData("\b\ba", "a", 2, false)]
    [InlineData("名\r", "名", 0, true)]
    [InlineData("a\u0001\tb", "ab", 0, false)]
    [InlineData("x\U0001F600\b", "x", 0, false)]
    public void TypedTextArrivesOncePerFrameWithBackspaceAndEnter(string events, string typed, int backspaces, bool submitted)
    {
        var reader = new InputReader();
        foreach (char c in events)
        {
            reader.OnCharacter(c);
        }

        DesktopInput frame = reader.Read(Mouse(0, 0), NoKeys, Box, true);
        Assert.Equal((typed, backspaces, submitted), (frame.Typed, frame.Backspaces, frame.Submitted));

        // Reading takes the collected text with it, so the same typing must not show up again.
        DesktopInput next = reader.Read(Mouse(0, 0), NoKeys, Box, true);
        Assert.Equal(("", 0, false), (next.Typed, next.Backspaces, next.Submitted));
    }

    [Fact]
    public void WheelAndKeysAreChangesSinceTheLastFrame()
    {
        var reader = new InputReader();

        // The reader hands out one object per frame, overwritten by the next read.
        DesktopInput first = reader.Read(Mouse(640, 512, wheel: 240), new KeyboardState(Keys.A), Box, true);
        // The first read has no earlier total to compare with, so 240 counts as no movement. The
        // next total gives (120 - 240) / 120 = -1 notch.
        Assert.Equal(0f, first.Wheel);
        Assert.Equal(["A"], first.KeysPressed);

        DesktopInput second = reader.Read(Mouse(640, 512, wheel: 120), new KeyboardState(Keys.A, Keys.Enter), Box, true);
        Assert.Equal(-1f, second.Wheel);
        // A was already down in the frame before, so it is held but not pressed again.
        Assert.Equal(["Enter"], second.KeysPressed);
        Assert.Equal(2, second.KeysHeld.Count);
    }
}
