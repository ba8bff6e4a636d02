namespace Game.Shop;

/// <summary>One goods of the underground market, sold for hemp.</summary>
[Serializable]
public class UnderGoodsData
{
    public int id;
    /// <summary>Shown as it stands (not localized).</summary>
    public string name = "";
    /// <summary>The atlas name, "|", the sprite name.</summary>
    public string iconPath = "";
    /// <summary>What is granted.</summary>
    public EGoodsType type;
    /// <summary>How much is granted; for a subordinate, its id.</summary>
    public int num;
    /// <summary>The price in hemp.</summary>
    public int price;
    /// <summary>The band [first, second) of a roll from 0 to 99 that draws this goods.</summary>
    public List<int> weight = new();
    /// <summary>Goods of quality 1 can be the day's free goods.</summary>
    public int quality;

    /// <summary>Whether a roll from 0 to 99 falls in this goods' band.</summary>
    public bool Holds(int roll) => weight != null && weight.Count >= 2 && weight[0] <= roll && roll < weight[1];
}
