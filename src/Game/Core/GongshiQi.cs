using ChangjingTu = Wanderer.Engine.Scene;

namespace Wanderer.Game.Core;

/// <summary>
/// The run-wide flags of the rules (<see cref="GongshiKu.WangluoPan"/> and friends). They belong to the
/// scene, so a reload, and every scene of a test, starts with them at their first values.
/// </summary>
public sealed class GongshiQi
{
    // Rules run outside any scene (formulas tested on their own) share this thread's own set.
    [ThreadStatic]
    private static GongshiQi? _wuChangjing;

    /// <summary>Set once the network clock has read a time.</summary>
    public bool WangluoPan;

    /// <summary>Breathing-pulse amplitude.</summary>
    public float HuxiFudu = 1f;

    /// <summary>Breathing-pulse interval in seconds.</summary>
    public float HuxiJiange = 2f;

    /// <summary>The hero is dead and not yet revived.</summary>
    public bool QidongPan;

    /// <summary>The flags of the current scene.</summary>
    public static GongshiQi Dangqian => ChangjingTu.Current?.State<GongshiQi>() ?? (_wuChangjing ??= new GongshiQi());
}
