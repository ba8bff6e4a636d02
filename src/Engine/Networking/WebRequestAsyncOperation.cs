namespace Engine;

/// <summary>The running send of a <see cref="WebRequest"/>; routines yield it and async code awaits it.</summary>
public sealed class WebRequestAsyncOperation : AsyncOperation
{
    internal WebRequestAsyncOperation(WebRequest request) { webRequest = request; }

    public WebRequest webRequest { get; }
}
