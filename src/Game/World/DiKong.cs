using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>World-map controller: map grid, hero movement, discovery, locations and their contents.</summary>
public sealed partial class DiKong : DanliJu<DiKong>
{
}
