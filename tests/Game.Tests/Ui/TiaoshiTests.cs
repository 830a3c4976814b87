/*
 * Checks the debug overlay of NewBehaviourScript: its two buttons, the signed gift request, the
 * logging of the reply, the layout and the reload. Most tests begin with Kaishi, which plays up to
 * the running game, switches the overlay on and puts in a recorder for requests. A test then sets
 * its own Http, host or clock before it clicks, since the request is built from these at that
 * moment. One theory swaps the recorder for a real HttpService and talks to HuidaFuwuqi on the
 * local machine.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>
/// Tests of one xunit collection do not run at the same time, so these take turns with the others
/// in the collection.
/// </summary>
[Collection(WangluoJihe.Mingzi)]
public class TiaoshiTests
{
    /// <summary>
    /// Kaishi hands these to the game as arguments, and they come back in the expected bodies. The
    /// fixed signatures below are made with Kehu and Suiji, so a change to either makes them wrong.
    /// </summary>
    private const string Kehu = "abcdefghijklmnop12", Suiji = "abcde", Lipin = "GIFT123456789", Juese = "char000001";

    public static TheoryData<DateTime, long, string> QianmingCases => new()
    {
        { new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), 1767225600, "d99a902fc8c09afe92b1fb5bd607bf8b44f38103" },
        // A fraction of a second is cut off, not rounded.
        { new DateTime(2026, 1, 1, 0, 0, 0, 999, DateTimeKind.Utc), 1767225600, "d99a902fc8c09afe92b1fb5bd607bf8b44f38103" },
        // One second past the largest 32-bit value: the digits go on, no sign turns.
        { new DateTime(2038, 1, 19, 3, 14, 8, DateTimeKind.Utc), 2147483648, "3e158d5b5a769f1b78fd6c9d662df7414cf8e51e" },
    };

    [Theory]
    [MemberData(nameof(QianmingCases))]
    public void TheRequestIsSignedOverTheDecimalTimeAndCarriesTheSameDigitsAsABareNumber(DateTime shi, long t, string qianming)
    {
        using var j = Kaishi();
        var tiaoshi = NewBehaviourScript.Shili;
        var http = new JiluHttp();
        tiaoshi.Http = http;
        // The clock is replaced after the game has started and stands still, so both clicks get
        // the same time and their bodies must be equal.
        j.Host.Scene.Clock = new ManualWallClock(shi);

        j.Host.Click(tiaoshi.LipinAnniu!.Node);
        j.Host.Click(tiaoshi.LipinAnniu.Node);

        Assert.Equal(t, NewBehaviourScript.Shijianchuo(shi));
        Assert.Equal(qianming, NewBehaviourScript.QianMing(t, Suiji, Kehu));
        // Compared as text, so the order of the fields counts, and so does the timestamp standing
        // without quotes.
        string ti = $"{{\"client_id\":\"{Kehu}\",\"gift_code\":\"{Lipin}\",\"character_id\":\"{Juese}\",\"nonce_str\":\"{Suiji}\",\"timestamp\":{t},\"sign\":\"{qianming}\"}}";
        // The host was given as gift.example without a scheme, and the request goes to https.
        Assert.Equal(
            [("https://gift.example/api/v1.0/cdk/game/submit-simple", ti, "application/json"), ("https://gift.example/api/v1.0/cdk/game/submit-simple", ti, "application/json")],
            http.Post);
    }

    [Fact]
    public void TwoQuickClicksSendTwoRequestsWithTheirOwnTimestamps()
    {
        using var j = Kaishi();
        var tiaoshi = NewBehaviourScript.Shili;
        var http = new JiluHttp();
        tiaoshi.Http = http;
        var zhong = new ManualWallClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        j.Host.Scene.Clock = zhong;

        // The point is worked out once and both taps use it. Just the clock is moved between them,
        // so the second body differs in its timestamp, 1767225601, and in the signature made from
        // it.
        Vector2 dian = HeadlessHostCentre(tiaoshi.LipinAnniu!.Node);
        j.Host.Tap(dian.X, dian.Y);
        zhong.Advance(TimeSpan.FromSeconds(1));
        j.Host.Tap(dian.X, dian.Y);

        Assert.Equal(2, http.Post.Count);
        Assert.Contains("\"timestamp\":1767225600,\"sign\":\"d99a902fc8c09afe92b1fb5bd607bf8b44f38103\"", http.Post[0].Ti, StringComparison.Ordinal);
        Assert.Contains("\"timestamp\":1767225601,\"sign\":\"" + NewBehaviourScript.QianMing(1767225601, Suiji, Kehu) + "\"", http.Post[1].Ti, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutAServiceHostTheButtonSaysSoAndSendsNothing()
    {
        using var j = Kaishi();
        var tiaoshi = NewBehaviourScript.Shili;
        var http = new JiluHttp();
        tiaoshi.Http = http;
        // A host of blanks counts as none.
        tiaoshi.LipinZhuji = " ";

        j.Host.Click(tiaoshi.LipinAnniu!.Node);

        Assert.Empty(http.Post);
        var ceng = XiKong.Shili.XiCeng!;
        // The message is looked for in the last child of the popup layer, where a newly added
        // popup stands.
        Assert.Equal(NewBehaviourScript.WuZhujiWen, ceng.GetChild(ceng.ChildCount - 1).GetComponentInChildren<Text>()!.Content);
        Assert.True(j.Qidong.Log.Contains("no service host"));
    }

    /// <summary>
    /// Both sign and c_sign hold a text with SECRET in it, so a single search of the log shows
    /// whether either got through. The timestamp is past the 32-bit range, and custom is a nested
    /// object that must be logged unchanged.
    /// </summary>
    private const string QuanHuida = """{"activity_id":"act7","content":"金币x10","content_obj":[{"name":"金币","number":10},{"name":"丹药","number":2}],"nonce_str":"abcde","sign":"SECRETSIGN","timestamp":2147483648,"success":true,"error":0,"c_sign":"SECRETCSIGN","custom":{"seasons":["s1"]}}""";

    /// <summary>
    /// Each row holds the way the server answers, its body, and the messages expected in the log,
    /// in order. In JSON the signatures are left out and the other fields keep their order; a
    /// missing content or content_obj is logged as empty. A body that is not JSON is logged by its
    /// length alone, here 6 + 10 + 7 = 23, because no signature could be picked out of it.
    /// </summary>
    public static TheoryData<Huida, string, string[]> FuwuqiCases => new()
    {
        {
            Huida.Zhengchang, QuanHuida,
            [
                "API request succeeded",
                """{"activity_id":"act7","content":"金币x10","content_obj":[{"name":"金币","number":10},{"name":"丹药","number":2}],"nonce_str":"abcde","timestamp":2147483648,"success":true,"error":0,"custom":{"seasons":["s1"]}}""",
                "activity_id: act7", "content: 金币x10", "error: 0",
                """content_obj: [{"name":"金币","number":10},{"name":"丹药","number":2}]""",
                "content_obj[0].name: 金币",
            ]
        },
        // No first gift: logged up to the list, and no further.
        {
            Huida.Zhengchang, """{"activity_id":"a","content":"","content_obj":[],"sign":"SECRETSIGN","error":3}""",
            ["API request succeeded", """{"activity_id":"a","content":"","content_obj":[],"error":3}""", "activity_id: a", "content: ", "error: 3", "content_obj: []"]
        },
        {
            Huida.Zhengchang, """{"activity_id":"b","error":4}""",
            ["API request succeeded", """{"activity_id":"b","error":4}""", "activity_id: b", "content: ", "error: 4", "content_obj: []"]
        },
        { Huida.Zhengchang, "<html>SECRETSIGN</html>", ["API request succeeded", "gift code: the reply is not JSON (23 characters)"] },
        // A failed request is dropped without a word: no reply in time, or bytes that are no HTTP reply.
        { Huida.Man, QuanHuida, [] },
        { Huida.Luan, QuanHuida, [] },
    };

    [Theory]
    [MemberData(nameof(FuwuqiCases))]
    public void TheRequestToARealServerIsPostedAsJsonAndItsReplyLoggedWithoutItsSignature(Huida huida, string huidaTi, string[] hang)
    {
        // Far longer than the 5 seconds the client below waits, so in the Man case the client
        // gives up before a reply comes.
        using var fuwuqi = new HuidaFuwuqi(huida, huidaTi) { Yanchi = TimeSpan.FromSeconds(60) };
        using var j = Kaishi();
        var tiaoshi = NewBehaviourScript.Shili;
        tiaoshi.Http = new HttpService(TimeSpan.FromSeconds(5), new System.Net.Http.SocketsHttpHandler { AllowAutoRedirect = false });
        // This host brings its own scheme, which is kept, and a closing slash, which must not be
        // doubled: the request line checked below has a single slash before api.
        tiaoshi.LipinZhuji = "http://" + fuwuqi.Zhuji + "/";
        j.Host.Scene.Clock = new ManualWallClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var log = j.Qidong.Log;
        // Start and settings may have logged already; Skip(qian) leaves the messages of this
        // request.
        int qian = log.Lines.Count;

        var zhen = System.Diagnostics.Stopwatch.StartNew();
        tiaoshi.DianLipin();
        // Two seconds is less than the client's timeout of 5, so a call that waited for the reply
        // would be caught in the Man case.
        Assert.True(zhen.Elapsed < TimeSpan.FromSeconds(2), "the request held the frame that sent it");
        // Both conditions are needed. The server records a request before it answers, so its count
        // alone would let the test read the log too early.
        Assert.True(GuanggaoTests.ZhenDao(j, () => fuwuqi.Qingqiu.Count == 1 && tiaoshi.QingqiuLiang == 0, TimeSpan.FromSeconds(60)));

        string qingqiu = fuwuqi.Qingqiu[0];
        Assert.StartsWith("POST /api/v1.0/cdk/game/submit-simple HTTP/1.1\r\n", qingqiu, StringComparison.Ordinal);
        Assert.Contains("\r\nContent-Type: application/json\r\n", qingqiu, StringComparison.Ordinal);
        Assert.EndsWith("\r\n\r\n" + $"{{\"client_id\":\"{Kehu}\",\"gift_code\":\"{Lipin}\",\"character_id\":\"{Juese}\",\"nonce_str\":\"{Suiji}\",\"timestamp\":1767225600,\"sign\":\"d99a902fc8c09afe92b1fb5bd607bf8b44f38103\"}}", qingqiu, StringComparison.Ordinal);
        Assert.Equal(hang, log.Lines.Skip(qian).Select(l => l.Message));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("SECRET", StringComparison.Ordinal));
        Assert.Equal(0, j.Host.Scene.RoutinesFaulted);
    }

    /// <summary>
    /// Each row gives the window, then left, top, width and height of the reload and the gift
    /// button in canvas units, then the font size. The reload button sits 30 pixels below the
    /// canvas top at 1920: 60 units at 2 per pixel, 30 at 1, and 56.25 at 1920 / 1024 = 1.875. The
    /// font is 20 pixels by the same factors: 40, 20, and 37.5 rounded to 38.
    /// </summary>
    public static TheoryData<int, int, float[], float[], int> BujuCases => new()
    {
        // The default window: half a canvas unit per pixel.
        { 540, 960, [88f, 1860f, 216f, 76f], [88f, 1744f, 432f, 76f], 40 },
        { 1080, 1920, [98f, 1890f, 216f, 76f], [98f, 1794f, 432f, 76f], 20 },
        // A wide window: x would fall on the bar left of the canvas, so the buttons keep to its edge.
        { 1280, 1024, [0f, 1863.75f, 480f, 75f], [0f, 1751.25f, 960f, 75f], 38 },
    };

    [Theory]
    [MemberData(nameof(BujuCases))]
    public void TheButtonsArePlacedFromTheWindowsPixelSizeOnEveryResize(int w, int h, float[] chongzai, float[] lipin, int zihao)
    {
        using var j = Kaishi();
        var tiaoshi = NewBehaviourScript.Shili;

        j.Host.Screen = new ScreenSize(w, h);
        // The new size is taken up in the next frame, so one step is needed before the buttons are
        // measured.
        j.Host.Step();

        Assert.Equal(chongzai, Juxing(tiaoshi.ChongzaiAnniu!));
        Assert.Equal(lipin, Juxing(tiaoshi.LipinAnniu!));
        Assert.Equal(zihao, tiaoshi.LipinAnniu!.Node.GetComponentInChildren<Text>()!.FontSize);
        Assert.Equal(NewBehaviourScript.ChongzaiWen, tiaoshi.ChongzaiAnniu!.Node.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(NewBehaviourScript.LipinWen, tiaoshi.LipinAnniu.Node.GetComponentInChildren<Text>()!.Content);

        // Drawn over every screen and its popups (only a carried icon goes over it), and the topmost thing under the pointer.
        Assert.True(tiaoshi.Ceng!.GetSiblingIndex() > XiKong.Shili.XiCeng!.GetSiblingIndex());
        Assert.Same(tiaoshi.LipinAnniu.Node, j.Host.Scene.Raycast(HeadlessHostCentre(tiaoshi.LipinAnniu.Node)));
    }

    [Fact]
    public void TheOverlayShowsOnlyWithTheDebugSetting()
    {
        // Boots without Kaishi, which would already have switched the overlay on.
        using var j = KaiyouJiaju.Xin();
        var tiaoshi = NewBehaviourScript.Shili;
        Assert.False(tiaoshi.Ceng!.ActiveSelf);

        var shezhi = new Settings();
        shezhi.ReadArgs(["--debug"]);
        tiaoshi.DuShezhi(shezhi);
        // ActiveInHierarchy also needs the parents to be active, so this shows that the overlay
        // can really be seen, not just that its own switch is on.
        Assert.True(tiaoshi.Ceng.ActiveInHierarchy);

        tiaoshi.DuShezhi(new Settings());
        Assert.False(tiaoshi.Ceng.ActiveSelf);
    }

    [Fact]
    public void TheReloadBuildsTheGameAgainFromItsSaveTwiceInARow()
    {
        using var j = KaiyouJiaju.Xin();
        j.DaMing("侠客甲");
        j.DianKaishi();
        j.DengKaishi();
        // An item with a name and count of its own in slot 7, so that finding it after the reload
        // proves the bag came from the save. The six seconds that follow leave time for the
        // autosave.
        j.Shu.ShuJu.BaoWuLie[7] = new Wu { TouPan = true, Hao = ShuKong.ChushiShiwuHao, Liang = 3, Ming = "留存之物" };
        j.Host.AdvanceSeconds(6);
        // A file in the data root that does not belong to the game. The reload must leave it
        // alone.
        string ziji = Path.Combine(j.Qidong.Gen, "keep.txt");
        File.WriteAllText(ziji, "mine");

        // The second round reloads a game that is itself the product of a reload. Scene, record
        // and overlay are fetched anew each time, because the reload replaces them.
        for (int ci = 0; ci < 2; ci++)
        {
            var jiu = j.Host.Scene;
            var jiuShu = j.Shu;
            var tiaoshi = NewBehaviourScript.Shili;
            // The overlay must be on for its button to take the click. It is off again after each
            // reload, hence the call inside the loop.
            tiaoshi.SheTiaoshi(true);
            j.Host.Click(tiaoshi.ChongzaiAnniu!.Node);

            Assert.True(jiu.IsUnloaded);
            Assert.NotSame(jiu, j.Host.Scene);
            Assert.NotSame(jiuShu, j.Shu);
            Assert.Equal("侠客甲", j.Shu.ShuJu.Ming);
            Assert.Equal((3d, "留存之物"), (j.Shu.ShuJu.BaoWuLie[7].Liang, j.Shu.ShuJu.BaoWuLie[7].Ming));
            Assert.False(NewBehaviourScript.Shili.TiaoshiPan);

            // Back on the first screen, as a new start: start again and play on.
            j.DianKaishi();
            j.DengKaishi();
            j.Host.AdvanceSeconds(6);
            Assert.Equal(0, j.Host.Scene.RoutinesFaulted);
        }

        Assert.Equal("mine", File.ReadAllText(ziji));
        Assert.True(Directory.Exists(j.Qidong.CunGen));
    }

    private static Vector2 HeadlessHostCentre(Node node) => Engine.Hosting.HeadlessHost.CenterOf(node);

    /// <summary>
    /// Gives left, top, width and height. The corner is taken from XMin and YMax, as y grows
    /// upwards, and moved into world coordinates; rounding to two places removes float noise, so
    /// the arrays can be compared exactly.
    /// </summary>
    private static float[] Juxing(Button anniu)
    {
        var r = anniu.Node.Rect;
        Vector2 zuoShang = Vector2.Transform(new Vector2(r.LocalRect.XMin, r.LocalRect.YMax), r.WorldMatrix);
        return [MathF.Round(zuoShang.X, 2), MathF.Round(zuoShang.Y, 2), MathF.Round(r.SizeDelta.X, 2), MathF.Round(r.SizeDelta.Y, 2)];
    }

    /// <summary>
    /// Starts play and then feeds the settings in, as if the game had been run with these
    /// arguments. The recorder set at the end keeps requests off the network for tests that set no
    /// Http of their own. The caller owns the result and must dispose it.
    /// </summary>
    private static KaiyouJiaju Kaishi()
    {
        var j = KaiyouJiaju.Xin();
        j.DianKaishi();
        j.DengKaishi();
        var tiaoshi = NewBehaviourScript.Shili;
        var shezhi = new Settings();
        shezhi.ReadArgs(["--debug", "--gift-client-id", Kehu, "--gift-nonce", Suiji, "--gift-code", Lipin, "--gift-character-id", Juese, "--gift-host", "gift.example"]);
        tiaoshi.DuShezhi(shezhi);
        tiaoshi.Http = new JiluHttp();
        return j;
    }
}
