/*
 * Plays the clerks' stage, power and upgrade timers through real restarts of the game, with a
 * chosen number of seconds passing while it is closed. Each test starts to the main screen, seats
 * clerks and starts timers, restarts, and then compares slots, walkers, charges and levels with
 * what the time away should have completed. The static properties look up the current objects at
 * each use, so they stay valid across a restart, whereas a walker held from before it must be
 * fetched again.
 */
using Game.Tests.core;

namespace Game.Tests.Staff;

/// <summary>The clerks across a restart: seated clerks come back on the floor in their power's state, and the timers that ran out while the game was closed are completed.</summary>
public sealed class ClerkRestartTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly List<(EGameEvent evt, int id)> events = new();

    public void Dispose() => g.Dispose();

    private static ShopClerkUIController Controller => ShopClerkUIController.Current!;
    private static ClerkControl Roster => Controller.clerkControl;
    private static RolesController Roles => MapManager.Instance.rolesController;
    private static TimeManager Timers => GameSession.Current.Time;

    private void Listen()
    {
        events.Clear();
        // Each pass of the loop has its own evt variable, so each handler records the event it was
        // added for.
        foreach (var evt in new[] { EGameEvent.ClerkInTheStage, EGameEvent.ClerkIsWork, EGameEvent.CLerkIsRest })
            Global.Inst.GameEvent.AddEvent(evt, args => events.Add((evt, (int)args[0])));
    }

    private ClerkNpcController WalkerOf(int id)
    {
        ClerkNpcController? w = null;
        // A walker may appear only after the game has run a little, so up to 20 looks are made,
        // with a run of 0.1 after each miss. Callers thereby let some game time pass.
        for (var i = 0; i < 20 && (w = Roles.GetClerkWalker(id)) == null; i++) g.Run(0.1);
        return w ?? throw new InvalidOperationException($"clerk {id} is not on the floor");
    }

    private static void UseCharge() => Global.Inst.GameEvent.DispatchEvent(EGameEvent.ClerkePowerCountChange.ToString() + EClerkSouvenirsType.获得1知名度);

    [Fact]
    public void ASeatedClerkIsSavedWalksAndComesBackInItsStateWithTheTimersCaughtUp()
    {
        g.StartToMainScreen();
        Listen();
        // Enough popularity for all the slots used here; EnterStage would otherwise depend on the
        // starting value.
        Player.Instance.PopularityNum = 20000;
        foreach (var id in new[] { ClerkShop.Cleaner, ClerkShop.Charger, ClerkShop.Tipper }) Roster.ClerkUnlock(id, UnlockType.Guest);
        Roles.UpdateClerkLevel(ClerkShop.Tipper, 4);

        Assert.True(Controller.EnterStage(0, ClerkShop.Cleaner));
        Assert.Equal(new[] { (EGameEvent.ClerkInTheStage, 3), (EGameEvent.ClerkIsWork, 3) }, events);
        Assert.Equal(ClerkShop.Cleaner, Player.Instance.arrOnStageClerk[0]);
        Assert.True(Roles.customerSaver.GetClerkIsOnStageBefore(ClerkShop.Cleaner));
        var cleaner = WalkerOf(ClerkShop.Cleaner);
        Assert.Same(cleaner.cleanUpState, cleaner.CurrentState);
        Assert.False(Controller.EnterStage(0, ClerkShop.Charger));

        Assert.True(Controller.EnterStage(1, ClerkShop.Charger));
        for (var i = 0; i < 3; i++) UseCharge();
        Assert.Same(WalkerOf(ClerkShop.Charger).restState, WalkerOf(ClerkShop.Charger).CurrentState);
        // This starts the timers without paying. At 900 seconds per level, the cleaner at level 1
        // needs 900 and the tipper at level 4 needs 3600.
        Roster.AddClerkUpgradeCD(ClerkShop.Cleaner);
        Roster.AddClerkUpgradeCD(ClerkShop.Tipper);
        Assert.True(Controller.EnterStage(2, ClerkShop.Tipper));
        // Locking changes only the slot; the event dispatched next is what takes the walker off
        // the floor.
        Roster.ClerkPosLock(2, ClerkShop.Tipper);
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.ClerkOutTheStag, ClerkShop.Tipper, EClerkSouvenirsType.获得额外金钱打赏);
        Assert.Null(Roles.GetClerkWalker(ClerkShop.Tipper));

        // 1000 seconds cover the cleaner's upgrade and the charger's rest, but not the tipper's
        // 3600 or the slot lock's 10800.
        g.RestartToMainScreen(closedSeconds: 1000);

        Assert.Equal(new[] { 3, 2, -3, 0, 0, 0 }, Player.Instance.arrOnStageClerk);
        cleaner = WalkerOf(ClerkShop.Cleaner);
        Assert.Same(cleaner.cleanUpState, cleaner.CurrentState);
        var charger = WalkerOf(ClerkShop.Charger);
        Assert.Same(charger.workState, charger.CurrentState);
        Assert.Equal(3, Roster.GetClerkPowerActualCount(ClerkShop.Charger));
        Assert.NotEqual(Vector3.zero, Roster.GetStagePowerSum(EClerkSouvenirsType.获得1知名度));
        Assert.Null(Roles.GetClerkWalker(ClerkShop.Tipper));

        Assert.Equal(2, Roster.GetClerkLevel(ClerkShop.Cleaner));
        Assert.False(Timers.JudgeIsHavingTimeAction("ClerkUpgradeCD3"));
        Assert.Equal(4, Roster.GetClerkLevel(ClerkShop.Tipper));
        // 3600 - 1000 leaves at most 2600; the range allows for the time the game itself has run.
        Assert.InRange(Timers.LastTime("ClerkUpgradeCD1"), 2500, 2600);
        Assert.True(Roster.IsHaveClerkPosCD(2, true));

        g.Clock.LocalNow = g.Clock.LocalNow.AddSeconds(2700);
        g.Run(1.5);
        Assert.Equal(5, Roster.GetClerkLevel(ClerkShop.Tipper));

        // 11000 seconds outlast the slot lock, so the slot turns from -3 to 0. The levels checked
        // below must stay put, which shows that finished upgrades are not applied a second time.
        g.RestartToMainScreen(closedSeconds: 11000);
        Assert.Equal(0, Player.Instance.arrOnStageClerk[2]);
        Assert.False(Timers.JudgeIsHavingTimeAction("clerkPosCD2"));
        Assert.Equal(5, Roster.GetClerkLevel(ClerkShop.Tipper));
        Assert.Equal(2, Roster.GetClerkLevel(ClerkShop.Cleaner));
    }

    [Fact]
    public void ARestStillRunningAtTheNextStartKeepsTheClerkRestingUntilItEnds()
    {
        g.StartToMainScreen();
        Player.Instance.PopularityNum = 20000;
        Roster.ClerkUnlock(ClerkShop.Charger, UnlockType.Guest);
        Assert.True(Controller.EnterStage(0, ClerkShop.Charger));
        for (var i = 0; i < 3; i++) UseCharge();

        g.RestartToMainScreen(closedSeconds: 100);

        var charger = WalkerOf(ClerkShop.Charger);
        Assert.Same(charger.restState, charger.CurrentState);
        Assert.Equal(-1, Roster.GetClerkPowerActualCount(ClerkShop.Charger));
        // The count of -1 and the rest timer both survive the restart; the 200 seconds added below
        // cover whatever remains of the rest.
        Assert.InRange(Timers.LastTime("clerkPowerRestCD2"), 150, 200);
        g.Clock.LocalNow = g.Clock.LocalNow.AddSeconds(200);
        g.Run(1.5);
        Assert.Same(charger.workState, charger.CurrentState);
        Assert.Equal(3, Roster.GetClerkPowerActualCount(ClerkShop.Charger));
    }
}
