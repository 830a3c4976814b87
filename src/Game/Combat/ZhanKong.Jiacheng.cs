using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

// The stat-bonus offer of an arena kill: a panel comparing the martial-way entry with the offer.
public sealed partial class ZhanKong
{
    /// <summary>The eight martial-way entries an offer can improve.</summary>
    public static readonly string[] WudaoMingLie = ["血量：", "攻击：", "防御：", "技巧：", "身法：", "罡气：", "内气：", "修炼效率："];

    /// <summary>Offer values are drawn from 1 to the entry's limit minus 1.</summary>
    public static readonly int[] WudaoShangxianLie = [25, 16, 8, 12, 12, 12, 12, 25];

    /// <summary>The offer panel, its two texts (current, offered) and its accept button.</summary>
    public FangdaSuoxiaoTe? JiachengKou => JiachengYin.Kou;

    public Text?[] JiachengWenLie => JiachengYin.WenLie;

    public Button? JiachengJian => JiachengYin.Jian;

    /// <summary>The offer panel's parts, handed over by the panel.</summary>
    public JiachengJiemianYin JiachengYin = new();

    /// <summary>The offer the accept button takes: the one shown last.</summary>
    public (int Wei, int Dengji, int Zhi) JiachengBang;

    /// <summary>Opens the offer panel for entry <paramref name="wei"/>; the accept button now takes this offer only.</summary>
    public void KaiJiachengXi(int wei, int dengji, int zhi)
    {
        var shu = ShuKong.Shili.ShuJu;
        JiachengBang = (wei, dengji, zhi);
        if (JiachengWenLie[0] is { } dang)
        {
            dang.Content = XieJiacheng(wei, (int)shu.WudaoDengjiLie[wei], (int)shu.WudaoShuLie[wei]);
        }

        if (JiachengWenLie[1] is { } xin)
        {
            xin.Content = XieJiacheng(wei, dengji, zhi);
        }

        JiachengKou?.Yunxing(true);
    }

    /// <summary>Takes an offer: the entry becomes its value and grade, better or worse, and the totals follow.</summary>
    public void GaiJiacheng(int wei, int dengji, int zhi)
    {
        var shu = ShuKong.Shili;
        shu.ShuJu.WudaoShuLie[wei] = zhi;
        shu.ShuJu.WudaoDengjiLie[wei] = dengji;
        XiKong.ShiliHuoKong?.GuanQuanXi();
        shu.SuanShuxing();
    }

    /// <summary>The accept button: takes the bound offer and closes the panel.</summary>
    public void JieJiacheng()
    {
        GaiJiacheng(JiachengBang.Wei, JiachengBang.Dengji, JiachengBang.Zhi);
        JiachengKou?.Yunxing(false);
    }

    /// <summary>One line of the panel: entry name, value and grade.</summary>
    public static string XieJiacheng(int wei, int dengji, int zhi) =>
        WudaoMingLie[wei] + zhi.ToString(CultureInfo.InvariantCulture) + (wei == 7 ? "%【" : "【")
        + dengji.ToString(CultureInfo.InvariantCulture) + "品】\n";
}
