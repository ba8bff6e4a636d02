using System.Net.Http.Headers;

namespace Engine;

/// <summary>
/// The engine's transport: one shared HttpClient, certificates checked as usual, answers limited in
/// size: the body is read as it arrives and reading stops once it passes the request's limit (or the
/// transport's), so a large answer never sits in memory whole. The work runs on the thread pool, so a
/// frame never waits for the network.
/// </summary>
public sealed class HttpClientTransport : IWebTransport, IDisposable
{
    /// <summary>The largest answer body read (bigger answers fail as a network error).</summary>
    public const long DefaultMaxResponseBytes = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClientTransport> s_shared = new(() => new HttpClientTransport());
    private const int ReadChunkBytes = 16 * 1024;

    private readonly HttpClient _client;
    private readonly long _maxResponseBytes;

    public HttpClientTransport(HttpMessageHandler? handler = null, long maxResponseBytes = DefaultMaxResponseBytes)
    {
        _client = handler == null ? new HttpClient() : new HttpClient(handler);
        _maxResponseBytes = maxResponseBytes;
    }

    /// <summary>The transport every request uses unless another is installed.</summary>
    public static HttpClientTransport Shared => s_shared.Value;

    public Task<WebTransportResponse> SendAsync(WebTransportRequest request, CancellationToken cancellationToken) =>
        Task.Run(() => SendCoreAsync(request, cancellationToken), cancellationToken);

    private async Task<WebTransportResponse> SendCoreAsync(WebTransportRequest request, CancellationToken ct)
    {
        using var msg = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Body != null)
        {
            msg.Content = new ByteArrayContent(request.Body);
            if (request.ContentType != null && MediaTypeHeaderValue.TryParse(request.ContentType, out var type))
                msg.Content.Headers.ContentType = type;
        }
        foreach (var (name, value) in request.Headers)
            if (!msg.Headers.TryAddWithoutValidation(name, value)) msg.Content?.Headers.TryAddWithoutValidation(name, value);

        using var resp = await _client.SendAsync(msg, HttpCompletionOption.ResponseHeadersRead, ct).ConfigureAwait(false);
        var limit = request.MaxResponseBytes > 0 ? Math.Min(request.MaxResponseBytes, _maxResponseBytes) : _maxResponseBytes;
        var body = await ReadLimitedAsync(resp.Content, limit, ct).ConfigureAwait(false);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var h in resp.Headers) headers[h.Key] = string.Join(", ", h.Value);
        foreach (var h in resp.Content.Headers) headers[h.Key] = string.Join(", ", h.Value);
        return new WebTransportResponse((int)resp.StatusCode, resp.ReasonPhrase ?? "", body, headers);
    }

    /// <summary>The body, read in chunks; more than <paramref name="limit"/> bytes stops the reading and fails.</summary>
    internal static async Task<byte[]> ReadLimitedAsync(HttpContent content, long limit, CancellationToken ct)
    {
        if (content.Headers.ContentLength is { } declared && declared > limit) throw new WebResponseTooLargeException(limit);
        await using var stream = await content.ReadAsStreamAsync(ct).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ReadChunkBytes];
        while (true)
        {
            var read = await stream.ReadAsync(chunk, ct).ConfigureAwait(false);
            if (read == 0) break;
            if (body.Length + read > limit) throw new WebResponseTooLargeException(limit);
            body.Write(chunk, 0, read);
        }
        return body.ToArray();
    }

    public void Dispose() => _client.Dispose();
}
