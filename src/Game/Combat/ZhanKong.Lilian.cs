using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// A location fight slides the location's training panel in.
public sealed partial class ZhanKong
{
    partial void HuaLilianKou(bool kai) => DiKong.ShiliHuoKong?.DidianLilian?.HuaDong(kai);
}
