using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

/// <summary>A list button of the discovery page: its label and the marker of a location that holds monsters.</summary>
public sealed partial class FaxianJianTe : Component
{
    /// <summary>The label.</summary>
    public Text? Zi;

    /// <summary>The marker, shown when the location holds monsters.</summary>
    public Node? Biaoji;

    /// <summary>The button clicks arrive on.</summary>
    public Button? Anniu;

    /// <summary>The button clicks arrive on (the same as <see cref="Anniu"/>).</summary>
    public Button? Jian
    {
        get => Anniu;
        set => Anniu = value;
    }
}
