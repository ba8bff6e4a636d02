namespace Game.Progression;

/// <summary>The kinds of a wish or table prize; the member names are shown to the player as they stand.</summary>
public enum EReward
{
    金币 = 0,
    声望值 = 1,
    雇员奖励 = 2,
}
