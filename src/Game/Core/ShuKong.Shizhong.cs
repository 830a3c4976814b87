using System.Collections;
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

    private string _shijianWangzhi = "";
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
    /// when it is at least a second ahead, settling a jump of 31 seconds or more; it never goes back.
    /// </summary>
    public void YongWangluoShi(long wangluo)
    {
        ShuJu.WangluoShi = wangluo;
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

    // A finished request counts as a reading only when it brought a date that parses.
    private bool YongRiqi(Task<string?> request)
    {
        if (!request.IsCompletedSuccessfully || ShijianYuan.JieRiqi(request.Result) is not long wangluo)
        {
            return false;
        }

        YongWangluoShi(wangluo);
        return true;
    }

    /// <summary>Takes the time-server address from the settings (key "time-server"); none leaves it empty.</summary>
    public void DuShezhi(Settings shezhi) => ShijianWangzhi = shezhi.Get(ShijianWangzhiJian, "");

    private double YinqingMiao() => (Scene ?? Wanderer.Engine.Scene.Current)?.Time.Seconds ?? 0;

    private ShijianYuan ZaoShijianYuan()
    {
        string wangzhi = ShijianWangzhi;
        return wangzhi.Length == 0
            ? new ShijianYuanBenji()
            : new ShijianYuanWangluo(wangzhi, new HttpService(ShijianChaoshi));
    }
}
