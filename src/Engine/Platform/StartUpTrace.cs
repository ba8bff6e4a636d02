using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Marks along the way from the program's start to its first whole frame, for finding where start-up
/// spends its time. Off unless the host switches it on (<see cref="SwitchOn"/>) before its first mark; then every
/// mark is kept with the milliseconds since the process started, the thread that made it, how many
/// methods the JIT has compiled by then (and in how long), the process's resident memory and the managed
/// heap's size then, and
/// <see cref="Report"/> writes them all to standard error once. Marks cost nothing while it is off.
/// </summary>
public static class StartUpTrace
{
    private static bool s_on;
    /// <summary>One mark. A class, so that the list of them needs no code of its own compiled at start.</summary>
    private sealed record MarkKept(long At, int Thread, string What, long Jitted, double JitMs, long Resident, long Heap);

    /// <summary>The marks kept; made when the trace is switched on.</summary>
    private static List<MarkKept>? s_marks;
    private static readonly object s_lock = new();
    private static bool s_reported;

    /// <summary>Starts keeping marks; the host calls it first thing, when its own switch asks for the trace.</summary>
    public static void SwitchOn()
    {
        lock (s_lock) s_marks ??= new List<MarkKept>();
        // The first read of the resident memory and the heap starts up file reading and the like (several
        // milliseconds): paid here, before the first mark, so it does not show as the work between two marks.
        _ = ResidentBytes();
        _ = GC.GetTotalMemory(false);
        _ = System.Runtime.JitInfo.GetCompilationTime();
        s_on = true;
    }

    /// <summary>True when marks are kept.</summary>
    public static bool On => s_on;

    /// <summary>Keeps a mark (when the trace is on).</summary>
    public static void Mark(string what)
    {
        if (!s_on) return;
        var now = Stopwatch.GetTimestamp();
        lock (s_lock)
        {
            s_marks!.Add(new MarkKept(now, Environment.CurrentManagedThreadId, what,
                System.Runtime.JitInfo.GetCompiledMethodCount(), System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds,
                ResidentBytes(), GC.GetTotalMemory(false)));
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
            text.Append("start-up trace (ms since the process started, thread, methods compiled so far and their ms, resident and managed MiB):\n");
            foreach (var (at, thread, what, jitted, jitMs, resident, heap) in s_marks!)
                text.Append(string.Format(CultureInfo.InvariantCulture, "  {0,8:F1}  [{1,2}]  {2,-40} jit {3,5} {4,7:F1} ms  rss {5,5:F0}  heap {6,5:F1}\n",
                    (at - origin) * 1000.0 / Stopwatch.Frequency, thread, what, jitted, jitMs, resident / 1048576.0, heap / 1048576.0));
            text.Append(string.Format(CultureInfo.InvariantCulture, "  peak resident so far {0:F0} MiB\n", PeakResidentBytes() / 1048576.0));
        }
        Console.Error.Write(text.ToString());
    }

    /// <summary>The process's resident memory in bytes, from the kernel's page counts (0 where there are none).</summary>
    private static long ResidentBytes()
    {
        try
        {
            // statm: size, resident, ... in pages.
            var fields = File.ReadAllText("/proc/self/statm").Split(' ');
            return long.Parse(fields[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }

    /// <summary>The highest resident memory the kernel has seen for the process, in bytes (0 where it doesn't say).</summary>
    private static long PeakResidentBytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
        }
        return 0;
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
