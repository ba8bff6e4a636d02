namespace RedDot;

/// <summary>Shows the hemp badge while its main flag is on.</summary>
public class RedDot_HempSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsHempRedDot();
}
