using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// A listed opponent that left its location: the monster page follows when it shows.
public sealed partial class ZhanKong
{
    partial void ShuaGuaiYe() => DiKong.ShiliHuoKong?.ShuaGuaiYe();
}
