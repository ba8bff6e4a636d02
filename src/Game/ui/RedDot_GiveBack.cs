namespace RedDot;

/// <summary>Shows the ad give-back badge while its main flag is on.</summary>
public class RedDot_GiveBack : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsGiveBackRedDot();
}
