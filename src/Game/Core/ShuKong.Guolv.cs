namespace Wanderer.Game.Core;

// The loot-filter lists the drop rules read; the settings screen fills and saves them.
public sealed partial class ShuKong
{
    /// <summary>Per item category 0..16, the lowest whole grade a drop must have to be kept during play.</summary>
    public List<int> ZaixianGuolvLie = [];

    /// <summary>The same for the drops of the offline settlement.</summary>
    public List<int> LixianGuolvLie = [];
}
