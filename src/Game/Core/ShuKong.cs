using Wanderer.Engine;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Core;

/// <summary>
/// Player controller: holds the one live player record <see cref="ShuJu"/>, the templates and the
/// collection sets, boots the game state and computes the derived attributes.
/// </summary>
public sealed partial class ShuKong : DanliJu<ShuKong>
{
}
