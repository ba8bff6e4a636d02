using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The result of the gang's battle: what a win pays and a loss costs.</summary>
public class FpsResultModel : BaseUIModel
{
    public double mWinMoney;
    public double mLoseMoney;

    public void InitRewardData()
    {
        var g = Player.Instance.GiveRewards;
        mWinMoney = FpsMoney.Win(g);
        mLoseMoney = FpsMoney.Lose(g);
    }
}
