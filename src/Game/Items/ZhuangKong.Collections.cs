using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Items;

public sealed partial class ZhuangKong
{
    /// <summary>Text a highlighted tab or page button shows before its label.</summary>
    public const string GaoliangQian = "<b><color=#FFC300>";

    /// <summary>Template of a rare-pet area tab; its first child carries the label.</summary>
    public Node? ZhenchongZuJianMu;

    /// <summary>Where the area tabs are created.</summary>
    public Node? ZhenchongZuJianFu;

    /// <summary>The five area tabs, in area order.</summary>
    public List<Node> ZhenchongZuJianLie = [];

    /// <summary>The rare-pet area on screen.</summary>
    public int ZhenchongZuWei;

    /// <summary>The boss kind on screen within the area.</summary>
    public int ZhenchongWei;

    /// <summary>
    /// Shows rare-pet area <paramref name="zu"/> and writes its two collection bonuses into the player
    /// record; nothing happens for the area already shown unless <paramref name="qiangzhi"/> is set.
    /// </summary>
    public void GaiZhenchongZu(int zu, bool qiangzhi, int lei)
    {
        if (zu == ZhenchongZuWei && !qiangzhi)
        {
            return;
        }

        var shu = ShuKong.Shili;
        XieJianWen(ZhenchongZuWei, false);
        ZhenchongZuWei = zu;
        XieJianWen(zu, true);

        float zong = 0f;
        foreach (var shoucang in shu.ZhenchongShoucangLie[zu])
        {
            zong += shoucang.Liang();
        }

        int g = (int)shu.ShuJu.Dengji;
        int shangxian = (g / 4 * 8) + 8;
        float t = Math.Min(zong / shangxian, 1f);
        float u = (g / 4 * 4) + 3;
        float fu = t * (GongshiKu.SuanFuShuxing(u, 0f, false) * 0.1f);
        float zhu = zu switch
        {
            0 or 1 => t * (GongshiKu.SuanXue(u, 0f, false) * 0.1f),
            2 => t * (GongshiKu.SuanGongji(u, 0f, false) * 0.1f),
            _ => t * (GongshiKu.SuanFangyu(u, 0f, false) * 0.1f),
        };

        var s = shu.ShuJu;
        switch (zu)
        {
            case 0:
                s.JiXue0 = zhu;
                s.JiGangqi = fu;
                break;
            case 1:
                s.JiXue1 = zhu;
                s.JiShenfa = fu;
                break;
            case 2:
                s.JiGongji = zhu;
                s.JiJiqiao = fu;
                break;
            default:
                // The ruins and the divine beasts share one pair of fields: the area shown last counts.
                s.JiFangyu = zhu;
                s.JiNeiqi = fu;
                break;
        }

        ZhenchongWei = lei;
        HuaZhenchongZu(zu, zong, shangxian, zhu, fu, t, lei);
    }

    /// <summary>Writes an area tab's label, highlighted or plain.</summary>
    private void XieJianWen(int zu, bool gaoliang)
    {
        if (zu < 0 || zu >= ZhenchongZuJianLie.Count || ShuKong.ZhenchongQuLie.Length <= zu)
        {
            return;
        }

        var jian = ZhenchongZuJianLie[zu];
        if (jian.ChildCount > 0 && jian.GetChild(0).GetComponent<Wanderer.Engine.Ui.Text>() is { } wen)
        {
            string ming = ShuKong.ZhenchongQuLie[zu].Ming;
            wen.Content = gaoliang ? GaoliangQian + ming : ming;
        }
    }

    /// <summary>Draws the area screen: kind tabs, count over cap, bonus labels and fills, then the kind.</summary>
    partial void HuaZhenchongZu(int zu, float zong, int shangxian, float zhu, float fu, float t, int lei);
}
