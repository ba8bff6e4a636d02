/*
 * Follows the tobacco stock from production to the player's total. Placed furniture sets the rate,
 * ticks add to Spring.stock, and a tap, the window's close button or a watched ad moves the stock
 * into TotalCannabiisNum and empties it. The constructor opens the back street first, as both the
 * flag and the world's garden are needed. Time is played through the fixture, except for the
 * offline test, which moves the player's last-seen time back instead.
 */
using Engine.UI;
using Game.Tests.World.Scene;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>The nursery's tobacco on a started shop with the back street open: ticks, taps, the window, credits and the offline stock.</summary>
public sealed class HotSpringTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public HotSpringTests()
    {
        f.Player.HasOpenGarden = true;
        f.World.OpenGarden();
    }

    public void Dispose() => f.Dispose();

    private Player P => f.Player;
    private static HotSpringController Spring => HotSpringController.Instance!;

    /// <summary>Places producing furniture with these tobacco yields (0 leaves a piece out).</summary>
    private void Place(int nursery, int statue = 0, int carPark = 0)
    {
        var map = f.Map.MapData!.FurnitureDataDic;
        foreach (var (id, value) in new[] { (136, nursery), (126, statue), (131, carPark) })
        {
            map.Remove(id);
            if (value > 0) map[id] = new DecorationData { id = id, initialId = id, skillList = { new DecorationSkillData { id = HotSpringController.TobaccoSkill, value = value } } };
        }
        Spring.stock = 0;
    }

    /// <summary>
    /// The extra 0.1 seconds carries the clock past the last tick, which might otherwise fall just
    /// outside the time played.
    /// </summary>
    private void Ticks(int n) => f.Seconds(n * HotSpringController.TickSeconds + 0.1);

    /// <summary>
    /// For the second row the yields sum to 3, a tick adds 10 × 3 = 30, and two ticks make 60.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 5, 100)]
    [InlineData(1, 1, 1, 2, 60)]
    [InlineData(0, 2, 3, 3, 150)]
    public void EveryTickTheStockGrowsByTenTimesTheSummedYields(int nursery, int statue, int carPark, int ticks, double stock)
    {
        Place(nursery, statue, carPark);
        Ticks(ticks);
        Assert.Equal(stock, Spring.stock, 6);
        Assert.Equal(nursery + statue + carPark, Spring.rate);
        // The bubble and its hint need the nursery; the other two only add to the rate.
        var bubble = Spring.bubble;
        Assert.Equal(nursery > 0, bubble != null && bubble.activeSelf);
        if (bubble != null) Assert.Equal(CommonFunction.num2string(stock), bubble.GetComponentInChildren<Text>()!.text);
    }

    /// <summary>
    /// A stock of exactly 100 is still credited by the tap; 110 stays untouched and waits for the
    /// window's buttons.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(110, false)]
    public void ATapCreditsUpToAHundredAndOpensTheWindowAbove(double stock, bool credited)
    {
        Place(1);
        Ticks(1);
        Spring.stock = stock;
        var before = P.TotalCannabiisNum;

        Spring.GetHemp();
        f.Frames(2);

        Assert.Equal(credited ? before + stock : before, P.TotalCannabiisNum, 6);
        Assert.Equal(credited ? 0 : stock, Spring.stock);
        Assert.Equal(!credited, HotSpringView.Instance != null);
    }

    [Fact]
    public void TheWindowsCloseButtonTakesTheStockOnceAndTheAdButtonTwiceOnlyWhenTheAdPays()
    {
        Place(1);
        // The fraction separates display from credit: the window shows 150.7, but closing it pays
        // 150.
        Spring.stock = 150.7;
        var view = Spring.OpenWindow()!;
        f.Frames(2);
        Assert.Equal("150.7", view.PopText!.text);
        var before = P.TotalCannabiisNum;
        view.closeBtn!.Press();
        f.Frames(2);
        Assert.Equal(before + 150, P.TotalCannabiisNum, 6);
        Assert.Null(HotSpringView.Instance);

        Spring.stock = 200;
        Game.Tests.services.AdHost.Ready(f.Game.Host);
        view = Spring.OpenWindow()!;
        f.Frames(2);
        // A closed ad leaves the stock for a later collect.
        view.btn_HotSpring!.Press();
        Game.Tests.services.AdHost.Close(f.Game.Host);
        Assert.Equal(200, Spring.stock);
        Assert.NotNull(HotSpringView.Instance);
        // A watched one takes it twice over and closes the window.
        view.btn_HotSpring.Press();
        Game.Tests.services.AdHost.WatchToTheEnd(f.Game.Host);
        // The first collection gave 150 and the watched ad 2 × 200 = 400; the closed ad in between
        // added nothing.
        Assert.Equal(before + 150 + 400, P.TotalCannabiisNum, 6);
        Assert.Equal(0, Spring.stock);
        Assert.Null(HotSpringView.Instance);
    }

    /// <summary>
    /// The stock is truncated before anything is multiplied: 100.9 becomes 100, times 2, times 1.1,
    /// times 1, is 220. That is also why 0.9 pays nothing even when doubled.
    /// </summary>
    [Theory]
    [InlineData(100.9, 2, 0.1f, 1, 220f)]
    [InlineData(100.9, 1, 0f, 2, 200f)]
    [InlineData(55.5, 1, 0.25f, 1, 68.75f)]
    [InlineData(0.9, 2, 0f, 1, 0f)]
    public void ACreditIsTheTruncatedStockTimesTheMultiplierTheBoostAndTheBonusInSinglePrecision(double stock, int m, float g, int b, float expected)
    {
        Assert.Equal(expected, HotSpringModel.Credit(stock, m, g, b));
    }

    /// <summary>
    /// With a rate of 3, 300 seconds hold 50 periods and give 150. A full day is held at 72
    /// periods, giving 216, while 5 seconds or a last-seen time in the future give 0.
    /// </summary>
    [Theory]
    [InlineData(300, 150)]
    [InlineData(86400, 216)]
    [InlineData(-600, 0)]
    [InlineData(5, 0)]
    public void TheOfflineStockIsTheRateForEverySixSecondsClosedUpToSeventyTwo(long closedSeconds, double stock)
    {
        Place(3);
        // A leftover value shows that the offline amount replaces the stock and is not added to
        // it.
        Spring.stock = 999;
        P.lastPlayerTime = CommonFunction.LocalSecondsNow - closedSeconds;
        Spring.GetoutLineHotSpringPop();
        Assert.Equal(stock, Spring.stock);
    }
}
