using Game.Tests.core;
using Game.Tests.Play;
using Game.Tests.play;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Tutorial;

/// <summary>
/// The dojo's guides played headless as a player plays them: the store reaches level 7 and its level
/// panel closes, which opens the dojo and starts the door guide; back in the hall with a subordinate the
/// war guide starts by itself. A player who taps where the finger points plays each to its end.
/// </summary>
public sealed class DojoGuidePlayTests : IDisposable
{
    private readonly StartScreensGame game = new();
    private readonly NewPlayerBot bot;

    public DojoGuidePlayTests()
    {
        game.StartToMainScreen();
        bot = new NewPlayerBot(game);
        ButtonWalk.CloseAllOver(game.Host);
        bot.Wait(1);
    }

    public void Dispose() => game.Dispose();

    private Player P => Player.Instance;
    private static GuideController Guide => UIManager.Instance.GetController<GuideController>()!;
    private GuideTapper Tapper() => new(s => game.Run(s));

    /// <summary>The store's level panel opened and closed at level 7, as the player closes it.</summary>
    private void CloseLevelPanelAtLevelSeven()
    {
        P.storeLv = FacilityClickController.DojoStoreLevel;
        var panel = (StoreLevelUI)UIManager.Instance.OpenUIFormWidgetToW(StoreLevelUI.AssetName, null)!;
        game.Run(1);
        panel.Close();
        game.Run(1);
    }

    /// <summary>A first subordinate, a gunman for the first war's gun slot, as the card draw brings one.</summary>
    private static void GiveFighter() => DataManager.Instance.AddGoods(EGoodsType.Submissve, FirstSubordinate);

    private const int FirstSubordinate = 509;

    /// <summary>Steps whose finger points off the screen, where no player could tap.</summary>
    private readonly List<string> offScreen = new();

    /// <summary>Notes a step whose catcher lies off the screen; never stops the play.</summary>
    private bool NoteOffScreen()
    {
        var view = Guide.guideView;
        if (view?.btn_Event is not { } catcher || !catcher.gameObject.activeInHierarchy) return false;
        var at = GuideTapper.Target();
        if (at.x < 0 || at.y < 0 || at.x > Engine.Rendering.Renderer.ScreenWidth || at.y > Engine.Rendering.Renderer.ScreenHeight)
            offScreen.Add(view.data?.id + " at " + at);
        return false;
    }

    private static bool InChain(int first) => Guide.guideView?.data?.id is { } id && id >= first && id < first + 100;

    [Fact]
    public void TheDoorGuideStartsWhenTheLevelSevenPanelClosesAndIsPlayedIntoTheTrainingScreenAndOut()
    {
        P.nonMandatorys.Add(GuideModel.Instance.cardGuideId);
        CloseLevelPanelAtLevelSeven();
        Assert.True(InChain(500), "the door guide is on screen");
        var tapper = Tapper();
        Assert.True(tapper.PlayUntilClosed(40, NoteOffScreen));
        game.Run(2);
        Assert.Empty(offScreen);

        Assert.Equal(new[] { 500, 501, 502, 503 }, tapper.Seen);
        Assert.Contains(500, P.nonMandatorys);
        Assert.False(GuideTapper.OverlayOpen);
        Assert.NotNull(BoxingView.instance);
        Assert.True(BoxingView.instance!.gameObject.activeInHierarchy, "the player stands in the boxing hall");
        Assert.Null(ScreenLookup.OpenView<DCFitnessView>());
        // Without a subordinate to send there is no war guide yet.
        Assert.DoesNotContain(1200, P.nonMandatorys);
    }

    /// <summary>
    /// The level-up popup to level 7 grants a clerk, whose card opens as the popup closes, and another
    /// card (a new guest's) is open too: the door guide waits until the player has closed both, instead
    /// of starting over them, where they could be neither read nor closed and covered the door.
    /// </summary>
    [Fact]
    public void TheDoorGuideWaitsForTheCardsOpenWhenTheLevelUpPopupCloses()
    {
        // The clerk's and the new guest's own lessons have run.
        P.nonMandatorys.Add(GuideModel.Instance.inWorkGuideId);
        P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        P.storeLv = FacilityClickController.DojoStoreLevel;
        StoreLevelTemplates.OpenLevelUp(new List<int> { 502 });
        game.Run(1);
        UIManager.Instance.GetController<UnlockCustomClerkUIController>()!.ShowUnlockCustom(2, false);
        game.Run(0.5);
        Assert.NotNull(ScreenLookup.OpenView<UnlockCustomClerkUIView>());
        EngineObject.FindObjectsOfType<StoreLevelUpView>().Single(v => v.gameObject.activeInHierarchy).closeBtn!.Press();
        game.Run(2);
        var card = ShowCardWidget.Current;
        Assert.True(card != null && card.gameObject.activeInHierarchy, "the clerk's card did not open");
        Assert.False(GuideTapper.OverlayOpen, "a guide started over the clerk's card: step " + Guide.guideView?.data?.id);

        card!.closeBtn!.Press();
        game.Run(2);
        Assert.False(GuideTapper.OverlayOpen, "a guide started over the new guest's card: step " + Guide.guideView?.data?.id);

        foreach (var form in UIManager.Instance.GetUIForms(UnlockCustomClerkUIController.UIName)) UIManager.Instance.CloseUIForm(form);
        game.Run(1);
        Assert.True(InChain(500), "the door guide did not follow the cards");
        Assert.False(GuideController.CardShows());
    }

    [Fact]
    public void WithASubordinateTheWarGuideFollowsTheDoorGuideWhenTheTrainingScreenCloses()
    {
        P.nonMandatorys.Add(GuideModel.Instance.cardGuideId);
        GiveFighter();
        CloseLevelPanelAtLevelSeven();
        var tapper = Tapper();
        Assert.False(tapper.PlayUntilClosed(80, () => NoteOffScreen() || WarView.instance != null));
        Assert.Empty(offScreen);
        for (var s = 0; s < 120 && WarView.instance != null; s++) game.Run(1);
        game.Run(2);
        Assert.True(tapper.PlayUntilClosed(5));

        Assert.Equal(new[] { 500, 501, 502, 503 }.Concat(Enumerable.Range(1200, 9)), tapper.Seen);
        Assert.Contains(1200, P.nonMandatorys);
        Assert.False(GuideTapper.OverlayOpen);
    }

    [Fact]
    public void TheCardGuideOpensTheDrawFromTheHallAndDrawsTheGuidesCardForFree()
    {
        P.nonMandatorys.Add(GuideModel.Instance.dojoDoorGuideId);
        P.nonMandatorys.Add(GuideModel.Instance.dojoWarGuideId);
        P.mCurDaoChangID = 141;
        MapManager.Instance.UpdateDaoChang(141);
        P.isFristOpenDojo = true;
        ButtonWalk.CloseAllOver(game.Host);
        var bars = DrawCardView.GetGoldBarNum();
        // The player walks in through the dojo's door: the first visit starts the card guide.
        bot.World.facilityDic["daoChang"].GetComponent<FacilityClickController>()!.ToDaoChang();
        game.Run(2);
        Assert.True(InChain(1400), "the card guide is on screen");
        var tapper = Tapper();
        tapper.PlayUntilClosed(40, () => NoteOffScreen() || Guide.guideView?.data?.id > 1405);
        Assert.Empty(offScreen);

        Assert.Equal(Enumerable.Range(1400, 6), tapper.Seen.Take(6));
        Assert.True(MapManager.Instance.rolesController.customerSaver.FindSubmissInSave(DrawCardView.GuideCard), "the guide's card joined the crew");
        Assert.Equal(bars, DrawCardView.GetGoldBarNum());
        Assert.Null(ScreenLookup.OpenView<DrawCardView>());
        Assert.True(BoxingView.instance!.gameObject.activeInHierarchy, "the player is back in the boxing hall");
    }

    [Fact]
    public void TheWarGuideStartsInTheHallWithASubordinateLeadsToTheWarAndHandlesItsEnd()
    {
        P.nonMandatorys.Add(GuideModel.Instance.dojoDoorGuideId);
        P.nonMandatorys.Add(GuideModel.Instance.cardGuideId);
        P.mCurDaoChangID = 141;
        MapManager.Instance.UpdateDaoChang(141);
        GiveFighter();
        ButtonWalk.CloseAllOver(game.Host);
        // The player walks in through the dojo's door.
        bot.World.facilityDic["daoChang"].GetComponent<FacilityClickController>()!.ToDaoChang();
        game.Run(2);
        Assert.True(InChain(1200), "the war guide is on screen");
        var tapper = Tapper();
        var warSeen = false;
        var touchesPassed = false;
        Assert.False(tapper.PlayUntilClosed(40, () => NoteOffScreen() || WarView.instance != null));
        Assert.Empty(offScreen);
        Assert.Equal(1208, Guide.guideView!.data!.id);

        // The war plays by itself under the open overlay, which takes none of its touches.
        var view = Guide.guideView!;
        for (var s = 0; s < 120 && WarView.instance != null; s++)
        {
            warSeen = true;
            touchesPassed |= view.PassesTouches;
            Assert.False(view.dialogue!.gameObject.activeSelf, $"s {s} id {view.data!.id} onset {view.dialogueOnSetUp} pass {view.PassesTouches}");
            Assert.False(view.guide!.enabled);
            game.Run(1);
        }
        Assert.True(warSeen && touchesPassed);
        Assert.Null(WarView.instance);
        game.Run(1);
        // The end is handled: veil and line back, a tap anywhere closes the guide.
        Assert.True(GuideTapper.OverlayOpen);
        Assert.False(view.PassesTouches);
        Assert.True(view.guide!.enabled);
        Assert.True(view.dialogue!.gameObject.activeSelf);
        Assert.True(tapper.PlayUntilClosed(5));

        Assert.Equal(Enumerable.Range(1200, 9), tapper.Seen);
        Assert.Contains(1200, P.nonMandatorys);
        Assert.False(GuideTapper.OverlayOpen);
        Assert.True(P.isDCFinger);
    }
}
