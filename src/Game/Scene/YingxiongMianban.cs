/*
 * Builds the hero panel once and returns a record of the texts and the HP fill, through which they
 * can be updated later. The name is read from the player record during the build; the other values
 * start empty or at "0". Portrait, heading, HP trough and stat grid are placed from the panel's
 * own corner, while texts inside the trough and the collection strip count from those boxes.
 */
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Core.YingxiongMianbanYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>The hero panel at the top of the game screen: name, age, grade, HP, the totals and the collection counts.</summary>
public static class YingxiongMianban
{
    /// <summary>Builds the panel at (x, y) of <paramref name="fu"/>, showing the name of <paramref name="shu"/>.</summary>
    public static YingxiongMianbanYin Zuo(Node fu, float x, float y, ShuKong shu, XingbieTe xingbie)
    {
        var yin = new YingxiongMianbanYin();
        var mian = Mianban("YingxiongMianban", fu, x, y, Kuan, Gao);
        yin.Mian = mian;

        var renKuang = Mianban("RenKuang", mian, 20f, 24f, 200f, 330f, KuangYang.Ka);
        // The 300-high figure sits 15 down in the 330-high frame, which leaves equal gaps above
        // and below.
        xingbie.JiaRen(Box("Ren", renKuang, 0f, 15f, 200f, 300f));

        // The name box ends at 244 + 460 = 704, short of the grade caption at 720.
        var ming = ShiKuan(Label("MingZi", mian, shu.ShuJu.Ming, 244f, 22f, 460f, 66f, 54, Mi, TextAlignment.MiddleLeft, false));
        ming.Bold = true;
        yin.MingZi = ming;
        yin.NianlingWen = Label("Nianling", mian, "", 244f, 88f, 300f, 48f, 36, Hui);
        Label("DengjiBiao", mian, "品级", 720f, 30f, 120f, 50f, 34, Hui, TextAlignment.MiddleRight);
        yin.DengjiWen = Label("Dengji", mian, "", 850f, 22f, 170f, 66f, 52, Jin, TextAlignment.MiddleRight);

        var cao = Mianban("XueCao", mian, 244f, 146f, 776f, 50f, KuangYang.Cao);
        // Inset by 4 on each side, so the 776 x 50 trough shows as a rim around the 768 x 42 fill.
        var tiao = Box("XueTiao", cao, 4f, 4f, 768f, 42f);
        var xue = Solid(tiao, Hong);
        xue.FillMethod = FillMethod.Horizontal;
        yin.XueTiao = xue;
        Label("XueBiao", cao, "气血", 20f, 0f, 120f, 50f, 32, Mi);
        yin.XueWen = Label("Xue", cao, "", 300f, 0f, 170f, 50f, 34, Mi, TextAlignment.MiddleRight);
        Label("Xiegang", cao, "/", 474f, 0f, 30f, 50f, 34, Mi, TextAlignment.MiddleCenter);
        yin.XueShangxianWenLie = [Label("XueShangxian", cao, "", 508f, 0f, 240f, 50f, 34, Mi)];

        (string Biao, Action<Text> Fang)[] ge =
        [
            ("攻击", t => yin.GongjiWen = t), ("防御", t => yin.FangyuWen = t), ("攻速", t => yin.GongsuWen = t),
            ("技巧", t => yin.JiqiaoWen = t), ("罡气", t => yin.GangqiWen = t), ("几率", t => yin.GailvWen = t),
            ("身法", t => yin.ShenfaWen = t), ("内气", t => yin.NeiqiWen = t), ("移速", t => yin.YisuWen = t),
            ("食物", t => yin.ShiwuXiaoWen = t), ("饮品", t => yin.YinpinXiaoWen = t),
        ];
        for (int i = 0; i < ge.Length; i++)
        {
            // Three columns filled row by row: entry 10 is column 1, row 3, so x = 506 and y =
            // 354, and its 44-high box ends at 398, just above the strip at 400.
            float gx = 244f + ((i % 3) * 262f);
            float gy = 210f + ((i / 3) * 48f);
            Label("Biao" + i, mian, ge[i].Biao, gx, gy, 90f, 44f, 32, Hui);
            // The entry's setter stores the new label in its field, so table order decides only
            // the position.
            ge[i].Fang(Label("Zhi" + i, mian, "0", gx + 90f, gy, 160f, 44f, 34, Mi));
        }

        var shoucang = Mianban("Shoucang", mian, 20f, 400f, 1000f, 60f, KuangYang.Ka);
        (string Biao, Action<Text> Fang)[] shu4 =
        [
            ("神兵", t => yin.ShenbingShuWen = t), ("宝甲", t => yin.BaojiaShuWen = t),
            ("绝学", t => yin.JuexueShuWen = t), ("珍宠", t => yin.ZhenchongShuWen = t),
        ];
        for (int i = 0; i < shu4.Length; i++)
        {
            // The last entry starts at 755 and its value ends at 985, inside the strip's 1000.
            float gx = 20f + (i * 245f);
            Label("Biao" + i, shoucang, shu4[i].Biao, gx, 0f, 90f, 60f, 32, Jin);
            shu4[i].Fang(Label("Zhi" + i, shoucang, "0", gx + 90f, 0f, 140f, 60f, 32, Mi));
        }

        return yin;
    }
}
