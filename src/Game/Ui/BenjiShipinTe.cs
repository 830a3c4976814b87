using System.Collections;
using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Scene;
using static Wanderer.Engine.Ui.UiBuild;

namespace Wanderer.Game.Ui;

/// <summary>
/// The rewarded video of the desktop, where no video service exists: a short full-screen showing of
/// the game's own place pictures with a countdown, closed by a button that appears when it has run.
/// It raises the events a video service raises, in the same order, on the main thread.
/// </summary>
public sealed class BenjiShipinTe : Component, IRewardedVideo
{
    /// <summary>Seconds from a load to the video being ready.</summary>
    public const double JiazaiMiao = 0.5;

    /// <summary>Seconds a video plays before its reward and its close button.</summary>
    public const int BofangMiao = 5;

    /// <summary>Seconds each picture of the video stays.</summary>
    public const double TuMiao = 1.25;

    /// <summary>Error code of a show asked for while no video was loaded.</summary>
    public const string WeiJiazaiMa = "1";

    /// <summary>Error code of a load asked for before the service was set up.</summary>
    public const string WeiChushihuaMa = "2";

    /// <summary>The caption of the close button.</summary>
    public const string GuanbiWen = "关闭";

    // The place pictures the video runs through.
    private static readonly string[] TuLie = [.. new[] { 10, 20, 30, 110, 99000 }.Select(lei => ChangjingTuKu.DidianTuLeiKu[lei][0])];

    private string? _jiazaiWei;
    private string? _bofangWei;
    private Routine? _jiazai;

    /// <inheritdoc/>
    public event Action<string>? Loaded;

    /// <inheritdoc/>
    public event Action<string, string, string>? LoadFailed;

    /// <inheritdoc/>
    public event Action<VideoCallbackInfo>? Started;

    /// <inheritdoc/>
    public event Action<VideoCallbackInfo>? Ended;

    /// <inheritdoc/>
    public event Action<string, string>? PlayFailed;

    /// <inheritdoc/>
    public event Action<string>? Clicked;

    /// <inheritdoc/>
    public event Action<VideoCallbackInfo>? Rewarded;

    /// <inheritdoc/>
    public event Action<VideoCallbackInfo>? Closed;

    /// <summary>The full-screen panel; shown only while a video plays.</summary>
    public Node? Mianban { get; private set; }

    /// <summary>The picture of the video.</summary>
    public Image? Tu { get; private set; }

    /// <summary>The seconds left.</summary>
    public Text? Daoshu { get; private set; }

    /// <summary>The close button; shown once the video has run.</summary>
    public Button? Guanbi { get; private set; }

    /// <summary>Whether the service was set up.</summary>
    public bool YiChushihuaPan { get; private set; }

    /// <summary>Whether the service writes its own debug lines.</summary>
    public bool TiaoshiPan { get; private set; }

    /// <summary>True while a video is on screen.</summary>
    public bool BofangPan => _bofangWei is not null;

    /// <inheritdoc/>
    public void SetDebugLog(bool on) => TiaoshiPan = on;

    /// <inheritdoc/>
    public void Initialize(string appId, string appKey)
    {
        YiChushihuaPan = true;
        Xie("set up");
    }

    /// <inheritdoc/>
    public void Load(string placement, IReadOnlyDictionary<string, string> settings)
    {
        ArgumentNullException.ThrowIfNull(placement);
        if (!YiChushihuaPan)
        {
            LoadFailed?.Invoke(placement, WeiChushihuaMa, "the video service is not set up");
            return;
        }

        if (_jiazai is { IsRunning: true })
        {
            return;
        }

        _jiazai = StartRoutine(Jiazai(placement));
    }

    /// <inheritdoc/>
    public bool IsReady(string placement) => _jiazaiWei is not null && _jiazaiWei == placement;

    /// <inheritdoc/>
    public void Show(string placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        if (BofangPan)
        {
            PlayFailed?.Invoke(placement, "a video is already playing");
            return;
        }

        if (!IsReady(placement))
        {
            LoadFailed?.Invoke(placement, WeiJiazaiMa, "no video is loaded for this placement");
            return;
        }

        _jiazaiWei = null;
        _bofangWei = placement;
        StartRoutine(Bofang(placement));
    }

    protected override void Awake() => Zuo();

    private IEnumerator Jiazai(string wei)
    {
        yield return new WaitSeconds(JiazaiMiao);
        _jiazaiWei = wei;
        Xie("loaded " + wei);
        Loaded?.Invoke(wei);
    }

    private IEnumerator Bofang(string wei)
    {
        var xinxi = Xinxi(wei);

        // A popup left open would sit over the video and take its clicks.
        XiKong.ShiliHuoKong?.GuanQuanXi();
        Mianban!.SetActive(true);
        Guanbi!.Node.SetActive(false);
        Started?.Invoke(xinxi);
        double kaishi = Node.Scene?.Time.Seconds ?? 0d;
        int shengyu = -1;
        int tu = -1;
        while (true)
        {
            double guo = (Node.Scene?.Time.Seconds ?? kaishi) - kaishi;
            int miao = Math.Max(0, BofangMiao - (int)Math.Floor(guo));
            if (miao != shengyu)
            {
                shengyu = miao;
                Daoshu!.Content = miao.ToString(CultureInfo.InvariantCulture);
            }

            int dang = Math.Min(TuLie.Length - 1, (int)(guo / TuMiao));
            if (dang != tu)
            {
                tu = dang;
                Tu!.Sprite = PictureGenerator.SpriteFor(TuLie[tu]);
            }

            if (miao == 0)
            {
                break;
            }

            yield return WaitFrame.Next;
        }

        Ended?.Invoke(xinxi);
        Rewarded?.Invoke(xinxi);
        Guanbi.Node.SetActive(true);
    }

    private void DianGuanbi()
    {
        if (_bofangWei is not { } wei)
        {
            return;
        }

        _bofangWei = null;
        Mianban!.SetActive(false);
        Closed?.Invoke(Xinxi(wei));
    }

    private void DianTu()
    {
        if (_bofangWei is { } wei)
        {
            Clicked?.Invoke(wei);
        }
    }

    private static VideoCallbackInfo Xinxi(string wei) => new(wei, new Dictionary<string, string>
    {
        ["network"] = "local",
        ["seconds"] = BofangMiao.ToString(CultureInfo.InvariantCulture),
    });

    private void Xie(string hang)
    {
        if (TiaoshiPan)
        {
            Node.Scene?.Log.Info("video service: " + hang);
        }
    }

    // The panel covers the whole canvas and takes every click, so nothing under it is pressed while it plays.
    private void Zuo()
    {
        Node.Rect.StretchToParent();
        var mianban = Fill("ShipinMianban", Node);
        Solid(mianban, JiemianGongju.Beijing, true);
        var tu = Box("Tu", mianban, 40f, 360f, 1000f, 1000f);
        Tu = tu.AddComponent<Image>();
        Tu.PreserveAspect = true;
        tu.AddComponent<Button>().OnClick.AddListener(DianTu);
        Label("Biaoti", mianban, "激励视频", 40f, 200f, 1000f, 100f, 64, JiemianGongju.Jin, TextAlignment.MiddleCenter);
        Daoshu = Label("Daoshu", mianban, "", 880f, 60f, 160f, 100f, 72, JiemianGongju.Mi, TextAlignment.MiddleCenter);
        Guanbi = JiemianGongju.Anniu("Guanbi", mianban, GuanbiWen, 390f, 1460f, 300f, 110f, KuangYang.ZhuAnniu, DianGuanbi);
        Mianban = mianban;
        mianban.SetActive(false);
    }
}
