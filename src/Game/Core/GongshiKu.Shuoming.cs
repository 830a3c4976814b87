using System.Text;

namespace Wanderer.Game.Core;

// Description texts of items and pets for the popups. The colour tags are left open on purpose:
// each one colours the lines after it up to the next tag.
public static partial class GongshiKu
{
    /// <summary>The four texts of an item popup: name, attribute lines, requirement, realm line.</summary>
    public static string[] XieWuShuoming(Wu w)
    {
        var b0 = new StringBuilder();
        var b1 = new StringBuilder();
        var b2 = new StringBuilder();
        var b3 = new StringBuilder();
        int key = (int)w.Hao;
        WuYangChu yang = ShuKong.Shili.WuYangKu[key];

        b0.Append(w.Ming);

        int n = (int)w.XuShu;
        if (n < 1)
        {
            b2.Append("无要求");
        }
        else
        {
            b2.Append("需要").Append(XieFu(n)).Append(XuqiuMingLie[(int)w.XuWei]);
        }

        if (HaoDuan.JiJiShang(key))
        {
            XieJiben(b1, w.Xue, w.Gongji, w.Fangyu, w.Jiqiao, w.Gangqi, w.Shenfa, w.Neiqi);
            if ((int)w.Jingyan > 1)
            {
                b1.Append("<color=#00FFFF>").Append(XieFu((int)w.Jingyan)).Append("攻击目标\n");
            }

            XieBaifen(b1, "<color=#FFFF00>", w.Mingjin, "%明劲伤害\n");
            XieBaifen(b1, "<color=#8000FF>", w.Anjin, "%暗劲伤害\n");
            XieBaifen(b1, "<color=#FF0000>", w.Shixue, "%嗜血伤害\n");
            XieBaifen(b1, "<color=#00FFFF>", w.Shanji, "%闪击伤害\n");
            XieBaifen(b1, "<color=#00FF80>", w.Gailv, "%释放概率\n");
            if (!HaoDuan.JuexueJiShang(key))
            {
                int e = (int)(SuanXiulianXiaolv((float)w.Dengji, (float)w.Pin, yang.Lei) * 100f);
                if (e < 1)
                {
                    b1.Append("<color=#FF00BF>0%修炼效率\n");
                }
                else
                {
                    b1.Append("<color=#FF00BF>").Append(XieZheng(e)).Append("%修炼效率\n");
                }
            }

            XieJingjie(b3, w);
        }
        else if (HaoDuan.ZhuangbeiQian(key))
        {
            XieJiben(b1, w.Xue, w.Gongji, w.Fangyu, w.Jiqiao, w.Gangqi, w.Shenfa, w.Neiqi);
            b1.Append("<color=#FFD700>");
            XieZhengHang(b1, w.Gongsu, "攻速\n");
            XieZhengHang(b1, w.Gailv, "幸运\n");
            XieZhengHang(b1, w.Yisu, "移速\n");
            XieJingjie(b3, w);
        }
        else if (HaoDuan.ZaxiangQian(key) || HaoDuan.ZhenxiuQian(key))
        {
            if (w.Mingjin > 0)
            {
                b1.Append("<color=#00FF80>").Append(XieYiwei(w.Mingjin)).Append("恢复\n");
                XieJingjie(b3, w);
            }

            XieFenliang(b1, w);
        }
        else if (HaoDuan.JianiangQian(key))
        {
            if (w.Mingjin > 0)
            {
                b1.Append("<color=#FF0000>").Append(XieQuanwei(w.Mingjin)).Append("暴击\n");
            }

            XieFenliang(b1, w);
        }
        else if (HaoDuan.BaojiQian(key))
        {
            XieFenliang(b1, w);
        }
        else if (HaoDuan.ShiwuQian(key))
        {
            b1.Append("<color=#ECE9D4>").Append(XieFu((int)w.Jingyan)).Append('/')
                .Append(XieZhengBu(w.JingyanShangxian)).Append("斤\n");
            XieJingjie(b3, w);
        }
        else if (HaoDuan.LingshiQian(key))
        {
            b1.Append("<color=#FFFF80>");
            XieFene(b1, w.Jiqiao, "%技巧\n");
            XieFene(b1, w.Gangqi, "%罡气\n");
            XieFene(b1, w.Shenfa, "%身法\n");
            XieFene(b1, w.Neiqi, "%内气\n");
            XieBaifen(b1, "<color=#FF0000>", w.Gailv, "%浓度\n");
            b1.Append("<color=#00FF80>").Append(XieFu((int)w.Jingyan)).Append('/')
                .Append(XieZhengBu(w.JingyanShangxian)).Append("灵气\n");
            XieJingjie(b3, w);
        }
        else if (HaoDuan.PutiQian(key))
        {
            b1.Append("菩提叶\n减少宠物内丹灵力\n灵力清空时成为<color=#00FF80>宝宝");
        }
        // The rest of the pet-food band, and 8000 to 9999, have no text of their own.
        else if (HaoDuan.ZhujiQian(key))
        {
            int g = (int)w.Gailv;
            if (g >= 1)
            {
                b1.Append("<color=#00FF80>+").Append(XieFu(g)).Append("%锻造技术\n");
            }
        }
        else if (HaoDuan.CailiaoQian(key))
        {
            XieJingjie(b3, w);
        }

        if (!string.IsNullOrEmpty(yang.Miaoshu))
        {
            b1.Append("\n<color=#ECE9D4>").Append(yang.Miaoshu);
        }

        return [b0.ToString(), b1.ToString(), b2.ToString(), b3.ToString()];
    }

    /// <summary>The four popup texts of an item straight from its template, as a sample item shows it.</summary>
    public static string[] XieWuShuoming(WuYangChu yang) => XieWuShuoming(new Wu(yang));

    /// <summary>The four texts of a pet popup: name, attribute lines, requirement, and an empty fourth.</summary>
    public static string[] XieChongShuoming(Chong c)
    {
        var b1 = new StringBuilder();

        // A pet whose stats were never computed (a fresh capture, a loaded record) would show zeros.
        if (c.Xue < 1)
        {
            c = SuanChong(c, false);
        }

        XieJiben(b1, c.Xue, c.Gongji, c.Fangyu, c.Jiqiao, c.Gangqi, c.Shenfa, c.Neiqi);

        b1.Append("<color=#FF0000>");
        float[] s = QuChongJieji((int)c.Jieji);
        b1.Append(ChongJiejiMingLie[(int)s[0]]);
        if (s[1] >= 1)
        {
            b1.Append(XieZheng((int)s[1])).Append("级\n");
        }
        else
        {
            b1.Append('\n');
        }

        double bi = c.NeidanJingyan / SuanNeidanShangxian(s[0]);
        b1.Append("内丹能量").Append(XieZheng((int)(bi * 100))).Append('%');

        return [c.Ming ?? string.Empty, b1.ToString(), "无要求", string.Empty];
    }

    // HP, attack and defence in the default colour, then the four attributes in pale yellow.
    private static void XieJiben(StringBuilder b, double xue, double gongji, double fangyu,
        double jiqiao, double gangqi, double shenfa, double neiqi)
    {
        XieZhiHang(b, xue, "血量\n");
        XieZhiHang(b, gongji, "攻击\n");
        XieZhiHang(b, fangyu, "防御\n");
        b.Append("<color=#FFFF80>");
        XieZhiHang(b, jiqiao, "技巧\n");
        XieZhiHang(b, gangqi, "罡气\n");
        XieZhiHang(b, shenfa, "身法\n");
        XieZhiHang(b, neiqi, "内气\n");
    }

    private static void XieZhiHang(StringBuilder b, double zhi, string wei)
    {
        if (zhi > 0)
        {
            b.Append(XieFu(zhi)).Append(wei);
        }
    }

    // A whole-number line that only shows from 1 up.
    private static void XieZhengHang(StringBuilder b, double zhi, string wei)
    {
        int m = (int)zhi;
        if (m >= 1)
        {
            b.Append(XieFu(m)).Append(wei);
        }
    }

    // A fraction shown as a whole percentage, only from 1 % up.
    private static void XieBaifen(StringBuilder b, string yanse, double zhi, string wei)
    {
        int m = (int)(zhi * 100);
        if (m >= 1)
        {
            b.Append(yanse).Append(XieFu(m)).Append(wei);
        }
    }

    // A share of a spirit pet food, shown as a percentage with its fraction.
    private static void XieFene(StringBuilder b, double fene, string wei)
    {
        double bai = fene * 100;
        if (bai > 0)
        {
            b.Append(XieFu(bai)).Append(wei);
        }
    }

    private static void XieFenliang(StringBuilder b, Wu w)
    {
        int p = (int)w.Jingyan;
        if (p >= 1)
        {
            b.Append("<color=#ECE9D4>").Append(XieFu(p)).Append('/')
                .Append(XieZhengBu(w.JingyanShangxian)).Append("份量\n");
        }
    }

    private static void XieJingjie(StringBuilder b3, Wu w) =>
        b3.Append("境界：").Append(XieFu((int)w.Dengji)).Append('品');
}
