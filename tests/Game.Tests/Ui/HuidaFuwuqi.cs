using System.Net;
using System.Net.Sockets;
using System.Text;

using Wanderer.Game.Tests.Core;

namespace Wanderer.Game.Tests.Ui;

/// <summary>How the test server answers.</summary>
public enum Huida
{
    /// <summary>200 with the set body.</summary>
    Zhengchang,

    /// <summary>The same, but only after <see cref="HuidaFuwuqi.Yanchi"/>.</summary>
    Man,

    /// <summary>Bytes that are no HTTP reply at all, then the connection closes.</summary>
    Luan,
}

/// <summary>
/// An HTTP server on 127.0.0.1 for the game's outgoing requests: it keeps every request whole (request
/// line, headers, body) and answers as the test says.
/// </summary>
internal sealed class HuidaFuwuqi : BendiFuwuqi
{
    private readonly Lock _lock = new();
    private readonly List<string> _qingqiu = [];

    public HuidaFuwuqi(Huida huida, string ti = "")
    {
        Fangshi = huida;
        Ti = ti;
    }

    public string Zhuji => $"127.0.0.1:{Duankou}";

    public Huida Fangshi { get; }

    public string Ti { get; }

    public TimeSpan Yanchi { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>The requests received so far, each as its text.</summary>
    public List<string> Qingqiu
    {
        get
        {
            lock (_lock)
            {
                return [.. _qingqiu];
            }
        }
    }

    protected override async Task HuidaAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream s = client.GetStream();
                var buf = new byte[8192];
                var du = new List<byte>();
                int tou = -1;
                int chang = 0;
                while (tou < 0 || du.Count < tou + chang)
                {
                    int n = await s.ReadAsync(buf, Stop.Token);
                    if (n == 0)
                    {
                        return;
                    }

                    du.AddRange(buf.AsSpan(0, n).ToArray());
                    if (tou < 0)
                    {
                        string wen = Encoding.UTF8.GetString([.. du]);
                        int jie = wen.IndexOf("\r\n\r\n", StringComparison.Ordinal);
                        if (jie >= 0)
                        {
                            tou = Encoding.UTF8.GetByteCount(wen[..(jie + 4)]);
                            foreach (string hang in wen[..jie].Split("\r\n"))
                            {
                                if (hang.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                                {
                                    chang = int.Parse(hang["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
                                }
                            }
                        }
                    }
                }

                lock (_lock)
                {
                    _qingqiu.Add(Encoding.UTF8.GetString([.. du]));
                }

                if (Fangshi == Huida.Man)
                {
                    await Task.Delay(Yanchi, Stop.Token);
                }

                byte[] reply = Fangshi == Huida.Luan
                    ? Encoding.ASCII.GetBytes("\u0001\u0002 not http at all \u00ff\r\n\r\n")
                    : Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(Ti)}\r\nConnection: close\r\n\r\n{Ti}");
                await s.WriteAsync(reply, Stop.Token);
                await s.FlushAsync(Stop.Token);
            }
            catch (Exception)
            {
                // A test that has ended closes the server under a connection still open.
            }
        }
    }
}
