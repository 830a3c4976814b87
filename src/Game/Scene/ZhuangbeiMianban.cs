/*
 * Builds the equipment screen's node tree and returns a ZhuangbeiJiemianYin that keeps the
 * references needed to refresh it later. Zuo makes the root, the tab row and one node per
 * sub-page, then passes page 0 to ZuoZhuangYe and page 1 to ZuoYinshiYe, which fill in the same
 * ZhuangbeiJiemianYin. Slots and cellar cells are built empty, with their icons hidden, and carry
 * a ZhuangWuTuoTe that knows its kind and index. State is read from ZhuangKong through delegates
 * at the moment it is needed, while tab and toggle clicks go out through JianKong.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Items.ZhuangbeiJiemianYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The equipment screen over the bag: sub-page tabs, the dressed hero with the six other worn slots,
/// and the food and drink cellars with their automatic toggles.
/// </summary>
public static class ZhuangbeiMianban
{
    /// <summary>Tab labels of the sub-pages that have content.</summary>
    public static readonly string[] QianMingLie = ["装备", "饮食"];

    /// <summary>Labels under worn slots 2 to 7.</summary>
    public static readonly string[] KouMingLie = ["冠", "戒·左", "戒·右", "履·左", "履·右", "符"];

    /// <summary>
    /// Side of a square slot card; the icon box and both overlays are sized from it, but the 140
    /// step between cards is not, so a side above 140 would make them overlap.
    /// </summary>
    private const float ZhuangGe = 128f;

    /// <summary>Builds the screen at (x, y) of <paramref name="fu"/>; its tabs and toggles read and write <paramref name="zhuang"/>.</summary>
    public static ZhuangbeiJiemianYin Zuo(Node fu, float x, float y, ZhuangKong zhuang, JianKong jian, XingbieTe xingbie)
    {
        ArgumentNullException.ThrowIfNull(zhuang);
        ArgumentNullException.ThrowIfNull(jian);
        ArgumentNullException.ThrowIfNull(xingbie);
        var yin = new ZhuangbeiJiemianYin();
        var mian = Box("ZhuangMian", fu, x, y, Kuan, Gao);
        TuoBiao.Biao(mian, TuoBiao.Zhuang);
        Solid(mian, Color.Clear, true);
        yin.Mian = mian;

        var lan = mian.AddComponent<YeLanTe>();
        // A delegate rather than a value, so the tab row sees the page current at each read and
        // not the one at build time.
        lan.DuYe = () => zhuang.ZhuangYeWei;
        for (int i = 0; i < QianMingLie.Length; i++)
        {
            int ye = i;
            var qian = Anniu("Qian" + i, mian, QianMingLie[i], 20f + (i * 176f), 0f, 160f, QianGao - 6f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiZhuangYeWei), ye), 32);
            // Frames are added in tab order, so entry i belongs to page i.
            lan.KuangLie.Add((Image)qian.TargetGraphic!);
        }

        var yeKuang = Box("ZhuangYeKuang", mian, 0f, QianGao + 4f, Kuan, YeGao);
        CentrePivot(yeKuang);
        var fan = yeKuang.AddComponent<ZhuangYeFanzhuanTe>();
        fan.Mubiao = yeKuang;
        yin.Fanzhuan = fan;
        // Runs over the page count, not the tab labels: a page without a label still gets a node,
        // but stays empty. Pages 0 and 1 must exist, as they are filled below.
        for (int i = 0; i < ZhuangKong.ZhuangYeShu; i++)
        {
            var ye = Box("ZhuangYe" + i, yeKuang, 0f, 0f, Kuan, YeGao);
            ye.SetActive(i == zhuang.ZhuangYeWei);
            yin.YeLie[i] = ye;
        }

        for (int i = 0; i < ZhuangKong.MorenJianLie.Length; i++)
        {
            yin.MorenTuLie[i] = PictureGenerator.SpriteFor(ZhuangKong.MorenJianLie[i]);
        }

        ZuoZhuangYe(yin.YeLie[0]!, yin, xingbie);
        ZuoYinshiYe(yin.YeLie[1]!, yin, zhuang, jian);
        return yin;
    }

    // The hero figure with the clothing and weapon slots over it, then the other six slots in a row.
    private static void ZuoZhuangYe(Node ye, ZhuangbeiJiemianYin yin, XingbieTe xingbie)
    {
        var renKa = Mianban("RenKa", ye, 20f, 0f, 150f, YeGao, KuangYang.Ka);
        var ren = Box("Ren", renKa, 3f, (YeGao - 216f) / 2f, 144f, 216f);
        // Must come before the lookups and lists below: the layers "Wuqi" and "Yi" are searched
        // for under this node, and the list tails are taken as this figure's.
        xingbie.JiaRen(ren);

        // The worn weapon floats and turns about its grip.
        if (ren.Find("Wuqi") is { } wuqiCeng)
        {
            wuqiCeng.Rect.Pivot = FigurePainter.HandPivot;
            wuqiCeng.AddComponent<ZhuangWuqiTe>();
        }

        // The game screen's figures share one list: the hero panel, the fight and this one.
        var yi = xingbie.YiLie;
        var wuqi = xingbie.WuqiLie;
        // Limited by the shorter list too, so the tail indexes below cannot go negative.
        int n = Math.Min(ZhuangKong.TexieCeng, Math.Min(yi.Count, wuqi.Count));
        for (int i = 0; i < n; i++)
        {
            // Takes the last n entries in their order: with 9 in the list and n = 3, entries 6, 7
            // and 8. Clothing fills the array from 0 and weapons from TexieCeng, so the halves
            // keep fixed places even when n is smaller.
            yin.TexieTuLie[i] = yi[yi.Count - n + i];
            yin.TexieTuLie[ZhuangKong.TexieCeng + i] = wuqi[wuqi.Count - n + i];
        }

        // Under the pointer and pressed, the worn piece itself darkens, as a button's frame does.
        yin.KouLie[0] = ZuoRenKou(ren, 0, 0f, 0f, 144f, 216f, ren.Find("Yi")?.GetComponent<Image>());
        // Lies within the area of slot 0, which spans the whole figure, so it is made second to
        // come later among the siblings.
        yin.KouLie[1] = ZuoRenKou(ren, 1, 0f, 96f, 80f, 80f, ren.Find("Wuqi")?.GetComponent<Image>());

        for (int k = 0; k < KouMingLie.Length; k++)
        {
            // Slots 0 and 1 are on the figure, so the row starts at 2; the last label, k = 5, is
            // slot 7 at x = 890.
            int wei = k + 2;
            float gx = 190f + (k * 140f);
            var ge = Mianban("Ge" + wei, ye, gx, 6f, ZhuangGe, ZhuangGe, KuangYang.Ka);
            Label("Yin", ge, KouMingLie[k][..1], 0f, 0f, ZhuangGe, ZhuangGe, 64, Jin.WithAlpha(0.12f), TextAlignment.MiddleCenter);
            var an = ge.AddComponent<Button>();
            // The slot component and button sit on the card, not on the icon box that is hidden
            // while empty, so an empty slot still takes clicks.
            an.OnClick.AddListener(JiaKou(ge, ZhuangWuTuoTe.ZhuangLei, wei).ShuangJi);
            ((Image)ge.GetComponent<Image>()!).RaycastTarget = true;

            var kou = Box("Kou", ge, 20f, 20f, ZhuangGe - 40f, ZhuangGe - 40f);
            kou.AddComponent<Image>().RaycastTarget = false;
            // The offset undoes most of the icon box's inset: 20 - 18 = 2 from the card's edge,
            // and 124 wide ends at 126 of 128, an even margin of 2.
            var pin = Box("PinKuang", kou, -18f, -18f, ZhuangGe - 4f, ZhuangGe - 4f).AddComponent<Image>();
            pin.Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.PinKuang);
            pin.RaycastTarget = false;
            var ding = Box("Texiao", kou, -18f, -18f, ZhuangGe - 4f, ZhuangGe - 4f).AddComponent<Image>();
            ding.Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.DingPinBiao);
            ding.RaycastTarget = false;
            kou.SetActive(false);
            yin.KouLie[wei] = kou;
            Label("Ming", ye, KouMingLie[k], gx, ZhuangGe + 10f, ZhuangGe, 36f, 26, Hui, TextAlignment.MiddleCenter);
        }

        Label("Tishi", ye, "单击查看，双击卸下", 190f, ZhuangGe + 52f, 830f, 36f, 24, Hui.WithAlpha(0.7f), TextAlignment.MiddleCenter);
    }

    // A clickable area over the figure; its hidden first child keeps the slot's icon.
    private static Node ZuoRenKou(Node ren, int wei, float x, float y, float w, float h, Image? xian)
    {
        var kou = Box("Kou" + wei, ren, x, y, w, h);
        Solid(kou, Color.Clear, true);
        var an = kou.AddComponent<Button>();
        // The area's own image is transparent, so the button tints the figure's layer instead. If
        // that layer is missing this is null and the slot is still built.
        an.TargetGraphic = xian;
        an.OnClick.AddListener(JiaKou(kou, ZhuangWuTuoTe.ZhuangLei, wei).ShuangJi);
        var tu = Box("Tubiao", kou, 0f, 0f, 64f, 64f).AddComponent<Image>();
        tu.RaycastTarget = false;
        tu.Node.SetActive(false);
        kou.SetActive(false);
        return kou;
    }

    // The two cellars side by side, each with its title and toggle left of a grid of 3 x 4.
    private static void ZuoYinshiYe(Node ye, ZhuangbeiJiemianYin yin, ZhuangKong zhuang, JianKong jian)
    {
        ZuoJiao(ye, 16f, "珍馐", "自动进食", ZhuangWuTuoTe.ZhenxiuLei, yin.ZhenxiuTuLie,
            () => zhuang.ZhenxiuKaiPan, jian.Qie(nameof(JianKong.KaiZhenxiuPan)));
        ZuoJiao(ye, 532f, "佳酿", "自动饮用", ZhuangWuTuoTe.JianiangLei, yin.JianiangTuLie,
            () => zhuang.JianiangKaiPan, jian.Qie(nameof(JianKong.KaiJianiangPan)));
    }

    private static void ZuoJiao(Node ye, float x, string biao, string kai, int lei, Image?[] tuLie, Func<bool> du, Action<bool> xie)
    {
        var jiao = Box("Jiao" + lei, ye, x, 0f, 492f, YeGao);
        Label("Biao", jiao, biao, 4f, 10f, 160f, 48f, 34, Jin).Bold = true;
        Button? anniu = null;
        // The handler captures the variable, which is assigned only once Anniu returns; declaring
        // it as null first lets the lambda refer to it.
        anniu = Anniu("Kai", jiao, KaiWen(kai, false), 4f, 70f, 250f, 44f, KuangYang.Anniu, () =>
        {
            // Inverts the stored state read at the click, not the caption, then draws the button
            // from the value just written.
            bool pan = !du();
            xie(pan);
            HuaKai(anniu!, kai, pan);
        }, 28);

        // The cells live in cellar units, where the drop zone's numbers hold; their home is the grid.
        const float s = YinSuofang;
        float kuan = ZhuangWuTuoTe.YinLie * ZhuangWuTuoTe.YinKuan, gao = ZhuangWuTuoTe.YinHang * ZhuangWuTuoTe.YinGao;
        float gx = 492f - (kuan * s), gy = (YeGao - (gao * s)) / 2f;
        // Shifted by the cellar origin, scaled, to cancel the offsets inside cx and cy: the first
        // column's left edge is YinZuo in cellar units, which lands at gx - YinZuo * s + YinZuo *
        // s = gx.
        var wangge = Box("Yin", jiao, gx - (ZhuangWuTuoTe.YinZuo * s), gy + (ZhuangWuTuoTe.YinDing * s), kuan, gao);
        wangge.Rect.LocalScale = new Vector3(s, s, 1f);
        for (int i = 0; i < ZhuangKong.YinshiShu; i++)
        {
            // The remainder gives the column and the whole quotient the row; the half moves to the
            // cell's centre. Cell i = YinLie is thus at column 0.5, row 1.5.
            float cx = ZhuangWuTuoTe.YinZuo + ((i % ZhuangWuTuoTe.YinLie + 0.5f) * ZhuangWuTuoTe.YinKuan);
            float cy = -ZhuangWuTuoTe.YinDing + ((i / ZhuangWuTuoTe.YinLie + 0.5f) * ZhuangWuTuoTe.YinGao);
            var ge = Mianban("Ge" + i, wangge, cx - 64f, cy - 62f, 128f, 124f, KuangYang.Ka);
            ((Image)ge.GetComponent<Image>()!).RaycastTarget = true;

            // A sibling of the card, not its child, centred on the same point; hiding it leaves
            // the empty card visible.
            var tu = Box("Tubiao", wangge, cx - 52f, cy - 52f, 104f, 104f);
            CentrePivot(tu);
            var image = tu.AddComponent<Image>();
            image.RaycastTarget = true;
            var kou = TuoTe.Jia<ZhuangWuTuoTe>(tu);
            kou.WuLei = lei;
            kou.KouWei = i;
            var an = tu.AddComponent<Button>();
            an.TargetGraphic = image;
            an.OnClick.AddListener(kou.ShuangJi);
            tu.SetActive(false);
            // Stored by cell index, the same number as KouWei, so the array needs room for
            // YinshiShu images.
            tuLie[i] = image;
        }
    }

    private static string KaiWen(string kai, bool pan) => kai + (pan ? "：开" : "：关");

    private static void HuaKai(Button anniu, string kai, bool pan)
    {
        // Relies on the caption being the button's first child; a child placed before it would
        // leave the text unchanged.
        if (anniu.Node.GetChild(0).GetComponent<Text>() is { } wen)
        {
            wen.Content = KaiWen(kai, pan);
        }

        if (anniu.TargetGraphic is Image kuang)
        {
            // The frame picture is requested for the button's present size, so both states fit the
            // same rectangle.
            var size = anniu.Node.Rect.SizeDelta;
            kuang.Sprite = KuangTuYuan.Tu(pan ? KuangYang.Xuanzhong : KuangYang.Anniu, size.X, size.Y);
        }
    }

    /// <summary>
    /// Returns the component so that callers can hook its ShuangJi to the button they own.
    /// </summary>
    private static ZhuangWuTuoTe JiaKou(Node node, int lei, int wei)
    {
        var kou = TuoTe.Jia<ZhuangWuTuoTe>(node);
        kou.WuLei = lei;
        kou.KouWei = wei;
        return kou;
    }
}
