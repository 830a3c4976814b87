using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer;

/// <summary>
/// <c>--show WHAT</c>, for screenshots of screens no page reaches yet: "item" (a weapon in the bag
/// compared with the one worn), "skill" (a learned skill), "toast" (toasts in several slots),
/// "explain" (the information panel with an explanation open), "hint" (the hint panel), "bag" (a full
/// first bag page of sample items, sorted), "offer" (the stat-bonus offer of an arena kill, not taken). Sample items are put into the player
/// record only for the moment the popup is filled and taken out again at once, so no save ever holds them.
/// </summary>
internal static class ShowScript
{
    public static IEnumerator Run(string what)
    {
        var xi = XiKong.Shili;
        var shu = ShuKong.Shili;
        var ku = shu.WuYangKu;
        switch (what)
        {
            case "item":
                Borrow(shu.ShuJu.BaoWuLie, 0, Sample(ku[11003], 12, 4), () => Borrow(shu.ShuJu.ZhuangLie, 1, Sample(ku[11001], 6, 2), () => xi.KaiBaoWuXi(0)));
                break;
            case "skill":
                Borrow(shu.ShuJu.JiLie, 5, Sample(ku[21001], 9, 3), () => xi.KaiJiWuXi(5, false));
                break;
            case "toast":
                xi.XianXiaoxi("<color=#00FF00>离线结算完成</color>", 0, 0.5f);
                xi.XianXiaoxi("<color=#FF0000>能力不足", 3, 0.5f);
                xi.XianXiaoxi("锻造成功：青钢长剑", 4, 0.5f);
                break;
            case "offer":
                Game.Combat.ZhanKong.Shili.KaiJiachengXi(3, 6, 7);
                break;
            case "bag":
                YangBao(shu);
                break;
            case "hint":
                xi.KaiTishiMian();
                break;
            case "explain":
                xi.KaiShuXiMian(true);
                yield return new WaitSeconds(0.4);
                xi.KaiShuoming(6);
                break;
        }
    }

    // Forty sample items drawn on the bag page and sorted; the bag holds them only while the page is drawn.
    private static void YangBao(ShuKong shu)
    {
        var ku = shu.WuYangKu;
        var lie = shu.ShuJu.BaoWuLie;
        var kept = (Wu[])lie.Clone();
        int[] haoLie = [11003, 1001, 13001, 2, 7001, 11001, 20003, 1002, 13001, 12001, 2001, 11002, 15001, 17001, 4001, 7002, 20001, 1, 11004, 10001];
        try
        {
            Array.Clear(lie);
            for (int i = 0; i < Game.Items.BaoKong.YeLiang; i++)
            {
                int hao = haoLie[i % haoLie.Length];
                if (!ku.TryGetValue(hao, out var t))
                {
                    continue;
                }

                var w = Sample(t, i % 13, (i * 7) % 10);
                w.Liang = hao switch { 1 => 12, 2 => 123456, _ => 1 };
                w.SuoPan = i == 5;
                lie[i] = w;
            }

            var bao = Game.Items.BaoKong.Shili;
            bao.BaoYe = 0;
            bao.ZhengliBaoYe();
        }
        finally
        {
            Array.Copy(kept, lie, lie.Length);
        }
    }

    private static Wu Sample(WuYangChu t, int pin, int dengji)
    {
        var w = new Wu(t) { Pin = pin, Dengji = dengji, XuShu = dengji, XuWei = 1 };
        w.Gongji *= 1 + (pin * 0.4);
        w.Jiqiao += pin * 3;
        w.Gongsu = pin / 3;
        return w;
    }

    private static void Borrow(Wu[] slots, int slot, Wu sample, Action open)
    {
        Wu kept = slots[slot];
        slots[slot] = sample;
        try
        {
            open();
        }
        finally
        {
            slots[slot] = kept;
        }
    }
}
