using Wanderer.Game.Combat;
using Wanderer.Game.World;

namespace Wanderer.Game.Core;

// The hero's death sequence.
public static partial class GongshiKu
{
    private const int SiwangJiluWei = 8;

    /// <summary>
    /// The hero's death: records the place in bookmark slot 8, marks the hero dead, stops the fight,
    /// shows the death panel and stops exploring. Does nothing while the hero is already dead.
    /// </summary>
    public static void KaiShouZhan()
    {
        if (QidongPan)
        {
            return;
        }

        var di = DiKong.ShiliHuoKong;
        di?.JiluZuoLie[SiwangJiluWei]?.Jilu();
        QidongPan = true;
        var zhan = ZhanKong.ShiliHuoKong;
        if (zhan is not null)
        {
            zhan.TingZhan();
            zhan.SiwangKou?.SetActive(true);
        }

        di?.GuanTansuo();
    }
}
