using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>The layer over every screen: the toasts and the on-screen error text. It never takes a click.</summary>
public static class XiCengJiemian
{
    public const float XiaoxiW = 280f, XiaoxiH = 84f;

    /// <summary>Builds the layer as the last child of <paramref name="fu"/>.</summary>
    public static Node Zuo(Node fu, ShuKong shu, XiKong xi, DiKong di)
    {
        var ceng = Pu("XiCeng", fu);
        ceng.AddComponent<Group>().BlocksRaycasts = false;

        // Save failures and the save root are appended here; it is read, not clicked.
        var cuowu = Wen("CuowuWen", ceng, "", 24f, 8f, 1032f, 240f, 24, Hui.WithAlpha(0.7f), TextAlignment.UpperLeft, false);
        cuowu.Wrap = true;
        shu.CuowuWen = cuowu;
        di.CuowuWen = cuowu;

        var moban = Jiedian("XiaoxiMoban", ceng);
        moban.SetActive(false);
        moban.Rect.SizeDelta = new Vector2(XiaoxiW, XiaoxiH);
        var dise = Kuang(moban, KuangYang.Xiaoxi);
        var wen = WenPu("Wen", moban, "", 34, new Color(0.9f, 0.9f, 0.8f, 1f));
        var te = moban.AddComponent<XiaoxiTe>();
        te.Wenzi = wen;
        te.Kuang = moban;
        te.Di = dise;
        xi.XiaoxiMoban = moban;
        xi.XiaoxiWen = wen;
        xi.XiCeng = ceng;
        return ceng;
    }
}
