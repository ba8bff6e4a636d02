using System.Text;
using Engine;

namespace Engine.Tests.Networking;

/// <summary>A transport that answers from memory: each request gets the next answer, or waits on a hand-held one.</summary>
public sealed class FakeTransport : IWebTransport
{
    private readonly Queue<Func<WebTransportRequest, CancellationToken, Task<WebTransportResponse>>> _answers = new();

    public List<WebTransportRequest> Requests { get; } = new();
    public List<CancellationToken> Tokens { get; } = new();

    /// <summary>Answers the next request at once.</summary>
    public FakeTransport Reply(int status, string body, params (string name, string value)[] headers)
    {
        var h = headers.ToDictionary(x => x.name, x => x.value);
        var reason = status switch { 200 => "OK", 404 => "Not Found", 500 => "Internal Server Error", _ => "" };
        _answers.Enqueue((_, _) => Task.FromResult(new WebTransportResponse(status, reason, Encoding.UTF8.GetBytes(body), h)));
        return this;
    }

    /// <summary>Fails the next request as the network would.</summary>
    public FakeTransport Fail(Exception e)
    {
        _answers.Enqueue((_, _) => Task.FromException<WebTransportResponse>(e));
        return this;
    }

    /// <summary>Throws at once when the next request is handed over.</summary>
    public FakeTransport ThrowOnSend(Exception e)
    {
        _answers.Enqueue((_, _) => throw e);
        return this;
    }

    /// <summary>The next request waits until the test completes the returned source.</summary>
    public TaskCompletionSource<WebTransportResponse> Hold()
    {
        var tcs = new TaskCompletionSource<WebTransportResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        _answers.Enqueue((_, _) => tcs.Task);
        return tcs;
    }

    public Task<WebTransportResponse> SendAsync(WebTransportRequest request, CancellationToken cancellationToken)
    {
        Requests.Add(request);
        Tokens.Add(cancellationToken);
        if (_answers.Count == 0) throw new InvalidOperationException("no answer prepared for " + request.Url);
        return _answers.Dequeue()(request, cancellationToken);
    }
}
