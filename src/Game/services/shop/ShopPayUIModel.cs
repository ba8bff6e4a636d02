namespace Game.Services;

/// <summary>The shop's table and the two daily ad gifts' limits (20 and 10 a day).</summary>
public class ShopPayUIModel : OwnFramework.UI.BaseUIModel
{
    public const int Supply1Limit = 20;
    public const int Supply2Limit = 10;
    public const int FreeMoneyFactor = 12;
    /// <summary>Watched ads that turn the month card into a membership.</summary>
    public const int MonthCardAds = 50;
    public const long MonthCardMilliseconds = 604800000;

    public ShopPayConfig? config;
    public DateTime today;
    public long todayTicks;

    public override void Init()
    {
        config = ConfigManager.GetConfig<ShopPayConfig>();
        today = Time.LocalNow.Date;
        todayTicks = today.Ticks;
    }

    /// <summary>The money of the second gift: the whole part of the player's tip reward times 12.</summary>
    public static double EveryADFreeGet => Math.Truncate(Player.Instance.GiveRewards) * FreeMoneyFactor;

    public static bool IsHaveADTimes_1 => Player.Instance.AdTimes_1 < Supply1Limit;

    public static bool IsHaveADTimes_2 => Player.Instance.AdTimes_2 < Supply2Limit;

    /// <summary>Whether either gift still has uses today.</summary>
    public static bool IsRedPoint => IsHaveADTimes_1 || IsHaveADTimes_2;
}
