using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>The hero panel at the top of the game screen: name, age, grade, HP, the totals and the collection counts.</summary>
public static class YingxiongMianban
{
    public const float Kuan = 1040f, Gao = 480f;

    /// <summary>Builds the panel at (x, y) of <paramref name="fu"/> and hands its labels to the player controller.</summary>
    public static Node Zuo(Node fu, float x, float y, ShuKong shu, XingbieTe xingbie)
    {
        var mian = Mianban("YingxiongMianban", fu, x, y, Kuan, Gao);

        var renKuang = Mianban("RenKuang", mian, 20f, 24f, 200f, 330f, KuangYang.Ka);
        xingbie.JiaRen(Box("Ren", renKuang, 0f, 15f, 200f, 300f));

        var ming = ShiKuan(Label("MingZi", mian, shu.ShuJu.Ming, 244f, 22f, 460f, 66f, 54, Mi, TextAlignment.MiddleLeft, false));
        ming.Bold = true;
        shu.MingZi = ming;
        shu.NianlingWen = Label("Nianling", mian, "", 244f, 88f, 300f, 48f, 36, Hui);
        Label("DengjiBiao", mian, "品级", 720f, 30f, 120f, 50f, 34, Hui, TextAlignment.MiddleRight);
        shu.DengjiWen = Label("Dengji", mian, "", 850f, 22f, 170f, 66f, 52, Jin, TextAlignment.MiddleRight);

        var cao = Mianban("XueCao", mian, 244f, 146f, 776f, 50f, KuangYang.Cao);
        var tiao = Box("XueTiao", cao, 4f, 4f, 768f, 42f);
        var xue = Solid(tiao, Hong);
        xue.FillMethod = FillMethod.Horizontal;
        shu.XueTiao = xue;
        Label("XueBiao", cao, "气血", 20f, 0f, 120f, 50f, 32, Mi);
        shu.XueWen = Label("Xue", cao, "", 300f, 0f, 170f, 50f, 34, Mi, TextAlignment.MiddleRight);
        Label("Xiegang", cao, "/", 474f, 0f, 30f, 50f, 34, Mi, TextAlignment.MiddleCenter);
        shu.XueShangxianWenLie = [Label("XueShangxian", cao, "", 508f, 0f, 240f, 50f, 34, Mi)];

        (string Biao, Action<Text> Fang)[] ge =
        [
            ("攻击", t => shu.GongjiWen = t), ("防御", t => shu.FangyuWen = t), ("攻速", t => shu.GongsuWen = t),
            ("技巧", t => shu.JiqiaoWen = t), ("罡气", t => shu.GangqiWen = t), ("几率", t => shu.GailvWen = t),
            ("身法", t => shu.ShenfaWen = t), ("内气", t => shu.NeiqiWen = t), ("移速", t => shu.YisuWen = t),
            ("食物", t => shu.ShiwuXiaoWen = t), ("饮品", t => shu.YinpinXiaoWen = t),
        ];
        for (int i = 0; i < ge.Length; i++)
        {
            float gx = 244f + ((i % 3) * 262f);
            float gy = 210f + ((i / 3) * 48f);
            Label("Biao" + i, mian, ge[i].Biao, gx, gy, 90f, 44f, 32, Hui);
            ge[i].Fang(Label("Zhi" + i, mian, "0", gx + 90f, gy, 160f, 44f, 34, Mi));
        }

        var shoucang = Mianban("Shoucang", mian, 20f, 400f, 1000f, 60f, KuangYang.Ka);
        (string Biao, Action<Text> Fang)[] shu4 =
        [
            ("神兵", t => shu.ShenbingShuWen = t), ("宝甲", t => shu.BaojiaShuWen = t),
            ("绝学", t => shu.JuexueShuWen = t), ("珍宠", t => shu.ZhenchongShuWen = t),
        ];
        for (int i = 0; i < shu4.Length; i++)
        {
            float gx = 20f + (i * 245f);
            Label("Biao" + i, shoucang, shu4[i].Biao, gx, 0f, 90f, 60f, 32, Jin);
            shu4[i].Fang(Label("Zhi" + i, shoucang, "0", gx + 90f, 0f, 140f, 60f, 32, Mi));
        }

        return mian;
    }
}
