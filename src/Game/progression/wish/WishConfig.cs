namespace Game.Progression;

/// <summary>The wish wheel's six slots: kind, amount (or customer id) and weight.</summary>
public class WishConfig : ScriptableObject
{
    public WishDataRule WishRule = new();
    public List<WishData> wishDatas = new();

    public WishData? GetInfoByIndex(int index) => index >= 0 && index < wishDatas.Count ? wishDatas[index] : null;

    /// <summary>The first row of an id, or nothing after the error line.</summary>
    public WishData? GetInfoByID(int id) => TableCache.FirstOrLog(wishDatas, r => r.ID, id);
}

public class WishData
{
    public int ID;
    public EReward typeID;
    public int value;
    public int weight;
}

public class WishDataRule
{
    public int ID;
    public int typeID;
    public int value;
    public int weight;
}
