using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Items;

/// <summary>The widgets of one collection screen: header, bonus, fills, page buttons and entries.</summary>
public sealed class ShoucangJiemianYin
{
    public Text? ShuWen;
    public Text? JiachengWen;
    public Image? TianTu0;
    public Image? TianTu1;
    public Node? YeJianMu;
    public Node? YeJianFu;
    public List<Node> YeJianLie = [];
    public Node? TiaoMu;
    public Node? TiaoFu;
    public List<ZhanjiaJuexueWuTe> TiaoLie = [];

    /// <summary>Places a new page button or entry by its position in its list; the screen sets these.</summary>
    public Action<Node, int>? PaiYeJian;
    public Action<Node, int>? PaiTiao;
}

// The divine-weapon and treasure-armour collections: collecting from the bag, header and bonus, pages.
public sealed partial class ZhuangKong
{
    /// <summary>Entries on one collection page.</summary>
    public const int ShoucangYeLiang = 80;

    /// <summary>Item template of a divine weapon.</summary>
    public const int ShenbingMuHao = HaoDuan.ShenbingHao;

    /// <summary>Item templates of treasure armour, male and female.</summary>
    public const int BaojiaNanMuHao = HaoDuan.NanBaojiaHao, BaojiaNvMuHao = HaoDuan.NvBaojiaHao;

    public int ShenbingYeWei;
    public int BaojiaYeWei;

    public ShoucangJiemianYin ShenbingYin { get; } = new();
    public ShoucangJiemianYin BaojiaYin { get; } = new();

    /// <summary>Moves the divine weapon of bag slot <paramref name="wei"/> into its collection.</summary>
    public void ShoucangShenbing(int wei)
    {
        var shu = ShuKong.Shili;
        var dang = DangKong.Shili;
        Shou(wei, shu.ShenbingKu, shu.ShenbingShoucang, ShuaShenbingShoucang, shu.ShuaShenbingShu, dang.CunShenbingWei, dang.CunShenbingWu);
    }

    /// <summary>Moves the treasure armour of bag slot <paramref name="wei"/> into its collection.</summary>
    public void ShoucangBaojia(int wei)
    {
        var shu = ShuKong.Shili;
        var dang = DangKong.Shili;
        Shou(wei, shu.BaojiaKu, shu.BaojiaShoucang, ShuaBaojiaShoucang, shu.ShuaBaojiaShu, dang.CunBaojiaWei, dang.CunBaojiaWu);
    }

    // Stores the bag item under its picture index, empties the slot, redraws, then saves record, keys, item.
    private static void Shou(int wei, Dictionary<int, Wu> ku, Shoucang lie, Action shua, Action shuaShu, Action cunWei, Action<int> cunWu)
    {
        var wu = ShuKong.Shili.ShuJu.BaoWuLie[wei];
        ku[wu.TuWei] = wu;
        lie.Jia(wu.TuWei);
        BaoKong.Shili.ShanBaoWu(wei);
        shua();
        shuaShu();
        DangKong.Shili.CunShu();
        cunWei();
        cunWu(wu.TuWei);
    }

    /// <summary>Rebuilds the divine-weapon header, bonus and page buttons, then shows the newest page.</summary>
    public void ShuaShenbingShoucang()
    {
        var shu = ShuKong.Shili;
        int g = (int)shu.ShuJu.Dengji;
        shu.ShuJu.ShenbingGongji = ShuaTou(ShenbingYin, shu.ShenbingShoucang.Liang(), g, GongshiKu.SuanGongji(g, 0f, false), p => GaiShenbingYeWei(p, false));
        GaiShenbingYeWei(0, true);
    }

    /// <summary>Rebuilds the treasure-armour header, bonus and page buttons, then shows the newest page.</summary>
    public void ShuaBaojiaShoucang()
    {
        var shu = ShuKong.Shili;
        int g = (int)shu.ShuJu.Dengji;
        shu.ShuJu.BaojiaFangyu = ShuaTou(BaojiaYin, shu.BaojiaShoucang.Liang(), g, GongshiKu.SuanFangyu(g, 0f, false), p => GaiBaojiaYeWei(p, false));
        GaiBaojiaYeWei(0, true);
    }

    /// <summary>Shows page <paramref name="ye"/> of divine weapons; the page on screen stays unless forced.</summary>
    public void GaiShenbingYeWei(int ye, bool qiangzhi)
    {
        if (ye == ShenbingYeWei && !qiangzhi)
        {
            return;
        }

        int jiu = ShenbingYeWei;
        ShenbingYeWei = ye;
        var shu = ShuKong.Shili;
        HuaYe(ShenbingYin, shu.ShenbingShoucang, jiu, ye, qiangzhi, shu.ShenbingKu, DangKong.Shili.DuShenbingWu, ShenbingMuHao, true);
    }

    /// <summary>Shows page <paramref name="ye"/> of treasure armour; the page on screen stays unless forced.</summary>
    public void GaiBaojiaYeWei(int ye, bool qiangzhi)
    {
        if (ye == BaojiaYeWei && !qiangzhi)
        {
            return;
        }

        int jiu = BaojiaYeWei;
        BaojiaYeWei = ye;
        var shu = ShuKong.Shili;
        int mu = shu.ShuJu.XingbiePan ? BaojiaNvMuHao : BaojiaNanMuHao;
        HuaYe(BaojiaYin, shu.BaojiaShoucang, jiu, ye, qiangzhi, shu.BaojiaKu, DangKong.Shili.DuBaojiaWu, mu, false);
    }

    /// <summary>Header, fills, bonus label and page buttons; answers the bonus.</summary>
    private static double ShuaTou(ShoucangJiemianYin yin, int n, int g, float f, Action<int> dianYe)
    {
        int shangxian = g + 1;
        yin.ShuWen?.Content = n + "/" + shangxian;
        float x = Math.Min((float)n / shangxian, 1f);
        yin.TianTu0?.FillAmount = x;
        yin.TianTu1?.FillAmount = x;
        float jiacheng = x * (f * 0.2f);
        yin.JiachengWen?.Content = jiacheng.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);

        ZuoYeJian(yin, (n / ShoucangYeLiang) + 1, dianYe);
        return jiacheng;
    }

    /// <summary>Destroys the page buttons of <paramref name="yin"/> and makes <paramref name="yeShu"/> new ones, numbered from 1, each showing its page without force.</summary>
    internal static void ZuoYeJian(ShoucangJiemianYin yin, int yeShu, Action<int> dianYe)
    {
        foreach (var jian in yin.YeJianLie)
        {
            Node.Destroy(jian);
        }

        yin.YeJianLie.Clear();
        for (int p = 0; p < yeShu; p++)
        {
            var jian = yin.YeJianMu is { } mu ? Node.Instantiate(mu, yin.YeJianFu) : new Node("Ye" + p);
            jian.SetActive(true);
            XieYeWen(jian, (p + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            var dian = jian.GetComponent<ShoucangYeDianXi>() ?? jian.AddComponent<ShoucangYeDianXi>();
            dian.Ye = p;
            dian.Dian = dianYe;
            jian.GetComponent<Button>()?.OnClick.AddListener(dian.Dianji);
            yin.PaiYeJian?.Invoke(jian, p);
            yin.YeJianLie.Add(jian);
        }
    }

    /// <summary>Moves the highlight from page button <paramref name="jiu"/> (left alone with <paramref name="qiangzhi"/>) to <paramref name="ye"/> and destroys the entries.</summary>
    internal static void HuanYe(ShoucangJiemianYin yin, int jiu, int ye, bool qiangzhi)
    {
        if (!qiangzhi && jiu >= 0 && jiu < yin.YeJianLie.Count)
        {
            XieYeWen(yin.YeJianLie[jiu], (jiu + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        if (ye >= 0 && ye < yin.YeJianLie.Count)
        {
            XieYeWen(yin.YeJianLie[ye], GaoliangQian + (ye + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        foreach (var tiao in yin.TiaoLie)
        {
            Node.Destroy(tiao.Node);
        }

        yin.TiaoLie.Clear();
    }

    /// <summary>A new entry of <paramref name="yin"/> from its template: key, popup kind, picture and name; placed and listed.</summary>
    internal static ZhanjiaJuexueWuTe ZuoTiao(ShoucangJiemianYin yin, int hao, int lei, Sprite? tu, string? ming)
    {
        var node = yin.TiaoMu is { } mu ? Node.Instantiate(mu, yin.TiaoFu) : new Node("Tiao");
        node.SetActive(true);
        var te = node.GetComponent<ZhanjiaJuexueWuTe>() ?? node.AddComponent<ZhanjiaJuexueWuTe>();
        te.Hao = hao;
        te.Lei = lei;
        node.GetComponent<Button>()?.OnClick.AddListener(te.Dianji);
        te.Tubiao?.Sprite = tu;
        if (ming is not null)
        {
            te.MingWen?.Content = ming;
        }

        yin.PaiTiao?.Invoke(node, yin.TiaoLie.Count);
        yin.TiaoLie.Add(te);
        return te;
    }

    private static void HuaYe(ShoucangJiemianYin yin, Shoucang lie, int jiu, int ye, bool qiangzhi, Dictionary<int, Wu> ku, Func<int, bool> du, int muHao, bool shenbing)
    {
        HuanYe(yin, jiu, ye, qiangzhi);
        int ding = lie.Liang() - (ShoucangYeLiang * ye) - 1;
        if (ding < 0)
        {
            return;
        }

        int di = Math.Max(ding - (ShoucangYeLiang - 1), 0);
        ShuKong.Shili.WuYangKu.TryGetValue(muHao, out var yang);
        for (int i = ding; i >= di; i--)
        {
            int jian = lie.Qu(i);
            if (!ku.ContainsKey(jian) && !du(jian))
            {
                lie.ShanWei(i);
                continue;
            }

            ZuoTiao(yin, jian, shenbing ? ZhanjiaJuexueWuTe.ShenbingLei : ZhanjiaJuexueWuTe.BaojiaLei, QuTu(yang?.TutexieZhiLie, jian), null);
        }
    }

    private static void XieYeWen(Node jian, string wen)
    {
        if (jian.ChildCount > 0 && jian.GetChild(0).GetComponent<Text>() is { } t)
        {
            t.Content = wen;
        }
    }
}

/// <summary>Click handler of one collection page button.</summary>
public sealed class ShoucangYeDianXi : Component
{
    public int Ye;
    public Action<int>? Dian;

    public void Dianji() => Dian?.Invoke(Ye);
}
