/*
 * Plays the three drop hops of an item and checks their peak, landing place and callback. Time is
 * advanced in steps of a hundredth of a second, so a check can be made at the top of a hop and
 * again just after its end. The second test repeats DoMove on one item to show that a repeated
 * drop allocates nothing and that overlapping hops both report.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.UI;

public sealed class ItemDropAnimTests : IDisposable
{
    private readonly CoreHeadless _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first hop rises 1, returns to its starting height and slides 1 to the left. The other
    /// two rise 0.25, land 0.25 below the start and mirror each other, half a unit right or left.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0f, -1f)]
    [InlineData(1, 0.25f, -0.25f, 0.5f)]
    [InlineData(2, 0.25f, -0.25f, -0.5f)]
    public void AHopRisesFallsAndSlidesThenReportsWhereItLanded(int variant, float top, float landed, float slide)
    {
        var item = new GameObject("Drop").AddComponent<ItemDropAnim>();
        // The second hop reaches its top at 0.4 seconds, the others at 0.5. The height is read at
        // that moment, before any landing is reported.
        var riseTime = variant == 1 ? 0.4 : 0.5;
        Vector3? reported = null;
        CallBack<Vector3> done = p => reported = p;
        switch (variant)
        {
            case 0: item.DoMove(done); break;
            case 1: item.DoMove1(done); break;
            default: item.DoMove2(done); break;
        }

        _game.Host.RunSeconds(riseTime, 0.01);
        Assert.Equal(top, item.transform.position.y, 2);
        Assert.Null(reported);

        // Completes the one-second hop with 0.02 to spare: 0.4 + 0.62 and 0.5 + 0.52 both come to
        // 1.02.
        _game.Host.RunSeconds(1.0 - riseTime + 0.02, 0.01);

        Assert.NotNull(reported);
        Assert.Equal(slide, reported!.Value.x, 2);
        Assert.Equal(landed, item.transform.position.y, 2);
    }

    [Fact]
    public void AnItemDroppedAgainHopsTheSameWayWithoutNewGarbageAndAHopOverAnotherKeepsBothCallbacks()
    {
        var item = new GameObject("Drop").AddComponent<ItemDropAnim>();
        var landings = new List<string>();
        // Both delegates are made here, outside the measured call, so their own memory is not
        // counted against DoMove.
        CallBack<Vector3> first = _ => landings.Add("first");
        CallBack<Vector3> second = _ => landings.Add("second");
        // The first drops make the hop's tweens and the lists that hold them.
        for (var i = 0; i < 3; i++)
        {
            item.transform.position = Vector3.zero;
            item.DoMove(first);
            _game.Host.RunSeconds(1.1, 0.01);
        }
        // Each drop starts from zero again, so the height of 1 and the slide of -1 checked below
        // can be read as plain positions.
        item.transform.position = Vector3.zero;

        var before = GC.GetAllocatedBytesForCurrentThread();
        item.DoMove(second);
        // Covers only the DoMove call on this thread; the frames that play the hop are not
        // measured.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        _game.Host.RunSeconds(0.5, 0.01);
        Assert.Equal(1f, item.transform.position.y, 2);
        _game.Host.RunSeconds(0.52, 0.01);
        Assert.Equal(new[] { "first", "first", "first", "second" }, landings);
        Assert.Equal(-1f, item.transform.position.x, 2);

        // Dropped again in the middle of a hop, each hop still reports its own landing once.
        item.DoMove(first);
        _game.Host.RunSeconds(0.3, 0.01);
        item.DoMove(second);
        // The second hop starts 0.3 seconds into the first, and 1.5 seconds outlasts both. The
        // landings come in the order the hops were started.
        _game.Host.RunSeconds(1.5, 0.01);
        Assert.Equal(new[] { "first", "first", "first", "second", "first", "second" }, landings);
    }
}
