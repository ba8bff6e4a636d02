namespace RedDot;

/// <summary>Shows the achievement badge while its main flag is on.</summary>
public class RedDot_AchAptSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsAchAptRedDot();
}
