/*
 * Runs WebRequest end to end over a real socket. A small HTTP server answers on a background task
 * while the test steps engine frames until its request is done. The test framework builds a new
 * instance for each test, so each has its own server and port. The constructor starts the listener
 * before the accept loop, and Dispose stops it, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine;

namespace Engine.Tests.Networking;

/// <summary>The engine's own transport against a server on this machine (127.0.0.1 only).</summary>
public sealed class LoopbackTests : IDisposable
{
    // The server listens from the moment its port is chosen: no other program can take the port first.
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly string _base;
    private readonly Task _server;

    public LoopbackTests()
    {
        _listener.Start();
        // Port 0 lets the system choose, so the real number is known only after Start.
        _base = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";
        _server = Task.Run(Serve);
    }

    private async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            // Stopping the listener makes the pending accept throw one of these, which is the
            // loop's normal way out.
            try { client = await _listener.AcceptTcpClientAsync(); }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException) { return; }
            // Connections are served one at a time; the next is accepted once this answer is
            // written.
            using (client) await Answer(client.GetStream());
        }
    }

    /// <summary>Answers one HTTP/1.1 request: "got " and its body, or a 404 for /missing; the connection closes after.</summary>
    private async Task Answer(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        // Reads up to the blank line that ends the headers, one byte at a time so that no part of
        // the body is taken with them. The count check keeps head[^4] within the list.
        while (head.Count < 4 || head[^4] != '\r' || head[^3] != '\n' || head[^2] != '\r' || head[^1] != '\n')
        {
            // Zero means the client closed before its headers were complete, so there is nothing
            // to answer.
            if (await stream.ReadAsync(one) == 0) return;
            head.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString(head.ToArray()).Split("\r\n");
        var (method, path) = (lines[0].Split(' ')[0], lines[0].Split(' ')[1]);
        // A request without this header, such as a plain GET, gives 0 and so an empty body.
        var length = lines.Where(l => l.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(l => int.Parse(l["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        var body = new byte[length];
        // One read may return only part of the body; this waits for all of it.
        await stream.ReadExactlyAsync(body);
        var missing = path == "/missing";
        var reply = Encoding.UTF8.GetBytes(missing ? "no such page" : "got " + Encoding.UTF8.GetString(body));
        var status = missing ? "404 Not Found" : "200 OK";
        // The method goes back in a header of its own so that a test can see what was sent.
        var answer = $"HTTP/1.1 {status}\r\nX-Echo-Method: {method}\r\nDate: {DateTime.UtcNow:R}\r\n" +
                     $"Content-Length: {reply.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
        await stream.WriteAsync(reply);
    }

    private static void RunUntilDone(HeadlessFixture f, WebRequest r)
    {
        // Uses real time, since the fixture's clock is fake; a hung request fails after 30 seconds
        // instead of blocking the run.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!r.isDone && DateTime.UtcNow < deadline)
        {
            // The pause gives the socket work real time, and the frame lets the engine notice that
            // the request has finished.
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
        // Asked for in another case than the server sent, as is DATE below: header lookup must
        // ignore case.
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
        // The server did answer, so the status code and the page body stay readable beside the
        // error.
        Assert.True(r.isHttpError);
        Assert.Equal(404, r.responseCode);
        Assert.Equal("HTTP/1.1 404 Not Found", r.error);
        Assert.Equal("no such page", r.downloadHandler.text);
    }

    [Fact]
    public void AClosedPortIsANetworkError()
    {
        using var f = new HeadlessFixture();
        // A port held by a socket that never listens refuses every connection, and no other program can
        // start listening on it meanwhile (as it could on a port only probed and let go).
        using var held = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        held.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)held.LocalEndPoint!).Port;
        var r = WebRequest.Get($"http://127.0.0.1:{port}/");
        r.SendWebRequest();
        RunUntilDone(f, r);
        // No answer arrived at all, which counts as a network error and not an HTTP one.
        Assert.True(r.isNetworkError);
        Assert.False(string.IsNullOrEmpty(r.error));
    }

    public void Dispose()
    {
        _listener.Stop();
        // The wait is bounded, and a server task that faulted shows up as AggregateException,
        // which must not hide the test's own result.
        try { _server.Wait(TimeSpan.FromSeconds(5)); } catch (AggregateException) { }
    }
}
