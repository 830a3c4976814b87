using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

public sealed partial class XiKong
{
    /// <summary>A paired-slot comparison has already shown its side since the last paired wear.</summary>
    public bool PeiduiXianPan;

    /// <summary>Popup kinds.</summary>
    public const int BaoLei = 1, ChongShiwuLei = 2, JiLei = 3, ZhuangLei = 4, DimianLei = 5, ShoucangLei = 6;

    /// <summary>Text 5 of a skill book's comparison half.</summary>
    public const string DangqianWuxue = "当前武学";

    /// <summary>The green label of a piece that can be collected.</summary>
    public const string ShoucangJian = "<color=#03FF57>收藏";

    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    /// <summary>The popup of bag slot <paramref name="wei"/>.</summary>
    public void KaiBaoWuXi(int wei)
    {
        var w = Shu.BaoWuLie[wei];
        if (!w.TouPan || KaiXi() is not { } xi)
        {
            return;
        }

        xi.XiLei = BaoLei;
        xi.Wei = wei;
        Kan(xi, w, () => Shu.BaoWuLie[wei]);
        Jian(xi, 1, w.SuoPan ? "解锁" : "加锁", 1);

        int hao = (int)w.Hao;
        var shu = ShuKong.Shili;
        if (HaoDuan.Shenbing(hao) && !shu.ShenbingShoucang.Han(w.TuWei))
        {
            Jian(xi, 2, ShoucangJian, 3);
        }
        else if (HaoDuan.Baojia(hao) && !shu.BaojiaShoucang.Han(w.TuWei))
        {
            Jian(xi, 2, ShoucangJian, 4);
        }
        else
        {
            Jian(xi, 2, BaoKong.ShiliHuoKong?.ChushouMoshiPan == true ? "出售" : "丢弃", 2);
        }

        Tian(xi, w);
        Jian(xi, 0, null, null);
        if (HaoDuan.ZaxiangQian(hao))
        {
            Jian(xi, 0, "使用", null);
        }
        else if (HaoDuan.ZhenxiuQian(hao))
        {
            Jian(xi, 0, "食用", null);
        }
        else if (HaoDuan.JianiangQian(hao))
        {
            Jian(xi, 0, "饮用", null);
        }
        else if (HaoDuan.BaojiQian(hao) || HaoDuan.ChongshiQian(hao))
        {
            Jian(xi, 0, "喂养", null);
        }
        else if (HaoDuan.DuanzaoQian(hao))
        {
            Jian(xi, 0, "锻造", null);
        }
        else if (HaoDuan.ZhuangbeiQian(hao))
        {
            xi.DongzuoLie[0] = 5;
            if (ZhuangDuibi(xi, w))
            {
                Jian(xi, 0, "替换", null);
            }
            else
            {
                Jian(xi, 0, "穿戴", null);
            }
        }
        else if (HaoDuan.JiQian(hao))
        {
            Jian(xi, 0, "学习", null);
            JiShuDuibi(xi, hao);
        }

        Qi(xi);
    }

    /// <summary>The popup of food slot <paramref name="wei"/> of the pet on display.</summary>
    public void KaiChongShiwuXi(int wei)
    {
        int chong = ChongKong.ShiliHuoKong?.DangChongWei ?? -1;
        if (chong < 0 || chong >= Shu.ChongLie.Length || Shu.ChongLie[chong].Shiwu is not { } shiwu
            || wei < 0 || wei >= shiwu.Length || !shiwu[wei].TouPan || KaiXi() is not { } xi)
        {
            return;
        }

        xi.XiLei = ChongShiwuLei;
        xi.Wei = wei;
        Kan(xi, shiwu[wei], () => XianChongShiwu(wei));
        Tian(xi, shiwu[wei]);
        Jian(xi, 3, "取出", null);
        Qi(xi);
    }

    /// <summary>The popup of learned skill <paramref name="wei"/>, on the bar (<paramref name="shangPan"/>) or in the list.</summary>
    public void KaiJiWuXi(int wei, bool shangPan)
    {
        var w = Shu.JiLie[wei];
        if (!w.TouPan || KaiXi() is not { } xi)
        {
            return;
        }

        xi.XiLei = JiLei;
        xi.Wei = wei;
        Kan(xi, w, () => Shu.JiLie[wei]);
        Tian(xi, w);
        if (shangPan)
        {
            Jian(xi, 3, "禁用", 1);
        }
        else
        {
            Jian(xi, 0, "运用", 0);
            Jian(xi, 2, "散功", 3);
        }

        Qi(xi);
    }

    /// <summary>The popup of worn slot <paramref name="wei"/>.</summary>
    public void KaiZhuangWuXi(int wei) => KaiCaoXi(() => Shu.ZhuangLie, wei, ZhuangLei, "卸下", 0);

    /// <summary>The popup of food slot <paramref name="wei"/>.</summary>
    public void KaiZhenxiuXi(int wei) => KaiCaoXi(() => Shu.ZhenxiuLie, wei, ZhuangLei, "取回", 1);

    /// <summary>The popup of drink slot <paramref name="wei"/>.</summary>
    public void KaiJianiangXi(int wei) => KaiCaoXi(() => Shu.JianiangLie, wei, ZhuangLei, "取回", 2);

    /// <summary>The popup of weapon-forge slot <paramref name="wei"/>.</summary>
    public void KaiWuqiDuanzaoXi(int wei) => KaiCaoXi(() => Shu.DuanzaoWuqiWuLie, wei, DimianLei, "取出", 2);

    /// <summary>The popup of clothing-forge slot <paramref name="wei"/>.</summary>
    public void KaiDuanzaoXi(int wei) => KaiCaoXi(() => Shu.DuanzaoYifuWuLie, wei, DimianLei, "取出", 3);

    /// <summary>The popup of ground slot <paramref name="wei"/> of the ground area on show.</summary>
    public void KaiDimianWuXi(int wei)
    {
        KaiDimianWuXi(wei, DiKong.Shili.ChaDimianWu(wei, null));
    }

    /// <summary>The popup of ground item <paramref name="w"/> in ground slot <paramref name="wei"/>.</summary>
    public void KaiDimianWuXi(int wei, Wu w)
    {
        if (!w.TouPan || KaiXi() is not { } xi)
        {
            return;
        }

        xi.XiLei = DimianLei;
        xi.Wei = wei;
        Kan(xi, w, () => DiKong.Shili.ChaDimianWu(wei, null));
        xi.DimianWei = (int)(DiKong.ShiliHuoKong?.DimianWei ?? 0);
        Jian(xi, 0, "拾取", 0);
        Jian(xi, 2, "销毁", 1);
        Tian(xi, w);
        if (HaoDuan.Zhuangbei((int)w.Hao))
        {
            ZhuangDuibi(xi, w);
        }

        Qi(xi);
    }

    /// <summary>The popup of divine weapon <paramref name="jian"/> of the collection.</summary>
    public void KaiShenbingXi(int jian)
    {
        if (ShuKong.Shili.ShenbingKu.TryGetValue(jian, out var w))
        {
            KaiShoucangXi(w, jian, "取回", 2);
        }
    }

    /// <summary>The popup of treasure armour <paramref name="jian"/> of the collection.</summary>
    public void KaiBaojiaXi(int jian)
    {
        if (ShuKong.Shili.BaojiaKu.TryGetValue(jian, out var w))
        {
            KaiShoucangXi(w, jian, "取回", 3);
        }
    }

    /// <summary>The popup of ultimate art <paramref name="hao"/>, described from a fresh item of that template.</summary>
    public void KaiJuexueXi(int hao)
    {
        if (!ShuKong.Shili.WuYangKu.ContainsKey(hao))
        {
            return;
        }

        var w = default(Wu);
        w.Hao = hao;
        w = GongshiKu.ZuoJi(w);

        // Completing an art sets its values, not its name: without this the popup would have no title.
        if (string.IsNullOrEmpty(w.Ming))
        {
            w.Ming = new Wu(ShuKong.Shili.WuYangKu[hao]).Ming;
        }
        KaiShoucangXi(w, hao, "重修", 4);
    }

    /// <summary>The popup of rare pet <paramref name="jian"/> of the boss kind on show.</summary>
    public void KaiZhenchongXi(int jian)
    {
        var shu = ShuKong.Shili;
        var zhuang = ZhuangKong.ShiliHuoKong;
        if (zhuang is null || zhuang.ZhenchongZuWei < 0 || zhuang.ZhenchongZuWei >= shu.ZhenchongKuLie.Count)
        {
            return;
        }

        var zu = shu.ZhenchongKuLie[zhuang.ZhenchongZuWei];
        if (zhuang.ZhenchongWei < 0 || zhuang.ZhenchongWei >= zu.Count || !zu[zhuang.ZhenchongWei].ChongKu.TryGetValue(jian, out var c)
            || KaiXi() is not { } xi)
        {
            return;
        }

        xi.XiLei = ShoucangLei;
        xi.Wei = jian;
        TianWen(xi, GongshiKu.XieChongShuoming(c));
        Jian(xi, 3, "取回", 1);
        Qi(xi);
    }

    private void KaiCaoXi(Func<Wu[]> quLie, int wei, int lei, string jian, int dongzuo)
    {
        var lie = quLie();
        if (wei < 0 || wei >= lie.Length || !lie[wei].TouPan || KaiXi() is not { } xi)
        {
            return;
        }

        xi.XiLei = lei;
        xi.Wei = wei;
        Kan(xi, lie[wei], () => quLie()[wei]);
        Tian(xi, lie[wei]);
        Jian(xi, 3, jian, dongzuo);
        Qi(xi);
    }

    // The popup remembers what it shows and where to look for it again before it acts.
    private static void Kan(XiTe xi, Wu w, Func<Wu> qu)
    {
        xi.Duixiang = w;
        xi.QuDuixiang = qu;
    }

    // Food slot wei of the pet on display now; empty when no pet is shown or the slot does not exist.
    private Wu XianChongShiwu(int wei)
    {
        int chong = ChongKong.ShiliHuoKong?.DangChongWei ?? -1;
        return chong >= 0 && chong < Shu.ChongLie.Length && Shu.ChongLie[chong].Shiwu is { } shiwu && wei >= 0 && wei < shiwu.Length
            ? shiwu[wei]
            : default;
    }

    private void KaiShoucangXi(Wu w, int jian, string biao, int dongzuo)
    {
        if (KaiXi() is not { } xi)
        {
            return;
        }

        xi.XiLei = ShoucangLei;
        xi.Wei = jian;
        Tian(xi, w);
        Jian(xi, 3, biao, dongzuo);
        Qi(xi);
    }

    /// <summary>
    /// The comparison of an equipment piece with what is worn in its slot; false (no comparison) when the
    /// slot, or for a paired slot either of the pair, is empty. A paired slot shows first the slot the next
    /// wear replaces and from then on the other one.
    /// </summary>
    private bool ZhuangDuibi(XiTe xi, Wu w)
    {
        if (!ShuKong.Shili.WuYangKu.TryGetValue((int)w.Hao, out var yang))
        {
            return false;
        }

        int g = yang.Lei;
        var zhuang = Shu.ZhuangLie;
        bool peidui = g is 3 or 5;
        if (g < 0 || g >= zhuang.Length || !zhuang[g].TouPan || (peidui && !zhuang[g + 1].TouPan))
        {
            return false;
        }

        XianDuibi();
        int cao;
        if (peidui)
        {
            bool jiaoti = ZhuangKong.ShiliHuoKong?.JiaotiPan == true;
            if (!PeiduiXianPan)
            {
                PeiduiXianPan = true;
                JiaWen(xi, 5, jiaoti ? "·右" : "·左");
                cao = g + (jiaoti ? 1 : 0);
            }
            else
            {
                xi.PeiduiCe = jiaoti ? 1 : 2;
                JiaWen(xi, 5, jiaoti ? "·左" : "·右");
                cao = g + (jiaoti ? 0 : 1);
            }
        }
        else
        {
            cao = g;
        }

        TianDuibi(xi, zhuang[cao]);
        return true;
    }

    /// <summary>
    /// A skill book against the learned skills of its band: while a slot of the band is free the book is
    /// simply learned; otherwise it proposes the weakest slot for replacement.
    /// </summary>
    private void JiShuDuibi(XiTe xi, int hao)
    {
        int m = QuRuoJiWei(Shu.JiLie, hao);
        if (m < 0)
        {
            return;
        }

        xi.JiWei = m;
        Jian(xi, 0, "替换", 6);
        XieWen(xi, 5, DangqianWuxue);
        XianDuibi();
        TianDuibi(xi, Shu.JiLie[m]);
    }

    /// <summary>
    /// The learned-skill slot a book of template <paramref name="hao"/> would replace: the weakest of its
    /// band's five slots by the band's own attribute, or -1 when a slot of the band is empty (the book is
    /// then learned into it) or the book is an ultimate art.
    /// </summary>
    public static int QuRuoJiWei(Wu[] jiLie, int hao)
    {
        if (!HaoDuan.JishuQian(hao))
        {
            return -1;
        }

        int dai = HaoDuan.JiDai(hao);

        int shou = dai * 5;

        // Every slot of the band counts, its first one too: a replacement must never be offered against an empty slot.
        for (int i = shou; i < shou + 5; i++)
        {
            if (!jiLie[i].TouPan)
            {
                return -1;
            }
        }

        int m = shou;
        for (int i = shou + 1; i < shou + 5; i++)
        {
            double zhi = Zhi(jiLie[i], dai);
            double zui = Zhi(jiLie[m], dai);
            if (zhi < zui || (dai == 0 && zhi == zui && jiLie[i].Gailv < jiLie[0].Gailv))
            {
                m = i;
            }
        }

        return m;
    }

    private static double Zhi(Wu w, int dai) => dai switch
    {
        0 => w.Jiqiao,
        1 => w.Shenfa,
        2 => w.Gangqi,
        _ => w.Neiqi,
    };

    private static void Tian(XiTe xi, Wu w) => TianWen(xi, GongshiKu.XieWuShuoming(w));

    private static void TianWen(XiTe xi, string[] s)
    {
        XieWen(xi, 0, s[0]);
        XieWen(xi, 1, s[1]);
        XieWen(xi, 2, s[2]);
        XieWen(xi, 6, s[3]);
    }

    private static void TianDuibi(XiTe xi, Wu w)
    {
        var s = GongshiKu.XieWuShuoming(w);
        XieWen(xi, 3, s[0]);
        XieWen(xi, 4, s[1]);
        XieWen(xi, 7, s[3]);
    }

    private static void XieWen(XiTe xi, int i, string wen)
    {
        if (xi.WenLie[i] is { } t)
        {
            t.Content = wen;
        }
    }

    private static void JiaWen(XiTe xi, int i, string wen)
    {
        if (xi.WenLie[i] is { } t)
        {
            t.Content += wen;
        }
    }

    /// <summary>Shows button <paramref name="i"/>, writes its label and, when given, its action code.</summary>
    private static void Jian(XiTe xi, int i, string? biao, int? dongzuo)
    {
        xi.JianTuLie[i]?.SetActive(true);
        if (biao is not null && xi.JianZiLie[i] is { } t)
        {
            t.Content = biao;
        }

        if (dongzuo is { } d)
        {
            xi.DongzuoLie[i] = d;
        }
    }

    private static void Qi(XiTe xi)
    {
        xi.PaiBan();
        xi.Yunxing(true);
    }

    /// <summary>Whether food slot <paramref name="wei"/> of the pet on display still holds an item.</summary>
    public bool ChongShiwuHanPan(int wei)
    {
        int chong = ChongKong.ShiliHuoKong?.DangChongWei ?? -1;
        return chong >= 0 && chong < Shu.ChongLie.Length && Shu.ChongLie[chong].Shiwu is { } shiwu
            && wei >= 0 && wei < shiwu.Length && shiwu[wei].TouPan;
    }
}
