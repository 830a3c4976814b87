using Wanderer.Game.Combat;

namespace Wanderer.Game.World;

// What the location page hands to the fight: the location fought at and the single opponent.
public sealed partial class DiKong
{
    partial void GaiZhanDidian(DidianXi d) => ZhanKong.Shili.ZhanDidian = d;

    partial void KaiDanGuaiZhan(GuaiXi g) => ZhanKong.Shili.KaiDanGuaiZhan(g);
}
