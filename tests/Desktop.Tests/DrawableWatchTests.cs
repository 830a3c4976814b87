using Wanderer.Engine.Desktop;
using Wanderer.Engine.Desktop.Rendering;

namespace Wanderer.Desktop.Tests;

public class DrawableWatchTests
{
    private static readonly Letterbox Tall = Letterbox.Fit(540, 960);
    private static readonly Letterbox Small = Letterbox.Fit(400, 700);

    // Frames the window draws for its own sake, each through the back buffer's letterbox, until a
    // frame asks for none (at most a hundred).
    private static int DrawsUntilQuiet(DrawableWatch watch, Letterbox now)
    {
        int drawn = 0;
        while (drawn < 100 && watch.MustDraw(now))
        {
            watch.Drawn(now);
            drawn++;
        }

        return drawn;
    }

    public static TheoryData<string, Action<DrawableWatch>, Letterbox, int> Changes => new()
    {
        // The first frame can land in the drawable at its old size, so a change is drawn more than once.
        { "nothing happens", _ => { }, Tall, 0 },
        { "the window reports a change", w => w.Changed(), Tall, DrawableWatch.DrawsPerChange },
        { "the back buffer has a new size, no event", _ => { }, Small, DrawableWatch.DrawsPerChange },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeOfTheDrawableIsDrawnMoreThanOnceThenTheWindowIsQuiet(string what, Action<DrawableWatch> change, Letterbox after, int draws)
    {
        var watch = new DrawableWatch();
        Assert.True(DrawableWatch.DrawsPerChange >= 2);
        Assert.Equal(DrawableWatch.DrawsPerChange, DrawsUntilQuiet(watch, Tall));

        change(watch);

        Assert.True(draws == DrawsUntilQuiet(watch, after), what);
        Assert.False(watch.MustDraw(after), what);
    }

    [Fact]
    public void InputMapsThroughTheLetterboxOfTheFrameOnScreen()
    {
        var watch = new DrawableWatch();
        Assert.Equal(Tall, watch.InputBox(Tall));

        watch.Drawn(Tall);
        // Resized, not drawn yet: the window still shows the frame drawn at the old size.
        Assert.Equal(Tall, watch.InputBox(Small));

        watch.Drawn(Small);
        Assert.Equal(Small, watch.InputBox(Small));
    }
}
