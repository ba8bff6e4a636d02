using System.Collections;
using System.Text;

namespace Engine;

/// <summary>
/// One web request: a GET, or a POST of a form or a body. <see cref="SendWebRequest"/> starts it and
/// returns an operation that a routine yields (or async code awaits). The network work happens off
/// the main thread; the answer is handed to the main thread and the request completes at the start of
/// a frame, so a frame never waits. Only http and https addresses are sent.
/// </summary>
public sealed class WebRequest : IDisposable
{
    public const string kHttpVerbGET = "GET";
    public const string kHttpVerbPOST = "POST";

    private static IWebTransport? s_transport;

    private readonly byte[]? _body;
    private readonly string? _contentType;
    private readonly List<KeyValuePair<string, string>> _requestHeaders = new();
    private IReadOnlyDictionary<string, string>? _responseHeaders;
    private WebRequestAsyncOperation? _operation;
    private CancellationTokenSource? _cancel;
    private bool _aborted;

    public WebRequest(string url, string method, byte[]? body = null, string? contentType = null)
    {
        this.url = url ?? "";
        this.method = string.IsNullOrWhiteSpace(method) ? kHttpVerbGET : method.ToUpperInvariant();
        _body = body;
        _contentType = contentType;
    }

    /// <summary>
    /// The transport every request uses: the shared HttpClient one unless a test or tool installs
    /// another. A new engine host puts the shared one back.
    /// </summary>
    public static IWebTransport Transport
    {
        get => s_transport ?? HttpClientTransport.Shared;
        set => s_transport = value;
    }

    internal static void ResetTransport() => s_transport = null;

    public static WebRequest Get(string url) => new(url, kHttpVerbGET);

    public static WebRequest Post(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return new WebRequest(url, kHttpVerbPOST, form.data, form.contentType);
    }

    /// <summary>A POST of text with its content type ("application/json", ...).</summary>
    public static WebRequest Post(string url, string body, string contentType) =>
        new(url, kHttpVerbPOST, Encoding.UTF8.GetBytes(body ?? ""), contentType);

    public string url { get; }
    public string method { get; }

    /// <summary>Seconds of real time (the engine's clock) after which an unanswered request fails; 0 for no limit of its own.</summary>
    public int timeout { get; set; }

    /// <summary>
    /// The most bytes of the answer's body this request takes; 0 for the transport's own limit. The transport
    /// stops reading once an answer passes it, and the request fails as a connection error.
    /// </summary>
    public long maxResponseBytes { get; set; }

    /// <summary>The error of an answer that passed <see cref="maxResponseBytes"/>.</summary>
    public const string TooLargeError = "Response too large";

    public bool isDone { get; private set; }
    public WebRequestResult result { get; private set; } = WebRequestResult.InProgress;
    public bool isNetworkError => result == WebRequestResult.ConnectionError;
    public bool isHttpError => result == WebRequestResult.ProtocolError;
    /// <summary>What went wrong ("HTTP/1.1 404 Not Found", "Request timeout", ...), or null.</summary>
    public string? error { get; private set; }
    /// <summary>The HTTP status of the answer; 0 when there was none.</summary>
    public long responseCode { get; private set; }
    public DownloadHandler downloadHandler { get; } = new();
    public float downloadProgress => isDone ? 1f : 0f;

    public void SetRequestHeader(string name, string value)
    {
        if (string.IsNullOrWhiteSpace(name) || name.IndexOfAny(new[] { '\r', '\n', ':' }) >= 0 || (value ?? "").IndexOfAny(new[] { '\r', '\n' }) >= 0)
        {
            Debug.LogError($"web request header refused: {name}");
            return;
        }
        _requestHeaders.Add(new(name, value ?? ""));
    }

    /// <summary>A header of the answer; names compare without regard to case. Null when absent.</summary>
    public string? GetResponseHeader(string name) =>
        _responseHeaders != null && _responseHeaders.TryGetValue(name, out var v) ? v : null;

    public IReadOnlyDictionary<string, string>? GetResponseHeaders() => _responseHeaders;

    /// <summary>Starts the request (once); the operation completes on the main thread.</summary>
    public WebRequestAsyncOperation SendWebRequest()
    {
        if (_operation != null)
        {
            Debug.LogError($"web request already sent: {url}");
            return _operation;
        }
        _operation = new WebRequestAsyncOperation(this);
        var generation = EngineLoop.Generation;

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            EngineLoop.RunOnMainThread(() => FinishWithError($"Unsupported address: {url}"), generation);
            return _operation;
        }

        _cancel = new CancellationTokenSource();
        var message = new WebTransportRequest(method, uri, _body, _contentType, _requestHeaders.ToArray(), maxResponseBytes);
        Task<WebTransportResponse> task;
        try
        {
            task = Transport.SendAsync(message, _cancel.Token);
        }
        catch (Exception e)
        {
            task = Task.FromException<WebTransportResponse>(e);
        }
        task.ContinueWith(t => EngineLoop.RunOnMainThread(() => Finish(t), generation),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        if (timeout > 0) Coroutines.StartUnowned(WatchTimeout(Time.realtimeSinceStartupAsDouble + timeout));
        return _operation;
    }

    private IEnumerator WatchTimeout(double deadline)
    {
        while (!isDone)
        {
            if (Time.realtimeSinceStartupAsDouble + SceneRuntime.TimeEpsilon >= deadline)
            {
                _cancel?.Cancel();
                FinishWithError("Request timeout");
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Stops a running request; it completes at once as a connection error.</summary>
    public void Abort()
    {
        if (_operation == null || isDone) return;
        _aborted = true;
        _cancel?.Cancel();
        FinishWithError("Request aborted");
    }

    private void Finish(Task<WebTransportResponse> t)
    {
        if (isDone) return;
        if (t.IsCanceled)
        {
            FinishWithError(_aborted ? "Request aborted" : "Request timeout");
            return;
        }
        if (t.IsFaulted)
        {
            var e = t.Exception!.GetBaseException();
            FinishWithError(e is TaskCanceledException or OperationCanceledException ? "Request timeout"
                : e is WebResponseTooLargeException ? TooLargeError : e.Message);
            return;
        }
        var r = t.Result;
        if (maxResponseBytes > 0 && r.Body.Length > maxResponseBytes)
        {
            FinishWithError(TooLargeError);
            return;
        }
        responseCode = r.StatusCode;
        _responseHeaders = r.Headers;
        downloadHandler.SetData(r.Body);
        if (r.StatusCode >= 400)
        {
            result = WebRequestResult.ProtocolError;
            error = $"HTTP/1.1 {r.StatusCode} {r.ReasonPhrase}".TrimEnd();
        }
        else
        {
            result = WebRequestResult.Success;
        }
        Complete();
    }

    private void FinishWithError(string message)
    {
        if (isDone) return;
        result = WebRequestResult.ConnectionError;
        error = message;
        responseCode = 0;
        Complete();
    }

    private void Complete()
    {
        isDone = true;
        _operation?.Complete();
    }

    public void Dispose()
    {
        Abort();
        _cancel?.Dispose();
        _cancel = null;
    }
}
