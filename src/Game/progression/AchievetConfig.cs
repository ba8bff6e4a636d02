namespace Game.Progression;

/// <summary>The achievement table: every chain's rows in table order.</summary>
public class AchievetConfig : ScriptableObject
{
    public List<AchievetData> infos = new();
    public AchievetDataRule dataRule = new();
    private Dictionary<int, AchievetData>? m_ById;

    /// <summary>The first row with that id; a missing id logs "无此ID数据！" with it and gives nothing.</summary>
    public AchievetData? GetInfoByID(int id) =>
        TableCache.FindOrLog(m_ById ??= new Dictionary<int, AchievetData>(), infos, r => r.Id, id);

    /// <summary>The id of the table's last row (0 for an empty table).</summary>
    public int LastId => infos.Count > 0 ? infos[^1].Id : 0;
}
