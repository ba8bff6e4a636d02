namespace Game.Progression;

/// <summary>The prayer's state and its 8-hour timer; the state lives in the player record.</summary>
public class PrayModel : OwnFramework.UI.BaseUIModel
{
    /// <summary>Seconds from the first turned card to the prayer's end.</summary>
    public const double PraySeconds = 28800;
    public const int Cards = 4;
    public const int BonusGoldBars = 2;

    private static Player OwnPlayer => Player.Instance;

    /// <summary>What a card pays: money and crop are multiplied by the whole part of the income rate.</summary>
    public static int Payment(PrayReward prize, double giveRewards) =>
        prize.prayRewardName is EGoodsType.NumMoney or EGoodsType.Tobacco ? prize.num * (int)Math.Truncate(giveRewards) : prize.num;

    /// <summary>What a card's face shows: money and crop times the income rate, unrounded.</summary>
    public static double FaceAmount(PrayReward prize, double giveRewards) =>
        prize.prayRewardName is EGoodsType.NumMoney or EGoodsType.Tobacco ? prize.num * giveRewards : prize.num;

    /// <summary>Start-up: a prayer with turned cards takes its timer again.</summary>
    public void InitCallTime()
    {
        if (OwnPlayer.prayNum > 0) CallTime();
    }

    /// <summary>Attaches to the prayer's timer, or starts its 8 hours.</summary>
    public void CallTime() =>
        GameSession.Current.Time.AddTimeEvent(ETimeAction.Pray, PraySeconds, ETime.PreFrame, OnTick, _ => End());

    private static void OnTick(object[] args)
    {
        if (args.Length == 0 || args[0] is not double left) return;
        var view = OwnFramework.UI.UIManager.Instance.GetController<PrayController>()?.View;
        view?.ShowCountdown((long)Math.Round(left));
    }

    /// <summary>The prayer ends: every card can be turned again at the next prayer.</summary>
    public void End()
    {
        var player = OwnPlayer;
        player.prayNum = -1;
        player.initPray = false;
        for (var i = 0; i < player.flipTypes.Count; i++) player.flipTypes[i] = EFlipType.Can;
        OwnFramework.UI.UIManager.Instance.GetController<PrayController>()?.View?.OnPrayerEnded();
        DataManager.SaveMilestone();
    }
}
