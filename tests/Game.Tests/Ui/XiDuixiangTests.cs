using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Ui;

/// <summary>
/// A popup acts only on the object it was opened for: the bag's many-slot buttons close it first, a
/// slot that changed under it makes its buttons do nothing, and emptying one slot closes only that
/// slot's popup.
/// </summary>
public sealed class XiDuixiangTests
{
    private static ShuJu Shu => ShuKong.Shili.ShuJu;

    private static XiKong Xi => XiKong.Shili;

    private static Wu Wu(int hao, string? ming = null)
    {
        var w = new Wu(ShuKong.Shili.WuYangKu[hao]);
        w.Ming = ming ?? w.Ming;
        return w;
    }

    // A started game with the bag page on screen and an empty bag.
    private static KaiyouJiaju Kai()
    {
        var k = KaiyouJiaju.Xin();
        k.DaMing("甲");
        k.DianKaishi();
        k.DengKaishi();
        k.Shu.HuanYe(Wanderer.Game.Scene.YouxiJiemian.BaoYe);
        k.Host.StepFrames(60);
        Array.Clear(Shu.BaoWuLie);
        BaoKong.Shili.ShuaBaoYe();
        return k;
    }

    private static string Kan(Wu[] lie) =>
        string.Join(",", lie.Select((w, i) => w.TouPan ? $"{i}:{(int)w.Hao}:{w.Ming}:{w.Liang}" : null).Where(x => x is not null));

    // Everything a popup's buttons can change, as one text: any wrong action shows as a difference.
    private static string Quan()
    {
        var shu = ShuKong.Shili;
        return string.Join(" | ",
            Kan(Shu.BaoWuLie), Kan(Shu.ZhuangLie), Kan(Shu.ZhenxiuLie), Kan(Shu.JianiangLie), Kan(Shu.JiLie),
            Kan(Shu.DuanzaoWuqiWuLie), Kan(Shu.DuanzaoYifuWuLie), Kan(DiKong.Shili.QuDimianXi().WuLie),
            string.Join(",", shu.ShenbingKu.Select(p => $"{p.Key}:{p.Value.Ming}")),
            string.Join(",", shu.BaojiaKu.Select(p => $"{p.Key}:{p.Value.Ming}")));
    }

    private static bool Kaizhe(XiTe xi) => Xi.XiLie.Contains(xi) && !xi.GuanPan;

    public static TheoryData<string, int, int, string> Anniu => new()
    {
        // the bag button, the item the popup shows in slot 0, the popup button then pressed, what is put in slot 0 afterwards
        { "Zhengli", 11501, 2, "" },
        { "Zhengli", 21001, 0, "" },
        { "Cun", 1001, 0, "12001" },
        { "Shan", 1001, 0, "12001" },
        { "WeiChong", 4001, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Anniu))]
    public void ABagButtonThatMovesItemsClosesThePopupAndItsButtonThenChangesNothing(string anniu, int hao, int jian, string bu)
    {
        using var k = Kai();
        // A full skill row, so that a book offers to replace one of its skills.
        for (int i = 5; i < 10; i++)
        {
            Shu.JiLie[i] = Wu(21001, "武学" + i);
        }

        Shu.BaoWuLie[0] = Wu(hao, "所见");
        Shu.BaoWuLie[1] = Wu(1001, "别物");
        BaoKong.Shili.ShuaBaoYe();

        k.Host.Click(BaoKong.Shili.BaoKouLie[0]!.Node);
        var xi = Assert.Single(Xi.XiLie);
        k.Host.StepFrames(25);
        var jianNode = xi.JianTuLie[jian]!;
        Assert.True(jianNode.ActiveSelf);

        if (anniu == "WeiChong")
        {
            // The feed-pets button lives on the pet screen; the bag popup is what matters here.
            JianKong.Shili.PiliangCunChongShiwu();
        }
        else
        {
            k.Host.Click(k.Jiedian(anniu));
        }

        if (anniu == "Shan")
        {
            k.Host.StepFrames(10);
            k.Host.Click(k.Jiedian(anniu));
        }

        Assert.False(Kaizhe(xi));
        if (bu != "")
        {
            Assert.False(Shu.BaoWuLie[0].TouPan);
            BaoKong.Shili.FangBaoWu(Wu(int.Parse(bu, System.Globalization.CultureInfo.InvariantCulture), "后来"), 0, true);
        }

        var qian = Quan();
        xi.WuPinShiYong(jian);
        k.Host.Click(jianNode);
        k.Host.StepFrames(25);
        Assert.Equal(qian, Quan());
    }

    public static TheoryData<string, int> Huan => new()
    {
        // popup, button pressed after its slot took another item
        { "bao", 2 },
        { "bao", 0 },
        { "ji", 2 },
        { "zhuang", 3 },
        { "zhenxiu", 3 },
        { "jianiang", 3 },
        { "dimian", 0 },
        { "dimian", 2 },
    };

    [Theory]
    [MemberData(nameof(Huan))]
    public void APopupWhoseSlotNowHoldsAnotherItemDoesNothingAndCloses(string lei, int jian)
    {
        using var j = KaiyouJiaju.Xin();
        const int wei = 2;
        Wu[]? lie = null;
        switch (lei)
        {
            case "bao":
                Shu.BaoWuLie[wei] = Wu(11501, "神兵");
                Xi.KaiBaoWuXi(wei);
                lie = Shu.BaoWuLie;
                break;
            case "dimian":
                DiKong.Shili.FangDimianWu(Wu(12001), null, false);
                Xi.KaiDimianWuXi(0, DiKong.Shili.ChaDimianWu(0, null));
                lie = DiKong.Shili.QuDimianXi().WuLie;
                break;
            default:
                Assert.True(DongzuoYangben.Kai(lei, wei));
                lie = lei switch
                {
                    "ji" => Shu.JiLie,
                    "zhuang" => Shu.ZhuangLie,
                    "zhenxiu" => Shu.ZhenxiuLie,
                    _ => Shu.JianiangLie,
                };
                break;
        }

        var xi = Assert.Single(Xi.XiLie);
        j.Host.StepFrames(25);

        // The same kind of item, only its name differs: still not the object the popup was opened for.
        int w = lei == "dimian" ? 0 : wei;
        var ling = lie[w];
        ling.Ming = "另一件";
        lie[w] = ling;
        var qian = Quan();

        xi.WuPinShiYong(jian);

        Assert.Equal(qian, Quan());
        Assert.False(Kaizhe(xi));
    }

    [Fact]
    public void AStackUsedFromItsPopupAndAFoodSlotEatenFromKeepTheirPopupsWorking()
    {
        using var j = KaiyouJiaju.Xin();

        // Three pieces of an acceleration item: each use takes one, the popup stays and acts again.
        var jiasu = Wu(1);
        jiasu.Liang = 3;
        Shu.BaoWuLie[5] = jiasu;
        Xi.KaiBaoWuXi(5);
        var xi = Assert.Single(Xi.XiLie);
        j.Host.StepFrames(25);
        xi.WuPinShiYong(0);
        xi.WuPinShiYong(0);
        Assert.Equal(1, Shu.BaoWuLie[5].Liang);
        Assert.True(Kaizhe(xi));

        // A meal takes a portion from the food slot under its popup: "取回" still takes it back.
        var shi = Wu(1001);
        shi.Jingyan = 3;
        Shu.ZhenxiuLie[0] = shi;
        Xi.KaiZhenxiuXi(0);
        xi = Assert.Single(Xi.XiLie);
        j.Host.StepFrames(25);
        var zk = ZhuangKong.Shili;
        (zk.ZhenxiuKaiPan, zk.JianiangKaiPan) = (true, false);
        zk.YinshiXiaohao();
        Assert.Equal(2, Shu.ZhenxiuLie[0].Jingyan);
        Assert.True(Kaizhe(xi));
        xi.WuPinShiYong(3);
        Assert.False(Shu.ZhenxiuLie[0].TouPan);
        Assert.Contains(Shu.BaoWuLie, b => b.TouPan && (int)b.Hao == 1001 && b.Jingyan == 2);
    }

    public static TheoryData<string, bool> Chi => new()
    {
        // popup open while food slot 0 runs out, stays open
        { "zhenxiu0", false },
        { "zhenxiu1", true },
        { "bao", true },
        { "dimian", true },
    };

    [Theory]
    [MemberData(nameof(Chi))]
    public void AFoodSlotRunningOutClosesOnlyItsOwnPopup(string lei, bool kai)
    {
        using var j = KaiyouJiaju.Xin();
        Shu.ZhenxiuLie[0] = Wu(1001) with { Jingyan = 0 };
        Shu.ZhenxiuLie[1] = Wu(1002) with { Jingyan = 4 };
        Shu.BaoWuLie[3] = Wu(12001);
        DiKong.Shili.FangDimianWu(Wu(12002), null, false);
        switch (lei)
        {
            case "zhenxiu0":
                Xi.KaiZhenxiuXi(0);
                break;
            case "zhenxiu1":
                Xi.KaiZhenxiuXi(1);
                break;
            case "bao":
                Xi.KaiBaoWuXi(3);
                break;
            default:
                Xi.KaiDimianWuXi(0, DiKong.Shili.ChaDimianWu(0, null));
                break;
        }

        var xi = Assert.Single(Xi.XiLie);
        j.Host.StepFrames(25);
        var zk = ZhuangKong.Shili;
        (zk.ZhenxiuKaiPan, zk.JianiangKaiPan) = (true, false);

        zk.YinshiXiaohao();

        Assert.False(Shu.ZhenxiuLie[0].TouPan);
        Assert.Equal(kai, Kaizhe(xi));
    }

    [Fact]
    public void DiscardingAPageTakesASecondPressWithinThreeSeconds()
    {
        using var k = Kai();
        Shu.BaoWuLie[0] = Wu(12001);
        Shu.BaoWuLie[1] = Wu(12002) with { SuoPan = true };
        Shu.BaoWuLie[2] = Wu(1001);
        Shu.BaoWuLie[BaoKong.YeLiang] = Wu(1002);
        BaoKong.Shili.ShuaBaoYe();
        var qian = Kan(Shu.BaoWuLie);
        int di = DiKong.Shili.QuDimianXi().WuLie.Count(w => w.TouPan);

        // The first press only asks; a second after more than three seconds asks again.
        k.Host.Click(k.Jiedian("Shan"));
        Assert.Equal(JianKong.ShanBaoQueren, Xi.XiaoxiWen!.Content);
        Assert.Equal(qian, Kan(Shu.BaoWuLie));
        k.Host.AdvanceSeconds(3.2);
        Xi.XiaoxiWen.Content = "";
        k.Host.Click(k.Jiedian("Shan"));
        Assert.Equal(JianKong.ShanBaoQueren, Xi.XiaoxiWen.Content);
        Assert.Equal(qian, Kan(Shu.BaoWuLie));

        // A second press in time discards the page's unlocked items; the locked one and other pages stay.
        k.Host.AdvanceSeconds(2.5);
        k.Host.Click(k.Jiedian("Shan"));
        Assert.Equal($"1:12002:{Shu.BaoWuLie[1].Ming}:1,{BaoKong.YeLiang}:1002:{Shu.BaoWuLie[BaoKong.YeLiang].Ming}:1", Kan(Shu.BaoWuLie));
        Assert.Equal(di, DiKong.Shili.QuDimianXi().WuLie.Count(w => w.TouPan));

        // The press that discarded used up the pair: the next one asks again.
        Shu.BaoWuLie[0] = Wu(12001);
        k.Host.Click(k.Jiedian("Shan"));
        Assert.True(Shu.BaoWuLie[0].TouPan);
    }
}
