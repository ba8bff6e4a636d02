/*
 * Checks how the static Time values follow a clock that the test drives by hand. Tests build their
 * own HeadlessFixture, move time through its Host or its Clock, and then read Time. Since Time is
 * shared by the whole process, they lean on a new host putting its settings back, which one test
 * checks directly. FixedCounter records the fixed steps for the tests at the end.
 */
using Engine;

// The folder mirrors src/Engine/Time; the namespace avoids hiding the Time class.
namespace Engine.Tests.Timing;

public class TimeTests
{
    [Fact]
    public void DeltasComeFromTheClockAndTheTimeScale()
    {
        using var f = new HeadlessFixture();
        f.Host.Step(0.25);
        Assert.Equal(0.25f, Time.deltaTime, 5);
        Assert.Equal(0.25f, Time.unscaledDeltaTime, 5);
        Time.timeScale = 0.5f;
        f.Host.Step(0.2);
        Assert.Equal(0.1f, Time.deltaTime, 5);
        Assert.Equal(0.2f, Time.unscaledDeltaTime, 5);
        // Game time sums the scaled deltas, 0.25 + 0.2 * 0.5 = 0.35, while the unscaled and real
        // clocks sum the full steps, 0.25 + 0.2 = 0.45.
        Assert.Equal(0.35, Time.timeAsDouble, 6);
        Assert.Equal(0.45, Time.unscaledTimeAsDouble, 6);
        Assert.Equal(0.45, Time.realtimeSinceStartupAsDouble, 6);
        Assert.Equal(2, Time.frameCount);
    }

    [Fact]
    public void ALongFrameIsCutToTheMaximumStepButRealTimeKeepsIt()
    {
        using var f = new HeadlessFixture();
        f.Host.Step(5);
        Assert.Equal(Time.maximumDeltaTime, Time.deltaTime, 5);
        Assert.Equal(5f, Time.realtimeSinceStartup, 4);
        // The cap is taken from its current value at each frame, so the same 5 s step now gives a
        // delta of 1.
        Time.maximumDeltaTime = 1f;
        f.Host.Step(5);
        Assert.Equal(1f, Time.deltaTime, 5);
    }

    [Fact]
    public void ANewHostResetsTheTimeSettings()
    {
        using (var f = new HeadlessFixture())
        {
            Time.timeScale = 3;
            Time.maximumDeltaTime = 2;
            Time.fixedDeltaTime = 0.5f;
            f.Host.RunFrames(3);
        }
        // The block form of using above disposes the first fixture before this one starts; what
        // was changed there must not show here.
        using var g = new HeadlessFixture();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Time.DefaultMaximumDeltaTime, Time.maximumDeltaTime);
        Assert.Equal(Time.DefaultFixedDeltaTime, Time.fixedDeltaTime);
        Assert.Equal(0, Time.frameCount);
        Assert.Equal(0f, Time.time);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void ANegativeTimeScaleIsRefused(float bad)
    {
        using var f = new HeadlessFixture();
        Time.timeScale = 0.5f;
        Time.timeScale = bad;
        Assert.Equal(0.5f, Time.timeScale);
    }

    [Fact]
    public void WallClockJumpsDoNotMoveGameTime()
    {
        using var f = new HeadlessFixture();
        var start = Time.LocalNow;
        f.Clock.SetLocalNow(start.AddDays(3));
        f.Host.Step(0.1);
        Assert.Equal(0.1f, Time.deltaTime, 5);
        Assert.Equal(start.AddDays(3).AddSeconds(0.1), Time.LocalNow);
        // A clock that runs backwards gives a delta of zero, not a negative one.
        f.Clock.RealTimeSinceStartup -= 10;
        f.Host.RunFrame();
        Assert.Equal(0f, Time.deltaTime);
    }

    [Fact]
    public void FixedStepsFitIntoGameTimeWithTheFixedDelta()
    {
        using var f = new HeadlessFixture();
        var body = new GameObject("body").AddComponent<FixedCounter>();
        f.Host.RunFrames(1, 0.05);
        // With a fixed step of 0.02 s, 0.05 s holds two steps and leaves 0.01 s over; the next
        // frame makes that 0.06 s, which is three more.
        Assert.Equal(2, body.Steps);
        f.Host.RunFrames(1, 0.05);
        Assert.Equal(5, body.Steps);
        Assert.All(body.Deltas, d => Assert.Equal(Time.fixedDeltaTime, d));
        Time.timeScale = 0;
        f.Host.RunFrames(10, 0.05);
        Assert.Equal(5, body.Steps);
        Assert.False(Time.inFixedTimeStep);
    }

    [Fact]
    public void FixedStepSystemsRunAfterTheFixedUpdates()
    {
        using var f = new HeadlessFixture();
        var order = new List<string>();
        new GameObject("b").AddComponent<FixedCounter>().Order = order;
        EngineLoop.AddSystem(FramePhase.FixedStep, 0, () => order.Add("system"));
        f.Host.RunFrames(1, 0.02);
        Assert.Equal(new[] { "fixed", "system" }, order);
    }

    private sealed class FixedCounter : MonoBehaviour
    {
        public int Steps;
        public List<float> Deltas = new();
        /// <summary>
        /// Stays null in the test that just counts steps.
        /// </summary>
        public List<string>? Order;

        protected internal override void FixedUpdate()
        {
            Steps++;
            // During a fixed step Time.deltaTime reads as the fixed delta, not as the length of
            // the frame.
            Deltas.Add(Time.deltaTime);
            Order?.Add("fixed");
        }
    }
}
