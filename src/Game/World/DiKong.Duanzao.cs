using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

// Forging at settlement shops and at the dwelling's smith: a weapon or a piece of clothing from the
// base material, the realm item and the extra item of the forge's slots, rolled against the place's
// forging value.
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
}
