using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;

namespace Wanderer.Game.Combat;

// The pet list: six slots in the player record, adding, deleting, reordering and rare pets.
public sealed partial class ChongKong
{
    /// <summary>The pet shown on the detail card (0..5); operations given the pet -1 act on it.</summary>
    public int DangChongWei;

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
        ShuaChongLie();
        if (i == DangChongWei)
        {
            ShuaChongXi(i, true, false);
            if (xianBiao)
            {
                XianShoucang(true);
            }
        }

        return true;
    }

    /// <summary>Lets pet <paramref name="n"/> (-1: the shown pet) go: it leaves battle, its slot empties and its page is shown.</summary>
    public void ShanChongWei(int n)
    {
        if (n < 0)
        {
            n = DangChongWei;
        }

        var shang = ShuKong.Shili.ShuJu.ChongShangLie;
        for (int s = 0; s < shang.Length; s++)
        {
            if (shang[s] == n)
            {
                XiaChongShang(s, -1);
            }
        }

        ShuKong.Shili.ShuJu.ChongLie[n].TouPan = false;
        ShuaChongLie();
        GaiChongYe(n, true);
    }

    /// <summary>Moves the shown pet <paramref name="a"/> onto pet slot <paramref name="b"/>: swaps two pets, or moves one into an empty slot. Battle slots follow the pets.</summary>
    public void HuanChongWei(int a, int b)
    {
        var lie = ShuKong.Shili.ShuJu.ChongLie;
        if (a == b || a < 0 || b < 0 || a >= lie.Length || b >= lie.Length)
        {
            return;
        }

        bool you = lie[a].TouPan, youB = lie[b].TouPan;
        if (you && youB)
        {
            (lie[a], lie[b]) = (lie[b], lie[a]);
            GenShang(a, b, true);
            ShuaChongLie();
            if (a == DangChongWei || b == DangChongWei)
            {
                ShuaChongXi(-1, true, false);
            }
        }
        else if (you || youB)
        {
            int cong = you ? a : b, dao = you ? b : a;
            GenShang(cong, dao, false);
            lie[dao] = lie[cong];
            if (cong == DangChongWei)
            {
                ShanChongWei(-1);
            }
            else
            {
                lie[cong].TouPan = false;
                ShuaChongXi(-1, true, false);
            }
        }
    }

    // Battle slots that held pet a now hold b, and with liangbian the other way round.
    private static void GenShang(int a, int b, bool liangbian)
    {
        var shang = ShuKong.Shili.ShuJu.ChongShangLie;
        for (int s = 0; s < shang.Length; s++)
        {
            if (shang[s] == a)
            {
                shang[s] = b;
            }
            else if (liangbian && shang[s] == b)
            {
                shang[s] = a;
            }
        }
    }

    /// <summary>
    /// Takes the rare pet with picture index <paramref name="tuWei"/> out of the collection shown
    /// (area and kind of the collection screen) into the pet list; a full list leaves it collected.
    /// </summary>
    public void QuZhenchong(int tuWei)
    {
        var shu = ShuKong.Shili;
        var zhuang = ZhuangKong.ShiliHuoKong;
        int qu = zhuang?.ZhenchongZuWei ?? 0, lei = zhuang?.ZhenchongWei ?? 0;
        if (qu < 0 || qu >= shu.ZhenchongKuLie.Count || lei < 0 || lei >= shu.ZhenchongKuLie[qu].Count)
        {
            return;
        }

        var ku = shu.ZhenchongKuLie[qu][lei].ChongKu;
        if (!ku.TryGetValue(tuWei, out var chong) || !JiaChong(chong, true))
        {
            return;
        }

        shu.ZhenchongShoucangLie[qu][lei].Shan(tuWei);
        ku.Remove(tuWei);
        zhuang?.GaiZhenchongZu(qu, true, lei);
        shu.ShuaZhenchongShu();

        // The pet list that now holds the pet is stored before the index that no longer lists it, or
        // closing the game before the next autosave would lose the pet from both. The pet's own file
        // stays where it is: the index no longer lists it, so it is never read again.
        DangKong.ShiliHuoKong?.CunShu();
        DangKong.ShiliHuoKong?.CunZhenchongWei();
    }

    /// <summary>Whether the collect button belongs to pet <paramref name="n"/>: a mutant of a rare kind whose picture is not collected yet.</summary>
    public static bool KeShoucang(int n)
    {
        var shu = ShuKong.Shili;
        var c = shu.ShuJu.ChongLie[n];
        return c.TouPan && c.Bianyi >= 2
            && shu.ZhenchongWeiKu.TryGetValue((int)c.Hao, out var wei)
            && wei[0] < shu.ZhenchongShoucangLie.Count && wei[1] < shu.ZhenchongShoucangLie[wei[0]].Count
            && !shu.ZhenchongShoucangLie[wei[0]][wei[1]].Han(c.TuWei);
    }

    /// <summary>Recomputes pet <paramref name="n"/>'s stats; with <paramref name="wanjia"/> also the player's pet bonus and totals.</summary>
    public void SuanShuxing(int n, bool wanjia)
    {
        var shu = ShuKong.Shili;
        ref var c = ref shu.ShuJu.ChongLie[n];
        if (c.TouPan && shu.GuaiYangKu.ContainsKey((int)c.Hao))
        {
            var x = GongshiKu.SuanChong(c, false);
            c.GaiZhanShuxing(x.QuZhanShuxing());
            c.ManXue = x.ManXue;
            c.ManGongji = x.ManGongji;
            c.ManFangyu = x.ManFangyu;
        }

        if (wanjia)
        {
            shu.SuanChongJiacheng();
            shu.ShuaQuanShu();
        }
    }
}
