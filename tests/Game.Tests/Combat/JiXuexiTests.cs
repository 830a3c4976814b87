/*
 * Exercises learning a skill from a book, replacing a learned skill and forgetting one. A book is
 * a Wu in the bag array BaoWuLie, and its id picks a band of slots in JiLie: five each from 0, 5,
 * 10 and 15 for the four categories, and six from 20 for the ultimate arts. ShiYongBaoWu fills a
 * free slot of the band, TihuanJi overwrites a given slot and YiwangJi empties one. Success clears
 * the bag slot, while a refusal leaves the book there. Toasts gather in j.Xiaoxi, and the tests
 * also follow the effect on the loadout, the bonuses and the category efficiency.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Combat;

[Collection("Suiji")]
public sealed class JiXuexiTests
{
    /// <summary>
    /// The rows sit on the band edges. 21000 goes to slot 5 although 20000 and 24000 are refused,
    /// so the bands do not treat their round number alike and a plain division by 1000 would not
    /// pass.
    /// </summary>
    public static TheoryData<int, int> ShuHaoLie => new()
    {
        // book id, learned slot it goes to (-1: nothing happens and the book stays)
        { 20000, -1 },
        { 20001, 0 },
        { 20999, 0 },
        { 21000, 5 },
        { 22999, 10 },
        { 23999, 15 },
        { 24000, -1 },
        { 24001, 20 },
        { 24999, 20 },
        { 25000, -1 },
        { 29999, -1 },
    };

    [Theory]
    [MemberData(nameof(ShuHaoLie))]
    public void ABookIsLearnedIntoItsBandOrStaysInTheBag(int hao, int wei)
    {
        using var j = new JiChangjing();
        j.Shu.BaoWuLie[7] = JiChangjing.Ji0(hao, "书");

        j.Ji.ShiYongBaoWu(7);

        Assert.Equal(wei < 0, j.Shu.BaoWuLie[7].TouPan);
        // Forty slots are scanned instead of the expected one, so a book learned into a second
        // place fails as well.
        int[] xue = [.. Enumerable.Range(0, 40).Where(i => j.Shu.JiLie[i].TouPan)];
        Assert.Equal(wei < 0 ? [] : [wei], xue);
        if (wei >= 0)
        {
            Assert.Equal("书", j.Shu.JiLie[wei].Ming);
            Assert.True(j.TuXian(wei));
            Assert.Equal("书", j.Ji.JiMingLie[wei]!.Content);
        }
    }

    [Theory]
    // category, first slot, a book of it, its toast
    [InlineData(0, 0, 20001, "<color=#FF0000>无法学习\n更多招式")]
    [InlineData(1, 5, 21001, "<color=#FF0000>无法学习\n更多轻功")]
    [InlineData(2, 10, 22001, "<color=#FF0000>无法学习\n更多外功")]
    [InlineData(3, 15, 23001, "<color=#FF0000>无法学习\n更多内功")]
    public void AFullCategoryKeepsTheBookUntilASlotIsFreed(int lei, int shou, int hao, string wen)
    {
        using var j = new JiChangjing();
        for (int i = shou; i < shou + 5; i++)
        {
            j.Xue(i, "旧" + i, hao: hao);
        }

        j.Shu.BaoWuLie[0] = JiChangjing.Ji0(hao, "新");

        j.Ji.ShiYongBaoWu(0);

        Assert.True(j.Shu.BaoWuLie[0].TouPan);
        Assert.Equal([wen], j.Xiaoxi);
        Assert.All(Enumerable.Range(shou, 5), i => Assert.Equal("旧" + i, j.Shu.JiLie[i].Ming));

        // This frees the only slot of the band, so the second attempt must land in exactly shou +
        // 3.
        j.Ji.YiwangJi(shou + 3);
        j.Ji.ShiYongBaoWu(0);

        Assert.False(j.Shu.BaoWuLie[0].TouPan);
        Assert.Equal("新", j.Shu.JiLie[shou + 3].Ming);
        // Only the last toast is read, because the list still begins with the earlier refusal.
        Assert.Equal("<color=#03FF57>学习成功", j.Xiaoxi[^1]);
        Assert.True(j.Shu.XiulianXiaolvLie[lei] > 0);
    }

    [Theory]
    [InlineData(20001)]
    [InlineData(22001)]
    public void AnUnmetRequirementIsToldOnceAndTheBookStays(int hao)
    {
        using var j = new JiChangjing();
        j.Shu.Gongji = 30;
        var shu = JiChangjing.Ji0(hao);
        shu.XuWei = 3;
        // The attack set above is 30, one short of this 31, so the book is refused.
        shu.XuShu = 31;
        j.Shu.BaoWuLie[2] = shu;

        j.Ji.ShiYongBaoWu(2);

        // The whole list is compared, so a second toast after the refusal would fail the test.
        Assert.Equal(["<color=#FF0000>能力不足"], j.Xiaoxi);
        Assert.True(j.Shu.BaoWuLie[2].TouPan);
        Assert.DoesNotContain(j.Shu.JiLie, w => w.TouPan);
    }

    [Fact]
    public void LearningRebuildsTheSkillBonusTheTotalsAndTheCategoryEfficiency()
    {
        using var j = new JiChangjing();
        var shu = JiChangjing.Ji0(22001);
        shu.Gongji = 40;
        shu.Dengji = 0;
        j.Shu.BaoWuLie[0] = shu;

        j.Ji.ShiYongBaoWu(0);

        Assert.Equal(40d, j.Shu.JiJiacheng.Gongji);
        // The total holds the skill's 40 and 1 more. It can only come out right if the skill bonus
        // is rebuilt before the totals.
        Assert.Equal(41d, j.Shu.Gongji, 1e-6);

        // One grade-0 skill at the realm position: a fifth of a full category.
        Assert.Equal(0.2d, j.Shu.XiulianXiaolvLie[2], 1e-5);
        Assert.Equal("修炼效率：20%", j.Ji.XiulianXiaolvWenLie[2]!.Content);
        // No skill of category 0 was learned, so its efficiency stays at 0.
        Assert.Equal(0d, j.Shu.XiulianXiaolvLie[0]);
    }

    /// <summary>
    /// 已收藏 is added to the toast when the art was new to the collection, whether or not it could be
    /// learned. Six arts fill slots 20 to 25, the whole band.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, string> JuexueLie => new()
    {
        // arts already learned (slots 20.. filled), the book's art is one of them, already collected,
        // learned, toast
        { 0, false, false, true, "<color=#FF0000>绝学<color=#03FF57>学习成功</color>\n已收藏" },
        { 0, false, true, true, "<color=#FF0000>绝学<color=#03FF57>学习成功" },
        { 3, true, true, false, "<color=#FF0000>绝学<color=#03FF57>已学习" },
        { 6, false, false, false, "<color=#03FF57>无法学习更多<color=#FF0000>绝学</color>\n已收藏" },
        { 6, false, true, false, "<color=#03FF57>无法学习更多<color=#FF0000>绝学" },
    };

    [Theory]
    [MemberData(nameof(JuexueLie))]
    public void AnUltimateArtIsLearnedOnceAndAlwaysCollected(int yiyou, bool tong, bool shoucang, bool xue, string wen)
    {
        using var j = new JiChangjing();
        for (int i = 0; i < yiyou; i++)
        {
            // In the row with tong set, slot 21 gets the book's own id, 24002. The other ids start
            // at 24100, so they cannot be taken for the same art.
            j.Xue(20 + i, "旧" + i, hao: tong && i == 1 ? 24002 : 24100 + i);
        }

        if (shoucang)
        {
            j.C.ShuKong.JuexueShoucang.Jia(24002);
        }

        j.Shu.BaoWuLie[9] = JiChangjing.Ji0(24002, "新");

        j.Ji.ShiYongBaoWu(9);

        Assert.Equal([wen], j.Xiaoxi);
        Assert.True(j.C.ShuKong.JuexueShoucang.Han(24002));
        // One entry, even when the art was collected beforehand: collecting it again adds no
        // duplicate.
        Assert.Equal(1, j.C.ShuKong.JuexueShoucang.Liang());
        Assert.Equal(!xue, j.Shu.BaoWuLie[9].TouPan);
        // With six arts this looks at slot 26, just past the band, where the refused art must not
        // turn up.
        Assert.Equal(xue, j.Shu.JiLie[20 + yiyou].Ming == "新");
        Assert.Equal(yiyou + (xue ? 1 : 0), Enumerable.Range(20, 6).Count(i => j.Shu.JiLie[i].TouPan));
    }

    [Fact]
    public void AnArtLearnedAgainFromTheCollectionTakesTheLowestFreeSlot()
    {
        using var j = new JiChangjing();
        j.Xue(20, "甲", hao: 24100);
        j.Xue(22, "丙", hao: 24102);
        j.C.ShuKong.JuexueShoucang.Jia(24001);

        // The art is passed in directly, with no bag slot involved. Slots 20 and 22 are taken, so
        // it fills the gap at 21 and 丙 stays where it is.
        Assert.True(j.Ji.XuexiJuexue(JiChangjing.Ji0(24001, "乙")));

        Assert.Equal("乙", j.Shu.JiLie[21].Ming);
        Assert.Equal("丙", j.Shu.JiLie[22].Ming);
        Assert.Equal(["<color=#FF0000>绝学<color=#03FF57>学习成功"], j.Xiaoxi);
    }

    [Fact]
    public void ReplacingKeepsTheLoadoutEntriesWhichNowShowTheNewSkill()
    {
        using var j = new JiChangjing();
        for (int i = 5; i < 10; i++)
        {
            j.Xue(i, "旧" + i, 0.1, 21001);
        }

        j.Shang(8, 6, 7, -1, -1, -1, -1, -1, -1, -1, 6);
        j.Ji.ShuaJiShangLie();
        var shu = JiChangjing.Ji0(21001, "新", 0.3);
        shu.Shenfa = 12;
        j.Shu.BaoWuLie[4] = shu;

        j.Ji.TihuanJi(4, 6);

        Assert.Equal("新", j.Shu.JiLie[6].Ming);
        Assert.False(j.Shu.BaoWuLie[4].TouPan);
        // An entry stores the slot number, so replacing the skill inside slot 6 leaves the entries
        // on both pages as they were.
        Assert.Equal(6, j.Shu.JiShangLie[1]);
        Assert.Equal(6, j.Shu.JiShangLie[10]);
        Assert.Equal(12d, j.Shu.JiJiacheng.Shenfa);
        // Five skills at 0.2 each make a full category. Replacing one keeps the count at five.
        Assert.Equal(1d, j.Shu.XiulianXiaolvLie[1], 1e-5);
        Assert.Equal(["<color=#03FF57>学习成功"], j.Xiaoxi);
        Assert.Equal("新", j.Ji.JiMingLie[6]!.Content);

        // The shown page draws the new skill once it is redrawn.
        j.Ji.ShuaJiShangLie();
        Assert.Equal("新", j.Ji.JiShangMingLie[1]!.Content);
        // Slots 8, 6 and 7 now add up to 0.1 + 0.3 + 0.1.
        Assert.Equal(0.5f, j.Ji.JiShangGailvLie[0], 1e-6f);
    }

    /// <summary>
    /// The second value is where slot 6 stands on the shown page: position 1 on page 0, position 0
    /// on page 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "50%")]
    [InlineData(1, 0, "30%")]
    public void ReplacingRecomputesBothPageTotalsAndRedrawsTheShownEntriesAtOnce(int ye, int wei, string wen)
    {
        using var j = new JiChangjing();
        for (int i = 5; i < 10; i++)
        {
            j.Xue(i, "旧" + i, 0.1, 21001);
        }

        // Page 0 holds 8, 6, 7 (0.3 in all); page 1 holds 6 alone.
        j.Shang(8, 6, 7, -1, -1, -1, -1, -1, -1, -1, 6);
        j.Ji.JiShangYe = ye;
        j.Ji.ShuaJiShangLie();
        j.Shu.BaoWuLie[4] = JiChangjing.Ji0(21001, "新", 0.3);

        // No redraw is requested after this call, so the replacement itself must bring the totals
        // and the drawing up to date.
        j.Ji.TihuanJi(4, 6);

        Assert.Equal(0.5f, j.Ji.JiShangGailvLie[0], 1e-6f);
        // Page 1 is checked even while page 0 is shown, and the other way round, so recomputing
        // the shown page alone is not enough.
        Assert.Equal(0.3f, j.Ji.JiShangGailvLie[1], 1e-6f);
        Assert.Equal(wen, j.Ji.JiShangGailvWen!.Content);
        Assert.Equal("新", j.Ji.JiShangMingLie[wei]!.Content);
        Assert.True(j.ShangTuXian(wei));
    }

    [Fact]
    public void AReplacementRefusedByItsRequirementChangesNothing()
    {
        using var j = new JiChangjing();
        j.Xue(6, "旧", hao: 21001);
        var shu = JiChangjing.Ji0(21001, "新");
        shu.XuWei = 3;
        shu.XuShu = 1000;
        j.Shu.BaoWuLie[4] = shu;

        // The requirement must be checked before anything is written. In the other order the
        // refusal would already have cost the old skill or the book.
        j.Ji.TihuanJi(4, 6);

        Assert.Equal("旧", j.Shu.JiLie[6].Ming);
        Assert.True(j.Shu.BaoWuLie[4].TouPan);
        Assert.Equal(["<color=#FF0000>能力不足"], j.Xiaoxi);
    }

    [Fact]
    public void ForgettingASkillOnBothPagesClearsItFromBothAndFromBothTotals()
    {
        using var j = new JiChangjing();
        j.Xue(2, "甲", 0.25);
        j.Xue(3, "乙", 0.5);
        j.Shang(-1, 3, 2, -1, -1, -1, -1, -1, -1, -1, 3, -1, -1, -1, -1, -1, -1, -1, -1, 2);
        j.Ji.ShuaJiShangLie();

        // Slot 3 stands at index 1 on page 0 and at index 10 on page 1. Each page falls from 0.75
        // to the 0.25 of slot 2.
        j.Ji.YiwangJi(3);

        Assert.Equal(-1, j.Shu.JiShangLie[1]);
        Assert.Equal(-1, j.Shu.JiShangLie[10]);
        Assert.Equal(2, j.Shu.JiShangLie[2]);
        Assert.Equal(2, j.Shu.JiShangLie[19]);
        Assert.False(j.Shu.JiLie[3].TouPan);
        Assert.False(j.TuXian(3));
        Assert.False(j.ShangTuXian(1));
        Assert.True(j.ShangTuXian(2));
        Assert.Equal(0.25f, j.Ji.JiShangGailvLie[0], 1e-6f);
        Assert.Equal(0.25f, j.Ji.JiShangGailvLie[1], 1e-6f);
        Assert.Equal("25%", j.Ji.JiShangGailvWen!.Content);
        // One of the two skills is left in the category, which is worth a fifth.
        Assert.Equal(0.2d, j.Shu.XiulianXiaolvLie[0], 1e-5);
    }
}
