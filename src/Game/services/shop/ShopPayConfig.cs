namespace Game.Services;

/// <summary>The shop's packs by section: diamond packs (store products), money, hemp and gift packs (for diamonds).</summary>
public class ShopPayConfig : ScriptableObject
{
    public ShopPayDataRule rule = new();
    public List<ShopPayData> infos = new();
    public List<ShopPayData> diamondInfos = new();
    public List<ShopPayData> glodInfos = new();
    public List<ShopPayData> hempInfos = new();
    public List<ShopPayData> giftInfos = new();
}
