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
    public const float LilianKuan = 400f, LilianGao = 88f, LilianLuo = 98f;

    /// <summary>Top of the training panel in the location view, below the monster HP bar.</summary>
    public const float LilianY = 140f;

    /// <summary>The location view's scene node, which holds the picture and the fight.</summary>
    public const string ChangjingMing = "DidianChangjing";

    /// <summary>Size of a picture card, and width of the button that swipes the cards.</summary>
    public const float TuKaKuan = 880f, TuKaGao = 616f, HuanTuKuan = 140f;

    // The drift moves a card's picture in a holder a tenth of the picture's size, so its slow wander
    // stays a few pixels inside the card.
    private const float PiaoSuofang = 0.1f;

    // Per unit of the ease table: the row rises LanChen over the table's 171 units.
    private static float LanBu => LanChen / GongshiKu.HuanDongLie[KaiGuanDongHua.MoBu];

    // The banner and the button bar of the location row, lowered behind the map window at their step 0.
    private static void ZuoDidianLan(Node ye, float w, DiJiemianYin yin, JianKong jian)
    {
        float diY = LanY + LanChen;
        var ming = Mianban("DidianMing", ye, 20f, diY, MingKuan, 104f, KuangYang.Ka);
        var mingTe = ming.AddComponent<DidianMingTe>();
        mingTe.Mubiao = ming;
        mingTe.JiaWei = new Vector2(20f, -diY);
        mingTe.Zuo = [0f, LanBu];
        mingTe.MingZi = Label("MingZi", ming, "", 24f, 0f, MingKuan - 48f, 104f, 46, Jin, TextAlignment.MiddleCenter);

        // Built lowered, out of sight behind the map window: it rises only when a location is entered.
        mingTe.Bu = 0;
        mingTe.DakaiPan = false;
        yin.DidianMing = mingTe;

        float lanKuan = w - LanJianX;
        var wei = Box("DidianJianWei", ye, 20f + LanJianX, diY, lanKuan, 104f);
        var lan = Box("DidianJian", wei, 0f, 0f, lanKuan, 104f);
        var lanTe = lan.AddComponent<DidianJianTe>();
        lanTe.Mubiao = lan;
        lanTe.Zuo = [0f, LanBu];
        Anniu("FaxianJian", lan, "地点", 0f, 12f, 186f, 80f, KuangYang.Anniu, jian.Dian(nameof(JianKong.DianDidianJian), 1));
        Anniu("DimianJian", lan, "地面", lanKuan - 186f, 12f, 186f, 80f, KuangYang.Anniu, jian.Dian(nameof(JianKong.DianDidianJian), 0));
        yin.DidianJian = lanTe;
    }

    /// <summary>
    /// The panels that lie over the fight view, in the location view's scene when the world page
    /// <paramref name="ye"/> has one (else at (<paramref name="x"/>, <paramref name="y"/>) on the page):
    /// the training panel at the top left and the button that swipes the picture cards.
    /// </summary>
    public static DidianLilianTe ZuoDidianShang(Node ye, float x, float y, DiJiemianYin yin)
    {
        ArgumentNullException.ThrowIfNull(ye);
        ArgumentNullException.ThrowIfNull(yin);
        if (ye.FindDeep(ChangjingMing) is { } changjing)
        {
            // Under the fight's monster HP bar, above the hero. The picture button stands at the right
            // end of the fight's button row, in the room the row leaves free.
            (ye, x, y) = (changjing, 14f, LilianY);
            var size = changjing.Rect.SizeDelta;
            float huanX = ((size.X + ZhandouJiemian.Kuan) / 2f) - ZhandouJiemian.NengLiuKuan + 4f;
            float huanY = ((size.Y - ZhandouJiemian.Gao) / 2f) + ZhandouJiemian.NengY;
            Anniu("HuanTu", changjing, "换景", huanX, huanY, HuanTuKuan, ZhandouJiemian.NengGao, KuangYang.Anniu, () => yin.DidianTuLie.FirstOrDefault()?.HuaDong(), 34);
        }

        return ZuoDidianLilian(ye, x, y, yin);
    }

    private static DidianLilianTe ZuoDidianLilian(Node ye, float x, float y, DiJiemianYin yin)
    {
        var wei = Box("DidianLilian", ye, x, y - LilianLuo, LilianKuan, LilianGao);
        var te = wei.AddComponent<DidianLilianTe>();
        te.Bianfu = -LilianLuo / GongshiKu.HuanDongLie[KaiGuanDongHua.MoBu];

        // The bar is drawn first, so it hides behind the panel until it comes out below it.
        var ban = Box("LilianBan", wei, 0f, 0f, LilianKuan, LilianGao);
        var tiao = Mianban("Tiao", ban, 0f, 0f, LilianKuan, LilianGao, KuangYang.Ka);
        Label("JiasuBiao", tiao, "加速", 20f, 4f, 120f, 42f, 30, Hui);
        te.MiaoZi = Label("MiaoZi", tiao, "0秒", 150f, 4f, LilianKuan - 170f, 42f, 34, Jin, TextAlignment.MiddleRight);
        var cao = Mianban("Cao", tiao, 20f, 48f, LilianKuan - 40f, 28f, KuangYang.Cao);
        var nei = Box("Nei", cao, 5f, 5f, LilianKuan - 50f, 18f);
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
        yin.DidianLilian = te;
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

    /// <summary>
    /// The picture cards of the location view in its scene node <paramref name="changjing"/>: the centre
    /// card shows <paramref name="tu"/> (made when null), two more wait off to the sides for the swipe.
    /// The centre card is also the card that turns on a location switch.
    /// </summary>
    public static void ZuoDidianTu(Node changjing, Image? tu, DiJiemianYin yin)
    {
        ArgumentNullException.ThrowIfNull(changjing);
        ArgumentNullException.ThrowIfNull(yin);
        var lie = new List<DidianTuTe>();
        (float X, int Fang)[] kaLie = [(0f, -1), (DidianTuTe.BianX, -1), (-DidianTuTe.BianX, 1)];
        for (int i = 0; i < kaLie.Length; i++)
        {
            var ka = Child("DidianTuKa" + i, changjing);
            var r = ka.Rect;
            r.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            r.Pivot = new Vector2(0.5f, 0.5f);
            r.SizeDelta = new Vector2(TuKaKuan, TuKaGao);
            r.AnchoredPosition = new Vector2(kaLie[i].X, 0f);

            var piao = Child("Piao", ka);
            piao.Rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            piao.Rect.LocalScale = new Vector3(PiaoSuofang, PiaoSuofang, 0f);
            var tuNode = i == 0 && tu is not null ? tu.Node : Child("Tu", piao);
            tuNode.SetParent(piao);
            var tr = tuNode.Rect;
            tr.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            tr.Pivot = new Vector2(0.5f, 0.5f);
            tr.SizeDelta = new Vector2(TuKaKuan / PiaoSuofang, TuKaGao / PiaoSuofang);
            tr.AnchoredPosition = Vector2.Zero;
            var image = tuNode.GetComponent<Image>() ?? tuNode.AddComponent<Image>();
            image.RaycastTarget = false;
            image.PreserveAspect = true;

            // The drift starts when the location view first opens, and resumes each time it opens again.
            bool huo = tuNode.ActiveSelf;
            tuNode.SetActive(false);
            var dong = tuNode.AddComponent<DidianTuDongTe>();
            dong.Tu = tuNode;
            dong.Zuo = Vector2.Zero;
            tuNode.SetActive(huo);

            var te = ka.AddComponent<DidianTuTe>();
            te.Mubiao = ka;
            te.Bianfu = kaLie[i].Fang;
            lie.Add(te);
            ka.SetActive(i == 0);
        }

        // Behind the scene's backdrop nothing shows: the cards go right after it.
        foreach (var te in lie)
        {
            te.Node.SetSiblingIndex(changjing.Children.ToList().FindIndex(n => n.Name == "Di") + 1);
        }

        lie[0].ZhongPan = true;
        lie[0].SuoPan = true;
        yin.DidianTuLie = lie;
        yin.DidianTu = lie[0];
    }
}
