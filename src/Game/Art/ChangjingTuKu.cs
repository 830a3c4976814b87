using System.Globalization;

namespace Wanderer.Game.Art;

/// <summary>
/// The picture keys the scene hands to the map, the equipment screen and the fight: terrain tiles by
/// terrain kind, location pictures by location kind, the hero figure defaults and the interface marks.
/// Turn a key into a sprite with <see cref="PictureGenerator.SpriteFor"/>.
/// </summary>
public static class ChangjingTuKu
{
    /// <summary>Terrain kind → tile pictures. Block generation draws plain (100) tiles from a pool without
    /// repeats, so kind 100 holds one picture per tile of a block; the wild kinds hold more than their
    /// largest count in one block.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> DixingTuKu = Build("tile", new Dictionary<int, int>
    {
        [10] = 3, [20] = 3, [30] = 3, [100] = 196, [110] = 8, [120] = 8, [130] = 6, [140] = 6,
    });

    /// <summary>Location kind → location pictures, for every kind a tile can hold.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> DidianTuLeiKu = Build("place", new Dictionary<int, int>
    {
        [10] = 4, [11] = 4, [12] = 4, [20] = 4, [21] = 4, [22] = 4, [30] = 4, [31] = 4, [32] = 4,
        [100] = 4, [110] = 4, [120] = 4, [130] = 4, [140] = 4,
        [99000] = 4, [99001] = 4, [99002] = 4, [99003] = 4, [99004] = 4, [99005] = 4, [99006] = 4,
    });

    /// <summary>Hero figure defaults: 0 the male body, 1 the female body, 2 no weapon (an empty layer).</summary>
    public static readonly IReadOnlyList<string> MorenTuLie = ["hero/male/0", "hero/female/0", "hero/none/0"];

    /// <summary>The grade frame over an icon; near white, to be tinted with the grade colour.</summary>
    public const string PinKuang = "ui/grade-frame/0";

    /// <summary>The top-grade mark over an icon (first frame of <see cref="DingPinZhenLie"/>).</summary>
    public const string DingPinBiao = "ui/top-grade/0";

    /// <summary>The lock mark of a locked bag item.</summary>
    public const string SuoBiao = "ui/lock/0";

    /// <summary>The fight's target marker.</summary>
    public const string MubiaoBiao = "ui/target/0";

    /// <summary>The three attack-mode icons of the target marker: 0 attack, 1 capture, 2 hold.</summary>
    public static readonly IReadOnlyList<string> BiaojiTubiaoLie = Frames("target-mode", 3);

    /// <summary>The walk target marker on the map.</summary>
    public const string LujingBiao = "ui/walk-target/0";

    /// <summary>The marker on a location list button whose location holds monsters.</summary>
    public const string GuaiBiao = "ui/monster-mark/0";

    /// <summary>Frames of the hit spark, played once.</summary>
    public static readonly IReadOnlyList<string> PugongZhenLie = Frames("spark", MarkPainter.SparkFrames);

    /// <summary>Frames of the looping aura flip-books.</summary>
    public static readonly IReadOnlyList<string> ZhenDongHuaLie = Frames("aura", MarkPainter.LoopFrames);

    /// <summary>Frames of the looping top-grade shimmer.</summary>
    public static readonly IReadOnlyList<string> DingPinZhenLie = Frames("top-grade", MarkPainter.LoopFrames);

    /// <summary>The inner-core bar of the pet card, one per grade band: below 1, 4, 7, 10, and from 10 on.</summary>
    public static readonly IReadOnlyList<string> NeidanTuLie = Frames("core-bar", MarkPainter.CoreBands);

    /// <summary>Every key of these tables, tables in the order above.</summary>
    public static IEnumerable<string> QuanJian()
    {
        foreach (var keys in DixingTuKu.Values.Concat(DidianTuLeiKu.Values))
        {
            foreach (string k in keys)
            {
                yield return k;
            }
        }

        foreach (string k in MorenTuLie.Concat(BiaojiTubiaoLie).Concat(PugongZhenLie).Concat(ZhenDongHuaLie).Concat(DingPinZhenLie).Concat(NeidanTuLie))
        {
            yield return k;
        }

        yield return PinKuang;
        yield return DingPinBiao;
        yield return SuoBiao;
        yield return MubiaoBiao;
        yield return LujingBiao;
        yield return GuaiBiao;
    }

    private static Dictionary<int, IReadOnlyList<string>> Build(string category, Dictionary<int, int> counts) =>
        counts.ToDictionary(
            kv => kv.Key,
            kv => (IReadOnlyList<string>)[.. Enumerable.Range(0, kv.Value).Select(n => string.Create(CultureInfo.InvariantCulture, $"{category}/{kv.Key}/{n}"))]);

    private static string[] Frames(string mark, int count) =>
        [.. Enumerable.Range(0, count).Select(n => string.Create(CultureInfo.InvariantCulture, $"ui/{mark}/{n}"))];
}
