using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>Debug overlay and the gift-code request.</summary>
public sealed partial class NewBehaviourScript : DanliJu<NewBehaviourScript>
{
}
