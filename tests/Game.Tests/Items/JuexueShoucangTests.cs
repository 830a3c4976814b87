/*
 * Checks the collection page of ultimate arts through ZhuangKong.Shili and its JuexueYin, using
 * the item table the game ships. The tests add ids to JuexueShoucang, or learn an art through
 * JiKong, and then read header, page buttons, entries and bonus. ShuaJuexueShoucang rebuilds all
 * of these from the collected ids. The bonus lands in ShuJu.JuexueJiacheng and covers the whole
 * collection, whichever page is shown.
 */
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Items;

/// <summary>The ultimate-art collection over the shipped arts (ids 24001 up): header, pages of ninety, the bonus of every art.</summary>
public class JuexueShoucangTests
{
    /// <summary>
    /// The label of the current page's button starts with these tags and has no closing ones, so
    /// the tests compare the raw text.
    /// </summary>
    private const string Gao = "<b><color=#FFC300>";
    private const int Shou = 24001;

    private static string Wen(Node jian) => jian.GetChild(0).GetComponent<Text>()!.Content;

    /// <summary>
    /// The cap is the grade plus one, so 3 arts at grade 5 read 3/6. There are n / 90 + 1 buttons
    /// in whole numbers, so exactly 90 arts already give a second, empty page. With 91, page 0 runs
    /// from 24091 down to 24002 and 24001 moves to page 1.
    /// </summary>
    public static TheoryData<int, int, string, float, int, int[], int[]> YeLie => new()
    {
        // arts learned, grade, header, fill (an image holds at most 1), page buttons, page 0 first and last key, page 1 first and last key (-1: none)
        { 1, 0, "1/1", 1f, 1, [Shou, Shou], [-1, -1] },
        { 3, 5, "3/6", 0.5f, 1, [Shou + 2, Shou], [-1, -1] },
        { 90, 9, "90/10", 1f, 2, [Shou + 89, Shou], [-1, -1] },
        { 91, 0, "91/1", 1f, 2, [Shou + 90, Shou + 1], [Shou, Shou] },
    };

    [Theory]
    [MemberData(nameof(YeLie))]
    public void PagesHoldNinetyArtsNewestFirstAndTheBonusSumsThemAll(int n, int dengji, string tou, float tian, int yeShu, int[] ye0, int[] ye1)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var zhuang = ZhuangKong.Shili;
        shu.ShuJu.Dengji = dengji;
        // The expected sums come from the same table rows as the arts, so they hold whatever
        // values the table gives.
        var he = new JiachengHe();
        for (int h = Shou; h < Shou + n; h++)
        {
            shu.JuexueShoucang.Jia(h);
            var yang = shu.WuYangKu[h];
            (he.Jiqiao, he.Shenfa, he.Gangqi, he.Neiqi) = (he.Jiqiao + yang.Jiqiao, he.Shenfa + yang.Shenfa, he.Gangqi + yang.Gangqi, he.Neiqi + yang.Neiqi);
        }

        zhuang.ShuaJuexueShoucang();

        var yin = zhuang.JuexueYin;
        Assert.Equal(tou, yin.ShuWen!.Content);
        Assert.Equal(tian, yin.TianTu0!.FillAmount, 4);
        Assert.Equal(yeShu, yin.YeJianLie.Count);
        Assert.Equal(Gao + "1", Wen(yin.YeJianLie[0]));
        Assert.Equal([ye0[0], ye0[1]], [yin.TiaoLie[0].Hao, yin.TiaoLie[^1].Hao]);
        Assert.Equal(shu.WuYangKu[ye0[0]].MingHou[0], yin.TiaoLie[0].MingWen!.Content);
        Assert.All(yin.TiaoLie, t => Assert.Equal(ZhanjiaJuexueWuTe.JuexueLei, t.Lei));
        var jia = shu.ShuJu.JuexueJiacheng;
        Assert.Equal([he.Jiqiao, he.Shenfa, he.Gangqi, he.Neiqi], [(float)jia.Jiqiao, (float)jia.Shenfa, (float)jia.Gangqi, (float)jia.Neiqi]);
        // The label shows the whole part only; the cast to long drops the fraction as the page
        // does.
        Assert.Equal(((long)he.Jiqiao).ToString(System.Globalization.CultureInfo.InvariantCulture), zhuang.JuexueJiqiaoWen!.Content);
        Assert.Equal(n + "种", shu.JuexueShuWen!.Content);

        // The page's own entries change with the page; the bonus does not.
        if (yeShu > 1)
        {
            yin.YeJianLie[1].GetComponent<Button>()!.OnClick.Invoke();
            Assert.Equal("1", Wen(yin.YeJianLie[0]));
            Assert.Equal(Gao + "2", Wen(yin.YeJianLie[1]));
            // Where page 1 should be empty, as with 90 arts, both sides become empty arrays, which
            // also avoids indexing an empty list.
            Assert.Equal(ye1[0] < 0 ? [] : new[] { ye1[0], ye1[1] }, yin.TiaoLie.Count == 0 ? [] : new[] { yin.TiaoLie[0].Hao, yin.TiaoLie[^1].Hao });
            Assert.Equal(he.Jiqiao, (float)shu.ShuJu.JuexueJiacheng.Jiqiao);
        }
    }

    [Fact]
    public void WithNoArtLearnedThePageIsEmptyAndTheBonusStaysAsItWas()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        shu.ShuJu.Dengji = 4;
        var jiu = new Jiacheng(new JiachengHe { Jiqiao = 7 });
        // A marker bonus of 7 is put in place first. With nothing collected the refresh still
        // writes the header and one page button, but must leave this very object alone.
        shu.ShuJu.JuexueJiacheng = jiu;

        ZhuangKong.Shili.ShuaJuexueShoucang();

        var yin = ZhuangKong.Shili.JuexueYin;
        Assert.Equal("0/5", yin.ShuWen!.Content);
        Assert.Equal(Gao + "1", Wen(Assert.Single(yin.YeJianLie)));
        Assert.Empty(yin.TiaoLie);
        Assert.Same(jiu, shu.ShuJu.JuexueJiacheng);
    }

    [Fact]
    public void LearningAnArtAddsItToThePageAndItsValuesToTheHero()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        // Read before learning, because the hero's total may already hold other technique; only
        // the gain of 20 is checked.
        double jiqiao = shu.ShuJu.Jiqiao;
        var shuBen = GongshiKu.ZuoJi(new Wu { TouPan = true, Hao = Shou });

        Assert.True(JiKong.Shili.XuexiJuexue(shuBen));

        // 24001 teaches 20 technique and nothing else.
        Assert.Equal(Shou, Assert.Single(ZhuangKong.Shili.JuexueYin.TiaoLie).Hao);
        Assert.Equal(20, shu.ShuJu.JuexueJiacheng.Jiqiao, 3);
        Assert.Equal(jiqiao + 20, shu.ShuJu.Jiqiao, 3);
    }
}
