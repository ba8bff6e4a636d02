using Game.Customers;

namespace Game.World;

/// <summary>The one map manager of the shop; holds the role registry with the customer save.</summary>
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
}
