using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Items;

// Using bag items by id band, storing food and drink, feeding pets, taking ground items and
// taking pieces out of the collections.
public sealed partial class BaoKong
{
    /// <summary>
    /// Uses the item of slot <paramref name="wei"/>: the controller that owns its id band takes it and
    /// removes it from the bag itself. Ids of no band do nothing.
    /// </summary>
    public void ShiYongWu(int wei)
    {
        var lie = BaoWuLie;
        if (wei < 0 || wei >= lie.Length || !lie[wei].TouPan)
        {
            return;
        }

        int hao = (int)lie[wei].Hao;
        if (HaoDuan.Jiasu(hao))
        {
            ShuKong.Shili.YongJiasuWu(wei, hao);
        }
        else if (HaoDuan.ZhenxiuQian(hao) || HaoDuan.JianiangQian(hao) || HaoDuan.BaojiQian(hao) || HaoDuan.ZhuangbeiQian(hao))
        {
            ZhuangKong.Shili.ShiyongBaoWu(wei);
        }
        else if (HaoDuan.ChongshiQian(hao))
        {
            ChongKong.ShiliHuoKong?.ShiYongBaoWu(wei);
        }
        else if (HaoDuan.DuanzaoQian(hao))
        {
            DiKong.Shili.FangDuanzaoCailiao(wei);
        }
        else if (HaoDuan.JiQian(hao))
        {
            JiKong.Shili.ShiYongBaoWu(wei);
        }
    }

    /// <summary>
    /// Moves the bag's food and drink into the first free slots of the two cellars, in scan order from
    /// the current page; what a full cellar cannot take stays in the bag.
    /// </summary>
    public void CunShiwu()
    {
        GuanXi();
        var lie = BaoWuLie;
        var zhuang = ZhuangKong.Shili;
        foreach (int i in SaoXu(BaoYe * YeLiang, lie.Length))
        {
            if (!lie[i].TouPan)
            {
                continue;
            }

            int hao = (int)lie[i].Hao;
            if (HaoDuan.Jianiang(hao))
            {
                int cao = zhuang.ZhaoKongYinshiWei(ZhuangKong.JianiangLei);
                if (cao >= 0)
                {
                    zhuang.GaiJianiangWu(lie[i], cao);
                    lie[i].TouPan = false;
                }
            }
            else if (HaoDuan.Zhenxiu(hao))
            {
                int cao = zhuang.ZhaoKongYinshiWei(ZhuangKong.ZhenxiuLei);
                if (cao >= 0)
                {
                    zhuang.GaiZhenxiuWu(lie[i], cao);
                    lie[i].TouPan = false;
                }
            }
        }

        ShuaBaoYe();
    }

    /// <summary>
    /// Feeds the bag's pet food, in scan order from the current page, to pet <paramref name="chong"/>
    /// (-1: any pet with room); the pass stops at the first food the pets refuse.
    /// </summary>
    public void PiliangWeiChong(int chong)
    {
        GuanXi();
        var lie = BaoWuLie;
        foreach (int i in SaoXu(BaoYe * YeLiang, lie.Length))
        {
            if (!lie[i].TouPan || !HaoDuan.Chongshi((int)lie[i].Hao))
            {
                continue;
            }

            if (!(ChongKong.ShiliHuoKong?.WeiShiwu(lie[i], chong) ?? false))
            {
                break;
            }

            lie[i].TouPan = false;
        }

        ShuaBaoYe();
    }

    /// <summary>Feeds the bag's pet food to the pet on display.</summary>
    public void PiliangWeiDangChong()
    {
        PiliangWeiChong(ChongKong.ShiliHuoKong?.DangChongWei ?? -1);
    }

    /// <summary>Takes ground slot <paramref name="wei"/> of the shown ground area into the bag; a full bag leaves it on the ground.</summary>
    public bool QuDimianWu(int wei)
    {
        var di = DiKong.Shili;
        var wu = di.ChaDimianWu(wei, null);
        if (!wu.TouPan || !FangBaoWu(wu, -1, true))
        {
            return false;
        }

        di.ShanDimianWu(wei);
        return true;
    }

    /// <summary>Takes the shown ground area's items in slot order until one does not fit.</summary>
    public void QuDimianQuan()
    {
        var di = DiKong.Shili;
        for (int i = 0; i < DimianXi.WuShu; i++)
        {
            if (di.ChaDimianWu(i, null).TouPan && !QuDimianWu(i))
            {
                return;
            }
        }
    }

    /// <summary>Takes divine weapon <paramref name="jian"/> out of its collection into the bag; a full bag changes nothing.</summary>
    public void QuShenbing(int jian)
    {
        var shu = ShuKong.Shili;
        if (!shu.ShenbingKu.TryGetValue(jian, out var wu) || !FangBaoWu(wu, -1, true))
        {
            return;
        }

        shu.ShenbingShoucang.Shan(jian);
        shu.ShenbingKu.Remove(jian);
        ZhuangKong.Shili.ShuaShenbingShoucang();
        shu.ShuaShenbingShu();

        // The bag that now holds the piece is stored before the index that no longer lists it: closing
        // the game before the next autosave would otherwise lose the piece from both.
        var dang = DangKong.Shili;
        dang.CunShu();
        dang.CunShenbingWei();

        // The piece's own file is written only while it still has an entry: the entry was just taken
        // out, and writing a missing entry would only raise a save error.
        if (shu.ShenbingKu.ContainsKey(wu.TuWei))
        {
            dang.CunShenbingWu(wu.TuWei);
        }
    }

    /// <summary>Takes treasure armour <paramref name="jian"/> out of its collection into the bag; a full bag changes nothing.</summary>
    public void QuBaojia(int jian)
    {
        var shu = ShuKong.Shili;
        if (!shu.BaojiaKu.TryGetValue(jian, out var wu) || !FangBaoWu(wu, -1, true))
        {
            return;
        }

        shu.BaojiaShoucang.Shan(jian);
        shu.BaojiaKu.Remove(jian);
        ZhuangKong.Shili.ShuaBaojiaShoucang();
        shu.ShuaBaojiaShu();
        var dang = DangKong.Shili;
        dang.CunShu();
        dang.CunBaojiaWei();
        if (shu.BaojiaKu.ContainsKey(wu.TuWei))
        {
            dang.CunBaojiaWu(wu.TuWei);
        }
    }
}
