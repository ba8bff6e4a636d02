namespace Game.Shop;

/// <summary>One storefront level: its price and required store level (the main screen's badge reads them).</summary>
[Serializable]
public class DisseminateData
{
    /// <summary>The shop level.</summary>
    public int id;
    public string titleName = "";
    public string titlePath = "";
    public List<string> listCttDescribe = new();
    /// <summary>Store level required.</summary>
    public int needLv;
    /// <summary>Price.</summary>
    public int needMoney;
    public int flyersNum;
    public float failProb;
    public int recoverUpgradeTime;
    public float time;
}
