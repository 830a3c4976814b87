using System.Collections;
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

// The daily-active ping: one GET to the log service's web-tracking endpoint when the video service is
// set up. Nothing is read from the reply and nothing is retried. The account is the install's random
// device id, never an id of the hardware.
public sealed partial class YorunScript
{
    /// <summary>The application identifier the ping names.</summary>
    public const string BaoMing = "org.wanderer.game";

    /// <summary>The log store of the daily-active pings.</summary>
    public const string RizhiKu = "dau";

    /// <summary>The ping of this run, once sent.</summary>
    public Routine? Rihuo { get; private set; }

    /// <summary>The query text of the ping: account, package and product, URL-escaped, and the start event.</summary>
    public static string RihuoChaxun(string shebei, string baoMing, string chanpin) =>
        "account_id=" + Uri.EscapeDataString(shebei) + "&"
        + "package_name=" + Uri.EscapeDataString(baoMing) + "&"
        + "app_name=" + Uri.EscapeDataString(chanpin) + "&"
        + "event=start";

    /// <summary>
    /// The ping's address: the web-tracking endpoint of the game's project at the log service (the
    /// project is the first label of the host), the log store's track path and the query; null without a log host.
    /// </summary>
    public string? RihuoWangzhi()
    {
        if (RizhiZhuji.Length == 0)
        {
            return null;
        }

        string xieyi = RizhiXieyi.Length == 0 ? "https" : RizhiXieyi;
        string zhuji = RizhiXiangmu.Length == 0 ? RizhiZhuji : RizhiXiangmu + "." + RizhiZhuji;
        string shebei = ShuKong.ShiliHuoKong?.ShebeiBiaoshi ?? "";
        return xieyi + "://" + zhuji + "/logstores/" + RizhiKu + "/track?APIVersion=0.6.0&" + RihuoChaxun(shebei, BaoMing, GameInfo.Title);
    }

    /// <summary>Sends one GET for <paramref name="url"/> off the frame and waits for it to end; the reply is not read.</summary>
    public IEnumerator FaRihuo(string url)
    {
        Task<HttpResult> qingqiu = Http.GetAsync(url);
        yield return new WaitUntilTask(qingqiu);
    }
}
