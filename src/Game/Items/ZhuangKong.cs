using Wanderer.Game.Core;

namespace Wanderer.Game.Items;

/// <summary>Equipment and collection controller: worn items, food and drink slots, the collections.</summary>
public sealed partial class ZhuangKong : DanliJu<ZhuangKong>
{
}
