using System.Globalization;
using System.Net.Http.Headers;

namespace Wanderer.Engine.Platform;

/// <summary>
/// What an HTTP request came back with. It never throws: a failure (no connection, timeout) has
/// <see cref="Status"/> 0 and an <see cref="Error"/>.
/// </summary>
public sealed class HttpResult
{
    /// <summary>A result with its status, headers, body, error text and whether it timed out.</summary>
    public HttpResult(int status, IReadOnlyDictionary<string, string> headers, string body, string? error, bool timedOut)
    {
        Status = status;
        Headers = headers;
        Body = body;
        Error = error;
        TimedOut = timedOut;
    }

    /// <summary>HTTP status code, 0 when no reply came.</summary>
    public int Status { get; }

    /// <summary>Reply and content headers by case-insensitive name; repeated headers joined by ", ".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>The response body as text (empty on failure).</summary>
    public string Body { get; }

    /// <summary>Why no reply came, or null.</summary>
    public string? Error { get; }

    /// <summary>True when the request ran past its timeout.</summary>
    public bool TimedOut { get; }

    /// <summary>A reply with a 2xx status.</summary>
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>A header value, or null.</summary>
    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static HttpResult Failed(string error, bool timedOut)
        => new(0, new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase), string.Empty, error, timedOut);
}

/// <summary>HTTP requests whose results a routine waits for with <see cref="WaitUntilTask"/>.</summary>
public interface IHttpService
{
    /// <summary>A HEAD request.</summary>
    Task<HttpResult> HeadAsync(string url);

    /// <summary>A GET request.</summary>
    Task<HttpResult> GetAsync(string url);

    /// <summary>A POST of <paramref name="body"/> with content type <paramref name="contentType"/>.</summary>
    Task<HttpResult> PostAsync(string url, string body, string contentType);
}

/// <summary>
/// <see cref="IHttpService"/> over one <see cref="HttpClient"/> with a timeout per request. The task's
/// result is read on the main thread by the routine that waited for it.
/// </summary>
public sealed class HttpService : IHttpService, IDisposable
{
    private readonly HttpClient _client;

    /// <summary>A service whose every request gives up after <paramref name="timeout"/>; the handler is for tests and proxies.</summary>
    public HttpService(TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        _client = handler is null ? new HttpClient() : new HttpClient(handler);
        _client.Timeout = Timeout.InfiniteTimeSpan;
        RequestTimeout = timeout;
    }

    /// <summary>How long one request may take.</summary>
    public TimeSpan RequestTimeout { get; }

    /// <summary>HEAD request; the reply's headers (such as Date) are in the result.</summary>
    public Task<HttpResult> HeadAsync(string url) => SendAsync(HttpMethod.Head, url, null, null);

    /// <inheritdoc/>
    public Task<HttpResult> GetAsync(string url) => SendAsync(HttpMethod.Get, url, null, null);

    /// <summary>POST of a UTF-8 body with exactly this Content-Type.</summary>
    public Task<HttpResult> PostAsync(string url, string body, string contentType) => SendAsync(HttpMethod.Post, url, body, contentType);

    /// <summary>Releases the HTTP client.</summary>
    public void Dispose() => _client.Dispose();

    private async Task<HttpResult> SendAsync(HttpMethod method, string url, string? body, string? contentType)
    {
        using var cts = new CancellationTokenSource(RequestTimeout);
        try
        {
            using var request = new HttpRequestMessage(method, url);
            if (body is not null)
            {
                request.Content = new StringContent(body, System.Text.Encoding.UTF8);
                request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType ?? "text/plain");
            }

            using HttpResponseMessage response = await _client.SendAsync(request, cts.Token).ConfigureAwait(false);
            string text = await response.Content.ReadAsStringAsync(cts.Token).ConfigureAwait(false);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            Collect(response.Headers, headers);
            Collect(response.Content.Headers, headers);
            return new HttpResult((int)response.StatusCode, headers, text, null, false);
        }
        catch (OperationCanceledException) when (cts.IsCancellationRequested)
        {
            return HttpResult.Failed(string.Create(CultureInfo.InvariantCulture, $"timed out after {RequestTimeout.TotalSeconds} s"), true);
        }
        catch (Exception ex)
        {
            // Callers read the result on the main thread and must never meet a faulted task: an address
            // of another scheme, a refused connection or a broken reply all come back as a failure.
            return HttpResult.Failed(ex.Message, false);
        }
    }

    private static void Collect(HttpHeaders from, Dictionary<string, string> into)
    {
        foreach (KeyValuePair<string, IEnumerable<string>> h in from)
        {
            into[h.Key] = string.Join(", ", h.Value);
        }
    }
}
