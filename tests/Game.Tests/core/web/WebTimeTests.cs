/*
 * Tests how Tools gets the time from a web server's Date header, without using the network. The
 * constructor puts a client over FakeServer and a fixed time zone into the shared Tools instance,
 * and Dispose puts the old ones back and resets WebTimeSettings.Current, so that one test's setup
 * doesn't leak into the next. A test sets the reply, calls GetWebTime and passes the task to
 * Await, which steps the game until it completes. A result of 0 means no web time was obtained.
 */
using System.Net;

namespace Game.Tests.core.web;

public sealed class WebTimeTests : IDisposable
{
    /// <summary>
    /// A fixed offset with no daylight saving keeps the expected times the same on any machine.
    /// </summary>
    private static readonly TimeZoneInfo utcPlus8 = TimeZoneInfo.CreateCustomTimeZone("test+8", TimeSpan.FromHours(8), "test+8", "test+8");

    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before Tools.Instance is read,
    /// and both before the constructor body.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly Tools _tools = Tools.Instance;
    private readonly HttpClient _previousClient;
    private readonly TimeZoneInfo _previousZone;
    private readonly FakeServer _server = new();

    public WebTimeTests()
    {
        // The old client and zone must be saved before they are replaced, or Dispose would restore
        // the test's own.
        _previousClient = _tools.Client;
        _previousZone = _tools.LocalZone;
        _tools.Client = new HttpClient(_server);
        _tools.LocalZone = utcPlus8;
    }

    public void Dispose()
    {
        _tools.Client = _previousClient;
        _tools.LocalZone = _previousZone;
        WebTimeSettings.Current = new WebTimeSettings();
        _game.Dispose();
    }

    /// <summary>Answers every request with the given reply, or fails it; a gate can hold the reply back.</summary>
    private sealed class FakeServer : HttpMessageHandler
    {
        /// <summary>
        /// Called once per request, so each gets a fresh response; if it throws, the request fails
        /// as it would on a network error.
        /// </summary>
        public Func<HttpResponseMessage> Reply = () => new HttpResponseMessage(HttpStatusCode.OK);
        public TaskCompletionSource? Gate;
        public List<Uri> Asked { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Recorded before the gate, so a request that later times out still shows up in Asked.
            Asked.Add(request.RequestUri!);
            // Waiting with the token lets a cancelled request end even when the gate is never
            // opened.
            if (Gate != null) await Gate.Task.WaitAsync(cancellationToken);
            return Reply();
        }
    }

    private void ReplyWithDate(string? date, HttpStatusCode status = HttpStatusCode.OK) => _server.Reply = () =>
    {
        var response = new HttpResponseMessage(status);
        // Skipping validation lets malformed dates through to the code under test. A null date
        // leaves the header out altogether.
        if (date != null) response.Headers.TryAddWithoutValidation("Date", date);
        return response;
    };

    /// <summary>Runs frames until the task is done; the request itself may finish on another thread.</summary>
    private long Await(Task<long> task)
    {
        // Real time, not game time, so a task that never completes fails the test after 30 seconds
        // instead of hanging it.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            _game.Host.Step(0.01);
            if (!task.IsCompleted) Thread.Sleep(1);
        }
        // Must come before Result, which would block on an unfinished task.
        Assert.True(task.IsCompleted, "the web time never completed");
        return task.Result;
    }

    [Fact]
    public void HttpDateBecomesLocalSecondsOfTheDevicesZone()
    {
        ReplyWithDate("Fri, 02 Jan 1970 00:00:00 GMT");

        // One day is 86400 seconds and the zone adds 8 hours, 28800 more, which makes 115200.
        Assert.Equal(115200, Await(_tools.GetWebTime()));
        Assert.True(_game.Logged("开始获取服务器时间... 获取地址是: https://example.com/"));
        Assert.True(_game.Logged("网络时间转时间戳：115200"));
    }

    /// <summary>
    /// The first three rows write the same instant in different ways. In the last, adding 8 hours
    /// to 20:30:15 passes midnight into the next day.
    /// </summary>
    [Theory]
    [InlineData("Fri, 02 Jan 1970 00:00:00 GMT", "1970-01-02 08:00:00")]
    [InlineData("Fri, 02 Jan 1970 00:00:00 +0000", "1970-01-02 08:00:00")]
    [InlineData("Fri, 02 Jan 1970 00:00:00 GMT+0000", "1970-01-02 08:00:00")]
    [InlineData("Sat, 01 Aug 2026 20:30:15 GMT", "2026-08-02 04:30:15")]
    public void DateHeaderFormsAreReadAsUniversalTime(string text, string expectedLocal)
    {
        Assert.Equal(DateTime.Parse(expectedLocal, System.Globalization.CultureInfo.InvariantCulture), _tools.FormattingGMT(text));
    }

    [Theory]
    [InlineData("garbage GMT")]
    [InlineData("not a date at all")]
    public void UnreadableDateIsLoggedAndGivesNoWebTime(string text)
    {
        // The parser reports failure as DateTime.MinValue, which GetWebTime must turn into 0 and
        // not into a count of seconds.
        Assert.Equal(DateTime.MinValue, _tools.FormattingGMT(text));
        Assert.Contains("时间转换错误...", _game.Errors);

        ReplyWithDate(text);
        Assert.Equal(0, Await(_tools.GetWebTime()));
    }

    [Fact]
    public void MissingDateHeaderIsLoggedAndGivesNoWebTime()
    {
        ReplyWithDate(null);

        Assert.Equal(0, Await(_tools.GetWebTime()));
        Assert.Contains("没有获取到key为DATE对应的Value值...", _game.Errors);
    }

    [Fact]
    public void FailedRequestsGiveNoWebTimeWithoutALogLine()
    {
        // The date itself is readable, so the 0 can only come from the error status.
        ReplyWithDate("Fri, 02 Jan 1970 00:00:00 GMT", HttpStatusCode.InternalServerError);
        Assert.Equal(0, Await(_tools.GetWebTime()));

        _server.Reply = () => throw new HttpRequestException("no network");
        Assert.Equal(0, Await(_tools.GetWebTime()));

        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void TheAddressIsASettingAndARequestThatIsTooSlowGivesNoWebTime()
    {
        WebTimeSettings.Current = new WebTimeSettings { TimeAddress = "https://time.test/page", RequestTimeout = TimeSpan.FromMilliseconds(50) };
        // This gate is never opened, so only the 50 millisecond timeout can end the request, well
        // within Await's 30 seconds.
        _server.Gate = new TaskCompletionSource();

        Assert.Equal(0, Await(_tools.GetWebTime()));
        Assert.Equal(new Uri("https://time.test/page"), Assert.Single(_server.Asked));
    }

    [Fact]
    public void FramesGoOnWhileTheRequestWaits()
    {
        ReplyWithDate("Fri, 02 Jan 1970 00:00:00 GMT");
        _server.Gate = new TaskCompletionSource();
        // Must return at once with the gate still shut; a blocking call would never reach the line
        // that opens it.
        var task = _tools.GetWebTime();
        var before = Time.frameCount;

        _game.Host.RunFrames(10);

        Assert.Equal(before + 10, Time.frameCount);
        Assert.False(task.IsCompleted);
        _server.Gate.SetResult();
        Assert.Equal(115200, Await(task));
    }

    [Fact]
    public void AddressThatIsNotAWebAddressGivesNoWebTime()
    {
        WebTimeSettings.Current = new WebTimeSettings { TimeAddress = "file:///etc/passwd" };

        Assert.Equal(0, Await(_tools.GetWebTime()));
        // No request reached the handler, so the address was turned down before sending.
        Assert.Empty(_server.Asked);
    }
}
