using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>Button dispatcher: forwards each bound button to one controller method.</summary>
public sealed partial class JianKong : DanliJu<JianKong>
{
}
