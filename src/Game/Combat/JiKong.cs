using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>Martial-skill controller: learned skills, loadouts and cultivation.</summary>
public sealed partial class JiKong : DanliJu<JiKong>
{
}
