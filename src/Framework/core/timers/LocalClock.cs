namespace Game.Core;

/// <summary>The device's local clock as the timers count it.</summary>
public static class LocalClock
{
    /// <summary>
    /// Local seconds now with the fraction kept (millisecond resolution): the span from 1970-01-01
    /// 00:00:00 of the clock's own kind to now.
    /// </summary>
    public static double NowSeconds()
    {
        var now = Time.LocalNow;
        return (now - new DateTime(1970, 1, 1, 0, 0, 0, now.Kind)).Ticks / TimeSpan.TicksPerMillisecond / 1000.0;
    }
}
