namespace Game.Tests.Customers.Controller;

/// <summary>Whole stretches of shop time: customers come in, shoot, pay and leave, and nobody is left stuck.</summary>
public class ShopDayTests
{
    /// <summary>
    /// Runs the shop for a while, collecting the coins on the floor now and then (a tap on each, or the
    /// sweep), and checks that every customer who came in is inside doing something or has left.
    /// </summary>
    private static (int entered, double moneyGained, int coinsSeen) RunDay(CustomerShop f, double seconds, bool sweep, StuckWatch? watch = null)
    {
        watch ??= new StuckWatch();
        var money0 = f.Player.totalMoney;
        var coins = 0;
        for (var t = 0.0; t < seconds; t += 0.5)
        {
            f.Seconds(0.5);
            watch.Now = t;
            watch.Look(f);
            // The player taps every exclamation mark as it shows, and skips the conversation it opens.
            foreach (var npc in f.Roles.npcControllerList.Where(n => n.NpcView is { isClick: true }).ToList()) npc.NpcView!.Click(false);
            if (OwnFramework.UI.ScreenLookup.View<DialogView>() is { } dialog && dialog.gameObject.activeInHierarchy && !dialog.isClose) dialog.BtnSkip();
            coins = Math.Max(coins, f.World.GetEffectNum(WorldController.GoldGroup));
            if ((int)(t * 2) % 20 != 0) continue;
            if (sweep) f.World.AutomaticCharged();
            else
                foreach (var coin in f.World.GetEffects(WorldController.GoldGroup)?.ToList() ?? new())
                    f.World.ItemRelease(WorldController.GoldGroup, f.World.WorldToCell(coin.transform.position));
        }
        f.Seconds(2);
        Assert.Empty(watch.StuckLongerThan(130));
        var roles = f.Roles;
        Assert.Equal(roles.enteredCount, roles.leftCount + roles.npcControllerList.Count);
        Assert.All(roles.npcControllerList, n => Assert.NotNull(n.NpcView));
        return (roles.enteredCount, f.Player.totalMoney - money0, coins);
    }

    [Fact]
    public void FiveMinutesOfANewPlayersShopSellAndTheCoinsReachTheMoney()
    {
        using var f = new CustomerShop();
        var (entered, gained, coins) = RunDay(f, 300, sweep: true);

        Assert.True(entered >= 4, $"only {entered} customers came in");
        Assert.True(coins >= 1);
        Assert.True(gained > 0, "no money was collected");
        Assert.DoesNotContain(f.Game.Errors, e => e.Contains("客人显示有问题", StringComparison.Ordinal));
    }

    [Fact]
    public void ABusyShopWithEveryFacilityKeepsEveryoneMoving()
    {
        using var f = new CustomerShop(tutorialDone: true);
        f.FurnishEverything();
        // Waves come much faster than a normal day, so every facility is busy.
        var info = ConfigManager.GetConfig<GameInfoConfig>()!;
        info.waveNumberSettings[0].peopleNum = 60;
        info.waveNumberSettings[0].time = 60;
        f.Map.arrivalTimes.Clear();

        var watch = new StuckWatch();
        var (entered, gained, _) = RunDay(f, 300, sweep: true, watch);

        Assert.True(entered >= 30, $"only {entered} customers came in");
        Assert.True(gained > 0);
        var stands = NpcController.ShootingStands.Count(watch.Seen.Contains);
        Assert.True(stands >= 5, $"only {stands} stands were used");
        var furniture = new[] { ENpcDoEvent.书架, ENpcDoEvent.餐桌, ENpcDoEvent.饮料柜, ENpcDoEvent.沙发, ENpcDoEvent.娱乐台, ENpcDoEvent.展示架 };
        Assert.True(furniture.Count(watch.Seen.Contains) >= 3, "furniture activities seen: " + string.Join(",", watch.Seen));
        Assert.Contains(ENpcDoEvent.闲逛, watch.Seen);
        Assert.True(f.Roles.leftCount > 10);
    }
}
