using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// What the registry keeps for the whole run; it starts empty at every start of the game.
public sealed partial class NpcKong
{
    /// <summary>The live NPCs by id.</summary>
    public Dictionary<int, NpcXi> NpcLie = [];

    /// <summary>The registry's master record: summaries, free ids and the highest id issued. Never stored.</summary>
    public NpcZongDangChu NpcZong = new();
}
