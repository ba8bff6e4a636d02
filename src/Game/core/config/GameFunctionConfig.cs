namespace Game.Core;

/// <summary>The game features that store levels unlock, with their names and icons.</summary>
public class GameFunctionConfig : ScriptableObject
{
    public GameFunctionRule dataRule = new();
    public List<GameFunctionData> datas = new();
    /// <summary>Lookup cache of <see cref="datas"/>.</summary>
    public Dictionary<int, GameFunctionData> dataDic = new();

    /// <summary>The feature row of an id, or null; rows passed while scanning are remembered.</summary>
    public GameFunctionData? GetDataByID(int id) => TableCache.Find(dataDic, datas, row => row.id, id);
}
