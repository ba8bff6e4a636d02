/*
 * Tests how the flyer stock refills. AddFlyerRecoverTimer2 starts a loop in the session's timer,
 * each tick calls TimeUpdate, and that steps FlyersCurrentTime and adds a flyer when it reaches
 * zero. The tests either call TimeUpdate by hand for exact counts or let game time run to check
 * the pace. The last one carries a save folder from one game into another to see the clock resume.
 */
namespace Game.Tests.Shop.Publicity;

/// <summary>The flyer stock and its one-second recovery clock, the ad gift and the restart.</summary>
public class FlyerClockTests
{
    /// <summary>
    /// Asks the session's timer itself, so it tells whether the loop is registered and not merely
    /// whether the stock is low.
    /// </summary>
    private static bool ClockRuns => GameSession.Current.Time.IsExistLoop(ETimeAction.ShopPublicityUIReoverTime);

    [Fact]
    public void ANewGameHoldsTenFlyersWithAFortySecondCountdownAndTheCapIsTheSetting()
    {
        using var f = new PublicityFixture();
        Assert.Equal(10, f.Model.FlyersCurrentNum);
        Assert.Equal(40, f.Model.FlyersCurrentTime);
        Assert.Equal(10, f.Model.flyerCap);
        Assert.Equal(40, f.Model.recoverPeriod);
        // The stock is already at the cap, so there is nothing to recover.
        Assert.False(ClockRuns);
    }

    /// <summary>
    /// At a countdown of 0 the next tick refills it with 40 * (1 - power), which is 20 for a power
    /// of 0.5. From 5 flyers and a countdown of 1, tick 1 gives the sixth flyer, tick 2 sets 20,
    /// tick 21 reaches 1 and tick 22 gives the seventh. With 12 flyers, above the cap, one tick
    /// still steps the countdown from 5 to 4 before the clock stops.
    /// </summary>
    [Theory]
    // stock, countdown, clerks' flyer power, ticks → stock, countdown, clock still running
    [InlineData(9, 40, 0f, 39, 9, 1, true)]
    [InlineData(9, 40, 0f, 40, 10, 0, false)]
    [InlineData(5, 0, 0.5f, 1, 5, 20, true)]
    [InlineData(5, 1, 0.5f, 1, 6, 0, true)]
    [InlineData(5, 1, 0.5f, 21, 6, 1, true)]
    [InlineData(5, 1, 0.5f, 22, 7, 0, true)]
    [InlineData(12, 5, 0f, 1, 12, 4, false)]
    public void EachTickStepsTheCountdownAFlyerComesAtZeroAndTheClockStopsAtTheCap(int stock, int countdown, float power, int ticks,
        int stockAfter, int countdownAfter, bool running)
    {
        using var f = new PublicityFixture();
        BuffManager.Instance.AddBuffNum(EClerkSouvenirsType.减少传单读秒时间, power);
        f.Model.FlyersCurrentNum = stock;
        f.Model.FlyersCurrentTime = countdown;
        f.Ctl.AddFlyerRecoverTimer2();
        // Ticks by hand and stops early once the loop is gone, as a stopped clock would get no
        // more ticks in play.
        for (var i = 0; i < ticks && ClockRuns; i++) f.Ctl.TimeUpdate(Array.Empty<object>());
        Assert.Equal((stockAfter, countdownAfter, running), (f.Model.FlyersCurrentNum, f.Model.FlyersCurrentTime, ClockRuns));
    }

    [Fact]
    public void TheClockTicksOnceASecondOfGameTime()
    {
        using var f = new PublicityFixture();
        f.Model.FlyersCurrentNum = 9;
        f.Model.FlyersCurrentTime = 40;
        f.Ctl.AddFlyerRecoverTimer2();
        // The extra 0.05 puts the end clearly past the fifth tick and well before the sixth.
        f.Seconds(5.05);
        Assert.Equal(35, f.Model.FlyersCurrentTime);
        Assert.Equal(9, f.Model.FlyersCurrentNum);
    }

    [Fact]
    public void TheStockIsNeverStoredNegativeAndTheAdGiftAddsTwiceTheCapPastIt()
    {
        using var f = new PublicityFixture();
        f.Model.FlyersCurrentNum = -3;
        Assert.Equal(10, f.Model.FlyersCurrentNum);
        f.Model.FlyersCurrentNum = 4;
        f.Ctl.AddFlyerRecoverTimer2();
        f.Ctl.AddCurrentLimitMaxCountFlyers();
        // Twice the cap of 10 is added to 4. The stock is now past the cap, so the clock stops.
        Assert.Equal(24, f.Model.FlyersCurrentNum);
        Assert.False(ClockRuns);
    }

    [Fact]
    public void AMembersFreeAdIsSpentForTwiceTheCapAndTheOfferShowsTheFreeAdsLeft()
    {
        using var f = new PublicityFixture();
        f.Open();
        var month = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()!.model;
        month.FlyersFreeAdCount = 3;
        f.Model.FlyersCurrentNum = 0;
        f.View!.OnClickADFlyers();
        Assert.Equal(2, month.FlyersFreeAdCount);
        Assert.Equal(20, f.Model.FlyersCurrentNum);
        Assert.True(f.View.txtQuanCount!.gameObject.activeSelf);
        // The text carries the gift of 20 and the 2 free ads left.
        Assert.Contains("20 2/3", f.View.txtQuanCount.text);
    }

    [Fact]
    public void AfterARestartWithTheStockBelowTheCapTheClockGoesOnFromTheSavedCountdown()
    {
        var saved = Path.Combine(Path.GetTempPath(), "gunshop-flyers-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new PublicityFixture())
            {
                first.Model.FlyersCurrentNum = 3;
                first.Model.FlyersCurrentTime = 25;
                // The save has to be written, and two frames given to it, before the folder is
                // copied. The copy is made inside the using block, while the first game's data
                // folder is still there.
                DataManager.SaveMilestone();
                first.Shop.Shop.Frames(2);
                CopyDir(first.Shop.Game.DataDir, saved);
            }
            // The files are put in place before the second game boots, so that it starts from
            // them.
            using var second = new Game.Tests.World.Scene.WorldFixture(beforeBoot: g => CopyDir(saved, g.DataDir));
            var model = OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()!.model;
            Assert.Equal(3, model.FlyersCurrentNum);
            Assert.True(ClockRuns, "the clock did not start again");
            // Read from the running game and not assumed to be 25, so that only the three ticks
            // that follow are measured.
            var before = model.FlyersCurrentTime;
            second.Seconds(3.05);
            Assert.Equal(before - 3, model.FlyersCurrentTime);
        }
        finally
        {
            // A folder that cannot be removed must not fail the test or hide an earlier failure.
            try { Directory.Delete(saved, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Rebuilds the folder tree under the target by relative path, and overwrites files that are
    /// already there.
    /// </summary>
    private static void CopyDir(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
    }
}
