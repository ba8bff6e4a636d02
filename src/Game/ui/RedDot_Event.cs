namespace RedDot;

/// <summary>Shows the event badge while its main flag is on.</summary>
public class RedDot_Event : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsEventRedDot();
}
