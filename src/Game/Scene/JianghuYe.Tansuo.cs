using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The exploration bar at the foot of the map window, between the two direction pads: the tile's
// progress with its quarter marks and the button that leaves; while nobody explores, the button that
// starts exploring stands in its place.
public static partial class JianghuYe
{
    /// <summary>Size of the exploration bar's panel.</summary>
    public const float TansuoKuan = 440f, TansuoGao = 112f;

    /// <summary>Width of the leave button on the bar, and of the start button.</summary>
    public const float LikaiKuan = 120f, KaiTansuoKuan = 300f;

    /// <summary>The dark of the bar's track and the green of its fill.</summary>
    public static readonly Color TansuoCaoSe = Color.FromBytes(0x14, 0x10, 0x12), TansuoTianSe = Color.FromBytes(0x6A, 0xB0, 0x5A);

    // The map window's inner frame is (x, y, w, h) on the world page; the bar sits centred at its foot.
    private static void ZuoTansuo(Node ye, float x, float y, float w, float h, DiKong di, JianKong jian)
    {
        float kx = x + ((w - TansuoKuan) / 2f);
        float ky = y + h - 16f - TansuoGao;
        var kuang = Mianban("TansuoTiao", ye, kx, ky, TansuoKuan, TansuoGao, KuangYang.Ka);
        Label("TansuoBiao", kuang, "探索", 20f, 8f, 120f, 48f, 34, Hui);
        di.TansuoWen = Label("TansuoWen", kuang, "0%", 150f, 8f, TansuoKuan - LikaiKuan - 186f, 48f, 38, Jin, TextAlignment.MiddleRight);
        float caoKuan = TansuoKuan - LikaiKuan - 56f;
        var cao = Mianban("Cao", kuang, 20f, 62f, caoKuan, 32f, KuangYang.Cao);
        var nei = Box("Nei", cao, 5f, 5f, caoKuan - 10f, 22f);
        Solid(nei, TansuoCaoSe);
        var tiao = Solid(Fill("Tian", nei), TansuoTianSe);
        tiao.FillMethod = FillMethod.Horizontal;
        tiao.FillAmount = 0f;
        di.TansuoTiao = tiao;

        // The quarter marks, where special places turn up.
        for (int q = 1; q < 4; q++)
        {
            Solid(Box("Jie" + q, nei, ((caoKuan - 10f) * q / 4f) - 1f, 0f, 3f, 22f), Jin.WithAlpha(0.7f));
        }

        Anniu("Likai", kuang, "离开", TansuoKuan - LikaiKuan - 16f, 16f, LikaiKuan, 80f, KuangYang.Anniu, jian.GuanDidian, 36);
        kuang.SetActive(di.TansuoKaiPan);
        di.TansuoTiaoKuang = kuang;

        if (di.KaiTansuoJian is null)
        {
            var kai = Anniu("KaiTansuo", ye, "探索此地", x + ((w - KaiTansuoKuan) / 2f), y + h - 16f - 96f, KaiTansuoKuan, 96f, KuangYang.ZhuAnniu, jian.KaiDidian, 42);
            kai.Node.SetActive(!di.TansuoKaiPan);
            di.KaiTansuoJian = kai.Node;
        }
    }
}
