using Wanderer.Game.Core;

namespace Wanderer.Game.Items;

/// <summary>Bag controller: the 240 bag slots and their views.</summary>
public sealed partial class BaoKong : DanliJu<BaoKong>
{
}
