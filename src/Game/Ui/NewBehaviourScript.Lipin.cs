using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

// The gift-code request: a JSON body signed with SHA-1, posted to the gift-code service; the reply is
// only written to the log, and nothing in the game changes. Every click sends a request of its own.
public sealed partial class NewBehaviourScript
{
    /// <summary>Settings keys of the request's client id, gift code, character id and nonce, and of the service's host.</summary>
    public const string KehuJian = "gift-client-id", LipinmaJian = "gift-code", JueseJian = "gift-character-id", SuijiChuanJian = "gift-nonce", LipinZhujiJian = "gift-host";

    /// <summary>The service's redemption path.</summary>
    public const string LipinLujing = "/api/v1.0/cdk/game/submit-simple";

    /// <summary>Shown by the gift-code button when no service host is set.</summary>
    public const string WuZhujiWen = "未设置礼包码服务地址";

    /// <summary>How long one request may take before it is given up.</summary>
    public static readonly TimeSpan QingqiuChaoshi = TimeSpan.FromSeconds(10);

    // The reply's signature fields: never written to the log.
    private static readonly string[] QianmingZiduan = ["sign", "c_sign"];

    // The log shows the reply's text as it reads, not with every Chinese character escaped.
    private static readonly JsonSerializerOptions DuXuanxiang = new() { IncludeFields = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The request's client id.</summary>
    public string client_id = "";

    /// <summary>The gift code to redeem.</summary>
    public string gift_code = "";

    /// <summary>The character the gift is for.</summary>
    public string character_id = "";

    /// <summary>The fixed nonce of the signature.</summary>
    public string nonce_str = "";

    /// <summary>Host of the gift-code service, optionally with its scheme ("https" unless given).</summary>
    public string LipinZhuji = "";

    /// <summary>Requests sent and not yet ended.</summary>
    public int QingqiuLiang { get; private set; }

    private IHttpService? _http;
    private HttpService? _zijiHttp;

    /// <summary>
    /// Where the request goes: by default a client of its own that follows no redirect and keeps the
    /// certificate checks of HTTPS. Tests hand in another.
    /// </summary>
    public IHttpService Http
    {
        get => _http ??= _zijiHttp = new HttpService(QingqiuChaoshi, new System.Net.Http.SocketsHttpHandler { AllowAutoRedirect = false });
        set => _http = value;
    }

    /// <summary>Whole seconds from 1970-01-01 00:00 UTC to <paramref name="utc"/>; 64 bits, so it does not run out in 2038.</summary>
    public static long Shijianchuo(DateTime utc) => (long)Math.Floor((utc - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>The signature: lowercase hexadecimal SHA-1 of the decimal <paramref name="timestamp"/>, then <paramref name="nonce"/>, then <paramref name="clientId"/>, as UTF-8.</summary>
    public static string QianMing(long timestamp, string nonce, string clientId) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(timestamp.ToString(CultureInfo.InvariantCulture) + nonce + clientId)));

    /// <summary>The request body: a compact JSON object with its members in the service's order, the timestamp a bare number.</summary>
    public string QingqiuTi(long timestamp, string sign)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var xie = new Utf8JsonWriter(buffer))
        {
            xie.WriteStartObject();
            xie.WriteString("client_id", client_id);
            xie.WriteString("gift_code", gift_code);
            xie.WriteString("character_id", character_id);
            xie.WriteString("nonce_str", nonce_str);
            xie.WriteNumber("timestamp", timestamp);
            xie.WriteString("sign", sign);
            xie.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The service address, or null without a host.</summary>
    public string? LipinWangzhi()
    {
        string zhuji = LipinZhuji.Trim().TrimEnd('/');
        if (zhuji.Length == 0)
        {
            return null;
        }

        return (zhuji.Contains("://", StringComparison.Ordinal) ? zhuji : "https://" + zhuji) + LipinLujing;
    }

    /// <summary>The gift-code button: sends a request of its own, or says that no service is set.</summary>
    public void DianLipin()
    {
        if (LipinWangzhi() is not { } wangzhi)
        {
            Node.Scene?.Log.Info("gift code: no service host is set, so nothing is sent");
            XiKong.ShiliHuoKong?.XianXiaoxi(WuZhujiWen, 0, 0.5f);
            return;
        }

        StartRoutine(Qingqiu(wangzhi));
    }

    /// <summary>Writes a successful reply to the log: its text without the signature fields, then the fields of its record.</summary>
    public void JiHuida(string huida)
    {
        var log = Node.Scene?.Log ?? NullLog.Instance;
        log.Info("API request succeeded");
        JsonNode? shu;
        try
        {
            shu = JsonNode.Parse(huida);
        }
        catch (JsonException)
        {
            log.Info($"gift code: the reply is not JSON ({huida.Length} characters)");
            return;
        }

        if (shu is JsonObject dui)
        {
            foreach (string ziduan in QianmingZiduan)
            {
                dui.Remove(ziduan);
            }
        }

        log.Info(shu?.ToJsonString(DuXuanxiang) ?? "null");
        MyJsonData? jilu;
        try
        {
            jilu = shu.Deserialize<MyJsonData>(DuXuanxiang);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            log.Info("gift code: the reply does not hold the expected fields: " + e.Message);
            return;
        }

        if (jilu is null)
        {
            return;
        }

        log.Info("activity_id: " + jilu.activity_id);
        log.Info("content: " + jilu.content);
        log.Info("error: " + jilu.error.ToString(CultureInfo.InvariantCulture));
        log.Info("content_obj: " + JsonSerializer.Serialize(jilu.content_obj ?? [], DuXuanxiang));
        if (jilu.content_obj is { Length: > 0 } lie && lie[0] is { } di)
        {
            log.Info("content_obj[0].name: " + di.name);
        }
    }

    private void DuLipinShezhi(Settings shezhi)
    {
        client_id = shezhi.Get(KehuJian, "");
        gift_code = shezhi.Get(LipinmaJian, "");
        character_id = shezhi.Get(JueseJian, "");
        nonce_str = shezhi.Get(SuijiChuanJian, "");
        LipinZhuji = shezhi.Get(LipinZhujiJian, "");
    }

    // The timestamp is taken at the click; the request runs off the frame and its reply comes back here.
    private IEnumerator Qingqiu(string wangzhi)
    {
        long t = Shijianchuo(Suiji.Zhong.UtcNow);
        string ti = QingqiuTi(t, QianMing(t, nonce_str, client_id));
        Task<HttpResult> qingqiu = Http.PostAsync(wangzhi, ti, "application/json");
        QingqiuLiang++;
        yield return new WaitUntilTask(qingqiu);
        QingqiuLiang--;
        if (qingqiu.Result.IsSuccess)
        {
            JiHuida(qingqiu.Result.Body);
        }
    }

    protected override void OnDestroy()
    {
        _zijiHttp?.Dispose();
        base.OnDestroy();
    }

    /// <summary>The service's reply.</summary>
    public sealed class MyJsonData
    {
        public string? activity_id;
        public string? content;
        public ContentItem[]? content_obj;
        public string? nonce_str;
        public string? sign;
        public long timestamp;
        public bool success;
        public int error;
        public string? c_sign;
        public CustomData? custom;
    }

    /// <summary>One gift of the reply.</summary>
    public sealed class ContentItem
    {
        public string? name;
        public int number;
    }

    /// <summary>The reply's own extra data.</summary>
    public sealed class CustomData
    {
        public string[]? seasons;
    }
}
