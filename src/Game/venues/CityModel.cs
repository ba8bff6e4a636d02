using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The city screen's model; it holds no state of its own.</summary>
public class CityModel : BaseUIModel
{
    public static CityModel instance => SessionScope.Current.Get<CityModel>();
}
