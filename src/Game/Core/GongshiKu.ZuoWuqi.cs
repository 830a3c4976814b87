/*
 * Rolls levels, main values and secondary attributes onto equipment, skill books and ultimate arts
 * whose id, level and grade are already set. ZuoWu enters at ZuoWuqi or ZuoJi by id band, and
 * ZuoJi passes ids from 24000 up to ZuoJuexue, which works from the template instead of drawing.
 * Each method fills the item it receives and returns it, so callers go on with the returned item.
 * The draws come from Suiji in a fixed sequence, so adding or moving one changes what the later
 * ones receive.
 */
namespace Wanderer.Game.Core;

// Item generation of equipment, skill books and ultimate arts.
public static partial class GongshiKu
{
    /// <summary>Equipment: level roll, main value and extra attribute by wearing slot, requirement, four secondary attributes.</summary>
    public static Wu ZuoWuqi(Wu wu)
    {
        var t = MubanWu(wu);
        float c = QuPinXishu((float)wu.Pin);
        float l = c * FuShuxingXishu;

        int d = (int)wu.Dengji;
        int r = Suiji.Zheng(0, 100);
        // Half the rolls (0 to 49) drop two levels, 30 % drop one and 20 % keep the level; the
        // floor at 0 means a level 1 item ends at 0 in four of five cases.
        int lv = r <= 49 ? d - 2 : r <= 79 ? d - 1 : d;
        lv = Math.Max(lv, 0);
        wu.TuWei = lv;
        wu.Dengji = lv;
        // Only the picture index is held to the template's list; the level itself stays as rolled.
        wu = XianTu(wu);

        float g = (float)wu.Pin;
        // Grade bands for EwaiZhi: grade 7 falls in band 3, 12 and up in band 5, and band 0 gets
        // no extra attribute.
        int dang = g <= 0f ? 0 : g < 3f ? 1 : g < 6f ? 2 : g < 9f ? 3 : g < 12f ? 4 : 5;
        float chi = 1f;
        switch (t.Lei)
        {
            case 0:
                wu.XuWei = 7;
                // Grade enters here only through c, since the formula is given grade 0; the slots
                // that pass g to the formula have no c term.
                wu.Fangyu = (SuanFangyu(lv, 0f, false) * 0.22f) + (c * 0.32f * FangyuXishu);
                chi = 0.24f;
                if (dang > 0)
                {
                    wu.Gailv = EwaiZhi(dang, 4, 5, 6, 7, 7);
                }

                break;
            case 1:
                wu.XuWei = 6;
                wu.Gongji = (SuanGongji(lv, 0f, false) * 0.22f) + (c * 0.32f * GongjiXishu);
                chi = 0.24f;
                if (dang > 0)
                {
                    wu.Gongsu = EwaiZhi(dang, 4, 5, 6, 7, 7);
                }

                break;
            case 2:
                wu.XuWei = 8;
                wu.Gongji = SuanGongji(t.Gongji + lv, g, false) * 0.12f;
                chi = 0.16f;
                if (dang > 0)
                {
                    wu.Gongsu = EwaiZhi(dang, 6, 6, 6, 7, -6);
                }

                break;
            case 3:
                wu.XuWei = 5;
                wu.Gongji = SuanGongji(t.Gongji + lv, g, false) * 0.08f;
                chi = 0.1f;
                if (dang > 0)
                {
                    wu.Yisu = EwaiZhi(dang, 3, 4, 5, 6, -6);
                }

                break;
            case 5:
                wu.XuWei = 5;
                // Boots take their defence from the template's attack shift, not its defence shift.
                wu.Fangyu = SuanFangyu(t.Gongji + lv, g, false) * 0.08f;
                chi = 0.1f;
                if (dang > 0)
                {
                    wu.Yisu = EwaiZhi(dang, 3, 4, 5, 6, -6);
                }

                break;
            case 7:
                wu.XuWei = 6;
                wu.Fangyu = SuanFangyu(t.Fangyu + lv, g, false) * 0.12f;
                chi = 0.16f;
                if (dang > 0)
                {
                    wu.Gailv = EwaiZhi(dang, 6, 6, 6, 7, -6);
                }

                break;
        }

        if (g > 0f)
        {
            // The slot's share shrinks only the grade part; the template part c * t.X added below
            // is not scaled by it.
            l *= chi;
        }

        float h = lv;
        int b = Suiji.Zheng(0, 1000);
        // Four in five rolls leave the requirement at the full level; the rest ease it by up to
        // 0.79 of a level. A roll of 925 takes off 0.2 + 25 / 50 * 0.2 = 0.3, so level 5 counts as
        // 4.7.
        if (b >= 981)
        {
            h -= 0.6f + ((b - 980) / 20f * 0.2f);
        }
        else if (b >= 950)
        {
            h -= 0.4f + ((b - 950) / 30f * 0.2f);
        }
        else if (b >= 900)
        {
            h -= 0.2f + ((b - 900) / 50f * 0.2f);
        }
        else if (b >= 800)
        {
            h -= (b - 800) / 100f * 0.2f;
        }

        wu.XuShu = MathF.Max(h, 0f) * FuShuxingXishu;

        int w0 = Suiji.Zheng(0, 10);
        int w1 = Suiji.Zheng(0, 10);
        int w2 = Suiji.Zheng(0, 10);
        int w3 = Suiji.Zheng(0, 10);
        float s = w0 + w1 + w2 + w3;
        // Four zero weights would make every share 0 / 0, so the item leaves without secondary
        // attributes.
        if (s == 0f)
        {
            wu.Jiqiao = wu.Shenfa = wu.Gangqi = wu.Neiqi = 0d;
            return wu;
        }

        // The weight's share sets a ceiling, and the value is drawn between 0 and it. Weights 4,
        // 3, 2, 1 give this attribute 0.4 * 1.25, half of l + c * t.Jiqiao, as its ceiling.
        wu.Jiqiao = Suiji.Fu(0f, w0 / s * (l + (c * t.Jiqiao)) * 1.25f);
        wu.Shenfa = Suiji.Fu(0f, w1 / s * (l + (c * t.Shenfa)) * 1.25f);
        wu.Gangqi = Suiji.Fu(0f, w2 / s * (l + (c * t.Gangqi)) * 1.25f);
        wu.Neiqi = Suiji.Fu(0f, w3 / s * (l + (c * t.Neiqi)) * 1.25f);
        return wu;
    }

    /// <summary>Skill books (up to 23999) roll level, values and release chance; ultimate arts (24000 and up) take fixed values.</summary>
    public static Wu ZuoJi(Wu wu)
    {
        int key = (int)wu.Hao;
        var t = MubanWu(wu);
        if (HaoDuan.JuexueJiShang(key))
        {
            return ZuoJuexue(wu, t);
        }

        // Books come in steps of six levels. Level 20 is step 3, which four times in five falls to
        // step 2, giving picture 2 and level 12.
        int ce = (int)((float)wu.Dengji / 6f);
        if (Suiji.Zheng(0, 100) < 80)
        {
            ce--;
        }

        ce = Math.Max(ce, 0);
        wu.TuWei = ce;
        int lv = 6 * ce;
        wu.Dengji = lv;
        wu.XuShu = lv;
        float p = (float)wu.Pin;

        // Ids from 24000 up have already left, so -1 cannot occur and the last branch is category
        // 3.
        int dai = HaoDuan.JiDai(key);
        if (dai == 0)
        {
            wu.XuWei = 9;
            wu.Jiqiao = (SuanFuShuxing(lv, p, false) * 0.125f) + t.Jiqiao;
            wu.Mingjin = SuanMingjinXishu(lv, p, false) + t.Mingjin;
            wu.Gailv = Suiji.Zheng(1, 21) * 0.01f;
        }
        else if (dai == 1)
        {
            wu.XuWei = 10;
            wu.Shenfa = (SuanFuShuxing(lv, p, false) * 0.125f) + t.Shenfa;
            // A count already on the item is kept; otherwise it is drawn by grade, from 2 to 4 at
            // grade 3 or less up to 4 to 6 above grade 11.
            if (wu.Jingyan < 1d)
            {
                wu.Jingyan = p > 11f ? Suiji.Zheng(4, 7)
                    : p > 9f ? Suiji.Zheng(3, 7)
                    : p > 6f ? Suiji.Zheng(3, 6)
                    : p > 3f ? Suiji.Zheng(2, 6)
                    : Suiji.Zheng(2, 5);
            }

            wu.Shanji = SuanShanjiXishu(lv, p, false);
            wu.Gailv = Suiji.Zheng(5, 16) * 0.01f;
        }
        else if (dai == 2)
        {
            wu.XuWei = 11;
            wu.Gangqi = (SuanFuShuxing(lv, p, false) * 0.125f) + t.Gangqi;
            wu.Shixue = SuanShixueXishu(lv, p, false);
            wu.Gailv = Suiji.Zheng(1, 11) * 0.01f;
        }
        else
        {
            wu.XuWei = 12;
            wu.Neiqi = SuanFuShuxing(lv, p, false) * 0.125f;
            wu.Anjin = 1d;
            wu.Gailv = Suiji.Zheng(1, 11) * 0.01f;
        }

        return XianTu(wu);
    }

    private static Wu ZuoJuexue(Wu wu, WuYangChu t)
    {
        wu.TuWei = 0;
        float g = t.Jingyan;
        // The template's Jingyan serves as the grade and replaces the one the item came with; the
        // template's level feeds only the formulas and is not written to the item.
        wu.Pin = g;
        float l = t.Dengji;
        switch (t.Lei)
        {
            case 0:
                // Template bonuses are hundredths here: a Mingjin of 5 adds 0.05.
                wu.Mingjin = SuanMingjinXishu(l, g, false) + (t.Mingjin * 0.01f);
                wu.Jiqiao = t.Jiqiao;
                break;
            case 1:
                wu.Shanji = SuanShanjiXishu(l, g, false) + (t.Shanji * 0.01f);
                wu.Shenfa = t.Shenfa;
                wu.Jingyan = t.ZhuangheWei;
                break;
            case 2:
                wu.Shixue = SuanShixueXishu(l, g, false) + (t.Shixue * 0.01f);
                wu.Gangqi = t.Gangqi;
                break;
            case 3:
                wu.Anjin = 1f + (t.Anjin * 0.01f);
                wu.Neiqi = t.Neiqi;
                break;
        }

        wu.Gailv = t.Gailv;
        return wu;
    }

    // The extra attribute of a grade band 1..5: R(band − 1, top of the band); a negative top is a fixed value.
    private static int EwaiZhi(int dang, int d1, int d2, int d3, int d4, int d5)
    {
        int ding = dang switch
        {
            1 => d1,
            2 => d2,
            3 => d3,
            4 => d4,
            _ => d5,
        };
        // The upper bound is exclusive: band 3 with top 6 draws 2 to 5, while a top of -6 gives
        // exactly 6 without a draw.
        return ding < 0 ? -ding : Suiji.Zheng(dang - 1, ding);
    }
}
