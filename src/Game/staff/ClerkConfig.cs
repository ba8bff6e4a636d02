namespace Game.Staff;

/// <summary>The clerk table.</summary>
public class ClerkConfig : ScriptableObject
{
    /// <summary>The rows, in table order.</summary>
    public List<ClerkData> infos = new();

    /// <summary>The first row with that id, or null (no log line).</summary>
    public ClerkData? GetInfoByID(int id)
    {
        foreach (var row in infos)
            if (row != null && row.id == id) return row;
        return null;
    }
}
