/*
 * Tests how YorunScript sets up, requests and reloads rewarded videos and sends its start ping,
 * and how the local player BenjiShipinTe runs a video. Kaishi boots the game and puts in JiluHttp,
 * so requests are recorded instead of sent unless a test supplies its own service; JiluShipin does
 * the same for video calls. Opening the settings page triggers the set-up, while KaiGuanggao asks
 * for a show. Replacements must be in place before that page is opened, because the set-up runs
 * only once. Results are read from the recorded calls and from the toasts that Xiaoxi collects.
 */
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Tests.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>
/// Tests within one xUnit collection do not run in parallel with each other, which matters because
/// the game hangs on static instances such as YorunScript.Shili.
/// </summary>
[Collection(WangluoJihe.Mingzi)]
public class GuanggaoTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAShowTheNextRequestWaitsOutTheCoolDownOfTenToTwentySeconds(bool zuichang)
    {
        using var j = Kaishi();
        var yorun = YorunScript.Shili;
        var shipin = (BenjiShipinTe)yorun.Guanggao!;
        j.Shu.HuanYe(ShuKong.ShezhiYe);
        // The extra 0.1 s carries the clock clearly past the load time, so the check does not
        // depend on the exact frame.
        j.Host.AdvanceSeconds(BenjiShipinTe.JiazaiMiao + 0.1);
        Assert.True(shipin.IsReady(yorun.GuanggaoWeiHao));
        // Pins the random source to one end of its range, so the drawn cool-down is known: 20
        // seconds with Ding, 10 with Di.
        j.Host.Scene.Random = zuichang ? GuizeSuiji.Ding() : GuizeSuiji.Di();

        double t0 = j.Host.Scene.Time.Seconds;
        yorun.KaiGuanggao();
        Assert.True(shipin.BofangPan);
        // The next allowed time is cut to a whole second: a show at 3.7 gives 13 or 23, so the
        // real wait can be up to a second shorter than the one drawn.
        Assert.Equal(Math.Floor(t0 + (zuichang ? 20 : 10)), yorun.XiaciShi);
        Assert.Contains(YorunScript.JiazaiChenggong, Xiaoxi());

        // Played out and closed: the next video is loaded at once.
        j.Host.AdvanceSeconds(BenjiShipinTe.BofangMiao + 0.1);
        j.Host.Click(shipin.Guanbi!.Node);
        j.Host.AdvanceSeconds(BenjiShipinTe.JiazaiMiao + 0.1);
        Assert.True(shipin.IsReady(yorun.GuanggaoWeiHao));

        // 5 s after the show: inside either cool-down, nothing at all happens.
        j.Host.AdvanceSeconds(t0 + 5 - j.Host.Scene.Time.Seconds);
        int xiaoxiQian = Xiaoxi().Count;
        yorun.KaiGuanggao();
        Assert.False(shipin.BofangPan);
        Assert.Equal(xiaoxiQian, Xiaoxi().Count);

        // 21 s after: past the longest cool-down.
        j.Host.AdvanceSeconds(t0 + 21 - j.Host.Scene.Time.Seconds);
        yorun.KaiGuanggao();
        Assert.True(shipin.BofangPan);
        Assert.Equal(0, j.Host.Scene.RoutinesFaulted);
    }

    [Theory]
    [InlineData(true, YorunScript.JiazaiChenggong, "ready|show")]
    [InlineData(false, YorunScript.JiazaiShibai, "ready|load ")]
    public void BeforeTheSetUpTheReadinessCheckAloneDecides(bool zhunbei, string xiaoxi, string diaoyong)
    {
        using var j = Kaishi();
        var yorun = YorunScript.Shili;
        var jilu = new JiluShipin { Zhunbei = zhunbei };
        yorun.Guanggao = jilu;
        Assert.False(yorun.YiChushihuaPan);
        // With the next allowed time at 0 no cool-down holds the request back, so the answer of
        // IsReady alone leads to a show or to a load.
        Assert.Equal(0, yorun.XiaciShi);

        yorun.KaiGuanggao();

        Assert.Equal(diaoyong, string.Join("|", jilu.Diaoyong));
        Assert.Equal([xiaoxi], Xiaoxi());
    }

    [Fact]
    public void TheSetUpInitialisesSubscribesTheEightEventsInOrderAndLoadsOnce()
    {
        using var j = Kaishi();
        var yorun = YorunScript.Shili;
        yorun.YingyongHao = "0123456789abcd";
        yorun.YingyongMi = "k";
        yorun.GuanggaoWeiHao = "p1";
        var jilu = new JiluShipin();
        // Put in before the page opens, since the set-up subscribes to the service it finds in
        // Guanggao at that moment.
        yorun.Guanggao = jilu;
        var http = new JiluHttp();
        yorun.Http = http;
        yorun.RizhiZhuji = "log.example";

        // The page is opened twice; the single init, load and ping below prove that the second
        // opening repeats nothing.
        j.Shu.HuanYe(ShuKong.ShezhiYe);
        j.Shu.HuanYe(0);
        j.Shu.HuanYe(ShuKong.ShezhiYe);

        Assert.Equal("debug off|init 0123456789abcd k|load p1", string.Join("|", jilu.Diaoyong));
        // Dingyue is filled by the add accessors of JiluShipin, so it holds the order of
        // subscription and would also reveal a double one.
        Assert.Equal(
            ["Loaded", "LoadFailed", "Started", "Ended", "PlayFailed", "Clicked", "Rewarded", "Closed"],
            jilu.Dingyue);
        Assert.Single(http.Wangzhi);
        Assert.Equal([YorunScript.KaishiJihuo], Xiaoxi());

        // A close asks for the next video of the same placement.
        jilu.Guanbi();
        Assert.Equal("load p1", jilu.Diaoyong[^1]);
    }

    public static TheoryData<string, string, string> WangzhiCases => new()
    {
        { "", "", "https://log.example" },
        { "http", "", "http://log.example" },
        { "https", "wanderer", "https://wanderer.log.example" },
    };

    /// <summary>
    /// qian is the expected address up to the path: the protocol as given, then the project name
    /// joined to the host by a dot, as in "wanderer.log.example".
    /// </summary>
    [Theory]
    [MemberData(nameof(WangzhiCases))]
    public void ThePingGoesToTheProjectsTrackPathWithTheEscapedQuery(string xieyi, string xiangmu, string qian)
    {
        using var j = Kaishi();
        var yorun = YorunScript.Shili;
        var http = new JiluHttp();
        yorun.Http = http;
        yorun.RizhiXieyi = xieyi;
        yorun.RizhiXiangmu = xiangmu;
        yorun.RizhiZhuji = "log.example";
        // Holds characters that have a meaning in an address. The space, plus and slash must
        // arrive as %20, %2B and %2F, since a bare plus in a query is commonly read as a space.
        j.Shu.ShebeiBiaoshi = "id 1+2/3";

        j.Shu.HuanYe(ShuKong.ShezhiYe);

        Assert.Equal(
            [qian + "/logstores/dau/track?APIVersion=0.6.0&account_id=id%201%2B2%2F3&package_name=org.wanderer.game&app_name=%E6%97%B6%E7%A9%BA%E8%A1%8C%E8%80%85&event=start"],
            http.Wangzhi);
    }

    [Fact]
    public void WithoutALogHostNoPingIsSentAndTheLogSaysSo()
    {
        using var j = Kaishi();
        var http = new JiluHttp();
        YorunScript.Shili.Http = http;

        j.Shu.HuanYe(ShuKong.ShezhiYe);

        Assert.Empty(http.Wangzhi);
        // The empty list alone would also pass if the ping code had never run; the log line shows
        // that it ran and stopped for want of a host.
        Assert.Equal(1, j.Qidong.Log.Lines.Count(l => l.Message.Contains("no log host", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(Huida.Zhengchang)]
    [InlineData(Huida.Man)]
    [InlineData(Huida.Luan)]
    public void ThePingToARealServerNeverHoldsAFrameAndEndsWhateverTheAnswer(Huida huida)
    {
        using var fuwuqi = new HuidaFuwuqi(huida, "{\"ok\":true}") { Yanchi = TimeSpan.FromSeconds(60) };
        using var j = Kaishi();
        var yorun = YorunScript.Shili;
        // A real client replaces the recorder. Its 5 seconds are far below the server's 60-second
        // Yanchi, so a late answer cannot be what ends the routine.
        yorun.Http = new HttpService(TimeSpan.FromSeconds(5), new System.Net.Http.SocketsHttpHandler { AllowAutoRedirect = false });
        yorun.RizhiXieyi = "http";
        yorun.RizhiZhuji = fuwuqi.Zhuji;
        j.Shu.ShebeiBiaoshi = "abc";

        // Uses real time, because a blocking request would hold up HuanYe without moving the scene
        // clock.
        var zhen = System.Diagnostics.Stopwatch.StartNew();
        j.Shu.HuanYe(ShuKong.ShezhiYe);
        Assert.True(zhen.Elapsed < TimeSpan.FromSeconds(2), "the ping held the frame that asked for it");

        // The routine ends within the timeout, also when the server never answers in time.
        Assert.True(ZhenDao(j, () => YorunScript.Shili.Rihuo is { IsRunning: false } && fuwuqi.Qingqiu.Count == 1, TimeSpan.FromSeconds(60)));
        Assert.StartsWith("GET /logstores/dau/track?APIVersion=0.6.0&account_id=abc&package_name=org.wanderer.game&", fuwuqi.Qingqiu[0], StringComparison.Ordinal);
        Assert.Equal(0, j.Host.Scene.RoutinesFaulted);
    }

    [Fact]
    public void TheRewardShowsItsToastAndChangesNoGameValue()
    {
        using var j = Kaishi();
        var yorun = YorunScript.Shili;
        var jilu = new JiluShipin();
        yorun.Guanggao = jilu;
        // Called directly, without the settings page, to attach the handlers to jilu; Jiangli
        // would otherwise raise an event that nobody hears.
        yorun.ChushihuaGuanggao();
        var shu = j.Shu.ShuJu;
        // Serialises the game data before the reward, so a change to any value that is written out
        // shows as a difference in the bytes.
        byte[] qian = Bianma.U(new ShuDangChu(shu));

        jilu.Jiangli();

        Assert.Equal(qian, Bianma.U(new ShuDangChu(shu)));
        Assert.Contains(YorunScript.JiangliXiafa, Xiaoxi());
    }

    [Fact]
    public void TheLocalVideoRaisesItsEventsInOrderCountsDownAndClosesByItsButton()
    {
        using var j = Kaishi();
        var yorun = YorunScript.Shili;
        var shipin = (BenjiShipinTe)yorun.Guanggao!;
        var shijian = new List<string>();
        // All handlers write to one list, so the order can be compared across different events and
        // not just within one.
        shipin.Loaded += _ => shijian.Add("loaded");
        shipin.LoadFailed += (_, ma, _) => shijian.Add("load failed " + ma);
        shipin.Started += _ => shijian.Add("started");
        shipin.Ended += _ => shijian.Add("ended");
        shipin.Rewarded += x => shijian.Add("reward " + x.Placement);
        shipin.Closed += _ => shijian.Add("closed");

        // Shown before it was loaded: a load failure, and nothing on screen.
        shipin.Initialize("a", "b");
        shipin.Show("p");
        Assert.False(shipin.Mianban!.ActiveSelf);

        shipin.Load("p", new Dictionary<string, string>());
        j.Host.AdvanceSeconds(BenjiShipinTe.JiazaiMiao + 0.1);
        shipin.Show("p");
        // One frame is stepped so that the panel and its countdown are up to date before they are
        // read.
        j.Host.Step();
        Assert.True(shipin.Mianban.ActiveInHierarchy);
        Assert.Equal("5", shipin.Daoshu!.Content);
        Assert.NotNull(shipin.Tu!.Sprite);
        Assert.False(shipin.Guanbi!.Node.ActiveSelf);

        // The panel takes the clicks meant for what lies under it.
        Assert.Same(shipin.Mianban, j.Host.Scene.Raycast(new System.Numerics.Vector2(540f, 100f)));
        // Two seconds take the countdown from 5 to 3; another 3.1 make 5.1 in all, past the end,
        // where it stands at 0 and the close button appears.
        j.Host.AdvanceSeconds(2);
        Assert.Equal("3", shipin.Daoshu.Content);
        j.Host.AdvanceSeconds(3.1);
        Assert.Equal("0", shipin.Daoshu.Content);
        Assert.True(shipin.Guanbi.Node.ActiveInHierarchy);
        j.Host.Click(shipin.Guanbi.Node);

        Assert.False(shipin.Mianban.ActiveSelf);
        Assert.Equal(["load failed " + BenjiShipinTe.WeiJiazaiMa, "loaded", "started", "ended", "reward p", "closed"], shijian);
        // A video serves for one show. YorunScript was not set up in this test, so nothing loads
        // another one on closing.
        Assert.False(shipin.IsReady("p"));
    }

    private static KaiyouJiaju Kaishi()
    {
        // The caller owns the returned fixture and has to dispose it. The recorder goes in after
        // the start of the game but before any settings page is opened, so the set-up's ping
        // already lands in it.
        var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        YorunScript.Shili.Http = new JiluHttp();
        return j;
    }

    // The texts of the toasts now on screen, oldest first.
    private static List<string> Xiaoxi()
    {
        var ceng = XiKong.Shili.XiCeng!;
        var lie = new List<string>();
        for (int i = 0; i < ceng.ChildCount; i++)
        {
            var n = ceng.GetChild(i);
            // Leaves out destroyed nodes that are still listed as children, the template toast
            // marked by MobanPan, and children without a text.
            if (!n.IsDestroyed && n.GetComponent<XiaoxiTe>() is { MobanPan: false } && n.GetComponentInChildren<Text>() is { } wen)
            {
                lie.Add(wen.Content);
            }
        }

        return lie;
    }

    // Steps frames in real time, so replies from another thread can come in.
    internal static bool ZhenDao(KaiyouJiaju j, Func<bool> tiaojian, TimeSpan zuichang)
    {
        var zhen = System.Diagnostics.Stopwatch.StartNew();
        while (zhen.Elapsed < zuichang)
        {
            if (tiaojian())
            {
                return true;
            }

            j.Host.Step();
            // Gives other threads time to deliver a reply and keeps the loop from running at full
            // load.
            Thread.Sleep(5);
        }

        // Looks once more, because the condition may have come true during the last step or sleep.
        return tiaojian();
    }
}

/// <summary>A video service that records what it is asked, in order, and raises its events on request.</summary>
internal sealed class JiluShipin : IRewardedVideo
{
    /// <summary>
    /// Events with their own accessors need their own delegate fields. The add accessors use this
    /// to note the event's name in Dingyue before storing the handler; removals leave no note.
    /// </summary>
    private Action<string>? _loaded;
    private Action<string, string, string>? _loadFailed;
    private Action<VideoCallbackInfo>? _started;
    private Action<VideoCallbackInfo>? _ended;
    private Action<string, string>? _playFailed;
    private Action<string>? _clicked;
    private Action<VideoCallbackInfo>? _rewarded;
    private Action<VideoCallbackInfo>? _closed;

    /// <summary>
    /// The answer IsReady gives; a test sets it to choose between the show and the load path.
    /// </summary>
    public bool Zhunbei { get; set; }

    public List<string> Diaoyong { get; } = [];

    public List<string> Dingyue { get; } = [];

    public event Action<string>? Loaded { add { Dingyue.Add("Loaded"); _loaded += value; } remove => _loaded -= value; }

    public event Action<string, string, string>? LoadFailed { add { Dingyue.Add("LoadFailed"); _loadFailed += value; } remove => _loadFailed -= value; }

    public event Action<VideoCallbackInfo>? Started { add { Dingyue.Add("Started"); _started += value; } remove => _started -= value; }

    public event Action<VideoCallbackInfo>? Ended { add { Dingyue.Add("Ended"); _ended += value; } remove => _ended -= value; }

    public event Action<string, string>? PlayFailed { add { Dingyue.Add("PlayFailed"); _playFailed += value; } remove => _playFailed -= value; }

    public event Action<string>? Clicked { add { Dingyue.Add("Clicked"); _clicked += value; } remove => _clicked -= value; }

    public event Action<VideoCallbackInfo>? Rewarded { add { Dingyue.Add("Rewarded"); _rewarded += value; } remove => _rewarded -= value; }

    public event Action<VideoCallbackInfo>? Closed { add { Dingyue.Add("Closed"); _closed += value; } remove => _closed -= value; }

    public void SetDebugLog(bool on) => Diaoyong.Add(on ? "debug on" : "debug off");

    public void Initialize(string appId, string appKey) => Diaoyong.Add($"init {appId} {appKey}");

    public void Load(string placement, IReadOnlyDictionary<string, string> settings)
    {
        // Each load must come without settings. The check sits here so that it covers all loads,
        // whichever test causes them.
        Assert.Empty(settings);
        Diaoyong.Add("load " + placement);
    }

    public bool IsReady(string placement)
    {
        // The question itself is recorded, so a test can see that readiness was checked before a
        // show or load.
        Diaoyong.Add("ready");
        return Zhunbei;
    }

    /// <summary>
    /// Records no placement, so the tests see that a show was requested but not for which one.
    /// </summary>
    public void Show(string placement) => Diaoyong.Add("show");

    /// <summary>
    /// Raises the reward alone, with no start or end before it, and does nothing if nobody has
    /// subscribed.
    /// </summary>
    public void Jiangli() => _rewarded?.Invoke(new VideoCallbackInfo("p"));

    public void Guanbi() => _closed?.Invoke(new VideoCallbackInfo("p"));
}

/// <summary>An HTTP service that answers at once and keeps the addresses asked for.</summary>
internal sealed class JiluHttp : IHttpService
{
    public List<string> Wangzhi { get; } = [];

    public List<(string Wangzhi, string Ti, string Leixing)> Post { get; } = [];

    /// <summary>
    /// The body returned for every post; a test sets it beforehand to play the server's reply.
    /// </summary>
    public string PostHuida { get; set; } = "";

    /// <summary>
    /// Answers 200 like the others but keeps no record, so head requests do not show up in Wangzhi.
    /// </summary>
    public Task<HttpResult> HeadAsync(string url) => Task.FromResult(Jieguo(200, ""));

    public Task<HttpResult> GetAsync(string url)
    {
        Wangzhi.Add(url);
        // The task is already complete when returned, so a caller that waits for it over several
        // frames can go on at its first check.
        return Task.FromResult(Jieguo(200, ""));
    }

    public Task<HttpResult> PostAsync(string url, string body, string contentType)
    {
        Post.Add((url, body, contentType));
        return Task.FromResult(Jieguo(200, PostHuida));
    }

    private static HttpResult Jieguo(int zhuangtai, string ti) => new(zhuangtai, new Dictionary<string, string>(), ti, null, false);
}
