namespace Game.World;

/// <summary>
/// What the shop world announces to whoever follows it: money and fever items collected from the
/// floor, a stand shot at, the bonus customers still to come, the map record loaded and a gun put on
/// a stand. Raised whether or not anything listens; one per run, kept in the session.
/// </summary>
public sealed class WorldEvents
{
    /// <summary>This run's announcements.</summary>
    public static WorldEvents Current => SessionScope.Current.Get<WorldEvents>();

    /// <summary>Money was collected from the floor (a touch, a clerk or the automatic sweep) and credited: the whole amount.</summary>
    public event Action<int>? MoneyCollected;

    /// <summary>A customer's test shots at a shooting stand ended (the stand), which wears it by one shot.</summary>
    public event Action<Efacility>? StandShot;

    /// <summary>A fever item was collected from the floor: the fever progress it brings.</summary>
    public event Action<int>? FeverCollected;

    /// <summary>A bonus customer of the bus came in; fewer wait.</summary>
    public event Action? BonusCustomerCame;

    /// <summary>The map record was loaded (its stand guns are new).</summary>
    public event Action? MapLoaded;

    /// <summary>A gun was put on a stand: the stand's number and the gun's goods id.</summary>
    public event Action<int, int>? StandGunChanged;

    internal void RaiseStandShot(Efacility stand) => StandShot?.Invoke(stand);
    internal void RaiseMoneyCollected(int amount) => MoneyCollected?.Invoke(amount);
    internal void RaiseFeverCollected(int progress) => FeverCollected?.Invoke(progress);
    internal void RaiseBonusCustomerCame() => BonusCustomerCame?.Invoke();
    internal void RaiseMapLoaded() => MapLoaded?.Invoke();
    internal void RaiseStandGunChanged(int stand, int gun) => StandGunChanged?.Invoke(stand, gun);
}
