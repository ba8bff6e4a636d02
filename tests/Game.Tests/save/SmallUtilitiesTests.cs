/*
 * Checks three small helpers: the ModelDataInt counter that stays at zero or above, the GoldData
 * value carrier, and the IOTools pool of battle objects. The pool tests register a prefab factory,
 * load objects with loadPrefab, put them away with addToSleep and load again to see whether the
 * same object returns. Sleeping objects are parented under the mRecycle transform of AppMgr, so
 * the reuse test sets that up before it puts anything to sleep.
 */
using Engine;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>The non-negative counter, the pick-up value carrier and the battle template pool.</summary>
public class SmallUtilitiesTests
{
    /// <summary>
    /// Cost takes the size of its value, so -7 costs 7 and 5 - 7 stops at 0. Add and Update ignore
    /// a negative value and leave 5, while Update(0) is accepted. The "none" row runs no operation
    /// and shows that the constructor itself raises -1 to 0.
    /// </summary>
    [Theory]
    [InlineData(5, "cost", -7, 0)]
    [InlineData(5, "cost", 3, 2)]
    [InlineData(5, "cost", 5, 0)]
    [InlineData(5, "add", -3, 5)]
    [InlineData(5, "add", 4, 9)]
    [InlineData(5, "update", -1, 5)]
    [InlineData(5, "update", 0, 0)]
    [InlineData(-1, "none", 0, 0)]
    public void TheCounterNeverGoesBelowZero(int start, string operation, int value, int expected)
    {
        var counter = new ModelDataInt(start);
        switch (operation)
        {
            case "cost": counter.Cost(value); break;
            case "add": counter.Add(value); break;
            case "update": counter.Update(value); break;
        }
        Assert.Equal(expected, counter.Get());
    }

    /// <summary>
    /// The sign is dropped before comparing, so 5 covers -5. The size of int.MinValue does not fit
    /// in an int, and the answer must still be false, not an overflow.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(5, -5, true)]
    [InlineData(5, 6, false)]
    [InlineData(0, int.MinValue, false)]
    public void TheCounterCoversTheSizeOfAValue(int start, int value, bool enough) =>
        Assert.Equal(enough, new ModelDataInt(start).IsEnough(value));

    [Fact]
    public void APickUpValueDefaultsToOneTime()
    {
        using var f = new PlayerFixture();
        var gold = new GameObject("coin").AddComponent<GoldData>();
        Assert.Equal((-1, 1), (gold.Gold, gold.Time));

        gold.SetData(40, 3);
        Assert.Equal((40, 3), (gold.Gold, gold.Time));
        // Leaving out the time sets it back to 1; the 3 of the previous call is not kept.
        gold.SetData(7);
        Assert.Equal((7, 1), (gold.Gold, gold.Time));
    }

    [Fact]
    public void SleepingBattleObjectsAreReusedByName()
    {
        using var f = new PlayerFixture();
        Prefabs.Register("Prefab/Battle/War/TestCrate", () => new GameObject("TestCrate"));
        var recycle = new GameObject("Recycle").transform;
        new GameObject("War").AddComponent<Game.Battle.AppMgr>().mRecycle = recycle;
        var battle = new GameObject("Battle").transform;

        var first = IOTools.loadPrefab("Prefab/Battle/War/TestCrate", battle)!;
        var second = IOTools.loadPrefab("Prefab/Battle/War/TestCrate", battle)!;
        Assert.NotSame(first, second);
        Assert.Equal(("TestCrate", "TestCrate"), (first.name, second.name));

        IOTools.addToSleep(first);
        // Putting the same object to sleep twice must store it once. A double entry would hand it
        // out again on the last load below, while it is already in use.
        IOTools.addToSleep(first);
        Assert.False(first.activeSelf);
        Assert.Same(recycle, first.transform.parent);

        var reused = IOTools.loadPrefab("Prefab/Battle/War/TestCrate", battle)!;
        Assert.Same(first, reused);
        Assert.True(reused.activeSelf);
        Assert.Same(battle, reused.transform.parent);
        Assert.NotSame(first, IOTools.loadPrefab("Prefab/Battle/War/TestCrate", battle));
    }

    [Fact]
    public void ClearingThePoolStopsReuse()
    {
        using var f = new PlayerFixture();
        Prefabs.Register("Prefab/Battle/War/TestStar", () => new GameObject("TestStar"));
        var dizzy = IOTools.loadPrefab("Prefab/Battle/War/TestStar", null)!;
        IOTools.addToSleep(dizzy);

        // The object was asleep and would have been reused, so a different object on the next load
        // shows that the pool was emptied.
        IOTools.clearAllSleepObj();

        Assert.NotSame(dizzy, IOTools.loadPrefab("Prefab/Battle/War/TestStar", null));
        // An unregistered path gives null and an error log entry instead of an exception.
        Assert.Null(IOTools.loadPrefab("Prefab/Battle/War/Missing", null));
        Assert.Contains(f.Errors, e => e == "loadPrefab = null Prefab/Battle/War/Missing");
    }
}
