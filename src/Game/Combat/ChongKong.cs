using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>Pet controller: pet slots, field pets, feeding and growth.</summary>
public sealed partial class ChongKong : DanliJu<ChongKong>
{
}
