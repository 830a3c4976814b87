using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Combat.JiachengJiemianYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The stat-bonus offer of an arena kill: the entry as it is over the entry as offered, accept or
/// decline. It hangs over the game screen, under the popup layer.
/// </summary>
public static class JiachengJiemian
{
    /// <summary>Builds the panel (hidden) under <paramref name="fu"/>; its accept button goes to <paramref name="zhan"/>.</summary>
    public static JiachengJiemianYin Zuo(Node fu, ZhanKong zhan)
    {
        var yin = new JiachengJiemianYin();
        ArgumentNullException.ThrowIfNull(zhan);
        var mian = Child("JiachengKou", fu);
        mian.Rect.SizeDelta = new Vector2(MianW, MianH);
        Kuang(mian, KuangYang.Mianban, true);
        Label("Biaoti", mian, "武道加成", 0f, 24f, MianW, 64f, 48, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", mian, 60f, 100f, MianW - 120f, Jin.WithAlpha(0.4f));

        var dang = Mianban("Dang", mian, 60f, 130f, MianW - 120f, 110f, KuangYang.Ka);
        Label("Biao", dang, "当前", 24f, 0f, 120f, 110f, 34, Hui);
        yin.WenLie[0] = Label("Wen", dang, "", 150f, 0f, MianW - 300f, 110f, 40, Mi);
        var xin = Mianban("Xin", mian, 60f, 260f, MianW - 120f, 110f, KuangYang.Xuanzhong);
        Label("Biao", xin, "奖励", 24f, 0f, 120f, 110f, 34, Jin);
        yin.WenLie[1] = Label("Wen", xin, "", 150f, 0f, MianW - 300f, 110f, 40, Lv);

        var te = mian.AddComponent<FangdaSuoxiaoTe>();
        te.Mubiao = mian;
        yin.Jian = Anniu("JiachengJian", mian, "接受", 110f, MianH - 130f, 280f, 84f, KuangYang.ZhuAnniu, zhan.JieJiacheng, 40);
        Anniu("Fangqi", mian, "放弃", MianW - 390f, MianH - 130f, 280f, 84f, KuangYang.Anniu, () => te.Yunxing(false), 40);
        mian.Rect.LocalScale = Vector3.Zero;
        mian.SetActive(false);
        yin.Kou = te;
        return yin;
    }
}
