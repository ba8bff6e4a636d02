namespace Game.World;

/// <summary>
/// What the shop floor announces to whoever follows it: money collected from the floor (a touch, a
/// clerk or the automatic sweep), after it was credited. Raised whether or not anything listens; one
/// per run, kept in the session.
/// </summary>
public sealed class FloorEvents
{
    /// <summary>This run's announcements.</summary>
    public static FloorEvents Current => SessionScope.Current.Get<FloorEvents>();

    /// <summary>Money was collected from the floor and credited (the whole amount).</summary>
    public event Action<int>? MoneyCollected;

    internal void RaiseMoneyCollected(int amount) => MoneyCollected?.Invoke(amount);
}
