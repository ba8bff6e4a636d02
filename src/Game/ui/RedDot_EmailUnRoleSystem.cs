namespace RedDot;

/// <summary>The clerk badge's check. The red-dot manager leaves it out, so clerk badges never show by themselves.</summary>
public class RedDot_EmailUnRoleSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsClerkRedDot();
}
