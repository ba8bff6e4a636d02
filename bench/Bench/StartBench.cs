using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// Start to first frame: the game writing the screenshot of its first frame (<c>--screenshot F
/// --frames 1</c>, a new player's data folder each run) against the bare MonoGame window of
/// bench/BareWindow, which opens a window of the same size, draws one sprite and writes its first
/// frame the same way. Each program runs as a child process (one MonoGame game per process), in
/// turns, so both see the same machine; medians of wall time and of peak resident memory are printed
/// with the game's ratio to the bare window. Needs a display (run under <c>xvfb-run -a</c>).
/// Usage: <c>start [--runs N] [--game GunShop.dll]...</c>; without --game it publishes the shipped
/// program (ReadyToRun) and also times the plain Release build.
/// </summary>
public static class StartBench
{
    public static int Run(string[] args)
    {
        var runs = 10;
        var games = new List<(string label, string dll)>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--runs" && i + 1 < args.Length) runs = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--game" && i + 1 < args.Length) games.Add((Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(args[++i])))!, Path.GetFullPath(args[i])));
        }
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.Error.WriteLine("start: no display; run under xvfb-run -a");
            return 2;
        }
        var root = RepositoryRoot();
        var work = Directory.CreateTempSubdirectory("gunshop-start-").FullName;
        try
        {
            Dotnet(root, "build", "-c", "Release", "bench/BareWindow");
            var bare = Path.Combine(root, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll");
            if (games.Count == 0)
            {
                var shipped = Path.Combine(work, "shipped");
                Dotnet(root, "publish", "src/Desktop", "-c", "Release", "-r", "linux-x64", "-o", shipped);
                Dotnet(root, "build", "-c", "Release", "src/Desktop");
                games.Add(("shipped (ReadyToRun)", Path.Combine(shipped, "GunShop.dll")));
                games.Add(("Release build (JIT)", Path.Combine(root, "src/Desktop/bin/Release/net10.0/GunShop.dll")));
            }
            var bareTimes = new List<(double seconds, long peak)>();
            var gameTimes = games.Select(_ => new List<(double seconds, long peak)>()).ToArray();
            var shot = Path.Combine(work, "first.png");
            for (var r = 0; r < runs; r++)
            {
                bareTimes.Add(Time(bare, shot));
                for (var g = 0; g < games.Count; g++)
                {
                    var data = Path.Combine(work, $"data-{g}-{r}");
                    gameTimes[g].Add(Time(games[g].dll, "--data-dir", data, "--screenshot", shot, "--frames", "1"));
                }
            }
            var bareMedian = Median(bareTimes.Select(t => t.seconds));
            Console.WriteLine(FormattableString.Invariant($"start to first frame, median of {runs} runs in turn:"));
            Console.WriteLine(FormattableString.Invariant($"  bare MonoGame window      {bareMedian:F3} s   peak {Median(bareTimes.Select(t => (double)t.peak)) / 1048576:F0} MiB"));
            for (var g = 0; g < games.Count; g++)
            {
                var median = Median(gameTimes[g].Select(t => t.seconds));
                Console.WriteLine(FormattableString.Invariant(
                    $"  {games[g].label,-25} {median:F3} s   peak {Median(gameTimes[g].Select(t => (double)t.peak)) / 1048576:F0} MiB   {median / bareMedian:F2}× the bare window"));
            }
            return 0;
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    /// <summary>Wall time from start to exit of one child run, and its peak resident memory.</summary>
    private static (double seconds, long peak) Time(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + dll);
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        long peak = 0;
        while (!process.WaitForExit(5)) peak = Math.Max(peak, ResidentBytes(process.Id));
        var seconds = watch.Elapsed.TotalSeconds;
        if (process.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} exited with {process.ExitCode}");
        return (seconds, peak);
    }

    /// <summary>The highest resident set the kernel has seen for the process so far (0 when it is gone).</summary>
    private static long ResidentBytes(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException) { }
        return 0;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private static void Dotnet(string root, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = root, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"dotnet {string.Join(' ', args)} failed:\n{output}");
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "GunShop.sln"))) return dir.FullName;
        throw new InvalidOperationException("GunShop.sln not found above " + AppContext.BaseDirectory);
    }
}
