using Wanderer.Game.Core;

namespace Wanderer.Game.Content;

/// <summary>Every template of the content, checked, as the boot needs it.</summary>
public sealed class MubanJi
{
    /// <summary>Item templates by id.</summary>
    public required Dictionary<int, WuYangChu> WuYangKu { get; init; }

    /// <summary>Monster templates of all eight monster folders by id.</summary>
    public required Dictionary<int, GuaiYangChu> GuaiYangKu { get; init; }

    /// <summary>Per rare-pet area 0..4, its boss templates in load order (position = index within the area).</summary>
    public required IReadOnlyList<IReadOnlyList<GuaiYangChu>> QuyuLie { get; init; }

    public required DiGuaiYangKuJi DiGuaiYangKu { get; init; }
}
