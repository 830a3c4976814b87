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
    /// back to this reading without settling anything.
    /// </summary>
    public void YongWangluoShi(long wangluo)
    {
        ShuJu.WangluoShi = wangluo;
        if (ShuJu.ShiYou >= ShijianShangxian)
        {
            Log.Warn(string.Create(CultureInfo.InvariantCulture, $"the game clock stood at {ShuJu.ShiYou:0}, past the end of 2100; set back to the time source's {wangluo}"));
            ShuJu.ShiYou = wangluo;
            return;
        }

        long d = (long)ShuJu.WangluoShi - (long)ShuJu.ShiYou;
        if (d < 1)
        {
            return;
        }

        FaxianXi f = DiKong.Shili.QuFaxianXi();
        if (d >= LixianZuishao)
        {
            LixianJiesuan((int)Math.Min(d, int.MaxValue), f);
        }

        ShuJu.ShiYou = ShuJu.WangluoShi;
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
            default:
                Log.Info($"{yuan} answers again");
                break;
        }
    }

    /// <summary>Takes the time-server address from the settings (key "time-server"); none leaves it empty.</summary>
    public void DuShezhi(Settings shezhi) => ShijianWangzhi = shezhi.Get(ShijianWangzhiJian, "");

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

    // The last request: a reading, no date at all, or a date refused.
    private enum ShijianJieguo
    {
        Du,
        Wu,
        Ju,
    }
}
