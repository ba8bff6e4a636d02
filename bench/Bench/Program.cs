using BenchmarkDotNet.Running;

namespace Bench;

/// <summary>
/// Runs the benchmarks: <c>dotnet run -c Release --project bench/Bench -- --filter '*'</c>;
/// <c>-- start</c> times start to first frame against a bare window instead (see <see cref="StartBench"/>),
/// <c>-- garbage</c> the bytes allocated per steady frame of a full shop (see <see cref="FrameGarbageBench"/>),
/// <c>-- frame</c> a full-shop frame against a bare sprite batch of the same quads (see <see cref="ShopFrameCostBench"/>),
/// <c>-- artsizes</c> the scale each texture is drawn at in a full shop (see <see cref="ArtSizeBench"/>),
/// <c>-- player DIR</c> writes a player past the first screens into DIR,
/// <c>-- tables</c> the first reads and writes of the JSON form in a fresh process (see <see cref="TablesStartBench"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "start") return StartBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "garbage") return FrameGarbageBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "frame") return ShopFrameCostBench.Run(args[1..]);
        if (args.Length > 1 && args[0] == "player")
        {
            // A player past the privacy screen and the cut-scene, for starting the game on with console commands.
            using (new ShopScene(true, Path.GetFullPath(args[1]))) Game.Save.Player.Instance.guideFinish = true;
            return 0;
        }
        if (args.Length > 0 && args[0] == "artsizes") return ArtSizeBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "tables") return TablesStartBench.Run(args[1..]);
        if (TablesStartBench.IsOnce(args)) return TablesStartBench.Once();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
