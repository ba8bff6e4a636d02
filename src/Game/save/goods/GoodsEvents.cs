namespace Game.Save;

/// <summary>
/// What the goods and save service announces to whoever shows or follows its data: the counters
/// counting to a new total, the store level, the boosts granted and their timers, the daily resets.
/// The service changes the player record and raises these whether or not anything listens; a screen
/// subscribes while it shows the data and unsubscribes when it goes, a screen controller (which lives
/// as long as the run) once when it is made. One per run, kept in the session.
/// </summary>
public sealed class GoodsEvents
{
    /// <summary>This run's announcements.</summary>
    public static GoodsEvents Current => SessionScope.Current.Get<GoodsEvents>();

    /// <summary>A counter moved one step of its count towards a new total: the kind and the value to show.</summary>
    public event Action<EGoodsType, double>? CounterStep;

    /// <summary>A total was changed (the kind and the new total); for reputation, after the store level followed it.</summary>
    public event Action<EGoodsType, double>? TotalChanged;

    /// <summary>The store level bar is to show an experience inside its level: the experience, the level's span, the level.</summary>
    public event Action<double, double, int>? StoreLevelShown;

    /// <summary>The store level rose (the new level), before its prizes are granted.</summary>
    public event Action<int>? StoreLevelRaised;

    /// <summary>A clerk came by itself with a store level passed (the clerk's id).</summary>
    public event Action<int>? ClerkGranted;

    /// <summary>A clerk joined the roster (the clerk's id).</summary>
    public event Action<int>? ClerkAdded;

    /// <summary>The buy-gun game's service count or its check role changed.</summary>
    public event Action? ServiceCountChanged;

    /// <summary>The automatic flyer uses left.</summary>
    public event Action<int>? FlyerUsesChanged;

    /// <summary>Seconds of the doubled income boost were granted (a prize of that kind).</summary>
    public event Action<float>? IncomeBoostGranted;

    /// <summary>The store reached the level that offers the new-player package, and no offer runs yet.</summary>
    public event Action? NewPlayerPackageOffered;

    /// <summary>Seconds of the automatic pick-up boost were granted.</summary>
    public event Action<int>? AutoPickUpGranted;

    /// <summary>The automatic pick-up boost's seconds left, each second it is shown.</summary>
    public event Action<int>? AutoPickUpTick;

    /// <summary>The automatic gun selection boost's seconds left.</summary>
    public event Action<int>? AutoBuyTick;

    /// <summary>The seconds left until the daily reset, each second of the daily timer.</summary>
    public event Action<int>? DailyTick;

    /// <summary>The free draw came back with the new day.</summary>
    public event Action? FreeDrawReset;

    /// <summary>The gold bars held changed (the card draw's tickets).</summary>
    public event Action<int>? GoldBarsChanged;

    internal void RaiseCounterStep(EGoodsType kind, double value) => CounterStep?.Invoke(kind, value);
    internal void RaiseTotalChanged(EGoodsType kind, double total) => TotalChanged?.Invoke(kind, total);
    internal void RaiseStoreLevelShown(double exp, double span, int level) => StoreLevelShown?.Invoke(exp, span, level);
    internal void RaiseStoreLevelRaised(int level) => StoreLevelRaised?.Invoke(level);
    internal void RaiseClerkGranted(int clerk) => ClerkGranted?.Invoke(clerk);
    internal void RaiseClerkAdded(int clerk) => ClerkAdded?.Invoke(clerk);
    internal void RaiseServiceCountChanged() => ServiceCountChanged?.Invoke();
    internal void RaiseFlyerUsesChanged(int uses) => FlyerUsesChanged?.Invoke(uses);
    internal void RaiseIncomeBoostGranted(float seconds) => IncomeBoostGranted?.Invoke(seconds);
    internal void RaiseAutoPickUpGranted(int seconds) => AutoPickUpGranted?.Invoke(seconds);
    internal void RaiseNewPlayerPackageOffered() => NewPlayerPackageOffered?.Invoke();
    internal void RaiseAutoPickUpTick(int seconds) => AutoPickUpTick?.Invoke(seconds);
    internal void RaiseAutoBuyTick(int seconds) => AutoBuyTick?.Invoke(seconds);
    internal void RaiseDailyTick(int seconds) => DailyTick?.Invoke(seconds);
    internal void RaiseFreeDrawReset() => FreeDrawReset?.Invoke();
    internal void RaiseGoldBarsChanged(int bars) => GoldBarsChanged?.Invoke(bars);

    // The service keeps flyer uses and the gun selection boost only while a screen shows them.

    /// <summary>Whether a screen shows the automatic flyer uses now.</summary>
    internal bool FlyerUsesShown => FlyerUsesChanged != null;

    /// <summary>Whether a screen shows the automatic gun selection boost now.</summary>
    internal bool AutoBuyShown => AutoBuyTick != null;
}
