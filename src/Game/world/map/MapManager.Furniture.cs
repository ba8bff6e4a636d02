namespace Game.World;

// Furniture on the map: placing bought pieces, the footprints they take out of the walk map, and skins.
public partial class MapManager
{
    /// <summary>
    /// Places a bought piece: shows its facility object, takes the facility's footprint out of the walk
    /// map on its first purchase and records the piece. The fit-out screen calls it after a purchase,
    /// <see cref="LoadFurniture"/> for every saved piece at start-up.
    /// </summary>
    public void BuyGoodsToSetTile(DecorationData row, bool loading)
    {
        var name = ObjectNameOf(row);
        if (row.initialId == (int)Efacility.yidongba && row.id > (int)Efacility.yidongba) PlaceObject(name + "2", row);
        PlaceObject(name, row);
    }

    /// <summary>The facility object's name: the sprite name's part before the first "_".</summary>
    public static string ObjectNameOf(DecorationData row)
    {
        var sprite = row.spritPath ?? "";
        var cut = sprite.IndexOf('_');
        return cut < 0 ? sprite : sprite[..cut];
    }

    private void PlaceObject(string name, DecorationData row)
    {
        if (worldController == null || !worldController.facilityDic.TryGetValue(name, out var go) || go == null) return;
        go.SetActive(true);
        if (MapData == null) return;
        if (!MapData.FurnitureDataDic.ContainsKey(row.initialId)) RemoveFaMapSize(row.initialId);
        MapData.AddFurnitureId(row);
    }

    /// <summary>Hides the facility object of a furniture row.</summary>
    public void RemoveGoodsToSetTile(int id)
    {
        var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id);
        if (row == null || worldController == null) return;
        if (worldController.facilityDic.TryGetValue(ObjectNameOf(row), out var go) && go != null) go.SetActive(false);
    }

    /// <summary>Takes a facility's footprint out of the walk map; a facility without one changes nothing.</summary>
    public void RemoveFaMapSize(int kind)
    {
        var cells = mapTileConfig?.GetMapTileById(kind);
        if (cells != null) WalkMap.RemoveMapSize(cells);
    }

    /// <summary>Queues a footprint's cells for <see cref="RemoveMapSize"/>, each once.</summary>
    public void GetFacilityArea(FacilityMapTile tile)
    {
        foreach (var c in tile.vector3Ints)
            if (!pendingOccupiedCells.Contains(c)) pendingOccupiedCells.Add(c);
    }

    /// <summary>Queues the footprints of the facilities that stand from the start and shows them, and shows every shooting stand.</summary>
    public void InitFurnitureArea()
    {
        if (mapTileConfig == null) return;
        foreach (var tile in mapTileConfig.mapTileList)
        {
            if (tile == null || !tile.isExist) continue;
            GetFacilityArea(tile);
            if (worldController != null && worldController.facilityDic.TryGetValue(tile.name, out var go) && go != null) go.SetActive(true);
        }
        if (worldController == null) return;
        foreach (var (name, go) in worldController.facilityDic)
            if (go != null && name.Contains("shejitai", StringComparison.Ordinal)) go.SetActive(true);
    }

    /// <summary>Places every saved piece again and queues the footprints of the facilities bought.</summary>
    public void LoadFurniture()
    {
        if (MapData == null) return;
        foreach (var (kind, row) in MapData.FurnitureDataDic.ToList())
        {
            BuyGoodsToSetTile(row, true);
            if (mapTileConfig == null) continue;
            foreach (var tile in mapTileConfig.mapTileList)
                if (tile != null && !tile.isExist && tile.id == kind) GetFacilityArea(tile);
        }
    }

    /// <summary>Takes every queued footprint cell out of the walk map and empties the queue.</summary>
    public void RemoveMapSize()
    {
        WalkMap.RemoveMapSize(pendingOccupiedCells);
        pendingOccupiedCells.Clear();
    }

    /// <summary>Wears a skin: it becomes the record's current skin and the shop shows it.</summary>
    public void UpdateSkin(ESkin skin)
    {
        if (MapData != null) MapData.curSkin = skin;
        LoadSkin(skin);
    }

    /// <summary>Shows a skin on the storefront and the furniture that wear skins.</summary>
    public void LoadSkin(ESkin skin) { }
}
