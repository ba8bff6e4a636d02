/*
 * Checks that three different buttons in play all lead to the underground trader. One theory
 * method does the work: the opener string picks the press, half a second of game time brings the
 * screen up, and shared assertions look for the trader's form, the main scene and an empty error
 * list. It then opens the shop from the trader's view and expects the market widget within three
 * frames.
 */
using Game.Tests.UI.Main;

namespace Game.Tests.Shop;

/// <summary>The underground market opens in play: from its sign in the shop, from the charm guide and from the tobacco counter.</summary>
public class UnderMarketOpenersTests
{
    [Theory]
    [InlineData("sign")]
    [InlineData("charm guide")]
    [InlineData("tobacco counter")]
    public void TheTraderOpensInTheShopFrom(string opener)
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        switch (opener)
        {
            case "sign":
                MapManager.Instance.worldController!.m_UnderGroundBtn!.Press();
                break;
            case "charm guide":
                v.btnCharmCounter!.Press();
                f.Seconds(0.5);
                var charm = (GetCharmWidget)f.Screens.GetUIWidgetsDic(GetCharmWidget.AssetName)![0];
                charm.mUnderShop!.Press();
                break;
            default:
                v.btnTobaccoCounter!.Press();
                break;
        }
        f.Seconds(0.5);

        Assert.True(f.Screens.HasUIForm(UnderBusinessmanCtrl.ViewName));
        Assert.Equal(EScene.Main, Game.UI.UIManager.Instance.GetCurrentScene());
        Assert.Empty(f.Game.Errors);

        OwnFramework.UI.ScreenLookup.View<UnderBusinessmanView>()!.OpenShop();
        f.Frames(3);
        Assert.True(f.Screens.HasUIForm("UnderGroundMarketWidget"));
    }
}
