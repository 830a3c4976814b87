using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// The pet list: six slots in the player record.
public sealed partial class ChongKong
{
    /// <summary>The lowest empty pet slot, or -1 when all six hold a pet.</summary>
    public int ZhaoKongWei()
    {
        var lie = ShuKong.Shili.ShuJu.ChongLie;
        for (int i = 0; i < lie.Length; i++)
        {
            if (!lie[i].TouPan)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Puts a pet into the lowest empty slot; false, changing nothing, when the six slots are full.</summary>
    public bool JiaChong(Chong chong, bool xianBiao)
    {
        int i = ZhaoKongWei();
        if (i < 0)
        {
            return false;
        }

        chong.TouPan = true;
        ShuKong.Shili.ShuJu.ChongLie[i] = chong;
        ShuaChongKa(i, xianBiao);
        return true;
    }

    // The pet screen redraws the card of the shown slot here once it exists.
    partial void ShuaChongKa(int wei, bool xianBiao);
}
