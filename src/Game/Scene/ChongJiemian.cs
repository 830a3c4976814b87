using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Combat;
using Wanderer.Game.Items;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Combat.ChongJiemianYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The pet page: the battle display on top, the row of six pet slots (a tap shows that pet with the
/// page flip; the card's picture or a food dropped on a slot moves it there), and the detail card of
/// the shown pet with its stats, stage and inner-core bars, five food slots (a tap opens the food's
/// popup, a double tap takes it out) and the battle, collect and release buttons.
/// </summary>
public static class ChongJiemian
{
    /// <summary>The release button's text.</summary>
    public const string ShanZi = "放生";

    /// <summary>The collection page, where the collect button leads.</summary>
    public static readonly int ShoucangYe = Array.IndexOf(YouxiJiemian.YeMingLie, "收藏");

    /// <summary>Stat labels of the detail card, in drawing order.</summary>
    public static readonly string[] ShuxingMingLie = ["血", "攻击", "防御", "技巧", "身法", "罡气", "内息"];

    /// <summary>Builds the page under <paramref name="ye"/> (<paramref name="kuan"/> x <paramref name="gao"/>); its buttons go through <paramref name="jian"/>.</summary>
    public static ChongJiemianYin Zuo(Node ye, float kuan, float gao, ChongKong chong, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(chong);
        ArgumentNullException.ThrowIfNull(jian);
        var yin = new ChongJiemianYin();
        float w = kuan - 40f;
        Label("Biaoti", ye, "宠物", 0f, 8f, kuan, 64f, 50, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", ye, 60f, 76f, kuan - 120f, Jin.WithAlpha(0.4f));
        yin.Ye = ye;
        ZuoShang(ye, w, yin);
        ZuoLie(ye, w, yin, jian);
        ZuoXi(ye, w, gao - XiY - 16f, yin, jian);
        return yin;
    }

    /// <summary>The pet row in the detail area's own coordinates (the area's top edge at y 0, y up).</summary>
    public static ChongLuoQu ChongLieQu(float w) => new(0f, XiY - LieY, XiY - LieY - LieGao, ((w - (5 * LieJian)) / ShuJu.ChongLiang) + LieJian, ShuJu.ChongLiang);

    // The battle display: two stands with the picture, shadow and name of the pet in each battle slot.
    // The figures sit in one shared frame that pulses with every entrance and exit, and float together.
    private static void ZuoShang(Node ye, float w, ChongJiemianYin yin)
    {
        var mian = Mianban("ChongShang", ye, 20f, ShangY, w, ShangGao, KuangYang.Ka);
        Label("Biao", mian, "出战", 24f, 10f, 200f, 44f, 34, Jin).Bold = true;
        float ban = (w - 60f) / 2f;
        for (int s = 0; s < 2; s++)
        {
            float x = 20f + (s * (ban + 20f));
            var tai = Mianban("Shang" + s, mian, x, 58f, ban, ShangGao - 74f, KuangYang.Cao);
            Label("Xu", tai, s == 0 ? "一" : "二", 12f, 0f, 44f, 44f, 28, Hui.WithAlpha(0.6f));
            yin.ShangMingLie[s] = ShiKuan(Label("Ming", tai, "空位", 164f, 4f, ban - 184f, 108f, 34, Mi));
        }

        var zong = Box("ZongTi", mian, 0f, 0f, w, ShangGao);
        CentrePivot(zong);
        var piao = Box("Piao", zong, 0f, 0f, w, ShangGao);
        var xian = mian.AddComponent<ChongShangTe>();
        xian.ZongTi = zong;
        for (int s = 0; s < 2; s++)
        {
            float x = 20f + (s * (ban + 20f)) + 40f;
            var fu = Box("FuTi" + s, piao, x + 4f, 58f + 84f, 108f, 26f);
            CentrePivot(fu);
            var fuTu = fu.AddComponent<Image>();
            fuTu.Color = Color.Black.WithAlpha(0.35f);
            fu.SetActive(false);
            var ti = Box("ShangTi" + s, piao, x, 58f + 4f, 108f, 108f);
            CentrePivot(ti);
            var tu = ti.AddComponent<Image>();
            tu.PreserveAspect = true;
            ti.SetActive(false);
            (xian.ShangTiLie[s], xian.ShangTuLie[s], xian.FuTiLie[s], xian.FuTuLie[s]) = (ti, tu, fu, fuTu);
        }

        var te = piao.AddComponent<JueSeTeXiao>();
        te.Kuang = piao;
        te.JingWei = piao.Rect.AnchoredPosition;
        xian.TeXiao = te;
        yin.ShangXian = xian;
    }

    // The six pet slots in a row; a tap shows that pet on the detail card, and each takes drops.
    private static void ZuoLie(Node ye, float w, ChongJiemianYin yin, JianKong jian)
    {
        float ge = (w - (5 * LieJian)) / ShuJu.ChongLiang;
        for (int i = 0; i < ShuJu.ChongLiang; i++)
        {
            int wei = i;
            var ka = Mianban("ChongWei" + i, ye, 20f + (i * (ge + LieJian)), LieY, ge, LieGao, KuangYang.Ka);
            TuoBiao.Biao(ka, TuoBiao.Chong);
            var xuan = Box("Xuan", ka, 0f, 0f, ge, LieGao);
            Kuang(xuan, KuangYang.Xuanzhong);
            xuan.SetActive(false);
            yin.WeiXuanLie[i] = xuan;
            var tu = Box("Tu", ka, (ge - 112f) / 2f, 8f, 112f, 112f).AddComponent<Image>();
            tu.Node.SetActive(false);
            yin.WeiTuLie[i] = tu;
            var ming = Label("Ming", ka, "空", 6f, 120f, ge - 12f, 74f, 24, Mi, TextAlignment.MiddleCenter);
            ming.LineSpacing = 0.9f;
            yin.WeiMingLie[i] = ming;
            var shang = Box("Shang", ka, ge - 44f, 6f, 38f, 38f);
            Solid(shang, Hong);
            Label("Wen", shang, "战", 0f, 0f, 38f, 38f, 26, Mi, TextAlignment.MiddleCenter).Bold = true;
            shang.SetActive(false);
            yin.WeiShangLie[i] = shang;

            var dian = Box("Dian", ka, 0f, 0f, ge, LieGao);
            var an = dian.AddComponent<Button>();
            an.TargetGraphic = Solid(dian, Color.Clear, true);
            jian.Bang(an, nameof(JianKong.GaiChongWei), wei);
        }
    }

    // The detail card of the shown pet; hidden while the shown slot is empty.
    private static void ZuoXi(Node ye, float w, float gao, ChongJiemianYin yin, JianKong jian)
    {
        var kong = Mianban("ChongKa", ye, 20f, XiY, w, gao, KuangYang.Ka);
        CentrePivot(kong);
        var fan = kong.AddComponent<FanzhuanTe>();
        fan.Mubiao = kong;
        fan.ZhuLei = 1;
        yin.Fanzhuan = fan;
        var xi = Box("ChongXiMian", kong, 0f, 0f, w, gao);
        Solid(xi, Beijing.WithAlpha(0f));
        yin.XiMian = xi;
        var lieQu = ChongLieQu(w);

        var tai = Mianban("TuTai", xi, 20f, 20f, 240f, 240f, KuangYang.Cao);
        CentrePivot(tai);
        tai.GetComponent<Image>()!.RaycastTarget = true;
        var ka = TuoTe.Jia<ChongWuTuoTe>(tai);
        ka.ChongLie = lieQu;
        tai.AddComponent<Button>().OnClick.AddListener(ka.ShuangJi);
        yin.Ka = ka;
        yin.ChongTu = Box("ChongTu", tai, 20f, 20f, 200f, 200f).AddComponent<Image>();
        yin.ChongTu.RaycastTarget = false;
        var biao = Box("ShangBiao", tai, 180f, 8f, 52f, 52f);
        Solid(biao, Hong);
        Label("Wen", biao, "战", 0f, 0f, 52f, 52f, 34, Mi, TextAlignment.MiddleCenter).Bold = true;
        biao.SetActive(false);
        yin.ShangBiao = biao;

        float x = 280f, yw = w - x - 20f;
        yin.MingWen = ShiKuan(Label("Ming", xi, "", x, 20f, yw - 180f, 56f, 40, Jin));
        yin.MingWen.Bold = true;
        yin.PinWen = Label("Pin", xi, "", w - 200f, 20f, 180f, 56f, 36, Mi, TextAlignment.MiddleRight);
        yin.BianyiWen = Label("Bianyi", xi, "", x, 78f, 220f, 44f, 30, Mi);
        Label("XishuBiao", xi, "系数", x + 230f, 78f, 90f, 44f, 28, Hui);
        yin.XishuWen = Label("Xishu", xi, "", x + 320f, 78f, 160f, 44f, 30, Lv);

        Label("JiejiBiao", xi, "阶级", x, 132f, 90f, 36f, 26, Hui);
        yin.JiejiTiao = Tiao(xi, "Jieji", x + 96f, 136f, yw - 96f, Jin);
        Label("NeidanBiao", xi, "内丹", x, 180f, 90f, 36f, 26, Hui);
        yin.NeidanTu = Tiao(xi, "Neidan", x + 96f, 184f, yw - 96f, Color.White);
        for (int k = 0; k < yin.NeidanTuLie.Length; k++)
        {
            yin.NeidanTuLie[k] = PictureGenerator.SpriteFor(ChangjingTuKu.NeidanTuLie[k]);
        }

        var man = Box("NeidanMan", xi, w - 70f, 176f, 44f, 44f);
        Solid(man, Color.FromBytes(0xFF, 0xC3, 0x00));
        Label("Wen", man, "满", 0f, 0f, 44f, 44f, 28, Mo, TextAlignment.MiddleCenter).Bold = true;
        man.SetActive(false);
        yin.NeidanManTu = man;

        // Seven stats in two columns under the bars.
        var wenLie = new Text[ShuxingMingLie.Length];
        float lan = yw / 2f;
        for (int k = 0; k < ShuxingMingLie.Length; k++)
        {
            float lx = x + ((k % 2) * lan), ly = 232f + ((k / 2) * 46f);
            Label("Biao" + k, xi, ShuxingMingLie[k], lx, ly, 100f, 42f, 28, Hui);
            wenLie[k] = Label("Zhi" + k, xi, "0", lx + 100f, ly, lan - 120f, 42f, 30, Mi);
        }

        (yin.XueWen, yin.GongjiWen, yin.FangyuWen, yin.JiqiaoWen, yin.ShenfaWen, yin.GangqiWen, yin.NeiqiWen) =
            (wenLie[0], wenLie[1], wenLie[2], wenLie[3], wenLie[4], wenLie[5], wenLie[6]);

        // The five food slots, with the battle, collect and release buttons beside them. The food icons
        // hang in the detail area itself, over their slots, so that one home serves all their drops.
        float sy = gao - ShiwuGe - 16f;
        var shiwuQu = new ChongLuoQu(20f, -sy, -(sy + ShiwuGe), ShiwuJu, Chong.ShiwuLiang);
        Label("ShiwuBiao", xi, "食物", 20f, sy - 46f, 200f, 44f, 30, Jin).Bold = true;
        for (int s = 0; s < Chong.ShiwuLiang; s++)
        {
            var cao = Mianban("Shiwu" + s, xi, 20f + (s * ShiwuJu), sy, ShiwuGe, ShiwuGe, KuangYang.Cao);
            TuoBiao.Biao(cao, TuoBiao.Chong);
            cao.GetComponent<Image>()!.RaycastTarget = true;
        }

        for (int s = 0; s < Chong.ShiwuLiang; s++)
        {
            var kou = Box("ShiwuKou" + s, xi, 30f + (s * ShiwuJu), sy + 10f, ShiwuGe - 20f, ShiwuGe - 20f);
            CentrePivot(kou);
            var tu = kou.AddComponent<Image>();
            tu.RaycastTarget = true;
            var te = TuoTe.Jia<ChongShiwuTuoTe>(kou);
            te.KouWei = s;
            (te.ChongLie, te.ShiwuLie) = (lieQu, shiwuQu);
            var an = kou.AddComponent<Button>();
            an.TargetGraphic = tu;
            an.OnClick.AddListener(te.ShuangJi);
            yin.ShiwuTuLie[s] = tu;
            kou.SetActive(false);
            yin.ShiwuKouLie[s] = kou;
        }

        float by = gao - 76f;
        var anniu = Anniu("Canzhan", xi, ChongKong.CanzhanZi, w - 260f, by, 240f, 60f, KuangYang.ZhuAnniu, jian.Dian(nameof(JianKong.CunChongShang)), 36);
        yin.CanzhanWen = anniu.Node.GetChild(0).GetComponent<Text>();
        var shoucang = Anniu("Shoucang", xi, "收藏", w - 260f, by - 70f, 240f, 60f, KuangYang.Anniu, jian.Dian(nameof(JianKong.QuChongZhenchong)), 36);
        shoucang.Node.SetActive(false);
        yin.ShoucangJian = shoucang.Node;
        Anniu("ShanChong", xi, ShanZi, w - 260f, by - 140f, 240f, 60f, KuangYang.Weixian, jian.Dian(nameof(JianKong.ShanChong)), 36);
        xi.SetActive(false);
    }

    // A bar: a slot frame with a horizontal fill; returns the fill.
    internal static Image Tiao(Node fu, string ming, float x, float y, float w, Color se)
    {
        var cao = Mianban(ming, fu, x, y, w, 30f, KuangYang.Cao);
        var tian = Solid(Box("Tian", cao, 4f, 4f, w - 8f, 22f), se);
        tian.FillMethod = FillMethod.Horizontal;
        tian.FillAmount = 0f;
        return tian;
    }
}
