using System.Globalization;

namespace Game.Save;

/// <summary>
/// The daily allowances: the daily judgement "TimeJudge" ends at 05:00 local time and resets the
/// arena chances, first-purchase offers, card flips and the daily pass tasks; the free-draw timer
/// "DrawCard" ends at local midnight and makes the card draw free again. Both are persistent timers,
/// so a reset that fell due while the game was closed runs on the first frame after the start.
/// </summary>
public partial class DataManager
{
    /// <summary>The hour of the local day at which the daily allowances reset.</summary>
    public const int DailyResetHour = 5;

    /// <summary>The free-draw timer's name.</summary>
    public const string DrawCardTimer = "DrawCard";

    private GameEventHandler? _judgeTick;
    private GameEventHandler? _judgeEnd;
    private GameEventHandler? _drawEnd;

    /// <summary>Resets at once when no daily timer exists (first start, lost timer table), then registers it.</summary>
    public void TimeJudge()
    {
        var timers = GameSession.Current.Time;
        if (!timers.JudgeIsHavingTimeAction(ETimeAction.TimeJudge.ToString()))
        {
            ResetDailyMarks();
            ReportLogin();
            ResetFlips();
        }
        RegisterTimeJudge();
    }

    private void RegisterTimeJudge()
    {
        var now = Time.LocalNow;
        var deadline = now.Date.AddHours(DailyResetHour);
        // At five o'clock itself the deadline is the next day's: the reset that ends on it registers the next one.
        if (deadline <= now) deadline = deadline.AddDays(1);
        _judgeTick ??= GameTimeEvent;
        _judgeEnd ??= EndTimeEvnent;
        var timers = GameSession.Current.Time;
        timers.AddTimeEvent(ETimeAction.TimeJudge, SecondsUntil(deadline), ETime.PreInterva, _judgeTick, _judgeEnd, 0f, 1f);
        timers.LimitTimerEnd(ETimeAction.TimeJudge.ToString(), SecondsUntil(deadline));
    }

    /// <summary>Tick of the daily timer: announces the seconds left (the war zone screen shows them).</summary>
    public void GameTimeEvent(object[] args)
    {
        if (args.Length == 0 || !TrySecondsLeft(args[0], out var left)) return;
        GoodsEvents.Current.RaiseDailyTick((int)Math.Round(left));
    }

    /// <summary>
    /// The seconds a tick carries: a number as it is (a timer's ticks carry one every second, read without
    /// making a text of it), else a number's text.
    /// </summary>
    private static bool TrySecondsLeft(object? arg, out double left)
    {
        switch (arg)
        {
            case float f:
                left = f;
                return true;
            case double d:
                left = d;
                return true;
            case int i:
                left = i;
                return true;
            case null:
                left = 0;
                return false;
            default:
                return double.TryParse(Convert.ToString(arg, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out left);
        }
    }

    /// <summary>
    /// End of the daily timer: the daily reset, then the next timer for the following 05:00. The login
    /// of the new day is reported to the pass once.
    /// </summary>
    public void EndTimeEvnent(object[] args)
    {
        var player = OwnPlayer;
        ResetDailyMarks();
        if (GameSetting.Instance != null) player.buyVITDollar = GameSetting.Instance.m_BaseDollar;
        player.isFristAdv = true;
        player.FpsFinish.Clear();
        player.underData.Clear();
        foreach (var task in player.passDailyTaskSaveDatas)
        {
            task.state = ECommonState.Lock;
            task.curTaskNum = 0;
        }
        ReportLogin();
        ResetFlips();
        GameSession.Current.Time.RemoveTimer(ETimeAction.TimeJudge);
        RegisterTimeJudge();
    }

    /// <summary>
    /// Registers the free-draw timer, which ends at the next local midnight. A deadline stored before the device
    /// clock was set back comes no later than that midnight (as the daily deadline comes no later than the next
    /// 05:00), so the resets come by the clock as it now is instead of waiting until it reaches the old time again.
    /// </summary>
    public void TimeFreeDrawCard()
    {
        var midnight = Time.LocalNow.Date.AddDays(1);
        _drawEnd ??= FreeDrawEnd;
        var timers = GameSession.Current.Time;
        timers.AddTimeEvent(DrawCardTimer, SecondsUntil(midnight), ETime.PreInterva, null, _drawEnd, 0f, 1f);
        timers.LimitTimerEnd(DrawCardTimer, SecondsUntil(midnight));
    }

    private void FreeDrawEnd(object[] args)
    {
        var player = OwnPlayer;
        for (var i = 0; i < player.ADVPrize.Length; i++) player.ADVPrize[i] = false;
        player.isFreeDraw = true;
        player.WatchADNum = 0;
        player.daySpendMoney = 0;
        player.AdTimes_1 = 0;
        player.AdTimes_2 = 0;
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.DrawCard, 1);
        GoodsEvents.Current.RaiseFreeDrawReset();
        // The ended timer is removed after this handler; the next midnight is scheduled once it is gone.
        GameSession.Current.Time.StartDelay(ScheduleNextFreeDraw);
    }

    private void ScheduleNextFreeDraw()
    {
        if (!GameSession.Current.Time.JudgeIsHavingTimeAction(DrawCardTimer)) TimeFreeDrawCard();
    }

    private void ResetDailyMarks()
    {
        var player = OwnPlayer;
        player.isDCTomorrow = true;
        player.isTomorrow = true;
        player.JJCChance = 5;
        player.JJCValue = 1;
        player.JJCBattleWin = 0;
        player.JJCGetPrize = 0;
        player.mJJCData = null;
        player.isUnderFirstBuy = true;
    }

    private void ResetFlips()
    {
        var player = OwnPlayer;
        player.adFlip = true;
        player.flipADNum = 0;
        player.resetFlip = true;
        player.flipedNum = 0;
    }

    private static void ReportLogin() =>
        Bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Login, 1);

    private static double SecondsUntil(DateTime deadline) => (deadline - Time.LocalNow).TotalSeconds;
}
