using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;

namespace Wanderer.Game.Core;

// The hero panel's labels and the collection counters. The screens assign the labels when they are
// built; until then every write is skipped.
public sealed partial class ShuKong
{
    /// <summary>Divine-weapon count, then the attack it feeds.</summary>
    public void ShuaShenbingShu()
    {
        int n = ShenbingShoucang.Liang();
        SuanGongji();
        XieWen(ShenbingShuWen, XieZhengshu(n) + "把");
    }

    /// <summary>Treasure-armour count, then the defence it feeds.</summary>
    public void ShuaBaojiaShu()
    {
        int n = BaojiaShoucang.Liang();
        SuanFangyu();
        XieWen(BaojiaShuWen, XieZhengshu(n) + "件");
    }

    /// <summary>Ultimate-art count, the four secondary totals and the art totals of the collection page.</summary>
    public void ShuaJuexueShu()
    {
        int n = JuexueShoucang.Liang();
        SuanJiqiao();
        SuanShenfa();
        SuanNeiqi();
        SuanGangqi();
        var zk = ZhuangKong.ShiliHuoKong;
        if (zk is not null)
        {
            var x = ShuJu.JuexueJiacheng;
            XieWen(zk.JuexueGangqiWen, XieZhengshu(x.Gangqi));
            XieWen(zk.JuexueJiqiaoWen, XieZhengshu(x.Jiqiao));
            XieWen(zk.JuexueShenfaWen, XieZhengshu(x.Shenfa));
            XieWen(zk.JuexueNeiqiWen, XieZhengshu(x.Neiqi));
        }

        XieWen(JuexueShuWen, XieZhengshu(n) + "种");
    }

    /// <summary>Rare-pet count over every area and boss kind, then the seven totals.</summary>
    public void ShuaZhenchongShu()
    {
        int n = 0;
        foreach (var qu in ZhenchongShoucangLie)
        {
            foreach (var zu in qu)
            {
                n += zu.Liang();
            }
        }

        SuanXue();
        SuanJiqiao();
        SuanShenfa();
        SuanNeiqi();
        SuanGangqi();
        SuanGongji();
        SuanFangyu();
        XieWen(ZhenchongShuWen, XieZhengshu(n) + "只");
    }

    // A whole number: the value cut toward zero, in plain decimal.
    internal static string XieZhengshu(double x) => ((long)x).ToString(CultureInfo.InvariantCulture);

    internal static void XieWen(Text? wen, string s)
    {
        if (wen is not null)
        {
            wen.Content = s;
        }
    }

    private static void XieTiao(Image? tiao, float fill)
    {
        if (tiao is not null)
        {
            tiao.FillAmount = fill;
        }
    }

    // The age label the game clock refreshes.

    /// <summary>Writes the hero's age, as N followed by "岁", into the age label.</summary>
    public void ShuaNianling()
    {
        if (NianlingWen is not null)
        {
            NianlingWen.Content = NianlingSui().ToString(CultureInfo.InvariantCulture) + "岁";
        }
    }
}
