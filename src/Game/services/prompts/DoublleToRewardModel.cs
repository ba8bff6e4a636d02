namespace Game.Services;

/// <summary>The money the collecting customer leaves with, set before its window opens.</summary>
public class DoublleToRewardModel : OwnFramework.UI.BaseUIModel
{
    public static int baseAmount
    {
        get => SessionScope.Current.Get<Amount>().value;
        set => SessionScope.Current.Get<Amount>().value = value;
    }

    private sealed class Amount
    {
        public int value;
    }
}
