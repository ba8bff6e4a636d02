namespace RedDot;

/// <summary>Shows the menu badge while its main flag is on.</summary>
public class RedDot_MenuSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsMenuRedDot();
}
