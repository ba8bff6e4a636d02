namespace Game.Tests.World;

/// <summary>
/// A headless engine with a bare shop world: a world controller at grid origin zero, the map
/// manager pointing at it, and a walk map drawn from rows of text ('.' walkable, '#' not; the
/// last row is y 0). Markers are objects under the world's markers.
/// </summary>
public sealed class WorldFixture : IDisposable
{
    public WorldFixture(params string[] rows)
    {
        Game = new HeadlessGame();
        var root = new GameObject("3d");
        World = root.AddComponent<WorldController>();
        World.towards = new GameObject("towards").transform;
        World.towards.SetParent(root.transform, false);
        World.facility = new GameObject("facility").transform;
        World.facility.SetParent(root.transform, false);
        Map = MapManager.Instance;
        Map.worldController = World;
        Map.aStar = AStarPathCtr.Instance;
        _random = RandomSource.Generator;
        RandomSource.Generator = new System.Random(7);
        for (var r = 0; r < rows.Length; r++)
        {
            var y = rows.Length - 1 - r;
            for (var x = 0; x < rows[r].Length; x++)
                if (rows[r][x] == '.') Walk.MapSizeAdd(new Vector3Int(x, y, 0));
        }
    }

    private readonly System.Random _random;

    public HeadlessGame Game { get; }
    public WorldController World { get; }
    public MapManager Map { get; }
    public InStoreModel Walk => AStarPathCtr.Instance.walkMap;

    /// <summary>A marker object at a cell's centre.</summary>
    public GameObject Marker(string name, int x, int y)
    {
        var go = new GameObject(name);
        go.transform.SetParent(World.towards!, false);
        go.transform.position = World.CellToWorld(new Vector3Int(x, y, 0));
        World.towardsDic[name] = go;
        return go;
    }

    /// <summary>A facility object under the world's facilities.</summary>
    public GameObject Facility(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(World.facility!, false);
        go.SetActive(false);
        World.facilityDic[name] = go;
        return go;
    }

    /// <summary>A person with a walker standing at a cell.</summary>
    public SearchPath Person(int x, int y, string name = "person")
    {
        var go = new GameObject(name);
        go.transform.position = World.CellToWorld(new Vector3Int(x, y, 0));
        return go.AddComponent<SearchPath>();
    }

    public Vector3Int CellOf(Component c) => World.WorldToCell(c.transform.position);

    public void Dispose()
    {
        RandomSource.Generator = _random;
        Game.Dispose();
    }
}
