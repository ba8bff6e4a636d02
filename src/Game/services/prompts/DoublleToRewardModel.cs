namespace Game.Services;

/// <summary>The money the collecting customer leaves with, set before its window opens.</summary>
public class DoublleToRewardModel : OwnFramework.UI.BaseUIModel
{
    public static int baseAmount;

    static DoublleToRewardModel()
    {
        EngineHost.ResetHooks += () => baseAmount = 0;
    }
}
