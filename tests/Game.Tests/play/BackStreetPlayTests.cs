using Game.Tests.core;
using Game.Venues;

namespace Game.Tests.play;

/// <summary>
/// A new player whose shop has reached store level 11 opens the back street from the main screen's
/// garden button, buys the nursery with tobacco in the fit-out screen and collects the flower bed and the
/// nursery from their signs and spins the wish wheel from the wishing sign, all by buttons.
/// </summary>
public sealed class BackStreetPlayTests : IDisposable
{
    private readonly StartScreensGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AtStoreLevelElevenThePlayerOpensTheBackStreetAndCollectsItsTobacco()
    {
        game.StartToMainScreen();
        var bot = new NewPlayerBot(game);
        var player = Player.Instance;
        var levels = ConfigManager.GetConfig<StoreLevelConfig>()!;
        // The shop's reputation carries it to store level 11, as its play would.
        DataManager.Instance.AddGoods(EGoodsType.Reputation, levels.GetDataByID(GardenModel.OpenStoreLevel - 1)!.needExp - player.PopularityNum);
        Assert.Equal(GardenModel.OpenStoreLevel, player.storeLv);
        // The level's cards are closed, and the lessons that waited for them are played, as a player does.
        for (var i = 0; i < 6; i++) { bot.Wait(1); bot.DismissPopups(); bot.FollowGuide(); }

        Assert.True(MainUI.instance!.btnGarden!.gameObject.activeInHierarchy);
        bot.UseBackStreet();
        Assert.True(player.HasOpenGarden);
        Assert.Contains("back street opened", bot.FeatureUsedAt.Keys);

        // Tobacco bought in the shop pays for the back street's pieces, which the fit-out screen now offers.
        DataManager.Instance.AddGoods(EGoodsType.Tobacco, 90000);
        // The money stays with the shop's own pieces: none is left for them here.
        for (var i = 0; i < 6 && !MapManager.Instance.HasFurniture(HotSpringController.Nursery); i++)
        {
            player.totalMoney = 0;
            bot.FollowGuide();
            bot.BuyCheapestUpgrade();
        }
        Assert.True(MapManager.Instance.HasFurniture(HotSpringController.Nursery), string.Join("; ", bot.Purchases));

        var tobacco = player.TotalCannabiisNum;
        bot.Wait(65);
        for (var i = 0; i < 3; i++) { bot.DismissPopups(); bot.FollowGuide(); bot.Wait(1); }
        bot.UseBackStreet();
        Assert.Contains("flower bed collected", bot.FeatureUsedAt.Keys);
        Assert.Contains("nursery collected", bot.FeatureUsedAt.Keys);
        Assert.Contains("wish spun", bot.FeatureUsedAt.Keys);
        Assert.True(player.TotalCannabiisNum > tobacco);
        Assert.Equal(0, ParterreController.Instance!.stock);
        Assert.Equal(0, HotSpringController.Instance!.stock, 6);
        Assert.Empty(game.Errors);
    }
}
