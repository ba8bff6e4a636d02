namespace Engine;

/// <summary>
/// What a transport sends: method, absolute address, optional body with its content type, headers, and
/// the most answer bytes the caller takes (0 for the transport's own limit).
/// </summary>
public sealed class WebTransportRequest
{
    public WebTransportRequest(string method, Uri url, byte[]? body, string? contentType, IReadOnlyList<KeyValuePair<string, string>> headers, long maxResponseBytes = 0)
    {
        Method = method;
        Url = url;
        Body = body;
        ContentType = contentType;
        Headers = headers;
        MaxResponseBytes = Math.Max(0, maxResponseBytes);
    }

    /// <summary>The most bytes of the answer's body the caller takes; 0 leaves the limit to the transport.</summary>
    public long MaxResponseBytes { get; }

    public string Method { get; }
    public Uri Url { get; }
    public byte[]? Body { get; }
    public string? ContentType { get; }
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; }
}
