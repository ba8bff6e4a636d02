namespace Game.UI;

/// <summary>The shop's bonus rates shown on the income report.</summary>
public enum EGain
{
    selectGunPrice = 0,
    customerRate = 1,
    playGunTime = 2,
    facilitiesIncome = 3,
    reward = 4,
    getTobacco = 5,
    all = 6,
}
