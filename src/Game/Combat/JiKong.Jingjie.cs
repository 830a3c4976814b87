using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// Realm experience: kills feed the four realm tracks, and each realm crossed recomputes its track.
public sealed partial class JiKong
{
    /// <summary>
    /// Adds realm experience for <paramref name="g"/> kills of monsters of level <paramref name="dengji"/>
    /// and grade <paramref name="pin"/> to each of the four realm tracks, then recomputes max HP.
    /// Nothing happens for 0.1 kills or fewer.
    /// </summary>
    public void JiaJingjieJingyan(float g, float dengji, float pin)
    {
        if (g <= 0.1f)
        {
            return;
        }

        for (int c = 0; c < ShuJu.JingjieLiang; c++)
        {
            float a = dengji < 0 ? g : g * GongshiKu.SuanXiulianXiaolv(dengji, pin, c);
            JiaJingjie(c, a);
            XieTiao(c, (ShuKong.Shili.ShuJu.JingjieJingyan[c] + 0.02) % GongshiKu.JingjieJingyanFen / GongshiKu.JingjieJingyanFen);
        }

        ShuKong.Shili.SuanXue();
    }

    /// <summary>
    /// Adds <paramref name="liang"/> realm experience to track <paramref name="c"/>, weighted by the
    /// track's cultivation efficiency; each realm crossed converts the rest at the new efficiency.
    /// </summary>
    public void JiaJingjie(int c, double liang)
    {
        ShuJu s = ShuKong.Shili.ShuJu;
        double e = s.XiulianXiaolvLie[c];
        if (!(liang > 0) || !(e > 0))
        {
            return;
        }

        double g = liang * e;
        double r = (float)(s.JingjieJingyan[c] % GongshiKu.JingjieJingyanFen);
        if (g + r <= GongshiKu.JingjieJingyanFen)
        {
            s.JingjieJingyan[c] += g;
            return;
        }

        double e0 = e;
        s.JingjieJingyan[c] += GongshiKu.JingjieJingyanFen - r;
        SuanJingjie(c);
        double rest = (g - (GongshiKu.JingjieJingyanFen - r)) / e0 * s.XiulianXiaolvLie[c];
        while (rest > GongshiKu.JingjieJingyanFen)
        {
            e = s.XiulianXiaolvLie[c];
            s.JingjieJingyan[c] += GongshiKu.JingjieJingyanFen;
            SuanJingjie(c);
            // The realm just crossed is taken off before the rest is rescaled, as after the first crossing.
            rest = (rest - GongshiKu.JingjieJingyanFen) / e * s.XiulianXiaolvLie[c];
        }

        if (rest > 0)
        {
            s.JingjieJingyan[c] += rest;
        }
    }

    /// <summary>The realm grades of the four tracks, then all four cultivation efficiencies.</summary>
    public void ShuaJiShuxing()
    {
        for (int c = 0; c < ShuJu.JingjieLiang; c++)
        {
            SuanJingjie(c);
        }

        SuanXiulianXiaolv(-1);
    }

    private static void SuanJingjie(int c)
    {
        ShuKong shu = ShuKong.Shili;
        switch (c)
        {
            case 0:
                shu.SuanJingjie0();
                break;
            case 1:
                shu.SuanJingjie1();
                break;
            case 2:
                shu.SuanJingjie2();
                break;
            default:
                shu.SuanJingjie3();
                break;
        }
    }
}
