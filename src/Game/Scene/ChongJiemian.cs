using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The pet page: the battle pair on top, the row of six pet slots (a tap shows that pet), and the
/// detail card of the shown pet with its stats, stage and inner-core bars, five food slots (a tap opens
/// the food's popup) and the battle and collect buttons.
/// </summary>
public static class ChongJiemian
{
    /// <summary>Where the battle pair, the slot row and the detail card sit.</summary>
    public const float ShangY = 88f, ShangGao = 190f, LieY = 290f, LieGao = 200f, XiY = 502f;

    /// <summary>The collection page, where the collect button leads.</summary>
    public static readonly int ShoucangYe = Array.IndexOf(YouxiJiemian.YeMingLie, "收藏");

    /// <summary>Stat labels of the detail card, in drawing order.</summary>
    public static readonly string[] ShuxingMingLie = ["血", "攻击", "防御", "技巧", "身法", "罡气", "内息"];

    /// <summary>Builds the page under <paramref name="ye"/> (<paramref name="kuan"/> x <paramref name="gao"/>) and hands its parts to the pet controller.</summary>
    public static void Zuo(Node ye, float kuan, float gao, ChongKong chong, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(chong);
        ArgumentNullException.ThrowIfNull(jian);
        float w = kuan - 40f;
        Label("Biaoti", ye, "宠物", 0f, 8f, kuan, 64f, 50, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", ye, 60f, 76f, kuan - 120f, Jin.WithAlpha(0.4f));
        chong.ChongKou = ye;
        ZuoShang(ye, w, chong);
        ZuoLie(ye, w, chong);
        ZuoXi(ye, w, gao - XiY - 16f, chong, jian);
    }

    // The battle pair: two stands, each with the picture and name of the pet in that slot.
    private static void ZuoShang(Node ye, float w, ChongKong chong)
    {
        var mian = Mianban("ChongShang", ye, 20f, ShangY, w, ShangGao, KuangYang.Ka);
        Label("Biao", mian, "出战", 24f, 10f, 200f, 44f, 34, Jin).Bold = true;
        float ban = (w - 60f) / 2f;
        for (int s = 0; s < 2; s++)
        {
            float x = 20f + (s * (ban + 20f));
            var tai = Mianban("Shang" + s, mian, x, 58f, ban, ShangGao - 74f, KuangYang.Cao);
            Label("Xu", tai, s == 0 ? "一" : "二", 12f, 0f, 44f, 44f, 28, Hui.WithAlpha(0.6f));
            var tu = Box("Tu", tai, 40f, 4f, 108f, 108f).AddComponent<Image>();
            tu.Node.SetActive(false);
            chong.ShangTuLie[s] = tu;
            chong.ShangMingLie[s] = ShiKuan(Label("Ming", tai, "空位", 164f, 4f, ban - 184f, 108f, 34, Mi));
        }
    }

    // The six pet slots in a row; a tap shows that pet on the detail card.
    private static void ZuoLie(Node ye, float w, ChongKong chong)
    {
        float ge = (w - (5 * 8f)) / ShuJu.ChongLiang;
        for (int i = 0; i < ShuJu.ChongLiang; i++)
        {
            int wei = i;
            var ka = Mianban("ChongWei" + i, ye, 20f + (i * (ge + 8f)), LieY, ge, LieGao, KuangYang.Ka);
            var xuan = Box("Xuan", ka, 0f, 0f, ge, LieGao);
            Kuang(xuan, KuangYang.Xuanzhong);
            xuan.SetActive(false);
            chong.WeiXuanLie[i] = xuan;
            var tu = Box("Tu", ka, (ge - 112f) / 2f, 8f, 112f, 112f).AddComponent<Image>();
            tu.Node.SetActive(false);
            chong.WeiTuLie[i] = tu;
            var ming = Label("Ming", ka, "空", 6f, 120f, ge - 12f, 74f, 24, Mi, TextAlignment.MiddleCenter);
            ming.LineSpacing = 0.9f;
            chong.WeiMingLie[i] = ming;
            var shang = Box("Shang", ka, ge - 44f, 6f, 38f, 38f);
            Solid(shang, Hong);
            Label("Wen", shang, "战", 0f, 0f, 38f, 38f, 26, Mi, TextAlignment.MiddleCenter).Bold = true;
            shang.SetActive(false);
            chong.WeiShangLie[i] = shang;

            var dian = Box("Dian", ka, 0f, 0f, ge, LieGao);
            var an = dian.AddComponent<Button>();
            an.TargetGraphic = Solid(dian, Color.Clear, true);
            an.OnClick.AddListener(() => chong.GaiChongYe(wei, false));
        }
    }

    // The detail card of the shown pet; hidden while the shown slot is empty.
    private static void ZuoXi(Node ye, float w, float gao, ChongKong chong, JianKong jian)
    {
        var kong = Mianban("ChongKa", ye, 20f, XiY, w, gao, KuangYang.Ka);
        var xi = Box("ChongXiMian", kong, 0f, 0f, w, gao);
        Solid(xi, Beijing.WithAlpha(0f));
        chong.ChongXiMian = xi;

        var tai = Mianban("TuTai", xi, 20f, 20f, 240f, 240f, KuangYang.Cao);
        chong.ChongTu = Box("ChongTu", tai, 20f, 20f, 200f, 200f).AddComponent<Image>();
        var biao = Box("ShangBiao", tai, 180f, 8f, 52f, 52f);
        Solid(biao, Hong);
        Label("Wen", biao, "战", 0f, 0f, 52f, 52f, 34, Mi, TextAlignment.MiddleCenter).Bold = true;
        biao.SetActive(false);
        chong.ShangBiao = biao;

        float x = 280f, yw = w - x - 20f;
        chong.MingWen = ShiKuan(Label("Ming", xi, "", x, 20f, yw - 180f, 56f, 40, Jin));
        chong.MingWen.Bold = true;
        chong.PinWen = Label("Pin", xi, "", w - 200f, 20f, 180f, 56f, 36, Mi, TextAlignment.MiddleRight);
        chong.BianyiWen = Label("Bianyi", xi, "", x, 78f, 220f, 44f, 30, Mi);
        Label("XishuBiao", xi, "系数", x + 230f, 78f, 90f, 44f, 28, Hui);
        chong.XishuWen = Label("Xishu", xi, "", x + 320f, 78f, 160f, 44f, 30, Lv);

        Label("JiejiBiao", xi, "阶级", x, 132f, 90f, 36f, 26, Hui);
        chong.JiejiTiao = Tiao(xi, "Jieji", x + 96f, 136f, yw - 96f, Jin);
        Label("NeidanBiao", xi, "内丹", x, 180f, 90f, 36f, 26, Hui);
        chong.NeidanTu = Tiao(xi, "Neidan", x + 96f, 184f, yw - 96f, Color.White);
        var man = Box("NeidanMan", xi, w - 70f, 176f, 44f, 44f);
        Solid(man, Color.FromBytes(0xFF, 0xC3, 0x00));
        Label("Wen", man, "满", 0f, 0f, 44f, 44f, 28, Mo, TextAlignment.MiddleCenter).Bold = true;
        man.SetActive(false);
        chong.NeidanManTu = man;

        // Seven stats in two columns under the bars.
        var wenLie = new Text[ShuxingMingLie.Length];
        float lan = yw / 2f;
        for (int k = 0; k < ShuxingMingLie.Length; k++)
        {
            float lx = x + ((k % 2) * lan), ly = 232f + ((k / 2) * 46f);
            Label("Biao" + k, xi, ShuxingMingLie[k], lx, ly, 100f, 42f, 28, Hui);
            wenLie[k] = Label("Zhi" + k, xi, "0", lx + 100f, ly, lan - 120f, 42f, 30, Mi);
        }

        (chong.XueWen, chong.GongjiWen, chong.FangyuWen, chong.JiqiaoWen, chong.ShenfaWen, chong.GangqiWen, chong.NeiqiWen) =
            (wenLie[0], wenLie[1], wenLie[2], wenLie[3], wenLie[4], wenLie[5], wenLie[6]);

        // The five food slots, with the battle and collect buttons beside them.
        float ge = 100f, sy = gao - ge - 16f;
        Label("ShiwuBiao", xi, "食物", 20f, sy - 46f, 200f, 44f, 30, Jin).Bold = true;
        for (int s = 0; s < Chong.ShiwuLiang; s++)
        {
            var cao = Mianban("Shiwu" + s, xi, 20f + (s * (ge + 12f)), sy, ge, ge, KuangYang.Cao);
            var kou = Box("Kou", cao, 10f, 10f, ge - 20f, ge - 20f);
            CentrePivot(kou);
            var tu = kou.AddComponent<Image>();
            tu.RaycastTarget = true;
            int wei = s;
            var an = kou.AddComponent<Button>();
            an.TargetGraphic = tu;
            an.OnClick.AddListener(() => XiKong.Shili.KaiChongShiwuXi(wei));
            chong.ShiwuTuLie[s] = tu;
            kou.SetActive(false);
            chong.ShiwuKouLie[s] = kou;
        }

        float by = gao - 76f;
        var anniu = Anniu("Canzhan", xi, ChongKong.CanzhanZi, w - 260f, by, 240f, 60f, KuangYang.ZhuAnniu, () => chong.QiehuanChongShang(-1, -1), 36);
        chong.CanzhanWen = anniu.Node.GetChild(0).GetComponent<Text>();
        var shoucang = Anniu("Shoucang", xi, "收藏", w - 260f, by - 70f, 240f, 60f, KuangYang.Anniu, jian.QuChongZhenchong, 36);
        shoucang.Node.SetActive(false);
        chong.ShoucangJian = shoucang.Node;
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
