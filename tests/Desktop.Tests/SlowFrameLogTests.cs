using System.Diagnostics;
using Desktop;

namespace Desktop.Tests;

/// <summary>The slow-frame log times the whole frame: update, drawing and the swap that shows it.</summary>
public class SlowFrameLogTests
{
    /// <summary>A clock the test moves by hand, in milliseconds.</summary>
    private sealed class HandClock
    {
        public double Ms;
        public long Now() => (long)(Ms * Stopwatch.Frequency / 1000);
    }

    [Theory]
    // update, draw, present (ms) → logged?
    [InlineData(10, 10, 10, false)]
    [InlineData(30, 5, 0, true)]
    [InlineData(5, 5, 30, true)]
    [InlineData(0, 0, 34, true)]
    public void AFrameIsSlowByItsWholeTimePresentIncluded(double update, double draw, double present, bool logged)
    {
        var clock = new HandClock();
        var log = new SlowFrameLog(clock.Now);
        log.UpdateStarts();
        clock.Ms += update;
        log.UpdateEnds();
        log.DrawStarts();
        clock.Ms += draw;
        log.DrawEnds();
        clock.Ms += present;
        var line = log.PresentEnds(5);
        if (!logged)
        {
            Assert.Null(line);
            return;
        }
        var expected = FormattableString.Invariant(
            $"slow frame 5: {update + draw + present:F1} ms (update {update:F1}, draw {draw:F1}, present {present:F1})");
        Assert.Equal(expected, line);
    }

    [Fact]
    public void TheFirstFrameAndAFrameWithoutUpdateAreTimedFromWhatRan()
    {
        var clock = new HandClock();
        var log = new SlowFrameLog(clock.Now);
        log.UpdateStarts();
        clock.Ms += 50;
        log.UpdateEnds();
        log.DrawStarts();
        log.DrawEnds();
        Assert.Null(log.PresentEnds(1));

        // The next frame draws without an update: only its drawing and swap count.
        clock.Ms += 100;
        log.DrawStarts();
        clock.Ms += 20;
        log.DrawEnds();
        clock.Ms += 20;
        Assert.Equal("slow frame 2: 40.0 ms (update 0.0, draw 20.0, present 20.0)", log.PresentEnds(2));
    }

    [Fact]
    public void AFrameOfSeveralUpdatesIsTimedFromTheFirst()
    {
        var clock = new HandClock();
        var log = new SlowFrameLog(clock.Now);
        // A heavy update, then the fixed time step's catch-up update, then the drawing.
        log.UpdateStarts();
        clock.Ms += 25;
        log.UpdateEnds();
        clock.Ms += 1;
        log.UpdateStarts();
        clock.Ms += 2;
        log.UpdateEnds();
        log.DrawStarts();
        clock.Ms += 5;
        log.DrawEnds();
        clock.Ms += 2;

        Assert.Equal("slow frame 7: 35.0 ms (update 27.0, draw 5.0, present 2.0)", log.PresentEnds(7));
    }

    [Fact]
    public void AHeldFrameEndsWhereItIsHeldBack()
    {
        var clock = new HandClock();
        var log = new SlowFrameLog(clock.Now);
        log.UpdateStarts();
        clock.Ms += 30;
        log.UpdateEnds();
        log.DrawStarts();
        clock.Ms += 4;
        Assert.Equal("slow frame 8: 34.0 ms (update 30.0, draw 4.0, present 0.0) not shown", log.DrawHeld(8));

        // The next frame is timed from its own update, not from the held one's.
        clock.Ms += 16;
        log.UpdateStarts();
        clock.Ms += 5;
        log.UpdateEnds();
        log.DrawStarts();
        clock.Ms += 5;
        log.DrawEnds();
        clock.Ms += 5;
        Assert.Null(log.PresentEnds(9));
    }
}
