using Wanderer.Engine.Platform;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

[Collection(ShizhongJihe.Mingzi)]
public sealed class WangluoShiTests : IDisposable
{
    private readonly ShizhongChangjing _cj = new();

    public WangluoShiTests()
    {
        // A full food stack shows whether time was settled: one portion goes per settled second.
        _cj.ShuJu.ZhenxiuLie[0] = new Wu { TouPan = true, Hao = 1001, Jingyan = 100, JingyanShangxian = 100, Mingjin = 50 };
    }

    public void Dispose() => _cj.Dispose();

    private static string Riqi(long unix) => ShijianYuan.XieRiqi(DateTime.UnixEpoch.AddSeconds(unix));

    private double Shiwu => _cj.ShuJu.ZhenxiuLie[0].Jingyan;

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
        using var fuwu = new RiqiFuwuqi { Riqi = Riqi(ShizhongChangjing.Kaishi + vorn) };
        _cj.ShuKong.ShijianWangzhi = fuwu.Wangzhi;

        _cj.Qidong(_cj.ShuKong.WangluoShiXie());

        Assert.True(_cj.BuDao(() => GongshiKu.WangluoPan), why);
        Assert.Equal(ShizhongChangjing.Kaishi + moved, _cj.ShuJu.ShiYou);
        Assert.Equal(ShizhongChangjing.Kaishi + vorn, _cj.ShuJu.WangluoShi);
        Assert.Equal(food, Shiwu);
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
        double first = _cj.Miao;
        Assert.True(_cj.BuDao(() => fuwu.Qingqiu >= 2), why);

        Assert.InRange(_cj.Miao - first, 1.0, 1.5);
        Assert.False(GongshiKu.WangluoPan, why);
        Assert.Equal(ShizhongChangjing.Kaishi, _cj.ShuJu.ShiYou);
        Assert.Equal(0, _cj.ShuJu.WangluoShi);

        // Once the server answers properly, the clock takes it.
        fuwu.Riqi = Riqi(ShizhongChangjing.Kaishi + 5);
        Assert.True(_cj.BuDao(() => GongshiKu.WangluoPan), why);
        Assert.Equal(ShizhongChangjing.Kaishi + 5, _cj.ShuJu.ShiYou);
    }

    [Fact]
    public void ServerThatNeverAnswersTimesOutAndIsAskedAgain()
    {
        using var fuwu = new RiqiFuwuqi { BuHuida = true };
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
        using (var fuwu = new RiqiFuwuqi())
        {
            wangzhi = fuwu.Wangzhi;
        }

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

        zhong.UtcNow = DateTime.UnixEpoch.AddSeconds(ShizhongChangjing.Kaishi);
        _cj.Host.AdvanceSeconds(62);
        Assert.Equal(ShizhongChangjing.Kaishi, _cj.ShuJu.WangluoShi);
        Assert.Equal(ShizhongChangjing.Kaishi + 45, _cj.ShuJu.ShiYou);
    }

    [Fact]
    public void TimeServerAddressComesFromTheSettings()
    {
        var shezhi = new Settings();
        shezhi.ReadArgs(["--time-server", " http://127.0.0.1:9/ "]);

        _cj.ShuKong.DuShezhi(shezhi);

        Assert.Equal("http://127.0.0.1:9/", _cj.ShuKong.ShijianWangzhi);
        Assert.Equal("http://127.0.0.1:9/", Assert.IsType<ShijianYuanWangluo>(_cj.ShuKong.ShijianYuan).Wangzhi);

        _cj.ShuKong.DuShezhi(new Settings());
        Assert.IsType<ShijianYuanBenji>(_cj.ShuKong.ShijianYuan);
    }

    [Fact]
    public void AsksEverySecondUntilTheFirstReadingThenAfterASecondThenEveryMinute()
    {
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
            Shi.Add(Wanderer.Engine.Scene.Current!.Time.Seconds);
            return _neibu?.QuRiqi() ?? Task.FromResult(_huida[Math.Min(Shi.Count - 1, _huida.Length - 1)]);
        }
    }
}
