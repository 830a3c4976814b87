using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>The settings page: the online and offline loot filter of every item category, the function switches and the video button.</summary>
public static class ShezhiYe
{
    /// <summary>Item categories of the loot filter, in category order.</summary>
    public static readonly string[] LeiMingLie =
    [
        "武器", "衣物", "头冠", "鞋履", "戒指", "护符",
        "招式秘籍", "轻功秘籍", "外功秘籍", "内功秘籍",
        "兵器材料", "衣物材料", "妖兽材料", "灵宠食", "食物", "饮品", "宠物口粮",
    ];

    /// <summary>Labels of the function switches; switch 0 shows the quick bar.</summary>
    public static readonly string[] GongnengMingLie = ["显示快捷栏", "掉落提示", "离线提示"];

    /// <summary>Highest grade a filter can ask for; one more keeps nothing.</summary>
    public const int ZuigaoPin = 12;

    public const float HangGao = 44f;

    /// <summary>The filter choices: keep all, grade N and up, keep none.</summary>
    public static List<string> XuanxiangLie()
    {
        var lie = new List<string> { "全部拾取" };
        for (int p = 1; p <= ZuigaoPin; p++)
        {
            lie.Add(p.ToString(CultureInfo.InvariantCulture) + "品以上");
        }

        lie.Add("全部不拾");
        return lie;
    }

    /// <summary>Fills page <paramref name="ye"/> (1040 wide) and gives the player controller its initial lists; returns the page's controls.</summary>
    public static ShezhiYeYin Zuo(Node ye, float kuan, ShuKong shu, JianKong jian)
    {
        Label("Biaoti", ye, "设置", 0f, 14f, kuan, 64f, 54, Jin, TextAlignment.MiddleCenter).Bold = true;

        Label("Guolv", ye, "拾取过滤", 40f, 84f, 400f, 44f, 38, Jin);
        Label("LeiBiao", ye, "物品类别", 40f, 130f, 300f, 36f, 30, Hui);
        Label("ZaixianBiao", ye, "在线拾取", 360f, 130f, 300f, 36f, 30, Hui, TextAlignment.MiddleCenter);
        Label("LixianBiao", ye, "离线结算拾取", 690f, 130f, 300f, 36f, 30, Hui, TextAlignment.MiddleCenter);

        float kaiY = 174f + (LeiMingLie.Length * HangGao) + 14f;
        Label("Gongneng", ye, "功能开关", 40f, kaiY, 400f, 44f, 38, Jin);
        var kaiLie = new Toggle?[GongnengMingLie.Length];
        for (int k = 0; k < kaiLie.Length; k++)
        {
            int wei = k;
            var hang = Box("Kai" + k, ye, 40f + (k * 330f), kaiY + 52f, 310f, 60f);
            var he = Mianban("He", hang, 0f, 4f, 52f, 52f, KuangYang.Shuru);
            var gou = Box("Gou", he, 10f, 10f, 32f, 32f);
            Kuang(gou, KuangYang.ZhuAnniu);
            Label("Biao", hang, GongnengMingLie[k], 66f, 0f, 244f, 60f, 34, Mi);
            Solid(hang, Color.Clear, true);
            var kai = hang.AddComponent<Toggle>();
            kai.Checkmark = gou;
            kai.TargetGraphic = he.GetComponent<Image>();
            kai.IsOn = true;
            var gai = jian.Dian(nameof(JianKong.GaiGongnengKai), wei);
            kai.OnValueChanged.AddListener(_ => gai());
            kaiLie[k] = kai;
        }

        Anniu("KaiJihuo", ye, "观看激励视频", 320f, kaiY + 122f, 400f, 64f, KuangYang.Anniu, jian.Dian(nameof(JianKong.KaiJihuo)), 36);

        // The table is built last so that an open list draws over everything else on the page.
        var biao = Box("GuolvBiao", ye, 0f, 174f, kuan, LeiMingLie.Length * HangGao);
        var zaixian = new Dropdown?[LeiMingLie.Length];
        var lixian = new Dropdown?[LeiMingLie.Length];
        for (int k = 0; k < LeiMingLie.Length; k++)
        {
            int wei = k;
            var hang = Box("Hang" + k, biao, 0f, k * HangGao, kuan, HangGao);
            if (k % 2 == 0)
            {
                Solid(Box("Di", hang, 30f, 0f, kuan - 60f, HangGao), Mi.WithAlpha(0.04f));
            }

            Label("Lei", hang, LeiMingLie[k], 40f, 0f, 300f, HangGao, 32, Mi);
            zaixian[k] = Xuan(hang, "Zaixian", 360f, jian.Dian(nameof(JianKong.GaiZaixianGuolv), wei));
            lixian[k] = Xuan(hang, "Lixian", 690f, jian.Dian(nameof(JianKong.GaiLixianGuolv), wei));
        }

        shu.ZaixianGuolvLie = Enumerable.Repeat(0, LeiMingLie.Length).ToList();
        shu.LixianGuolvLie = Enumerable.Repeat(0, LeiMingLie.Length).ToList();
        shu.GongnengKaiLie = Enumerable.Repeat(true, GongnengMingLie.Length).ToList();
        return new ShezhiYeYin { ZaixianGuolvXuanLie = zaixian, LixianGuolvXuanLie = lixian, GongnengKaiXuanLie = kaiLie };
    }

    private static Dropdown Xuan(Node hang, string ming, float x, Action gai)
    {
        var kuang = Mianban(ming, hang, x, 3f, 300f, HangGao - 6f, KuangYang.Shuru);
        var xuan = kuang.AddComponent<Dropdown>();
        xuan.Options.AddRange(XuanxiangLie());
        xuan.RowHeight = 40f;
        xuan.CaptionText = Label("Wen", kuang, "", 20f, 0f, 230f, HangGao - 6f, 30, Mi, TextAlignment.MiddleLeft, false);
        Label("Jian", kuang, "▼", 250f, 0f, 40f, HangGao - 6f, 30, Jin, TextAlignment.MiddleCenter);
        xuan.RefreshShownValue();
        xuan.OnValueChanged.AddListener(_ => gai());
        var te = kuang.AddComponent<XuanKuangTe>();
        te.Hang = hang;

        // An open list stays inside the page frame (canvas y runs upwards).
        te.DiXian = 1920f - (YouxiJiemian.YeY + YouxiJiemian.YeH) + 10f;
        return xuan;
    }
}
