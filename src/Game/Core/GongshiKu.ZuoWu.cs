using Wanderer.Game.Combat;

namespace Wanderer.Game.Core;

// Item generation: a bare item with id, level and grade is finished by the generator of its id band.
public static partial class GongshiKu
{
    private const int NanWuqiHao = 10001;
    private const int NvWuqiHao = 10501;

    /// <summary>
    /// Finishes a new item: present, a random name, the template's stack flag, then its band's rolls.
    /// A non-negative <paramref name="tu"/> replaces the rolled picture (a forging aid rolls its own).
    /// A missing monster counts as the default one.
    /// </summary>
    public static Wu ZuoWu(Wu wu, GuaiXi? guai, int tu)
    {
        int key = (int)wu.Hao;
        wu.TouPan = true;
        wu.Ming = QuGuaiMing(wu);
        wu.DiePan = ShuKong.Shili.WuYangKu[key].DiePan;

        if (HaoDuan.ShengJi(key))
        {
            wu = ZuoJi(wu);
        }
        else if (HaoDuan.ShengZhuangbei(key))
        {
            if (key == NanWuqiHao && Yingxiong.XingbiePan)
            {
                // The female hero's version of the first weapon; it keeps the name drawn from 10001.
                wu.Hao = NvWuqiHao;
            }

            wu = ZuoWuqi(wu);
        }
        else if (HaoDuan.ShengJingjieWu(key))
        {
            wu = ZuoJingjieWu(wu);
        }
        else if (HaoDuan.ShengJingjieJia(key))
        {
            wu = ZuoJingjieJia(wu);
        }
        else if (HaoDuan.ShengJingjieGuai(key))
        {
            wu = ZuoJingjieGuai(wu, (int)(guai?.Hao ?? 0d));
        }
        else if (HaoDuan.ShengZhuji(key))
        {
            tu = Suiji.Zheng(0, MubanWu(wu).TubiaoZhiLie.Length);
            wu.Gailv = (float)wu.Pin / 2.4f * 10f;
        }
        else if (HaoDuan.ShengShiwu(key))
        {
            wu = ZuoShiwu(wu, (int)(guai?.Lei ?? 0d));
        }
        else if (HaoDuan.ShengLingshi(key))
        {
            wu = ZuoLingshi(wu);
        }
        else if (HaoDuan.ShengJianiang(key))
        {
            wu = ZuoJianiang(wu);
        }
        else if (HaoDuan.Zhenxiu(key))
        {
            wu = ZuoYao(wu);
        }

        if (tu >= 0)
        {
            wu.TuWei = tu;
        }

        return wu;
    }

    /// <summary>A random name from the three name-part lists of the item's template.</summary>
    public static string QuGuaiMing(Wu wu)
    {
        var t = MubanWu(wu);
        return QuMing(t.MingQian, t.MingZhong, t.MingHou);
    }

    /// <summary>Food: picture by level, portions by grade, the recovery value.</summary>
    public static Wu ZuoYao(Wu wu)
    {
        float a = (float)wu.Dengji;
        wu.TuWei = (int)a;
        wu = XianTu(wu);
        wu = ZuoFenliang(wu);
        wu.Mingjin = MathF.Max(SuanXue(a, 0f, false) * QuHuifuXishu((float)wu.Pin), 1f);
        return wu;
    }

    /// <summary>Drink: picture by grade, portions by grade, the critical value.</summary>
    public static Wu ZuoJianiang(Wu wu)
    {
        wu.TuWei = (int)wu.Pin;
        wu = XianTu(wu);
        wu = ZuoFenliang(wu);
        wu.Mingjin = QuBaojiXishu((float)wu.Pin) * 100f;
        return wu;
    }

    /// <summary>Pet food by weight; <paramref name="kind"/> is the dropping monster's kind.</summary>
    public static Wu ZuoShiwu(Wu wu, int kind)
    {
        int lv = (int)wu.Dengji;
        wu.TuWei = lv;
        wu.Dengji = lv;
        wu = XianTu(wu);
        float g = MathF.Min((float)wu.Pin + kind, 12f);
        int zhong = (int)(((2f * QuPinXishu(g)) + 1f) * Suiji.Zheng(200, 220));
        wu.Jingyan = zhong;
        wu.JingyanShangxian = zhong;
        return wu;
    }

    /// <summary>Spirit pet food: four shares of the inner-core attributes, summing to 1, and its spirit.</summary>
    public static Wu ZuoLingshi(Wu wu)
    {
        int lv = (int)wu.Dengji;
        wu.TuWei = lv;
        wu.Dengji = lv;
        wu = XianTu(wu);
        int r0 = Suiji.Zheng(0, 100);
        int r1 = Suiji.Zheng(0, 100);
        int r2 = Suiji.Zheng(0, 100);
        int r3 = Suiji.Zheng(0, 100);
        int s = r0 + r1 + r2 + r3;
        if (s == 0)
        {
            // Four zero draws weigh the attributes equally instead of dividing by nothing.
            r0 = r1 = r2 = r3 = 1;
            s = 4;
        }

        float jiqiao = Fene(r0, s);
        float shenfa = Fene(r1, s);
        float gangqi = Fene(r2, s);
        wu.Jiqiao = jiqiao;
        wu.Shenfa = shenfa;
        wu.Gangqi = gangqi;
        wu.Neiqi = 1f - jiqiao - shenfa - gangqi;
        float lingqi = (QuPinXishu((float)wu.Pin) + 1f) * Suiji.Zheng(30, 50);
        wu.Jingyan = lingqi;
        wu.JingyanShangxian = lingqi;
        return wu;
    }

    /// <summary>Weapon forging material: attack from the template's level shift and the grade.</summary>
    public static Wu ZuoJingjieWu(Wu wu)
    {
        int lv = ZuoJingjieDengji(ref wu);
        float c = QuPinXishu((float)wu.Pin);
        wu.Gongji = (SuanGongji(MubanWu(wu).Gongji + lv, 0f, false) * 0.22f) + (c * 0.32f * GongjiXishu);
        return wu;
    }

    /// <summary>Clothing forging material: defence from the template's level shift and the grade.</summary>
    public static Wu ZuoJingjieJia(Wu wu)
    {
        int lv = ZuoJingjieDengji(ref wu);
        float c = QuPinXishu((float)wu.Pin);
        wu.Fangyu = (SuanFangyu(MubanWu(wu).Fangyu + lv, 0f, false) * 0.22f) + (c * 0.32f * FangyuXishu);
        return wu;
    }

    /// <summary>Monster-bound forging material; the id band of monster <paramref name="m"/> favours one attribute.</summary>
    public static Wu ZuoJingjieGuai(Wu wu, int m)
    {
        wu.TuWei = (int)wu.Dengji;
        wu = XianTu(wu);
        var t = MubanWu(wu);
        float k = (QuPinXishu((float)wu.Pin) + 1f) * 0.24f;
        float top = k * FuShuxingXishu;
        float mm = Suiji.Fu(top / 3f, top);

        int w0 = 0, w1 = 0, w2 = 0, w3 = 0;
        if (m < 20000)
        {
            w0 = Suiji.Zheng(0, 10);
            w1 = Suiji.Zheng(0, 10);
            w2 = Suiji.Zheng(5, 20);
            w3 = Suiji.Zheng(0, 10);
        }
        else if (m < 30000)
        {
            w0 = Suiji.Zheng(0, 10);
            w1 = Suiji.Zheng(5, 20);
            w2 = Suiji.Zheng(0, 10);
            w3 = Suiji.Zheng(0, 10);
        }
        else if (m < 40000)
        {
            w0 = Suiji.Zheng(5, 20);
            w1 = Suiji.Zheng(0, 10);
            w2 = Suiji.Zheng(0, 10);
            w3 = Suiji.Zheng(0, 10);
        }
        else if (m < 50000)
        {
            w0 = Suiji.Zheng(0, 10);
            w1 = Suiji.Zheng(0, 10);
            w2 = Suiji.Zheng(0, 10);
            w3 = Suiji.Zheng(5, 20);
        }

        float s = w0 + w1 + w2 + w3;
        if (s == 0f)
        {
            wu.Jiqiao = wu.Shenfa = wu.Gangqi = wu.Neiqi = 0d;
            return wu;
        }

        wu.Jiqiao = w0 / s * (mm + (k * t.Jiqiao));
        wu.Shenfa = w1 / s * (mm + (k * t.Shenfa));
        wu.Gangqi = w2 / s * (mm + (k * t.Gangqi));
        wu.Neiqi = w3 / s * (mm + (k * t.Neiqi));
        return wu;
    }

    // Holds the picture index below the template's picture count (no lower bound).
    private static Wu XianTu(Wu wu)
    {
        int liang = MubanWu(wu).TubiaoZhiLie.Length;
        if (wu.TuWei >= liang)
        {
            wu.TuWei = liang - 1;
        }

        return wu;
    }

    private static WuYangChu MubanWu(Wu wu) => ShuKong.Shili.WuYangKu[(int)wu.Hao];

    // Portions of food and drink: from half to one and a half times the grade-scaled base amount.
    private static Wu ZuoFenliang(Wu wu)
    {
        int e = (int)(((float)wu.Pin + 1f) * MubanWu(wu).Jingyan);
        int h = e / 2;
        int v = Suiji.Zheng(h, e + h);
        wu.Jingyan = v;
        wu.JingyanShangxian = v;
        return wu;
    }

    private static float Fene(int r, int s)
    {
        float f = (int)((float)r / s * 100f) / 100f;
        return f < 0.01f ? 0f : f;
    }

    // The level roll of forging materials: two below with 47 %, one below with 33 %, the level itself with 20 %.
    private static int ZuoJingjieDengji(ref Wu wu)
    {
        int d = (int)wu.Dengji;
        int r = Suiji.Zheng(0, 100);
        int lv = r <= 46 ? d - 2 : r <= 79 ? d - 1 : d;
        lv = Math.Max(lv, 0);
        wu.TuWei = lv;
        wu.Dengji = lv;
        wu = XianTu(wu);
        return lv;
    }
}
