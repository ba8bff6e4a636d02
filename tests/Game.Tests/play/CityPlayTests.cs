using Game.Tests.core;
using Game.Tests.Play;

namespace Game.Tests.play;

/// <summary>A player past store level 20 with the back street open plays the city and an expedition with taps and presses only.</summary>
public sealed class CityPlayTests
{
    /// <summary>Where a player stands after some days: the back street open, the car park placed, the store at level 20.</summary>
    private static NewPlayerBot SomeDaysOn(StartScreensGame game)
    {
        game.StartToMainScreen();
        var bot = new NewPlayerBot(game);
        var player = bot.Player;
        player.storeLv = 20;
        player.totalMoney = 5_000_000;
        player.charmNum = 1000;
        player.HasOpenGarden = true;
        bot.World.OpenGarden();
        MapManager.Instance.BuyGoodsToSetTile(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(DispatcherModel.ParkingFurniture)!, false);
        bot.World.ShowBtn(true);
        bot.World.ShowCityEntry(true);
        ButtonWalk.CloseAllOver(game.Host);
        bot.Wait(2);
        return bot;
    }

    [Fact]
    public void ThePlayerBuildsInTheCitySeesWalkersCollectsTheirMoneyAndSendsAndCollectsAnExpedition()
    {
        using var game = new StartScreensGame();
        var bot = SomeDaysOn(game);

        CityPlay.VisitCity(bot);
        CityPlay.SendExpedition(bot);

        var reached = CityPlay.Reached(bot);
        Assert.Equal(new[] { "city", "built qiangdian", "walker with a head label", "money bubble", "bubble collected", "back in the shop", "fleet" },
            reached.Where(r => !r.StartsWith("sent", StringComparison.Ordinal) && r != "collected"));
        Assert.Contains(reached, r => r.StartsWith("sent", StringComparison.Ordinal));
        Assert.Contains("collected", reached);
        Assert.Equal(1, bot.Player.Assignment);
    }

    [Fact]
    public void ThePlayerRidesAlongWithACarToTheRoadRunsEndAndAWinIsPaidOnce()
    {
        using var game = new StartScreensGame();
        var bot = SomeDaysOn(game);
        var player = bot.Player;
        var charm = player.charmNum;

        var outcome = CityPlay.RideAlong(bot, game.Host);
        var reached = CityPlay.Reached(bot);
        Assert.True(outcome is "won" or "lost", string.Join("; ", reached) + " → " + outcome);
        Assert.Contains("back in the shop", reached);
        Assert.Null(Game.Minigames.ParkourManager.Instance);
        // The won run pays its 10 charm once, when its screen closes; a lost one pays nothing.
        Assert.Equal(charm + (outcome == "won" ? Game.Minigames.ParkourUIController.PrizeCharm : 0), player.charmNum);
        bot.Wait(3);
        Assert.Equal(charm + (outcome == "won" ? Game.Minigames.ParkourUIController.PrizeCharm : 0), player.charmNum);
        // The car rides on: its expedition is under way.
        Assert.Equal(1, player.Assignment);
        Assert.Empty(game.Errors);
    }
}
