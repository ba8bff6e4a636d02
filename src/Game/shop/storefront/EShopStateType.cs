namespace Game.Shop;

/// <summary>The storefront upgrade's countdown state.</summary>
public enum EShopStateType
{
    None = 0,
    ShopFixing = 1,
    ShopFinish = 2,
}
