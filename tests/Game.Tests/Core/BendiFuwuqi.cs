using System.Net;
using System.Net.Sockets;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// A tiny server on 127.0.0.1 at a port of its own: it takes every connection and hands it to
/// <see cref="HuidaAsync"/>, each on its own task, until it is disposed.
/// </summary>
internal abstract class BendiFuwuqi : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    protected BendiFuwuqi()
    {
        _listener.Start();
        _ = Task.Run(JieshouAsync);
    }

    /// <summary>Cancelled when the server is disposed.</summary>
    protected CancellationTokenSource Stop { get; } = new();

    /// <summary>The port the server listens on.</summary>
    public int Duankou => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public virtual void Dispose()
    {
        Stop.Cancel();
        _listener.Stop();
    }

    /// <summary>Answers one connection; it owns the client.</summary>
    protected abstract Task HuidaAsync(TcpClient client);

    private async Task JieshouAsync()
    {
        while (!Stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(Stop.Token);
            }
            catch (Exception)
            {
                return;
            }

            _ = Task.Run(() => HuidaAsync(client));
        }
    }
}
