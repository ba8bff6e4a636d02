using Game.Tests.core;

namespace Game.Tests.Customers.Play;

/// <summary>Special customers and the debt collector arriving by the play clock of a new game once they are unlocked.</summary>
public class FunctionalGuestsInPlayTests
{
    private static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>
    /// Frames of a quarter second: the special customers' clock counts whole seconds and their visits
    /// last minutes, so half an hour of play needs no finer frames to show who comes.
    /// </summary>
    private const double FrameSeconds = 0.25;

    /// <summary>Plays on, touching the screen every minute, and answers the special customers seen (in order of arrival).</summary>
    private static List<int> Play(StartScreensGame g, double seconds)
    {
        var seen = new List<int>();
        var known = new HashSet<FunctionalNpcController>();
        for (var t = 0.0; t < seconds; t += 1)
        {
            if ((int)t % 60 == 0) Roles.functionalRolesController.curStopTime = 0;
            g.Host.RunSeconds(1, FrameSeconds);
            foreach (var f in Roles.AllFunctional())
                if (known.Add(f)) seen.Add(f.Id);
        }
        return seen;
    }

    /// <summary>The reputation at which the table opens all of these customers.</summary>
    private static int ReputationOpening(params int[] ids) =>
        ids.Max(id => ConfigManager.GetConfig<CustomerConfig>()!.GetInfoByID(id)!.otherUnlock.Where(c => c.id == (int)LockType.知名度).Select(c => c.value).DefaultIfEmpty(0).Max());

    [Fact]
    public void TheClockWaitsForTheSolicitorAndThenBringsSpecialCustomersAndTheDebtCollector()
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();
        var spawner = Roles.functionalRolesController;

        Assert.Empty(Play(g, 200));
        Assert.Equal(0, Player.Instance.functionalNpcTime);
        Assert.False(spawner.ClockRuns());

        DataManager.Instance.AddGoods(EGoodsType.Reputation, ReputationOpening(27, 15));
        Assert.Subset(Roles.customerSaver.FunctionalGuestList.ToHashSet(), new HashSet<int> { 8, 21, 27, 15 });
        Assert.True(spawner.ClockRuns());
        Assert.Contains(spawner.FunctionalNpcs, e => e.Id == 15);

        var seen = Play(g, 1800);
        Assert.True(seen.Count >= 5, "special customers seen: " + string.Join(",", seen));
        Assert.Contains(15, seen);
        Assert.True(g.Logged("时间生成"));
        Assert.DoesNotContain(g.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void NoDebtCollectorComesOnceEveryDebtIsPaid()
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();
        DataManager.Instance.AddGoods(EGoodsType.Reputation, ReputationOpening(27, 15));
        while (Player.Instance.GetDebtIDToFirstFalse() is { } debt) Player.Instance.SetDebtIDs(debt.id, true);
        Player.Instance.IsCompleteDebt = true;

        Assert.DoesNotContain(15, Play(g, 1500));
    }
}
