/*
 * Carries out a click on one of an item popup's buttons. FenpaiDongzuo first checks that the shown
 * object is still in place, then lets XiLei choose the handler and hands it the action code XiKong
 * stored in DongzuoLie on opening; pet food has a single action and takes no code. The same code
 * means different things in different kinds. Handlers act on Wei through the controller singletons
 * and return true when the popups should close.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

public sealed partial class XiTe
{
    /// <summary>The toast of a discard refused by the lock.</summary>
    public const string XianJiesuo = "<color=#FF0000>请先解锁物品";

    // One click, one call on the owner of the shown object; afterwards every popup closes unless the
    // kind keeps this one open (a use that left the item where it was, a refused discard, a dead button).
    private void FenpaiDongzuo(int jian)
    {
        if (jian < 0 || jian >= DongzuoLie.Length)
        {
            return;
        }

        // The slot was sorted, emptied or refilled behind the popup: what it shows is gone, and acting
        // on the slot would act on some other item.
        if (!DuixiangZaiPan)
        {
            XiKong.ShiliHuoKong?.GuanQuanXi();
            return;
        }

        bool guan = XiLei switch
        {
            XiKong.BaoLei => BaoDongzuo(DongzuoLie[jian]),
            XiKong.ChongShiwuLei => ChongShiwuDongzuo(),
            XiKong.JiLei => JiDongzuo(DongzuoLie[jian]),
            XiKong.ZhuangLei => ZhuangDongzuo(DongzuoLie[jian]),
            XiKong.DimianLei => DimianDongzuo(DongzuoLie[jian]),
            XiKong.ShoucangLei => ShoucangDongzuo(DongzuoLie[jian]),
            _ => false,
        };
        if (guan)
        {
            XiKong.ShiliHuoKong?.GuanQuanXi();
        }
        else if (QuDuixiang is { } qu)
        {
            // The popup stays open, so it remembers the slot's present content; otherwise the next
            // click would be checked against the item as it was before this action.
            Duixiang = qu();
        }
    }

    private static Wu[] BaoLie => ShuKong.Shili.ShuJu.BaoWuLie;

    private bool BaoDongzuo(int dai)
    {
        var bao = BaoKong.Shili;
        var lie = BaoLie;
        if (Wei < 0 || Wei >= lie.Length)
        {
            return false;
        }

        switch (dai)
        {
            case 0:
                bao.ShiYongWu(Wei);
                // Read again after the use: the popup stays while the slot still holds something
                // and closes once it is empty.
                return !lie[Wei].TouPan;
            case 1:
                // Wu is a struct, so the flag is flipped in the array element itself; changing a
                // copy would leave the bag untouched.
                lie[Wei].SuoPan = !lie[Wei].SuoPan;
                // The slot's position on the open page: if a page held 20 slots, slot 23 on page 1
                // would give 23 - 20 = 3.
                int shitu = Wei - (bao.BaoYe * BaoKong.YeLiang);
                bao.ShuaBaoKou(shitu);
                return true;
            case 2:
                if (lie[Wei].SuoPan)
                {
                    XiKong.ShiliHuoKong?.XianXiaoxi(XianJiesuo, 0, 0.5f);
                    return false;
                }

                DiKong.Shili.DiuWu(Wei, null);
                return true;
            case 3:
                ZhuangKong.Shili.ShoucangShenbing(Wei);
                return true;
            case 4:
                ZhuangKong.Shili.ShoucangBaojia(Wei);
                return true;
            // Equipment: the same call as code 0, but the popup closes even if the slot is still
            // filled.
            case 5:
                bao.ShiYongWu(Wei);
                return true;
            case 6:
                // JiWei is the weakest learned slot of the book's band, chosen by JiShuDuibi when
                // it set this code.
                JiKong.Shili.TihuanJi(Wei, JiWei);
                return true;
            default:
                return false;
        }
    }

    private bool ChongShiwuDongzuo()
    {
        ChongKong.Shili.QuShiwu(Wei);
        // Without a live controller the comparison null != true holds, so the popup closes.
        return XiKong.ShiliHuoKong?.ChongShiwuHanPan(Wei) != true;
    }

    private bool JiDongzuo(int dai)
    {
        var ji = JiKong.Shili;
        // Bar popups send 1; list popups send 0 or 3.
        switch (dai)
        {
            case 0:
                ji.ShangJi(Wei);
                break;
            case 1:
                ji.XiaJi(Wei, false);
                break;
            case 3:
                ji.YiwangJi(Wei);
                break;
        }

        return true;
    }

    private bool ZhuangDongzuo(int dai)
    {
        // Worn gear, food and drink share this kind, so only the code tells which array Wei
        // indexes.
        var zhuang = ZhuangKong.Shili;
        switch (dai)
        {
            case 0:
                zhuang.XieZhuang(Wei);
                break;
            case 1:
                zhuang.QuZhenxiu(Wei);
                break;
            case 2:
                zhuang.QuJianiang(Wei);
                break;
        }

        return true;
    }

    private bool DimianDongzuo(int dai)
    {
        // Codes 0 and 1 take Wei as a ground slot, 2 and 3 as a weapon-forge or clothing-forge
        // slot.
        switch (dai)
        {
            case 0:
                BaoKong.Shili.QuDimianWu(Wei);
                break;
            case 1:
                DiKong.Shili.ShanDimianWu(Wei);
                break;
            case 2:
                DiKong.Shili.QuWuqiDuanzaoWu(Wei);
                break;
            case 3:
                DiKong.Shili.QuYifuDuanzaoWu(Wei);
                break;
        }

        return true;
    }

    private bool ShoucangDongzuo(int dai)
    {
        // Here Wei is a collection key or, for code 4, a template id, not a slot index.
        switch (dai)
        {
            case 1:
                ChongKong.Shili.QuZhenchong(Wei);
                break;
            case 2:
                BaoKong.Shili.QuShenbing(Wei);
                break;
            case 3:
                BaoKong.Shili.QuBaojia(Wei);
                break;
            case 4:
                // Relearning an art starts from a bare item of its id, rolled as a fresh drop.
                var shu = GongshiKu.ZuoWu(new Wu { Hao = Wei }, new GuaiXi(), -1);
                JiKong.Shili.XuexiJuexue(shu);
                break;
        }

        return true;
    }
}
