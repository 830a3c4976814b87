using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

// The location page of the hero's tile: the list of its locations, the choice of the current one, the
// four tabs of the discovery page, the two pages of the location view, the tile header, the
// statistics panel and the switch between the tile's locations.
public sealed partial class DiKong
{
    /// <summary>The prefix that marks the current location on its list button (no closing tags).</summary>
    public const string DangqianQian = "<b><color=#FFC000>";

    /// <summary>Seconds of one arena slot, and the age past which a slot brings no challenger.</summary>
    public const int YanwuShiduan = 7200, YanwuShouming = 172800;

    /// <summary>Tab styles: the selected tab sinks and greys, the others stand out.</summary>
    public static readonly Color XuanSe = new(0.75f, 0.75f, 0.75f, 1f), XuanZiSe = new(0.54f, 0.48f, 0.43f, 1f),
        WeiZiSe = new(0.83f, 0.76f, 0.69f, 1f);

    /// <summary>The selected tab of the discovery page, 0..3.</summary>
    public int DidianYeWei;

    /// <summary>The location page (ground) and the discovery page.</summary>
    public DidianYeTe? DidianYe => JiemianYin.DidianYe;
    public DidianYeTe? FaxianYe => JiemianYin.FaxianYe;

    /// <summary>The four tab buttons of the discovery page and their labels.</summary>
    public Image?[] YeQianLie => JiemianYin.YeQianLie;

    public Text?[] YeQianWenLie => JiemianYin.YeQianWenLie;

    /// <summary>Parent and template of the list buttons.</summary>
    public Node? YeJianKuang => JiemianYin.YeJianKuang;

    public FaxianJianTe? YeJianYang => JiemianYin.YeJianYang;

    /// <summary>The list buttons shown, of whichever tab.</summary>
    public List<Node> YeJianLie = [];

    /// <summary>Tile header: picture, name of the tile's own place, exploration percent.</summary>
    public Image? TouTu => JiemianYin.TouTu;

    public Text? TouMingWen => JiemianYin.TouMingWen;
    public Text? TouJinduWen => JiemianYin.TouJinduWen;

    /// <summary>The panel of a location that can be fought in, and the popup closed with it.</summary>
    public DongFangxiangTe? ZhandouKou => JiemianYin.ZhandouKou;

    public FangdaSuoxiaoTe? ZhandouTan;

    /// <summary>Location button bar and name banner of the location view.</summary>
    public DidianJianTe? DidianJian => JiemianYin.DidianJian;

    public DidianMingTe? DidianMing => JiemianYin.DidianMing;

    /// <summary>Columns of the list buttons, and the gap between them.</summary>
    public int YeJianLieShu => JiemianYin.YeJianLieShu;

    public float YeJianJianju => JiemianYin.YeJianJianju;

    /// <summary>The location at z's location slot of z's tile (null: the hero's); a slot past the list's end means location 0; null for a tile without locations.</summary>
    public DidianXi? QuDidianXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var lie = QuFaxianXi(z).DidianXiLie;
        if (z.DidianWei >= lie.Count || z.DidianWei < 0)
        {
            z.DidianWei = 0;
        }

        return lie.Count == 0 ? null : lie[z.DidianWei];
    }

    /// <summary>Rebuilds the location list buttons of z's tile (null: the hero's); z's location slot is left at the last index.</summary>
    public void ShuaDidianJian(ZuoDing? z)
    {
        z ??= new ZuoDing();
        QingDidianJian();
        var lie = QuFaxianXi(z).DidianXiLie;
        for (int i = 0; i < lie.Count; i++)
        {
            var jian = XinYeJian();
            if (jian is null)
            {
                return;
            }

            jian.Zi!.Content = (i == (int)DidianWei ? DangqianQian : "") + lie[i].Ming;
            z.DidianWei = i;
            jian.Biaoji?.SetActive(QuDiGuaiXi(z).GuaiDangXiLie.Count > 0);
            int wei = i;
            jian.Anniu?.OnClick.AddListener(JianKong.Shili.Dian(nameof(JianKong.HuanDidian), wei));
        }
    }

    /// <summary>Destroys every list button of the discovery page.</summary>
    public void QingDidianJian()
    {
        foreach (var jian in YeJianLie)
        {
            jian.Destroy();
        }

        YeJianLie.Clear();
    }

    /// <summary>
    /// A new list button from the template, placed after the ones already shown and recorded; null
    /// when the scene has no template. Every tab builds its buttons through this.
    /// </summary>
    public FaxianJianTe? XinYeJian()
    {
        if (YeJianYang is null || YeJianKuang is null)
        {
            return null;
        }

        var jian = Node.Instantiate(YeJianYang, YeJianKuang);
        var node = jian.Node;
        node.SetActive(true);
        int n = YeJianLie.Count;
        var size = node.Rect.SizeDelta;
        node.Rect.AnchoredPosition = new Vector2(
            n % YeJianLieShu * (size.X + YeJianJianju),
            -(n / YeJianLieShu * (size.Y + YeJianJianju)));
        YeJianLie.Add(node);
        return jian;
    }

    /// <summary>
    /// Makes location <paramref name="n"/> of the hero's tile the current one: relabels the list (when it
    /// shows), points the fight at it, opens or closes the fight panel, rolls an arena's challengers and
    /// stores the tile. The current location or a slot outside the list changes nothing.
    /// </summary>
    public void HuanDidianWei(int n)
    {
        var z = new ZuoDing();
        var f = QuFaxianXi(z);
        if (n == (int)DidianWei || n < 0 || n >= f.DidianXiLie.Count)
        {
            return;
        }

        // The list buttons are the location list only while tab 0 shows.
        if (DidianYeWei == 0)
        {
            int jiu = (int)DidianWei;
            if (jiu >= 0 && jiu < YeJianLie.Count && jiu < f.DidianXiLie.Count && YeJianWen(jiu) is { } jiuWen)
            {
                jiuWen.Bold = false;
                jiuWen.Content = f.DidianXiLie[jiu].Ming;
            }

            if (n < YeJianLie.Count && YeJianWen(n) is { } xinWen)
            {
                xinWen.Content = DangqianQian + f.DidianXiLie[n].Ming;
            }
        }

        DidianWei = n;
        f.DidianWei = n;
        KaiJueseYidong();
        DidianXi d = f.DidianXiLie[n];
        Combat.ZhanKong.ShiliHuoKong?.ZhanDidian = d;
        bool kai = false;
        if (d.LilianPan)
        {
            kai = true;
        }
        else if (d.GuaiLiang > 0)
        {
            if (d.Shi > ShuKong.Shili.ShuJu.ShiYou)
            {
                kai = true;
            }
            else
            {
                d.Shi = 0;
            }
        }
        else if ((int)d.Lei < 100 && (int)d.Lei % 10 == 2)
        {
            YanwuTiaozhan(d, n);
        }

        if (kai)
        {
            ZhandouKou?.Yunxing(true);
        }
        else
        {
            ZhandouKou?.Yunxing(false);
            ZhandouTan?.Yunxing(false);
        }

        DangKong.Shili.CunDiFaxianXi(z);
    }

    /// <summary>
    /// The arena's challengers for the two-hour slots since its last roll: nothing until two hours have
    /// passed; each slot younger than two days brings one with a chance of one in 7, 4 or 3 by tier.
    /// </summary>
    public void YanwuTiaozhan(DidianXi d, int n)
    {
        ArgumentNullException.ThrowIfNull(d);
        long t = (long)ShuKong.Shili.ShuJu.ShiYou;
        long s = (long)d.Shi;
        if (t - s <= YanwuShiduan - 1)
        {
            return;
        }

        d.Shi = t;
        long k = (t - s) / YanwuShiduan;
        int ceng = Math.Max(1, (int)d.Lei / 10);
        var z = new ZuoDing { DidianWei = n };

        // Only the slots of the last two days can bring anyone; older ones are not drawn.
        for (long j = Math.Max(0, k - (YanwuShouming / YanwuShiduan)); j < k; j++)
        {
            long a = (k - j) * YanwuShiduan;
            int r = Suiji.Zheng(0, (6 / ceng) + 1);
            if (r == 0 && a <= YanwuShouming - 1)
            {
                int l = Suiji.Zheng(86400, YanwuShouming);
                if (l - a > 0)
                {
                    z.DidianWei = n;
                    ZuoGuai(z, (long)(t - a + l));
                }
            }
        }
    }

    /// <summary>Selects tab <paramref name="n"/> (0..3) of the discovery page; with <paramref name="fanzhuan"/> the page is refilled.</summary>
    public void QieDidianYe(int n, bool fanzhuan)
    {
        for (int i = 0; i < YeQianLie.Length; i++)
        {
            bool xuan = i == n;
            if (YeQianLie[i] is { } tu)
            {
                tu.Node.Rect.LocalScale = xuan ? new Vector3(0.97f, 0.97f, 0f) : new Vector3(1f, 1f, 0f);
                tu.Color = xuan ? XuanSe : Color.White;
            }

            if (i < YeQianWenLie.Length && YeQianWenLie[i] is { } wen)
            {
                wen.Color = xuan ? XuanZiSe : WeiZiSe;
                wen.RaycastTarget = !xuan;
            }
        }

        if (n > 1)
        {
            ShuaNpc(null);
        }

        DidianYeWei = n;
        if (FaxianYe is not null)
        {
            FaxianYe.YeLei = n;
            if (fanzhuan)
            {
                FaxianYe.FanzhuanShua();
            }
        }
    }

    /// <summary>Refills the discovery page with the list of tab <paramref name="n"/>.</summary>
    public void ShuaYe(int n)
    {
        switch (n)
        {
            case 0:
                ShuaDidianJian(null);
                break;
            case 1:
                ShuaGuaiJian(null);
                break;
            case 2:
                QingDidianJian();
                ShuaDidianGongneng(null);
                break;
            case 3:
                QingDidianJian();
                ShuaNpcJian(null);
                break;
        }
    }

    /// <summary>Shows the location view's contents: bar and banner up, tab 0, the location list, pages closed.</summary>
    public void XianDidian()
    {
        DidianJian?.ShengJiang(true);
        DidianMing?.ShengJiang(true);
        QieDidianYe(0, false);
        ShuaDidianJian(null);
        XianDidianYe(-1);
        ChongDimianWei();
    }

    /// <summary>Hides the location view's contents.</summary>
    public void YinDidian()
    {
        DidianJian?.ShengJiang(false);
        DidianMing?.ShengJiang(false);
        Combat.ZhanKong.ShiliHuoKong?.GuaiXueTe?.Xianshi(false);
        DidianLilian?.HuaDong(false);
    }

    /// <summary>Pages: below 0 closes both; 1 toggles the discovery page, 0 the ground page (each closing the other).</summary>
    public void XianDidianYe(int n)
    {
        switch (n)
        {
            case < 0:
                GuanYe(DidianYe);
                GuanYe(FaxianYe);
                break;
            case 1:
                GuanYe(DidianYe);
                if (FaxianYe is { KaiPan: true })
                {
                    GuanYe(FaxianYe);
                }
                else
                {
                    KaiYe(FaxianYe);
                }

                break;
            case 0:
                GuanYe(FaxianYe);
                if (DidianYe is { KaiPan: true })
                {
                    GuanYe(DidianYe);
                }
                else
                {
                    KaiYe(DidianYe);
                    ShuaDimian(null, null);
                }

                break;
        }
    }

    /// <summary>The tile header: the current location re-read from the tile, the tile's own name, its progress and picture.</summary>
    public void ShuaDidianTou()
    {
        var z = new ZuoDing();
        var f = QuFaxianXi(z);
        DidianWei = f.DidianWei;
        var lie = f.DidianXiLie;
        if ((int)DidianWei >= lie.Count || DidianWei < 0)
        {
            DidianWei = 0;
        }

        DidianXi? d = lie.Count == 0 ? null : lie[(int)DidianWei];
        if (TouMingWen is not null)
        {
            TouMingWen.Content = lie.Count == 0 ? "" : lie[0].Ming;
        }

        if (TouJinduWen is not null)
        {
            int bai = (int)Math.Round(f.Jindu / GongshiKu.TansuoJinduMan * 100, MidpointRounding.AwayFromZero);
            TouJinduWen.Content = bai.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }

        ShuaDidianShu(null);
        if (DidianMing?.MingZi is { } ming)
        {
            ming.Content = d?.Ming ?? "";
        }

        if (TouTu is not null && d is not null)
        {
            TouTu.Sprite = QuDidianTu((int)d.Lei, d.TuWei);
        }
    }

    /// <summary>The picture of a location of kind <paramref name="lei"/>; an index outside its pictures gives picture 0.</summary>
    public Sprite? QuDidianTu(int lei, int tuWei)
    {
        if (!DidianTuLeiKu.TryGetValue(lei, out var lie) || lie.Length == 0)
        {
            return null;
        }

        return tuWei >= 0 && tuWei < lie.Length ? lie[tuWei] : lie[0];
    }

    private Text? YeJianWen(int i) => YeJianLie[i].GetComponent<FaxianJianTe>()?.Zi;

    private static void GuanYe(DidianYeTe? ye)
    {
        if (ye is { KaiPan: true })
        {
            ye.HuaDong(false);
        }
    }

    private static void KaiYe(DidianYeTe? ye)
    {
        if (ye is not null)
        {
            ye.Node.SetActive(true);
            ye.HuaDong(true);
        }
    }

    // Location kinds and the training panel.

    /// <summary>The training panel of the location view.</summary>
    public DidianLilianTe? DidianLilian { get => JiemianYin.DidianLilian; set => JiemianYin.DidianLilian = value; }

    /// <summary>
    /// The kind of the location <paramref name="z"/> names (null: the hero's location), cut to an integer;
    /// 0 on a tile without locations.
    /// </summary>
    public int QuDidianLei(ZuoDing? z = null) => QuDidianXi(z) is { } d ? (int)d.Lei : 0;

    // The statistics panel of the location the hero stands at: name and grade, monsters arriving and
    // defeated per minute, monsters left, realm efficiency and a one-word danger rating.

    /// <summary>The statistics panel, shown while the location can be fought in.</summary>
    public DongFangxiangTe? TongjiKou => JiemianYin.TongjiKou;

    /// <summary>Name and grade ("N品") of the location.</summary>
    public Text? TongjiMingWen => JiemianYin.TongjiMingWen;
    public Text? TongjiPinWen => JiemianYin.TongjiPinWen;

    /// <summary>Monsters arriving per minute.</summary>
    public Text? YudiLvWen => JiemianYin.YudiLvWen;

    /// <summary>Monsters defeated per minute, in two places.</summary>
    public Text? JishaLvWen => JiemianYin.JishaLvWen;
    public Text? JishaLvWen2 => JiemianYin.JishaLvWen2;

    /// <summary>Monsters left (its parent shown only when some are), and the defeat rate shown instead when none are.</summary>
    public Text? YuGuaiWen => JiemianYin.YuGuaiWen;
    public Text? KongGuaiWen => JiemianYin.KongGuaiWen;

    /// <summary>Realm efficiency "N%", in two places.</summary>
    public Text? XiaolvWen => JiemianYin.XiaolvWen;
    public Text? XiaolvWen2 => JiemianYin.XiaolvWen2;

    /// <summary>The danger word.</summary>
    public Text? WeixianWen => JiemianYin.WeixianWen;

    /// <summary>The level of z's location (null: the hero's); 0 on a tile without locations.</summary>
    public float QuDidianDengji(ZuoDing? z = null) => QuDidianXi(z) is { } d ? (float)d.Dengji : 0f;

    // The refresh runs after every change of the hero's totals, so it stays small: no list is fetched,
    // nothing is stored, and a text is only written when it changes. Before the map has started there is
    // no hero's location to look at, and looking would generate map data.

    /// <summary>Redraws the statistics header of a location (null: the hero's).</summary>
    public void ShuaDidianShu(ZuoDing? z)
    {
        if (z is null && !DiKaiPan)
        {
            return;
        }

        if (QuDidianXi(z) is { } d)
        {
            XieDidianShu(d);
        }
    }

    /// <summary>Fills the statistics panel for <paramref name="d"/> (null: the hero's location).</summary>
    public void XieDidianShu(DidianXi? d)
    {
        d ??= QuDidianXi();
        if (d is null)
        {
            return;
        }

        Xie(TongjiMingWen, (int)DidianWei == 0 ? "-" : d.Ming);
        Xie(TongjiPinWen, ((int)d.Dengji).ToString(CultureInfo.InvariantCulture) + "品");
        if (!d.LilianPan && !(d.GuaiLiang > 0))
        {
            Yin(TongjiKou);
            Yin(ZhandouKou);
            if (ZhandouTan is { DakaiPan: true } tan)
            {
                tan.Yunxing(false);
            }

            return;
        }

        TongjiKou?.ZhiKai();
        XieWeixian(d);
        ZhandouKou?.ZhiKai();

        float b = GongshiKu.SuanGuaiKaiJiange(d);
        Xie(YudiLvWen, LvWen(60f / b));

        float[] r = GongshiKu.SuanZhandouGuji((float)d.Dengji);
        float t = JishaShi(r, b);
        string jisha = r[0] > 0f ? LvWen(60f / t) : "0/分";
        Xie(JishaLvWen, jisha);
        Xie(JishaLvWen2, jisha);

        bool you = d.GuaiLiang > 0;
        if (you)
        {
            Xie(YuGuaiWen, ((long)d.GuaiLiang).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Xie(KongGuaiWen, jisha);
        }

        FuXian(YuGuaiWen, you);
        FuXian(KongGuaiWen, !you);

        var s = ShuKong.Shili.ShuJu;
        float e = MathF.Max((float)s.ShiwuXiao, (float)s.XueShangxian * 0.01f);
        Xie(WeixianWen, WeixianCi(r[1], t, b, e));
    }

    /// <summary>Fills both realm efficiency texts for <paramref name="d"/> (null: the hero's location).</summary>
    public void XieWeixian(DidianXi? d)
    {
        d ??= QuDidianXi();
        if (d is null)
        {
            return;
        }

        float p = GongshiKu.SuanPingjunJingjieXiaolv((float)d.Dengji, 0f);
        string wen = ((int)(p * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        Xie(XiaolvWen, wen);
        Xie(XiaolvWen2, wen);
    }

    /// <summary>
    /// The seconds per defeat that count: the estimate r0 when the hero cannot defeat the monster, the
    /// arrival interval b when monsters arrive slower than they fall (or any multi-target time beats
    /// b), else the last multi-target time r6.
    /// </summary>
    public static float JishaShi(float[] r, float b)
    {
        ArgumentNullException.ThrowIfNull(r);
        if (r[0] <= 0f)
        {
            return r[0];
        }

        if (b > r[0])
        {
            return b;
        }

        for (int i = 2; i <= 6; i++)
        {
            if (r[i] < b)
            {
                return b;
            }
        }

        return r[6];
    }

    /// <summary>
    /// The danger word: easy when the hero takes no damage; else dangerous when the damage per second
    /// (six times of it while monsters fall faster than they come) outruns the recovery e.
    /// </summary>
    public static string WeixianCi(float r1, float t, float b, float e)
    {
        if (r1 <= 0f)
        {
            return GongshiKu.RanLv("轻松");
        }

        float shang = t < b ? 6f * r1 : r1;
        return shang > e ? GongshiKu.RanHong("危险") : GongshiKu.RanCheng("普通");
    }

    /// <summary>A rate per minute: cut to one decimal towards zero, in the shortest form of a float, then "/分".</summary>
    public static string LvWen(float v)
    {
        float r = float.IsFinite(v) ? MathF.Truncate(v * 10f) / 10f : 0f;
        return r.ToString(CultureInfo.InvariantCulture) + "/分";
    }

    private static void Xie(Text? wen, string neirong)
    {
        if (wen is not null && wen.Content != neirong)
        {
            wen.Content = neirong;
        }
    }

    // Slides a panel out, once: a hidden panel is left alone.
    private static void Yin(DongFangxiangTe? kou)
    {
        if (kou is not null && (kou.DakaiPan || kou.Node.ActiveSelf))
        {
            kou.Yunxing(false);
        }
    }

    private static void FuXian(Text? wen, bool xian)
    {
        if (wen?.Node.Parent is { } fu && fu.ActiveSelf != xian)
        {
            fu.SetActive(xian);
        }
    }

    // Switching between the locations of the hero's tile.

    // The avatar's switch zoom refreshes the location view half way through; a scene without the
    // avatar renames the banner at once.
    private void KaiJueseYidong()
    {
        if (DiJuese is { } juese)
        {
            juese.KaiYidong();
        }
        else if (DidianMing?.MingZi is { } ming && QuDidianXi(new ZuoDing()) is { } d)
        {
            ming.Content = d.Ming;
        }
    }
}
