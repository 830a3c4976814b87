using Wanderer.Engine.Platform;
using ChangjingTu = Wanderer.Engine.Scene;

namespace Wanderer.Game.Core;

/// <summary>
/// Where every rule of the game draws its random numbers and reads the calendar clock: the current
/// scene's, so a reload starts with a fresh pair. Tests replace them with fixed ones on their scene.
/// </summary>
public static class Suiji
{
    // A rule run outside any scene (a formula tested on its own) draws from this thread's own pair.
    [ThreadStatic]
    private static IRandomSource? _wuChangjingYuan;

    [ThreadStatic]
    private static IWallClock? _wuChangjingZhong;

    /// <summary>The random source of the current scene.</summary>
    public static IRandomSource Yuan
    {
        get => ChangjingTu.Current is { } c ? c.Random : _wuChangjingYuan ??= SeededRandomSource.FromClock();
        set
        {
            if (ChangjingTu.Current is { } c)
            {
                c.Random = value;
            }
            else
            {
                _wuChangjingYuan = value ?? throw new ArgumentNullException(nameof(value));
            }
        }
    }

    /// <summary>The calendar clock of the current scene.</summary>
    public static IWallClock Zhong
    {
        get => ChangjingTu.Current is { } c ? c.Clock : _wuChangjingZhong ??= new SystemWallClock();
        set
        {
            if (ChangjingTu.Current is { } c)
            {
                c.Clock = value;
            }
            else
            {
                _wuChangjingZhong = value ?? throw new ArgumentNullException(nameof(value));
            }
        }
    }

    /// <summary>
    /// An integer in [a, b): never b. An empty range (b not above a) is still drawn, so the rules keep
    /// their order of draws whatever they choose from, but its answer is a, whatever the source says:
    /// an empty choice (no pictures, no candidates) never picks outside it.
    /// </summary>
    public static int Zheng(int a, int b)
    {
        int r = Yuan.Range(a, b);
        return b > a ? r : a;
    }

    /// <summary>A float in [a, b]: either end may come back.</summary>
    public static float Fu(float a, float b) => Yuan.Range(a, b);
}
