using BenchmarkDotNet.Attributes;
using Engine;
using Game.World;

namespace Bench;

/// <summary>
/// One A* search on the shop's walk map with every piece of furniture placed, as a walker runs it:
/// from the door across the shop (typical), and to a cell enclosed by furniture (unreachable: the
/// search visits every reachable cell before it gives up).
/// </summary>
[MemoryDiagnoser]
public class PathFindingBench
{
    private readonly SlotOrderedMap<Vector3Int, int> _open = new();
    private readonly Dictionary<Vector3Int, int> _steps = new();
    private readonly Dictionary<Vector3Int, Vector3Int> _came = new();
    private readonly HashSet<Vector3Int> _seen = new();
    private readonly List<Vector3Int> _path = new();
    private readonly List<EDirType> _dirs = new();
    private AStarPathCtr _finder = null!;
    private Vector3Int _door;
    private Vector3Int _farCorner;
    private Vector3Int _enclosed;
    private string _dir = "";
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new FakeClock(), _dir);
        var tiles = Resources.Load<MapTileConfig>(MapTileConfig.AssetPath) ?? throw new InvalidOperationException("no map tile table");
        _finder = AStarPathCtr.Instance;
        foreach (var c in tiles.V3intByETileWalkList) _finder.walkMap.MapSizeAdd(c);
        foreach (var tile in tiles.mapTileList) _finder.walkMap.RemoveMapSize(tile.vector3Ints);
        _door = tiles.V3intByETileWalkList[0];
        _farCorner = _finder.walkMap.walkCells.Keys.OrderByDescending(c => c.x + c.y).First();
        // The counter's footprint: walkable before the purchase, never reached after it.
        _enclosed = tiles.mapTileList.First(t => t.name == "guitai").vector3Ints[0];
    }

    private bool Search(Vector3Int end)
    {
        _finder.InitStartAndEndPoint(_door, end);
        _finder.InitAStar(_open, _steps, _came, _seen);
        _finder.AStarSearchPath(_open, _steps, _came, _seen);
        var found = _came.ContainsKey(end);
        if (found) _finder.GetPath(_came, _path, _dirs);
        _finder.ClearData(_open, _steps, _came, _seen);
        return found;
    }

    [Benchmark]
    public bool DoorToFarCorner() => Search(_farCorner);

    [Benchmark]
    public bool UnreachableTarget() => Search(_enclosed);

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_dir, true);
    }
}
