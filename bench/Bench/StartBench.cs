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
/// The bare window is built both ways, ReadyToRun and plain Release (JIT), and each game is held
/// against the one built like it, so both ratios are like for like.
/// Usage: <c>start [--runs N] [--game GunShop.dll]... [--shop SECONDS] [--shop-runs N]</c>; without --game it publishes the shipped
/// program (ReadyToRun) and also times the plain Release build; a game given with --game is held
/// against the JIT bare window.
/// With <c>--shop</c> each game is also held in a full shop for that many seconds (<see cref="Hold"/>):
/// a player past the first screens (played headless here) is started with the developer console's
/// "fullshop 120", and its resident memory is sampled; the steady figure is the median of the
/// samples of the second half, once the shop has filled.
/// </summary>
public static class StartBench
{
    public static int Run(string[] args)
    {
        var runs = 10;
        var shopSeconds = 0;
        var shopRuns = 2;
        var games = new List<(string label, string dll)>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--runs" && i + 1 < args.Length) runs = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--shop" && i + 1 < args.Length) shopSeconds = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--shop-runs" && i + 1 < args.Length) shopRuns = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--game" && i + 1 < args.Length) games.Add((Label(args[++i]), Path.GetFullPath(args[i])));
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
            // The yardstick is built both ways the game is: compiled ahead of time (ReadyToRun) as shipped,
            // and the plain Release build compiled as it runs (JIT). Each game is measured against the one built like it.
            Dotnet(root, "build", "-c", "Release", "bench/BareWindow");
            var bareReadyToRun = Path.Combine(work, "bare-r2r");
            Dotnet(root, "publish", "bench/BareWindow", "-c", "Release", "-r", "linux-x64", "--self-contained", "false", "-p:PublishReadyToRun=true", "-o", bareReadyToRun);
            var bares = new List<(string label, string dll)>
            {
                ("bare window (ReadyToRun)", Path.Combine(bareReadyToRun, "BareWindow.dll")),
                ("bare window (JIT)", Path.Combine(root, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll")),
            };
            // Which yardstick each game is held against: ReadyToRun for the shipped program, JIT for the rest.
            var against = new List<int>();
            if (games.Count == 0)
            {
                var shipped = Path.Combine(work, "shipped");
                Dotnet(root, "publish", "src/Desktop", "-c", "Release", "-r", "linux-x64", "-o", shipped);
                Dotnet(root, "build", "-c", "Release", "src/Desktop");
                games.Add(("shipped (ReadyToRun)", Path.Combine(shipped, "GunShop.dll")));
                against.Add(0);
                games.Add(("Release build (JIT)", Path.Combine(root, "src/Desktop/bin/Release/net10.0/GunShop.dll")));
                against.Add(1);
            }
            else
                foreach (var _ in games) against.Add(1);
            // The compiler server the builds left running would share the processors with the timed starts.
            Dotnet(root, "build-server", "shutdown");
            var bareTimes = bares.Select(_ => new List<ChildRun>()).ToArray();
            var gameTimes = games.Select(_ => new List<ChildRun>()).ToArray();
            var shot = Path.Combine(work, "first.png");
            for (var r = 0; r < runs; r++)
            {
                for (var b = 0; b < bares.Count; b++) bareTimes[b].Add(RunAgainOnCrash(_ => Time(shot, bares[b].dll, null, shot)));
                for (var g = 0; g < games.Count; g++)
                {
                    gameTimes[g].Add(RunAgainOnCrash(attempt =>
                        Time(shot, games[g].dll, CacheOf(work, g), "--data-dir", Path.Combine(work, $"data-{g}-{r}-{attempt}"), "--screenshot", shot, "--frames", "1")));
                }
            }
            var held = games.Select(_ => new List<(double steady, double peak)>()).ToArray();
            if (shopSeconds > 0)
            {
                // A player past the privacy screen and the cut-scene, so the console's commands run as the game starts.
                var saved = Path.Combine(work, "saved");
                using (new ShopScene(true, saved)) Game.Save.Player.Instance.guideFinish = true;
                for (var r = 0; r < shopRuns; r++)
                    for (var g = 0; g < games.Count; g++)
                    {
                        var data = Path.Combine(work, $"shop-{g}-{r}");
                        CopyFolder(saved, data);
                        held[g].Add(Hold(games[g].dll, data, shopSeconds));
                    }
            }
            Console.WriteLine(FormattableString.Invariant($"start to first frame written, and to the program's end, median (min–max) of {runs} runs in turn:"));
            for (var b = 0; b < bares.Count; b++)
                Console.WriteLine(FormattableString.Invariant(
                    $"  {bares[b].label,-25} written {Spread(bareTimes[b].Select(t => t.Written))}           ended {Median(bareTimes[b].Select(t => t.Ended)):F3} s           peak {Median(bareTimes[b].Select(t => (double)t.Peak)) / 1048576:F0} MiB"));
            for (var g = 0; g < games.Count; g++)
            {
                var bare = bareTimes[against[g]];
                var written = Median(gameTimes[g].Select(t => t.Written));
                var ended = Median(gameTimes[g].Select(t => t.Ended));
                var peak = Median(gameTimes[g].Select(t => (double)t.Peak));
                Console.WriteLine(FormattableString.Invariant(
                    $"  {games[g].label,-25} written {Spread(gameTimes[g].Select(t => t.Written))} ({written / Median(bare.Select(t => t.Written)):F2}×)   ended {ended:F3} s ({ended / Median(bare.Select(t => t.Ended)):F2}×)   peak {peak / 1048576:F0} MiB ({peak / Median(bare.Select(t => (double)t.Peak)):F2}×), against the {bares[against[g]].label}"));
            }
            if (s_crashes > 0) Console.WriteLine(FormattableString.Invariant($"  ({s_crashes} runs ended on a crash and were run again)"));
            if (shopSeconds > 0)
            {
                Console.WriteLine(FormattableString.Invariant($"a full shop (\"fullshop 120\") held {shopSeconds} s, resident memory, median (min–max) of {shopRuns} runs in turn:"));
                for (var g = 0; g < games.Count; g++)
                {
                    var bare = Median(bareTimes[against[g]].Select(t => (double)t.Peak));
                    var steady = held[g].Select(h => h.steady / 1048576).ToArray();
                    var peak = held[g].Select(h => h.peak / 1048576).ToArray();
                    Console.WriteLine(FormattableString.Invariant(
                        $"  {games[g].label,-25} steady {Median(steady):F0} MiB ({steady.Min():F0}–{steady.Max():F0}) ({Median(steady) * 1048576 / bare:F2}×)   peak {Median(peak):F0} MiB ({peak.Min():F0}–{peak.Max():F0})   bare window peak {bare / 1048576:F0} MiB"));
                }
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

    /// <summary>A child that ended on a signal (a crash), not with an exit code of its own.</summary>
    private sealed class ChildCrashed(string message) : Exception(message);

    /// <summary>Runs that ended on a crash and were run again.</summary>
    private static int s_crashes;

    /// <summary>
    /// One timed run (given its attempt number, for a fresh data folder), run again when it ends on a crash,
    /// at most twice: one crash in many runs does not throw the whole measurement away; each is counted and reported.
    /// </summary>
    private static ChildRun RunAgainOnCrash(Func<int, ChildRun> run)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return run(attempt);
            }
            catch (ChildCrashed e) when (attempt < 2)
            {
                s_crashes++;
                Console.Error.WriteLine("start: " + e.Message + "; run again");
            }
        }
    }

    /// <summary>
    /// The cache folder of game <paramref name="game"/>: each game keeps its runtime's start-up profile apart,
    /// since a profile noted by another build is not played back, and games run in turn would each find the
    /// other's. It starts empty, as on a first start; from the second run on each game plays its own back.
    /// </summary>
    private static string CacheOf(string work, int game) => Path.Combine(work, $"cache-{game}");

    /// <summary>
    /// Runs one child, watching for <paramref name="picture"/> to appear (both programs write it under another
    /// name and then move it there); a game is given <paramref name="cache"/> as its cache folder.
    /// </summary>
    private static ChildRun Time(string picture, string dll, string? cache, params string[] args)
    {
        File.Delete(picture);
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        if (cache != null) info.Environment["XDG_CACHE_HOME"] = cache;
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
        // An exit code above 128 is the shell's way of telling a signal: 139 is a segmentation fault.
        if (process.ExitCode > 128) throw new ChildCrashed($"{Path.GetFileName(dll)} ended on signal {process.ExitCode - 128}");
        if (process.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} exited with {process.ExitCode}");
        if (written == 0 && File.Exists(picture)) written = ended;
        if (written == 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} wrote no picture");
        return new ChildRun(written, ended, peak);
    }

    /// <summary>
    /// Runs a game on a data folder with the developer console's "fullshop 120" for some seconds, sampling
    /// its resident memory twice a second, then ends it; answers the median of the second half's samples
    /// and the highest resident set the kernel saw.
    /// </summary>
    private static (double steady, double peak) Hold(string dll, string data, int seconds)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { dll, "--data-dir", data, "--debug", "--console", "fullshop 120" }) info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + dll);
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var samples = new List<(double at, long bytes)>();
        long peak = 0;
        var watch = Stopwatch.StartNew();
        try
        {
            // The developer start shows a sample screen over the title screen: it is closed, then Start is tapped.
            var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];
            Xdotool("windowmove", window, "0", "0");
            Thread.Sleep(3000);
            Tap(415, 235);
            Thread.Sleep(1000);
            Tap(270, 633);
            while (watch.Elapsed.TotalSeconds < seconds)
            {
                if (process.WaitForExit(500)) throw new InvalidOperationException($"{Path.GetFileName(dll)} ended early with {process.ExitCode}");
                samples.Add((watch.Elapsed.TotalSeconds, StatusBytes(process.Id, "VmRSS:")));
                peak = Math.Max(peak, StatusBytes(process.Id, "VmHWM:"));
            }
        }
        finally
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
        }
        var log = Path.Combine(data, "log.txt");
        if (!File.Exists(log) || !File.ReadAllText(log).Contains("fullshop: every piece built", StringComparison.Ordinal))
            throw new InvalidOperationException($"{Path.GetFileName(dll)} did not fill the shop (see {log})");
        var settled = samples.Where(s => s.at >= seconds / 2.0).Select(s => (double)s.bytes).ToArray();
        return (Median(settled), peak);
    }

    /// <summary>A tap of the mouse at a window position (the window at the display's top-left).</summary>
    private static void Tap(int x, int y)
    {
        Xdotool("mousemove", "--sync", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(100);
        Xdotool("mousedown", "1");
        Thread.Sleep(80);
        Xdotool("mouseup", "1");
    }

    private static string Xdotool(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("xdotool is needed for --shop");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) CopyFolder(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    /// <summary>The highest resident set the kernel has seen for the process so far (0 when it is gone).</summary>
    private static long ResidentBytes(int pid) => StatusBytes(pid, "VmHWM:");

    /// <summary>A memory figure of the process's status file ("VmRSS:", "VmHWM:"), in bytes (0 when it is gone).</summary>
    private static long StatusBytes(int pid, string field)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith(field, StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException) { }
        return 0;
    }

    /// <summary>A game given by its file is named by its path, relative to the current folder when it lies below it.</summary>
    private static string Label(string path)
    {
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.GetFullPath(path));
        return relative.StartsWith("..", StringComparison.Ordinal) ? Path.GetFullPath(path) : relative;
    }

    /// <summary>"median s (min–max)" of some seconds.</summary>
    private static string Spread(IEnumerable<double> values)
    {
        var all = values.ToArray();
        return FormattableString.Invariant($"{Median(all):F3} s ({all.Min():F3}–{all.Max():F3})");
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
