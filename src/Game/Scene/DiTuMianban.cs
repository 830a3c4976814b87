using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The map view of the world page: a framed window onto the map content, the zoom frame whose pivot
/// is the hero's screen point, the content with its tile graphic and the walk target marker template,
/// the hero standing still in the middle, and the map-side panel of direction buttons.
/// </summary>
public static partial class DiTuMianban
{
    /// <summary>The direction buttons' screen directions and their (a, b) deltas per tile of walk.</summary>
    public static readonly (string Jiantou, int A, int B, int Hang, int Lie)[] FangxiangLie =
    [
        ("↖", 1, 0, 0, 0), ("↑", 1, 1, 0, 1), ("↗", 0, 1, 0, 2),
        ("←", 1, -1, 1, 0), ("→", -1, 1, 1, 2),
        ("↙", 0, -1, 2, 0), ("↓", -1, -1, 2, 1), ("↘", -1, 0, 2, 2),
    ];

    /// <summary>Tiles walked by the two pads: one step, and ten.</summary>
    public static readonly int[] BuShuLie = [1, 10];

    /// <summary>Width of the window's frame around the map.</summary>
    public const float BianKuan = 10f;

    /// <summary>
    /// Builds the map view at (x, y), <paramref name="w"/> x <paramref name="h"/>, under <paramref name="fu"/> and puts its parts into <paramref name="yin"/>.
    /// The window keeps a strip of <paramref name="dai"/> at its foot free of the map.
    /// </summary>
    public static Node Zuo(Node fu, float x, float y, float w, float h, DiKong di, DiJiemianYin yin, JianKong jian, float dai = BianKuan)
    {
        ArgumentNullException.ThrowIfNull(di);
        ArgumentNullException.ThrowIfNull(yin);
        ArgumentNullException.ThrowIfNull(jian);
        var kuang = Mianban("DiTuKuang", fu, x, y, w, h, KuangYang.Ka);
        float chuangKuan = w - (2 * BianKuan), chuangGao = h - BianKuan - dai;
        var chuang = Box("DiTuChuang", kuang, BianKuan, BianKuan, chuangKuan, chuangGao);
        Solid(chuang, Color.FromBytes(0x1E, 0x2A, 0x22));
        yin.GunlunKuang = chuang;

        var suofang = Box("SuofangKuang", chuang, chuangKuan / 2f, chuangGao / 2f, 0f, 0f);
        suofang.Rect.Pivot = new Vector2(0.5f, 0.5f);
        suofang.Rect.LocalScale = new Vector3(DiKong.ChuSuofang, DiKong.ChuSuofang, 0f);
        yin.SuofangKuang = suofang;

        var nei = Child("DiTuNei", suofang);
        var ceng = nei.AddComponent<DiTuCeng>();
        ceng.Di = di;
        ceng.Clip = chuang;
        ceng.RaycastTarget = false;
        yin.DiTuNei = nei;

        var yang = Child("LujingBiao", nei);
        yang.Rect.SizeDelta = new Vector2(120f, 80f);
        var biao = yang.AddComponent<Image>();
        biao.Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.LujingBiao);
        biao.RaycastTarget = false;

        // A marker pops in where the walk goes and shrinks away when it ends; the map hiding under
        // the location view keeps it.
        var ling = yang.AddComponent<DiDongLingTe>();
        ling.LiuPan = true;
        yang.SetActive(false);
        yin.LujingBiaoYang = yang;

        // The hero stands on the middle of its tile; the map moves under it.
        var juese = Child("DiJuese", suofang);
        juese.Rect.Pivot = new Vector2(0.5f, 0.12f);
        juese.Rect.SizeDelta = new Vector2(64f, 96f);
        var tu = juese.AddComponent<Image>();
        tu.Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.MorenTuLie[0]);
        tu.RaycastTarget = false;

        ZuoDiJian(chuang, di, yin, jian);
        return kuang;
    }
}
