/*
 * Builds the character screen's nodes and returns a JueseJiemianYin holding the ones that are
 * shown, hidden or filled later. Zuo creates that object and one XingbieTe first, then passes both
 * to ZuoChuangjian and ZuoYouCun, which fill them in while building. The two panels take the same
 * rectangle: the new-character panel starts active and the saved-hero card inactive. Clicks leave
 * through handlers that JianKong supplies by method name, so the builders themselves hold no game
 * logic.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Core.JueseJiemianYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The character screen: the new-character panel (name, gender, first pet), the card of a saved hero,
/// the no-save note and the start button.
/// </summary>
public static class JueseJiemian
{
    /// <summary>Builds the screen under <paramref name="fu"/>; its buttons go through <paramref name="jian"/>.</summary>
    public static JueseJiemianYin Zuo(Node fu, JianKong jian)
    {
        var yin = new JueseJiemianYin();
        var jiemian = Fill("JueseJiemian", fu);
        yin.Jiemian = jiemian;
        Solid(jiemian, Beijing, true);

        // The landscape at the top, fading into the background.
        var jing = Box("Jing", jiemian, 0f, 0f, 1080f, 756f);
        jing.AddComponent<Image>().Sprite = PictureGenerator.SpriteFor("place/10/0");
        // Twelve bands of 25 units cover the picture's lowest 300 units, from 456 to 756. Opacity
        // rises by a twelfth per band, from 1/12 at i = 0 to 1 at i = 11, so the picture's bottom
        // edge is fully covered by the background colour and shows no seam.
        for (int i = 0; i < 12; i++)
        {
            Solid(Box("Jian", jiemian, 0f, 456f + (i * 25f), 1080f, 25f), Beijing.WithAlpha((i + 1) / 12f));
        }

        // The title and its line with a dark shadow, so they read over the bright sky.
        Label("BiaotiYing", jiemian, GameInfo.Title, 6f, 156f, 1080f, 200f, 160, Mo.WithAlpha(0.8f), TextAlignment.MiddleCenter).Bold = true;
        Label("Biaoti", jiemian, GameInfo.Title, 0f, 150f, 1080f, 200f, 160, Jin, TextAlignment.MiddleCenter).Bold = true;
        Label("FubiaotiYing", jiemian, "一人一剑 · 行走江湖", 3f, 363f, 1080f, 70f, 44, Mo.WithAlpha(0.8f), TextAlignment.MiddleCenter);
        Label("Fubiaoti", jiemian, "一人一剑 · 行走江湖", 0f, 360f, 1080f, 70f, 44, Mi, TextAlignment.MiddleCenter);

        // Both panels register their parts with this one component, so it has to exist before
        // either is built.
        var xingbie = jiemian.AddComponent<XingbieTe>();
        var kuang = ZuoChuangjian(jiemian, yin, jian, xingbie);
        var youCun = ZuoYouCun(jiemian, yin, jian, xingbie);

        // The note sits 14 units below the rectangle the two panels share, and starts hidden.
        var wuCun = Box("WuCunWu", jiemian, KuangX, KuangY + KuangH + 14f, KuangW, 56f);
        yin.WuCunWen = ShiKuan(FillLabel("Wen", wuCun, "暂无存档 · 创建一位新的行者", 34, Hui));
        wuCun.SetActive(false);
        yin.WuCunWu = wuCun;

        Anniu("KaiYou", jiemian, "开始游戏", 240f, 1730f, 600f, 130f, KuangYang.ZhuAnniu, jian.Dian(nameof(JianKong.KaiYou)), 60);

        var suofang = jiemian.AddComponent<SuoFangTe>();
        suofang.Mubiao = [youCun, kuang];
        yin.ChuangjianSuofang = suofang;
        yin.ChuangjianKuang = kuang;
        yin.YouCunWu = youCun;
        return yin;
    }

    private static Node ZuoChuangjian(Node fu, JueseJiemianYin yin, JianKong jian, XingbieTe xingbie)
    {
        var kuang = Mianban("ChuangjianKuang", fu, KuangX, KuangY, KuangW, KuangH);
        // A centred pivot makes scaling work from the panel's middle instead of shifting it; Zuo
        // lists this node among the SuoFangTe targets.
        CentrePivot(kuang);
        Label("Biaoti", kuang, "创建角色", 0f, 28f, KuangW, 76f, 58, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", kuang, 60f, 116f, KuangW - 120f, Jin.WithAlpha(0.5f));

        Label("MingBiao", kuang, "姓名", 60f, 150f, 150f, 100f, 44, Mi);
        var shuruKuang = Mianban("MingShuru", kuang, 210f, 150f, 670f, 100f, KuangYang.Shuru);
        var shuru = shuruKuang.AddComponent<InputField>();
        shuru.CharacterLimit = ShuKong.MingZuiChang;
        // The text width of 614 is the 670 frame less 28 on each side. The hint below uses the
        // same box, so it must stay in step with any change here.
        shuru.TextComponent = Label("Wen", shuruKuang, "", 28f, 0f, 614f, 100f, 46, Mi, TextAlignment.MiddleLeft, false);
        var tishi = Label("Tishi", shuruKuang, "输入2至12个字的名字", 28f, 0f, 614f, 100f, 40, Hui.WithAlpha(0.6f));
        shuru.Placeholder = tishi.Node;
        var liang = shuruKuang.AddComponent<ShuruTe>();
        liang.Shuru = shuru;
        liang.Kuang = shuruKuang.GetComponent<Image>();
        yin.MingShuru = shuru;

        Label("XingbieBiao", kuang, "性别", 60f, 290f, 150f, 100f, 44, Mi);
        // The male button starts in the selected frame and sends false; the female one starts
        // plain and sends true. The cast yields null if a button's target graphic is not an Image.
        xingbie.NanKuang = Anniu("Nan", kuang, "男", 210f, 290f, 320f, 100f, KuangYang.Xuanzhong, jian.Dian(nameof(JianKong.DianXingbie), false), 46).TargetGraphic as Image;
        xingbie.NvKuang = Anniu("Nv", kuang, "女", 560f, 290f, 320f, 100f, KuangYang.Anniu, jian.Dian(nameof(JianKong.DianXingbie), true), 46).TargetGraphic as Image;

        // The hero's figure and the first pet side by side.
        var renKa = Mianban("RenKa", kuang, 60f, 430f, 300f, 420f, KuangYang.Ka);
        Label("Biao", renKa, "行者", 0f, 14f, 300f, 50f, 36, Hui, TextAlignment.MiddleCenter);
        // The figure box is 240 by 360 here and 320 by 480 on the saved-hero card, the same 2:3
        // shape at two sizes.
        xingbie.JiaRen(Box("RenKuang", renKa, 30f, 60f, 240f, 360f));

        var chongKa = Mianban("ChongKa", kuang, 380f, 430f, 500f, 420f, KuangYang.Ka);
        Label("Biao", chongKa, "初始宠物", 0f, 14f, 500f, 50f, 36, Hui, TextAlignment.MiddleCenter);
        var chongTu = Box("ChongTu", chongKa, 140f, 66f, 220f, 220f).AddComponent<Image>();
        chongTu.PreserveAspect = true;
        chongTu.RaycastTarget = false;
        yin.ChongTu = chongTu;
        // ShiKuan records the label's current font size, 40, as the largest to use, so the size
        // must be set before the call.
        var chongMing = ShiKuan(Label("ChongMing", chongKa, "", 20f, 290f, 460f, 50f, 40, Mi, TextAlignment.MiddleCenter, false));
        yin.ChongMingWen = chongMing;
        Anniu("ChushiChong", chongKa, "换一只", 150f, 350f, 200f, 54f, KuangYang.Anniu, jian.Dian(nameof(JianKong.ChushiChong)), 32);

        Label("Shuoming", kuang, "名字少于两个字时沿用原名", 0f, 880f, KuangW, 60f, 32, Hui, TextAlignment.MiddleCenter);
        return kuang;
    }

    private static Node ZuoYouCun(Node fu, JueseJiemianYin yin, JianKong jian, XingbieTe xingbie)
    {
        var ka = Mianban("YouCunWu", fu, KuangX, KuangY, KuangW, KuangH);
        CentrePivot(ka);
        Label("Biaoti", ka, "江湖存档", 0f, 28f, KuangW, 76f, 58, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", ka, 60f, 116f, KuangW - 120f, Jin.WithAlpha(0.5f));

        xingbie.JiaRen(Box("RenKuang", ka, 80f, 180f, 320f, 480f));

        string[] biao = ["姓名", "性别", "年龄"];
        // Slots follow the order of the captions: 0 is the name, 1 the gender, 2 the age.
        // Reordering the captions moves the slots that readers of JueseWenLie index.
        var wenLie = new Text?[biao.Length];
        for (int i = 0; i < biao.Length; i++)
        {
            // Rows are 110 high on a step of 130, giving y = 220, 350 and 480 with gaps of 20.
            float y = 220f + (i * 130f);
            var hang = Mianban("Hang" + i, ka, 420f, y, 460f, 110f, KuangYang.Ka);
            Label("Biao", hang, biao[i], 24f, 0f, 120f, 110f, 36, Hui);
            // The name is typed by the player: shown as written, never read as tags.
            wenLie[i] = ShiKuan(Label("Zhi", hang, "", 140f, 0f, 300f, 110f, 44, Mi, TextAlignment.MiddleLeft, false));
        }

        yin.JueseWenLie = wenLie;
        Label("Shuoming", ka, "开始游戏即继续这位行者的旅程", 0f, 720f, KuangW, 60f, 34, Hui, TextAlignment.MiddleCenter);
        Anniu("ShanShu", ka, "删除存档 · 重新开始", 220f, 820f, 500f, 100f, KuangYang.Weixian, jian.Dian(nameof(JianKong.ShanShu)), 40);
        // The inactive flag is what hides the card at first; its x and y scale stay at 1.
        ka.SetActive(false);
        ka.Rect.LocalScale = new Vector3(1f, 1f, 0f);
        return ka;
    }
}
