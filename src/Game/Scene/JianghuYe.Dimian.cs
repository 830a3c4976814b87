/*
 * Lays out the ground page and hands its live parts to the shared holder `yin`. One call builds
 * the clip window, then runs the single-page builder three times, and that builder in turn makes
 * one cell per item slot. The pages are alike when built; their offset, direction, slide step and
 * shown flag are set afterwards. Pages and cells keep references to their own tabs, captions and
 * images, so later updates need not search the node tree.
 */
using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The ground page of the location view: three pages side by side in a clipped window (the one shown
// and two spares for the swipe), each with its five area tabs, the take-all and clear buttons and
// the grid of 84 item cells.
public static partial class JianghuYe
{
    /// <summary>Labels of the five ground area tabs.</summary>
    public static readonly string[] DimianJianMingLie = ["一区", "二区", "三区", "四区", "五区"];

    /// <summary>Top of the grid on a ground page, and the inset of the page's parts.</summary>
    public const float DimianWanggeY = 112f, DimianBian = 20f;

    private static DidianYeTe ZuoDimianYe(Node fu, float w, float gao, DiJiemianYin yin, JianKong jian)
    {
        var ye = Mianban("DidianYe", fu, 20f, YeY, w, gao);
        var chuang = Box("DimianChuang", ye, 0f, 0f, w, gao);
        chuang.AddComponent<RectMask>();

        // The spares wait a page's width and a gap beside the shown page; a swipe slides nearly that far.
        float bian = w + DimianBian;
        // The holder gets the same distance the spares are placed with, so the two agree. With w =
        // 1000 it is 1020, leaving a 20 gap between neighbouring pages.
        yin.DimianYeBian = bian;
        (float X, int Fang)[] yeLie = [(0f, -1), (-bian, 1), (bian, -1)];
        // The index fixes the role: 0 is the shown page, 1 the spare on the left, 2 the one on the
        // right. The assignments after the loop rely on this order.
        var lie = new DimianYeTe[yeLie.Length];
        for (int i = 0; i < yeLie.Length; i++)
        {
            lie[i] = ZuoDimianDanYe(chuang, i, w, gao, jian);
            lie[i].Node.Rect.AnchoredPosition = new Vector2(yeLie[i].X, 0f);
            lie[i].Fangxiang = yeLie[i].Fang;
            // The step is scaled in proportion to the page distance: at 1090, twice 545, it
            // doubles.
            lie[i].HuaBu = DimianYeTe.HuaBu545 * bian / 545f;
        }

        lie[0].DangYePan = true;
        yin.DimianYe = lie[0];
        yin.DimianYeLie[0] = lie[1];
        yin.DimianYeLie[1] = lie[2];
        foreach (var te in lie)
        {
            for (int n = 0; n < DiKong.DimianQuLiang; n++)
            {
                // True goes to area 0 alone, matching the ZhuLei of 0 that each page starts with.
                DiKong.GaiDimianJian(te, n, n == 0);
            }
        }

        return ye.AddComponent<DidianYeTe>();
    }

    private static DimianYeTe ZuoDimianDanYe(Node chuang, int hao, float w, float gao, JianKong jian)
    {
        var ye = Child("DimianYe" + hao.ToString(CultureInfo.InvariantCulture), chuang);
        var r = ye.Rect;
        // With anchors and pivot at the centre, the anchored position is the offset from the
        // window's middle, so the caller's 0 puts the page exactly over the window.
        r.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = new Vector2(w, gao);
        TuoBiao.Biao(ye, TuoBiao.Dimian);
        Solid(ye, Color.Clear, true);
        var te = ye.AddComponent<DimianYeTe>();
        te.Mubiao = ye;
        te.ZhuLei = 0;

        float jianKuan = 118f;
        for (int i = 0; i < DiKong.DimianQuLiang; i++)
        {
            int n = i;
            var an = Anniu("DimianQu" + i, ye, DimianJianMingLie[i], DimianBian + (i * (jianKuan + 8f)), 18f, jianKuan, 76f, KuangYang.Anniu, jian.Dian(nameof(JianKong.DianDimianJian), n), 36);
            CentrePivot(an.Node);
            te.JianTuLie[i] = (Image)an.TargetGraphic!;
            // Relies on the caption being the button's first child.
            te.JianZiLie[i] = an.Node.GetChild(0).GetComponent<Text>();
        }

        // The 5 stands for the tab count and must change together with DiKong.DimianQuLiang and
        // the label list. Here anX = 20 + 5 * 126 + 12 = 662.
        float anX = DimianBian + (5 * (jianKuan + 8f)) + 12f;
        // The two buttons share what is left up to the right inset: at w = 1000 each is (1000 - 20
        // - 662 - 10) / 2 = 154 wide, and the second ends at 980.
        float anKuan = (w - DimianBian - anX - 10f) / 2f;
        Anniu("QuDimian", ye, "全部拾取", anX, 18f, anKuan, 76f, KuangYang.ZhuAnniu, jian.Dian(nameof(JianKong.QuDimian)), 32);
        Anniu("ShanDimian", ye, "清空", anX + anKuan + 10f, 18f, anKuan, 76f, KuangYang.Weixian, jian.Dian(nameof(JianKong.ShanDimian)), 32);

        float gk = DimianWuTuoTe.GeKuan, gg = DimianWuTuoTe.GeGao;
        // Rounds up, so a partly filled last row still gets its height: 84 slots in 10 columns
        // would give 93 / 10 = 9 rows.
        int hang = (DimianXi.WuShu + DimianWuTuoTe.LieShu - 1) / DimianWuTuoTe.LieShu;
        var wangge = Mianban("Wangge", ye, (w - (DimianWuTuoTe.LieShu * gk)) / 2f, DimianWanggeY, DimianWuTuoTe.LieShu * gk, hang * gg, KuangYang.Cao);
        // The faint plates are separate from the cells and stay active, so an empty slot still
        // shows its place. They are added first to lie beneath the cells.
        for (int i = 0; i < DimianXi.WuShu; i++)
        {
            float gx = (i % DimianWuTuoTe.LieShu) * gk, gy = (i / DimianWuTuoTe.LieShu) * gg;
            Mianban("Kong" + i, wangge, gx + 2f, gy + 2f, gk - 4f, gg - 4f, KuangYang.Ka).GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0.45f);
        }

        for (int i = 0; i < DimianXi.WuShu; i++)
        {
            te.GeLie[i] = ZuoDimianGe(wangge, i);
        }

        return te;
    }

    // One item cell at its place on the grid, hidden until its slot holds an item.
    private static DimianWuTuoTe ZuoDimianGe(Node wangge, int i)
    {
        float gk = DimianWuTuoTe.GeKuan, gg = DimianWuTuoTe.GeGao;
        // Must use the same formula as the plates, or cells and plates drift apart. With 10
        // columns, slot 25 would land in column 5, row 2.
        float gx = (i % DimianWuTuoTe.LieShu) * gk, gy = (i / DimianWuTuoTe.LieShu) * gg;
        float w = gk - 4f, h = gg - 4f;
        var ge = Mianban("Ge" + i, wangge, gx + 2f, gy + 2f, w, h, KuangYang.Ka);
        ((Image)ge.GetComponent<Image>()!).RaycastTarget = true;
        var te = TuoTe.Jia<DimianWuTuoTe>(ge);
        // The cell's slot number equals its index in the page's GeLie.
        te.DimianWei = i;
        ge.AddComponent<Button>().OnClick.AddListener(te.ShuangJi);

        // Order matters here: later children draw over earlier ones, so the icon covers the frame,
        // and the mark, name and count lie over the icon.
        te.PinKuang = Tu("PinKuang", ge, 1f, 1f, w - 2f, h - 2f, PictureGenerator.SpriteFor(ChangjingTuKu.PinKuang));
        te.Tubiao = Tu("Tubiao", ge, (w - 44f) / 2f, 3f, 44f, 44f);
        te.DingPinBiao = Tu("DingPinBiao", ge, 1f, 1f, w - 2f, h - 2f, PictureGenerator.SpriteFor(ChangjingTuKu.DingPinBiao)).Node;
        te.Ming = Label("Ming", ge, "", 1f, h - 20f, w - 2f, 18f, 14, Mi, TextAlignment.MiddleCenter);
        te.Liang = Label("Liang", ge, "", 1f, 1f, w - 5f, 18f, 15, Jin, TextAlignment.MiddleRight);
        ge.SetActive(false);
        return te;
    }
}
