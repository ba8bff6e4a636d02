namespace RedDot;

/// <summary>Shows the publicity badge while its main flag is on.</summary>
public class RedDot_ShopPublicitySystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsShopPublicityRedDot();
}
