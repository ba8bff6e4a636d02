using System.Globalization;
using Engine.Rendering;

namespace Bench;

/// <summary>
/// How big the art is drawn: a full shop with the main screen open over it is played headless in a
/// window of the game's start size (540×960), and over a stretch of frames every sprite drawn is
/// measured against its picture in the texture. For each texture it prints its size and memory, how
/// many of its sprites were drawn, and the largest and the median scale they were drawn at (1 is one
/// texture pixel a window pixel; below 1 the texture holds more pixels than the window shows).
/// Usage: <c>artsizes [--people 120] [--frames 600]</c>.
/// </summary>
public static class ArtSizeBench
{
    public static int Run(string[] args)
    {
        var people = 120;
        var frames = 600;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--people" && i + 1 < args.Length) people = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
        }
        Renderer.SetScreenSize(540, 960);
        using var scene = new ShopScene().Fill(people);
        var scales = new Dictionary<Engine.Texture2D, Dictionary<(float, float, float, float), float>>();
        for (var f = 0; f < frames; f++)
        {
            if (f % 30 == 0) scene.TopUp();
            scene.Host.Step(1.0 / 60);
            foreach (ref readonly var c in Renderer.BuildFrame().AsSpan())
            {
                if (c.Kind != DrawKind.Sprite || c.Texture == null) continue;
                var s = c.Source;
                var w = s.width > 0 ? s.width : c.Texture.width;
                var h = s.height > 0 ? s.height : c.Texture.height;
                if (w <= 0 || h <= 0) continue;
                var scale = Math.Max(Math.Abs(c.Dest.width) / w, Math.Abs(c.Dest.height) / h);
                if (!scales.TryGetValue(c.Texture, out var sprites)) scales[c.Texture] = sprites = new();
                var key = (s.x, s.y, s.width, s.height);
                sprites[key] = Math.Max(sprites.GetValueOrDefault(key), scale);
            }
        }
        Console.WriteLine(FormattableString.Invariant($"art drawn over {frames} frames of a full shop ({scene.People} people) in a 540×960 window: texture, MB, sprites drawn, largest and median scale"));
        foreach (var (texture, sprites) in scales.OrderByDescending(t => (long)t.Key.width * t.Key.height))
        {
            var sorted = sprites.Values.OrderBy(v => v).ToArray();
            Console.WriteLine(FormattableString.Invariant(
                $"  {Path.GetFileName(texture.SourceFile ?? texture.name),-34} {texture.width,5}×{texture.height,-5} {texture.width * (long)texture.height * 4 / 1048576.0,6:F1}   {sprites.Count,5}   {sorted[^1],6:F3}   {sorted[sorted.Length / 2],6:F3}"));
        }
        return 0;
    }
}
