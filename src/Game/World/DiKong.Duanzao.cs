using System.Globalization;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

// Forging at settlement shops and at the dwelling's smith: a weapon or a piece of clothing from the
// base material, the realm item and the extra item of the forge's slots, rolled against the place's
// forging value; and the two forge windows.
public sealed partial class DiKong
{
    /// <summary>Kind of the dwelling, whose smith forges once per forge kind.</summary>
    public const int JuLei = 99001;

    /// <summary>Placeholder ids of an empty base slot: the plain weapon, the plain clothing of a male or a female hero.</summary>
    public const int WuqiMubanHao = 11001, NanYifuMubanHao = 10001, NvYifuMubanHao = 10501;

    /// <summary>Ids of the divine weapon and of the treasure armour of a male or a female hero.</summary>
    public const int ShenbingHao = HaoDuan.ShenbingHao, NanBaojiaHao = HaoDuan.NanBaojiaHao, NvBaojiaHao = HaoDuan.NvBaojiaHao;

    /// <summary>Toasts of the forge, shown in toast slot 4.</summary>
    public const string WuqiWeiZhunbeiWen = "请放入\n锻造材料", YifuWeiZhunbeiWen = "请放入锻造材料", GuoqiangWen = "材料过强\n另寻高明",
        ChenggongWen = "锻造成功", BaomanWen = "锻造失败\n背包已满";

    /// <summary>The toast slot of the forge's messages.</summary>
    public const int DuanzaoXiaoxiWei = 4;

    // The quality ranges [a, b) by the forging value's lower bound: the divine column, then the plain
    // one. At 100 or more the quality is fixed without a draw.
    private static readonly (float Xia, int ShenA, int ShenB, int PuA, int PuB)[] PinBiao =
    [
        (90f, 8, 10, 5, 7), (85f, 7, 10, 4, 7), (80f, 6, 10, 4, 7), (75f, 5, 10, 4, 6), (70f, 4, 10, 4, 6),
        (65f, 4, 9, 3, 6), (60f, 3, 9, 3, 6), (55f, 2, 9, 3, 5), (50f, 1, 9, 3, 5), (40f, 1, 8, 2, 5),
        (30f, 1, 7, 2, 4), (20f, 1, 6, 1, 4), (10f, 1, 5, 1, 3), (float.NegativeInfinity, 0, 5, 0, 3),
    ];

    /// <summary>Forges a weapon from the weapon forge's slots at the hero's location.</summary>
    public void DuanzaoWuqi() => Duanzao(true);

    /// <summary>Forges clothing from the clothing forge's slots at the hero's location.</summary>
    public void DuanzaoYifu() => Duanzao(false);

    /// <summary>The quality of a forging of value <paramref name="f"/>, divine or plain: fixed from 100 on, else drawn from the table's range.</summary>
    public static int JuePin(float f, bool shen)
    {
        if (f >= 100f)
        {
            return shen ? 9 : 6;
        }

        foreach (var h in PinBiao)
        {
            if (f >= h.Xia)
            {
                return shen ? Suiji.Zheng(h.ShenA, h.ShenB) : Suiji.Zheng(h.PuA, h.PuB);
            }
        }

        return 0;
    }

    /// <summary>The id an empty base slot of that forge holds; the clothing follows the hero's sex.</summary>
    public static int MubanHao(bool wuqi) =>
        wuqi ? WuqiMubanHao : ShuKong.Shili.ShuJu.XingbiePan ? NvYifuMubanHao : NanYifuMubanHao;

    private static int ShenHao(bool wuqi) =>
        wuqi ? ShenbingHao : ShuKong.Shili.ShuJu.XingbiePan ? NvBaojiaHao : NanBaojiaHao;

    /// <summary>The slots of that forge in the player record.</summary>
    public static Wu[] DuanzaoLie(bool wuqi) =>
        wuqi ? ShuKong.Shili.ShuJu.DuanzaoWuqiWuLie : ShuKong.Shili.ShuJu.DuanzaoYifuWuLie;

    // A base material makes a divine piece only when it is there: an emptied slot keeps an id of 0
    // until a window gives it the placeholder, and that must forge a plain piece.
    private static bool ShenPan(Wu[] lie) => lie[0].TouPan && HaoDuan.ZhuangbeiYiqian((int)lie[0].Hao);

    private void Duanzao(bool wuqi)
    {
        var xi = XiKong.Shili;
        var lie = DuanzaoLie(wuqi);
        bool zhunbei = lie[1].TouPan && (!wuqi || lie[0].TouPan || lie[0].Hao > 0);
        if (!zhunbei)
        {
            xi.XianXiaoxi(wuqi ? GongshiKu.RanHong(WuqiWeiZhunbeiWen) : YifuWeiZhunbeiWen, DuanzaoXiaoxiWei, 0.5f);
            return;
        }

        if (QuDidianXi() is not { } d)
        {
            return;
        }

        int e = (int)lie[1].Dengji;
        int dj = (int)d.Dengji;
        bool ju = (int)d.Lei == JuLei;
        int zuigao = dj + (ju ? 10 : wuqi ? 0 : 1);
        if (e > zuigao)
        {
            xi.XianXiaoxi(GongshiKu.RanHong(GuoqiangWen), DuanzaoXiaoxiWei, 0.5f);
            return;
        }

        var r = lie[0];
        r.Dengji = e;
        float f = (float)((wuqi ? d.WuqiDuanzaoZhi : d.YifuDuanzaoZhi) + (lie[0].TouPan ? lie[0].Gailv : 0d));
        r.Gailv = 0;
        float m;
        int q;
        if (ShenPan(lie))
        {
            r.Hao = ShenHao(wuqi);
            r.Ming = wuqi ? "<color=#FF0000>神兵" : "<color=#FF0000>宝甲";
            r.SuoPan = true;
            m = 1.5f;
            q = JuePin(f, true);
        }
        else
        {
            // A plain piece is the placeholder's template, named and pictured as the preview showed it.
            r.Hao = lie[0].TouPan ? lie[0].Hao : MubanHao(wuqi);
            var t = ShuKong.Shili.WuYangKu[(int)r.Hao];
            r.Ming = t.MingHou.Length > 0 ? t.MingHou[0] : "";
            r.TuWei = Math.Max(0, Math.Min(e, t.TubiaoZhiLie.Length - 1));
            r.DiePan = t.DiePan;
            r.Liang = 1;
            m = wuqi ? 1.2f : 1.25f;
            q = JuePin(f, false);
        }

        if (wuqi)
        {
            r.Gongsu = q;
            r.XuWei = 7;
        }
        else
        {
            r.Gailv = q;
            r.XuWei = 6;
        }

        r.XuShu = MathF.Max(e - (f / 100f), 0f) * GongshiKu.FuShuxingXishu;
        r.TouPan = true;
        r.Pin = lie[1].Pin;
        if (wuqi)
        {
            r.Gongji = lie[1].Gongji;
        }
        else
        {
            r.Fangyu = lie[1].Fangyu;
        }

        if (lie[2].TouPan)
        {
            var w = lie[2];
            int l2 = (int)w.Dengji;
            float o = l2 < e ? (float)l2 / e : 1f;
            float g = f / 100f;
            r.Jiqiao = Fu(g * o * (float)w.Jiqiao, m * o * (float)w.Jiqiao);
            r.Shenfa = wuqi
                ? Fu(g * o * (float)w.Shenfa, m * o * (float)w.Shenfa)
                : m * Fu(g * o * (float)w.Shenfa, o * (float)w.Shenfa);
            r.Gangqi = Fu(g * o * (float)w.Gangqi, m * o * (float)w.Gangqi);
            r.Neiqi = Fu(g * o * (float)w.Neiqi, m * o * (float)w.Neiqi);
        }

        if (!BaoKong.Shili.FangBaoWu(r, -1, true))
        {
            xi.XianXiaoxi(GongshiKu.RanHong(BaomanWen), DuanzaoXiaoxiWei, 0.5f);
            return;
        }

        lie[0].TouPan = false;
        lie[0].Hao = MubanHao(wuqi);
        lie[1].TouPan = false;
        lie[2].TouPan = false;
        foreach (var tu in DuanzaoTuLie(wuqi))
        {
            tu?.Node.SetActive(false);
        }

        // The rates follow the emptied slots, so the window does not promise a second forging.
        XieDuanzaoGailv(wuqi, -1);

        xi.XianXiaoxi(GongshiKu.RanLv(ChenggongWen), DuanzaoXiaoxiWei, 0.5f);
        if (ju)
        {
            if (wuqi)
            {
                d.WuqiDuanzaoZhi = 0;
            }
            else
            {
                d.YifuDuanzaoZhi = 0;
            }

            // The list buttons are the functions tab's only while it shows.
            if (DidianYeWei == 2)
            {
                ShuaDidianGongneng(null);
            }

            DuanzaoKou(wuqi)?.Yunxing(false);
            var dang = DangKong.Shili;
            dang.CunDiFaxianXi(new ZuoDing());

            // The spent smith is on disk now; the piece he made must be too, or a crash before the
            // next autosave would lose it while the smith stays spent.
            dang.CunShu();
        }
    }

    // A uniform draw between two ends in either order: with a negative stat the upper end comes out lower.
    private static float Fu(float a, float b) => a <= b ? Suiji.Fu(a, b) : Suiji.Fu(b, a);

    // The two forge windows: their three slots filled from the bag and emptied back into it, the slot
    // pictures with the preview of the result, and the rates that tell how good a forging will be.

    /// <summary>Seconds within which a second click on a forge slot takes its item out.</summary>
    public const double DuanzaoShuangji = 0.2;

    /// <summary>The weapon and the clothing forge window.</summary>
    public DongFangxiangTe? WuqiDuanzaoKou => JiemianYin.WuqiDuanzaoKou;
    public DongFangxiangTe? YifuDuanzaoKou => JiemianYin.YifuDuanzaoKou;

    /// <summary>Slot pictures of each forge; picture 0 also shows the preview of the result.</summary>
    public Image?[] WuqiDuanzaoTuLie => JiemianYin.WuqiDuanzaoTuLie;
    public Image?[] YifuDuanzaoTuLie => JiemianYin.YifuDuanzaoTuLie;

    /// <summary>Rate displays of each forge: 0 forging value, 1 realm item grade, 2 extra item.</summary>
    public Text?[] WuqiDuanzaoWenLie => JiemianYin.WuqiDuanzaoWenLie;
    public Text?[] YifuDuanzaoWenLie => JiemianYin.YifuDuanzaoWenLie;

    public Image?[] WuqiDuanzaoTiaoLie => JiemianYin.WuqiDuanzaoTiaoLie;
    public Image?[] YifuDuanzaoTiaoLie => JiemianYin.YifuDuanzaoTiaoLie;

    /// <summary>Engine time of the last click on a slot of either forge.</summary>
    public double ShangDianShi;

    /// <summary>Opens the weapon forge window, closing the clothing one.</summary>
    public void KaiWuqiDuanzaoKou() => KaiDuanzaoKou(true);

    /// <summary>Opens the clothing forge window, closing the weapon one.</summary>
    public void KaiYifuDuanzaoKou() => KaiDuanzaoKou(false);

    /// <summary>Hides both forge windows at once.</summary>
    public void GuanDuanzaoKou()
    {
        WuqiDuanzaoKou?.ZhiGuan();
        YifuDuanzaoKou?.ZhiGuan();
    }

    /// <summary>
    /// Puts the item of bag slot <paramref name="b"/> into the slot of the open forge that its id band
    /// names; what that slot held goes back to the bag. One piece of a stack is taken; a locked item is refused.
    /// </summary>
    public void FangDuanzaoCailiao(int b)
    {
        var bao = ShuKong.Shili.ShuJu.BaoWuLie;
        if (b < 0 || b >= bao.Length || !bao[b].TouPan)
        {
            return;
        }

        var w = bao[b];
        int hao = (int)w.Hao;
        if (!HaoDuan.Duanzao(hao))
        {
            return;
        }

        bool wuqi;
        if (WuqiDuanzaoKou is { } wk && wk.Node.ActiveSelf)
        {
            wuqi = true;
        }
        else if (YifuDuanzaoKou is { } yk && yk.Node.ActiveSelf)
        {
            wuqi = false;
        }
        else
        {
            return;
        }

        int k = CaoWei(hao, wuqi);
        if (k < 0)
        {
            return;
        }

        if (w.SuoPan)
        {
            XiKong.Shili.XianXiaoxi(XiTe.XianJiesuo, 0, 0.5f);
            return;
        }

        var lie = DuanzaoLie(wuqi);
        var jiu = lie[k];
        var bk = BaoKong.Shili;
        bool dui = w.DiePan && w.Liang > 1;
        if (dui && jiu.TouPan && bk.ZhaoKongWei(jiu, -1) < 0)
        {
            // The rest of the stack keeps its slot, so the piece coming out needs room of its own.
            XiKong.Shili.XianXiaoxi(GongshiKu.RanHong("背包已满"), DuanzaoXiaoxiWei, 0.5f);
            return;
        }

        w.Liang = 1;
        lie[k] = w;
        HuaDuanzaoWei(wuqi, k);
        if (dui)
        {
            bk.JianBaoWuLiang(b, 1);
            if (jiu.TouPan)
            {
                bk.FangBaoWu(jiu, -1, true);
            }
        }
        else
        {
            bk.ShanBaoWu(b);
            if (jiu.TouPan)
            {
                bk.FangBaoWu(jiu, b, true);
            }
        }
    }

    /// <summary>The forge slot an id goes to in that forge; -1 for an id of no band of it.</summary>
    public static int CaoWei(int hao, bool wuqi) =>
        HaoDuan.WuqiZhuji(hao) ? (wuqi ? 0 : -1)
        : HaoDuan.YifuZhuji(hao) ? (wuqi ? -1 : 0)
        : HaoDuan.WuqiCailiao(hao) ? (wuqi ? 1 : -1)
        : HaoDuan.YifuCailiao(hao) ? (wuqi ? -1 : 1)
        : HaoDuan.GuaiCailiao(hao) ? 2
        : -1;

    /// <summary>A click on weapon-forge slot <paramref name="n"/>: its popup, or a quick second click takes the item out.</summary>
    public void DianWuqiDuanzaoWu(int n) => DianDuanzaoWu(true, n);

    /// <summary>A click on clothing-forge slot <paramref name="n"/>.</summary>
    public void DianYifuDuanzaoWu(int n) => DianDuanzaoWu(false, n);

    /// <summary>Weapon-forge slot <paramref name="n"/> back into the bag; nothing when the bag is full.</summary>
    public void QuWuqiDuanzaoWu(int n) => QuDuanzaoWu(true, n);

    /// <summary>Clothing-forge slot <paramref name="n"/> back into the bag.</summary>
    public void QuYifuDuanzaoWu(int n) => QuDuanzaoWu(false, n);

    /// <summary>Draws weapon-forge slot <paramref name="n"/> and its rate.</summary>
    public void HuaWuqiDuanzaoWei(int n) => HuaDuanzaoWei(true, n);

    /// <summary>Draws clothing-forge slot <paramref name="n"/> and its rate.</summary>
    public void HuaYifuDuanzaoWei(int n) => HuaDuanzaoWei(false, n);

    /// <summary>
    /// Refreshes the weapon forge's rate display <paramref name="n"/> (all three below 0). The forging
    /// value shows at most 100 %; the extra item's share shrinks with its level below the realm item's.
    /// </summary>
    public void XieWuqiDuanzaoGailv(int n)
    {
        var lie = DuanzaoLie(true);
        if (n <= 0)
        {
            float a0 = (float)((QuDidianXi()?.WuqiDuanzaoZhi ?? 0d) + (lie[0].TouPan ? lie[0].Gailv : 0d));
            XianGailv(true, 0, MathF.Min(Jie(a0), 100f));
        }

        if (n == 1 || n < 0)
        {
            XianGailv(true, 1, lie[1].TouPan ? PinFene(lie[1]) : 0f);
            if (lie[2].TouPan)
            {
                XianGailv(true, 2, FujiaFene(lie));
            }
        }

        if (n == 2 || n < 0)
        {
            XianGailv(true, 2, lie[2].TouPan ? FujiaFene(lie) : 0f);
        }
    }

    /// <summary>Refreshes the clothing forge's rate display <paramref name="n"/> (all three below 0), without the weapon's cap and level ratio.</summary>
    public void XieYifuDuanzaoGailv(int n)
    {
        var lie = DuanzaoLie(false);
        if (n <= 0)
        {
            XianGailv(false, 0, (float)((QuDidianXi()?.YifuDuanzaoZhi ?? 0d) + (lie[0].TouPan ? lie[0].Gailv : 0d)));
        }

        if (n == 1 || n < 0)
        {
            XianGailv(false, 1, lie[1].TouPan ? PinFene(lie[1]) : 0f);
        }

        if (n == 2 || n < 0)
        {
            XianGailv(false, 2, lie[2].TouPan ? PinFene(lie[2]) : 0f);
        }
    }

    /// <summary>A rate as shown: cut to one decimal in the shortest form, with "%".</summary>
    public static string XieGailv(float v) => Jie(v).ToString(CultureInfo.InvariantCulture) + "%";

    private static float Jie(float v) => MathF.Truncate(v * 10f) / 10f;

    // The grade share of an item: its grade out of 12, in percent with one decimal.
    private static float PinFene(Wu w) => MathF.Truncate((float)w.Pin / 12f * 1000f) / 10f;

    // The extra item's share in the weapon forge, scaled by its level to the realm item's when lower.
    private static float FujiaFene(Wu[] lie)
    {
        float a2 = PinFene(lie[2]);
        int l2 = (int)lie[2].Dengji, l1 = (int)lie[1].Dengji;
        if (lie[1].TouPan && l2 < l1)
        {
            a2 = (float)l2 / l1 * a2;
        }

        return a2;
    }

    private void XianGailv(bool wuqi, int n, float v)
    {
        if ((wuqi ? WuqiDuanzaoWenLie : YifuDuanzaoWenLie)[n] is { } wen)
        {
            wen.Content = XieGailv(v);
        }

        if ((wuqi ? WuqiDuanzaoTiaoLie : YifuDuanzaoTiaoLie)[n] is { } tiao)
        {
            tiao.FillAmount = Math.Clamp(v / 100f, 0f, 1f);
        }
    }

    private DongFangxiangTe? DuanzaoKou(bool wuqi) => wuqi ? WuqiDuanzaoKou : YifuDuanzaoKou;

    private Image?[] DuanzaoTuLie(bool wuqi) => wuqi ? WuqiDuanzaoTuLie : YifuDuanzaoTuLie;

    private void XieDuanzaoGailv(bool wuqi, int n)
    {
        if (wuqi)
        {
            XieWuqiDuanzaoGailv(n);
        }
        else
        {
            XieYifuDuanzaoGailv(n);
        }
    }

    private void KaiDuanzaoKou(bool wuqi)
    {
        var lie = DuanzaoLie(wuqi);
        var tuLie = DuanzaoTuLie(wuqi);
        if (lie[0].TouPan)
        {
            HuaDuanzaoWei(wuqi, 0);
        }
        else
        {
            lie[0].Hao = MubanHao(wuqi);
            tuLie[0]?.Node.SetActive(false);
        }

        for (int n = 1; n < 3; n++)
        {
            if (lie[n].TouPan)
            {
                HuaDuanzaoWei(wuqi, n);
            }
            else
            {
                tuLie[n]?.Node.SetActive(false);
            }
        }

        DuanzaoKou(wuqi)?.Yunxing(true);
        DuanzaoKou(!wuqi)?.Yunxing(false);
        XieDuanzaoGailv(wuqi, -1);
    }

    private void HuaDuanzaoWei(bool wuqi, int n)
    {
        var lie = DuanzaoLie(wuqi);
        var tuLie = DuanzaoTuLie(wuqi);
        switch (n)
        {
            case 0:
                if (HaoDuan.ZhuangbeiYiqian((int)lie[0].Hao))
                {
                    XianTu(tuLie[0], Tutexie(ShenHao(wuqi), lie[0].TuWei));
                }

                break;
            case 1:
                if (tuLie[1] is { } tu1)
                {
                    tu1.Sprite = Tubiao(lie[1]);
                }

                if (HaoDuan.ZhuangbeiJiShang((int)lie[0].Hao))
                {
                    XianTu(tuLie[0], Tutexie((int)lie[0].Hao, (int)lie[1].Dengji));
                }

                break;
            case 2:
                if (tuLie[2] is { } tu2)
                {
                    tu2.Sprite = Tubiao(lie[2]);
                }

                break;
        }

        tuLie[n]?.Node.SetActive(true);
        XieDuanzaoGailv(wuqi, n);
    }

    private void DianDuanzaoWu(bool wuqi, int n)
    {
        double t = Scene?.Time.Seconds ?? 0d;
        var xi = XiKong.Shili;
        if (t - ShangDianShi < DuanzaoShuangji)
        {
            xi.GuanQuanXi();
            QuDuanzaoWu(wuqi, n);
        }
        else if (wuqi)
        {
            xi.KaiWuqiDuanzaoXi(n);
        }
        else
        {
            xi.KaiDuanzaoXi(n);
        }

        ShangDianShi = t;
    }

    private void QuDuanzaoWu(bool wuqi, int n)
    {
        var lie = DuanzaoLie(wuqi);
        if (n < 0 || n >= 3 || !lie[n].TouPan || !BaoKong.Shili.FangBaoWu(lie[n], -1, true))
        {
            return;
        }

        var tuLie = DuanzaoTuLie(wuqi);
        lie[n].TouPan = false;
        lie[n].Hao = 0;
        if (n == 0)
        {
            lie[0].Hao = MubanHao(wuqi);
            if (lie[1].TouPan)
            {
                HuaDuanzaoWei(wuqi, 1);
            }
            else
            {
                tuLie[0]?.Node.SetActive(false);
            }
        }
        else
        {
            tuLie[n]?.Node.SetActive(false);
            if (n == 1 && !lie[0].TouPan)
            {
                tuLie[0]?.Node.SetActive(false);
            }
        }

        XieDuanzaoGailv(wuqi, n);
    }

    private static void XianTu(Image? tu, Sprite? sprite)
    {
        if (tu is not null)
        {
            tu.Sprite = sprite;
            tu.Node.SetActive(true);
        }
    }

    // The figure picture of template hao at picture index tuWei, the last one past the end.
    private static Sprite? Tutexie(int hao, int tuWei) =>
        ShuKong.Shili.WuYangKu.TryGetValue(hao, out var t) ? Zhi(t.TutexieZhiLie, tuWei) : null;

    private static Sprite? Tubiao(Wu w) =>
        ShuKong.Shili.WuYangKu.TryGetValue((int)w.Hao, out var t) ? Zhi(t.TubiaoZhiLie, w.TuWei) : null;

    private static Sprite? Zhi(string[] lie, int wei) =>
        lie.Length == 0 ? null : PictureGenerator.SpriteFor(lie[Math.Clamp(wei, 0, lie.Length - 1)]);
}
