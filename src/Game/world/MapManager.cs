namespace Game.World;

/// <summary>The one map manager of the shop scene: walk map, furniture, facilities and people.</summary>
public class MapManager : BaseMonoSingle<MapManager>
{
    /// <summary>Loads the map save and the tables the map needs; start-up calls it before <see cref="Init"/>.</summary>
    public void DataInIt() { }

    /// <summary>Builds the shop world; start-up calls it once.</summary>
    public void Init() { }
}
