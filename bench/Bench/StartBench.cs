using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// Start to first frame: the game writing the screenshot of its first frame (<c>--screenshot F
/// --frames 1</c>, a new player's data folder each run) against the bare MonoGame window of
/// bench/BareWindow, which opens a window of the same size, draws one sprite and writes its first
/// frame the same way. Each program runs as a child process (one MonoGame game per process), in
/// turns, so both see the same machine. Two times are taken: until the picture file appears (what a
/// player waits for: the first frame) and until the program has ended; medians of both and of peak
/// resident memory are printed with the game's ratio to the bare window. Needs a display (run under <c>xvfb-run -a</c>).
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
            var bareTimes = new List<ChildRun>();
            var gameTimes = games.Select(_ => new List<ChildRun>()).ToArray();
            var shot = Path.Combine(work, "first.png");
            for (var r = 0; r < runs; r++)
            {
                bareTimes.Add(Time(shot, bare, shot));
                for (var g = 0; g < games.Count; g++)
                {
                    var data = Path.Combine(work, $"data-{g}-{r}");
                    gameTimes[g].Add(Time(shot, games[g].dll, "--data-dir", data, "--screenshot", shot, "--frames", "1"));
                }
            }
            var bareWritten = Median(bareTimes.Select(t => t.Written));
            var bareEnded = Median(bareTimes.Select(t => t.Ended));
            Console.WriteLine(FormattableString.Invariant($"start to first frame written, and to the program's end, median of {runs} runs in turn:"));
            Console.WriteLine(FormattableString.Invariant(
                $"  bare MonoGame window      written {bareWritten:F3} s           ended {bareEnded:F3} s           peak {Median(bareTimes.Select(t => (double)t.Peak)) / 1048576:F0} MiB"));
            for (var g = 0; g < games.Count; g++)
            {
                var written = Median(gameTimes[g].Select(t => t.Written));
                var ended = Median(gameTimes[g].Select(t => t.Ended));
                Console.WriteLine(FormattableString.Invariant(
                    $"  {games[g].label,-25} written {written:F3} s ({written / bareWritten:F2}×)   ended {ended:F3} s ({ended / bareEnded:F2}×)   peak {Median(gameTimes[g].Select(t => (double)t.Peak)) / 1048576:F0} MiB"));
            }
            return 0;
        }
        finally
        {
            try { Directory.Delete(work, true); } catch (IOException) { }
        }
    }

    /// <summary>One child run: seconds from its start until its picture file appeared and until it ended, and its peak resident memory.</summary>
    private readonly record struct ChildRun(double Written, double Ended, long Peak);

    /// <summary>Runs one child, watching for <paramref name="picture"/> to appear (both programs write it under another name and then move it there).</summary>
    private static ChildRun Time(string picture, string dll, params string[] args)
    {
        File.Delete(picture);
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
        double written = 0;
        while (!process.WaitForExit(1))
        {
            if (written == 0 && File.Exists(picture)) written = watch.Elapsed.TotalSeconds;
            peak = Math.Max(peak, ResidentBytes(process.Id));
        }
        var ended = watch.Elapsed.TotalSeconds;
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} exited with {process.ExitCode}");
        if (written == 0 && File.Exists(picture)) written = ended;
        if (written == 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} wrote no picture");
        return new ChildRun(written, ended, peak);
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
