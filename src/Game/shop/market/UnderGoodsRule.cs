namespace Game.Shop;

/// <summary>The column of each field of the underground goods table in its source sheet.</summary>
[Serializable]
public class UnderGoodsRule
{
    public int id;
    public int name;
    public int iconPath;
    public int type;
    public int num;
    public int price;
    public int weight;
    public int quality;
}
