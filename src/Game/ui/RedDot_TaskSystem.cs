namespace RedDot;

/// <summary>Shows the task badge while its main flag is on.</summary>
public class RedDot_TaskSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsTaskRedDot();
}
