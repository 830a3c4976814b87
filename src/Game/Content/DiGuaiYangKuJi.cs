using Wanderer.Game.Core;

namespace Wanderer.Game.Content;

/// <summary>
/// The map's monster template pools, terrain kind (100, 110, 120, 130, 140) to templates:
/// <see cref="DidianGuaiYangKu"/> gives the monster pictures of new locations and the spawner's
/// pool, <see cref="PuGuaiYangKu"/> the ordinary and <see cref="ShoulingYangKu"/> the boss
/// templates of location monsters.
/// </summary>
public sealed class DiGuaiYangKuJi(
    Dictionary<int, GuaiYangChu[]> didianGuaiYangKu,
    Dictionary<int, GuaiYangChu[]> puGuaiYangKu,
    Dictionary<int, GuaiYangChu[]> shoulingYangKu)
{
    /// <summary>The terrain kinds every pool has an entry for.</summary>
    public static IReadOnlyList<int> DixingLie { get; } = [100, 110, 120, 130, 140];

    public Dictionary<int, GuaiYangChu[]> DidianGuaiYangKu { get; } = didianGuaiYangKu;

    public Dictionary<int, GuaiYangChu[]> PuGuaiYangKu { get; } = puGuaiYangKu;

    public Dictionary<int, GuaiYangChu[]> ShoulingYangKu { get; } = shoulingYangKu;
}
