namespace Game.Staff;

/// <summary>The clerk identity table: name and figure of every person who can work in the shop.</summary>
public class ClerkConfig : ScriptableObject
{
    public ClerkDataRule dataRule = new();
    /// <summary>The rows, in table order.</summary>
    public List<ClerkData> infos = new();

    /// <summary>The first row with that id, or null (no log line).</summary>
    public ClerkData? GetInfoByID(int id) => TableCache.First(infos, r => r.id, id);
}
