namespace RedDot;

/// <summary>Shows the sign-in badge while its main flag is on.</summary>
public class RedDot_SignInSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsSignInRedDot();
}
