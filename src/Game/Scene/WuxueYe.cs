using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Combat.WuxueJiemianYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The skill page: the four realm tracks with their bars and efficiencies on top, and below them the
/// skill frame: the shown loadout page as a bar of two rows of five with its page buttons and trigger
/// total, over either the learned list (four categories of five) or the six ultimate arts, which
/// replace each other with a page flip. Every skill icon lives in the frame's units, where the drop
/// zones of <see cref="JiWuTuoTe"/> hold; the frame is scaled to the page.
/// </summary>
public static class WuxueYe
{
    /// <summary>Category words, by category.</summary>
    public static readonly string[] LeiMingLie = ["招式", "轻功", "外功", "内功", "绝学"];

    /// <summary>Builds the page under <paramref name="ye"/> (<paramref name="kuan"/> x <paramref name="gao"/>); its flip lives on the node of <paramref name="ji"/>.</summary>
    public static WuxueJiemianYin Zuo(Node ye, float kuan, float gao, JiKong ji, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(ji);
        ArgumentNullException.ThrowIfNull(jian);
        var yin = new WuxueJiemianYin();
        float w = kuan - 40f;
        Label("Biaoti", ye, "武学", 0f, 8f, kuan, 64f, 50, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", ye, 60f, 76f, kuan - 120f, Jin.WithAlpha(0.4f));
        ZuoJingjie(ye, w, yin);
        TuoBiao.Biao(ye, TuoBiao.Wu);

        float kouGao = gao - KouY - 16f;
        var kou = Mianban("JiKou", ye, 20f, KouY, w, kouGao);
        float s = (kouGao - 24f) / KuangGao;
        float kx = ((w - ((KuangKuan + ZiKuan) * s)) / 2f) + (ZiKuan * s);
        var kuang = Box("JiKuang", kou, kx, 12f, KuangKuan, KuangGao);
        kuang.Rect.LocalScale = new Vector3(s, s, 1f);

        var suoxue = Anniu("JiLieQian", kuang, "所学", -ZiKuan + 10f, 10f, 220f, 78f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiZhaoshiYeWei), 2), 44);
        var juexueQian = Anniu("JuexueQian", kuang, "绝学", 70f, 10f, 220f, 78f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiZhaoshiYeWei), 0), 44);
        var shangYe0 = Anniu("JiShangYe0", kuang, "一", 330f, 10f, 120f, 78f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiZhaoshiShangYeWei), 0), 44);
        var shangYe1 = Anniu("JiShangYe1", kuang, "二", 460f, 10f, 120f, 78f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiZhaoshiShangYeWei), 1), 44);
        XuanLan("JiQianXuan", kuang, () => ji.JiFanzhuan?.KouHao[0] switch { 2 => 0, 0 => 1, _ => -1 }, suoxue, juexueQian);
        XuanLan("JiShangYeXuan", kuang, () => ji.JiShangYe, shangYe0, shangYe1);
        Label("GailvBiao", kuang, "触发概率", 590f, 10f, 180f, 78f, 38, Hui, TextAlignment.MiddleRight);
        yin.JiShangGailvWen = Label("Gailv", kuang, "0%", 780f, 10f, KuangKuan - 790f, 78f, 48, Lv, TextAlignment.MiddleRight);

        var lie = ZuoJiLie(kuang, yin);
        var juexue = ZuoJuexue(kuang, yin);
        var shang = ZuoJiShang(kuang, yin);
        juexue.SetActive(false);

        var fanzhuan = ji.Node.AddComponent<JiYeFanzhuanTe>();
        fanzhuan.Mubiao = [lie, shang, juexue];
        yin.JiFanzhuan = fanzhuan;
        return yin;
    }

    private static void ZuoJingjie(Node ye, float w, WuxueJiemianYin yin)
    {
        var mian = Mianban("Jingjie", ye, 20f, JingjieY, w, JingjieGao, KuangYang.Ka);
        float lan = (w - 40f) / ShuJu.JingjieLiang;
        for (int c = 0; c < ShuJu.JingjieLiang; c++)
        {
            float x = 20f + (c * lan);
            Label("Lei" + c, mian, LeiMingLie[c], x, 14f, 110f, 50f, 38, Jin).Bold = true;
            yin.JingjieWenLie[c] = Label("Jingjie" + c, mian, "0品", x + 110f, 14f, lan - 130f, 50f, 38, Mi, TextAlignment.MiddleRight);
            var cao = Mianban("Tiao" + c, mian, x, 76f, lan - 20f, 30f, KuangYang.Cao);
            var tian = Solid(Box("Tian", cao, 4f, 4f, lan - 28f, 22f), Jin);
            tian.FillMethod = FillMethod.Horizontal;
            tian.FillAmount = 0f;
            yin.JingjieTiaoLie[c] = tian;
            yin.XiulianXiaolvWenLie[c] = Label("Xiaolv" + c, mian, "修炼效率：0%", x, 120f, lan - 20f, 44f, 28, Hui);
        }
    }

    // A window of the frame: the frame's own rectangle, turned about its middle by the flip.
    private static Node Kou(string ming, Node kuang)
    {
        var kou = Box(ming, kuang, 0f, 0f, KuangKuan, KuangGao);
        CentrePivot(kou);
        return kou;
    }

    // Window 0: a row of five per category, each row's middle the icons' home height.
    private static Node ZuoJiLie(Node kuang, WuxueJiemianYin yin)
    {
        var kou = Kou("JiLieKou", kuang);
        for (int r = 0; r < 4; r++)
        {
            float y = JiWuTuoTe.LieDing + ((r + 0.5f) * JiWuTuoTe.HangGao);
            Label("Lei" + r, kou, LeiMingLie[r], -ZiKuan, y - 40f, ZiKuan + 10f, 80f, 44, Jin, TextAlignment.MiddleCenter).Bold = true;
            for (int c = 0; c < 5; c++)
            {
                int wei = (r * 5) + c;
                float x = JiWuTuoTe.LanZuo + ((c + 0.5f) * JiWuTuoTe.LieKuan);
                var (tu, _) = Ge(kou, "Ji" + wei, x, y, GeKuan, GeGao, TuBian, wei, false);
                yin.JiTuLie[wei] = tu;
                yin.JiMingLie[wei] = MingWen(tu, GeKuan, TuBian, 38f, 30);
            }
        }

        return kou;
    }

    // Window 2: the six ultimate arts, two rows of three.
    private static Node ZuoJuexue(Node kuang, WuxueJiemianYin yin)
    {
        var kou = Kou("JuexueKou", kuang);
        for (int r = 0; r < 2; r++)
        {
            float y = JiWuTuoTe.JueDing + ((r + 0.5f) * JiWuTuoTe.JueHangGao);
            if (r == 0)
            {
                Label("Lei", kou, LeiMingLie[4], -ZiKuan, y + (JiWuTuoTe.JueHangGao / 2f) - 40f, ZiKuan + 10f, 80f, 44, Hong, TextAlignment.MiddleCenter).Bold = true;
            }

            for (int c = 0; c < 3; c++)
            {
                int wei = JiKong.JuexueShou + (r * 3) + c;
                float x = JiWuTuoTe.LanZuo + ((c + 0.5f) * JiWuTuoTe.JueLieKuan);
                var (tu, _) = Ge(kou, "Ji" + wei, x, y, JueKuan, JueGao, JueBian, wei, false);
                yin.JiTuLie[wei] = tu;
                yin.JiMingLie[wei] = MingWen(tu, JueKuan, JueBian, 52f, 40);
            }
        }

        return kou;
    }

    // Window 1: the ten entries of the shown loadout page, two rows of five.
    private static Node ZuoJiShang(Node kuang, WuxueJiemianYin yin)
    {
        var kou = Kou("JiShangYe", kuang);
        Label("Biao", kou, "运用", -ZiKuan, JiWuTuoTe.LanDing + JiWuTuoTe.HangGao - 40f, ZiKuan + 10f, 80f, 44, Jin, TextAlignment.MiddleCenter).Bold = true;
        for (int e = 0; e < JiKong.YeWeiLiang; e++)
        {
            float x = JiWuTuoTe.LanZuo + ((e % 5 + 0.5f) * JiWuTuoTe.LieKuan);
            float y = JiWuTuoTe.LanDing + ((e / 5 + 0.5f) * JiWuTuoTe.HangGao);
            var (tu, ge) = Ge(kou, "JiShang" + e, x, y, GeKuan, GeGao, TuBian, e, true);
            Label("Xu", ge, (e + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 10f, 4f, 40f, 36f, 28, Hui.WithAlpha(0.5f));
            yin.JiShangTuLie[e] = tu;
            yin.JiShangMingLie[e] = MingWen(tu, GeKuan, TuBian, 38f, 30);
        }

        return kou;
    }

    // The skill's name under its icon, as wide as the cell.
    private static Text MingWen(Image tu, float kuan, float bian, float gao, int zihao) =>
        ShiKuan(Label("Ming", tu.Node, "", ((bian - kuan) / 2f) + 4f, bian, kuan - 8f, gao, zihao, Mi, TextAlignment.MiddleCenter));

    // A cell centred on (x, y) of its window (y downwards) and its icon, centred there too: the icon's
    // home is the middle of its row, and dragging the icon carries the cell's skill. The icon shows
    // only while its slot holds a skill.
    private static (Image Tu, Node Ge) Ge(Node kou, string ming, float x, float y, float kuan, float gao, float bian, int wei, bool shangPan)
    {
        // The name under the icon reaches lower than the icon reaches up: the cell sits a little low.
        var ge = Mianban(ming + "Ge", kou, x - (kuan / 2f), y - (gao / 2f) + (bian / 8f), kuan, gao, KuangYang.Ka);
        Label("Kong", ge, "空", 0f, 0f, kuan, gao, 40, Hui.WithAlpha(0.25f), TextAlignment.MiddleCenter);
        var node = Box(ming, kou, x - (bian / 2f), y - (bian / 2f), bian, bian);
        CentrePivot(node);
        var tu = node.AddComponent<Image>();
        tu.RaycastTarget = true;
        var te = TuoTe.Jia<JiWuTuoTe>(node);
        te.KouWei = wei;
        te.ShangPan = shangPan;
        te.Fangda = !shangPan && wei >= JiKong.JuexueShou ? JiWuTuoTe.JueFangda : 1.5f;
        var anniu = node.AddComponent<Button>();
        anniu.TargetGraphic = tu;
        anniu.OnClick.AddListener(te.ShuangJi);
        node.SetActive(false);
        return (tu, ge);
    }
}
