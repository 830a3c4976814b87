using System.Globalization;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

// NPC records: one can be read back from its own file; none is ever written.
public sealed partial class DangKong
{
    /// <summary>Reads the NPC file "N" + id from the save root into the registry; an id already there fails.</summary>
    public bool DuNpc(int hao) =>
        DuWenjian<NpcDangChu>(CunGen(), NpcQian + hao.ToString(CultureInfo.InvariantCulture), jilu =>
        {
            var npc = new NpcXi(BiYou(jilu, nameof(NpcDangChu)));
            return () => NpcKong.Shili.NpcLie.Add(hao, npc);
        });

    /// <summary>Builds the NPC's record for the location; NPCs are kept in memory only, so nothing is written.</summary>
    public void CunNpc(NpcXi npc, ZuoDing zuoDing) => _ = new NpcDangChu(npc, zuoDing);

    /// <summary>The registry's master record is not stored.</summary>
    public void CunZongNpc()
    {
    }
}
