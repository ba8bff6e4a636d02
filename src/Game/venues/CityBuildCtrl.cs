namespace Game.Venues;

/// <summary>The money of the city buildings: what a visit pays and the money each building holds.</summary>
public static class CityBuildCtrl
{
    /// <summary>What a walker's visit to the building pays (0 for a building the player does not have).</summary>
    public static double GetMoney(int id) => MapManager.Instance.citys.Find(c => c.id == id)?.money ?? 0;

    /// <summary>Books a visit's money on the building's record, which is written with the map.</summary>
    public static void Revenue(int id, double money)
    {
        var map = MapManager.Instance;
        var record = map.MapData;
        if (record == null || money <= 0) return;
        record.SetSaveMapData(id);
        record.GetBuildingData(id)!.money += money;
        map.SaveMapDataNow();
    }
}
