/*
 * Checks how WebRequest takes a request from SendWebRequest to its finished state, with a
 * FakeTransport in place of the network. The fake records what it is sent and answers, fails or
 * holds the answer back as the test asks. Setup builds the engine fixture first and then replaces
 * the static WebRequest.Transport. A test then sends, steps the engine through f.Host and reads
 * the request, since an answer shows up when a frame runs; Abort is the exception and finishes at
 * once. Where another thread or a held answer is involved, RunUntilDone steps frames until the
 * request has finished.
 */
using System.Collections;
using System.Net.Http;
using System.Text;
using Engine;

namespace Engine.Tests.Networking;

public class WebRequestTests
{
    /// <summary>
    /// Holds what its coroutine saw on resuming, so a test can check the frame and the thread after
    /// the routine has ended.
    /// </summary>
    private sealed class Caller : MonoBehaviour
    {
        public WebRequest? Request;
        /// <summary>
        /// Both fields start at -1, which is no frame count or managed thread id, so a routine that
        /// never resumes fails the asserts.
        /// </summary>
        public int ResumedFrame = -1;
        public int ResumedThread = -1;

        public IEnumerator Send(WebRequest request)
        {
            // Stored before the yield, so the test can look at the request while the routine is
            // still waiting on it.
            Request = request;
            yield return request.SendWebRequest();
            ResumedFrame = Time.frameCount;
            ResumedThread = Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>
    /// The caller owns the fixture and has to dispose it. A deconstructed tuple can't be declared
    /// with using, hence the extra line that binds f in the tests.
    /// </summary>
    private static (HeadlessFixture f, FakeTransport t) Setup()
    {
        var f = new HeadlessFixture();
        var t = new FakeTransport();
        // Has to come after the fixture: a new one starts with the engine's own transport, as the
        // last test here checks, and the fake would be lost.
        WebRequest.Transport = t;
        return (f, t);
    }

    /// <summary>
    /// Runs frames until the request is done. The answer arrives from another thread, so the wait is bounded
    /// by a generous deadline rather than a count of short sleeps that a busy machine can outrun.
    /// </summary>
    private static void RunUntilDone(HeadlessFixture f, WebRequest r)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!r.isDone && DateTime.UtcNow < deadline)
        {
            // The sleep gives the answering thread time to run; the frame after it lets the
            // request take up the answer.
            Thread.Sleep(2);
            f.Host.RunFrames(1);
        }
        // The loop also ends at the deadline, so this tells a finished request from one that ran
        // out of time.
        Assert.True(r.isDone, "the request did not finish");
    }

    [Fact]
    public void AFormPostFromARoutineGetsItsTextReplyOnTheMainThread()
    {
        var (f, t) = Setup();
        using var _ = f;
        t.Reply(200, "[{\"uid\":\"1\"}]");
        var form = new WebForm();
        form.AddField("a", 1);
        form.AddField("b", 20);
        form.AddField("count", 10);
        form.AddField("name", "Mr Gun & 枪");
        var caller = new GameObject("caller").AddComponent<Caller>();
        // StartCoroutine runs the routine up to its first yield, so the request has reached the
        // transport before any frame runs.
        caller.StartCoroutine(caller.Send(WebRequest.Post("http://rank.example/query/x/?random12", form)));

        var sent = Assert.Single(t.Requests);
        Assert.Equal("POST", sent.Method);
        Assert.Equal("application/x-www-form-urlencoded", sent.ContentType);
        // Fields keep the order they were added in. In the name a space turns into +, & into %26
        // so it can't split the field, and 枪 into its three UTF-8 bytes E6 9E AA.
        Assert.Equal("a=1&b=20&count=10&name=Mr+Gun+%26+%E6%9E%AA", Encoding.UTF8.GetString(sent.Body!));
        // The reply was set up before the send, yet the request stays open until a frame runs.
        Assert.False(caller.Request!.isDone);

        f.Host.RunFrames(1);
        var r = caller.Request;
        Assert.True(r.isDone);
        Assert.Equal(WebRequestResult.Success, r.result);
        Assert.False(r.isNetworkError || r.isHttpError);
        Assert.Null(r.error);
        Assert.Equal(200, r.responseCode);
        Assert.Equal("[{\"uid\":\"1\"}]", r.downloadHandler.text);
        // One frame has run, so the routine resumed in the very frame that finished the request
        // and not in the one after it.
        Assert.Equal(1, caller.ResumedFrame);
        Assert.Equal(Environment.CurrentManagedThreadId, caller.ResumedThread);
    }

    [Fact]
    public void AnHttpErrorStatusIsFlaggedAndItsBodyKept()
    {
        var (f, t) = Setup();
        using var _ = f;
        t.Reply(500, "{\"errcode\":1}");
        var r = WebRequest.Get("https://rank.example/");
        r.SendWebRequest();
        f.Host.RunFrames(1);
        // A server that answers with an error status did answer, so the two flags stay apart: the
        // code and the body can be read as after a success.
        Assert.True(r.isHttpError);
        Assert.False(r.isNetworkError);
        Assert.Equal("HTTP/1.1 500 Internal Server Error", r.error);
        Assert.Equal(500, r.responseCode);
        Assert.Equal("{\"errcode\":1}", r.downloadHandler.text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoAnswerIsANetworkError(bool throwAtOnce)
    {
        var (f, t) = Setup();
        using var _ = f;
        var e = new HttpRequestException("Connection refused (rank.example:80)");
        // The transport can fail in two ways, by throwing inside the send call or through the
        // answer it gives later. Both have to end the same for the caller.
        if (throwAtOnce) t.ThrowOnSend(e); else t.Fail(e);
        var r = WebRequest.Get("http://rank.example/");
        var op = r.SendWebRequest();
        // Even an exception thrown during the send neither escapes SendWebRequest nor finishes the
        // operation early; the failure is reported at the next frame.
        Assert.False(op.isDone);
        f.Host.RunFrames(1);
        Assert.True(op.isDone);
        Assert.True(r.isNetworkError);
        Assert.Equal("Connection refused (rank.example:80)", r.error);
        // With no answer there is no status, so the code is 0 and the text is empty, not null.
        Assert.Equal(0, r.responseCode);
        Assert.Equal("", r.downloadHandler.text);
    }

    [Fact]
    public void AGetReadsTheDateHeaderWhateverTheCase()
    {
        var (f, t) = Setup();
        using var _ = f;
        t.Reply(200, "<html/>", ("Date", "Fri, 02 Jan 1970 00:00:00 GMT"), ("Content-Type", "text/html"));
        var r = WebRequest.Get("https://time.example/");
        r.SendWebRequest();
        f.Host.RunFrames(1);
        Assert.Equal("GET", t.Requests[0].Method);
        Assert.Null(t.Requests[0].Body);
        // The header came in as "Date"; both spellings find it, and a name that was not sent gives
        // null.
        Assert.Equal("Fri, 02 Jan 1970 00:00:00 GMT", r.GetResponseHeader("DATE"));
        Assert.Equal("Fri, 02 Jan 1970 00:00:00 GMT", r.GetResponseHeader("date"));
        Assert.Null(r.GetResponseHeader("X-Missing"));
        Assert.Equal(2, r.GetResponseHeaders()!.Count);
    }

    [Fact]
    public void TheTimeoutRunsOnTheEngineClockAndALateAnswerIsIgnored()
    {
        var (f, t) = Setup();
        using var _ = f;
        // Hold leaves the request unanswered until the test calls SetResult on what it returns.
        var held = t.Hold();
        var r = WebRequest.Get("https://slow.example/");
        r.timeout = 2;
        r.SendWebRequest();
        // 1.9 engine seconds stay short of the limit of 2 and the further 0.1 reaches it, without
        // 2 real seconds of waiting.
        f.Host.RunSeconds(1.9, 0.1);
        Assert.False(r.isDone);
        Assert.False(t.Tokens[0].IsCancellationRequested);
        f.Host.RunSeconds(0.1, 0.1);
        Assert.True(r.isDone);
        Assert.True(r.isNetworkError);
        Assert.Equal("Request timeout", r.error);
        Assert.True(t.Tokens[0].IsCancellationRequested);
        // The transport answers although it was cancelled. The two frames after this give the
        // answer its chance to overwrite the timeout, which must stand.
        held.SetResult(new WebTransportResponse(200, "OK", Encoding.UTF8.GetBytes("late")));
        f.Host.RunFrames(2);
        Assert.Equal("Request timeout", r.error);
        Assert.Equal("", r.downloadHandler.text);
    }

    [Fact]
    public void WithoutATimeoutARequestWaitsAsLongAsItTakes()
    {
        var (f, t) = Setup();
        using var _ = f;
        var held = t.Hold();
        var r = WebRequest.Get("https://slow.example/");
        r.SendWebRequest();
        f.Host.RunSeconds(300, 1);
        Assert.False(r.isDone);
        held.SetResult(new WebTransportResponse(200, "OK", Encoding.UTF8.GetBytes("done")));
        // The held answer may be passed on by another thread, so a fixed number of frames could be
        // too few.
        RunUntilDone(f, r);
        Assert.Equal("done", r.downloadHandler.text);
    }

    [Fact]
    public void AnAnswerFromAnotherThreadCompletesOnTheMainThreadAtTheNextFrame()
    {
        var (f, t) = Setup();
        using var _ = f;
        var held = t.Hold();
        var r = WebRequest.Get("https://rank.example/");
        var op = r.SendWebRequest();
        var completedOn = -1;
        op.completed += _ => completedOn = Environment.CurrentManagedThreadId;
        var worker = new Thread(() => held.SetResult(new WebTransportResponse(200, "OK", Array.Empty<byte>())));
        worker.Start();
        // Joining makes sure the answer was given on the worker thread before the first frame
        // runs.
        worker.Join();
        RunUntilDone(f, r);
        Assert.True(r.isDone);
        Assert.Equal(Environment.CurrentManagedThreadId, completedOn);
    }

    [Fact]
    public void AbortEndsTheRequestAtOnceAndCancelsTheTransport()
    {
        var (f, t) = Setup();
        using var _ = f;
        t.Hold();
        var r = WebRequest.Get("https://rank.example/");
        var op = r.SendWebRequest();
        // No frame runs between this call and the asserts, so Abort itself has to finish the
        // operation and cancel the token.
        r.Abort();
        Assert.True(op.isDone);
        Assert.True(r.isNetworkError);
        Assert.Equal("Request aborted", r.error);
        Assert.True(t.Tokens[0].IsCancellationRequested);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/x")]
    [InlineData("not a url")]
    [InlineData("")]
    public void OnlyWebAddressesAreSent(string url)
    {
        var (f, t) = Setup();
        using var _ = f;
        var r = new WebRequest(url, "GET");
        // Other schemes, text that is no address and the empty string don't throw here. They end
        // as a network error after a frame, and the transport sees nothing.
        r.SendWebRequest();
        f.Host.RunFrames(1);
        Assert.Empty(t.Requests);
        Assert.True(r.isNetworkError);
        Assert.StartsWith("Unsupported address", r.error);
    }

    [Fact]
    public void HeadersWithLineBreaksAreRefused()
    {
        var (f, t) = Setup();
        using var _ = f;
        t.Reply(200, "");
        var r = WebRequest.Get("https://rank.example/");
        r.SetRequestHeader("X-Id", "7");
        // A line break would end this header and begin another one. The header is dropped as a
        // whole, while the good one and the request still go out.
        r.SetRequestHeader("X-Bad", "a\r\nInjected: yes");
        r.SendWebRequest();
        Assert.Equal(new[] { new KeyValuePair<string, string>("X-Id", "7") }, t.Requests[0].Headers);
    }

    [Fact]
    public void SendingTwiceSendsOnce()
    {
        var (f, t) = Setup();
        using var _ = f;
        t.Reply(200, "once");
        var r = WebRequest.Get("https://rank.example/");
        var a = r.SendWebRequest();
        var b = r.SendWebRequest();
        // The second call hands back the operation of the first, so both callers wait on the same
        // answer.
        Assert.Same(a, b);
        Assert.Single(t.Requests);
    }

    [Fact]
    public void AsyncCodeCanAwaitTheRequest()
    {
        var (f, t) = Setup();
        using var _ = f;
        t.Reply(200, "", ("Date", "Fri, 02 Jan 1970 00:00:00 GMT"));
        string? date = null;
        async Task ReadDate()
        {
            var r = WebRequest.Get("https://time.example/");
            await r.SendWebRequest();
            date = r.isNetworkError || r.isHttpError ? null : r.GetResponseHeader("DATE");
        }
        var task = ReadDate();
        // An async method runs on its caller's thread up to the first unfinished await, so the
        // request is already sent and the task is waiting for a frame.
        Assert.False(task.IsCompleted);
        f.Host.RunFrames(1);
        // The code after the await ran within that one frame; otherwise the task would still be
        // open here.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal("Fri, 02 Jan 1970 00:00:00 GMT", date);
    }

    [Fact]
    public void ANewHostPutsTheEngineTransportBack()
    {
        // The fake is left in the static property on purpose: the next fixture has to start
        // without it.
        using (var f = new HeadlessFixture()) WebRequest.Transport = new FakeTransport();
        using var g = new HeadlessFixture();
        Assert.Same(HttpClientTransport.Shared, WebRequest.Transport);
    }
}
