namespace Game.Tests.Shop.Publicity;

/// <summary>The flyer street: opening guests, taps that spend flyers and send guests in, locked kinds, closing.</summary>
public class FlyerStreetTests
{
    [Fact]
    public void OpeningTheScreenBuildsTheStreetWithThreeToFiveGuestsAndItsCameraDrawsIntoTheRoad()
    {
        using var f = new PublicityFixture();
        f.Open();
        Assert.NotNull(f.View);
        Assert.NotNull(f.Street);
        Assert.InRange(f.Guests.Count, 3, 5);
        Assert.Same(f.Ctl.roadTexture, f.Street!.newCamera!.targetTexture);
        Assert.Same(f.Ctl.roadTexture, f.View!.imgRoad!.renderTexture);
    }
}
