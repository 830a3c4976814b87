using Wanderer.Game.Combat;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Core;

// Offline settlement: the kills, realm experience and drops of the time the hero spent training on a
// road or in the wild while the game was not running.
public sealed partial class ShuKong
{
    /// <summary>At most one day is settled, however long the game was away.</summary>
    public const int LixianZuiduo = 86400;

    /// <summary>Grades 10 down to 0 and the share of the kills each gets; the shares add up to 1.</summary>
    internal static readonly (int Pin, float Fen)[] LixianPinFenLie =
    [
        (10, 0.00001f), (9, 0.00003f), (8, 0.00005f), (7, 0.00011f), (6, 0.0002f), (5, 0.0003f),
        (4, 0.0005f), (3, 0.0028f), (2, 0.006f), (1, 0.01f), (0, 0.98f),
    ];

    /// <summary>The standard monster template fought offline, by the kind of the location.</summary>
    internal static int LixianGuaiHao(int lei) => lei switch
    {
        110 => 10001,
        120 => 20001,
        130 => 40001,
        140 => 30001,
        _ => 50001,
    };

    /// <summary>
    /// Settles <paramref name="miao"/> seconds away on the hero's tile: nothing unless the tile's first
    /// location is a road or a wild place with training on. Changes food, drink, realm experience and the
    /// bag; saves nothing (the autosave does).
    /// </summary>
    public void LixianJiesuan(int miao, FaxianXi faxianXi)
    {
        DidianXi d = faxianXi.DidianXiLie[0];
        if (!d.LilianPan || (int)d.Lei <= 99)
        {
            return;
        }

        DiKong.Shili.ShuaJiluZuoJian(false);

        float t = Math.Min(miao, LixianZuiduo);
        float lv = (float)d.Dengji;
        GuaiYangChu yang = GuaiYangKu[LixianGuaiHao((int)d.Lei)];
        var m = new GuaiXi(yang) { Dengji = lv };
        GongshiKu.SuanGuai(m);
        m.Dengji = lv;

        float l = GongshiKu.SuanGuaiKaiJiange(d);
        float[] e = GongshiKu.SuanZhandouGuji(lv);
        float k = LixianSha(t, e, l);
        if (!(k > 0))
        {
            return;
        }

        int n = yang.WuYangLie.Length;
        foreach (var (pin, sha, shiqian, danqian) in LixianFenpei(k))
        {
            m.Pin = pin;
            JiKong.Shili.JiaJingjieJingyan(sha, lv, pin);

            // A full bag ends the drops; what was placed stays.
            if (shiqian > 0 && GongshiKu.SuiDiao(shiqian, n, lv, yang, 10, m))
            {
                break;
            }

            if (danqian > 0 && GongshiKu.SuiDiao(danqian, n, lv, yang, 1, m))
            {
                break;
            }
        }

        XiKong.Shili.XianXiaoxi(GongshiKu.RanLv("离线结算完成"), 0, 0.5f);
    }

    /// <summary>
    /// The kills of each grade for a weighted kill count <paramref name="k"/>: per grade, from 10 down,
    /// the kills, the drop passes that stand for ten kills each, and the single passes left over.
    /// </summary>
    internal static IEnumerable<(int Pin, int Sha, int Shiqian, int Danqian)> LixianFenpei(float k)
    {
        foreach (var (pin, fen) in LixianPinFenLie)
        {
            int v = (int)(k * fen);
            int sha = v;
            int shiqian = 0;
            if (v >= 11)
            {
                shiqian = v / 10;
                v -= 10 * shiqian;
            }

            yield return (pin, sha, shiqian, Math.Max(v, 0));
        }
    }

    /// <summary>
    /// Eats and drinks through the food and drink stacks for up to <paramref name="t"/> seconds and
    /// returns the weighted number of standard-monster kills of that time, hungry time included.
    /// <paramref name="e"/> is the combat estimate, <paramref name="l"/> the encounter interval.
    /// </summary>
    internal float LixianSha(float t, float[] e, float l)
    {
        ShuJu shu = ShuJu;
        Wu[] shiwu = shu.ZhenxiuLie;
        Wu[] yinpin = shu.JianiangLie;

        // A hero who cannot hurt the standard monster kills nothing, fed or hungry.
        bool neng = e[0] > 0;

        // Kills come no faster than monsters arrive: the time per kill is never below the interval.
        float miaoSha = e[0] < l ? l : Math.Max(e[6], l);

        int fp = 0;
        int dp = 0;
        float fu = 0;
        float du = 0;
        bool chi = true;
        bool he = true;
        float k = 0;

        while (chi || he)
        {
            if (chi && fu < 1)
            {
                int i = ZhaoDui(shiwu, fp, 2);
                if (i >= 0)
                {
                    fu = (float)shiwu[i].Jingyan;
                    shu.ShiwuXiao = shiwu[i].Mingjin;
                    fp = i;
                }
                else
                {
                    shu.ShiwuXiao = 0;
                    chi = false;
                }
            }

            if (he && du < 1)
            {
                int i = ZhaoDui(yinpin, dp, 1);
                if (i >= 0)
                {
                    du = (float)yinpin[i].Jingyan;
                    shu.YinpinXiao = yinpin[i].Mingjin;
                    dp = i;
                }
                else
                {
                    shu.YinpinXiao = 0;
                    he = false;
                }
            }

            float b;
            if (chi && he)
            {
                b = Math.Min(fu, du);
            }
            else if (chi)
            {
                b = fu;
            }
            else if (he)
            {
                b = du;
            }
            else
            {
                break;
            }

            float m = Math.Min(b, t);
            t = t > b ? t - b : 0;
            fu -= m;
            du -= m;
            if (chi)
            {
                ChiDui(shiwu, fp, m);
            }

            if (he)
            {
                ChiDui(yinpin, dp, m);
            }

            if (neng)
            {
                k += BaoXishu((float)shu.ShiwuXiao, e[1]) * m / miaoSha;
            }

            if (t == 0)
            {
                return k;
            }
        }

        if (neng && t >= 1)
        {
            float h = (float)(shu.XueShangxian * 0.005);
            k += t / miaoSha * (e[1] <= h ? 0.5f : h / (2 * e[1]));
        }

        return k;
    }

    // How far the food covers the damage taken: 1 when it heals at least as fast as the monster hurts;
    // without food the natural recovery of 0.5 % of max HP a second, at most 0.9.
    private float BaoXishu(float u, float shang)
    {
        float c;
        if (shang <= u)
        {
            c = 1;
        }
        else if (u != 0)
        {
            c = u / shang;
        }
        else
        {
            float h = (float)(ShuJu.XueShangxian * 0.005);
            c = shang <= h ? 0.9f : h / (shang / 0.9f);
        }

        return c < 0 ? 1 : c;
    }

    // The first present stack from position qi on with at least zuishao portions, or -1.
    private static int ZhaoDui(Wu[] lie, int qi, int zuishao)
    {
        for (int i = qi; i < lie.Length; i++)
        {
            if (lie[i].TouPan && (int)lie[i].Jingyan >= zuishao)
            {
                return i;
            }
        }

        return -1;
    }

    private static void ChiDui(Wu[] lie, int wei, float m)
    {
        lie[wei].Jingyan -= m;
        if ((int)lie[wei].Jingyan <= 0)
        {
            lie[wei].TouPan = false;
        }
    }
}
