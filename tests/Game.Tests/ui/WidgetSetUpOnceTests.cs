/*
 * Opens and closes two main-screen widgets three times each and checks that a button keeps exactly
 * one click listener, since a second one would run its action twice per press.
 */
using Game.Tests.UI.Main;

namespace Game.Tests.UI;

public class WidgetSetUpOnceTests
{
    [Theory]
    [InlineData(GetCharmWidget.AssetName)]
    [InlineData(GetReputationView.AssetName)]
    public void AWidgetSetsUpItsButtonsOnceHoweverOftenItOpens(string name)
    {
        using var f = new MainScreenFixture();
        f.Open();
        for (var open = 0; open < 3; open++)
        {
            var widget = f.Screens.OpenUIFormWidgetToW(name, null)!;
            f.Seconds(0.5);
            // Inactive buttons are searched too, and the first whose name starts with "m" stands
            // for the widget.
            Assert.Equal(1, widget.GetComponentsInChildren<Engine.UI.Button>(true).First(b => b.name.StartsWith("m", StringComparison.Ordinal)).onClick.listenerCount);
            widget.Close();
            f.Seconds(0.5);
        }
        Assert.Empty(f.Game.Errors);
    }
}
