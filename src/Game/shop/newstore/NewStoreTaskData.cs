namespace Game.Shop;

/// <summary>One new-store task: its texts, pictures, requirement ("kind_value_…") and prizes.</summary>
[Serializable]
public class NewStoreTaskData
{
    /// <summary>Task id, its 1-based position in the table.</summary>
    public int id;
    /// <summary>Day label (simplified Chinese); column 0 of "NewStoreTask_" + id.</summary>
    public string days = "";
    public string mianIcon = "";
    /// <summary>Title; column 1 of "NewStoreTask_" + id.</summary>
    public string title = "";
    /// <summary>Description; column 2 of "NewStoreTask_" + id.</summary>
    public string des = "";
    /// <summary>The requirement: a kind letter and its values joined by "_".</summary>
    public string require = "";
    public string desSprite = "";
    public List<CommonPrizes> prizes = new();
}
