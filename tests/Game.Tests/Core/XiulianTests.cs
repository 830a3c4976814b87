/*
 * Checks cultivation efficiency, the summing of item and pet attributes, and the collection
 * counters. Each test opens its own GuizeChangjing scene, fills in the hero data, and calls either
 * the static GongshiKu formulas or the scene's JiKong and ShuKong controllers. The formulas get
 * the scene's data without being handed it, so the scene must exist and be filled before the call.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection("Suiji")]
public sealed class XiulianTests
{
    /// <summary>
    /// The efficiency is 1, less 0.1 per realm, plus 0.1 for each skill level and each skill grade.
    /// 90001 experience counts as realm 3, so the result is 0.7, and five skill levels raise it to
    /// 1.2.
    /// </summary>
    [Theory]
    // realm experience of the track, skill level, skill grade, realm efficiency
    [InlineData(1d, 0f, 0f, 1f)]
    [InlineData(1d, 0f, 5f, 1.5f)]
    [InlineData(90001d, 0f, 0f, 0.7f)]
    [InlineData(90001d, 5f, 0f, 1.2f)]
    [InlineData(300001d, 0f, 0f, 0f)]
    [InlineData(900001d, 0f, 2f, 0f)]
    public void RealmEfficiencyFallsTenPercentPerRealmAboveTheSkill(double jingyan, float lv, float pin, float expected)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.JingjieJingyan[2] = jingyan;
        Assert.Equal(expected, GongshiKu.SuanJingjieXiaolv(lv, pin, 2), 1e-5f);
    }

    /// <summary>
    /// The bonus applies while the entry's grade is above the hero's grade minus 1. Grade 3 against
    /// hero 3 passes (3 &gt; 2) and value 5 turns 1 into 1.5; against hero 4 it fails (3 &gt; 3).
    /// Grade 0 still passes for hero 0, since 0 &gt; -1.
    /// </summary>
    [Theory]
    // martial-way grade of entry 7, its value, hero grade, cultivation efficiency of a realm-position skill
    [InlineData(3d, 5d, 3d, 1.5f)]
    [InlineData(3d, 5d, 4d, 1f)]
    [InlineData(0d, 5d, 0d, 1.5f)]
    public void CultivationAddsTheMartialWayBonusWhileItApplies(double dengji, double shu, double heroDengji, float expected)
    {
        using var c = new GuizeChangjing();
        c.ShuJu.JingjieJingyan[0] = 1;
        c.ShuJu.WudaoDengjiLie[7] = dengji;
        c.ShuJu.WudaoShuLie[7] = shu;
        c.ShuJu.Dengji = heroDengji;
        Assert.Equal(expected, GongshiKu.SuanXiulianXiaolv(0f, 0f, 0), 1e-5f);
    }

    [Fact]
    public void MeanRealmEfficiencyTruncatesTheMeanRealm()
    {
        using var c = new GuizeChangjing();
        c.ShuJu.JingjieJingyan[0] = 90000;
        c.ShuJu.JingjieJingyan[1] = 30000;
        c.ShuJu.JingjieJingyan[2] = 0;
        c.ShuJu.JingjieJingyan[3] = 0;
        // mean 30000 → realm 1
        Assert.Equal(0.9f, GongshiKu.SuanPingjunJingjieXiaolv(0f, 0f), 1e-5f);
        // This lifts the mean by 7499.75, which is not enough for another realm, so the expected
        // efficiency stays at 0.9.
        c.ShuJu.JingjieJingyan[3] = 29999;
        // mean 37499.75 → still realm 1
        Assert.Equal(0.9f, GongshiKu.SuanPingjunJingjieXiaolv(0f, 0f), 1e-5f);
    }

    [Fact]
    public void FiveRealmPositionSkillsGiveATrackEfficiencyOfOne()
    {
        using var c = new GuizeChangjing();
        var wen = c.Scene.Root.CreateChild("xiaolv").AddComponent<Wanderer.Engine.Ui.Text>();
        // The label must be in place before the calculation, which writes the track's percentage
        // into it.
        c.JiKong.XiulianXiaolvWenLie[1] = wen;
        c.ShuJu.JingjieJingyan[1] = 1;
        // Places 5 to 9 belong to track 1. Each skill has level and grade 0 in realm 0, so each
        // counts 1, and the five together give 1 and not 5. Track 0 gets no skill here and stays
        // at 0.
        for (int i = 5; i < 10; i++)
        {
            c.ShuJu.JiLie[i] = new Wu { TouPan = true };
        }

        c.JiKong.SuanXiulianXiaolv(-1);

        Assert.Equal(1d, c.ShuJu.XiulianXiaolvLie[1], 1e-6);
        Assert.Equal(0d, c.ShuJu.XiulianXiaolvLie[0]);
        Assert.Equal("修炼效率：100%", wen.Content);
    }

    /// <summary>
    /// The first item has TouPan false, so its attack of 5 is left out: 5 from the second item plus
    /// 2 from the pet makes 7, where counting it would give 12. The pet is added without such a
    /// flag.
    /// </summary>
    [Fact]
    public void OnlyPresentItemsAddTheirAttributes()
    {
        using var c = new GuizeChangjing();
        var he = new JiachengHe();
        GongshiKu.JiaWuShuxing(he, new Wu { TouPan = false, Gongji = 5 });
        GongshiKu.JiaWuShuxing(he, new Wu { TouPan = true, Gongji = 5, Gailv = 0.1, BaogeLiang = 3 });
        GongshiKu.JiaChongShuxing(he, new Chong { Gongji = 2, Neiqi = 4 });

        Assert.Equal(7f, he.Gongji);
        Assert.Equal(0.1f, he.Gailv);
        Assert.Equal(3f, he.BaogeLiang);
        Assert.Equal(4f, he.Neiqi);
    }

    [Fact]
    public void CollectionCountersWriteTheirCounts()
    {
        using var c = new GuizeChangjing();
        var sk = c.ShuKong;
        var shenbing = c.Scene.Root.CreateChild("sb").AddComponent<Wanderer.Engine.Ui.Text>();
        var zhenchong = c.Scene.Root.CreateChild("zc").AddComponent<Wanderer.Engine.Ui.Text>();
        sk.ShenbingShuWen = shenbing;
        sk.ZhenchongShuWen = zhenchong;
        // The arguments 3 and 8 are two separate entries and not amounts, hence a count of 2.
        sk.ShenbingShoucang.Jia(3);
        sk.ShenbingShoucang.Jia(8);
        // The pet count runs through both arrays and every collection in them: 2 + 1 + 1 = 4.
        sk.ZhenchongShoucangLie.Add([new Shoucang([1, 2]), new Shoucang([5])]);
        sk.ZhenchongShoucangLie.Add([new Shoucang([4])]);
        c.ShuJu.ShenbingGongji = 9;

        sk.ShuaShenbingShu();
        sk.ShuaZhenchongShu();

        Assert.Equal("2把", shenbing.Content);
        Assert.Equal("4只", zhenchong.Content);
        // The hero's attack is checked as well as the labels: with ShenbingGongji at 9 it must
        // read 10 after the refreshes.
        Assert.Equal(10d, c.ShuJu.Gongji);
    }
}
