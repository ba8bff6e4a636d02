/*
 * Checks what a payment is worth, how many coins it drops, and how the speed feature scales
 * shooting time. The value test calls CoinValue alone; the coin tests share CoinsOfOnePayment,
 * which pays once with a given feature and counts the new coins on the floor.
 */
namespace Game.Tests.Customers.Controller;

/// <summary>What one payment drops: the coin's rounded value scaled by satisfaction, and the coins of the gold feature.</summary>
public class PaymentTests
{
    /// <summary>
    /// The value is amount * multiplier * satisfaction / 100, rounded once at the end: 7 * 2 * 75 /
    /// 100 = 10.5 becomes 10.
    /// </summary>
    [Theory]
    [InlineData(10, 1f, 100, 10)]
    [InlineData(10, 1f, 150, 15)]
    [InlineData(5, 1f, 150, 8)]    // 7.5 rounds to the even 8
    [InlineData(13, 1f, 50, 6)]    // 6.5 rounds to the even 6
    [InlineData(7, 2f, 75, 10)]    // 10.5 rounds to the even 10
    [InlineData(3, 1f, 50, 2)]     // 1.5 rounds to 2
    [InlineData(0, 1f, 150, 0)]
    public void ACoinIsTheAmountScaledBySatisfactionAndRoundedHalfToEven(int amount, float multiplier, int satisfaction, int expected) =>
        Assert.Equal(expected, NpcController.CoinValue(amount, multiplier, satisfaction));

    private static int CoinsOfOnePayment(CustomerShop f, CustFeature feature)
    {
        var npc = f.Bring();
        npc.customerData = new CustomerData { id = 1, feature = feature };
        var before = f.World.GetEffectNum(WorldController.GoldGroup);
        npc.GetGold(10, 1);
        // Gives the coins time to land on the floor before they are counted; the difference leaves
        // out those from earlier payments.
        f.Seconds(2);
        var after = f.World.GetEffectNum(WorldController.GoldGroup);
        npc.Des();
        return after - before;
    }

    [Fact]
    public void WithoutTheGoldFeatureEveryPaymentDropsExactlyOneCoinOfTheRightValue()
    {
        using var f = new CustomerShop(arrivals: false);
        for (var i = 0; i < 5; i++) Assert.Equal(1, CoinsOfOnePayment(f, new CustFeature()));
        // Nothing is collected between payments, so this looks at the coins of all five.
        Assert.All(f.World.GetEffects(WorldController.GoldGroup)!, c => Assert.Equal(10, c.GetComponent<GoldData>()!.Gold));
    }

    [Fact]
    public void TheGoldFeatureDropsOneToItsCountOfCoins()
    {
        using var f = new CustomerShop(arrivals: false);
        var counts = new HashSet<int>();
        for (var i = 0; i < 8; i++)
        {
            counts.Add(CoinsOfOnePayment(f, new CustFeature { type = FeatureType.UpGold, para1 = 99, para2 = 3 }));
            f.World.AutomaticCharged();
        }
        Assert.All(counts, n => Assert.InRange(n, 1, 3));
        // CustomerShop seeds the random source, so whether the upper limit of 3 turns up within
        // eight payments does not change from run to run.
        Assert.Contains(3, counts);
    }

    /// <summary>
    /// para2 is a percentage taken off the time: 1 - 20 / 100 = 0.8. The same numbers under UpGold
    /// must leave the factor at 1.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.UpSpeed, 3, 20, 0.8f)]
    [InlineData(FeatureType.UpGold, 3, 20, 1f)]
    [InlineData(FeatureType.None, 0, 0, 1f)]
    public void TheSpeedFeatureShortensTheShootingTime(FeatureType type, int para1, int para2, float factor)
    {
        using var f = new CustomerShop(arrivals: false);
        var npc = f.Bring();
        npc.customerData = new CustomerData { id = 1, feature = new CustFeature { type = type, para1 = para1, para2 = para2 } };
        Assert.Equal(factor, npc.BuffCharacter2AddShotSpeed(), 3);
    }
}
