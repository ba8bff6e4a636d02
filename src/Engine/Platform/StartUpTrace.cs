using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Marks along the way from the program's start to its first whole frame, for finding where start-up
/// spends its time. Off unless the host switches it on (<see cref="SwitchOn"/>) before its first mark; then every
/// mark is kept with the milliseconds since the process started, the thread that made it and how many
/// methods the JIT has compiled by then (and in how long), and
/// <see cref="Report"/> writes them all to standard error once. Marks cost nothing while it is off.
/// </summary>
public static class StartUpTrace
{
    private static bool s_on;
    private static readonly List<(long at, int thread, string what, long jitted, double jitMs)> s_marks = new();
    private static readonly object s_lock = new();
    private static bool s_reported;

    /// <summary>Starts keeping marks; the host calls it first thing, when its own switch asks for the trace.</summary>
    public static void SwitchOn() => s_on = true;

    /// <summary>True when marks are kept.</summary>
    public static bool On => s_on;

    /// <summary>Keeps a mark (when the trace is on).</summary>
    public static void Mark(string what)
    {
        if (!s_on) return;
        var now = Stopwatch.GetTimestamp();
        lock (s_lock)
        {
            s_marks.Add((now, Environment.CurrentManagedThreadId, what,
                System.Runtime.JitInfo.GetCompiledMethodCount(), System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds));
        }
    }

    /// <summary>Writes the marks kept so far to standard error, the first time it is called.</summary>
    public static void Report()
    {
        if (!s_on) return;
        var text = new StringBuilder();
        lock (s_lock)
        {
            if (s_reported) return;
            s_reported = true;
            // The process's start is looked up only now, so that the marks themselves cost nothing.
            var origin = OriginTimestamp(Stopwatch.GetTimestamp());
            text.Append("start-up trace (ms since the process started, thread, methods compiled so far and their ms):\n");
            foreach (var (at, thread, what, jitted, jitMs) in s_marks)
                text.Append(string.Format(CultureInfo.InvariantCulture, "  {0,8:F1}  [{1,2}]  {2,-40} jit {3,5} {4,7:F1} ms\n",
                    (at - origin) * 1000.0 / Stopwatch.Frequency, thread, what, jitted, jitMs));
        }
        Console.Error.Write(text.ToString());
    }

    /// <summary>The stopwatch reading at the moment the process started, from the age the kernel gives it.</summary>
    private static long OriginTimestamp(long now)
    {
        try
        {
            using var self = Process.GetCurrentProcess();
            var age = DateTime.Now - self.StartTime;
            return now - (long)(age.TotalSeconds * Stopwatch.Frequency);
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return now;
        }
    }
}
