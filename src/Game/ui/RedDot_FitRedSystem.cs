namespace RedDot;

/// <summary>Shows the fit-out badge while its main flag is on.</summary>
public class RedDot_FitRedSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsFitRedDot();
}
