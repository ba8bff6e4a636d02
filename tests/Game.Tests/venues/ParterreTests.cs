/*
 * Drives the flower bed of a started shop through its controller and its window. Stock grows two
 * ways: once from the time the player was away, in steps of ten minutes, and once a minute while
 * the game runs. Both share the stock and the period count, so the tests set these before acting,
 * and collecting clears both. The second class leaves the first one's fixture aside and restarts a
 * whole game, to show that the minute timer is armed again.
 */
using Engine.UI;
using Game.Tests.core;
using Game.Tests.World.Scene;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>The flower bed on a started shop: the offline yield, the running periods and their cap, the collect.</summary>
public sealed class ParterreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so each one gets its own started shop and
    /// Dispose ends it.
    /// </summary>
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private Player P => f.Player;
    private static ParterreController Bed => ParterreController.Instance!;

    /// <summary>
    /// Whole periods of 600 s count: 35 minutes is 2100 s, so 3 periods, and 3 * 10 * 100 = 3000.
    /// Thirteen hours hold 78 periods, are cut to 72 and leave the count at 73, past the cap;
    /// exactly 72 pays the same but leaves the count at 0. A clock set back and 599 s pay nothing.
    /// </summary>
    [Theory]
    [InlineData(35 * 60, 10, 3000, 0)]
    [InlineData(13 * 3600, 10, 72000, 73)]
    [InlineData(72 * 600, 10, 72000, 0)]
    [InlineData(-3600, 10, 0, 0)]
    [InlineData(599, 7, 0, 0)]
    public void TheOfflineYieldIsAHundredTimesTheRatePerTenMinutesUpToSeventyTwo(long closedSeconds, double rate, double stock, int periods)
    {
        Bed.stock = 0;
        Bed.periodCount = 0;
        P.GiveRewards = rate;
        P.lastPlayerTime = CommonFunction.LocalSecondsNow - closedSeconds;
        Bed.GetoutLineParterreMoney();
        Assert.Equal(stock, Bed.stock);
        Assert.Equal(periods, Bed.periodCount);
    }

    [Fact]
    public void AFirstStartAddsNothingOffline()
    {
        Bed.stock = 0;
        // Zero means no earlier session; it must not be read as a very long absence.
        P.lastPlayerTime = 0;
        Bed.GetoutLineParterreMoney();
        Assert.Equal(0, Bed.stock);
    }

    [Fact]
    public void RunningPeriodsPayEveryMinuteWhateverTheFrameRate()
    {
        Bed.stock = 0;
        Bed.periodCount = 0;
        P.GiveRewards = 10;
        // The first period was armed for 60 s when the shop started; frames of a sixth of a second
        // make ticks that never land on a whole second left.
        f.Game.Host.RunSeconds(60.5, 1 / 6.0);
        Assert.Equal(1000, Bed.stock);
        f.Game.Host.RunSeconds(60, 1 / 6.0);
        Assert.Equal(2000, Bed.stock);
        // This brings the run to 421.5 s, past the seventh period's end at 420 s: 7 * 1000.
        f.Game.Host.RunSeconds(60 * 5 + 1, 0.7);
        Assert.Equal(7000, Bed.stock);
        Assert.Equal(7, Bed.periodCount);
    }

    [Fact]
    public void TheSeventyThirdPeriodPaysNothingUntilACollectStartsANewRun()
    {
        Bed.stock = 0;
        // From 71 the first call reaches 72 and still pays 1000; the second reaches 73 and pays
        // nothing.
        Bed.periodCount = 71;
        P.GiveRewards = 10;
        Bed.PeriodPassed();
        Bed.PeriodPassed();
        Assert.Equal(1000, Bed.stock);
        Assert.Equal(73, Bed.periodCount);

        var before = P.TotalCannabiisNum;
        P.HasOpenGarden = true;
        f.World.OpenGarden();
        f.World.parterreBtn!.Press();
        f.Frames(2);
        var view = Bed.view!;
        Assert.True(view.gameObject.activeInHierarchy);
        Assert.Equal("1000", view.GoldText!.text);
        view.btn_Parterre!.Press();
        f.Frames(2);
        Assert.Equal(before + 1000, P.TotalCannabiisNum);
        Assert.Equal(0, Bed.stock);
        Assert.Equal(0, Bed.periodCount);
        Assert.False(ParterreModel.Instance!.isShow);
        // With the count back at 0, the same call that paid nothing at the cap pays again.
        Bed.PeriodPassed();
        Assert.Equal(1000, Bed.stock);
    }

    [Fact]
    public void TheFlowerBedSignWithNothingGrownSaysSoInsteadOfOpeningAnEmptyWindow()
    {
        Bed.stock = 0;
        P.HasOpenGarden = true;
        f.World.OpenGarden();
        f.World.parterreBtn!.Press();
        f.Frames(2);
        Assert.Null(Bed.view);
        Assert.True(OwnFramework.UI.UIManager.Instance.IsTipPending(""));
    }
}

/// <summary>The flower bed's running periods across a restart.</summary>
public sealed class ParterreRestartTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void RunningPeriodsResumeAfterARestartWhosePeriodEndedWhileClosed()
    {
        g.StartToMainScreen();
        Player.Instance.GiveRewards = 10;
        // Ten seconds leave the 60 s period unfinished, so it is saved while still running.
        g.Run(10);
        // Closed for five minutes: no whole offline period, and the saved period ended meanwhile.
        g.RestartToMainScreen(true, 300);
        var bed = ParterreController.Instance!;
        Assert.Equal(0, bed.stock);
        Assert.True(GameSession.Current.Time.JudgeIsHavingTimeAction(ETimeAction.ParterreName));
        // A fresh period needs its full 60 s; the two extra seconds keep the check clear of the
        // boundary.
        g.Run(62);
        Assert.Equal(Player.Instance.GiveRewards * 100, bed.stock);
        g.Run(60);
        Assert.Equal(Player.Instance.GiveRewards * 200, bed.stock);
    }
}
