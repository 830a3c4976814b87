using Wanderer.Engine.Platform;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// Rewarded-video glue and the daily-active ping. The identifiers the video service issued and the
/// log service's address are settings supplied with the build; all of them are empty unless set.
/// </summary>
public sealed partial class YorunScript : DanliJu<YorunScript>
{
    /// <summary>Settings keys of the video service's app identifier, app key and rewarded-video placement.</summary>
    public const string YingyongHaoJian = "video-app-id", YingyongMiJian = "video-app-key", GuanggaoWeiHaoJian = "video-placement";

    /// <summary>Settings keys of the log service's scheme, host and project.</summary>
    public const string RizhiXieyiJian = "log-scheme", RizhiZhujiJian = "log-host", RizhiXiangmuJian = "log-project";

    /// <summary>How long one ping may take before it is given up.</summary>
    public static readonly TimeSpan QingqiuChaoshi = TimeSpan.FromSeconds(10);

    /// <summary>The app identifier passed to the video service at initialisation.</summary>
    public string YingyongHao = "";

    /// <summary>The app key passed to the video service at initialisation.</summary>
    public string YingyongMi = "";

    /// <summary>The rewarded-video placement used to load, ask and show.</summary>
    public string GuanggaoWeiHao = "";

    /// <summary>Scheme of the log service ("https" when not set).</summary>
    public string RizhiXieyi = "";

    /// <summary>Host of the log service's web-tracking endpoint; none sends no ping.</summary>
    public string RizhiZhuji = "";

    /// <summary>The game's project at the log service.</summary>
    public string RizhiXiangmu = "";

    private IHttpService? _http;
    private HttpService? _zijiHttp;

    /// <summary>The video service; the scene builder sets it.</summary>
    public IRewardedVideo? Guanggao { get; set; }

    /// <summary>
    /// Where the ping goes: by default a client of its own that follows no redirect and keeps the
    /// certificate checks of HTTPS. Tests hand in another.
    /// </summary>
    public IHttpService Http
    {
        get => _http ??= _zijiHttp = new HttpService(QingqiuChaoshi, new System.Net.Http.SocketsHttpHandler { AllowAutoRedirect = false });
        set => _http = value;
    }

    /// <summary>Takes the identifiers and the log service's address from the settings.</summary>
    public void DuShezhi(Settings shezhi)
    {
        ArgumentNullException.ThrowIfNull(shezhi);
        YingyongHao = shezhi.Get(YingyongHaoJian, "");
        YingyongMi = shezhi.Get(YingyongMiJian, "");
        GuanggaoWeiHao = shezhi.Get(GuanggaoWeiHaoJian, "");
        RizhiXieyi = shezhi.Get(RizhiXieyiJian, "");
        RizhiZhuji = shezhi.Get(RizhiZhujiJian, "");
        RizhiXiangmu = shezhi.Get(RizhiXiangmuJian, "");
    }

    protected override void OnDestroy()
    {
        _zijiHttp?.Dispose();
        base.OnDestroy();
    }
}
