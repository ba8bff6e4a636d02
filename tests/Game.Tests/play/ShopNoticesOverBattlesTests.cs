using Game.Minigames;
using Engine.UI;
using Game.Tests.core;
using Game.Tests.Play;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.play;

/// <summary>
/// The shop keeps trading while the player is in a full-screen game (a war-zone battle, the slot machine,
/// the road run, the card draw): the notices its trade brings (the full fever gauge, a store level-up and
/// the new customer it brings) wait for the game's end and show once the player is back.
/// </summary>
public sealed class ShopNoticesOverBattlesTests
{
    private static Player P => Player.Instance;

    /// <summary>Each notice (and the card it opens) in each full-screen game.</summary>
    public static TheoryData<string, string, string> Notices()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var game in new[] { "battle", "slot machine", "road run", "card draw" })
        {
            cases.Add(game, "fever", "fever");
            cases.Add(game, "level-up", StoreLevelUpView.AssetName);
            cases.Add(game, "level-up", Game.Staff.UnlockCustomClerkUIController.UIName);
        }
        return cases;
    }

    private static UIManager Screens => UIManager.Instance;

    /// <summary>Opens the game as its button does.</summary>
    private static void Enter(string game)
    {
        switch (game)
        {
            case "battle": BattleCtrl.StartBattle(ConfigManager.GetConfig<FPSGameConfig>()!.GetDataByID(1), true); break;
            case "slot machine": Screens.GetController<SlotMachineController>()!.OpenWindow(); break;
            case "road run": ParkourManager.OpenWindow(); break;
            case "card draw": Screens.GetController<DrawCardCtrl>()!.OpenWindow(false); break;
        }
    }

    /// <summary>Leaves the game by its close button's way.</summary>
    private static void Leave(string game)
    {
        switch (game)
        {
            case "battle": ScreenLookup.View<BattleView>()!.Close(); break;
            case "slot machine": ScreenLookup.View<SlotMachineView>()!.Close(); break;
            case "road run": ParkourManager.Instance!.parkourUIController!.Close(); break;
            case "card draw": ScreenLookup.View<DrawCardView>()!.Close(); break;
        }
    }

    private static void Bring(string notice)
    {
        if (notice == "fever")
        {
            UIManager.Instance.GetController<OphelimityController>()!.AddFeverProgress(300);
            return;
        }
        // The store grows to its second level.
        var levels = ConfigManager.GetConfig<StoreLevelConfig>()!;
        DataManager.Instance.AddGoods(EGoodsType.Reputation, levels.GetDataByID(Math.Max(P.storeLv, 1))!.needExp - P.PopularityNum);
    }

    /// <summary>Whether the card is open (in view, or waiting under another card).</summary>
    private static bool Shown(string card) => card == "fever"
        ? EngineObject.FindObjectsOfType<Game.UI.DynamicFullOpenTip>().Any(t => t.gameObject.activeInHierarchy) || P.isPlayfever
        : UIManager.Instance.GetUIForms(card).Any();

    [Theory]
    [MemberData(nameof(Notices))]
    public void ANoticeTheShopBringsDuringAFullScreenGameShowsOnlyOnceThePlayerIsBack(string inGame, string notice, string card)
    {
        using var game = new StartScreensGame();
        game.StartToMainScreen();
        var bot = new NewPlayerBot(game);
        ButtonWalk.CloseAllOver(game.Host);
        bot.Wait(1);
        foreach (var guide in new[]
                 {
                     GuideModel.Instance.unlockCustomerGuideId, GuideModel.Instance.adGuideId, GuideModel.Instance.fpsDialogueGuideId,
                     GuideModel.Instance.slotGuideId, GuideModel.Instance.cardGuideId,
                 })
            P.nonMandatorys.Add(guide);

        Enter(inGame);
        game.Run(1);
        Assert.True(DataManager.Instance.InFullScreenGame, "not in the " + inGame);
        Bring(notice);
        game.Run(4);
        Assert.False(Shown(card), card + " opened over the " + inGame);

        Leave(inGame);
        game.Run(4);
        Assert.False(DataManager.Instance.InFullScreenGame, "still in the " + inGame + " after leaving it");
        Assert.True(Shown(card), card + " never came after the " + inGame);
    }
}
