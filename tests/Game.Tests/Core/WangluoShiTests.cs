/*
 * Checks how the game clock ShiYou follows dates read from a time source. Each clock test prepares
 * a server, a list of replies or the machine's clock, starts the routine from WangluoShiXie and
 * steps the engine until a reading is taken or enough requests were made. A reading that is taken
 * sets GongshiKu.WangluoPan, is stored in WangluoShi and may move ShiYou; a jump of more than 30 s
 * is also settled, which eats food from slot 0. The source and the clocks must be in place before
 * Qidong, as the first request goes out at once.
 */
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// The tests change statics such as Suiji.Zhong and DangKong.Shili, and xUnit runs the classes of
/// one collection one after another, so they do not disturb others of the same collection.
/// </summary>
[Collection(ShizhongJihe.Mingzi)]
public sealed class WangluoShiTests : IDisposable
{
    private readonly ShizhongChangjing _cj = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with its own scene and
    /// 100 portions.
    /// </summary>
    public WangluoShiTests()
    {
        // A full food stack shows whether time was settled: one portion goes per settled second.
        _cj.ShuJu.ZhenxiuLie[0] = new Wu { TouPan = true, Hao = 1001, Jingyan = 100, JingyanShangxian = 100, Mingjin = 50 };
    }

    public void Dispose() => _cj.Dispose();

    /// <summary>
    /// Writes Unix seconds as a date header; ShijianYuan.JieRiqi is the way back.
    /// </summary>
    private static string Riqi(long unix) => ShijianYuan.XieRiqi(DateTime.UnixEpoch.AddSeconds(unix));

    /// <summary>
    /// What is left of the 100 portions: 69 means that 31 s were settled, and 0 only that at least
    /// 100 s were.
    /// </summary>
    private double Shiwu => _cj.ShuJu.ZhenxiuLie[0].Jingyan;

    /// <summary>
    /// The first two rows hold the limit from both sides: 30 s ahead moves the clock but leaves the
    /// food at 100, while 31 s costs 100 - 31 = 69.
    /// </summary>
    public static TheoryData<string, long, long, double> Readings => new()
    {
        // why, server time ahead of the game clock, clock moved by, food left
        { "30 s ahead: the clock moves, nothing is settled", 30, 30, 100 },
        { "31 s ahead: 31 s are settled", 31, 31, 69 },
        { "a day and more away: one day at most, here all the food", 2 * 86400, 2 * 86400, 0 },
        { "behind: the clock never goes back", -100, 0, 100 },
        { "equal: nothing moves", 0, 0, 100 },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void ServerDateMovesTheClockForwardAndSettlesLongAbsences(string why, long vorn, long moved, double food)
    {
        // The machine was away as long: its own clock agrees with the server.
        Suiji.Zhong = new ManualWallClock(DateTime.UnixEpoch.AddSeconds(ShizhongChangjing.Kaishi + Math.Max(vorn, 0)));
        using var fuwu = new RiqiFuwuqi { Riqi = Riqi(ShizhongChangjing.Kaishi + vorn) };
        _cj.ShuKong.ShijianWangzhi = fuwu.Wangzhi;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());

        Assert.True(_cj.BuDao(() => GongshiKu.WangluoPan), why);
        Assert.Equal(ShizhongChangjing.Kaishi + moved, _cj.ShuJu.ShiYou);
        // The reading is stored as it came, even when it lies behind and the game clock stays:
        // with -100, WangluoShi is Kaishi - 100 and ShiYou is Kaishi.
        Assert.Equal(ShizhongChangjing.Kaishi + vorn, _cj.ShuJu.WangluoShi);
        Assert.Equal(food, Shiwu);
        // Waiting ends with the first reading, before the next request is due a second later, so
        // just one HEAD request has arrived.
        Assert.Equal(["HEAD"], fuwu.Fangfa);
    }

    public static TheoryData<string, string?> Unread => new()
    {
        { "no date header", null },
        { "a garbled date", "yesterday at noon" },
        { "a date in another format", "2026-12-30T06:20:40Z" },
    };

    [Theory]
    [MemberData(nameof(Unread))]
    public void ReplyWithoutAReadableDateChangesNothingAndIsAskedAgainASecondLater(string why, string? riqi)
    {
        using var fuwu = new RiqiFuwuqi { Riqi = riqi };
        _cj.ShuKong.ShijianWangzhi = fuwu.Wangzhi;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        Assert.True(_cj.BuDao(() => fuwu.Qingqiu >= 1), why);
        // Engine time when the first request was seen; the pause up to the second one is measured
        // from here.
        double first = _cj.Miao;
        Assert.True(_cj.BuDao(() => fuwu.Qingqiu >= 2), why);

        // The engine steps faster than the wall clock here, so the HTTP round trips of a loaded machine
        // show up as extra engine seconds (over 8 on a very busy machine): the point is "a second
        // later", not at once and not at the minute of the regular readings.
        Assert.InRange(_cj.Miao - first, 1.0, 30.0);
        Assert.False(GongshiKu.WangluoPan, why);
        Assert.Equal(ShizhongChangjing.Kaishi, _cj.ShuJu.ShiYou);
        Assert.Equal(0, _cj.ShuJu.WangluoShi);

        // Once the server answers properly, the clock takes it.
        fuwu.Riqi = Riqi(ShizhongChangjing.Kaishi + 5);
        Assert.True(_cj.BuDao(() => GongshiKu.WangluoPan), why);
        Assert.Equal(ShizhongChangjing.Kaishi + 5, _cj.ShuJu.ShiYou);
    }

    /// <summary>
    /// The two dates just inside the range and the two just outside it fix the limits to the
    /// second. The first day of 2026 is taken but lies behind the game clock, so the clock stays at
    /// Kaishi; 4133980799 is the last second of 2100.
    /// </summary>
    public static TheoryData<string, bool, long> Bounds => new()
    {
        // date header, taken, game clock after
        { "Thu, 01 Jan 1970 00:00:10 GMT", false, ShizhongChangjing.Kaishi },
        { "Wed, 31 Dec 2025 23:59:59 GMT", false, ShizhongChangjing.Kaishi },
        { "Thu, 01 Jan 2026 00:00:00 GMT", true, ShizhongChangjing.Kaishi },
        { "Fri, 31 Dec 2100 23:59:59 GMT", true, 4133980799 },
        { "Sat, 01 Jan 2101 00:00:00 GMT", false, ShizhongChangjing.Kaishi },
        { "Fri, 31 Dec 9999 23:59:59 GMT", false, ShizhongChangjing.Kaishi },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void OnlyDatesFrom2026To2100AreTakenAndARefusalIsLogged(string riqi, bool taken, long shiYou)
    {
        // A machine whose own clock shows the same date, so only the years decide.
        Suiji.Zhong = new ManualWallClock(ShijianYuan.JieRiqi(riqi) is long unix && unix > 0 ? DateTime.UnixEpoch.AddSeconds(unix) : DateTime.UnixEpoch.AddSeconds(ShizhongChangjing.Kaishi));
        _cj.ShuKong.ShijianYuan = new JishuYuan(riqi);

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        // Long enough for several requests at one a second. JishuYuan repeats its reply, so a
        // refused date comes back each time, and yet the log may hold one line only.
        _cj.Host.AdvanceSeconds(3.5);

        Assert.Equal(taken, GongshiKu.WangluoPan);
        Assert.Equal(shiYou, _cj.ShuJu.ShiYou);
        Assert.Equal(taken ? 0 : 1, _cj.Log.Lines.Count(l => l.Message.Contains("refused", StringComparison.Ordinal) && l.Message.Contains(riqi, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The limit itself still passes: 86400 s ahead is taken, 86401 s is refused.
    /// </summary>
    public static TheoryData<string, long, bool> AheadOfTheMachine => new()
    {
        // why, server date ahead of the machine's clock (the game clock shows the machine's time), taken
        { "the year 2099", 2_208_985_200 - ShizhongChangjing.Kaishi, false },
        { "a day and a second ahead", 86401, false },
        { "a day ahead", 86400, true },
        { "an hour ahead", 3600, true },
    };

    [Theory]
    [MemberData(nameof(AheadOfTheMachine))]
    public void AReadingMoreThanADayAheadOfTheMachineIsRefusedAndLoggedOnce(string why, long vorn, bool taken)
    {
        Suiji.Zhong = new ManualWallClock(DateTime.UnixEpoch.AddSeconds(ShizhongChangjing.Kaishi));
        using var fuwu = new RiqiFuwuqi { Riqi = Riqi(ShizhongChangjing.Kaishi + vorn) };
        _cj.ShuKong.ShijianWangzhi = fuwu.Wangzhi;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        // A refused date never sets WangluoPan, so the wait also ends after three requests; those
        // repeats are needed to show that the refusal is logged once.
        Assert.True(_cj.BuDao(() => fuwu.Qingqiu >= 3 || GongshiKu.WangluoPan), why);

        Assert.Equal(taken, GongshiKu.WangluoPan);
        Assert.Equal(ShizhongChangjing.Kaishi + (taken ? vorn : 0), _cj.ShuJu.ShiYou);
        Assert.Equal(taken ? 0 : 100, Shiwu); // a taken jump settles far more than the 100 portions
        Assert.Equal(taken ? 0 : 1, _cj.Log.Lines.Count(l => l.Message.Contains("refused", StringComparison.Ordinal) && l.Message.Contains("ahead of this machine", StringComparison.Ordinal)));
    }

    [Fact]
    public void AServerDated9999IsRefusedItsRedirectIsNotFollowedAndASoundDateIsTaken()
    {
        using var anderer = new RiqiFuwuqi { Riqi = Riqi(ShizhongChangjing.Kaishi + (25 * 3600)) };
        using var fuwu = new RiqiFuwuqi { Riqi = "Fri, 31 Dec 9999 23:59:59 GMT" };
        _cj.ShuKong.ShijianWangzhi = fuwu.Wangzhi;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        // Three requests mean that the refusal has been met more than once before the log is
        // counted at the end.
        Assert.True(_cj.BuDao(() => fuwu.Qingqiu >= 3));
        Assert.False(GongshiKu.WangluoPan);
        Assert.Equal(ShizhongChangjing.Kaishi, _cj.ShuJu.ShiYou);
        Assert.Equal(100, Shiwu);

        // The redirect carries the asked server's own date; the server it points to is never asked.
        fuwu.Zhuanxiang = anderer.Wangzhi;
        fuwu.Riqi = Riqi(ShizhongChangjing.Kaishi + 5);
        Assert.True(_cj.BuDao(() => GongshiKu.WangluoPan));
        Assert.Equal(ShizhongChangjing.Kaishi + 5, _cj.ShuJu.ShiYou);
        Assert.Equal(0, anderer.Qingqiu);

        fuwu.Zhuanxiang = null;
        fuwu.Riqi = Riqi(ShizhongChangjing.Kaishi + 40);
        // After the first reading the next request comes a second later and the one after that in
        // a minute; 61 s covers both, so the new date is met even if one request still brought the
        // old one.
        _cj.Host.AdvanceSeconds(61);
        Assert.True(_cj.BuDao(() => _cj.ShuJu.ShiYou > ShizhongChangjing.Kaishi + 5));
        Assert.Equal(ShizhongChangjing.Kaishi + 40, _cj.ShuJu.ShiYou);
        // Only the jump from +5 to +40 is above 30 s. The first one, 5 s, cost no food.
        Assert.Equal(65, Shiwu); // 35 s settled

        Assert.Single(_cj.Log.Lines, l => l.Message.Contains("refused", StringComparison.Ordinal));
        Assert.Single(_cj.Log.Lines, l => l.Message.Contains("answers again", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLogSaysOnceWhenTheSourceStopsAnsweringAndOnceWhenItAnswersAgain()
    {
        string r1 = Riqi(ShizhongChangjing.Kaishi + 1), r2 = Riqi(ShizhongChangjing.Kaishi + 2);
        // Asked at about 0, 1, 2 and 3 s, then at 4, 64, 124 and 184 s: eight requests within 200
        // s. Once a reading was taken, a missing answer does not bring back the one-second rhythm.
        var ci = new JishuYuan(null, null, null, r1, null, null, r2, r2);
        _cj.ShuKong.ShijianYuan = ci;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        _cj.Host.AdvanceSeconds(200);

        Assert.Equal(8, ci.Shi.Count);
        // A message of another kind is passed through whole, so any additional log line fails the
        // comparison as well.
        Assert.Equal(
            ["does not answer", "answers again", "does not answer", "answers again"],
            _cj.Log.Lines.Select(l => l.Message.Contains("does not answer", StringComparison.Ordinal) ? "does not answer" : l.Message.Contains("answers again", StringComparison.Ordinal) ? "answers again" : l.Message));
        Assert.Equal(ShizhongChangjing.Kaishi + 2, _cj.ShuJu.ShiYou);
    }

    [Fact]
    public void AStoredClockPast2100IsSetBackToTheNextReadingKeepingTheHero()
    {
        _cj.ShuJu.Ming = "时行者";
        // The last second of the year 9999, the largest whole second a DateTime can hold.
        _cj.ShuJu.ShiYou = 253402300799;
        double nianling = _cj.ShuJu.Nianling;
        DangKong.Shili.CunShu();

        // The game started again with that save.
        _cj.ShuKong.ShuJu = new ShuJu();
        Assert.True(DangKong.Shili.DuShu());
        Assert.Equal(253402300799, _cj.ShuJu.ShiYou);
        // Filled again after loading, so that a settlement caused by setting the clock back would
        // show as missing food.
        _cj.ShuJu.ZhenxiuLie[0] = new Wu { TouPan = true, Hao = 1001, Jingyan = 100, JingyanShangxian = 100, Mingjin = 50 };
        _cj.ShuKong.ShijianYuan = new JishuYuan(Riqi(ShizhongChangjing.Kaishi + 60));

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        _cj.Host.AdvanceSeconds(0.5);

        Assert.Equal(ShizhongChangjing.Kaishi + 60, _cj.ShuJu.ShiYou);
        Assert.Equal("时行者", _cj.ShuJu.Ming);
        Assert.Equal(nianling, _cj.ShuJu.Nianling);
        Assert.Equal(100, Shiwu); // nothing settled
        Assert.True(GongshiKu.WangluoPan);

        // From there the clock runs as always: forward only.
        _cj.Host.AdvanceSeconds(61);
        // The source repeats its single reply, so later readings equal the clock and must neither
        // move it nor settle anything.
        Assert.Equal(ShizhongChangjing.Kaishi + 60, _cj.ShuJu.ShiYou);
    }

    /// <summary>Unix seconds of 2200-01-01.</summary>
    private const long Nian2200 = 7_258_118_400;

    /// <summary>
    /// In the first row the stamps lie behind the stored clock and get ahead of it only when the
    /// reading pulls the clock back. In the other two the clock is sound and a single stamp is
    /// ahead of it from the start.
    /// </summary>
    public static TheoryData<string, long, long, long, long> FutureStamps => new()
    {
        // why, stored clock, exploration stamp, birth stamp, pet 0 feeding stamp
        { "a clock in 2200 with every stamp there", Nian2200 + 500, Nian2200 + 400, Nian2200, Nian2200 + 300 },
        { "a sound clock with the exploration stamp left in 2200", ShizhongChangjing.Kaishi, Nian2200, ShizhongChangjing.Kaishi / 86400 * 86400, ShizhongChangjing.Kaishi },
        { "a sound clock with a birth in 2200", ShizhongChangjing.Kaishi, ShizhongChangjing.Kaishi, Nian2200, ShizhongChangjing.Kaishi },
    };

    [Theory]
    [MemberData(nameof(FutureStamps))]
    public void StampsAheadOfTheClockAreSetBackWithItAndTheAgeShowsAtOnce(string why, long shiYou, long tansuo, long nianling, long chong)
    {
        _cj.ShuJu.ShiYou = shiYou;
        _cj.ShuJu.TansuoShi = tansuo;
        _cj.ShuJu.Nianling = nianling;
        _cj.ShuJu.ChongLie[0].Shi = chong;
        DangKong.Shili.CunShu();
        _cj.ShuKong.ShuJu = new ShuJu();
        Assert.True(DangKong.Shili.DuShu(), why);
        // The label has to exist before the routine starts, since the test expects the corrected
        // age in it within half a second.
        var nianlingWen = _cj.Host.Scene.Root.CreateChild("Nianling").AddComponent<Wanderer.Engine.Ui.Text>();
        _cj.ShuKong.NianlingWen = nianlingWen;
        long shi = ShizhongChangjing.Kaishi + 20; // under 31 s ahead: nothing is settled
        _cj.ShuKong.ShijianYuan = new JishuYuan(Riqi(shi));

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        _cj.Host.AdvanceSeconds(0.5);

        Assert.Equal(shi, _cj.ShuJu.ShiYou);
        // A range, because a stamp may end up at the clock before or after the 20 s step; both are
        // no longer in the future.
        Assert.InRange(_cj.ShuJu.TansuoShi, ShizhongChangjing.Kaishi, shi);
        Assert.InRange(_cj.ShuJu.ChongLie[0].Shi, ShizhongChangjing.Kaishi, shi);
        // The whole-number division cuts the time of day off, so the birth stamp is midnight UTC
        // of the current day, which shows as age 18.
        Assert.Equal(ShizhongChangjing.Kaishi / 86400 * 86400, _cj.ShuJu.Nianling);
        Assert.Equal("18岁", nianlingWen.Content);

        // Exploration counts ticks again from there.
        _cj.ShuJu.ShiYou += 30;
        // The stamp lies between Kaishi and Kaishi + 20 and the clock is now at Kaishi + 50, so 30
        // to 50 s have passed; divided by the tick length they give two or three whole ticks.
        Assert.InRange((long)(_cj.ShuJu.ShiYou - _cj.ShuJu.TansuoShi) / GongshiKu.TansuoJiange, 2, 3);
    }

    [Fact]
    public void ServerThatNeverAnswersTimesOutAndIsAskedAgain()
    {
        using var fuwu = new RiqiFuwuqi { BuHuida = true };
        // Shortened so that the wait for a silent server ends quickly. The second request is the
        // proof that the routine got over the first one.
        _cj.ShuKong.ShijianChaoshi = TimeSpan.FromMilliseconds(200);
        _cj.ShuKong.ShijianWangzhi = fuwu.Wangzhi;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());

        Assert.True(_cj.BuDao(() => fuwu.Qingqiu >= 2));
        Assert.False(GongshiKu.WangluoPan);
        Assert.Equal(ShizhongChangjing.Kaishi, _cj.ShuJu.ShiYou);
    }

    [Fact]
    public void NothingListeningIsAConnectionErrorAndChangesNothing()
    {
        string wangzhi;
        // The server is closed at the end of this block and leaves an address where nothing
        // listens any more.
        using (var fuwu = new RiqiFuwuqi())
        {
            wangzhi = fuwu.Wangzhi;
        }

        // JishuYuan wraps the real network source to count the requests, as there is no server
        // here that could.
        var ci = new JishuYuan(new ShijianYuanWangluo(wangzhi, new HttpService(TimeSpan.FromSeconds(2))));
        _cj.ShuKong.ShijianYuan = ci;
        _cj.Qidong(_cj.ShuKong.WangluoShiXie());

        Assert.True(_cj.BuDao(() => ci.Shi.Count >= 2));
        Assert.False(GongshiKu.WangluoPan);
        Assert.Equal(ShizhongChangjing.Kaishi, _cj.ShuJu.ShiYou);
    }

    [Fact]
    public void WithoutAnAddressTheMachineClockAnswersAndTheClockStillNeverGoesBack()
    {
        var zhong = new ManualWallClock(DateTime.UnixEpoch.AddSeconds(ShizhongChangjing.Kaishi + 45));
        Suiji.Zhong = zhong;
        Assert.Equal("", _cj.ShuKong.ShijianWangzhi);
        Assert.IsType<ShijianYuanBenji>(_cj.ShuKong.ShijianYuan);

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        Assert.True(_cj.BuDao(() => GongshiKu.WangluoPan));
        Assert.Equal(ShizhongChangjing.Kaishi + 45, _cj.ShuJu.ShiYou);
        Assert.Equal(55, Shiwu); // 45 s are more than 30: settled

        // The machine's clock is turned back 45 s. The next reading is stored in WangluoShi, but
        // the game clock keeps the later time.
        zhong.UtcNow = DateTime.UnixEpoch.AddSeconds(ShizhongChangjing.Kaishi);
        _cj.Host.AdvanceSeconds(62);
        Assert.Equal(ShizhongChangjing.Kaishi, _cj.ShuJu.WangluoShi);
        Assert.Equal(ShizhongChangjing.Kaishi + 45, _cj.ShuJu.ShiYou);
    }

    [Fact]
    public void TimeServerAddressComesFromTheSettings()
    {
        var shezhi = new Settings();
        // The spaces around the address are there on purpose: it has to arrive trimmed, both in
        // the setting and in the source built from it.
        shezhi.ReadArgs(["--time-server", " http://127.0.0.1:9/ "]);

        _cj.ShuKong.DuShezhi(shezhi);

        Assert.Equal("http://127.0.0.1:9/", _cj.ShuKong.ShijianWangzhi);
        Assert.Equal("http://127.0.0.1:9/", Assert.IsType<ShijianYuanWangluo>(_cj.ShuKong.ShijianYuan).Wangzhi);

        // Settings without an address must replace the network source set above by the machine's
        // clock, not leave it in place.
        _cj.ShuKong.DuShezhi(new Settings());
        Assert.IsType<ShijianYuanBenji>(_cj.ShuKong.ShijianYuan);
    }

    [Fact]
    public void AsksEverySecondUntilTheFirstReadingThenAfterASecondThenEveryMinute()
    {
        // The third reply is the first reading. Requests fall at about 0, 1, 2, 3, 63 and 123 s,
        // so three gaps of a second are followed by gaps of a minute; requests after the third get
        // the same date again.
        var ci = new JishuYuan(null, null, Riqi(ShizhongChangjing.Kaishi + 1));
        _cj.ShuKong.ShijianYuan = ci;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        _cj.Host.AdvanceSeconds(2.5);
        Assert.Equal(3, ci.Shi.Count);
        Assert.True(GongshiKu.WangluoPan);

        _cj.Host.AdvanceSeconds(62);
        Assert.Equal(5, ci.Shi.Count);
        _cj.Host.AdvanceSeconds(60);
        Assert.Equal(6, ci.Shi.Count);

        double[] gaps = ci.Shi.Zip(ci.Shi.Skip(1), (a, b) => b - a).ToArray();
        Assert.All(gaps[..3], g => Assert.InRange(g, 1.0, 1.1));
        Assert.All(gaps[3..], g => Assert.InRange(g, 60.0, 60.1));
    }

    [Fact]
    public void EveryLaterReadingMovesTheClockAndSettlesItsOwnJump()
    {
        // Measured against the clock at that moment, the four readings are 5, 95 and 30 s ahead
        // and then 10 s behind.
        var ci = new JishuYuan(Riqi(ShizhongChangjing.Kaishi + 5), Riqi(ShizhongChangjing.Kaishi + 100), Riqi(ShizhongChangjing.Kaishi + 130), Riqi(ShizhongChangjing.Kaishi + 120));
        _cj.ShuKong.ShijianYuan = ci;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());
        // The replies are finished tasks, so a single engine step is enough for the first reading.
        _cj.Host.Step();
        Assert.Equal(ShizhongChangjing.Kaishi + 5, _cj.ShuJu.ShiYou);
        Assert.True(GongshiKu.WangluoPan);
        Assert.Equal(100, Shiwu);

        // The second reading, a second after the first: 95 s ahead, settled.
        _cj.Host.AdvanceSeconds(1.05);
        Assert.Equal(2, ci.Shi.Count);
        Assert.Equal(ShizhongChangjing.Kaishi + 100, _cj.ShuJu.ShiYou);
        Assert.Equal(ShizhongChangjing.Kaishi + 100, _cj.ShuJu.WangluoShi);
        Assert.Equal(5, Shiwu);

        // A minute later, 30 s ahead: the clock moves without a settlement.
        _cj.Host.AdvanceSeconds(60);
        Assert.Equal(3, ci.Shi.Count);
        Assert.Equal(ShizhongChangjing.Kaishi + 130, _cj.ShuJu.ShiYou);
        Assert.Equal(5, Shiwu);

        // And the minute after, a reading behind the clock is noted but never turns it back.
        _cj.Host.AdvanceSeconds(60);
        Assert.Equal(4, ci.Shi.Count);
        Assert.Equal(ShizhongChangjing.Kaishi + 120, _cj.ShuJu.WangluoShi);
        Assert.Equal(ShizhongChangjing.Kaishi + 130, _cj.ShuJu.ShiYou);
    }

    /// <summary>
    /// Reading a header is separate from accepting it: a date in 1970 is parsed to 10 here, though
    /// the clock routine refuses it. Spaces around the date are ignored, while an offset in place
    /// of GMT makes it unreadable.
    /// </summary>
    [Theory]
    [InlineData("Wed, 30 Dec 2026 06:20:00 GMT", ShizhongChangjing.Kaishi)]
    [InlineData("  Thu, 01 Jan 1970 00:00:10 GMT ", 10L)]
    [InlineData("Wed, 30 Dec 2026 06:20:00 +0800", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void DateHeadersAreReadAsRfc1123InUtc(string? riqi, long? unix) =>
        Assert.Equal(unix, ShijianYuan.JieRiqi(riqi));

    /// <summary>Answers each request with the next of its replies (the last one again and again) and notes the engine time.</summary>
    private sealed class JishuYuan : ShijianYuan
    {
        /// <summary>
        /// Set only when another source is wrapped; otherwise null, and the replies in _huida are
        /// used.
        /// </summary>
        private readonly ShijianYuan? _neibu;
        private readonly string?[] _huida;

        public JishuYuan(ShijianYuan neibu)
        {
            _neibu = neibu;
            _huida = [];
        }

        public JishuYuan(params string?[] huida) => _huida = huida;

        public List<double> Shi { get; } = [];

        public override Task<string?> QuRiqi()
        {
            // Noted before the reply is chosen, because the count then gives the index: with three
            // replies the fourth call asks for index 3 and is held at 2. Without a wrapped source
            // at least one reply is needed, or the index would be -1. Engine seconds are used so
            // that the gaps do not depend on the speed of the machine.
            Shi.Add(Wanderer.Engine.Scene.Current!.Time.Seconds);
            return _neibu?.QuRiqi() ?? Task.FromResult(_huida[Math.Min(Shi.Count - 1, _huida.Length - 1)]);
        }
    }
}
