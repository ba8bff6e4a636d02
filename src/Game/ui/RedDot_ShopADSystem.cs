namespace RedDot;

/// <summary>Shows the shop advert badge while its main flag is on.</summary>
public class RedDot_ShopADSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsShopADRedDot();
}
