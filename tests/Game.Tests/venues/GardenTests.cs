/*
 * Drives the back street's unlock panel through the real window on a started shop, then checks the
 * player's data and the world's objects. Pressing the open button sets HasOpenGarden, records the
 * guide as done, swaps the cover for the signs and closes the panel with a tip. Tests that need a
 * later state set the flag themselves, and call OpenGarden when they also need the signs in the
 * world.
 */
using Engine.UI;
using Game.Tests.World.Scene;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>The back street's unlock panel on a started shop: what it offers by store level, the unlock, and the statue sign.</summary>
public sealed class GardenTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private Player P => f.Player;

    /// <summary>
    /// Two frames pass before the view is looked up, giving the panel time to fill itself in, or to
    /// close when the garden is already open.
    /// </summary>
    private GardenView Open()
    {
        OwnFramework.UI.UIManager.Instance.GetController<GardenController>()!.OpenWindow();
        f.Frames(2);
        return OwnFramework.UI.ScreenLookup.View<GardenView>()!;
    }

    private static bool TipShown(string key) => OwnFramework.UI.UIManager.Instance.IsTipPending(key);

    /// <summary>
    /// Level 11 is the first that offers the button, and higher levels keep it. The last row has
    /// the level but also the finished guide, which takes the offer away.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(11, false, true)]
    [InlineData(25, false, true)]
    [InlineData(11, true, false)]
    public void TheOpenButtonIsOfferedByStoreLevelAloneUntilTheGardenGuideIsDone(int storeLv, bool guideDone, bool offered)
    {
        P.storeLv = storeLv;
        // Far below the figures the panel shows: they are never asked for.
        P.totalMoney = 0;
        P.PopularityNum = 0;
        if (guideDone) P.nonMandatorys.Add(GardenModel.GardenGuideId);

        var view = Open();

        Assert.Equal(offered, view.OpenBtn!.gameObject.activeSelf);
        Assert.Equal(!offered, view.txt_hint!.activeSelf);
        Assert.False(view.AdBtn!.gameObject.activeSelf);
        Assert.Equal(CommonFunction.num2string(ConfigManager.GetConfig<GameParamConfig>()!.UnlockGardenMoney), view.unlockmoneyTxT!.text);
        Assert.Contains("11", view.unlockLvTxT!.text);
    }

    [Fact]
    public void OpeningTheBackStreetTakesNeitherMoneyNorPopularityAndShowsItsSigns()
    {
        P.storeLv = 11;
        // Both amounts are non-zero so that a charge of any size would show in the checks after
        // the press.
        P.totalMoney = 123;
        P.PopularityNum = 45;
        var world = f.World;
        Assert.True(world.backStreetCover!.activeSelf);
        Assert.All(world.backStreetSigns, s => Assert.False(s.activeSelf));

        Open().OpenBtn!.Press();
        f.Frames(2);

        Assert.True(P.HasOpenGarden);
        Assert.Equal(123, P.totalMoney);
        Assert.Equal(45, P.PopularityNum);
        Assert.Contains(GardenModel.GardenGuideId, P.nonMandatorys);
        Assert.False(world.backStreetCover.activeSelf);
        Assert.All(world.backStreetSigns, s => Assert.True(s.activeSelf));
        Assert.Null(OwnFramework.UI.ScreenLookup.OpenView<GardenView>());
        Assert.True(TipShown(GardenView.UnlockedTipKey));
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void OpenedAfterTheUnlockThePanelClosesAtOnceWithTheTip()
    {
        // Only the player's flag is set, without touching the world, so the flag alone must make
        // the panel close.
        P.HasOpenGarden = true;
        Open();
        f.Frames(2);
        Assert.Null(OwnFramework.UI.ScreenLookup.OpenView<GardenView>());
        Assert.True(TipShown(GardenView.UnlockedTipKey));
        // And again: the panel's object is kept between openings.
        Open();
        f.Frames(2);
        Assert.Null(OwnFramework.UI.ScreenLookup.OpenView<GardenView>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheStatueSignOpensThePrayersUnlessABattleRuns(bool battle, bool opens)
    {
        P.HasOpenGarden = true;
        f.World.OpenGarden();
        DataManager.Instance.isFps = battle;
        // Single also checks the scene, since a missing or doubled PrayNode sign throws here
        // before the press.
        var sign = f.World.backStreetSigns.Single(s => s.name == "PrayNode").GetComponentInChildren<Button>()!;
        sign.Press();
        f.Frames(2);
        Assert.Equal(opens, OwnFramework.UI.UIManager.Instance.HasUIForm("PrayView"));
        DataManager.Instance.isFps = false;
    }
}
