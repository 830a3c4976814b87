using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The coordinate bookmark panel: a card that slides in over the world page from its right edge when
// the map's bookmark button is pressed. Its ten slots stand in two columns and five rows on a grid
// laid out in drop-zone units (one column 505, one row 357) and scaled down to fit the page; slot 8
// is the place of the last death, slot 9 the revive point. Beside the grid: the exploring time of the
// bookmarked tiles and what the slot controls do.
public static partial class JianghuYe
{
    /// <summary>Size of one slot card in grid units.</summary>
    public const float JiluKuan = 480f, JiluGao = 336f;

    /// <summary>The grid's height in its own units: five rows.</summary>
    public const float JiluGeGao = (4 * JiluZuoTuoTe.HangGao) + JiluGao;

    /// <summary>Captions of the slots.</summary>
    public static readonly string[] JiluMingLie = ["坐标一", "坐标二", "坐标三", "坐标四", "坐标五", "坐标六", "坐标七", "坐标八", "殒命处", "复活点"];

    /// <summary>Captions beside the summary's lines (the second line is empty).</summary>
    private static readonly string[] JiluBiaoLie = ["地点", "", "探索", "怪物", "衣坊", "兵坊"];

    private const float JiluTouGao = 104f, JiluHangJu = 0.84f;

    private const int JiluZihao = 34;

    /// <summary>
    /// Builds the bookmark panel over the page <paramref name="ye"/> (<paramref name="kuan"/> x <paramref name="gao"/>)
    /// and its opening button in the map window <paramref name="ditu"/>, and puts the slots, panel and time text into the page's holder.
    /// </summary>
    public static void ZuoJiluZuo(Node ye, Node ditu, float kuan, float gao, DiJiemianYin yin, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(ye);
        ArgumentNullException.ThrowIfNull(ditu);
        ArgumentNullException.ThrowIfNull(yin);
        ArgumentNullException.ThrowIfNull(jian);
        float w = kuan - 40f, h = gao - 40f;

        // The panel slides inside its own frame, so shown means the frame's own place.
        var kuang = Box("JiluKuang", ye, 20f, 20f, w, h);
        var kou = Mianban("JiluZuoKou", kuang, 0f, 0f, w, h, KuangYang.Mianban);
        var hua = kou.AddComponent<DongFangxiangTe>();
        hua.HengPan = true;
        hua.Juli = kuan;
        yin.JiluZuoKou = kou;

        Label("Biaoti", kou, "坐标记录", 30f, 18f, 400f, 70f, 52, Jin).Bold = true;
        Anniu("Guan", kou, "关闭", w - 200f, 18f, 170f, 72f, KuangYang.Anniu, () => hua.Yunxing(false), 40);
        Rule("Xian", kou, 24f, JiluTouGao - 10f, w - 48f, Jin.WithAlpha(0.35f));

        float s = (h - JiluTouGao - 24f) / JiluGeGao;
        var ge = JiluCeng("JiluGe", kou, 24f, JiluTouGao + 6f, s);
        float you = 24f + (2 * JiluZuoTuoTe.LieKuan * s) + 12f;
        ZuoJiluCe(kou, you, w - you - 24f, yin);
        for (int i = 0; i < yin.JiluZuoLie.Length; i++)
        {
            yin.JiluZuoLie[i] = ZuoJiluKa(ge, i);
        }

        kou.SetActive(false);

        // The map's button that opens the panel, at the map window's top right corner.
        var chuang = ditu.FindDeep("DiTuChuang") ?? ditu;
        float ck = chuang.Rect.SizeDelta.X;
        var shua = jian.Dian(nameof(JianKong.ShuaJiluZuo), false);
        Anniu("JiluJian", chuang, "坐标", ck - 156f, 14f, 142f, 76f, KuangYang.Anniu, () =>
        {
            hua.Yunxing(true);
            shua();
        }, 40);
    }

    // A layer in grid units, scaled down to the page.
    private static Node JiluCeng(string ming, Node fu, float x, float y, float s)
    {
        var ceng = Box(ming, fu, x, y, 2 * JiluZuoTuoTe.LieKuan, JiluGeGao);
        ceng.Rect.LocalScale = new Vector3(s, s, 0f);
        return ceng;
    }

    // The side column: the exploring time of the bookmarked tiles and how the slots are used.
    private static void ZuoJiluCe(Node kou, float x, float kuan, DiJiemianYin yin)
    {
        var ka = Mianban("JiluCe", kou, x, JiluTouGao + 6f, kuan, 250f, KuangYang.Ka);
        Label("ShiBiao", ka, "探索剩余", 24f, 20f, kuan - 48f, 56f, 34, Hui);
        yin.JiluShiWen = Label("Shi", ka, "0时0分", 24f, 84f, kuan - 48f, 80f, 56, Jin);
        yin.JiluShiWen.Bold = true;
        Label("ShiZhu", ka, "本地与各记录地", 24f, 176f, kuan - 48f, 50f, 28, Hui);

        string[] shuo = ["记录  存下所在坐标", "前往  走到记录坐标", "清除  清空这一格", "拖动  移到或换到别格", "殒命处  最后殒命之地", "复活点  最近入驻之地"];
        for (int i = 0; i < shuo.Length; i++)
        {
            Label("Shuo" + i, kou, shuo[i], x + 8f, JiluTouGao + 290f + (i * 58f), kuan - 8f, 54f, 30, i < 4 ? Mi : Hui);
        }
    }

    // One slot card at its place on the grid.
    private static JiluZuoTuoTe ZuoJiluKa(Node ge, int wei)
    {
        var jia = new Vector2(JiluZuoTuoTe.LieKuan * (wei % 2), -JiluZuoTuoTe.HangGao * (wei / 2));
        bool wanjia = wei < 8;
        var ka = Box("Jilu" + wei, ge, jia.X, -jia.Y, JiluKuan, JiluGao);
        Kuang(ka, wanjia ? KuangYang.Ka : KuangYang.Cao, true);
        var te = TuoTe.Jia<JiluZuoTuoTe>(ka);
        te.JiluWei = wei;
        te.KeTuoPan = wanjia;

        Label("Ming", ka, JiluMingLie[wei], 22f, 8f, 220f, 56f, 40, wanjia ? Jin : Hong).Bold = true;
        te.WenLie[1] = Label("Zuo", ka, "", 220f, 8f, JiluKuan - 242f, 56f, 36, Hui, TextAlignment.MiddleRight);
        Rule("Xian", ka, 22f, 66f, JiluKuan - 44f, Jin.WithAlpha(0.3f));
        // The captions are one text laid out as the summary is, so their lines meet whatever the font's line height.
        float gao = JiluGao - 72f;
        var biao = Label("Biao", ka, string.Join('\n', JiluBiaoLie), 22f, 70f, 90f, gao, JiluZihao, Hui, TextAlignment.UpperLeft, rich: false);
        biao.LineSpacing = JiluHangJu;
        var wen = Label("Zhaiyao", ka, JiluZuoTuoTe.KongWen, 112f, 70f, JiluKuan - 130f, gao, JiluZihao, Mi, TextAlignment.UpperLeft, rich: false);
        wen.LineSpacing = JiluHangJu;
        te.WenLie[0] = wen;

        if (wanjia)
        {
            te.AnniuLie[0] = Anniu("Qianwang", ka, "前往", 290f, 158f, 168f, 76f, KuangYang.ZhuAnniu, te.Yidong, 38).Node;
            te.AnniuLie[1] = Anniu("Qingchu", ka, "清除", 290f, 244f, 168f, 76f, KuangYang.Weixian, te.Shan, 38).Node;
            te.AnniuLie[2] = Anniu("Jilu", ka, "记录", 290f, 200f, 168f, 96f, KuangYang.ZhuAnniu, te.Jilu, 40).Node;
            te.AnniuLie[0]!.SetActive(false);
            te.AnniuLie[1]!.SetActive(false);
        }

        return te;
    }
}
