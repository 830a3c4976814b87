using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>Combat controller: fight slots, timers and rewards.</summary>
public sealed partial class ZhanKong : DanliJu<ZhanKong>
{
}
