namespace RedDot;

/// <summary>Shows the garden badge while its main flag is on.</summary>
public class RedDot_GardenSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsGardenRedDot();
}
