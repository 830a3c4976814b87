/*
 * Covers how the player record is filled from a save, what survives a damaged save, and what a
 * restart or new game resets. Each test starts a game through QidongJiaju, which leaves a new-game
 * hero in place, so values from a load can be told apart from those already there. The load tests
 * take the complete record from Jilu, alter it where needed, pass it to QuShuDangChu and read
 * ShuJu and the labels. The remaining tests drive ChongkaiShu, XinShu and XinChong directly.
 */
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Core;

public class ShuJuTests
{
    /// <summary>
    /// The saved clock in seconds. Its day starts at 19675 × 86400 = 1,699,920,000, the value the
    /// birth stamp tests derive by integer division.
    /// </summary>
    private const long Shi = 1_700_000_000;

    /// <summary>A complete save of a hero with a few recognisable values.</summary>
    private static ShuDangChu Jilu()
    {
        // Builds n separate entries for empty slots. They must be non-null, since a null entry is
        // one of the damaged cases below.
        WuDangChu[] Kong(int n) => Enumerable.Range(0, n).Select(_ => new WuDangChu(default(Wu))).ToArray();
        var jian = new Wu { TouPan = true, Hao = 10001, Ming = "铁剑", Liang = 1, Pin = 3 };
        // The list lengths are the ones a load needs; DuanJilu breaks them one at a time. The
        // birth stamp lies two whole days before the day of the clock, and as age starts at 18 and
        // grows by one a day, the hero shows as 20.
        var r = new ShuDangChu
        {
            ShiYou = Shi,
            TansuoShi = Shi - 30,
            Nianling = (int)(Shi / 86400 * 86400) - (2 * 86400),
            Huobi = [5, 6, 7, 8],
            ZhuangLie = Kong(8),
            BaoWuLie = Kong(240),
            JiLie = Kong(40),
            JiShangLie = Enumerable.Repeat(-1, 20).ToArray(),
            ChongLie = Enumerable.Range(0, 6).Select(_ => new ChongDangChu { Shiwu = Kong(5), NeidanZhiLie = new double[4] }).ToArray(),
            ChongShangLie = [0, -1],
            Shebeihao = "old-device",
            XingbiePan = true,
            Ming = "张三",
            Xue = 42.5,
            JingjieJingyan = [1, 2, 3, 4],
            Zuo = [7, -3],
            FuhuoZuo = [1, 2],
            ZhenxiuLie = Kong(12),
            JianiangLie = Kong(12),
            DuanzaoWuqiWuLie = Kong(7),
            DuanzaoYifuWuLie = Kong(7),
            WudaoDengjiLie = [1, 2, 3, 4, 5, 6, 7, 8],
            WudaoShuLie = [8, 7, 6, 5, 4, 3, 2, 1],
            ShiJiasu = 3,
            ShiJiasuJindu = 4,
        };
        r.BaoWuLie[5] = new WuDangChu(jian);
        r.ZhuangLie[1] = new WuDangChu(jian);
        // Index 6 is the last of seven, so a copy that stops one short would be noticed.
        r.DuanzaoYifuWuLie[6] = new WuDangChu(jian);
        return r;
    }

    [Fact]
    public void ALoadedSaveFillsTheRecord()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;

        shu.QuShuDangChu(Jilu());

        var s = shu.ShuJu;
        Assert.Equal("张三", s.Ming);
        Assert.True(s.XingbiePan);
        Assert.Equal(42.5, s.Xue);
        Assert.Equal(Shi, s.ShiYou);
        Assert.Equal(Shi - 30, s.TansuoShi);
        Assert.Equal([7, -3], s.Zuo);
        Assert.Equal([1.0, 2.0], s.FuhuoZuo);
        Assert.Equal([1.0, 2, 3, 4], s.JingjieJingyan);
        Assert.Equal([1.0, 2, 3, 4, 5, 6, 7, 8], s.WudaoDengjiLie);
        Assert.Equal([8.0, 7, 6, 5, 4, 3, 2, 1], s.WudaoShuLie);
        Assert.Equal((3.0, 4.0), (s.ShiJiasu, s.ShiJiasuJindu));
        Assert.Equal([0, -1], s.ChongShangLie);
        Assert.Equal("old-device", s.Shebeihao);
        Assert.Equal("铁剑", s.BaoWuLie[5].Ming);
        // Slot 0 held the new game's starting item; an empty saved bag slot overwrites it, unlike
        // an empty skill slot.
        Assert.False(s.BaoWuLie[0].TouPan);
        Assert.True(s.ZhuangLie[1].TouPan);
        Assert.True(s.DuanzaoYifuWuLie[6].TouPan);
        // The save carries 5, 6, 7 and 8 here, yet the record shows zeros: these amounts are not
        // taken over from the save.
        Assert.All(s.Huobi, h => Assert.Equal(0, h));
        Assert.All(s.ChongLie, c => Assert.False(c.TouPan));
        // Jilu gives its pets no time of their own, so each one takes the saved clock.
        Assert.All(s.ChongLie, c => Assert.Equal(Shi, c.Shi));
        Assert.Equal(["张三", "女", "20岁"], shu.JueseWenLie.Select(t => t!.Content));
    }

    /// <summary>
    /// Both stamps sit under the limit of 100, with 99 as its edge. The replacement is the start of
    /// the saved day, so no day has passed and the age is the starting 18.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void ABirthStampBelowOneHundredBecomesTheDayOfTheSavedClock(int nianling)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var r = Jilu();
        r.Nianling = nianling;

        j.Shu.QuShuDangChu(r);

        Assert.Equal(Shi / 86400 * 86400, j.Shu.ShuJu.Nianling);
        Assert.Equal("18岁", j.Shu.JueseWenLie[2]!.Content);
    }

    [Fact]
    public void AnEmptySavedSkillSlotKeepsTheLiveSlot()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        // Slot 3 is filled in the live record but empty in the save, while slot 4 is filled in the
        // save, so one load shows both outcomes.
        shu.ShuJu.JiLie[3] = new Wu { TouPan = true, Hao = 21001, Ming = "旧功" };
        var r = Jilu();
        r.JiLie![4] = new WuDangChu(new Wu { TouPan = true, Hao = 21002, Ming = "新功", Liang = 1 });

        shu.QuShuDangChu(r);

        Assert.Equal("旧功", shu.ShuJu.JiLie[3].Ming);
        Assert.Equal("新功", shu.ShuJu.JiLie[4].Ming);
    }

    /// <summary>
    /// Each case damages one thing: a list one entry short, a null list, or a bad nested entry. The
    /// last two sit at the final index of their lists, so a load that wrote entries into the record
    /// as it read them would already have changed it before failing.
    /// </summary>
    public static TheoryData<string, Action<ShuDangChu>> DuanJilu => new()
    {
        { "ZhuangLie", r => r.ZhuangLie = r.ZhuangLie![..7] },
        { "ZhenxiuLie", r => r.ZhenxiuLie = r.ZhenxiuLie![..11] },
        { "JianiangLie", r => r.JianiangLie = null },
        { "BaoWuLie", r => r.BaoWuLie = r.BaoWuLie![..239] },
        { "JiLie", r => r.JiLie = r.JiLie![..39] },
        { "ChongLie", r => r.ChongLie = r.ChongLie![..5] },
        { "DuanzaoWuqiWuLie", r => r.DuanzaoWuqiWuLie = r.DuanzaoWuqiWuLie![..6] },
        { "DuanzaoYifuWuLie", r => r.DuanzaoYifuWuLie = r.DuanzaoYifuWuLie![..6] },
        { "WudaoDengjiLie", r => r.WudaoDengjiLie = r.WudaoDengjiLie![..7] },
        { "WudaoShuLie", r => r.WudaoShuLie = r.WudaoShuLie![..7] },
        { "FuhuoZuo", r => r.FuhuoZuo = [1] },
        { "JingjieJingyan", r => r.JingjieJingyan = [1, 2, 3] },
        { "JiShangLie", r => r.JiShangLie = new int[19] },
        { "ChongShangLie", r => r.ChongShangLie = [0] },
        { "Zuo", r => r.Zuo = null },
        { "a missing bag entry", r => r.BaoWuLie![239] = null },
        { "a pet with four food slots", r => r.ChongLie![5] = new ChongDangChu { TouPan = true, Hao = 10001, Shiwu = r.ChongLie[5]!.Shiwu![..4], NeidanZhiLie = new double[4] } },
    };

    [Theory]
    [MemberData(nameof(DuanJilu))]
    public void AShortRecordFailsWholeAndLeavesTheNewGameRecord(string what, Action<ShuDangChu> duan)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var s = j.Shu.ShuJu;
        var r = Jilu();
        duan(r);

        // Any exception type is accepted, because a null list and a short one need not fail in the
        // same way. The case name becomes the message when nothing is thrown.
        var cuo = Record.Exception(() => j.Shu.QuShuDangChu(r));

        Assert.True(cuo is not null, what);
        // These are new-game values that differ from those in Jilu, such as HP 99 against 42.5, so
        // a partly applied load would show.
        Assert.Equal("时空行者", s.Ming);
        Assert.Equal(99, s.Xue);
        Assert.Equal([0, 0], s.Zuo);
        Assert.Equal(1001, s.BaoWuLie[0].Hao);
        Assert.True(s.ChongLie[0].TouPan);
        Assert.All(s.WudaoShuLie, x => Assert.Equal(0, x));
        Assert.Equal(0, s.ShiJiasu);
    }

    [Fact]
    public void ARestartGivesANewHeroAndKeepsTheOldSaveUntilStart()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        shu.QuShuDangChu(Jilu());
        // Hidden first, so that finding it active afterwards proves the restart opened it.
        shu.ChuangjianKuang!.SetActive(false);
        Directory.CreateDirectory(j.CunGen);
        // A marker file in the save root; it must outlive the restart, which raises ShanShuPan but
        // leaves the folder's content in place.
        File.WriteAllText(Path.Combine(j.CunGen, "old"), "x");

        shu.ChongkaiShu();

        var s = shu.ShuJu;
        Assert.Equal("时空行者", s.Ming);
        Assert.False(s.XingbiePan);
        Assert.True(s.BaoWuLie[0].TouPan);
        Assert.Equal(1001, s.BaoWuLie[0].Hao);
        // Exactly one filled slot means the loaded sword in slot 5 is gone and not merely joined
        // by the starting item.
        Assert.Equal(1, s.BaoWuLie.Count(w => w.TouPan));
        Assert.True(shu.ShanShuPan);
        Assert.True(shu.ChuangjianKuang.ActiveSelf);
        Assert.True(File.Exists(Path.Combine(j.CunGen, "old")));
    }

    [Fact]
    public void ANewGameResetsTheCollectionsButKeepsTheirShape()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        // Kept to compare identity later: a new game puts fresh objects in the cells, so a
        // reference held across XinShu no longer points at the live collection.
        var cell = shu.ZhenchongShoucangLie[0][0];
        cell.Jia(3);
        shu.ShenbingShoucang.Jia(1);
        int[] lengths = shu.ZhenchongShoucangLie.Select(l => l.Count).ToArray();

        shu.XinShu();

        Assert.Equal(lengths, shu.ZhenchongShoucangLie.Select(l => l.Count));
        Assert.NotSame(cell, shu.ZhenchongShoucangLie[0][0]);
        Assert.Equal(0, shu.ZhenchongShoucangLie[0][0].Liang());
        Assert.Equal(0, shu.ShenbingShoucang.Liang());
        Assert.Equal(10, shu.JiluZuo.ZuoLie!.Length);
    }

    [Fact]
    public void EachFirstPetRollReplacesSlotZero()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var shu = j.Shu;
        var muban = shu.GuaiYangKu[10001];

        // The roll is random, so it is repeated, and the checks accept any name part or picture
        // the template offers. Repeating also shows that a new roll overwrites slot 0 instead of
        // moving on to the next slot.
        for (int i = 0; i < 3; i++)
        {
            shu.XinChong();
            var c = shu.ShuJu.ChongLie[0];
            Assert.True(c.TouPan);
            Assert.Equal(10001, c.Hao);
            Assert.Equal(0, c.Pin);
            Assert.Equal(0, c.Bianyi);
            Assert.Equal(0, c.Dengji);
            // The pet starts at the first experience point of stage 3, which is 220.
            Assert.Equal(GongshiKu.QuChongJiejiJingyan(3), c.Jieji);
            Assert.InRange(c.TuWei, 0, muban.YangTuZhiLie.Length - 1);
            Assert.Contains(muban.MingQian, q => c.Ming!.StartsWith(q, StringComparison.Ordinal));
            Assert.Contains(muban.MingHou, h => c.Ming!.EndsWith(h, StringComparison.Ordinal));
            Assert.Equal(c.Ming, shu.ChongMingWen!.Content);
            Assert.Equal(muban.YangTuZhiLie[c.TuWei], shu.ChongTu!.Sprite!.Key);
        }

        Assert.All(shu.ShuJu.ChongLie.Skip(1), c => Assert.False(c.TouPan));
    }
}
