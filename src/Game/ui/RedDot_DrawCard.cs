namespace RedDot;

/// <summary>Shows the card draw badge while its main flag is on.</summary>
public class RedDot_DrawCard : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsDrawCardRedDot();
}
