namespace Game.World;

// The map record: its load at start-up and its writes.
public partial class MapManager
{
    /// <summary>The map record's file, relative to the save folder.</summary>
    public const string MapFile = "/Mapssss.json";

    /// <summary>
    /// Loads the map record into a fresh default record and rebuilds its indexes. A missing, empty or
    /// unreadable file leaves the fresh record, which is still set up, so the map is built from the
    /// tile table alone.
    /// </summary>
    public void LoadData()
    {
        MapData = new MapSaveData();
        DataManager.Instance.LoadData(ref MapData, MapFile, DataInit);
        MapData ??= new MapSaveData();
        if (!MapData.IsInited) DataInit();
        if (MapData.WasMigrated) SaveMapDataNow();
        WorldEvents.Current.RaiseMapLoaded();
        // Features change the record's lists in place (skins, community buildings, stand shots):
        // every change reaches the disk within the write delay.
        DataManager.KeepSaved(MapFile, SaveMapDataIfChanged);
    }

    /// <summary>The load's completion: the record rebuilds its run-time state.</summary>
    public void DataInit() => MapData?.Init();

    /// <summary>Writes the map record whole, enciphered.</summary>
    public void SaveMapData()
    {
        if (MapData == null) return;
        DataManager.Instance.SaveData(MapData, MapFile, true);
        Debug.Log("Map:" + MapData.GetType().Name);
    }

    /// <summary>Writes the record when it differs from what was last written.</summary>
    public void SaveMapDataIfChanged()
    {
        if (MapData != null && DataManager.Instance.SaveIfChanged(MapData, MapFile, true) && Debug.logEnabled) Debug.Log("Map:" + MapData.GetType().Name);
    }

    /// <summary>A purchase or placement changed the record: it is written at the end of this frame, as a milestone.</summary>
    public void SaveMapDataNow()
    {
        DataManager.MarkDirty(MapFile, SaveMapData);
        DataManager.SaveMilestone();
    }

    /// <summary>Records a bought piece of furniture in the map record.</summary>
    public void AddMapData(DecorationData row) => MapData?.AddFurnitureId(row);

    /// <summary>Whether the furniture piece with that id was bought (false before the record is loaded).</summary>
    public bool HasFurniture(int id) => MapData != null && MapData.HasFurniture(id);

    /// <summary>The current row of a bought facility kind, or null.</summary>
    public DecorationData? GetFurnitureData(int kind) => MapData?.GetFurnitureData(kind);

    /// <summary>The current row of every facility bought, in the order the facilities were first bought.</summary>
    public IEnumerable<DecorationData> PlacedFurniture() => MapData?.PlacedFurniture() ?? Enumerable.Empty<DecorationData>();

    /// <summary><see cref="PlacedFurniture()"/> into a list the caller keeps (emptied first).</summary>
    public void PlacedFurniture(List<DecorationData> into)
    {
        if (MapData != null) MapData.PlacedFurniture(into);
        else into.Clear();
    }

    /// <summary>Adds a skin to those the player owns.</summary>
    public void AddSkin(ESkin skin) => MapData?.AddSkin(skin);
}
