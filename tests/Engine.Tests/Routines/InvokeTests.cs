/*
 * Checks delayed and repeating calls made by method name, using RoutineHost.Ping as a counter and
 * simulated time in 0.1 s steps. Pending calls follow scaled time and can be queried or cancelled,
 * by name or all together.
 */
using Engine;

namespace Engine.Tests.Routines;

public class InvokeTests
{
    [Fact]
    public void InvokeCallsOnceAfterTheDelay()
    {
        using var f = new HeadlessFixture();
        var h = new GameObject("i").AddComponent<RoutineHost>();
        h.Invoke(nameof(RoutineHost.Ping), 0.5f);
        Assert.True(h.IsInvoking(nameof(RoutineHost.Ping)));
        f.Host.RunSeconds(0.4, 0.1);
        Assert.Equal(0, h.Pings);
        f.Host.RunSeconds(0.1, 0.1);
        Assert.Equal(1, h.Pings);
        // Runs well past the delay to show that the call doesn't repeat and is no longer reported
        // as pending.
        f.Host.RunSeconds(2, 0.1);
        Assert.Equal(1, h.Pings);
        Assert.False(h.IsInvoking(nameof(RoutineHost.Ping)));
    }

    [Fact]
    public void InvokeRepeatingKeepsItsRateUntilCancelled()
    {
        using var f = new HeadlessFixture();
        var h = new GameObject("r").AddComponent<RoutineHost>();
        // The first call comes at 0.2 s and then one every 0.5 s, so 1.2 s covers calls at 0.2,
        // 0.7 and 1.2.
        h.InvokeRepeating(nameof(RoutineHost.Ping), 0.2f, 0.5f);
        f.Host.RunSeconds(1.2, 0.1);
        Assert.Equal(3, h.Pings);
        h.CancelInvoke(nameof(RoutineHost.Ping));
        f.Host.RunSeconds(2, 0.1);
        Assert.Equal(3, h.Pings);
    }

    [Fact]
    public void CancelInvokeWithoutANameCancelsAllAndTimeScaleZeroHolds()
    {
        using var f = new HeadlessFixture();
        var h = new GameObject("c").AddComponent<RoutineHost>();
        h.InvokeRepeating(nameof(RoutineHost.Ping), 0.1f, 0.1f);
        h.Invoke(nameof(RoutineHost.Ping), 0.3f);
        Assert.True(h.IsInvoking());
        Time.timeScale = 0;
        f.Host.RunSeconds(1, 0.1);
        Assert.Equal(0, h.Pings);
        h.CancelInvoke();
        // Time must move again after the cancel; at scale 0 a surviving call would stay silent and
        // the test would prove nothing.
        Time.timeScale = 1;
        f.Host.RunSeconds(1, 0.1);
        Assert.Equal(0, h.Pings);
        Assert.False(h.IsInvoking());
    }

    [Fact]
    public void AFailingInvokedMethodIsLoggedWithItsOwnException()
    {
        using var f = new HeadlessFixture();
        var logged = new List<string>();
        Action<LogType, string> sink = (t, m) => { if (t == LogType.Exception) logged.Add(m); };
        Debug.AddSink(sink);
        try
        {
            var h = new GameObject("x").AddComponent<RoutineHost>();
            h.Invoke(nameof(RoutineHost.Fail), 0);
            f.Host.RunFrames(2);
            Assert.Single(logged);
            // The message must begin with the method's own exception, not with a wrapper such as
            // TargetInvocationException, which reflection puts around it.
            Assert.StartsWith("System.InvalidOperationException: ping failed", logged[0]);
        }
        finally { Debug.RemoveSink(sink); }
    }
}
