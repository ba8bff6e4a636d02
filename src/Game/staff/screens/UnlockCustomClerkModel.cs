namespace Game.Staff;

/// <summary>The gift amounts of a customer announcement.</summary>
public class UnlockCustomClerkModel : OwnFramework.UI.BaseUIModel
{
    public Game.Customers.CustomerConfig? customerConfig;

    public override void SetController(OwnFramework.UI.BaseUIController controller)
    {
        base.SetController(controller);
        customerConfig = ConfigManager.GetConfig<Game.Customers.CustomerConfig>();
    }

    /// <summary>
    /// The gift: the income rate truncated to a whole number, times the table's rate in single
    /// precision, truncated again.
    /// </summary>
    public int NewCustormReward => Gift(ConfigManager.GetConfig<GameInfoConfig>()?.unlockCustomDataRate ?? 0f, Player.Instance.GiveRewards);

    /// <summary>Five times the gift, paid for an ad.</summary>
    public int NewCustormRewardAD => NewCustormReward * 5;

    public static int Gift(float rate, double giveRewards) => (int)(rate * (float)(int)giveRewards);
}
