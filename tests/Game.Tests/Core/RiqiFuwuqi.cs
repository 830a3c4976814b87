using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 that answers every request with the reply the test sets: a date
/// header text, no date header at all, a redirect, or no answer (the connection is held open). It counts requests.
/// </summary>
internal sealed class RiqiFuwuqi : BendiFuwuqi
{
    private readonly List<TcpClient> _held = [];
    private readonly Lock _lock = new();
    private int _qingqiu;

    public string Wangzhi => $"http://127.0.0.1:{Duankou}/";

    /// <summary>The date header of the next replies; null sends a reply without one.</summary>
    public string? Riqi { get; set; }

    /// <summary>When set, replies are redirects (302) to this address, still carrying the date header.</summary>
    public string? Zhuanxiang { get; set; }

    /// <summary>When set, requests are read but never answered.</summary>
    public bool BuHuida { get; set; }

    public int Qingqiu => Volatile.Read(ref _qingqiu);

    public List<string> Fangfa { get; } = [];

    public override void Dispose()
    {
        base.Dispose();
        lock (_lock)
        {
            foreach (var c in _held)
            {
                c.Dispose();
            }
        }
    }

    protected override async Task HuidaAsync(TcpClient client)
    {
        try
        {
            NetworkStream s = client.GetStream();
            var buf = new byte[4096];
            var head = new StringBuilder();
            while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                int n = await s.ReadAsync(buf, Stop.Token);
                if (n == 0)
                {
                    client.Dispose();
                    return;
                }

                head.Append(Encoding.ASCII.GetString(buf, 0, n));
            }

            lock (_lock)
            {
                Fangfa.Add(head.ToString().Split(' ')[0]);
            }

            Interlocked.Increment(ref _qingqiu);
            if (BuHuida)
            {
                lock (_lock)
                {
                    _held.Add(client);
                }

                return;
            }

            string riqi = Riqi is null ? "" : $"Date: {Riqi}\r\n";
            string zhuangtai = Zhuanxiang is { } mubiao ? $"302 Found\r\nLocation: {mubiao}" : "200 OK";
            byte[] reply = Encoding.ASCII.GetBytes($"HTTP/1.1 {zhuangtai}\r\n{riqi}Content-Length: 0\r\nConnection: close\r\n\r\n");
            await s.WriteAsync(reply, Stop.Token);
            await s.FlushAsync(Stop.Token);
            client.Dispose();
        }
        catch (Exception)
        {
            client.Dispose();
        }
    }
}
