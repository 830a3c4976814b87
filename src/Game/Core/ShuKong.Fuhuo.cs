using Wanderer.Game.World;

namespace Wanderer.Game.Core;

// Revival after a death, when the hero has left the location.
public sealed partial class ShuKong
{
    /// <summary>
    /// Revives a dead hero: onto the revive coordinate with full HP, the HP labels redrawn and the dead
    /// flag cleared. False, changing nothing, while the hero lives.
    /// </summary>
    public bool Fuhuo()
    {
        if (!GongshiKu.QidongPan)
        {
            return false;
        }

        var s = ShuJu;
        DiKong.ShiliHuoKong?.GaiZuo([(int)s.FuhuoZuo[0], (int)s.FuhuoZuo[1]]);
        s.Xue = s.XueShangxian;
        ShuaXue();
        GongshiKu.QidongPan = false;
        return true;
    }
}
