namespace Engine;

/// <summary>
/// Carries web requests over the network. The engine's own transport uses HttpClient; tests install
/// one that answers from memory. It may complete on any thread: the request hands the answer to the
/// main thread itself.
/// </summary>
public interface IWebTransport
{
    /// <summary>Sends a request; the task ends with the server's answer, or fails when there is none.</summary>
    Task<WebTransportResponse> SendAsync(WebTransportRequest request, CancellationToken cancellationToken);
}
