/*
 * Checks the collections of divine weapons and treasure armour, two parallel sets of data and
 * methods in ZhuangKong. Each has a dictionary of pieces (ShenbingKu, BaojiaKu), a list of
 * collected keys and a ShoucangJiemianYin holding its interface parts. A test first gives that
 * object its parts with Jiaju, then fills the data with Tian or collects from the bag, and then
 * refreshes or changes the page. The refresh reads the keys, writes header and bonus, and builds
 * the entries of one page.
 */
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Items;

public class ShoucangTests
{
    private const string Gao = "<b><color=#FFC300>";

    // A page-button template with its label child and an entry template, under parents of their own.
    private static ShoucangJiemianYin Jiaju(ShoucangJiemianYin yin)
    {
        var mu = new Node("YeMu");
        var wen = new Node("Wen");
        // The label has to be the first child, since Wen reads the text of child 0.
        wen.SetParent(mu);
        wen.AddComponent<Text>();
        mu.AddComponent<Button>();
        yin.YeJianMu = mu;
        yin.YeJianFu = new Node("YeFu");
        var tiao = new Node("TiaoMu");
        tiao.AddComponent<Button>();
        yin.TiaoMu = tiao;
        yin.TiaoFu = new Node("TiaoFu");
        yin.ShuWen = new Node("Shu").AddComponent<Text>();
        yin.JiachengWen = new Node("Jia").AddComponent<Text>();
        yin.TianTu0 = new Node("T0").AddComponent<Image>();
        yin.TianTu1 = new Node("T1").AddComponent<Image>();
        // This is the object that was passed in, the one ZhuangKong itself holds, so what a
        // refresh builds can be read from it.
        return yin;
    }

    private static string Wen(Node jian) => jian.GetChild(0).GetComponent<Text>()!.Content;

    /// <summary>
    /// Adds keys 0 to n - 1 to both the dictionary and the key list, so key n - 1 is the newest. It
    /// goes around collecting: no bag slot, header, bonus or saved piece is touched, and a refresh
    /// must follow.
    /// </summary>
    private static void Tian(Dictionary<int, Wu> ku, Shoucang lie, int n, int mu)
    {
        for (int k = 0; k < n; k++)
        {
            ku[k] = new Wu { TouPan = true, Hao = mu, TuWei = k, Liang = 1 };
            lie.Jia(k);
        }
    }

    // Level g, grade 0: attack 50.6g + 50, defence 25.3g + 25; a fifth of it times the fill.
    [Theory]
    [InlineData(true, 5, 3, "3/6", 0.5f, 30.3)]
    [InlineData(true, 5, 0, "0/6", 0f, 0.0)]
    [InlineData(true, 0, 4, "4/1", 1f, 10.0)]
    [InlineData(true, 2, 3, "3/3", 1f, 30.24)]
    [InlineData(false, 5, 3, "3/6", 0.5f, 15.15)]
    [InlineData(false, 9, 20, "20/10", 1f, 50.54)]
    public void TheHeaderShowsCountOverCapAndWritesTheBonus(bool shenbing, int dengji, int n, string tou, float tian, double jiacheng)
    {
        // For level 5 with 3 weapons the attack is 50.6 × 5 + 50 = 303, a fifth of it is 60.6, and
        // the fill 3/6 halves that to 30.3. The cap is the level plus one; beyond it the fill
        // stays at 1, so 4 pieces at level 0 give 50 / 5 = 10.
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        shu.ShuJu.Dengji = dengji;
        var yin = Jiaju(shenbing ? zhuang.ShenbingYin : zhuang.BaojiaYin);
        if (shenbing)
        {
            Tian(shu.ShenbingKu, shu.ShenbingShoucang, n, ZhuangKong.ShenbingMuHao);
            zhuang.ShuaShenbingShoucang();
        }
        else
        {
            Tian(shu.BaojiaKu, shu.BaojiaShoucang, n, ZhuangKong.BaojiaNanMuHao);
            zhuang.ShuaBaojiaShoucang();
        }

        Assert.Equal(tou, yin.ShuWen!.Content);
        Assert.Equal(tian, yin.TianTu0!.FillAmount, 4);
        Assert.Equal(tian, yin.TianTu1!.FillAmount, 4);
        double zhi = shenbing ? shu.ShuJu.ShenbingGongji : shu.ShuJu.BaojiaFangyu;
        Assert.Equal(jiacheng, zhi, 2);
        // The other collection's bonus must stay at zero, which catches a refresh that writes to
        // the wrong one.
        Assert.Equal(0, shenbing ? shu.ShuJu.BaojiaFangyu : shu.ShuJu.ShenbingGongji, 2);
        Assert.Equal(n, yin.TiaoLie.Count);
    }

    /// <summary>
    /// There are count / 80 + 1 buttons in whole numbers, so 80 pieces already give a second, empty
    /// page. With 165, page 0 holds keys 164 to 85, page 1 holds 84 to 5, and the last five are
    /// left for page 2.
    /// </summary>
    public static TheoryData<int, int, int[], int[]> YeLie => new()
    {
        // count, page buttons, first and last key of page 0, first and last key of page 1 (-1: empty)
        { 0, 1, [-1, -1], [-1, -1] },
        { 1, 1, [0, 0], [-1, -1] },
        { 80, 2, [79, 0], [-1, -1] },
        { 81, 2, [80, 1], [0, 0] },
        { 165, 3, [164, 85], [84, 5] },
    };

    [Theory]
    [MemberData(nameof(YeLie))]
    public void PagesHoldEightyEntriesNewestFirstAndNoneTwice(int n, int yeShu, int[] ye0, int[] ye1)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        var yin = Jiaju(zhuang.ShenbingYin);
        Tian(shu.ShenbingKu, shu.ShenbingShoucang, n, ZhuangKong.ShenbingMuHao);

        zhuang.ShuaShenbingShoucang();
        Assert.Equal(yeShu, yin.YeJianLie.Count);
        Assert.Equal(Gao + "1", Wen(yin.YeJianLie[0]));
        // Skipping the first button makes i start at 0 for the second one, whose label is 2.
        Assert.All(yin.YeJianLie.Skip(1).Select((jian, i) => (jian, i)), p => Assert.Equal((p.i + 2).ToString(), Wen(p.jian)));
        KanYe(yin, ye0);

        // This also runs when there is only one button; page 1 is then simply empty.
        zhuang.GaiShenbingYeWei(1, false);
        KanYe(yin, ye1);
        if (yeShu > 1)
        {
            Assert.Equal("1", Wen(yin.YeJianLie[0]));
            Assert.Equal(Gao + "2", Wen(yin.YeJianLie[1]));
        }

        // Building pages can drop keys from the list, so this makes sure that paging lost none.
        Assert.Equal(n, shu.ShenbingShoucang.Liang());
    }

    /// <summary>
    /// A negative first key means that the page must be empty. Otherwise the keys run down without
    /// gaps, so 164 to 85 must give 164 - 85 + 1 = 80 entries.
    /// </summary>
    private static void KanYe(ShoucangJiemianYin yin, int[] duan)
    {
        if (duan[0] < 0)
        {
            Assert.Empty(yin.TiaoLie);
            return;
        }

        Assert.Equal(duan[0] - duan[1] + 1, yin.TiaoLie.Count);
        Assert.Equal(duan[0], yin.TiaoLie[0].Hao);
        Assert.Equal(duan[1], yin.TiaoLie[^1].Hao);
    }

    [Fact]
    public void ClickingTheCurrentPageAgainChangesNothingAndAPageButtonShowsItsPage()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        var yin = Jiaju(zhuang.BaojiaYin);
        Tian(shu.BaojiaKu, shu.BaojiaShoucang, 81, ZhuangKong.BaojiaNanMuHao);
        zhuang.ShuaBaojiaShoucang();
        var tiao = yin.TiaoLie[0];

        // With false as the second argument, asking for the page already shown returns without a
        // rebuild, so the first entry is still the same object.
        zhuang.GaiBaojiaYeWei(0, false);
        Assert.Same(tiao, yin.TiaoLie[0]);

        yin.YeJianLie[1].GetComponent<Button>()!.Click();
        // The page index counts from zero while the labels count from one, so the button labelled
        // 2 sets 1.
        Assert.Equal(1, zhuang.BaojiaYeWei);
        Assert.Equal(0, Assert.Single(yin.TiaoLie).Hao);
        Assert.Equal("1", Wen(yin.YeJianLie[0]));
        Assert.Equal(Gao + "2", Wen(yin.YeJianLie[1]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CollectingMovesTheItemOutOfTheBagAndAgainUnderItsKeyReplacesIt(bool shenbing)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        shu.ShuJu.Dengji = 5;
        var yin = Jiaju(shenbing ? zhuang.ShenbingYin : zhuang.BaojiaYin);
        var ku = shenbing ? shu.ShenbingKu : shu.BaojiaKu;
        int mu = shenbing ? ZhuangKong.ShenbingMuHao : ZhuangKong.BaojiaNvMuHao;
        var bao = shu.ShuJu.BaoWuLie;
        // Both pieces have TuWei 7, which becomes their key in the collection; the levels 2 and 9
        // tell them apart.
        bao[3] = new Wu { TouPan = true, Hao = mu, TuWei = 7, Liang = 1, Dengji = 2 };
        bao[5] = new Wu { TouPan = true, Hao = mu, TuWei = 7, Liang = 1, Dengji = 9 };

        Action<int> shou = shenbing ? zhuang.ShoucangShenbing : zhuang.ShoucangBaojia;
        shou(3);
        Assert.False(bao[3].TouPan);
        Assert.Equal(2, ku[7].Dengji);
        Assert.Equal("1/6", yin.ShuWen!.Content);
        Assert.Equal(7, Assert.Single(yin.TiaoLie).Hao);
        double jiacheng = shenbing ? shu.ShuJu.ShenbingGongji : shu.ShuJu.BaojiaFangyu;
        // One piece of six at level 5 gives 303 × 0.2 / 6 = 10.1 attack, or 151.5 × 0.2 / 6 = 5.05
        // defence.
        Assert.Equal((shenbing ? 50.6 * 5 + 50 : 25.3 * 5 + 25) * 0.2 / 6, jiacheng, 2);

        // The second piece takes over key 7 and the first is gone from both bag and collection, so
        // the count stays at 1.
        shou(5);
        Assert.False(bao[5].TouPan);
        Assert.Equal(9, ku[7].Dengji);
        var lie = shenbing ? shu.ShenbingShoucang : shu.BaojiaShoucang;
        Assert.Equal(1, lie.Liang());
        Assert.Equal("1/6", yin.ShuWen.Content);
    }

    [Fact]
    public void AKeyWhoseItemIsNeitherHeldNorStoredIsDroppedWhileItsPageIsBuilt()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        var yin = Jiaju(zhuang.ShenbingYin);
        Tian(shu.ShenbingKu, shu.ShenbingShoucang, 3, ZhuangKong.ShenbingMuHao);
        // Key 1 stays in the list but now has no piece, and Tian stored none that could be loaded
        // in its place.
        shu.ShenbingKu.Remove(1);

        zhuang.ShuaShenbingShoucang();

        Assert.Equal([2, 0], yin.TiaoLie.Select(t => t.Hao));
        Assert.Equal([0, 2], shu.ShenbingShoucang.XuLie);
        // The header is written before the entries are built, so it still counts the dropped key:
        // 3, although two are left.
        Assert.Equal("3/1", yin.ShuWen!.Content);
    }

    [Fact]
    public void ACollectedItemComesBackFromItsFileAfterARestart()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        Jiaju(zhuang.ShenbingYin);
        shu.ShuJu.BaoWuLie[0] = new Wu { TouPan = true, Hao = ZhuangKong.ShenbingMuHao, TuWei = 4, Liang = 1, Dengji = 6 };
        zhuang.ShoucangShenbing(0);

        // Only the pieces in memory are cleared; the keys stay. Building the page then has to load
        // key 4 from what ShoucangShenbing stored, and level 6 proves that the piece itself came
        // back.
        shu.ShenbingKu.Clear();
        zhuang.ShuaShenbingShoucang();

        Assert.Equal(4, Assert.Single(zhuang.ShenbingYin.TiaoLie).Hao);
        Assert.Equal(6, shu.ShenbingKu[4].Dengji);
    }

    [Theory]
    [InlineData(false, 10251)]
    [InlineData(true, 10751)]
    public void TreasureArmourEntriesShowThePictureOfTheHerosSex(bool nv, int mu)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        var yin = Jiaju(zhuang.BaojiaYin);
        // The template's picture sits on a child node, so a copied entry must point to the picture
        // in its own copy. Sharing the template's would make all entries draw on one image.
        var te = yin.TiaoMu!.AddComponent<ZhanjiaJuexueWuTe>();
        te.Tubiao = new Node("Tu").AddComponent<Image>();
        te.Tubiao.Node.SetParent(yin.TiaoMu);
        shu.ShuJu.XingbiePan = nv;
        var tuLie = shu.WuYangKu[mu].TutexieZhiLie;
        // The sum of the two ids less mu gives the other sex's id. Their pictures must differ, or
        // the check below could not tell which one was used.
        Assert.NotEqual(shu.WuYangKu[ZhuangKong.BaojiaNanMuHao + ZhuangKong.BaojiaNvMuHao - mu].TutexieZhiLie[1], tuLie[1]);
        // The pieces carry the male id in both cases, so the pictures can only follow XingbiePan.
        // Key 1 is the newer and comes first, hence tuLie[1] before tuLie[0].
        Tian(shu.BaojiaKu, shu.BaojiaShoucang, 2, ZhuangKong.BaojiaNanMuHao);

        zhuang.ShuaBaojiaShoucang();

        Assert.Equal([tuLie[1], tuLie[0]], yin.TiaoLie.Select(t => t.Tubiao!.Sprite!.Key));
        Assert.All(yin.TiaoLie, t => Assert.NotSame(te.Tubiao, t.Tubiao));
    }
}
