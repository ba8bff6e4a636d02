namespace Game.Minigames;

/// <summary>
/// The guessing-and-share reward: the customer that offers it, its kind and its gold. The guessing
/// game comes later; until then opening it hands the gold out at once and closes it. Closing always
/// settles customer 27.
/// </summary>
public static class GuessShareUIController
{
    /// <summary>The id the guessing screen settles when it closes.</summary>
    public const int SettledId = 27;

    public static int rewardId { get => State.rewardId; set => State.rewardId = value; }
    public static int rewardType { get => State.rewardType; set => State.rewardType = value; }
    public static int rewardAmount { get => State.rewardAmount; set => State.rewardAmount = value; }
    public static bool IsOpen { get => State.isOpen; private set => State.isOpen = value; }

    private static Offer State => SessionScope.Current.Get<Offer>();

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

    /// <summary>This run's offer and whether its screen is open.</summary>
    private sealed class Offer
    {
        public int rewardId;
        public int rewardType;
        public int rewardAmount;
        public bool isOpen;
    }
}
