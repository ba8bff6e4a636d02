/*
 * Boots the real game scene on a fake clock, lets it run or quits it and boots it again, then
 * checks the box. The starts of one test share dataDir, so the second start reads what the first
 * one saved. Errors logged along the way are gathered through a debug sink that is attached before
 * any start. Quit has to come before a second Start, because Start overwrites the host field.
 */
using Engine;
using Game.Core;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>The cash box across whole starts of the game: the loop that the map's start-up begins, and the catch-up after a quit.</summary>
public sealed class CashBoxStartTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "gunshop-cashbox-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the options that were in
    /// force before the test replaced them.
    /// </summary>
    private readonly LaunchOptions options = LaunchOptions.Current;
    private EngineHost? host;

    public CashBoxStartTests()
    {
        Debug.consoleEnabled = false;
        Debug.AddSink(Capture);
        LaunchOptions.Current = new LaunchOptions { Debug = true };
    }

    private readonly List<string> errors = new();

    private void Capture(LogType type, string text)
    {
        if (type is LogType.Error or LogType.Exception) errors.Add(text);
    }

    public void Dispose()
    {
        host?.Dispose();
        Debug.RemoveSink(Capture);
        LaunchOptions.Current = options;
        // A directory that was never created raises DirectoryNotFoundException, which is an
        // IOException, so cleaning up cannot fail the test for that.
        try { Directory.Delete(dataDir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Boots at the given local time and runs one frame, so start-up work has had a frame before a
    /// test looks at the player.
    /// </summary>
    private FakeClock Start(DateTime localNow)
    {
        var clock = new FakeClock(localNow);
        host = new EngineHost(clock, dataDir);
        host.Boot(GameScene.Build);
        host.RunFrame();
        return clock;
    }

    private void Quit()
    {
        host!.Quit();
        host.Dispose();
        // Cleared so that Dispose does not dispose the same host again.
        host = null;
    }

    private static Player P => GameManager.Instance.GamePlayer;

    [Fact]
    public void OnceStartedTheShopEarnsTwiceTheBaseIncomeEveryMinute()
    {
        Start(new DateTime(2026, 3, 4, 9, 0, 0));
        P.GiveRewards = 10;
        // The income is measured from here, so anything start-up put into the box does not matter.
        // With a base of 10, each 60 one-second frames add 20.
        var before = P.cashBoxTemp;

        host!.RunFrames(59, 1.0);
        Assert.Equal(before, P.cashBoxTemp);
        host.RunFrames(1, 1.0);
        Assert.Equal(before + 20, P.cashBoxTemp);
        host.RunFrames(60, 1.0);
        Assert.Equal(before + 40, P.cashBoxTemp);
    }

    /// <summary>
    /// From 10:00:30 to 11:00:29 is 3599 seconds, or 59 whole minutes at 4 × 10 each: 2360. A clock
    /// set back five seconds earns 0, and three days would give 172800, which stops at 10000.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 11:00:29", 2360)]
    [InlineData("2026-03-04 10:00:25", 0)]
    [InlineData("2026-03-07 10:00:30", 10000)]
    public void AfterAQuitTheNextStartCatchesUpOnTheWholeMinutesUpToTheCap(string restart, double expected)
    {
        Start(new DateTime(2026, 3, 4, 10, 0, 30));
        P.GiveRewards = 10;
        P.MaxRewardsNum = 10000;
        P.cashBoxTemp = 0;
        Quit();

        Start(DateTime.ParseExact(restart, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(expected, P.cashBoxTemp);
    }

    [Fact]
    public void TheFirstStartEarnsNothingOffline()
    {
        var start = new DateTime(2026, 3, 4, 10, 0, 0);
        Start(start);
        Assert.Equal(0, P.cashBoxTemp);
        // From start-up on, each write of the player carries the time it was made.
        Assert.Equal(Player.DateTimeToUnixTimestamp(start), P.lastPlayerTime);
    }

    [Fact]
    public void ReputationCreditedDuringStartUpRaisesTheStoreLevelWithoutTheMainScreen()
    {
        Start(new DateTime(2026, 3, 4, 10, 0, 0));
        DataManager.Instance.AddGoods(EGoodsType.Reputation, 150);
        Assert.Equal(3, P.storeLv);
        Assert.True(P.totalMoney > 0);
        host!.RunFrames(60);
        // Messages about missing templates are tolerated; any other logged error or exception
        // fails the test.
        Assert.DoesNotContain(errors, e => !e.Contains("template missing"));
    }
}
