using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>One coordinate bookmark slot of the bookmark panel.</summary>
public sealed partial class JiluZuoTuoTe : Component
{
    private const int WanjiaWeiLiang = 8;

    /// <summary>Slot index 0..9: 0 to 7 the player's, 8 the last death, 9 the revive point.</summary>
    public int JiluWei;

    /// <summary>
    /// Records the hero's coordinate into this slot. A player slot or the death slot empties any
    /// other player slot holding the same coordinate, so at most one of them holds it. Then stores.
    /// </summary>
    public void Jilu()
    {
        var lie = ShuKong.Shili.JiluZuo.ZuoLie ??= new ZuoDangChu?[JiluZuoDangChu.ZuoShu];
        var zuo = new ZuoDangChu(DiKong.Shili.JueseZuo);
        lie[JiluWei] = zuo;
        if (JiluWei <= WanjiaWeiLiang)
        {
            for (int i = 0; i < WanjiaWeiLiang; i++)
            {
                if (i != JiluWei && lie[i] is { } qita && qita.X == zuo.X && qita.Y == zuo.Y)
                {
                    lie[i] = null;
                }
            }
        }

        DangKong.ShiliHuoKong?.CunJiluZuo();
    }
}
