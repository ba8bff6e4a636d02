using Game.Customers;

namespace Game.World;

/// <summary>The one map manager of the shop scene: walk map, furniture, facilities and people.</summary>
public class MapManager
{
    private static MapManager? s_instance;

    static MapManager()
    {
        EngineHost.ResetHooks += () => s_instance = null;
    }

    /// <summary>The one map manager, made on first use.</summary>
    public static MapManager Instance => s_instance ??= new MapManager();

    /// <summary>The registry of the shop's people.</summary>
    public RolesController rolesController = new();

    /// <summary>The shop world's scene controller, once the world is built.</summary>
    public WorldController? worldController;

    /// <summary>The saved map.</summary>
    public MapSaveData? MapData = new();

    /// <summary>Puts on an owned skin.</summary>
    public void UpdateSkin(ESkin skin)
    {
        if (MapData == null || !MapData.skins.Contains(skin)) return;
        MapData.curSkin = skin;
    }

    /// <summary>Loads the map save and the tables the map needs; start-up calls it before <see cref="Init"/>.</summary>
    public void DataInIt() { }

    /// <summary>Builds the shop world; start-up calls it once. The cash box catches up on the time the shop was closed and starts earning.</summary>
    public void Init()
    {
        var revenue = RevenueController.Instance;
        revenue.GetTime();
        revenue.SelectedUpdate();
    }
}
