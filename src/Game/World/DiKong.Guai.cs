using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// The monsters of a location: making one (the template by the location's kind and the tile's first
// place, its picture, its growth stage and its name), the monster page and its buttons.
public sealed partial class DiKong
{
    /// <summary>The challengers of the arenas and the guardians of gangs and sects.</summary>
    public const int WuGuanHao = 51001, BangzhuHao = 52001, JiaozhuHao = 52002;

    /// <summary>Common wanderers of roads and settlements, and the ghost of the ruins.</summary>
    public const int PuDaoHao = 11001, YouhunHao = 51002;

    /// <summary>
    /// Makes one monster for z's location (null: the hero's) that leaves at game time <paramref name="shi"/>:
    /// appends it and stores the list. The template follows the tile's first place, the level the
    /// location asked for.
    /// </summary>
    public void ZuoGuai(ZuoDing? z, long shi)
    {
        z ??= new ZuoDing();
        int wei = z.DidianWei;
        FaxianXi f = QuFaxianXi(z);
        z.DidianWei = wei;
        if (wei < 0 || wei >= f.DidianXiLie.Count)
        {
            return;
        }

        DidianXi d = f.DidianXiLie[wei];
        double dengji = d.Dengji;
        int a = (int)d.Lei;
        var lie = QuDiGuaiXi(z);
        var g = new GuaiXi { Shi = shi, Lei = 1 };
        float jieji = -1f;
        int hao;
        if (a is 99005 or 99006)
        {
            hao = a == 99005 ? BangzhuHao : JiaozhuHao;
            g.TuWei = SuijiGuaiTu(hao);
            jieji = 7f;
            g.Lei = 2;
        }
        else
        {
            DidianXi f0 = f.DidianXiLie[0];
            int k = (int)f0.Lei;
            int b = (int)f0.Dengji;
            if (a < 100 && a % 10 == 2)
            {
                g.Lei = 3;
                int r = Suiji.Zheng(0, 11);
                hao = r >= 6 ? WuGuanHao : r == 0 ? JiaozhuHao : BangzhuHao;
                g.TuWei = SuijiGuaiTu(hao);
                jieji = 7f;
            }
            else if (a >= 99000 || Suiji.Zheng(0, 20) == 0)
            {
                g.Lei = 2;
                hao = ZuoShouling(g, k, b, ref jieji);
            }
            else
            {
                hao = ZuoPuGuai(g, k, f0, ref jieji);
            }
        }

        if (jieji >= 0f)
        {
            g.Jieji = GongshiKu.QuChongJiejiJingyan(jieji);
        }

        g.Hao = hao;
        g.Dengji = dengji;
        g.Ming = (int)g.Lei == 3 || !ShuKong.Shili.GuaiYangKu.TryGetValue(hao, out var yang)
            ? XingmingKu.QuXingming()
            : GongshiKu.QuGuaiMing(yang);
        g.Pin = -1;
        g.PanDing = lie.GuaiDangXiLie.Count;
        if (ShuKong.Shili.GuaiYangKu.ContainsKey(hao))
        {
            GongshiKu.SuanGuai(g);
        }

        lie.GuaiDangXiLie.Add(g);
        DangKong.Shili.CunDiDidianGuaiXi(z);

        // Only the page of this very location changes: the same slot of another tile is not it.
        ShuaGuaiYe(lie);
    }

    /// <summary>The buttons of the monster page as last built; null before the first build.</summary>
    public GuaiJianBi? GuaiJian { get; private set; }

    /// <summary>
    /// The monster page (tab 1 of the discovery page): one button per monster of z's location (null:
    /// the hero's), empty until the game clock has been set from the network. A click fights the
    /// monster, or challenges it in an arena; it acts on the monster the button was made for.
    /// </summary>
    public void ShuaGuaiJian(ZuoDing? z)
    {
        QingDidianJian();
        GuaiJian = null;
        if (!GongshiKu.WangluoPan)
        {
            return;
        }

        z ??= new ZuoDing();
        var lie = QuDiGuaiXi(z);
        if (lie.GuaiDangXiLie.Count == 0)
        {
            return;
        }

        int lei = QuDidianLei();
        bool yanwu = lei < 100 && lei % 10 == 2;
        var bi = new GuaiJianBi(this, lie, z);
        GuaiJian = bi;
        var guaiLie = lie.GuaiDangXiLie;
        for (int j = 0; j < guaiLie.Count; j++)
        {
            var g = guaiLie[j];
            g.PanDing = j;
            var jian = XinYeJian();
            if (jian is null)
            {
                return;
            }

            jian.Zi!.Content = GuaiJianWen(g);
            jian.Zi.FontSize = Ui.ShiKuanTe.QuZihao(GuaiJianChun(g), jian.Node.Rect.SizeDelta.X - 24f, GuaiJianZihao, 22);
            int wei = j;
            jian.Anniu?.OnClick.AddListener(yanwu ? () => bi.GuaiTiaozhanBi(wei) : () => bi.GuaiZhanBi(wei));
        }
    }

    /// <summary>A monster's button label: its name, and "·" with its variant suffix when it has one.</summary>
    public static string GuaiJianWen(GuaiXi g)
    {
        ArgumentNullException.ThrowIfNull(g);
        int bianyi = (int)g.Bianyi;
        return bianyi > 0 && bianyi < GongshiKu.ChongBianyiMingLie.Length
            ? g.Ming + "·" + GongshiKu.ChongBianyiMingLie[bianyi]
            : g.Ming ?? "";
    }

    /// <summary>The font size of a monster button's label while it fits.</summary>
    public const int GuaiJianZihao = 38;

    // The label as it reads, without its colour tags: what has to fit the button.
    private static string GuaiJianChun(GuaiXi g)
    {
        string wen = GuaiJianWen(g);
        if (!wen.Contains('<', StringComparison.Ordinal))
        {
            return wen;
        }

        var chun = new System.Text.StringBuilder(wen.Length);
        bool biaoqian = false;
        foreach (char c in wen)
        {
            if (c == '<')
            {
                biaoqian = true;
            }
            else if (c == '>')
            {
                biaoqian = false;
            }
            else if (!biaoqian)
            {
                chun.Append(c);
            }
        }

        return chun.ToString();
    }

    /// <summary>Challenges an arena fighter: only one whose level is not below the hero's grade.</summary>
    public void TiaozhanGuai(GuaiXi g)
    {
        ArgumentNullException.ThrowIfNull(g);
        if ((int)ShuKong.Shili.ShuJu.Dengji < (int)g.Dengji + 1)
        {
            ZhanKong.ShiliHuoKong?.KaiDanGuaiZhan(g);
        }
        else
        {
            Ui.XiKong.ShiliHuoKong?.XianXiaoxi("境界过高！", 3, 0.5f);
        }
    }

    /// <summary>Starts the single fight with one monster of the location's list.</summary>
    public void KaiDanGuai(GuaiXi g)
    {
        ArgumentNullException.ThrowIfNull(g);
        ZhanKong.ShiliHuoKong?.KaiDanGuaiZhan(g);
    }

    /// <summary>
    /// Removes monster <paramref name="n"/> of the hero's location: while the monster page shows, the
    /// monster of its button n, from the list it was shown from, wherever pruning has moved it since;
    /// otherwise the monster the list numbered n when it arrived. The very monster goes, or nothing
    /// when it has already gone.
    /// </summary>
    public void ShanGuai(int n)
    {
        if (DidianYeWei == 1 && GuaiJian is { } bi)
        {
            if (bi.QuXian(n) is { } xian)
            {
                ShanGuai(xian, bi.XinZuo());
            }

            return;
        }

        var z = new ZuoDing();
        foreach (var g in QuDiGuaiXi(z).GuaiDangXiLie)
        {
            if ((int)g.PanDing == n)
            {
                ShanGuai(g, z);
                return;
            }
        }
    }

    /// <summary>
    /// Removes <paramref name="g"/> from the list of z's location (null: the hero's), rebuilds the
    /// monster page when it shows that list, and stores the list. Nothing when g is not in it.
    /// </summary>
    public void ShanGuai(GuaiXi g, ZuoDing? z = null)
    {
        ArgumentNullException.ThrowIfNull(g);
        z ??= new ZuoDing();
        var lie = QuDiGuaiXi(z);
        int n = lie.GuaiDangXiLie.IndexOf(g);
        if (n < 0)
        {
            return;
        }

        lie.GuaiDangXiLie.RemoveAt(n);
        ShuaGuaiYe(lie);
        DangKong.Shili.CunDiDidianGuaiXi(z);
    }

    /// <summary>Rebuilds the monster page when tab 1 shows the hero's location list.</summary>
    public void ShuaGuaiYe(DiGuaiXi? lie = null)
    {
        if (DidianYeWei != 1)
        {
            return;
        }

        if (lie is null || ReferenceEquals(lie, QuDidianJi(new ZuoDing()).DiGuaiXi))
        {
            ShuaGuaiJian(null);
        }
    }

    private int ZuoPuGuai(GuaiXi g, int k, DidianXi f0, ref float jieji)
    {
        int hao;
        bool pangren = Suiji.Zheng(0, 10) == 0;
        var pu = PuGuaiYangKu.GetValueOrDefault(k, []);
        if (k < 110)
        {
            hao = pangren ? PuDaoHao : WuGuanHao;
            g.TuWei = SuijiGuaiTu(hao);
        }
        else if (pangren || pu.Length == 0 || f0.GuaiTuWeiLie.Count == 0)
        {
            hao = k >= 140 ? YouhunHao : WuGuanHao;
            g.TuWei = SuijiGuaiTu(hao);
        }
        else if (k < 130)
        {
            int i = Suiji.Zheng(0, f0.GuaiTuWeiLie.Count);
            hao = pu[Math.Min(i, pu.Length - 1)].Hao;
            g.TuWei = f0.GuaiTuWeiLie[i];
        }
        else
        {
            hao = pu[0].Hao;
            g.TuWei = f0.GuaiTuWeiLie[Suiji.Zheng(0, f0.GuaiTuWeiLie.Count)];
        }

        if (hao <= 49999)
        {
            int c = Suiji.Zheng(0, 1000);
            jieji = c switch
            {
                < 200 => 3f + (c / 200f),
                < 500 => 4f + ((c - 200) / 300f),
                < 750 => 5f + ((c - 500) / 250f),
                < 950 => 6f,
                _ => 1f + ((c - 950) / 50f),
            };
            if (c >= 950)
            {
                g.Bianyi += 1;
            }
        }

        return hao;
    }

    private int ZuoShouling(GuaiXi g, int k, int b, ref float jieji)
    {
        var shouling = ShoulingYangKu.GetValueOrDefault(k, []);
        int hao;
        if (k < 110 || shouling.Length == 0)
        {
            hao = BangzhuHao;
            g.TuWei = SuijiGuaiTu(hao);
            jieji = 7f;
            return hao;
        }

        int m;
        int chuang;
        if (k < 130)
        {
            hao = shouling[Suiji.Zheng(0, shouling.Length)].Hao;
            m = Math.Min(GuaiTuShu(hao), b / 4);
            chuang = 1;
        }
        else
        {
            hao = shouling[0].Hao;
            m = Math.Min(GuaiTuShu(hao), ((b / 4) * 8) + 8);
            chuang = 8;
        }

        g.TuWei = ZhenchongTu(hao, m, chuang);
        if (hao <= 49999)
        {
            g.Bianyi = 2;
            int c = Suiji.Zheng(0, 1000);
            jieji = c switch
            {
                < 200 => 3f + (c / 200f),
                < 500 => 4f + ((c - 200) / 300f),
                < 700 => 5f + ((c - 500) / 200f),
                < 900 => 6f,
                _ => 1f + ((c - 900) / 100f),
            };
            if (c >= 900)
            {
                g.Bianyi += 1;
            }
        }

        return hao;
    }

    // Seven times in eight a picture of the window below m; else one of the pictures under the window
    // that the player has not collected yet, so rare ones keep turning up.
    private static int ZhenchongTu(int hao, int m, int chuang)
    {
        int lo = Math.Max(m - chuang, 0);
        if (Suiji.Zheng(0, 8) != 1)
        {
            return Suiji.Zheng(lo, m);
        }

        var shu = ShuKong.Shili;
        var houxuan = new List<int>();
        Shoucang? yi = shu.ZhenchongWeiKu.TryGetValue(hao, out var wei)
            && wei[0] < shu.ZhenchongShoucangLie.Count && wei[1] < shu.ZhenchongShoucangLie[wei[0]].Count
            ? shu.ZhenchongShoucangLie[wei[0]][wei[1]]
            : null;
        for (int i = 0; i < lo; i++)
        {
            if (yi is null || !yi.Han(i))
            {
                houxuan.Add(i);
            }
        }

        return houxuan.Count == 0 ? 0 : houxuan[Suiji.Zheng(0, houxuan.Count)];
    }

    private static int GuaiTuShu(int hao) =>
        ShuKong.Shili.GuaiYangKu.TryGetValue(hao, out var yang) ? yang.YangTuZhiLie.Length : 0;

    private static int SuijiGuaiTu(int hao) => Suiji.Zheng(0, GuaiTuShu(hao));
}

/// <summary>
/// The buttons of one build of the monster page: the map controller, the location's monster list and
/// the monsters in the order the page showed them. Button j acts on the monster it was made for, found
/// in the list when clicked: pruning or a kill may have moved or removed entries since the build, and
/// a monster that has gone is not fought.
/// </summary>
public sealed class GuaiJianBi
{
    private readonly GuaiXi[] _xian;
    private readonly ZuoDing _zuo;

    public GuaiJianBi(DiKong di, DiGuaiXi lie, ZuoDing zuo)
    {
        ArgumentNullException.ThrowIfNull(lie);
        ArgumentNullException.ThrowIfNull(zuo);
        Di = di ?? throw new ArgumentNullException(nameof(di));
        Lie = lie;
        _xian = [.. lie.GuaiDangXiLie];
        _zuo = new ZuoDing(zuo.ZuoX, zuo.ZuoY, zuo.KuaiX, zuo.KuaiY, zuo.GeWei, zuo.DidianWei, zuo.DimianWei);
    }

    public DiKong Di { get; }

    /// <summary>The monster list the page showed.</summary>
    public DiGuaiXi Lie { get; }

    /// <summary>How many buttons the page showed.</summary>
    public int Shu => _xian.Length;

    /// <summary>The monster shown at button j while it is still in the location's list (departed ones pruned first); else null.</summary>
    public GuaiXi? QuXian(int j)
    {
        if (j < 0 || j >= _xian.Length)
        {
            return null;
        }

        var g = _xian[j];
        var lie = Di.QuDiGuaiXi(XinZuo());
        return ReferenceEquals(lie, Lie) && lie.GuaiDangXiLie.Contains(g) ? g : null;
    }

    // The hero still stands at the location the page showed: a monster is fought where it is.
    private bool ZaiDidian() => ReferenceEquals(Di.QuDiGuaiXi(), Lie);

    /// <summary>A fresh key of the location the page showed.</summary>
    public ZuoDing XinZuo() => new(_zuo.ZuoX, _zuo.ZuoY, _zuo.KuaiX, _zuo.KuaiY, _zuo.GeWei, _zuo.DidianWei, _zuo.DimianWei);

    /// <summary>Button j of an ordinary location: the single fight with its monster, while the hero still stands there.</summary>
    public void GuaiZhanBi(int j)
    {
        if (ZaiDidian() && QuXian(j) is { } g)
        {
            Di.KaiDanGuai(g);
        }
    }

    /// <summary>Button j of an arena: the challenge of its fighter.</summary>
    public void GuaiTiaozhanBi(int j)
    {
        if (ZaiDidian() && QuXian(j) is { } g)
        {
            Di.TiaozhanGuai(g);
        }
    }
}
