namespace Game.Save;

/// <summary>The prop table: the collectible props of the collection book.</summary>
public class PropConfig : ScriptableObject
{
    /// <summary>The rows, in table order.</summary>
    public List<PropData> infos = new();

    /// <summary>The first row with that id, or null after the error line.</summary>
    public PropData? GetInfoByID(int id)
    {
        foreach (var row in infos)
            if (row != null && row.PropID == id) return row;
        Debug.LogError("无此ID数据！" + id);
        return null;
    }
}
