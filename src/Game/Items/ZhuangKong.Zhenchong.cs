using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>The rare-pet screen's widgets beyond the shared header and pages: kind tabs and the two area bonuses.</summary>
public sealed class ZhenchongJiemianYin
{
    /// <summary>Template of an area tab (its first child carries the label), and where the area tabs are created.</summary>
    public Node? QuJianMu;
    public Node? QuJianFu;

    public Node? LeiJianMu;
    public Node? LeiJianFu;
    public List<Node> LeiJianLie = [];
    public Text? ZhuBiaoWen;
    public Text? FuBiaoWen;
    public Text? ZhuZhiWen;
    public Text? FuZhiWen;
    public Image? ZhuTianTu;
    public Image? FuTianTu;

    /// <summary>Places an area tab or a kind tab by its index; the screen sets these.</summary>
    public Action<Node, int>? PaiQuJian;
    public Action<Node, int>? PaiLeiJian;
}

// The rare-pet collection: five areas of boss kinds, pages of collected pets, and per area two bonuses
// that grow with the pets collected in it up to a cap set by the hero's grade.
public sealed partial class ZhuangKong
{
    /// <summary>Text a highlighted tab or page button shows before its label.</summary>
    public const string GaoliangQian = "<b><color=#FFC300>";

    /// <summary>Labels of each area's primary and secondary bonus, in area order.</summary>
    public static readonly (string Zhu, string Fu)[] ZhenchongBiaoLie =
    [
        ("血量：", "罡气："), ("血量：", "身法："), ("攻击：", "技巧："), ("防御：", "内气："), ("明劲：", "暗劲："),
    ];

    /// <summary>Template of a rare-pet area tab; its first child carries the label.</summary>
    public Node? ZhenchongZuJianMu => ZhenchongQuYin.QuJianMu;

    /// <summary>Where the area tabs are created.</summary>
    public Node? ZhenchongZuJianFu => ZhenchongQuYin.QuJianFu;

    /// <summary>The five area tabs, in area order.</summary>
    public List<Node> ZhenchongZuJianLie = [];

    /// <summary>The rare-pet area on screen.</summary>
    public int ZhenchongZuWei;

    /// <summary>The boss kind on screen within the area.</summary>
    public int ZhenchongWei;

    /// <summary>The page of the kind on screen.</summary>
    public int ZhenchongYe;

    /// <summary>Header (count over cap, count fill), page buttons and entries of the rare-pet screen.</summary>
    public ShoucangJiemianYin ZhenchongYin { get; } = new();

    public ZhenchongJiemianYin ZhenchongQuYin { get; } = new();

    /// <summary>
    /// The collected count of area <paramref name="zu"/>, its cap, fill t and the two bonuses at the
    /// hero's grade: the cap is 8 per four grades, the level u the last of those four.
    /// </summary>
    public static (float Zong, int Shangxian, float T, float Zhu, float Fu) SuanZhenchongQu(int zu)
    {
        var shu = ShuKong.Shili;
        float zong = 0f;
        foreach (var shoucang in shu.ZhenchongShoucangLie[zu])
        {
            zong += shoucang.Liang();
        }

        int g = (int)shu.ShuJu.Dengji;
        int shangxian = (g / 4 * 8) + 8;
        float t = Math.Min(zong / shangxian, 1f);
        float u = (g / 4 * 4) + 3;
        float fu = t * (GongshiKu.SuanFuShuxing(u, 0f, false) * 0.1f);
        float zhu = zu switch
        {
            0 or 1 => t * (GongshiKu.SuanXue(u, 0f, false) * 0.1f),
            2 => t * (GongshiKu.SuanGongji(u, 0f, false) * 0.1f),
            _ => t * (GongshiKu.SuanFangyu(u, 0f, false) * 0.1f),
        };

        return (zong, shangxian, t, zhu, fu);
    }

    /// <summary>Writes the bonuses of every area into the player record, whichever area is on screen.</summary>
    public static void SuanZhenchongJiacheng()
    {
        for (int zu = 0; zu < ShuKong.Shili.ZhenchongShoucangLie.Count; zu++)
        {
            var x = SuanZhenchongQu(zu);
            XieQuJiacheng(zu, x.Zhu, x.Fu);
        }
    }

    private static void XieQuJiacheng(int zu, float zhu, float fu)
    {
        var s = ShuKong.Shili.ShuJu;
        switch (zu)
        {
            case 0: (s.JiXue0, s.JiGangqi) = (zhu, fu); break;
            case 1: (s.JiXue1, s.JiShenfa) = (zhu, fu); break;
            case 2: (s.JiGongji, s.JiJiqiao) = (zhu, fu); break;
            case 3: (s.JiFangyu, s.JiNeiqi) = (zhu, fu); break;
            default: (s.ShenshouMingjin, s.ShenshouAnjin) = (zhu, fu); break;
        }
    }

    /// <summary>
    /// Shows rare-pet area <paramref name="zu"/> with kind <paramref name="lei"/> and writes its two
    /// bonuses; nothing happens for the area already shown unless <paramref name="qiangzhi"/> is set.
    /// </summary>
    public void GaiZhenchongZu(int zu, bool qiangzhi, int lei)
    {
        if (zu == ZhenchongZuWei && !qiangzhi)
        {
            return;
        }

        var shu = ShuKong.Shili;
        var q = ZhenchongQuYin;
        XieJianWen(ZhenchongZuJianLie, ZhenchongZuWei, ShuKong.ZhenchongQuLie[ZhenchongZuWei].Ming, false);
        ZhenchongZuWei = zu;
        for (int i = 0; i < ZhenchongZuJianLie.Count; i++)
        {
            q.PaiQuJian?.Invoke(ZhenchongZuJianLie[i], i);
        }

        XieJianWen(ZhenchongZuJianLie, zu, ShuKong.ZhenchongQuLie[zu].Ming, true);

        foreach (var jian in q.LeiJianLie)
        {
            Node.Destroy(jian);
        }

        q.LeiJianLie.Clear();
        var zuLie = shu.ZhenchongKuLie[zu];
        for (int j = 0; j < zuLie.Count; j++)
        {
            int k = j;
            var jian = q.LeiJianMu is { } mu ? Node.Instantiate(mu, q.LeiJianFu) : new Node("Lei" + j);
            jian.SetActive(true);
            XieYeWen(jian, LeiMing(zu, j));
            jian.GetComponent<Button>()?.OnClick.AddListener(() => GaiZhenchongWei(k, false));
            q.PaiLeiJian?.Invoke(jian, j);
            q.LeiJianLie.Add(jian);
        }

        var x = SuanZhenchongQu(zu);
        ZhenchongYin.ShuWen?.Content = x.Zong.ToString(CultureInfo.InvariantCulture) + "/" + x.Shangxian.ToString(CultureInfo.InvariantCulture);
        ZhenchongYin.TianTu0?.FillAmount = x.T;
        var (zhuBiao, fuBiao) = ZhenchongBiaoLie[Math.Min(zu, ZhenchongBiaoLie.Length - 1)];
        q.ZhuBiaoWen?.Content = zhuBiao;
        q.FuBiaoWen?.Content = fuBiao;
        q.ZhuZhiWen?.Content = x.Zhu.ToString("0.#", CultureInfo.InvariantCulture);
        q.FuZhiWen?.Content = x.Fu.ToString("0.#", CultureInfo.InvariantCulture);
        q.ZhuTianTu?.FillAmount = x.T;
        q.FuTianTu?.FillAmount = x.T;
        XieQuJiacheng(zu, x.Zhu, x.Fu);
        GaiZhenchongWei(lei, true);
    }

    /// <summary>Selects boss kind <paramref name="lei"/> of the area on screen and shows its page 0; the page buttons are rebuilt for another kind or with force.</summary>
    public void GaiZhenchongWei(int lei, bool qiangzhi)
    {
        var q = ZhenchongQuYin;
        if (lei != ZhenchongWei || qiangzhi)
        {
            if (!qiangzhi)
            {
                XieJianWen(q.LeiJianLie, ZhenchongWei, LeiMing(ZhenchongZuWei, ZhenchongWei), false);
            }

            ZhenchongWei = lei;
            XieJianWen(q.LeiJianLie, lei, LeiMing(ZhenchongZuWei, lei), true);
            int h = ZhenchongShoucang()?.Liang() ?? 0;
            ZuoYeJian(ZhenchongYin, (h / JuexueYeLiang) + 1, p => GaiZhenchongYe(p, false));
        }
        else if (ZhenchongYe >= 0 && ZhenchongYe < ZhenchongYin.YeJianLie.Count)
        {
            XieYeWen(ZhenchongYin.YeJianLie[ZhenchongYe], (ZhenchongYe + 1).ToString(CultureInfo.InvariantCulture));
        }

        GaiZhenchongYe(0, true);
    }

    /// <summary>Shows page <paramref name="ye"/> of the kind on screen, newest first; a key whose pet can be neither found nor loaded leaves the list.</summary>
    public void GaiZhenchongYe(int ye, bool qiangzhi)
    {
        if (ye == ZhenchongYe && !qiangzhi)
        {
            return;
        }

        HuanYe(ZhenchongYin, ZhenchongYe, ye, qiangzhi);
        ZhenchongYe = ye;
        var shu = ShuKong.Shili;
        if (ZhenchongShoucang() is not { } lie)
        {
            return;
        }

        var zu = shu.ZhenchongKuLie[ZhenchongZuWei][ZhenchongWei];
        int ding = lie.Liang() - (JuexueYeLiang * ye) - 1;
        if (ding < 0)
        {
            return;
        }

        int di = Math.Max(ding - (JuexueYeLiang - 1), 0);
        var yang = shu.GuaiYangKu.GetValueOrDefault(zu.Hao);
        int[] wei = [ZhenchongZuWei, ZhenchongWei];
        for (int i = ding; i >= di; i--)
        {
            int jian = lie.Qu(i);
            if (!zu.ChongKu.ContainsKey(jian))
            {
                DangKong.ShiliHuoKong?.DuZhenchongWu(wei, jian);
            }

            if (!zu.ChongKu.TryGetValue(jian, out var chong))
            {
                lie.ShanWei(i);
                continue;
            }

            var tu = yang is { YangTuZhiLie.Length: > 0 } ? PictureGenerator.SpriteFor(yang.YangTuZhiLie[Math.Clamp(jian, 0, yang.YangTuZhiLie.Length - 1)]) : null;
            ZuoTiao(ZhenchongYin, jian, ZhanjiaJuexueWuTe.ZhenchongLei, tu, ZhenchongMing(chong));
        }
    }

    /// <summary>A collected pet's entry name: its own, with "·" and the variant label for a variant past the plain mutant (none past the table).</summary>
    public static string ZhenchongMing(Chong c)
    {
        int b = (int)(c.Bianyi - 2d);
        string ming = c.Ming ?? "";
        return b >= 1 && b < GongshiKu.ChongBianyiMingLie.Length ? ming + "·" + GongshiKu.ChongBianyiMingLie[b] : ming;
    }

    /// <summary>
    /// Moves the pet shown on the pet screen into the rare-pet collection of its kind, withdrawing it
    /// from battle first; saves the pet, the index and the player record, and says so.
    /// </summary>
    public void ShoucangZhenchong()
    {
        var shu = ShuKong.Shili;
        var chongKong = ChongKong.Shili;
        int n = chongKong.DangChongWei;
        var c = shu.ShuJu.ChongLie[n];
        if (!c.TouPan || !shu.ZhenchongWeiKu.TryGetValue((int)c.Hao, out var wei))
        {
            return;
        }

        // A pet in battle would stay in the battle list and keep adding its stats from an empty slot.
        while (ChongKong.ZaiShang(n))
        {
            chongKong.XiaChongShang(-1, n);
        }

        int a = wei[0], k = wei[1];
        shu.ZhenchongKuLie[a][k].ChongKu[c.TuWei] = c;
        shu.ZhenchongShoucangLie[a][k].Jia(c.TuWei);
        if (a == ZhenchongZuWei)
        {
            GaiZhenchongZu(a, true, k);
        }

        SuanZhenchongJiacheng();
        shu.ShuJu.ChongLie[n].TouPan = false;
        var dang = DangKong.Shili;
        dang.CunZhenchongWu([a, k], c.TuWei);
        dang.CunZhenchongWei();
        chongKong.ShuaChongXi(-1, true, false);
        shu.ShuaZhenchongShu();
        dang.CunShu();
        XiKong.ShiliHuoKong?.XianXiaoxi("收藏珍宠" + GongshiKu.RanHong(c.Ming ?? ""), 1, 0.5f);
    }

    private Shoucang? ZhenchongShoucang()
    {
        var lie = ShuKong.Shili.ZhenchongShoucangLie;
        return ZhenchongZuWei >= 0 && ZhenchongZuWei < lie.Count && ZhenchongWei >= 0 && ZhenchongWei < lie[ZhenchongZuWei].Count
            ? lie[ZhenchongZuWei][ZhenchongWei] : null;
    }

    // The kind's name: the first name part of its boss template.
    private static string LeiMing(int zu, int lei)
    {
        var shu = ShuKong.Shili;
        if (zu < 0 || zu >= shu.ZhenchongKuLie.Count || lei < 0 || lei >= shu.ZhenchongKuLie[zu].Count)
        {
            return "";
        }

        var yang = shu.GuaiYangKu.GetValueOrDefault(shu.ZhenchongKuLie[zu][lei].Hao);
        return yang is { MingHou.Length: > 0 } ? yang.MingHou[0] : "";
    }

    private static void XieJianWen(List<Node> lie, int wei, string ming, bool gaoliang)
    {
        if (wei >= 0 && wei < lie.Count)
        {
            XieYeWen(lie[wei], gaoliang ? GaoliangQian + ming : ming);
        }
    }
}
