using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The moving panels of the location view: the name banner and the page buttons of the location row,
// which sink behind the map window while the map shows, and the training panel that drops in over
// the fight with its acceleration bar under it.
public static partial class JianghuYe
{
    /// <summary>Top of the location row raised, and how far the row sinks to hide behind the map window.</summary>
    public const float LanY = 250f, LanChen = 130f;

    /// <summary>Width of the name banner, and of the row's part that holds the page buttons.</summary>
    public const float MingKuan = 580f, LanJianX = 604f;

    /// <summary>Size of the training panel and of its acceleration bar, and how far each drops.</summary>
    public const float LilianKuan = 440f, LilianGao = 96f, LilianLuo = 106f;

    // Per unit of the ease table: the row rises LanChen over the table's 171 units.
    private static float LanBu => LanChen / GongshiKu.HuanDongLie[KaiGuanDongHua.MoBu];

    // The banner and the button bar of the location row, lowered behind the map window at their step 0.
    private static void ZuoDidianLan(Node ye, float w, DiKong di, JianKong jian)
    {
        float diY = LanY + LanChen;
        var ming = Mianban("DidianMing", ye, 20f, diY, MingKuan, 104f, KuangYang.Ka);
        var mingTe = ming.AddComponent<DidianMingTe>();
        mingTe.Mubiao = ming;
        mingTe.JiaWei = new Vector2(20f, -diY);
        mingTe.Zuo = [0f, LanBu];
        mingTe.MingZi = Label("MingZi", ming, "", 24f, 0f, MingKuan - 48f, 104f, 46, Jin, TextAlignment.MiddleCenter);
        mingTe.ZhiKai();
        mingTe.DakaiPan = false;
        di.DidianMing = mingTe;

        float lanKuan = w - LanJianX;
        var wei = Box("DidianJianWei", ye, 20f + LanJianX, diY, lanKuan, 104f);
        var lan = Box("DidianJian", wei, 0f, 0f, lanKuan, 104f);
        var lanTe = lan.AddComponent<DidianJianTe>();
        lanTe.Mubiao = lan;
        lanTe.Zuo = [0f, LanBu];
        Anniu("FaxianJian", lan, "地点", 0f, 12f, 186f, 80f, KuangYang.Anniu, () => jian.DianDidianJian(1));
        Anniu("DimianJian", lan, "地面", lanKuan - 186f, 12f, 186f, 80f, KuangYang.Anniu, () => jian.DianDidianJian(0));
        di.DidianJian = lanTe;
    }

    /// <summary>
    /// The panels that lie over the fight view: the training panel at the top left of the location view
    /// (<paramref name="x"/>, <paramref name="y"/> on the world page <paramref name="ye"/>).
    /// </summary>
    public static DidianLilianTe ZuoDidianLilian(Node ye, float x, float y, DiKong di)
    {
        ArgumentNullException.ThrowIfNull(di);
        var wei = Box("DidianLilian", ye, x, y - LilianLuo, LilianKuan, LilianGao);
        var te = wei.AddComponent<DidianLilianTe>();
        te.Bianfu = -LilianLuo / GongshiKu.HuanDongLie[KaiGuanDongHua.MoBu];

        // The bar is drawn first, so it hides behind the panel until it comes out below it.
        var ban = Box("LilianBan", wei, 0f, 0f, LilianKuan, LilianGao);
        var tiao = Mianban("Tiao", ban, 0f, 0f, LilianKuan, LilianGao, KuangYang.Ka);
        Label("JiasuBiao", tiao, "加速", 20f, 6f, 120f, 44f, 30, Hui);
        te.MiaoZi = Label("MiaoZi", tiao, "0秒", 150f, 6f, LilianKuan - 170f, 44f, 34, Jin, TextAlignment.MiddleRight);
        var cao = Mianban("Cao", tiao, 20f, 54f, LilianKuan - 40f, 30f, KuangYang.Cao);
        var nei = Box("Nei", cao, 5f, 5f, LilianKuan - 50f, 20f);
        Solid(nei, TansuoCaoSe);
        var tian = Solid(Fill("Tian", nei), Jin);
        tian.FillMethod = FillMethod.Horizontal;
        tian.FillAmount = 0f;
        te.Jindutiao = tian;
        te.Tiao = tiao;

        var ti = Mianban("Ti", ban, 0f, 0f, LilianKuan, LilianGao, KuangYang.Xuanzhong);
        Label("TiWen", ti, "历练中", 0f, 0f, LilianKuan, LilianGao, 42, Lv, TextAlignment.MiddleCenter).Bold = true;
        te.Mubiao = ban;
        ban.SetActive(false);
        di.DidianLilian = te;
        return te;
    }

    // A page slides in from the world page's right edge: its holder stands there, and the page is
    // drawn from the holder at the page's step.
    private static Node YeWei(Node ye, string ming, float kuan) => Box(ming, ye, kuan, 0f, 0f, 0f);

    // The page closed at step 0 (at its holder, out of sight and inactive) and open at step 20 on its
    // place on the world page; the discovery page turns its list area when a tab is chosen.
    private static DidianYeTe HuaYe(DidianYeTe te, float kuan, Node? nei)
    {
        var node = te.Node;
        node.Rect.AnchoredPosition = new Vector2(0f, -YeY);
        te.Mubiao = node;
        te.Bianfu = (20f - kuan) / GongshiKu.HuanDongLie[KaiGuanDongHua.MoBu];
        te.KaiPan = false;
        if (nei is not null)
        {
            CentrePivot(nei);
            te.NeiYe = nei;
        }

        node.SetActive(false);
        return te;
    }
}
