namespace Game.Venues;

/// <summary>
/// What happens in the city, announced to whoever shows it: a walker paid at a building. Raised
/// whether or not the city's view exists; one per run, kept in the session.
/// </summary>
public sealed class CityEvents
{
    /// <summary>This run's announcements.</summary>
    public static CityEvents Current => SessionScope.Current.Get<CityEvents>();

    /// <summary>A walker paid at a building: the building's place and the money.</summary>
    public event Action<ECity, int>? WalkerPaid;

    internal void RaiseWalkerPaid(ECity place, int money) => WalkerPaid?.Invoke(place, money);
}
