namespace Bench;

/// <summary>The CPU time the calling thread has used (Linux only; elsewhere it can't be read).</summary>
internal static class ThreadCpu
{
    private const int ThreadCpuClock = 3;

    private struct Timespec
    {
        public long Seconds, Nanoseconds;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out Timespec time);

    /// <summary>The thread's CPU time so far, or null where it can't be read.</summary>
    public static TimeSpan? Now() =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuClock, out var t) == 0
            ? TimeSpan.FromTicks(t.Seconds * TimeSpan.TicksPerSecond + t.Nanoseconds / 100)
            : null;

    /// <summary>The same in milliseconds, not a number where it can't be read.</summary>
    public static double Ms() => Now() is { } now ? now.TotalMilliseconds : double.NaN;
}
