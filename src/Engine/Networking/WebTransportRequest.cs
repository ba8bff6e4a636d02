namespace Engine;

/// <summary>What a transport sends: method, absolute address, optional body with its content type, and headers.</summary>
public sealed class WebTransportRequest
{
    public WebTransportRequest(string method, Uri url, byte[]? body, string? contentType, IReadOnlyList<KeyValuePair<string, string>> headers)
    {
        Method = method;
        Url = url;
        Body = body;
        ContentType = contentType;
        Headers = headers;
    }

    public string Method { get; }
    public Uri Url { get; }
    public byte[]? Body { get; }
    public string? ContentType { get; }
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; }
}
