namespace Game.Minigames;

/// <summary>
/// The guessing-and-share reward: the customer that offers it, its kind and its gold. The guessing
/// game comes later; until then opening it hands the gold out at once and closes it. Closing always
/// settles customer 27.
/// </summary>
public static class GuessShareUIController
{
    static GuessShareUIController()
    {
        EngineHost.ResetHooks += () => { IsOpen = false; rewardId = rewardType = rewardAmount = 0; };
    }

    /// <summary>The id the guessing screen settles when it closes.</summary>
    public const int SettledId = 27;

    public static int rewardId;
    public static int rewardType;
    public static int rewardAmount;
    public static bool IsOpen { get; private set; }

    public static void SetReward(int id, int type, int amount)
    {
        rewardId = id;
        rewardType = type;
        rewardAmount = amount;
    }

    public static void Open()
    {
        IsOpen = true;
        if (rewardAmount > 0) DataManager.Instance.AddGoods(EGoodsType.NumMoney, rewardAmount);
        Close();
    }

    public static void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, SettledId);
    }
}
