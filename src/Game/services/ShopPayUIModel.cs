namespace Game.Services;

/// <summary>The purchase screen's model: the two daily ad supplies of the get-money pop-up.</summary>
public static class ShopPayUIModel
{
    public const int Supply1Limit = 20;
    public const int Supply2Limit = 10;
    public const int FreeMoneyFactor = 12;

    /// <summary>The money of the second supply: the whole part of the player's tip reward times 12.</summary>
    public static double EveryADFreeGet => Math.Truncate(Player.Instance.GiveRewards) * FreeMoneyFactor;

    public static bool IsHaveADTimes_1 => Player.Instance.AdTimes_1 < Supply1Limit;

    public static bool IsHaveADTimes_2 => Player.Instance.AdTimes_2 < Supply2Limit;

    /// <summary>Whether either supply still has uses today.</summary>
    public static bool IsRedPoint => IsHaveADTimes_1 || IsHaveADTimes_2;
}
