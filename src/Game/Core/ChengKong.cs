using Wanderer.Engine;

namespace Wanderer.Game.Core;

/// <summary>A scene component with no state and no behaviour; the scene carries it.</summary>
public sealed class ChengKong : Component
{
}
