using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The world page: the tile header of the hero's tile, the location bar with its name banner and page
/// buttons, and the two pages of the location view (the ground page and the discovery page with its
/// four tabs and list buttons). The map controller fills them.
/// </summary>
public static partial class JianghuYe
{
    /// <summary>Labels of the discovery page's tabs: locations, monsters, functions, people.</summary>
    public static readonly string[] YeQianMingLie = ["地点", "怪物", "功能", "人物"];

    /// <summary>Size of one list button; three to a row.</summary>
    public const float JianKuan = 312f, JianGao = 96f;

    /// <summary>Where the pages sit on the world page.</summary>
    public const float YeY = 372f;

    /// <summary>Builds the page's content under <paramref name="ye"/> (<paramref name="kuan"/> x <paramref name="gao"/>) and returns its parts in one holder for the map controller.</summary>
    public static DiJiemianYin Zuo(Node ye, float kuan, float gao, DiKong di, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(di);
        ArgumentNullException.ThrowIfNull(jian);
        var yin = new DiJiemianYin();
        float w = kuan - 40f;

        var tou = Mianban("DidianTou", ye, 20f, 20f, w, 210f, KuangYang.Ka);
        var tuKuang = Mianban("TouTuKuang", tou, 14f, 15f, 252f, 180f, KuangYang.Cao);
        yin.TouTu = Box("TouTu", tuKuang, 6f, 6f, 240f, 168f).AddComponent<Image>();
        yin.TouTu.RaycastTarget = false;
        yin.TouMingWen = ShiKuan(Label("TouMing", tou, "", 290f, 22f, 460f, 72f, 56, Mi));
        yin.TouMingWen.Bold = true;
        yin.ZuoWen = Label("Zuo", tou, "", w - 230f, 28f, 200f, 50f, 34, Hui, TextAlignment.MiddleRight);
        Label("JinduBiao", tou, "探索", 290f, 118f, 100f, 50f, 34, Hui);
        yin.TouJinduWen = Label("TouJindu", tou, "", 390f, 118f, 200f, 50f, 40, Jin);

        var kou = Mianban("ZhandouKou", Box("ZhandouKuang", tou, w - 230f, 120f, 200f, 62f), 0f, 0f, 200f, 62f, KuangYang.Xuanzhong);
        FillLabel("Wen", kou, "可历练", 32, Lv);
        yin.ZhandouKou = kou.AddComponent<DongFangxiangTe>();
        kou.SetActive(false);
        ZuoTongji(tou, w, yin);

        ZuoDidianLan(ye, w, yin, jian);

        // The map lies under the two pages, which open over it. The map window keeps a strip at its
        // foot for the exploration bar: the map, the location view and the pages end above it.
        float yeGao = gao - YeY - 20f;
        float shangGao = yeGao - TansuoDaiGao;
        var ditu = DiTuMianban.Zuo(ye, 20f, YeY, w, yeGao, di, yin, jian, TansuoDaiGao);
        ZuoFuhuo(Gen(ye), ZuoJuese(ye, ditu, di, yin, shangGao));
        yin.FaxianYe = HuaYe(ZuoFaxianYe(YeWei(ye, "FaxianYeWei", kuan), w, shangGao, yin, jian), kuan, yin.YeJianKuang);
        yin.DidianYe = HuaYe(ZuoDimianYe(YeWei(ye, "DidianYeWei", kuan), w, shangGao, yin, jian), kuan, null);
        ZuoTansuo(ye, 20f, YeY + shangGao, w, TansuoDaiGao - DiTuMianban.BianKuan, di, yin, jian);
        ZuoJiluZuo(ye, ditu, kuan, gao, yin, jian);
        ZuoDuanzaoKou(ye, kuan, gao, yin, jian);
        if (ye.FindDeep(ChangjingMing) is { } changjing)
        {
            ZuoDidianTu(changjing, changjing.FindDeep("ChangjingTu")?.GetComponent<Image>(), yin);
        }

        return yin;
    }

    private static DidianYeTe ZuoFaxianYe(Node fu, float w, float gao, DiJiemianYin yin, JianKong jian)
    {
        var ye = Mianban("FaxianYe", fu, 20f, YeY, w, gao);
        float qianKuan = (w - 40f - (3 * 10f)) / 4f;
        for (int i = 0; i < YeQianMingLie.Length; i++)
        {
            int n = i;
            var qian = Anniu("YeQian" + i, ye, YeQianMingLie[i], 20f + (i * (qianKuan + 10f)), 20f, qianKuan, 84f, KuangYang.Anniu, jian.Dian(nameof(JianKong.DianDidianFaxianGongnengJian), n));
            CentrePivot(qian.Node);
            yin.YeQianLie[i] = (Image)qian.TargetGraphic!;
            yin.YeQianWenLie[i] = qian.Node.GetChild(0).GetComponent<Text>();
        }

        Rule("Xian", ye, 20f, 122f, w - 40f, Jin.WithAlpha(0.35f));
        yin.YeJianKuang = Box("YeJianKuang", ye, 20f, 140f, w - 40f, gao - 160f);
        yin.YeJianLieShu = 3;
        yin.YeJianJianju = (w - 40f - (3 * JianKuan)) / 2f;

        // The template stays inactive; the map controller copies it for every list entry.
        var yang = Box("YeJianYang", ye, 20f, 140f, JianKuan, JianGao);
        var tu = Kuang(yang, KuangYang.Anniu, true);
        var anniu = yang.AddComponent<Button>();
        anniu.TargetGraphic = tu;
        var zi = FillLabel("Wen", yang, "", 38, Mi);
        var biao = Box("Biaoji", yang, JianKuan - 44f, -8f, 48f, 48f);
        var biaoTu = biao.AddComponent<Image>();
        biaoTu.Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.GuaiBiao);
        biaoTu.RaycastTarget = false;
        biao.SetActive(false);
        var te = yang.AddComponent<FaxianJianTe>();
        te.Zi = zi;
        te.Biaoji = biao;
        te.Anniu = anniu;
        yang.SetActive(false);
        yin.YeJianYang = te;

        var yeTe = ye.AddComponent<DidianYeTe>();
        return yeTe;
    }
}
