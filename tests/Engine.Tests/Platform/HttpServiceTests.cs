/*
 * Runs the HTTP service against loopback listeners, so no outside network is needed. Requests that
 * time out or cannot be made must come back as a result with status 0 and an error text, so the
 * awaiting code never needs a catch. The routine test joins three parties: a server task that
 * answers one request, a routine that waits for the reply, and a loop that steps frames until the
 * routine has it.
 */
using System.Collections;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Tests.Core;

namespace Wanderer.Engine.Tests.Platform;

public class HttpServiceTests
{
    [Fact]
    public async Task A_server_that_never_answers_times_out_into_a_result_not_an_exception()
    {
        // Port 0 lets the system pick a free port, read back below, so tests that run side by side
        // do not collide.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        using var http = new HttpService(TimeSpan.FromMilliseconds(300));

        // The message reads the same on a machine whose culture writes decimal commas.
        CultureInfo culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Task<HttpResult> pending;
        try
        {
            // The culture flows into the async work started here, so putting it back in the
            // finally block does not change what the pending request sees.
            pending = http.HeadAsync($"http://127.0.0.1:{port}/");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        using TcpClient accepted = await listener.AcceptTcpClientAsync();
        // The connection is accepted but nothing is ever written to it, so the 300 ms limit has to
        // end the request.
        HttpResult result = await pending;

        Assert.True(result.TimedOut);
        Assert.Equal(0, result.Status);
        Assert.Equal("timed out after 0.3 s", result.Error);
    }

    /// <summary>
    /// The first three addresses fail before a connection is tried: wrong scheme, no scheme, no
    /// host. The last is well formed but counts on nothing listening on port 1.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("not an address")]
    [InlineData("http://")]
    [InlineData("http://127.0.0.1:1/")]
    public async Task A_request_that_cannot_be_made_fails_into_a_result_not_an_exception(string url)
    {
        using var http = new HttpService(TimeSpan.FromSeconds(5));
        Task<HttpResult> pending = http.GetAsync(url);
        HttpResult result = await pending;

        Assert.True(pending.IsCompletedSuccessfully);
        Assert.Equal(0, result.Status);
        Assert.False(result.TimedOut);
        Assert.False(string.IsNullOrEmpty(result.Error));
    }

    [Fact]
    public async Task A_routine_waits_for_the_reply_and_reads_headers_by_any_case()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        string? request = null;
        Task server = Task.Run(async () =>
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            using NetworkStream stream = client.GetStream();
            var buffer = new byte[4096];
            var seen = new StringBuilder();
            // TCP may deliver headers and body in separate reads, so one read is not enough. Zero
            // bytes means the client has closed, which ends the loop instead of spinning.
            while (!seen.ToString().Contains("\"a\":1", StringComparison.Ordinal))
            {
                int n = await stream.ReadAsync(buffer);
                if (n == 0)
                {
                    break;
                }

                seen.Append(Encoding.UTF8.GetString(buffer, 0, n));
            }

            request = seen.ToString();
            byte[] reply = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nDate: Wed, 30 Dec 2026 06:00:00 GMT\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
            await stream.WriteAsync(reply);
        });

        using var http = new HttpService(TimeSpan.FromSeconds(10));
        var host = new HeadlessHost();
        var holder = host.Scene.Root.CreateChild("n").AddComponent<Probe>();
        HttpResult? seenResult = null;

        IEnumerator Ask()
        {
            Task<HttpResult> t = http.PostAsync($"http://127.0.0.1:{port}/submit", "{\"a\":1}", "application/json");
            // The routine goes on only when the task is done, so reading the result below does not
            // block the frame.
            yield return new WaitUntilTask(t);
            seenResult = t.Result;
        }

        holder.StartRoutine(Ask());
        // The reply comes in on another thread: keep stepping frames until the routine has it.
        for (int i = 0; i < 10000 && seenResult is null; i++)
        {
            host.Step();
            await Task.Delay(1);
        }

        // Passes on any failure of the server task and makes sure the captured request is set
        // before it is checked.
        await server;

        Assert.NotNull(seenResult);
        Assert.Equal(200, seenResult.Status);
        Assert.Equal("ok", seenResult.Body);
        // Sent as Date and asked for as date.
        Assert.Equal("Wed, 30 Dec 2026 06:00:00 GMT", seenResult.Header("date"));
        Assert.StartsWith("POST /submit", request);
        Assert.Contains("application/json", request, StringComparison.OrdinalIgnoreCase);
    }
}
