namespace RedDot;

/// <summary>Shows the collection badge while its main flag is on.</summary>
public class RedDot_CollectSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsCollectionRedDot();
}
