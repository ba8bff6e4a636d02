/*
 * Starts the game up to the main screen, presses the flyer button and reads the outcome from the
 * open screens and the game's log.
 */
using Game.Shop;
using Game.Tests.core;

namespace Game.Tests.UI.Main;

/// <summary>The flyer button on the pavement of the main screen opens the flyer street.</summary>
public sealed class MainUIFlyersButtonTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void TheFlyerButtonOpensTheStreetAndClearsItsHand()
    {
        g.StartToMainScreen();
        // The search includes inactive buttons, so a hidden one fails the next check; Single
        // demands exactly one of that name.
        var button = MainUI.instance!.GetComponentsInChildren<Engine.UI.Button>(true).Single(b => b.name == "btnFlyers");
        Assert.True(button.gameObject.activeInHierarchy);

        button.Press();
        g.Run(1);

        Assert.True(OwnFramework.UI.UIManager.Instance.HasUIForm(ShopPublicityUIController.ViewName));
        Assert.Contains(g.Log, l => l.text.Contains("Event_ShowPromotionTimes", StringComparison.Ordinal));
    }
}
