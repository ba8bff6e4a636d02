/*
 * Loads the walk map and the facility table as assets, parses ShopLayout.json, and compares them
 * by name, kind and cell, so a change made in one but not carried over to the others fails here.
 * The helper properties read the parsed layout anew on each use. Cells are whole grid coordinates
 * and positions are world coordinates, tied together by the grid origin. The last test goes beyond
 * comparison: it takes all footprints out of the walk map and searches a path from the door to
 * each marker.
 */
using System.Text.Json;

namespace Game.Tests.World;

/// <summary>
/// The shop layout's three generated files agree: the walk map, the footprints, the facility
/// table and the scene layout's facility objects and markers.
/// </summary>
public sealed class ShopLayoutTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game exists by the time the
    /// constructor loads assets and reads contentPath.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly MapTileConfig _tiles;
    private readonly FacilityDataConfig _facilities;
    private readonly JsonElement _layout;
    private readonly Vector3 _origin;

    public ShopLayoutTests()
    {
        _tiles = Resources.Load<MapTileConfig>(MapTileConfig.AssetPath)!;
        _facilities = Resources.Load<FacilityDataConfig>(FacilityDataConfig.AssetPath)!;
        var file = Path.Combine(Application.contentPath, "Prefab", "3D", "ShopLayout.json");
        _layout = JsonDocument.Parse(File.ReadAllText(file)).RootElement.Clone();
        _origin = Vec(_layout.GetProperty("grid").GetProperty("origin"));
    }

    public void Dispose() => _game.Dispose();

    private static Vector3 Vec(JsonElement e) => new(e.GetProperty("x").GetSingle(), e.GetProperty("y").GetSingle(), e.GetProperty("z").GetSingle());

    private static Vector3Int Cell(JsonElement e) => new(e.GetProperty("x").GetInt32(), e.GetProperty("y").GetInt32(), e.GetProperty("z").GetInt32());

    private IEnumerable<JsonElement> Facilities => _layout.GetProperty("facility").EnumerateArray();

    /// <summary>
    /// ToDictionary throws on a repeated name, so two markers called the same fail the tests that
    /// read this. It is rebuilt on every access, which is why tests with several lookups keep a
    /// local copy.
    /// </summary>
    private Dictionary<string, Vector3Int> Markers =>
        _layout.GetProperty("towards").EnumerateArray().ToDictionary(m => m.GetProperty("name").GetString()!, m => Cell(m.GetProperty("cell")));

    /// <summary>
    /// Cells of all pieces merged into one set; a cell shared by two pieces appears once and is not
    /// reported.
    /// </summary>
    private HashSet<Vector3Int> Footprints => _tiles.mapTileList.SelectMany(t => t.vector3Ints).ToHashSet();

    [Fact]
    public void EveryStandingCellAndMarkerIsWalkableAndFreeOfFurniture()
    {
        Assert.NotNull(_tiles);
        Assert.NotNull(_facilities);
        var walk = _tiles.V3intByETileWalkList.ToHashSet();
        // The set drops repeats, so equal counts prove that no walk cell is listed twice.
        Assert.Equal(_tiles.V3intByETileWalkList.Count, walk.Count);
        var taken = Footprints;
        var standing = _facilities.facilityDatas.SelectMany(d => d.v3IntList).Concat(Markers.Values).ToList();
        // Assert.All passes on an empty list, so without this line missing data would look like
        // success.
        Assert.NotEmpty(standing);
        Assert.All(standing, c => Assert.Contains(c, walk));
        Assert.All(standing, c => Assert.DoesNotContain(c, taken));
    }

    [Fact]
    public void FootprintsLieInsideTheGridAndMatchTheSceneObjects()
    {
        var grid = _layout.GetProperty("grid");
        int width = grid.GetProperty("width").GetInt32(), height = grid.GetProperty("height").GetInt32();
        Assert.All(Footprints, c => Assert.True(c.x >= 0 && c.y >= 0 && c.x < width && c.y < height, c.ToString()));

        // Objects with an empty footprint have no entry in the tile list and are left out; the
        // remaining names must match it in both directions.
        var fromScene = Facilities
            .Where(f => f.GetProperty("footprint").GetArrayLength() > 0)
            .ToDictionary(f => f.GetProperty("name").GetString()!, f => f.GetProperty("footprint").EnumerateArray().Select(Cell).ToList());
        Assert.Equal(fromScene.Keys.Order(), _tiles.mapTileList.Select(t => t.name).Order());
        foreach (var tile in _tiles.mapTileList)
        {
            // Compares lists, so the cells must come in the same order as well as be the same.
            Assert.Equal(fromScene[tile.name], tile.vector3Ints);
            var kind = Facilities.First(f => f.GetProperty("name").GetString() == tile.name).GetProperty("kind").GetInt32();
            Assert.Equal(kind, tile.id);
        }
        // Init is run for its error log: a repeated id would be reported with this prefix.
        _tiles.Init();
        Assert.DoesNotContain(_game.Errors, e => e.StartsWith("相同id"));
    }

    [Fact]
    public void TheSceneHasAnObjectForEveryFurnitureKindAndAMarkerForEveryFacilityRow()
    {
        var names = Facilities.Select(f => f.GetProperty("name").GetString()!).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Kinds from 1000 up have no scene object of their own. The object for miaopu1 is named
        // "miaopu", without the number.
        foreach (var kind in Enum.GetValues<Efacility>().Where(k => k != Efacility.None && (int)k < 1000))
            Assert.Contains(kind == Efacility.miaopu1 ? "miaopu" : kind.ToString(), names);
        // The position in the list is checked too: these two must be the last objects, with
        // menmian at the very end.
        Assert.Equal("BackStreetGate", names[^2]);
        Assert.Equal("menmian", names[^1]);

        var markers = Markers;
        foreach (var row in _facilities.facilityDatas)
            foreach (var name in FacilityDataConfig.MarkerNames(row.efacility))
                Assert.True(markers.ContainsKey(name), "marker " + name);
        foreach (var name in new[] { "门口", "离开1", "离开", "buyGun", "SignPop", "MainLine", "Rubbish1", "Rubbish2", "Rubbish3", "Rubbish4" })
            Assert.True(markers.ContainsKey(name), "marker " + name);
        // The path test below starts from walk cell 0, so that cell has to be the door.
        Assert.Equal(_tiles.V3intByETileWalkList[0], markers["门口"]);
    }

    [Fact]
    public void MarkerPositionsConvertToTheirCells()
    {
        var world = new GameObject("3d").AddComponent<WorldController>();
        var grid = new GameObject("Grid");
        // Without the layout's origin the grid would sit at zero and the conversions would be off
        // by that offset.
        grid.transform.position = _origin;
        world.m_Grid = grid.AddComponent<Grid>();
        foreach (var m in _layout.GetProperty("towards").EnumerateArray())
        {
            var cell = Cell(m.GetProperty("cell"));
            Assert.Equal(cell, world.WorldToCell(Vec(m.GetProperty("position"))));
            // The way back is compared exactly, so a marker has to sit on the very point
            // CellToWorld gives for its cell, not just somewhere inside it.
            Assert.Equal(Vec(m.GetProperty("position")), world.CellToWorld(cell));
        }
    }

    [Fact]
    public void WithEveryPieceBoughtEveryMarkerCanStillBeReachedFromTheDoor()
    {
        var finder = AStarPathCtr.Instance;
        finder.walkMap.MapSizeAddList(_tiles.V3intByETileWalkList);
        // Must follow the adding, which would otherwise make these cells walkable again. All
        // pieces together leave the least floor the player can end up with.
        finder.walkMap.RemoveMapSize(Footprints);
        var door = _tiles.V3intByETileWalkList[0];
        // The four tables are shared by all the searches. ClearData empties them after each one,
        // so that an entry left from an earlier marker can't pass for a found way.
        var open = new SlotOrderedMap<Vector3Int, int>();
        var steps = new Dictionary<Vector3Int, int>();
        var came = new Dictionary<Vector3Int, Vector3Int>();
        var seen = new HashSet<Vector3Int>();
        foreach (var (name, cell) in Markers)
        {
            finder.InitStartAndEndPoint(door, cell);
            finder.InitAStar(open, steps, came, seen);
            finder.AStarSearchPath(open, steps, came, seen);
            // A reached cell is a key in came, with the cell it was entered from as value. The
            // door's own marker passes too, because a search that ends at its start counts as
            // found.
            Assert.True(came.ContainsKey(cell), "no way from the door to " + name);
            finder.ClearData(open, steps, came, seen);
        }

        var markers = Markers;
        // Counts the floor left at least 5 columns right of the door and at least one row above
        // 离开1, with all furniture in place.
        var wander = finder.walkMap.walkCells.Keys.Count(c => c.x >= markers["门口"].x + 5 && c.y >= markers["离开1"].y + 1);
        Assert.True(wander > 100, "wander cells: " + wander);
    }
}
