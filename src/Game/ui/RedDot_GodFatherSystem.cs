namespace RedDot;

/// <summary>Shows the godfather badge while its main flag is on.</summary>
public class RedDot_GodFatherSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsGodFatherRedDot();
}
