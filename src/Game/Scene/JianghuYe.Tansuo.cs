using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The exploration bar in the strip at the foot of the map window, under the map and the location
// view, so it covers neither the map's panel nor the fight: the tile's progress with its quarter marks
// and the button that leaves. While nobody explores the strip stays empty, unless the map's panel
// brings no start button: then that stands there.
public static partial class JianghuYe
{
    /// <summary>Height of the strip at the map window's foot that holds the bar, the window's frame included.</summary>
    public const float TansuoDaiGao = 100f;

    /// <summary>Height of the exploration bar's panel.</summary>
    public const float TansuoGao = 80f;

    /// <summary>Width of the leave button on the bar, of the percent text, and of the start button.</summary>
    public const float LikaiKuan = 130f, TansuoWenKuan = 110f, KaiTansuoKuan = 300f;

    /// <summary>The dark of the bar's track and the green of its fill.</summary>
    public static readonly Color TansuoCaoSe = Color.FromBytes(0x14, 0x10, 0x12), TansuoTianSe = Color.FromBytes(0x6A, 0xB0, 0x5A);

    // The strip is (x, y, w, h) on the world page, the map window's width; the bar fills it inside the
    // window's frame: caption, track, percent and the leave button in one row.
    private static void ZuoTansuo(Node ye, float x, float y, float w, float h, DiKong di, DiJiemianYin yin, JianKong jian)
    {
        float kuan = w - (2 * DiTuMianban.BianKuan);
        var kuang = Mianban("TansuoTiao", ye, x + DiTuMianban.BianKuan, y + ((h - TansuoGao) / 2f), kuan, TansuoGao, KuangYang.Ka);
        Label("TansuoBiao", kuang, "探索", 20f, 0f, 90f, TansuoGao, 34, Hui);
        float likaiX = kuan - 12f - LikaiKuan;
        float wenX = likaiX - 12f - TansuoWenKuan;
        yin.TansuoWen = Label("TansuoWen", kuang, "0%", wenX, 0f, TansuoWenKuan, TansuoGao, 38, Jin, TextAlignment.MiddleRight);
        float caoKuan = wenX - 12f - 114f;
        var cao = Mianban("Cao", kuang, 114f, (TansuoGao - 32f) / 2f, caoKuan, 32f, KuangYang.Cao);
        var nei = Box("Nei", cao, 5f, 5f, caoKuan - 10f, 22f);
        Solid(nei, TansuoCaoSe);
        var tiao = Solid(Fill("Tian", nei), TansuoTianSe);
        tiao.FillMethod = FillMethod.Horizontal;
        tiao.FillAmount = 0f;
        yin.TansuoTiao = tiao;

        // The quarter marks, where special places turn up.
        for (int q = 1; q < 4; q++)
        {
            Solid(Box("Jie" + q, nei, ((caoKuan - 10f) * q / 4f) - 1f, 0f, 3f, 22f), Jin.WithAlpha(0.7f));
        }

        Anniu("Likai", kuang, "离开", likaiX, 8f, LikaiKuan, TansuoGao - 16f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GuanDidian)), 36);
        kuang.SetActive(di.TansuoKaiPan);
        yin.TansuoTiaoKuang = kuang;

        if (yin.KaiTansuoJian is null)
        {
            var kai = Anniu("KaiTansuo", ye, "探索此地", x + ((w - KaiTansuoKuan) / 2f), y + ((h - TansuoGao) / 2f), KaiTansuoKuan, TansuoGao, KuangYang.ZhuAnniu, jian.Dian(nameof(JianKong.KaiDidian)), 42);
            kai.Node.SetActive(!di.TansuoKaiPan);
            yin.KaiTansuoJian = kai.Node;
        }
    }
}
