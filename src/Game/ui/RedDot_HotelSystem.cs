namespace RedDot;

/// <summary>Shows the hotel badge while its main flag is on.</summary>
public class RedDot_HotelSystem : RedDotBase
{
    public override bool ShowRedDot(object[] args) => SessionScope.Current.Get<MainRedDotManager>().IsHotelRedDot();
}
