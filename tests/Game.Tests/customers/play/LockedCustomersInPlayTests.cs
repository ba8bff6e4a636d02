using Game.Tests.core;

namespace Game.Tests.Customers.Play;

/// <summary>
/// The customers a new player meets: the locked kinds of a new game and of an older save, the progress
/// of play that unlocks them, and the complaining locked customer.
/// </summary>
public class LockedCustomersInPlayTests
{
    private static CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;
    private static CustomerConfig Table => ConfigManager.GetConfig<CustomerConfig>()!;

    private static IEnumerable<CustomerData> RowsWithConditions =>
        Table.customers.Where(r => r.otherUnlock.Count > 0 && r.attribute is Game.Customers.Attribute.Normal or Game.Customers.Attribute.Special);

    [Fact]
    public void ANewGameStartsWithEveryConditionedKindLockedBehindItsRowsConditions()
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();

        Assert.Equal(RowsWithConditions.Select(r => r.id).OrderBy(i => i), Saver.LockedCustomers.Select(l => l.Id).OrderBy(i => i));
        foreach (var row in RowsWithConditions)
            Assert.Equal(row.otherUnlock.Select(c => ((LockType)c.id, c.value)), Saver.GetLockedCustomer(row.id)!.LockDatas.Select(l => (l.type, l.value)));
        Assert.Equal(CustomerSaver.DefaultCustomerIds, Saver.UnlockedCustomers.Select(c => c.id));
        Assert.Same(Saver.GetLockedCustomer(9), Saver.LockednpcProperty[9]);
        // The flyer street offers the locked kind that flyers reach from the first storefront on.
        Assert.Contains(14, OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()!.Model.GetLockIDList());
    }

    [Fact]
    public void ASaveFromBeforeLockedEntriesGetsThemAndKeepsTheCustomersItHadMet()
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();
        // The record as an older game wrote it: nobody locked, and customer 9 met through a flyer.
        Saver.LockedCustomers.Clear();
        Saver.LockednpcProperty.Clear();
        Saver.AddUnlockedList(9);
        Saver.GetUnlockedCustomer(9)!.curLikeAbility = 7;
        MapManager.Instance.rolesController.SaveCustomerData();

        g.RestartToMainScreen();

        Assert.Null(Saver.GetLockedCustomer(9));
        Assert.Equal(7, Saver.GetUnlockedCustomer(9)!.curLikeAbility);
        Assert.Equal(new[] { 1, 2, 3, 4, 9 }, Saver.UnlockedCustomers.Select(c => c.id));
        Assert.Equal(RowsWithConditions.Count() - 1, Saver.LockedCustomers.Count);
        Assert.NotNull(Saver.GetLockedCustomer(14));
    }

    /// <summary>How each kind of progress reaches the shop in play.</summary>
    private static void Reach(string kind, int value)
    {
        switch (kind)
        {
            case "reputation":
                DataManager.Instance.AddGoods(EGoodsType.Reputation, value);
                break;
            case "gun":
                // What the goods menu does when a gun is bought: the level, then its reports.
                Player.Instance.SetMenuLvByID(value);
                MenuDetailView.SendAchieveEvent(ConfigManager.GetConfig<MenuConfig>()!.GetInfoByID(value)!, 1);
                break;
            case "furniture":
                var row = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(value)!;
                MapManager.Instance.BuyGoodsToSetTile(row, false);
                Global.Inst.GameEvent.DispatchEvent(EGameEvent.UnlockFurniture, row.id);
                break;
        }
    }

    [Theory]
    [InlineData("reputation", 30, 5)]
    [InlineData("reputation", 110, 26)]
    [InlineData("gun", 6, 9)]
    [InlineData("furniture", 31, 6)]
    public void ProgressInPlayUnlocksTheKindThatWaitsOnItAndItThenWalksIn(string kind, int value, int customer)
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();
        var menu = ConfigManager.GetConfig<MenuConfig>()!;
        if (kind == "gun") Assert.Equal(customer, menu.GetInfoByID(value)!.unlockRoleID);
        Assert.NotNull(Saver.GetLockedCustomer(customer));

        Reach(kind, value);

        Assert.Null(Saver.GetLockedCustomer(customer));
        Assert.NotNull(Saver.GetUnlockedCustomer(customer));
        Assert.True(g.Logged("解锁普通人物==>" + customer));
        var seen = false;
        for (var t = 0; t < 600 && !seen; t += 2)
        {
            g.Run(2);
            seen = MapManager.Instance.rolesController.npcControllerList.Any(n => n.Id == customer && n.saveData != null);
        }
        Assert.True(seen, $"customer {customer} never came in");
        // The unlock reached the disk with it.
        g.RestartToMainScreen(quit: false);
        Assert.NotNull(Saver.GetUnlockedCustomer(customer));
        Assert.Null(Saver.GetLockedCustomer(customer));
    }

    /// <summary>
    /// One reputation credit reaches two customers waiting on it, and the first of them opening meets
    /// the condition of a third: an unlock leaves the list the report walks and reports again from inside
    /// it, and none of the three may be skipped.
    /// </summary>
    [Fact]
    public void AReputationCreditOpensEveryCustomerWaitingOnItAndThoseWaitingOnThem()
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();
        var locked = Saver.LockedCustomers.Where(c => c != null).Take(4).ToList();
        Assert.True(locked.Count == 4, "a new game should have four locked customers");
        var (first, second, third, untouched) = (locked[0], locked[1], locked[2], locked[3]);
        var reputation = (int)Player.Instance.PopularityNum + 50;
        void WaitOn(CustomerLockData entry, LockType type, int value)
        {
            entry.LockDatas.Clear();
            entry.AddLoker(type, value);
        }
        WaitOn(first, LockType.知名度, reputation);
        WaitOn(second, LockType.知名度, reputation);
        WaitOn(third, LockType.前置人物, first.Id);
        WaitOn(untouched, LockType.知名度, reputation + 1000);

        DataManager.Instance.AddGoods(EGoodsType.Reputation, 50);

        foreach (var opened in new[] { first, second, third })
        {
            Assert.Null(Saver.GetLockedCustomer(opened.Id));
            Assert.NotNull(Saver.GetUnlockedCustomer(opened.Id));
        }
        Assert.Same(untouched, Saver.GetLockedCustomer(untouched.Id));
        Assert.Single(untouched.LockDatas);
    }

    [Fact]
    public void AKindWithTwoConditionsWaitsForBoth()
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();
        Reach("gun", 2);
        Assert.NotNull(Saver.GetLockedCustomer(7));
        Assert.Equal(new[] { LockType.家具 }, Saver.GetLockedCustomer(7)!.LockDatas.Select(l => l.type));
        Reach("furniture", 46);
        Assert.Null(Saver.GetLockedCustomer(7));
        Assert.NotNull(Saver.GetUnlockedCustomer(7));
    }

    [Fact]
    public void SoonAfterAStartALockedCustomerComesInToComplainAboutWhatItMisses()
    {
        using var g = new StartScreensGame();
        g.StartToMainScreen();
        NpcController? complainer = null;
        for (var t = 0; t < 240 && complainer == null; t += 1)
        {
            g.Run(1);
            complainer = MapManager.Instance.rolesController.npcControllerList.FirstOrDefault(n => n.customerState == CustomerState.MakeComplaints);
        }
        Assert.NotNull(complainer);
        Assert.True(g.Logged("生成未解锁吐槽客人==>" + complainer!.Id));
        Assert.NotNull(Saver.GetLockedCustomer(complainer.Id));
        Assert.True(RunUntilGone(g, complainer, 300), "the complaining customer never left");
        Assert.DoesNotContain(g.Errors, e => e.Contains("没有解锁的人物", StringComparison.Ordinal) || e.Contains("没有顾客数据", StringComparison.Ordinal));
    }

    /// <summary>Runs the game until the customer has left the shop, at most the given seconds.</summary>
    private static bool RunUntilGone(StartScreensGame g, NpcController npc, double seconds)
    {
        for (var t = 0.0; t < seconds && !npc.isDestroyed; t += 1) g.Run(1);
        return npc.isDestroyed;
    }
}
