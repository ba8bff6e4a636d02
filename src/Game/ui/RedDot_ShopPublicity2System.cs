namespace RedDot;

/// <summary>Shows the second publicity badge while its main flag is on.</summary>
public class RedDot_ShopPublicity2System : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsShopPublicity2RedDot();
}
