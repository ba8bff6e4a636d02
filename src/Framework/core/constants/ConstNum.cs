namespace Game.Core;

/// <summary>Numbers of the game and the kinds of ad offers.</summary>
public class ConstNum
{
    public const int MAX_NUM = 100000000;
    public const int MIN_NUM = -10000000;

    public const AdvertiseType WORK_TOO_BUSY = AdvertiseType.WORK_TOO_BUSY;
    public const AdvertiseType MONEY_ENTER_MUCH = AdvertiseType.MONEY_ENTER_MUCH;

    /// <summary>The kinds of ad offers.</summary>
    public enum AdvertiseType
    {
        NONE = -1,
        AUTO_BUY_FOOD = 0,
        AUTO_PICK_UP = 1,
        AUTO_PROPAGATE = 2,
        WORK_TOO_BUSY = 3,
        MONEY_ENTER_MUCH = 4,
    }
}
