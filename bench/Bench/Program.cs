using BenchmarkDotNet.Running;

namespace Bench;

/// <summary>
/// Runs the benchmarks: <c>dotnet run -c Release --project bench/Bench -- --filter '*'</c>;
/// <c>-- start</c> times start to first frame against a bare window instead (see <see cref="StartBench"/>),
/// <c>-- garbage</c> the bytes allocated per steady frame of a full shop (see <see cref="FrameGarbageBench"/>),
/// <c>-- frame</c> a full-shop frame against a bare sprite batch of the same quads (see <see cref="ShopFrameCostBench"/>),
/// <c>-- tables</c> the first reads and writes of the JSON form in a fresh process (see <see cref="TablesStartBench"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "start") return StartBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "garbage") return FrameGarbageBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "frame") return ShopFrameCostBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "tables") return TablesStartBench.Run(args[1..]);
        if (TablesStartBench.IsOnce(args)) return TablesStartBench.Once();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
