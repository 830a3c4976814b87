/*
 * Writes a sample item where a popup kind looks for it and then opens that popup, so a test needs
 * only the kind's name and a slot index. The item has to be in place before the opening call,
 * because that call is given just the index.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>Sample objects put where a popup kind shows them, and that popup opened.</summary>
internal static class DongzuoYangben
{
    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    /// <summary>
    /// Leaves the item's flags and piece count as the constructor sets them.
    /// </summary>
    public static Wu Wu(int hao) => new(ShuKong.Shili.WuYangKu[hao]);

    /// <summary>Opens the popup named <paramref name="lei"/> over a sample in slot <paramref name="wei"/>; false for a name it does not know.</summary>
    public static bool Kai(string lei, int wei)
    {
        var xi = XiKong.Shili;
        var shu = ShuKong.Shili;
        switch (lei)
        {
            case "zhuang":
                Shu.ZhuangLie[wei] = Wu(12001);
                xi.KaiZhuangWuXi(wei);
                return true;
            case "zhenxiu":
                Shu.ZhenxiuLie[wei] = Wu(1001);
                xi.KaiZhenxiuXi(wei);
                return true;
            case "jianiang":
                Shu.JianiangLie[wei] = Wu(2001);
                xi.KaiJianiangXi(wei);
                return true;
            case "wuqi":
                Shu.DuanzaoWuqiWuLie[wei] = Wu(5001);
                xi.KaiWuqiDuanzaoXi(wei);
                return true;
            case "yifu":
                Shu.DuanzaoYifuWuLie[wei] = Wu(6001);
                xi.KaiDuanzaoXi(wei);
                return true;
            case "shenbing":
                shu.ShenbingKu[wei] = Wu(11501);
                xi.KaiShenbingXi(wei);
                return true;
            case "baojia":
                shu.BaojiaKu[wei] = Wu(10251);
                xi.KaiBaojiaXi(wei);
                return true;
            case "juexue":
                // Opened by an id instead of a slot, so wei has no effect and no item is placed.
                xi.KaiJuexueXi(24002);
                return true;
            case "ji":
            case "jishang":
                Shu.JiLie[wei] = Wu(21001);
                // Both names use the same sample; only the second argument differs, and it is true
                // for "jishang".
                xi.KaiJiWuXi(wei, lei == "jishang");
                return true;
            default:
                return false;
        }
    }
}
