namespace Game.World;

/// <summary>
/// The map tile table "Config/Map/MapTileConfig": every facility footprint, every walkable cell of the
/// shop in the walk map's slot order (the door first) and the community map's cells. The shop layout
/// generator of the asset tool writes it, together with the facility table and the scene layout.
/// </summary>
public class MapTileConfig : ScriptableObject
{
    public const string AssetPath = "Config/Map/MapTileConfig";

    public List<FacilityMapTile> mapTileList = new();
    /// <summary>Every walkable cell of the shop, in the order the walk map is built.</summary>
    public List<Vector3Int> V3intByETileWalkList = new();
    public List<Vector3Int> CommunityTiles = new();
    /// <summary>A cell looked up while the layout is authored.</summary>
    public Vector3Int find;

    /// <summary>Footprint by facility id; rebuilt by <see cref="Init"/>.</summary>
    public Dictionary<int, FacilityMapTile> mapTileByIdDic = new();
    /// <summary>Cell to footprint; filled only while the layout is authored.</summary>
    public Dictionary<Vector3Int, FacilityMapTile> mapTileDic = new();

    /// <summary>Indexes the footprints by id; a second footprint with an id already indexed is left out.</summary>
    public void Init()
    {
        mapTileByIdDic.Clear();
        mapTileDic.Clear();
        foreach (var tile in mapTileList)
        {
            if (tile == null) continue;
            if (!mapTileByIdDic.TryAdd(tile.id, tile)) Debug.LogError(string.Format("相同id{0}", tile.id));
        }
    }

    /// <summary>The footprint cells of a facility, or null when no footprint has that id.</summary>
    public List<Vector3Int>? GetMapTileById(int id) => mapTileByIdDic.TryGetValue(id, out var tile) ? tile.vector3Ints : null;
}
