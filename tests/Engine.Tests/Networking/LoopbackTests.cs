using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine;

namespace Engine.Tests.Networking;

/// <summary>The engine's own transport against a server on this machine (127.0.0.1 only).</summary>
public sealed class LoopbackTests : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly string _base;
    private readonly Task _server;
    private readonly List<string> _bodies = new();

    public LoopbackTests()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        _base = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(_base);
        _listener.Start();
        _server = Task.Run(Serve);
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext ctx;
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            using var reader = new StreamReader(ctx.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            lock (_bodies) _bodies.Add(body);
            var path = ctx.Request.Url!.AbsolutePath;
            ctx.Response.StatusCode = path == "/missing" ? 404 : 200;
            ctx.Response.AddHeader("X-Echo-Method", ctx.Request.HttpMethod);
            var reply = Encoding.UTF8.GetBytes(path == "/missing" ? "no such page" : "got " + body);
            ctx.Response.ContentLength64 = reply.Length;
            await ctx.Response.OutputStream.WriteAsync(reply);
            ctx.Response.Close();
        }
    }

    private static void RunUntilDone(HeadlessFixture f, WebRequest r)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!r.isDone && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            f.Host.RunFrames(1);
        }
        Assert.True(r.isDone, "the loopback request did not finish");
    }

    [Fact]
    public void AFormPostReachesTheServerAndTheReplyComesBack()
    {
        using var f = new HeadlessFixture();
        var form = new WebForm();
        form.AddField("a", 1);
        form.AddField("b", 2);
        form.AddField("count", 3);
        var r = WebRequest.Post(_base + "query", form);
        r.SendWebRequest();
        RunUntilDone(f, r);
        Assert.Equal(WebRequestResult.Success, r.result);
        Assert.Equal("got a=1&b=2&count=3", r.downloadHandler.text);
        Assert.Equal("POST", r.GetResponseHeader("x-echo-method"));
        Assert.False(string.IsNullOrEmpty(r.GetResponseHeader("DATE")));
    }

    [Fact]
    public void AMissingPageIsAnHttpError()
    {
        using var f = new HeadlessFixture();
        var r = WebRequest.Get(_base + "missing");
        r.SendWebRequest();
        RunUntilDone(f, r);
        Assert.True(r.isHttpError);
        Assert.Equal(404, r.responseCode);
        Assert.Equal("HTTP/1.1 404 Not Found", r.error);
        Assert.Equal("no such page", r.downloadHandler.text);
    }

    [Fact]
    public void AClosedPortIsANetworkError()
    {
        using var f = new HeadlessFixture();
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        var r = WebRequest.Get($"http://127.0.0.1:{port}/");
        r.SendWebRequest();
        RunUntilDone(f, r);
        Assert.True(r.isNetworkError);
        Assert.False(string.IsNullOrEmpty(r.error));
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
        try { _server.Wait(TimeSpan.FromSeconds(5)); } catch (AggregateException) { }
    }
}
