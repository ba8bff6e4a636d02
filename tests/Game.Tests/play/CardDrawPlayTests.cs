using Game.Tests.core;
using Game.Tests.Play;
using Game.Tutorial;
using Game.Venues;

namespace Game.Tests.play;

/// <summary>
/// A player with a dojo walks into the boxing hall and plays the card draw from its button to the end,
/// twice: the day's free card after its ad, then ten paid cards, each revealed and laid out. The gold bars,
/// the pity counters and the roster change once per card; a draw cut off by a kill in its reveal keeps
/// what it paid for and pays nothing again.
/// </summary>
public sealed class CardDrawPlayTests : IDisposable
{
    private readonly StartScreensGame game = new();

    public CardDrawPlayTests() => game.StartToMainScreen();

    public void Dispose() => game.Dispose();

    private static Player P => Player.Instance;
    private static CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;

    /// <summary>The shop with a dojo whose lessons are behind it, and gold bars for ten cards and one more.</summary>
    private NewPlayerBot ADojoAndGoldBars(int bars)
    {
        var bot = new NewPlayerBot(game);
        ButtonWalk.CloseAllOver(game.Host);
        foreach (var guide in new[] { GuideModel.Instance.dojoDoorGuideId, GuideModel.Instance.dojoWarGuideId, GuideModel.Instance.cardGuideId })
            P.nonMandatorys.Add(guide);
        // The store's level opens the dojo, its first training slot free; its lesson was played before.
        OwnFramework.UI.UIManager.Instance.GetController<GuideController>()!.GuideDaoCDoor(Array.Empty<object>());
        P.SetFavorDegreeDatas(Player.GoldBarId, bars - DrawCardView.GetGoldBarNum());
        bot.Wait(1);
        // The player walks in through the dojo's door.
        bot.World.facilityDic["daoChang"].GetComponent<FacilityClickController>()!.ToDaoChang();
        bot.Wait(2);
        return bot;
    }

    [Fact]
    public void TheFreeCardAndTenPaidCardsArePlayedToTheEndAndPaidOnce()
    {
        var bot = ADojoAndGoldBars(22);
        Assert.True(P.isFreeDraw);
        Assert.True(CardDrawPlay.OpenFromTheHall(bot));
        var owned = Saver.submissSaveDatas.Count;

        Assert.True(CardDrawPlay.Draw(bot, ten: false), string.Join("; ", CardDrawPlay.Reached(bot)));
        Assert.False(P.isFreeDraw);
        Assert.Equal(22, DrawCardView.GetGoldBarNum());
        Assert.Equal((1, 1), (P.mMinSRNum, P.mMinSSRNum));
        Assert.Equal(owned + 1, Saver.submissSaveDatas.Count);

        var shards = P.debris.Sum();
        Assert.True(CardDrawPlay.Draw(bot, ten: true), string.Join("; ", CardDrawPlay.Reached(bot)));
        Assert.Equal(2, DrawCardView.GetGoldBarNum());
        var drawn = OwnFramework.UI.UIManager.Instance.GetController<DrawCardCtrl>()!.model.drawnCards;
        Assert.Equal(10, drawn.Count);
        Assert.Equal(owned + 1 + drawn.Count(c => c.isNew), Saver.submissSaveDatas.Count);
        Assert.Equal(shards + drawn.Where(c => !c.isNew).Sum(c => c.debris), P.debris.Sum());
        // Eleven cards since the counters were at 0: the SSR counter counts them all unless an SSR came.
        if (drawn.All(c => c.submissiveData!.quality < 4)) Assert.Equal(11, P.mMinSSRNum);

        CardDrawPlay.LookAtTheRoster(bot);
        Assert.NotNull(CardDrawPlay.Open());
        Assert.Equal(new[] { "card draw", "free draw prompt", "cards revealed 1", "lay-out left", "cards revealed 10", "lay-out left",
            "draw roster " + Saver.GetNoHaveSubmissive().Count() }, CardDrawPlay.Reached(bot));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADrawKilledInItsRevealKeepsItsCardAndItsPriceAfterTheRestart()
    {
        var bot = ADojoAndGoldBars(4);
        P.isFreeDraw = false;
        Assert.True(CardDrawPlay.OpenFromTheHall(bot));
        var view = CardDrawPlay.Open()!;
        var owned = Saver.submissSaveDatas.Count;
        var shards = P.debris.Sum();
        Assert.True(MinigamesPlay.Press(view.mDrawOneBtn));
        bot.Wait(3);
        Assert.True(view.mShowCradDesUI!.activeSelf, "the card is being revealed");
        var card = OwnFramework.UI.UIManager.Instance.GetController<DrawCardCtrl>()!.model.drawnCards.Single();

        game.RestartToMainScreen(quit: false);
        Assert.Equal(2, DrawCardView.GetGoldBarNum());
        Assert.Equal((1, 1), (P.mMinSRNum, P.mMinSSRNum));
        Assert.True(Saver.FindSubmissInSave(card.submissiveData!.id));
        Assert.Equal(owned + (card.isNew ? 1 : 0), Saver.submissSaveDatas.Count);
        Assert.Equal(shards + (card.isNew ? 0 : card.debris), P.debris.Sum());
        Assert.Null(CardDrawPlay.Open());
    }
}
