using Engine.UI;
using Game.Tests.core;
using Game.Tests.Play;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.play;

/// <summary>
/// The shop keeps trading while the player fights a war-zone battle: the notices its trade brings (the
/// full fever gauge, a store level-up and the new customer it brings) wait for the battle's end and show
/// once the player is back.
/// </summary>
public sealed class ShopNoticesOverBattlesTests
{
    private static Player P => Player.Instance;

    public static TheoryData<string, string> Notices() => new()
    {
        { "fever", "fever" },
        { "level-up", StoreLevelUpView.AssetName },
        { "level-up", Game.Staff.UnlockCustomClerkUIController.UIName },
    };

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
    public void ANoticeTheShopBringsDuringAWarZoneBattleShowsOnlyOnceThePlayerIsBack(string notice, string card)
    {
        using var game = new StartScreensGame();
        game.StartToMainScreen();
        var bot = new NewPlayerBot(game);
        ButtonWalk.CloseAllOver(game.Host);
        bot.Wait(1);
        foreach (var guide in new[] { GuideModel.Instance.unlockCustomerGuideId, GuideModel.Instance.adGuideId, GuideModel.Instance.fpsDialogueGuideId })
            P.nonMandatorys.Add(guide);

        BattleCtrl.StartBattle(ConfigManager.GetConfig<FPSGameConfig>()!.GetDataByID(1), true);
        game.Run(1);
        Assert.True(DataManager.Instance.isFps, "no battle runs");
        Bring(notice);
        game.Run(4);
        Assert.False(Shown(card), card + " opened over the battle");

        ScreenLookup.View<BattleView>()!.Close();
        game.Run(4);
        Assert.True(Shown(card), card + " never came after the battle");
    }
}
