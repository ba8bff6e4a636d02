namespace Game.Services;

/// <summary>Column positions used when the shop table is imported from a sheet.</summary>
[Serializable]
public class ShopPayDataRule
{
    public int id;
    public int type = 1;
    public int rate = 2;
    public int presentedRate = 3;
    public int money = 4;
    public int buyId = 4;
}
