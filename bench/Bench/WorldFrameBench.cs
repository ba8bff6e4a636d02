/*
 * Times one engine step and draw-list build for a tile floor under many sprites, a third of them
 * moving. Setup builds the scene once per picture count and keeps the moving transforms in
 * _walkers; two frames run there so first-frame work is not measured. Frame shifts each walker
 * before stepping, so the build works on changed positions, and the positions carry over from one
 * call to the next.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Rendering;

namespace Bench;

/// <summary>
/// One headless frame of a crowded shop world: a 40 × 24 floor tile map and many upright pictures
/// (people moving every frame, furniture standing) sorted back to front through the shop camera.
/// </summary>
[MemoryDiagnoser]
public class WorldFrameBench
{
    private EngineHost _host = null!;
    private string _dir = "";
    private readonly List<Transform> _walkers = new();

    [Params(100, 1000)]
    public int Pictures;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new FakeClock(), _dir);
        Renderer.SetScreenSize(540, 960);
        var cam = new GameObject("shop camera").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, 10);
        cam.orthographicSize = 12;
        var tex = new Texture2D(64, 64) { name = "sheet" };
        var tileSprite = new Sprite(tex, new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), default, 64);
        var person = new Sprite(tex, new Rect(0, 0, 56, 100), new Vector2(0.5f, 0f), default, 64);
        var grid = new GameObject("Grid").AddComponent<Grid>();
        grid.transform.position = new Vector3(-20, -12, 0);
        var floor = new GameObject("floor");
        floor.transform.SetParent(grid.transform, false);
        var map = floor.AddComponent<Tilemap>();
        floor.AddComponent<TilemapRenderer>();
        var tile = new Tile { sprite = tileSprite };
        for (var y = 0; y < 24; y++)
            for (var x = 0; x < 40; x++)
                map.SetTile(new Vector3Int(x, y, 0), tile);
        // The fixed seed gives the same layout in each run, so timings can be compared.
        var random = new Random(7);
        for (var i = 0; i < Pictures; i++)
        {
            var go = new GameObject("p" + i);
            // Next leaves out its upper bound, so x runs from -9.5 to 9.5 and y from -11.5 to
            // 11.5.
            go.transform.position = new Vector3(random.Next(-10, 10) + 0.5f, random.Next(-12, 12) + 0.5f, 0);
            go.AddComponent<SpriteRenderer>().sprite = person;
            // Indexes 0, 3, 6 and so on walk: 34 of 100 pictures, 334 of 1000.
            if (i % 3 == 0) _walkers.Add(go.transform);
        }
        _host.RunFrames(2);
    }

    [Benchmark]
    public int Frame()
    {
        foreach (var w in _walkers)
        {
            var p = w.position;
            // A walker past 12 starts again at -12, so it stays within the floor's height however
            // long the benchmark runs; one crossing takes about 1200 frames.
            w.position = new Vector3(p.x, p.y > 12 ? -12 : p.y + 0.02f, 0);
        }
        _host.Step(1.0 / 60);
        return Renderer.BuildFrame().Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_dir, true);
    }
}
