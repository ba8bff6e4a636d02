using Game.Tests.core;
using Game.Venues;

namespace Game.Tests.play;

/// <summary>
/// A new player whose shop has reached what opens the side venues (the second storefront level, the
/// back street with its statue, a first collectible) reaches each of them from the buttons a player
/// presses: a whole contest from sign-up to its prizes, a statue card, and both tabs of the collection.
/// </summary>
public sealed class VenuesPlayTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public VenuesPlayTests() => g.StartToMainScreen();

    public void Dispose() => g.Dispose();

    [Fact]
    public void TheContestTheStatueAndTheCollectionAreReachedFromTheirButtons()
    {
        var bot = new NewPlayerBot(g);
        var player = Player.Instance;
        // What the shop has reached: the storefront's second level, the back street and its statue, a first collectible.
        player.shopLevel = 2;
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.ShopLevelUpgrade, 2);
        player.HasOpenGarden = true;
        MapManager.Instance.worldController!.ShowBackStreet(true);
        MapManager.Instance.MapData!.FurnitureIdList.Add(StatueModel.StatueFurniture);
        player.isUnlockCollect = true;
        MainUI.instance!.UnlockCollect();
        var level = ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionRandomRule[0];
        var roster = MapManager.Instance.rolesController.customerSaver.listClerkData;
        while (roster.Count < level.customerNum) roster.Add(new ClerkSavaData { id = 100 + roster.Count });
        player.PopularityNum = level.RangeFive.x + 1;
        bot.Wait(2);
        // The contest's lesson plays first; the player follows its finger to its end.
        Assert.True(new Game.Tests.Tutorial.GuideTapper(s => g.Run(s)).PlayUntilClosed(40));

        VenuesPlay.Visit(bot);
        g.Clock.Advance(ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionTime);
        bot.Wait(2);
        VenuesPlay.Visit(bot);

        var reached = VenuesPlay.Reached(bot);
        Assert.True(new[]
        {
            // The lesson signed the shop up for the first round; its result follows.
            "contest", "contest result", "contest podium", "contest prizes collected",
            "statue", "statue card turned", "medal tab", "medal detail", "prop tab",
        }.All(reached.Contains), string.Join("; ", reached));
        Assert.Equal(level.ID + 1, player.PoPID);
    }
}
