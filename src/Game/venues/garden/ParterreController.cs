namespace Game.Venues;

/// <summary>
/// The back street's flower bed: one period's yield is 100 times the base income rate; periods pass while
/// the game is closed (one per 600 s) and while it runs (one per 60 s), at most 72 until the stock is
/// collected in its window "ParterreView". The stock and the period count are not saved.
/// </summary>
public class ParterreController : Game.UI.BaseController<ParterreModel>
{
    public const string Name = "ParterreView";
    public const string TemplatePath = "Prefab/UI/ParterreViewUI/ParterreUI";
    /// <summary>A period's yield in units of the base income rate.</summary>
    public const double YieldPerPeriod = 100;
    public const long OfflinePeriodSeconds = 600;
    public const double RunningPeriodSeconds = 60;

    public static ParterreController? Instance => Global.Inst?.GetController<ParterreController>();

    /// <summary>The tobacco waiting.</summary>
    public double stock;
    /// <summary>Periods counted since the last collect; past <see cref="maxPeriods"/> they pay nothing.</summary>
    public int periodCount;
    public int maxPeriods = 72;

    private GameEventHandler? tickHandler;
    private GameEventHandler? endHandler;

    public ParterreController() : base(Name, TemplatePath) { }

    /// <summary>The window while it exists.</summary>
    public new ParterreView? view => View as ParterreView;

    private static TimeManager Timers => GameSession.Current.Time;

    /// <summary>
    /// The stock of the periods that passed while the game was closed: none without a last play time or
    /// with a clock set back; past 72 periods the stock holds 72 and running periods pay nothing until a collect.
    /// </summary>
    public void GetoutLineParterreMoney()
    {
        var player = Player.Instance;
        if (player.lastPlayerTime == 0) return;
        var elapsed = Math.Max(0, CommonFunction.LocalSecondsNow - player.lastPlayerTime);
        var k = elapsed / OfflinePeriodSeconds;
        if (k > maxPeriods)
        {
            periodCount = maxPeriods + 1;
            stock += player.GiveRewards * maxPeriods * YieldPerPeriod;
            return;
        }
        stock += player.GiveRewards * YieldPerPeriod * k;
    }

    /// <summary>
    /// Starts the running periods: the period timer is armed for 60 s, or a restored one keeps its end;
    /// a restored one that ended while the game was closed is armed afresh for 60 s.
    /// </summary>
    public void SelectedParterreUpdate()
    {
        tickHandler ??= OnPeriodTick;
        endHandler ??= OnPeriodEnd;
        var restored = Timers.GetTimer(ETimeAction.ParterreName);
        if (restored != null && restored.endtime <= LocalClock.NowSeconds()) Timers.UpdateTimerNowTime(ETimeAction.ParterreName, RunningPeriodSeconds);
        Timers.AddTimeEvent(ETimeAction.ParterreName, RunningPeriodSeconds, ETime.PreInterva, tickHandler, endHandler, 0f, 1f);
    }

    /// <summary>A tick of the period timer: the period pays once its remaining time is 1 s or less.</summary>
    private void OnPeriodTick(object[] args)
    {
        if (args.Length == 0 || !TryRemaining(args[0], out var left) || left > 1) return;
        PeriodPassed();
        var timer = Timers.GetTimer(ETimeAction.ParterreName);
        var end = timer != null ? Math.Max(timer.endtime, LocalClock.NowSeconds()) : LocalClock.NowSeconds();
        Timers.UpdateTimerTime(ETimeAction.ParterreName, end + RunningPeriodSeconds);
    }

    /// <summary>
    /// The period timer ended between two ticks: the period pays and the next one is armed to end 60 s
    /// after this one did, so the periods keep their minute.
    /// </summary>
    private void OnPeriodEnd(object[] args)
    {
        PeriodPassed();
        var endedAt = LocalClock.NowSeconds() + (args.Length > 0 && TryRemaining(args[0], out var left) ? left : 0);
        // The ended timer leaves the table after this pass; the next period is armed on the next frame.
        Timers.StartDelay(() =>
        {
            var next = endedAt + RunningPeriodSeconds - LocalClock.NowSeconds();
            Timers.AddTimeEvent(ETimeAction.ParterreName, next > 1 ? next : RunningPeriodSeconds, ETime.PreInterva, tickHandler, endHandler, 0f, 1f);
        });
    }

    private static bool TryRemaining(object arg, out double left)
    {
        switch (arg)
        {
            case float f: left = f; return true;
            case double d: left = d; return true;
            default: left = 0; return false;
        }
    }

    /// <summary>One running period: it pays while the count since the last collect is at most 72.</summary>
    public void PeriodPassed()
    {
        periodCount++;
        if (periodCount > maxPeriods) return;
        Model.GetParterreIncome();
        view?.ShowParterreData();
    }
}
