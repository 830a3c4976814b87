using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>Rewarded-video glue and the daily-active ping.</summary>
public sealed partial class YorunScript : DanliJu<YorunScript>
{
}
