/*
 * Checks what the leaderboard code sends and how it treats the answers, without a real server. The
 * constructor starts the game and then swaps in test settings and a fake transport, and Dispose
 * puts the old settings back. Arena queries go through that transport: a test queues a reply,
 * calls GetArena and lets Settle run frames until the completion can reach the main thread. Score
 * posts are read from RankNet's posted list instead, newest last.
 */
using System.Text;
using Game.Battle;
using Game.Services;
using Game.Tests.core;

namespace Game.Tests.Services;

/// <summary>Leaderboard requests: the arena query over a fake web transport, the posts and their names and scores.</summary>
public sealed class RankRequestTests : IDisposable
{
    private readonly StartScreensGame g = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the settings that were
    /// current before the test replaced them, ready for Dispose.
    /// </summary>
    private readonly RankSettings settings = RankSettings.Current;
    private readonly Transport transport = new();

    public RankRequestTests()
    {
        g.Start();
        RankSettings.Current = new RankSettings { BaseAddress = "https://rank.example/" };
        WebRequest.Transport = transport;
    }

    public void Dispose()
    {
        RankSettings.Current = settings;
        g.Dispose();
    }

    /// <summary>Answers each request with the next prepared reply, or holds it until released.</summary>
    private sealed class Transport : IWebTransport
    {
        public readonly List<WebTransportRequest> Requests = new();
        public readonly Queue<TaskCompletionSource<WebTransportResponse>> Replies = new();

        public TaskCompletionSource<WebTransportResponse> Next()
        {
            // Without this option SetResult would run the waiting code inside the test's own call.
            // With it the code continues elsewhere, which is why Settle has to wait as well as
            // step.
            var reply = new TaskCompletionSource<WebTransportResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
            Replies.Enqueue(reply);
            return reply;
        }

        public Task<WebTransportResponse> SendAsync(WebTransportRequest request, CancellationToken cancellationToken)
        {
            Requests.Add(request);
            // Replies go out in the order they were prepared. With none left Dequeue throws, so a
            // test must call Next before the query that uses it; the request is recorded either
            // way.
            return Replies.Dequeue().Task;
        }
    }

    private static WebTransportResponse Ok(string body) => new(200, "OK", Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// The rival travels as JSON text inside a JSON string, so its quotes are escaped to sit in the
    /// "show" field. Only quotes are handled: keep quotes and backslashes out of the name.
    /// </summary>
    private static string Rival(string name, int fight) => JsonUtility.ToJson(new JJCData { name = name, fightValue = fight, data = { new JJCRoleData { roleID = 501, roleLv = 1, weaponID = 0 } } }).Replace("\"", "\\\"");

    /// <summary>Runs frames until the transport's answers reach the main thread.</summary>
    private void Settle()
    {
        // Each round gives other threads about 2 ms and then steps one frame. Fifty rounds make at
        // least 100 ms of real time and about 0.83 s of game time.
        for (var i = 0; i < 50; i++)
        {
            Thread.Sleep(2);
            g.Host.Step(1.0 / 60);
        }
    }

    [Theory]
    [InlineData("[]", true, 0)]
    [InlineData("{\"uid\":\"x\"}", false, 0)]
    [InlineData("not json", false, 0)]
    public void TheReplyDecidesWhetherTheCompletionRuns(string reply, bool completes, int rivals)
    {
        // Only an array counts as an answer. An empty one completes with no rivals, while an
        // object or broken text leaves the completion uncalled, though the request was sent in all
        // three cases.
        transport.Next().SetResult(Ok(reply));
        var done = 0;
        DataManager.Instance.GetArena(900, 950, 5, () => done++);
        Settle();

        Assert.Equal(completes ? 1 : 0, done);
        Assert.Equal(rivals, SessionScope.Current.Get<JJCModel>().rankTeams.Count);
        var request = Assert.Single(transport.Requests);
        Assert.Equal("POST", request.Method);
        Assert.StartsWith("https://rank.example/query/Quorin3/?random", request.Url.AbsoluteUri);
        Assert.Equal("a=900&b=950&count=5", Encoding.UTF8.GetString(request.Body!));
    }

    [Fact]
    public void AnUnreadableRivalIsSkippedWithALogLineAndTheOthersAreKept()
    {
        // Entry 2 holds text that is not JSON and entry 3 an empty string. Both drop out, the
        // order of the rest is kept, and the completion still runs once with two rivals.
        var reply = "[{\"uid\":\"1\",\"show\":\"" + Rival("Ann", 120) + "\"},{\"uid\":\"2\",\"show\":\"garbage\"},{\"uid\":\"3\",\"show\":\"\"},{\"uid\":\"4\",\"show\":\"" + Rival("Bob", 90) + "\"}]";
        transport.Next().SetResult(Ok(reply));
        var done = 0;
        DataManager.Instance.GetArena(0, 1000, 3, () => done++);
        Settle();

        Assert.Equal(1, done);
        Assert.Equal(new[] { "Ann", "Bob" }, SessionScope.Current.Get<JJCModel>().rankTeams.Select(r => r.Value.name));
        Assert.True(g.Logged("arena rival skipped"));
    }

    [Fact]
    public void ASecondQueryStopsTheFirst()
    {
        // The first reply stays open while the second is ready at once. Answering the first after
        // the second has completed shows that a late answer to a replaced query does not run its
        // completion.
        var first = transport.Next();
        transport.Next().SetResult(Ok("[]"));
        var calls = new List<int>();
        DataManager.Instance.GetArena(1, 2, 3, () => calls.Add(1));
        DataManager.Instance.GetArena(4, 5, 6, () => calls.Add(2));
        Settle();
        first.SetResult(Ok("[]"));
        Settle();

        Assert.Equal(new[] { 2 }, calls);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://rank.example/")]
    public void WithoutAnHttpsServerNothingIsSentAndTheNetworkTipShows(string address)
    {
        // An empty address and a plain http one are refused alike, before the transport is
        // reached. The player sees the network tip and the completion does not run.
        RankSettings.Current = new RankSettings { BaseAddress = address };
        var done = 0;
        DataManager.Instance.GetArena(1, 2, 3, () => done++);
        Settle();

        Assert.Empty(transport.Requests);
        Assert.Equal(0, done);
        Assert.Equal(Localization.Get("Text_wangluocuowu"), OwnFramework.UI.UIManager.Instance.NextTipText);
    }

    [Theory]
    [InlineData("", "abcdefghijk", "abcdefg")]
    [InlineData("", "abc", "abc")]
    [InlineData("Joe", "abcdefghijk", "Joe")]
    public void APlayerWithoutANamePostsUnderTheStartOfTheId(string rankName, string uid, string shown)
    {
        Player.Instance.rankName = rankName;
        Player.Instance.uid = uid;
        // A set name wins over the id. Without one the id is cut to seven characters, and a
        // shorter id such as "abc" is used whole. The score loses its fraction: 1234.9 is posted
        // as 1234.
        DataManager.Instance.SendRankData(RankType.营收, 1234.9f);
        var (type, request) = RankNet.Instance.posted[^1];
        Assert.Equal(RankType.营收, type);
        Assert.Equal(shown, request.name);
        Assert.Equal(1234, request.score);
    }

    [Fact]
    public void TheRecordOfPostsKeepsTheNewestTwentyEachWithItsOwnEntry()
    {
        Player.Instance.rankName = "";
        RankNet.Instance.posted.Clear();
        for (var i = 0; i < 25; i++)
        {
            // A new player id every fifth post: the name shown follows the id of each post.
            if (i % 5 == 0) Player.Instance.uid = "player" + i + "-0123456789";
            DataManager.Instance.SendRankData(i % 2 == 0 ? RankType.营收 : RankType.声望, 100 + i);
        }

        var posted = RankNet.Instance.posted;
        // Of posts 0 to 24 the first five are dropped. Post 7, for example, is odd, so it is 声望
        // with score 107, and 7 / 5 * 5 = 5 gives the id "player5-0123456789", cut to the name
        // length.
        Assert.Equal(Enumerable.Range(5, 20).Select(i => (i % 2 == 0 ? RankType.营收 : RankType.声望, 100 + i, ("player" + i / 5 * 5 + "-0123456789")[..DataManager.UidNameLength])),
            posted.Select(p => (p.type, p.request.score, p.request.name)));
        // Twenty distinct requests show that a kept record is not overwritten when a later post is
        // made.
        Assert.Equal(20, posted.Select(p => p.request).Distinct().Count());
    }

    [Fact]
    public void EachPostWaitsOutItsOwnFrameAndPostingAgainMakesNoGarbage()
    {
        var net = RankNet.Instance;
        // A step yields once and then ends. Asking an ended one again must stay false and must not
        // hand it back a second time, or the next two posts would share one step.
        var a = net.SendData(new RankJsonData());
        var b = net.SendData(new RankJsonData());
        Assert.NotSame(a, b);
        Assert.True(a.MoveNext());
        Assert.True(b.MoveNext());
        Assert.False(a.MoveNext());
        Assert.False(a.MoveNext());
        // An ended step is handed back once: two posts after it still get a step each.
        var c = net.SendData(new RankJsonData());
        var d = net.SendData(new RankJsonData());
        Assert.NotSame(c, d);
        Assert.True(c.MoveNext() && d.MoveNext());
        // b was still waiting while c and d were handed out, and it still ends on its own, so a
        // step in use is not given away.
        Assert.False(b.MoveNext() || c.MoveNext() || d.MoveNext());

        Player.Instance.rankName = "Joe";
        long made = 0;
        for (var i = 0; i < 40; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            DataManager.Instance.SendRankData(RankType.营收, 1000 + i);
            // The first 30 posts warm up the code and its buffers; only the last ten are measured.
            // The frame step stays outside the measured span but has to run, since it ends the
            // waiting step of each post.
            if (i >= 30) made += GC.GetAllocatedBytesForCurrentThread() - before;
            g.Host.Step(1.0 / 60);
        }
        Assert.Equal(0, made);
        Assert.Equal(1039, net.posted[^1].request.score);
    }

    [Fact]
    public void TheFirstPostSendsEachBoardItsOwnScoreAndEndsAfterItsWaits()
    {
        Player.Instance.PopularityNum = 77.8;
        Player.Instance.highestMoney = 5000;
        RankNet.Instance.posted.Clear();
        // Null means not yet called, which keeps a pending result apart from a reported false.
        bool? result = null;
        DataManager.Instance.SendFirstRankData("Joe", ok => result = ok);
        // After 0.55 s the callback must still be waiting, and by 0.85 s it must have run.
        // Changing the waits between the posts moves these limits.
        g.Host.RunSeconds(0.55);
        Assert.Null(result);
        g.Host.RunSeconds(0.3);

        Assert.True(result);
        Assert.Equal("Joe", Player.Instance.rankName);
        // The three boards are posted in this order, with 77.8 cut to 77 and a fight score of 0
        // for this player.
        Assert.Equal(new[] { (RankType.声望, 77), (RankType.营收, 5000), (RankType.战斗, 0) },
            RankNet.Instance.posted.Select(p => (p.type, p.request.score)));
    }
}
