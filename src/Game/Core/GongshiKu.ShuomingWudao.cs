using System.Text;
using Wanderer.Engine;

namespace Wanderer.Game.Core;

// The hero's martial-way lines and grade texts, damage numbers, grade colours and the colour wrappers
// of the messages.
public static partial class GongshiKu
{
    // Labels of the martial-way slots 0 to 6; every other slot is the cultivation bonus.
    private static readonly string[] WudaoMingLie = ["血量：", "攻击：", "防御：", "技巧：", "身法：", "罡气：", "内气："];

    private const string XiulianMing = "修炼效率：";

    /// <summary>One martial-way line: slot <paramref name="wei"/> with value <paramref name="zhi"/> up to grade <paramref name="dengji"/>.</summary>
    public static string XieWudao(int wei, int dengji, int zhi)
    {
        bool shuxing = wei is >= 0 and <= 6;
        string ming = shuxing ? WudaoMingLie[wei] : XiulianMing;
        string kai = shuxing ? "【" : "%【";
        return ming + XieZheng(zhi) + kai + XieZheng(dengji) + "品】\n";
    }

    /// <summary>The hero's current martial-way line of slot <paramref name="wei"/>.</summary>
    public static string XieWudao(int wei)
    {
        ShuJu shu = ShuKong.Shili.ShuJu;
        int i = wei is >= 0 and <= 6 ? wei : 7;
        return XieWudao(wei, (int)shu.WudaoDengjiLie[i], (int)shu.WudaoShuLie[i]);
    }

    /// <summary>The hero's martial-way lines that still apply at the hero's overall grade.</summary>
    public static string XieWudao()
    {
        ShuJu shu = ShuKong.Shili.ShuJu;
        int a = (int)shu.Dengji - 1;
        var b = new StringBuilder();
        for (int i = 0; i < 7; i++)
        {
            int dengji = (int)shu.WudaoDengjiLie[i];
            if (dengji > a)
            {
                b.Append(WudaoMingLie[i]).Append(XieZheng((int)shu.WudaoShuLie[i]))
                    .Append('【').Append(XieZheng(dengji)).Append("品】\n");
            }
        }

        int dengji7 = (int)shu.WudaoDengjiLie[7];
        if (dengji7 > a)
        {
            // The last line has no line feed: the explanation text continues right after it.
            b.Append(XiulianMing).Append(XieZheng((int)shu.WudaoShuLie[7]))
                .Append("%【").Append(XieZheng(dengji7)).Append("品】");
        }

        return b.ToString();
    }

    /// <summary>The hero's overall grade, as "N品".</summary>
    public static string XieDengji() => XieZheng((int)ShuKong.Shili.ShuJu.Dengji) + "品";

    /// <summary>The mean realm grade of the four tracks plus <paramref name="n"/>, never below 0, as "N品".</summary>
    public static string XieDengji(int n)
    {
        double[] jingjie = ShuKong.Shili.ShuJu.JingjieLie;
        float s = (float)jingjie[0] + (float)jingjie[1] + (float)jingjie[2] + (float)jingjie[3];
        int g = n + ((int)s / 4);
        return XieZheng(Math.Max(g, 0)) + "品";
    }

    /// <summary>A damage amount as a negative number: one decimal below 1, whole from 1 up.</summary>
    public static string XieShu(double x) => x < 1 ? XieYiwei(-x) : XieQuanwei(-x);

    /// <summary>The frame colour of a grade.</summary>
    public static Color QuPinYanse(float g)
    {
        if (g < 2)
        {
            return new Color(0.45f, 0.45f, 0.43f, 1f);
        }

        if (g < 3)
        {
            return new Color(0.75f, 0.74f, 0.72f, 1f);
        }

        if (g < 4)
        {
            return new Color(0.13f, 0.84f, 0.84f, 1f);
        }

        if (g < 5)
        {
            return new Color(0f, 0.5f, 1f, 1f);
        }

        if (g < 6)
        {
            return new Color(0.15f, 0f, 1f, 1f);
        }

        if (g < 7)
        {
            return new Color(0.4f, 0f, 1f, 1f);
        }

        if (g < 8)
        {
            return new Color(1f, 0f, 1f, 1f);
        }

        if (g < 9)
        {
            return new Color(0f, 1f, 0f, 1f);
        }

        if (g < 10)
        {
            return new Color(1f, 1f, 0f, 1f);
        }

        return g < 11 ? new Color(1f, 0.5f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
    }

    /// <summary>The text in red, with its tag closed.</summary>
    public static string RanHong(string s) => "<color=#FF0000>" + s + "</color>";

    /// <summary>The text in green, with its tag closed.</summary>
    public static string RanLv(string s) => "<color=#00FF00>" + s + "</color>";

    /// <summary>The text in orange, with its tag closed.</summary>
    public static string RanCheng(string s) => "<color=#FFA500>" + s + "</color>";
}
