using Desktop;

namespace Desktop.Tests;

/// <summary>The pacer collects the youngest generation in light frames once enough has been allocated, and at no other time.</summary>
public class CollectionPacerTests
{
    /// <summary>A heap the test allocates in and collects by hand.</summary>
    private sealed class FakeHeap
    {
        public long Allocated;
        public int Collections;
        public int Forced;

        public CollectionPacer Pacer() => new(() => Allocated, () => Collections, () => { Collections++; Forced++; });
    }

    private static readonly TimeSpan Light = TimeSpan.FromMilliseconds(5), Heavy = TimeSpan.FromMilliseconds(20);

    /// <summary>Runs frames until the pacer has seen <paramref name="frames"/> since its start, allocating nothing.</summary>
    private static void Frames(CollectionPacer pacer, int frames, TimeSpan each)
    {
        for (var i = 0; i < frames; i++) pacer.FrameStarts(each);
    }

    [Theory]
    // allocated since the start, the frame before, frames run before → collects?
    [InlineData(CollectionPacer.ThresholdBytes, 5, CollectionPacer.FramesBetween, true)]
    [InlineData(CollectionPacer.ThresholdBytes - 1, 5, CollectionPacer.FramesBetween, false)]
    [InlineData(CollectionPacer.ThresholdBytes * 8, 20, CollectionPacer.FramesBetween, false)]
    [InlineData(CollectionPacer.ThresholdBytes * 8, 16, CollectionPacer.FramesBetween, false)]
    [InlineData(CollectionPacer.ThresholdBytes * 8, 5, CollectionPacer.FramesBetween - 2, false)]
    public void ALightFrameCollectsOnceEnoughIsAllocated(long allocated, double lastFrameMs, int framesBefore, bool collects)
    {
        var heap = new FakeHeap();
        var pacer = heap.Pacer();
        // The first frame counts from the heap as it is.
        Frames(pacer, framesBefore, Light);
        heap.Allocated += allocated;
        Assert.Equal(collects, pacer.FrameStarts(TimeSpan.FromMilliseconds(lastFrameMs)));
        Assert.Equal(collects ? 1 : 0, heap.Forced);
    }

    [Fact]
    public void AHeavyStretchWaitsForTheNextLightFrameAndCollectionsKeepTheirDistance()
    {
        var heap = new FakeHeap();
        var pacer = heap.Pacer();
        Frames(pacer, 1, Light);
        heap.Allocated += CollectionPacer.ThresholdBytes * 3;
        Frames(pacer, 20, Heavy);
        Assert.Equal(0, heap.Forced);
        Assert.True(pacer.FrameStarts(Light));
        // Enough again at once: the next collection waits its frames even when every frame is light.
        heap.Allocated += CollectionPacer.ThresholdBytes * 3;
        for (var i = 1; i < CollectionPacer.FramesBetween; i++) Assert.False(pacer.FrameStarts(Light));
        Assert.True(pacer.FrameStarts(Light));
        Assert.Equal(2, heap.Forced);
    }

    [Fact]
    public void TheRuntimesOwnCollectionStartsTheCountAgain()
    {
        var heap = new FakeHeap();
        var pacer = heap.Pacer();
        Frames(pacer, CollectionPacer.FramesBetween, Light);
        heap.Allocated += CollectionPacer.ThresholdBytes * 2;
        // The runtime collects by itself before the pacer's frame: what it counted is gone.
        heap.Collections++;
        Assert.False(pacer.FrameStarts(Light));
        heap.Allocated += CollectionPacer.ThresholdBytes / 2;
        Frames(pacer, CollectionPacer.FramesBetween * 2, Light);
        Assert.Equal(0, heap.Forced);
        // A game that allocates nothing more is never collected.
        Frames(pacer, 1000, Light);
        Assert.Equal(0, heap.Forced);
    }

    [Fact]
    public void OnTheRealHeapItRunsACollectionOfTheYoungestGeneration()
    {
        // (Whether a collection moves what it keeps to an older generation is the runtime's choice, so the count
        // of youngest-generation collections is what is checked.)
        var pacer = new CollectionPacer();
        pacer.FrameStarts(Light);
        var kept = new List<byte[]>();
        for (var attempt = 0; attempt < 50; attempt++)
        {
            for (long made = 0; made < CollectionPacer.ThresholdBytes; made += 1024) kept.Add(new byte[1000]);
            for (var i = 0; i < CollectionPacer.FramesBetween; i++)
            {
                var before = GC.CollectionCount(0);
                if (!pacer.FrameStarts(Light)) continue;
                Assert.True(GC.CollectionCount(0) > before);
                return;
            }
            // The runtime collected on its own meanwhile: try again.
        }
        Assert.Fail("the pacer never collected");
    }
}
