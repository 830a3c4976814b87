using Wanderer.Engine.Platform;

namespace Wanderer.Game.Core;

/// <summary>
/// A time server: an HTTP HEAD request to its address, whose reply's date header is the reading.
/// Any web server will do; only the date header is used.
/// </summary>
public sealed class ShijianYuanWangluo(string wangzhi, IHttpService http) : ShijianYuan
{
    /// <summary>The server's address.</summary>
    public string Wangzhi { get; } = wangzhi;

    public override async Task<string?> QuRiqi()
    {
        HttpResult reply = await http.HeadAsync(Wangzhi).ConfigureAwait(false);

        // Status 0 is a connection error or a timeout; any reply that came back may carry the date.
        return reply.Status == 0 ? null : reply.Header("DATE");
    }
}
