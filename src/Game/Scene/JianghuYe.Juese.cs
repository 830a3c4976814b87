using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The hero's avatar on the map, the location view that opens in the map's place (the location's
// picture with the fight over it), and the black fade of a revival.
public static partial class JianghuYe
{
    /// <summary>The node inside the location view that the fight view is built into.</summary>
    public const string ZhandouFuMing = "DidianChangjing";

    /// <summary>Size of the location's picture inside the view.</summary>
    public const float ChangjingTuKuan = 900f, ChangjingTuGao = 630f;

    /// <summary>Margin between the location view's edge and its backdrop.</summary>
    public const float ChangjingBian = 10f;

    private static readonly Color ChangjingDiSe = Color.FromBytes(0x1E, 0x1A, 0x24);

    /// <summary>
    /// Builds the location view over the map window <paramref name="ditu"/> (same place and width,
    /// <paramref name="gao"/> high: null for the window's height) and the avatar's component, and dresses
    /// the map's avatar figure. The map inside the window hides while the view is open; the window's
    /// frame stays, and what waits behind it (the lowered location row) stays hidden.
    /// </summary>
    public static DiJueseTe ZuoJuese(Node ye, Node ditu, DiKong di, DiJiemianYin yin, float? gao = null)
    {
        ArgumentNullException.ThrowIfNull(ye);
        ArgumentNullException.ThrowIfNull(ditu);
        ArgumentNullException.ThrowIfNull(di);
        ArgumentNullException.ThrowIfNull(yin);
        var juese = di.Node.FindDeep("DiJueseKong")?.GetComponent<DiJueseTe>()
            ?? di.Node.CreateChild("DiJueseKong").AddComponent<DiJueseTe>();
        juese.DiTuCeng = ditu.Find("DiTuChuang") ?? ditu;
        if (ditu.FindDeep("DiJuese") is { } ren)
        {
            juese.Mubiao = ren.Rect;
            ZuoRen(ren);
        }

        var r = ditu.Rect;
        var size = new Vector2(r.SizeDelta.X, gao ?? r.SizeDelta.Y);
        var pos = r.AnchoredPosition;
        var kuang = Mianban("DidianYeKuang", ye, pos.X, -pos.Y, size.X, size.Y, KuangYang.Ka);
        CentrePivot(kuang);
        kuang.Rect.LocalScale = Vector3.Zero;
        var nei = Fill("DiTuKuang", kuang);
        nei.Rect.LocalScale = new Vector3(DiJueseTe.KuangJi, DiJueseTe.KuangJi, 0f);
        var changjing = Box(ZhandouFuMing, nei, 0f, 0f, size.X, size.Y);
        // The picture cards waiting at the sides and the fight's entrances stay inside the backdrop.
        changjing.AddComponent<RectMask>().Padding = ChangjingBian;
        Solid(Box("Di", changjing, ChangjingBian, ChangjingBian, size.X - (2f * ChangjingBian), size.Y - (2f * ChangjingBian)), ChangjingDiSe);
        var tu = Box("ChangjingTu", changjing, (size.X - ChangjingTuKuan) / 2f, (size.Y - ChangjingTuGao) / 2f, ChangjingTuKuan, ChangjingTuGao)
            .AddComponent<Image>();
        tu.RaycastTarget = false;
        tu.PreserveAspect = true;
        yin.ChangjingTu = tu;

        kuang.SetActive(false);
        yin.DidianYeKuang = kuang;
        yin.DiTuKuang = nei;
        yin.DiJuese = juese;
        return juese;
    }

    /// <summary>The full-screen black fade of a revival, on top of everything under <paramref name="gen"/>; played when the avatar revives the hero.</summary>
    public static FuhuoTe ZuoFuhuo(Node gen, DiJueseTe juese)
    {
        ArgumentNullException.ThrowIfNull(gen);
        ArgumentNullException.ThrowIfNull(juese);
        var mu = Child("Fuhuo", gen);
        mu.Rect.StretchToParent();
        var tu = mu.AddComponent<Image>();
        tu.Color = Color.Black.WithAlpha(0f);
        tu.RaycastTarget = false;
        var te = mu.AddComponent<FuhuoTe>();
        te.Tubiao = tu;
        mu.SetActive(false);
        juese.FuhuoShi += () =>
        {
            mu.SetAsLastSibling();
            mu.SetActive(true);
        };
        return te;
    }

    private static Node Gen(Node n)
    {
        while (n.Parent is { } fu)
        {
            n = fu;
        }

        return n;
    }

    // The avatar: the hero's figure and clothes, following the gender.
    private static void ZuoRen(Node ren)
    {
        if (ren.GetComponent<Image>() is { } jiu)
        {
            jiu.Enabled = false;
        }

        var xingbie = ren.AddComponent<XingbieTe>();
        xingbie.JiaRen(Fill("Xing", ren));
    }
}
