using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Items;

namespace Wanderer.Game.Combat;

// Learning from books, ultimate arts, replacing and forgetting.
public sealed partial class JiKong
{
    /// <summary>First learned slot of the ultimate arts.</summary>
    public const int JuexueShou = 20;

    private static readonly string[] ManWenLie =
    [
        "<color=#FF0000>无法学习\n更多招式",
        "<color=#FF0000>无法学习\n更多轻功",
        "<color=#FF0000>无法学习\n更多外功",
        "<color=#FF0000>无法学习\n更多内功",
    ];

    /// <summary>Uses the skill book in bag slot <paramref name="b"/>; a book that was learned leaves the bag.</summary>
    public void ShiYongBaoWu(int b)
    {
        Wu w = Shu.BaoWuLie[b];
        int hao = (int)w.Hao;
        bool xue;
        if (HaoDuan.Jishu(hao))
        {
            xue = XuexiJi(w);
        }
        else if (HaoDuan.Juexue(hao))
        {
            xue = XuexiJuexue(w);
        }
        else
        {
            return;
        }

        if (xue)
        {
            BaoKong.Shili.ShanBaoWu(b);
        }
    }

    /// <summary>The category of a normal skill book, or -1 for an ultimate art or an id outside the bands.</summary>
    public static int QuJiLei(double hao) => HaoDuan.Jishu((int)hao) ? HaoDuan.JiDai((int)hao) : -1;

    /// <summary>Learns a normal skill into the lowest free slot of its category; false when refused.</summary>
    public bool XuexiJi(Wu shu)
    {
        // The requirement check tells the player itself.
        if (!ShuKong.Shili.PanXuqiu(shu))
        {
            return false;
        }

        int c = QuJiLei(shu.Hao);
        if (c < 0)
        {
            return false;
        }

        var lie = Shu.JiLie;
        int wei = -1;
        for (int i = CaoMeiLei * c; i < (CaoMeiLei * c) + CaoMeiLei; i++)
        {
            if (!lie[i].TouPan)
            {
                wei = i;
                break;
            }
        }

        if (wei < 0)
        {
            Xiaoxi(ManWenLie[c]);
            return false;
        }

        lie[wei] = shu;
        lie[wei].TouPan = true;
        ShuaJiWei(wei);
        Xiaoxi("<color=#03FF57>学习成功");
        ShuaQuan();
        SuanXiulianXiaolv(c);
        return true;
    }

    /// <summary>
    /// Learns an ultimate art into the lowest free art slot. An art not yet in the collection always
    /// enters it, learned or not; false when it was not learned.
    /// </summary>
    public bool XuexiJuexue(Wu shu)
    {
        var lie = Shu.JiLie;
        int hao = (int)shu.Hao;
        int wei = -1;
        for (int i = JuexueShou; i < JiWeiLiang; i++)
        {
            if (lie[i].TouPan)
            {
                if ((int)lie[i].Hao == hao)
                {
                    Xiaoxi("<color=#FF0000>绝学<color=#03FF57>已学习");
                    return false;
                }
            }
            else if (wei < 0)
            {
                wei = i;
            }
        }

        var shoucang = ShuKong.Shili.JuexueShoucang;
        bool xin = !shoucang.Han(hao);
        if (xin)
        {
            shoucang.Jia(hao);
            ShuaJuexueShoucang();
        }

        if (wei < 0)
        {
            Xiaoxi(xin ? "<color=#03FF57>无法学习更多<color=#FF0000>绝学</color>\n已收藏" : "<color=#03FF57>无法学习更多<color=#FF0000>绝学");
            return false;
        }

        lie[wei] = shu;
        lie[wei].TouPan = true;
        ShuaJiWei(wei);
        Xiaoxi(xin ? "<color=#FF0000>绝学<color=#03FF57>学习成功</color>\n已收藏" : "<color=#FF0000>绝学<color=#03FF57>学习成功");
        return true;
    }

    /// <summary>
    /// Replaces learned slot <paramref name="s"/> with the book in bag slot <paramref name="b"/>; loadout
    /// entries of the slot now name the new skill.
    /// </summary>
    public void TihuanJi(int b, int s)
    {
        Wu shu = Shu.BaoWuLie[b];
        if (!ShuKong.Shili.PanXuqiu(shu))
        {
            return;
        }

        Shu.JiLie[s] = shu;
        Shu.JiLie[s].TouPan = true;
        ShuaJiWei(s);

        // Entries naming the slot now name the new skill: the trigger roll and the offline estimate read
        // the totals, and the shown entries would otherwise keep the old skill's chance, icon and text.
        for (int p = 0; p < 2; p++)
        {
            SuanJiShangGailv(p);
        }

        for (int e = 0; e < YeWeiLiang; e++)
        {
            if (Shu.JiShangLie[(YeWeiLiang * JiShangYe) + e] == s)
            {
                ShuaJiShangWei(e);
            }
        }

        XieJiShangGailv();
        Xiaoxi("<color=#03FF57>学习成功");
        ShuaQuan();
        SuanXiulianXiaolv(s / CaoMeiLei);
        BaoKong.Shili.ShanBaoWu(b);
    }

    /// <summary>Forgets learned slot <paramref name="s"/>: it leaves both loadout pages and the list.</summary>
    public void YiwangJi(int s)
    {
        var shang = Shu.JiShangLie;
        for (int p = 0; p < 2; p++)
        {
            for (int e = YeWeiLiang * p; e < YeWeiLiang * (p + 1); e++)
            {
                if (shang[e] == s)
                {
                    shang[e] = -1;
                    if (JiShangYe == p)
                    {
                        XianTu(JiShangTuLie[e - (YeWeiLiang * p)], false);
                    }

                    break;
                }
            }

            // The totals are read by the trigger roll and the offline estimate: a forgotten skill must not
            // keep counting on either page.
            SuanJiShangGailv(p);
        }

        XieJiShangGailv();
        Shu.JiLie[s].TouPan = false;
        XianTu(JiTuLie[s], false);
        ShuaQuan();
        SuanXiulianXiaolv(-1);
    }

    private static void ShuaQuan()
    {
        var shu = ShuKong.Shili;
        shu.SuanJiJiacheng();
        shu.ShuaQuanShu();
    }

    // The collection page rebuilds the art bonus from every learned art and saves the id list.
    private static void ShuaJuexueShoucang() => ZhuangKong.Shili.ShuaJuexueShoucang();
}
