/*
 * Exercises the skill loadout, a flat array JiShangLie of learned-slot numbers in which -1 marks a
 * free entry and page p starts at index 10 × p. A test builds its own JiChangjing scene, learns
 * skills with Xue, writes entries with Shang and then calls the operation under test on j.Ji.
 * Entry positions passed to j.Ji count from the start of the shown page, JiShangYe, while learned
 * slots are numbered across categories. ShuaJiShangLie redraws the shown page and its chance
 * total, so several tests call it first to start from a drawn state. The last test stands apart
 * and checks the text that describes a skill.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// xUnit does not run classes of one collection in parallel. JiXuexiTests carries the same name, so
/// the two classes take turns.
/// </summary>
[Collection("Suiji")]
public sealed class JiShangTests
{
    /// <summary>
    /// Slot 2 has a chance of 0.25 and the others 0.1, so the second row totals 0.1 + 0.1 + 0.25 =
    /// 45%. The third row is refused because slot 1 is already on the page, the fourth because the
    /// page is full. A refusal draws nothing, so the total text stays empty.
    /// </summary>
    public static TheoryData<int, int[], int, bool, int[], string> ShangLie => new()
    {
        // shown page, entries of both pages, slot equipped, accepted, entries after, total text
        { 0, [-1, 1, -1], 2, true, [2, 1, -1], "35%" },
        { 0, [4, 1, -1], 2, true, [4, 1, 2], "45%" },
        { 0, [-1, 1, -1], 1, false, [-1, 1, -1], "" },
        { 0, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9], 10, false, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9], "" },

        // the same skill may stand on both pages
        { 1, [1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1], 1, true, [1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 1, -1], "10%" },
    };

    [Theory]
    [MemberData(nameof(ShangLie))]
    public void EquippingTakesTheLowestFreeEntryOfTheShownPage(int ye, int[] qian, int s, bool jie, int[] hou, string wen)
    {
        using var j = new JiChangjing();
        // Slot 10 is learned as well, so the refusal on the full page cannot be put down to an
        // empty slot.
        for (int i = 0; i < 11; i++)
        {
            j.Xue(i, "技" + i, i == 2 ? 0.25 : 0.1);
        }

        j.Shang(qian);
        j.Ji.JiShangYe = ye;

        Assert.Equal(jie, j.Ji.ShangJi(s));

        Assert.Equal(hou, j.Shu.JiShangLie[..hou.Length]);
        Assert.Equal(wen, j.Ji.JiShangGailvWen!.Content);
        if (jie)
        {
            // The search starts at the page's first index, so the copy of the skill on page 0 is
            // passed over. In the last row the index 10 becomes position 0.
            int e = Array.IndexOf(hou, s, 10 * ye) - (10 * ye);
            Assert.True(j.ShangTuXian(e));
            Assert.Equal("技" + s, j.Ji.JiShangMingLie[e]!.Content);
        }
    }

    [Theory]
    // remove by entry position or by learned slot, the index, entries after, hidden entry position (-1 none)
    [InlineData(true, 1, new[] { 3, -1, 5 }, 1)]
    [InlineData(false, 5, new[] { 3, 4, -1 }, 2)]
    [InlineData(false, 7, new[] { 3, 4, 5 }, -1)]
    public void RemovingClearsOneEntryAndItsTotal(bool anWei, int i, int[] hou, int yin)
    {
        using var j = new JiChangjing();
        j.Xue(3, gailv: 0.1);
        j.Xue(4, gailv: 0.2);
        j.Xue(5, gailv: 0.4);
        j.Shang(3, 4, 5);
        j.Ji.ShuaJiShangLie();

        // With anWei true, i is a position on the page: 1 clears the entry holding slot 4. With
        // false it is a learned slot: 5 clears position 2, and 7, which is on no page, changes
        // nothing.
        j.Ji.XiaJi(i, anWei);

        Assert.Equal(hou, j.Shu.JiShangLie[..3]);
        for (int e = 0; e < 3; e++)
        {
            Assert.Equal(e != yin, j.ShangTuXian(e));
        }

        float he = hou.Where(s => s >= 0).Sum(s => s == 3 ? 0.1f : s == 4 ? 0.2f : 0.4f);
        Assert.Equal(he, j.Ji.JiShangGailvLie[0], 1e-6f);
    }

    [Fact]
    public void AfterTheLastSkillLeavesAPageItsTotalIsZeroAndTheRollDrawsNothing()
    {
        var suiji = GuizeSuiji.Di();
        using var j = new JiChangjing(suiji);
        j.Xue(0, gailv: 0.3);
        j.Ji.JiShangYe = 1;
        // Twelve free entries come first, so slot 0 lands at index 12, which is position 2 of page
        // 1.
        j.Shang(-1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 0);
        j.Ji.ShuaJiShangLie();

        j.Ji.XiaJi(0, false);

        // Compared without a tolerance, since the 0% text alone could hide a small float
        // remainder.
        Assert.Equal(0f, j.Ji.JiShangGailvLie[1]);
        Assert.Equal("0%", j.Ji.JiShangGailvWen!.Content);
        // -1 means no skill fires. The count of 0 below shows that an empty page is settled before
        // a random number is asked for.
        Assert.Equal(-1, j.Ji.ChufaJi(1));
        Assert.Equal(0, suiji.FuCishu);
    }

    public static TheoryData<int[], int, int, int[]> GaiLie => new()
    {
        // entries before, entry position, learned slot, entries after
        { [1, 2, -1, 3], 3, 1, [-1, 2, -1, 1] },  // moving within the page
        { [1, 2, -1, 3], 2, 1, [-1, 2, 1, 3] },
        { [1, 2, -1, 3], 1, 4, [1, 4, -1, 3] },   // the one that stood there leaves the page
        { [1, 2, -1, 3], 0, 1, [1, 2, -1, 3] },   // onto its own entry
    };

    [Theory]
    [MemberData(nameof(GaiLie))]
    public void PlacingMovesASkillAndPushesOutTheOneThatStoodThere(int[] qian, int e, int s, int[] hou)
    {
        using var j = new JiChangjing();
        for (int i = 1; i < 5; i++)
        {
            j.Xue(i, "技" + i, 0.1 * i);
        }

        j.Shang(qian);
        j.Ji.ShuaJiShangLie();

        // This is not a swap. In the first row slot 1 goes from entry 0 to entry 3, slot 3 drops
        // out and entry 0 becomes free, so the total falls from 0.6 to 0.3.
        j.Ji.GaiJiShangWei(e, s);

        Assert.Equal(hou, j.Shu.JiShangLie[..4]);
        for (int k = 0; k < 4; k++)
        {
            Assert.Equal(hou[k] >= 0, j.ShangTuXian(k));
        }

        Assert.Equal("技" + s, j.Ji.JiShangMingLie[e]!.Content);
        // Slot x was learned with a chance of 0.1 × x, so the expected total follows from the slot
        // numbers.
        float he = hou.Where(x => x >= 0).Sum(x => 0.1f * x);
        Assert.Equal(he, j.Ji.JiShangGailvLie[0], 1e-5f);
    }

    [Fact]
    public void SwappingEntriesRedrawsBothAndKeepsTheTotal()
    {
        using var j = new JiChangjing();
        j.Xue(1, "甲", 0.2);
        j.Xue(2, "乙", 0.3);
        j.Ji.JiShangYe = 1;
        j.Shang(-1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 1, -1, 2);
        j.Ji.ShuaJiShangLie();

        // Positions 0 and 1 of page 1 are indexes 10 and 11. Position 1 is free, so the swap
        // amounts to a move and has to hide the icon left behind.
        j.Ji.HuanJiShangWei(0, 1);

        Assert.Equal([-1, 1, 2], j.Shu.JiShangLie[10..13]);
        Assert.False(j.ShangTuXian(0));
        Assert.True(j.ShangTuXian(1));
        Assert.Equal("甲", j.Ji.JiShangMingLie[1]!.Content);
        Assert.Equal(0.5f, j.Ji.JiShangGailvLie[1], 1e-6f);

        j.Ji.HuanJiShangWei(1, 2);

        Assert.Equal([-1, 2, 1], j.Shu.JiShangLie[10..13]);
        Assert.Equal("乙", j.Ji.JiShangMingLie[1]!.Content);
        Assert.Equal("甲", j.Ji.JiShangMingLie[2]!.Content);
    }

    [Fact]
    public void SwappingLearnedSlotsKeepsEveryEntryOnTheSameSkill()
    {
        using var j = new JiChangjing();
        j.Xue(5, "甲", hao: 21001);
        j.Xue(7, "乙", hao: 21001);
        j.Shang(5, 7, 6, -1, -1, -1, -1, -1, -1, -1, 7, 5);

        // Entries store slot numbers, not skills, so the swap must rewrite 5 to 7 and 7 to 5 on
        // both pages. Slot 6 took no part and its entry stays.
        j.Ji.HuanJiWei(5, 7);

        Assert.Equal("乙", j.Shu.JiLie[5].Ming);
        Assert.Equal("甲", j.Shu.JiLie[7].Ming);
        Assert.Equal([7, 5, 6], j.Shu.JiShangLie[..3]);
        Assert.Equal([5, 7], j.Shu.JiShangLie[10..12]);
        Assert.Equal("乙", j.Ji.JiMingLie[5]!.Content);
        Assert.Equal("甲", j.Ji.JiMingLie[7]!.Content);

        // A learned slot swapped with an empty one: the empty one's icon hides.
        j.Ji.HuanJiWei(7, 8);
        Assert.False(j.TuXian(7));
        Assert.True(j.TuXian(8));
        // Entry 0 held 7 after the first swap, and follows 甲 into slot 8.
        Assert.Equal(8, j.Shu.JiShangLie[0]);
    }

    [Fact]
    public void AnEntryOfAnEmptySlotIsNotDrawnNorCounted()
    {
        using var j = new JiChangjing();
        j.Xue(0, "甲", 0.2);
        j.Shang(0, 4);
        // The icon is switched on by hand, so finding it off later proves that the redraw hides
        // it. Slot 4 was never learned.
        j.Ji.JiShangTuLie[1]!.Node.SetActive(true);

        j.Ji.ShuaJiShangLie();

        Assert.False(j.Ji.ShuaJiShangWei(1));
        Assert.False(j.ShangTuXian(1));
        Assert.True(j.ShangTuXian(0));
        Assert.Equal(0.2f, j.Ji.JiShangGailvLie[0], 1e-6f);
        Assert.Equal("20%", j.Ji.JiShangGailvWen!.Content);
    }

    /// <summary>
    /// Covert force wins over overt force when a skill has both, as the second row shows. Inner qi
    /// is cut to one decimal (12.34 gives 12.3) and the target count to a whole number (3.7 gives
    /// 3). Grade 5 in Pin lifts the cultivation factor to 150%, level 1 in Dengji to 110%.
    /// </summary>
    public static TheoryData<Wu, string> ShuomingLie => new()
    {
        { new Wu { Mingjin = 0.35, Gailv = 0.12 }, "<color=#FFFF00>明劲35%</color>\n<color=#00FF80>概率12%\n<color=#FF00BF>修炼100%\n" },
        { new Wu { Mingjin = 0.1, Anjin = 0.2, Neiqi = 12.34, Gailv = 0.05 }, "<color=#8000FF>暗劲20%</color>\n<color=#FFFF80>内气12.3</color>\n<color=#00FF80>概率5%\n<color=#FF00BF>修炼100%\n" },
        { new Wu { Shixue = 0.5, Gailv = 0.3, Pin = 5 }, "<color=#FF0000>嗜血50%</color>\n<color=#00FF80>概率30%\n<color=#FF00BF>修炼150%\n" },
        { new Wu { Shanji = 0.15, Jingyan = 3.7, Gailv = 0.2, Dengji = 1 }, "<color=#00FFFF>闪击15%</color>\n<color=#00FFFF>目标3</color>\n<color=#00FF80>概率20%\n<color=#FF00BF>修炼110%\n" },
        { new Wu { Gailv = 0.07 }, "<color=#00FF80>概率7%\n<color=#FF00BF>修炼100%\n" },
    };

    [Theory]
    [MemberData(nameof(ShuomingLie))]
    public void TheDescriptionShowsTheFirstEffectTheChanceAndTheCultivationFactor(Wu ji, string wen)
    {
        using var j = new JiChangjing();

        // Each category stands at realm position 0 exactly.
        Array.Fill(j.Shu.JingjieJingyan, 1d);

        Assert.Equal(wen, Wanderer.Game.Combat.JiKong.XieJiShuoming(ji));
    }
}
