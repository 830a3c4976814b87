using Wanderer.Game.Combat;

namespace Wanderer.Game.World;

/// <summary>Cache bundle of one location: events, monsters and ground areas, each absent until requested.</summary>
public sealed class DidianJi
{
    public DiShijian? DiShijian;
    public DiGuaiXi? DiGuaiXi;
    public Dictionary<int, DimianXi> DimianKu = [];
}
