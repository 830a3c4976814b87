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
    /// <summary>Width of the grip at the card's left edge (what stays in the window while the card is back), and the card's size.</summary>
    public const float WoKuan = 94f, JianKuan = 540f, JianGao = 356f;

    /// <summary>Side of one direction button on the card.</summary>
    public const float PanBian = 70f;

    // The card hangs from the window's lower right corner; its x is the panel's.
    private static DiJianTe ZuoDiJian(Node fu, DiKong di, DiJiemianYin yin, JianKong jian)
    {
        var ka = Box("DiJianKa", fu, 0f, 0f, JianKuan, JianGao);
        var r = ka.Rect;
        r.SetAnchors(new Vector2(1f, 0f), new Vector2(1f, 0f));
        r.Pivot = new Vector2(0f, 0f);
        r.AnchoredPosition = new Vector2(DiJianTe.X(KaiGuanDongHua.MoBu), 16f);

        var wo = Mianban("Wo", ka, 0f, 0f, WoKuan, JianGao, KuangYang.Ka);
        Solid(Box("WoDi", wo, 12f, 14f, WoKuan - 24f, JianGao - 28f), Jin.WithAlpha(0.12f));
        Label("WoWen", wo, "⋮", 0f, 0f, WoKuan, JianGao, 44, Jin.WithAlpha(0.7f), TextAlignment.MiddleCenter);

        // What the card carries past its grip, hidden while the card is back: the pads, one tile a
        // press on the left and ten on the right, and the start button.
        float neiKuan = JianKuan - WoKuan + 6f;
        var mian = Mianban("DiJian", ka, WoKuan - 6f, 0f, neiKuan, JianGao, KuangYang.Ka);
        float y0 = JianGao - 16f - (3 * PanBian);
        for (int p = 0; p < BuShuLie.Length; p++)
        {
            int bu = BuShuLie[p];
            float x0 = 14f + (p * ((3 * PanBian) + 10f));
            Label("Bu" + bu, mian, bu.ToString(System.Globalization.CultureInfo.InvariantCulture), x0 + PanBian, y0 + PanBian, PanBian, PanBian, 30, Jin, TextAlignment.MiddleCenter);
            foreach (var (jiantou, a, b, hang, lie) in FangxiangLie)
            {
                int ma = DiKong.FangxiangMa(a * bu, b * bu);
                Anniu("Fang" + ma, mian, jiantou, x0 + (lie * PanBian), y0 + (hang * PanBian), PanBian - 6f, PanBian - 6f, KuangYang.Anniu, jian.Dian(nameof(JianKong.DongDiZongKou), ma), 36);
            }
        }

        var kai = Anniu("KaiTansuo", mian, "探索此地", 14f, 16f, neiKuan - 28f - 6f, 88f, KuangYang.ZhuAnniu, jian.Dian(nameof(JianKong.KaiDidian)), 42);
        kai.Node.SetActive(!di.TansuoKaiPan);
        yin.KaiTansuoJian = kai.Node;

        var te = ka.AddComponent<DiJianTe>();
        te.Mubiao = ka;
        te.Nei = mian;
        yin.DiJian = te;
        return te;
    }
}
