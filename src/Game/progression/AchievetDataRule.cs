namespace Game.Progression;

/// <summary>The column numbers of the achievement sheet.</summary>
[Serializable]
public class AchievetDataRule
{
    public int Id;
    public int Name = 1;
    public int AchieveNum = 2;
    public int RewardId = 3;
    public int RewardNum = 4;
    public int AchieveType = 5;
    public int NextId = 6;
}
