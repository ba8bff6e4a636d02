namespace RedDot;

/// <summary>Shows the guest badge while its main flag is on.</summary>
public class RedDot_GuestSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsGuestRedDot();
}
