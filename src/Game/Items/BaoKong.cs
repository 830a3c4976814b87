using Wanderer.Game.Core;

namespace Wanderer.Game.Items;

/// <summary>Bag controller: the 240 bag slots and their views.</summary>
public sealed partial class BaoKong : DanliJu<BaoKong>
{
    /// <summary>Slots shown on one bag page.</summary>
    public const int YeLiang = 40;

    /// <summary>The bag page on screen, 0 to 5.</summary>
    public int BaoYe;

    private static Wu[] BaoWuLie => ShuKong.Shili.ShuJu.BaoWuLie;

    /// <summary>
    /// Puts an item into the bag. Slot -1 lets the bag choose (a stack of the same id first for a
    /// stackable item, else the first empty slot, scanning from the current page). Returns false and
    /// changes nothing when there is no room.
    /// </summary>
    public bool FangBaoWu(Wu wu, int wei, bool shua)
    {
        if (wei == -1)
        {
            wei = ZhaoKongWei(wu, -1);
        }

        var lie = BaoWuLie;
        if (wei < 0 || wei >= lie.Length)
        {
            return false;
        }

        if (lie[wei].TouPan && lie[wei].DiePan)
        {
            // A stack takes only its own id; another item given this slot looks for room elsewhere.
            if (lie[wei].Hao != wu.Hao)
            {
                wei = ZhaoKongWei(wu, -1);
                if (wei < 0)
                {
                    return false;
                }

                return FangBaoWu(wu, wei, shua);
            }

            lie[wei].Liang += wu.Liang;
        }
        else
        {
            lie[wei] = wu;
        }

        if (shua)
        {
            ShuaWeiShitu(wei);
        }

        return true;
    }

    /// <summary>
    /// The slot an item would go to, scanning from <paramref name="qishiYe"/> (the current page when
    /// negative) to the end and then from 0: a stack of the same id for a stackable item, else the
    /// first empty slot; -1 when the bag is full.
    /// </summary>
    public int ZhaoKongWei(Wu wu, int qishiYe)
    {
        var lie = BaoWuLie;
        int qishi = Math.Clamp((qishiYe < 0 ? BaoYe : qishiYe) * YeLiang, 0, lie.Length);
        if (wu.DiePan)
        {
            foreach (int i in SaoXu(qishi, lie.Length))
            {
                if (lie[i].TouPan && lie[i].DiePan && lie[i].Hao == wu.Hao)
                {
                    return i;
                }
            }
        }

        foreach (int i in SaoXu(qishi, lie.Length))
        {
            if (!lie[i].TouPan)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Empties a slot; only the occupied flag changes.</summary>
    public void ShanBaoWu(int wei)
    {
        BaoWuLie[wei].TouPan = false;
        ShuaWeiShitu(wei);
    }

    /// <summary>Takes <paramref name="liang"/> pieces from a stack; false, changing nothing, when the stack is smaller.</summary>
    public bool JianBaoWuLiang(int wei, int liang)
    {
        var lie = BaoWuLie;
        int you = (int)lie[wei].Liang;
        if (liang > you)
        {
            return false;
        }

        if (liang == you)
        {
            lie[wei].TouPan = false;
        }
        else
        {
            lie[wei].Liang -= liang;
        }

        ShuaWeiShitu(wei);
        return true;
    }

    /// <summary>Slots from <paramref name="qishi"/> to the end, then from 0: the order every bag scan visits.</summary>
    private static IEnumerable<int> SaoXu(int qishi, int liang)
    {
        for (int i = qishi; i < liang; i++)
        {
            yield return i;
        }

        for (int i = 0; i < qishi; i++)
        {
            yield return i;
        }
    }

    /// <summary>Redraws the view of a bag slot when it lies on the page on screen.</summary>
    private void ShuaWeiShitu(int wei)
    {
        int shitu = wei - (BaoYe * YeLiang);
        if (shitu >= 0 && shitu < YeLiang)
        {
            ShuaBaoKou(shitu);
        }
    }

    /// <summary>Sell mode: the bag popup offers "出售" instead of "丢弃".</summary>
    public bool ChushouMoshiPan;
}
