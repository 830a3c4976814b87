using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The two forge windows: cards that slide in over the world page from its right edge when a shop's
// forge button of the functions tab is pressed. Each has the base material's slot with the preview of
// the result, the realm item's and the extra item's slots, their three rates, and the forge button.
// A bag item dropped anywhere on an open window goes into its slot.
public static partial class JianghuYe
{
    /// <summary>Width of the base slot's card, and size of the two small slots' cards.</summary>
    public const float DuanzaoTuKuan = 240f, DuanzaoGe = 150f;

    /// <summary>Captions of the three slots, and of their rates.</summary>
    public static readonly string[] DuanzaoCaoMingLie = ["图谱", "主料", "辅料"], DuanzaoGailvMingLie = ["锻造值", "主料品质", "辅料品质"];

    private const float DuanzaoTouGao = 80f;

    /// <summary>
    /// Builds both forge windows on the page <paramref name="ye"/> (<paramref name="kuan"/> x <paramref name="gao"/>)
    /// and puts their parts into the page's holder. They lie over the discovery page below its first row
    /// of list buttons, so the other forge's button stays at hand.
    /// </summary>
    public static void ZuoDuanzaoKou(Node ye, float kuan, float gao, DiJiemianYin yin, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(ye);
        ArgumentNullException.ThrowIfNull(yin);
        ArgumentNullException.ThrowIfNull(jian);
        float y = YeY + 140f + JianGao + 12f;
        float w = kuan - 40f, h = gao - y - 20f;
        yin.WuqiDuanzaoKou = ZuoDuanzaoKou(ye, "WuqiDuanzao", "兵器锻造", kuan, y, w, h, yin.WuqiDuanzaoTuLie, yin.WuqiDuanzaoWenLie, yin.WuqiDuanzaoTiaoLie,
            Cao(jian, nameof(JianKong.ShuangjiWuqiDuanzaoWu)), jian.Dian(nameof(JianKong.KaiWuqiDuanzaoWu)));
        yin.YifuDuanzaoKou = ZuoDuanzaoKou(ye, "YifuDuanzao", "衣物锻造", kuan, y, w, h, yin.YifuDuanzaoTuLie, yin.YifuDuanzaoWenLie, yin.YifuDuanzaoTiaoLie,
            Cao(jian, nameof(JianKong.ShuangjiYifuDuanzaoWu)), jian.Dian(nameof(JianKong.KaiYifuDuanzaoWu)));
    }

    // The slot handler of a forge window: each slot passes its own number.
    private static Action<int> Cao(JianKong jian, string ming)
    {
        var xiang = JianKong.Xiang(ming);
        return n => xiang.Diao(jian, n, false);
    }

    private static DongFangxiangTe ZuoDuanzaoKou(Node ye, string ming, string biaoti, float kuan, float y, float w, float h,
        Image?[] tuLie, Text?[] wenLie, Image?[] tiaoLie, Action<int> dianCao, Action duanzao)
    {
        // The window slides inside its own frame, so shown means the frame's own place.
        var kuang = Box(ming + "Kuang", ye, 20f, y, w, h);
        var kou = Mianban(ming + "Kou", kuang, 0f, 0f, w, h, KuangYang.Mianban);
        TuoBiao.Biao(kou, TuoBiao.Duanzao);
        ((Image)kou.GetComponent<Image>()!).RaycastTarget = true;
        var hua = kou.AddComponent<DongFangxiangTe>();
        hua.HengPan = true;
        hua.Juli = kuan;

        Label("Biaoti", kou, biaoti, 26f, 10f, 400f, 60f, 44, Jin).Bold = true;
        Anniu("Guan", kou, "关闭", w - 176f, 10f, 150f, 60f, KuangYang.Anniu, () => hua.Yunxing(false), 36);
        Rule("Xian", kou, 20f, DuanzaoTouGao - 6f, w - 40f, Jin.WithAlpha(0.35f));

        // The base slot: its picture is the figure of the piece the forging will make.
        float cy = DuanzaoTouGao + 10f, cg = h - cy - 20f;
        var ji = DuanzaoCao(kou, 0, 20f, cy, DuanzaoTuKuan, cg, dianCao);
        tuLie[0] = Tu("Tu", ji, 30f, 52f, DuanzaoTuKuan - 60f, cg - 66f);
        tuLie[0]!.PreserveAspect = true;

        float zx = 20f + DuanzaoTuKuan + 20f;
        for (int n = 1; n < 3; n++)
        {
            var ge = DuanzaoCao(kou, n, zx + ((n - 1) * (DuanzaoGe + 16f)), cy, DuanzaoGe, DuanzaoGe, dianCao);
            tuLie[n] = Tu("Tu", ge, 30f, 46f, DuanzaoGe - 60f, DuanzaoGe - 60f);
        }

        float ak = (2 * DuanzaoGe) + 16f;
        Anniu("Duanzao", kou, "锻造", zx, cy + DuanzaoGe + 24f, ak, 96f, KuangYang.ZhuAnniu, duanzao, 46);
        Label("Tishi", kou, "单击查看，双击取出", zx, h - 66f, ak, 44f, 26, Hui.WithAlpha(0.8f), TextAlignment.MiddleCenter);

        // The rates in the right column: a caption with the percentage, and a bar under it.
        float you = zx + ak + 28f, kk = w - you - 24f;
        for (int n = 0; n < 3; n++)
        {
            float ry = cy + (n * ((cg - 10f) / 3f));
            Label("GailvBiao" + n, kou, DuanzaoGailvMingLie[n], you, ry, 170f, 48f, 30, Hui);
            wenLie[n] = Label("Gailv" + n, kou, "0%", you + kk - 150f, ry, 150f, 48f, 34, Jin, TextAlignment.MiddleRight);
            var cao = Mianban("GailvCao" + n, kou, you, ry + 52f, kk, 26f, KuangYang.Cao);
            var nei = Box("Nei", cao, 5f, 5f, kk - 10f, 16f);
            Solid(nei, TansuoCaoSe);
            var tian = Solid(Fill("Tian", nei), n == 0 ? Jin : Lv);
            tian.FillMethod = FillMethod.Horizontal;
            tian.FillAmount = 0f;
            tiaoLie[n] = tian;
        }

        kou.SetActive(false);
        return hua;
    }

    // A slot card that takes clicks, with its caption at the top.
    private static Node DuanzaoCao(Node kou, int n, float x, float y, float kuan, float gao, Action<int> dian)
    {
        var ge = Mianban("Cao" + n, kou, x, y, kuan, gao, KuangYang.Ka);
        ((Image)ge.GetComponent<Image>()!).RaycastTarget = true;
        ge.AddComponent<Button>().OnClick.AddListener(() => dian(n));
        Label("Ming", ge, DuanzaoCaoMingLie[n], 0f, 4f, kuan, 42f, 30, Jin, TextAlignment.MiddleCenter);
        return ge;
    }
}
