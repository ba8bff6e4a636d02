/*
 * Checks how GameParamConfig ranks a hotel's score from 1 to 5 and finds levels and debts by id or
 * position. Table builds two levels, the second with thresholds ten times as high. The rank also
 * depends on the clerk roster reached through MapManager, so the ranking test opens a CoreHeadless
 * and calls HireClerks before it asks.
 */
using Engine;
using Game.Core;
using Game.Staff;
using Game.World;

namespace Game.Tests.Core;

public class GameParamConfigTests
{
    /// <summary>
    /// With scale 1 the first four ranges join up from 0 to 400, and the fifth starts at 500, which
    /// leaves a gap. The clerks value is the roster size needed for rank 5.
    /// </summary>
    private static HotelSelectionRandomData Level(int id, int clerks, float scale = 1) => new()
    {
        ID = id,
        customerNum = clerks,
        RangeOne = new Vector2(0, 100 * scale),
        RangeTwo = new Vector2(100 * scale, 200 * scale),
        RangeThree = new Vector2(200 * scale, 300 * scale),
        RangeFour = new Vector2(300 * scale, 400 * scale),
        RangeFive = new Vector2(500 * scale, 900 * scale),
    };

    private static GameParamConfig Table() => new()
    {
        HotelSelectionRandomRule = { Level(1001, 2), Level(1002, 2, 10) },
        DebtCollectionData = { new DebtData { ID = 1, Nums = "5000,5000,10" }, new DebtData { ID = 2, Nums = "10000,10000,20" } },
    };

    private static void HireClerks(int count)
    {
        // This is the live saved roster, so it is cleared first to make the count exact.
        var roster = MapManager.Instance.rolesController.customerSaver.listClerkData;
        roster.Clear();
        for (var i = 0; i < count; i++) roster.Add(new ClerkSavaData { id = i + 1 });
    }

    /// <summary>
    /// An upper bound belongs to the lower rank: 100 gives 1 and 100.5 gives 2. A score of 450, in
    /// the gap, stays at 4. 500 gives 5 with two clerks but 4 with one, and 5000 lies beyond the
    /// fifth range yet still ranks 5. The unknown id 7777 is judged by the last level, where 1000
    /// is still rank 1.
    /// </summary>
    [Theory]
    [InlineData(1001, 0, 2, 1)]
    [InlineData(1001, 100, 2, 1)]
    [InlineData(1001, 100.5, 2, 2)]
    [InlineData(1001, 200, 2, 2)]
    [InlineData(1001, 300, 2, 3)]
    [InlineData(1001, 350, 2, 4)]
    [InlineData(1001, 450, 2, 4)]
    [InlineData(1001, 500, 2, 5)]
    [InlineData(1001, 500, 1, 4)]
    [InlineData(1001, 5000, 3, 5)]
    [InlineData(7777, 1000, 2, 1)]
    [InlineData(7777, 5000, 2, 5)]
    public void HotelRankFollowsTheLevelsThresholdsAndTheClerkRoster(int id, double score, int clerks, int expected)
    {
        using var h = new CoreHeadless();
        HireClerks(clerks);
        Assert.Equal(expected, Table().GetHotelRank(id, score));
    }

    [Fact]
    public void HotelRankWithoutLevelsIsOutAndReported()
    {
        using var h = new CoreHeadless();
        Assert.Equal(1, new GameParamConfig().GetHotelRank(1001, 99999));
        Assert.NotEmpty(h.Errors);
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, 1001)]
    [InlineData(1, 1002)]
    [InlineData(2, null)]
    public void HotelLevelByPositionIsNothingOutsideTheList(int index, int? expectedId)
    {
        // Positions count from 0, so with two levels both -1 and 2 fall outside and must give
        // null, not throw.
        Assert.Equal(expectedId, Table().GetHotelRankData(index)?.ID);
    }

    [Fact]
    public void LevelsAndDebtsAreFoundByTheirId()
    {
        var table = Table();
        Assert.Equal(1002, table.GetHotelRankDataByID(1002)!.ID);
        Assert.Null(table.GetHotelRankDataByID(1003));
        Assert.Equal("10000,10000,20", table.GetDebtDataByID(2)!.Nums);
        Assert.Null(table.GetDebtDataByID(3));
    }
}
