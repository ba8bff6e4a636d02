using System.Diagnostics;
using System.Globalization;
using Desktop;
using Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Bench;

/// <summary>
/// What a frame of a full shop with the main screen open over it costs the game thread, held against a
/// bare sprite batch drawing the same quads in the same window: the simulated frame (update), building
/// its draw list, and submitting it through the game's renderer, then the same quads (same textures,
/// same number, same order, as the renderer last sent them) drawn with one plain batch. The two are
/// timed in turn, frame by frame, in one process, so the machine's load weighs on both alike; the
/// swap that shows each picture is left out of both. Reported per number of people: the median with
/// min and max of each part, the whole frame against the bare batch (also in the drawing thread's CPU
/// time, which leaves out what other processes take of the core on a busy machine), and the people's
/// cost 120 against 60.
/// A hand-made loop rather than the benchmark harness: the game frame moves the shop on and can't be
/// repeated in place, only one window may live in a process, and the two sides must alternate.
/// With <c>--shots DIR</c> the first round writes the picture of a few measured frames to DIR
/// (shop-PEOPLE-FRAME.png), to hold the picture of one build against another's.
/// Usage (needs a display, e.g. <c>xvfb-run -a</c>): <c>frame [--people 60,120] [--frames 1200] [--rounds 2] [--shots DIR]</c>.
/// </summary>
public static class ShopFrameCostBench
{
    private sealed class Window : Microsoft.Xna.Framework.Game
    {
        public Window() => _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DesktopGame.WindowWidth,
            PreferredBackBufferHeight = DesktopGame.WindowHeight,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    private readonly record struct Quad(XnaTexture Texture, Vector2 Position, Rectangle Source, Color Color, float Rotation, Vector2 Origin, Vector2 Scale, SpriteEffects Effects);

    private sealed class Samples
    {
        public readonly List<double> Update = new(), Build = new(), Submit = new(), Frame = new(), Bare = new();
        /// <summary>The same, counted in the CPU time of the drawing thread (what other processes' turns on the core leave out).</summary>
        public readonly List<double> UpdateCpu = new(), FrameCpu = new(), BareCpu = new();
        public int People, Quads, Commands, DrawCalls, BareDrawCalls, Clips;
    }

    private static string? s_shots;

    public static int Run(string[] args)
    {
        var people = new[] { 60, 120 };
        var frames = 1200;
        var rounds = 2;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--people" && i + 1 < args.Length) people = args[++i].Split(',').Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToArray();
            else if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--rounds" && i + 1 < args.Length) rounds = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--shots" && i + 1 < args.Length) s_shots = args[++i];
        }

        using var fonts = FontBook.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        TextMetrics.Measurer = fonts;
        using var window = new Window();
        window.RunOneFrame();
        Renderer.SetScreenSize(DesktopGame.WindowWidth, DesktopGame.WindowHeight);
        var device = window.GraphicsDevice;
        using var renderer = new DrawListRenderer(device, fonts);
        using var bare = new SpriteBatch(device);
        using var noCull = new RasterizerState { CullMode = CullMode.None };

        var results = people.ToDictionary(p => p, _ => new Samples());
        for (var round = 0; round < rounds; round++)
            foreach (var count in people)
                Measure(count, frames, device, renderer, bare, noCull, results[count], round == 0 ? s_shots : null);

        Console.WriteLine(FormattableString.Invariant(
            $"full shop, main screen open, {rounds} round(s) of {frames} frames per number of people; ms per frame, median [min … max]; load average {Load()}"));
        foreach (var count in people)
        {
            var s = results[count];
            Console.WriteLine(FormattableString.Invariant($"  {count} asked, {s.People} people, {s.Commands} commands ({s.Clips} clips), {s.Quads} quads, {s.DrawCalls} draw calls ({s.BareDrawCalls} for the bare batch):"));
            Console.WriteLine("    update      " + Spread(s.Update));
            Console.WriteLine("    draw list   " + Spread(s.Build));
            Console.WriteLine("    submit      " + Spread(s.Submit));
            Console.WriteLine("    whole frame " + Spread(s.Frame));
            Console.WriteLine("    bare batch  " + Spread(s.Bare));
            var pairs = s.Frame.Zip(s.Bare, (f, b) => f / b).ToList();
            Console.WriteLine(FormattableString.Invariant(
                $"    whole frame / bare batch: {Median(s.Frame) / Median(s.Bare):F2}× (median of frame-by-frame ratios {Median(pairs):F2}×)"));
            if (s.FrameCpu.Count > 0 && !double.IsNaN(s.FrameCpu[0]))
                Console.WriteLine(FormattableString.Invariant(
                    $"    in the thread's CPU time: update {Median(s.UpdateCpu):F3}, whole frame {Median(s.FrameCpu):F3}, bare batch {Median(s.BareCpu):F3}, {Median(s.FrameCpu) / Median(s.BareCpu):F2}×"));
        }
        if (results.TryGetValue(60, out var sixty) && results.TryGetValue(120, out var double_))
        {
            Console.WriteLine(FormattableString.Invariant(
                $"  120 / 60 people: update {Median(double_.Update) / Median(sixty.Update):F2}×, update + draw list {Median(Sum(double_.Update, double_.Build)) / Median(Sum(sixty.Update, sixty.Build)):F2}×, whole frame {Median(double_.Frame) / Median(sixty.Frame):F2}×; in CPU time update {Median(double_.UpdateCpu) / Median(sixty.UpdateCpu):F2}×, whole frame {Median(double_.FrameCpu) / Median(sixty.FrameCpu):F2}×"));
        }
        return 0;
    }

    private static void Measure(int count, int frames, GraphicsDevice device, DrawListRenderer renderer, SpriteBatch bare, RasterizerState noCull, Samples into, string? shots)
    {
        using var scene = new ShopScene().Fill(count);
        var quads = new List<Quad>();
        void Record(XnaTexture t, Vector2 p, Rectangle s, Color c, float r, Vector2 o, Vector2 sc, SpriteEffects e) => quads.Add(new Quad(t, p, s, c, r, o, sc, e));

        const int warmUp = 300;
        for (var i = -warmUp; i < frames; i++)
        {
            if (i % 30 == 0) scene.TopUp();
            var measured = i >= 0;
            // The two sides take turns at going first.
            if (measured && i % 2 == 1) Bare();
            var cpuStart = ThreadCpu.Ms();
            var start = Stopwatch.GetTimestamp();
            scene.Host.Step(1.0 / 60);
            var updated = Stopwatch.GetTimestamp();
            var cpuUpdated = ThreadCpu.Ms();
            var list = Renderer.BuildFrame();
            var built = Stopwatch.GetTimestamp();
            renderer.Draw(list);
            var submitted = Stopwatch.GetTimestamp();
            var cpuEnd = ThreadCpu.Ms();
            if (shots != null && i is 0 or 150 or 300 or 450) Screenshot.Save(device, Path.Combine(shots, FormattableString.Invariant($"shop-{count}-{i}.png")));
            device.Present();
            if (measured)
            {
                into.Update.Add(Ms(start, updated));
                into.Build.Add(Ms(updated, built));
                into.Submit.Add(Ms(built, submitted));
                into.Frame.Add(Ms(start, submitted));
                into.FrameCpu.Add(cpuEnd - cpuStart);
                into.UpdateCpu.Add(cpuUpdated - cpuStart);
            }
            // The bare side draws what the renderer sent last; it is recorded again now and then, untimed.
            if (i % 60 == 0 || quads.Count == 0)
            {
                quads.Clear();
                renderer.QuadWatcher = Record;
                renderer.Draw(list);
                renderer.QuadWatcher = null;
                device.Present();
                into.Quads = quads.Count;
                into.DrawCalls = renderer.DrawCalls;
                into.BareDrawCalls = quads.Count == 0 ? 0 : 1 + quads.Zip(quads.Skip(1), (a, b) => ReferenceEquals(a.Texture, b.Texture) ? 0 : 1).Sum();
                into.Clips = 0;
                foreach (ref readonly var command in list.AsSpan())
                    if (command.Kind == DrawKind.PushClip) into.Clips++;
                into.Commands = list.Count;
                into.People = scene.People;
            }
            if (measured && i % 2 == 0) Bare();
        }

        void Bare()
        {
            var cpuStart = ThreadCpu.Ms();
            var start = Stopwatch.GetTimestamp();
            device.Clear(Color.Black);
            bare.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, noCull);
            foreach (var q in quads) bare.Draw(q.Texture, q.Position, q.Source, q.Color, q.Rotation, q.Origin, q.Scale, q.Effects, 0f);
            bare.End();
            into.Bare.Add(Ms(start, Stopwatch.GetTimestamp()));
            into.BareCpu.Add(ThreadCpu.Ms() - cpuStart);
            device.Present();
        }
    }


    private static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    private static List<double> Sum(List<double> a, List<double> b) => a.Zip(b, (x, y) => x + y).ToList();

    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

    private static string Spread(List<double> values) =>
        FormattableString.Invariant($"{Median(values),7:F3} [{values.Min():F3} … {values.Max():F3}]");

    private static string Load()
    {
        try
        {
            return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
        }
        catch (IOException)
        {
            return "?";
        }
    }
}
