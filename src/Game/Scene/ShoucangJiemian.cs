using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The collection page: tabs for divine weapons and treasure armour, each a header with count, cap,
/// bonus and two fills, a row of page buttons and a grid of eighty entries.
/// </summary>
public static class ShoucangJiemian
{
    public const int Lie = 10;
    public const float GeW = 96f, GeH = 94f, WangY = 300f, YeJianW = 84f;

    public static void Zuo(Node ye, float w, ZhuangKong zhuang)
    {
        ArgumentNullException.ThrowIfNull(zhuang);
        Label("Biaoti", ye, "收藏", 0f, 14f, w, 64f, 54, Jin, TextAlignment.MiddleCenter).Bold = true;
        Rule("Xian", ye, 60f, 90f, w - 120f, Jin.WithAlpha(0.4f));
        var shenbing = Mian(ye, w, "Shenbing", "神兵", "攻击", zhuang.ShenbingYin);
        var baojia = Mian(ye, w, "Baojia", "宝甲", "防御", zhuang.BaojiaYin);
        baojia.SetActive(false);

        Button? a = null, b = null;
        void Qie(bool sb)
        {
            shenbing.SetActive(sb);
            baojia.SetActive(!sb);
            a!.Node.GetComponentInChildren<Text>()!.Content = sb ? ZhuangKong.GaoliangQian + "神兵" : "神兵";
            b!.Node.GetComponentInChildren<Text>()!.Content = sb ? "宝甲" : ZhuangKong.GaoliangQian + "宝甲";
        }

        a = Anniu("ShenbingJian", ye, ZhuangKong.GaoliangQian + "神兵", 60f, 104f, 200f, 64f, KuangYang.Anniu, () => Qie(true), 38);
        b = Anniu("BaojiaJian", ye, "宝甲", 276f, 104f, 200f, 64f, KuangYang.Anniu, () => Qie(false), 38);
    }

    private static Node Mian(Node ye, float w, string ming, string biao, string shuxing, ShoucangJiemianYin yin)
    {
        var mian = Box(ming, ye, 0f, 0f, w, 1100f);
        var tou = Mianban("Tou", mian, 40f, 180f, w - 80f, 110f, KuangYang.Ka);
        Label("Ming", tou, biao, 24f, 0f, 140f, 110f, 44, Jin).Bold = true;
        yin.ShuWen = Label("Shu", tou, "0/1", 170f, 8f, 200f, 50f, 36, Mi);
        Label("Jia", tou, shuxing, 400f, 8f, 100f, 50f, 32, Hui);
        yin.JiachengWen = Label("JiaZhi", tou, "0", 500f, 8f, 200f, 50f, 36, Lv);
        yin.TianTu0 = ChongJiemian.Tiao(tou, "Tian0", 170f, 62f, 300f, Jin);
        yin.TianTu1 = ChongJiemian.Tiao(tou, "Tian1", 500f, 62f, w - 80f - 530f, Lv);

        var yeFu = Box("YeJianFu", mian, 40f, WangY, w - 80f, 60f);
        var yeMu = Anniu("YeJianMu", mian, "1", 0f, 0f, YeJianW - 8f, 52f, KuangYang.Anniu, () => { }, 30).Node;
        yeMu.SetActive(false);
        yin.YeJianFu = yeFu;
        yin.YeJianMu = yeMu;
        yin.PaiYeJian = (jian, p) => jian.Rect.AnchoredPosition = new Vector2(p * YeJianW, 0f);

        var wang = Box("TiaoFu", mian, 40f + ((w - 80f - (Lie * GeW)) / 2f), WangY + 70f, Lie * GeW, 8 * GeH);
        for (int i = 0; i < Lie * 8; i++)
        {
            Mianban("Ge" + i, wang, (i % Lie) * GeW, (i / Lie) * GeH, GeW - 6f, GeH - 6f, KuangYang.Cao);
        }

        var mu = Mianban("TiaoMu", mian, 0f, 0f, GeW - 6f, GeH - 6f, KuangYang.Xuanzhong);
        mu.AddComponent<Button>();
        var te = mu.AddComponent<ZhanjiaJuexueWuTe>();
        te.Tubiao = Box("Tubiao", mu, 9f, 8f, GeW - 24f, GeH - 22f).AddComponent<Image>();
        te.Tubiao.PreserveAspect = true;
        mu.SetActive(false);
        yin.TiaoFu = wang;
        yin.TiaoMu = mu;
        yin.PaiTiao = (tiao, i) => tiao.Rect.AnchoredPosition = new Vector2((i % Lie) * GeW, -(i / Lie) * GeH);
        return mian;
    }
}
