using System.Collections;
using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Game.World;

namespace Wanderer.Game.Core;

// The game clock: the play clock adds the engine's elapsed time every 2 seconds; the network clock
// moves the clock forward to the time source's date and settles the time the game was away.
public sealed partial class ShuKong
{
    /// <summary>The settings key of the time-server address.</summary>
    public const string ShijianWangzhiJian = "time-server";

    /// <summary>A jump of the clock this many seconds or more is settled offline.</summary>
    public const int LixianZuishao = 31;

    /// <summary>
    /// The readings the network clock accepts: unix seconds from 2026-01-01 up to the end of 2100. A
    /// reply dated outside (a broken server's year 9999) would move the clock there for good.
    /// </summary>
    public const long ShijianXiaxian = 1_767_225_600, ShijianShangxian = 4_133_980_800;

    /// <summary>
    /// How far a reading may lie ahead of the machine's own clock. The server is there to catch a
    /// machine clock set forward, not to carry the game past it: a reply dated 2099 once settled a
    /// whole day at once and left every later absence unsettled for decades.
    /// </summary>
    public const long ShijianChaoqian = 86400;

    private string _shijianWangzhi = "";

    // What the last request brought, so the log tells each change once instead of every request.
    private ShijianJieguo _shijianJieguo = ShijianJieguo.Du;
    private TimeSpan _shijianChaoshi = TimeSpan.FromSeconds(5);
    private ShijianYuan? _shijianYuan;

    /// <summary>
    /// Address of the time server the network clock asks with a HEAD request. Empty (the default)
    /// lets the machine's UTC clock answer instead, so the game keeps time without a network.
    /// </summary>
    public string ShijianWangzhi
    {
        get => _shijianWangzhi;
        set
        {
            _shijianWangzhi = value?.Trim() ?? "";
            _shijianYuan = null;
        }
    }

    /// <summary>How long a time request may take before it counts as failed.</summary>
    public TimeSpan ShijianChaoshi
    {
        get => _shijianChaoshi;
        set
        {
            _shijianChaoshi = value;
            _shijianYuan = null;
        }
    }

    /// <summary>The time source for the current address; made on first use.</summary>
    public ShijianYuan ShijianYuan
    {
        get => _shijianYuan ??= ZaoShijianYuan();
        set => _shijianYuan = value;
    }

    /// <summary>A new play-clock routine; the caller starts it. It runs for ever.</summary>
    public IEnumerator ShiyouXie()
    {
        double time1 = YinqingMiao();
        while (true)
        {
            yield return new WaitSeconds(2);
            double t = YinqingMiao();
            ShuJu.ShiYou += t - time1;
            time1 = t;
            if (t > 600)
            {
                ShuaNianling();
            }
        }
    }

    /// <summary>
    /// A new network-clock routine; the caller starts it. It asks once a second until the first
    /// reading, then once a minute, for ever.
    /// </summary>
    public IEnumerator WangluoShiXie()
    {
        bool chushi = true;
        while (chushi)
        {
            Task<string?> request = ShijianYuan.QuRiqi();
            yield return new WaitUntilTask(request);
            if (YongRiqi(request))
            {
                chushi = false;
                GongshiKu.WangluoPan = true;
            }

            yield return new WaitSeconds(1);
        }

        while (true)
        {
            Task<string?> request = ShijianYuan.QuRiqi();
            yield return new WaitUntilTask(request);
            YongRiqi(request);
            yield return new WaitSeconds(60);
        }
    }

    /// <summary>
    /// Takes the network time <paramref name="wangluo"/> (unix seconds): the clock jumps forward to it
    /// when it is at least a second ahead, settling a jump of 31 seconds or more; it never goes back,
    /// but for a clock beyond the accepted readings (a save written after a bad reply), which is set
    /// back to this reading without settling anything. Stamps left ahead of the clock follow it back,
    /// and the age label shows the moved clock at once.
    /// </summary>
    public void YongWangluoShi(long wangluo)
    {
        ShuJu.WangluoShi = wangluo;
        if (ShuJu.ShiYou >= ShijianShangxian)
        {
            Log.Warn(string.Create(CultureInfo.InvariantCulture, $"the game clock stood at {ShuJu.ShiYou:0}, past the end of 2100; set back to the time source's {wangluo}"));
            ShuJu.ShiYou = wangluo;
            HuiBoShijian();
            ShuaNianling();
            return;
        }

        bool huibo = HuiBoShijian();
        long d = (long)ShuJu.WangluoShi - (long)ShuJu.ShiYou;
        if (d >= 1)
        {
            FaxianXi f = DiKong.Shili.QuFaxianXi();
            if (d >= LixianZuishao)
            {
                LixianJiesuan((int)Math.Min(d, int.MaxValue), f);
            }

            ShuJu.ShiYou = ShuJu.WangluoShi;
        }

        if (huibo || d >= 1)
        {
            ShuaNianling();
        }
    }

    /// <summary>
    /// Sets every stamp of the player record that lies ahead of the game clock back to it, and says
    /// whether there was one: after the clock was set back, an exploration stamp left in the future
    /// would make the tick count negative and stop that hero's exploration for as long, and a birth
    /// stamp there would show a negative age. In play the stamps only ever trail the clock.
    /// </summary>
    public bool HuiBoShijian()
    {
        var s = ShuJu;
        long shi = (long)s.ShiYou;
        var huibo = new List<string>();
        if (s.TansuoShi > shi)
        {
            huibo.Add(string.Create(CultureInfo.InvariantCulture, $"exploration {s.TansuoShi:0}"));
            s.TansuoShi = shi;
        }

        if (s.Nianling > shi)
        {
            huibo.Add(string.Create(CultureInfo.InvariantCulture, $"birth {s.Nianling:0}"));
            s.Nianling = shi / 86400 * 86400;
        }

        for (int i = 0; i < s.ChongLie.Length; i++)
        {
            if (s.ChongLie[i].Shi > shi)
            {
                huibo.Add(string.Create(CultureInfo.InvariantCulture, $"pet {i} feeding {s.ChongLie[i].Shi:0}"));
                s.ChongLie[i].Shi = shi;
            }
        }

        if (huibo.Count == 0)
        {
            return false;
        }

        Log.Warn(string.Create(CultureInfo.InvariantCulture, $"stamps ahead of the game clock {shi} set back to it: {string.Join(", ", huibo)}"));
        return true;
    }

    // A finished request counts as a reading only when it brought a date that parses and lies
    // between 2026 and 2100.
    private bool YongRiqi(Task<string?> request)
    {
        string? riqi = request.IsCompletedSuccessfully ? request.Result : null;
        if (ShijianYuan.JieRiqi(riqi) is not long wangluo)
        {
            JiShijianJieguo(ShijianJieguo.Wu, riqi);
            return false;
        }

        if (wangluo < ShijianXiaxian || wangluo >= ShijianShangxian)
        {
            JiShijianJieguo(ShijianJieguo.Ju, riqi);
            return false;
        }

        if (wangluo > JiqiMiao() + ShijianChaoqian)
        {
            JiShijianJieguo(ShijianJieguo.Chaoqian, riqi);
            return false;
        }

        JiShijianJieguo(ShijianJieguo.Du, riqi);
        YongWangluoShi(wangluo);
        return true;
    }

    private void JiShijianJieguo(ShijianJieguo jieguo, string? riqi)
    {
        if (jieguo == _shijianJieguo)
        {
            return;
        }

        _shijianJieguo = jieguo;
        string yuan = ShijianWangzhi.Length == 0 ? "the machine's clock" : "the time server " + ShijianWangzhi;
        switch (jieguo)
        {
            case ShijianJieguo.Wu:
                Log.Warn($"{yuan} does not answer with a date{(riqi is null ? "" : " ('" + riqi + "')")}; the game clock runs on by itself");
                break;
            case ShijianJieguo.Ju:
                Log.Warn($"refused the date '{riqi}' of {yuan}: the game clock takes only dates from 2026 to 2100");
                break;
            case ShijianJieguo.Chaoqian:
                Log.Warn($"refused the date '{riqi}' of {yuan}: more than a day ahead of this machine's clock ({XieJiqiShi()})");
                break;
            default:
                Log.Info($"{yuan} answers again");
                break;
        }
    }

    /// <summary>Takes the time-server address from the settings (key "time-server"); none leaves it empty.</summary>
    public void DuShezhi(Settings shezhi) => ShijianWangzhi = shezhi.Get(ShijianWangzhiJian, "");

    private static long JiqiMiao() => (long)Math.Floor((Suiji.Zhong.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    private static string XieJiqiShi() => ShijianYuan.XieRiqi(Suiji.Zhong.UtcNow);

    private double YinqingMiao() => (Scene ?? Wanderer.Engine.Scene.Current)?.Time.Seconds ?? 0;

    private ShijianYuan ZaoShijianYuan()
    {
        string wangzhi = ShijianWangzhi;
        // A redirect is not followed: the server asked is the one whose date counts (a redirect to
        // another host once moved the clock by a day).
        return wangzhi.Length == 0
            ? new ShijianYuanBenji()
            : new ShijianYuanWangluo(wangzhi, new HttpService(ShijianChaoshi, new SocketsHttpHandler { AllowAutoRedirect = false }));
    }

    // The last request: a reading, no date at all, a date outside the years taken, or a date too far
    // ahead of the machine.
    private enum ShijianJieguo
    {
        Du,
        Wu,
        Ju,
        Chaoqian,
    }
}
