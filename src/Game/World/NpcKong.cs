using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>NPC registry: creates, keeps and recycles the NPCs that visit locations.</summary>
public sealed partial class NpcKong : DanliJu<NpcKong>
{
}
