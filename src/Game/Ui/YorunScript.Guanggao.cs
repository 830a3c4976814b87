using System.Text.Json;
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

// The rewarded video: set up on the first visit of the settings page, shown on request after a
// cool-down, and a new one loaded after every close and every request that found none ready. A
// video grants nothing in the game; its reward only shows a toast.
public sealed partial class YorunScript
{
    /// <summary>Shown when the video service is being set up.</summary>
    public const string KaishiJihuo = "开始激活广告功能";

    /// <summary>Shown when a video is ready and about to play.</summary>
    public const string JiazaiChenggong = "加载成功";

    /// <summary>Shown when a video is asked for and none is ready.</summary>
    public const string JiazaiShibai = "加载失败";

    /// <summary>Shown when a video has earned its reward.</summary>
    public const string JiangliXiafa = "奖励下发";

    /// <summary>Fewest and most seconds between two videos.</summary>
    public const float LengqueZuiduan = 10f, LengqueZuichang = 20f;

    private static readonly Dictionary<string, string> KongShezhi = [];

    /// <summary>Earliest engine time, in seconds, at which the next video may be shown.</summary>
    public double XiaciShi;

    /// <summary>True once <see cref="ChushihuaGuanggao"/> has run.</summary>
    public bool YiChushihuaPan { get; private set; }

    /// <summary>Sets up the video service, sends the daily-active ping and loads the first video.</summary>
    public void ChushihuaGuanggao()
    {
        Xie("rewarded video: setting up the video service");
        var guanggao = Guanggao;
        guanggao?.SetDebugLog(false);
        guanggao?.Initialize(YingyongHao, YingyongMi);

        if (RihuoWangzhi() is { } wangzhi)
        {
            Rihuo = StartRoutine(FaRihuo(wangzhi));
        }
        else
        {
            Xie("daily-active ping: no log host is set, so none is sent");
        }

        JiazaiGuanggao();
        XiaciShi = 0;
        YiChushihuaPan = true;
    }

    /// <summary>Subscribes to the video service's eight events and loads a video.</summary>
    public void JiazaiGuanggao()
    {
        XiKong.ShiliHuoKong?.XianXiaoxi(KaishiJihuo, 0, 0.5f);
        Xie("video service: subscribing to its events");
        if (Guanggao is not { } guanggao)
        {
            return;
        }

        guanggao.Loaded += JiazaiChenggongHui;
        guanggao.LoadFailed += JiazaiShibaiHui;
        guanggao.Started += BofangKaishiHui;
        guanggao.Ended += BofangJieshuHui;
        guanggao.PlayFailed += BofangShibaiHui;
        guanggao.Clicked += DianjiHui;
        guanggao.Rewarded += JiangliHui;
        guanggao.Closed += GuanbiHui;
        guanggao.Load(GuanggaoWeiHao, KongShezhi);
    }

    /// <summary>Shows a video if the cool-down has passed and one is ready; else asks for a new one.</summary>
    public void KaiGuanggao()
    {
        double xian = Node.Scene?.Time.Seconds ?? 0;
        Xie("video asked for");
        if (xian <= XiaciShi)
        {
            return;
        }

        var guanggao = Guanggao;
        if (guanggao is not null && guanggao.IsReady(GuanggaoWeiHao))
        {
            XiKong.ShiliHuoKong?.XianXiaoxi(JiazaiChenggong, 0, 0.5f);
            XiaciShi = Math.Floor(xian + Suiji.Fu(LengqueZuiduan, LengqueZuichang));
            guanggao.Show(GuanggaoWeiHao);
            return;
        }

        XiKong.ShiliHuoKong?.XianXiaoxi(JiazaiShibai, 0, 0.5f);
        Xie("no video is ready: loading another");
        guanggao?.Load(GuanggaoWeiHao, KongShezhi);
    }

    public void JiazaiChenggongHui(string wei) => Xie("video loaded: " + wei);

    public void JiazaiShibaiHui(string wei, string ma, string xiaoxi) => Xie($"video failed to load: {wei}, code {ma}, {xiaoxi}");

    public void BofangKaishiHui(VideoCallbackInfo xinxi) => Xie("video started: " + Json(xinxi));

    public void BofangJieshuHui(VideoCallbackInfo xinxi) => Xie("video ended: " + Json(xinxi));

    public void BofangShibaiHui(string wei, string xiaoxi) => Xie("video failed to play: " + xiaoxi);

    public void DianjiHui(string wei) => Xie("video clicked: " + wei);

    /// <summary>The reward: a toast, and nothing else changes.</summary>
    public void JiangliHui(VideoCallbackInfo xinxi)
    {
        Xie("video reward: " + Json(xinxi));
        XiKong.ShiliHuoKong?.XianXiaoxi(JiangliXiafa, 0, 0.5f);
    }

    /// <summary>The video was closed: the next one is loaded.</summary>
    public void GuanbiHui(VideoCallbackInfo xinxi)
    {
        Xie("video closed: " + Json(xinxi));
        Guanggao?.Load(GuanggaoWeiHao, KongShezhi);
    }

    private static string Json(VideoCallbackInfo xinxi) => JsonSerializer.Serialize(xinxi.ToMap());

    private void Xie(string hang) => Node.Scene?.Log.Info(hang);
}
