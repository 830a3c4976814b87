using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The layer over every screen: the information popups, the toasts and the on-screen error text. Only
/// the popups take clicks, and only while none of them is shrinking.
/// </summary>
public static class XiCengJiemian
{
    /// <summary>Size of the toast template; each toast is sized to its message when it shows.</summary>
    public const float XiaoxiW = 280f, XiaoxiH = 84f;

    /// <summary>Builds the layer as the last child of <paramref name="fu"/>; <paramref name="shu"/> and <paramref name="di"/> take its error text.</summary>
    public static XiCengYin Zuo(Node fu, ShuKong shu, DiKong di)
    {
        var ceng = Fill("XiCeng", fu);
        var yin = new XiCengYin { XiCeng = ceng, XiSheXian = ceng.AddComponent<Group>() };

        // Save failures and the save root are appended to the error text, which is never drawn; the
        // strip at the bottom edge shows the player's short notices. It is read, not clicked.
        var cuowu = Child("CuowuWen", ceng).AddComponent<Text>();
        cuowu.RichText = false;
        cuowu.Node.SetActive(false);
        shu.CuowuWen = cuowu;
        di.CuowuWen = cuowu;
        ZuoCuowuLan(ceng, di);

        var moban = Child("XiaoxiMoban", ceng);
        moban.SetActive(false);
        moban.Rect.SizeDelta = new Vector2(XiaoxiW, XiaoxiH);
        var dise = Kuang(moban, KuangYang.Xiaoxi);
        var wen = FillLabel("Wen", moban, "", 34, new Color(0.9f, 0.9f, 0.8f, 1f));
        var te = moban.AddComponent<XiaoxiTe>();
        te.MobanPan = true;
        te.Wenzi = wen;
        te.Kuang = moban;
        te.Di = dise;
        var chicun = moban.AddComponent<XiaoxiChicunTe>();
        chicun.Wen = wen;
        chicun.Di = dise;
        yin.XiaoxiMoban = moban;
        yin.XiaoxiWen = wen;
        yin.XiMoban = XiTanJiemian.Zuo(ceng);
        return yin;
    }

    /// <summary>The error strip: a dark band along the bottom edge, its text in small grey type.</summary>
    private static void ZuoCuowuLan(Node ceng, DiKong di)
    {
        var lan = Child("CuowuLan", ceng);
        var r = lan.Rect;
        r.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        r.Pivot = new Vector2(0.5f, 0f);
        r.AnchoredPosition = Vector2.Zero;
        r.SizeDelta = new Vector2(0f, CuowuLanTe.HangGao + (2f * CuowuLanTe.BianJu));
        Solid(lan, Color.FromBytes(0x0C, 0x0A, 0x10).WithAlpha(0.92f));

        var xian = Child("Xian", lan).Rect;
        xian.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        xian.Pivot = new Vector2(0.5f, 1f);
        xian.AnchoredPosition = Vector2.Zero;
        xian.SizeDelta = new Vector2(0f, 2f);
        Solid(xian.Node, Jin.WithAlpha(0.35f));

        var wen = Child("Wen", lan);
        wen.Rect.StretchToParent();
        wen.Rect.SizeDelta = new Vector2(-48f, -2f * CuowuLanTe.BianJu);
        var text = wen.AddComponent<Text>();
        text.RichText = false;
        text.FontSize = 22;
        text.Color = Hui.WithAlpha(0.85f);
        text.Alignment = TextAlignment.LowerLeft;
        text.Wrap = false;
        text.RaycastTarget = false;

        // On the layer, which stays active, so it can show the band again once a line arrives.
        var te = ceng.AddComponent<CuowuLanTe>();
        te.Xian = text;
        te.Di = lan;
        te.Tongzhi = di;
        lan.SetActive(false);
    }
}
