using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>Information panel controller: toasts and the message panel.</summary>
public sealed partial class XiKong : DanliJu<XiKong>
{
}
