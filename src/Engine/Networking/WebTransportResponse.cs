namespace Engine;

/// <summary>A server's answer: status code and phrase, body bytes, and headers (names compared without regard to case).</summary>
public sealed class WebTransportResponse
{
    public WebTransportResponse(int statusCode, string reasonPhrase, byte[] body, IReadOnlyDictionary<string, string>? headers = null)
    {
        StatusCode = statusCode;
        ReasonPhrase = reasonPhrase ?? "";
        Body = body ?? Array.Empty<byte>();
        var h = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (headers != null)
            foreach (var (k, v) in headers) h[k] = v;
        Headers = h;
    }

    public int StatusCode { get; }
    public string ReasonPhrase { get; }
    public byte[] Body { get; }
    public IReadOnlyDictionary<string, string> Headers { get; }
}
