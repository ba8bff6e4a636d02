/*
 * Checks RandomPool from three sides: the bag that is emptied and refilled, the shuffle steps it
 * offers, and the weighted draw. Tests of the bag compare only counts and nulls, which hold
 * whatever the order of the draws. Tests that repeat random steps keep a ScriptedRandom open
 * around them, and the weighted draw also uses one to set the exact unit value drawn.
 */
namespace Game.Tests.core.random;

public class RandomPoolTests
{
    [Fact]
    public void BagHoldsEachValueInProportionToItsProbability()
    {
        var pool = new RandomPool(new[] { 0.5f, 0.3f, 0.2f }, new object[] { "a", "b", "c" });

        Assert.Equal(100, pool.template.Length);
        // The template holds indexes into the values, not the values themselves, so entries equal
        // to 0, 1 and 2 are counted.
        Assert.Equal(new[] { 50, 30, 20 }, Enumerable.Range(0, 3).Select(i => pool.template.Count(t => t == i)));
    }

    [Fact]
    public void BagEmptiesThenRefills()
    {
        var pool = new RandomPool(new[] { 0.5f, 0.3f, 0.2f }, new object[] { "a", "b", "c" });

        // Exactly as many pops as the bag has entries, so it must end empty with each value drawn
        // in its full share.
        var drawn = Enumerable.Range(0, 100).Select(_ => (string)pool.PopValueFromRandomPool()!).ToList();
        Assert.Equal(0, pool.GetRandomPoolLength());
        Assert.Equal((50, 30, 20), (drawn.Count(d => d == "a"), drawn.Count(d => d == "b"), drawn.Count(d => d == "c")));

        // The bag is empty here, so this pop has to refill it to 100 and take one, leaving 99. The
        // argument 250 lies beyond the bag and must still give a value.
        Assert.NotNull(pool.PopValueFromRandomPool(250));
        Assert.Equal(99, pool.GetRandomPoolLength());
        // With 99 entries left, index 98 is the last one and 99 is just past the end.
        Assert.Null(pool.GetValueFromRandomPool(99));
        Assert.NotNull(pool.GetValueFromRandomPool(98));
    }

    /// <summary>
    /// The first row has fewer probabilities than values; the second has equal lengths but nothing
    /// to draw.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f }, new[] { "a", "b" })]
    [InlineData(new float[0], new string[0])]
    public void InvalidArgumentsAreRefused(float[] probabilities, string[] values)
    {
        var e = Assert.ThrowsAny<Exception>(() => new RandomPool(probabilities, values));
        Assert.Equal("*** RandomPool.Exception :: 指定形参无效 !", e.Message);
    }

    /// <summary>
    /// The second half's entry comes first in each pair: 0 to 5 splits into 0,1,2 and 3,4,5 and
    /// gives 3,0,4,1,5,2. With five entries only the first four are interleaved and 4 stays last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 3, 0, 4, 1, 5, 2 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, new[] { 4, 0, 5, 1, 6, 2, 7, 3 })]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { 2, 0, 3, 1, 4 })]
    [InlineData(new[] { 0, 1 }, new[] { 1, 0 })]
    [InlineData(new[] { 0 }, new[] { 0 })]
    public void PerfectShuffleInterleavesTheHalvesAndLeavesTheOddLastEntry(int[] list, int[] expected)
    {
        RandomPool._perfectShuffle(list);
        Assert.Equal(expected, list);
    }

    [Fact]
    public void PerfectShuffleOfALongListIsTheInShuffle()
    {
        var list = Enumerable.Range(0, 40).ToArray();
        RandomPool._perfectShuffle(list);
        // Gives 20, 0, 21, 1 and so on up to 39, 19.
        var expected = Enumerable.Range(0, 20).SelectMany(i => new[] { 20 + i, i }).ToArray();
        Assert.Equal(expected, list);
    }

    [Fact]
    public void CutOfZeroLeavesTheListAsItWas()
    {
        var list = new List<int> { 1, 2, 3, 4 };
        RandomPool._cutShuffle(list, 0, 3);
        Assert.Equal(new[] { 1, 2, 3, 4 }, list);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void ShufflesOfFewEntriesEndAndLetEveryEntryReachEveryPlace(int count)
    {
        using var seeded = new ScriptedRandom();
        var seen = new HashSet<(int entry, int place)>();
        for (var round = 0; round < 400; round++)
        {
            var list = Enumerable.Range(0, count).ToList();
            RandomPool._shuffleRandomPool(list);
            // Sorting must give back the starting list, which shows that no entry was lost or
            // doubled.
            Assert.Equal(Enumerable.Range(0, count), list.OrderBy(x => x));
            for (var place = 0; place < count; place++) seen.Add((list[place], place));
        }
        // Every entry must have been seen at every place: five entries need all 25 pairs within
        // the 400 rounds.
        Assert.Equal(count * count, seen.Count);
    }

    [Fact]
    public void RandomStepCanDrawTheLastPlace()
    {
        using var seeded = new ScriptedRandom();
        var lastPlaceEntries = new HashSet<int>();
        for (var round = 0; round < 300; round++)
        {
            var list = Enumerable.Range(0, 4).ToList();
            RandomPool._randomShuffle(list);
            lastPlaceEntries.Add(list[3]);
        }
        // Reaches four only if each entry landed at index 3 at least once.
        Assert.Equal(4, lastPlaceEntries.Count);
    }

    [Fact]
    public void DrawOtherThanThePreviousNeverLoopsOnARangeOfOne()
    {
        // These two calls leave no other value to choose, so the previous one has to come back.
        Assert.Equal(0, RandomPool._randomDif(0, 0, 1));
        Assert.Equal(3, RandomPool._randomDif(3, 3, 3));
        using var seeded = new ScriptedRandom();
        // Of 0 and 1, leaving out the previous 0 allows only 1.
        for (var i = 0; i < 50; i++) Assert.Equal(1, RandomPool._randomDif(0, 0, 2));
    }

    [Fact]
    public void WeightedDrawSkipsZeroWeightsAndGivesABoundaryToTheNextWeight()
    {
        // The weights add up to 4, so 0.25 lands on 1, exactly where the first weight ends. The
        // draw must pass over the zero weight to index 2.
        using (new ScriptedRandom().ThenUnit(0.25))
            Assert.Equal(2, RandomPool.FastRandomWithProbabilities(new[] { 1f, 0f, 3f }));
        // A unit of 1.0 lands on the full total and must still give the last index, not one past
        // it.
        using (new ScriptedRandom().ThenUnit(1.0))
            Assert.Equal(2, RandomPool.FastRandomWithProbabilities(new[] { 1f, 0f, 3f }));

        using var seeded = new ScriptedRandom();
        var draws = Enumerable.Range(0, 2000).Select(_ => RandomPool.FastRandomWithProbabilities(new[] { 1f, 0f, 3f })).ToList();
        Assert.DoesNotContain(1, draws);
        Assert.Contains(0, draws);
        // With no weights there is no index to return, so the answer is -1.
        Assert.Equal(-1, RandomPool.FastRandomWithProbabilities(Array.Empty<float>()));
    }
}
