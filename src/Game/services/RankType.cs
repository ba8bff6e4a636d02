namespace Game.Services;

/// <summary>The leaderboards; the number is the board's mark on the server.</summary>
public enum RankType
{
    声望 = 0,
    营收 = 1,
    战斗 = 2,
    地下竞技场 = 3,
}
