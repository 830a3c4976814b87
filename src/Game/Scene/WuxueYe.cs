using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The skill page: the four realm tracks with their bars and efficiencies on top, and below them the
/// learned list (four categories of five and the six ultimate arts) or the loadout window (two pages of
/// ten entries and the page's trigger total), which replace each other with a page flip.
/// </summary>
public static class WuxueYe
{
    /// <summary>Category words, by category.</summary>
    public static readonly string[] LeiMingLie = ["招式", "轻功", "外功", "内功", "绝学"];

    /// <summary>Where the realm panel, the window tabs and the windows sit.</summary>
    public const float JingjieY = 84f, JingjieGao = 190f, QianY = 290f, QianGao = 76f, KouY = 382f;

    /// <summary>Size of one learned cell and of one loadout entry.</summary>
    public const float GeKuan = 140f, GeGao = 134f, ShangKuan = 476f, ShangGao = 124f;

    /// <summary>Builds the page under <paramref name="ye"/> (<paramref name="kuan"/> x <paramref name="gao"/>) and hands its parts to the skill controller.</summary>
    public static void Zuo(Node ye, float kuan, float gao, JiKong ji, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(ji);
        ArgumentNullException.ThrowIfNull(jian);
        float w = kuan - 40f;
        Label("Biaoti", ye, "武学", 0f, 8f, kuan, 64f, 50, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", ye, 60f, 76f, kuan - 120f, Jin.WithAlpha(0.4f));
        ZuoJingjie(ye, w, ji);

        var suoxue = Anniu("JiLieQian", ye, "所学", 20f, QianY, 240f, QianGao, KuangYang.Anniu, () => jian.GaiJiYe(2), 36);
        var yunyong = Anniu("JiShangQian", ye, "运用", 276f, QianY, 240f, QianGao, KuangYang.Anniu, () => jian.GaiJiYe(0), 36);
        XuanLan("JiQianXuan", ye, () => ji.JiFanzhuan?.KouHao[0] switch { 2 => 0, 0 => 1, _ => -1 }, suoxue, yunyong);

        float kouGao = gao - KouY - 16f;
        var lie = ZuoJiLie(ye, w, kouGao, ji, jian);
        var (shang, shangYe) = ZuoJiShang(ye, w, kouGao, ji, jian);
        shang.SetActive(false);

        var fanzhuan = ji.Node.AddComponent<JiYeFanzhuanTe>();
        fanzhuan.Mubiao = [lie, shangYe, shang];
        ji.JiFanzhuan = fanzhuan;
    }

    private static void ZuoJingjie(Node ye, float w, JiKong ji)
    {
        var mian = Mianban("Jingjie", ye, 20f, JingjieY, w, JingjieGao, KuangYang.Ka);
        float lan = (w - 40f) / ShuJu.JingjieLiang;
        for (int c = 0; c < ShuJu.JingjieLiang; c++)
        {
            float x = 20f + (c * lan);
            Label("Lei" + c, mian, LeiMingLie[c], x, 14f, 110f, 50f, 38, Jin).Bold = true;
            ji.JingjieWenLie[c] = Label("Jingjie" + c, mian, "0品", x + 110f, 14f, lan - 130f, 50f, 38, Mi, TextAlignment.MiddleRight);
            var cao = Mianban("Tiao" + c, mian, x, 76f, lan - 20f, 30f, KuangYang.Cao);
            var tian = Solid(Box("Tian", cao, 4f, 4f, lan - 28f, 22f), Jin);
            tian.FillMethod = FillMethod.Horizontal;
            tian.FillAmount = 0f;
            ji.JingjieTiaoLie[c] = tian;
            ji.XiulianXiaolvWenLie[c] = Label("Xiaolv" + c, mian, "修炼效率：0%", x, 120f, lan - 20f, 44f, 28, Hui);
        }
    }

    // Window 0: a row per category, the ultimate arts last with their six slots.
    private static Node ZuoJiLie(Node ye, float w, float gao, JiKong ji, JianKong jian)
    {
        var kou = Mianban("JiLieKou", ye, 20f, KouY, w, gao);
        CentrePivot(kou);
        float hang = (gao - 24f) / LeiMingLie.Length;
        for (int r = 0; r < LeiMingLie.Length; r++)
        {
            float y = 12f + (r * hang);
            Label("Lei" + r, kou, LeiMingLie[r], 8f, y, 104f, hang, 34, r == 4 ? Hong : Jin, TextAlignment.MiddleCenter).Bold = true;
            int liang = r == 4 ? 6 : 5;
            for (int i = 0; i < liang; i++)
            {
                int s = (r * 5) + i;
                var ge = Mianban("Ji" + s, kou, 116f + (i * (GeKuan + 6f)), y + ((hang - GeGao) / 2f), GeKuan, GeGao, KuangYang.Ka);
                Label("Kong", ge, "空", 0f, 0f, GeKuan, GeGao - 30f, 34, Hui.WithAlpha(0.25f), TextAlignment.MiddleCenter);
                var tu = Tubiao(ge, (GeKuan - 84f) / 2f, 8f, 84f, () => jian.KaiJiXi(s));
                ji.JiTuLie[s] = tu;
                ji.JiMingLie[s] = ShiKuan(Label("Ming", tu.Node, "", ((84f - GeKuan) / 2f) + 4f, 86f, GeKuan - 8f, 34f, 24, Mi, TextAlignment.MiddleCenter));
            }
        }

        return kou;
    }

    // Window 2, the loadout window, with window 1 inside it: the ten entries of the shown page.
    private static (Node Kou, Node Ye) ZuoJiShang(Node fu, float w, float gao, JiKong ji, JianKong jian)
    {
        var kou = Mianban("JiShangKou", fu, 20f, KouY, w, gao);
        CentrePivot(kou);
        Anniu("JiShangYe0", kou, "一", 20f, 12f, 120f, 60f, KuangYang.Anniu, () => jian.GaiJiShangYe(0), 36);
        Anniu("JiShangYe1", kou, "二", 150f, 12f, 120f, 60f, KuangYang.Anniu, () => jian.GaiJiShangYe(1), 36);
        Label("GailvBiao", kou, "触发概率", w - 380f, 12f, 200f, 60f, 34, Hui, TextAlignment.MiddleRight);
        ji.JiShangGailvWen = Label("Gailv", kou, "0%", w - 170f, 12f, 150f, 60f, 42, Lv, TextAlignment.MiddleRight);
        Rule("Xian", kou, 20f, 80f, w - 40f, Jin.WithAlpha(0.35f));

        var ye = Box("JiShangYe", kou, 0f, 84f, w, gao - 84f);
        CentrePivot(ye);
        float jianju = (w - (2 * ShangKuan)) / 3f;
        float hangju = (gao - 84f - (5 * ShangGao)) / 6f;
        for (int e = 0; e < JiKong.YeWeiLiang; e++)
        {
            int wei = e;
            float x = jianju + ((e % 2) * (ShangKuan + jianju));
            float y = hangju + ((e / 2) * (ShangGao + hangju));
            var ge = Mianban("JiShang" + e, ye, x, y, ShangKuan, ShangGao, KuangYang.Ka);
            Label("Xu", ge, (e + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 14f, 0f, 40f, ShangGao, 30, Hui.WithAlpha(0.5f));
            var tu = Tubiao(ge, 52f, 8f, 96f, () => jian.KaiJiShangXi(wei));
            ji.JiShangTuLie[e] = tu;
            ji.JiShangMingLie[e] = ShiKuan(Label("Ming", tu.Node, "", 108f, -8f, ShangKuan - 170f, 30f, 28, Mi));

            // Up to four short lines: an effect (two for inner force and flash strike), the chance, the cultivation.
            var shuo = Label("Shuo", tu.Node, "", 108f, 20f, ShangKuan - 170f, 92f, 17, Mi, TextAlignment.UpperLeft);
            shuo.LineSpacing = 0.85f;
            ji.JiShangShuoLie[e] = shuo;
        }

        return (kou, ye);
    }

    // A clickable skill icon; hidden until the slot it shows holds a skill.
    private static Image Tubiao(Node fu, float x, float y, float bian, Action dian)
    {
        var node = Box("Tu", fu, x, y, bian, bian);
        var tu = node.AddComponent<Image>();
        tu.RaycastTarget = true;
        var anniu = node.AddComponent<Button>();
        anniu.TargetGraphic = tu;
        anniu.OnClick.AddListener(dian);
        node.SetActive(false);
        return tu;
    }
}
