/*
 * Runs DataManager.GetArena against a transport held in memory and checks the request sent, the
 * rivals added to JJCModel and whether the caller's callback ran. The constructor puts the
 * transport and a board address into static settings, a test sets the answer, and running the
 * host's clock lets the query finish. The last tests cover how RankNet builds its game mark from
 * mode and board, and that an arena query changes the mode.
 */
using System.Text;

namespace Game.Tests.services;

/// <summary>The arena query on a web transport that answers from memory.</summary>
public sealed class ArenaQueryTests : IDisposable
{
    /// <summary>
    /// Keeps the requests in order and answers at once with a finished task. The answer must be set
    /// before a request is sent, or the call fails on null; a test that expects no request leaves
    /// it unset.
    /// </summary>
    private sealed class Transport : IWebTransport
    {
        public readonly List<WebTransportRequest> requests = new();
        public Func<WebTransportResponse>? answer;

        public Task<WebTransportResponse> SendAsync(WebTransportRequest request, CancellationToken cancellationToken)
        {
            requests.Add(request);
            return Task.FromResult(answer!());
        }
    }

    private readonly ServicesGame f = new();
    private readonly Transport transport = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the settings from before
    /// they are replaced; Dispose puts them back.
    /// </summary>
    private readonly RankSettings saved = RankSettings.Current;

    public ArenaQueryTests()
    {
        WebRequest.Transport = transport;
        RankSettings.Current = new RankSettings { BaseAddress = "https://board.test/" };
    }

    public void Dispose()
    {
        RankSettings.Current = saved;
        f.Dispose();
    }

    /// <summary>
    /// A rival travels as JSON inside a JSON string, so its quotes are escaped: {"name":"Reds"}
    /// goes out as {\"name\":\"Reds\"}.
    /// </summary>
    private static string Rival(string name, int fight) =>
        JsonUtility.ToJson(new JJCData { name = name, fightValue = fight, data = { new JJCRoleData { roleID = 501, roleLv = 1, weaponID = 0 } } }).Replace("\"", "\\\"");

    /// <summary>
    /// Each row holds a label, the body, the rivals to be added and whether the callback runs. In
    /// "valid" the second entry has an empty show and adds no rival. In "out of range" one score
    /// exceeds an int's 2,147,483,647, and one rival of the two is still added. "malformed" is
    /// proper JSON but an object, not a list.
    /// </summary>
    public static TheoryData<string, string, int, bool> Replies => new()
    {
        { "valid", "[{\"uid\":\"1\",\"name\":\"A\",\"score\":5,\"iconId\":0,\"show\":\"" + Rival("Reds", 120) + "\"},{\"uid\":\"2\",\"name\":\"B\",\"score\":6,\"iconId\":0,\"show\":\"\"}]", 1, true },
        { "empty", "[]", 0, true },
        { "malformed", "{\"array\":[]}", 0, false },
        { "not json", "<html>busy</html>", 0, false },
        { "out of range", "[{\"uid\":\"1\",\"name\":\"A\",\"score\":99999999999,\"show\":\"" + Rival("Big", 1) + "\"},{\"uid\":\"2\",\"name\":\"B\",\"score\":3,\"show\":\"" + Rival("Ok", 7) + "\"}]", 1, true },
        // 256 KB to the byte is read; one byte more is refused.
        { "256 KB", "[" + new string(' ', 256 * 1024 - 2) + "]", 0, true },
        { "256 KB and a byte", "[" + new string(' ', 256 * 1024 - 1) + "]", 0, false },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void TheReplyAddsReadableRivalsAndCompletesOnlyWhenItIsAList(string what, string body, int rivals, bool completes)
    {
        transport.answer = () => new WebTransportResponse(200, "OK", Encoding.UTF8.GetBytes(body));
        // The model may already hold teams, so the test compares the growth, not the total.
        var before = SessionScope.Current.Get<JJCModel>().rankTeams.Count;
        var done = 0;
        DataManager.Instance.GetArena(10, 200, 5, () => done++);
        f.Host.RunSeconds(1);
        Assert.Single(transport.requests);
        Assert.StartsWith("https://board.test/query/Quorin3/?random", transport.requests[0].Url.ToString());
        Assert.Equal(rivals, SessionScope.Current.Get<JJCModel>().rankTeams.Count - before);
        // A count rather than a flag, so a callback that ran twice fails too. The label names the
        // failing row.
        Assert.True((completes ? 1 : 0) == done, what);
    }

    [Fact]
    public void WithoutAnAddressNothingIsSentAndTheNetworkTipShows()
    {
        // Settings without a base address replace those from the constructor. The query must stop
        // before the transport, log the reason and leave the callback alone.
        RankSettings.Current = new RankSettings();
        var done = 0;
        DataManager.Instance.GetArena(1, 2, 3, () => done++);
        f.Host.RunSeconds(1);
        Assert.Empty(transport.requests);
        Assert.Equal(0, done);
        Assert.True(f.g.Logged("address is not set"));
    }

    [Fact]
    public void AServerErrorCompletesNothing()
    {
        // An error status ends the query without the callback, unlike an empty list, which
        // completes it.
        transport.answer = () => new WebTransportResponse(500, "Internal Server Error", Array.Empty<byte>());
        var done = 0;
        DataManager.Instance.GetArena(1, 2, 3, () => done++);
        f.Host.RunSeconds(1);
        Assert.Equal(0, done);
    }

    [Theory]
    [InlineData(RankMode.正式, RankType.地下竞技场, "Quorin3")]
    [InlineData(RankMode.测试, RankType.地下竞技场, "Quorin03")]
    [InlineData(RankMode.测试, RankType.营收, "Quorin01")]
    public void TheGameMarkCarriesTheModeOnlyOnTestBoards(RankMode mode, RankType board, string mark)
    {
        // The mark is the name, then a 0 in test mode only, then the board's number: the arena's 3
        // gives "Quorin3" or "Quorin03", and the revenue board's 1 gives "Quorin01".
        RankNet.Instance.UpdateMode(mode);
        RankNet.Instance.UpdateType(board);
        Assert.Equal(mark, RankNet.gameMark);
    }

    [Fact]
    public void TheArenaQuerySwitchesATestClientToProduction()
    {
        transport.answer = () => new WebTransportResponse(200, "OK", Encoding.UTF8.GetBytes("[]"));
        // Starts from the test mode on purpose; the query itself must set the mode back, and the
        // change stays after it has ended.
        RankNet.Instance.UpdateMode(RankMode.测试);
        DataManager.Instance.GetArena(1, 2, 3);
        f.Host.RunSeconds(1);
        Assert.Equal(RankMode.正式, RankNet.rankMode);
    }
}
