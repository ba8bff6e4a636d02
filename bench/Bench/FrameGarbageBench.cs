using System.Diagnostics.Tracing;
using System.Globalization;
using Engine.Rendering;

namespace Bench;

/// <summary>
/// Bytes allocated per steady frame of a full shop with the main screen open over it, as a player
/// plays it: the simulated frame, and the simulated frame with its draw list built. The shop is filled
/// with each number of people, played for a while to settle, then a run of frames is measured with
/// <see cref="GC.GetAllocatedBytesForCurrentThread"/>. With <c>--types</c> the runtime's allocation
/// samples (one per about 100 KB) are counted by type, so the biggest sources show.
/// Usage: <c>garbage [--people 60,120] [--frames 600] [--types]</c>.
/// </summary>
public static class FrameGarbageBench
{
    public static int Run(string[] args)
    {
        var people = new[] { 60, 120 };
        var frames = 600;
        var types = false;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--people" && i + 1 < args.Length) people = args[++i].Split(',').Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToArray();
            else if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--types") types = true;
        }
        Console.WriteLine(FormattableString.Invariant($"bytes allocated per steady frame, main screen open over a full shop, {frames} frames each:"));
        // As in the game, save files are written on the writer thread: what a frame allocates for a save is
        // what the game thread does to hand it over.
        Game.Save.DataManager.WritesInBackground = true;
        // As the game's start does on a worker, the save records' JSON forms are worked out before play.
        Engine.JsonUtility.Prepare(Game.Core.StartUpPrefetch.SaveRecords).Wait();
        try
        {
            foreach (var count in people) MeasureShop(count, frames, types);
        }
        finally
        {
            Game.Save.DataManager.WritesInBackground = false;
        }
        return 0;
    }

    private static void MeasureShop(int count, int frames, bool types)
    {
        using var scene = new ShopScene().Fill(count);
        // Settle: the pools and caches a steady frame uses are made here.
        for (var i = 0; i < 300; i++) Step(scene, i, draw: true);
        var simulated = Measure(scene, frames, draw: false, types);
        var drawn = Measure(scene, frames, draw: true, types);
        // The same frames with nobody new let in (the floor still swept): what the people already in the shop cost.
        s_sweepBytes = s_sweeps = 0;
        var still = Measure(scene, frames, draw: true, types, arrivals: false);
        Console.WriteLine(FormattableString.Invariant(
            $"  {scene.People,4} people   simulated {simulated.perFrame,8:F0} B/frame   simulated + draw list {drawn.perFrame,8:F0} B/frame   the same, nobody arriving {still.perFrame,8:F0} B/frame"));
        Console.WriteLine(FormattableString.Invariant(
            $"               collecting the floor (as a player does every half a second; not in the frames above) {s_sweepBytes / (double)Math.Max(s_sweeps, 1),8:F0} B a time"));
        foreach (var (type, samples) in simulated.sources.Concat(drawn.sources).Concat(still.sources).GroupBy(s => s.Key)
                     .Select(g => (g.Key, g.Sum(s => s.Value))).OrderByDescending(s => s.Item2).Take(15))
            Console.WriteLine(FormattableString.Invariant($"      {samples,5} samples  {type}{Owners(type)}"));
    }

    /// <summary>For a compiler-made type (a closure, an iterator), the game's classes that hold one of that name.</summary>
    private static string Owners(string type)
    {
        if (!type.StartsWith('<')) return "";
        var owners = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a.GetName().Name is "Engine" or "Framework" or "Game")
            .SelectMany(a => a.GetTypes())
            .Where(t => t.IsNested && t.Name == type && t.DeclaringType != null)
            .Select(t => t.DeclaringType!.Name + "{" + string.Join(",", t.GetFields().Select(f => f.Name)) + "}")
            .Distinct()
            .ToArray();
        return owners.Length == 0 ? "" : "  (in " + string.Join(", ", owners.Take(8)) + (owners.Length > 8 ? ", …" : "") + ")";
    }

    private static long s_sweepBytes;
    private static long s_sweeps;

    /// <summary>
    /// One frame; the bytes the game allocated in it. The bench's own top-up (queueing people and
    /// sweeping the coins so the shop stays full; only the sweep when nobody is let in) runs before the
    /// frame and is not counted.
    /// </summary>
    private static long Step(ShopScene scene, int frame, bool draw, bool arrivals = true)
    {
        if (frame % 30 == 0)
        {
            if (arrivals) scene.TopUp();
            else
            {
                var swept = GC.GetAllocatedBytesForCurrentThread();
                scene.Sweep();
                s_sweepBytes += GC.GetAllocatedBytesForCurrentThread() - swept;
                s_sweeps++;
            }
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Host.Step(1.0 / 60);
        if (draw) Renderer.BuildFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static (double perFrame, Dictionary<string, int> sources) Measure(ShopScene scene, int frames, bool draw, bool types, bool arrivals = true)
    {
        using var listener = types ? new AllocationSampler() : null;
        long bytes = 0;
        for (var i = 0; i < frames; i++) bytes += Step(scene, i + 1, draw, arrivals);
        return (bytes / (double)frames, listener?.Samples ?? new Dictionary<string, int>());
    }

    /// <summary>Counts the runtime's allocation samples by the type allocated.</summary>
    private sealed class AllocationSampler : EventListener
    {
        public readonly Dictionary<string, int> Samples = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventName != "GCAllocationTick_V4" || e.Payload == null) return;
            var index = e.PayloadNames!.IndexOf("TypeName");
            var type = index >= 0 ? e.Payload[index] as string ?? "?" : "?";
            lock (Samples) Samples[type] = Samples.GetValueOrDefault(type) + 1;
        }
    }
}
