namespace Game.Core;

// Developer commands of the city and the expeditions.
public partial class LogHelper
{
    private void AddCityCommands(DebugConsole console)
    {
        console.AddCommand("city", "进入社区", () => WorldController.instance?.facilityClickController?.ToCity(false));
        console.AddCommand("citypreview", "预览社区（全部满级）", () => WorldController.instance?.facilityClickController?.ToCity(true));
        console.AddCommand<int>("citybuild", "社区建筑 行id：直接建到这一级", CityBuild);
        console.AddCommand<int>("charmadd", "魅力 + num", n => DataManager.Instance.AddGoods(EGoodsType.Charm, n));
        console.AddCommand<int>("storelevel", "店铺等级（只改等级，社区入口随之显示）", StoreLevel);
        console.AddCommand<int>("buildcard", "后街建筑卡片 0车队 1雕像 2苗圃 3社区 4道场", kind => WorldController.instance?.GardenInvoke((EGardenBuildType)kind));
        console.AddCommand("fleet", "打开车队派遣", () => Screens.GetController<Game.Venues.DispatcherController>()?.OpenWindow());
        console.AddCommand<int>("fleetclear", "车队 槽位(0-3)：返回时间提前10000秒", Game.Venues.DispatcherModel.ClearCD);
    }

    /// <summary>Sets the store level alone and shows or hides the city's door to match.</summary>
    private static void StoreLevel(int level)
    {
        var player = PlayerFor("storelevel");
        if (player == null) return;
        player.storeLv = Math.Max(0, level);
        WorldController.instance?.ShowCityEntry(player.storeLv > DataManager.CommunityUnlockAfterLevel);
    }

    /// <summary>Records every row of a building kind up to the given row, as builds and upgrades would.</summary>
    private static void CityBuild(int id)
    {
        var row = Game.Venues.CityBuildCtrl.Table?.GetData(id);
        var save = MapManager.Instance.MapData;
        if (row == null || save == null)
        {
            Debug.LogWarning("citybuild: no such building row, or the map is not loaded.");
            return;
        }
        for (var k = row.typeId; k <= id; k++) save.SetSaveMapData(k);
        MapManager.Instance.SetImage();
    }
}
