namespace Game.Staff;

/// <summary>The subordinate table.</summary>
public class SubmissiveConfig : ScriptableObject
{
    public SubmissiveDataRule dataRule = new();
    /// <summary>The rows, in table order.</summary>
    public List<SubmissiveData> infos = new();

    /// <summary>The first row with that id, or null (no log line). Callers share the row and must not change it.</summary>
    public SubmissiveData? GetInfoByID(int id) => TableCache.First(infos, r => r.id, id);
}
