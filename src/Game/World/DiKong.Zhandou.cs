using Wanderer.Game.Combat;

namespace Wanderer.Game.World;

// What the location page hands to the fight: the location fought at and the single opponent.
public sealed partial class DiKong
{
    partial void GaiZhanDidian(DidianXi d) => ZhanKong.ShiliHuoKong?.ZhanDidian = d;

    partial void KaiDanGuaiZhan(GuaiXi g) => ZhanKong.ShiliHuoKong?.KaiDanGuaiZhan(g);
}
