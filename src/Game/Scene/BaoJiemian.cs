using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Items.BaoJiemianYin;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The bag panel: the strip of six page tabs over a grid of 8 x 5 slot views, and the page's buttons,
/// at the measures of <see cref="BaoJiemianYin"/>.
/// </summary>
public static class BaoJiemian
{
    // Room under an item's name for the grade frame's border.
    private const float MingDi = 10f;

    /// <summary>Builds the panel at (x, y) of <paramref name="fu"/>; its tabs read the page of <paramref name="bao"/>.</summary>
    public static BaoJiemianYin Zuo(Node fu, float x, float y, BaoKong bao, JianKong jian)
    {
        ArgumentNullException.ThrowIfNull(bao);
        ArgumentNullException.ThrowIfNull(jian);
        var yin = new BaoJiemianYin();
        var mian = Box("BaoMian", fu, x, y, Kuan, Gao);
        yin.Mian = mian;
        TuoBiao.Biao(mian, TuoBiao.Bao);
        Solid(mian, Color.Clear, true);

        Label("Biao", mian, "背包", 8f, 6f, QianX - 12f, QianGao - 12f, 40, Jin).Bold = true;
        var yeLie = new Button[BaoKong.YeShu];
        for (int t = 0; t < BaoKong.YeShu; t++)
        {
            int ye = t;
            yeLie[t] = Anniu("Ye" + t, mian, (t + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), QianX + (t * QianKuan) + 4f, 14f, QianKuan - 8f, QianGao - 22f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiBaoWei), ye), 36);
        }

        XuanLan("YeXuan", mian, () => bao.BaoYe, yeLie);

        yin.YeWen = Label("YeWen", mian, BaoKong.XieYeWen(0), QianX + (BaoKong.YeShu * QianKuan), 6f, Kuan - QianX - (BaoKong.YeShu * QianKuan), QianGao - 12f, 30, Hui, TextAlignment.MiddleCenter);

        var wangge = Mianban("Wangge", mian, 0f, QianGao, Kuan, HangShu * GeGao, KuangYang.Cao);
        CentrePivot(wangge);
        var fan = wangge.AddComponent<FanzhuanTe>();
        fan.Mubiao = wangge;
        fan.ZhuLei = 0;
        yin.Fanzhuan = fan;
        for (int i = 0; i < BaoKong.YeLiang; i++)
        {
            yin.KouLie[i] = ZuoKou(wangge, i);
        }

        float by = QianGao + (HangShu * GeGao) + 14f;
        Anniu("Zhengli", mian, "整理", 0f, by, 280f, 72f, KuangYang.Anniu, jian.Dian(nameof(JianKong.ZhengliBao)), 36);
        Anniu("Cun", mian, "存入食物", 310f, by, 280f, 72f, KuangYang.Anniu, jian.Dian(nameof(JianKong.PiliangCunShiwu)), 36);
        Anniu("Shan", mian, "丢弃本页", Kuan - 280f, by, 280f, 72f, KuangYang.Weixian, jian.Dian(nameof(JianKong.ShanBao)), 36);
        return yin;
    }

    // One slot view: an empty cell frame that always shows, and the item's parts that show with the slot.
    private static BaoWuTuoTe ZuoKou(Node wangge, int i)
    {
        float gx = (i % LieShu) * GeKuan, gy = (i / LieShu) * GeGao;
        var ge = Mianban("Ge" + i, wangge, gx + 3f, gy + 3f, GeKuan - 6f, GeGao - 6f, KuangYang.Ka);
        var kou = TuoTe.Jia<BaoWuTuoTe>(ge);
        kou.KouWei = i;
        var an = ge.AddComponent<Button>();
        an.OnClick.AddListener(kou.ShuangJi);
        ((Image)ge.GetComponent<Image>()!).RaycastTarget = true;

        float w = GeKuan - 6f, h = GeGao - 6f;
        var ti = Box("Ti", ge, 0f, 0f, w, h);
        kou.Ti = ti;
        kou.PinKuang = Tu("PinKuang", ti, 2f, 2f, w - 4f, h - 4f, PictureGenerator.SpriteFor(ChangjingTuKu.PinKuang));
        kou.Tubiao = Tu("Tubiao", ti, (w - 70f) / 2f, 4f, 70f, 70f);
        kou.Texiao = Tu("Texiao", ti, 2f, 2f, w - 4f, h - 4f, PictureGenerator.SpriteFor(ChangjingTuKu.DingPinBiao)).Node;
        var suo = Box("Suo", ti, 4f, 4f, 26f, 26f);
        suo.AddComponent<Image>().Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.SuoBiao);
        suo.GetComponent<Image>()!.RaycastTarget = false;
        kou.Suo = suo;
        // The name stands inside the grade frame, clear of its border.
        kou.MingWen = Label("Ming", ti, "", 2f, h - MingDi - 26f, w - 4f, 26f, 18, Mi, TextAlignment.MiddleCenter);
        kou.LiangWen = Label("Liang", ti, "", 2f, 2f, w - 8f, 24f, 20, Jin, TextAlignment.MiddleRight);
        ti.SetActive(false);
        return kou;
    }
}
