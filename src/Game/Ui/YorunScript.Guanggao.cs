
namespace Wanderer.Game.Ui;

// The rewarded video. The desktop has no video service, so setting it up only resets the cool-down
// and a request always finds no video ready: the player is told, and nothing goes over the network.
public sealed partial class YorunScript
{
    /// <summary>Shown when a video is asked for and none is ready.</summary>
    public const string JiazaiShibai = "加载失败";

    /// <summary>Earliest game time, in seconds, at which the next video may be shown.</summary>
    public double XiaciShi;

    /// <summary>True once <see cref="ChushihuaGuanggao"/> has run.</summary>
    public bool YiChushihuaPan { get; private set; }

    /// <summary>Sets up the rewarded video; called on the first visit of the settings page.</summary>
    public void ChushihuaGuanggao()
    {
        Node.Scene?.Log.Info("rewarded video: no video service on this platform");
        YiChushihuaPan = true;
        XiaciShi = 0;
    }

    /// <summary>Shows a video when one is ready; here none ever is, so the player sees "加载失败".</summary>
    public void KaiGuanggao()
    {
        double xian = Node.Scene?.Time.Seconds ?? 0;
        if (xian <= XiaciShi)
        {
            return;
        }

        XiKong.ShiliHuoKong?.XianXiaoxi(JiazaiShibai, 0, 0.5f);
    }
}
