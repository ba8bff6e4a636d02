using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>The blind box ("BlindBoxView"): charm buys a box whose prize is drawn by weight from the box table.</summary>
public class BlindBoxController : OwnFramework.UI.BaseUIController<BlindBoxModel>
{
    public const string FormName = "BlindBoxView";

    public BlindBoxController() : base(FormName, BlindBoxTemplates.Register) { }

    /// <summary>Opens the screen and answers its view.</summary>
    public BlindBoxView? OpenWindow()
    {
        UIManager.Instance.OpenUIForm<BlindBoxController>();
        return UIView as BlindBoxView;
    }

    /// <summary>One box: the row at which the running sum of weights first reaches a draw from 1 to their sum; none for an empty table.</summary>
    public static BoxReward? OpenBox(Random? random = null) => ConfigManager.GetConfig<BoxRewardConfig>()?.RandomReward(random);
}
