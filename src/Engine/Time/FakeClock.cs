namespace Engine;

/// <summary>A clock that only moves when told to; the headless host and tests use it.</summary>
public sealed class FakeClock : IClock
{
    public FakeClock() : this(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local)) { }

    public FakeClock(DateTime localNow) { LocalNow = localNow; }

    public DateTime LocalNow { get; set; }
    public double RealTimeSinceStartup { get; set; }

    /// <summary>Moves both the wall clock and real time forward.</summary>
    public void Advance(double seconds)
    {
        LocalNow = LocalNow.AddSeconds(seconds);
        RealTimeSinceStartup += seconds;
    }

    /// <summary>Sets the wall clock only, as when the device's time changes or the game was closed.</summary>
    public void SetLocalNow(DateTime localNow) => LocalNow = localNow;
}
