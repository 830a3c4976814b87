using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The map-side button panel: the two direction pads and the start-exploring button on one card at the
// map window's lower right. Out, the whole card shows; back (while the hero walks or explores), only
// its grip stays at the window's edge.
public static partial class DiTuMianban
{
    /// <summary>Width of the grip at the card's left edge, and the card's size.</summary>
    public const float WoKuan = 80f, JianKuan = 540f, JianGao = 356f;

    /// <summary>Side of one direction button on the card.</summary>
    public const float PanBian = 72f;

    // The card hangs from the window's lower right corner; its x is the panel's.
    private static DiJianTe ZuoDiJian(Node fu, DiKong di, JianKong jian)
    {
        var mian = Mianban("DiJian", fu, 0f, 0f, JianKuan, JianGao, KuangYang.Ka);
        var r = mian.Rect;
        r.SetAnchors(new Vector2(1f, 0f), new Vector2(1f, 0f));
        r.Pivot = new Vector2(0f, 0f);
        r.AnchoredPosition = new Vector2(DiJianTe.X(KaiGuanDongHua.MoBu), 16f);

        var wo = Box("Wo", mian, 10f, 14f, WoKuan - 20f, JianGao - 28f);
        Solid(wo, Jin.WithAlpha(0.12f));
        Label("WoWen", wo, "⋮", 0f, 0f, WoKuan - 20f, JianGao - 28f, 44, Jin.WithAlpha(0.7f), TextAlignment.MiddleCenter);

        // The pads' buttons stay direct children of the card: one tile a press on the left, ten on the right.
        float y0 = JianGao - 16f - (3 * PanBian);
        for (int p = 0; p < BuShuLie.Length; p++)
        {
            int bu = BuShuLie[p];
            float x0 = WoKuan + 8f + (p * ((3 * PanBian) + 12f));
            Label("Bu" + bu, mian, bu.ToString(System.Globalization.CultureInfo.InvariantCulture), x0 + PanBian, y0 + PanBian, PanBian, PanBian, 30, Jin, TextAlignment.MiddleCenter);
            foreach (var (jiantou, a, b, hang, lie) in FangxiangLie)
            {
                int ma = DiKong.FangxiangMa(a * bu, b * bu);
                Anniu("Fang" + ma, mian, jiantou, x0 + (lie * PanBian), y0 + (hang * PanBian), PanBian - 6f, PanBian - 6f, KuangYang.Anniu, () => jian.DongDiZongKou(ma), 36);
            }
        }

        var kai = Anniu("KaiTansuo", mian, "探索此地", WoKuan + 8f, 16f, JianKuan - WoKuan - 24f, 88f, KuangYang.ZhuAnniu, jian.KaiDidian, 42);
        kai.Node.SetActive(!di.TansuoKaiPan);
        di.KaiTansuoJian = kai.Node;

        var te = mian.AddComponent<DiJianTe>();
        te.Mubiao = mian;
        di.DiJian = te;
        return te;
    }
}
