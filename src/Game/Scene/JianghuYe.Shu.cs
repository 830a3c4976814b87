using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

// The statistics panel of a location that can be fought in: a card over the picture and name of the
// tile header (its right column, the coordinate and the fight badge, stays in view), with the location's name and grade, the danger word, three rates and the monsters left, and
// a strip with the fight's own pair of figures.
public static partial class JianghuYe
{
    /// <summary>Size of the statistics card.</summary>
    public const float TongjiGao = 182f;

    /// <summary>Builds the statistics card into the tile header <paramref name="tou"/> (<paramref name="w"/> wide) and puts its texts into the page's holder.</summary>
    public static void ZuoTongji(Node tou, float w, DiJiemianYin yin)
    {
        ArgumentNullException.ThrowIfNull(tou);
        ArgumentNullException.ThrowIfNull(yin);
        float kuan = w - 244f;

        // The card slides inside its own frame, so shown means the frame's own place.
        var kuang = Box("TongjiKuang", tou, 14f, 14f, kuan, TongjiGao);
        var kou = Mianban("TongjiKou", kuang, 0f, 0f, kuan, TongjiGao, KuangYang.Mianban);

        yin.TongjiMingWen = ShiKuan(Label("Ming", kou, "-", 22f, 10f, 300f, 54f, 40, Mi));
        yin.TongjiMingWen.Bold = true;
        yin.TongjiPinWen = Label("Pin", kou, "0品", 326f, 10f, 110f, 54f, 36, Jin);
        var weiKuang = Mianban("WeixianKuang", kou, kuan - 214f, 10f, 196f, 54f, KuangYang.Cao);
        yin.WeixianWen = FillLabel("Weixian", weiKuang, "", 36, Mi);
        yin.WeixianWen.Bold = true;

        Rule("Xian", kou, 22f, 70f, kuan - 44f, Jin.WithAlpha(0.3f));
        float lie = (kuan - 44f) / 3f;
        yin.YudiLvWen = Xiang(kou, "Yudi", "遇敌", 22f, 78f, lie);
        yin.JishaLvWen = Xiang(kou, "Jisha", "击杀", 22f + lie, 78f, lie);
        yin.XiaolvWen = Xiang(kou, "Xiaolv", "效率", 22f + (2 * lie), 78f, lie);

        // The two texts of step "monsters left" sit in their own parents: one shows at a time.
        var yu = Box("YuGuai", kou, 22f, 126f, lie, 46f);
        yin.YuGuaiWen = Xiang(yu, "Wen", "剩余", 0f, 0f, lie);
        var kong = Box("KongGuai", kou, 22f, 126f, lie, 46f);
        yin.KongGuaiWen = Xiang(kong, "Wen", "清空", 0f, 0f, lie);
        kong.SetActive(false);

        var zhan = Mianban("ZhanTiao", kou, 22f + lie, 128f, (2 * lie) - 4f, 44f, KuangYang.Cao);
        Label("Biao", zhan, "战况", 14f, 0f, 110f, 44f, 28, Lv);
        yin.JishaLvWen2 = Label("Jisha", zhan, "", 124f, 0f, 170f, 44f, 28, Mi);
        yin.XiaolvWen2 = Label("Xiaolv", zhan, "", 294f, 0f, (2 * lie) - 300f, 44f, 28, Jin);

        yin.TongjiKou = kou.AddComponent<DongFangxiangTe>();
        yin.TongjiKou.HengPan = true;
        yin.TongjiKou.Juli = -(kuan + 20f);
        kou.SetActive(false);
    }

    // A grey caption and its value beside it.
    private static Text Xiang(Node fu, string ming, string biao, float x, float y, float kuan)
    {
        Label(ming + "Biao", fu, biao, x, y, 74f, 46f, 30, Hui);
        return Label(ming, fu, "", x + 74f, y, kuan - 78f, 46f, 32, Mi);
    }
}
