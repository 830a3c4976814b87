/*
 * Drives the acceleration ticks and the play clock of ShuKong on engine time that moves only when
 * a test advances the host. Items add ticks to ShiJiasu; one loop spends one a second while
 * LilianPan is set, holds ZhanJiasu at 10 and counts spent ticks in ShiJiasuJindu. The sixtieth
 * resets that count and, depending on the tile's first location, adds a special place.
 * JiasuXianPan is true while no loop runs and turns false as soon as an item starts one.
 */
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// The controllers are static, and xUnit does not run tests of one collection in parallel, so they
/// cannot disturb each other's scene.
/// </summary>
[Collection(ShizhongJihe.Mingzi)]
public sealed class ShiJiasuTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each starts from its own scene and Dispose
    /// takes it down.
    /// </summary>
    private readonly ShizhongChangjing _cj = new();

    public void Dispose() => _cj.Dispose();

    private ShuJu Shu => _cj.ShuJu;

    private ZhanKong Zhan => ZhanKong.Shili;

    [Fact]
    public void ItemInASessionThatBeganWithoutTicksStartsTheLoopWhichSpendsThemAndRestoresFightSpeed()
    {
        Assert.True(_cj.ShuKong.JiasuXianPan);
        Zhan.LilianPan = true;

        _cj.ShuKong.JiaShiJiasu(6);

        Assert.False(_cj.ShuKong.JiasuXianPan);
        // The extra 0.05 seconds puts the check clearly past the one-second tick and well before
        // the next.
        _cj.Host.AdvanceSeconds(1.05);
        Assert.True(_cj.Mianban.ShenPan);
        Assert.Equal(5, Shu.ShiJiasu);
        Assert.Equal(1, Shu.ShiJiasuJindu);
        Assert.Equal(10f, Zhan.ZhanJiasu);
        Assert.Equal("5秒", _cj.Mianban.MiaoZi!.Content);
        Assert.Equal(1f / 60, _cj.Mianban.Jindutiao!.FillAmount, 5);

        // 6.55 seconds have now passed, enough for all six ticks. The loop is already idle while
        // the panel is still closing, hence the wait for ShenPan.
        _cj.Host.AdvanceSeconds(5.5);
        Assert.Equal(0, Shu.ShiJiasu);
        Assert.Equal(6, Shu.ShiJiasuJindu);
        Assert.Equal("0秒", _cj.Mianban.MiaoZi.Content);
        Assert.True(_cj.ShuKong.JiasuXianPan);
        Assert.True(_cj.Host.StepUntil(() => !_cj.Mianban.ShenPan, 30));
        Assert.Equal(1f, Zhan.ZhanJiasu);

        // The record was saved on each counted tick.
        Assert.True(File.Exists(Path.Combine(_cj.ShuKong.CunLujing, "0", "a")));
    }

    [Fact]
    public void AFailingSaveIsShownAndTheLoopGoesOnToItsEndAtNormalSpeed()
    {
        var dang = DangKong.Shili;
        DiKong.Shili.CuowuWen = _cj.Host.Scene.Root.CreateChild("CuowuWen").AddComponent<Text>();
        // Replacing the write step makes each save fail without touching the disk.
        dang.Wenjian.XieRu = (_, _) => throw new IOException("disk full");
        Zhan.LilianPan = true;

        _cj.ShuKong.JiaShiJiasu(3);
        _cj.Host.AdvanceSeconds(2.05);

        // Two ticks counted, each save failed and was shown; the loop still runs.
        Assert.Equal(1, Shu.ShiJiasu);
        // Splitting on the message gives one part more than its occurrences: two failures make
        // three parts.
        Assert.Equal(2, DiKong.Shili.CuowuWen.Content.Split("disk full").Length - 1);
        Assert.False(_cj.ShuKong.JiasuXianPan);
        Assert.Equal(10f, Zhan.ZhanJiasu);
        Assert.Equal(DangKong.CunShibaiTongzhi, DiKong.Shili.Tongzhi);

        // Writing works again before the third and last tick, whose save must also clear the
        // failure notice.
        dang.Wenjian.XieRu = (liu, shuju) => liu.Write(shuju);
        _cj.Host.AdvanceSeconds(1.0);

        Assert.Equal(0, Shu.ShiJiasu);
        Assert.True(File.Exists(Path.Combine(_cj.ShuKong.CunLujing, "0", "a")));
        Assert.Equal("", DiKong.Shili.Tongzhi);
        Assert.True(_cj.ShuKong.JiasuXianPan);
        Assert.True(_cj.Host.StepUntil(() => !_cj.Mianban.ShenPan, 30));
        Assert.Equal(1f, Zhan.ZhanJiasu);
    }

    [Fact]
    public void ALoopEndedByAFailingStepStillRestoresFightSpeedAndLetsAnItemStartAnother()
    {
        Zhan.LilianPan = true;
        _cj.ShuKong.JiaShiJiasu(5);
        _cj.Host.AdvanceSeconds(1.05);
        Assert.Equal(10f, Zhan.ZhanJiasu);

        // The 60th tick looks up the tile's first location in a record whose list is gone: the step throws.
        Shu.ShiJiasuJindu = 59;
        _cj.Ge.DidianXiLie = null!;
        _cj.Host.AdvanceSeconds(1.0);

        // Five less two seconds: the tick is taken off before the step that throws, so the failed
        // one is spent too.
        Assert.Equal(3, Shu.ShiJiasu);
        Assert.Equal(1f, Zhan.ZhanJiasu);
        Assert.True(_cj.ShuKong.JiasuXianPan);
        Assert.True(_cj.Host.StepUntil(() => !_cj.Mianban.ShenPan, 30));

        // With the list repaired and the progress back at 0, the new loop meets neither the
        // missing list nor a sixtieth tick.
        _cj.Ge.DidianXiLie = [new DidianXi { Ming = "道路", Lei = 100, Dengji = 1, LilianPan = true, GuaiKaiLiang = 1 }];
        Shu.ShiJiasuJindu = 0;
        _cj.ShuKong.JiaShiJiasu(1);
        _cj.Host.AdvanceSeconds(1.05);
        // Three left plus one added makes four, and one second spends one.
        Assert.Equal(3, Shu.ShiJiasu);
        Assert.Equal(10f, Zhan.ZhanJiasu);
    }

    [Fact]
    public void TicksStayBankedWhileNoTrainingFightRunsAndASecondItemJoinsTheRunningLoop()
    {
        _cj.ShuKong.JiaShiJiasu(6);
        _cj.Host.AdvanceSeconds(3.1);
        Assert.Equal(6, Shu.ShiJiasu);
        // With no training fight the loop keeps running and waits, without spending anything.
        Assert.False(_cj.ShuKong.JiasuXianPan);

        _cj.ShuKong.JiaShiJiasu(60); // no second loop: one tick a second still
        Zhan.LilianPan = true;
        _cj.Host.AdvanceSeconds(3.0);
        // 6 + 60 - 3 = 63; a second loop would spend two a second and leave 60.
        Assert.Equal(63, Shu.ShiJiasu);
    }

    /// <summary>
    /// Pairs the kind of the tile's first location with the number of locations expected
    /// afterwards, the first one included.
    /// </summary>
    public static TheoryData<double, int> SixtiethTick => new()
    {
        { 10, 1 }, // a village: progress resets, no place added
        { 100, 2 }, // a road: a special place is added
        { 140, 2 },
    };

    [Theory]
    [MemberData(nameof(SixtiethTick))]
    public void SixtiethCountedTickAddsASpecialPlaceOnlyOnARoadOrInTheWild(double lei, int places)
    {
        _cj.Ge.DidianXiLie[0].Lei = lei;
        Shu.ShiJiasuJindu = 59;
        Shu.ShiJiasu = 2;
        Zhan.LilianPan = true;

        // The routine is started directly, without an item, so the ticks and the progress have to
        // be set by hand first.
        _cj.Qidong(_cj.ShuKong.ShiJiasuXie());
        _cj.Host.AdvanceSeconds(1.05);

        // 59 + 1 reaches 60 and wraps to 0, so the bar shows empty, not full.
        Assert.Equal(0, Shu.ShiJiasuJindu);
        Assert.Equal(0f, _cj.Mianban.Jindutiao!.FillAmount);
        Assert.Equal(places, _cj.Ge.DidianXiLie.Count);
        if (places == 2)
        {
            DidianXi te = _cj.Ge.DidianXiLie[1];
            Assert.InRange(te.Lei, 99000, 99006);
            // The end time lies from one day (86400 seconds) to one second short of four days
            // (345599) after the start.
            Assert.InRange(te.Shi, ShizhongChangjing.Kaishi + 86400, ShizhongChangjing.Kaishi + 345599);
            Assert.Equal(_cj.Ge.DidianXiLie[0].Dengji, te.Dengji);
        }
    }

    /// <summary>
    /// The first time is below the signed 32-bit limit of 2,147,483,647 and the other two are above
    /// it, where a detour through int would break the sum.
    /// </summary>
    [Theory]
    [InlineData(2_127_600_000L)]
    [InlineData(2_177_452_800L)]
    [InlineData(4_070_908_800L)]
    public void TheSpecialPlaceOfTheSixtiethTickLastsOneToFourDaysAlsoPast2038(long shi)
    {
        _cj.Ge.DidianXiLie[0].Lei = 100;
        Shu.ShiYou = shi;
        Shu.ShiJiasuJindu = 59;
        Shu.ShiJiasu = 2;
        Zhan.LilianPan = true;

        _cj.Qidong(_cj.ShuKong.ShiJiasuXie());
        _cj.Host.AdvanceSeconds(1.05);

        DidianXi te = Assert.Single(_cj.Ge.DidianXiLie.Skip(1));
        Assert.InRange(te.Shi - shi, 86400, 345599);
    }

    [Fact]
    public void TheSpecialPlaceIsSavedWithItsTileAndIsThereAfterARestart()
    {
        Shu.ShiJiasuJindu = 59;
        Shu.ShiJiasu = 1;
        Zhan.LilianPan = true;
        _cj.Qidong(_cj.ShuKong.ShiJiasuXie());
        _cj.Host.AdvanceSeconds(1.05);
        DidianXi te = Assert.Single(_cj.Ge.DidianXiLie.Skip(1));

        // A restart begins with no tile in memory: the hero's tile comes back from its file.
        DiKong.Shili.DiKuaiKu.Clear();
        // The cleared map forces a read from disk; without the clear, the tile in memory would be
        // returned and prove nothing.
        var hou = DiKong.Shili.QuFaxianXi();

        Assert.NotSame(_cj.Ge, hou);
        Assert.Equal(2, hou.DidianXiLie.Count);
        Assert.Equal("道路", hou.DidianXiLie[0].Ming);
        DidianXi du = hou.DidianXiLie[1];
        // The stored time stamp is single precision, as the record has always kept it.
        Assert.Equal((te.Ming, te.Lei, (double)(float)te.Shi, te.Dengji), (du.Ming, du.Lei, du.Shi, du.Dengji));
        // Between 2^30 and 2^31 neighbouring single-precision values are 128 apart, so storing can
        // shift such a stamp by up to 64 seconds.
        Assert.InRange(du.Shi, ShizhongChangjing.Kaishi + 86400, ShizhongChangjing.Kaishi + 345599);
    }

    /// <summary>
    /// Columns are the item id, the pieces held, the ticks gained and the pieces left.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 60, 1)]
    [InlineData(2, 1, 6, 0)]
    [InlineData(3, 1, 0, 1)] // not an acceleration item: untouched
    [InlineData(0, 1, 0, 1)]
    public void AccelerationItemsAddTheirTicksAndUseOnePiece(int lei, double liang, double ticks, double left)
    {
        Shu.BaoWuLie[7] = new Wu { TouPan = true, Hao = lei, Liang = liang };

        _cj.ShuKong.YongJiasuWu(7, lei);

        Assert.Equal(ticks, Shu.ShiJiasu);
        // A used-up slot is marked by TouPan being false, so it is read as 0 whatever its Liang
        // holds.
        Assert.Equal(left, Shu.BaoWuLie[7].TouPan ? Shu.BaoWuLie[7].Liang : 0);
    }

    [Fact]
    public void ItemFromAnEmptySlotAddsNothing()
    {
        // Slot 9 holds no item, so the id passed in must not be enough to gain ticks or start the
        // loop.
        _cj.ShuKong.YongJiasuWu(9, 1);

        Assert.Equal(0, Shu.ShiJiasu);
        Assert.True(_cj.ShuKong.JiasuXianPan);
    }

    [Fact]
    public void PlayClockAddsEngineTimeEveryTwoSecondsAndRefreshesTheAgeAfterTenMinutes()
    {
        var wen = _cj.Host.Scene.Root.CreateChild("Nianling").AddComponent<Wanderer.Engine.Ui.Text>();
        _cj.ShuKong.NianlingWen = wen;
        Shu.Nianling = (ShizhongChangjing.Kaishi / 86400 * 86400) - (3 * 86400);

        _cj.Qidong(_cj.ShuKong.ShiyouXie());
        // At 1.9 seconds the first two-second step is still due; 0.2 later exactly one has been
        // added, measured in engine time.
        _cj.Host.AdvanceSeconds(1.9);
        Assert.Equal(ShizhongChangjing.Kaishi, Shu.ShiYou);
        _cj.Host.AdvanceSeconds(0.2);
        Assert.InRange(Shu.ShiYou - ShizhongChangjing.Kaishi, 2.0, 2.05);

        // This makes 592.1 seconds in all, just short of the 600 that trigger the age text; the
        // next 12 go past it.
        _cj.Host.AdvanceSeconds(590);
        Assert.Equal("", wen.Content);
        _cj.Host.AdvanceSeconds(12);
        Assert.Equal("21岁", wen.Content);
        Assert.InRange(Shu.ShiYou - ShizhongChangjing.Kaishi, 600, _cj.Miao);
    }
}
