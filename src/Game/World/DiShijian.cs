using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>The events and NPC visits of one location.</summary>
public sealed class DiShijian
{
    /// <summary>Game-clock time at which the visit list was made.</summary>
    public double Shi;

    public List<Shijian> ShijianLie;

    /// <summary>Ids of the visiting NPCs, in the order they were drawn.</summary>
    public List<int> NpcHaoLie;

    public DiShijian()
    {
        ShijianLie = [];
        NpcHaoLie = [];
    }

    /// <summary>Takes over the saved id list; nil events are skipped, a nil event list fails.</summary>
    public DiShijian(DiShijianDangChu dang)
    {
        ArgumentNullException.ThrowIfNull(dang);
        Shi = dang.Shi;
        NpcHaoLie = dang.NpcHaoLie!;
        var lie = dang.ShijianLie ?? throw new InvalidDataException("DiShijianDangChu.ShijianLie is nil");
        ShijianLie = new List<Shijian>(lie.Count);
        foreach (var shijian in lie)
        {
            if (shijian is not null)
            {
                ShijianLie.Add(new Shijian(shijian));
            }
        }
    }
}
