namespace Game.Services;

/// <summary>One pack of the shop: its place in its section, kind, amount, bonus and price (diamonds, or the store price of a diamond pack).</summary>
[Serializable]
public class ShopPayData
{
    public int id;
    public EPayType type;
    public int rate;
    public int presentedRate;
    public float money;
    public string buyId = "";
}
