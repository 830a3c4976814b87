/*
 * Lays out the collection page and stores the controls that change later in the objects ZhuangKong
 * carries, one ShoucangJiemianYin per tab. Zuo builds the four tab panels, then the tab buttons,
 * and switches by activating one panel and deactivating the rest. Mian serves weapons and armour,
 * while JuexueMian and ZhenchongMian share the named grid from MingWang; all four get their page
 * buttons from YeJian. Each grid is a layer of fixed empty cells plus one hidden entry template
 * and a callback that places an entry by index, so cell layout and callback must use the same
 * steps.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The collection page: tabs for divine weapons, treasure armour, ultimate arts and rare pets. Weapons
/// and armour show a header with count, cap, bonus and two fills over a grid of eighty entries; arts
/// and rare pets pages of ninety named entries, the arts with their four totals, the rare pets under
/// their area and kind tabs with the area's two bonuses.
/// </summary>
public static class ShoucangJiemian
{
    /// <summary>
    /// Column count for the cell frames and the placement callbacks alike; it also divides the page
    /// size into rows in MingWang.
    /// </summary>
    public const int Lie = 10;
    /// <summary>
    /// GeW and GeH are steps from cell to cell, with frames drawn 6 units smaller to leave a gap.
    /// WangY is the top of the page-button row, and the grid starts 70 below it; the rare pets use
    /// their own heights.
    /// </summary>
    public const float GeW = 96f, GeH = 94f, WangY = 300f, YeJianW = 84f;

    /// <summary>Cells of the ninety-entry grids: ten columns of nine rows.</summary>
    public const float MingGeH = 70f;

    /// <summary>The four tab labels, in tab order.</summary>
    public static readonly string[] BiaoLie = ["神兵", "宝甲", "绝学", "珍宠"];

    /// <summary>Tab width and the gap between tabs.</summary>
    public const float BiaoW = 200f, BiaoJian = 16f, QuJianW = 180f, LeiJianW = 240f;

    public static void Zuo(Node ye, float w, ZhuangKong zhuang)
    {
        ArgumentNullException.ThrowIfNull(zhuang);
        Label("Biaoti", ye, "收藏", 0f, 14f, w, 64f, 54, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", ye, 60f, 90f, w - 120f, Jin.WithAlpha(0.4f));
        // The order must match BiaoLie, because Qie uses one index for the panel, its button and
        // its label.
        Node[] mianLie =
        [
            Mian(ye, w, "Shenbing", "神兵", "攻击", zhuang.ShenbingYin),
            Mian(ye, w, "Baojia", "宝甲", "防御", zhuang.BaojiaYin),
            JuexueMian(ye, w, zhuang),
            ZhenchongMian(ye, w, zhuang),
        ];

        var jianLie = new Button[BiaoLie.Length];
        // Shows panel k and rewrites every tab label, so the highlight prefix is dropped from the
        // tab left behind. It reads jianLie for all tabs, so it can run only once the loop below
        // has filled that array.
        void Qie(int k)
        {
            for (int i = 0; i < mianLie.Length; i++)
            {
                mianLie[i].SetActive(i == k);
                jianLie[i].Node.GetComponentInChildren<Text>()!.Content = i == k ? ZhuangKong.GaoliangQian + BiaoLie[i] : BiaoLie[i];
            }
        }

        for (int i = 0; i < BiaoLie.Length; i++)
        {
            // Each click handler needs its own copy: a for loop's variable is shared, so capturing
            // i would leave every tab calling Qie(4), which matches no panel.
            int k = i;
            jianLie[i] = Anniu(BiaoLie[i] + "Jian", ye, BiaoLie[i], 60f + (i * (BiaoW + BiaoJian)), 104f, BiaoW, 64f, KuangYang.Anniu, () => Qie(k), 38);
        }

        Qie(0);
    }

    private static Node Mian(Node ye, float w, string ming, string biao, string shuxing, ShoucangJiemianYin yin)
    {
        var mian = Box(ming, ye, 0f, 0f, w, 1100f);
        var tou = Mianban("Tou", mian, 40f, 180f, w - 80f, 110f, KuangYang.Ka);
        Label("Ming", tou, biao, 24f, 0f, 140f, 110f, 44, Jin).Bold = true;
        yin.ShuWen = Label("Shu", tou, "0/1", 170f, 8f, 200f, 50f, 36, Mi);
        Label("Jia", tou, shuxing, 400f, 8f, 100f, 50f, 32, Hui);
        yin.JiachengWen = Label("JiaZhi", tou, "0", 500f, 8f, 200f, 50f, 36, Lv);
        yin.TianTu0 = ChongJiemian.Tiao(tou, "Tian0", 170f, 62f, 300f, Jin);
        // The second bar starts at 500 and stops 30 short of the header's right edge: for w = 1040
        // the header is 960 wide and the bar 430.
        yin.TianTu1 = ChongJiemian.Tiao(tou, "Tian1", 500f, 62f, w - 80f - 530f, Lv);

        YeJian(mian, w, WangY, yin);
        // Centres the ten columns in the area inside the 40-unit margins. At w = 1040 that area is
        // 960, exactly ten steps of 96, so the grid starts at 40.
        var wang = Box("TiaoFu", mian, 40f + ((w - 80f - (Lie * GeW)) / 2f), WangY + 70f, Lie * GeW, 8 * GeH);
        for (int i = 0; i < Lie * 8; i++)
        {
            Mianban("Ge" + i, wang, (i % Lie) * GeW, (i / Lie) * GeH, GeW - 6f, GeH - 6f, KuangYang.Cao);
        }

        var mu = Mianban("TiaoMu", mian, 0f, 0f, GeW - 6f, GeH - 6f, KuangYang.Xuanzhong);
        mu.AddComponent<Button>();
        var te = mu.AddComponent<ZhanjiaJuexueWuTe>();
        // Leaves a 72 by 72 square for the picture inside the 90 by 88 frame.
        te.Tubiao = Box("Tubiao", mu, 9f, 8f, GeW - 24f, GeH - 22f).AddComponent<Image>();
        te.Tubiao.PreserveAspect = true;
        mu.SetActive(false);
        yin.TiaoFu = wang;
        yin.TiaoMu = mu;
        // Integer division gives the row. Anchored y runs upwards, hence the minus, while the
        // cells above were placed with y counted downwards: entry 23 goes to column 3, row 2, at
        // (288, -188).
        yin.PaiTiao = (tiao, i) => tiao.Rect.AnchoredPosition = new Vector2((i % Lie) * GeW, -(i / Lie) * GeH);
        return mian;
    }

    // The ultimate arts: count over cap with its fill, the four totals the arts add, pages of ninety.
    private static Node JuexueMian(Node ye, float w, ZhuangKong zhuang)
    {
        var yin = zhuang.JuexueYin;
        var mian = Box("Juexue", ye, 0f, 0f, w, 1100f);
        var tou = Mianban("Tou", mian, 40f, 180f, w - 80f, 110f, KuangYang.Ka);
        Label("Ming", tou, "绝学", 24f, 0f, 140f, 110f, 44, Jin).Bold = true;
        yin.ShuWen = Label("Shu", tou, "0/1", 170f, 8f, 200f, 50f, 36, Mi);
        yin.TianTu0 = ChongJiemian.Tiao(tou, "Tian0", 170f, 62f, 220f, Jin);
        // The order is fixed by the tuple assignment below, which hands the value labels out by
        // position. The loop sets them two by two: (420, 8), (660, 8), (420, 56), (660, 56).
        string[] biao = ["技巧", "身法", "罡气", "内气"];
        var zhi = new Text[biao.Length];
        for (int k = 0; k < biao.Length; k++)
        {
            float x = 420f + ((k % 2) * 240f), y = 8f + ((k / 2) * 48f);
            Label("Biao" + k, tou, biao[k], x, y, 80f, 46f, 30, Hui);
            zhi[k] = Label("Zhi" + k, tou, "0", x + 80f, y, 150f, 46f, 32, Lv);
        }

        (zhuang.JuexueJiqiaoWen, zhuang.JuexueShenfaWen, zhuang.JuexueGangqiWen, zhuang.JuexueNeiqiWen) = (zhi[0], zhi[1], zhi[2], zhi[3]);
        YeJian(mian, w, WangY, yin);
        MingWang(mian, w, WangY + 70f, yin);
        return mian;
    }

    // The rare pets: area tabs, the area's kind tabs, count over cap and the two area bonuses, pages of ninety.
    private static Node ZhenchongMian(Node ye, float w, ZhuangKong zhuang)
    {
        var yin = zhuang.ZhenchongYin;
        var q = zhuang.ZhenchongQuYin;
        var mian = Box("Zhenchong", ye, 0f, 0f, w, 1100f);

        var quFu = Box("ZhenchongZuJianFu", mian, 60f, 180f, w - 120f, 56f);
        // The template's click does nothing, and its label is empty. It is 8 units narrower than
        // the 180 step used by PaiQuJian, which leaves the gap between tabs.
        var quMu = Anniu("ZhenchongZuJianMu", mian, "", 0f, 0f, QuJianW - 8f, 56f, KuangYang.Anniu, () => { }, 32).Node;
        quMu.SetActive(false);
        q.QuJianFu = quFu;
        q.QuJianMu = quMu;
        q.PaiQuJian = (jian, i) => jian.Rect.AnchoredPosition = new Vector2(i * QuJianW, 0f);

        var leiFu = Box("LeiJianFu", mian, 60f, 244f, w - 120f, 52f);
        var leiMu = Anniu("LeiJianMu", mian, "", 0f, 0f, LeiJianW - 8f, 52f, KuangYang.Cao, () => { }, 28).Node;
        leiMu.SetActive(false);
        q.LeiJianFu = leiFu;
        q.LeiJianMu = leiMu;
        q.PaiLeiJian = (jian, i) => jian.Rect.AnchoredPosition = new Vector2(i * LeiJianW, 0f);

        var tou = Mianban("Tou", mian, 40f, 304f, w - 80f, 100f, KuangYang.Ka);
        Label("Ming", tou, "珍宠", 24f, 0f, 120f, 100f, 40, Jin).Bold = true;
        yin.ShuWen = Label("Shu", tou, "0/8", 150f, 4f, 200f, 46f, 34, Mi);
        yin.TianTu0 = ChongJiemian.Tiao(tou, "Tian0", 150f, 56f, 200f, Jin);
        // Both bonus captions start empty, unlike the fixed captions of the other tabs, because
        // the bonuses depend on the chosen area.
        q.ZhuBiaoWen = Label("ZhuBiao", tou, "", 380f, 4f, 110f, 46f, 28, Hui);
        q.ZhuZhiWen = Label("ZhuZhi", tou, "0", 490f, 4f, 130f, 46f, 32, Lv);
        q.ZhuTianTu = ChongJiemian.Tiao(tou, "ZhuTian", 380f, 56f, 230f, Lv);
        q.FuBiaoWen = Label("FuBiao", tou, "", 650f, 4f, 110f, 46f, 28, Hui);
        q.FuZhiWen = Label("FuZhi", tou, "0", 760f, 4f, 130f, 46f, 32, Lv);
        q.FuTianTu = ChongJiemian.Tiao(tou, "FuTian", 650f, 56f, 230f, Lv);

        // The two tab rows push everything down: they end at 236 and 296, the header spans 304 to
        // 404, and the 60-high page row from 412 ends where the grid begins.
        YeJian(mian, w, 412f, yin);
        MingWang(mian, w, 472f, yin);
        return mian;
    }

    // The row of page buttons and their template.
    private static void YeJian(Node mian, float w, float y, ShoucangJiemianYin yin)
    {
        var yeFu = Box("YeJianFu", mian, 40f, y, w - 80f, 60f);
        var yeMu = Anniu("YeJianMu", mian, "1", 0f, 0f, YeJianW - 8f, 52f, KuangYang.Anniu, () => { }, 30).Node;
        yeMu.SetActive(false);
        yin.YeJianFu = yeFu;
        yin.YeJianMu = yeMu;
        // The page index counts from zero: p = 0 sits at the row's left edge and p = 2 at 168.
        yin.PaiYeJian = (jian, p) => jian.Rect.AnchoredPosition = new Vector2(p * YeJianW, 0f);
    }

    // A grid of ninety cells and its entry template: a picture over a one-line name.
    private static void MingWang(Node mian, float w, float y, ShoucangJiemianYin yin)
    {
        // Whole-number division, so the page size must be a multiple of ten or the last entries
        // get no cell. Ninety gives nine rows, and a change affects both the arts and the rare
        // pets.
        const int hang = ZhuangKong.JuexueYeLiang / Lie;
        var wang = Box("TiaoFu", mian, 40f + ((w - 80f - (Lie * GeW)) / 2f), y, Lie * GeW, hang * MingGeH);
        for (int i = 0; i < Lie * hang; i++)
        {
            Mianban("Ge" + i, wang, (i % Lie) * GeW, (i / Lie) * MingGeH, GeW - 6f, MingGeH - 6f, KuangYang.Cao);
        }

        var mu = Mianban("TiaoMu", mian, 0f, 0f, GeW - 6f, MingGeH - 6f, KuangYang.Xuanzhong);
        mu.AddComponent<Button>();
        var te = mu.AddComponent<ZhanjiaJuexueWuTe>();
        te.Tubiao = Box("Tubiao", mu, 20f, 4f, GeW - 46f, MingGeH - 30f).AddComponent<Image>();
        te.Tubiao.PreserveAspect = true;
        te.Tubiao.RaycastTarget = false;
        te.MingWen = ShiKuan(Label("Ming", mu, "", 2f, MingGeH - 28f, GeW - 10f, 22f, 17, Mi, TextAlignment.MiddleCenter));
        // ShiKuan has just added this component to the label's node, so the lookup must come after
        // it. Long names may shrink from 17 down to 11.
        te.MingWen.Node.GetComponent<Wanderer.Game.Ui.ShiKuanTe>()!.ZuixiaoZihao = 11;
        mu.SetActive(false);
        yin.TiaoFu = wang;
        yin.TiaoMu = mu;
        // Same rule as in Mian but with the lower row step: entry 23 goes to (288, -140).
        yin.PaiTiao = (tiao, i) => tiao.Rect.AnchoredPosition = new Vector2((i % Lie) * GeW, -(i / Lie) * MingGeH);
    }
}
