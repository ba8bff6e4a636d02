/*
 * Plays the expedition feature end to end on a started game: a slot is given a task, sent, waited
 * out or cleared, then collected. The tests drive DispatcherModel and read the outcome from
 * Player, whose slot records carry the task id, the IsGet flag and a Num state of Ready, Away or
 * Back. The game must be started before the model, its table or the player is used. A state change
 * caused by the clock shows only after frames have run, so the tests run the game between an
 * action and its check.
 */
using Game.Tests.core;

namespace Game.Tests.Venues;

/// <summary>Expeditions: the clear price, sending and coming back (also while the game is closed), the clears and collecting.</summary>
public sealed class ExpeditionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each case gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// These are properties, not fields, so a test that restarts the game reads the current
    /// instance on its next use.
    /// </summary>
    private static DispatcherModel Model => DispatcherModel.instance;
    private static Player P => Player.Instance;
    private static DispatcherConfig Table => Model.Table!;

    /// <summary>Places the car park at a level (1 to 4).</summary>
    private static void CarPark(int level)
    {
        // Level n means the n consecutive ids from ParkingFurniture are bought in rising order:
        // level 2 buys ParkingFurniture and ParkingFurniture + 1.
        var rows = ConfigManager.GetConfig<DecorationDataConfig>()!;
        for (var id = DispatcherModel.ParkingFurniture; id < DispatcherModel.ParkingFurniture + level; id++)
            MapManager.Instance.BuyGoodsToSetTile(rows.GetDecorationData(id)!, false);
    }

    /// <summary>Gives a slot the task of that id, ready to go.</summary>
    private static DispatcherData Task(int slot, int id)
    {
        // Writes the slot directly instead of drawing a task, which fixes the duration and prizes
        // the test will see. The table row is returned so expected values come from the same data.
        P.SetDisPatchIDs(slot, id, false, DispatcherModel.Ready);
        return Table.GetInfoByID(id)!;
    }

    /// <summary>
    /// The price is the share of the wait left, in tenths, rounded up: 541 of 600 is 9.02 tenths
    /// and costs 10, 540 is exactly 9 and costs 9. A single second of 9900 still costs 1, and only
    /// no wait at all is free.
    /// </summary>
    [Theory]
    [InlineData(600, 600, 10)]
    [InlineData(541, 600, 10)]
    [InlineData(540, 600, 9)]
    [InlineData(300, 600, 5)]
    [InlineData(61, 600, 2)]
    [InlineData(60, 600, 1)]
    [InlineData(1, 9900, 1)]
    [InlineData(0, 600, 0)]
    public void TheClearCostsATenthOfTenDiamondsPerTenthOfTheWaitLeft(double remaining, int duration, int price) =>
        Assert.Equal(price, DispatcherModel.Price(remaining, duration));

    [Fact]
    public void EveryTaskLastsTenMinutesToUnderThreeHoursSoOnePaidClearBringsTheCarBack()
    {
        g.Start();
        Assert.True(Table.dispatcherDatas.Count >= 12);
        Assert.All(Table.dispatcherDatas, d =>
        {
            // The upper bound matters because a paid clear shortens the wait by a fixed time. A
            // longer task would still be away after the player has paid.
            Assert.InRange(d.taskTime, 600, (int)DispatcherModel.ClearSeconds);
            Assert.NotEmpty(DispatcherModel.Prizes(d));
        });
    }

    [Fact]
    public void ACarBackWhileTheGameWasClosedIsCollectableOnTheFirstFrame()
    {
        g.StartToMainScreen();
        var task = Task(1, 2);
        Model.Send(1);
        // While the car is away the slot keeps its task id and IsGet is true; line by line the
        // return below flips IsGet and Num but leaves the id.
        Assert.Equal((2, true, DispatcherModel.Away), (P.GetDisPatchIDs(1)!.Id, P.GetDisPatchIDs(1)!.IsGet, P.GetDisPatchIDs(1)!.Num));
        Assert.Equal(1, P.Assignment);
        g.Run(1);

        // One second has already run since sending, so the return time lies about 31 seconds in
        // the past when the game starts again.
        g.Restart(closedSeconds: task.taskTime + 30);
        g.Host.RunFrames(1);
        var slot = Player.Instance.GetDisPatchIDs(1)!;
        Assert.Equal((2, false, DispatcherModel.Back), (slot.Id, slot.IsGet, slot.Num));
        Assert.Equal(1, Player.Instance.DisPathCanGetNum);
        // Slot 1 is checked against the timer ending in 2, as the timer names count from one and
        // the slots from zero.
        Assert.False(GameSession.Current.Time.JudgeIsHavingTimeAction(ETimeAction.Dispatchername_2));
    }

    [Fact]
    public void AnExpeditionStillAwayAtStartUpGoesOnToItsOwnEnd()
    {
        g.StartToMainScreen();
        var task = Task(0, 12);
        Model.Send(0);
        g.Run(1);
        g.Restart(closedSeconds: 1000);
        g.Run(1);
        Assert.Equal(DispatcherModel.Away, Player.Instance.GetDisPatchIDs(0)!.Num);
        // Time open and closed both count: 1 + 1000 + 1 seconds have passed, so about taskTime -
        // 1002 remain. The range leaves room for frame and whole-second rounding.
        Assert.InRange(DispatcherModel.Remaining(0), task.taskTime - 1003, task.taskTime - 999);
    }

    /// <summary>
    /// Slot 0 has only just been sent, so its whole wait is left and the price is 10. Nine diamonds
    /// are one short, and the refusal must leave both the diamonds and the car as they were.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void PayingDiamondsMovesOnlyThatSlotsReturn10000SecondsEarlier(int diamonds, bool paid)
    {
        g.StartToMainScreen();
        Task(0, 12);
        Task(1, 5);
        Model.Send(0);
        Model.Send(1);
        P.diamondNum = diamonds;
        // Taken before paying, so the last check can show that slot 1 lost only the 0.2 seconds
        // played and not the cleared time.
        var otherBefore = DispatcherModel.Remaining(1);
        Assert.Equal(paid, Model.PayClear(0));
        Assert.Equal(paid ? 0 : diamonds, P.diamondNum);
        g.Run(0.2);
        Assert.Equal(paid ? DispatcherModel.Back : DispatcherModel.Away, P.GetDisPatchIDs(0)!.Num);
        Assert.Equal(DispatcherModel.Away, P.GetDisPatchIDs(1)!.Num);
        Assert.InRange(DispatcherModel.Remaining(1), otherBefore - 1, otherBefore);
    }

    [Fact]
    public void CollectingPaysTheTaskSPrizesOnceAndDrawsANewTask()
    {
        g.StartToMainScreen();
        var task = Task(0, 12);
        Model.Send(0);
        // Ends the wait without a payment; the frames that follow turn the slot to Back and raise
        // the collectable count.
        DispatcherModel.ClearCD(0);
        g.Run(0.2);
        Assert.Equal(1, P.DisPathCanGetNum);
        var money = P.totalMoney;
        var reputation = P.PopularityNum;
        var shown = Model.Collect(0);
        Assert.Equal(3, shown.Count);
        var prizes = DispatcherModel.Prizes(task);
        var bonus = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.探索金币奖励);
        // The clerks' bonus applies to the money only and the product is cut to a whole number: a
        // bonus of 0.5 on 101 gives 151.5, paid as 151.
        var expected = (int)((bonus + 1) * prizes.Single(p => p.kind == 2).amount);
        Assert.Equal(expected, shown.Single(r => r.goodsType == EGoodsType.NumMoney).amount);
        Assert.Equal(1, shown.Single(r => r.goodsType == EGoodsType.Goldbar).amount);
        // The reputation may raise the store level, whose own prize is money too.
        Assert.True(P.totalMoney >= money + expected);
        Assert.Equal(reputation + prizes.Single(p => p.kind == 3).amount, P.PopularityNum);
        Assert.Equal(0, P.DisPathCanGetNum);
        Assert.Equal(DispatcherModel.Ready, P.GetDisPatchIDs(0)!.Num);
        // A second collection of the same slot pays nothing.
        Assert.Empty(Model.Collect(0));
        Assert.Equal(0, P.DisPathCanGetNum);
    }

    [Fact]
    public void TheScreenListsASlotPerCarParkLevelAndSendsOnlyTheChosenSlot()
    {
        g.StartToMainScreen();
        Player.Instance.HasOpenGarden = true;
        CarPark(2);
        Task(0, 1);
        Task(1, 3);
        var view = OwnFramework.UI.UIManager.Instance.GetController<DispatcherController>()!.OpenWindow()!;
        g.Run(0.5);
        Assert.Equal(2, Model.items.Count);
        // The container holds two children besides the slot entries, so they are taken off before
        // comparing with the car park's level.
        Assert.Equal(2, view.contain!.childCount - 2);
        Model.items[0].DispathBtn!.Press();
        // Closing the participation panel is the answer "don't join": the car still leaves, as the
        // Away state of slot 0 shows below.
        view.CloseParticipationObjBtn!.Press();
        Model.items[1].DispathBtn!.Press();
        view.FightBtn!.Press();
        g.Run(0.5);
        Assert.Equal(DispatcherModel.Away, P.GetDisPatchIDs(0)!.Num);
        Assert.Equal(DispatcherModel.Away, P.GetDisPatchIDs(1)!.Num);
        Assert.Equal(2, P.Assignment);
        // Joining sends the car, closes the screen and starts the run beside the shop.
        Assert.False(view.gameObject.activeInHierarchy && OwnFramework.UI.UIManager.Instance.IsExistingUIForms("DispatcherView"));
        Assert.NotNull(Game.Minigames.ParkourManager.Instance);
        // The run has to go before the screen is opened again, and view is assigned anew because
        // joining closed the first one.
        EngineObject.Destroy(Game.Minigames.ParkourManager.Instance!.gameObject);
        view = OwnFramework.UI.UIManager.Instance.GetController<DispatcherController>()!.OpenWindow()!;
        g.Run(0.5);
        // The clear-wait panel follows the slot it was opened for.
        Model.items[1].OpenSeeAdNodeBtn!.Press();
        g.Run(0.1);
        Assert.Equal(Model.items[1].price, view.price);
        // Only about a second has passed since slot 1 was sent, and no task is shorter than 600
        // seconds, so more than nine tenths of the wait is left and the price is the full 10.
        Assert.Equal(10, view.price);
    }
}
