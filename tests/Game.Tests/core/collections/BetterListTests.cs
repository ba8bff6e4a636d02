/*
 * Describes how BetterList grows, reuses arrays and shifts its items. The list keeps a buffer that
 * is usually longer than its size, and the tests look at both: size governs enumeration and
 * searching, while the indexer also reaches the slots behind it. Arrays that a list outgrows or
 * releases go to a pool, from which a later list can take them, and that is checked through
 * PooledCount.
 */
namespace Game.Tests.core.collections;

/// <summary>
/// The pool of spare arrays is shared by every list of one element type for the whole run, so each
/// test that looks at array lengths uses an element type of its own.
/// </summary>
public class BetterListTests
{
    private readonly record struct Growth(int V);
    private readonly record struct Bulk(int V);
    private readonly record struct Spare(int V);
    private readonly record struct Handed(string V);
    private readonly record struct Trimmed(int V);

    /// <summary>
    /// Items go in through Add, so the buffer is longer than the item count, which the tests that
    /// read slots past the end depend on.
    /// </summary>
    private static BetterList<int> Of(params int[] items)
    {
        var list = new BetterList<int>();
        foreach (var i in items) list.Add(i);
        return list;
    }

    [Fact]
    public void AddingOneByOneDoublesTheArrayFrom32()
    {
        var list = new BetterList<Growth>();
        var lengths = new List<int>();
        for (var i = 0; i < 200; i++)
        {
            list.Add(new Growth(i));
            if (lengths.Count == 0 || lengths[^1] != list.buffer!.Length) lengths.Add(list.buffer!.Length);
        }

        Assert.Equal(new[] { 32, 64, 128, 256 }, lengths);
        // Growing to 64 handed the first array of 32 back to the pool, where it waits for another
        // list.
        Assert.Equal(1, BetterList<Growth>.PooledCount(32));
    }

    [Fact]
    public void MakingRoomForAHundredOnAnEmptyListTakes192Slots()
    {
        var list = new BetterList<Bulk>();
        list.AllocateMore(100);
        // A request for room is not served by doubling from 32, which would stop at 128. Asking
        // for 100 gives 192, and asking for 150 in the next test gives 256.
        Assert.Equal(192, list.buffer!.Length);
    }

    [Fact]
    public void GrowingListTakesALongerSpareArrayFromThePool()
    {
        var list = new BetterList<Spare>();
        // Exactly 32 items fill the first array, so the next Add is forced to grow.
        for (var i = 0; i < 32; i++) list.Add(new Spare(i));
        Assert.Equal(32, list.buffer!.Length);

        var big = new BetterList<Spare>();
        big.AllocateMore(150);
        Assert.Equal(256, big.buffer!.Length);
        big.Release();
        Assert.Equal(1, BetterList<Spare>.PooledCount(256));

        list.Add(new Spare(32));

        // Doubling would need only 64 slots, but the waiting array of 256 is long enough and is
        // used instead. It leaves the pool, so no other list can receive it as well.
        Assert.Equal(256, list.buffer!.Length);
        Assert.Equal(0, BetterList<Spare>.PooledCount(256));
        Assert.Equal(Enumerable.Range(0, 33).Select(i => new Spare(i)), list);
    }

    [Fact]
    public void PooledArraysCarryNoItemsOfTheirFormerList()
    {
        var first = new BetterList<Handed>();
        first.Add(new Handed("secret"));
        first.Release();

        var second = new BetterList<Handed>();
        second.Add(new Handed("mine"));

        // Slot 1 lies past the single item; the indexer still reads it, and it must hold the
        // default value.
        Assert.Equal(default, second[1]);
        Assert.Equal(32, second.buffer!.Length);
    }

    [Fact]
    public void ToArrayIsTheTrimmedOwnArray()
    {
        Assert.Null(new BetterList<Trimmed>().ToArray());

        var list = new BetterList<Trimmed>();
        list.Add(new Trimmed(1));
        list.Add(new Trimmed(2));
        list.Add(new Trimmed(3));
        var array = list.ToArray()!;

        Assert.Equal(3, array.Length);
        // The caller receives the list's own buffer, cut to three slots, and not a copy, so
        // writing to the array changes the list.
        Assert.Same(list.buffer, array);
        list.Clear();
        Assert.Null(list.ToArray());
    }

    /// <summary>
    /// A negative index, the size itself and anything beyond it all append; none of them throws.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(9)]
    public void InsertOutsideTheUsedSlotsAppends(int index)
    {
        var list = Of(1, 2, 3);
        list.Insert(index, 4);
        Assert.Equal(new[] { 1, 2, 3, 4 }, list);
    }

    [Fact]
    public void InsertAndRemoveShiftTheSlots()
    {
        var list = Of(1, 2, 3);
        list.Insert(1, 9);
        Assert.Equal(new[] { 1, 9, 2, 3 }, list);
        Assert.True(list.Remove(2));
        Assert.False(list.Remove(7));
        // Removing at an index past the end is ignored.
        list.RemoveAt(10);
        Assert.Equal(new[] { 1, 9, 3 }, list);
        // After the removal the freed last slot is reset to the default, so the old item does not
        // linger behind the size.
        Assert.Equal(0, list[3]);
        Assert.Equal(3, list.Pop());
        Assert.Equal(2, list.size);
        Assert.Equal(0, new BetterList<int>().Pop());
    }

    [Fact]
    public void InsertRangeTakesFromTheSourceStartAndNeverReadsPastTheSource()
    {
        var list = Of(1, 2);
        // The arguments are target index, source start, source and count. Starting at 2, only the
        // 9 is left of the three items, so the count of 5 is cut to 1.
        list.InsertRange(1, 2, new[] { 7, 8, 9 }, 5);
        Assert.Equal(new[] { 1, 9, 2 }, list);

        list.AddRange(new[] { 5, 6 }, 1);
        Assert.Equal(new[] { 1, 9, 2, 5 }, list);
        // A count that is too large is cut, but a start outside the range throws: first a target
        // index of 5 in a list of four, then a source start of 4 in an array of one.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.InsertRange(5, new[] { 1 }, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.InsertRange(0, 4, new[] { 1 }, 1));

        list.AddRange(Of(3, 4));
        Assert.Equal(new[] { 1, 9, 2, 5, 3, 4 }, list);
    }

    [Fact]
    public void SortOrdersByTheComparisonAndKeepsEqualItemsInOrder()
    {
        var numbers = Of(3, 1, 2);
        numbers.Sort((a, b) => a.CompareTo(b));
        Assert.Equal(new[] { 1, 2, 3 }, numbers);

        var pairs = new BetterList<(int key, string tag)>();
        foreach (var p in new[] { (2, "a"), (1, "b"), (2, "c"), (1, "d"), (0, "e") }) pairs.Add(p);
        pairs.Sort((a, b) => a.key.CompareTo(b.key));
        // Items with equal keys keep the order they were added in: b before d for key 1, and a
        // before c for key 2.
        Assert.Equal(new[] { "e", "b", "d", "a", "c" }, pairs.Select(p => p.tag));
    }

    [Fact]
    public void ClearKeepsTheOldItemsInTheirSlots()
    {
        var list = Of(4, 5, 6);
        list.Clear();

        Assert.Empty(list);
        // Clear only sets the size back, so the slot can still be read by index, while Contains
        // and enumeration stop at the size. Unlike Release, it also leaves references in the
        // buffer.
        Assert.Equal(5, list[1]);
        Assert.False(list.Contains(5));
    }
}
