using System.Collections;

namespace Game.Services;

/// <summary>
/// The membership's state and timing: time left, the end, the daily claim's day, and while it runs the
/// automations stay on. Setters write the player field and save only on a change.
/// </summary>
public class ShopMonthUIModel : OwnFramework.UI.BaseUIModel
{
    public const int monthStamina = 20;
    public const int monthDiamonds = 300;
    public const int monthFreeFlyerAds = 3;
    public const int monthSkipTickets = 3;
    public const int monthMoneyDays = 20;
    /// <summary>Membership time above this starts the automations.</summary>
    public const long StartAbove = 3999;
    /// <summary>Membership time at or below this ends it at an expiry check.</summary>
    public const long EndAtOrBelow = 2999;
    public const float ExpiryCheckSeconds = 5f;
    public const long DayMilliseconds = 86400000;

    public DateTime today;
    public long todayTicks;
    private Coroutine? subTime;

    private static Player OwnPlayer => Player.Instance;

    public override void Init()
    {
        today = Time.LocalNow.Date;
        todayTicks = today.Ticks;
        var player = OwnPlayer;
        // The time left is as the last check left it, before the game was closed: brought up to date
        // here, a membership that ended meanwhile is neither shown nor paid as running.
        ShortenByDeviceClock();
        if (player.clikGetDay < todayTicks || player.remainingTime < 1) ClikGetDay = 0;
        // A clock set back to before the day of the last claim: that claim counts for today, so going
        // back pays no other one, and the next day's comes by the clock as it now is.
        else if (player.clikGetDay > todayTicks) ClikGetDay = todayTicks;
    }

    /// <summary>
    /// Brings the time left up to the device clock, which may only shorten it (a clock set back gives no
    /// time; the network time sets it at the next check). An ended membership keeps no time. True when
    /// the time left changed.
    /// </summary>
    private bool ShortenByDeviceClock()
    {
        var player = OwnPlayer;
        if (player.remainingTime < 1 || player.buyMonthTime <= 0) return false;
        var left = player.buyMonthTime - CommonFunction.LocalSecondsNow * 1000;
        if (left <= EndAtOrBelow) left = 0;
        if (left >= player.remainingTime) return false;
        BuyMonthTime = left;
        return true;
    }

    public int addGold => OwnPlayer.monthMoney;

    public long ClikGetDay
    {
        get => OwnPlayer.clikGetDay;
        set => ServiceSave.Change(ref OwnPlayer.clikGetDay, value);
    }

    public int FlyersFreeAdCount
    {
        get => OwnPlayer.flyersFreeAdCount;
        set => ServiceSave.Change(ref OwnPlayer.flyersFreeAdCount, value);
    }

    public int ADFreeJumpCout
    {
        get => OwnPlayer.ADFreeJumpCout;
        set => ServiceSave.Change(ref OwnPlayer.ADFreeJumpCout, value);
    }

    public long BuyMonthTime
    {
        get => OwnPlayer.remainingTime;
        set { OwnPlayer.remainingTime = value; ServiceSave.PlayerChanged(); }
    }

    /// <summary>True while the expiry check runs.</summary>
    public bool IsChecking => subTime != null;

    /// <summary>Applies the membership to the automations: on with time left, off without.</summary>
    public void MonthRewarad()
    {
        var player = OwnPlayer;
        if (player.remainingTime > StartAbove && player.buyMonth)
        {
            StopSubTime();
            subTime = GameSession.Current.Time.StartCoroutine(SubTime(player.remainingTime / 1000));
            player.objAutoADLocalData.selectGunNum = 100;
            Global.Inst.isAutomatic = true;
        }
        else
        {
            // Without a membership the automations are off, except what ads bought and is still running.
            var auto = OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>();
            Global.Inst.isAutomatic = auto != null && auto.JudgeIsHavingPickUpTime();
            if (auto == null || !auto.JudgeIsHavingGunNum()) player.objAutoADLocalData.selectGunNum = 0;
        }
        ServiceSave.PlayerChanged();
    }

    public void StopSubTime()
    {
        if (subTime != null) GameSession.Current.Time.StopCoroutine(subTime);
        subTime = null;
    }

    private IEnumerator SubTime(long count)
    {
        // Stopping the routine ends it; its handle is not set yet while its first step runs.
        for (long i = 0; i < count; i++)
        {
            yield return new WaitForSeconds(ExpiryCheckSeconds);
            var task = GameSession.Current.NetworkTime.Seconds();
            while (!task.IsCompleted) yield return null;
            var t = task.IsCompletedSuccessfully ? task.Result : 0;
            if (CheckExpiry(t)) yield break;
        }
        subTime = null;
    }

    /// <summary>
    /// One expiry check at network time <paramref name="t"/> (seconds). Without a network time the device
    /// clock may shorten the time left but not lengthen it. True when the membership ended; an ended
    /// membership keeps no time, so it reads as none.
    /// </summary>
    public bool CheckExpiry(long t)
    {
        var player = OwnPlayer;
        if (t > 0) BuyMonthTime = player.buyMonthTime - t * 1000;
        else if (!ShortenByDeviceClock()) return false;
        if (player.remainingTime > EndAtOrBelow) return false;
        BuyMonthTime = 0;
        Global.Inst.isAutomatic = false;
        player.objAutoADLocalData.selectGunNum = 0;
        MainUI.instance?.OrderAndFetchUnlimited(true);
        StopSubTime();
        Debug.Log("#订阅# 停止订阅时间");
        return true;
    }
}
