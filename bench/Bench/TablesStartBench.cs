using System.Diagnostics;
using System.Globalization;
using Engine;
using Game.Core;

namespace Bench;

/// <summary>
/// The start-up cost of the JSON form: in a fresh process each run, the time to read every table of the
/// built-in list (<see cref="ConfigTableList.LoadBuiltIn"/>) and then to write and read each save record
/// once, as the first start of a game does. The first use of the form pays for everything it works out
/// about the record types, which is what start-up waits for. Medians over the runs are printed.
/// Usage: <c>tables [--runs N]</c>. Run it from a ReadyToRun publish of this project to see what the
/// shipped program pays.
/// </summary>
public static class TablesStartBench
{
    private const string OnceArgument = "tables-once";

    public static int Run(string[] args)
    {
        var runs = 10;
        for (var i = 0; i < args.Length; i++)
            if (args[i] == "--runs" && i + 1 < args.Length) runs = int.Parse(args[++i], CultureInfo.InvariantCulture);
        var tables = new List<double>();
        var records = new List<double>();
        for (var r = 0; r < runs; r++)
        {
            var (t, s) = RunOnce();
            tables.Add(t);
            records.Add(s);
        }
        Console.WriteLine(FormattableString.Invariant($"first use of the JSON form in a fresh process, median of {runs} runs:"));
        Console.WriteLine(FormattableString.Invariant($"  every built-in table        {Median(tables):F1} ms"));
        Console.WriteLine(FormattableString.Invariant($"  each save record, out + in  {Median(records):F1} ms"));
        return 0;
    }

    /// <summary>The measurement itself, run in the child process; prints the two times in milliseconds.</summary>
    public static int Once()
    {
        Engine.Debug.consoleEnabled = false;
        var dir = Directory.CreateTempSubdirectory("gunshop-tables-").FullName;
        try
        {
            using var host = new EngineHost(new FakeClock(), dir);
            var watch = Stopwatch.StartNew();
            var loaded = ConfigTableList.LoadBuiltIn();
            var tables = watch.Elapsed.TotalMilliseconds;
            if (loaded.Count == 0) throw new InvalidOperationException("no table loaded");
            watch.Restart();
            foreach (var type in StartUpPrefetch.SaveRecords)
            {
                var text = JsonUtility.ToJson(Activator.CreateInstance(type), prettyPrint: true);
                if (JsonUtility.FromJson(text, type) == null) throw new InvalidOperationException("no record read: " + type.Name);
            }
            var records = watch.Elapsed.TotalMilliseconds;
            Console.WriteLine(FormattableString.Invariant($"{tables} {records}"));
            return 0;
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    public static bool IsOnce(string[] args) => args.Length > 0 && args[0] == OnceArgument;

    private static (double tables, double records) RunOnce()
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(TablesStartBench).Assembly.Location);
        info.ArgumentList.Add(OnceArgument);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + self);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"the timed run exited with {process.ExitCode}");
        var parts = output.Trim().Split('\n')[^1].Split(' ');
        return (double.Parse(parts[0], CultureInfo.InvariantCulture), double.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
