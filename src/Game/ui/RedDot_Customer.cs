namespace RedDot;

/// <summary>Shows the customer badge while its main flag is on.</summary>
public class RedDot_Customer : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsCustomerRedDot();
}
