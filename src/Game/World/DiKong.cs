using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>World-map controller: map grid, hero movement, discovery, locations and their contents.</summary>
public sealed partial class DiKong : DanliJu<DiKong>
{
    /// <summary>The world page's views, handed over whole by the page's builder.</summary>
    public DiJiemianYin JiemianYin { get; set; } = new();
}
