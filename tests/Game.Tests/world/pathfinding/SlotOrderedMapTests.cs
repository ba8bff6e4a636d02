/*
 * Checks the key order of SlotOrderedMap through the walk map, which fills, frees and refills
 * slots, and then the map's own answers to duplicate, absent and out-of-range keys.
 */
namespace Game.Tests.World;

/// <summary>The walk map's slot order: freed slots are reused, the most recently freed first.</summary>
public class SlotOrderedMapTests
{
    private static Vector3Int C(int x) => new(x, 0, 0);

    [Fact]
    public void ANewCellTakesTheMostRecentlyFreedSlot()
    {
        using var f = new WorldFixture();
        var walk = f.Walk;
        Vector3Int a = C(1), b = C(2), c = C(3), d = C(4), e = C(5), g = C(6);
        walk.MapSizeAdd(a);
        walk.MapSizeAdd(b);
        walk.MapSizeAdd(c);
        walk.RemoveMapSize(a);
        walk.MapSizeAdd(d);
        Assert.Equal(d, walk.GetMapSizeV3ByIndex(0));

        walk.RemoveMapSize(b);
        walk.RemoveMapSize(c);
        walk.MapSizeAdd(e);
        walk.MapSizeAdd(g);
        // Slot 1 was freed first and slot 2 after it, so e takes slot 2 and g slot 1, behind d in
        // slot 0.
        Assert.Equal(new[] { d, g, e }, walk.walkCells.Keys);
        Assert.Equal(new[] { d, g, e }, Enumerable.Range(0, walk.Count).Select(walk.GetMapSizeV3ByIndex));
        // The cell list, unlike the slots, keeps the order of adding.
        Assert.Equal(new[] { d, e, g }, walk.walkCellList);
    }

    [Fact]
    public void AddingAPresentCellOrRemovingAnAbsentOneChangesNothing()
    {
        var map = new SlotOrderedMap<string, int>();
        Assert.True(map.Add("a", 1));
        Assert.False(map.Add("a", 2));
        Assert.False(map.Remove("b"));
        map.Add("b", 3);
        // The indexer overwrites the value and keeps the slot, where Add refuses a present key.
        map["a"] = 5;
        Assert.Equal(new[] { "a", "b" }, map.Keys);
        Assert.Equal(5, map["a"]);
        Assert.Throws<ArgumentOutOfRangeException>(() => map.KeyAt(2));
    }
}
