/*
 * Checks the roster's bookkeeping: who is employed, what the next upgrade costs and how long it
 * takes, and which stage slots are open, taken or locked. Tests set up a ClerkShop through Hire,
 * Seat or the player's fields, call the roster, and compare its answers with the player's slots,
 * the named timers and the saved records. A slot holds a clerk id when taken, 0 when free and a
 * negative number while locked, a convention that several tests here rely on.
 */
namespace Game.Tests.Staff;

/// <summary>The clerk roster: hiring, upgrade prices and timers, the stage slots and their locks.</summary>
public sealed class ClerkRosterTests : IDisposable
{
    private readonly ClerkShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// The time is level * 900 seconds, so level 6 takes 5400. The currency changes to Tobacco from
    /// level 5 to level 6, and the price of -1 at level 10 means there is no further upgrade.
    /// </summary>
    [Theory]
    [InlineData(1, 1500, EGoodsType.NumMoney, 900, false)]
    [InlineData(5, 36000, EGoodsType.NumMoney, 4500, false)]
    [InlineData(6, 20, EGoodsType.Tobacco, 5400, false)]
    [InlineData(10, -1, EGoodsType.Tobacco, 9000, true)]
    public void TheNextUpgradesPriceCurrencyAndTimeFollowTheLevel(int level, int price, EGoodsType currency, int seconds, bool top)
    {
        s.Hire(ClerkShop.Cleaner, level);
        var r = s.Roster;

        Assert.Equal(price, r.GetUpgradeClerkMoney(ClerkShop.Cleaner));
        Assert.Equal(currency, r.UpgradeCurrency(ClerkShop.Cleaner));
        Assert.Equal(seconds, s.Model.GetCurrentClerkUpgradeCD(level));
        Assert.Equal(top, r.IsClerkLevelIsMax(ClerkShop.Cleaner));
    }

    /// <summary>
    /// Having exactly the price is enough, as 20 at level 6 shows, while 35999 falls one short of
    /// 36000. A large balance in the other currency does not help.
    /// </summary>
    [Theory]
    [InlineData(5, 1e9, 0, true)]
    [InlineData(6, 1e9, 0, false)]
    [InlineData(6, 0, 20, true)]
    [InlineData(5, 35999, 1e6, false)]
    public void AffordabilityTestsTheUpgradesOwnCurrency(int level, double money, double hemp, bool enough)
    {
        s.Hire(ClerkShop.Cleaner, level);
        s.Player.totalMoney = money;
        s.Player.TotalCannabiisNum = hemp;
        Assert.Equal(enough, s.Roster.IsEnoughUpgradeClerk(ClerkShop.Cleaner));
    }

    [Fact]
    public void AnUpgradeIsPaidThenRunsItsLevelTimesNineHundredSecondsAndAnAdTakesTwoHoursOff()
    {
        s.Hire(ClerkShop.Cleaner, 6);
        s.Player.TotalCannabiisNum = 100;
        var r = s.Roster;

        // Paying and starting the timer are separate calls: the first takes 100 down to 80, the
        // second alone adds the timer.
        r.CostUpgradeClerk(ClerkShop.Cleaner);
        r.AddClerkUpgradeCD(ClerkShop.Cleaner);
        Assert.Equal(80, s.Player.TotalCannabiisNum);
        Assert.Equal(5400, s.Timers.LastTime("ClerkUpgradeCD3"));
        Assert.True(r.IsHaveClerkUpgradeCD(ClerkShop.Cleaner));

        s.Seconds(60);
        Assert.Equal(6, r.GetClerkLevel(ClerkShop.Cleaner));
        // 5340 seconds are left at this point and the ad's cut covers them, so the upgrade ends at
        // the next run of the timers. The further 10 seconds show that the level rises just once.
        r.ADReduceUpgradeCD(ClerkShop.Cleaner);
        s.Seconds(2);
        Assert.Equal(7, r.GetClerkLevel(ClerkShop.Cleaner));
        Assert.False(s.Timers.JudgeIsHavingTimeAction("ClerkUpgradeCD3"));
        s.Seconds(10);
        Assert.Equal(7, r.GetClerkLevel(ClerkShop.Cleaner));
        Assert.Equal(7, s.Roles.customerSaver.GetClerkLevel(ClerkShop.Cleaner));
    }

    [Fact]
    public void TheLevelNeverPassesTheTop()
    {
        s.Hire(ClerkShop.Cleaner, 10);
        s.Roster.UpgradeClerkLevel(ClerkShop.Cleaner);
        Assert.Equal(10, s.Roster.GetClerkLevel(ClerkShop.Cleaner));
    }

    /// <summary>
    /// The two checks differ at the threshold itself: at 100 the first slot is counted as open, but
    /// isEnoughUnlockHotel(0) needs more than 100. The same holds for the second slot at 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(100, 1, false)]
    [InlineData(101, 1, true)]
    [InlineData(1999, 1, true)]
    [InlineData(2000, 2, true)]
    [InlineData(16000, 6, true)]
    public void ASlotCountsFromItsThresholdButNeedsMoreToShowUnlocked(double popularity, int open, bool slot0Enough)
    {
        s.Player.PopularityNum = popularity;
        Assert.Equal(open, s.Roster.GetCurrentUnlockStage());
        Assert.Equal(slot0Enough, s.Roster.isEnoughUnlockHotel(0));
        if (popularity == 2000) Assert.False(s.Roster.isEnoughUnlockHotel(1));
    }

    [Fact]
    public void AVacatedSlotHoldsTheComplementOfItsIndexForThreeHoursThenIsFree()
    {
        s.Seat(ClerkShop.Tipper, 2);
        s.Roster.ClerkPosLock(2, ClerkShop.Tipper);
        // The mark is the bitwise complement, -1 - index, so slot 2 holds -3. Slot 0 gives -1,
        // which stays distinct from the 0 of a free slot.
        Assert.Equal(-3, s.Player.arrOnStageClerk[2]);
        Assert.False(s.Model.JudgeClerkOnStage(ClerkShop.Tipper));
        Assert.Equal(10800, s.Timers.LastTime("clerkPosCD2"));

        // After 10790 + 1 of the 10800 seconds the lock must still hold; the next 11.5 take it
        // past the end.
        s.Game.Clock.LocalNow = s.Game.Clock.LocalNow.AddSeconds(10790);
        s.Seconds(1);
        Assert.Equal(-3, s.Player.arrOnStageClerk[2]);
        s.Game.Clock.LocalNow = s.Game.Clock.LocalNow.AddSeconds(10);
        s.Seconds(1.5);
        Assert.Equal(0, s.Player.arrOnStageClerk[2]);
        Assert.False(s.Roster.IsHaveClerkPosCD(2, true));
    }

    [Fact]
    public void TheWaitingListLeavesOutClerksOnStageAndCityManagers()
    {
        foreach (var id in new[] { 1, 2, 3, 4 }) s.Hire(id);
        s.Seat(3, 0);
        s.Player.arrCityManager[1] = 4;
        // -4 is the lock mark of slot 3, so it must not be taken for a clerk.
        s.Player.arrOnStageClerk[3] = -4;

        Assert.Equal(new[] { 1, 2 }, s.Roster.GetOutStageClerk());
        Assert.Equal(2, s.Roster.GetOutStagClerkNum());
    }

    [Fact]
    public void AHireMakesTheRecordOnceAndAGuestWithAChargesPowerStartsWithItsLevelOneCharges()
    {
        var r = s.Roster;
        r.ClerkUnlock(ClerkShop.Charger, UnlockType.Guest);
        Assert.True(r.IsHaveClerkCurrent(ClerkShop.Charger));
        Assert.Equal(1, r.GetClerkLevel(ClerkShop.Charger));
        Assert.Equal(3, r.GetClerkPowerActualCount(ClerkShop.Charger));

        s.Roles.UpdateClerkLevel(ClerkShop.Charger, 4);
        // A second hire must leave the existing record alone: the level stays 4 and no duplicate
        // is added.
        r.ClerkUnlock(ClerkShop.Charger, UnlockType.Guest);
        Assert.Equal(4, r.GetClerkLevel(ClerkShop.Charger));
        Assert.Single(s.Roles.customerSaver.listClerkData, c => c.id == ClerkShop.Charger);

        r.ClerkUnlock(ClerkShop.Cleaner, UnlockType.Clerk);
        Assert.Equal(ClerkControl.NoCharges, r.GetClerkPowerActualCount(ClerkShop.Cleaner));
        Assert.Equal(1, s.Roles.customerSaver.GetClerkFightLevel(ClerkShop.Cleaner));
    }

    [Fact]
    public void ADismissedClerkLeavesTheRosterAndItsRecordIsDeleted()
    {
        s.Hire(ClerkShop.Cleaner, 3);
        s.Roster.ClerkRemove(ClerkShop.Cleaner);
        Assert.False(s.Roster.IsHaveClerkCurrent(ClerkShop.Cleaner));
        Assert.Equal(-1, s.Roster.GetClerkLevel(ClerkShop.Cleaner));
        // Dismissing a clerk who is already gone must pass without an exception.
        s.Roster.ClerkRemove(ClerkShop.Cleaner);
    }

    [Fact]
    public void ADismissedSeatedClerkLeavesTheFloorAndTheStageSumsEvenAfterItsSlotWasLocked()
    {
        s.Seat(ClerkShop.Tipper, 0);
        Assert.NotEqual(Vector3.zero, s.Roster.GetStagePowerSum(EClerkSouvenirsType.获得额外金钱打赏));
        // The lock replaces the clerk's id in the slot with -1, so the dismissal cannot rely on
        // the slot to find the walker and the stage sum. The lock itself stays in place
        // afterwards.
        s.Roster.ClerkPosLock(0, ClerkShop.Tipper);
        s.Roster.ClerkRemove(ClerkShop.Tipper);

        Assert.Null(s.Roles.GetClerkWalker(ClerkShop.Tipper));
        Assert.Equal(Vector3.zero, s.Roster.GetStagePowerSum(EClerkSouvenirsType.获得额外金钱打赏));
        Assert.Equal(-1, s.Player.arrOnStageClerk[0]);
    }

    [Fact]
    public void ASubordinateWithoutAShopClerkRowIsOwnedButCannotBeSeated()
    {
        // With the slots open, the refusal below comes from the missing table row and not from a
        // closed slot.
        s.OpenAllSlots();
        s.Roster.ClerkUnlock(501, UnlockType.Clerk);
        Assert.True(s.Roster.IsHaveClerkCurrent(501));
        Assert.Null(s.Roster.GetClerkByID(501));
        Assert.False(s.Controller.EnterStage(0, 501));
        Assert.Equal(0, s.Player.arrOnStageClerk[0]);
    }
}
