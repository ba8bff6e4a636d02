/*
 * Checks Icon.StateOf for rows of one furniture chain against a map built from owned rows. The
 * last argument says whether the back street is open.
 */
namespace Game.Tests.World.Scene;

/// <summary>The state a furniture entry of the fit-out list shows.</summary>
public class IconTests
{
    private static DecorationData Row(int id, int chain) => new() { id = id, initialId = chain };

    private static MapSaveData Map(params DecorationData[] owned)
    {
        var map = new MapSaveData();
        foreach (var row in owned)
        {
            map.FurnitureIdList.Add(row.id);
            // Rows of one chain share a key, so the last one passed is the one in use while all
            // ids stay owned: 66 then 67 leaves 67 in use.
            map.FurnitureDataDic[row.initialId] = row;
        }
        return map;
    }

    [Fact]
    public void ALineWithItsSecondLevelInUseOffersTheThirdOnly()
    {
        var map = Map(Row(66, 66), Row(67, 66));
        Assert.Equal(EBuy.Buyed, Icon.StateOf(Row(66, 66), map, true));
        Assert.Equal(EBuy.Using, Icon.StateOf(Row(67, 66), map, true));
        Assert.Equal(EBuy.CanBuy, Icon.StateOf(Row(68, 66), map, true));
        // Only the level right after the one in use is offered, so 69 waits for 68.
        Assert.Equal(EBuy.Not, Icon.StateOf(Row(69, 66), map, true));
    }

    [Theory]
    [InlineData(1, EBuy.CanBuy)]
    [InlineData(2, EBuy.Not)]
    public void NothingOwnedOffersOnlyTheFirstLevel(int id, EBuy state) =>
        Assert.Equal(state, Icon.StateOf(Row(id, 1), Map(), true));

    [Fact]
    public void BackStreetFurnitureIsLockedUntilTheBackStreetOpensWhateverElseHolds()
    {
        Assert.Equal(EBuy.Lock, Icon.StateOf(Row(130, 126), Map(), false));
        // The lock outranks ownership: the same owned row is in use once the flag is true.
        Assert.Equal(EBuy.Lock, Icon.StateOf(Row(131, 131), Map(Row(131, 131)), false));
        Assert.Equal(EBuy.Using, Icon.StateOf(Row(131, 131), Map(Row(131, 131)), true));
    }
}
