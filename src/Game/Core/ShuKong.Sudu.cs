using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;

namespace Wanderer.Game.Core;

// Attack speed, bag capacity, chance, move speed with its realm penalty, realm grades and the overall grade.
public sealed partial class ShuKong
{
    public void SuanGongsu() => ShuJu.Gongsu = GaiZhi(ShuJu.Gongsu, (float)ShuJu.ZhuangJiacheng.Gongsu, GongsuWen);

    public void SuanBaogeLiang() => ShuJu.BaogeLiang = (float)ShuJu.ZhuangJiacheng.BaogeLiang;

    public void SuanGailv() => ShuJu.Gailv = GaiZhi(ShuJu.Gailv, (float)ShuJu.ZhuangJiacheng.Gailv, GailvWen);

    /// <summary>Move speed: worn equipment of a lower grade than the hero slows it by 10 / (gap + 10); below 1 it stops.</summary>
    public void SuanYisu()
    {
        var s = ShuJu;
        float a = (float)s.ZhuangJiacheng.Yisu;
        int g = (int)s.Dengji;
        float shoushi = (float)s.ShoushiJingjie;
        float yisu = a;
        if (shoushi < g)
        {
            float v = 10f / (g - shoushi + 10f) * a;
            yisu = v >= 1f ? v : 0f;
        }

        double jiu = s.Yisu;
        s.Yisu = yisu;
        if (jiu != s.Yisu)
        {
            XieWen(
                YisuWen,
                "(" + s.Yisu.ToString("0.#", CultureInfo.InvariantCulture) + ")" + a.ToString("G7", CultureInfo.InvariantCulture));
        }
    }

    public void SuanJingjie0() => SuanJingjie(0);

    public void SuanJingjie1() => SuanJingjie(1);

    public void SuanJingjie2() => SuanJingjie(2);

    public void SuanJingjie3() => SuanJingjie(3);

    /// <summary>Overall grade: the mean of the four whole realm experiences, in realm grades.</summary>
    public void SuanDengji()
    {
        var s = ShuJu;
        long e = 0;
        foreach (double j in s.JingjieJingyan)
        {
            e += (int)j;
        }

        double jiu = s.Dengji;
        s.Dengji = (int)(e / 4 / GongshiKu.JingjieJingyanFen);
        if (jiu != s.Dengji)
        {
            XieWen(DengjiWen, XieZhengshu(s.Dengji) + "品");
        }
    }

    // Realm grade of one track; a change refreshes its text and efficiency, the overall grade and move speed.
    private void SuanJingjie(int i)
    {
        var s = ShuJu;
        double jiu = s.JingjieLie[i];
        s.JingjieLie[i] = Math.Max(s.JingjieJingyan[i] / GongshiKu.JingjieJingyanFen, 0d);
        if (jiu == s.JingjieLie[i])
        {
            return;
        }

        var ji = JiKong.ShiliHuoKong;
        if (ji is not null)
        {
            XieWen(i < ji.JingjieWenLie.Length ? ji.JingjieWenLie[i] : null, XieZhengshu(s.JingjieLie[i]) + "品");
            ji.SuanXiulianXiaolv(i);
        }

        SuanDengji();
        SuanYisu();
    }
}
