/*
 * Pins three static sums of the preparation view on plain numbers, without starting a game. The
 * rows sit where truncation or a bound changes the result.
 */
namespace Game.Tests.Battle.War;

/// <summary>The preparation's sums: the followers' price, the crew's fight value and the rating against the enemy.</summary>
public sealed class WarPrepSumsTests
{
    /// <summary>
    /// For 1 to 5 followers the total is 1, 2.5, 4, 6 and 10 times the cost; two at 333 make 832.5,
    /// cut to 832.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0)]
    [InlineData(1, 1000, 1000)]
    [InlineData(2, 333, 832)]
    [InlineData(3, 333, 1332)]
    [InlineData(4, 1000, 6000)]
    [InlineData(5, 1000, 10000)]
    [InlineData(5, 777, 7770)]
    public void TheFollowersPriceIsForAllHiredTruncated(int followers, int cost, int price) =>
        Assert.Equal(price, WarInfoUIView.GetLittlePrice(followers, cost));

    /// <summary>
    /// The share is cut before it is multiplied: 5 % of 157 is 7, three times 21, and 157 + 10 + 21
    /// = 188.
    /// </summary>
    [Theory]
    [InlineData(157, 10, 3, 188)]
    [InlineData(157, 10, 0, 167)]
    [InlineData(19, 0, 5, 19)]
    [InlineData(20, 0, 5, 25)]
    [InlineData(0, 12, 5, 12)]
    public void EachFollowerAddsFivePercentOfTheClerksFightOnly(int clerks, int weapons, int followers, int crew) =>
        Assert.Equal(crew, WarInfoUIView.CrewFight(clerks, weapons, followers));

    /// <summary>
    /// For an enemy of 200 the bounds are 170 and 230, and both still count as the middle rating.
    /// </summary>
    [Theory]
    [InlineData(188, 200, "Text_zhong")]
    [InlineData(231, 200, "Text_di")]
    [InlineData(230, 200, "Text_zhong")]
    [InlineData(170, 200, "Text_zhong")]
    [InlineData(169, 200, "Text_gao")]
    [InlineData(1, 0, "Text_di")]
    [InlineData(0, 0, "Text_zhong")]
    public void TheRatingComparesWithTruncatedBoundsOfTheEnemy(int crew, int enemy, string key) =>
        Assert.Equal(key, WarInfoUIView.RatingKey(crew, enemy));
}
