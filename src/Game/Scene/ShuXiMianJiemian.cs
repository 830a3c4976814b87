using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Ui.ShuXiMianYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The information panel (every attribute with its explanation one click away) and the hint panel.
/// Both hang over the game screen, under the popup layer, so an explanation popup opens above them.
/// </summary>
public static class ShuXiMianJiemian
{
    /// <summary>Builds both panels (hidden) under <paramref name="fu"/>; their buttons go through <paramref name="jian"/>.</summary>
    public static ShuXiMianYin Zuo(Node fu, JianKong jian)
    {
        var yin = new ShuXiMianYin();
        var mian = Child("ShuXiMian", fu);
        mian.Rect.SizeDelta = new Vector2(MianW, MianH);
        Kuang(mian, KuangYang.Mianban, true);
        Label("Biaoti", mian, "属性说明", 0f, 24f, MianW, 64f, 48, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", mian, 60f, 100f, MianW - 120f, Jin.WithAlpha(0.4f));
        const int lie = 4;
        const float ge = 196f, gao = 104f, x0 = 52f, y0 = 128f;
        for (int n = 0; n < XiKong.ShuomingMingLie.Length; n++)
        {
            int wei = n;
            Anniu("Shuoming" + n, mian, XiKong.ShuomingMingLie[n], x0 + ((n % lie) * (ge + 12f)), y0 + ((n / lie) * (gao + 14f)), ge, gao, KuangYang.Ka, jian.Dian(nameof(JianKong.KaiShuoming), wei), 36);
        }

        Anniu("Guan", mian, "关闭", (MianW - 240f) / 2f, MianH - 110f, 240f, 80f, KuangYang.ZhuAnniu, jian.Dian(nameof(JianKong.GuanShuXi)), 40);
        var te = mian.AddComponent<FangdaSuoxiaoTe>();
        te.Mubiao = mian;
        mian.Rect.LocalScale = Vector3.Zero;
        mian.SetActive(false);
        yin.ShuXiMian = te;

        var tishi = Child("TishiMian", fu);
        tishi.Rect.SizeDelta = new Vector2(TishiW, TishiH);
        Kuang(tishi, KuangYang.Mianban, true);
        Label("Biaoti", tishi, "提示", 0f, 24f, TishiW, 64f, 48, Jin, TextAlignment.MiddleCenter).Bold = true;
        var wen = Label("Wen", tishi, "", 56f, 110f, TishiW - 112f, TishiH - 240f, 28, Mi, TextAlignment.UpperLeft);
        wen.Wrap = true;
        Anniu("Guan", tishi, "知道了", (TishiW - 260f) / 2f, TishiH - 110f, 260f, 80f, KuangYang.ZhuAnniu, () => tishi.SetActive(false), 40);
        tishi.SetActive(false);
        yin.TishiMian = tishi;
        yin.TishiWen = wen;
        return yin;
    }
}
