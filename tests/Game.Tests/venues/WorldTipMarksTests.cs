/*
 * Checks that raising a tip mark on the event bus hands listeners its number and state, in order,
 * and that repeated raises allocate nothing.
 */
namespace Game.Tests.Venues;

public class WorldTipMarksTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(7, false)]
    public void AMarkReachesTheHandlerAsItsNumberAndState(int mark, bool shown)
    {
        var bus = new GameEvent();
        var heard = new List<(int, bool)>();
        bus.AddEvent(EGameEvent.GardernTip, args => heard.Add(((int)args[0], (bool)args[1])));

        WorldTipMarks.Raise(bus, mark, shown);
        WorldTipMarks.Raise(bus, mark, !shown);

        Assert.Equal(new[] { (mark, shown), (mark, !shown) }, heard);
    }

    [Fact]
    public void RaisingAMarkEverySecondMakesNoGarbage()
    {
        var bus = new GameEvent();
        // The handler does nothing, so any bytes counted come from raising the mark.
        GameEventHandler handler = _ => { };
        bus.AddEvent(EGameEvent.GardernTip, handler);
        // One raise before measuring keeps first-use allocations out of the count.
        WorldTipMarks.Raise(bus, 1, true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        WorldTipMarks.Raise(bus, 1, true);
        // Another mark and the opposite state must be free of allocation too.
        WorldTipMarks.Raise(bus, 3, false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
